using System.Runtime.CompilerServices;

namespace Skate.Content.Tracks;

/// <summary>Rails and ledges.</summary>
public static class Grinds
{
    private const float RailRadius = 0.65f, PostSpacing = 36f;

    /// <summary>A ledge narrower than this is ground along its middle rather than along each edge.</summary>
    private const float NarrowLedge = 9f;

    private static readonly Finish RailPaint = Finishes.Metal.Tinted(0xFFC233);

    /// <summary>A straight rail along z, centred on the site.</summary>
    public static void Rail(this Site site, float length, float height = 5.5f, Finish? finish = null) =>
        site.Rail(Paths.Of(0f, 0f, -length / 2f, 0f, 0f, length / 2f), height, finish);

    /// <summary>A rail on posts, at that height over a path on the ground.</summary>
    public static void Rail(this Site site, Vector3[] path, float height = 5.5f, Finish? finish = null)
    {
        finish ??= RailPaint;
        site.Up(height - RailRadius).Decor.Tube(finish, path, RailRadius);
        foreach (Vector3 foot in Paths.Resample(path, PostSpacing))
            site.Decor.Bar(finish.Shaded(0.85f), foot - Vec.Up * 2f, foot + Vec.Up * (height - RailRadius), 0.45f, sides: 4);

        // The skater feels for obstacles at wheel height, so a rail is solid down to the ground. Its ends are open to ride onto.
        site.As(Contact.Rail)
            .Sweep(Finish.Unseen, path, Outline.Of(-RailRadius, 0f, -RailRadius, height, RailRadius, height, RailRadius, 0f));
        site.Up(height).Grind(path);
    }

    /// <summary>A straight ledge along z, centred on the site.</summary>
    public static void Ledge(this Site site, float length, float height = 5f, float width = 12f, Finish? finish = null) =>
        site.Ledge(Paths.Of(0f, 0f, -length / 2f, 0f, 0f, length / 2f), height, width, finish);

    /// <summary>A ledge with steel edges along a path on the ground, which may bend and slope.</summary>
    public static void Ledge(this Site site, Vector3[] path, float height = 5f, float width = 12f, Finish? finish = null)
    {
        finish ??= Finishes.Concrete;
        float half = width / 2f, sunk = path.Min(point => point.Y) - path.Max(point => point.Y);
        Vector2[] profile = Outline.Of(-half, sunk, -half, height, half, height, half, sunk);
        site.Sweep(finish, path, profile);
        site.SweepEnds(finish, path, profile);
        Vector3[][] edges = Surfaces.Ribs(path, profile[1..3], closed: false);
        Site edging = width < NarrowLedge ? site.Decor : site;
        edging.Edging([.. edges.Select(rib => rib[0])]);
        edging.Edging([.. edges.Select(rib => rib[1]).Reverse()]);
        if (width < NarrowLedge)
            site.Up(height).Grind(path);
        site.Up(path.Min(point => point.Y)).Footing(path.Select(Outline.Flat).ToArray().Widened(width), 5f);
    }

    /// <summary>A steel angle that makes an edge grindable; the solid lies to the right of the path.</summary>
    public static void Edging(this Site site, Vector3[] path, Finish? finish = null, [CallerMemberName] string piece = "")
    {
        site.Decor.Sweep(finish ?? Finishes.Metal.Tinted(0x7C8794), path, Outline.Of(-0.15f, -0.9f, -0.15f, 0.12f, 1f, 0.12f));
        site.Grind(path, piece);
    }
}
