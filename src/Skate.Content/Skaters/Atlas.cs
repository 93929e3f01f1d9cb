namespace Skate.Content.Skaters;

/// <summary>A rectangle of a texture, in 1024ths of its width and height.</summary>
public readonly record struct AtlasArea(float X, float Y, float Width, float Height)
{
    public const float Full = 1024f;

    /// <summary>Kept clear of the edge, so that a distant texture does not bleed from its neighbours.</summary>
    public const float Margin = 6f;

    public Vector2 Uv(float u, float v) =>
        new Vector2(X + Margin + u * (Width - 2f * Margin), Y + Margin + v * (Height - 2f * Margin)) / Full;
}

/// <summary>Where the meshes look in their textures; the painters work to the same plan.</summary>
public static class Atlas
{
    /// <summary>
    /// Once round with the face in the middle, from <see cref="HeadShape.Crown"/> down to <see cref="HeadShape.Chin"/>.
    /// </summary>
    public static readonly AtlasArea Head = new(0, 0, 704, 304);

    /// <summary>Strands run downwards, from roots to tips.</summary>
    public static readonly AtlasArea Hair = new(704, 0, 320, 304);

    /// <summary>The front on the left half and the back on the right, from collar to hem.</summary>
    public static readonly AtlasArea Torso = new(0, 304, 704, 400);

    /// <summary>Limbs have their outer side in the middle and their front a quarter of the way across.</summary>
    public static readonly AtlasArea LeftArm = new(704, 304, 160, 400), RightArm = new(864, 304, 160, 400),
        Leg = new(0, 704, 384, 320);

    /// <summary>Once round with the front in the middle, from the top down.</summary>
    public static readonly AtlasArea Hat = new(384, 704, 448, 192);

    /// <summary>Small parts of one colour each.</summary>
    public static readonly AtlasArea Skin = new(832, 704, 192, 96), Nose = new(832, 800, 96, 96), Ear = new(928, 800, 96, 96),
        Hands = new(384, 896, 160, 128), Hood = new(544, 896, 160, 128), Trim = new(704, 896, 160, 128),
        Dark = new(864, 896, 160, 128);

    /// <summary>Both faces of the deck have the nose at the top.</summary>
    public static readonly AtlasArea DeckArt = new(0, 0, 560, 1024), DeckGrip = new(560, 0, 416, 1024),
        DeckEdge = new(976, 0, 48, 1024);

    public static readonly AtlasArea Hanger = new(0, 0, 1024, 512), BasePlate = new(0, 512, 512, 512),
        Bushing = new(512, 512, 256, 512), Steel = new(768, 512, 256, 512);

    /// <summary>A wheel is seen from its side, and a shoe from heel to toe with its top at the top.</summary>
    public static readonly AtlasArea Whole = new(0, 0, 1024, 1024);
}
