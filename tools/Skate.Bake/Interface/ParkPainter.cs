/*
 * Paints one view of a skate park in the colours of a given hour. Paint runs the steps from back
 * to front, and each covers part of what is there, so their order is part of the picture. Colours
 * come mainly from Shade, which darkens things as they come nearer, and much of the light is
 * arranged around the sun's place. The steps share one seeded random generator, so the same hour
 * repeats exactly, but an added or removed draw shifts all that is scattered after it.
 */
using SkiaSharp;
using static Skate.Bake.Interface.Poster;

namespace Skate.Bake.Interface;

/// <summary>Paints the park as a flat poster, from the sky forwards. Screens narrower than 21:9 see its middle.</summary>
internal sealed class ParkPainter(SKCanvas canvas, ParkHour hour)
{
    public const int Width = 2160;
    public const int Height = 900;

    private const float Horizon = 690f;
    private const float SunRadius = 235f;

    /// <summary>
    /// The foot's x, the height above the horizon, and how far the crown lies to the side of the
    /// foot.
    /// </summary>
    private static readonly (float X, float Height, float Lean)[] Palms =
        [(150f, 430f, 40f), (560f, 270f, -25f), (1560f, 280f, 20f), (1780f, 470f, -50f), (1900f, 360f, 45f)];

    private readonly Random _random = new(11);

    public void Paint()
    {
        Sky();
        Sun();
        Clouds();
        // The far row is blended with the sky and has no lit windows; the nearer one is lower,
        // darker and lit here and there.
        Skyline(Shade(0f).Mix(hour.Sky[^2], 0.35f), 70f, 210f, lit: 0f);
        Skyline(Shade(0.25f), 30f, 140f, lit: 0.16f);
        Ground();
        Fence();
        foreach ((float x, float height, float lean) in Palms)
            Palm(x, height, lean);
        Floodlight(680f);
        Floodlight(1690f);
        Obstacles();
    }

    /// <summary>
    /// From Far at 0 to Near at 1.
    /// </summary>
    private SKColor Shade(float nearness) => hour.Far.Mix(hour.Near, nearness);

    private void Sky()
    {
        canvas.DrawRect(0f, 0f, Width, Height, Gradient(0f, Horizon, hour.Sky));
        // Hours without stars make no draws here, so their clouds and houses fall differently from
        // those of starry hours.
        for (int i = 0; hour.HasStars && i < 170; i++)
        {
            var star = new SKPoint(_random.Between(0f, Width), _random.Between(0f, 380f));
            canvas.DrawCircle(star, _random.Between(0.6f, 1.9f), Brush(SKColors.White.Faded(0.55f)));
        }
        using SKPaint ray = Brush(hour.Sun.Faded(0.055f));
        // Makes 24 wedges of 6.5 degrees. The picture's width is longer than the way from the sun
        // to any corner for the hours in use, so the rays run off the edges.
        for (float angle = 0f; angle < 360f; angle += 15f)
            canvas.DrawPath(Polygon(FromSun(angle, 0f), FromSun(angle, Width), FromSun(angle + 6.5f, Width)), ray);
        // The dots thin out downwards: the value is 0.75 at the top and reaches 0 at y = 225.
        canvas.Halftone(SKRect.Create(Width, 260f), 18f, hour.Near.Faded(0.3f), (_, y) => 0.75f - y / 300f);
    }

    /// <summary>
    /// Angles start at the right and run clockwise, as y points down. A distance of 0 gives the
    /// sun's centre.
    /// </summary>
    private SKPoint FromSun(float degrees, float distance) =>
        new(hour.SunX + Scalar.CosDegrees(degrees) * distance, hour.SunY + Scalar.SinDegrees(degrees) * distance);

    private void Sun()
    {
        SKPoint center = FromSun(0f, 0f);
        var glow = SKRect.Inflate(SKRect.Create(center, SKSize.Empty), SunRadius * 2f, SunRadius * 2f);
        // The glow fades from 0.72 at the disc's edge to nothing at 1.75 radii, about 411 pixels
        // out. The disc is painted afterwards and hides the dots within it.
        canvas.Halftone(glow, 17f, hour.Sun.Mix(hour.Sky[^2], 0.45f).Faded(0.8f), (x, y) =>
            0.72f * Scalar.Fraction(SunRadius * 1.75f, SunRadius, SKPoint.Distance(center, new SKPoint(x, y))));
        using SKPaint disc = Gradient(center.Y - SunRadius, center.Y + SunRadius, hour.Sun, hour.Sun.Mix(hour.Sky[^1], 0.8f));
        canvas.DrawCircle(center, SunRadius, disc);
    }

    private void Clouds()
    {
        for (int i = 0; i < 13; i++)
        {
            (float x, float y) = (i * 170f + _random.Between(-120f, 60f), _random.Between(170f, 500f));
            // Keeps clouds from starting near the sun. The range reaches further to the left,
            // about 400 against 165, because the bars extend to the right of x.
            if (x > hour.SunX - SunRadius * 1.7f && x < hour.SunX + SunRadius * 0.7f)
                continue;
            SKColor body = hour.Sky[y < 330f ? 2 : 3].Mix(hour.Sky[2], 0.5f);
            for (int band = 0; band < 3; band++)
            {
                // Bars are 15 high but 13 apart, so they overlap without a gap. The lowest takes
                // on the rim colour, as if lit from below.
                var bar = SKRect.Create(x + _random.Between(-70f, 70f), y + band * 13f, _random.Between(110f, 290f), 15f);
                canvas.DrawRoundRect(bar, 8f, 8f, Brush(band == 2 ? body.Mix(hour.Rim, 0.5f) : body));
            }
        }
    }

    private void Skyline(SKColor color, float lowest, float highest, float lit)
    {
        // Houses stand wall to wall: the next begins at the right edge of the last, which is at
        // least 34 further on, so the loop ends.
        for (float x = -20f; x < Width;)
        {
            // Lowers the houses near the sun to about half their drawn height, which keeps the
            // view to it open; from 520 away they get 1.1 times that height.
            float clearing = Scalar.Smooth(60f, 520f, MathF.Abs(x - hour.SunX));
            float height = _random.Between(lowest, highest) * (0.5f + 0.6f * clearing);
            // The 2 extra pixels go below the horizon, so no sky shows between house and ground.
            var house = SKRect.Create(x, Horizon - height, MathF.Round(_random.Between(34f, 86f)), height + 2f);
            canvas.DrawRect(house, Brush(color));
            // A roof structure that rises by at most 14 but is 16 high, so it stays joined to the
            // house.
            canvas.DrawRect(house.Left + 8f, house.Top - _random.Between(0f, 14f), house.Width * 0.45f, 16f, Brush(color));
            if (_random.Next(4) == 0)
                canvas.DrawRect(house.MidX, house.Top - 42f, 2.5f, 44f, Brush(color));
            for (float y = house.Top + 10f; y < Horizon - 8f; y += 13f)
            {
                for (float u = house.Left + 7f; u < house.Right - 9f; u += 10f)
                {
                    // With lit at 0 nothing passes, as NextSingle is never below 0, but the draws
                    // still advance the shared generator.
                    if (_random.NextSingle() < lit)
                        canvas.DrawRect(u, y, 4.5f, 6f, Brush(hour.Rim.Faded(0.8f)));
                }
            }
            x = house.Right;
        }
    }

    private void Ground()
    {
        canvas.DrawRect(0f, Horizon, Width, Height, Gradient(Horizon, Height, Shade(0.3f), Shade(0.7f), Shade(0.9f)));
        // The sun's light on the ground, widest near the viewer: it reaches 260 to each side at
        // the horizon and 596 at the bottom edge.
        canvas.Halftone(new SKRect(0f, Horizon + 8f, Width, Height), 12f, hour.Rim.Faded(0.5f), (x, y) =>
            0.8f * Scalar.Fraction(1f, 0f, MathF.Abs(x - hour.SunX) / (260f + (y - Horizon) * 1.6f))
                * Scalar.Fraction(Height + 40f, Horizon, y));
        using SKPaint seam = Pen(hour.Near.Faded(0.4f), 2f);
        // The seams are 130 apart at the horizon and 460 at the bottom, so they fan out from below
        // the sun and give the flat ground its depth.
        for (int i = -9; i <= 9; i++)
            canvas.DrawLine(hour.SunX + i * 130f, Horizon, hour.SunX + i * 460f, Height, seam);
        // The gaps of 24, 42 and 69 widen towards the viewer for the same reason.
        foreach (float below in (float[])[24f, 66f, 135f])
            canvas.DrawLine(0f, Horizon + below, Width, Horizon + below, seam);
    }

    private void Fence()
    {
        const float height = 66f;
        const float top = Horizon - height;
        using SKPaint wire = Pen(Shade(0.7f).Faded(0.55f), 1f);
        using SKPaint post = Pen(Shade(0.7f), 4f);
        // Starts left of the picture so that the slanting wires also fill its edge. Start and step
        // must let x hit the multiples of 120, or posts go missing.
        for (int x = -72; x < Width; x += 12)
        {
            canvas.DrawLine(x, top, x + height, Horizon, wire);
            canvas.DrawLine(x + height, top, x, Horizon, wire);
            if (x % 120 == 0)
                canvas.DrawLine(x, top - 6f, x, Horizon, post);
        }
        canvas.DrawLine(0f, top, Width, top, post);
        canvas.DrawRect(0f, Horizon - 8f, Width, 12f, Brush(Shade(0.7f)));
    }

    private void Palm(float x, float height, float lean)
    {
        using SKPaint paint = Brush(Shade(0.8f));
        var crown = new SKPoint(x + lean, Horizon - height);
        using var trunk = new SKPathBuilder();
        // The trunk narrows from 18 to 8. Both control points stay close to the foot's x, so the
        // lean shows mostly in the upper part.
        trunk.MoveTo(x - 9f, Horizon);
        trunk.QuadTo(x - 7f, Horizon - height * 0.6f, crown.X - 4f, crown.Y);
        trunk.LineTo(crown.X + 4f, crown.Y);
        trunk.QuadTo(x + 6f, Horizon - height * 0.6f, x + 9f, Horizon);
        canvas.DrawPath(trunk.Detach(), paint);
        // Ten fronds fan out from just below the left, over the top, to just below the right; -90
        // points straight up.
        for (float angle = -205f; angle <= 25f; angle += 25.5f)
            Frond(crown, angle + _random.Between(-7f, 7f), height * _random.Between(0.27f, 0.35f), paint);
    }

    /// <summary>A rib that droops under its weight, with a leaflet hanging at every step along it.</summary>
    private void Frond(SKPoint root, float degrees, float length, SKPaint paint)
    {
        const int leaflets = 15;
        for (int i = 0; i < leaflets; i++)
        {
            (SKPoint from, SKPoint to) = (Rib((float)i / leaflets), Rib((i + 1.7f) / leaflets));
            // Leaflets are longest halfway, at i = 7, where the sine is 1 and the reach a fifth of
            // the frond; they shorten equally towards both ends.
            float reach = length * 0.2f * MathF.Sin(MathF.PI * (i + 1.5f) / (leaflets + 2f));
            // A unit vector at right angles to the rib, used with both signs for the two sides.
            SKPoint across = SKPoint.Normalize(new SKPoint(from.Y - to.Y, to.X - from.X));
            foreach (float side in (float[])[-0.55f, 0.55f])
            {
                // The last term pulls both leaflets down, so they hang instead of standing
                // straight out.
                var outwards = new SKPoint(across.X * reach * side, across.Y * reach * side + reach * 0.45f);
                canvas.DrawPath(Polygon(from, to, to + outwards + (to - from)), paint);
            }
            canvas.DrawLine(from, to, Pen(paint.Color, 2.5f));
        }

        // The droop grows with the square of t: a frond that sets out level ends 0.45 of its
        // length below its root.
        SKPoint Rib(float t) => root + new SKPoint(
            Scalar.CosDegrees(degrees) * length * t, (Scalar.SinDegrees(degrees) + 0.45f * t) * length * t);
    }

    private void Floodlight(float x)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Puts the origin at the mast's foot, so that heights below are negative; the restore
        // undoes it on return.
        canvas.Translate(x, Horizon);
        canvas.Fill("M-4 0L-2.5 -215H-30V-243H30V-215H2.5L4 0Z", Shade(0.75f));
        // Integer division splits the eight lamps into two rows of four: i = 5 gives column 1, row
        // 1, at (-7, -223).
        for (int i = 0; i < 8; i++)
            canvas.DrawCircle(-21f + i % 4 * 14f, -235f + i / 4 * 12f, 4.2f, Brush(hour.Sun));
    }

    /// <summary>
    /// The paths are in pixels of the 2160 by 900 picture and do not follow Width, Height or
    /// Horizon if those change. Within each obstacle, rails and edge lines come after the ramp,
    /// which would otherwise cover them.
    /// </summary>
    private void Obstacles()
    {
        Ramp(
            "M0 560H390C398 700 470 790 700 812L560 900H0Z",
            "M390 560L470 566C478 680 560 760 790 776L700 812C470 790 398 700 390 560Z");
        canvas.Stroke("M20 560V486H370V560 M20 523H370 M137 486V560 M254 486V560", hour.Near, 7f);
        canvas.Stroke("M0 560H390L470 566", hour.Rim, 6f);
        canvas.Stroke("M60 590V900 M200 590V900 M340 590V900 M60 590L200 740L340 590 M60 890L200 740L340 890", Shade(0.82f), 7f);

        Ramp(
            "M2160 590H1830C1822 710 1760 790 1560 816L1690 900H2160Z",
            "M1830 590L1760 595C1752 690 1680 764 1480 782L1560 816C1760 790 1822 710 1830 590Z");
        canvas.Stroke("M2140 590V520H1850V590 M2140 555H1850 M2043 520V590 M1946 520V590", hour.Near, 7f);
        canvas.Stroke("M2160 590H1830L1760 595", hour.Rim, 6f);

        // The shadow on the ground, laid before the box that stands on it.
        canvas.Fill("M900 790H1400L1520 860H850Z", hour.Near.Faded(0.45f));
        Ramp("M900 790L1040 742H1270L1400 790Z", "M900 790L925 772L1050 733H1262L1375 772L1400 790L1270 742H1040Z");
        canvas.Stroke("M950 742L1046 706H1264L1356 742 M965 737V768 M1060 706V740 M1250 706V740 M1342 737V768", hour.Near, 6f);
        canvas.Stroke("M950 739L1046 703H1264L1356 739", hour.Rim, 2.5f);
    }

    /// <summary>A ramp is a side in shadow and a riding surface that catches the light.</summary>
    private void Ramp(string side, string surface)
    {
        using SKPath lit = Shape(surface);
        // The light falls off down the surface, measured over its own bounds. The side is filled
        // last, so it hides the surface wherever the two overlap.
        canvas.DrawPath(lit, Gradient(lit.Bounds.Top, lit.Bounds.Bottom, hour.Rim.Mix(hour.Far, 0.3f), Shade(0.1f), Shade(0.4f)));
        canvas.Fill(side, hour.Near);
    }
}
