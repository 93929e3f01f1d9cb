/*
 * Keeps one language's texts in a static table shared by all callers. Assigning LoadResource looks
 * up the asset and passes it to Language, whose setter has Load empty and refill the table for Get
 * to read. Keys are lowercased on both sides, so their case does not matter.
 */
namespace Skate.Game.DevTools;

/// <summary>A table of one-word texts, read from lines of the form "key value". The first line with a key counts.</summary>
public static class TextManager
{
    private const string FormatHint = "Each line must be of format: key value";

    private static readonly Dictionary<string, string> TextTable = [];

    public static TextFile? Language
    {
        get;
        // A null file is logged and leaves the table as it was, so Get goes on serving the earlier
        // texts.
        set
        {
            field = value;
            if (value is null)
                Log.Error("No valid asset file.");
            else
                Load(value);
        }
    }

    public static string LoadResource
    {
        set => Language = Assets.TryLoad<TextFile>(value);
    }

    public static string Get(string key) =>
        TextTable.GetValueOrDefault(key.ToLowerInvariant()) ?? $"Couldn't find key '{key}' in dictionary.";

    private static void Load(TextFile file)
    {
        TextTable.Clear();
        using var reader = new StringReader(file.Text);
        for (int number = 1; reader.ReadLine() is { } line; number++)
        {
            // Words after the second are dropped: "play Start now" stores "Start" under "play". A
            // blank line has just one part, so it draws the warning too.
            if (line.Trim().Split(' ') is not [var key, var text, ..])
                Log.Warning($"Format error in language file '{file.Name}' on line {number}. {FormatHint}");
            else if (!TextTable.TryAdd(key.ToLowerInvariant(), text))
                Log.Warning($"Duplicate key '{key}' in language file '{file.Name}' detected.");
        }
    }
}
