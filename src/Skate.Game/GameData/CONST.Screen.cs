namespace Skate.Game;

public static partial class CONST
{
    // The size in pixels for which the interface is laid out.
    public const float BASE_WIDTH = 827f;
    public const float BASE_HEIGHT = 480f;
    public const float BASED_WIDTH = BASE_WIDTH;
    public const float BASED_HEIGHT = BASE_HEIGHT;
    public const float BASE_ASPECT = BASE_WIDTH / BASE_HEIGHT;

    public const float UI_BASE_WIDTH_FACTOR = 0.2425f;
    public const float UI_BASE_HEIGHT_FACTOR = 0.39f;

    // The screen's size over the design size: now, and (IN_) at start-up.
    public static float WIDTH_RATIO, HEIGHT_RATIO, IN_WIDTH_RATIO, IN_HEIGHT_RATIO;

    /// <summary>The screen's aspect over the design aspect: how much a layout is stretched sideways.</summary>
    public static float DELTA_RATIO;

    public static float UI_WIDTH_FACTOR, UI_HEIGHT_FACTOR;

    public static void RefreshScreenRatio()
    {
        MeasureScreen();
        Log.Info($"RefreshScreenRatio-> {DELTA_RATIO}Screen: {Display.Width}x{Display.Height}");
    }

    /// <summary>Until start-up has measured the screen, it counts as the design size.</summary>
    private static void SetStartRatios()
    {
        (WIDTH_RATIO, HEIGHT_RATIO, IN_WIDTH_RATIO, IN_HEIGHT_RATIO, DELTA_RATIO) = (1f, 1f, 1f, 1f, 1f);
        (UI_WIDTH_FACTOR, UI_HEIGHT_FACTOR) = (0.25f, 0.422f);
    }

    private static void MeasureScreen()
    {
        WIDTH_RATIO = Display.Width / BASE_WIDTH;
        HEIGHT_RATIO = Display.Height / BASE_HEIGHT;
        DELTA_RATIO = (float)Display.Width / Display.Height / BASE_ASPECT;
    }
}
