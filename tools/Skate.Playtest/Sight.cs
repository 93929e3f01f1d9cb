namespace Skate.Playtest;

/// <summary>What a player can see on the screen, found by name.</summary>
internal static class Sight
{
    /// <summary>Null when the game takes input.</summary>
    public static string? WhatBlocksInput() =>
        Scenes.IsLoadPending ? "another scene is about to load"
        : Clock.SinceSceneLoad == 0f && Clock.Scale > 0f ? "the scene has not started"
        : null;

    /// <param name="name">NAME, or PARENT/NAME with any nodes between the two.</param>
    public static bool IsShown(string name) => Named(name).Any(node => ScreenPoint(node) is not null);

    public static Vector2 PointOf(string name) =>
        Named(name).Select(ScreenPoint).FirstOrDefault(point => point is not null)
        ?? throw new PlaytestFailure($"Nothing named \"{name}\" is on the screen.");

    private static IEnumerable<Node> Named(string name)
    {
        IEnumerable<Node> nodes = World.Roots;
        foreach (string part in name.Split('/'))
            nodes = nodes.SelectMany(node => node.Subtree()).Where(node => node.Name == part);
        return nodes;
    }

    /// <summary>The middle of the first thing that the node or its subtree draws within the screen.</summary>
    private static Vector2? ScreenPoint(Node node)
    {
        foreach (MeshRenderer renderer in node.AllInSubtree<MeshRenderer>())
        {
            if (renderer is { IsRunning: true, Mesh.Indices.IsEmpty: false } && Project(renderer.Node, renderer.Bounds.Center) is { } point)
                return point;
        }
        return null;
    }

    private static Vector2? Project(Node node, Vector3 point)
    {
        if (node.Layer == Layers.Overlay)
            return new Vector2(point.X, point.Y);
        foreach (Camera camera in Camera.Running.Where(camera => Layers.IsIn(node.Layer, camera.LayerMask)))
        {
            Vector3 seen = camera.WorldToScreen(point);
            if (seen.Z >= camera.Near && seen.Z <= camera.Far && camera.PixelRect.Contains(new Vector2(seen.X, seen.Y)))
                return new Vector2(seen.X, seen.Y);
        }
        return null;
    }
}
