using Silk.NET.OpenGL;
using StbImageWriteSharp;

namespace Skate.Desktop;

// Writing what has been drawn to a picture file: screenshots, the playtests' pictures and the baked track views.
public sealed partial class Renderer
{
    /// <summary>Draws a picture that is so many times the window's size, as far as the driver allows, and writes it.</summary>
    public void SaveEnlarged(string file, int times)
    {
        (int width, int height) = (Display.Width, Display.Height);
        times = Math.Max(Math.Min(times, _gl.GetInteger(GetPName.MaxRenderbufferSize) / Math.Max(width, height)), 1);
        using var canvas = new Canvas(_gl, samples: 1, isOffScreen: true);
        Display.Resize(width * times, height * times);
        try
        {
            Draw(canvas);
            SavePng(file);
        }
        finally
        {
            Display.Resize(width, height);
        }
    }

    /// <summary>Writes the frame that has been drawn and not yet shown.</summary>
    public void SavePng(string file)
    {
        const int channels = 3;
        int stride = Display.Width * channels;
        var fromBottom = new byte[stride * Display.Height];
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        _gl.ReadPixels<byte>(
            0, 0, (uint)Display.Width, (uint)Display.Height, PixelFormat.Rgb, PixelType.UnsignedByte, fromBottom);
        byte[] fromTop = [.. fromBottom.Chunk(stride).Reverse().SelectMany(row => row)];
        using FileStream stream = File.Create(file);
        new ImageWriter().WritePng(fromTop, Display.Width, Display.Height, ColorComponents.RedGreenBlue, stream);
    }
}
