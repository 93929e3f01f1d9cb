namespace Skate.Game;

/// <summary>Keeps its root node across scene loads.</summary>
public sealed class DonotDestroy : Component
{
    protected override void OnCreated() => Node.SurvivesLoads = true;
}
