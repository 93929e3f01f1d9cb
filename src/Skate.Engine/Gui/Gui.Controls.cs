namespace Skate.Engine;

public static partial class Gui
{
    private const float CaretPeriod = 1f;
    private const float HoverLightening = 0.14f;
    private const float PressedShade = 0.75f;

    /// <summary>The name of the text field that takes what is typed.</summary>
    private static string? _focus;

    /// <summary>Between a control's edge and its text, to the sides.</summary>
    internal static float Padding => FontSize * 0.5f;

    private static float Rounding => FontSize * 0.3f;

    /// <summary>True in the step in which a click on it ends.</summary>
    /// <param name="color">Of its face; <see cref="GuiTheme.Accent"/> marks the chosen or highlighted one.</param>
    public static bool Button(Rect area, string label, Color? color = null)
    {
        bool clicked = Clickable(area, label);
        Fill(area, Face(area, label, color ?? GuiTheme.Control), Rounding);
        Label(area.Inset(Padding, 0f), label, TextPivot.MiddleCenter);
        return clicked;
    }

    /// <summary>A button that draws nothing; the label only names it.</summary>
    public static bool Clickable(Rect area, string label)
    {
        if (!HasPointer)
            return false;
        var target = new GuiTarget(label, area, Canvas.Clip);
        TargetList.Add(target);
        if (Pointer.Phase != TouchStage.Ended || !IsGripped(area, label) || !target.Covers(Pointer.Position))
            return false;
        Pointer.Grip = null;
        return true;
    }

    public static bool IsHovered(Rect area) =>
        HasPointer && area.Contains(Pointer.Position) && Canvas.Clip.Contains(Pointer.Position);

    /// <summary>Returns the value as the player leaves it, as the controls below do too.</summary>
    public static bool Toggle(Rect area, string label, bool isOn)
    {
        isOn ^= Clickable(area, label);
        var track = new Rect(area.X, area.Center.Y - FontSize / 2f, FontSize * 1.8f, FontSize);
        Fill(track, Face(area, label, isOn ? GuiTheme.Accent : GuiTheme.Control), FontSize);
        Knob(new Vector2(isOn ? track.MaxX - FontSize / 2f : track.X + FontSize / 2f, track.Center.Y));
        Label(new Rect(track.MaxX + Padding, area.Y, area.MaxX - track.MaxX - Padding, area.Height), label, TextPivot.MiddleLeft);
        return isOn;
    }

    /// <param name="name">Tells it from the other controls; it is not shown.</param>
    public static float Slider(Rect area, string name, float value, float min = 0f, float max = 1f)
    {
        Rect track = area.Inset(Padding, area.Height / 2f - FontSize / 8f);
        Clickable(area, name);
        if (Pointer.IsDown && IsGripped(area, name))
            (value, Pointer.IsSliding) = (Scalar.Lerp(min, max, Scalar.Fraction(track.X, track.MaxX, Pointer.Position.X)), true);

        Rect filled = track with { Width = track.Width * Scalar.Fraction(min, max, value) };
        Fill(track, GuiTheme.Control, track.Height);
        Fill(filled, GuiTheme.Accent, track.Height);
        Knob(new Vector2(filled.MaxX, track.Center.Y));
        return value;
    }

    /// <summary>One line, which takes what is typed from a click on it until Enter or a press elsewhere.</summary>
    /// <param name="name">Tells it from the other controls, and shows while it is empty.</param>
    public static string TextField(Rect area, string name, string text)
    {
        if (Clickable(area, name))
            _focus = name;
        else if (_focus == name && HasPointer && Pointer.Phase == TouchStage.Began && !IsHovered(area))
            _focus = null;
        if (_focus == name && Typing.Apply(ref text, Input.TypedText))
            _focus = null;
        TextWell(area, text, name, _focus == name);
        return text;
    }

    /// <summary>Draws a line being typed; when it is too long, its end.</summary>
    internal static void TextWell(Rect area, string text, string hint, bool hasFocus, bool isSelected = false)
    {
        float line = MathF.Max(1f, MathF.Round(FontSize / 16f));
        Fill(area, hasFocus ? GuiTheme.Accent : GuiTheme.Control, Rounding);
        Fill(area.Inset(line, line), GuiTheme.Well, Rounding - line);

        Rect outerClip = Canvas.Clip;
        Rect room = area.Inset(Padding, 0f);
        float width = Measure(text).X;
        Rect place = room with { X = MathF.Min(room.X, room.MaxX - width - 2f * line) };
        Canvas.Clip = outerClip.Intersect(room.Inset(-Padding / 2f, 0f));
        (string shown, Color color) = text.Length > 0 ? (text, TextColor) : (hint, GuiTheme.DimText.WithAlpha(0.55f));
        if (isSelected)
            Fill(new Rect(place.X, area.Center.Y - FontSize * 0.5f, width, FontSize), GuiTheme.Accent.WithAlpha(0.6f));
        Canvas.AddText(place, shown, Font, FontSize, color, TextPivot.MiddleLeft, wraps: false);
        if (hasFocus && Clock.UnscaledNow % CaretPeriod < CaretPeriod * 0.6f)
            Fill(
                new Rect(MathF.Round(place.X + width), area.Center.Y - FontSize * 0.45f, line, FontSize * 0.9f), GuiTheme.Accent);
        Canvas.Clip = outerClip;
    }

    private static bool IsGripped(Rect area, string label) =>
        HasPointer && Pointer.Grip == label && area.Contains(Pointer.PressPosition);

    private static Color Face(Rect area, string label, Color color) =>
        !IsHovered(area) ? color
        : Pointer.IsDown && IsGripped(area, label) ? color.Scaled(PressedShade)
        : Color.Lerp(color, Color.White, HoverLightening);

    private static void Knob(Vector2 centre)
    {
        float radius = FontSize * 0.4f;
        Fill(new Rect(centre.X - radius, centre.Y - radius, 2f * radius, 2f * radius), Color.White, radius);
    }
}
