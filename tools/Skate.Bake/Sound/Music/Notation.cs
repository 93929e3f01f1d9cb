using System.Text.RegularExpressions;

namespace Skate.Bake.Sound;

/// <summary>What is played at one stroke.</summary>
/// <param name="Start">In bars, like the length.</param>
/// <param name="Pitches">Note numbers from low to high.</param>
internal sealed record Stroke(double Start, double Length, int[] Pitches, bool IsMuted, bool IsBent);

/// <summary>
/// A part as text. Bars are separated by | and shared evenly by their words: "-" holds the stroke before, "." is a rest, and
/// the others are a note with its octave ("F#2"), then perhaps a chord on it (P power, M major, m minor), then perhaps
/// "x" for a palm mute or "^" for a bend up into the note.
/// </summary>
internal static partial class Notation
{
    private const string Letters = "C D EF G A B";

    private static readonly Dictionary<string, int[]> Chords = new()
    {
        [""] = [0],
        ["P"] = [0, 7, 12],
        ["M"] = [0, 7, 12, 16],
        ["m"] = [0, 7, 12, 15],
    };

    public static List<Stroke> Read(Song song, Func<Section, string> part)
    {
        List<Stroke> strokes = [];
        foreach ((int bar, Section section, int barInSection) in song.Bars)
        {
            string[] bars = part(section).Split('|');
            string[] words = bars[barInSection % bars.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length > 0 && 48 % words.Length != 0)
                throw new FormatException($"Bar {bar + 1} of {song.Name} has {words.Length} words, which is no rhythm.");
            double length = 1d / words.Length;
            for (int i = 0; i < words.Length; i++)
            {
                if (words[i] == "-")
                    strokes[^1] = strokes[^1] with { Length = strokes[^1].Length + length };
                else if (words[i] != ".")
                    strokes.Add(ReadStroke(words[i], bar + i * length, length));
            }
        }
        return strokes;
    }

    private static Stroke ReadStroke(string word, double start, double length)
    {
        if (StrokePattern().Match(word) is not { Success: true, Groups: var groups })
            throw new FormatException($"\"{word}\" is not a note.");
        int accidental = groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        int root = Letters.IndexOf(word[0]) + accidental + 12 * (int.Parse(groups[3].Value) + 1);
        int[] pitches = [.. Chords[groups[4].Value].Select(interval => root + interval)];
        return new Stroke(start, length, pitches, IsMuted: word[^1] == 'x', IsBent: word[^1] == '^');
    }

    [GeneratedRegex(@"^([A-G])([#b]?)(\d)([PMm]?)[x^]?$")]
    private static partial Regex StrokePattern();
}
