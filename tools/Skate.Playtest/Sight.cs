using Skate.Game;

namespace Skate.Playtest;

/// <summary>What a player can see on the screen. A name is a node's, or PARENT/NAME with any nodes between the two.</summary>
internal static class Sight
{
    /// <summary>Null when the game takes input.</summary>
    public static string? WhatBlocksInput() =>
        Scenes.IsLoadPending ? "another scene is about to load"
        : Clock.SinceSceneLoad == 0f && Clock.Scale > 0f ? "the scene has not started"
        : World.Find<LoadingScreenHandler>() != null ? "the loading screen is up"
        : InterfaceManager.IsBlocked ? "the interface is locked"
        : null;

    /// <summary>A node of that name draws something within the screen, or the GUI has a control with that label.</summary>
    public static bool IsShown(string name) =>
        Named(name).Any(node => MiddleOf(node) is not null) || GuiControl(name) is not null;

    /// <summary>The text on or below the node of that name; one that is on the screen is preferred.</summary>
    public static string TextOf(string name) =>
        Named(name).OrderBy(node => MiddleOf(node) is null).Select(TextOn).FirstOrDefault(text => text is not null)
        ?? throw new AbsentValueException($"There is no text named \"{name}\".");

    /// <summary>The GUI's control with that label; one whose label only begins so counts when no node has the name.</summary>
    public static GuiTarget? GuiControl(string label) =>
        Gui.Find(label) is { } target && (target.Label == label || !Named(label).Any()) ? target : null;

    /// <summary>Where to click the control of that name, or else whatever the node of that name draws.</summary>
    public static Vector2 PointOf(string name)
    {
        List<Node> nodes = [.. Named(name)];
        List<Control> controls =
            [.. nodes.SelectMany(ControlsOf).Where(control => control.IsRunning && PointOn(control) is not null)];
        if (controls.Count == 0)
        {
            return nodes.Select(MiddleOf).FirstOrDefault(point => point is not null)
                ?? throw new PlaytestFailure($"Nothing named \"{name}\" is on the screen. {ListControls()}");
        }
        return controls.Select(FreePointOn).FirstOrDefault(point => point is not null) ?? throw new PlaytestFailure(
            $"\"{name}\" takes no click: "
            + $"the pointer reaches {Reached(PointOn(controls[0])!.Value)?.Node.Path ?? "nothing"} there.");
    }

    /// <summary>A point at which the pointer reaches the control: its middle, unless another one covers that.</summary>
    public static Vector2? FreePointOn(Control control)
    {
        ReadOnlySpan<float> offsets = [0f, -0.35f, 0.35f];
        foreach (float down in offsets)
        {
            foreach (float across in offsets)
            {
                if (PointOn(control, across, down) is { } point && Reached(point) == control)
                    return point;
            }
        }
        return null;
    }

    private static Control? Reached(Vector2 point) => InterfaceManager.Instance?.ControlAt(point);

    private static string ListControls() => "There are: " + string.Join(", ", Control.Shown
        .Where(control => FreePointOn(control) is not null).Select(control => control.Node.Name)
        .Concat(Gui.Targets.Select(target => target.Label)));

    private static List<Control> ControlsOf(Node node) => node.Get<Control>() is { } own ? [own] : node.AllInSubtree<Control>();

    /// <summary>The node's own comes first, and a label's text before the wrapped copy in its mesh.</summary>
    private static string? TextOn(Node node) => node.AllInSubtree<Component>()
        .OrderBy(component => component.Node != node ? 2 : component is SpriteTextNew ? 0 : 1)
        .Select(component => component switch
        {
            SpriteTextNew label => label.text,
            TextSprite sprite => sprite.Text,
            TypesetText mesh => mesh.Text,
            _ => null,
        })
        .FirstOrDefault(text => text is not null);

    private static IEnumerable<Node> Named(string name)
    {
        IEnumerable<Node> nodes = World.Roots;
        foreach (string part in name.Split('/'))
            nodes = nodes.SelectMany(node => node.Subtree()).Where(node => node.Name == part);
        return nodes;
    }

    /// <summary>The offsets are fractions of the touch area, from its middle.</summary>
    private static Vector2? PointOn(Control control, float across = 0f, float down = 0f)
    {
        Rect area = control.TouchArea;
        var local = new Vector3(area.Center + new Vector2(across * area.Width, -down * area.Height), control.Offset.Z);
        return Project(control.Node, control.Node.PointToWorld(local));
    }

    /// <summary>
    /// Of the first thing that the node draws within the screen; a node without a renderer answers for its subtree.
    /// </summary>
    private static Vector2? MiddleOf(Node node)
    {
        if (node.Get<MeshRenderer>() is { IsRunning: false })
            return null;
        return node.AllInSubtree<MeshRenderer>()
            .Where(renderer => renderer is Control or { Mesh.Indices.IsEmpty: false } && renderer.IsRunning)
            .Select(renderer => renderer is Control control ? PointOn(control) : Project(renderer.Node, renderer.Bounds.Center))
            .FirstOrDefault(point => point is not null);
    }

    private static Vector2? Project(Node node, Vector3 point)
    {
        if (node.Layer == Layers.Overlay)
            return point.AsVector2();
        foreach (Camera camera in Camera.Running.Where(camera => Layers.IsIn(node.Layer, camera.SeenLayers)))
        {
            Vector3 seen = camera.WorldToScreen(point);
            if (seen.Z >= camera.Near && seen.Z <= camera.Far && camera.PixelArea.Contains(seen.AsVector2()))
                return seen.AsVector2();
        }
        return null;
    }
}
