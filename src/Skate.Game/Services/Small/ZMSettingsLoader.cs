using System.Collections;

namespace Skate.Game;

public sealed class ZMCheatSettings : KQSerializableJson
{
    public static string SettingsPath => Path.Combine(Assets.Folder, "CheatSettings.txt");
}

/// <summary>Keeps the text of a developer's cheat-settings file, if there is one.</summary>
public sealed class ZMSettingsLoader : KQSingleton<ZMSettingsLoader>
{
    public string JSONCachedSettings { get; private set; } = "";

    /// <summary>The settings have no members yet, so there is nothing to take from the text.</summary>
    public void ReadSettings() { }

    public IEnumerator LoadSettings()
    {
        string path = ZMCheatSettings.SettingsPath;
        string text;
        if (path.Contains("://"))
        {
            using var request = new HttpRequest(path);
            yield return Wait.Until(() => request.IsDone);
            text = request.Text;
        }
        else
        {
            text = ReadFile(path);
        }

        if (text == "")
            yield break;
        Log.Info("Cheat settings loaded!\n" + text);
        JSONCachedSettings = text;
    }

    private static string ReadFile(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("Exception when ReadAllText settings:" + exception.Message);
            return "";
        }
    }
}
