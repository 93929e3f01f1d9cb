/*
 * Moves the skater on by one frame. move_skater probes the terrain, then follows a rail, rolls or
 * flies over a "normal" surface, or rides a quarter-pipe. The motion is worked out on m_trans;
 * r_trans is the drawn pose, which takes over the position and turns after it more gently.
 * tiltDir, navMode, inAir and mySpeed carry the outcome of one step to the next and from frame to
 * frame, so the order of the calls matters.
 */
namespace Skate.Game;

// Rolling, flying and riding a quarter-pipe's face.
public sealed partial class SkatingEngine
{
    /// <summary>How far above the ground the skater still counts as on it.</summary>
    private const float GroundGrip = 0.3f;

    private const float BoredAfterSeconds = 10f;

    private static readonly string[] BoredMoves = ["boredA", "boredB", "boredC"];

    /// <summary>The heading that steering turns towards.</summary>
    private Node rot_follow = null!;

    /// <summary>"tiltUp", "tiltDown" or "levelled".</summary>
    private string tiltDir = "levelled";

    /// <summary>"normal", or why steering is suspended: "cancelled_bump", "cancelled_inclined" or "cancelled_revert".</summary>
    private string navMode = "normal";

    /// <summary>The push away from a wall at the side <see cref="px"/>, and the time-out after a bump.</summary>
    private float fx, fy;

    private string px = "left";

    /// <summary>Extra speed after dropping back into a quarter-pipe.</summary>
    private float speedBurst;

    private bool isRevert;

    private void move_skater()
    {
        // Taken before this frame's steering, so the drawn pose trails the moving one. At 60
        // frames a second it closes 18/60, or 0.3 of the angle, per frame.
        Quaternion drawnRotation = Rot.Slerp(r_trans.Rotation, m_trans.Rotation, 18f * Clock.Delta);
        Vector3 from = m_trans.Position;
        map_terrain();
        if (isGrind)
        {
            rail_script.follow_nodes();
            r_trans.Rotation = m_trans.Rotation;
            CheckSpecialTrick();
        }

        if (surfaceType == "normal")
        {
            check_terrainHeight();
            if (!isGrind)
            {
                resolve_pos();
                TakeOffOrLand();
            }
            // Read after TakeOffOrLand, so a skater who has just landed already rolls in this
            // frame.
            if (inAir)
                Fly(drawnRotation);
            else if (!isGrind)
                Roll(drawnRotation);
            if (!isGrind)
                StopAtWalls(from);
            r_trans.Position = m_trans.Position;
        }
        else if (!isGrind)
        {
            if (isAlignedToSwitch)
                RideQuarterPipe();
            StopAtWalls(from);
            r_trans.Position = m_trans.Position;
        }

        if (mySpeed > CONST.BUMP_RESET_SPEED)
            bumpCount = 0;
    }

    private void resolve_pos()
    {
        fx = MathF.Max(fx - 6f * Clock.Delta, 0f);
        // Steering returns once this time-out is used up: at 1.8 a second, a value of 0.9 lasts
        // half a second.
        fy = MathF.Max(fy - 1.8f * Clock.Delta, 0f);
        if (fy == 0f && navMode == "cancelled_bump")
            navMode = "normal";
        m_trans.Move(Vec.Right * (px == "left" ? fx : -fx) * Ticks);
    }

    private void TakeOffOrLand()
    {
        float toSkater = Vector3.Distance(t_trans.Position, m_trans.Position);
        float toGround = Vector3.Distance(t_trans.Position, g_trans.Position);
        // Both distances start at t_trans. With the skater at 5, ground at 5.2 still counts as
        // contact, while ground at 5.4 means a take-off. The margin keeps small bumps from
        // throwing the skater into the air.
        if (toSkater + GroundGrip < toGround)
        {
            if (!inAir)
                check_animation();
        }
        else if (lastSurface == "normal")
        {
            // Skipped on the frame that comes off another surface, and without effect unless inAir
            // is set.
            check_landing(toGround - toSkater);
        }
    }

    private void Fly(Quaternion drawnRotation)
    {
        // A moving skater keeps at least 0.01 in the air, and one who left the ground at 0 stays
        // at 0.
        if (mySpeed > 0f)
            mySpeed = MathF.Max(mySpeed - 0.36f * Clock.Delta, 0.01f);
        pop = MathF.Max(pop - 5.4f * Clock.Delta, 0f);
        // While pop is large, fall follows just beneath it and the two nearly cancel, leaving 7.8
        // * Delta plus the share from speed. Once pop - 7.8 * Delta drops below GRAVITY, fall
        // stays at GRAVITY and the climb turns into a descent as pop fades.
        float fall = MathF.Max(pop - 7.8f * Clock.Delta, CONST.GRAVITY);
        m_trans.Position += Vec.Up * (pop + mySpeed / 5f - fall) * Ticks;

        // A board that left a ramp nose up levels out.
        Vector3 angles = m_trans.LocalEuler;
        // Angles run from 0 to 360, so nose up reads as more than 180. Stopping at 359 keeps the
        // angle from wrapping round to 0.
        if (angles.X > 180f)
            m_trans.LocalEuler = angles.WithX(Scalar.Approach(angles.X, 359f, 180f * Clock.Delta));
        // During a spin the player turns r_trans directly, and this would overwrite it.
        if (!isSpin)
            r_trans.Rotation = drawnRotation;
        if (!isGrind)
            MoveForward();
    }

    private void Roll(Quaternion drawnRotation)
    {
        isMoving = mySpeed > 0f;
        if (myStat != "push")
            mySpeed -= (myStat == "bail" ? CONST.S_RATIO_BAIL : CONST.S_RATIO_NORM) * Ticks;
        speedBurst = Scalar.Lerp(speedBurst, 0f, 20f * Clock.Delta);
        mySpeed = Scalar.Clamp(mySpeed, 0f, userProfileSpeed);

        // 90 on level ground, more when heading down.
        float slope = Vec.Angle(bf_trans.Forward, Vec.Up);
        // Comes first because it sets the tiltDir that the next two calls read, and may reset the
        // navMode that Steer obeys.
        FeelSlope(slope);
        TurnDownSideSlope(slope);
        ApplySlope(slope);

        if (isOkToLand)
            m_trans.Position = g_trans.Position;
        Steer();
        r_trans.Rotation = drawnRotation;
        if (myStat == "idle" && mySpeed == 0f && Clock.Now - elapsedTime > BoredAfterSeconds)
            Replace(Dice.Pick(BoredMoves));
        MoveForward();
    }

    private void FeelSlope(float slope)
    {
        bool isFree = !isGrind && !isBalance;
        // The band from 89 to 91 counts as level, so slight unevenness neither tilts the skater
        // nor keeps the run from ending.
        tiltDir = slope > 91f ? "tiltDown" : slope < 89f ? "tiltUp" : "levelled";
        isReadyToEnd = tiltDir == "levelled";
        if (tiltDir == "tiltUp")
        {
            mySpeed = MathF.Max(mySpeed - 0.3f * Clock.Delta, 0f);
            if (isFree && myStat == "idle" && slope <= 70f)
                Push("lean_back");
            return;
        }

        isRevert = false;
        if (tiltDir == "tiltDown")
        {
            if (isFree && myStat == "idle" && slope >= 95f)
                Push("lean_forward");
            return;
        }

        // Reached on level ground only, since both tilts return above; steering lost on a slope
        // therefore stays off until the ground levels out. "cancelled_bump" is left to
        // resolve_pos.
        if (navMode is "cancelled_inclined" or "cancelled_revert")
            navMode = "normal";

        // An ollie let go on a slope does nothing, and its crouch would outrank pushing until the next jump.
        bool isCrouchSpent = myStat == "crouch" && !jumpHold && !kickHold;
        if (isFree && (isCrouchSpent || myStat is "lean_forward" or "lean_back"))
            Replace("idle");
    }

    /// <summary>A skater riding across a steep slope is turned towards its fall line.</summary>
    private void TurnDownSideSlope(float slope)
    {
        if (tiltDir == "tiltUp" && slope <= 50f && Holds(colName, "ramp"))
            return;
        float roll = g_trans.Euler.Z;
        // Roll reads 0 to 360, so 180 and above is a lean to the other side and turns the other
        // way. On a ramp with a roll of 60, a frame of 1/60 second turns the skater by -3 degrees;
        // rolls within 40 of level are left alone there, but not on a wall.
        float turn = (roll >= 180f ? 1f : -1f) * Clock.Delta;
        if (!Holds(colName, "wall"))
        {
            if (roll is > 40f and < 320f)
                m_trans.Turn(Vec.Up, 180f * turn);
        }
        else if (roll is > 0f and < 359f)
        {
            m_trans.Turn(Vec.Up, 300f * turn);
            navMode = "cancelled_inclined";
        }
    }

    private void ApplySlope(float slope)
    {
        // The guard covers both bounds: a balance fails where the slope is under 25, nearly
        // straight up, or over 150, steeply down.
        if (isBalance && slope is < 25f or > 150f)
        {
            release_balance_grind("balance", EndInBail);
            score_script.check_tricklist("bail");
        }

        // Nearly across the slope, one revert leaves the skater still pointing uphill, unable to steer or to end the run.
        if (tiltDir == "tiltUp" && mySpeed <= 0f && (!isRevert || myStat == "idle"))
        {
            navMode = "cancelled_revert";
            rotate_180(Revert);
        }
        else if (tiltDir == "tiltDown")
        {
            // A slope of 98 adds 8 * 0.0025 = 0.02 per tick, and from 106 on the gain stays at
            // 0.04.
            float gain = MathF.Min((slope - 90f) * 0.0025f, 0.04f);
            mySpeed = MathF.Min(speedBurst + mySpeed + gain * Ticks, PLAYER_CONST.MAX_SPEED * CONST.BURST_MULTI_FACTOR);
        }
    }

    private void Steer()
    {
        // Updated even when the method returns just below, so the heading is current when steering
        // resumes.
        rot_follow.Rotation = Rot.About(g_trans.Up, vRot);
        if (isRevert || isPlant)
            return;
        if (navMode == "normal")
        {
            // With pressureX at 0 the wanted rotation is the present one and nothing turns. The
            // second step scales the turn by speed, within limits that also hold for a very slow
            // skater.
            Quaternion wanted = Rot.Lerp(m_trans.Rotation, rot_follow.Rotation, pressureX * Ticks);
            float response = Scalar.Clamp(mySpeed / userProfileSpeed, CONST.MIN_ROT_SMOOTHING, CONST.MAX_ROT_SMOOTHING);
            m_trans.Rotation = Rot.Lerp(m_trans.Rotation, wanted, response);
        }
        // Tilts the board onto the ground's normal after any steering, and also while navMode
        // suspends steering.
        m_trans.Rotation = Rot.FromTo(m_trans.Up, g_trans.Up) * m_trans.Rotation;
    }

    private void RideQuarterPipe()
    {
        inAir = true;
        if (switchJumpDir == "up")
        {
            // A climb that starts at 2 takes one second to fall to 0.2, where the direction flips;
            // regaining 2 on the way down takes two seconds, at half the rate.
            mySpeed = MathF.Max(mySpeed - 1.8f * Clock.Delta, 0.1f);
            if (mySpeed <= 0.2f)
                switchJumpDir = "down";
        }
        else if (switchJumpDir == "down")
        {
            m_trans.Rotation = switch_ptr.Rotation;
            mySpeed = MathF.Min(mySpeed + 0.9f * Clock.Delta, 2f);
        }
        // Snaps to the surface before the step forward; the other way round, the step would be
        // lost.
        m_trans.Position = g_trans.Position;
        MoveForward();
    }

    private void MoveForward() => m_trans.Move(Vec.Forward * mySpeed * Ticks);
}
