namespace Skate.Content.Tracks;

/// <summary>Paint, dirt and graffiti on other surfaces.</summary>
public static class Decals
{
    public static readonly Finish Crack = Shared("crack");
    public static readonly Finish Stain = Shared("stain");
    public static readonly Finish Skid = Shared("skid");
    public static readonly Finish Manhole = Shared("manhole");
    public static readonly Finish Litter = Shared("litter");
    public static readonly Finish Arrow = Shared("arrow");
    public static readonly Finish Window = Shared("window") with { Blend = Blend.Opaque };
    public static readonly Finish Door = Shared("door") with { Blend = Blend.Opaque };

    /// <summary>A soft round pool of light; tint it.</summary>
    public static readonly Finish Glow = Shared("glow") with { Blend = Blend.Additive, Glows = true };

    /// <summary>Twice as wide as they are high.</summary>
    public static readonly IReadOnlyList<Finish> Graffiti =
        [.. Enumerable.Range(0, 6).Select(index => Shared($"graffiti_{index}"))];

    /// <summary>Scrawls to be tinted, twice as wide as they are high.</summary>
    public static readonly IReadOnlyList<Finish> Tags = [.. Enumerable.Range(0, 3).Select(index => Shared($"tag_{index}"))];

    /// <summary>A picture on the wall at which the site stands and looks.</summary>
    public static void Poster(this Site site, Finish picture, float width, float height, float above = 0f) =>
        site.At(0f, -2f * Ground.MarkLift).Up(above).Picture(picture, width, height);

    /// <summary>A picture flat on the ground, centred on the site, with its top ahead.</summary>
    public static void Mark(this Site site, Finish picture, float width, float length) =>
        site.At(0f, -length / 2f).Up(Ground.MarkLift).Tilted(90f).Picture(picture, width, length);

    /// <summary>A painted line on the ground.</summary>
    public static void Line(this Site site, Vector2[] path, float width = 1.4f, uint rgb = 0xFFFFFF, bool closed = false) =>
        site.Decor.Sweep(
            Finishes.Paint.Tinted(rgb), path.AtHeight(Ground.MarkLift), Outline.Of(-width / 2f, 0f, width / 2f, 0f), closed);

    /// <summary>Sites strewn over an outline, each turned its own way.</summary>
    public static IEnumerable<Site> Scatter(this Site site, Vector2[] outline, int count, int salt = 0)
    {
        (Vector2 min, Vector2 max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        return Enumerable.Range(0, 100 * count)
            .Select(i => min + (max - min) * new Vector2(site.Chance(salt * 7919 + 2 * i), site.Chance(salt * 7919 + 2 * i + 1)))
            .Where(outline.Encloses)
            .Take(count)
            .Select(point => site.At(point, 360f * site.At(point).Chance()));
    }

    /// <summary>Cracks, stains and wheel marks over an outline of level ground.</summary>
    public static void Wear(this Site site, Vector2[] outline, int count)
    {
        Finish[] kinds = [Crack, Stain, Skid];
        foreach ((int index, Site spot) in site.Scatter(outline, count).Index())
        {
            float size = 30f + 28f * spot.Chance(1);
            spot.Mark(kinds[index % kinds.Length], size, size);
        }
    }

    private static Finish Shared(string name) => Finish.Decal(Finishes.Folder + name);
}
