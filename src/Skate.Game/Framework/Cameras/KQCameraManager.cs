/*
 * Keeps an ordered list of viewpoints and moves its node to the pose of the active one. Selecting
 * a viewpoint registers this manager as its viewer; the viewpoint then calls OnViewpointUpdated at
 * the end of each frame, which copies position, rotation and field of view. The old viewpoint is
 * told that viewing has ended before the new one is told that it starts. Changes to the list end
 * with UpdateCameraComponent, which turns the camera off while the list is empty.
 */
namespace Skate.Game.Framework;

/// <summary>A local player's camera, which shows one of its viewpoints at a time.</summary>
public class KQCameraManager : KQFrameworkBehaviour
{
    private const int NoIndex = -1;

    /// <summary>How far past one round of the list the search for a willing viewpoint goes.</summary>
    private const int ExtraTries = 2;

    private readonly List<KQCameraViewpoint> viewpoints = [];
    private KQCameraViewpoint? activeViewpoint;

    public KQController? Controller { get => field.OrNull(); set; }

    public KQCameraViewpoint? GetActiveViewpoint() => activeViewpoint.OrNull();

    public int GetActiveViewpointIndex() => GetViewpointIndex(activeViewpoint);

    public int GetViewpointIndex(KQCameraViewpoint? aViewpoint) => aViewpoint == null ? NoIndex : viewpoints.IndexOf(aViewpoint);

    public Node? GetViewpointTransform() => GetActiveViewpoint()?.Node;

    public virtual float GetDrawDistance() => KQQualitySettings.DrawDistance;

    public void SetViewpoints(KQCameraViewpoint[] aViewpoints)
    {
        viewpoints.Clear();
        viewpoints.AddRange(aViewpoints);
        // Needed besides the stop in SetCurrentViewpoint: with an empty array index 0 is refused,
        // and the old viewpoint would stay active.
        StopViewing();
        SetCurrentViewpoint(0);
        UpdateCameraComponent();
    }

    public void AddViewpoint(KQCameraViewpoint aViewpoint)
    {
        viewpoints.Add(aViewpoint);
        if (activeViewpoint == null)
            SetCurrentViewpoint(aViewpoint);
        UpdateCameraComponent();
    }

    public void RemoveViewpoint(KQCameraViewpoint? aViewpoint)
    {
        if (aViewpoint == null)
            return;
        viewpoints.RemoveAll(viewpoint => viewpoint == aViewpoint);
        aViewpoint.NotifyEndView(this);
        if (aViewpoint == activeViewpoint)
        {
            // The viewpoint has been told above, so clearing the field keeps StopViewing from
            // telling it again. The active index becomes -1, so the search starts at 0, not at the
            // removed one's neighbour.
            activeViewpoint = null;
            GoToNextViewpoint();
        }
        UpdateCameraComponent();
    }

    public void SetCurrentViewpoint(KQCameraViewpoint? aViewpoint) => SetCurrentViewpoint(GetViewpointIndex(aViewpoint));

    /// <summary>An index outside the list selects nothing.</summary>
    public void SetCurrentViewpoint(int aViewpointIndex)
    {
        if (aViewpointIndex >= 0 && aViewpointIndex < viewpoints.Count)
        {
            StopViewing();
            activeViewpoint = viewpoints[aViewpointIndex];
            GetActiveViewpoint()?.NotifyStartView(this);
        }
        // Also runs for a refused index, when the earlier viewpoint stays active.
        OnViewpointChanged();
    }

    /// <summary>Passes over those that cannot become active, unless none can.</summary>
    public void GoToNextViewpoint()
    {
        if (viewpoints.Count == 0)
        {
            OnViewpointChanged();
            return;
        }
        int active = GetActiveViewpointIndex(), next = active;
        // With four viewpoints and index 1 active, the tries are 2, 3, 0, 1, 2, 3. The first
        // willing one ends the search; if none is, 3 is taken.
        for (int tries = 0; tries < viewpoints.Count + ExtraTries; tries++)
        {
            next = (next + 1) % viewpoints.Count;
            if (viewpoints[next] != null && viewpoints[next].CanBecomeActive())
                break;
        }
        // When the search comes back to the active viewpoint, it is not ended and restarted.
        if (next != active)
            SetCurrentViewpoint(next);
    }

    public void GoToPreviousViewpoint()
    {
        int active = GetActiveViewpointIndex();
        // With four viewpoints, 2 leads to 1, while 0 or no active one leads to 3. An empty list
        // gives -1, which is refused. CanBecomeActive is not asked here.
        SetCurrentViewpoint((active > 0 ? active : viewpoints.Count) - 1);
    }

    public void OnViewpointUpdated()
    {
        if (GetActiveViewpoint()?.CurrentViewpointInfo is not { } view)
            return;
        (Node.Position, Node.Rotation) = (view.Position, view.Rotation);
        Node.Get<Camera>()?.FieldOfView = view.FieldOfView;
    }

    public void UpdateCameraComponent() => Node.Get<Camera>()?.Enabled = viewpoints.Count > 0;

    protected virtual void OnViewpointChanged() { }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateCameraComponent();
        if (Node.Get<Camera>() is not { } camera)
            return;
        camera.Far = GetDrawDistance();
        // Set on enabling only; without fog the sky's horizon colour serves.
        camera.BackdropColor = Lighting.Current.Fog?.Color ?? Lighting.Current.Sky.Horizon;
    }

    protected override void OnBeforeDraw()
    {
        if (Node.Get<Camera>() is { IsRunning: true })
            KQLevelInfo.Instance?.UpdateSunPosition();
    }

    private void StopViewing()
    {
        GetActiveViewpoint()?.NotifyEndView(this);
        activeViewpoint = null;
    }
}
