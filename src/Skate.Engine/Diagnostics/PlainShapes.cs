/*
 * Adds cubes and spheres to a mesh quad by quad, through a local Corner function in each method
 * that works out one vertex from the outward normal.
 */
namespace Skate.Engine;

/// <summary>The two solids that guides and test scenes are made of.</summary>
public static class PlainShapes
{
    private const int Rings = 16;
    private const int Sides = 2 * Rings;

    private static readonly Vector3[] FaceNormals =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    public static void AddCube(this Mesh mesh, Vector3 center, float edge, Color color)
    {
        foreach (Vector3 normal in FaceNormals)
        {
            // Rotating the components gives a direction at right angles to the normal, and the
            // cross product gives the other. UnitX yields (0, 0, 1) and (0, -1, 0); -UnitX flips
            // only the first, so every face winds the same way seen from outside.
            Vector3 along = new(normal.Y, normal.Z, normal.X), across = Vector3.Cross(normal, along);
            mesh.AddQuad(Corner(-along - across), Corner(along - across), Corner(along + across), Corner(across - along));

            Vertex Corner(Vector3 offset) => new(center + (normal + offset) * edge / 2f, normal, default, color);
        }
    }

    public static void AddSphere(this Mesh mesh, Vector3 center, float radius, Color color)
    {
        for (int ring = 0; ring < Rings; ring++)
        {
            for (int side = 0; side < Sides; side++)
                mesh.AddQuad(Corner(ring, side), Corner(ring, side + 1), Corner(ring + 1, side + 1), Corner(ring + 1, side));
        }

        Vertex Corner(int ring, int side)
        {
            // Side 32 lies on side 0 but has a u of 1, so a texture does not run backwards across
            // the last column.
            Vector2 uv = new((float)side / Sides, (float)ring / Rings);
            // The reach shrinks to 0 at both poles, where the quads narrow to triangles.
            float reach = Scalar.SinDegrees(180f * uv.Y);
            Vector3 normal = new(
                reach * Scalar.CosDegrees(360f * uv.X), Scalar.CosDegrees(180f * uv.Y), reach * Scalar.SinDegrees(360f * uv.X));
            return new Vertex(center + normal * radius, normal, uv, color);
        }
    }
}
