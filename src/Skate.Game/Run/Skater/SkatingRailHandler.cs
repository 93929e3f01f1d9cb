namespace Skate.Game;

/// <summary>
/// Carries the skater along rails. All rails of a level are one list of nodes; a long gap between two nodes is where one
/// rail ends and the next begins.
/// </summary>
public sealed partial class SkatingRailHandler : Component
{
    private const float CaptureRadius = 8f;
    private const float ReachRadius = 10f;
    private const float BreakDistance = 40f;

    /// <summary>Heading within this many degrees of a neighbouring node, the grind runs towards it.</summary>
    private const float DirectionCone = 50f;

    public SkatingEngine gScript = null!;

    /// <summary>Where the last grind ended.</summary>
    public Vector3 lastPos;

    public bool isNode, isOnSlider, isSliding;

    /// <summary>The command that starts when a node is found.</summary>
    public string grindTrick = "trick2";

    private readonly List<Vector3> railList = [];
    private Node ptr_trans = null!;
    private int iCount;

    /// <summary>"forward" through the list or "backward".</summary>
    private string nodeProgression = "forward";

    private int NextIndex => Neighbour(nodeProgression == "forward" ? 1 : -1);

    /// <summary>Starts a grind at the first node in reach of the board's nose, if there is one.</summary>
    public void find_node()
    {
        Vector3 nose = gScript.bf_trans.Position;
        iCount = 0;
        while (iCount < railList.Count && Vector3.Distance(railList[iCount], nose) > CaptureRadius)
            iCount++;
        isNode = iCount < railList.Count;
        if (!isNode)
        {
            iCount = 0;
            return;
        }

        // Counting as a grind for the moment keeps the stance as it is.
        gScript.isGrind = true;
        gScript.switch_transition(SkatingEngine.BackOnGround);
        gScript.isGrind = gScript.inAir = false;
        gScript.m_trans.Position = railList[iCount];
        gScript.Interrupt(grindTrick);
        gScript.hold_2 = true;

        ChooseProgression();
        gScript.balance_ptr.CopyPose(gScript.m_trans);
        gScript.toggle_shadow(false);
        gScript.sound_script.play_audio(StakingSound.R_HIT_FX);
        isSliding = grindTrick is "trick2L" or "trick2R";
        gScript.sound_script.play_grind_sound(isSliding ? StakingSound.RAIL_SLIDE_FX : StakingSound.RAIL_GRIND_FX);
        Log.Info(nodeProgression);
        gScript.isGrind = isOnSlider = true;
        gScript.isOkToCast = false;
    }

    public void follow_nodes()
    {
        Node skater = gScript.m_trans;
        int next = NextIndex;
        float distance = Vector3.Distance(skater.Position, railList[next]);
        if (next == 0 || next == railList.Count - 1 || distance > BreakDistance || gScript.myStat == "bail" || gScript.gTime <= 0)
            isOnSlider = false;
        if (!isOnSlider)
        {
            RunOffTheEnd();
            return;
        }

        AimAt(railList[next]);
        skater.Position = Vec.Lerp(skater.Position, railList[next], 4.8f * Clock.Delta);
        skater.Rotation = Rot.Slerp(skater.Rotation, ptr_trans.Rotation, 18f * Clock.Delta);
        if (distance <= ReachRadius)
            iCount = next;
        gScript.balance_ptr.Position = skater.Position;
    }

    private int Neighbour(int step) => Math.Clamp(iCount + step, 0, railList.Count - 1);

    private void AimAt(Vector3 point)
    {
        ptr_trans.CopyPose(gScript.m_trans);
        ptr_trans.LookAt(point);
    }

    private void ChooseProgression()
    {
        Vector3 nose = gScript.bf_trans.Position, previous = railList[Neighbour(-1)], next = railList[Neighbour(1)];
        bool previousIsNearer = Vector3.Distance(previous, nose) < Vector3.Distance(next, nose);
        AimAt(previousIsNearer ? previous : next);
        bool headsThere = Vec.Angle(gScript.m_trans.Forward, ptr_trans.Forward) < DirectionCone;
        nodeProgression = headsThere != previousIsNearer ? "forward" : "backward";
    }

    private void RunOffTheEnd()
    {
        if (gScript.isGrind)
        {
            gScript.release_balance_grind("grind", SkatingEngine.EndCleanly);
            gScript.score_script.check_tricklist("perfect");
        }
        (lastPos, isNode) = (gScript.m_trans.Position, false);
        gScript.toggle_shadow(true);
        (gScript.isGrind, gScript.isOkToCast) = (false, true);
    }
}
