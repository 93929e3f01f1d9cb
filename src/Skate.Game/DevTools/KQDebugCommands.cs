namespace Skate.Game.DevTools;

/// <summary>Where code offers commands to a debug shell. This build has no shell, so they are dropped.</summary>
public sealed class KQDebugCommands : KQSingleton<KQDebugCommands>
{
    public void AddCommand(string name, Action action) { }

    public void AddCommand(string name, Action<string> action) { }

    public void AddCommand(string name, Action<string, string> action) { }

    public void RemoveCommand(string name) { }
}
