namespace Skate.Game;

// The popup that takes a line of text from the device keyboard.
public sealed partial class PopUpController
{
    private const int maxTextLength = 12;

    /// <summary>What the entry keeps of a typed text; callers cut it further.</summary>
    private const int LongestEntry = 14;

    private const float RaisedHeight = 2.5f;

    private TextSprite singleInputText = null!;
    private TextSprite? spText;
    private DeviceKeyboard? keyboard;
    private bool isTakingUsername;
    private bool openKeyBoard;
    private bool m_typedOnKeys;
    private eMovePopupState movePopupState;
    private string textInput = "NAME";
    private string? m_previewed;

    public enum eMovePopupState
    {
        None,
        MoveUp,
        MoveDown,
    }

    /// <summary>The confirm operation receives the text.</summary>
    public void TakeUserName(
        string initialText, Component? target, string? confirmMethod, string? cancelMethod, bool hideCancel,
        bool openNativeKeyboard)
    {
        spText = singleInputText;
        ShowEntry(initialText.ToUpperInvariant());
        Show(popupInputGO, PopupType.InputPopup, eActiveButton.NormalConfirm,
            Answers.Confirm(target, confirmMethod, cancelMethod));
        cancelBTN.Active = !hideCancel;
        openKeyBoard = openNativeKeyboard;
    }

    public void OnEditName() => openKeyBoard = true;

    public void OnTextChange(string text) => textInput = text;

    /// <summary>For a caller that drives the keyboard itself instead of waiting for the fixed step.</summary>
    public void UpdateKeyboard()
    {
        if (openKeyBoard)
            ShowEntry(textInput);
        if (PollKeyboard() is { } typed)
            ShowEntry(Cut(typed.Replace(" ", ""), maxTextLength));
    }

    /// <summary>Lifts the entry clear of an on-screen keyboard, or puts it back.</summary>
    public void MoveButtons(eMovePopupState state)
    {
        if (popupInputGO == null || buttonGO == null || state == movePopupState)
            return;
        movePopupState = state;
        foreach (Node part in (Node[])[popupInputGO, buttonGO])
            part.Position = part.Position.WithY(state == eMovePopupState.MoveDown ? 0f : RaisedHeight);
    }

    protected override void OnFrame()
    {
        if (!isActive || !isTakingUsername)
            return;
        if (keyboard is null)
            OpenOnFirstLetter();

        // The player looks at the field, so it shows at once what it will keep.
        string? typing = keyboard?.Text;
        if (typing != m_previewed)
            ShowInField(typing is null ? textInput : Cut(Utils.KeepWordCharacters(typing), LongestEntry));
        m_previewed = typing;
    }

    protected override void OnFixedStep()
    {
        if (PollKeyboard() is not { } typed)
            return;
        if (m_isSocialEntry)
        {
            TakeSocialText(typed);
            return;
        }
        Log.Info($"Keyboard Text: {typed}");
        string[] pieces = Utils.SplitWords(typed);
        foreach (string piece in pieces)
            Log.Info(piece);
        ShowEntry(Cut(string.Concat(pieces), LongestEntry));

        // So that one more ok confirms the name, instead of opening the box again. Letters and the Enter that closes the box
        // wake no controller, but whoever typed them is on the keys and should see what the next Enter does.
        ItemDeselect();
        if (KQInput.AnyActiveController() || m_typedOnKeys)
            FindNextNav();
    }

    private static string Cut(string text, int length) => text[..Math.Min(text.Length, length)];

    /// <summary>Opens the keyboard when it is wanted, and returns its text once, when the player is done.</summary>
    private string? PollKeyboard()
    {
        if (openKeyBoard)
        {
            openKeyBoard = false;
            keyboard = DeviceKeyboard.Open(m_isSocialEntry ? SocialText : textInput, IsOnPassword, isSelected: !m_isSocialEntry);
        }
        if (keyboard is not { } open || !(open.IsDone || open.WasCancelled))
            return null;
        keyboard = null;
        return open.WasCancelled ? null : open.Text;
    }

    /// <summary>With a real keyboard nobody chooses the field first: a letter opens the text box and begins the name.</summary>
    private void OpenOnFirstLetter()
    {
        Inputs.AskForText();
        if (Inputs.Current.TypedText is { Length: > 0 } typed && Utils.KeepWordCharacters(typed) is { Length: > 0 } letters)
            (openKeyBoard, keyboard, m_typedOnKeys) = (false, DeviceKeyboard.Open(letters), true);
    }

    private void ShowEntry(string text) => ShowInField(textInput = text);

    private void ShowInField(string text) => spText?.Text = text.ToUpperInvariant();
}
