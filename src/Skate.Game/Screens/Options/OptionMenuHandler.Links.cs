/*
 * Connects the partner, band and legal buttons to their handlers and turns each press into a
 * confirmed visit to a web address. ConfigLinks does the wiring by method name. Each handler then
 * builds an address from the settings, a constant or both, and passes it to AskToOpen. That method
 * keeps the address in urlToOpen while a yes/no popup is up, and the popup calls OnOpenURL by name
 * if the player agrees.
 */
namespace Skate.Game;

// The partner and credits pages, and every link that leads out of the game.
public sealed partial class OptionMenuHandler
{
    public const int PartnerCount = 8;
    public const int BandCount = 2;

    private string urlToOpen = "";

    /// <summary>
    /// The handler names are built from numbers, so PartnerCount and BandCount must match the
    /// OnPartnerN and OnBandN methods below. A ninth partner would need an OnPartner9 and a ninth
    /// entry in PartnerCodes.
    /// </summary>
    private void ConfigLinks()
    {
        for (int number = 1; number <= PartnerCount; number++)
            Wire($"LOGO_PARTNER_{number}", $"OnPartner{number}");
        for (int number = 1; number <= BandCount; number++)
        {
            Wire($"LOGO_BAND_{number}", $"OnBand{number}Logo");
            Wire($"ALBUM_BAND_{number}", $"OnBand{number}Album");
        }
        // Two pages hold a node of this name, so each search is limited to the content of its own
        // page.
        Wire("LOGO_KORVEL", nameof(OnKorvel), ContentOf(OptionMenuState.PartnerSettings));
        Wire("LOGO_KORVEL", nameof(OnKorvelLogo), ContentOf(OptionMenuState.CreditPage));
        Wire("BTN_PRIVACY", nameof(OpenPrivacy));
        Wire("BTN_TOS", nameof(OpenTOS));
    }

    private void ShowPartnerSettings() => ShowContent(OptionMenuState.PartnerSettings);

    private void ShowCreditSettings() => ShowContent(OptionMenuState.CreditPage);

    private void OnPartner1() => VisitPartner(0);

    private void OnPartner2() => VisitPartner(1);

    private void OnPartner3() => VisitPartner(2);

    private void OnPartner4() => VisitPartner(3);

    private void OnPartner5() => VisitPartner(4);

    private void OnPartner6() => VisitPartner(5);

    private void OnPartner7() => VisitPartner(6);

    private void OnPartner8() => VisitPartner(7);

    private void OnKorvel() => VisitPartner(Settings.Current.Links.MakerCode);

    private void OnBand1Logo() => VisitBand(0);

    private void OnBand1Album() => VisitBand(0);

    private void OnBand2Logo() => VisitBand(1);

    private void OnBand2Album() => VisitBand(1);

    private void OnKorvelLogo() => AskToOpen(CONST.KQTermsURL);

    private void OpenPrivacy() => VisitPublisher("/privacy");

    private void OpenTOS() => VisitPublisher("/terms-of-service");

    /// <summary>
    /// Logos count from 1 and codes from 0: LOGO_PARTNER_3 calls OnPartner3, which reads
    /// PartnerCodes[2].
    /// </summary>
    private void VisitPartner(int index) => VisitPartner(Settings.Current.Links.PartnerCodes[index]);

    private void VisitPartner(string code) => AskToOpen($"{Settings.Current.Hosts.Maker}/rw1/partners/{code}");

    private void VisitBand(int index) =>
        AskToOpen($"{Settings.Current.Hosts.Maker}/rw1/soundtrack/all/{Settings.Current.Links.BandPages[index]}");

    private void VisitPublisher(string path) =>
        AskToOpen(Settings.Current.Hosts.Publisher + path, "Leave the game and launch browser?", "Warning");

    private void AskToOpen(string url, string question = EN_LANG.OPEN_URL, string title = EN_LANG.WARNING_TEXT)
    {
        PlaySoundById(UISound.CLICK_SOUND);
        // OnOpenURL takes no argument, so the address has to be stored before the popup can call
        // it.
        urlToOpen = url;
        Popups.ShowLargeYesNoPopup(question, title, this, nameof(OnOpenURL), noMethod: null);
    }

    private void OnOpenURL()
    {
        Utils.LogEventWithParameter("OpeningURL", "url", urlToOpen);
        KQApplication.OpenURL(urlToOpen);
    }
}
