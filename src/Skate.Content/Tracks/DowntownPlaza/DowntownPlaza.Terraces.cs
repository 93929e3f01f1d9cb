/*
 * Raises the ground in two steps of one Flight each and furnishes the levels, with a pool on the
 * eastern side and a wire to grind overhead. Terraces builds the lower level first and the upper
 * one on it, and calls Steps for both fronts. HotelPool places its things on the level it is
 * given. PowerLine and Stay work from the ground in absolute heights, because the wire spans all
 * three levels.
 */
namespace Skate.Content.Tracks;

public sealed partial class DowntownPlaza
{
    /// <summary>
    /// Every level derives from Flight, so changing it moves the terraces, their steps and whatever
    /// is placed by MidHeight or TopHeight.
    /// </summary>
    private const float Flight = 14f, MidHeight = Flight, TopHeight = 2f * Flight;
    private const float MidFront = 80f, TopFront = 300f, TerraceWest = -360f, TopEast = 280f;

    private static void Terraces(Site city)
    {
        Site mid = city.OnLevel(MidHeight), top = city.OnLevel(TopHeight);
        city.Terrace(Outline.Between(TerraceWest, MidFront, East, North), Flight, Granite.Tinted(0xD3DAE2), Basalt);
        // Ends at TopEast, not East, so the strip between them stays at the middle level.
        mid.Terrace(Outline.Between(TerraceWest, TopFront, TopEast, North), Flight, Sandstone, Basalt);
        Steps(city.At(0f, MidFront));
        Steps(mid.At(0f, TopFront));

        mid.Pave(Sandstone, Outline.Between(-54f, MidFront, 54f, TopFront));
        mid.Pave(Basalt, Outline.Between(TerraceWest, 184f, East, 196f));
        mid.Wear(Outline.Between(-300f, 110f, 540f, 230f), 10);
        mid.Edging(Paths.Of(East - 10f, 0f, MidFront, 240f, 0f, MidFront));
        // Sits on the terrace's front face: 12 high from 0.5 up, it just fits under the edge at
        // 14.
        city.At(330f, MidFront).Poster(Picture("plaza_name"), 144f, 12f, 0.5f);
        mid.At(-150f, 150f, 90f).Rail(130f, finish: Steel(Lime));
        mid.At(150f, 150f, 90f).Ledge(130f, finish: Slate);
        // The distance to the edge equals the deck, here 26 and opposite 30, so each deck ends
        // exactly at the edge.
        mid.At(TerraceWest + 26f, 200f, -90f).QuarterPipe(110f, 24f, 26f, Stonework);
        mid.At(East - 30f, 160f, 90f).QuarterPipe(120f, 24f, 30f, Stonework);
        Grove(mid.At(350f, 112f, 90f), SpringGreen);

        top.Pave(Basalt, Outline.Between(-54f, TopFront, 54f, North));
        top.At(0f, 430f).Pave(Marble, Outline.Circle(74f));
        top.At(0f, 430f).Mark(Picture("seal"), 120f, 120f);
        top.Edging(Paths.Of(TopEast, 0f, North - 10f, TopEast, 0f, TopFront));
        top.Wear(Outline.Between(-300f, 330f, 240f, 520f), 8);
        // Each arc takes in 80 degrees around the side, so the ledges stay at least 112 * sin 50,
        // about 86, from the axis and leave the way from the steps open.
        foreach (Site side in new[] { top.At(0f, 430f), top.At(0f, 430f, 180f) })
            side.Ledge(Outline.Arc(112f, 50f, 130f).AtHeight(0f), 4.5f, 8f, Finishes.Concrete.Tinted(Lime));
        Grove(top.At(225f, 440f), SpringGreen);
        Grove(top.At(-215f, 400f), SpringGreen);
        top.At(-130f, 535f).Bin(Blue);
        top.At(170f, 530f, 90f).Bench(50f);
    }

    /// <summary>A terrace's front: stairs between sloping ledges, a stretch of bare edge, and a bank on either side.</summary>
    private static void Steps(Site site)
    {
        // From the middle outwards the pieces join up: stairs to 80, ledge to 92, bare edge to
        // 134, bank from 135 to 235. Widening one means shifting those beyond it.
        site.Stairs(160f, Flight, 40f, Marble, -36f, 36f);
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * 86f;
            site.Ledge(Paths.Of(x, 0f, -50f, x, Flight, -4f, x, Flight, 22f), 4.5f, 12f, Slate);
            site.At(side * 185f, 0f).Bank(100f, Flight, 48f, style: Stonework with { Surface = Finishes.Tiles.Tinted(0xF09A62) });
            // Both edges are listed towards falling x, as is the one further west, rather than
            // mirrored like the other pieces.
            site.Up(Flight).Edging(Paths.Of(side * 113f + 21f, 0f, 0f, side * 113f - 21f, 0f, 0f));
            site.At(side * 113f, 8f, 180f).OnLevel(Flight).Lamp(52f);
        }
        // TerraceWest is a track coordinate, so this holds only for a site at x 0 with no turn, as
        // both callers pass.
        site.Up(Flight).Edging(Paths.Of(-236f, 0f, 0f, TerraceWest + 10f, 0f, 0f));
    }

    private static void HotelPool(Site terrace)
    {
        const float depth = 22f;
        terrace.Pave(Finishes.Planks.Sized(40f).Tinted(0xD9A871), Outline.Between(TopEast, 250f, East, North));
        Site pool = terrace.At(445f, 400f);
        pool.Bowl(Outline.Rect(190f, 220f).Rounded(62f), depth, floor: Finishes.Tiles.Tinted(0x8FD8EA));
        Site floor = pool.OnLevel(-depth);
        floor.Mark(Picture("seal"), 60f, 60f);
        floor.At(95f, 0f, 90f).RampPoster(Decals.Tags[2].Tinted(Orange), 50f, depth);
        // Counted from the pool's floor, so adding depth puts the pickup 12 above the rim, close
        // to the northern edge.
        floor.At(0f, 106f).Up(depth + 12f).Pickup();
        foreach (float z in new[] { 300f, 340f, 420f, 460f })
            terrace.At(East - 22f, z, 90f).Lounger(White);
        terrace.At(East - 22f, 380f).Parasol(Orange);
        terrace.At(305f, 530f).Parasol(Blue);
        foreach (Vector2 corner in Outline.Of(575f, 530f, 575f, 262f, 298f, 275f))
        {
            terrace.At(corner).Planter(Outline.Circle(12f, 8), 7f, Marble, Finishes.Dirt);
            terrace.At(corner).OnLevel(7f).Palm(84f);
        }
    }

    /// <summary>The stays at both ends come down to the ground, so a grind leads up to the line and down again.</summary>
    private static void PowerLine(Site city)
    {
        const float x = -290f, height = 72f, arm = 10f, sag = 5f;
        (float Z, float Floor)[] poles = [(320f, TopHeight), (130f, MidHeight), (-40f, 0f)];
        Vector3 upper = new(x, TopHeight, 440f), lower = new(x, 0f, -200f);
        List<Vector3> line = [upper, new(x, height, poles[0].Z)];
        foreach ((int index, (float z, float floor)) in poles.Index())
        {
            Site pole = city.At(x - arm, z).OnLevel(floor);
            // Subtracting the floor brings every pole's top to 71 whatever it stands on: the poles
            // are 43, 57 and 71 tall.
            pole.UtilityPole(height - floor - 1f);
            pole.At(-5f, 0f).Up(height - floor - 18f).Decor.Cylinder(Finishes.Metal, 3.8f, 11f, sides: 8);
            pole.At(0f, -1.8f).Up(14f).Signboard(Picture("voltage"), 9f, 7f, 0f);
            foreach (float end in new[] { -arm, arm })
                pole.At(end, 0f).Up(height - floor - 1f).Decor.Ball(Finish.Plain(0x7FD8C8), 1.2f, sides: 6);
            if (index == 0)
                continue;
            Vector3 from = new(x, height, poles[index - 1].Z), to = new(x, height, z), across = Vec.Right * (2f * arm);
            // The first point of each span repeats the last one already in the line, so it is
            // dropped. The second wire, 20 to the west, is drawn but not added to the grind.
            line.AddRange(city.Wire(from, to, sag, 0.7f)[1..]);
            city.Wire(from - across, to - across, sag, 0.4f);
        }
        city.Wire(new Vector3(x - 2f * arm, height, poles[0].Z), new Vector3(West, 90f, 200f), 10f);
        Stay(city, upper, line[1]);
        // line[^1] is still the wire's end at the last pole, since lower joins only in the array
        // made for Grind.
        Stay(city, lower, line[^1]);
        city.Grind([.. line, lower]);
        city.At(x, 190f).Up(height - 2f).SpecialTrickArea(14f, 20f, 60f);
        // z 45 is midway between the poles at 130 and -40, where the wire hangs lowest, by sag.
        city.At(x, 45f).Up(height - sag).Pickup();
    }

    /// <summary>Its yellow sleeve and the arrow before it show where to get on.</summary>
    private static void Stay(Site city, Vector3 anchor, Vector3 top)
    {
        city.Wire(anchor, top, 0f, 0.7f);
        // With no sag the wire is straight, so a bar to 0.4 of the way lies right along it; being
        // thicker, it covers the wire.
        city.Decor.Bar(Steel(Yellow), anchor, Vec.Lerp(anchor, top, 0.4f), 1f);
        // Faces the pole from the anchor, which puts the arrow 26 behind it on the approach: z
        // -226 for the lower stay and 466 for the upper.
        Site foot = city.At(anchor.X, anchor.Z, top.Z > anchor.Z ? 0f : 180f).OnLevel(anchor.Y);
        foot.Pave(Steel(Yellow), Outline.Rect(10f, 10f));
        foot.At(0f, -26f).Mark(Decals.Arrow.Tinted(Yellow), 16f, 30f);
    }
}
