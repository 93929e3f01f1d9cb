namespace Skate.Game;

// What is under the skater. A collider's name tells what kind of surface it is.
public sealed partial class SkatingEngine
{
    private const float RAY_DOWN_DIRECTION = 37f;
    private const float ShortCast = 50f;
    private const float LongCast = 100f;

    /// <summary>False while a quarter-pipe or a rail carries the skater.</summary>
    public bool isOkToCast = true;

    /// <summary>Casts the terrain ray: above the skater, looking at the board.</summary>
    private Node t_trans = null!;

    /// <summary>The point and tilt of the ground that the terrain ray found.</summary>
    private Node sr2_trans = null!;

    /// <summary>"normal", or "switch" for a quarter-pipe's face: what carries the skater, and what was hit last.</summary>
    private string surfaceType = "normal", lastSurface = "normal";

    private string colName = "";
    private float castLength = ShortCast;

    /// <summary>The moving pose may take the ground's position; not so against a wall.</summary>
    private bool isOkToLand = true;

    private Quaternion lastSurfaceRot = Quaternion.Identity;

    /// <summary>What the terrain rays found in this frame.</summary>
    private RayHit? groundHit;

    private Vector3 lastHitPoint;

    private static bool Holds(string name, string fragment) => name.Contains(fragment, StringComparison.Ordinal);

    private static bool switch_or_vert(string name) => Holds(name, "switch") || Holds(name, "vert");

    /// <summary>The origin when there is none within reach.</summary>
    private static Vector3 GroundBelow(Vector3 point) =>
        Rays.Cast(point, -Vec.Up, LongCast, out RayHit hit) ? hit.Point : Vector3.Zero;

    private void map_terrain()
    {
        groundHit = null;
        if (m_trans.Position.Y < levelMinHeight)
        {
            restart();
            return;
        }

        // A skater who flies off the end of a quarter-pipe lies on his side, and must not take a wall behind it for the ground.
        bool hitAhead = Rays.Cast(t_trans.Position, t_trans.Forward, castLength, out RayHit hit)
            && !(inAir && Holds(hit.Collider.Node.Name, "wall_"));
        if (hitAhead || FindGroundStraightDown(out hit))
        {
            (groundHit, lastHitPoint, colName) = (hit, hit.Point, hit.Collider.Node.Name);
            check_surface(colName, hit);
        }

        if (!isOkToCast && lastSurface == "switch")
        {
            sr2_trans.Position = hitAhead && switch_or_vert(colName) ? hit.Point : m_trans.Position;
        }
        else if (!isOkToCast && isSwitchJump)
        {
            AimDownQuarterPipe();
            if (Vector3.Distance(lastHitPoint, m_trans.Position) <= 10f)
                switch_transition(BackOnGround);
        }

        if (surfaceType == "switch")
            g_trans.Position = sr2_trans.Position;
        else if (isOkToLand)
            g_trans.CopyPose(sr2_trans);

        if (groundHit is null && !isGrind && myStat != "bail" && plantTrick == "none")
            Sink();
    }

    private bool FindGroundStraightDown(out RayHit hit)
    {
        if (!Rays.Cast(m_trans.Position + Vec.Up, -Vec.Up, RAY_DOWN_DIRECTION, out hit))
            return false;
        Log.Info($"Down ray-> {hit.Collider.Node.Name}");
        castLength = LongCast;
        ForgetQuarterPipe();
        return true;
    }

    /// <summary>With no ground in reach, the skater sinks until a ray finds some.</summary>
    private void Sink()
    {
        m_trans.Position -= Vec.Up * 0.8f * Ticks;
        sr2_trans.Position = g_trans.Position = r_trans.Position = m_trans.Position;
        sr2_trans.Rotation = g_trans.Rotation = Rot.Yaw(m_trans.Euler.Y);
        Log.Info($"Adjusting -> {m_trans.Position}");
    }

    private void check_surface(string name, in RayHit hit)
    {
        Sample(sr2_trans, hit);
        if (switch_or_vert(name) && !isGrind)
        {
            MeetQuarterPipe(name);
            lastSurface = "switch";
            return;
        }

        if (Holds(name, "PROXY_COLLISION"))
        {
            Collide();
        }
        else
        {
            castLength = LongCast;
            determine_surface_rot();
            if (Holds(name, "rails") || Holds(name, "wall_"))
                toggle_shadow(false);
            EnableQuarterPipes(Holds(name, "ramps_") && !isGrind && !isVertLocked);
        }
        lastSurface = "normal";
    }

    private void Sample(Node sample, in RayHit hit)
    {
        sample.Position = hit.Point;
        sample.Rotation = Rot.FromTo(Vec.Up, hit.Normal) * Rot.Yaw(m_trans.Euler.Y);
    }

    private void determine_surface_rot()
    {
        if (Vec.Angle(sr2_trans.Up, Vec.Up) < 80f)
            isOkToLand = true;
        else if (Vec.Angle(m_trans.Up, sr2_trans.Up) > 50f)
            isOkToLand = false;
    }
}
