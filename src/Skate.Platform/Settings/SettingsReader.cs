using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skate.Platform;

/// <summary>Lays the player's settings file over the shipped one. What it overrides must keep its name and its kind.</summary>
internal static class SettingsReader
{
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private static readonly JsonSerializerOptions Members = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static Settings Read(string shippedFile, string? ownFile)
    {
        string file = shippedFile;
        try
        {
            JsonObject tree = Parse(file);
            if (File.Exists(ownFile))
            {
                file = ownFile;
                Override(tree, Parse(file));
            }
            return tree.Deserialize<Settings>(Members)!;
        }
        catch (JsonException fault)
        {
            // A fault of a value is found after merging and knows its path; one of syntax its line; a repeated name only itself.
            string place = fault.Path is { } path ? $"{path}: the value does not fit this setting."
                : fault.LineNumber is { } line
                    ? $"line {line + 1}, column {fault.BytePositionInLine + 1}: this is not valid JSON."
                : fault.Message;
            throw new StartupException($"Cannot read {file}, {place}", fault);
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot read {file}, {fault.Message}", fault);
        }
    }

    private static JsonObject Parse(string file) =>
        JsonNode.Parse(File.ReadAllText(file), documentOptions: Syntax) as JsonObject
            ?? throw new InvalidDataException("line 1: the settings must be one { } object.");

    private static void Override(JsonObject shipped, JsonObject own)
    {
        foreach ((string name, JsonNode? value) in own)
        {
            string place = $"{own.GetPath()}.{name}";
            switch (shipped[name], value)
            {
                case (null, _):
                    throw new InvalidDataException($"{place}: there is no such setting.");
                case (JsonObject section, JsonObject changes):
                    Override(section, changes);
                    break;

                // The game indexes its lists by track, goal and row, so they cannot shrink or have holes.
                case (JsonArray list, JsonArray entries) when entries.Count != list.Count || entries.Contains(null):
                    throw new InvalidDataException($"{place}: the list must have {list.Count} entries.");
                default:
                    shipped[name] = value?.DeepClone();
                    break;
            }
        }
    }
}
