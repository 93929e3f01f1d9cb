/*
 * Walks the asset folder and its subfolders in parallel and reports each file whose reader throws
 * one of the expected errors or yields nothing; the order of the reports can vary.
 */
namespace Skate.Playtest;

/// <summary>Every picture decodes and every sound has a length.</summary>
internal sealed class AssetFileCheck : IContentCheck
{
    public IEnumerable<string> Problems() => Directory.EnumerateFiles(Assets.Folder, "*", SearchOption.AllDirectories)
        .AsParallel()
        .Where(file => !IsReadable(file))
        .Select(file => $"{Path.GetRelativePath(Assets.Folder, file)} cannot be read.");

    private static bool IsReadable(string file)
    {
        try
        {
            string extension = Path.GetExtension(file);
            // A file with neither extension passes unread.
            return extension == Texture.Extension ? Texture.Read(file, file).ReadPixels().Length > 0
                : extension != SoundClip.Extension || SoundClip.Read(file, file).Length > 0f;
        }
        catch (Exception exception) when (exception is InvalidDataException or InvalidOperationException or IOException)
        {
            return false;
        }
    }
}
