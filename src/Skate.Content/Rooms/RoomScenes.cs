using Skate.Content.Layouts;
using Skate.Content.Skaters;
using Skate.Game;

namespace Skate.Content.Rooms;

/// <summary>The scenes of the two rooms: the garage, a camera on one corner of it, and the screen over that.</summary>
internal sealed class RoomScenes : IContentSource
{
    private const string AnchorName = "SKATER_ANCHOR";
    private const float SkaterDistance = 34f;

    /// <summary>Puts the middle of skater and board together on the middle of the podium.</summary>
    private const float StandShift = 1.2f;

    /// <summary>The heading at which a waiting skater faces the camera, and the share of a turn away that is undone.</summary>
    private const float FacingYaw = 54f, TurnBack = 0.7f;

    /// <summary>Straight ahead of the preview camera, and far from the interface, which its shadows must not reach.</summary>
    private static readonly Vector3 GarageOrigin = new(CharacterRoomHandler.LiteCameraX, 0f, 300f);

    public void Register(Catalog catalog)
    {
        catalog.AddScene(CONST.CHARA_MOD, BuildCharacterRoom);
        catalog.AddScene(CONST.SKATE_MOD, BuildBoardRoom);
    }

    private static void BuildCharacterRoom()
    {
        Camera interfaceCamera = InterfaceManager.Create().Camera;
        Garage.Build(GarageOrigin);
        Camera camera = AddCamera(new Vector3(0f, 13f, -SkaterDistance), new Vector3(0f, 9.5f, 0f));
        new Node(AnchorName).Position = Vec.Right * RoomLayout.StageX;

        Node preview = new Node(CharacterRoomHandler.HolderName).AddChild("preview", GarageOrigin + Vec.Up * Garage.PodiumHeight);
        preview.Add(new CameraToCameraTransform
        {
            m_cameraFromGameobjectNames = [AnchorName],
            m_cameraFrom = interfaceCamera,
            m_cameraTo = camera,
            m_distanceFromTo = SkaterDistance - camera.Near,
        });
        Node[] models = [.. Figure.All.Select((figure, index) => AddSkater(preview, figure, index))];
        preview.Add(new StandingShadow([.. models.Select(model => model.Require("SKATER_ROOT"))]));
        new Node(nameof(CharacterRoomHandler))
            .Add(new CharacterRoomHandler { characterModel = models, loadingDelay = MenuScene.LoadingDelay });
    }

    private static void BuildBoardRoom()
    {
        InterfaceManager.Create();
        Garage.Build(GarageOrigin);
        AddCamera(new Vector3(Garage.WorkshopX, 16f, -13f), new Vector3(Garage.WorkshopX, 14f, 20f));
        new Node("Commentary").Add<SkatingVoiceOverHandler>();
        new Node(nameof(SkateboardRoomHandler)).Add(new SkateboardRoomHandler { loadingDelay = MenuScene.LoadingDelay });
    }

    /// <summary>
    /// Its picture is larger than the screen and has its middle on the stage, so that what stands there is seen squarely,
    /// without the distortion of a wide lens's edge.
    /// </summary>
    private static Camera AddCamera(Vector3 from, Vector3 to)
    {
        const float height = 1.5f;
        const float underBars = 0.13f;
        const float width = 1f - RoomLayout.StageX / Theme.Right;
        var node = new Node(CharacterRoomHandler.CameraName) { Position = GarageOrigin + from, Rotation = Rot.Look(to - from) };
        return node.Add(new Camera
        {
            FieldOfView = CharacterRoomHandler.LITE_CAM_FOV,
            Viewport = new Rect(1f - width, (1f - height) / 2f, width, height),
            Letterbox = underBars,
            Backdrop = Backdrop.Keep,
        });
    }

    /// <summary>On a stand that takes up the room's offset for that skater, so that all eight stand on the podium.</summary>
    private static Node AddSkater(Node preview, Figure figure, int index)
    {
        Node model = Assets.Spawn(SkaterModels.Folder + figure.Name);
        (Vector3 offset, float yaw) = CharacterRoomHandler.Placements[index];
        model.MoveUnder(preview.AddChild("stand", Vec.Right * StandShift - offset), keepWorldPose: false);
        Node rig = model.Require("SKATER_ROOT");
        rig.LocalRotation = Rot.Yaw(TurnBack * (FacingYaw - yaw));

        // Already in the pose, or the skater would be seen climbing off the board.
        ClipPlayer animator = rig.Require<ClipPlayer>();
        animator[CharacterRoomHandler.IdleClip].Layer = CharacterRoomHandler.ClipLayer;
        animator.Play(CharacterRoomHandler.IdleClip);
        return model;
    }
}
