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
        (Finish finish, Mesh mesh) = new TrackPlan(origin => Describe(origin.Decor)).CreateMeshes().Single();

        // The run fits the trigger to the mesh's box, which should be as deep as it is wide.
        mesh.AddVertex(new Vertex { Position = Vec.Forward * Radius });
        mesh.AddVertex(new Vertex { Position = -Vec.Forward * Radius });
        return new MeshRenderer { Mesh = mesh, Material = finish.CreateMaterial() };
    }

    private static void Describe(Site site)
    {
        Vector3[] star =
            [.. Outline.Circle(Radius - 1f, 2 * Points).Select((at, i) => new Vector3(i % 2 == 0 ? at : at * 0.48f, 0f))];
        foreach (Site side in new[] { site, site.Turned(180f) })
        {
            for (int i = 0; i < star.Length; i++)
                side.Face(Finish.Glow(i % 2 == 0 ? 0xFFE45Cu : 0xFFA51Fu), -Vec.Forward * Thickness, star[i],
                    star[(i + 1) % star.Length]);
        }
        site.Tube(Finish.Glow(0xFFF8DC), [.. Outline.Circle(Radius, 20).Looped().Select(at => new Vector3(at, 0f))], 0.45f, 4);
    }
}
