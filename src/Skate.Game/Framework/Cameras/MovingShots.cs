namespace Skate.Game.Framework;

/// <summary>A shot that lasts as long as a movement does.</summary>
public abstract class MovingShot<TSelf> : CinematicShot<TSelf> where TSelf : MovingShot<TSelf>
{
    /// <summary>The node whose pose is the view; by default the shot's own.</summary>
    public Node? m_transformHandle;

    protected abstract bool IsMoving { get; }

    protected abstract void StartMoving();

    protected override KQCameraViewpointInfo OnBecomeActive()
    {
        StartMoving();
        return UpdateViewInfo();
    }

    protected override KQCameraViewpointInfo UpdateViewInfo()
    {
        if (!IsMoving)
            EndCinematic();
        return ViewFrom(m_transformHandle.OrNull() ?? Node);
    }
}

/// <summary>Plays the first clip of its node's animator.</summary>
public class KQCinematicViewpoint : MovingShot<KQCinematicViewpoint>
{
    private ClipPlayer ClipPlayer => field ??= Node.Require<ClipPlayer>();

    protected override bool IsMoving =>
        ClipPlayer.FirstClip is { } clip && ClipPlayer.IsPlaying(clip)
        && (ClipPlayer[clip].End == ClipEnd.Loop || ClipPlayer[clip].Time < ClipPlayer[clip].Length);

    protected override void StartMoving()
    {
        ClipPlayer.Stop();
        if (ClipPlayer.FirstClip is { } clip)
            ClipPlayer.Play(clip);
        ClipPlayer.Sample();
    }

    protected override void OnBecomeInactive() => ClipPlayer.Stop();
}

/// <summary>Rides its node's spline follower.</summary>
public class KQCinematicViewpointSpline : MovingShot<KQCinematicViewpointSpline>
{
    private SplineFollower Spline => field ??= Node.Require<SplineFollower>();

    protected override bool IsMoving => Spline.IsMoving;

    protected override void StartMoving() => Spline.Follow();
}
