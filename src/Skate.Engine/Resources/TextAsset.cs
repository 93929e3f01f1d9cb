/*
 * Loads a .txt resource whole into memory, named by the path's last part.
 */
namespace Skate.Engine;

public sealed record TextAsset(string Name, string Text) : IFileAsset<TextAsset>
{
    public static string Extension => ".txt";

    public static TextAsset Read(string file, string resourcePath) => new(Path.GetFileName(resourcePath), File.ReadAllText(file));
}
