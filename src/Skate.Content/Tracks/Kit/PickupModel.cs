namespace Skate.Content.Tracks;

/// <summary>The hidden item: a golden star in a ring, which shines in the shade too.</summary>
internal static class PickupModel
{
    /// <summary>The height of its middle over its site.</summary>
    public const float Hover = 12f;
    private const float Radius = 7f, Thickness = 2f;
    private const int Points = 5;

    public static MeshRenderer CreateRenderer()
    {
        (Finish finish, Mesh mesh) = new TrackPlan(Describe).Batches.Single();
        Mesh centred = new();
        foreach (Vertex vertex in mesh.Vertices)
            centred.AddVertex(vertex with { Position = vertex.Position - Offset });
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            centred.AddTriangle(mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);

        // The run fits the trigger to the mesh's box, which should be as deep as it is wide.
        centred.AddVertex(new Vertex { Position = Vec.Forward * Radius });
        centred.AddVertex(new Vertex { Position = -Vec.Forward * Radius });
        return new MeshRenderer { Mesh = centred, Material = finish.CreateMaterial() };
    }

    /// <summary>Keeps the whole model within one batch.</summary>
    private static Vector3 Offset => new(50f, 0f, 50f);

    private static void Describe(Site origin)
    {
        Site site = origin.At(Offset.Flat()).Decor;
        Vector3[] star = [.. Outline.Circle(Radius - 1f, 2 * Points).Select((at, i) => new Vector3(i % 2 == 0 ? at : at * 0.48f, 0f))];
        foreach (Site side in new[] { site, site.Turned(180f) })
        {
            for (int i = 0; i < star.Length; i++)
                side.Face(Finish.Glow(i % 2 == 0 ? 0xFFE45Cu : 0xFFA51Fu), -Vec.Forward * Thickness, star[i], star[(i + 1) % star.Length]);
        }
        site.Tube(Finish.Glow(0xFFF8DC), [.. Outline.Circle(Radius, 20).Looped().Select(at => new Vector3(at, 0f))], 0.45f, 4);
    }
}
