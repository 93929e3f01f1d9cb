// The older forms of the singleton and the state. Derive from those in Skate.Game, which build on these.
namespace Skate.Game.KQPattern;

/// <summary>Base of a component of which one lives, across scene loads. A second one destroys its whole node.</summary>
public abstract class KQSingleton<T> : Component where T : KQSingleton<T>
{
    private static T? m_instance;

    /// <summary>Found or created on first use. While the application quits nothing is created, and this may equal null.</summary>
    public static T Instance
    {
        get
        {
            if (m_instance == null && !Runtime.IsQuitting)
                m_instance = World.Find<T>() ?? (T)new Node(typeof(T).FullName!).Add(typeof(T));
            return m_instance!;
        }
    }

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
    }
}

public class KQState(Action? aInitMethod, Action? aUpdateMethod, Action? aFinalizeMethod)
{
    public Action? InitMethod { get; } = aInitMethod;
    public Action? UpdateMethod { get; } = aUpdateMethod;
    public Action? FinalizeMethod { get; } = aFinalizeMethod;
}
