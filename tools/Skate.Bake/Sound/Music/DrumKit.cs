/*
 * Renders the drum track of a song: the constructor makes the strokes up front, and Play looks up
 * the symbols of a section's beat and mixes a stroke in for each. Making and playing draw on one
 * Synth, so an added draw changes what comes after it, and a second Play differs from the first.
 * Both channels are as long as the song and wrap, so a tail at its end sounds at its start.
 */
using static Skate.Bake.Sound.Signal;

namespace Skate.Bake.Sound;

/// <summary>Plays a song's beats into a left and a right channel.</summary>
internal sealed class DrumKit
{
    /// <summary>Each drum is made several times over, so that a roll does not sound like one stroke repeated.</summary>
    private const int Variants = 4;

    private const double Looseness = 0.002;
    /// <summary>
    /// Counted within a section: one of 12 bars has crashes in its bars 0 and 8.
    /// </summary>
    private const int BarsBetweenCrashes = 8;

    private readonly Synth _synth;
    private readonly Dictionary<char, Drum> _kickLine;
    private readonly Dictionary<char, Drum> _snareLine;
    private readonly Dictionary<char, Drum> _cymbalLine;

    public DrumKit(Synth synth)
    {
        _synth = synth;
        Drum kick = Make(Kick, 1, 0), snare = Make(Snare, 1.05, -0.05), hat = Make(() => Cymbal(6500, 0.022), 0.3, 0.35);
        // The softer copy shares its strokes with the louder one, so their samples must not be
        // changed in place.
        _kickLine = new() { ['X'] = kick, ['x'] = kick with { Gain = 0.8 } };
        _snareLine = new()
        {
            ['X'] = snare,
            ['x'] = snare with { Gain = 0.7 },
            ['g'] = snare with { Gain = 0.22 },
            ['1'] = Make(() => Tom(175), 0.7, 0.4),
            ['2'] = Make(() => Tom(130), 0.75, 0),
            ['3'] = Make(() => Tom(88), 0.8, -0.4),
        };
        _cymbalLine = new()
        {
            ['x'] = hat,
            ['g'] = hat with { Gain = 0.15 },
            ['o'] = Make(() => Cymbal(5200, 0.11), 0.25, 0.35),
            ['r'] = Make(() => Cymbal(4200, 0.3).Shape(t => 0.35 + Math.Exp(-t / 0.02)), 0.24, -0.35),
            ['c'] = Make(() => Cymbal(2600, 0.55), 0.4, -0.25),
        };
    }

    public float[][] Play(Song song)
    {
        float[][] channels = [Silence(song.Seconds), Silence(song.Seconds)];
        foreach ((int bar, Section section, int barInSection) in song.Bars)
        {
            // The last bar plays the fill, so a section of one bar plays nothing else.
            Beat beat = barInSection == section.Bars - 1 ? section.Fill : section.Beat;
            PlayLine(beat.Kick, _kickLine, bar);
            PlayLine(beat.Snare, _snareLine, bar);
            // The crash takes the place of the first symbol, so the line keeps its length and its
            // steps their times.
            PlayLine(barInSection % BarsBetweenCrashes == 0 ? 'c' + beat.Cymbals[1..] : beat.Cymbals, _cymbalLine, bar);
        }
        return channels;

        void PlayLine(string line, Dictionary<char, Drum> drums, int bar)
        {
            foreach ((int step, char symbol) in line.Index().Where(entry => entry.Item != '.'))
            {
                Drum drum = drums[symbol];
                // Between stays below 4 here, so the cast gives 0 to 3.
                float[] stroke = drum.Strokes[(int)_synth.Between(0, Variants)];
                // A stroke on the first step may fall just before zero; AddWrapped then puts its
                // start at the song's end.
                double time = song.TimeAt(bar + (double)step / line.Length) + _synth.Between(-Looseness, Looseness);
                double gain = drum.Gain * _synth.Between(0.86, 1);
                // One time and one gain serve both channels, to keep the drum in its place. A pan
                // of 0.35 gives factors of 0.65 left and 1.35 right.
                channels[0].AddWrapped(stroke, gain * (1 - drum.Pan), time);
                channels[1].AddWrapped(stroke, gain * (1 + drum.Pan), time);
            }
        }
    }

    /// <summary>
    /// Strokes are brought to a peak of 1, so that the drums are balanced by their gains.
    /// </summary>
    private static Drum Make(Func<float[]> stroke, double gain, double pan) =>
        new([.. Enumerable.Range(0, Variants).Select(_ => stroke().PeakAt())], gain, pan);

    private float[] Kick() => Synth.Thump(165, 52, 0.06).Drive(1.8)
        .Add(_synth.Burst(1800, 6000, 0.005), 0.35)
        .Add(_synth.Burst(100, 500, 0.015), 0.3);

    private float[] Snare() => _synth.Burst(1100, 8500, 0.06)
        .Add(Synth.Thump(270, 188, 0.04), 0.85)
        .Add(Synth.Ring([new(334, 0.045, 1), new(468, 0.03, 0.6), new(712, 0.025, 0.4)]), 0.3)
        .Add(_synth.Burst(500, 4000, 0.012), 0.7)
        .Drive(1.6);

    private float[] Tom(double pitch) => Synth.Thump(pitch * 1.45, pitch, 0.11)
        .Add(Synth.Thump(pitch * 2.1, pitch * 1.6, 0.05), 0.35)
        .Add(_synth.Burst(600, 5000, 0.009), 0.45);

    /// <summary>A thicket of unrelated resonances over a wash of noise.</summary>
    private float[] Cymbal(double lowest, double decay)
    {
        Mode[] modes =
        [
            .. Enumerable.Range(0, 70).Select(_ =>
                new Mode(_synth.Between(lowest * 0.7, 13000), decay * _synth.Between(0.5, 1), _synth.Between(-1, 1))),
        ];
        // No mode decays more slowly than the burst, so the ring fits into it uncut.
        return _synth.Burst(lowest, 12000, decay).Add(Synth.Ring(modes), 0.8);
    }

    /// <param name="Pan">From -1, left, to 1.</param>
    private sealed record Drum(float[][] Strokes, double Gain, double Pan);
}
