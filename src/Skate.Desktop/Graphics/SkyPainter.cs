/*
 * Draws the sky as a globe mesh that is built once and used again for each view. Renderer calls
 * Draw after a pass's solid surfaces and before its blended ones, so the sky fills what is left
 * and blended things lie over it. Colors, sun and panorama are read from the current lighting at
 * each call.
 */
using Silk.NET.OpenGL;

namespace Skate.Desktop;

/// <summary>Draws the sky on a globe around the eye, wherever nothing else has been drawn.</summary>
internal sealed class SkyPainter(GL gl, GpuResources resources)
{
    private const int Segments = 48;

    /// <summary>Degrees above the horizon; closer together where the gradient is steep.</summary>
    private static readonly float[] Rings = [90f, 78f, 66f, 56f, 47f, 39f, 32f, 25f, 19f, 13f, 8f, 4f, 0f, -30f, -90f];

    private readonly Mesh _globe = BuildGlobe();

    public void Draw(in PassView view)
    {
        Sky sky = Lighting.Current.Sky;
        ShaderProgram program = resources.Program("sky", sky.Panorama is null ? ShaderFeatures.None : ShaderFeatures.Textured);
        program.Use();
        program.Set(Uniform.ViewProjection, view.View * view.Projection);
        program.Set(Uniform.ToSun, Lighting.Current.ToSun.Unit());
        program.SetRgb(Uniform.Zenith, sky.Zenith);
        program.SetRgb(Uniform.Horizon, sky.Horizon);
        if (sky.Panorama is { } panorama)
        {
            // Half a texel's height in texture coordinates: 0.5 / 512, or about 0.001, for a
            // panorama 512 high.
            program.Set(Uniform.HalfTexel, 0.5f / panorama.Height);
            resources.Bind(Slot.Texture, panorama, Filter.Exact, repeats: true);
        }
        gl.DrawPlainly();

        // The globe lies exactly on the far plane, where rounding would clip holes into it.
        gl.Enable(EnableCap.DepthClamp);
        resources.Draw(_globe);
        gl.Disable(EnableCap.DepthClamp);
    }

    /// <summary>
    /// Each ring has 49 corners for 48 segments, because the seam needs both u = 0 and u = 1. That
    /// makes 15 * 49 = 735 corners.
    /// </summary>
    private static Mesh BuildGlobe()
    {
        var mesh = new Mesh { Name = "sky" };
        foreach (float height in Rings)
        {
            for (int segment = 0; segment <= Segments; segment++)
            {
                // The remainder gives the last corner exactly the first one's direction, so that
                // rounding leaves no gap at the seam.
                Vector3 direction = Rot.Euler(new Vector3(-height, 360f * (segment % Segments) / Segments, 0f)).Turn(Vec.Forward);
                // v is 0 overhead and 1 at the horizon, and goes on below it: the ring at -30 gets
                // 1.33.
                var uv = new Vector2((float)segment / Segments, 1f - height / 90f);
                int corner = mesh.AddVertex(new Vertex(direction, uv, Color.White));
                // The same segment one ring up. It is negative throughout the first ring, which
                // has nothing above it; corner 50 has 1 above, giving the triangles 0, 1, 50 and
                // 0, 50, 49.
                int above = corner - (Segments + 1);
                if (segment == 0 || above < 0)
                    continue;
                mesh.AddTriangle(above - 1, above, corner);
                mesh.AddTriangle(above - 1, corner, corner - 1);
            }
        }
        return mesh;
    }
}
