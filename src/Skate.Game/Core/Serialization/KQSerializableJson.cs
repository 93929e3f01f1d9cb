using System.Text.Json;

namespace Skate.Game;

/// <summary>A record that is saved as compact JSON of its public fields. Errors are logged, never thrown.</summary>
public abstract class KQSerializableJson : KQSerializableBase
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    /// <returns>An empty text when the value cannot be written.</returns>
    public static string ToJson<T>(T aValue, bool aIgnoreExceptions = false) =>
        Attempt(() => JsonSerializer.Serialize<object?>(aValue, Options), aIgnoreExceptions) ?? "";

    /// <returns>None when the text cannot be read.</returns>
    public static T? FromJson<T>(string aJson, bool aIgnoreExceptions = false) =>
        Attempt(() => JsonSerializer.Deserialize<T>(aJson, Options), aIgnoreExceptions);

    public string ToJson(bool aIgnoreExceptions = false) => ToJson(this, aIgnoreExceptions);

    private static T? Attempt<T>(Func<T> convert, bool ignoreExceptions)
    {
        try
        {
            return convert();
        }
        catch (Exception exception)
        {
            if (!ignoreExceptions)
                DumpException(exception);
            return default;
        }
    }
}
