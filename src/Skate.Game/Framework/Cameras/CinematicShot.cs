namespace Skate.Game.Framework;

/// <summary>A viewpoint that hands its viewers on to their next one when it ends.</summary>
/// <typeparam name="TSelf">The derived class, so that each has an event of its own.</typeparam>
public abstract class CinematicShot<TSelf> : KQCameraViewpoint where TSelf : CinematicShot<TSelf>
{
    private bool isHandingOn;

    static CinematicShot() => Runtime.Stopped += () => OnLastCinematicViewpointEnd = null;

    /// <summary>Raised in every frame for as long as a last shot that has ended is watched.</summary>
    public static event Action? OnLastCinematicViewpointEnd;

    public bool IsLastCinematicViewpoint { get; set; }

    public void EndCinematic()
    {
        if (IsLastCinematicViewpoint)
        {
            OnLastCinematicViewpointEnd?.Invoke();
            return;
        }

        // A ring of shots that all end at once would otherwise pass the viewers round for ever.
        if (isHandingOn)
            return;
        isHandingOn = true;
        try
        {
            foreach (KQCameraManager viewer in viewers.ToArray())
                viewer.OrNull()?.GoToNextViewpoint();
        }
        finally
        {
            isHandingOn = false;
        }
    }

    protected override void OnStartView(KQCameraManager aViewer) => Log.Info("started viewing " + Node.Name);

    protected override void OnBecomeInactive() { }
}
