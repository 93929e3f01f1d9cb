namespace Skate.Content.Layouts;

/// <summary>The face buttons of a gamepad, by where they lie.</summary>
internal enum PadFace
{
    South,
    East,
    West,
    North,
}

// The larger parts that make screens look alike.
internal sealed partial class Layout
{
    /// <summary>The heights of the middles of the top and the bottom bar. Between the bars, y runs from -7.3 to 7.3.</summary>
    public const float TopRow = 8.65f;

    public const float BottomRow = -8.65f;

    /// <summary>Wider than any stretch of the screen needs.</summary>
    private const float FullWidth = 2f * Theme.Right + 1f;

    private const float BarHeight = 2.7f;

    /// <summary>The width of the park pictures when they are as high as the screen.</summary>
    private const float SceneryWidth = 48f;

    /// <summary>The park, covering the screen without distortion. Opaque: one to a screen.</summary>
    public Layout Backdrop(Scenery scenery, float z = Theme.BackdropZ)
    {
        Layout backdrop = Group("BACKDROP", z: z);
        backdrop.Node.Add(new KeepShape { CoveringWidth = SceneryWidth });
        backdrop.Image(Art.Of(scenery), 0f, 0f, SceneryWidth, 2f * Theme.Top);
        return backdrop;
    }

    /// <summary>Darkens the screen and takes every tap that misses what lies in front of it.</summary>
    public Button Shade(string name = "BG_LAYER", float alpha = 0.78f) => Place(
        new Button { Picture = new Picture(Texture.White), Color = Theme.Ink.WithAlpha(alpha) },
        name, 0f, 0f, FullWidth, 3f * Theme.Top);

    public Layout TopBar(string name = "BLACK_TOP_BAR") => EdgeBar(name, 1f);

    public Layout BottomBar(string name = "BLACK_BOTTOM_BAR") => EdgeBar(name, -1f);

    /// <summary>The screen's name at the left of the top bar.</summary>
    public Layout ScreenTitle(string text, string name = "SCREEN_TITLE")
    {
        Layout title = Piece(name, -16.2f, TopRow);
        for (int i = 0; i < 3; i++)
            title.Plate(0.5f - i * 0.085f, 0.4f - i * 0.4f, 0.9f, 0.27f, Theme.Accent);
        title.Text(text, 1.25f, 0f, TextStyle.Title.Left);
        return title;
    }

    /// <summary>The group "PROFILE_INFO" with the labels "NAME" and "PTS", at the right of the top bar.</summary>
    public Layout ProfileInfo()
    {
        Layout info = Group("PROFILE_INFO");
        info.Label("NAME", "", 14.6f, TopRow + 0.55f, TextStyle.Small.Sized(0.72f).Right);
        info.Label("PTS", "", 14.5f, TopRow - 0.35f, TextStyle.Heading.Right.In(Theme.Gold));
        info.Icon(Layouts.Icon.Exp, 15.7f, TopRow, 1.7f, Theme.Gold);
        return info;
    }

    /// <summary>
    /// An upright dark panel with a hard shadow, an accent edge and some halftone: the ground for rows and texts.
    /// </summary>
    public Sprite Card(float x, float y, float width, float height, string name = "card")
    {
        Sprite card = Place(new Sprite(), name, x, y, width, height);
        Layout face = On(card);

        // Only the rim of the shadow that shows: software drawing pays for every layer.
        const float drop = 0.25f;
        face.Box(width / 2f, -drop, 2f * drop, height, Theme.Ink);
        face.Box(drop, -height / 2f, width, 2f * drop, Theme.Ink);
        face.Box(0f, 0f, width, height, Theme.Panel);
        float dots = MathF.Min(MathF.Min(height, width / 2f), 3.2f) - 0.1f;
        face.Image(Art.Halftone, width / 2f - dots - 0.03f, (dots - height) / 2f + 0.03f, 2f * dots, dots,
            Theme.Raised.WithAlpha(0.55f));
        face.Box(0f, height / 2f - 0.09f, width, 0.2f, Theme.Accent);
        return card;
    }

    /// <summary>A few words on a strip of torn tape, stuck on askew.</summary>
    public Layout Sticker(string text, float x, float y, float size = Theme.Body, Color? color = null, float degrees = 3f)
    {
        TextStyle style = TextStyle.Heading.Sized(size).In(Theme.Ink);
        Layout sticker = Turned(x, y, degrees);
        sticker.Image(Art.Tape, 0f, 0f, style.WidthOf(text) + 1.4f * size, 1.2f * size, color ?? Theme.Gold);
        sticker.Text(text, 0f, 0f, style);
        return sticker;
    }

    public Sprite Logo(float x, float y, float width) => Unstretched(x, y).Image(Art.Logo, 0f, 0f, width, width / 2f);

    /// <summary>A wheel that spins while something loads.</summary>
    public void Spinner(string name, float x, float y, float size)
    {
        Layout wheel = Unstretched(x, y, name).Group("wheel");
        wheel.Node.Add<Whirl>();
        wheel.Icon(Layouts.Icon.Spinner, 0f, 0f, size, Theme.Accent);
    }

    /// <summary>A key of the keyboard with its legend, which keeps its shape. Returns its width.</summary>
    public float KeyCap(string legend, float x, float y, float size = 1f)
    {
        Cap(legend, x, y, size);
        return KeyCapWidth(legend, size);
    }

    public static float KeyCapWidth(string legend, float size) =>
        MathF.Max(size, LegendStyle(legend, size).WidthOf(legend) + 0.45f * size);

    /// <summary>A key that bears an icon, such as an arrow.</summary>
    public void KeyCap(Icon icon, float x, float y, float size = 1f) =>
        Cap("", x, y, size).Icon(icon, 0f, 0.07f * size, 0.62f * size, Theme.Ink);

    private Layout Cap(string legend, float x, float y, float size)
    {
        Layout cap = Unstretched(x, y, "key");
        float width = KeyCapWidth(legend, size);
        cap.Box(0f, 0f, width, size, Theme.Muted);
        cap.Box(0f, 0.07f * size, width, 0.86f * size, Theme.Paper);
        cap.Text(legend, 0f, 0.07f * size, LegendStyle(legend, size));
        return cap;
    }

    /// <summary>The four face buttons of a gamepad with one picked out; pads differ in their letters, but not in this.</summary>
    public void PadCap(PadFace face, float x, float y, float size = 1f)
    {
        Vector2[] places = [-Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY];
        foreach (PadFace each in Enum.GetValues<PadFace>())
        {
            Vector2 at = new Vector2(x, y) + places[(int)each] * 0.33f * size;
            (float share, Color color) = each == face ? (0.56f, Theme.Gold) : (0.4f, Theme.Muted.Scaled(0.65f));
            Icon(Layouts.Icon.Disc, at.X, at.Y, share * size, color);
        }
    }

    private static TextStyle LegendStyle(string legend, float size) =>
        new(Font.Bold, size * (legend.Length > 1 ? 0.58f : 0.75f), Theme.Ink);

    private Layout EdgeBar(string name, float side)
    {
        Layout bar = Piece(name, 0f, side * TopRow);
        bar.Box(0f, side * 0.1f, FullWidth, BarHeight + 0.2f, Theme.Ink);
        bar.Box(0f, -side * BarHeight / 2f, FullWidth, 0.14f, Theme.Accent);
        return bar;
    }
}
