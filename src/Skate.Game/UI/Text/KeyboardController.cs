/*
 * Edits inputText from typed characters in OnFrame and blinks a caret in OnFixedStep, which also
 * writes the label in capitals. The caret is a real character at the end of inputText, so edits
 * and length checks have to allow for it. Open sets the label, limit and callback; input is then
 * taken until done is set to true.
 */
namespace Skate.Game;

/// <summary>Takes a short text from a hardware keyboard and shows it in a label, with a blinking caret at its end.</summary>
public sealed class KeyboardController : Component
{
    // Fixed steps into the caret's cycle.
    private const int BLINK_OFF = 150;
    private const int BLINK_ON = 75;

    private const char Caret = '|';

    private TextChangedDelegate? m_onTextChanged;
    private int blinkCount = 1;
    private int maxChar;
    private string inputText = "";
    private TextSprite? spInputText;
    private bool hasDone;

    public delegate void TextChangedDelegate(string text);

    public string text => inputText;

    public bool done
    {
        get => hasDone;
        // Takes over what the label shows at that moment, so text then holds the label's capitals.
        set => (hasDone, inputText) = (value, spInputText?.Text ?? inputText);
    }

    private bool HasCaret => inputText.Contains(Caret);

    public void Open(string initText, TextSprite label, int limit, TextChangedDelegate? onTextChanged)
    {
        NavigateWithArrowsOnly();
        (m_onTextChanged, hasDone, maxChar, spInputText) = (onTextChanged, false, limit, label);
        label.Text = inputText = initText;
    }

    /// <summary>So that typed letters do not move the selection.</summary>
    internal static void NavigateWithArrowsOnly()
    {
        if (KQInput.Instance.OrNull()?.GetController(eControllerType.Keyboard) is KQControllerKeyboard keyboard)
            keyboard.OnlyNavWithArrows = true;
    }

    protected override void OnFrame()
    {
        if (hasDone)
            return;
        Inputs.AskForText();

        // Punctuation keys are known only by what they type.
        string typed = Inputs.Current.TypedText;
        if (!Inputs.Current.AnyHeld && typed.Length == 0)
            return;
        if (typed.Length > 0 && Utils.ContainsOnlyASCIICharacter(typed))
            Edit(typed);
        // Runs in a frame with a key held or text typed, even if the text did not change.
        m_onTextChanged?.Invoke(inputText);
    }

    protected override void OnFixedStep()
    {
        if (hasDone || spInputText == null)
            return;
        // The count runs from 1 to 150 and starts over; the caret joins at 75 and leaves at 150.
        if (blinkCount == BLINK_OFF)
            (inputText, blinkCount) = (HasCaret ? inputText[..^1] : inputText, 0);
        else if (blinkCount == BLINK_ON && !HasCaret)
            inputText += Caret;
        spInputText.Text = inputText.ToUpperInvariant();
        blinkCount++;
    }

    private void Edit(string typed)
    {
        if (typed.Contains('\b'))
        {
            // Moving the count to BLINK_OFF makes the next fixed step begin a new cycle.
            if (inputText.Length > 0)
                (inputText, blinkCount) = (inputText[..^1], BLINK_OFF);
        }
        else if (!typed.AsSpan().ContainsAny('\n', '\r') && inputText.Length <= maxChar)
        {
            // A shown caret takes up one place, which is why the test above lets the length equal
            // maxChar. With a limit of 5, "ABCD|" has length 5 and takes another letter, while
            // "ABCDE" is turned away by the check below.
            if (HasCaret)
                inputText = inputText[..^1] + typed + Caret;
            else if (inputText.Length < maxChar)
                inputText += typed;
        }
    }
}
