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

    private static readonly List<GeneratedTexture> m_generatedTextures = [];

    /// <summary>How far each layout box is scrolled, by its id.</summary>
    public static Dictionary<string, Vector2> ScrollPositions { get; } = [];

    /// <summary>A texture of one colour, made once.</summary>
    public static Texture MakeTex(int width, int height, Color col)
    {
        foreach (GeneratedTexture made in m_generatedTextures)
        {
            if ((made.m_width, made.m_height, made.m_color) == (width, height, col))
                return made.m_texture;
        }
        ReadOnlySpan<float> channels = [col.R, col.G, col.B, col.A];
        byte[] pixels = new byte[width * height * channels.Length];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = (byte)Scalar.Round(Scalar.Saturate(channels[i % channels.Length]) * byte.MaxValue);
        var texture = new Texture(nameof(MakeTex), width, height, pixels);
        m_generatedTextures.Add(new GeneratedTexture(width, height, col, texture));
        return texture;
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

    private readonly record struct GeneratedTexture(int m_width, int m_height, Color m_color, Texture m_texture);
}
