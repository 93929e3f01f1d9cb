/*
 * Builds the crane, the shredder and the loading bay, which Describe places and, for the crane,
 * turns by CraneYaw. Coordinates are local to the given site, with the machine's length along z.
 * Detailed shapes are drawn through Decor, while Blocker, Grind and a Prism with an unseen finish
 * lay plain volumes and edges over them, so a change of size has to be made in both. Lattice
 * serves the crane's boom and the posts of Gate, and LoadingBay calls Trailer and Tractor for the
 * truck.
 */
namespace Skate.Content.Tracks;

public sealed partial class JunkYard
{
    /// <summary>Turns the crane's boom over the big pile.</summary>
    private const float CraneYaw = 150f;
    /// <summary>
    /// LoadingBay lays its grinds, girder and trick area by the trailer's sizes. ContainerSide is
    /// both the width and the height of a container, and Perimeter stacks by it too.
    /// </summary>
    private const float TrailerHeight = 32f, TrailerLength = 140f, TrailerWidth = 26f, ContainerSide = 26f;

    private static readonly Finish PlantPaint = Flaking.Sized(70f).Tinted(Hazard), Glass = Finish.Plain(0x34505C);

    /// <summary>A crawler crane whose boom reaches along z, with a car turning under its magnet.</summary>
    private static void Crane(Site site)
    {
        Vector2[] track = Outline.Rect(78f, 11f).Rounded(5f);
        foreach (float x in new[] { -21f, 21f })
        {
            // Extrude reads its outline as z and y. The outline is centred, so lifting it by 5.5,
            // half of its 11, rests the track on the ground.
            site.At(x, 0f).Up(5.5f).Decor.Extrude(Finishes.Corrugated.Sized(40f).Tinted(0x4A4844), track, 12f, Yard.Rubber);
            for (float z = -30f; z <= 30f; z += 15f)
                site.At(x * 1.24f, z).Up(5.5f).Wheel(4.4f);
            site.Grind(Paths.Of(x * 1.26f, 11f, -34f, x * 1.26f, 11f, 34f));
        }
        site.Blocker(54f, 11f, 78f);
        site.Blocker(38f, 44f, 60f);
        site.Footing(Outline.Rect(48f, 70f), 14f);
        Site house = site.Up(14f).Decor;
        site.Decor.Cylinder(Finishes.DarkMetal, 15f, 14f);
        house.Extrude(PlantPaint, Outline.Of(-34f, 0f, -34f, 22f, -28f, 27f, 6f, 27f, 10f, 12f, 28f, 8f, 28f, 0f), 38f);
        house.At(0f, -38f).Block(Stripes, Outline.Rect(40f, 10f), 15f, 1.5f);
        house.At(10f, -18f).Up(27f).Cylinder(Finishes.DarkMetal, 1.5f, 12f, sides: 5);
        house.At(13f, 20f).Up(8f).Extrude(Glass, Outline.Of(-10f, 0f, -10f, 20f, 5f, 20f, 10f, 0f), 13f);
        house.At(13f, 17f).Up(28f).Block(PlantPaint, Outline.Rect(15f, 20f), 2f);
        house.At(19f, -13f, -90f).Poster(Picture("crane_name").Tinted(0x2A2622), 36f, 9f, 11f);
        house.At(-19f, -13f, 90f).Poster(Picture("crane_name").Tinted(0x2A2622), 36f, 9f, 11f);

        Vector3 foot = new(-4f, 24f, 22f), tip = new(0f, 196f, 200f), gantry = new(0f, 76f, -30f);
        Lattice(site, foot, tip, 6f, PlantPaint);
        foreach (float x in new[] { -9f, 9f })
        {
            site.Decor.Tube(PlantPaint, [new Vector3(x, 40f, -30f), gantry, new Vector3(x, 40f, 0f)], 1.1f, sides: 4);
            site.Wire(gantry, tip.WithX(x / 3f), 2f, 0.4f);
        }
        // The magnet hangs at 104 and its cable is tip.Y - 104 = 92 long, so it ends at the tip;
        // the two 104s must agree.
        Site magnet = site.At(tip.X, tip.Z).Up(104f).Decor;
        magnet.Cylinder(Finishes.DarkMetal, 0.5f, tip.Y - 104f, sides: 3);
        magnet.Lathe(Finishes.DarkMetal, Outline.Of(0f, 0f, 11f, 0f, 11f, 4f, 3f, 7f, 0.5f, 14f));
        magnet.Lathe(Stripes, Outline.Of(11.2f, 0.4f, 11.2f, 3.6f));
        // What the second callback adds turns with the hook; the magnet and cable stay still, as
        // they are added outside it.
        magnet.Moving(() => new AutoSpin { m_spinAxis = Vec.Up * 14f },
            hook => hook.Up(-15f).Tilted(5f).Car(Flaking.Tinted(Paints[0])));
    }

    /// <summary>Four chords with zigzag bracing between them.</summary>
    private static void Lattice(Site site, Vector3 from, Vector3 to, float half, Finish finish)
    {
        // Turns z to the direction of the line, so that the square of corners stands across it.
        // The two ends must differ, or there is no direction.
        Quaternion frame = Rot.Look(to - from);
        Vector3[] spine = Paths.Resample([from, to], 3f * half);
        Vector3[] corners = [.. Outline.Rect(2f * half, 2f * half).Select(at => frame.Turn(new Vector3(at, 0f)))];
        for (int side = 0; side < corners.Length; side++)
        {
            site.Decor.Bar(finish, from + corners[side], to + corners[side], 0.16f * half, sides: 4);
            // Odd bays run from corner side + 1 to side and even ones back again, so the braces
            // join into a zigzag. The % 4 takes side 3 round to corner 0.
            for (int bay = 1; bay < spine.Length; bay++)
                site.Decor.Bar(finish, spine[bay - 1] + corners[(side + bay % 2) % 4],
                    spine[bay] + corners[(side + 1 - bay % 2) % 4], 0.09f * half, sides: 3);
        }
    }

    /// <summary>A belt that climbs through the shredder's frame and down again, along z.</summary>
    private static void Shredder(Site site)
    {
        const float belt = 28f, frame = 78f;
        // The ends lie 4 under the ground, so that the belt comes out of it without a step: it
        // rises 32 over 90 and crosses y = 0 at z = -113.75 and 113.75.
        Vector3[] path = Paths.Of(0f, -4f, -125f, 0f, belt, -35f, 0f, belt, 35f, 0f, -4f, 125f);
        site.Ledge(path, 4f, 8f, Flaking.Tinted(Oxide));
        site.Up(belt + 6f).Pickup();
        foreach (Site side in new[] { site, site.Turned(180f) })
        {
            side.At(30f, 0f).Block(Flaking.Tinted(Teal), Outline.Rect(22f, 50f), frame, 2f);
            side.At(30f, 0f).Decor.Box(Stripes, 23f, 9f, 51f);
            side.At(30f, 0f).Footing(Outline.Rect(22f, 50f));
            side.At(43f, 0f).Up(44f).Wheel(15f, 4f);
            side.At(0f, -27f).Poster(Picture("danger"), 56f, 16f, frame + 2f);
        }
        site.Up(frame).Decor.Block(Flaking.Tinted(Teal), Outline.Rect(86f, 54f), 20f, 2f);
        // Four sides turned by 45 make a square funnel with its flat sides in line with the frame.
        // It is open at the top, so its inside has to be drawn as well.
        site.Up(frame + 20f).Turned(45f).Decor
            .Lathe(Finishes.Rust with { IsTwoSided = true }, Outline.Of(20f, 0f, 40f, 22f), sides: 4);
        Wreck(site.Up(frame + 38f).Tilted(38f, 12f));
    }

    /// <summary>The truck stands along z with its trailer on the site. A jump or a leaning girder leads to its roof.</summary>
    private static void LoadingBay(Site site)
    {
        // Here end is 70 and edge is 13. The dock's near side is at -84, which leaves a jump of 14
        // to the trailer, from 26 high up to 32.
        const float end = TrailerLength / 2f, edge = TrailerWidth / 2f, dock = -end - 14f;
        site.Pave(Finishes.Slabs.Sized(170f).Tinted(0xB8B8AC), Outline.Between(-110f, -285f, 220f, 230f));
        site.Wear(Outline.Between(40f, -250f, 150f, 200f), 9);
        Trailer(site);
        Tractor(site.At(0f, end + 20f));
        site.Up(TrailerHeight + 3f).SpecialTrickArea(TrailerWidth + 8f, 14f, 30f);
        Girder(site, Paths.Of(-edge - 34f, 2f, end + 104f, -edge, TrailerHeight, end), Flaking.Tinted(Hazard),
            new Vector3(-edge, TrailerHeight, -end));
        site.Grind(Paths.Of(edge, TrailerHeight, -end, edge, TrailerHeight, end));

        // A dock of three containers with a bank against it. Only its outer edges catch a grind, so as not to spoil the jump.
        Site deck = site.At(0f, dock - 45f);
        deck.Blocker(3f * ContainerSide, ContainerSide, 90f);
        for (int i = -1; i <= 1; i++)
            deck.At(i * ContainerSide, 0f, 180f).Decor.Container(i == 0 ? Oxide : Blue);
        foreach (Site side in new[] { deck, deck.Turned(180f) })
            side.At(1.5f * ContainerSide, 0f).Up(ContainerSide).Grind([Vec.Forward * -45f, Vec.Forward * 45f]);
        site.At(0f, dock - 90f).Bank(3f * ContainerSide, ContainerSide, 76f, style: Steel);
        site.At(0f, dock - 40f).OnLevel(ContainerSide + 0.2f).Mark(Decals.Arrow.Tinted(Hazard), 22f, 40f);
        site.At(-1.5f * ContainerSide, dock - 45f, 90f).Poster(Decals.Graffiti[3], 48f, 24f, 1f);

        site.At(194f, -50f, 90f).QuarterPipe(300f, deck: 25f, style: Steel);
        site.At(194f, -90f, 90f).RampPoster(Decals.Graffiti[0], 76f);
        Pipe(site.At(95f, -150f), 130f, Flaking.Tinted(Blue));
        site.At(95f, 60f).Barrier(110f, Finishes.Concrete.Tinted(Hazard));
    }

    private static void Trailer(Site site)
    {
        const float floor = 10f, end = TrailerLength / 2f;
        Vector2[] outline = Outline.Rect(TrailerWidth, TrailerLength);
        site.Up(floor).Decor.Prism(Finishes.Corrugated.Tinted(Bone), outline, TrailerHeight - floor, Plates.Tinted(0xFFFFFF));
        site.Up(floor - 2.5f).Decor.Box(Finishes.DarkMetal, TrailerWidth - 2f, 2.5f, TrailerLength);
        // The unseen prism reaches from the ground to the roof, so it also fills the space under
        // the visible box, which starts at 10.
        site.Prism(Finish.Unseen, outline, TrailerHeight);
        site.Footing(Outline.Rect(14f, TrailerLength - 10f), 14f);
        foreach (float side in new[] { -1f, 1f })
        {
            site.At(side * TrailerWidth / 2f, 0f).Up(TrailerHeight).Decor
                .Edging(Paths.Of(0f, 0f, side * end, 0f, 0f, -side * end), Finishes.Metal.Tinted(Hazard));
            site.At(side * TrailerWidth / 2f, 0f, -90f * side).Poster(Picture("haulier"), 114f, 19f, floor + 1f);
            site.At(side * 10.5f, 0f).Up(3f).Decor.Box(Flaking.Tinted(Oxide), 1f, 5f, 62f);
            foreach (float z in new[] { 14f - end, 26f - end, end - 26f, end - 14f })
                site.At(side * 10.5f, z).Up(5f).Wheel(5f, 5f);
        }
    }

    private static void Tractor(Site site)
    {
        Finish paint = Flaking.Sized(70f).Tinted(0xE8402E), chrome = Finishes.Metal.Tinted(0xF0F4F8);
        Site body = site.Decor;
        body.Extrude(paint, Outline.Of(-16f, 5f, -16f, 33f, -4f, 32f, 7f, 28f, 9f, 19f, 9f, 5f), 23f);
        body.Extrude(paint, Outline.Of(9f, 5f, 9f, 19f, 30f, 17.5f, 30f, 5f), 16f);
        // The cab's front leans back 2 over a height of 9, which is about 12.5 degrees, so the
        // windscreen lies along it.
        body.At(0f, 8.5f).Up(19.6f).Tilted(-12.5f).Box(Glass, 20f, 7.4f, 1.2f);
        // One box does for both side windows: at 23.4 wide it stands 0.2 out of the cab on either
        // side.
        body.At(0f, 0.5f).Up(20f).Box(Glass, 23.4f, 6.6f, 10f);
        body.At(0f, 30.4f).Up(6f).Box(Finishes.Corrugated.Sized(12f), 13f, 11.5f, 1.2f);
        body.At(0f, 31f).Up(2.6f).Box(chrome, 25f, 3.6f, 2.4f);
        foreach (float side in new[] { -1f, 1f })
        {
            body.At(side * 10f, 20f).Extrude(paint, Outline.Of(-9f, 6f, -5f, 12f, 5f, 12f, 9f, 6f), 4.6f);
            body.At(side * 10.5f, 20f).Up(5f).Wheel(5f, 4.6f);
            body.At(side * 10f, 28f).Up(9f).Ball(Finish.Glow(0xFFF4D0), 1.8f, sides: 6);
            body.At(side * 12.6f, -12f).Up(8f).Cylinder(chrome, 1.1f, 32f, sides: 6);
            body.Bar(chrome, new Vector3(side * 11f, 5.4f, -10f), new Vector3(side * 11f, 5.4f, 6f), 3f, sides: 7);
        }
        // The two blockers meet at z = 8: the tall one covers -20 to 8 for the cab and the low one
        // 8 to 32 for the bonnet.
        site.At(0f, -6f).Blocker(TrailerWidth, 31f, 28f);
        site.At(0f, 20f).Blocker(TrailerWidth, 18f, 24f);
        site.Footing(Outline.Between(-8f, -16f, 8f, 28f), 12f);
    }
}
