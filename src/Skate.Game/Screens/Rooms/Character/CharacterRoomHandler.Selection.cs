/*
 * Lets the player browse, view and buy skaters. ShowCharacter loads the saved state of an index
 * through ReadChoices, then SyncWithCharacter redraws the model, texts and rating bars from it.
 * That order matters, because the drawing works from characterIndex, isLocked, characterOutFit and
 * characterShoes, which the outfit and shoes panels share and partly change.
 */
namespace Skate.Game;

// The skater panel. Showing a skater who is unlocked chooses that skater.
public sealed partial class CharacterRoomHandler
{
    private Node charSelection = null!;
    private Node sUnlockBTN = null!;
    private Node sUpgradeBTN = null!;
    private TextSprite sTitleText = null!;
    private TextSprite sDescText = null!;
    private TextSprite sCostText = null!;

    private CharacterProfile ShownSkater => CharacterProfile.ALL_PROFILES[characterIndex];

    private void ConfigSelection()
    {
        charSelection = prefabGO.Require("CHAR_SELECTION");
        sUnlockBTN = Wire("BTN_UNLOCK", nameof(OnUnlockCharacter), charSelection);
        sUpgradeBTN = Wire("BTN_UPGRADE", nameof(OnUpgrade), charSelection);
        sTitleText = LabelOf(charSelection, "TITLE_TEXT");
        sDescText = LabelOf(charSelection, "DESC_TEXT");
        sCostText = LabelOf(charSelection, "COST_TEXT");
    }

    private void PrevCharacter() => ShowCharacter(Turn(characterIndex, -1, PLAYER_CONST.TOTAL_CHAR));

    private void NextCharacter() => ShowCharacter(Turn(characterIndex, 1, PLAYER_CONST.TOTAL_CHAR));

    private void ShowCharacter(int index)
    {
        ReadChoices(index);
        SyncWithCharacter();
    }

    /// <summary>
    /// AdjustOutFit sets isLocked for an outfit, so this must run again before the flag is used as
    /// the skater's own lock.
    /// </summary>
    private void ReadChoices(int index)
    {
        characterIndex = index;
        isLocked = Profile.IsCharacterLocked(index);
        characterOutFit = Profile.GetOutFitByCharacter(index);
        characterShoes = Profile.GetShoeByCharacter(index);
    }

    private void SyncWithCharacter()
    {
        ShowModel();
        sDescText.Text = PLAYER_CONST.GetCharacterBio(characterIndex);
        sTitleText.Text = PLAYER_CONST.GetCharacterTitle(characterIndex);
        sCostText.Text = $"{PLAYER_CONST.GetCharacterCost(characterIndex)}";
        Hide(lockPadGO, !isLocked);
        ChangeOutFit();
        AdjustUpgradeBars();
        // In other panels the skater is redrawn without touching these buttons or the profile's
        // choice.
        if (lockerState == LockerRoomState.PlayerSelection)
            SyncOwnership();
    }

    private void SyncOwnership()
    {
        Hide(sUnlockBTN, !isLocked);
        Hide(sCostText.Node, !isLocked);
        Hide(sUpgradeBTN, isLocked);
        // A locked skater leaves the earlier choice standing, so browsing past one does not change
        // the profile.
        if (!isLocked)
            Profile.CharacterProfileID = characterIndex;
    }

    private void OnUnlockCharacter()
    {
        if (Profile.ExpPoint < PLAYER_CONST.GetCharacterCost(characterIndex))
            AskForMoreExp();
        else
            AskToBuy(nameof(UnlockCharacter));
    }

    private void UnlockCharacter()
    {
        Profile.UnlockCharacter(characterIndex);
        Pay(PLAYER_CONST.GetCharacterCost(characterIndex));
        // Refreshes isLocked after the purchase; with the old value SyncOwnership would keep the
        // unlock button and not choose the skater.
        ReadChoices(characterIndex);
        Hide(lockPadGO, true);
        SyncOwnership();
    }
}
