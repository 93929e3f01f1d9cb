using Skate.Game;

namespace Skate.Content.Layouts;

/// <summary>The face of a button at rest. The accent is kept for the one control that is lit.</summary>
internal enum Tone
{
    /// <summary>On a card or a bar.</summary>
    Raised,

    /// <summary>Straight on a picture.</summary>
    Dark,

    /// <summary>The screen's main action.</summary>
    Light,
}

internal sealed partial class Layout
{
    /// <summary>The height of a caption's line and of an icon, as shares of the button's height.</summary>
    private const float CaptionShare = 0.62f;

    private const float IconShare = 0.6f;
    private const float FrameWidth = 0.13f;

    /// <summary>What shows of a control while it is not lit.</summary>
    public Layout Normal(Control control) => Within(control, control.NormalLook);

    /// <summary>What shows of a control under the mouse or the highlight.</summary>
    public Layout Lit(Control control) => Within(control, control.LitLook);

    /// <summary>
    /// A button with no look, to be given one through <see cref="On"/>, <see cref="Normal"/> and <see cref="Lit"/>.
    /// </summary>
    public Button Hotspot(string name, float x, float y, float width, float height) =>
        Place(new KQUIButton(), name, x, y, width, height);

    /// <summary>
    /// The caption shrinks to fit. The icon stands before it, or after it for <see cref="Layouts.Icon.Right"/>.
    /// </summary>
    public Button Button(
        string name, string caption, float x, float y, float width, float height = Theme.Row,
        Icon? icon = null, Tone tone = Tone.Raised)
    {
        Button button = Hotspot(name, x, y, width, height);
        button.ForgivesDrag = true;
        Layout normal = Normal(button);
        normal.Plate(0.14f, -0.14f, width, height, tone == Tone.Dark ? Theme.Accent : Theme.Ink);
        normal.Plate(0f, 0f, width, height, tone switch { Tone.Light => Theme.Paper, Tone.Dark => Theme.Ink, _ => Theme.Raised });
        normal.Caption(caption, icon, width, height, tone == Tone.Light ? Theme.Ink : Theme.Paper, Theme.Accent);
        Layout lit = Lit(button);
        lit.Glow(width, height);
        lit.Caption(caption, icon, width, height, Theme.Paper, Theme.Ink);
        return button;
    }

    public Button IconButton(string name, Icon icon, float x, float y, float size = Theme.Row, Tone tone = Tone.Raised) =>
        Button(name, "", x, y, size * 1.15f, size, icon, tone);

    /// <summary>Bottom left, on the bottom bar.</summary>
    public Button Back(string name = "BTN_BACK", string caption = "BACK") =>
        Button(name, caption, -13.5f, BottomRow, 5.6f, icon: Layouts.Icon.Left);

    /// <summary>Bottom right, on the bottom bar.</summary>
    public Button Continue(string name = "BTN_CONTINUE", string caption = "CONTINUE") =>
        Button(name, caption, 12.5f, BottomRow, 7.6f, icon: Layouts.Icon.Right, tone: Tone.Light);

    /// <summary>A toggle with no states; add them with <see cref="State"/>.</summary>
    public StateToggle Toggle(string name, float x, float y, float width, float height, bool takesInput = true) =>
        Place(new StateToggle { AcceptsInput = takesInput, ForgivesDrag = true }, name, x, y, width, height);

    /// <summary>What shows of a toggle in that state. The first state added is the one it starts in.</summary>
    public Layout State(StateToggle toggle, string state) => Within(toggle, toggle.AddState(state));

    /// <summary>A toggle with the states "OFF" and "ON", for tabs and slots.</summary>
    public StateToggle Tab(
        string name, string caption, float x, float y, float width, float height = Theme.Row, Icon? icon = null)
    {
        StateToggle tab = Toggle(name, x, y, width, height);
        Lit(tab).Plate(0f, 0f, width + 2f * FrameWidth, height + 2f * FrameWidth, Theme.Accent);
        Layout off = State(tab, "OFF");
        off.Plate(0f, 0f, width, height, Theme.Raised);
        off.Caption(caption, icon, width, height, Theme.Muted, Theme.Muted);
        Layout on = State(tab, "ON");
        on.Plate(0f, 0f, width, height, Theme.Paper);
        on.Plate(-Theme.Slant * (height / 2f - 0.11f), 0.11f - height / 2f, width, 0.22f, Theme.Accent);
        on.Caption(caption, icon, width, height, Theme.Ink, Theme.Accent);
        return tab;
    }

    /// <summary>Makes a tab light up like a button, for screens on which the highlight can rest on it.</summary>
    public void LightUp(StateToggle tab, string caption, Icon? icon = null)
    {
        Layout lit = Lit(tab);
        lit.Glow(tab.Width, tab.Height);
        lit.Caption(caption, icon, tab.Width, tab.Height, Theme.Paper, Theme.Ink);
    }

    /// <summary>A toggle that shows the name of its state: the value of a setting.</summary>
    public StateToggle Choice(string name, float x, float y, float width, params string[] states)
    {
        const float height = Theme.Row * 0.8f;
        StateToggle choice = Toggle(name, x, y, width, height);
        On(choice).Plate(0f, 0f, width, height);
        foreach (string state in states)
            State(choice, state).Caption(state, null, width, height, Theme.Gold, Theme.Gold);
        return choice;
    }

    /// <summary>A toggle with the states "OFF" and "ON" that shows a tick.</summary>
    public StateToggle CheckBox(string name, float x, float y, float size = 1.1f)
    {
        StateToggle box = Toggle(name, x, y, size, size);
        On(box).Plate(0f, 0f, size, size, Theme.Raised);
        State(box, "OFF");
        State(box, "ON").Icon(Layouts.Icon.Tick, 0.1f * size, 0.1f * size, size * 1.2f, Theme.Good);
        return box;
    }

    /// <summary>A group of the sprites "EMPTY", "PREVIEW" and "FULL", which screens truncate, under a comb of notches.</summary>
    public Layout Bar(string name, float x, float y, float width, float height = 0.6f, int notches = 10)
    {
        Layout bar = Group(name);
        bar.Plate(x, y, width + 0.2f, height + 0.2f);
        bar.Plate(x, y, width, height, Theme.Raised, "EMPTY");
        bar.Plate(x, y, width, height, Theme.Good, "PREVIEW").KeepLeftShare(0f);
        bar.Plate(x, y, width, height, Theme.Gold, "FULL").KeepLeftShare(0f);
        for (int i = 1; i < notches; i++)
            bar.Plate(x + width * ((float)i / notches - 0.5f), y, 0.14f, height + 0.1f);
        return bar;
    }

    /// <summary>The plate of whatever is lit, about the origin: the accent in a light frame.</summary>
    public void Glow(float width, float height)
    {
        Plate(0.16f, -0.16f, width + 2f * FrameWidth, height + 2f * FrameWidth);
        Plate(0f, 0f, width + 2f * FrameWidth, height + 2f * FrameWidth, Theme.Paper);
        Plate(0f, 0f, width, height, Theme.Accent);
    }

    /// <summary>The caption and its icon keep their shape and their distance as one, centred on the button.</summary>
    private void Caption(string caption, Icon? icon, float width, float height, Color color, Color iconColor)
    {
        if (caption.Length > 0 || icon is not null)
            Unstretched(name: "caption").Lettering(caption, icon, width, height, color, iconColor);
    }

    private void Lettering(string caption, Icon? icon, float width, float height, Color color, Color iconColor)
    {
        float iconSize = height * IconShare;
        if (caption.Length == 0)
        {
            if (icon is { } alone)
                Icon(alone, 0f, 0f, iconSize * 1.1f, color);
            return;
        }

        float iconRoom = icon is null ? 0f : iconSize * 1.25f;
        TextStyle style =
            TextStyle.Heading.In(color).Sized(height * CaptionShare).Fitting(caption, width - iconRoom - height * 0.55f);
        float side = icon == Layouts.Icon.Right ? 1f : -1f;
        Text(caption, -side * iconRoom / 2f, 0f, style);
        if (icon is { } beside)
            Icon(beside, side * (style.WidthOf(caption) + iconRoom - iconSize) / 2f, 0f, iconSize, iconColor);
    }
}
