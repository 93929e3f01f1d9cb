namespace Skate.Game;

/// <summary>Scales a node that was made for one size of screen to the size that the screen has at the start.</summary>
public sealed class ResizePrefab : Component
{
    public float baseWeidth = 1024f;
    public float baseHeight = 768f;
    public Node? prefab;

    protected override void OnStarted() =>
        prefab.OrNull()?.LocalScale = new Vector3(Display.Width / baseWeidth, Display.Height / baseHeight, 1f);
}
