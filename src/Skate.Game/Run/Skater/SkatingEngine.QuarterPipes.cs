/*
 * Carries the skater between the ground, a quarter-pipe's face and the air above it. When the
 * terrain ray hits such a face, check_surface calls MeetQuarterPipe, which may pick a mode for
 * switch_transition. A launch clears isOkToCast, and map_terrain asks for BackOnGround once the
 * skater is within 10 units of the last hit. The terrain code reads the same flags and surface
 * names, so they must change together.
 */
namespace Skate.Game;

// The ways onto and off a quarter-pipe.
public sealed partial class SkatingEngine
{
    public const int BackOnGround = 0;
    private const int Launch = 1;
    private const int JumpStraightOut = 2;
    private const int PlantOnCoping = 3;
    private const int LeaveToGround = 4;

    /// <summary>The height at which the quarter-pipes' unseen faces wait while they are not wanted.</summary>
    private const float OutOfReach = -1000f;

    /// <summary>The heading back down a quarter-pipe.</summary>
    private Node switch_ptr = null!;

    /// <summary>"up" or "down" above a quarter-pipe, otherwise "none".</summary>
    private string switchJumpDir = "none";

    /// <summary>
    /// While isSwitchJump is true, MeetQuarterPipe keeps the faces in place instead of launching
    /// again.
    /// </summary>
    private bool isSwitchJump, isAlignedToSwitch;

    public void switch_transition(int whatMode)
    {
        Log.Info($"switch_transition -> {whatMode}");
        switch (whatMode)
        {
            case BackOnGround:
                DropBackIn();
                return;
            case Launch:
                LaunchUp();
                return;
            case PlantOnCoping:
                Plant();
                return;
            case JumpStraightOut:
                sr2_trans.Position = Vector3.Zero;
                (pop, switchJumpDir, mySpeed, isAlignedToSwitch) = (2f, "none", MathF.Min(mySpeed, 1f), false);
                break;
            case LeaveToGround:
                // Moved away before the cast, so that the ray down finds the ground and not an
                // unseen face.
                EnableQuarterPipes(false);
                sr2_trans.Position = GroundBelow(t_trans.Position);
                break;
        }
        // The modes that return above skip this ending; it would undo the flags LaunchUp has just
        // set.
        EnableQuarterPipes(false);
        (isSwitchJump, isOkToCast) = (false, true);
    }

    /// <summary>
    /// An Acceleration.Y of 0 gives 90 degrees, so 0 off level; 0.5 gives 60, so 30 off. Beyond 1
    /// or -1 the result is NaN, which compares as not level.
    /// </summary>
    private static bool IsDeviceLevel() =>
        MathF.Abs(MathF.Acos(Inputs.Current.Acceleration.Y) * Scalar.DegreesPerRadian - 90f) <= CONST.SWITCH_JUMP_ANGLE;

    private void ForgetQuarterPipe()
    {
        isSwitchJump = isAlignedToSwitch = false;
        (isOkToCast, switchJumpDir) = (true, "none");
        lastSurface = surfaceType = "normal";
    }

    private void MeetQuarterPipe(string name)
    {
        castLength = ShortCast;
        AimDownQuarterPipe();
        if (isSwitchJump)
        {
            EnableQuarterPipes(true);
        }
        else if (Vec.Angle(m_trans.Up, Vec.Up) <= 30f)
        {
            // Up to 30 degrees of tilt the skater is still riding onto the curve, so no transition
            // starts yet.
            return;
        }
        else if (Holds(name, "switch") && IsDeviceLevel())
        {
            switch_transition(JumpStraightOut);
        }
        else if (myStat == "bail")
        {
            fy = 0.8f;
            // During a bail this only zeroes the speed: rotate_180 returns before it turns the
            // skater or counts a bump.
            rotate_180(Bump);
        }
        else
        {
            switch_transition(plantTrick == "none" ? Launch : PlantOnCoping);
            toggle_shadow(false);
        }
    }

    /// <summary>Straight down, the skater's own up axis is the only hint that keeps the board against the face.</summary>
    private void AimDownQuarterPipe()
    {
        switch_ptr.Position = m_trans.Position;
        switch_ptr.Rotation = Rot.Look(-Vec.Up, m_trans.Up);
    }

    private void EnableQuarterPipes(bool enabled) => rail_script.vObj.Position = Vec.Up * (enabled ? 0f : OutOfReach);

    private void LaunchUp()
    {
        check_animation();
        m_trans.Rotation = g_trans.Rotation;
        // Fast entries all launch alike: 1.25 and 3 both become 1.35, while 1.2 stays.
        if (mySpeed >= 1.25f)
            mySpeed = 1.35f;
        isSwitchJump = isAlignedToSwitch = true;
        (isOkToCast, switchJumpDir, cVec, surfaceType) = (false, "up", Vec.Up, "switch");
    }

    private void DropBackIn()
    {
        isAlignedToSwitch = isSwitchJump = false;
        (isOkToCast, switchJumpDir, surfaceType) = (true, "none", "normal");
        ui_script.reset_values();
        LockSteering(CONST.VERT_INPUT_LOCK);
        // Without an odd half turn the skater comes down backwards, so a spinCount of 0 or 2 flips
        // the stance and 1 keeps it.
        if (spinCount % 2 == 0 && !isGrind)
            switch_stance();
        speedBurst = userProfileSpeed * (1f + CONST.BURST_SPEED_PER / 100f);
    }

    private void Plant()
    {
        EnableQuarterPipes(false);
        // With no ground within reach GroundBelow returns the origin, so the height becomes 0.
        float height = GroundBelow(m_trans.Position).Y;
        foreach (Node pose in (ReadOnlySpan<Node>)[sr2_trans, g_trans, m_trans])
            pose.Position = pose.Position.WithY(height);
        r_trans.Position = r_trans.Position.WithY(height - 1f);
        isPlant = true;
        Push(plantTrick);
        m_trans.Rotation = Rot.Yaw(m_trans.Euler.Y + 180f);
        mySpeed = 0f;
    }
}
