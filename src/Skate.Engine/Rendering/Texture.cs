using StbImageSharp;

namespace Skate.Engine;

/// <summary>A picture. Texture coordinates run from (0, 0) at its top left to (1, 1) at its bottom right.</summary>
public sealed class Texture : IFileAsset<Texture>
{
    private readonly Func<byte[]> _pixels;

    /// <param name="pixels">RGBA rows from the top, not premultiplied. After a change, call <see cref="MarkChanged"/>.</param>
    public Texture(string name, int width, int height, byte[] pixels) : this(name, width, height, () => [.. pixels]) { }

    /// <param name="pixels">Asked only when something draws the picture, perhaps from another thread.</param>
    public Texture(string name, int width, int height, Func<byte[]> pixels) =>
        (Name, Width, Height, _pixels) = (name, width, height, pixels);

    public static string Extension => ".png";

    public static Texture White { get; } = new("white", 1, 1, [255, 255, 255, 255]);

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Tiles outside 0..1; otherwise its edge is stretched.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>Its pixels are one byte each: the alpha of a white picture.</summary>
    public bool IsAlphaOnly { get; init; }

    public int Version { get; private set; }

    /// <summary>Reads only the size: the pixels are decoded when something draws them.</summary>
    public static Texture Read(string file, string resourcePath)
    {
        using FileStream stream = File.OpenRead(file);
        ImageInfo info = ImageInfo.FromStream(stream) ?? throw new InvalidDataException($"{file} is not a picture.");
        return new Texture(Path.GetFileName(resourcePath), info.Width, info.Height,
            () => ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha).Data);
    }

    /// <summary>RGBA pixels are the caller's to change; a file is decoded anew each time. Safe on any thread.</summary>
    public byte[] ReadPixels() => _pixels();

    public void MarkChanged() => Version++;
}
