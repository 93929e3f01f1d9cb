namespace Skate.Game;

/// <summary>
/// The skater in a run. There is no physics body: a handful of poses are moved by hand over what rays find of the level.
/// Amounts of motion are tuned per 1/60 s. This file holds the state, the set-up and the order of a frame.
/// </summary>
public sealed partial class SkatingEngine : Component
{
    /// <summary>How far below the start marker the skater is put down.</summary>
    private const float StartDrop = 5f;

    public SkatingSoundHandler sound_script = null!;
    public SkatingGUIHandler ui_script = null!;
    public SkatingRailHandler rail_script = null!;
    public SkatingScoreHandler score_script = null!;

    /// <summary>The pose that moves.</summary>
    public Node m_trans = null!;

    /// <summary>The pose that is drawn: it follows the moving pose, and turns freely during a spin.</summary>
    public Node r_trans = null!;

    /// <summary>The pose that lies on the ground under the skater; the shadow hangs from it.</summary>
    public Node g_trans = null!;

    /// <summary>The collision points ahead, behind and to the sides of the moving pose.</summary>
    public Node bf_trans = null!, bb_trans = null!, bl_trans = null!, br_trans = null!;

    public Node balance_ptr = null!;
    public Node col_trans = null!;

    /// <summary>The last command that was applied.</summary>
    public string myStat = "idle";

    /// <summary>Forward, in units per 1/60 s.</summary>
    public float mySpeed;

    /// <summary>The upward impulse, in units per 1/60 s.</summary>
    public float pop;

    public bool inAir, isSpin, isTrick, isGrind, isBalance, isPlant, isMoving;

    /// <summary>The model is mirrored: the right foot leads.</summary>
    public bool isSwitched;

    /// <summary>The half turns of this air.</summary>
    public int spinCount;

    public Vector3 restartPos, restartRot;

    /// <summary>"game" while skating, "roundend" once the clock has run out.</summary>
    public string gMode = "game";

    public bool gPause = true;

    private PlayerProfile currentProfile = null!;
    private float userProfileOllie, userProfileSpeed, userProfileSpin;
    private Node start_node = null!;
    private float levelMinHeight;
    private bool isStartingFirstTime = true;
    private bool isRestarting;

    /// <summary>The length of this frame in the 1/60 s that the motion is tuned to.</summary>
    private static float Ticks => 60f * Clock.Delta;

    /// <summary>Puts the skater back on the board at the start, or at the nearest respawn point.</summary>
    public void restart()
    {
        if (CONST.GAME_STATE == GameState.STARTING)
            CallLater(nameof(mark_playing), 0.5f);
        else
            mark_playing();
        score_script.check_tricklist("reset");
        if (CONST.GAME_MODE == GameMode.MultiPlayer)
            (restartPos, restartRot) = (start_node.Position, start_node.Euler);
        else if (!isStartingFirstTime)
            rail_script.find_point();

        Log.Info($"restart -> {IsCallPending(nameof(restart))}");
        bumpCount = 0;
        CallLater(nameof(start_game), animator["air_idle2"].Length);
        InterfaceManager.Instance.OrNull()?.UnlockInput();

        kickHold = grabHold = jumpHold = isGrind = isPlant = false;
        mySpeed = 0f;
        ForgetQuarterPipe();
        StandAt(restartPos, yaw: 0f);

        Log.Info($"{currentProfile.StanceState}&{isSwitched}");
        if (!IsInNaturalStance)
        {
            m_trans.Rotation = Rot.Yaw(180f);
            rotate_180(Revert);
        }
        Place(m_trans.Position, restartRot.Y);
        isStartingFirstTime = false;
    }

    protected override void OnCreated()
    {
        ReadEffectSettings();
        currentProfile = PlayerProfileManager.GetCurrentProfile()!;
        (userProfileOllie, userProfileSpin, userProfileSpeed) = (currentProfile.Ollie, currentProfile.Spin, currentProfile.Speed);
        SkatingScore.ResetRecord();
        SkatingScore.LEVEL_INDEX = currentProfile.LevelIndex;

        ConnectComponents();
        FindPoses();
        FindCameraRig();
        FindModelParts();
        spinPeg = bf_trans;
        elapsedTime = Clock.Now;

        init_animations();
        rail_script.apply_colliders();
        rail_script.init_rails();
        rail_script.init_points();
        rail_script.init_achievement();

        (restartPos, restartRot) = (start_node.Position - Vec.Up * StartDrop, start_node.Euler);
        WindClock();
        cam.Enabled = false;
        Place(restartPos, yaw: 0f);
    }

    protected override void OnFrame()
    {
        if (gPause)
            return;
        if (gMode == "game")
        {
            ui_script.update_UI();
            if (myStat == "bail")
            {
                ui_script.activeButton = ButtonInput.NotActive;
            }
            else
            {
                check_keys();
                boost_skater();
            }
        }
        if (gMode == "roundend")
        {
            end_game();
            ui_script.reset_stick();
            ui_script.reset_values();
        }
        if (isExiting)
            mySpeed = 0f;
        move_skater();
        blend_animations();
    }

    private void mark_playing() => CONST.GAME_STATE = GameState.PLAYING;

    private void start_game() => isRestarting = false;

    private void Respawn()
    {
        mySpeed = 0f;
        isRestarting = true;
        restart();
    }

    private void ConnectComponents()
    {
        sound_script = Node.FirstInSubtree<SkatingSoundHandler>() ?? World.Require<SkatingSoundHandler>();
        ui_script = World.Require<SkatingGUIHandler>();
        rail_script = World.Require<SkatingRailHandler>();
        score_script = World.Require<SkatingScoreHandler>();
        sound_script.gScript = ui_script.gScript = rail_script.gScript = score_script.gScript = this;
        sound_script.Init();
        ui_script.Init();
        rail_script.Init();
        score_script.Init();
    }

    private void FindPoses()
    {
        levelMinHeight = World.Require("stopfallbox_box").Position.Y;
        r_trans = Node;
        g_trans = CreateShadow();
        m_trans = World.Require("proxy_main");
        t_trans = m_trans.Require("proxy_terrainmapper");
        bf_trans = m_trans.Require("proxy_colbox_f");
        bb_trans = m_trans.Require("proxy_colbox_b");
        bl_trans = m_trans.Require("proxy_colbox_l");
        br_trans = m_trans.Require("proxy_colbox_r");
        sr_trans = World.Require("proxy_surface_rot");
        sr2_trans = World.Require("proxy_surface_rotation");
        switch_ptr = World.Require("proxy_switch_pointer");
        balance_ptr = World.Require("proxy_balance");
        rot_follow = World.Require("proxy_r360");
        col_trans = World.Require("collision");
        start_node = World.Require("startPosition01");
        Log.Info($"SP-> {start_node.Name}");
    }

    /// <summary>Ends whatever the skater was doing in the air and stands them idle.</summary>
    private void StandAt(Vector3 position, float yaw)
    {
        ClearAirState();
        Place(position, yaw);
        Interrupt("idle");

        // Only now, as the board of a skater who is still bailing gets no shadow.
        toggle_shadow(true);
    }

    /// <summary>Moves every pose, and the camera with them, without any easing.</summary>
    private void Place(Vector3 position, float yaw)
    {
        m_trans.Position = position;
        m_trans.Rotation = Rot.Yaw(yaw);
        foreach (Node follower in (ReadOnlySpan<Node>)[r_trans, g_trans, sr2_trans, cb_root_trans])
            follower.CopyPose(m_trans);
        cam_trans.CopyPose(cb_tail_trans);

        // The heading the steering holds to, or a steer key held through the move turns the skater back towards the old one.
        vRot = yaw;
    }
}
