namespace Skate.Game;

/// <summary>Base of a component of which one lives, across scene loads. A second one destroys its whole node.</summary>
public abstract class KQSingleton<T> : Component where T : KQSingleton<T>
{
    private static T? m_instance;

    /// <summary>Found or created on first use. Once the application is quitting nothing is created, and this may equal null.</summary>
    public static T Instance
    {
        get
        {
            if (m_instance == null && !Runtime.IsQuitting)
                m_instance = World.Find<T>() ?? (T)new Node(typeof(T).FullName!).Add(typeof(T));
            return m_instance!;
        }
    }

    public static void CreateInstance() => _ = Instance;

    protected override void OnCreated()
    {
        // While a scene is being built, Instance can find this component before its hook has run.
        if (m_instance != null && m_instance != this)
        {
            Node.Destroy();
            return;
        }
        m_instance = (T)this;
        Node.SurvivesLoads = true;
        OnSingletonAwake();
    }

    /// <summary>Once, on the instance that stays.</summary>
    protected virtual void OnSingletonAwake() { }
}
