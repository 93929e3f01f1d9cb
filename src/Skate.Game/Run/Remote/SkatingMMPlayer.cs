/*
 * Plays the opponent's side of a match from text frames. LMReceiveData has RemoteFrame parse each
 * message and passes it to Act, which picks the effect by code. State frames go to Show, which
 * moves the model and its shadow at once but only notes the next clip; OnFrame starts the blend. A
 * FormatException thrown anywhere on this path is caught in RemoteFrame.Deliver and logged, so
 * checks must come before changes.
 */
namespace Skate.Game;

/// <summary>The opponent of a multiplayer run: a skater model that does what the frames of an outside component say.</summary>
public sealed class SkatingMMPlayer : Component
{
    /// <summary>Keeps a position that was rounded for sending out of the ground.</summary>
    private const float Clearance = 0.5f;

    private Node g_trans = null!, shadow_mesh = null!;
    private ClipPlayer animator = null!;
    private Texture? outfitA, outfitB, boardA, boardB;
    private Material sk_mat = null!, board_mat = null!;
    private SkatingMMSoundHandler skSound = null!;
    private SkatingEngine engine = null!;
    /// <summary>
    /// Applies to the first blend into "idle"; each accepted state frame then brings its own blend
    /// time.
    /// </summary>
    private float blendFactor = 0.3f;
    private string nextAnim = "", prevAnim = "";

    /// <summary>
    /// Only a FormatException is swallowed by Deliver; other exceptions reach the caller.
    /// </summary>
    public void LMReceiveData(string msg) => RemoteFrame.Deliver(msg, frame => Act(frame, msg));

    public void SwitchStance(bool isSwitched) =>
        (sk_mat.Texture, board_mat.Texture) = isSwitched ? (outfitB, boardB) : (outfitA, boardA);

    public void blend_animations()
    {
        // Starts a blend only when the clip changes. Repeated state frames with the same clip
        // therefore let it play on instead of restarting it.
        if (nextAnim == prevAnim)
            return;
        prevAnim = nextAnim;
        animator.BlendTo(nextAnim, blendFactor);
    }

    /// <summary>The model's collision proxy is active from the start.</summary>
    public void ActiveCollision() { }

    protected override void OnCreated()
    {
        Node.Name = nameof(SkatingMMPlayer);
        engine = World.Require<SkatingEngine>();
        skSound = World.Require<SkatingMMSoundHandler>();
        skSound.Init();

        // The opponent's profile must be set before this component is created, or creation stops
        // here with an exception.
        CharacterProfile opponent = GameController.INSTANCE?.mmProfile
            ?? throw new InvalidOperationException("The opponent has no skater.");
        (outfitA, outfitB) = (opponent.GetOFTexture(), opponent.GetOFGoofyVersion());
        (boardA, boardB) = (opponent.GetBoardTexture(), opponent.GetBoardGoofyVersion());

        // The shadow is spawned as a node of its own, which is why start and state frames have to
        // pose it separately.
        g_trans = Assets.Spawn("Prefabs/3D/Board_Shadow");
        shadow_mesh = g_trans.Require("shadow_root");
        animator = Node.Require("SKATER_ROOT").Require<ClipPlayer>();
        sk_mat = Node.Require("skater_mesh").Require<MeshRenderer>().Material!;
        board_mat = Node.Require("board_mesh").Require<MeshRenderer>().Material!;

        Node start_node = World.Require("startPosition01");
        Log.Info($"MM-> {start_node.Name}");
        Node.Position = start_node.Position;
        // Comes after the model has been placed, so the shadow starts at the same spot.
        g_trans.CopyPose(Node);
        // Differs from the empty prevAnim, so the first frame starts this clip.
        nextAnim = "idle";
    }

    protected override void OnFrame() => blend_animations();

    private static void Leave(string scene)
    {
        // Checked before the time scale is touched, so an unknown scene name leaves the run as it
        // was.
        if (!Scenes.Exists(scene))
            throw new FormatException($"There is no scene \"{scene}\".");
        GameController.INSTANCE!.AdjustTimeScale(1f);
        Scenes.Load(scene);
    }

    private void Act(RemoteFrame frame, string text)
    {
        // Needed for every code, even those that ignore it. The frame "5|0:" has an empty payload
        // and pauses the game, while "5|0" has none and is rejected.
        string payload = frame.Payload ?? throw new FormatException("It has no payload.");
        if (frame.Code is RemoteCode.Pause or RemoteCode.Resume or RemoteCode.EndOfMatch)
            Log.Info($"Receieved -> {text}");

        // Codes without a case, such as Start or an undefined 7, do nothing.
        switch (frame.Code)
        {
            case RemoteCode.State:
                Show(PuppetState.Parse(payload));
                break;
            case RemoteCode.Stance:
                Log.Info(payload);
                // Only 1 means switched; any other whole number gives the normal stance, and text
                // that is no number is rejected.
                SwitchStance(RemoteFrame.Whole(payload) == 1);
                break;
            case RemoteCode.Sound:
                Log.Info($"Receieved -> {payload}");

                // The clock's sounds belong to the local run.
                if (payload is not (StakingSound.END_FX or StakingSound.BEEP_FX))
                    skSound.play_audio(payload);
                break;
            // Only the two rail sounds pass this guard. Other names fall to the next case, which
            // rejects the frame.
            case RemoteCode.GrindSound when payload is StakingSound.RAIL_GRIND_FX or StakingSound.RAIL_SLIDE_FX:
                skSound.play_grind_sound(payload);
                break;
            case RemoteCode.GrindSound:
                throw new FormatException($"\"{payload}\" is not a grind sound.");
            case RemoteCode.Shadow:
                shadow_mesh.Active = RemoteFrame.Whole(payload) == 1;
                break;
            case RemoteCode.Pause:
                // Pausing and resuming go through the local run's own UI, so the opponent's pause
                // stops this side too.
                engine.ui_script.pasue_game();
                break;
            case RemoteCode.Resume:
                engine.ui_script.resume_game();
                break;
            case RemoteCode.EndOfMatch:
                engine.mm_end_game(RemoteFrame.Whole(payload));
                break;
            case RemoteCode.BackToLobby:
                Leave(CONST.MULTI_PLAYER);
                break;
            case RemoteCode.LoadScene:
                Leave(payload);
                break;
        }
    }

    private void Show(PuppetState state)
    {
        // Tested before the first assignment, so a frame with an unknown clip changes neither
        // pose, sound nor score line.
        if (!animator.Has(state.Clip))
            throw new FormatException($"There is no clip \"{state.Clip}\".");
        (Node.Position, Node.Euler, Node.LocalScale) = (state.Position + Vec.Up * Clearance, state.Rotation, state.Scale);
        (g_trans.Position, g_trans.Euler) = (state.ShadowPosition, state.ShadowRotation);
        (nextAnim, blendFactor) = (state.Clip, state.BlendSeconds);
        skSound.UpdateCommonFx(state.GrindVolume, state.RollVolume);
        engine.score_script.display_opponent(state.Line);
    }
}
