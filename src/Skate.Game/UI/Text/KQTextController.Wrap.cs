/*
 * Breaks a text into lines to fit MaxWidth, walking it once and measuring one character at a time.
 * Letters gather in m_curWord while settled output goes to m_wrappedText; the three counters
 * describe the line and word in progress. WrapCharacter first makes room, then stores the
 * character or ends the word. Measuring overwrites the mesh's text, so the caller has to set it
 * from the result.
 */
using System.Text;

namespace Skate.Game;

public sealed partial class KQTextController
{
    /// <summary>
    /// Marks that may hang over the end of a line rather than begin the next: the ideographic full stop and comma, the comma,
    /// the question mark and the exclamation mark, each in all its compatibility forms.
    /// </summary>
    private const string ZeroWidthChars =
        "\u3002\uFF61\uFE12" + "\u3001\uFF64\uFE11\uFE51" + ",\uFF0C\uFE10\uFE50" + "?\uFF1F\uFE16\uFE56" + "!\uFF01\uFE15\uFE57";

    private readonly StringBuilder m_wrappedText = new();
    private readonly StringBuilder m_curWord = new();
    /// <summary>
    /// Blanks read but not yet written, so that a line break coming first can drop them.
    /// </summary>
    private int m_spaceCount;
    private float m_lineWidthSum;
    private float m_wordWidthSum;

    private string WrapWords(string text)
    {
        m_wrappedText.Clear();
        m_curWord.Clear();
        (m_spaceCount, m_lineWidthSum, m_wordWidthSum) = (0, 0f, 0f);

        bool isInTag = false;
        foreach (char character in text)
        {
            if (isInTag || character == '<')
            {
                // Tag characters travel with the word but add no width; after an unclosed '<' this
                // holds for the rest of the text.
                m_curWord.Append(character);
                isInTag = character != '>';
            }
            else
            {
                WrapCharacter(character);
            }
        }
        if (isInTag)
            Log.Error($"End of tag not found in text:{text} ({Node.Path})");
        FinishWord();
        return m_wrappedText.ToString();
    }

    private void WrapCharacter(char character)
    {
        bool hangs = ZeroWidthChars.Contains(character);
        float width = character is '\n' or ' ' ? 0f : Measure(character.ToString());
        // A mark that would push the word past MaxWidth goes uncounted: with a limit of 10, a word
        // of 9.5 followed by a mark of 1 stays at 9.5.
        if (!hangs || m_wordWidthSum + width <= MaxWidth)
            m_wordWidthSum += width;
        if (!hangs)
            MakeRoom(width);

        if (character is not (' ' or '\n'))
        {
            if (!hangs)
                WriteSpaces();
            m_curWord.Append(character);
            return;
        }
        FinishWord();
        if (character == ' ')
            m_spaceCount++;
        else
            StartLine();
    }

    private void MakeRoom(float characterWidth)
    {
        if (m_wordWidthSum > MaxWidth)
        {
            // The word alone is too wide, so it is split before the current character. With a
            // limit of 10 and characters 3 wide, the fourth makes 12: three are written and the
            // word restarts at 3.
            m_wrappedText.Append(m_curWord);
            m_curWord.Clear();
            m_wordWidthSum = characterWidth;
            StartLine();
        }
        else if (m_wordWidthSum > 0f && m_wordWidthSum + m_lineWidthSum + m_spaceWidth * m_spaceCount > MaxWidth)
        {
            // The unfinished word is still in m_curWord, so the break lands before it: 6 on the
            // line, a pending blank of 1 and a first letter of 4 exceed a limit of 10.
            StartLine();
        }
    }

    private void StartLine()
    {
        m_wrappedText.Append('\n');
        (m_spaceCount, m_lineWidthSum) = (0, 0f);
    }

    private void WriteSpaces()
    {
        m_wrappedText.Append(' ', m_spaceCount);
        (m_lineWidthSum, m_spaceCount) = (m_lineWidthSum + m_spaceWidth * m_spaceCount, 0);
    }

    private void FinishWord()
    {
        // Pending blanks go out ahead of the word; on a line that is still empty they wait, and a
        // line break then discards them.
        if (m_lineWidthSum > 0f)
            WriteSpaces();
        if (!string.IsNullOrWhiteSpace(m_curWord.ToString()))
            m_wrappedText.Append(m_curWord);
        m_curWord.Clear();
        (m_lineWidthSum, m_wordWidthSum) = (m_lineWidthSum + m_wordWidthSum, 0f);
    }
}
