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

    public IEnumerator LoadSettings() => ShippedText.Load(ZMCheatSettings.SettingsPath, Keep);

    private void Keep(string text)
    {
        if (text == "")
            return;
        Log.Info("Cheat settings loaded!\n" + text);
        JSONCachedSettings = text;
    }
}
