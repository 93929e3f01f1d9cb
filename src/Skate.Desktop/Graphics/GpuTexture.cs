using Silk.NET.OpenGL;
using Texture = Skate.Engine.Texture;

namespace Skate.Desktop;

/// <summary>A texture on the graphics card, with its alpha premultiplied. It follows the texture's changes.</summary>
internal sealed class GpuTexture(GL gl, Texture texture) : GpuObject
{
    private const int Channels = 4;

    private readonly uint _handle = gl.GenTexture();
    private int? _version;
    private bool _hasMipmaps;

    public bool IsStale => _version != texture.Version;

    /// <summary>The pixels to upload; safe on any thread.</summary>
    public byte[] Decode()
    {
        byte[] pixels;
        try
        {
            pixels = texture.ReadPixels();
        }
        catch (Exception exception) when (exception is IOException or InvalidOperationException or UnauthorizedAccessException)
        {
            Log.Exception(exception, $"the picture {texture.Name}");
            return new byte[texture.Width * texture.Height * Channels];
        }
        return Premultiplied(pixels);
    }

    public void Upload(byte[] pixels)
    {
        (_version, _hasMipmaps) = (texture.Version, false);
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <summary>Binds to the active unit. Mipmaps are made on first need, which spares a growing glyph sheet the work.</summary>
    public void Bind(bool withMipmaps)
    {
        if (IsStale)
            Upload(Decode());
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        if (withMipmaps && !_hasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        _hasMipmaps |= withMipmaps;
    }

    public override void Free() => gl.DeleteTexture(_handle);

    /// <summary>Copies only when there is something to change: the pixels may be the texture's own.</summary>
    private static byte[] Premultiplied(byte[] pixels)
    {
        byte[]? result = null;
        for (int i = 0; i < pixels.Length; i += Channels)
        {
            int alpha = pixels[i + 3];
            if (alpha == byte.MaxValue)
                continue;
            result ??= [.. pixels];
            for (int channel = i; channel < i + 3; channel++)
                result[channel] = (byte)((pixels[channel] * alpha + byte.MaxValue / 2) / byte.MaxValue);
        }
        return result ?? pixels;
    }
}
