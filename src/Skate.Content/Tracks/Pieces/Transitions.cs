using System.Runtime.CompilerServices;

namespace Skate.Content.Tracks;

/// <summary>Curved walls that launch the skater straight up: quarter-pipes and bowls.</summary>
public static class Transitions
{
    /// <summary>
    /// The slope at the coping, in degrees. The nearer it is to vertical, the more a slanting approach flattens the air.
    /// </summary>
    private const float LipAngle = 75f;

    /// <summary>
    /// The unseen face stands this far back over the deck, so that a plant, which ends up under it, finds level ground.
    /// </summary>
    private const float FaceSetBack = 0.1f;

    /// <summary>How far the unseen face reaches over the coping; well above the highest air.</summary>
    private const float AirHeight = 90f;
    private const int DrawnFacets = 8, RiddenFacets = 24;
    private const float CopingRadius = 0.75f, BowlRim = 7f;

    /// <summary>How far a transition of that height reaches out from under its coping.</summary>
    public static float Run(float height) => Curve(height, 1)[^1].X;

    /// <summary>The site is on the ground under the middle of the coping and heads the way one rides up.</summary>
    /// <param name="jumpOut">The skater may choose to jump out onto the deck.</param>
    public static void QuarterPipe(
        this Site site, float width, float height = 28f, float deck = 22f, RampStyle? style = null, bool jumpOut = true) =>
        site.QuarterPipe(Outline.Of(-width / 2f, 0f, width / 2f, 0f), height, deck, style, jumpOut);

    /// <summary>
    /// A quarter-pipe whose coping follows a path, ridden from its right. Round its bends wider than <see cref="Run"/>.
    /// </summary>
    public static void QuarterPipe(
        this Site site, Vector2[] coping, float height = 28f, float deck = 22f, RampStyle? style = null, bool jumpOut = true)
    {
        style ??= RampStyle.Wood;
        Vector3[] path = coping.AtHeight(0f);
        Vector2[] back = deck > 0f ? Outline.Of(-deck, 0f, -deck, height) : Outline.Of(0f, 0f);
        site.Transition(path, closed: false, height, style, jumpOut);
        site.SweepEnds(style.Side, path, [.. back, .. Curve(height, DrawnFacets)]);
        if (deck > 0f)
        {
            site.Sweep(style.Side, path, back);
            site.Sweep(style.Deck, path, Outline.Of(-deck, height, 0f, height));
        }
        Vector2[] toe = coping.Beside(Run(height));
        site.FootingAlong([toe[^1], .. coping.Beside(-deck).Reverse(), toe[0]], 7f);
    }

    /// <summary>
    /// A quarter-pipe around the middle one of three points. Its deck fills the corner, which would otherwise be a pit.
    /// </summary>
    public static void CornerPipe(this Site site, Vector2[] corner, float radius, float height, float deck, RampStyle style)
    {
        Vector2[] coping = corner.Rounded(radius, closed: false);
        site.QuarterPipe(coping, height, deck, style);
        site.Prism(style.Side, [.. coping.Beside(-deck)[1..^1], corner.Beside(-deck)[1]], height, style.Deck);
    }

    /// <summary>Two quarter-pipes that face each other along z over a flat, whose middle is the site.</summary>
    /// <param name="railings">Along the back of each deck.</param>
    public static void HalfPipe(
        this Site site, float width, float flat, float height = 28f, float deck = 22f, RampStyle? style = null,
        Finish? railings = null)
    {
        foreach (float yaw in new[] { 0f, 180f })
        {
            Site end = site.Turned(yaw).At(0f, flat / 2f + Run(height));
            end.QuarterPipe(width, height, deck, style);
            if (railings is not null)
                end.OnLevel(height).Railing(Outline.Of(1f - width / 2f, deck - 1f, width / 2f - 1f, deck - 1f), finish: railings);
        }
        site.Pave((style ?? RampStyle.Wood).Surface, Outline.Rect(width, flat));
    }

    /// <summary>
    /// A bowl sunk into the ground at the site's height. Round its outline wider than <see cref="Run"/> of its depth.
    /// </summary>
    public static void Bowl(this Site site, Vector2[] outline, float depth = 26f, RampStyle? style = null, Finish? floor = null)
    {
        style ??= RampStyle.Pool;
        outline = outline.Clockwise();
        Site bottom = site.OnLevel(-depth);
        site.Hole(outline.Grown(BowlRim));
        site.Sweep(style.Deck, outline.AtHeight(0f), Outline.Of(-BowlRim, 0f, 0f, 0f), closed: true);
        bottom.Transition(outline.AtHeight(0f), closed: true, depth, style, jumpOut: true);
        bottom.Pave(floor ?? style.Surface, outline.Grown(-Run(depth)));
    }

    /// <summary>A picture on a straight stretch of a transition of that height; the site is as for a quarter-pipe.</summary>
    public static void RampPoster(this Site site, Finish picture, float width, float height = 28f)
    {
        Vector2[] curve = Curve(height, DrawnFacets)[1..^1];
        for (int i = 1; i < curve.Length; i++)
        {
            site.Decor.Triangle(picture, Corner(i, 0f), Corner(i - 1, 0f), Corner(i - 1, 1f));
            site.Decor.Triangle(picture, Corner(i, 0f), Corner(i - 1, 1f), Corner(i, 1f));
        }

        Vertex Corner(int point, float u)
        {
            Vector3 normal = Rot.Euler(-LipAngle * (1f - (point + 1f) / DrawnFacets), 0f, 0f).Turn(Vec.Up);
            Vector3 position = new Vector3((u - 0.5f) * width, curve[point].Y, -curve[point].X) + normal * Ground.MarkLift;
            return new Vertex(position, normal, new Vector2(u, point / (curve.Length - 1f)) * picture.Size, Color.White);
        }
    }

    /// <summary>Wheels have darkened the belly of the curve, which shows its shape in the shade too.</summary>
    private static Color Wear(int point) => Color.White.Scaled(1f - 0.16f * MathF.Sin(MathF.PI * point / DrawnFacets));

    private static void Transition(
        this Site site, Vector3[] path, bool closed, float height, RampStyle style, bool jumpOut,
        [CallerMemberName] string piece = "")
    {
        Vector2[] drawn = Curve(height, DrawnFacets);
        (int first, int last) = (style.Band is null ? 0 : 1, style.Toe is null ? drawn.Length : drawn.Length - 1);
        Vector3[][] ribs = Surfaces.Ribs(path, drawn[first..last], closed);
        site.Decor.Skin(style.Surface, closed ? ribs.Looped() : ribs, point => Wear(first + point));
        if (style.Band is not null)
            site.Decor.Sweep(style.Band, path, drawn[..2], closed);
        if (style.Toe is not null)
            site.Decor.Sweep(style.Toe, path, drawn[^2..], closed);

        site.As(Contact.Ramp).Sweep(Finish.Unseen, path, Curve(height, RiddenFacets), closed);
        Vector2[] face = Outline.Of(-FaceSetBack, height + AirHeight, -FaceSetBack, height + 2f * FaceSetBack, 0f, height);
        site.As(jumpOut ? Contact.Switch : Contact.Vert).Sweep(Finish.Unseen, path, face, closed);

        Vector3[] lip = closed ? path.Looped() : path;
        site.Up(height - CopingRadius / 2f).Decor.Tube(style.Coping, lip, CopingRadius, sides: 5);
        site.Up(height).Grind(lip, piece);
    }

    /// <summary>An arc from the coping down to the ground, as (distance out, height).</summary>
    private static Vector2[] Curve(float height, int facets)
    {
        float radius = height / (1f - Scalar.CosDegrees(LipAngle));
        Vector2[] arc = Outline.Arc(radius, 180f + LipAngle, 180f, facets);
        return [.. arc.Select(point => new Vector2(point.X - arc[0].X, point.Y + radius))];
    }
}
