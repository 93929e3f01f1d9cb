namespace Skate.Platform;

/// <summary>The 1280 x 720 sheet that overlays are laid out on, fitted into the middle of the window. Its y runs down.</summary>
public static partial class Sheet
{
    public const float Width = 1280f;
    public const float Height = 720f;

    private static float Scale => MathF.Min(Display.Width / Width, Display.Height / Height);
    private static Vector2 Corner => (new Vector2(Display.Width, Display.Height) - new Vector2(Width, Height) * Scale) / 2f;

    public static Vector2 FromScreen(Vector2 point) => (new Vector2(point.X, Display.Height - point.Y) - Corner) / Scale;
}
