/*
 * Reads JSON text by recursive descent: parseValue takes one token, whose kind picks the method
 * for the rest, and objects and arrays call parseValue again for what they hold. The methods share
 * one position, passed by reference and left just after what was read, while lookAhead works on a
 * copy. Text that cannot be read ends in a MalformedText with a position, which jsonDecode catches
 * and records.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Skate.Game;

public static partial class KQJsonText
{
    private const int CodeDigits = 4;

    /// <summary>
    /// Matched as case-sensitive prefixes, from first to last. No entry is the beginning of
    /// another, so their order does not affect the result; a new entry has to keep that true or
    /// stand before the shorter one.
    /// </summary>
    private static readonly (string Text, int Token)[] Tokens =
    [
        ("{", TOKEN_CURLY_OPEN), ("}", TOKEN_CURLY_CLOSE), ("[", TOKEN_SQUARED_OPEN), ("]", TOKEN_SQUARED_CLOSE),
        (":", TOKEN_COLON), (",", TOKEN_COMMA), ("\"", TOKEN_STRING), ("(", TOKEN_OPEN), (")", TOKEN_CLOSE),
        ("true", TOKEN_TRUE), ("false", TOKEN_FALSE), ("null", TOKEN_NULL),
    ];

    /// <summary>
    /// Brackets open at depths 0 to 127, so 128 containers may nest; the 129th fails its guard and
    /// falls to the last arm, which throws as for an unexpected token.
    /// </summary>
    private static object? parseValue(string json, ref int index, int depth)
    {
        int start = index;
        return nextToken(json, ref index) switch
        {
            TOKEN_CURLY_OPEN when depth < MaxDepth => parseObject(json, ref index, depth + 1),
            TOKEN_SQUARED_OPEN when depth < MaxDepth => parseArray(json, ref index, depth + 1),
            TOKEN_STRING => parseString(json, ref index),
            TOKEN_NUMBER => parseNumber(json, ref index),
            TOKEN_OPEN => parseCustom(json, ref index),
            TOKEN_TRUE => true,
            TOKEN_FALSE => false,
            TOKEN_NULL => null,
            _ => throw new MalformedText(start),
        };
    }

    // Each of the following starts just after its value's first character.
    private static Hashtable parseObject(string json, ref int index, int depth)
    {
        Hashtable table = [];
        while (HasNextEntry(json, ref index, TOKEN_CURLY_CLOSE))
        {
            Expect(json, ref index, TOKEN_STRING);
            string key = parseString(json, ref index);
            Expect(json, ref index, TOKEN_COLON);
            // The indexer accepts a repeated key where Add would throw, and the last value wins:
            // {"a":1,"a":2} gives 2 for a.
            table[key] = parseValue(json, ref index, depth);
        }
        return table;
    }

    private static ArrayList parseArray(string json, ref int index, int depth)
    {
        ArrayList list = [];
        while (HasNextEntry(json, ref index, TOKEN_SQUARED_CLOSE))
            list.Add(parseValue(json, ref index, depth));
        return list;
    }

    private static string parseString(string json, ref int index)
    {
        int start = index - 1;
        var text = new StringBuilder();
        while (index < json.Length)
        {
            char character = json[index++];
            if (character == '"')
                return text.ToString();
            if (character != '\\')
                text.Append(character);
            else if (index < json.Length && ParseEscape(json, ref index) is { } escaped)
                text.Append(escaped);
        }
        // Reached when the closing quote is missing, also when a lone backslash ends the text. The
        // fault points at the opening quote.
        throw new MalformedText(start);
    }

    /// <returns>None for an unknown escape, which is dropped.</returns>
    private static char? ParseEscape(string json, ref int index)
    {
        char letter = json[index++];
        if (letter == '/')
            return letter;
        // A letter and its character have the same place in the two tables: n is at 4, and so is
        // the line feed. The slash is not in them, hence its own test above.
        if (letter != 'u')
            return EscapeLetters.IndexOf(letter) is >= 0 and var place ? EscapedCharacters[place] : null;

        // The length is tested first because AsSpan past the end would throw an exception that
        // jsonDecode does not catch. One escape gives one UTF-16 unit; a surrogate pair comes as
        // two escapes, appended in turn.
        if (index + CodeDigits > json.Length
            || !ushort.TryParse(json.AsSpan(index, CodeDigits), NumberStyles.AllowHexSpecifier, null, out ushort code))
            throw new MalformedText(index);
        index += CodeDigits;
        return (char)code;
    }

    private static double parseNumber(string json, ref int index)
    {
        int start = index - 1;
        // Takes the whole run of number characters and judges it afterwards: in "-12.5," the last
        // one is at 4, so index becomes 5, while 1-2 is taken as one run and refused.
        index = getLastIndexOfNumber(json, start) + 1;
        bool isNumber = double.TryParse(json.AsSpan(start..index), CultureInfo.InvariantCulture, out double number);
        // A number too large for a double, such as 1e999, parses as infinity and is refused here.
        return isNumber && double.IsFinite(number) ? number : throw new MalformedText(start);
    }

    private static int getLastIndexOfNumber(string json, int index)
    {
        while (index < json.Length && json[index] is (>= '0' and <= '9') or '+' or '-' or '.' or 'e' or 'E')
            index++;
        return index - 1;
    }

    /// <returns>None for a kind that is not known.</returns>
    private static object? parseCustom(string json, ref int index)
    {
        int start = index - 1;
        int end = json.IndexOf(')', index);
        if (end < 0)
            throw new MalformedText(start);
        string[] fields = json[index..end].Replace("(", "").Split(',');
        index = end + 1;
        // "(v2,1,2)" gives the fields v2, 1 and 2, so values start at place 1. The position is
        // already past the bracket, so after an unknown kind reading goes on with null as the
        // value.
        return fields[0].ToLowerInvariant() switch
        {
            "v2" => new Vector2(Field<float>(1), Field<float>(2)),
            "v3" => new Vector3(Field<float>(1), Field<float>(2), Field<float>(3)),
            "q" => new Quaternion(Field<float>(1), Field<float>(2), Field<float>(3), Field<float>(4)),
            "sl" => new KQSecuredLong(Field<long>(1)),
            "e" => Field<int>(1),
            _ => null,
        };

        // A missing field arrives as null and fails like an unreadable one; surplus fields are
        // ignored.
        T Field<T>(int place) where T : struct, IParsable<T> =>
            T.TryParse(fields.ElementAtOrDefault(place), CultureInfo.InvariantCulture, out T value)
                ? value
                : throw new MalformedText(start);
    }

    /// <summary>Passes any commas, and the closing bracket if that comes next.</summary>
    private static bool HasNextEntry(string json, ref int index, int closingToken)
    {
        while (true)
        {
            int token = lookAhead(json, index, out int ahead);
            if (token == TOKEN_NONE)
                throw new MalformedText(ahead);
            // Whatever else comes counts as an entry, so commas are optional: [1 2] and [1,,2,]
            // both hold two values. A closing bracket of the wrong sort gets through as well, and
            // the caller then fails on reading it as a key or value.
            if (token != TOKEN_COMMA && token != closingToken)
                return true;
            index = ahead;
            if (token == closingToken)
                return false;
        }
    }

    private static void Expect(string json, ref int index, int token)
    {
        int start = index;
        if (nextToken(json, ref index) != token)
            throw new MalformedText(start);
    }

    /// <param name="ahead">Where reading the token would leave the position.</param>
    private static int lookAhead(string json, int index, out int ahead)
    {
        ahead = index;
        return nextToken(json, ref ahead);
    }

    private static int nextToken(string json, ref int index)
    {
        eatWhitespace(json, ref index);
        if (index == json.Length)
            return TOKEN_NONE;
        // Passes just the first character, for which parseNumber steps back. A leading plus or
        // point does not start a number.
        if (json[index] == '-' || char.IsAsciiDigit(json[index]))
        {
            index++;
            return TOKEN_NUMBER;
        }
        foreach ((string text, int token) in Tokens)
        {
            if (!json.AsSpan(index).StartsWith(text))
                continue;
            index += text.Length;
            return token;
        }
        // The position stays on the unknown character, and the callers turn TOKEN_NONE into a
        // MalformedText.
        Log.Info($"noToken{json[index]}");
        return TOKEN_NONE;
    }

    private static void eatWhitespace(string json, ref int index)
    {
        while (index < json.Length && json[index] is ' ' or '\t' or '\n' or '\r')
            index++;
    }
}
