using Silk.NET.OpenGL;

namespace Skate.Desktop;

internal static class GlExtensions
{
    /// <summary>Stretches the engine's clip depth, 0..1, to OpenGL's -1..1.</summary>
    public static readonly Matrix4x4 ToClipDepth = Matrix4x4.Identity with { M33 = 2f, M43 = -1f };

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Undoes whatever a material has asked for, and writes no depth.</summary>
    public static void DrawPlainly(this GL gl)
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthMask(false);
    }

    /// <summary>Confines drawing and clearing to a rectangle of pixels.</summary>
    /// <param name="letterbox">See <see cref="Camera.Letterbox"/>.</param>
    public static void Confine(this GL gl, Rect pixels, float letterbox = 0f)
    {
        (int x, int y) = (Scalar.Round(pixels.X), Scalar.Round(pixels.Y));
        (uint width, uint height) = ((uint)(Scalar.Round(pixels.MaxX) - x), (uint)(Scalar.Round(pixels.MaxY) - y));
        gl.Viewport(x, y, width, height);
        (int bottom, int top) = (y, y + (int)height);
        if (letterbox > 0f)
        {
            int bar = (int)(letterbox * Display.Height);
            (bottom, top) = (Math.Max(bottom, bar), Math.Min(top, Display.Height - bar));
        }
        gl.Scissor(x, bottom, width, (uint)Math.Max(top - bottom, 0));
    }

    /// <summary>Clears depth and stencil, and the colour too if one is given.</summary>
    public static void Wipe(this GL gl, Color? color)
    {
        gl.DepthMask(true);
        if (color is { } fill)
            gl.ClearColor(fill.R, fill.G, fill.B, 1f);
        ClearBufferMask colorBit = color is null ? 0 : ClearBufferMask.ColorBufferBit;
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit | colorBit);
    }
}
