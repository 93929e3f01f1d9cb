using SkiaSharp;

namespace Skate.Bake;

/// <summary>The folder that the jobs write to, addressed by resource path.</summary>
internal sealed class AssetFolder(string root)
{
    public string Root => root;

    /// <summary>The file behind a resource path, with its folder created.</summary>
    public string FileFor(string resourcePath, string extension)
    {
        string file = Path.Combine(root, resourcePath + extension);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }

    public void SavePicture(string resourcePath, SKBitmap picture)
    {
        using SKPixmap pixels = picture.PeekPixels();
        using SKData png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9))!;
        File.WriteAllBytes(FileFor(resourcePath, ".png"), png.ToArray());
    }

    /// <summary>Paints a picture on a clear canvas and saves it.</summary>
    public void Paint(string resourcePath, int width, int height, Action<SKCanvas> paint)
    {
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        SavePicture(resourcePath, picture);
    }
}
