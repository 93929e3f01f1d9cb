using System.Runtime.InteropServices;

namespace Skate.Engine;

/// <summary>A line break that wrapping made.</summary>
/// <param name="PlainIndex">Its place in the text without tags.</param>
/// <param name="Added">1 when it was put into a word, 0 when it replaced a blank.</param>
public readonly record struct WrapBreak(int PlainIndex, int Added);

// From the text as it was set to the characters that are drawn, each with its colour.
public abstract partial class BitmapText
{
    private const string Ellipsis = "...";

    private readonly List<char> _plain = [];
    private readonly List<char> _shown = [];
    private readonly List<Color> _colors = [];
    private readonly List<WrapBreak> _breaks = [];
    private (int Shown, int Plain) _lastBlank;
    private float _room;

    /// <summary>The text without its tags.</summary>
    public string PlainText => new(CollectionsMarshal.AsSpan(_plain));

    /// <summary>The text as it is drawn: wrapped, cut off and masked.</summary>
    public string ShownText => new(Shown);

    public IReadOnlyList<WrapBreak> Breaks => _breaks;

    private Span<char> Shown => CollectionsMarshal.AsSpan(_shown);

    private void Compose()
    {
        _plain.Clear();
        _shown.Clear();
        _colors.Clear();
        _breaks.Clear();
        (_lastBlank, _room) = ((-1, -1), MaxWidth);

        Color color = Color;
        for (ReadOnlySpan<char> rest = _text; !rest.IsEmpty;)
        {
            if (ParsesColorTags && ColorTags.TryRead(ref rest, out Color tint))
            {
                color = Color * tint;
                continue;
            }
            for (int count = rest[0] == '\t' ? SpacesPerTab : 1; count > 0; count--)
                Append(rest[0] == '\t' ? ' ' : rest[0], color);
            rest = rest[1..];
        }
        if (!IsMultiline)
            Truncate();
    }

    private void Append(char character, Color color)
    {
        bool wraps = IsMultiline && MaxWidth > 0f;
        _plain.Add(character);
        _shown.Add(wraps && character == '\n' ? character : Mask ?? character);
        _colors.Add(color);
        if (wraps)
            Wrap(character);
    }

    /// <summary>Breaks the line if the character that was just appended has overfilled it.</summary>
    private void Wrap(char character)
    {
        int last = _shown.Count - 1;
        if (char.IsWhiteSpace(character))
            _lastBlank = (last, _plain.Count - 1);
        if (character == '\n')
            _room = MaxWidth;

        bool beginsWord = last == 0 || last == _lastBlank.Shown + 1;
        _room -= Advance(_shown[last]) + (beginsWord ? 0f : Kerning(_shown[last - 1], _shown[last]));
        if (_room >= 0f)
            return;

        _room = MaxWidth - WidthOf(Shown[(_lastBlank.Shown + 1)..]);
        if (_room < 0f && last > 0)
        {
            _room = MaxWidth - Advance(_shown[last]);
            _shown.Insert(last, '\n');
            _colors.Insert(last, _colors[last]);
            _breaks.Add(new WrapBreak(_plain.Count - 1, 1));
        }
        else if (_lastBlank.Shown >= 0)
        {
            _shown[_lastBlank.Shown] = '\n';
            _breaks.Add(new WrapBreak(_lastBlank.Plain, 0));
        }
    }

    private void Truncate()
    {
        if (_shown.IndexOf('\n') is >= 0 and int lineEnd)
            CutOff(lineEnd);
        if (MaxWidth > 0f && WidthOf(Shown) > MaxWidth)
        {
            int length = _shown.Count - 1;
            while (length > 0 && WidthOf(Shown[..length]) + WidthOf(Ellipsis) > MaxWidth)
                length--;
            CutOff(length);
        }
        if (Mask is { } mask)
            Shown.Fill(mask);
    }

    private void CutOff(int length)
    {
        Color color = _colors[length];
        CollectionsMarshal.SetCount(_shown, length);
        CollectionsMarshal.SetCount(_colors, length);
        foreach (char dot in Ellipsis)
        {
            _shown.Add(dot);
            _colors.Add(color);
        }
    }
}
