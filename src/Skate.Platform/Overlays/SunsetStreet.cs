/*
 * Paints the scene anew from time alone and keeps nothing between frames, so one time gives one
 * picture. The paint order is the depth order: sky, sun, far houses, near houses, ground, cones,
 * skater. The skater stays at one x while the town and the cones move left past him. A single
 * phase places the cones and drives the jump, which puts the top of the jump over a cone. Y grows
 * downwards, so heights are subtracted from the street line.
 */
namespace Skate.Platform;

/// <summary>The picture of the video card: a skater in silhouette ollies over cones while the town rolls by.</summary>
internal static class SunsetStreet
{
    private const float Street = 592f;
    private const float SkaterX = 880f;

    /// <summary>Sheet units a second.</summary>
    private const float Speed = 520f;

    /// <summary>Seconds from one cone to the next.</summary>
    private const float Period = 2.5f;

    /// <summary>The share of a period that is spent in the air, about its middle.</summary>
    private const float AirShare = 0.36f;

    private const float OllieHeight = 118f;
    private const float LimbLength = 52f;

    private static readonly Color[] Sky = [.. new uint[] { 0x3B1B5A, 0x5E2168, 0x8A2A6B, 0xB93560, 0xE3464A, 0xFF5A1F, 0xFF8230 }
        .Select(rgb => Color.Hex(rgb))];

    private static readonly float[] Roofs = [70, 128, 92, 52, 150, 84, 112, 60, 136, 76, 100];

    public static void Draw(float time)
    {
        Rect window = Sheet.Window.Inset(-2f, -2f);
        for (int i = 0; i < Sky.Length; i++)
        {
            // The first band starts at the window's top, the others at multiples of 592 / 7, about
            // 84.6. Each reaches 2 units under the next, which is painted over it, so no seam
            // shows.
            float top = i == 0 ? window.Y : Street * i / Sky.Length;
            Sheet.Fill(window with { Y = top, Height = Street * (i + 1) / Sky.Length - top + 2f }, Sky[i]);
        }
        DrawSun(new Vector2(SkaterX, 420f), 232f);
        // The far row moves 41.6 units a second and the near one 130, which gives the depth.
        DrawTown(window, time * Speed * 0.08f, 74f, 1f, Color.Hex(0xC23A45));
        DrawTown(window, time * Speed * 0.25f + 300f, 118f, 0.45f, Color.Hex(0x86295A));
        Sheet.Fill(window with { Y = Street, Height = window.MaxY - Street }, PosterColors.Ink);

        // Runs from -0.5 up to 0.5 in each period: time 0 gives -0.5, and 1.25 s gives 0, with the
        // cone right under the skater.
        float phase = time / Period % 1f - 0.5f;
        // Cones stand 1300 units apart. When the phase wraps, the cone at 1530 passes from i = 1
        // to i = 0, so nothing is seen to jump.
        for (int i = -1; i <= 1; i++)
            DrawCone(SkaterX + (i - phase) * Period * Speed);
        // Half the air share is 0.18, so phases -0.18 and 0.18 become -1 and 1; the flight lasts
        // 0.9 s.
        DrawSkater(phase / (AirShare / 2f));
    }

    private static void DrawSun(Vector2 centre, float radius)
    {
        Span<Vector2> rim = stackalloc Vector2[72];
        for (int i = 0; i < rim.Length; i++)
            rim[i] = centre + Sheet.Polar(360f * i / rim.Length, radius);
        Sheet.Shape(PosterColors.Gold, rim);
    }

    private static void DrawTown(Rect window, float travelled, float houseWidth, float tallness, Color color)
    {
        // Floor, not a plain cast: a left edge at -2 needs house -1, and a cast would give 0 and
        // leave a gap.
        int first = (int)MathF.Floor((window.X + travelled) / houseWidth);
        for (int house = first; house * houseWidth - travelled < window.MaxX; house++)
        {
            // The height hangs on the house's number, so a house keeps it while it rolls by. Abs
            // keeps the index valid for houses left of zero.
            float height = Roofs[Math.Abs(house) % Roofs.Length] * tallness;
            Sheet.Fill(new Rect(house * houseWidth - travelled, Street - height, houseWidth + 1f, height + 1f), color);
        }
    }

    private static void DrawCone(float x)
    {
        Sheet.Shape(
            PosterColors.Ink, new(x - 5f, Street - 66f), new(x + 5f, Street - 66f), new(x + 22f, Street), new(x - 22f, Street));
        Sheet.Shape(PosterColors.Paper, new(x - 10f, Street - 44f), new(x + 10f, Street - 44f),
            new(x + 13f, Street - 32f), new(x - 13f, Street - 32f));
        Sheet.Fill(new Rect(x - 30f, Street - 7f, 60f, 8f), PosterColors.Ink);
    }

    /// <param name="jump">-1 at the take-off, 1 at the landing; beyond them the skater rolls.</param>
    private static void DrawSkater(float jump)
    {
        // A parabola: 0 at take-off and landing, 1 at the top, 0.75 at jump -0.5.
        float air = MathF.Max(0f, 1f - jump * jump);
        // On the ground the crouch is deepest at 1.3 either side of the top and gone by 1.8; in
        // the air it is at least the height share.
        float crouch = MathF.Max(air, 1f - MathF.Abs(MathF.Abs(jump) - 1.3f) / 0.5f);
        // Halfway up the nose is raised by 26 degrees, halfway down it dips by 10.4. On the ground
        // the sine would go on rocking the board, hence the test.
        float tilt = air > 0f ? 26f * MathF.Sin(jump * MathF.PI) * (jump < 0f ? 1f : 0.4f) : 0f;
        // The 24 units are the wheels' drop of 14 plus their radius of 10, so they touch the
        // street when air is 0.
        var deck = new Vector2(SkaterX, Street - 24f - OllieHeight * air);
        Vector2 along = Sheet.Polar(tilt, 1f);
        Vector2 up = Sheet.Polar(tilt - 90f, 1f);
        var hips = new Vector2(SkaterX - 8f * crouch, deck.Y - 98f + 36f * crouch);
        Vector2 spine = Sheet.Polar(-84f + 26f * crouch, 1f);
        Vector2 shoulders = hips + spine * 62f;

        Sheet.Stroke(deck - along * 60f, deck + along * 60f, 8f, PosterColors.Ink);
        for (int side = -1; side <= 1; side += 2)
        {
            Vector2 end = along * side;
            Sheet.Stroke(deck + end * 60f, deck + end * 78f + up * 9f, 8f, PosterColors.Ink);
            Sheet.Disc(deck + end * 46f - up * 14f, 10f, PosterColors.Ink);
            Vector2 ankle = deck + end * 40f + up * 12f;
            Sheet.Stroke(ankle - along * 6f - up * 2f, ankle + along * 14f - up * 2f, 14f, PosterColors.Ink);
            DrawLeg(hips, ankle);

            // 90 degrees points down. The upper arms hang 28 degrees off it when rolling and lie
            // level at the top of the jump.
            float swing = 28f + 62f * air;
            Vector2 elbow = shoulders + Sheet.Polar(90f - side * swing, 42f);
            Sheet.Stroke(shoulders, elbow, 17f, PosterColors.Ink);
            Sheet.Stroke(elbow, elbow + Sheet.Polar(68f - side * swing, 38f), 12f, PosterColors.Ink);
        }
        Sheet.Stroke(hips, shoulders - spine * 6f, 36f, PosterColors.Ink);
        Vector2 head = shoulders + spine * 30f;
        Sheet.Disc(head, 17f, PosterColors.Ink);
        Sheet.Stroke(head + new Vector2(0f, -7f), head + new Vector2(29f, -4f), 6f, PosterColors.Ink);
    }

    /// <summary>Thigh and shin keep their length, and the knee bends forwards.</summary>
    private static void DrawLeg(Vector2 hips, Vector2 ankle)
    {
        // With two equal limbs the knee lies square off the middle of the line from hips to ankle.
        // For an ankle 80 away, half is 40 and the bend is the root of 52² - 40², about 33. Beyond
        // 104 the bend is 0 and the strokes stretch.
        Vector2 half = (ankle - hips) / 2f;
        float bend = MathF.Sqrt(MathF.Max(0f, LimbLength * LimbLength - half.LengthSquared()));
        // The quarter turn points right, the way he rides, as long as the ankle is below the hips.
        Vector2 knee = hips + half + Vector2.Normalize(new Vector2(half.Y, -half.X)) * bend;
        Sheet.Stroke(hips, knee, 25f, PosterColors.Ink);
        Sheet.Stroke(knee, ankle, 18f, PosterColors.Ink);
    }
}
