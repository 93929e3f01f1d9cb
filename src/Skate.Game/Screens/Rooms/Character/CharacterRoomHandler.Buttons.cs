/*
 * Wires the buttons of the character room, lays out how a controller moves between them and
 * switches the skater's stance. ConfigButtons takes nodes such as the arrows and the upgrade
 * controls as already found, so it runs after they are set. The stance lives in the profile;
 * SyncStanceState turns it into which of two buttons shows, and SetStance changes it and moves the
 * highlight.
 */
namespace Skate.Game;

public sealed partial class CharacterRoomHandler
{
    private Node charachterBTN = null!;
    private Node outfitBTN = null!;
    private Node shoesBTN = null!;
    private Node goofyStanceBTN = null!;
    private Node regularStanceBTN = null!;

    /// <summary>
    /// Only the upgrade panel names a control to start from; elsewhere Focus gets null.
    /// </summary>
    public override void OnGamePadOpen() => Focus(lockerState == LockerRoomState.PlayerUpgrade ? _confirmGO : null);

    private void ConfigButtons()
    {
        charachterBTN = Wire("CHARACTER_BTN", nameof(OnCharacter), buttonsGO);
        outfitBTN = Wire("OUTFIT_BTN", nameof(OnOutfit), buttonsGO);
        shoesBTN = Wire("SHOES_BTN", nameof(OnShoes), buttonsGO);
        Node goofy = goofyStanceBTN = Wire("BTN_STANCE_GOOFY", nameof(OnGoofyStance), buttonsGO);
        Node regular = regularStanceBTN = Wire("BTN_STANCE_REGULAR", nameof(OnRegularStance), buttonsGO);
        Node buyExp = Wire("BTN_BUY_PTS", nameof(OnBuyPoint), buttonsGO);
        Node[] tabs = [charachterBTN, outfitBTN, shoesBTN];
        ConfigTabs(tabs);
        // Hidden but still wired and linked; OnBuyPoint is also reached from the popup of
        // AskForMoreExp.
        Hide(buyExp, true);
        SyncStanceState();

        (Node back, Node next, Node freeExp) = (backBTN, continueBTN, freeExpBTN);
        (Node previous, Node following) = (leftArrowBTN, rightArrowBTN);
        Node[] actions = [sUpgradeBTN, sUnlockBTN, unlockGO];
        AddNavButton(next, left: [freeExp, back], up: [_confirmGO, .. actions, .. tabs], callback: nameof(OnContinue));
        AddNavButton(back, right: [freeExp, next], up: [goofy, regular, buyExp, previous]);
        AddNavButton(freeExp, left: [goofy, regular, back], right: [next], up: [following], down: [next]);
        AddNavButton(
            charachterBTN, left: [previous], right: [outfitBTN], down: [sUpgradeBTN, btnBalance], callback: nameof(OnCharacter));
        AddNavButton(outfitBTN, left: [charachterBTN], right: [shoesBTN], down: [following], callback: nameof(OnOutfit));
        AddNavButton(shoesBTN, left: [outfitBTN], down: [following], callback: nameof(OnShoes));
        // The two stance buttons have the same neighbours, since one takes the other's place.
        AddNavButton(goofy, right: [freeExp, next], up: [previous], down: [back]);
        AddNavButton(regular, right: [freeExp, next], up: [previous], down: [back]);
        AddNavButton(buyExp, right: [next], up: [previous], down: [back]);
        AddNavButton(previous, right: [following], up: tabs, down: [goofy, regular, buyExp, back]);
        AddNavButton(following, left: [previous], right: [.. actions, next], up: tabs, down: [sUpgradeBTN, freeExp, next]);
        AddNavButton(sUpgradeBTN, left: [following], up: [charachterBTN], down: [next]);
        AddNavButton(sUnlockBTN, left: [following], up: [charachterBTN], down: [next]);
        AddNavButton(unlockGO, left: [following], up: [outfitBTN], down: [next]);

        // These six link only to one another, in three rows of two: speed and balance, ollie and
        // spin, cancel and confirm. Directions therefore do not lead out of the panel while an
        // upgrade is open.
        AddNavButton(_cancelGO, right: [_confirmGO], up: [btnOllie]);
        AddNavButton(_confirmGO, left: [_cancelGO], up: [btnSpin]);
        AddNavButton(btnOllie, right: [btnSpin], up: [btnSpeed], down: [_cancelGO]);
        AddNavButton(btnSpin, left: [btnOllie], up: [btnBalance], down: [_confirmGO]);
        AddNavButton(btnSpeed, right: [btnBalance], down: [btnOllie]);
        AddNavButton(btnBalance, left: [btnSpeed], down: [btnSpin]);
    }

    /// <summary>A layout may bind a store's achievements button to this; the room has no such view.</summary>
    private void OnAmazonAC() { }

    /// <summary>The button on show names the stance in use.</summary>
    private void SyncStanceState()
    {
        // The two conditions are opposites, so exactly one button shows; a stance other than Goofy
        // counts as regular.
        Hide(goofyStanceBTN, Profile.StanceState != StanceType.Goofy);
        Hide(regularStanceBTN, Profile.StanceState == StanceType.Goofy);
    }

    /// <summary>
    /// The button shows the stance in use, so pressing it sets the other one and selects the button
    /// that replaces it.
    /// </summary>
    private void OnGoofyStance() => SetStance(StanceType.Regular, regularStanceBTN);

    private void OnRegularStance() => SetStance(StanceType.Goofy, goofyStanceBTN);

    private void SetStance(StanceType stance, Node button)
    {
        PlaySoundById(UISound.CLICK_SOUND);
        Profile.StanceState = stance;
        // The button to select is hidden until this call, so selecting comes after it.
        SyncStanceState();
        Select(button);
    }
}
