namespace Skate.Game;

/// <summary>The texts of the permission dialogs. Built in, because they are needed before the game may read its files.</summary>
public static partial class KQSystemStrings
{
    public const char SEPARATOR = '|';

    public static readonly string[] LANGUAGE_ORDER = ["EN", "FR", "DE", "ES", "IT", "RU", "PT", "KO", "ZH", "JA"];

    /// <summary>The text in the current language, failing that in English; none for an unknown key.</summary>
    public static string? GetKey(string aKey)
    {
        if (GetKeyRow(aKey) is not { } row)
            return null;
        if (row.Length == LANGUAGE_ORDER.Length + 1)
            return row[Math.Max(GetCurrentLanguageIndex(), 0) + 1];
        Log.Error("Language count and row count does not match! Defaulting to english ...");
        return row[1];
    }

    public static string[]? GetKeyRow(string aKey) =>
        s_localizedSystemStrings.Select(row => row.Split(SEPARATOR)).FirstOrDefault(fields => fields[0] == aKey);

    /// <returns>-1 for a language that the table does not have.</returns>
    public static int GetCurrentLanguageIndex() => Array.IndexOf(LANGUAGE_ORDER, Localization.Language);
}
