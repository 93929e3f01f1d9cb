namespace Skate.Game;

/// <summary>
/// An on-screen control that the player can move. Its node lies at the layout's origin and its sprite carries its place, so
/// mirroring the node takes it to the other side of the screen.
/// </summary>
public sealed class GUI_INFO(Button button, string offsetKey)
{
    /// <summary>Where the layout put it.</summary>
    private readonly Vector3 centerPos = button.Offset;

    public Button element => button;

    /// <summary>From its place in the layout, before any mirroring.</summary>
    public Vector2 Offset
    {
        get => (button.Offset - centerPos).AsVector2();
        set => button.Offset = centerPos + new Vector3(value, 0f);
    }

    /// <summary>In the layout's units, as it is seen.</summary>
    public Vector2 Center
    {
        get => button.Offset.AsVector2() * Mirror;
        set => button.Offset = new Vector3(value * Mirror, centerPos.Z);
    }

    private Vector2 Mirror => button.Node.LocalScale.AsVector2();

    /// <summary>The caption is mirrored back, so that it still reads.</summary>
    public void SetMirrored(bool mirrored) =>
        button.Node.LocalScale = button.Decor.LocalScale = new Vector3(mirrored ? -1f : 1f, 1f, 1f);

    public void Restore() => Offset = SkatingEditModeHandler.GetUIData(offsetKey).AsVector2();

    public void Save() => SkatingEditModeHandler.SaveUIData(offsetKey, Offset.X, Offset.Y, 0f);
}
