namespace Skate.Content.Tracks;

/// <summary>What a track scene needs besides the place: the poses that the skater's engine moves, cameras and the HUD.</summary>
public static class RunRig
{
    private const float FieldOfView = 58f;
    public const float FarClip = 4000f;

    private static readonly string[] Pointers =
    [
        "proxy_surface_rot", "proxy_surface_rotation", "proxy_switch_pointer", "proxy_balance", "proxy_r360", "proxy_node_follow",
        "Char_Lmap_controller",
    ];

    /// <summary>Where the camera stands and what it looks at, from the skater's feet.</summary>
    private static readonly (Vector3 From, Vector3 To) Skating = (new(0f, 27f, -40f), new(0f, 12f, 6f));

    private static readonly (Vector3 From, Vector3 To) Grinding = (new(0f, 24f, -36f), new(0f, 10f, 6f));

    /// <summary>Above a quarter-pipe the rig points up the wall, so its y axis leads out over the ramp.</summary>
    private static readonly (Vector3 From, Vector3 To) Airborne = (new(0f, 66f, 8f), new(0f, 10f, 8f));

    /// <param name="introViews">Four posed nodes, which become the cameras of the opening flight.</param>
    public static void Build(IReadOnlyList<Node> introViews)
    {
        AddSkaterProxy();
        AddCameraRig();
        foreach (string name in Pointers)
            _ = new Node(name);

        InterfaceManager.Create();
        new Node().Add<GameController>();
        Node hud = new("HUD");
        hud.Add<SkatingGUIHandler>();
        hud.Add<SkatingScoreHandler>();
        new Node("Commentator").Add<SkatingVoiceOverHandler>();

        foreach (Node view in introViews)
            AddCamera(view);
        new Node().Add(new GameIntroHandler
        {
            introGOList = introViews,
            mainCamera = AddCamera(new Node("run_camera") { Tag = Camera.MainTag }),
        });
    }

    private static Camera AddCamera(Node node) => node.Add(new Camera { FieldOfView = FieldOfView, Near = 3f, Far = FarClip });

    private static void AddSkaterProxy()
    {
        Node main = new("proxy_main");
        main.AddChild("proxy_terrainmapper", new Vector3(0f, 10f, 0f)).LocalRotation = Rot.Euler(90f, 0f, 0f);

        // The camera moves faster than it turns: on its way to a place ahead of the skater it would lose sight of them.
        main.AddChild("proxy_campos_end", new Vector3(20f, 13f, -26f));

        // The front point catches rail nodes. Low and near, it reaches a rail from the ground as well as from the air.
        main.AddChild("proxy_colbox_f", new Vector3(0f, 0f, 2f));
        main.AddChild("proxy_colbox_b", new Vector3(0f, 0f, -2f)).LocalRotation = Rot.Yaw(180f);

        // Each side point looks across the skater, to the other side.
        main.AddChild("proxy_colbox_r", new Vector3(2f, 0f, 0f)).LocalRotation = Rot.Yaw(-90f);
        main.AddChild("proxy_colbox_l", new Vector3(-2f, 0f, 0f)).LocalRotation = Rot.Yaw(90f);
    }

    private static void AddCameraRig()
    {
        Node root = new("proxy_cambox_root");
        View("proxy_cambox_tail", Skating);
        View("proxy_campos_1", Skating);
        View("proxy_campos_2", Grinding);
        View("proxy_campos_3", Airborne);

        // A view may look down past the vertical; with this hint it does so without turning over.
        void View(string name, (Vector3 From, Vector3 To) view) =>
            root.AddChild(name, view.From).LocalRotation = Rot.Look(view.To - view.From, Vec.Up + Vec.Forward);
    }
}
