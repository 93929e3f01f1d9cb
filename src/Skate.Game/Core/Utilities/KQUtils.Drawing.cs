namespace Skate.Game;

public static partial class KQUtils
{
    public enum eLayoutBoxPosition
    {
        left_of_screen,
        right_of_screen,
    }

    private const int BoxBackgroundWidth = 600;
    private const float BoxOpacity = 0.7f;
    private const int GuideDivisions = 6;
    private const float GuideGridAlpha = 0.25f;

    private static readonly Dictionary<(int Width, int Height, Color Color), Texture> m_generatedTextures = [];

    /// <summary>How far each layout box is scrolled, by its id.</summary>
    public static Dictionary<string, Vector2> ScrollPositions { get; } = [];

    /// <summary>A texture of one colour, made once.</summary>
    public static Texture MakeTex(int width, int height, Color col)
    {
        if (m_generatedTextures.TryGetValue((width, height, col), out Texture? made))
            return made;
        ReadOnlySpan<float> channels = [col.R, col.G, col.B, col.A];
        byte[] pixels = new byte[width * height * channels.Length];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = (byte)Scalar.Round(Scalar.Clamp01(channels[i % channels.Length]) * byte.MaxValue);
        return m_generatedTextures[(width, height, col)] = new Texture(nameof(MakeTex), width, height, pixels);
    }

    /// <summary>Opens a dark, scrolling box over one half of the screen, for <see cref="GuiFlow"/> controls.</summary>
    /// <param name="boxHeight">Its share of the screen's height.</param>
    public static void BeginLayoutBox(string ID, eLayoutBoxPosition aPosition, float boxHeight = 0.5f)
    {
        float width = Display.Width / 2f;
        float height = Display.Height * boxHeight;
        var box =
            new Rect(aPosition == eLayoutBoxPosition.left_of_screen ? 0f : width, (Display.Height - height) / 2f, width, height);
        Gui.Picture(box, MakeTex(BoxBackgroundWidth, 1, Color.Black.WithAlpha(BoxOpacity)));
        GuiFlow.BeginArea(box);
        ScrollPositions[ID] = GuiFlow.BeginScroll(ScrollPositions.GetValueOrDefault(ID));
    }

    public static void EndLayoutBox()
    {
        // The scroll view, then the area.
        GuiFlow.End();
        GuiFlow.End();
    }

    /// <summary>A box in the plane z = 0 with a fainter grid across it. The guide colour stays faint afterwards.</summary>
    public static void DrawGizmoBox(float left, float right, float top, float bottom)
    {
        Across(top);
        Across(bottom);
        Upright(left);
        Upright(right);
        Guides.Color = Guides.Color.WithAlpha(GuideGridAlpha);
        for (int i = 1; i < GuideDivisions; i++)
        {
            Upright(Scalar.Lerp(left, right, (float)i / GuideDivisions));
            Across(Scalar.Lerp(top, bottom, (float)i / GuideDivisions));
        }

        void Across(float y) => Guides.Line(new Vector3(left, y, 0f), new Vector3(right, y, 0f));

        void Upright(float x) => Guides.Line(new Vector3(x, top, 0f), new Vector3(x, bottom, 0f));
    }
}
