namespace Skate.Game;

/// <summary>Logs the size of the screen.</summary>
public sealed class CheckResolution : Component
{
    protected override void OnStarted() => Log.Info($"{Display.Width}x{Display.Height}");
}
