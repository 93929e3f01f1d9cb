namespace Skate.Bake.Sound;

/// <summary>A piece in four-four time that loops from its last section into its first.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Swing">How late every second sixteenth comes, as a share of a sixteenth.</param>
/// <param name="AmpGain">How hard the rhythm guitars are driven: 10 is a crunch, 60 a roar.</param>
internal sealed record Song(string Name, double Tempo, double Swing, double AmpGain, Section[] Sections)
{
    public double BarSeconds => 4 * 60 / Tempo;
    public double Seconds => Sections.Sum(section => section.Bars) * BarSeconds;

    /// <summary>Every bar of the piece, with its section and its number in that section.</summary>
    public IEnumerable<(int Bar, Section Section, int BarInSection)> Bars =>
        Sections.SelectMany(section => Enumerable.Range(0, section.Bars).Select(bar => (section, bar)))
            .Select((entry, index) => (index, entry.section, entry.bar));

    /// <summary>Seconds at a position counted in bars, with the swing applied.</summary>
    public double TimeAt(double bars)
    {
        double inEighth = bars * 8 - Math.Floor(bars * 8);
        return (bars + Swing / 16 * (1 - Math.Abs(2 * inEighth - 1))) * BarSeconds;
    }
}

/// <summary>Some bars of a song. The parts are in <see cref="Notation"/>; each repeats until the section is full.</summary>
/// <param name="Fill">Replaces the beat in the last bar.</param>
internal sealed record Section(int Bars, Beat Beat, Beat Fill)
{
    /// <summary>Two driven guitars, left and right.</summary>
    public string Rhythm { get; init; } = "";

    public string Clean { get; init; } = "";
    public string Lead { get; init; } = "";
    public string Bass { get; init; } = "";
}

/// <summary>
/// A bar of drums in sixteenths: X is a hard stroke, x a normal one, g a ghost note. On the cymbals x and g are the closed
/// hi-hat, o the open one, r the ride and c a crash; 1 to 3 are the toms from high to low, and share the snare's line.
/// </summary>
internal sealed record Beat(string Kick, string Snare, string Cymbals);
