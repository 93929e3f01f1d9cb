namespace Skate.Engine;

/// <summary>Texts by key, from assets/Languages/CODE.txt.</summary>
public static class Localization
{
    public const string English = nameof(LanguageCode.EN);

    /// <summary>Two capital letters.</summary>
    public static string Language { get; set; } = English;

    /// <summary>
    /// In the current language, failing that in English; a key without a text stands for itself, with a warning.
    /// </summary>
    public static string Text(string key)
    {
        if ((Find(Language, key) ?? Find(English, key)) is { } text)
            return text;
        Log.Warning($"There is no text for the key \"{key}\".");
        return key;
    }

    private static string? Find(string language, string key) =>
        Assets.TryLoad<Table>($"Languages/{language}")?.Texts.GetValueOrDefault(key);

    /// <summary>Lines of "key = text", where \n is a line break; # starts a comment line.</summary>
    private sealed record Table(Dictionary<string, string> Texts) : IFileAsset<Table>
    {
        public static string Extension => ".txt";

        public static Table Read(string file, string resourcePath) => new(File.ReadLines(file)
            .Where(line => !line.StartsWith('#') && line.Contains('='))
            .Select(line => line.Split('=', 2, StringSplitOptions.TrimEntries))
            .ToDictionary(parts => parts[0], parts => parts[1].Replace("\\n", "\n")));
    }
}
