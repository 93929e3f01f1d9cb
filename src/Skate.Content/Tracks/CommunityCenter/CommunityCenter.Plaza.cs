/*
 * Lays out the open square in the middle of the park, from its paving to its benches, lamps and
 * street obstacles. Plaza places everything in park coordinates and mirrors most of the furniture
 * across x = 0 with a side of -1 or 1. Fountain, TreeBed and Lawn each build round the origin of
 * the site they are given, and Globe is passed on by Fountain as the builder of a moving part.
 */
namespace Skate.Content.Tracks;

public sealed partial class CommunityCenter
{
    /// <summary>
    /// Shared with the hall's stair ledges, so a new tint here shows up there too.
    /// </summary>
    private static readonly Finish Granite = Finishes.Concrete.Tinted(0xB99E98);

    private static void Plaza(Site park)
    {
        Vector2[] square = Outline.Between(-280f, -350f, 280f, 270f);
        park.Pave(Finishes.Pavers, square.Grown(14f));
        park.Pave(Finishes.Slabs, square);
        // This walk is as wide as the park's gate, 44 to each side, and meets the cross walk, z
        // -44 to 24, at the fountain's centre of z -10.
        park.Pave(Finishes.Pavers, Outline.Between(-44f, -HalfDepth, 44f, 270f));
        park.Pave(Finishes.Pavers, Outline.Between(-280f, -44f, 280f, 24f));
        park.Wear(Outline.Between(-260f, -330f, 260f, 220f), 24);
        park.At(0f, 175f).Mark(Picture("compass"), 72f, 72f);
        Fountain(park.At(0f, -10f));

        Site funbox = park.At(0f, -270f);
        // The deck is 56 by 64 and 8 high. The rail and the painting are put on that level: the
        // rail at x 18, the painting from -26 to 14, so they don't overlap.
        funbox.Funbox(Outline.Rect(56f, 64f), 8f, 28f);
        funbox.At(18f, 0f).OnLevel(8f).Rail(60f, 4.5f, Finishes.Metal.Tinted(Coral));
        funbox.At(-6f, 0f).OnLevel(8f).Mark(Decals.Graffiti[4], 40f, 20f);
        park.At(-110f, -250f).Rail(140f);
        park.At(110f, -250f).Ledge(140f, finish: Granite);
        park.At(-205f, -290f, 90f).Ledge(110f, 4f, 30f, Finishes.Concrete.Tinted(0x6FAFB0));
        park.At(205f, -290f, 90f).Rail(110f, finish: Finishes.Metal.Tinted(Teal));
        park.At(-60f, -335f).Mark(Decals.Manhole, 13f, 13f);

        foreach (float side in new[] { -1f, 1f })
        {
            TreeBed(park.At(side * 215f, -135f));
            TreeBed(park.At(side * 215f, 115f));
            park.At(side * 125f, 165f).Ledge(90f, 4.5f, 8f, Finishes.Concrete.Tinted(0x6FAFB0));
            // The angle comes to 0 for side -1 and 180 for side 1, so the two rows of benches face
            // opposite ways, as the lamps do with 90 and -90.
            foreach (float z in new[] { -190f, -90f, 80f, 170f })
                park.At(side * 272f, z, 90f + side * 90f).Bench(46f);
            foreach (float z in new[] { -345f, -140f, 125f })
            {
                park.At(side * 272f, z, side * -90f).Lamp();
                park.At(side * 272f, z + 11f).Bin();
            }
            Lawn(park.At(side * 320f, -150f), 170f);
        }
        // The fourth lawn is left out of the loop because only the west has room for it. Its
        // mirror image would cover x 300 to 340 from z 50, which is inside the pool yard.
        Lawn(park.At(-320f, 135f), 170f);
        // Three strings make one line across the entrance: up from the lamp at x -272 to a mast at
        // -70, across to the mast at 70, and down to the lamp at 272. The masts thicken above 63,
        // just over the height of 62 where the strings are tied.
        park.Bunting(new Vector3(-272f, 52f, -345f), new Vector3(-70f, 62f, -345f), 7f);
        park.Bunting(new Vector3(272f, 52f, -345f), new Vector3(70f, 62f, -345f), 7f);
        park.Bunting(new Vector3(-70f, 62f, -345f), new Vector3(70f, 62f, -345f), 7f);
        foreach (float x in new[] { -70f, 70f })
            park.At(x, -345f)
                .Lathe(Finishes.Metal.Tinted(Cream), Outline.Of(1.4f, 0f, 0.6f, 63f, 1.4f, 64.5f, 0f, 66f), sides: 6);
    }

    /// <summary>Dry for years. Its rim is one long curved grind, with a pickup over the far side.</summary>
    private static void Fountain(Site site)
    {
        site.Pave(Finishes.Concrete.Tinted(Cream), Outline.Circle(128f, 32));
        site.Pave(Finishes.Tiles.Tinted(0x79B8B8), Outline.Circle(120f, 32));
        site.Pave(Finishes.Slabs.Sized(48f).Tinted(0xEAD9B8), Outline.Circle(104f, 32));
        site.Planter(
            Outline.Circle(62f, 28), 5.5f, Finishes.Tiles.Sized(16f).Tinted(Teal), Finishes.Tiles.Sized(24f).Tinted(0x8FD0D8));
        Site middle = site.OnLevel(5.5f);
        foreach (Site spot in middle.Scatter(Outline.Circle(34f), 4))
            spot.Mark(Decals.Litter, 44f, 44f);
        // An arc of 60 degrees at radius 124 is about 130 long and runs in the middle of the
        // concrete ring between 120 and 128. The half turn puts the second rail opposite the first
        // and leaves the way through from gate to hall open.
        foreach (Site side in new[] { site, site.Turned(180f) })
            side.Rail(Outline.Arc(124f, 60f, 120f).AtHeight(0f), 5f, Finishes.Metal.Tinted(Coral));
        middle.Lathe(Granite, Outline.Of(15f, 0f, 13f, 3f, 6f, 6f, 4.5f, 14f, 20f, 19f, 22f, 22f, 19f, 22f), sides: 14);
        // The water lies 0.5 below the bowl's top at 22. Its radius of 19.6 is more than the lip's
        // 19, so its edge is tucked under the lip, and both have 14 sides to keep their corners in
        // line.
        middle.Up(21.5f).Decor.Face(Finishes.Water.Sized(40f).Tinted(0x7FD3DE), Outline.Circle(19.6f, 14).AtHeight(0f));
        middle.Decor.Lathe(Granite, Outline.Of(4f, 21f, 2f, 30f, 3f, 33f, 0f, 34f), sides: 8);
        // The rings have a radius of 12, so the globe's lowest point, 46 - 12 = 34, just meets the
        // tip of the spout.
        middle.Up(46f).Moving(() => new AutoRotate(), Globe);
        // Radius 62 is the basin's rim, so the pickup hangs over the grind, 15 above the ground
        // but only 9.5 above the rim.
        site.At(0f, 62f).Up(15f).Pickup();
    }

    /// <summary>
    /// The one looped ring is drawn three times, flat and tilted about two axes, to make three
    /// circles at right angles.
    /// </summary>
    private static void Globe(Site site)
    {
        Vector3[] ring = Outline.Circle(12f, 16).Looped().AtHeight(0f);
        site.Ball(Finishes.Metal.Tinted(Yellow), 4.5f);
        site.Tube(Finishes.Metal.Tinted(Coral), ring, 0.7f, sides: 4);
        site.Tilted(90f).Tube(Finishes.Metal.Tinted(Teal), ring, 0.7f, sides: 4);
        site.Tilted(0f, 90f).Tube(Finishes.Metal.Tinted(Cream), ring, 0.7f, sides: 4);
    }

    private static void TreeBed(Site site)
    {
        const float height = 5.5f;
        site.Planter(Outline.Rect(40f, 140f).Rounded(14f), height);
        Site bed = site.OnLevel(height);
        bed.At(0f, -42f).Tree(76f);
        bed.At(0f, 42f).Tree(70f, 0x9DBE4A);
        bed.Bush(9f, 0xE58FA8);
        foreach (Site spot in bed.Scatter(Outline.Rect(22f, 120f), 8))
            spot.Tuft(6f);
        // The litter goes on the site and not on the bed, so it lies on the paving beside the
        // kerb, which is at x -20.
        site.At(-30f, 30f).Mark(Decals.Litter, 44f, 44f);
    }

    private static void Lawn(Site site, float length)
    {
        Vector2[] outline = Outline.Rect(40f, length).Rounded(18f);
        site.Pave(Finishes.Concrete.Tinted(Cream), outline.Grown(3f));
        site.Pave(Finishes.Grass, outline);
        // The trees are placed by a share of the length: with 170 they stand 51 to each side of
        // the bush in the middle.
        site.At(0f, -length * 0.3f).Tree(92f, 0x69A648);
        site.At(0f, length * 0.3f).Pine(96f, bare: 0.42f);
        site.Bush();
        foreach (Site spot in site.Scatter(outline, 10))
            spot.Tuft();
    }
}
