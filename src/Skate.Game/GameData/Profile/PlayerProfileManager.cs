namespace Skate.Game;

/// <summary>
/// The five profile slots and which of them is current. The component carries the unlock controller across scenes.
/// </summary>
public sealed class PlayerProfileManager : Component
{
    public const int MAX_PROFILE = 5;

    /// <summary>What a free slot's name reads.</summary>
    public const string EmptyName = "EMPTY";

    /// <summary>The text that a name box starts with.</summary>
    private const string PlaceholderName = "NAME";

    private const int NoSlot = -1;

    private static PlayerProfileManager? instance;

    private static IEnumerable<int> Slots => Enumerable.Range(0, MAX_PROFILE);
    private static int CurrentSlot => Store.GetInt(CONST.KEY_PLAYER_CURRENT_PROFILE, NoSlot);

    /// <summary>True when a slot has this name already, in whatever case: a renamed profile keeps its name as typed.</summary>
    public static bool CheckValidProfile(string newName) =>
        Slots.Any(slot => string.Equals(GetProfileNameAtIndex(slot), newName, StringComparison.OrdinalIgnoreCase));

    public static bool IsNameVaild(string newName) =>
        newName.ToUpperInvariant() is not ("" or EmptyName or PlaceholderName) and var name && !CheckValidProfile(name);

    /// <summary>The new profile, which becomes the current one; none when the name is refused.</summary>
    public static PlayerProfile? CreateNewProfile(string profileName, int index)
    {
        if (!IsNameVaild(profileName))
            return null;
        var profile = new PlayerProfile(index, profileName.ToUpperInvariant());
        profile.GrantStartingKit();
        SetCurrentProfile(index);
        Log.Info($"!!! Profile Created!!!! {profile.Name}");
        return profile;
    }

    public static void SetCurrentProfile(int index) => Store.SetInt(CONST.KEY_PLAYER_CURRENT_PROFILE, index);

    /// <summary>A fresh handle on every call; none when no profile is current.</summary>
    public static PlayerProfile? GetCurrentProfile() => CurrentSlot == NoSlot ? null : GetProfileAtIndex(CurrentSlot);

    public static PlayerProfile? GetProfileAtIndex(int index) => IsTaken(index) ? new(index, GetProfileNameAtIndex(index)) : null;

    public static string GetProfileNameAtIndex(int index) => Store.GetString(CONST.KEY_PLAYER_PROFILE + index, EmptyName);

    /// <summary>Starts the slot afresh under that name, whatever it held.</summary>
    public static PlayerProfile GetGuestProfile(int index, string profileName)
    {
        var guest = new PlayerProfile(index, profileName);
        guest.ResetProfile();
        return guest;
    }

    /// <returns>True when the erased profile was the current one and no other is left.</returns>
    public static bool DeleteProfileAtIndex(int index)
    {
        PlayerProfile.DeleteProfile(index);
        return index == CurrentSlot && !ShiftForActiveProfile();
    }

    /// <summary>Makes the first profile current; false when there is none.</summary>
    public static bool ShiftForActiveProfile()
    {
        int slot = Slots.FirstOrDefault(IsTaken, NoSlot);
        if (slot != NoSlot)
            SetCurrentProfile(slot);
        return slot != NoSlot;
    }

    public static void DeleteAllProfile()
    {
        foreach (int slot in Slots.Where(IsTaken))
            PlayerProfile.DeleteProfile(slot);
        Store.Remove(CONST.KEY_PLAYER_CURRENT_PROFILE);
    }

    protected override void OnCreated()
    {
        if (instance != null)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Node.Add<UnlockController>();
        Node.SurvivesLoads = true;
    }

    protected override void OnStarted()
    {
        if (CONST.FRESH_INSTALL != 1)
            return;
        Store.Clear();
        Store.Save();
    }

    private static bool IsTaken(int slot) => GetProfileNameAtIndex(slot) != EmptyName;
}
