/*
 * Runs the sign-in form, where two text fields and a remember mark share one popup.
 * ConfigSocialPanel finds the nodes each time the layout is made, and ShowTwitterLogIn fills the
 * fields and opens the name for typing. spText says which field is being edited: OnNameOpen and
 * OnPwdOpen set it, and SocialText and TakeSocialText consult it through IsOnPassword. Confirming
 * and cancelling both leave through LeaveSocial, which wipes the password before it sends the
 * answer.
 */
namespace Skate.Game;

// The sign-in popup of the social service. The password lives in memory only: it is never stored, shown or logged.
public sealed partial class PopUpController
{
    private Node m_socialPanel = null!;
    private TextSprite m_socialNameText = null!;
    private TextSprite m_socialPasswordText = null!;
    private StateToggle m_rememberMark = null!;
    private bool m_isSocialEntry;
    private string m_socialName = "";
    private string m_socialPassword = "";

    /// <summary>
    /// On until the player first switches it, since a missing key reads as 1.
    /// </summary>
    private static bool Remembers => Store.GetInt(CONST.KEY_REMEMBER_TWITTER_INFO, 1) == 1;

    /// <summary>
    /// spText can still point at the password label after another popup has opened, so the flag is
    /// checked as well.
    /// </summary>
    private bool IsOnPassword => m_isSocialEntry && spText == m_socialPasswordText;

    private string SocialText => IsOnPassword ? m_socialPassword : m_socialName;

    /// <summary>The confirm operation receives the name and the password, joined by a comma.</summary>
    public void ShowTwitterLogIn(Component? callBackMono, string? onConfirm, string? onCancel)
    {
        m_socialNameText.Text = m_socialName = Store.GetString(CONST.KEY_TWITTER_NAME, "NAME");
        (m_socialPasswordText.Text, m_socialPassword) = ("PASSWORD", "");
        ShowRememberMark();
        Show(
            m_socialPanel, PopupType.InputPopup, eActiveButton.NormalConfirm, Answers.Confirm(callBackMono, onConfirm, onCancel));
        // Has to follow Show, which resets openKeyBoard to false.
        OnNameOpen();
    }

    private void ConfigSocialPanel()
    {
        m_socialPanel = prefabGO.Require("POPUP_SOCIAL");
        m_socialNameText = m_socialPanel.Require("NAME_INPUT_TEXT").Require<TextSprite>();
        m_socialPasswordText = m_socialPanel.Require("PWD_INPUT_TEXT").Require<TextSprite>();
        m_rememberMark = Wire("CHECK_MARK", nameof(OnToggleMark)).Require<StateToggle>();
        Wire("INPUT_NAME_AREA", nameof(OnNameOpen));
        Wire("INPUT_PWD_AREA", nameof(OnPwdOpen));
    }

    private void OnNameOpen() => (spText, openKeyBoard) = (m_socialNameText, true);

    private void OnPwdOpen() => (spText, openKeyBoard) = (m_socialPasswordText, true);

    private void OnToggleMark()
    {
        Store.SetInt(CONST.KEY_REMEMBER_TWITTER_INFO, Remembers ? 0 : 1);
        ShowRememberMark();
    }

    private void ShowRememberMark() => m_rememberMark.SetState(Remembers ? "ON" : "OFF");

    /// <summary>
    /// Four typed password characters show as four asterisks while the field keeps the real text. A
    /// name goes to the label, the field and the store alike.
    /// </summary>
    private void TakeSocialText(string typed)
    {
        if (IsOnPassword)
        {
            (m_socialPassword, m_socialPasswordText.Text) = (typed, new string('*', typed.Length));
            return;
        }
        m_socialNameText.Text = m_socialName = typed;
        Store.SetString(CONST.KEY_TWITTER_NAME, typed);
    }

    /// <summary>
    /// The argument is built before LeaveSocial clears the password, so the answer still carries
    /// it.
    /// </summary>
    private void OnTwitterConfirm() => LeaveSocial(m_answers.targetConfirmFunc, $"{m_socialName},{m_socialPassword}");

    private void OnTwitterCancel() => LeaveSocial(m_answers.targetCancelFunc, argument: null);

    private void LeaveSocial(string? method, string? argument)
    {
        m_socialPassword = "";
        Answer(method, argument);
    }
}
