namespace Skate.Game.DevTools;

/// <summary>A page in a layout box, with the log console beside it and the text-size and quit buttons above.</summary>
public abstract class TestManagerBase : Component
{
    /// <summary>The height of a tall button, as a share of the screen's.</summary>
    public const float GUILAYOUTBUTTONHEIGHT_PERCENT = 0.05f;

    protected const string BackToHub = "Back to " + TestManager.SceneName;

    /// <summary>Pixels between two groups of controls.</summary>
    protected const float GroupGap = 10f;

    private const string TextSizeKey = "TEXT_SIZE";
    private const float DefaultTextSize = 0.05f;
    private const float TextSizeStep = 0.01f;

    /// <summary>Where the next of the buttons along the top goes.</summary>
    private float _toolbarX;

    /// <summary>The height of a line of text, as a share of a layout box's.</summary>
    public static float TextSize
    {
        get => Scalar.Clamp(Store.GetFloat(TextSizeKey, DefaultTextSize), TextSizeStep, 1f);
        set => Store.SetFloat(TextSizeKey, value);
    }

    protected KQLogHandler LogConsole { get; private set; } = null!;

    /// <summary>A tall button.</summary>
    public static bool Button(string label) => GuiFlow.Button(label, GUILAYOUTBUTTONHEIGHT_PERCENT * Display.Height);

    /// <summary>For the rest of the current GUI hook.</summary>
    public static void ApplyTextSize() => Gui.FontSize = MathF.Ceiling(TextSize * Display.Height / 2f);

    protected static void BeginPage(string id, float height = 0.5f) =>
        KQUtils.BeginLayoutBox(id, KQUtils.eLayoutBoxPosition.left_of_screen, height);

    protected static void EndPage(string backLabel, bool isTall = false)
    {
        DrawBack(backLabel, isTall);
        KQUtils.EndLayoutBox();
    }

    protected static void DrawBack(string label, bool isTall = false)
    {
        GuiFlow.Space(GroupGap);
        if (isTall ? Button(label) : GuiFlow.Button(label))
            TestManager.Open();
    }

    protected static void Offer(string label, Action onPress)
    {
        if (GuiFlow.Button(label))
            onPress();
    }

    protected override void OnCreated() => LogConsole = Node.Add<KQLogHandler>();

    protected abstract void DrawGUI();

    protected sealed override void OnDrawGui()
    {
        _toolbarX = 0f;
        if (ToolbarButton("LARGER TEXT"))
            TextSize += TextSizeStep;
        if (ToolbarButton("SMALLER TEXT"))
            TextSize -= TextSizeStep;
        if (ToolbarButton("RESET TEXT SIZE"))
            TextSize = DefaultTextSize;

        // The toolbar keeps its size, so that text of any size can be undone.
        float toolbarFontSize = Gui.FontSize;
        ApplyTextSize();
        DrawGUI();
        Gui.FontSize = toolbarFontSize;
        if (ToolbarButton("QUIT"))
            KQApplication.Quit();
    }

    /// <summary>Side by side: a column of them would reach into the tallest page.</summary>
    private bool ToolbarButton(string label)
    {
        float gap = Gui.FontSize / 2f;
        var area = new Rect(_toolbarX + gap, gap, MathF.Ceiling(Gui.Measure(label).X + 3f * gap), 3f * gap);
        _toolbarX = area.MaxX;
        return Gui.Button(area, label);
    }
}
