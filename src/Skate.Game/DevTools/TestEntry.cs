namespace Skate.Game.DevTools;

/// <summary>Placed in any scene, it leads on to the test hub.</summary>
public sealed class TestEntry : Component
{
    protected override void OnStarted() => TestManager.Open();
}
