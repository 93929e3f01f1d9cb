/*
 * Apply copies the bound framebuffer into a texture and draws one triangle over the frame with a
 * program that reads the copy, because sampling the buffer being drawn to is undefined. It leaves
 * the depth test on but depth writes off.
 */
using Silk.NET.OpenGL;

namespace Skate.Desktop;

/// <summary>Smooths the edges of what has been drawn so far: coarser than multisampling, but far cheaper in software.</summary>
internal sealed class EdgeFilter(GL gl, GpuResources resources)
{
    private readonly uint _copy = gl.GenTexture();
    private readonly uint _noVertices = gl.GenVertexArray();
    private (uint Width, uint Height) _size;

    public void Apply()
    {
        (uint width, uint height) = ((uint)Display.Width, (uint)Display.Height);
        gl.ActiveTexture(TextureUnit.Texture0 + (int)Slot.Texture);
        gl.BindTexture(TextureTarget.Texture2D, _copy);
        // Storage is allocated anew only when the size differs; the size starts at zero, so the
        // first call does it.
        if (_size == (width, height))
            gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, width, height);
        else
            gl.CopyTexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, 0, 0, width, height, 0);
        _size = (width, height);
        resources.SetFilter(Slot.Texture, Filter.Exact, repeats: false);

        ShaderProgram program = resources.Program("edges", ShaderFeatures.None);
        program.Use();
        program.Set(Uniform.HalfTexel, new Vector2(0.5f / width, 0.5f / height));
        gl.DrawPlainly();
        gl.Viewport(0, 0, width, height);
        gl.Disable(EnableCap.DepthTest);
        // The triangle has no attributes, but a core profile still needs a vertex array bound.
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Enable(EnableCap.DepthTest);
    }
}
