namespace Skate.Content.Tracks;

/// <summary>
/// Pieces that lead from one height to another. Unless said otherwise, the site is on the lower ground under the middle of the
/// top edge and heads uphill, so a piece is put against a terrace by standing it on the terrace's edge.
/// </summary>
public static class Slopes
{
    private const float Riser = 2f, HandrailHeight = 7f, ToeLength = 4f;

    /// <summary>The sides of a long deck can be ground.</summary>
    public static void Bank(this Site site, float width, float height, float run, float deck = 0f, RampStyle? style = null)
    {
        const float longDeck = 40f;
        site.Incline(width, Outline.Of(0f, height, run, 0f), deck, style ?? RampStyle.Concrete);
        if (deck < longDeck)
            return;
        site.Edging(Paths.Of(-width / 2f, height, 0f, -width / 2f, height, deck));
        site.Edging(Paths.Of(width / 2f, height, deck, width / 2f, height, 0f));
    }

    /// <summary>A small curved ramp to jump from.</summary>
    public static void Kicker(this Site site, float width = 36f, float height = 9f, float run = 32f, RampStyle? style = null)
    {
        const int facets = 5;
        IEnumerable<float> steps = Enumerable.Range(0, facets + 1).Select(step => 1f - (float)step / facets);
        site.Incline(width, [.. steps.Select(t => new Vector2(run * (1f - t), height * t * (0.4f + 0.6f * t)))], 2f,
            style ?? RampStyle.Wood);
    }

    /// <summary>A flat top with banks all round, centred on the site: a funbox, a pyramid, a mound.</summary>
    public static void Funbox(this Site site, Vector2[] top, float height = 9f, float run = 32f, RampStyle? style = null)
    {
        style ??= RampStyle.Wood;
        top = top.Clockwise();
        site.As(Contact.Ramp).Face(style.Deck, top.AtHeight(height));
        site.Ride([.. top.AtHeight(0f).Reverse()], Outline.Of(0f, height, run, 0f), closed: true, style);
        site.Footing(top.Grown(run), 3f);
    }

    /// <summary>The opposite of a funbox: a floor sunk into the ground, with banks all round.</summary>
    public static void Basin(this Site site, Vector2[] outline, float depth, float run, RampStyle? style = null)
    {
        style ??= RampStyle.Concrete;
        site.Hole(outline);
        site.OnLevel(-depth).Ride(outline.Clockwise().AtHeight(0f), Outline.Of(0f, depth, run, 0f), closed: true, style);
        site.OnLevel(-depth).Pave(style.Deck, outline.Grown(-run));
    }

    /// <summary>Steps, which are ridden as a slope so that a short jump is not punished.</summary>
    /// <param name="handrails">The x of each handrail.</param>
    public static void Stairs(this Site site, float width, float height, float run, Finish finish, params float[] handrails)
    {
        int count = Math.Max(2, Scalar.Round(height / Riser));
        Vector3[] path = Paths.Of(-width / 2f, 0f, 0f, width / 2f, 0f, 0f);
        List<Vector2> side = [Vector2.Zero, new(0f, height)];
        for (int step = 0; step < count; step++)
        {
            float back = run * step / count, nose = run * (step + 1) / count;
            float tread = height * (count - step) / count, below = height * (count - step - 1) / count;
            site.Decor.Skin(finish, Surfaces.Ribs(path, Outline.Of(back, tread, nose, tread), false),
                point => Color.White.Scaled(0.8f + 0.2f * point));
            site.Decor.Sweep(finish.Shaded(0.86f), path, Outline.Of(nose, tread, nose, below));
            side.AddRange(Outline.Of(nose, tread, nose, below));
        }
        site.Decor.SweepEnds(finish, path, [.. side]);
        float going = run / count;
        Vector2[] slope = Outline.Of(0f, 0f, 0f, height, going, height, run + going, 0f);
        site.Sweep(Finish.Unseen, path, slope);
        site.SweepEnds(Finish.Unseen, path, slope);
        site.Footing(Outline.Between(-width / 2f, -run, width / 2f, 0f), 4f);
        foreach (float x in handrails)
            site.Rail(Paths.Of(x, height, 10f, x, height, -going, x, 0f, -run - going, x, 0f, -run - going - 8f), HandrailHeight);
    }

    /// <param name="profile">From the top edge down to the ground, as (distance out, height).</param>
    private static void Incline(this Site site, float width, Vector2[] profile, float deck, RampStyle style)
    {
        Vector3[] path = Paths.Of(-width / 2f, 0f, 0f, width / 2f, 0f, 0f);
        float height = profile[0].Y;
        Vector2[] back = Outline.Of(-deck, 0f, -deck, height);
        site.Ride(path, profile, closed: false, style);
        site.Sweep(style.Side, path, back);
        site.SweepEnds(style.Side, path, [.. back, .. profile[(deck > 0f ? 0 : 1)..]]);
        if (deck > 0f)
            site.Sweep(style.Deck, path, Outline.Of(-deck, height, 0f, height));
        site.FootingAlong(
            Outline.Of(width / 2f, -profile[^1].X, width / 2f, deck, -width / 2f, deck, -width / 2f, -profile[^1].X), 5f);
    }

    private static void Ride(this Site site, Vector3[] path, Vector2[] profile, bool closed, RampStyle style)
    {
        Site ramp = site.As(Contact.Ramp);
        if (style.Toe is null)
        {
            ramp.Sweep(style.Surface, path, profile, closed);
            return;
        }
        Vector2 seam = profile[^1] + Vector2.Normalize(profile[^2] - profile[^1]) * ToeLength;
        ramp.Sweep(style.Surface, path, [.. profile[..^1], seam], closed);
        ramp.Sweep(style.Toe, path, [seam, profile[^1]], closed);
    }
}
