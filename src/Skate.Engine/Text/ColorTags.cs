/*
 * Turns a colour tag at the front of a text into a tint for BitmapText, which calls TryRead at
 * each position as it composes. On true the span has moved past the tag; on false it is untouched.
 * The two parsers return null for a malformed body, which becomes white.
 */
using System.Globalization;

namespace Skate.Engine;

/// <summary>The colour tags of <see cref="BitmapText"/>.</summary>
internal static class ColorTags
{
    private const string HexOpener = "[#";
    private const string NumbersOpener = "RGBA(";

    /// <summary>
    /// Takes a tag off the front of the text. One that is not closed runs to the end; one that makes no sense is white.
    /// </summary>
    public static bool TryRead(ref ReadOnlySpan<char> text, out Color tint)
    {
        bool isHex = text.StartsWith(HexOpener);
        tint = Color.White;
        if (!isHex && !text.StartsWith(NumbersOpener))
            return false;

        ReadOnlySpan<char> body = text[(isHex ? HexOpener : NumbersOpener).Length..];
        int end = body.IndexOf(isHex ? ']' : ')');
        // Without a closing bracket nothing remains, so the text after the opener is not drawn.
        text = end < 0 ? default : body[(end + 1)..];
        body = end < 0 ? body : body[..end];
        tint = (isHex ? ParseHex(body) : ParseNumbers(body)) ?? Color.White;
        return true;
    }

    private static Color? ParseHex(ReadOnlySpan<char> digits)
    {
        const int RgbDigits = 6;
        uint alpha = byte.MaxValue;
        // With eight digits the last two are alpha: ff000080 is red at 128/255, about 0.5. Other
        // lengths above six ignore the extra digits and stay opaque.
        bool isValid = digits.Length >= RgbDigits
            && (digits.Length != RgbDigits + 2
                || uint.TryParse(digits[RgbDigits..], NumberStyles.AllowHexSpecifier, null, out alpha));
        return isValid && uint.TryParse(digits[..RgbDigits], NumberStyles.AllowHexSpecifier, null, out uint rgb)
            ? Color.Hex(rgb, (float)alpha / byte.MaxValue)
            : null;
    }

    private static Color? ParseNumbers(ReadOnlySpan<char> numbers)
    {
        Span<float> channels = stackalloc float[4];
        // Exactly three commas means four parts, which keeps the index below within the four
        // channels.
        if (numbers.Count(',') != channels.Length - 1)
            return null;
        int next = 0;
        foreach (Range part in numbers.Split(','))
        {
            if (!float.TryParse(numbers[part], CultureInfo.InvariantCulture, out channels[next++]))
                return null;
        }
        return new Color(channels[0], channels[1], channels[2], channels[3]);
    }
}
