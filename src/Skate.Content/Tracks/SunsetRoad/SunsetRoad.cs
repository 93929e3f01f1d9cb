namespace Skate.Content.Tracks;

/// <summary>
/// A desert motel as the sun goes down. The closed road runs along the south (-z), then come the car park, the dry pool and the
/// rooms. A filling station lies to the west; to the east a storm ditch leads to the warehouse behind its wall.
/// </summary>
public sealed partial class SunsetRoad : Track
{
    public const string Folder = "Textures/levels/2_sunset_road_motel/";

    /// <summary>From the middle of the grounds to their fences.</summary>
    private const float HalfWidth = 680f, HalfDepth = 520f;
    private const uint Turquoise = 0x2FBDB8, Pink = 0xF7A8A0, Magenta = 0xF0488C, Cream = 0xFBEFD8, Amber = 0xFFB63D;

    private static readonly Finish Stucco = Finishes.Plaster.Tinted(Pink), Trim = Finishes.Plaster.Tinted(Turquoise);
    private static readonly Finish Whitewash = Finishes.Plaster.Tinted(Cream), Desert = Finishes.Sand.Tinted(0xE8B483);

    private static readonly (float X, float Z, float Yaw)[] RespawnPoints =
    [
        (20f, -450f, 0f), (-420f, -450f, 90f), (440f, -450f, -90f), (-380f, -130f, 90f), (270f, -110f, -90f), (-400f, 60f, 0f),
        (-250f, 325f, 90f), (320f, 300f, 180f), (540f, 50f, 180f), (560f, 190f, 0f), (-520f, 400f, 180f),
    ];

    public static Color Haze => Color.Hex(0xF9AE86);

    /// <summary>The heading of the sun, in degrees.</summary>
    public const float SunYaw = 252f;

    public override string SceneName => CONST.LEVEL_2;

    public override Bounds Extent => new(new Vector3(-820f, -35f, -660f), new Vector3(760f, 180f, 600f));

    public override Lighting Lighting => new()
    {
        ToSun = Rot.Euler(-24f, SunYaw, 0f).Turn(Vec.Forward),
        Sun = new Color(1.05f, 0.62f, 0.22f),
        SkyLight = new Color(0.6f, 0.55f, 0.73f),
        GroundLight = new Color(0.68f, 0.52f, 0.55f),
        Fog = new Fog(Haze, 520f, 3200f),
        Sky = new Sky(Color.Hex(0x3E3A8C), Haze) { Panorama = Assets.Load<Texture>(Folder + "sky") },
    };

    protected override void Describe(Site origin)
    {
        Wilderness(origin);
        Road(origin);
        CarPark(origin);
        FillingStation(origin.At(-560f, -250f));
        PoolCourt(origin);
        Rooms(origin);
        Ditch(origin.At(540f, -190f));
        WarehouseYard(origin);

        origin.At(20f, -450f).Start();
        foreach ((float x, float z, float yaw) in RespawnPoints)
            origin.At(x, z, yaw).Respawn();

        origin.IntroView(new Vector3(10f, 62f, -530f), new Vector3(-75f, 62f, -200f));
        origin.IntroView(new Vector3(-250f, 70f, -10f), new Vector3(-10f, 0f, 230f));
        origin.IntroView(new Vector3(-310f, 30f, -140f), new Vector3(-560f, 52f, -255f));
        origin.IntroView(new Vector3(450f, 62f, -400f), new Vector3(540f, 15f, -20f));
    }

    private static Finish Picture(string name) => Finish.Decal(Folder + name);

    private static Finish Lit(string name) => Picture(name) with { Glows = true };

    /// <summary>A tube of neon along a path.</summary>
    private static void Neon(Site site, Vector3[] path, uint rgb) => site.Decor.Tube(Finish.Glow(rgb), path, 0.55f, sides: 4);
}
