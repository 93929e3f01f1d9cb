namespace Skate.Game.DevTools;

/// <summary>A switch that code asks for by name and a developer turns with a button. It lapses when nobody asks.</summary>
public sealed class ZMDebugFlag(string name)
{
    /// <summary>Seconds of game time.</summary>
    public const float EXPIRE_TIME = 5f;

    private eFlag m_flag;

    public enum eFlag { none, enabled, disabled }

    public string Name => name;
    public float RefreshTime { get; private set; } = Clock.Now;
    public bool IsExpired => Clock.Now > RefreshTime + EXPIRE_TIME;

    /// <summary>Reading it keeps it alive, as writing does.</summary>
    public eFlag Flag
    {
        get
        {
            RefreshTime = Clock.Now;
            return m_flag;
        }
        set => (m_flag, RefreshTime) = (value, Clock.Now);
    }

    public bool DrawButton()
    {
        if (!GuiFlow.Button($"{Name}:{m_flag}"))
            return false;
        m_flag = m_flag == eFlag.disabled ? eFlag.none : m_flag + 1;
        return true;
    }
}

public sealed class ZMDebugFlagManager : KQSingleton<ZMDebugFlagManager>
{
    /// <summary>Runs in the frame after any flag's button has been pressed.</summary>
    public Action? OnButton;

    private readonly Dictionary<string, ZMDebugFlag> m_flags = [];
    private bool m_wasGuiTriggered;

    public ZMDebugFlag.eFlag GetFlag(string name)
    {
        if (!m_flags.TryGetValue(name, out ZMDebugFlag? flag))
            m_flags[name] = flag = new ZMDebugFlag(name);
        return flag.Flag;
    }

    /// <summary>For a page to call from its GUI hook.</summary>
    public void DrawGUI()
    {
        foreach (ZMDebugFlag flag in m_flags.Values)
            m_wasGuiTriggered |= flag.DrawButton();
    }

    protected override void OnFrame()
    {
        foreach ((string name, ZMDebugFlag flag) in m_flags)
        {
            if (flag.IsExpired)
                m_flags.Remove(name);
        }
        if (!m_wasGuiTriggered)
            return;
        m_wasGuiTriggered = false;
        OnButton?.Invoke();
    }
}
