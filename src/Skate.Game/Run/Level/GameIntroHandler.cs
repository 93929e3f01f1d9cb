/*
 * Runs the camera tour before play and hands over to GameController when it ends. OnCreated
 * switches the tour cameras off and shows the first; OnFrame turns the current one until its time
 * is up, then moves on or calls StartGame. The skip component and a remote start code lead to the
 * same StartGame, with doSpin telling whether the tour still runs.
 */
namespace Skate.Game;

/// <summary>Shows the track through four slowly turning cameras, then starts the run.</summary>
public sealed class GameIntroHandler : Component
{
    private const int CameraCount = 4;

    private bool doSpin;
    private float timeLeft;
    /// <summary>
    /// Index of the next camera, one past the current one: 1 while the first shows, and 4, equal to
    /// CameraCount, while the last does.
    /// </summary>
    private int camIndex;
    private Camera currentCam = null!;
    private TouchToSkip tSkip = null!;

    public static GameIntroHandler? INSTANCE { get; private set; }

    /// <summary>
    /// Needs at least CameraCount nodes, each with a Camera, since ShowNextCamera indexes it
    /// without a check.
    /// </summary>
    public required IReadOnlyList<Node> introGOList { get; init; }
    public required Camera mainCamera { get; init; }

    public void StartGame()
    {
        // A skip, the last camera and a remote start may coincide; the run starts once.
        if (!doSpin)
            return;
        doSpin = false;
        tSkip.Destroy();
        currentCam.Enabled = false;
        mainCamera.Enabled = true;
        GameController.INSTANCE!.StartGame();
    }

    /// <summary>Takes a frame of the outside multiplayer component; only the start code matters here.</summary>
    public void ReceiveMMData(string msg)
    {
        Log.Info($"ReceiveMMData-> {msg}");
        RemoteFrame.Deliver(msg, frame =>
        {
            if (frame.Code == RemoteCode.Start)
                StartGame();
        });
    }

    protected override void OnCreated()
    {
        INSTANCE = this;
        Node.Name = nameof(GameIntroHandler);
        // The skip finds StartGame by name, so the method must keep a signature without
        // parameters.
        tSkip = Node.Add(new TouchToSkip { targetListener = Node, targetMessage = nameof(StartGame) });
        foreach (Node view in introGOList)
            view.Require<Camera>().Enabled = false;
        doSpin = true;
        ShowNextCamera();
    }

    protected override void OnFrame()
    {
        if (!doSpin)
            return;
        timeLeft -= Clock.Delta;
        if (timeLeft > 0f)
        {
            currentCam.Node.Turn(Vec.Up, CONST.INTRO_CAM_SPEED * Clock.Delta);
        }
        else if (camIndex == CameraCount)
        {
            StartGame();
        }
        else
        {
            currentCam.Enabled = false;
            ShowNextCamera();
        }
    }

    private void ShowNextCamera()
    {
        // Each camera gets the full time; what the last frame overshot is dropped.
        timeLeft = CONST.INTRO_CAM_TIME;
        currentCam = introGOList[camIndex++].Require<Camera>();
        currentCam.Enabled = true;
        currentCam.FieldOfView = CONST.INTRO_CAM_FOV;
    }
}
