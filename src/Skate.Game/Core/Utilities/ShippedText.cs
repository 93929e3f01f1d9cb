using System.Collections;

namespace Skate.Game;

/// <summary>Reads the text files that ship beside the game's assets, wherever that folder lies.</summary>
internal static class ShippedText
{
    /// <summary>A routine. A web address is downloaded; a file that is missing or unreadable hands nothing over.</summary>
    public static IEnumerator Load(string path, Action<string> loaded)
    {
        if (path.Contains("://"))
        {
            using var request = new HttpRequest(path);
            yield return Wait.Until(() => request.IsDone);
            loaded(request.Text);
        }
        else if (ReadFile(path) is { } text)
        {
            loaded(text);
        }
    }

    private static string? ReadFile(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Exception when ReadAllText settings:{exception.Message}");
            return null;
        }
    }
}
