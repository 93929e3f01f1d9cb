using System.Diagnostics;

namespace Skate.Game;

public static class KQDebug
{
    /// <summary>An information line in a debug build; nothing in a release build.</summary>
    [Conditional("DEBUG")]
    public static void Log(object? str) => Engine.Log.Info($"{str}");
}
