namespace Skate.Content.Tracks;

/// <summary>
/// A neglected city park on a summer afternoon. The plaza lies in the middle and the hall on its terrace to the north (+z); the
/// court, the playground and the locals' ramps run down the west side, the walled pool and the car park down the east.
/// </summary>
public sealed partial class CommunityCenter : Track
{
    public const string Folder = "Textures/levels/1_community_center/";

    /// <summary>From the middle of the park to its walls.</summary>
    private const float HalfWidth = 650f, HalfDepth = 550f;
    private const uint Teal = 0x2F9AA6, Coral = 0xEE6A50, Yellow = 0xFFC93F, Cream = 0xF6EBD3;

    private static readonly (float X, float Z, float Yaw)[] RespawnPoints =
    [
        (0f, -440f, 0f), (-160f, -170f, 0f), (160f, 90f, 180f), (-490f, -170f, 0f), (-490f, 330f, 180f), (-540f, -330f, 90f),
        (330f, -440f, 0f), (570f, -70f, 180f), (340f, 70f, 90f), (560f, 510f, 180f),
    ];

    public static Color Haze => Color.Hex(0xD9E8EE);

    public override string SceneName => CONST.LEVEL_1;

    public override Bounds Extent => new(new Vector3(-800f, -35f, -760f), new Vector3(800f, 150f, 700f));

    public override Lighting Lighting => new()
    {
        ToSun = new Vector3(-0.56f, 0.68f, -0.47f).Unit(),
        Sun = new Color(0.76f, 0.64f, 0.42f),
        SkyLight = new Color(0.6f, 0.66f, 0.79f),
        GroundLight = new Color(0.68f, 0.63f, 0.6f),
        Fog = new Fog(Haze, 420f, 3000f),
        Sky = new Sky(Color.Hex(0x3584DE), Haze) { Panorama = Assets.Load<Texture>(Folder + "sky") },
    };

    protected override void Describe(Site origin)
    {
        Neighbourhood(origin);
        ParkWalls(origin);
        Plaza(origin);
        Hall(origin);
        Playground(origin);
        Court(origin.At(-490f, 410f));
        LocalsRamps(origin);
        CarPark(origin);
        PoolYard(origin);

        origin.At(0f, -440f).Start();
        foreach ((float x, float z, float yaw) in RespawnPoints)
            origin.At(x, z, yaw).Respawn();
        origin.OnLevel(TerraceHeight).At(0f, 370f, 180f).Respawn();

        origin.IntroView(new Vector3(70f, 62f, -270f), new Vector3(0f, 25f, 200f));
        origin.IntroView(new Vector3(-440f, 55f, -190f), new Vector3(-520f, 18f, 70f));
        origin.IntroView(new Vector3(-560f, 62f, -250f), new Vector3(-370f, 10f, -450f));
        origin.IntroView(new Vector3(400f, 85f, 40f), new Vector3(490f, -5f, 330f));
    }

    private static Finish Picture(string name) => Finish.Decal(Folder + name);
}
