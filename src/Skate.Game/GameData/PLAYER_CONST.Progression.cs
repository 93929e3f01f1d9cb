namespace Skate.Game;

public static partial class PLAYER_CONST
{
    /// <summary>The five skaters and eight outfits that cost EXP.</summary>
    internal const int PurchasableItems = 13;

    // By track: the gear that belongs to it, starting gear included. Catalogue indices run in track order.
    public static readonly int[] BORAD_DISTRIBUTION = [4, 2, 2, 2, 2, 1];
    public static readonly int[] WHEEL_DISTRIBUTION = [4, 1, 1, 1, 2, 3];
    public static readonly int[] TRUCK_DISTRIBUTION = [2, 1, 1, 1, 0, 0];

    // By track: what counts towards completion. One of the last track's three wheel sets is a bonus.
    public static readonly int[] BOARDS_ON_LEVEL = [2, 2, 2, 2, 2, 1];
    public static readonly int[] WHEELS_ON_LEVEL = [1, 1, 1, 1, 2, 2];
    public static readonly int[] TRUCKS_ON_LEVEL = [1, 1, 1, 1, 0, 0];
    public static readonly int[] ACHIS_ON_LEVEL = [5, 5, 5, 5, 5, 5];

    /// <summary>1 for a track that is opened by play.</summary>
    public static readonly int[] UNLOCKABLE_LEVEL = [0, 1, 1, 1, 0, 0];

    /// <summary>1 for a track whose goals count.</summary>
    public static readonly int[] AVAILABLE_LEVEL = [1, 1, 1, 1, 1, 1];

    static PLAYER_CONST()
    {
        UpdateProgression(null);
        Runtime.Stopped += () => MIN_ACHI_SCORE = MIN_COMBO_ACHI_SCORE = GoalBeforeATrackIsChosen;
    }

    public static int BOARD_TO_UNLOCK { get; private set; }
    public static int TRUCK_TO_UNLOCK { get; private set; }
    public static int WHEEL_TO_UNLOCK { get; private set; }
    public static int LEVEL_TO_UNLOCK { get; private set; }
    public static int ACHI_TO_DO { get; private set; }

    /// <summary>How many things make a profile complete.</summary>
    public static int PROGRESS_FACTOR { get; private set; }

    public static List<int> VISIBLE_BOARD { get; private set; } = [];
    public static List<int> VISIBLE_WHEEL { get; private set; } = [];
    public static List<int> VISIBLE_TRUCK { get; private set; } = [];

    /// <summary>Derives the totals from the tables. The last two tracks are open to all, so no profile changes them.</summary>
    public static void UpdateProgression(PlayerProfile? currentProfile)
    {
        BOARD_TO_UNLOCK = BOARDS_ON_LEVEL.Sum();
        TRUCK_TO_UNLOCK = TRUCKS_ON_LEVEL.Sum();
        WHEEL_TO_UNLOCK = WHEELS_ON_LEVEL.Sum();
        LEVEL_TO_UNLOCK = UNLOCKABLE_LEVEL.Sum();
        ACHI_TO_DO = ACHIS_ON_LEVEL.Sum();
        PROGRESS_FACTOR = PurchasableItems + BOARD_TO_UNLOCK + TRUCK_TO_UNLOCK + WHEEL_TO_UNLOCK + LEVEL_TO_UNLOCK + ACHI_TO_DO;

        VISIBLE_BOARD = VisibleGear(
            BORAD_DISTRIBUTION, BOARDS_ON_LEVEL, (track, board) => Log.Info($"Index {track} board Index: {board}"));
        VISIBLE_WHEEL = VisibleGear(WHEEL_DISTRIBUTION, WHEELS_ON_LEVEL);
        VISIBLE_TRUCK = VisibleGear(TRUCK_DISTRIBUTION, TRUCKS_ON_LEVEL);

        Log.Info($"PROGRESS_FACTOR -> {PROGRESS_FACTOR} BOARD_TO_UNLOCK-> {BOARD_TO_UNLOCK} TRUCK_TO_UNLOCK ->{TRUCK_TO_UNLOCK}"
            + $" WHEEL_TO_UNLOCK -> {WHEEL_TO_UNLOCK} LEVEL_TO_UNLOCK -> {LEVEL_TO_UNLOCK} ACHI_TO_DO->{ACHI_TO_DO}");
    }

    /// <summary>The catalogue indices of the gear on every track where that kind of gear counts.</summary>
    private static List<int> VisibleGear(int[] distribution, int[] counted, Action<int, int>? report = null)
    {
        List<int> visible = [];
        for (int track = 0, first = 0; track < CONST.TOTAL_LEVEL; first += distribution[track++])
        {
            if (counted[track] == 0)
                continue;
            foreach (int item in Enumerable.Range(first, distribution[track]))
            {
                visible.Add(item);
                report?.Invoke(track, item);
            }
        }
        return visible;
    }
}
