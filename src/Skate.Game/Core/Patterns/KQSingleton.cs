namespace Skate.Game;

/// <summary>Base of a component of which one lives, across scene loads, with a hook for its set-up.</summary>
public abstract class KQSingleton<T> : KQPattern.KQSingleton<T> where T : KQSingleton<T>
{
    public static void CreateInstance() => _ = Instance;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance == this)
            OnSingletonAwake();
    }

    /// <summary>Once, on the instance that stays.</summary>
    protected virtual void OnSingletonAwake() { }
}
