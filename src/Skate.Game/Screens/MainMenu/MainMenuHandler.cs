/*
 * Sets up the main menu: the parts slide in, the buttons are wired and linked for pads, and a
 * profile is made if there is none. Then a queue of popup steps is started with NextPopup. A step
 * with others after it has to see that NextPopup is called again, at once if it shows nothing or
 * through its popup's done method. The login events are bound only while the menu is enabled.
 */
namespace Skate.Game;

public sealed partial class MainMenuHandler : MenuScreen
{
    /// <summary>Seconds of the entry movements.</summary>
    private const float baseDelay = 0.35f;

    private const float LogoDelay = 0.5f;

    /// <summary>How far from the middle the parts start, sideways and, for the two bars, up and down.</summary>
    private const float OffScreen = 20f;

    private const float BarOffScreen = 10f;
    private const float OptionsHeight = 2.4f;

    protected override void OnCreated() => prefabName = "MAIN_MENU_";

    protected override void OnStarted()
    {
        base.OnStarted();
        SlideIn();
        ConfigButtons();
        // The daily reward is announced only when there is a current profile, so one is made
        // before the queue starts.
        if (PlayerProfileManager.GetCurrentProfile() is null)
            PlayerProfileManager.CreateNewProfile("PLAYER", 0);
        AskForReview();
        UISoundController.GetInstance()?.PlayUIMusic();
        if (HasAds)
            Ads?.CloseBannerAd();

        m_popupQueue.Enqueue(CreateProfile);
        m_popupQueue.Enqueue(CheckPendingReward);
        m_popupQueue.Enqueue(CheckShowDailyRewardPopup);
        // This has to stay last, as CrossPromoPopup does not call NextPopup and steps after it
        // would wait.
        m_popupQueue.Enqueue(CrossPromoPopup);
        NextPopup();

        // The last entry step leaves the queue unfinished, and the nodes did not exist yet when the base looked for one.
        OnPopupDone();
    }

    protected override void OnEnableImpl()
    {
        KQGameNetwork.OnLoggedInEvent += playerAuthenticated;
        KQGameNetwork.OnNotAuthenticatedEvent += playerFailedToAuthenticate;
        base.OnEnableImpl();
    }

    protected override void OnDisableImpl()
    {
        // The events belong to the class, not to this menu, so a handler left on them would still
        // be called after the menu is disabled.
        KQGameNetwork.OnLoggedInEvent -= playerAuthenticated;
        KQGameNetwork.OnNotAuthenticatedEvent -= playerFailedToAuthenticate;
        base.OnDisableImpl();
    }

    protected override void OnInputUpdate() => OnXperiaUpdate();

    protected override void OnBackKey() => OnExitGame();

    protected override void OnQueueComplete() => OnPopupDone();

    /// <summary>
    /// Asks at one exact run count and not beyond it. The step up also changes what CrossPromoPopup
    /// sees later: a count of 3 reaches its test for even numbers as 4.
    /// </summary>
    private static void AskForReview()
    {
        if (CONST.APP_RUN_COUNT != CONST.SHOW_POP_UP_AFTER)
            return;

        // In memory only, so that coming back to the menu does not ask again.
        CONST.APP_RUN_COUNT++;
        if (KQPlugins.Instance.MarketUserReview is { } review && review.IsImplemented())
            review.AskForUserReview(CONST.REVIEW_TITLE, CONST.REVIEW_MSG, "");
    }

    private void SlideIn()
    {
        DropIn("BLACK_TOP_BAR", BarOffScreen, 0f, baseDelay, Ease.Linear);
        // The logo's own height is read as an argument, before DropIn moves the node away from it.
        DropIn("LOGO", OffScreen, prefabGO.Require("LOGO").LocalPosition.Y, LogoDelay, Ease.Spring);
        DropIn("BLACK_BOTTOM_BAR", -BarOffScreen, 0f, baseDelay, Ease.Linear);
        Slide("JORY_K_CUT", -OffScreen, y: 0f);
        Slide("EXIT_GAME", -OffScreen, y: 0f, toX: 0f);
        Slide("BUY_POINT", OffScreen);
        Slide("CAREER", OffScreen, y: 0f);
        Slide("FREE_SKATE", OffScreen, y: 0f);
        Slide("FULL_VERSION", OffScreen, y: 0f);
        Slide("OPTIONS", OffScreen, OptionsHeight);
        Slide("SKATE_2", OffScreen);

        void DropIn(string name, float fromY, float toY, float seconds, Ease ease)
        {
            // The bars and the logo must be in the layout, while Slide skips a part that is
            // missing.
            Node node = prefabGO.Require(name);
            node.LocalPosition = new Vector3(0f, fromY, node.LocalPosition.Z);
            Tween.MoveY(node, toY, seconds, ease);
        }

        // A coordinate that is not given is the layout's own.
        void Slide(string name, float fromX, float? y = null, float? toX = null)
        {
            // home keeps the layout's position from before the move. BUY_POINT, for example, is
            // put at X 20 and travels back to its own X, while EXIT_GAME is given 0 as its goal.
            if (prefabGO.Find(name) is not { LocalPosition: var home } node)
                return;
            node.LocalPosition = new Vector3(fromX, y ?? home.Y, home.Z);
            Tween.MoveX(node, toX ?? home.X, baseDelay);
        }
    }

    private void ConfigButtons()
    {
        Node? exit = WireOptional("EXIT_GAME", nameof(OnExitGame));
        Node? multiplayer = WireOptional("FULL_VERSION", nameof(OnMultiPlayer));
        Node shop = Wire("BUY_POINT", nameof(OnSkateShop));
        Node career = Wire("CAREER", nameof(OnCareer));
        Node freeSkate = Wire("FREE_SKATE", nameof(OnFreeSkate));
        Node options = Wire("OPTIONS", nameof(OnOptionMenu));
        Node more = Wire("KQ_MORE", nameof(OnKQMore));
        Node sibling = Wire("SKATE_2", nameof(OnRampWild));
        // Only the sprite is hidden; the button is still wired, and linked below.
        multiplayer?.Require<Sprite>().Hide(true);
        more.Active = sibling.Active = !isTV;

        AddNavButton(career, left: [exit, more], up: [sibling], down: [freeSkate, multiplayer]);
        AddNavButton(multiplayer, left: [exit, more], up: [career], down: [shop]);
        AddNavButton(freeSkate, left: [exit, more], up: [career], down: [shop]);
        AddNavButton(shop, left: [exit, options], up: [freeSkate, multiplayer], down: [options]);
        AddNavButton(exit, right: [more, options], up: [career]);
        AddNavButton(more, left: [exit], right: [options], up: [options]);
        AddNavButton(sibling, down: [career]);
        AddNavButton(options, left: [more, exit], up: [shop], down: [more, exit]);

        // Tests for the node before wiring it, so a layout without it gives null, and that null
        // goes into the links above.
        Node? WireOptional(string name, string method) => prefabGO.Find(name) == null ? null : Wire(name, method);
    }

    private void CheckShowDailyRewardPopup()
    {
        // The popup gets this same method as its done method. On that second call the profile is
        // already marked as told, so nothing is shown and the queue moves on.
        if (!SkateDailyReward.TryShowDailyRewardPopup(this, nameof(CheckShowDailyRewardPopup)))
            NextPopup();
    }

    private void CrossPromoPopup()
    {
        // Run counts 2, 4, 6 and so on qualify. CROSS_PROMO is cleared after the showing, so
        // coming back to the menu does not show it again.
        if (!CONST.CROSS_PROMO || CONST.APP_RUN_COUNT <= 0 || CONST.APP_RUN_COUNT % 2 != 0)
            return;

        // The small "o" names no operation: the popup opens the store page itself, and OnOpenPromo would open it twice.
        Popups.ShowPromoPopup(Localization.Text("cross_promo_text"), Localization.Text("cross_promo_title"), this, "onOpenPromo");
        Log.Info("Cross promo popup");
        CONST.CROSS_PROMO = false;
    }
}
