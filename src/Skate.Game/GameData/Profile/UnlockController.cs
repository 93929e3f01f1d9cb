/*
 * Stores one flag for each slot and item, which PlayerProfile reads and writes through the static
 * methods. The component's own work is in OnCreated, where it counts the start and, on the first,
 * writes the default settings. PlayerProfileManager adds it only to the manager that survives
 * scene loads, so reloading a scene does not raise the count.
 */
namespace Skate.Game;

/// <summary>Keeps each slot's unlock flags, counts the application's starts and writes the settings of the first.</summary>
public sealed partial class UnlockController : Component
{
    /// <summary>Everything before the goals, which are stored by track instead.</summary>
    private static readonly UnlockKey[] Items =
        [.. Enum.GetValues<UnlockKey>().Where(key => key < UnlockKey.Achievement_MinScore)];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Items,
    /// which it reads.
    /// </summary>
    private static readonly UnlockKey[] StartingItems =
    [
        UnlockKey.Board1, UnlockKey.Board2, UnlockKey.Trucks1, UnlockKey.Wheels1, UnlockKey.Wheels2, UnlockKey.Wheels3,
        UnlockKey.Level_CommunityCenter, UnlockKey.P1_JoryKShortHair, UnlockKey.P2_JoryKCurrent, UnlockKey.P3_JoryKLongHair,
        .. Items.Where(key => key is >= UnlockKey.Outfit1A and <= UnlockKey.Outfit8A),
    ];

    /// <summary>
    /// These keys carry no slot, so all profiles share the settings.
    /// </summary>
    private static readonly (string Key, int Value)[] FreshSettings =
    [
        (CONST.KEY_UI_LAYOUT, 0),
        (CONST.KEY_UI_OPACITY, 1),
        (CONST.KEY_UI_PLAYING_HAND, (int)PlayingHand.RightHanded),
        (CONST.KEY_STICK_LOCK, (int)ToggleValue.OFF),
        (CONST.KEY_MUSIC_LEVEL, (int)AudioLevel.MEDIUM),
        (CONST.KEY_SOUND_LEVEL, (int)AudioLevel.MEDIUM),
        (CONST.KEY_COMMENTARY, (int)ToggleValue.ON),
        (CONST.KEY_AUTO_SUBMIT, (int)ToggleValue.ON),
        (CONST.KEY_LB_DEFAULT, 1),
        (CONST.KEY_STEERING_MODE, (int)SteeringSystem.STICK),
        (CONST.KEY_TRUCKS_TYPE, (int)TruckLevel.MEDIUM),
        (CONST.KEY_INTERNET_PERMISSION, 0),
    ];

    private static UnlockController? instance;

    public static UnlockController? GetInstance() => instance.OrNull();

    /// <summary>Makes the next start count as the first.</summary>
    public static void MasterReset()
    {
        // The settings are written now and again at the next start, which undoes changes made in
        // between.
        Store.SetInt(CONST.KEY_APP_RUN_COUNT, 0);
        SyncForFreshSettings();
    }

    public static void SyncForFreshSettings()
    {
        foreach ((string key, int value) in FreshSettings)
            Store.SetInt(key, value);
    }

    public static void UnlockItem(int index, UnlockKey key) => Store.SetInt(FlagKey(index, key), 1);

    public static void LockItem(int index, UnlockKey key) => Store.SetInt(FlagKey(index, key), 0);

    /// <summary>
    /// Only 0 means locked.
    /// </summary>
    public static bool IsLocked(int index, UnlockKey key) => Store.GetInt(FlagKey(index, key)) == 0;

    public static void RemoveUnlockInfo(int index) => Array.ForEach(Items, key => Store.Remove(FlagKey(index, key)));

    /// <summary>Unlocks what a new profile starts with.</summary>
    public static void InitialSettings(int index) => Array.ForEach(StartingItems, key => UnlockItem(index, key));

    public static void UnlockAll(int index) => Array.ForEach(Items, key => UnlockItem(index, key));

    protected override void OnCreated()
    {
        // Keeps an instance that is still there, so a second component does not replace it.
        instance = GetInstance() ?? this;
        // Must precede the count: the reset stores 0, which the next step raises to 1, and so this
        // start is treated as the first.
        if (CONST.FRESH_INSTALL == 1)
            MasterReset();

        CONST.APP_RUN_COUNT = Store.GetInt(CONST.KEY_APP_RUN_COUNT) + 1;
        Store.SetInt(CONST.KEY_APP_RUN_COUNT, CONST.APP_RUN_COUNT);
        if (CONST.APP_RUN_COUNT == 1)
            SyncForFreshSettings();
    }

    /// <summary>
    /// Saved flags depend on the member's name, as in 2_Board1: renumbering the enum keeps them,
    /// renaming a member loses its flag.
    /// </summary>
    private static string FlagKey(int slot, Enum flag) => $"{slot}_{flag}";
}
