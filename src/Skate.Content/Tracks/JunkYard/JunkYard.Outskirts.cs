/*
 * Lays the ground, the fence with its gate, and the scenery beyond. Perimeter paves and bounds the
 * yard, then passes the fence's runs one by one to SheetFence, which leaves out the sheets across
 * the gate; Gate fills that gap from its own site, turned to face out. The fence begins and ends
 * at the warehouse's corners, so the walls built by Warehouse close the yard. Outskirts works on
 * yard.Decor and sets land, heaps, works with chimneys and a tank on legs around it.
 */
namespace Skate.Content.Tracks;

public sealed partial class JunkYard
{
    private const float FenceHeight = 36f, GateHalf = 50f;

    private static readonly (float X, float Z, float Radius, float Height)[] Mountains =
    [
        (-700f, -600f, 150f, 125f), (-810f, -260f, 140f, 140f), (-790f, 40f, 120f, 105f), (-380f, -690f, 120f, 90f),
        (400f, -700f, 130f, 105f), (800f, -380f, 130f, 95f), (820f, -60f, 150f, 135f), (790f, 240f, 120f, 100f),
        (720f, 620f, 170f, 165f), (380f, 720f, 150f, 125f), (-160f, 740f, 170f, 160f),
    ];

    /// <summary>Where the trucks have driven through the mud.</summary>
    private static readonly Vector2[][] Ruts =
    [
        Outline.Of(70f, -215f, 190f, -170f, 170f, 130f),
        Outline.Of(-70f, -215f, -190f, -150f, -180f, 90f, -260f, 180f, -240f, 480f),
        Outline.Of(-380f, -400f, -330f, -190f, -200f, -125f),
    ];

    private static void Perimeter(Site yard)
    {
        Vector2[] fence = Outline.Of(-HalfWidth, ShedSouth, -HalfWidth, -420f, -520f, -HalfDepth, HalfWidth, -HalfDepth,
            HalfWidth, 420f, 520f, HalfDepth, ShedEast, HalfDepth);
        // The fence without its first and last points, which lie on straight sides, plus the
        // north-west corner that it leaves to the warehouse. The mud and the boundary therefore
        // take in the warehouse too.
        Vector2[] bounds = [.. fence[1..^1], new(-HalfWidth, HalfDepth)];
        Finish concrete = Finishes.Slabs.Sized(210f).Tinted(0xC8C2B0);
        yard.Pave(Mud, bounds);
        yard.Pave(concrete, Outline.Between(-480f, -510f, 640f, -400f));
        yard.Pave(concrete, Outline.Between(-70f, -HalfDepth, 70f, -170f));
        yard.Pave(Finishes.Asphalt.Tinted(0x8C8C88), Outline.Between(-130f, 130f, 290f, HalfDepth).Rounded(40f));
        yard.Pave(Finishes.Asphalt.Tinted(0x9C9488), Outline.Between(-HalfWidth, -125f, -230f, ShedSouth));
        yard.Line(Outline.Of(-470f, -406f, 630f, -406f), 2.4f, Hazard);
        yard.Boundary(bounds.Grown(-1f));
        yard.Wear(Outline.Between(-440f, -500f, 600f, -410f), 14);
        yard.Wear(Outline.Between(-90f, 170f, 260f, 460f), 8);
        foreach (Vector2 point in Outline.Of(-30f, -350f, 130f, -190f, -330f, -200f, 290f, 110f, -250f, -60f, 380f, -440f))
            yard.At(point, point.X).Mark(Picture("oil"), 64f, 48f);
        foreach (Site spot in yard.Scatter(Outline.Between(-420f, -370f, 290f, 170f), 24, salt: 1))
            spot.Mark(Picture("debris"), 70f, 70f);
        foreach (Vector2[] way in Ruts)
        {
            foreach (float side in new[] { -9f, 9f })
                yard.Line(way.Rounded(110f, closed: false).Beside(side), 5f, 0x84684C);
        }

        for (int i = 1; i < fence.Length; i++)
            SheetFence(yard, fence[i - 1], fence[i]);
        // Turned by 180, the gate's +z points out of the yard and its x is reversed: the cabin at
        // (165, -22) stands at (-165, -538), inside the fence.
        Gate(yard.At(0f, -HalfDepth, 180f));
        Heap(yard.At(-590f, -490f), 92f, 70f, 9);
        Heap(yard.At(600f, 500f), 70f, 60f, 7);
        WreckRow(yard, 190f, -542f, 425f, -542f);
        WreckStack(yard.At(626f, -532f, -50f), 3);
        Bales(yard.At(646f, -492f), 2);
        Tyres(yard.At(592f, -550f), 3);
        yard.At(520f, 0.5f - HalfDepth, 180f).Poster(Decals.Graffiti[1], 64f, 32f, 2f);
        yard.At(HalfWidth - 0.5f, -440f, 90f).Poster(Decals.Tags[0].Tinted(Bone), 52f, 26f, 5f);
        WreckRow(yard, 642f, 110f, 642f, 204f);
        foreach ((int index, Site spot) in yard.Along(Outline.Of(-100f, 580f, 260f, 580f), 92f).Index())
        {
            // Stacks are two and three high in turn. Going up adds 5 and going along adds 3, so
            // with eight paints no two neighbours match: stack 1 at level 2 gets 13 % 8 = 5.
            for (int level = 0; level < 2 + index % 2; level++)
                spot.OnLevel(level * ContainerSide).Decor.Container(Paints[(3 * index + 5 * level) % Paints.Length]);
        }
    }

    /// <summary>Odd sheets of roofing, of no one height or colour.</summary>
    private static void SheetFence(Site yard, Vector2 from, Vector2 to)
    {
        uint[] colours = [0x9CA8A4, Oxide, Teal, 0xB8A880, 0x9CA8A4, 0xA8704C];
        Vector3[] joints = Paths.Resample([.. new[] { from, to }.AtHeight(0f)], 34f);
        for (int i = 1; i < joints.Length; i++)
        {
            Site sheet = yard.At(joints[i].Flat());
            // Compares twice the middle of the sheet with the gate's width of 100. A sheet from x
            // = 20 to 54 gives 74 and is left out with its post; one from 54 to 88 gives 142 and
            // stays. The test on Z keeps the north fence whole.
            if (MathF.Abs(joints[i].X + joints[i - 1].X) < 2f * GateHalf && joints[i].Z < 0f)
                continue;
            Finish finish = Finishes.Corrugated.Tinted(colours[(int)(colours.Length * sheet.Chance())]);
            float height = FenceHeight + 7f * sheet.Chance(1);
            // The outline goes up and down again, so the sheet has two faces. The range excludes
            // its end, so it takes just joints i - 1 and i.
            yard.Decor.Sweep(finish, joints[(i - 1)..(i + 1)], Outline.Of(0f, 0f, 0f, height, 0f, 0f));
            sheet.Decor.Tuft(7f + 6f * sheet.Chance(2), 0xB0B060);
            sheet.Decor.Cylinder(Finishes.Rust, 0.9f, FenceHeight + 10f, sides: 4);
        }
        yard.FootingAlong([to, from], 12f);
    }

    /// <summary>The site looks out through the gate.</summary>
    private static void Gate(Site site)
    {
        site.Fence(Outline.Of(-GateHalf - 30f, 1f, GateHalf + 30f, 1f), 34f, Finishes.Rust);
        site.Up(56f).Signboard(Picture("yard_sign"), 136f, 34f, 0f);
        site.At(18f, -1f).Poster(Picture("keep_out"), 26f, 17f, 10f);
        // The top is 0.1 further along z, so Lattice gets a direction that is not quite vertical.
        foreach (float x in new[] { -GateHalf - 14f, GateHalf + 14f })
            Lattice(site, new Vector3(x, 0f, 5f), new Vector3(x, 94f, 5.1f), 3.5f, Finishes.Rust);

        Site cabin = site.At(165f, -22f);
        cabin.Building(96f, 30f, 36f, Finishes.Corrugated.Tinted(Bone), Flaking.Tinted(Teal));
        cabin.At(-26f, -18f).Poster(Decals.Door.Tinted(Oxide), 13f, 23f);
        cabin.At(16f, -18f).Window(34f, 12f, 11f);
        cabin.Up(35f).Signboard(Picture("cash_sign"), 72f, 18f, 0f);
    }

    private static void Outskirts(Site yard)
    {
        Site outside = yard.Decor;
        Vector2[] land = Outline.Rect(1400f, 1200f);
        outside.Pave(Mud, land);
        outside.Surroundings(Mud, land);
        foreach ((float x, float z, float radius, float height) in Mountains)
            Heap(outside.At(x, z), radius, height, 6);

        foreach (Site works in new[] { outside.At(150f, 1150f), outside.At(-1150f, -500f, -70f), outside.At(40f, -1150f, 180f) })
        {
            works.Building(384f, 128f, 160f, Finishes.Flats.Tinted(0xB88068));
            foreach (float x in new[] { -130f, -40f, 230f })
                Chimney(works.At(x, 30f), 330f + 110f * works.At(x, 0f).Chance());
        }
        Site tower = outside.At(640f, 860f);
        // The legs lean in from 38 to 26.6 and end at 190. The tank's cone is about 189 high at
        // that radius, so they just reach into it.
        foreach (Vector2 leg in Outline.Circle(38f, 4))
            tower.Bar(Finishes.Rust, new Vector3(leg.X, 0f, leg.Y), new Vector3(leg.X * 0.7f, 190f, leg.Y * 0.7f), 2.2f);
        tower.Up(180f)
            .Lathe(Flaking.Sized(120f).Tinted(Bone), Outline.Of(0f, 0f, 40f, 14f, 40f, 62f, 43f, 62f, 0f, 84f), sides: 12);
    }

    private static void Chimney(Site site, float height)
    {
        // Each band starts at the radius where the one below ended, from 22 at the foot to 11.5 at
        // the top. Bands 4 and 6 are Oxide.
        const int bands = 7;
        for (int band = 0; band < bands; band++)
            site.Lathe(Finishes.Concrete.Tinted(band % 2 == 0 && band > 2 ? Oxide : Bone),
                Outline.Of(22f - 1.5f * band, height * band / bands, 20.5f - 1.5f * band, height * (band + 1) / bands), sides: 8);
    }
}
