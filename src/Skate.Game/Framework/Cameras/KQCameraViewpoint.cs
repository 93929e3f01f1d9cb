namespace Skate.Game.Framework;

/// <param name="FieldOfView">Vertical, in degrees.</param>
public readonly record struct KQCameraViewpointInfo(Vector3 Position, Quaternion Rotation, float FieldOfView);

/// <summary>Works out a view at the end of each frame, for as long as a camera manager watches it.</summary>
public abstract class KQCameraViewpoint : KQFrameworkBehaviour
{
    public float baseFieldOfView = 60f;

    protected readonly List<KQCameraManager> viewers = [];

    public KQCameraViewpointInfo CurrentViewpointInfo { get; protected set; }
    public bool IsActive => viewers.Count > 0;

    public KQCameraViewpointInfo GetViewpointInfo() => CurrentViewpointInfo;

    public virtual bool CanBecomeActive() => true;

    public void NotifyStartView(KQCameraManager aViewer)
    {
        bool wasActive = IsActive;
        if (!viewers.Contains(aViewer))
            viewers.Add(aViewer);
        OnStartView(aViewer);
        if (!wasActive && IsActive)
            InternalOnBecomeActive();
    }

    public void NotifyEndView(KQCameraManager aViewer)
    {
        bool wasActive = IsActive;
        viewers.Remove(aViewer);
        OnEndView(aViewer);
        if (wasActive && !IsActive)
            InternalOnBecomeInactive();
    }

    public void InternalOnBecomeActive() => CurrentViewpointInfo = OnBecomeActive();

    public void InternalOnBecomeInactive() => OnBecomeInactive();

    protected virtual void OnStartView(KQCameraManager aViewer) { }

    protected virtual void OnEndView(KQCameraManager aViewer) { }

    /// <summary>Gives the first view.</summary>
    protected abstract KQCameraViewpointInfo OnBecomeActive();

    protected abstract void OnBecomeInactive();

    protected abstract KQCameraViewpointInfo UpdateViewInfo();

    protected KQCameraViewpointInfo ViewFrom(Node node) => new(node.Position, node.Rotation, baseFieldOfView);

    /// <summary>Only managers draw; a camera here is just an aid for framing the view.</summary>
    protected override void OnStarted() => Node.Get<Camera>()?.Enabled = false;

    protected override void OnFrameEnd()
    {
        if (!IsActive)
            return;
        CurrentViewpointInfo = UpdateViewInfo();
        for (int i = 0; i < viewers.Count; i++)
            viewers[i].OrNull()?.OnViewpointUpdated();
    }
}

/// <summary>Base of the viewpoints that a pawn brings along.</summary>
public abstract class KQPawnViewpoint : KQCameraViewpoint
{
    public KQPawn? TargetPawn { get => field.OrNull(); set; }
}
