/*
 * Builds the scenery around the piers, with the sea towards positive z and the land towards
 * negative z. Coast is the entry: it lays the sea, calls Beach for the shore and the land behind
 * it, then sets out headlands, the lighthouse and the fun pier from a site at sea level. Traffic
 * and the wheel of FunPier use Moving, whose callback draws around the centre of the turn while an
 * AutoSpin component does the turning. Scattered shapes get their variety from indices and Chance
 * seeds, not from stored state.
 */
namespace Skate.Content.Tracks;

/// <summary>The view: the beach, the sea and what moves on it and over it.</summary>
public sealed partial class OceanSide
{
    private const float Horizon = 4600f, ShoreZ = -255f, SandLevel = -22f;

    /// <summary>The colour of the water, by the z at which it is reached.</summary>
    private static readonly (float Z, uint Rgb)[] Depths =
        [(Horizon, 0x0A58B8), (1500f, 0x0C6CC4), (500f, 0x109CCC), (-90f, 0x22C6CE), (ShoreZ, 0x9CEAD8)];

    private static readonly Finish Rock = new(Folder + "cliff", 240f) { CastsShadows = false };
    private static readonly Finish Scrub = new(Folder + "scrub", 520f) { CastsShadows = false };

    private static void Coast(Site coast)
    {
        Finish sea = new(Folder + "sea", 300f) { CastsShadows = false };
        // Nine ribs stand 1150 apart, from x = -4600 to 4600. They are in order along x and their
        // points run from the horizon to the shore, which makes the sheet face up; reversing
        // Depths alone would turn it over. Each point's index also picks its colour from Depths.
        Vector3[][] ribs = [.. Enumerable.Range(-4, 9)
            .Select(step => Depths.Select(depth => new Vector3(step * Horizon / 4f, SeaLevel, depth.Z)).ToArray())];
        coast.Skin(sea, ribs, point => Color.Hex(Depths[point].Rgb));
        Beach(coast);

        Site water = coast.OnLevel(SeaLevel);
        Headland(water.At(1750f, -150f), 620f, 210f);
        Headland(water.At(-2300f, -250f), 800f, 300f);
        Headland(water.At(1300f, 480f), 90f, 80f);
        Headland(water.At(-900f, 2300f), 260f, 110f);
        Headland(water.At(420f, 1750f), 190f, 70f);
        Lighthouse(water.At(420f, 1750f).OnLevel(62f));
        FunPier(coast.At(-900f, 560f));
        Traffic(water);
    }

    private static void Beach(Site coast)
    {
        // The path runs towards negative x, so its right is positive z and the x of each profile
        // below can be given directly as a world z.
        Vector3[] shore = Paths.Of(Horizon, 0f, 0f, -Horizon, 0f, 0f);
        Finish sand = Finishes.Sand.Tinted(0xFFE6B0) with { CastsShadows = false };
        coast.Sweep(sand, shore, Outline.Of(SeaWallZ, SandLevel, ShoreZ - 45f, SandLevel - 6f, ShoreZ, SeaLevel));
        // The profile runs downwards, so the wall faces the sea. Heights count from the sand, and
        // -SandLevel = 22 brings the top back to the promenade at 0.
        coast.OnLevel(SandLevel).Sweep(Finishes.Blocks.Tinted(0xEAD9BC), shore, Outline.Of(SeaWallZ, -SandLevel, SeaWallZ, 0f));
        Finish surf = Picture("surf") with { Size = new Vector2(260f, 110f) };
        // The strip is 109 wide, almost one picture height of 110, and repeats every 260 along the
        // shore. It stays 1.6 to 0.6 above sea level so that it does not lie in the plane of the
        // water.
        coast.Sweep(surf, shore, Outline.Of(ShoreZ - 7f, SeaLevel + 1.6f, ShoreZ + 102f, SeaLevel + 0.6f));

        Finish paving = Finishes.Slabs.Tinted(0xE6D6BA) with { CastsShadows = false };
        coast.Face(paving, Outline.Between(-Horizon, ShopsZ, WestX, SeaWallZ).AtHeight(0f));
        coast.Face(paving, Outline.Between(EastX, ShopsZ, Horizon, SeaWallZ).AtHeight(0f));
        coast.Face(Scrub, Outline.Between(-Horizon, -Horizon, Horizon, ShopsZ).AtHeight(0f));
        foreach (float side in new[] { -1f, 1f })
        {
            for (int block = 0; block < 4; block++)
            {
                Site plot = coast.At(side * (880f + 190f * block), -640f, 180f);
                // The storeys go 3, 5, 4, 3 as block * 2 % 3 gives 0, 2, 1, 0. Pastels needs at
                // least five entries.
                plot.Building(160f, Buildings.Storey * (3 + block * 2 % 3), 128f, Finishes.Flats.Tinted(Pastels[block + 1]));
                coast.At(side * (680f + 150f * block), SeaWallZ - 30f).Palm(110f);
            }
            Headland(coast.At(side * 750f, -1900f), 1100f, 330f + 50f * side, Scrub);
        }

        foreach ((int index, float x) in new[] { -700f, -560f, -470f, -290f, -170f, 150f, 260f, 390f, 690f }.Index())
        {
            // Depths cycle through z = -345, -333 and -321, which keeps the row of parasols from
            // looking ruled.
            Site pitch = coast.At(x, -345f + index % 3 * 12f).OnLevel(SandLevel - 4.5f);
            pitch.Tilted(8f, 6f).Parasol(Colour(index));
            Surfboard(pitch.At(24f, 6f, 30f * index).Scaled(0.8f), Colour(index + 1));
        }
        Site lookout = coast.At(-380f, -310f, 180f).OnLevel(SandLevel - 6f);
        foreach (Vector2 corner in Outline.Rect(26f, 22f))
            lookout.At(corner).Cylinder(WhiteSteel, 1.2f, 28f, sides: 4);
        lookout.Up(26f).Box(Timber, 44f, 2f, 40f);
        lookout.OnLevel(28f).House(36f, 1, 28f, Finishes.Planks.Tinted(Aqua), Finishes.Shingles.Tinted(Coral));
    }

    /// <summary>Cliffs under a green top.</summary>
    private static void Headland(Site site, float radius, float height, Finish? cliffs = null)
    {
        // Pairs of radius and height as fractions, from the foot to the summit. The foot starts
        // slightly below the site so that no gap shows at its edge.
        Vector2[] profile = Outline.Of(1f, -0.02f, 0.9f, 0.3f, 0.82f, 0.62f, 0.6f, 0.86f, 0.3f, 0.98f, 0f, 1f);
        // The seeds must not overlap: 14 sides use 0 to 13, the side and ring pairs 20 to 142, and
        // the loop below 300 to 313. The factor 9 leaves room for the six rings of a side.
        Vector3[][] ribs = Solids.Mound(radius, height, 14, profile,
            (side, ring) => 0.78f + 0.3f * site.Chance(side) + 0.1f * site.Chance(20 + 9 * side + ring));
        // Point 2 is the cliff edge, shared by both skins. It is moved in place before the slices
        // below are taken, so the cliffs, points 0 to 2, and the top, points 2 to 5, still meet.
        // Looped closes each skin around the hill.
        foreach ((int side, Vector3[] rib) in ribs.Index())
            rib[2].Y *= 0.75f + 0.45f * site.Chance(300 + side);
        site.Skin(cliffs ?? Rock, [.. ribs.Looped().Select(rib => rib[..3])], ring => Color.White.Scaled(0.8f + 0.1f * ring));
        site.Skin(Scrub, [.. ribs.Looped().Select(rib => rib[2..])]);
    }

    private static void Lighthouse(Site site)
    {
        const int bands = 5;
        const float band = 34f;
        // Each band starts at the radius where the one below ends: 26 to 24, 24 to 22, and so on
        // up to 16, which is also where the gallery's underside begins.
        for (int i = 0; i < bands; i++)
            site.Up(i * band).Lathe(Finish.Plain(i % 2 == 0 ? White : Coral), Outline.Of(26f - 2f * i, 0f, 24f - 2f * i, band));
        Site gallery = site.Up(bands * band);
        gallery.Lathe(Finish.Plain(Navy), Outline.Of(16f, -4f, 24f, 0f, 24f, 5f, 0f, 5f));
        gallery.Cylinder(Finish.Glow(0xFFF0B8), 12f, 24f);
        gallery.Lathe(Finish.Plain(Coral), Outline.Of(0f, 24f, 18f, 24f, 0f, 42f));
        site.At(-64f, -10f).Up(-4f).House(70f, 1, 50f, Finishes.Plaster.Tinted(White));
    }

    /// <summary>The neighbouring pier, whose big wheel turns on the site.</summary>
    private static void FunPier(Site site)
    {
        // The hub is 26 higher than the radius, so the rim clears the deck by that much.
        const float radius = 150f, hub = radius + 26f;
        const int spokes = 14;
        // The sea wall's z in the site's own coordinates, so that the neck of the deck reaches it.
        // This holds only while the site is not turned.
        float shore = SeaWallZ - site.Position.Z;
        Vector2[] deck =
            Outline.Of(-40f, shore, -40f, -190f, -150f, -190f, -150f, 150f, 150f, 150f, 150f, -190f, 40f, -190f, 40f, shore);
        site.Up(-7f).Prism(Finishes.Planks.Tinted(White), deck, 7f, Timber);
        // Dropping the first and last corners, both at the shore, leaves the outline of the wide
        // platform. The neck is carried by the boxes below, which reach from the sea to the deck's
        // underside at -7.
        Piles(site, deck.Grown(-5f)[1..^1]);
        for (float z = shore + 110f; z < -200f; z += 80f)
            site.At(0f, z).OnLevel(SeaLevel).Box(Finishes.Bark, 74f, -SeaLevel - 7f, 6f);
        for (int tent = 0; tent < 3; tent++)
            site.At(100f * tent - 100f, -140f).Lathe(
                Finish.Plain(Colour(tent)), Outline.Of(30f, 0f, 30f, 24f, 36f, 24f, 12f, 40f, 0f, 58f), sides: 8);

        Site axle = site.Turned(-50f);
        // Each leg keeps a third of its foot's z at the hub, so the two pairs of legs meet on
        // either side of the wheel.
        foreach (Vector2 foot in Outline.Rect(130f, 50f))
            axle.Bar(WhiteSteel, new Vector3(foot.X, 0f, foot.Y), new Vector3(0f, hub, foot.Y / 3f), 3.5f);
        axle.Up(hub).Moving(() => new AutoSpin { m_spinAxis = Vec.Forward * 4f }, wheel =>
        {
            // The two level shifts cancel, leaving the origin at the hub. The tilt stands the
            // wheel up, so everything below can be drawn as if it lay flat.
            Site flat = wheel.OnLevel(-2f * radius).Up(2f * radius).Tilted(90f);
            flat.Ball(CoralSteel, 13f, sides: 8);
            flat.Tube(WhiteSteel, Outline.Circle(radius, 2 * spokes).Looped().AtHeight(0f), 2.4f, sides: 4);
            flat.Tube(CoralSteel, Outline.Circle(radius * 0.7f, spokes).Looped().AtHeight(0f), 1.8f, sides: 4);
            foreach ((int index, Vector2 end) in Outline.Circle(radius, spokes).Index())
            {
                flat.Bar(WhiteSteel, Vector3.Zero, new Vector3(end.X, 0f, end.Y), 1.3f, sides: 3);
                flat.At(end).Ball(Finish.Plain(Colour(index % 3)), 12f, sides: 8);
            }
        });
    }

    /// <summary>Yachts, gulls and an airship, each going round and round a site.</summary>
    private static void Traffic(Site water)
    {
        foreach ((float x, float z, float radius) in new[] { (-150f, 1350f, 300f), (1000f, 1050f, 260f), (-560f, 130f, 110f) })
        {
            // Spin times radius is 600 on every course, so all yachts sail equally fast: a radius
            // of 300 turns at 2, one of 110 at about 5.5.
            water.At(x, z).Moving(() => new AutoSpin { m_spinAxis = Vec.Up * 600f / radius }, course =>
            {
                // The radius also sets the number of boats: 300 and 260 give three, 110 gives one.
                for (int boat = 0; boat < radius / 110f; boat++)
                    Yacht(course.Turned(130f * boat).At(-radius, 0f), Colour(boat));
            });
        }
        foreach ((float x, float z) in new[] { (60f, 620f), (-260f, -230f) })
        {
            water.At(x, z).Up(170f).Moving(() => new AutoSpin { m_spinAxis = Vec.Up * 16f }, flock =>
            {
                Finish feathers = Finish.Glow(0xF4F6FA) with { IsTwoSided = true };
                Vector3[][] wings =
                    [Paths.Of(-9f, 0f, -2f, -4f, 2.4f, -1f, 0f, 0f, -2.5f, 4f, 2.4f, -1f, 9f, 0f, -2f),
                    Paths.Of(-9f, 0f, -1.8f, -4f, 2.4f, 1.6f, 0f, -1f, 2.5f, 4f, 2.4f, 1.6f, 9f, 0f, -1.8f)];
                // The remainders scatter the flock without chance: distances from the centre are
                // 90, 127, 94, 131, 98 and 135, heights 0, 23, 46, 19, 42 and 15.
                for (int gull = 0; gull < 6; gull++)
                    flock.Turned(47f * gull).At(-90f - gull * 37 % 70, 0f).Up(gull * 23 % 50).Tilted(0f, -20f)
                        .Skin(feathers, wings);
            });
        }
        water.At(0f, 300f).Up(400f).Moving(
            () => new AutoSpin { m_spinAxis = Vec.Up * 0.7f }, orbit => Airship(orbit.Turned(100f).At(-1100f, 0f)));
    }

    private static void Yacht(Site site, uint rgb)
    {
        site.Block(Finish.Plain(White), Outline.Of(-8f, -26f, -10f, 4f, 0f, 34f, 10f, 4f, 8f, -26f), 7f, 2f);
        Site mast = site.Tilted(0f, 8f);
        mast.Cylinder(WhiteSteel, 0.8f, 84f, sides: 4);
        // The sails are flat faces that the circling yacht shows from both sides, hence two-sided.
        // They hang on the mast's site and so lean with it.
        mast.Face(Finish.Glow(White) with { IsTwoSided = true }, Paths.Of(0f, 12f, -1f, 0f, 82f, -1f, -10f, 13f, -32f));
        mast.Face(Finish.Glow(rgb) with { IsTwoSided = true }, Paths.Of(0f, 9f, 33f, 0f, 74f, 1f, -12f, 11f, 4f));
    }

    private static void Airship(Site site)
    {
        Vector2[] hull = Outline.Of(0f, -115f, 16f, -88f, 30f, -45f, 33f, 0f, 33f, 45f, 27f, 80f, 14f, 102f, 0f, 108f);
        // The profile is turned around the upright axis and then laid along z by the tilt. Its
        // radius is 0 at both ends, which closes the hull.
        site.Tilted(90f).Lathe(Finish.Plain(White), hull, sides: 12);
        site.At(0f, 20f).Up(-41f).Box(Finish.Plain(Navy), 12f, 10f, 36f);
        // One plate spans both sides of the hull, so drawing it twice, a quarter turn apart, gives
        // four fins.
        foreach (float roll in new[] { 0f, 90f })
            site.Tilted(0f, roll)
                .Extrude(Finish.Plain(Coral), Outline.Of(-108f, -36f, -108f, 36f, -88f, 36f, -55f, 0f, -88f, -36f), 2f);
        // The posters stand at 34, just outside the hull's greatest radius of 33.
        foreach (float side in new[] { -1f, 1f })
            site.At(side * 34f, 10f, -side * 90f).Poster(Sponsor(0) with { Glows = true }, 96f, 24f, -12f);
    }
}
