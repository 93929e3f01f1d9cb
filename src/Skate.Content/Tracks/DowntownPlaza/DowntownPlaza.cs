/*
 * Sets out the plaza's ground, boundary, light, respawn points and opening camera views, and hands
 * one root site to the methods that build its districts. Describe is the entry point and works
 * from top to bottom: paving and boundary, then the districts, then the start, the respawns and
 * the views. The finishes, colours and edge constants here are static and hold no state of a
 * running game. Positions count from the root site, with x to the east, z to the north and y up.
 */
namespace Skate.Content.Tracks;

/// <summary>
/// A new park among office towers on a clear morning. From Main Street in the south the square climbs north (+z) over two
/// terraces. The market and a building site lie to the west; the underground car park and the hotel's pool to the east.
/// </summary>
public sealed partial class DowntownPlaza : Track
{
    public const string Folder = "Textures/levels/3_downtown_plaza/";

    /// <summary>The house fronts that close the square.</summary>
    private const float West = -680f, East = 600f, South = -560f, North = 560f;
    private const uint Orange = 0xFF6A2B, Lime = 0xB4D93C, Blue = 0x2F6FD0, Yellow = 0xFFC928, White = 0xF7F5F0;

    private static readonly Finish Granite = new Finish(Folder + "granite", 56f).Tinted(0xDAD3C8);
    /// <summary>
    /// Static fields initialise in the order they are written, so Granite must stay above these
    /// two, which are built from it.
    /// </summary>
    private static readonly Finish Basalt = Granite.Tinted(0x7F8AA3), Sandstone = Granite.Tinted(0xEBBF9C);
    private static readonly Finish Marble = Finishes.Concrete.Tinted(0xDEDCDA), Slate = Finishes.Concrete.Tinted(0x68749A);

    /// <summary>
    /// Y has to match the floor at that spot, hence the level constants. The last two points lie at
    /// x 700 and 760, beyond East, where the boundary bulges out round the garage, and so take a
    /// negative height.
    /// </summary>
    private static readonly (float X, float Y, float Z, float Yaw)[] RespawnPoints =
    [
        (0f, 0f, -440f, 0f), (-560f, 0f, -470f, 90f), (480f, 0f, -470f, -90f), (-440f, 0f, -60f, 180f), (0f, 0f, -30f, 180f),
        (330f, 0f, -160f, -90f), (-440f, 0f, 400f, 180f), (0f, MidHeight, 190f, 90f), (450f, MidHeight, 190f, -90f),
        (0f, TopHeight, 480f, 180f), (700f, -GarageDepth, -305f, 90f), (760f, -GarageDepth, -15f, -90f),
    ];

    public static Color Haze => Color.Hex(0xF6E3D6);

    public override string SceneName => CONST.LEVEL_3;

    public override Bounds Extent => new(new Vector3(-800f, -60f, -720f), new Vector3(1000f, 260f, 680f));

    public override Lighting Lighting => new()
    {
        ToSun = new Vector3(0.4f, 0.68f, -0.62f).Unit(),
        Sun = new Color(0.72f, 0.61f, 0.44f),
        SkyLight = new Color(0.58f, 0.65f, 0.81f),
        GroundLight = new Color(0.66f, 0.63f, 0.66f),
        Fog = new Fog(Haze, 500f, 3800f),
        Sky = new Sky(Color.Hex(0x3C92E4), Haze) { Panorama = Assets.Load<Texture>(Folder + "sky") },
    };

    protected override void Describe(Site origin)
    {
        origin.Pave(Granite, Outline.Between(West, South, East, North));
        // Runs clockwise from the south-west corner. On the east side it steps out to GarageEast
        // between GarageNorth and GarageSouth, so that the garage counts as inside.
        origin.Boundary(Outline.Of(
            West, South, West, North, East, North, East, GarageNorth, GarageEast, GarageNorth, GarageEast, GarageSouth,
            East, GarageSouth, East, South).Grown(2f));
        City(origin);
        MainStreet(origin);
        Square(origin);
        Market(origin);
        Terraces(origin);
        // This site is already raised, so heights inside HotelPool count from MidHeight, not from
        // the street.
        HotelPool(origin.OnLevel(MidHeight));
        PowerLine(origin);
        BuildingSite(origin);
        Garage(origin);

        origin.At(0f, -440f).Start();
        // The tuple holds x, y, z, but At takes x and z: the point (0, MidHeight, 190, 90) becomes
        // At(0, 190, 90) raised to MidHeight.
        foreach ((float x, float y, float z, float yaw) in RespawnPoints)
            origin.At(x, z, yaw).OnLevel(y).Respawn();

        origin.IntroView(new Vector3(0f, 46f, -530f), new Vector3(0f, 105f, 100f));
        origin.IntroView(new Vector3(-345f, 40f, -270f), new Vector3(-230f, 60f, 130f));
        origin.IntroView(new Vector3(400f, 75f, 150f), new Vector3(470f, 15f, 400f));
        origin.IntroView(new Vector3(640f, -22f, -320f), new Vector3(860f, -40f, -120f));
    }

    private static Finish Picture(string name) => Finish.Decal(Folder + name);

    private static Finish Steel(uint rgb) => Finishes.Metal.Tinted(rgb);
}
