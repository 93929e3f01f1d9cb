/*
 * Loads .txt like TextAsset; Assets caches by type, so each keeps its own object.
 */
namespace Skate.Engine;

public sealed record TextFile(string Name, string Text) : IFileAsset<TextFile>
{
    public static string Extension => ".txt";

    public static TextFile Read(string file, string resourcePath) => new(Path.GetFileName(resourcePath), File.ReadAllText(file));
}
