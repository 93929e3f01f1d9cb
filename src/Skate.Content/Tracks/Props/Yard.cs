namespace Skate.Content.Tracks;

/// <summary>What lies about in yards and behind buildings. Long things lie along z.</summary>
public static class Yard
{
    internal static readonly Finish Rubber = Finish.Plain(0x2B2B31);

    public static void Barrel(this Site site, Finish finish)
    {
        site.Lathe(finish, Outline.Of(3.6f, 0f, 3.6f, 10.5f, 3.2f, 10f, 0f, 10f), sides: 9);
        foreach (float y in new[] { 3f, 6.6f })
            site.Decor.Lathe(finish.Shaded(0.75f), Outline.Of(3.75f, y, 3.75f, y + 0.7f), sides: 9);
    }

    public static void Crate(this Site site, float size = 12f)
    {
        site.Box(Finishes.Planks.Tinted(0xD7A871), size, size, size);
        foreach (Vector2 corner in Outline.Rect(size - 1f, size - 1f))
            site.At(corner).Decor.Box(Finishes.Bark, 1.6f, size + 0.2f, 1.6f);
    }

    /// <summary>Lying flat; about 2.6 high.</summary>
    public static void Tyre(this Site site) =>
        site.Lathe(Rubber, Outline.Of(3.4f, 0f, 4f, 1.3f, 3.4f, 2.6f, 2.1f, 2.6f, 1.9f, 0.4f), sides: 8);

    /// <summary>With its lid shut; its front is towards -z.</summary>
    public static void Dumpster(this Site site, uint rgb = 0x3F8A66)
    {
        site.Extrude(Finishes.Corrugated.Sized(60f).Tinted(rgb), Outline.Of(-6f, 1.5f, -7.5f, 12f, 7f, 15f, 7f, 1.5f), 26f);
        foreach (float x in new[] { -6.7f, 6.7f })
        {
            site.At(x, 0f).Decor.Extrude(Finishes.DarkMetal, Outline.Of(-8.2f, 11.8f, -8.2f, 12.8f, 7.4f, 16f, 7.4f, 15f), 13f);
            site.At(1.6f * x, 0f).Decor.Box(Rubber, 1.4f, 1.5f, 11f);
        }
        site.Blocker(26f, 12f, 14f);
        site.Footing(Outline.Rect(22f, 10f), 8f);
    }

    /// <summary>
    /// A freight container, 26 high and wide. Its top is out of an ollie's reach from the ground, so its upper edges are not
    /// ground; where a bank leads up to one, the track makes that edge grindable itself.
    /// </summary>
    public static void Container(this Site site, uint rgb, float length = 90f)
    {
        const float side = 26f;
        Finish frame = Finishes.Metal.Tinted(rgb).Shaded(0.75f);
        Vector2[] outline = Outline.Rect(side, length);
        site.Prism(Finishes.Corrugated.Tinted(rgb), outline, side);
        site.Up(side).Decor.Edging(outline.AtHeight(0f).Looped(), frame);
        foreach (Vector2 corner in outline.Grown(-0.7f))
            site.At(corner).Decor.Box(frame, 2f, side + 0.3f, 2f);
        foreach (float x in new[] { -8f, -2f, 2f, 8f })
            site.At(x, -length / 2f - 0.3f).Decor.Cylinder(Finishes.Metal, 0.3f, side - 1f, sides: 3);
        site.Footing(outline);
    }

    /// <summary>A concrete road barrier that can be ground.</summary>
    public static void Barrier(this Site site, float length = 60f, Finish? finish = null)
    {
        Vector2[] section =
            Outline.Of(-3.2f, 0f, -3.2f, 1.2f, -1.4f, 3.2f, -1f, 7.5f, 1f, 7.5f, 1.4f, 3.2f, 3.2f, 1.2f, 3.2f, 0f);
        site.Turned(90f).Decor.Extrude(finish ?? Finishes.Concrete, section, length);
        site.Blocker(4f, 7.5f, length);
        site.Grind(Paths.Of(0f, 7.5f, -length / 2f, 0f, 7.5f, length / 2f));
        site.Footing(Outline.Rect(6f, length), 4f);
    }
}
