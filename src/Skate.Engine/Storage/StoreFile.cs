/*
 * Keeps the values of Store as JSON in one folder, which an open lock file reserves from
 * construction until Dispose. Write fills a pending file and then renames: current becomes
 * previous, pending becomes current. Read tries current, then previous, then starts empty, and the
 * pending file is not read back. A file that cannot be read is renamed out of the way rather than
 * deleted or overwritten.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skate.Engine;

/// <summary>The store on disk. Whenever the process dies, the file or its previous copy holds a whole save.</summary>
internal sealed partial class StoreFile : IDisposable
{
    private readonly string _current;
    private readonly string _previous;
    private readonly string _pending;
    private readonly FileStream _claim;

    public StoreFile(string folder)
    {
        _current = Path.Combine(folder, "store.json");
        _previous = Path.Combine(folder, "store.previous.json");
        _pending = Path.Combine(folder, "store.pending.json");
        _claim = Claim(folder);
    }

    /// <summary>
    /// A damaged current file has been moved aside by the time the previous one is tried, so the
    /// next Write finds no current file and cannot push the damaged one over the good copy.
    /// </summary>
    public Dictionary<string, object> Read() => TryRead(_current) ?? TryRead(_previous) ?? [];

    public void Write(Dictionary<string, object> values)
    {
        // Values are split by runtime type because JSON has one kind of number: a float 1 is
        // written as 1, and only its section tells it from the integer 1 on reading.
        var content = new Content(
            Pick<int>(values), Pick<float>(values), Pick<string>(values),
            new(Pick<Vector3>(values).ToDictionary(
                pair => pair.Key, pair => new Triple(pair.Value.X, pair.Value.Y, pair.Value.Z))));
        using (var stream = new FileStream(_pending, FileMode.Create, FileAccess.Write))
        {
            JsonSerializer.Serialize(stream, content, Json.Default.Content);
            // The data must be on the disk before the renames below, or a power cut could leave a
            // renamed file without its content.
            stream.Flush(flushToDisk: true);
        }
        // After a death between the two moves only the previous copy exists; the check then leaves
        // it in place until the new file takes the current name.
        if (File.Exists(_current))
            File.Move(_current, _previous, overwrite: true);
        File.Move(_pending, _current);
    }

    public void Dispose() => _claim.Dispose();

    private static FileStream Claim(string folder)
    {
        string claim = Path.Combine(folder, "store.lock");
        try
        {
            Directory.CreateDirectory(folder);
            // Creating a throwaway file first tells a folder that cannot be written from one that
            // is in use. The process id keeps two games starting together from colliding on the
            // name.
            string probe = Path.Combine(folder, $"probe-{Environment.ProcessId}");
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {folder} cannot be written.", exception);
        }
        try
        {
            // The open handle is the lock, not the file's existence: one left by a dead process is
            // simply opened again.
            return new FileStream(claim, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Another game is already using the data folder {folder}.", exception);
        }
    }

    private static SortedDictionary<string, T> Pick<T>(Dictionary<string, object> values) =>
        new(values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value), StringComparer.Ordinal);

    private static Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            // A file holding just the JSON literal null deserializes to null, and is treated as
            // unreadable too.
            Content content =
                JsonSerializer.Deserialize(JsonFile.ReadBytes(file), Json.Default.Content) ?? throw new JsonException();
            Dictionary<string, object> values = [];
            foreach ((string key, int value) in content.Integers)
                values[key] = value;
            foreach ((string key, float value) in content.Floats)
                values[key] = value;
            // The serializer's nullable check does not reach the values inside a dictionary, so a
            // null text is refused here.
            foreach ((string key, string? value) in content.Texts)
                values[key] = value ?? throw new JsonException();
            foreach ((string key, Triple value) in content.Vectors)
                values[key] = new Vector3(value.X, value.Y, value.Z);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            SetAside(file);
            return null;
        }
    }

    private static void SetAside(string file)
    {
        // Takes the first free number, so earlier rejects are kept: with unreadable-1 present, the
        // next becomes unreadable-2.
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable-{n}").First(name => !File.Exists(name));
        try
        {
            File.Move(file, aside);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The saved game {file} can be neither read nor set aside.", exception);
        }
        Log.Warning($"{file} was unreadable and is kept as {Path.GetFileName(aside)}.");
    }

    private readonly record struct Triple(float X, float Y, float Z);

    /// <summary>
    /// Each section is required on reading: a file that lacks one raises a JsonException and is set
    /// aside, so a section added here would reject existing saves.
    /// </summary>
    private sealed record Content(
        SortedDictionary<string, int> Integers,
        SortedDictionary<string, float> Floats,
        SortedDictionary<string, string> Texts,
        SortedDictionary<string, Triple> Vectors);

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(Content))]
    private sealed partial class Json : JsonSerializerContext;
}
