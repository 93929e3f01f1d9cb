/*
 * Decode reads and premultiplies the pixels without calling OpenGL, so several textures can be
 * decoded in parallel; Upload and Bind belong on the thread that has the context. Upload records
 * the texture's version, against which IsStale compares. Bind decodes and uploads a stale texture
 * itself, so loading ahead only spares it the wait.
 */
using Silk.NET.OpenGL;
using Texture = Skate.Engine.Texture;

namespace Skate.Desktop;

/// <summary>A texture on the graphics card, with its alpha premultiplied. It follows the texture's changes.</summary>
internal sealed class GpuTexture(GL gl, Texture texture) : GpuObject
{
    private const int Channels = 4;

    private static readonly int[] RedEverywhere = [.. Enumerable.Repeat((int)GLEnum.Red, Channels)];

    private readonly uint _handle = gl.GenTexture();
    private int? _version;
    private bool _hasMipmaps;

    public int Area => texture.Width * texture.Height;

    /// <summary>
    /// The version is null before the first upload, so a new copy counts as stale.
    /// </summary>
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
            // An unreadable picture becomes transparent black. Upload records its version all the
            // same, so reading is not tried again until the texture changes.
            return new byte[texture.Width * texture.Height * Channels];
        }
        if (!texture.IsAlphaOnly)
            Premultiply(pixels);
        return pixels;
    }

    public void Upload(byte[] pixels)
    {
        (_version, _hasMipmaps) = (texture.Version, false);
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        (InternalFormat stored, PixelFormat given) =
            texture.IsAlphaOnly ? (InternalFormat.R8, PixelFormat.Red) : (InternalFormat.Rgba8, PixelFormat.Rgba);
        // One-byte pixels come in unpadded rows: at the default alignment of 4, a row 5 wide would
        // be read as 8 bytes.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, stored, (uint)texture.Width, (uint)texture.Height, 0,
            given, PixelType.UnsignedByte, pixels);

        // Premultiplied white has its alpha in every channel.
        if (texture.IsAlphaOnly)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureSwizzleRgba, RedEverywhere.AsSpan());
    }

    /// <summary>Binds to the active unit. Mipmaps are made on first need, which spares a growing glyph sheet the work.</summary>
    public void Bind(bool withMipmaps)
    {
        if (IsStale)
            Upload(Decode());
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        // Upload replaces only the largest level and clears the flag, so the smaller ones are made
        // again here.
        if (withMipmaps && !_hasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        _hasMipmaps |= withMipmaps;
    }

    public override void Free() => gl.DeleteTexture(_handle);

    private static void Premultiply(byte[] pixels)
    {
        for (int i = 0; i < pixels.Length; i += Channels)
        {
            int alpha = pixels[i + 3];
            // Opaque pixels would not change and are skipped. Adding 127 rounds to the nearest:
            // 201 at alpha 128 gives 25855 / 255 = 101, where plain division gives 100.
            for (int channel = i; alpha != byte.MaxValue && channel < i + 3; channel++)
                pixels[channel] = (byte)((pixels[channel] * alpha + byte.MaxValue / 2) / byte.MaxValue);
        }
    }
}
