/*
 * Splits the text into words once, in the constructor, and stores them in turn as key and value;
 * Get then only looks them up. Line ends separate words just as commas do, so "a,1", a line break
 * and "b,2" give a=1 and b=2.
 */
namespace Skate.Game;

/// <summary>Reads a text whose words pair up as key and value, wherever its lines end. Quotes protect a word.</summary>
public sealed class KQCSVDictionary
{
    private const char SEGMENT_DELIMITER = ',';
    private const char DOUBLE_QUOTE = '"';
    private const char CARRIAGE_RETURN = '\r';
    private const char NEW_LINE = '\n';

    private static readonly char[] PlainWordEnds = [SEGMENT_DELIMITER, DOUBLE_QUOTE, CARRIAGE_RETURN, NEW_LINE];

    private readonly Dictionary<string, string> m_dictionary = [];

    public KQCSVDictionary(string aText)
    {
        string key = "";
        foreach (string word in Words(aText))
        {
            // An empty key means that a key is awaited. A repeated key keeps its last value, and a
            // key left over at the end is dropped.
            if (key != "")
                m_dictionary[key] = word;
            key = key == "" ? word : "";
        }
    }

    public string Get(string aKey)
    {
        if (m_dictionary.TryGetValue(aKey, out string? value))
            return value;
        Log.Error($"Missing key from KQCSVDictionary:{aKey}");
        return "";
    }

    private static IEnumerable<string> Words(string text)
    {
        for (int index = 0; index < text.Length; index++)
        {
            // Separators in a row yield no empty word; only a pair of quotes does.
            if (text[index] is SEGMENT_DELIMITER or CARRIAGE_RETURN or NEW_LINE)
                continue;
            bool isQuoted = text[index] == DOUBLE_QUOTE;
            int start = isQuoted ? index + 1 : index;
            int end = isQuoted ? text.IndexOf(DOUBLE_QUOTE, start) : text.IndexOfAny(PlainWordEnds, start);
            // The loop's own step then skips the character that ended the word. An unclosed quote
            // runs to the end of the text.
            index = end < 0 ? text.Length : end;
            yield return text[start..index];
        }
    }
}
