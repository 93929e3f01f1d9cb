/*
 * Builds the garage as one node whose zero point is the foot of the podium, with the back wall at
 * BackZ and the open front towards -z. Build sets the global lighting, lets TrackScene lay out the
 * scenery through Describe, and then hangs the deck models. Describe splits the work into the
 * shell, the podium and three stretches of the back wall, each with its own site, so the x
 * positions inside a stretch count from its middle.
 */
using Skate.Content.Layouts;
using Skate.Content.Tracks;

namespace Skate.Content.Rooms;

/// <summary>The crew's garage, with the evening sun coming in at its open front. Both rooms are corners of it.</summary>
public static partial class Garage
{
    public const string Folder = "Textures/garage/";

    /// <summary>A round burst of rays, against which gear is shown.</summary>
    public const string BurstPath = Folder + "burst";

    /// <summary>Where the workbench stands along the back wall; the skater stands at 0.</summary>
    internal const float WorkshopX = 78f;

    /// <summary>
    /// Also the height to which the character room lifts its skaters, so the podium and their feet
    /// move together.
    /// </summary>
    internal const float PodiumHeight = 0.9f;

    /// <summary>
    /// BackZ is the face of the back wall, not its middle: Shell centres a wall 2 thick at BackZ +
    /// 1.
    /// </summary>
    private const float BackZ = 20f, FrontZ = -30f, LeftX = -44f, RightX = 150f, Height = 44f;

    /// <summary>
    /// The negative z of ToSun brings the light in through the open front. ShadowBounds is left out
    /// here because it depends on the origin, which only Build knows.
    /// </summary>
    private static readonly Lighting Evening = new()
    {
        ToSun = new Vector3(-0.5f, 0.52f, -0.69f).Unit(),
        Sun = new Color(0.6f, 0.5f, 0.36f),
        SkyLight = new Color(0.6f, 0.57f, 0.7f),
        GroundLight = new Color(0.52f, 0.42f, 0.44f),
    };

    /// <param name="origin">Where the middle of the podium's foot goes.</param>
    internal static Node Build(Vector3 origin)
    {
        // Comes to 194 by 44 by 54. The extra 4 in depth allow for the wall, which reaches 2
        // beyond BackZ.
        var size = new Vector3(RightX - LeftX, Height, BackZ - FrontZ + 4f);
        // The origin is added by hand, since these bounds do not hang under the garage node as the
        // scenery does.
        Lighting.Current = Evening with { ShadowBounds = Bounds.Around(origin + new Vector3(45f, Height / 2f, -3f), size) };
        var garage = new Node("garage") { Position = origin };
        TrackScene.AddScenery(garage, new TrackPlan(Describe));
        HangDecks(garage);
        return garage;
    }

    private static void Describe(Site site)
    {
        // Replaces the parameter before anything is placed, so that all the parts below are laid
        // through Decor.
        site = site.Decor;
        Shell(site);
        Podium(site);
        ChangingCorner(site.At(0f, BackZ));
        Doorway(site.At(42f, BackZ));
        Workshop(site.At(WorkshopX, BackZ));
    }

    private static void Shell(Site site)
    {
        const float dado = 9f;
        Vector2[] floor = Outline.Between(LeftX, FrontZ, RightX, BackZ);
        site.Face(Finishes.Concrete.Sized(46f).Tinted(0x8F8794), floor.AtHeight(0f));
        site.FootingAlong(Outline.Of(LeftX, BackZ, RightX, BackZ), 9f);
        site.At(13f, 5f, 30f).Mark(Decals.Stain, 16f, 16f);
        site.At(-11f, 2f, 70f).Mark(Decals.Skid, 18f, 18f);
        site.Line(Outline.Of(LeftX, 11.5f, RightX, 11.5f), 0.7f, 0xFFC83D);

        // Lies at x = 53, halfway between LeftX and RightX, because a box is centred on its site.
        Site wall = site.At((LeftX + RightX) / 2f, BackZ + 1f);
        wall.Box(Finishes.Bricks.Sized(20f).Tinted(0x2F6672), RightX - LeftX, dado, 2f);
        // Deeper than the bricks by 0.2, so the ledge stands out 0.1 from the wall.
        wall.Up(dado).Box(Finishes.Metal.Tinted(0xF2E3C8), RightX - LeftX, 0.6f, 2.2f);
        wall.Up(dado + 0.6f).Box(Finishes.Bricks.Sized(20f).Tinted(0x8E5A56), RightX - LeftX, Height - dado, 2f);
        site.Bar(Finishes.DarkMetal, new Vector3(LeftX, 28f, BackZ - 0.8f), new Vector3(RightX, 28f, BackZ - 0.8f), 0.4f, 8);
        // Each span starts where the last one ended, which makes one continuous string. The starts
        // run from -26 to 104; the next, 130, fails the test because its end at 156 would pass
        // RightX.
        for (float x = -26f; x < RightX - 26f; x += 26f)
            FairyLights(site, new Vector3(x, 25.6f, BackZ - 2f), new Vector3(x + 26f, 25.6f, BackZ - 2f));
    }

    private static void Podium(Site site)
    {
        const float radius = 6.2f;
        site.Prism(Finishes.Metal.Tinted(0xFF5A1F), Outline.Circle(radius, 36), PodiumHeight, Finishes.Plywood.Sized(22f));
        site.Footing(Outline.Circle(radius, 18), 3f);
    }

    /// <summary>The sites of this and the next two stand at the foot of the back wall and look at it.</summary>
    private static void ChangingCorner(Site wall)
    {
        // One locker per entry: adding a colour adds a locker further to the left. The six stand
        // at x = -11.6, -15.9, and so on down to -33.1.
        uint[] paints = [0x3FA3A8, 0xF2B23A, 0x3FA3A8, 0xE8622C, 0x3FA3A8, 0x3FA3A8];
        foreach ((int index, uint paint) in paints.Index())
            Locker(wall.At(-11.6f - index * LockerWidth, -2.5f), paint);
        // Shares its x with the first locker, on whose top it stands.
        Trophy(wall.At(-11.6f, -3.4f).Up(LockerHeight));
        wall.At(-17f, -2.8f, 8f).Up(LockerHeight).Box(Finishes.Plywood.Tinted(0xC79A66), 5f, 3f, 4f);
        wall.At(-10.5f, -10f, 20f).Scaled(0.8f).TrafficCone();

        // The wall straight behind the skater stays bare, so that the face stands out.
        wall.At(0f, -0.3f).Poster(Decals.Glow.Tinted(0xFFA850, 0.4f), 24f, 26f, 4f);
        Picture(wall.At(-6.6f, 0f), 0, 4.8f, 15f, 3f);
        Picture(wall.At(24f, 0f), 1, 5f, 10.5f, -2f);

        // This plank and the next lie above and below RackHeight, behind the decks that HangDecks
        // adds later.
        wall.At(13.5f, -0.3f).Up(RackHeight + 1.6f).Box(Finishes.Planks, 13.5f, 1f, 0.6f);
        wall.At(13.5f, -0.3f).Up(RackHeight - 2.6f).Box(Finishes.Planks, 13.5f, 1f, 0.6f);
        Seat(wall.At(14.5f, -3.4f), 15f);
        Boombox(wall.At(12f, -3.4f, 12f).Up(SeatHeight));
        SprayCans(wall.At(17.5f, -4f).Up(SeatHeight));
    }

    private static void Doorway(Site wall)
    {
        wall.At(0f, -0.3f).Box(Finishes.Corrugated.Tinted(0x8C96A8), 26f, 25f, 0.6f);
        // The posts' inner edges lie at 12.9 and the shutter's edge at 13, so the posts cover it.
        foreach (float x in new[] { -13.5f, 13.5f })
            wall.At(x, -0.7f).Box(Finishes.DarkMetal, 1.2f, 25f, 1.4f);
        // Lies 0.1 in front of the shutter, whose face is at -0.6; any further back and the
        // shutter would hide it.
        wall.At(0f, -0.7f).Poster(Finish.Decal(Art.LogoPath), 24f, 12f, 6f);
        wall.At(-4f, -13f, 84f).Rail(length: 24f, height: 3f, Finishes.Metal.Tinted(0xF2B23A));
        wall.At(12f, -5f, 8f).Crate(7f);
    }

    private static void Workshop(Site wall)
    {
        const float length = 56f, top = 8f, boardWidth = 44f;
        // Half the bench's depth of 9 in front of the wall, so that its back edge touches it.
        Site bench = wall.At(12f, -4.5f);
        bench.Up(top - 0.9f).Box(Finishes.Planks.Sized(16f).Tinted(0xD7A871), length, 0.9f, 9f);
        bench.Up(1.6f).Box(Finishes.Plywood.Shaded(0.7f), length - 2f, 0.5f, 7.6f);
        foreach (Vector2 corner in Outline.Rect(length - 2f, 7f))
            bench.At(corner).Box(Finishes.DarkMetal, 1f, top - 0.9f, 1f);
        // Drawers 6.6 wide at steps of 7 leave gaps of 0.4. Their tops reach 7.0, just under the
        // slab's underside at 7.1.
        for (int i = 0; i < 7; i++)
            Drawer(bench.At(-21f + 7f * i, -0.3f).Up(top - 3.3f));

        foreach (float y in new[] { 1f, 15.4f })
            wall.At(6f, -0.3f).Up(top + y).Box(Finishes.Planks.Shaded(0.7f), boardWidth, 0.6f, 0.7f);
        // The uprights fill the space between the rails, from 9.6 to 23.4. Taking 0.6 off the
        // board's width sets their outer sides flush with the rails' ends.
        foreach (float side in new[] { -1f, 1f })
            wall.At(6f + side * (boardWidth - 0.6f) / 2f, -0.3f)
                .Up(top + 1.6f).Box(Finishes.Planks.Shaded(0.7f), 0.6f, 13.8f, 0.7f);
        // Slightly larger than the opening and 0.05 behind the frame's face, so the frame hides
        // its edges.
        wall.At(6f, -0.6f).Up(top + 1.5f).Picture(new Finish(Folder + "tool_wall", 1f), boardWidth - 1f, 14f);
        Toolbox(bench.At(-21.5f, 0.5f, 10f).Up(top));
        SprayCans(bench.At(-4f, 1.5f).Up(top));
        Picture(wall.At(31.5f, 0f), 2, 6f, 12f, 2f);
        wall.At(46f, -5f, 12f).Crate(8f);
    }
}
