/*
 * Turns each component of a scene or template into short phrases of what is wrong, which the
 * public method completes with the node's path and a full stop. The switch on the component's type
 * picks the rule, and a type without one passes. Nothing is kept between calls.
 */
namespace Skate.Playtest;

/// <summary>
/// What components refer to by name or number is there: a button's operation, a clip's bones, a mesh's vertices.
/// </summary>
internal sealed class ComponentCheck : ITreeCheck
{
    public IEnumerable<string> Problems(string name, IReadOnlyList<Node> nodes) =>
        nodes.SelectMany(node => node.Components.SelectMany(Problems).Select(problem => $"{node.Path} {problem}."));

    private static IEnumerable<string> Problems(Component component) => component switch
    {
        Control { Target: { } target, Method: { Length: > 0 } method } when !NamedCalls.CanReceive(target.GetType(), method) =>
            [$"calls \"{method}\", which {target.GetType().Name} does not have"],
        ClipPlayer animator => ClipProblems(animator),
        MeshRenderer { Mesh: { } mesh } renderer => MeshProblems(renderer, mesh),
        _ => [],
    };

    private static IEnumerable<string> ClipProblems(ClipPlayer animator)
    {
        if (animator.FirstClip is { } first && !animator.Has(first))
            yield return $"has no clip \"{first}\" to start with";
        HashSet<string> nodes = [.. animator.Node.Subtree(includeInactive: true).Select(node => node.Name)];
        foreach (PoseClip clip in animator.States.Select(state => state.Clip))
        {
            // One matching bone is enough: a clip that moves twenty bones passes if a single one
            // is named in the player's subtree. A clip without tracks passes too.
            if (clip.Tracks.Count > 0 && !clip.Tracks.Any(track => nodes.Contains(track.Bone)))
                yield return $"has none of the bones that the clip \"{clip.Name}\" moves";
        }
    }

    private static IEnumerable<string> MeshProblems(MeshRenderer renderer, Mesh mesh)
    {
        Vertex[] vertices = [.. mesh.Vertices];
        // A renderer that is switched off may lack a material.
        if (renderer is { Enabled: true, Material: null })
            yield return "has a mesh but no material";
        // With 4 vertices, the indices 0 to 3 pass and 4 is reported.
        if (mesh.Indices.ContainsAnyExceptInRange(0, vertices.Length - 1))
            yield return "has a triangle with a corner that does not exist";
        // Any NaN or infinity among the six numbers carries through the sum, so one test covers
        // them all.
        if (vertices.Any(vertex => !float.IsFinite(Vector3.Sum(vertex.Position + vertex.Normal))))
            yield return "has a vertex that is not a number";
        if (renderer is SkinnedRenderer skin && vertices.Any(vertex => Math.Max(vertex.BoneA, vertex.BoneB) >= skin.BoneCount))
            yield return "has a vertex that follows a bone it is not bound to";
    }
}
