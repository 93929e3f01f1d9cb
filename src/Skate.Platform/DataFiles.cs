using System.Text;
using System.Text.Json;

namespace Skate.Platform;

/// <summary>The services' own files in the data folder. A disk that refuses costs a warning, never the game.</summary>
public static class DataFiles
{
    /// <summary>The place of a plain file name in the data folder; null when the game runs in memory only.</summary>
    /// <exception cref="ArgumentException">The name would lead out of the folder.</exception>
    public static string? PathOf(string name)
    {
        if (!IsPlainName(name))
            throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));
        return Runtime.DataFolder is { } folder ? Path.Combine(folder, name) : null;
    }

    public static bool IsPlainName(string name) => name.Trim('.', ' ').Length > 0 && name.AsSpan().IndexOfAny("/\\:\0") < 0;

    /// <summary>
    /// Null when there is no such file. An unreadable one is set aside, so that the next write does not destroy it.
    /// </summary>
    public static T? ReadJson<T>(string name) where T : class
    {
        T? value = null;
        Try(name, file =>
        {
            if (!File.Exists(file))
                return;
            try
            {
                value = JsonSerializer.Deserialize<T>(JsonFile.ReadBytes(file), JsonSerializerOptions.Strict);
            }
            catch (JsonException)
            {
                File.Move(file, file + ".unreadable", overwrite: true);
                Log.Warning($"{file} is unreadable and has been set aside.");
            }
        });
        return value;
    }

    /// <summary>Replaces the file whole or not at all.</summary>
    public static bool WriteJson<T>(string name, T value) => Try(name, file =>
    {
        string aside = file + ".new";
        using (FileStream stream = File.Create(aside))
        {
            JsonSerializer.Serialize(stream, value);
            stream.Flush(flushToDisk: true);
        }
        File.Move(aside, file, overwrite: true);
    });

    /// <summary>Adds a line. A file that would pass the limit becomes NAME.old first, in place of the one before.</summary>
    public static bool AppendLine(string name, string line, int limitInBytes) => Try(name, file =>
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (File.Exists(file) && new FileInfo(file).Length + bytes.Length > limitInBytes)
            File.Move(file, file + ".old", overwrite: true);
        File.AppendAllBytes(file, bytes.AsSpan(0, Math.Min(bytes.Length, limitInBytes)));
    });

    private static bool Try(string name, Action<string> use)
    {
        try
        {
            if (PathOf(name) is { } file)
                use(file);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot use {name}: {exception.Message}");
            return false;
        }
    }
}
