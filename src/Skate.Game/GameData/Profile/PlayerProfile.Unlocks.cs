/*
 * Answers what a profile may use and how complete it is. Indexes are turned into UnlockKey values
 * by adding them to the first key of each kind, and UnlockController reads or writes the flag for
 * this slot. The totals subtract what a new profile owns, and Progress adds them to the goals met.
 * Adding or reordering items therefore touches the enum, the catalogue totals and the starting
 * counts together.
 */
namespace Skate.Game;

public sealed partial class PlayerProfile
{
    private const int FullProgress = 100;

    /// <summary>This track and those after it are open to every profile.</summary>
    private const int FirstFreeTrack = 4;

    // What a new profile has already, and so has not earned.
    private const int StartingSkaters = 3;
    /// <summary>
    /// These counts must agree with UnlockController.StartingItems, or the totals would be off for
    /// a new profile.
    /// </summary>
    private const int StartingOutfits = 8;
    private const int StartingBoards = 2;
    private const int StartingTrucks = 1;
    private const int StartingWheels = 3;

    public static int TOTAL_PROFILE_ACHIEVEMENT => PLAYER_CONST.ACHI_TO_DO;
    public static int TOTAL_PROFILE_LEVEL => PLAYER_CONST.LEVEL_TO_UNLOCK;
    public static int TOTAL_PROFILE_CHAR_OUTFIT => PLAYER_CONST.PurchasableItems;

    public static int TOTAL_PROFILE_BOARD_TRUCK_WHEEL =>
        PLAYER_CONST.BOARD_TO_UNLOCK + PLAYER_CONST.TRUCK_TO_UNLOCK + PLAYER_CONST.WHEEL_TO_UNLOCK;

    /// <summary>Completion, 0 to 100.</summary>
    public int Progress
    {
        get
        {
            // Held as a float so that the division keeps its fraction: a sum of half the factor
            // gives a share of 0.5 and a result of 50.
            float sum = GetTotalAchievement() + TotalUnlockedLevel() + TotalUnlockedCharacter() + TotalUnlockedOutfit()
                + TotalUnlockedBoard() + TotalUnlockedTruck() + TotalUnlockedWheel();
            float share = sum / PLAYER_CONST.PROGRESS_FACTOR;
            Log.Info($"Progress Factor: {PLAYER_CONST.PROGRESS_FACTOR} Total Sum: {sum} Total Progress: {share}");
            return Math.Clamp(Scalar.Round(share * FullProgress), 0, FullProgress);
        }
    }

    public bool IsCharacterLocked(int index) => IsLocked(UnlockKey.P1_JoryKShortHair + index);

    public bool IsBoardLocked(int index) => IsLocked(UnlockKey.Board1 + index);

    public bool IsTruckLocked(int index) => IsLocked(UnlockKey.Trucks1 + index);

    public bool IsWheelLocked(int index) => IsLocked(UnlockKey.Wheels1 + index);

    public bool IsOutfitLocked(int characterIndex, int outFitIndex) => IsLocked(OutfitKey(characterIndex, outFitIndex));

    /// <summary>
    /// The index test comes first, so the flags of later tracks are not consulted.
    /// </summary>
    public bool IsLevelLocked(int index) => index < FirstFreeTrack && IsLocked(UnlockKey.Level_CommunityCenter + index);

    public void UnlockCharacter(int index) => Unlock(UnlockKey.P1_JoryKShortHair + index);

    public void UnlockBoard(UnlockKey key) => Unlock(key);

    public void UnlockTruck(UnlockKey key) => Unlock(key);

    public void UnlockWheel(UnlockKey key) => Unlock(key);

    public void UnlockOutfit(int characterIndex, int outFitIndex) => Unlock(OutfitKey(characterIndex, outFitIndex));

    /// <param name="inApp">Makes no difference: no track is for sale.</param>
    public void UnlockLevel(int index, bool inApp)
    {
        if (index < FirstFreeTrack)
            Unlock(UnlockKey.Level_CommunityCenter + index);
    }

    public int TotalUnlockedCharacter() => CountUnlocked(UnlockKey.P1_JoryKShortHair, PLAYER_CONST.TOTAL_CHAR) - StartingSkaters;

    public int TotalUnlockedOutfit() => CountUnlocked(UnlockKey.Outfit1A, PLAYER_CONST.TOTAL_OUTFIT) - StartingOutfits;

    /// <summary>
    /// With 6 boards open the result is 6 - 2 = 4, unless BOARD_TO_UNLOCK is lower. The clamp also
    /// gives 0 instead of a negative count when the starting boards are not unlocked yet.
    /// </summary>
    public int TotalUnlockedBoard() =>
        Math.Clamp(CountUnlocked(UnlockKey.Board1, PLAYER_CONST.TOTAL_BOARD) - StartingBoards, 0, PLAYER_CONST.BOARD_TO_UNLOCK);

    public int TotalUnlockedTruck() =>
        Math.Clamp(CountUnlocked(UnlockKey.Trucks1, PLAYER_CONST.TOTAL_TRUCK) - StartingTrucks, 0, PLAYER_CONST.TRUCK_TO_UNLOCK);

    public int TotalUnlockedWheel() =>
        Math.Clamp(CountUnlocked(UnlockKey.Wheels1, PLAYER_CONST.TOTAL_WHEEL) - StartingWheels, 0, PLAYER_CONST.WHEEL_TO_UNLOCK);

    /// <summary>
    /// Free tracks are never locked, so they count whenever their UNLOCKABLE_LEVEL entry is not 0.
    /// </summary>
    public int TotalUnlockedLevel() => Tracks.Count(track => PLAYER_CONST.UNLOCKABLE_LEVEL[track] != 0 && !IsLevelLocked(track));

    /// <summary>
    /// Outfits are laid out in rows of eight, one key per skater: skater 2 with outfit 1 is 2 + 8 *
    /// 1 = 10 places after Outfit1A. Changing TOTAL_CHAR would shift the rows after the first.
    /// </summary>
    private static UnlockKey OutfitKey(int skater, int outfit) => UnlockKey.Outfit1A + skater + PLAYER_CONST.TOTAL_CHAR * outfit;

    private bool IsLocked(UnlockKey key) => UnlockController.IsLocked(ProfileIndex, key);

    private void Unlock(UnlockKey key) => UnlockController.UnlockItem(ProfileIndex, key);

    /// <summary>
    /// Needs the keys of a kind to be consecutive in UnlockKey, starting at the given one.
    /// </summary>
    private int CountUnlocked(UnlockKey first, int count) =>
        Enumerable.Range(0, count).Count(offset => !IsLocked(first + offset));
}
