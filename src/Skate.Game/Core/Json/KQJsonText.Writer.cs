/*
 * Writes a value as JSON into one StringBuilder that is handed from call to call. serializeValue
 * tries the forms that fit in a single short text, then strings, then containers, whose contents
 * come back to it one level deeper. An object of another type is first turned into a hash by
 * KQHashSerialization. The bracketed forms and the escapes have to stay in step with what
 * parseCustom and ParseEscape read.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Skate.Game;

public static partial class KQJsonText
{
    private const string Separator = ", ";

    /// <summary>
    /// Scalars and strings still pass at depth MaxDepth, where a container throws, which matches
    /// the limit in parseValue. Of the lists, only arrays and ArrayList are written as such; a
    /// List&lt;int&gt; goes through ToHash.
    /// </summary>
    private static void serializeValue(object? value, StringBuilder builder, int depth)
    {
        if (ScalarText(value) is { } text)
            builder.Append(text);
        else if (value is string or char)
            serializeString(value.ToString()!, builder);
        else if (depth == MaxDepth)
            throw new ArgumentException($"The value is nested more than {MaxDepth} deep, or contains itself.", nameof(value));
        else if (value is Array array)
            serializeArray(array, builder, depth + 1);
        else if (value is Dictionary<string, string> texts)
            serializeDictionary(texts, builder, depth + 1);
        else if (!serializeObjectOrArray(value, builder, depth + 1))
            serializeObject(KQHashSerialization.ToHash(value!), builder, depth + 1);
    }

    /// <returns>False, with nothing written, for anything but a hash table or an array list.</returns>
    private static bool serializeObjectOrArray(object? value, StringBuilder builder, int depth)
    {
        if (value is Hashtable table)
            serializeObject(table, builder, depth);
        else if (value is ArrayList list)
            serializeArray(list, builder, depth);
        return value is Hashtable or ArrayList;
    }

    /// <returns>None for a text or a value with members.</returns>
    private static string? ScalarText(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        Enum member => serializeEnum(member),
        KQSecuredLong secured => serializeKQSecuredLong(secured),
        Vector2 vector => serializeVector2(vector),
        Vector3 vector => serializeVector3(vector),
        Quaternion rotation => serializeQuaternion(rotation),
        sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal =>
            serializeNumber(Convert.ToDouble(value, CultureInfo.InvariantCulture)),
        _ => null,
    };

    /// <summary>
    /// The enum's type is not written: a member of value 3 becomes (e,3) and is read back as the
    /// int 3. Values outside -32768 to 32767 throw.
    /// </summary>
    private static string serializeEnum(Enum member) => Extension("e", Convert.ToInt16(member, CultureInfo.InvariantCulture));

    private static string serializeKQSecuredLong(KQSecuredLong secured) => Extension("sl", secured.Data);

    private static string serializeVector2(Vector2 v) => Extension("v2", v.X, v.Y);

    private static string serializeVector3(Vector3 v) => Extension("v3", v.X, v.Y, v.Z);

    private static string serializeQuaternion(Quaternion q) => Extension("q", q.X, q.Y, q.Z, q.W);

    /// <summary>
    /// The reader splits at commas, so the culture must be invariant: with a decimal comma, 1.5
    /// would turn into two fields.
    /// </summary>
    private static string Extension(string kind, params IConvertible[] fields) =>
        $"({kind},{string.Join(',', fields.Select(field => field.ToString(CultureInfo.InvariantCulture)))})";

    /// <summary>
    /// Numbers arrive here as doubles, so integers beyond 2^53 may be rounded, and the float 0.1 is
    /// written as 0.10000000149011612.
    /// </summary>
    private static string serializeNumber(double number) => double.IsFinite(number)
        ? number.ToString(CultureInfo.InvariantCulture)
        : throw new ArgumentException($"JSON has no form for {number}.", nameof(number));

    private static void serializeDictionary(Dictionary<string, string> texts, StringBuilder builder, int depth) =>
        serializeObject(texts, builder, depth);

    /// <summary>
    /// The parameter's type matters: enumerated as IDictionary, a Dictionary&lt;string, string&gt;
    /// yields DictionaryEntry, which the loop needs, and not KeyValuePair.
    /// </summary>
    private static void serializeObject(IDictionary table, StringBuilder builder, int depth)
    {
        builder.Append('{');
        string separator = "";
        foreach (DictionaryEntry entry in table)
        {
            // Arguments are evaluated before the call, so the separator lands ahead of the key. A
            // key that is not a string is written as its text, and 5 is read back as "5".
            serializeString($"{entry.Key}", builder.Append(separator));
            serializeValue(entry.Value, builder.Append(':'), depth);
            separator = Separator;
        }
        builder.Append('}');
    }

    /// <summary>
    /// A rectangular array is enumerated element by element and so comes out flat, without its
    /// rows.
    /// </summary>
    private static void serializeArray(IEnumerable items, StringBuilder builder, int depth)
    {
        builder.Append('[');
        string separator = "";
        foreach (object? item in items)
        {
            serializeValue(item, builder.Append(separator), depth);
            separator = Separator;
        }
        builder.Append(']');
    }

    private static void serializeString(string text, StringBuilder builder)
    {
        builder.Append('"');
        foreach (char character in text)
        {
            if (EscapedCharacters.IndexOf(character) is >= 0 and var place)
                builder.Append('\\').Append(EscapeLetters[place]);
            else if (character is < ' ' or > '~')
                builder.Append("\\u").Append(PadLeft($"{(int)character:x}", 4, '0'));
            else
                builder.Append(character);
        }
        builder.Append('"');
    }

    /// <summary>
    /// Fills up to the four digits that ParseEscape demands: e9 becomes 00e9.
    /// </summary>
    private static string? PadLeft(string? str, int totalWidth, char padChar) => str?.PadLeft(totalWidth, padChar);
}
