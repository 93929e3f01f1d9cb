/*
 * Builds the hair or headwear of one figure into the mesh it is given: Add picks one style method
 * and runs it. A style usually starts with Shell, which wraps the skull, and then layers Lock,
 * Drape or its own tubes and sheets over it. Shells and locks place their points through Above,
 * which asks HeadShape.Surface for this figure's skull, so they follow its jaw as well. Nothing is
 * random, so equal figures give equal geometry.
 */
using static Skate.Content.Skaters.Sheet;

namespace Skate.Content.Skaters;

/// <summary>Hair and headwear: shells that follow the skull, and locks that break their outline.</summary>
internal sealed class HairShape(Mesh mesh, Figure figure)
{
    private const int ShellRows = 6, ShellSides = 20;

    public static void Add(Mesh mesh, Figure figure)
    {
        var hair = new HairShape(mesh, figure);
        // A style without an arm here gets the beanie.
        Action add = figure.Hair switch
        {
            Hairstyle.Tousled => hair.Tousled,
            Hairstyle.Cap => hair.Cap,
            Hairstyle.Long => hair.Long,
            Hairstyle.Bob => hair.Bob,
            Hairstyle.Afro => hair.Afro,
            Hairstyle.Mohawk => hair.Mohawk,
            Hairstyle.Ponytail => hair.Ponytail,
            _ => hair.Beanie,
        };
        add();
    }

    /// <summary>
    /// Takes an angle of 0 to 180 from the face, so callers pass the absolute angle and both sides
    /// match. The edge dips to 16.2 at 72 degrees, rises to 16.42 at 90 and falls to 15.45 at the
    /// nape.
    /// </summary>
    private static float Hairline(float angle) =>
        Read(angle, (0f, 17f), (36f, 16.98f), (54f, 16.75f), (72f, 16.2f), (90f, 16.42f), (108f, 16.25f), (126f, 15.7f),
            (180f, 15.45f));

    /// <summary>A repeatable stand-in for chance, -1..1.</summary>
    private static float Jitter(int i) => MathF.Sin(i * 12.9898f + 1f);

    private void Tousled()
    {
        Shell(Atlas.Hair, Hairline, rise => 0.07f + 0.13f * rise);
        for (int i = 0; i < 5; i++)
        {
            // The fringe is centred from -48 to 36 degrees. Each lock sweeps across 36 degrees,
            // more than the 21 between them, so neighbours overlap.
            float angle = i * 21f - 48f;
            Lock(0.34f, Above(angle - 22f, 17.5f, 0.08f), Above(angle - 8f, 17.2f, 0.3f),
                Above(angle + 14f, 16.8f + 0.1f * Jitter(i), 0.2f));
        }
        for (int i = 0; i < 9; i++)
        {
            // These go from 72 degrees round the back to 288, the mirror image of the start. Hump
            // lowers the tip by 0.55 at 180 degrees, to about 16.1, and by nothing once 80 degrees
            // away.
            float angle = 72f + i * 27f, tip = 16.65f - 0.55f * Hump(angle, 180f, 80f) + 0.15f * Jitter(i);
            Lock(0.4f, Above(angle, 17.55f, 0.12f), Above(angle, 17.15f, 0.24f), Above(angle + 12f * Jitter(i + 3), tip, 0.27f));
        }
        for (int i = 0; i < 3; i++)
            Lock(0.4f, Above(150f + i * 30f, 17.45f, 0.08f), Above(i * 70f - 70f, 17.54f, 0.2f),
                Above(i * 40f - 30f, 17.25f, 0.42f));
    }

    private void Cap()
    {
        Shell(Atlas.Hair, Hairline, _ => 0.06f);
        // The hat starts 0.15 off the skull, outside the hair's 0.06, so the hair shows where its
        // edge is lower, as at the back: 15.45 against 16.4.
        Shell(Atlas.Hat, angle => Read(angle, (0f, 16.8f), (180f, 16.4f)), rise => 0.15f + 0.08f * rise);
        foreach (float face in (float[])[1f, -1f])
        {
            // The brim is a top and an underside. Their inside points lie 50 below and 50 above,
            // which makes AddSheet face one up and the other down.
            mesh.AddSheet(3, 9, (row, column) =>
            {
                float angle = column * 16f - 64f;
                // In the outer row this is 1 at the middle and almost 0 at 64 degrees, where the
                // cosine is of 89.6. Max keeps a negative base out of Pow, which would give NaN.
                float reach = row / 2f * MathF.Pow(MathF.Max(0f, Scalar.CosDegrees(angle * 1.4f)), 0.55f);
                Vector3 root = Above(angle, 16.88f - MathF.Abs(angle) * 0.002f, 0.08f);
                // Rows 0 and 1 are moved 0.04 up or down to give the brim thickness; row 2 is not,
                // so both sheets meet at the rim. The squared x bends the sides down.
                float droop = reach * (0.06f + 0.3f * root.X * root.X) - (row < 2 ? face * 0.04f : 0f);
                return new(root + new Vector3(0f, -droop, reach * 1.1f), Atlas.Trim.Uv(column / 8f, row / 2f), Joint.Head,
                    face > 0f ? 1f : 0.6f);
            }, HeadShape.Centre - Vec.Up * (face * 50f));
        }
    }

    private void Long()
    {
        Shell(Atlas.Hair, Hairline, rise => 0.1f + 0.07f * rise);
        Drape(13, 64f, i => 14.35f + 0.25f * Jitter(i), 0.3f);
        foreach (float way in (float[])[1f, -1f])
            Lock(0.36f, Above(-way * 6f, 17.36f, 0.06f), Above(way * 32f, 17.1f, 0.2f), Above(way * 56f, 16.5f, 0.2f),
                Above(way * 66f, 15.5f, 0.25f));
    }

    private void Bob()
    {
        Shell(Atlas.Hair, Hairline, rise => 0.1f + 0.08f * rise);
        // Lock 6 hangs at the very back, where Hump lifts the tip to 15.35 against 14.85 at both
        // ends. The negative flare tucks the tips inwards.
        Drape(13, 58f, i => 14.85f + 0.5f * Hump(i, 6f, 6f), -0.08f);
        for (int i = 0; i < 5; i++)
        {
            float angle = i * 20f - 40f;
            Lock(0.33f, Above(angle, 17.52f, 0.12f), Above(angle, 17.2f, 0.19f), Above(angle, 16.85f, 0.15f),
                Above(angle + 7f, 16.5f, 0.08f));
        }
    }

    private void Afro()
    {
        Shell(Atlas.Hair, Hairline, rise => 0.14f + 0.5f * Scalar.Smooth(0f, 0.55f, rise), lumps: 0.05f);
        (Vector3, float)[] band = [.. Enumerable.Range(0, 9).Select(i =>
        {
            // Half an outline, from ear to ear over the top. It peaks at 16.3 + 1.96 = 18.26,
            // level with the hair at 17.6 + 0.64, so a change to the shell's thickness must move
            // the band too.
            Vector2 rim = Outline(i * 22.5f - 90f, 2.3f);
            return (new Vector3(rim.X * (1.36f + 0.3f * rim.Y), 16.3f + rim.Y * 1.96f, -0.05f), 0.19f);
        })];
        mesh.AddTube(band, 5, Vec.Forward, 1f, Atlas.Trim, _ => Joint.Head);
        foreach (Side side in Skeleton.Sides)
        {
            mesh.AddTube([Cup(0.95f, 0.4f), Cup(1.1f, 0.5f), Cup(1.24f, 0.44f)], 10, Vec.Up, 1.15f, Atlas.Dark, _ => Joint.Head);
            mesh.AddTube([Cup(1.22f, 0.46f), Cup(1.44f, 0.38f), Cup(1.52f, 0f)], 10, Vec.Up, 1.15f, Atlas.Trim, _ => Joint.Head);

            (Vector3, float) Cup(float x, float radius) => (side.Mirror(new(x, 16.08f, -0.08f)), radius);
        }
    }

    private void Mohawk()
    {
        for (int i = 0; i < 8; i++)
        {
            // The spikes fan out in the plane x = 0, from 48 degrees ahead of upright to 106
            // behind it. Each root is 1.05 from the centre, under the skin, which hides its open
            // end.
            Vector2 rim = Outline(48f - i * 22f);
            Vector3 way = new(0f, rim.Y, rim.X), root = HeadShape.Centre + way * 1.05f;
            float length = 0.8f + 0.55f * Hump(i, 2.5f, 5f);
            (Vector3, float)[] spike =
                [(root, 0.4f), (root + way * (length * 0.5f), 0.33f), (root + way * length - Vec.Forward * 0.16f, 0f)];
            mesh.AddTube(spike, 6, Vec.Right, 0.62f, Atlas.Hair, _ => Joint.Head);
        }
    }

    private void Ponytail()
    {
        Shell(Atlas.Hair, Hairline, rise => 0.07f + 0.07f * rise);
        Lock(0.36f, Above(-34f, 17.35f, 0.06f), Above(8f, 17.08f, 0.19f), Above(48f, 16.7f, 0.15f), Above(68f, 15.8f, 0.12f));
        Lock(0.22f, Above(-30f, 17.3f, 0.06f), Above(-52f, 16.85f, 0.16f), Above(-68f, 15.85f, 0.12f));
        mesh.AddTube([(new(0f, 16.95f, -1.15f), 0.3f), (new(0f, 17.12f, -1.5f), 0.28f)], 8, Vec.Right, 1f, Atlas.Trim,
            _ => Joint.Head);
        // The tail starts within the tie, so no gap shows. It follows the head alone, unlike a
        // Lock, which passes to the neck as it falls.
        mesh.AddTube(
            [
                (new(0f, 17.05f, -1.35f), 0.2f), (new(0f, 17.25f, -1.85f), 0.38f), (new(0f, 16.85f, -2.3f), 0.5f),
                (new(0.05f, 16f, -2.35f), 0.46f), (new(0.12f, 15.2f, -2.15f), 0.3f), (new(0.2f, 14.4f, -2.25f), 0f),
            ], 8, Vec.Right, 0.9f, Atlas.Hair, _ => Joint.Head);
    }

    private void Beanie()
    {
        Shell(Atlas.Hair, Hairline, _ => 0.05f);
        // The dip to 0.19 at a rise of 0.4 lands on row 3 of the shell and forms the groove above
        // the cuff; another row count would sample it elsewhere.
        Shell(Atlas.Hat, angle => Read(angle, (0f, 16.78f), (90f, 16.42f), (180f, 16f)),
            rise => Read(rise, (0f, 0.22f), (0.25f, 0.24f), (0.4f, 0.19f), (0.8f, 0.33f), (1f, 0.3f)));
    }

    /// <summary>A point that far off the skull.</summary>
    private Vector3 Above(float angle, float y, float height)
    {
        // The push follows the line from the skull's centre, so it changes y too, except at the
        // centre's own height of 16.3. A negative height goes under the skin.
        Vector3 point = HeadShape.Surface(figure, angle, y);
        return point + (point - HeadShape.Centre).Unit() * height;
    }

    /// <param name="edge">The height of its lower edge by the angle from the face, 0..180.</param>
    /// <param name="thickness">By the share of the way from edge to crown.</param>
    private void Shell(AtlasArea area, Func<float, float> edge, Func<float, float> thickness, float lumps = 0f) =>
        mesh.AddSheet(ShellRows + 1, ShellSides + 1, (row, column) =>
        {
            // Rows 0 and 1 both have a rise of 0: one lies 0.04 under the skin, the other at full
            // thickness, which closes the rim. The rest climb in fifths.
            float angle = 360f * column / ShellSides - 180f, rise = MathF.Max(0f, row - 1f) / (ShellRows - 1);
            float y = Scalar.Lerp(edge(MathF.Abs(angle)), HeadShape.Crown, Scalar.SinDegrees(rise * 90f));
            // The modulo gives the last column the lump of the first, which shares its place. The
            // crown row gets none, because its points coincide and would be torn apart.
            float lump = row < ShellRows ? lumps * Jitter(row * 7 + column % ShellSides) : 0f;
            Vector3 position = Above(angle, y, row == 0 ? -0.04f : thickness(rise) + lump);
            return new(position, area.Uv((float)column / ShellSides, 1f - rise), Joint.Head, row == 0 ? 0.6f : 1f);
        }, HeadShape.Centre);

    /// <summary>Locks that fall from the crown all round the back, from one angle to its mirror image.</summary>
    private void Drape(int count, float from, Func<int, float> tip, float flare)
    {
        for (int i = 0; i < count; i++)
        {
            // Needs a count above 1, or the share is 0 / 0. Thirteen locks from 64 degrees stand
            // 19.3 apart, with the seventh at 180.
            float angle = Scalar.Lerp(from, 360f - from, i / (count - 1f));
            // The last two points take x and z at 16.3 and then a lower y, so the lock hangs free
            // instead of following the skull in towards the jaw.
            Lock(0.42f,
                Above(angle, 17.45f, 0.08f), Above(angle, 17f, 0.2f), Above(angle, 16.3f, 0.22f),
                Above(angle, 16.3f, 0.2f + flare * 0.2f).WithY(tip(i) + 0.65f), Above(angle, 16.3f, flare).WithY(tip(i)));
        }
    }

    /// <summary>A flat, pointed lock. What hangs below the jaw stays behind with the neck when the head turns.</summary>
    private void Lock(float width, params Vector3[] path) => mesh.AddTube(
        [.. path.Select((at, i) => (at, i == path.Length - 1 ? 0f : i == 0 ? width * 0.6f : width))],
        4, path[1] - HeadShape.Centre, 0.36f, Atlas.Hair, at => Weights.Along(at.Y, (14f, Joint.Neck), (15.6f, Joint.Head)));
}
