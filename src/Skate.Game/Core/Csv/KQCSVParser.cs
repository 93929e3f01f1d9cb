using System.Collections;

namespace Skate.Game;

/// <summary>Holds one CSV file of a title line, a line of column names and data lines, and hands out its columns.</summary>
public static class KQCSVParser
{
    public const int JSON_KEY_INDEX = 1;
    public const int JSON_DATA_START = JSON_KEY_INDEX + 1;

    public static string aCSVBuffer { get; set; } = "";

    public static bool IsCSVLoaded => aCSVBuffer != "";

    /// <summary>A routine that loads a file from below the assets folder. A missing file changes nothing.</summary>
    public static IEnumerator ParseCSVFile(string aStreamingAssetName)
    {
        if (Assets.StaysInFolder(aStreamingAssetName))
            yield return ShippedText.Load(Path.Combine(Assets.Folder, aStreamingAssetName), text => aCSVBuffer = text);
        else
            Log.Error($"\"{aStreamingAssetName}\" is not a file of the assets folder.");
    }

    /// <summary>That field of every data line, empty where a line is too short. Quotes do not protect a comma here.</summary>
    public static List<string>? GetCSVColumn(int aColumnIndex)
    {
        if (IsCSVLoaded)
            return [.. GetCVSLines(aCSVBuffer).Skip(JSON_DATA_START).Select(FieldOf)];
        Log.Error("IsCSVLoaded not loaded");
        return null;

        string FieldOf(string line) => line.Split(',').ElementAtOrDefault(aColumnIndex)?.TrimEnd('\r', '\n') ?? "";
    }

    /// <summary>Cuts at the line feeds outside quotes.</summary>
    public static List<string> GetCVSLines(string data)
    {
        List<string> lines = [];
        bool isQuoted = false;
        int start = 0;
        for (int index = 0; index < data.Length; index++)
        {
            isQuoted ^= data[index] == '"';
            if (data[index] != '\n' || isQuoted)
                continue;
            lines.Add(data[start..index]);
            start = index + 1;
        }
        if (start < data.Length)
            lines.Add(data[start..]);
        return lines;
    }
}
