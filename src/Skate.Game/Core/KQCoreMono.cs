namespace Skate.Game;

/// <summary>Watches the screen's size. A change that nobody listens to is kept for the first listener.</summary>
public sealed class KQCoreMono : Component
{
    private int m_oldScreenWidth = Display.Width;
    private int m_oldScreenHeight = Display.Height;

    protected override void OnFrameEnd()
    {
        Watch(Display.Width, ref m_oldScreenWidth);
        Watch(Display.Height, ref m_oldScreenHeight);
    }

    private static void Watch(int size, ref int reported)
    {
        if (size == reported || !KQCore.Instance.HasResizeHandlers)
            return;
        reported = size;
        KQCore.Instance.ForceResize();
    }
}
