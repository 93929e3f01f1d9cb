/*
 * Shows the outcome of a run: OnStarted takes the profile, adds a waiting daily reward to the
 * run's EXP, fills the panels, reports to the game service and starts a queue of popup checks.
 * Each check hands control on through NextPopup until OnQueueComplete gives a controller its
 * highlight. The buttons go through Leave, where isSimulating decides whether a press finishes the
 * rolling points or changes the scene. The other methods count on currentProfile and the nodes
 * that OnStarted fills.
 */
namespace Skate.Game;

/// <summary>The screen after every run, and the only place where a run's points and EXP reach the profile.</summary>
public sealed partial class SessionResultHandler : MenuScreen
{
    private PlayerProfile currentProfile = null!;
    private Node recordGO = null!, statGO = null!;
    private TextSprite expText = null!;
    /// <summary>
    /// Held from OnStarted, which consumes the reward, until CheckDailyReward, which runs later
    /// from the queue; zero means no popup.
    /// </summary>
    private int dailyRewardEXP;

    public override bool UIHandlesRichRewards => true;

    private static string TrackScene => CONST.GAME_MODE == GameMode.MultiPlayer ? CONST.MULTI_PLAYER : CONST.LEVEL_SELECTION;

    public void OnContinue()
    {
        // A press during the roll does not leave the screen, so the score has to stay until one
        // that does. Career and multiplayer keep it even then.
        if (!isSimulating && CONST.GAME_MODE is not (GameMode.Career or GameMode.MultiPlayer))
            SkatingScore.TOTAL_SCORE = 0;
        Leave(TrackScene);
    }

    public void OnLevel() => Leave(TrackScene);

    public void OnBoard() => Leave(CONST.SKATE_MOD);

    public void OnCharacter() => Leave(CONST.CHARA_MOD);

    public void OnExit() => Leave(CONST.MAIN_MENU);

    public override void ConfigProfile()
    {
        ProfileHeader.Show(prefabGO, currentProfile);
        expText.Text = $"{currentProfile.ExpPoint} EXP";
        expText.Hide(true);
    }

    protected override void OnCreated() => prefabName = "SESSION_RESULT_";

    protected override void OnStarted()
    {
        base.OnStarted();
        currentProfile = PlayerProfileManager.GetCurrentProfile()!;
        (recordGO, statGO) = (prefabGO.Require("RECORD"), prefabGO.Require("STAT"));
        expText = prefabGO.Require("EXP_ADD").Require<TextSprite>();
        // The reward joins EXP_GAIN before the panels are set up, so that later steps see one sum:
        // 100 from the run and a reward of 50 make 150.
        dailyRewardEXP = SkateDailyReward.TryConsumeReward();
        SkatingScore.EXP_GAIN += dailyRewardEXP;

        ConfigProfile();
        ConfigButtons();
        HidePart("MM_RESULT");
        ConfigRecord();
        ConfigStat();
        UISoundController.GetInstance()?.PlayUIMusic();
        if (HasAds && !isTV)
        {
            HidePart("BLACK_TITLE");
            Ads?.ShowBannerAd();
        }
        // The career board gets CareerPTS plus the run's CAREER_TOTAL, so a step that moves those
        // points into the profile has to come later, or they count twice.
        ReportToGameService();

        m_popupQueue.Enqueue(CheckSessionInfoPopup);
        m_popupQueue.Enqueue(CheckDailyReward);
        m_popupQueue.Enqueue(CheckNameInput);
        NextPopup();
    }

    protected override void OnEnableImpl()
    {
        base.OnEnableImpl();
        if (HasAds)
            Ads?.getBannerTypeForScene = getBannerTypeForScene;
    }

    protected override void OnDisableImpl()
    {
        base.OnDisableImpl();
        if (!HasAds)
            return;
        // The size callback is still in place for this call. It is cleared afterwards, so that the
        // ads object holds no delegate to a screen that has gone.
        Ads?.ShowBannerAd();
        Ads?.getBannerTypeForScene = null;
    }

    protected override void OnBackKey() => OnExit();

    protected override void OnControllerBack(ref eInputEvent evt)
    {
        if (CanUseCaurrentNav && CanBeActiveNav())
            base.OnControllerBack(ref evt);
    }

    /// <summary>
    /// Goes to the base directly, so the navigation tests in OnControllerBack do not hold back the
    /// device's own key.
    /// </summary>
    protected override void OnDeviceBack(ref eInputEvent evt) => base.OnControllerBack(ref evt);

    protected override void OnQueueComplete()
    {
        if (KQInput.AnyActiveController())
            FindNextNav();
    }

    private static string Feet(int distance)
    {
        // Rounding comes before the choice of word, so the two agree: 0.6 after scaling gives 1
        // FOOT, and 0.3 gives 0 FEET.
        int feet = Scalar.Round(distance * CONST.WORLD_TO_SCORE_SCALE);
        return $"{feet} {(feet == 1 ? "FOOT" : "FEET")}";
    }

    private eSceneAdSize getBannerTypeForScene() => isTV ? eSceneAdSize.NoBanner : eSceneAdSize.SmallBanner;

    /// <summary>While the points are rolling, the first press only finishes that.</summary>
    private void Leave(string scene)
    {
        PlaySoundById(isSimulating ? UISound.LOCKED_SOUND : UISound.CONTINUE_SOUND);
        if (isSimulating)
            FinishCalcualtion();
        else
            ChangeScene(scene);
    }

    private void HidePart(string name) => prefabGO.Find(name)?.Send(nameof(Sprite.Hide), true, required: false);

    private void ConfigButtons()
    {
        Node next = Wire("BTN_CONTINUE", nameof(OnContinue));
        Node exit = Wire("BTN_EXIT", nameof(OnExit));
        Node character = Wire("BTN_CHAR", nameof(OnCharacter));
        Node board = Wire("BTN_BOARD", nameof(OnBoard));
        Node level = Wire("BTN_LEVEL", nameof(OnLevel));
        HidePart("BTN_MAIL");
        HidePart("BTN_TWITTER");
        if (KQMediationController.IsVaild())
            ApplyGameObjectSpacing([level, board, character, exit]);

        AddNavButton(next, up: [level]);
        AddNavButton(exit, right: [character], down: [next]);
        AddNavButton(character, left: [exit], right: [board], down: [next]);
        AddNavButton(board, left: [character], right: [level], down: [next]);
        AddNavButton(level, left: [board], down: [next]);
    }

    private void ConfigRecord()
    {
        recordGO.SetText("TEXT_BEST_COMBO", $"{SkatingScore.BEST_COMBO} PTS");
        recordGO.SetText(
            "TEXT_LONG_GRAB", $"{SkatingScore.LONGEST_GRAB} {(SkatingScore.LONGEST_GRAB < 2 ? "SECOND" : "SECONDS")}");
        recordGO.SetText("TEXT_LONG_GRIND", Feet(SkatingScore.LONGEST_GRIND));
        recordGO.SetText("TEXT_LONG_MANUAL", Feet(SkatingScore.LONGEST_MANU));
        recordGO.SetText("TEXT_LONG_SLIDE", Feet(SkatingScore.LONGEST_SLIDE));
        recordGO.SetText("TEXT_NUM_TRICKS", $"{SkatingScore.TRICK_LANDED + SkatingScore.TRICK_BAILED}");
        recordGO.SetText("TEXT_TRICKS_BAILED", $"{SkatingScore.TRICK_BAILED}");
        recordGO.SetText("TEXT_TRICKS_LANDED", $"{SkatingScore.TRICK_LANDED}");
    }

    private void CheckSessionInfoPopup()
    {
        if (!currentProfile.HasShownSessionInfo())
            currentProfile.MarkSessionInfo();
        NextPopup();
    }

    private void CheckDailyReward()
    {
        // The popup gets NextPopup by name, to call when it is done, so a direct call in that
        // branch would advance the queue twice.
        if (dailyRewardEXP > 0)
            SkateDailyReward.ShowRewardConsumedPopup(dailyRewardEXP, this, nameof(NextPopup));
        else
            NextPopup();
    }

    private void CheckNameInput() => NextPopup();
}
