namespace Skate.Game;

/// <summary>How to place a node so that one camera sees it at the spot where another sees the centre of some anchors.</summary>
/// <param name="FollowsHeight">The node takes the anchors' height on the screen too, instead of keeping its own.</param>
/// <param name="UndoesScale">The node's scale is divided by the layout's.</param>
public readonly record struct CameraAlignment(Camera? From, Camera? To, float Distance, bool FollowsHeight, bool UndoesScale)
{
    /// <summary>None while any of them is missing.</summary>
    public static List<Node>? FindAnchors(IReadOnlyList<string> names)
    {
        List<Node> found = [.. names.Select(name => World.Find(name)).OfType<Node>()];
        return found.Count == names.Count ? found : null;
    }

    /// <summary>Does nothing without anchors or without both cameras.</summary>
    public void Place(Node node, List<Node>? anchors, Vector3 layoutScale, float defaultScale)
    {
        if (anchors is not { Count: > 0 } || From == null || To == null)
            return;

        Vector3 centre = anchors.Select(anchor => anchor.Get<Sprite>()?.WorldCenter ?? anchor.Position).Aggregate(Vector3.Add)
            / anchors.Count;
        Vector3 onScreen = From.WorldToScreen(centre * layoutScale.X);
        Vector3 target = To.RayThrough(onScreen.AsVector2()).At(Distance);
        node.Position = FollowsHeight ? target : target.WithY(node.Position.Y);

        var scale = new Vector3(defaultScale);
        node.LocalScale = UndoesScale && layoutScale.Unit() != Vector3.Zero ? scale / layoutScale : scale;
    }
}
