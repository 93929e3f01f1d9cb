/*
 * Runs one text entry: it draws the box, edits the text from the keys and closes itself once there
 * is an answer. Being enabled captures the input, which makes it an overlay to Gui, and being
 * disabled releases it. In each GUI hook Draw gives the answer of the buttons and ReadKeys that of
 * the keys, which comes first. DeviceKeyboard reads the outcome from Text and IsConfirmed.
 */
namespace Skate.Engine;

/// <summary>The text box of a <see cref="DeviceKeyboard"/>. Its measures are pixels of a 1280 by 720 window.</summary>
internal sealed class KeyboardBox(string text, bool isPassword, string hint, bool isSelected) : Component
{
    private const float Width = 760f;
    private const float Height = 108f;
    private const float Margin = 16f;
    private const float RowHeight = 54f;
    private const float ButtonWidth = 120f;
    private const char Mask = '•';

    private readonly int _openedAt = Clock.StepCount;
    private string _text = text;
    private bool _isSelected = isSelected;
    private string _masked = "";

    public string Text => _text;
    public bool IsConfirmed { get; private set; }

    /// <summary>
    /// Leaves IsConfirmed alone. OnDrawGui sets it before calling this, so an entry closed from
    /// elsewhere counts as cancelled.
    /// </summary>
    public void Close()
    {
        Enabled = false;
        Node.Destroy();
    }

    protected internal override void OnEnabled() => Inputs.Capture(this);

    protected internal override void OnDisabled() => Inputs.Release(this);

    protected internal override void OnDrawGui()
    {
        // A click beside the box puts it away, keeps what was typed and goes on to the control that it was meant for.
        bool clickedBeside = Gui.Clickable(Gui.Screen, "beside the keyboard");
        bool? answer = Draw() ?? (clickedBeside ? true : null);

        // The key or click that opened the box is not meant for it.
        if (Clock.StepCount == _openedAt || (ReadKeys(Gui.Input) ?? answer) is not { } confirmed)
            return;
        IsConfirmed = confirmed;
        Close();
        if (clickedBeside)
            Inputs.PassOnClick(Gui.Flip(Gui.Pointer.PressPosition), Gui.Flip(Gui.Pointer.Position));
    }

    /// <summary>True to confirm, false to cancel, none to go on.</summary>
    private bool? ReadKeys(InputFrame input)
    {
        // Some letters double as pad buttons; here they are only letters.
        bool padOk = input.WasPressed(Key.Pad0) && !input.IsHeld(Key.J) && !input.IsHeld(Key.Space);
        bool padCancel = input.WasPressed(Key.Pad1) && !input.IsHeld(Key.K) && !input.IsHeld(Key.Backspace);
        // A line break keeps the suggestion, so Enter accepts it as it stands. Anything else typed
        // first empties the text before Apply edits it.
        if (_isSelected && input.TypedText is [not ('\n' or '\r'), ..])
            (_text, _isSelected) = ("", false);
        // Confirming is tested before cancelling and wins when both happen in one step.
        if (Typing.Apply(ref _text, input.TypedText) || input.WasPressed(Key.Enter) || padOk)
            return true;
        return input.WasPressed(Key.Escape) || padCancel ? false : null;
    }

    private bool? Draw()
    {
        // In a window of 1280 by 720 the scale is 1, and the box's corner lands at 640 - 380 = 260
        // across and 720 - 108 - 8 = 604 down.
        float scale = Gui.Scale;
        Rect Scaled(float x, float y, float width, float height) => new(
            MathF.Round(Display.Width / 2f + (x - Width / 2f) * scale),
            MathF.Round(Display.Height + (y - Height - Margin / 2f) * scale),
            MathF.Round(width * scale), MathF.Round(height * scale));

        Rect panel = Scaled(0f, 0f, Width, Height);
        // Recorded above the whole-screen target and below the buttons. A press on the bare panel
        // is gripped here, so it does not count as a click beside the box.
        Gui.Clickable(panel, "keyboard");
        Gui.Font = Font.BoldItalic;
        Gui.Fill(panel.Inset(-scale, -scale), GuiTheme.Control, 13f * scale);
        Gui.Fill(panel, GuiTheme.Panel, 12f * scale);

        // The margins are one at each end, one after the well and half of one between the buttons.
        // That leaves 760 - 240 - 56 = 464, with CANCEL from 496 to 616 and DONE from 624 to 744.
        float wellWidth = Width - 2f * ButtonWidth - 3.5f * Margin;
        Gui.FontSize = 24f * scale;
        bool cancel = Gui.Button(Scaled(wellWidth + 2f * Margin, Margin, ButtonWidth, RowHeight), "CANCEL");
        bool done = Gui.Button(Scaled(Width - Margin - ButtonWidth, Margin, ButtonWidth, RowHeight), "DONE", GuiTheme.Accent);

        Gui.FontSize = 34f * scale;
        // The mask depends on nothing but the length, so a new string is made only when that
        // changes.
        if (isPassword && _masked.Length != _text.Length)
            _masked = new string(Mask, _text.Length);
        Gui.TextWell(
            Scaled(Margin, Margin, wellWidth, RowHeight), isPassword ? _masked : _text, hint, hasFocus: true, _isSelected);

        (Gui.FontSize, Gui.TextColor) = (17f * scale, GuiTheme.DimText);
        Gui.Label(
            Scaled(Margin, Margin + RowHeight, Width - 2f * Margin, Height - Margin - RowHeight),
            "<color=white>ENTER</color> when done      <color=white>ESC</color> to cancel",
            TextPivot.MiddleLeft);
        return done ? true : cancel ? false : null;
    }
}
