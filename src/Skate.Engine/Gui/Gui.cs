namespace Skate.Engine;

/// <summary>
/// The immediate GUI: whatever a component draws in its GUI hook shows for that step, over everything else. Rectangles are
/// pixels from the top left. Overlays that have captured the input draw last, and only the latest of them can be clicked.
/// </summary>
public static partial class Gui
{
    private const float DefaultFontSize = 20f;

    private static readonly List<Component> Overlays = [];
    private static readonly List<GuiTarget> TargetList = [];
    private static Font? _font;
    private static bool _isDrawing;

    /// <summary>Pixels for each pixel of a 1280 by 720 window: multiply sizes by it and they fit any window.</summary>
    public static float Scale =>
        MathF.Min((float)Display.Height / Display.DefaultHeight, Display.Width / (Display.DefaultHeight * 4f / 3f));

    public static Rect Screen => new(0f, 0f, Display.Width, Display.Height);

    /// <summary>Like the size and colour of text, it is back at its default in every hook.</summary>
    public static Font Font { get => _font ??= Font.Medium; set => _font = value; }

    /// <summary>The height of a line in pixels.</summary>
    public static float FontSize { get; set; }

    public static Color TextColor { get; set; }

    /// <summary>The input as the component that is drawing may see it.</summary>
    public static InputFrame Input { get; private set; } = new();

    /// <summary>The controls of the latest step that could be clicked, the topmost last.</summary>
    public static IReadOnlyList<GuiTarget> Targets => TargetList;

    internal static GuiPointer Pointer { get; private set; } = new();

    /// <summary>The component that is drawing is the one that the pointer reaches.</summary>
    internal static bool HasPointer => Inputs.GivesThePointer(Input);

    internal static GuiCanvas Canvas
    {
        get => _isDrawing ? field : throw new InvalidOperationException("The GUI is drawn only in a GUI hook.");
        private set;
    } = new();

    /// <summary>The topmost control whose label is, or failing that begins with, the text.</summary>
    public static GuiTarget? Find(string label)
    {
        int index = TargetList.FindLastIndex(target => target.Label == label);
        if (index < 0)
            index = TargetList.FindLastIndex(target => target.Label.StartsWith(label, StringComparison.Ordinal));
        return index < 0 ? null : TargetList[index];
    }

    /// <param name="radius">Of the corners.</param>
    public static void Fill(Rect area, Color color, float radius = 0f) => Canvas.AddRounded(area, radius, color, Font);

    /// <param name="corners">Of a convex shape, in either direction.</param>
    public static void Polygon(ReadOnlySpan<Vector2> corners, Color color) => Canvas.AddPolygon(corners, color, Font);

    /// <summary>A dark panel.</summary>
    public static void Box(Rect area) => Fill(area, GuiTheme.Panel, FontSize / 2f);

    public static void Picture(Rect area, Texture texture, Color? tint = null) =>
        Canvas.AddPicture(area, texture, tint ?? Color.White);

    /// <summary>Wrapped to the area's width; it understands &lt;color=red&gt; and &lt;color=#rrggbb&gt; tags.</summary>
    public static void Label(Rect area, string text, TextPivot anchor = TextPivot.TopLeft) =>
        Canvas.AddText(area, text, Font, FontSize, TextColor, anchor, wraps: true);

    /// <param name="wrapWidth">0 for no limit.</param>
    public static Vector2 Measure(string text, float wrapWidth = 0f) => Canvas.Measure(text, Font, FontSize, wrapWidth);

    /// <summary>Between pixels from the top left and pixels from the bottom left, either way.</summary>
    internal static Vector2 Flip(Vector2 point) => point with { Y = Display.Height - point.Y };

    internal static void Reset()
    {
        (Canvas, Pointer, _font) = (new GuiCanvas(), new GuiPointer(), null);
        TargetList.Clear();
    }

    internal static void RunPass()
    {
        _isDrawing = true;
        Canvas.Begin();
        GuiFlow.BeginPass();
        Pointer.Follow(Inputs.Raw, TargetList);
        TargetList.Clear();

        // A copy, because an overlay may let go of the input while it draws.
        Overlays.Clear();
        Overlays.AddRange(Inputs.Overlays);
        List<Component> drawing = StepHooks.Of(StepHook.DrawGui);
        for (int i = 0; i < drawing.Count; i++)
        {
            if (Overlays.Count == 0 || !Overlays.Contains(drawing[i]))
                Draw(drawing[i], Inputs.Current);
        }
        Component? topmost = Overlays.Count > 0 ? Overlays[^1] : null;
        foreach (Component overlay in Overlays)
            Draw(overlay, overlay == topmost ? Inputs.For(overlay) : Inputs.Current);
        Canvas.End();
        _isDrawing = false;
    }

    private static void Draw(Component component, InputFrame input)
    {
        if (component is not { IsRunning: true, HasStarted: true })
            return;
        (Input, _font, FontSize, TextColor, Canvas.Clip) = (input, null, DefaultFontSize * Scale, GuiTheme.Text, Screen);
        GuiFlow.BeginHook();
        component.Run(static self => self.OnDrawGui());
    }
}
