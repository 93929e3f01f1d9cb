namespace Skate.Game;

/// <summary>The catalogue of skaters, gear and tracks, the EXP economy, and what counts towards completion.</summary>
public static partial class PLAYER_CONST
{
    public const int TOTAL_CHAR = 8;
    public const int TOTAL_BOARD = 13;
    public const int TOTAL_TRUCK = 5;
    public const int TOTAL_WHEEL = 12;
    public const int TOTAL_ACHI = 20;
    public const int TOTAL_OUTFIT = 16;
    public const int TOTAL_AVAILABLE_LEVEL = 1;
    public const int DEFAULT_OPPONENT = 0;

    public const string PREFAB_PATH = "Prefabs/3D/";
    public const string TEXTURE_PATH = "Textures/";

    /// <summary>The EXP of a new profile.</summary>
    public const int DEFAULT_EXP_PTS = 100;

    /// <summary>The price of one step of a rating upgrade.</summary>
    public const int EXP_DEDUCTION = 10;

    /// <summary>Paid once for each way of sharing a result.</summary>
    public const int EXP_BONUS = 35;

    // EXP for 100 points: in a career or multiplayer run, and in a free skate.
    public const float EXP_GAIN_PER = 1f;
    public const float FREE_EXP_GAIN_PER = 0.5f;

    // Motion values at the ratings 0 and 100. Balance runs downward: smaller is steadier.
    public const float MIN_SPEED = 1.9f, MAX_SPEED = 2.4f;
    public const float MIN_OLLIE = 2.8f, MAX_OLLIE = 3.4f;
    public const float MIN_BALANCE = 3.2f, MAX_BALANCE = 2f;
    public const float MIN_SPIN = 0.5f, MAX_SPIN = 1f;

    // The score goal and the combo goal of the coming run; track selection sets them.
    public static int MIN_ACHI_SCORE = GoalBeforeATrackIsChosen;
    public static int MIN_COMBO_ACHI_SCORE = GoalBeforeATrackIsChosen;

    private const int GoalBeforeATrackIsChosen = 60;

    private static readonly string[][] GoalLists =
    [
        EN_LANG.LEVEL1_TODO, EN_LANG.LEVEL2_TODO, EN_LANG.LEVEL3_TODO,
        EN_LANG.LEVEL4_TODO, EN_LANG.LEVEL5_TODO, EN_LANG.LEVEL6_TODO,
    ];

    public static string GetBoardTitle(int index) => EN_LANG.BOARD_TITLE[index].ToUpperInvariant();

    public static string GetTruckTitle(int index) => EN_LANG.TRUCK_TITLE[index].ToUpperInvariant();

    public static string GetWheelTitle(int index) => EN_LANG.WHEEL_TITLE[index].ToUpperInvariant();

    public static string GetTrackTitle(int index) => EN_LANG.LEVEL_TITLE[index].ToUpperInvariant();

    public static string GetTrackInfo(int index) => EN_LANG.LEVEL_INFO[index].ToUpperInvariant();

    public static string GetTrackHowTo(int index) => EN_LANG.LEVEL_HOWTO[index].ToUpperInvariant();

    public static string[] GetLevelTodo(int index) => RowOrLast(GoalLists, index);

    private static T RowOrLast<T>(T[] table, int index) => index >= 0 && index < table.Length ? table[index] : table[^1];
}
