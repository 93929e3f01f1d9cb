/*
 * Draws the basic controls and decides which of them a click belongs to. Clickable records each
 * control as a target; when a later press begins, GuiPointer searches the targets of the pass
 * before and keeps the label of the topmost as the Grip. Clickable reports the click once that
 * press ends over the same control. Button adds a face and a label to this, while TextWell only
 * draws and leaves the typing to its caller.
 */
namespace Skate.Engine;

public static partial class Gui
{
    private const float CaretPeriod = 1f;
    private const float HoverLightening = 0.14f;
    private const float PressedShade = 0.75f;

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
        // Without the pointer no target is recorded either, so a control beneath an overlay cannot
        // be gripped.
        if (!HasPointer)
            return false;
        var target = new GuiTarget(label, area, Canvas.Clip);
        TargetList.Add(target);
        if (Pointer.Phase != TouchStage.Ended || !IsGripped(area, label) || !target.Covers(Pointer.Position))
            return false;
        // The click is spent here, so a later control with the same label and place does not
        // report it again.
        Pointer.Grip = null;
        return true;
    }

    public static bool IsHovered(Rect area) =>
        HasPointer && area.Contains(Pointer.Position) && Canvas.Clip.Contains(Pointer.Position);

    /// <summary>Draws a line being typed; when it is too long, its end.</summary>
    internal static void TextWell(Rect area, string text, string hint, bool hasFocus, bool isSelected = false)
    {
        float line = MathF.Max(1f, MathF.Round(FontSize / 16f));
        Fill(area, hasFocus ? GuiTheme.Accent : GuiTheme.Control, Rounding);
        Fill(area.Inset(line, line), GuiTheme.Well, Rounding - line);

        Rect outerClip = Canvas.Clip;
        Rect room = area.Inset(Padding, 0f);
        // Measured from the text and not the hint, so the caret waits at the left while the hint
        // shows.
        float width = Measure(text).X;
        // Text that is too long moves left until two line widths remain for the caret. In a room
        // from 17 to 383 with a line of 2, text 500 wide starts at 383 - 500 - 4 = -121.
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

    /// <summary>
    /// Labels may repeat, so the press must also have begun inside this area.
    /// </summary>
    private static bool IsGripped(Rect area, string label) =>
        HasPointer && Pointer.Grip == label && area.Contains(Pointer.PressPosition);

    private static Color Face(Rect area, string label, Color color) =>
        !IsHovered(area) ? color
        : Pointer.IsDown && IsGripped(area, label) ? color.Scaled(PressedShade)
        : Color.Lerp(color, Color.White, HoverLightening);
}
