/*
 * Maps the names that a script uses to the game state behind them. Read recognises the special
 * prefixes and passes everything else to MemberPath; Write knows only store keys and member paths.
 */
namespace Skate.Playtest;

/// <summary>What a script can read and set: Type.member, text:NAME, shown:NAME, store:KEY, file:NAME, log and scene.</summary>
public static class Values
{
    /// <summary>
    /// Splitting into at most two parts lets a key hold colons: "store:a:b" reads "a:b". A file
    /// that does not exist reads as null.
    /// </summary>
    public static object? Read(string value) => value.Split(':', 2) switch
    {
        ["scene"] => Scenes.ActiveName,
        ["text", var name] => Sight.TextOf(name),
        ["shown", var name] => Sight.IsShown(name),
        ["store", var key] => Store.GetAny(key),
        ["file", var name] => Path.Combine(Runtime.DataFolder!, name) is var path && File.Exists(path) ? File.ReadAllText(path) : null,
        ["log"] => ErrorWatch.TakeMessages(),
        _ => MemberPath.Parse(value).Read(),
    };

    public static void Write(string value, string literal)
    {
        if (value.Split(':', 2) is ["store", var key])
            WriteStore(key, literal);
        else
            MemberPath.Parse(value).Write(literal);
    }

    /// <summary>A key keeps its kind; a new one takes the kind that the literal looks like.</summary>
    private static void WriteStore(string key, string literal)
    {
        // For a new key, 3 is an int, 3.5 a float and "3" in quotes a string. An existing float
        // key given 3 stays a float.
        Type kind = Store.GetAny(key)?.GetType()
            ?? (int.TryParse(literal, out _) ? typeof(int) : float.TryParse(literal, out _) ? typeof(float) : typeof(string));
        // For a string key or a new one, null parses to null and reaches the default, which
        // removes the key. Number and vector keys reject it in Parse.
        switch (Literals.Parse(literal, kind))
        {
            case int whole:
                Store.SetInt(key, whole);
                break;
            case float fraction:
                Store.SetFloat(key, fraction);
                break;
            case Vector3 vector:
                Store.SetVector(key, vector);
                break;
            case string text:
                Store.SetString(key, text);
                break;
            default:
                Store.Remove(key);
                break;
        }
    }
}
