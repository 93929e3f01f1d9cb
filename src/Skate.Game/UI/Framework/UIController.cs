namespace Skate.Game;

/// <summary>The base of every screen: loads and scales its layout and runs its queue of entry popups.</summary>
public abstract partial class UIController : Component
{
    /// <summary>Added to every layout's scale, so that its edges lie just outside the screen's.</summary>
    public static readonly Vector3 LOCAL_SCALE_FIX = new(0.005f, 0.005f, 0f);

    public const float RowStart = 0.24f;
    public const float RowSpacing = 0.28f;

    protected readonly Queue<Action> m_popupQueue = [];

    static UIController() => Runtime.Stopped += () => isLoading = hasShownNamePopup = false;

    /// <summary>The stem of the layout's resource name; a screen sets it in its creation hook.</summary>
    public string prefabName { get; protected set; } = "";

    /// <summary>The layout; none before the start hook.</summary>
    public Node prefabGO { get; protected set; } = null!;

    public bool autoDestroyLoading { get; set; } = true;

    /// <summary>Seconds for which the loading screen stays after the screen has started.</summary>
    public float loadingDelay { get; set; }

    public float minWidthRatio { get; set; } = 0.01f;
    public bool isTV { get; protected set; }

    /// <summary>The resource path of the layout with that stem.</summary>
    public static string LayoutPath(string stem) =>
        $"{CONST.UI_PREFAB_BASE_PATH}{CONST.GetResolutionText()}/{stem}{CONST.GetResolutionText()}{CONST.PrefabLanguageSuffix}";

    /// <summary>The scale that stretches a layout sideways by that ratio.</summary>
    public static Vector3 LayoutScale(float ratio) => new Vector3(ratio, 1f, 1f) + LOCAL_SCALE_FIX;

    public static void ApplyGameObjectSpacing(Node[] objects) => ApplyGameObjectSpacing(RowStart, RowSpacing, objects);

    public static void ApplyGameObjectSpacing(float position, float spacing, Node[] objects)
    {
        for (int i = 0; i < objects.Length; i++)
            objects[i].Position = objects[i].Position.WithX(position + i * spacing);
    }

    public static void PlaySoundById(UISound id) => UISoundController.GetInstance().OrNull()?.PlaySoundById(id);

    public void CreateInstance()
    {
        string path = LayoutPath(prefabName);
        Log.Info(path);
        prefabGO = Assets.Spawn(path);
        prefabGO.LocalScale = LayoutScale(CONST.DELTA_RATIO);
    }

    public virtual void OnScreenResize()
    {
        Log.Info("UIController->OnScreenResize: ");
        CONST.RefreshScreenRatio();
        prefabGO.OrNull()?.LocalScale = LayoutScale(MathF.Max(minWidthRatio, CONST.DELTA_RATIO));
    }

    /// <summary>Runs the next entry step. A step calls this when it is through, at once or from its popup's answer.</summary>
    public void NextPopup()
    {
        if (m_popupQueue.TryDequeue(out Action? step))
            step();
        else
            OnQueueComplete();
    }

    protected virtual void OnQueueComplete() { }

    protected abstract void OnEnableImpl();

    protected abstract void OnDisableImpl();

    /// <summary>Makes the control of that name, in the layout or below a part of it, call an operation of this screen.</summary>
    protected Node Wire(string control, string method, Node? under = null)
    {
        Node node = (under ?? prefabGO).Require(control);
        node.Require<Control>().Wire(this, method);
        return node;
    }

    protected override void OnStarted()
    {
        KQCore.Instance.onScreenResize += OnScreenResize;
        isTV = KQEtcetera.IsTVBox();
        CreateInstance();
        isLoading = false;
        if (autoDestroyLoading)
            CallLater(nameof(HideLoadingScreen), loadingDelay);
        if (KQInput.AnyActiveController())
            FindNextNav();
    }

    protected override void OnEnabled()
    {
        if (KQInput.Instance.OrNull() is { } input)
        {
            input.BindListenToActivity(OnActivity);
            input.BindListenToTouch(OnTouch);
        }
        if (UIHandlesRichRewards)
            SetHandleRichRewardEvents(true);
        OnEnableImpl();
    }

    protected override void OnDisabled()
    {
        if (KQInput.Instance.OrNull() is { } input)
        {
            input.UnbindListenToActivity(OnActivity);
            input.UnbindListenToTouch(OnTouch);
        }
        if (UIHandlesRichRewards)
            SetHandleRichRewardEvents(false);
        OnDisableImpl();
    }

    protected override void OnDestroyed() => KQCore.Instance.onScreenResize -= OnScreenResize;
}
