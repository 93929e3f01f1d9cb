/*
 * Builds one skinned mesh for a skater from a Figure's proportions. Build adds the torso, then
 * arms, legs and hands for each side, then neck, head, hair and hood. The torso and limbs are
 * sheets whose rows are rings at fixed places and whose columns go once round; each vertex gets
 * its position, texture point, joint weights and shade from the ring's place and the angle. Dress
 * splits the rings of a limb into cloth and skin before the sheet is made. The limits of the
 * painted stretches are public constants, and heights and texture must keep to the same ones.
 */
using static Skate.Content.Skaters.Sheet;

namespace Skate.Content.Skaters;

/// <summary>A skater's clothed body on the unposed skeleton.</summary>
public static class BodyShape
{
    /// <summary>
    /// The ends of the painted stretch of torso and leg, as heights, and of the arm, as distances from the shoulder.
    /// </summary>
    public const float Collar = 14.6f, ShirtHem = 8.55f, Waist = 9.7f, Ankle = 0.8f, ArmTop = -0.6f, Wrist = 5.45f;

    /// <summary>
    /// Both the width of the ring at 13.5 and the measure by which the texture narrows above it.
    /// </summary>
    private const float ShoulderWidth = 1.86f;

    /// <summary>
    /// From collar to hem. The last ring goes back up and inwards from the hem, which gives the
    /// shirt a dark inside edge instead of an open one.
    /// </summary>
    private static readonly (float Y, float Width, float Front, float Back)[] TorsoRings =
    [
        (Collar + 0.1f, 0.38f, 0.16f, 0.54f), (14.55f, 0.7f, 0.42f, 0.78f), (14.33f, 1.17f, 0.6f, 0.9f), (14f, 1.72f, 0.76f, 1f),
        (13.5f, ShoulderWidth, 1.02f, 1.12f), (12.8f, 1.76f, 1.2f, 1.17f), (12.15f, 1.68f, 1.22f, 1.12f),
        (11.4f, 1.6f, 1.14f, 1.03f),
        (10.6f, 1.58f, 1.12f, 1f), (9.9f, 1.65f, 1.13f, 1.08f), (9.2f, 1.74f, 1.16f, 1.23f), (ShirtHem, 1.82f, 1.2f, 1.32f),
        (ShirtHem + 0.15f, 1.2f, 0.6f, 0.7f),
    ];

    private static readonly float[] ArmRings = [ArmTop, -0.48f, -0.15f, 0.4f, 1.1f, 1.7f, 2.35f, 2.85f, 3.3f, 3.9f, 4.7f, Wrist];
    /// <summary>
    /// These fall from waist to ankle while ArmRings rise from the shoulder, hence the -1 and 1
    /// passed to Dress. Each list must stay sorted.
    /// </summary>
    private static readonly float[] LegRings =
        [Waist, 9f, 8.4f, 7.7f, 6.8f, 5.7f, 5.25f, 4.88f, 4.5f, 3.7f, 2.7f, 1.9f, 1.45f, Ankle];

    /// <param name="detail">1 for the skater itself; less gives fewer sides.</param>
    public static Mesh Build(Figure figure, float detail = 1f)
    {
        var mesh = new Mesh { Name = figure.Name };
        // Doubling after the rounding keeps the number even, which AddTorso needs to split front
        // and back at sides / 2.
        AddTorso(mesh, figure, Scalar.Round(14 * detail) * 2);
        foreach (Side side in Skeleton.Sides)
        {
            AddArm(mesh, figure, side, Scalar.Round(14 * detail));
            AddLeg(mesh, figure, side, Scalar.Round(16 * detail));
            HandShape.Add(mesh, figure, side, hasFingers: detail >= 1f);
        }
        AddNeck(mesh, figure, Scalar.Round(14 * detail));
        HeadShape.Add(mesh, figure, detail);
        // Simpler copies go without hair as well as without fingers.
        if (detail >= 1f)
            HairShape.Add(mesh, figure);
        if (figure.HasHood)
            AddHood(mesh);
        return mesh;
    }

    private static void AddTorso(Mesh mesh, Figure figure, int sides) =>
        mesh.AddSheet(TorsoRings.Length, sides + 2, (row, column) =>
    {
        (float y, float width, float front, float back) = TorsoRings[row];
        float paunch = figure.Belly * Hump(y, 10.3f, 2.6f);

        // Front and back are cut apart at the sides, and narrow towards the collar on the texture as they do on the body.
        bool isBack = column > sides / 2;
        // With 28 sides, columns 14 and 15 both come to 0.5: the same place on the body, once for
        // the front and once for the back. That is why the sheet has sides + 2 columns, one for
        // this cut and one to close the ring.
        float round = (column - (isBack ? 1f : 0f)) / sides, middle = isBack ? 0.75f : 0.25f;
        float u = middle + (round - middle) * (y > 13.5f ? width / ShoulderWidth : 1f);
        Vector2 rim = Outline(90f - round * 360f, y > 14.2f ? 2f : 2.5f);

        // Every build has its shoulders at the same joints, and its hem round the same hips.
        float girth = Scalar.Lerp(figure.Girth, (figure.Girth + 2f) / 3f,
            MathF.Max(Scalar.Smooth(12f, 13.5f, y), Scalar.Smooth(10.4f, 9f, y)));
        // By now girth has been drawn towards 1 at shoulders and hips, where 1.17 counts as about
        // 1.06. The paunch goes fully to the front, by 0.3 to the sides and not at all to the
        // back.
        width = width * girth + paunch * 0.3f
            + figure.Curves * (0.1f * Hump(y, 8.8f, 1.2f) - 0.2f * Hump(y, 10.8f, 1.8f) - 0.1f * Hump(y, 13.7f, 1f));
        front = front * girth + paunch + figure.Curves * (0.36f * Hump(y, 12.25f, 1.1f) - 0.08f * Hump(y, 10.6f, 1.4f));
        back = back * girth - figure.Curves * 0.12f * Hump(y, 10.8f, 1.6f);
        var position = new Vector3(rim.X * width, y, rim.Y * (rim.Y > 0f ? front : back));
        // Dips only the front of the collar. Only the position changes, not y, so weights and
        // texture still go by the ring's own height.
        if (y > 14.2f)
            position.Y -= MathF.Max(0f, rim.Y) * 0.3f * Scalar.Fraction(14.1f, Collar, y);

        // A product, so that the collar joint takes hold only where a point is both far out and
        // high up; the middle of the chest stays with Joint.Chest.
        float shoulder = Scalar.Smooth(0.5f, 1.7f, MathF.Abs(position.X)) * Scalar.Smooth(12.3f, 13.6f, y);
        Joint collar = (position.X < 0f ? Side.Left : Side.Right).Of(Joint.LeftCollar);
        Weights weights = y > 12.5f
            ? new(Joint.Chest, collar, shoulder)
            : Weights.Along(y, (9.4f, Joint.Hips), (11f, Joint.Spine), (12.5f, Joint.Chest));
        float armpit = Hump(y, 12.2f, 1.8f) * Scalar.Smooth(0.8f, 1f, MathF.Abs(rim.X));
        float shade = row == TorsoRings.Length - 1 ? 0.4f : 1f - 0.2f * armpit;
        return new(position, Atlas.Torso.Uv(u, Scalar.Fraction(Collar, ShirtHem, y)), weights, shade);
    });

    /// <summary>
    /// Dress ends the cloth with two rings 0.02 apart, the first cloth and the second skin, and
    /// drops the regular rings within 0.15 of them. A sleeve of 2.1 gives cloth up to 1.7, then 2.1
    /// as cloth, 2.12 as skin, and skin from 2.35 on. A sleeve of 0 is passed as null, which makes
    /// the whole arm skin.
    /// </summary>
    private static void AddArm(Mesh mesh, Figure figure, Side side, int sides)
    {
        (float Place, bool IsCloth)[] rings = Dress(ArmRings, figure.Sleeve > 0f ? figure.Sleeve : null, 1f);
        AtlasArea area = side == Side.Left ? Atlas.LeftArm : Atlas.RightArm;
        mesh.AddSheet(rings.Length, sides + 1, (row, column) =>
        {
            (float along, bool isCloth) = rings[row];
            float radius = figure.Limbs * Read(along,
                (ArmTop, 0f), (-0.48f, 0.32f), (-0.15f, 0.55f), (0.4f, 0.61f), (1.1f, 0.53f), (1.7f, 0.53f), (2.35f, 0.44f),
                (2.85f, 0.42f),
                (3.3f, 0.47f), (3.9f, 0.44f), (4.7f, 0.33f), (Wrist, 0.27f));
            // Added on top of the skin's radius, so a sleeve follows the arm's build. It is 0 at
            // ArmTop like the skin, which keeps the top of the arm closed.
            if (isCloth)
                radius += Read(along, (ArmTop, 0f), (0.4f, 0.05f), (1.2f, 0.15f), (2.4f, 0.19f), (3.3f, 0.14f), (4.7f, 0.2f),
                    (5.1f, 0.08f));

            float u = (float)column / sides;
            Vector2 rim = Outline(u * 360f);
            Vector3 position = side.Of(Joint.LeftArm).Rest() + side.ArmDirection() * along
                + (Vec.Forward * rim.X * 1.06f - side.HandBack() * rim.Y * 0.94f) * radius;
            // A joint named at two stops holds the stretch between them alone, such as the upper
            // arm from 0.4 to 2.2; bending is spread over the gaps between such stretches.
            Weights weights = Weights.Along(along,
                (-0.9f, side.Of(Joint.LeftCollar)), (0.4f, side.Of(Joint.LeftArm)), (2.2f, side.Of(Joint.LeftArm)),
                (2.85f, side.Of(Joint.LeftElbow)), (3.5f, side.Of(Joint.LeftForearm)), (4.7f, side.Of(Joint.LeftForearm)),
                (Wrist + 0.1f, side.Of(Joint.LeftHand)));
            return new(position, area.Uv(u, Scalar.Fraction(ArmTop, Wrist, along)), weights, 1f - 0.14f * MathF.Max(0f, rim.Y));
        });
    }

    private static void AddLeg(Mesh mesh, Figure figure, Side side, int sides)
    {
        (float Place, bool IsCloth)[] rings = Dress(LegRings, figure.Hem, -1f);
        mesh.AddSheet(rings.Length, sides + 1, (row, column) =>
        {
            (float y, bool isCloth) = rings[row];
            float u = (float)column / sides, radius = LegRadius(figure, y, isCloth);
            Vector2 rim = Outline(u * 360f);
            float seat = Hump(y, 8.4f, 1.5f) * (0.2f + 0.08f * figure.Curves);
            float calf = Hump(y, 3.6f, 1.5f) * (isCloth ? 0.04f : 0.12f);
            float knee = Hump(y, 4.88f, 0.8f) * (figure.HasPads ? 0.24f : 0.07f);
            // Only the depth differs between front and back: knee and thigh swell forwards, seat
            // and calf backwards, while the width stays at the plain radius.
            float depth = radius + (rim.X > 0f ? knee + 0.1f * Hump(y, 8.4f, 2f) : seat + calf);

            // Towards the waist the two legs run into each other and make the seat.
            float centre = Read(y, (7.4f, 0.88f), (8.4f, 0.8f), (9f, 0.7f), (Waist, 0.5f));
            Vector3 position = side.Mirror(new(centre - rim.Y * radius, y, rim.X * depth));
            // Tilts the cuff so that it is higher in front, over the shoe, and lower at the heel.
            if (isCloth && y < 1.5f)
                position.Y += 0.14f * rim.X;
            // The foot's stop at 0.2 lies below the lowest ring at 0.8, so the ankle is shared
            // between foot and shin.
            Weights weights = Weights.Along(y,
                (0.2f, side.Of(Joint.LeftFoot)), (1.5f, side.Of(Joint.LeftShin)), (4.1f, side.Of(Joint.LeftShin)),
                (4.88f, side.Of(Joint.LeftKnee)), (5.7f, side.Of(Joint.LeftThigh)), (7.3f, side.Of(Joint.LeftThigh)),
                (8.4f, side.Of(Joint.LeftSeat)), (9.3f, Joint.Hips));
            return new(position, Atlas.Leg.Uv(u, Scalar.Fraction(Waist, Ankle, y)), weights, 1f - 0.16f * MathF.Max(0f, rim.Y));
        });
    }

    private static float LegRadius(Figure figure, float y, bool isCloth)
    {
        if (!isCloth)
        {
            // Bare legs take only half of the figure's difference in limbs: 1.2 counts as 1.1.
            return (figure.Limbs + 1f) / 2f * Read(y,
                (Ankle, 0.32f), (1.9f, 0.36f), (2.7f, 0.48f), (3.7f, 0.58f), (4.5f, 0.54f), (5.25f, 0.6f), (5.7f, 0.65f),
                    (6.8f, 0.8f));
        }
        float cut = Read(y, (1f, 0.56f), (1.45f, 0.63f), (1.9f, 0.55f), (3.7f, 0.66f), (4.88f, 0.66f), (6.8f, 0.83f),
            (7.7f, 0.9f), (9f, 0.85f));
        // Cloth goes by its own cut and not by Limbs. Baggy has its full effect from 2 to 5.7 and
        // none from 8.4 up, so the seat keeps its fit; a negative value makes the legs tighter.
        return cut + figure.Baggy * Read(y, (1f, 0.4f), (2f, 1f), (5.7f, 1f), (8.4f, 0f));
    }

    /// <summary>The rings of a limb, with a step from cloth to skin where the garment ends.</summary>
    /// <param name="way">1 if the places rise along the limb and -1 if they fall.</param>
    private static (float, bool)[] Dress(float[] rings, float? end, float way) => end is not { } hem
        ? [.. rings.Select(place => (place, false))]
        :
        [
            .. rings.Where(place => (hem - place) * way > 0.15f).Select(place => (place, true)),
            (hem, true), (hem + 0.02f * way, false),
            .. rings.Where(place => (place - hem) * way > 0.15f).Select(place => (place, false)),
        ];

    private static void AddNeck(Mesh mesh, Figure figure, int sides)
    {
        // The mean of limbs and jaw, so that the neck suits both the body and the head. The tube
        // starts at 14, below the collar, which hides its lower end.
        float radius = 0.52f * (figure.Limbs + figure.Jaw) / 2f;
        mesh.AddTube(
            [(new(0f, 15.7f, -0.1f), radius * 1.1f), (new(0f, 15f, -0.14f), radius), (new(0f, 14.5f, -0.19f), radius * 1.08f),
                (new(0f, 14f, -0.2f), radius * 1.25f)],
            sides, Vec.Forward, 1.04f, Atlas.Skin,
                at => Weights.Along(at.Y, (14.1f, Joint.Chest), (14.8f, Joint.Neck), (15.5f, Joint.Head)));
    }

    /// <summary>A hood that is down: a roll round the neck and a pouch on the back.</summary>
    private static void AddHood(Mesh mesh)
    {
        (Vector3, float)[] roll = [.. Enumerable.Range(0, 11).Select(i =>
        {
            // Eleven points at 36 degrees come back to the first, and starting from 180 puts that
            // join at the back. There the roll is thickest, 0.46 against 0.18 in front, and also
            // highest.
            Vector2 rim = Outline(i * 36f + 180f);
            return (new Vector3(rim.X * 0.95f, 14.42f - rim.Y * 0.3f, rim.Y * 0.98f - 0.2f), 0.32f - rim.Y * 0.14f);
        })];
        mesh.AddTube(roll, 6, Vec.Up, 1.1f, Atlas.Hood, _ => Joint.Chest);
        mesh.AddTube(
            [(new(0f, 14.8f, -1.15f), 0.6f), (new(0f, 14.2f, -1.25f), 1.12f), (new(0f, 13.5f, -1.3f), 0.85f),
                (new(0f, 13f, -1.25f), 0f)],
            8, Vec.Forward, 0.42f, Atlas.Hood, _ => Joint.Chest);
    }
}
