/*
 * Opens the device's keyboard on request and polls it until the entry is done. ShowKeyBoard just
 * stores the request; OnFixedStep opens the keyboard and, once it is done, cuts the text to
 * textLimit, shows it and sends it to scriptToCall.
 */
namespace Skate.Game;

/// <summary>Takes a short text from the device's keyboard, shows it in a label and hands it to a target by name.</summary>
public sealed class MobileKeyboardController : Component
{
    public TextSprite? spText;
    public string textInput = "NAME";
    public string textTitle = "TITLE";
    public string textOutput = "NAME";
    public bool openKeyBoard;
    public Component? scriptToCall;
    public string methodToCall = "";
    public int textLimit = 16;

    private DeviceKeyboard? keyboard;

    public void ShowKeyBoard(TextSprite label, Component target, string method, int limit, string text, string title)
    {
        KeyboardController.NavigateWithArrowsOnly();
        (spText, textInput, textTitle) = (label, text, title);
        (scriptToCall, methodToCall, textLimit, openKeyBoard) = (target, method, limit, true);
    }

    protected override void OnFixedStep()
    {
        if (openKeyBoard)
            (openKeyBoard, keyboard) = (false, DeviceKeyboard.Open(textInput, hint: textInput));
        if (keyboard is not { IsDone: true, Text: var entered })
            return;

        // Clearing keyboard makes the result arrive once. With a limit of 5, "skateboard" is cut
        // to "skate": the label shows "SKATE" and the target receives "skate".
        Log.Info($"Keyboard Text: {entered}");
        (keyboard, textInput) = (null, entered[..Math.Min(entered.Length, textLimit)]);
        spText.OrNull()?.Text = textInput.ToUpperInvariant();
        scriptToCall.OrNull()?.Node.Send(methodToCall, textInput);
    }
}
