namespace Skate.Content.Tracks;

/// <summary>
/// Contest day on the coast, on a clear morning. Two piers lead north (+z) from the promenade, over the beach, to a deck on
/// piles: the super ramp stands in its middle and the street course to the east.
/// </summary>
public sealed partial class OceanSide : Track
{
    public const string Folder = "Textures/levels/6_ocean_side_vert/";
    public const uint Navy = 0x1F3F6E, Coral = 0xFF6248, Yellow = 0xFFCB3D, Aqua = 0x2CC4C9, White = 0xFFFAEE;
    public const int SponsorCount = 4;

    /// <summary>The z of the shop fronts, of the sea wall and of the near edge of the contest deck.</summary>
    private const float ShopsZ = -670f, SeaWallZ = -380f, DeckZ = -140f;
    private const float WestX = -620f, EastX = 600f, SeaLevel = -36f;

    private static readonly uint[] Colours = [Coral, Yellow, Aqua, Navy];
    private static readonly Finish WhiteSteel = Finishes.Metal.Tinted(White), CoralSteel = Finishes.Metal.Tinted(Coral);

    private static readonly (float X, float Z, float Yaw)[] RespawnPoints =
    [
        (0f, -520f, 0f), (-210f, -450f, 90f), (-560f, -415f, 90f), (400f, -440f, -90f), (0f, -130f, 0f), (-188f, 60f, 90f),
        (0f, 380f, -90f), (-188f, 660f, 180f), (255f, 620f, 180f), (300f, 380f, -90f), (530f, -90f, 0f), (565f, -400f, 0f),
    ];

    public static Color Haze => Color.Hex(0xC4E6F4);

    public override string SceneName => CONST.LEVEL_6;

    public override Bounds Extent => new(new Vector3(-760f, -45f, -800f), new Vector3(760f, 200f, 860f));

    public override Lighting Lighting => new()
    {
        ToSun = new Vector3(0.42f, 0.76f, -0.5f).Unit(),
        Sun = new Color(0.66f, 0.58f, 0.42f),
        SkyLight = new Color(0.58f, 0.67f, 0.8f),
        GroundLight = new Color(0.8f, 0.77f, 0.72f),
        Fog = new Fog(Haze, 800f, 3900f),
        Sky = new Sky(Color.Hex(0x1673E0), Haze) { Panorama = Assets.Load<Texture>(Folder + "sky") },
    };

    protected override void Describe(Site origin)
    {
        Coast(origin.Decor);
        Piers(origin);
        Promenade(origin);
        SuperRamp(origin.At(0f, RampZ));
        Forecourt(origin);
        StreetCourse(origin);

        origin.At(0f, -520f).Start();
        foreach ((float x, float z, float yaw) in RespawnPoints)
            origin.At(x, z, yaw).Respawn();

        origin.IntroView(new Vector3(186f, 140f, -268f), new Vector3(-50f, 82f, 380f));
        origin.IntroView(new Vector3(-170f, 60f, 1060f), new Vector3(30f, 45f, 450f));
        origin.IntroView(new Vector3(-100f, 100f, 250f), new Vector3(170f, 50f, 400f));
        origin.IntroView(new Vector3(200f, 80f, -600f), new Vector3(-300f, 20f, -300f));
    }

    private static Finish Picture(string name) => Finish.Decal(Folder + name);

    /// <summary>A picture on cloth or board that stands free of any wall.</summary>
    private static Finish Cloth(string name) => new(Folder + name, 1f) { Blend = Blend.Cutout, IsTwoSided = true };

    /// <summary>Four times as wide as it is high.</summary>
    private static Finish Sponsor(int index) => Picture($"sponsor_{index % SponsorCount}") with { Blend = Blend.Opaque };

    private static uint Colour(int index) => Colours[index % Colours.Length];
}
