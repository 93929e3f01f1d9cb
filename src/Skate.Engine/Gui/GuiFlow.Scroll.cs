namespace Skate.Engine;

public static partial class GuiFlow
{
    /// <summary>Pixels that a press may stray before it scrolls instead of clicking.</summary>
    private const float DragThreshold = 8f;

    /// <summary>
    /// Of each scroll area in the order of drawing. A height is known only at the area's end, so it is a step old.
    /// </summary>
    private static readonly List<float> ContentHeights = [];

    private static int _scrollCount;

    internal static float PixelsPerNotch => 60f * Gui.Scale;

    /// <summary>
    /// A column that the wheel, a drag or its bar moves up and down. Returns the position to pass in next time.
    /// </summary>
    /// <param name="position">Its y is the pixels scrolled out at the top.</param>
    /// <param name="size">By default, all that is left of the group.</param>
    public static Vector2 BeginScroll(Vector2 position, Vector2? size = null)
    {
        Rect view = Take(size?.Y ?? Peek().Height);
        view = view with { Width = size?.X ?? view.Width };
        if (_scrollCount == ContentHeights.Count)
            ContentHeights.Add(float.NaN);

        float content = ContentHeights[_scrollCount];
        float offset = float.IsNaN(content) ? position.Y : 0f;
        float width = view.Width;
        if (content > view.Height)
        {
            width -= 2f * Gui.Padding;
            var bar = new Rect(view.X + width, view.Y, view.Width - width, view.Height);
            offset = Scalar.Clamp(position.Y + Travel(view, bar, content), 0f, content - view.Height);
            DrawBar(bar, offset / content, view.Height / content);
        }
        Open(GroupKind.Scroll, new Rect(view.X, view.Y - MathF.Round(offset), width, view.Height));
        Current.Scroll = _scrollCount++;
        Gui.Canvas.Clip = Gui.Canvas.Clip.Intersect(view);
        return new Vector2(0f, offset);
    }

    internal static void BeginPass()
    {
        ContentHeights.RemoveRange(_scrollCount, ContentHeights.Count - _scrollCount);
        _scrollCount = 0;
    }

    private static float Travel(Rect view, Rect bar, float content)
    {
        GuiPointer pointer = Gui.Pointer;
        if (!Gui.HasPointer || !pointer.IsDown || !view.Contains(pointer.PressPosition))
            return Gui.IsHovered(view) ? -Gui.Input.Scroll * PixelsPerNotch : 0f;
        if (bar.Contains(pointer.PressPosition))
            return pointer.Delta.Y * content / view.Height;
        if (MathF.Abs(pointer.Position.Y - pointer.PressPosition.Y) > DragThreshold)
            pointer.Grip = null;
        return pointer.Grip is null ? -pointer.Delta.Y : 0f;
    }

    private static void DrawBar(Rect bar, float start, float share)
    {
        Rect track = bar.Inset(bar.Width / 3f, 0f);
        float length = MathF.Max(track.Height * share, bar.Width);
        Gui.Fill(track, GuiTheme.Control, track.Width);
        float top = track.Y + (track.Height - length) * start / (1f - share);
        Gui.Fill(track with { Y = top, Height = length }, GuiTheme.Accent, track.Width);
    }
}
