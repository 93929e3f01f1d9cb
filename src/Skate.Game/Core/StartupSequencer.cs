// A namespace of its own, because the global core has the same name.
namespace Skate.Game.KQUtilities;

/// <summary>Switches on the plugins and then, once they have had time to settle, the objects that depend on them.</summary>
public sealed class KQCore : Component
{
    public enum eState
    {
        none,
        initKQPlugins,
        initCoreObjects,
        done,
    }

    private const float SettleSeconds = 1f;

    private readonly KQStateMachine<eState> m_stateMachine = new();

    public required Node m_kqpluginsObject { get; init; }
    public required Node m_coreObjects { get; init; }

    public eState State => m_stateMachine.State;

    public void InitCoreObjects() => m_stateMachine.SetState(eState.initKQPlugins);

    protected override void OnCreated()
    {
        Node.SurvivesLoads = true;
        m_stateMachine.AddState(eState.none, new KQState(null, null, null));
        m_stateMachine.AddState(eState.initKQPlugins, new KQState(InitPlugins, UpdatePlugins, null));
        m_stateMachine.AddState(eState.initCoreObjects, new KQState(InitCore, UpdateCore, null));
        m_stateMachine.AddState(eState.done, new KQState(null, null, null));
        m_stateMachine.SetState(eState.none);
    }

    protected override void OnFrame() => m_stateMachine.UpdateState();

    private void InitPlugins() => m_kqpluginsObject.Active = true;

    private void UpdatePlugins() => EnterWhenSettled(eState.initCoreObjects);

    private void InitCore() => m_coreObjects.Active = true;

    private void UpdateCore() => EnterWhenSettled(eState.done);

    private void EnterWhenSettled(eState next)
    {
        if (m_stateMachine.StateActiveTime > SettleSeconds)
            m_stateMachine.SetState(next);
    }
}
