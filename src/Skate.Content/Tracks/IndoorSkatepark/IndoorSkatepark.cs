namespace Skate.Content.Tracks;

/// <summary>
/// An old factory hall full of plywood, warmly lit on a rainy day. The bowl and the half-pipes lie along the west wall, the
/// street course in the middle and a stage-set street to the east, which leads north (+z) to the lounge and the back yard.
/// </summary>
public sealed partial class IndoorSkatepark : Track
{
    public const string Folder = "Textures/levels/5_indoor_skatepark/";

    /// <summary>From the middle of the hall to its walls.</summary>
    private const float HalfWidth = 640f, HalfDepth = 470f;
    private const uint Indigo = 0x4A449C, Pink = 0xF0508C, Yellow = 0xFFC93A, Mint = 0x3CC4AE, Cream = 0xF8EEDA;

    private static readonly Finish Birch = Finishes.Plywood.Tinted(0xF0C48A);

    private static readonly (float X, float Y, float Z, float Yaw)[] RespawnPoints =
    [
        (0f, 0f, -370f, 0f), (-230f, 0f, -380f, 0f), (-290f, 0f, 60f, 180f), (-330f, 0f, 340f, 180f), (60f, 0f, 350f, 180f),
        (470f, 0f, -380f, 0f), (290f, 0f, 60f, 180f), (DockX, LoungeHeight, 330f, 0f), (380f, 0f, 640f, -90f),
    ];

    public static Color Haze => Color.Hex(0xAEBBCB);

    public override string SceneName => CONST.LEVEL_5;

    public override Bounds Extent => new(new Vector3(-660f, -32f, -490f), new Vector3(660f, 190f, 860f));

    /// <summary>The roof casts no shadow, so that the sun can stand in for the lamps.</summary>
    public override Lighting Lighting => new()
    {
        ToSun = new Vector3(-0.3f, 0.86f, -0.42f).Unit(),
        Sun = new Color(0.56f, 0.48f, 0.32f),
        SkyLight = new Color(0.67f, 0.68f, 0.77f),
        GroundLight = new Color(0.96f, 0.87f, 0.76f),
        Fog = new Fog(Haze, 700f, 5000f),
        Sky = new Sky(Color.Hex(0x6C7C96), Haze) { Panorama = Assets.Load<Texture>(Folder + "sky") },
    };

    protected override void Describe(Site origin)
    {
        origin.Pave(Finishes.Slabs.Sized(230f).Tinted(0xB8C0C4), Outline.Rect(2f * HalfWidth, 2f * HalfDepth));
        origin.Boundary(Outline.Of(
            -HalfWidth, -HalfDepth, -HalfWidth, HalfDepth, YardWest, HalfDepth, YardWest, YardNorth, HalfWidth, YardNorth,
            HalfWidth, -HalfDepth).Grown(2f));
        Walls(origin);
        Roof(origin.Decor);
        WestRamps(origin);
        StreetCourse(origin);
        StageStreet(origin);
        Lounge(origin);
        SkyRail(origin);
        BackYard(origin);

        origin.At(0f, -370f).Start();
        foreach ((float x, float y, float z, float yaw) in RespawnPoints)
            origin.At(x, z, yaw).OnLevel(y).Respawn();

        origin.IntroView(new Vector3(120f, 52f, -330f), new Vector3(-90f, 36f, 200f));
        origin.IntroView(new Vector3(-290f, 80f, -440f), new Vector3(-480f, 0f, -130f));
        origin.IntroView(new Vector3(390f, 36f, -270f), new Vector3(520f, 22f, -60f));
        origin.IntroView(new Vector3(480f, 72f, 370f), new Vector3(-100f, 20f, 130f));
    }

    private static Finish Picture(string name) => Finish.Decal(Folder + name);

    private static Finish Steel(uint rgb) => Finishes.Metal.Tinted(rgb);

    /// <summary>Plywood with painted sides and a stripe under the coping.</summary>
    private static RampStyle Painted(uint side, uint stripe) =>
        RampStyle.Wood with { Surface = Birch, Side = Finishes.Plywood.Tinted(side), Band = Finishes.Plywood.Tinted(stripe) };
}
