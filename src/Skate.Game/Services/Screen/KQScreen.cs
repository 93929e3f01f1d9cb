namespace Skate.Game;

/// <summary>Watches the size of the screen, and answers questions about it.</summary>
public class KQScreen : KQPluginBase
{
    private static readonly PerRun<Rect> m_fakeSafeArea = new(() => default);

    public Action? OnScreenResize;

    protected bool m_isScreenError;

    private int m_lastWidth;
    private int m_lastHeight;

    public static int Width => Display.Width;
    public static int Height => Display.Height;
    public static float AspectRatio => (float)Width / Height;

    /// <summary>A window has no notch, so all of it is safe unless a replacement has been set.</summary>
    public static Rect SafeArea
    {
        get => m_fakeSafeArea.Value != default ? m_fakeSafeArea.Value : new Rect(0f, 0f, Width, Height);
        set => m_fakeSafeArea.Value = value;
    }

    public Rect FakeSafeArea
    {
        get => m_fakeSafeArea.Value;
        set => m_fakeSafeArea.Value = value;
    }

    public bool IsScreenError => m_isScreenError;
    public virtual bool CanScreenResize => false;

    /// <param name="rect">0 to 1 across the width and the height.</param>
    public static bool IsScreenRectTouched(Rect rect)
    {
        var size = new Vector2(Width, Height);
        InputFrame input = Inputs.Current;
        for (int i = 0; i < input.Touches.Count; i++)
        {
            if (rect.Contains(input.Touches[i].Position / size))
                return true;
        }
        return rect.Contains(input.MousePosition / size);
    }

    protected virtual void OnScreenResizeImpl() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        (m_lastWidth, m_lastHeight) = (Width, Height);
    }

    protected override void OnFrameEnd()
    {
        if ((m_lastWidth, m_lastHeight) == (Width, Height))
            return;
        (m_lastWidth, m_lastHeight) = (Width, Height);
        OnScreenResizeImpl();
        OnScreenResize?.Invoke();
    }
}

public sealed class KQScreenAndroid : KQScreen
{
    public override bool CanScreenResize => true;
}
