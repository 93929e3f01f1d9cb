namespace Skate.Game;

/// <summary>For window-based platforms: covers a window that is too narrow or too wide to play in.</summary>
public sealed class KQScreenWindows : KQScreen
{
    public const string DEFAULT_OVERLAY_PATH = "Prefabs/ScreenOverlay_1280";

    private const float c_invalidRatio = 0.8f;
    private const float c_invalidHeightRatio = 2f;

    private Node m_screenOverlay = null!;

    public override bool CanScreenResize => true;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_screenOverlay = Assets.Spawn(DEFAULT_OVERLAY_PATH, Node);
        OnScreenResizeImpl();
    }

    protected override void OnScreenResizeImpl()
    {
        Log.Info($"Screen ratio: {AspectRatio}");
        m_isScreenError = AspectRatio is < c_invalidRatio or > c_invalidHeightRatio;
        m_screenOverlay.Active = m_isScreenError;
    }
}
