/*
 * Gives access to one profile slot: its name, its chosen skater, gear, track and stance, and the
 * helpers that build its store keys. Selections go through Select, which reports the choice to
 * analytics and then stores it. PlayerProfileManager makes a new handle on each request, so
 * lasting state belongs in the store; CONFIG and Health live in the handle alone. Other code
 * builds some of the same keys by hand, so the key formats must stay in step.
 */
namespace Skate.Game;

/// <summary>A profile's selections and the selected skater's upgrades, at one moment.</summary>
public readonly record struct ProfileData(
    int outFit, int board, int trucks, int wheels,
    float speedPercent, float olliePercent, float balancePercent, float spinPercent);

/// <summary>A handle on one profile slot. Everything but <see cref="CONFIG"/> reads and writes the store at once.</summary>
public sealed partial class PlayerProfile
{
    /// <summary>
    /// Health is not stored, so a new handle starts here. The initialiser sets the backing field
    /// directly; later assignments keep the lower value, so 70 followed by 90 stays 70.
    /// </summary>
    private const int FullHealth = 100;

    public PlayerProfile(int index, string name)
    {
        // Must come first, as the name and the snapshot are stored and read under keys that
        // contain the slot.
        ProfileIndex = index;
        Name = name;
        LoadProfileDataProperty();
        if (CONST.CHEAT_VALUE != 1)
            return;
        // With the cheat on, this happens each time a handle is made, so locking an item lasts
        // only until the next one.
        UnlockController.UnlockAll(index);
        UnlockAllAchievement();
    }

    public int ProfileIndex { get; }

    /// <summary>Taken when the handle is made: ratings do not follow later upgrades.</summary>
    public ProfileData CONFIG { get; private set; }

    /// <summary>Stored as given, read in upper case.</summary>
    public string Name
    {
        get => Store.GetString(SlotKey(CONST.KEY_PLAYER_PROFILE)).ToUpperInvariant();
        set => Store.SetString(SlotKey(CONST.KEY_PLAYER_PROFILE), value);
    }

    /// <summary>Can only fall.</summary>
    public int Health { get; set => field = Math.Min(field, value); } = FullHealth;

    public int CharacterProfileID
    {
        get => ReadInt(CONST.KEY_PLAYER_CHAR_ID);
        // CONFIG is not reloaded here, so it keeps the previous skater's upgrades while RefProfile
        // already gives the new skater.
        set => Select(
            SlotKey(CONST.KEY_PLAYER_CHAR_ID), value, "CharacterSelect", "CharacterName", PLAYER_CONST.GetCharacterTitle(value));
    }

    public int BoardIndex
    {
        get => ReadInt(CONST.KEY_CHARACTER_BOARD);
        // The title is looked up before Select runs, so an index outside the table throws and
        // nothing is stored.
        set => Select(SlotKey(CONST.KEY_CHARACTER_BOARD), value, "BoardSelect", "BoardName", EN_LANG.BOARD_TITLE[value]);
    }

    public int TruckIndex
    {
        get => ReadInt(CONST.KEY_CHARACTER_TRUCKS);
        set => Select(SlotKey(CONST.KEY_CHARACTER_TRUCKS), value, "TrucksSelect", "TruckName", EN_LANG.TRUCK_TITLE[value]);
    }

    public int WheelIndex
    {
        get => ReadInt(CONST.KEY_CHARACTER_WHEELS);
        set => Select(SlotKey(CONST.KEY_CHARACTER_WHEELS), value, "WheelSelect", "WheelName", EN_LANG.WHEEL_TITLE[value]);
    }

    public int LevelIndex
    {
        get => ReadInt(CONST.KEY_LEVEL_INDEX);
        set => Select(SlotKey(CONST.KEY_LEVEL_INDEX), value, "LocationSelect", "LocationName", EN_LANG.LEVEL_TITLE[value]);
    }

    public StanceType StanceState
    {
        get => (StanceType)ReadInt(CONST.KEY_STANCE_STATE);
        set => WriteInt(CONST.KEY_STANCE_STATE, (int)value);
    }

    /// <summary>The selected skater.</summary>
    public CharacterProfile RefProfile => CharacterProfile.ALL_PROFILES[CharacterProfileID];

    public int GetOutFitByCharacter(int characterIndex) => Store.GetInt(SkaterKey(CONST.KEY_CHARACTER_OUTFIT, characterIndex));

    public void SetOutFitByCharacter(int characterIndex, int index) => Select(
        SkaterKey(CONST.KEY_CHARACTER_OUTFIT, characterIndex), index,
        "OutfitSelect", "OutfitName", PLAYER_CONST.GetOutfitTitle(characterIndex, index));

    public int GetShoeByCharacter(int characterIndex) => Store.GetInt(SkaterKey(CONST.KEY_CHARACTER_SHOE, characterIndex));

    public void SetShoeByCharacter(int characterIndex, int index) => Select(
        SkaterKey(CONST.KEY_CHARACTER_SHOE, characterIndex), index,
        "ShoesSelect", "ShoeName", PLAYER_CONST.GetShoeTitle(characterIndex, index));

    /// <summary>
    /// Refreshes CONFIG from the store. The upgrades are those of the skater selected now, so call
    /// it after changing the skater, the gear or an upgrade that CONFIG should show.
    /// </summary>
    public void LoadProfileDataProperty()
    {
        int skater = CharacterProfileID;
        CONFIG = new ProfileData(
            GetOutFitByCharacter(skater), BoardIndex, TruckIndex, WheelIndex,
            GetSpeedByCharacter(skater), GetOllieByCharacter(skater), GetBalanceByCharacter(skater), GetSpinByCharacter(skater));
    }

    /// <summary>The selected skater's model, dressed and lit for the selected track.</summary>
    public Node GetProfileCharacter(bool diffFast) => RefProfile.GetCharacterModel(
        GetOutFitByCharacter(CharacterProfileID), BoardIndex, TruckIndex, WheelIndex, GetShoeByCharacter(CharacterProfileID),
        StanceState, CONST.GetCharLMPath(LevelIndex), diffFast);

    /// <summary>The selections as one line, for a multiplayer peer.</summary>
    public string GetLMPlayerData() => string.Join(
        ',', Name, CharacterProfileID, GetOutFitByCharacter(CharacterProfileID), BoardIndex, TruckIndex, WheelIndex,
        GetShoeByCharacter(CharacterProfileID), LevelIndex);

    /// <summary>
    /// The two numbers are joined without a separator: skater 3 in slot 1 ends in 31. That is
    /// unambiguous while both have one digit, as with 8 skaters and 5 slots.
    /// </summary>
    private static string SkaterKey(string stem, int skater, int slot) => $"{stem}{skater}{slot}";

    private static void Select(string key, int choice, string eventName, string parameter, string title)
    {
        Report(eventName, parameter, title);
        Store.SetInt(key, choice);
    }

    /// <summary>
    /// Without an analytics service nothing is sent, and the selection is still stored.
    /// </summary>
    private static void Report(string eventName, string parameter, string value) =>
        KQUtils.Analytics?.LogEventWithParameters(eventName, new() { [parameter] = value });

    private string SkaterKey(string stem, int skater) => SkaterKey(stem, skater, ProfileIndex);

    /// <summary>
    /// ClearProgress and PlayerProfileManager join stem and slot the same way, so a change here
    /// alone would leave them on other keys.
    /// </summary>
    private string SlotKey(string stem) => stem + ProfileIndex;

    private int ReadInt(string stem) => Store.GetInt(SlotKey(stem));

    private void WriteInt(string stem, int value) => Store.SetInt(SlotKey(stem), value);
}
