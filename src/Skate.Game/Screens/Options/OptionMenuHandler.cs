/*
 * Sets up the option menu and switches between its four tabs. OnStarted wires the controls, fills
 * the pages, links them for keys and pads and then opens the settings tab. A tab button calls its
 * SwitchTo method, which passes through SyncSettingsBTN to the page's own show method and on to
 * ShowContent. Tabs, tabButtons and the first four values of OptionMenuState share one order, and
 * the code converts between them by index.
 */
namespace Skate.Game;

/// <summary>The option menu: four tabs for the settings, the profiles, the partners and the credits.</summary>
public sealed partial class OptionMenuHandler : MenuScreen
{
    private const float simulationTime = 0.35f;

    /// <summary>By <see cref="OptionMenuState"/>. A tab's content, its title state and its button share the name.</summary>
    private static readonly (string Name, string Operation)[] Tabs =
    [
        ("SETTINGS", nameof(SwitchToGame)),
        ("PROFILES", nameof(SwitchToProfile)),
        ("PARTNERS", nameof(SwitchToPartner)),
        ("CREDITS", nameof(SwitchToCredit)),
    ];

    /// <summary>
    /// True until the settings tab is first shown, so that loading the stored values and sliding in
    /// the parts happen once.
    /// </summary>
    private bool isFirstViewing = true;
    private OptionMenuState currentState = OptionMenuState.NotDefined;
    private Node[] tabButtons = [];
    private Node backBTN = null!;
    private Node continueBTN = null!;
    private StateToggle titleTOGGLE = null!;

    /// <summary>
    /// The first four values are indexes into Tabs and must keep its order. LangPage and NotDefined
    /// have no entry there, so passing either to ContentOf or ShowContent would throw.
    /// </summary>
    public enum OptionMenuState
    {
        GameSettings,
        ProfileSettings,
        PartnerSettings,
        CreditPage,
        LangPage,
        NotDefined,
    }

    protected override void OnCreated() => prefabName = "OPTION_MENU_";

    protected override void OnStarted()
    {
        base.OnStarted();
        titleTOGGLE = prefabGO.Require("BG_LAYER").Require("TITLE").Require<StateToggle>();
        titleTOGGLE.AcceptsInput = false;
        titleTOGGLE.Hide(HasAds && !isTV);
        // The order matters: ConfigButtons and ConfigProfile fill the arrays that ConfigNavigation
        // reads, so the navigation comes after them.
        ConfigButtons();
        ConfigProfile();
        ConfigSettings();
        ConfigLinks();
        ConfigNavigation();
        // Set directly instead of through SwitchToGame, so that opening the screen plays no tab
        // sound.
        currentState = OptionMenuState.GameSettings;
        SyncTabButtons();
        ShowGameSettings();
        Welcome();
    }

    private Node ContentOf(OptionMenuState tab) => prefabGO.Require(Tabs[(int)tab].Name);

    private void ShowHeader()
    {
        // With no current profile the header is left as it is.
        if (PlayerProfileManager.GetCurrentProfile() is { } profile)
            ProfileHeader.Show(prefabGO, profile);
    }

    private void ConfigButtons()
    {
        backBTN = Wire("BTN_BACK", nameof(OnContinue));
        continueBTN = Wire("BTN_CONTINUE", nameof(OnContinue));
        continueBTN.Active = false;
        tabButtons = [.. Tabs.Select(tab => Wire($"{tab.Name}_BTN", tab.Operation))];
        // The spacing gets a reversed copy. tabButtons itself must stay in tab order, because it
        // is indexed by state.
        if (KQMediationController.IsVaild())
            ApplyGameObjectSpacing([.. tabButtons.Reverse()]);
    }

    private void ShowGameSettings()
    {
        ShowContent(OptionMenuState.GameSettings);
        if (!isFirstViewing)
            return;
        isFirstViewing = false;
        // Set writes each value back as well as showing it, so a setting that was still missing
        // gets its default stored.
        ShowStoredSettings();
        Node settings = ContentOf(OptionMenuState.GameSettings);
        SlidingPart.FromLeft(settings.Require("LEFT_SIDE")).SlideIn(simulationTime);
        SlidingPart.FromLeft(titleTOGGLE.Node).SlideIn(simulationTime);
        SlidingPart.FromRight(settings.Require("RIGHT_SIDE")).SlideIn(simulationTime);
        SlidingPart.FromRight(continueBTN).SlideIn(simulationTime);
    }

    private void SwitchToGame() => SyncSettingsBTN(OptionMenuState.GameSettings, ShowGameSettings);

    private void SwitchToProfile() => SyncSettingsBTN(OptionMenuState.ProfileSettings, ShowProfileSettings);

    private void SwitchToPartner() => SyncSettingsBTN(OptionMenuState.PartnerSettings, ShowPartnerSettings);

    private void SwitchToCredit() => SyncSettingsBTN(OptionMenuState.CreditPage, ShowCreditSettings);

    private void SyncSettingsBTN(OptionMenuState state, Action show)
    {
        // Pressing the open tab again makes no sound and does not rebuild the page, but the
        // buttons are still synced, which leaves that tab's button ON.
        if (state != currentState)
        {
            PlaySoundById(UISound.CHANGE_SELECTION_SOUND);
            currentState = state;
            show();
        }
        SyncTabButtons();
    }

    private void ShowContent(OptionMenuState state)
    {
        titleTOGGLE.SetState(Tabs[(int)state].Name);
        // Exactly one page is active afterwards, because the others are switched off in the same
        // pass.
        for (int i = 0; i < Tabs.Length; i++)
            ContentOf((OptionMenuState)i).Active = i == (int)state;
    }

    private void SyncTabButtons() => SwitchOnOnly(tabButtons, (int)currentState);

    /// <summary>
    /// Used for the tabs and the profile slots. An index outside the array would turn all the
    /// toggles OFF.
    /// </summary>
    private static void SwitchOnOnly(Node[] toggles, int index)
    {
        for (int i = 0; i < toggles.Length; i++)
            toggles[i].Require<StateToggle>().SetState(i == index ? "ON" : "OFF");
    }

    private void OnContinue()
    {
        PlaySoundById(UISound.CONTINUE_SOUND);
        ChangeScene(CONST.MAIN_MENU);
    }

    /// <summary>
    /// Handles the innermost thing first: an opened tutorial or trick list keeps the menu in place,
    /// an active popup is finished, and only when there is neither does the screen change to the
    /// main menu.
    /// </summary>
    private void OnBack()
    {
        PlaySoundById(UISound.BACK_SOUND);
        if (trickIsViewing)
            return;
        if (Popups.isActive)
        {
            Popups.OnDone();
            return;
        }
        PlaySoundById(UISound.BACK_SOUND);
        OnContinue();
    }
}
