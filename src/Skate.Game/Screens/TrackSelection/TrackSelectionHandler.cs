/*
 * Builds the track screen and decides who gets the input: while the goals panel is open, swipes
 * and directions are ignored and the back key closes the panel. The order in OnStarted matters.
 * The profile and buttonsGO come first because later steps read them, and ConfigTrack and
 * ConfigAchievement find the buttons that ConfigButtons links for navigation. SetDefaultPos then
 * collects the sliding parts, and ShowTrackInfo slides them in and shows the profile's track.
 */
namespace Skate.Game;

/// <summary>The last stop before a run: browses the six tracks and hands the run the rules of the chosen one.</summary>
public sealed partial class TrackSelectionHandler : MenuScreen
{
    private const float simulationTime = 0.5f;

    /// <summary>How far the high-score button moves over when there is no achievements button beside it.</summary>
    private const float LoneScoreShift = 2.5f;

    private static readonly Rect swipeArea = new(69f, 111f, 369f, 302f);

    /// <summary>
    /// Filled once by SetDefaultPos. Each part takes its node's position at that moment as the
    /// place to slide back to, so nodes must be moved before they are added.
    /// </summary>
    private readonly List<SlidingPart> m_parts = [];

    private PlayerProfile currentProfile = null!;
    private Node lockPadGO = null!;
    private Node buttonsGO = null!;
    private Node locatiosGO = null!;
    private Node trackUICompoGO = null!;
    private Node achievementGO = null!;
    private Node howUnlockGO = null!;
    private Node viewTrickGO = null!;
    private Node btnCloseGO = null!;

    public override bool UIHandlesRichRewards => true;

    public override void ConfigProfile() => ProfileHeader.Show(prefabGO, currentProfile);

    protected override void OnCreated() => prefabName = "TRACK_SELECTION_";

    protected override void OnStarted()
    {
        base.OnStarted();
        currentProfile = PlayerProfileManager.GetCurrentProfile()!;
        buttonsGO = prefabGO.Require("BUTTONS");
        ConfigCommon();
        ConfigProfile();
        ConfigTrack();
        ConfigAchievement();
        ConfigButtons();
        SetDefaultPos();
        ShowTrackInfo();
        UISoundController.GetInstance()?.PlayUIMusic();
        Welcome();
    }

    protected override void OnEnableImpl()
    {
        base.OnEnableImpl();
        // The event is static, so OnDisableImpl has to take the handler off again. A login that
        // completes while the screen is disabled opens no view.
        KQGameNetwork.OnLoggedInEvent += playerAuthenticated;
    }

    protected override void OnDisableImpl()
    {
        base.OnDisableImpl();
        KQGameNetwork.OnLoggedInEvent -= playerAuthenticated;
        KQPlugins.GetInstance()?.ActivityView.SetActivityViewEnabled(false, 0);
    }

    /// <summary>
    /// PageTurn gives 0 for no swipe, and any other value goes to Browse as the step, just as the
    /// arrows pass -1 and 1.
    /// </summary>
    protected override void OnFrame()
    {
        // Once the scene change has begun, the profile's track must stay the one that is loading.
        if (Swipe.PageTurn(swipeArea) is not 0 and int turn && CanBeActiveNav() && !isViewingAchievement && !isLoading)
            Browse(turn);
    }

    protected override void OnQueueComplete() => OnPopupDone();

    public override void FindNextNav()
    {
        // With the panel open its close button is the only target, or the highlight could land on
        // a button behind the panel.
        if (isViewingAchievement)
            SetNavBy(btnCloseGO);
        else
            base.FindNextNav();
    }

    protected override void OnChangeNavigation(KQInput.eInputNavigation direction, ref eInputEvent evt)
    {
        // Directions are dropped while the panel is open, which keeps the highlight on the close
        // button.
        if (!isViewingAchievement)
            base.OnChangeNavigation(direction, ref evt);
    }

    protected override void OnBackKey()
    {
        if (InterfaceManager.IsBlocked)
            return;
        // The panel closes before anything else is tried. Without it, OnBack ends an open popup
        // first and leaves the scene only if there is none.
        if (isViewingAchievement)
            OnAchievementClose();
        else
            OnBack();
    }

    private void ConfigCommon()
    {
        lockPadGO = prefabGO.Require("LOCK_PAD");
        // The title may be missing from a layout, so it is looked up with Find, and a missing one
        // is passed over.
        if (HasAds && !isTV)
            prefabGO.Find("TITLES")?.Require<Sprite>().Hide(true);
    }

    private void ConfigTrack()
    {
        locatiosGO = prefabGO.Require("LOCATIONS");
        trackUICompoGO = prefabGO.Require("UI_COMPO");
        howUnlockGO = Wire("BTN_HOW_UNLOCK", nameof(OnHowUnlock));
        viewTrickGO = Wire("BTN_VIEW_LIST", nameof(OnViewList));
        // Tapping a track's picture shows the next track. The pictures are named from "1", the
        // same names ShowLevel builds from index + 1.
        for (int number = 1; number <= CONST.TOTAL_LEVEL; number++)
            Wire($"{number}", nameof(NextLevel), locatiosGO);
    }

    private void ConfigAchievement()
    {
        achievementGO = prefabGO.Require("ACHIEVEMENT_INFO");
        btnCloseGO = Wire("BTN_CLOSE", nameof(OnAchievementClose));
        // The panel itself also closes the goals, not just its button.
        Wire("PANEL_BIG", nameof(OnAchievementClose));
    }

    private void ConfigButtons()
    {
        Node back = Wire("BTN_BACK", nameof(OnBack));
        Node onward = Wire("BTN_CONTINUE", nameof(OnContinue));
        Node left = Wire("BTN_LEFT_ARROW", nameof(PrevLevel));
        Node right = Wire("BTN_RIGHT_ARROW", nameof(NextLevel));
        Node score = Wire("BTN_HIGH_SCORE", nameof(OnHighScore));
        // Stays null where the layout has no such button. The spacing below then leaves it out,
        // and the score button moves.
        Node? medals = buttonsGO.Find("BTN_GOOGLE_PLAY") == null ? null : Wire("BTN_GOOGLE_PLAY", nameof(OnGameCenter));
        Node freeExp = Wire("BTN_FREE_EXP", nameof(OnRewardVideo));
        Wire("BTN_GAME_CIRCLE", nameof(OnGameCenter)).Require<Sprite>().Hide(true);

        // Has to happen before SetDefaultPos, or the score button would slide back to its old
        // place.
        if (medals == null)
            score.LocalPosition += Vec.Right * LoneScoreShift;
        if (KQMediationController.IsVaild())
            ApplyGameObjectSpacing(medals == null ? [score] : [medals, score]);
        // Comparing with true also hides the button when Ads is null.
        freeExp.Require<Sprite>().Hide(!HasAds || Ads?.HasRewardSupport() != true);

        AddNavButton(onward, left: [freeExp, back], up: [viewTrickGO, howUnlockGO, medals]);
        AddNavButton(back, right: [freeExp, onward], up: [left]);
        AddNavButton(score, left: [right], right: [medals], down: [howUnlockGO, viewTrickGO, onward]);
        AddNavButton(medals, left: [score], down: [howUnlockGO, viewTrickGO, onward]);
        AddNavButton(freeExp, left: [back], right: [onward], up: [right], down: [back], callback: nameof(OnGetExp));
        AddNavButton(left, right: [right], up: [score], down: [back]);
        AddNavButton(right, left: [left], right: [howUnlockGO, viewTrickGO, onward], up: [score], down: [freeExp, viewTrickGO]);
        AddNavButton(howUnlockGO, left: [right], up: [right], down: [viewTrickGO, onward]);
        AddNavButton(viewTrickGO, left: [right, freeExp, back], up: [howUnlockGO, medals, score], down: [onward]);
        // Registered without neighbours: it can be highlighted, but no direction leads away from
        // it.
        AddNavButton(btnCloseGO);
    }

    private void ShowTrackInfo()
    {
        achievementGO.Active = false;
        trackUICompoGO.Require("ACHIEVEMENT_GROUP").Active = CONST.GAME_MODE == GameMode.Career;
        foreach (SlidingPart part in m_parts)
            part.SlideIn(simulationTime);
        // The profile holds the last open track shown, so the screen comes back to that one.
        levelIndex = currentProfile.LevelIndex;
        ShowLevel(levelIndex);
    }

    private void SetDefaultPos()
    {
        m_parts.Add(SlidingPart.FromLeft(buttonsGO.Require("BTN_BACK")));
        if (prefabGO.Find("TITLES") is { } titles)
            m_parts.Add(SlidingPart.FromLeft(titles, distances: 2f));
        foreach (string name in (string[])["BTN_HIGH_SCORE", "BTN_GOOGLE_PLAY", "UI_COMPO", "BTN_CONTINUE"])
        {
            // Names the layout lacks are skipped, as BTN_GOOGLE_PLAY may be.
            if (prefabGO.Find(name) is { } part)
                m_parts.Add(SlidingPart.FromRight(part));
        }
        // Parts from above keep their x and drop from y = 20 to their own height.
        m_parts.Add(SlidingPart.FromAbove(locatiosGO));
        m_parts.Add(SlidingPart.FromAbove(buttonsGO.Require("BTN_FREE_EXP")));
    }
}
