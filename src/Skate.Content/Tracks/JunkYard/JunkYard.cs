namespace Skate.Content.Tracks;

/// <summary>
/// A scrapyard in the smog of early morning. The gate is to the south (-z) and the crane stands in the middle. Aisles of stacked
/// cars and a roofless warehouse take the west side; the semi truck and a sunken tank take the east.
/// </summary>
public sealed partial class JunkYard : Track
{
    public const string Folder = "Textures/levels/4_junkyard/";

    /// <summary>From the middle of the yard to its fences.</summary>
    private const float HalfWidth = 660f, HalfDepth = 560f;
    private const uint Hazard = 0xFFC226, Oxide = 0xC8562E, Teal = 0x68B4A8, Blue = 0x6C98CC, Bone = 0xEAE2CC;

    private static readonly uint[] Paints = [0xE0684C, 0x88B0CC, 0xE8C878, 0xA4BC94, Bone, 0xD89058, 0x80BCB4, 0xB88468];

    /// <summary>Paint that rust is eating through; tint it.</summary>
    private static readonly Finish Flaking = new(Folder + "flaking", 46f);
    private static readonly Finish Scrap = new(Folder + "scrap", 96f), Plates = new(Folder + "plates", 64f);
    private static readonly Finish Stripes = new(Folder + "stripes", 14f), Mud = Finishes.Dirt.Tinted(0xB8966E);

    private static readonly RampStyle Steel = new(Plates, Flaking.Tinted(Teal), Plates.Shaded(0.85f)) { Band = Stripes };

    private static readonly (float X, float Z, float Yaw)[] RespawnPoints =
    [
        (0f, -460f, 0f), (-340f, -440f, 90f), (520f, -460f, -90f), (-300f, -50f, -90f), (-300f, 70f, -90f), (-300f, 178f, 90f),
        (280f, -120f, 0f), (540f, 80f, 180f), (220f, 460f, 180f), (-100f, 350f, 0f), (-360f, 480f, 180f),
    ];

    public static Color Haze => Color.Hex(0xE6DDB2);

    public override string SceneName => CONST.LEVEL_4;

    public override Bounds Extent => new(new Vector3(-760f, -35f, -660f), new Vector3(780f, 240f, 660f));

    public override Lighting Lighting => new()
    {
        ToSun = new Vector3(0.6f, 0.56f, -0.57f).Unit(),
        Sun = new Color(0.88f, 0.7f, 0.42f),
        SkyLight = new Color(0.6f, 0.66f, 0.75f),
        GroundLight = new Color(0.62f, 0.58f, 0.52f),
        Fog = new Fog(Haze, 320f, 2500f),
        Sky = new Sky(Color.Hex(0x3C8CA0), Haze) { Panorama = Assets.Load<Texture>(Folder + "sky") },
    };

    protected override void Describe(Site origin)
    {
        Outskirts(origin);
        Perimeter(origin);
        Piles(origin);
        Crane(origin.At(-90f, 110f, CraneYaw));
        Shredder(origin.At(110f, 290f));
        Aisles(origin);
        Warehouse(origin);
        LoadingBay(origin.At(440f, -115f));
        Tank(origin.At(420f, 330f));

        origin.At(0f, -460f).Start();
        foreach ((float x, float z, float yaw) in RespawnPoints)
            origin.At(x, z, yaw).Respawn();

        origin.IntroView(new Vector3(-235f, 50f, -215f), new Vector3(10f, 70f, 40f));
        origin.IntroView(new Vector3(290f, 58f, 60f), new Vector3(440f, 20f, -130f));
        origin.IntroView(new Vector3(-220f, 40f, -90f), new Vector3(-560f, 20f, -30f));
        origin.IntroView(new Vector3(560f, 70f, 180f), new Vector3(250f, 5f, 340f));
    }

    private static Finish Picture(string name) => Finish.Decal(Folder + name);

    /// <summary>One of the colours, the same every time for that place and height.</summary>
    private static uint PaintAt(Site site) => Paints[(int)(Paints.Length * site.Chance(Scalar.Round(site.Position.Y) + 40))];
}
