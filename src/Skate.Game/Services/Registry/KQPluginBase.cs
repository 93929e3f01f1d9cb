namespace Skate.Game;

/// <summary>One platform service. A base class stands for a platform that lacks it; a subclass provides it.</summary>
public class KQPluginBase : Component
{
    protected bool m_hasValidatedDependencies;

    public virtual bool IsImplemented() => false;

    /// <exception cref="InvalidOperationException">The base creation hook has not run.</exception>
    public void CheckValidateDependencies()
    {
        if (m_hasValidatedDependencies)
            return;
        Log.Error($"{Node.Name} not initialized properly.");
        throw new InvalidOperationException(
            $"{Node.Name} did not validate its dependencies. Did a subclass replace the creation hook instead of extending it?");
    }

    protected static void EmptyMethod() => Log.Info("This functionality is not supported by this platform.");

    protected override void OnCreated() => ValidateDependencies();

    protected virtual List<Type> GetDependencies() => [];

    protected void LogModuleInitialized() => Log.Info($"<color=green>{GetType().Name} Module Initialized!</color>");

    private void ValidateDependencies() => m_hasValidatedDependencies = true;
}
