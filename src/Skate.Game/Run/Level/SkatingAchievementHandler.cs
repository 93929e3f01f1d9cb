/*
 * Reacts to what the skater's collision proxy touches. OnTriggerEntered sorts contacts by tag into
 * pickups, secret areas and trick areas, and otherwise checks for another skater's proxy, which
 * makes the engine bail. OnStarted loads the goals already achieved and the pickup count from the
 * profile, and the hasDone flags then keep finished goals from being handled again. Trick areas
 * are merely counted here, for HasValidSpecialArea to judge.
 */
namespace Skate.Game;

/// <summary>The names of the tags that the run gives to a track's goal objects.</summary>
public enum AchievementTag
{
    /// <summary>
    /// Member names are compared with node tags as text, so a renamed member stops matching objects
    /// that carry the old tag.
    /// </summary>
    PickupItem,
    SecretArea,
    SpecialTrick,
}

/// <summary>On the skater's collision proxy: takes pickups, and notices goal areas and other skaters.</summary>
public sealed class SkatingAchievementHandler : Component
{
    private const int PickupsPerTrack = 4;
    private const float CollisionGraceSeconds = 5f;

    private static readonly string[] PickupNames = ["pickup_0001", "pickup_0002", "pickup_0003"];

    /// <summary>The gear in each track's four pickups.</summary>
    private static readonly UnlockKey[][] Gear =
    [
        [UnlockKey.Wheels4, UnlockKey.Trucks2, UnlockKey.Board3, UnlockKey.Board4],
        [UnlockKey.Wheels5, UnlockKey.Trucks3, UnlockKey.Board5, UnlockKey.Board6],
        [UnlockKey.Wheels6, UnlockKey.Trucks4, UnlockKey.Board7, UnlockKey.Board8],
        [UnlockKey.Wheels7, UnlockKey.Trucks5, UnlockKey.Board9, UnlockKey.Board10],
        [UnlockKey.Wheels8, UnlockKey.Wheels9, UnlockKey.Board11, UnlockKey.Board12],
        [UnlockKey.Wheels10, UnlockKey.Wheels11, UnlockKey.Wheels12, UnlockKey.Board13],
    ];

    /// <summary>
    /// Pickups found on this track so far, continued from the profile; also the index of the next
    /// HUD indicator.
    /// </summary>
    private int itemCount;
    /// <summary>
    /// Counts entries, whichever area they are in, until InvalidedTrickArea sets it back to 0.
    /// </summary>
    private int trickAreaCount;
    private bool hasDoneTrcikAchiev, hasDoneScretAchiev, hasDonePickpAchiev;
    private bool isReadyToCollide;
    private SkatingEngine engine = null!;
    private PlayerProfile profile = null!;

    public static SkatingAchievementHandler? INSTANCE { get; private set; }

    /// <summary>The skater has just passed through as many special-trick areas as the track asks for.</summary>
    public bool HasValidSpecialArea() => trickAreaCount == (CONST.TRICK_TYPE == SpecialTrickType.SingleArea ? 1 : 2);

    public void UnlockItems(string pickupName)
    {
        // A name that matches none of the three gives -1 and so takes the row's last column. On
        // level 0, pickup_0002 yields Trucks2 and an unmatched name yields Board4.
        int column = Array.FindIndex(PickupNames, pickupName.Contains);
        // Levels beyond the table use its last row, so level index 7 reads row 5.
        UnlockKey gear = Gear[Math.Min(profile.LevelIndex, Gear.Length - 1)][column < 0 ? ^1 : column];
        (string message, Action<UnlockKey> unlock) = gear switch
        {
            >= UnlockKey.Wheels1 => ("WheelsUnlocked", profile.UnlockWheel),
            >= UnlockKey.Trucks1 => ("truckUnlock", profile.UnlockTruck),
            _ => ("BoardUnlocked", new Action<UnlockKey>(profile.UnlockBoard)),
        };
        TrackGoals.Announce(message, UIMSGPriority.P7);
        unlock(gear);
        SkatingVoiceOverHandler.Instance.OrNull()?.PlayUnlockSFX();
    }

    protected override void OnCreated()
    {
        // The first handler stays; a later one destroys its whole node.
        if (INSTANCE == null)
            INSTANCE = this;
        else
            Node.Destroy();
    }

    protected override void OnStarted()
    {
        profile = PlayerProfileManager.GetCurrentProfile()!;
        engine = World.Require<SkatingEngine>();
        hasDonePickpAchiev = profile.HasAchievedByLevel(UnlockKey.Achievement_All_Item, profile.LevelIndex);
        hasDoneScretAchiev = profile.HasAchievedByLevel(UnlockKey.Achievement_Secret_Area, profile.LevelIndex);
        hasDoneTrcikAchiev = profile.HasAchievedByLevel(UnlockKey.Achievement_Sp_Trick, profile.LevelIndex);
        itemCount = profile.TotalPickedItem();
        // Until this call, touching another skater's proxy has no effect; goals count at once.
        CallLater(nameof(ReadToCollide), CollisionGraceSeconds);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        Node node = other.Node;
        // Outside career mode the tag is blank, so no goal matches and just the skater collision
        // remains.
        string tag = CONST.GAME_MODE == GameMode.Career ? node.Tag : "";
        if (tag == nameof(AchievementTag.PickupItem) && !hasDonePickpAchiev)
            Take(node);
        else if (tag == nameof(AchievementTag.SecretArea) && !hasDoneScretAchiev)
            FindSecret();
        else if (tag == nameof(AchievementTag.SpecialTrick) && !hasDoneTrcikAchiev)
            EnterTrickArea(node);
        else if (isReadyToCollide && node.Name.Contains("PROXY_COLLISION"))
            engine.player_collision_bail();
    }

    private void Take(Node pickup)
    {
        profile.PickedItem(pickup.Name);
        // The indicator gets the count before the increase: the fourth pickup lights index 3 and
        // leaves itemCount at 4, which completes the goal below.
        engine.ui_script.pickup_item(itemCount++);
        TrackGoals.Announce("FoundItem", UIMSGPriority.P8);
        UISoundController.GetInstance()?.PlaySoundById((int)UISound.ITEM_PICKED);
        if (itemCount == PickupsPerTrack)
        {
            Log.Info("Pick up achievemnt done!");
            hasDonePickpAchiev = true;
            TrackGoals.Announce("foundAllHidden", UIMSGPriority.P6);
            TrackGoals.Record(profile, UnlockKey.Achievement_All_Item, UIMSGPriority.P5);
        }
        // Gear is given for each pickup, the completing one included. The node's name is read
        // here, before the node is destroyed.
        UnlockItems(pickup.Name);
        pickup.Destroy();
    }

    private void FindSecret()
    {
        Log.Info("Secret Area done!");
        // Set before the goal is announced, so entering again does nothing.
        hasDoneScretAchiev = true;
        TrackGoals.Meet(profile, UnlockKey.Achievement_Secret_Area, "secretArea");
    }

    private void EnterTrickArea(Node area)
    {
        trickAreaCount++;
        // Each entry restarts the countdown, so a second area counts with the first if it is
        // reached within SPECIAL_AREA_VAILD_TIME, and the pair then stays valid for that long
        // again.
        CancelCalls(nameof(InvalidedTrickArea));
        CallLater(nameof(InvalidedTrickArea), CONST.SPECIAL_AREA_VAILD_TIME);
        Log.Info($"Special Trick Area: {area.Name}");
    }

    private void ReadToCollide() => isReadyToCollide = true;

    private void InvalidedTrickArea()
    {
        trickAreaCount = 0;
        Log.Info("InvalidedTrickArea");
    }
}
