namespace Skate.Game;

// What is ahead of and beside the skater, and turning about.
public sealed partial class SkatingEngine
{
    private const int Revert = 0;
    private const int Bump = 1;

    /// <summary>A surface this many degrees from level, or more, is a wall.</summary>
    private const float WallSteepness = 80f;

    /// <summary>A move longer than this in one frame is a respawn.</summary>
    private const float LongestMove = 20f;

    /// <summary>What is lower than this is stepped onto rather than passed through.</summary>
    private const float StepHeight = 2f;

    private const float WallClearance = 0.1f;

    /// <summary>The point and tilt of the wall that was hit last.</summary>
    private Node sr_trans = null!;

    /// <summary>Bumps in quick succession: a skater wedged in a corner is respawned.</summary>
    private int bumpCount;

    private float lastBump;

    private void check_terrainHeight()
    {
        lastSurfaceRot = groundHit is { } ground ? Rot.FromTo(Vec.Up, ground.Normal) : Quaternion.Identity;
        Vector3 low = m_trans.Position + Vec.Up * 0.1f;
        if (isGrind)
        {
            if (FeelWall(low, m_trans.Forward, 5f, out RayHit end)
                && Vec.Angle(m_trans.Up, end.Normal) > 50f && !switch_or_vert(end.Collider.Node.Name))
                release_balance_grind("grind", EndCleanly);
        }
        else if (isMoving)
        {
            if (FeelWall(low, m_trans.Forward, CONST.MOVING_FRONT_RAY, out RayHit ahead))
                MeetObstacle(ahead);
            FeelSide(low, br_trans.Forward, CONST.MOVING_LEFT_RAY, "left");
            FeelSide(low, bl_trans.Forward, CONST.MOVING_RIGHT_RAY, "right");
        }
    }

    /// <summary>
    /// The feelers do nothing for a bail, for an air that drifts along a coping or for the push away from another wall. Each
    /// would carry the skater through a wall, and often out of the world; this lets the move slide along it instead.
    /// </summary>
    private void StopAtWalls(Vector3 from)
    {
        Vector3 move = m_trans.Position - from;
        if (move.Length() > LongestMove || !CrossesWall(from, move, out Vector3 normal))
            return;
        Vector3 slide = move + normal * (WallClearance - Vector3.Dot(move, normal));
        m_trans.Position = from + (CrossesWall(from, slide, out _) ? Vec.Up * move.Y : slide);
    }

    private static bool CrossesWall(Vector3 from, Vector3 move, out Vector3 normal)
    {
        normal = default;
        float length = move.Length();
        if (length == 0f || !Rays.Cast(from + Vec.Up * StepHeight, move / length, length + WallClearance, out RayHit hit))
            return false;
        normal = hit.Normal.WithY(0f).Unit();
        return Holds(hit.Collider.Node.Name, "wall_") && normal != Vector3.Zero;
    }

    private bool FeelWall(Vector3 origin, Vector3 direction, float length, out RayHit hit)
    {
        if (!Rays.Cast(origin, direction, length, out hit))
            return false;
        Sample(sr_trans, hit);
        return true;
    }

    private void FeelSide(Vector3 origin, Vector3 direction, float length, string side)
    {
        if (FeelWall(origin, direction, length, out _) && Vec.Angle(sr_trans.Up, Vec.Up) > WallSteepness)
            (fx, px) = (0.4f, side);
    }

    private void MeetObstacle(in RayHit low)
    {
        string name = low.Collider.Node.Name;
        if (!Holds(name, "wall_")
            && Rays.Cast(m_trans.Position + Vec.Up * 8f, m_trans.Forward, CONST.MOVING_FRONT_RAY, out RayHit high)
            && Holds(high.Collider.Node.Name, "wall_"))
        {
            BounceBack();
            Log.Info("wall protection!");
            return;
        }

        bool isRidable = Holds(name, "ramps_") || Holds(name, "switch_") || Holds(name, "vert_");
        if (isRidable || Vec.Angle(sr_trans.Up, Vec.Up) < WallSteepness || myStat == "bail")
            return;

        Vector3 along = Vector3.Cross(Vec.Up, low.Normal);
        float side = Vector3.Dot(m_trans.Forward, along) < 0f ? -1f : 1f;
        float angle = Vec.Angle(m_trans.Forward, along * side);
        if (angle > CONST.BUMP_ANGLE)
            HitHeadOn();
        else
            GlanceOff(angle * side * -1.5f);
    }

    private void HitHeadOn()
    {
        Log.Info("Bump......");
        BounceBack();
        if (inAir)
        {
            mySpeed = 0f;
            push_land("bail");
        }
        else
        {
            LockSteering(CONST.BOUNCE_INPUT_LOCK);
        }
    }

    private void GlanceOff(float turn)
    {
        m_trans.Turn(Vec.Up, turn);
        vRot = m_trans.Euler.Y;
        if (!inAir)
        {
            Push("bounce");
            LockSteering(CONST.BOUNCE_INPUT_LOCK);
        }
        Log.Info($"After: {vRot}");
    }

    private void BounceBack()
    {
        (fy, navMode) = (0.8f, "cancelled_bump");
        rotate_180(Bump);
    }

    private void rotate_180(int rType)
    {
        if (myStat is "bail" or "lean_right" or "lean_left")
        {
            mySpeed = 0f;
            return;
        }
        if (inAir)
            return;

        if (isBalance)
            release_balance_grind("balance", EndSilently);
        Push("revert");
        score_script.check_tricklist("perfect");
        m_trans.Turn(Vec.Up, 180f);
        vRot = m_trans.Euler.Y;
        switch_stance();

        if (rType == Bump)
        {
            CountBump();
            (bumpFactor, mySpeed) = (0f, CONST.SPEED_AFTER_BUMP);
        }
        else
        {
            isRevert = true;
        }
        m_trans.Turn(Vec.Up, -8f);
        (cfollowType, fTimer) = (SwingFollow, 0f);
    }

    private void CountBump()
    {
        if (bumpCount == 0)
        {
            bumpCount = 1;
        }
        else if (Clock.Now - lastBump < CONST.BUMP_TIME_THRESHOLD)
        {
            bumpCount++;
            Log.Info($"bumpCount-> {bumpCount}");
        }
        else
        {
            bumpCount = 0;
        }
        lastBump = Clock.Now;
        if (bumpCount >= CONST.BUMP_RESET_COUNT)
            Respawn();
    }
}
