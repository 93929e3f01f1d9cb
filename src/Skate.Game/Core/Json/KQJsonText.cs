using System.Text;

namespace Skate.Game;

/// <summary>
/// JSON to and from hash tables, array lists, texts, doubles and booleans. Beyond the standard it knows the forms (v2,x,y),
/// (v3,x,y,z), (q,x,y,z,w), (e,enum number) and (sl,secured long), and takes commas lightly.
/// </summary>
public static partial class KQJsonText
{
    public const int TOKEN_NONE = 0;
    public const int TOKEN_CURLY_OPEN = 1;
    public const int TOKEN_CURLY_CLOSE = 2;
    public const int TOKEN_SQUARED_OPEN = 3;
    public const int TOKEN_SQUARED_CLOSE = 4;
    public const int TOKEN_COLON = 5;
    public const int TOKEN_COMMA = 6;
    public const int TOKEN_STRING = 7;
    public const int TOKEN_NUMBER = 8;
    public const int TOKEN_TRUE = 9;
    public const int TOKEN_FALSE = 10;
    public const int TOKEN_NULL = 11;
    public const int TOKEN_OPEN = 14;
    public const int TOKEN_CLOSE = 15;
    public const int TOKEN_STRUCT = 16;

    /// <summary>
    /// Objects and arrays within one another; without a limit, hostile text or a cycle would overflow the stack.
    /// </summary>
    public const int MaxDepth = 128;

    private const int BUILDER_CAPACITY = 2000;
    private const int NoError = -1;
    private const int SnippetBefore = 5;
    private const int SnippetAfter = 15;
    private const char ByteOrderMark = '\uFEFF';

    // The characters that have a short escape, and at the same places the letters that stand for them.
    private const string EscapedCharacters = "\"\\\b\f\n\r\t";
    private const string EscapeLetters = "\"\\bfnrt";

    private static int lastErrorIndex = NoError;
    private static string? lastDecode = "";

    /// <summary>The first value of the text; none when it is malformed, which <see cref="lastDecodeSuccessful"/> tells.</summary>
    public static object? jsonDecode(string? json)
    {
        lastDecode = json;
        if (json is null)
            return null;
        try
        {
            // Text decoded from a file or a reply byte for byte keeps the file's byte-order mark.
            int index = json.StartsWith(ByteOrderMark) ? 1 : 0;
            lastErrorIndex = NoError;
            return parseValue(json, ref index, depth: 0);
        }
        catch (MalformedText fault)
        {
            lastErrorIndex = fault.Index;
            return null;
        }
    }

    /// <exception cref="OverflowException">An enum value does not fit 16 bits.</exception>
    /// <exception cref="ArgumentException">A number is not finite, or the nesting is too deep.</exception>
    public static string jsonEncode(object? json)
    {
        var builder = new StringBuilder(BUILDER_CAPACITY);
        serializeValue(json, builder, depth: 0);
        return builder.ToString();
    }

    public static bool lastDecodeSuccessful() => lastErrorIndex == NoError;

    public static int getLastErrorIndex() => lastErrorIndex;

    /// <summary>The text around the last failure.</summary>
    public static string getLastErrorSnippet() => lastErrorIndex == NoError || lastDecode is null
        ? ""
        : lastDecode[Math.Max(lastErrorIndex - SnippetBefore, 0)..Math.Min(lastErrorIndex + SnippetAfter + 1, lastDecode.Length)];

    private sealed class MalformedText(int index) : Exception
    {
        public int Index => index;
    }
}
