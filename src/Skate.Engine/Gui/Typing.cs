namespace Skate.Engine;

/// <summary>Edits a line of text with what was typed.</summary>
internal static class Typing
{
    private const int LongestLine = 256;

    /// <summary>True when Enter ended the line; what follows it is dropped.</summary>
    public static bool Apply(ref string line, string typed)
    {
        foreach (char character in typed)
        {
            if (character is '\n' or '\r')
                return true;
            if (character == '\b')
                line = line[..Math.Max(line.Length - 1, 0)];
            else if (!char.IsControl(character) && !char.IsSurrogate(character) && line.Length < LongestLine)
                line += character;
        }
        return false;
    }
}
