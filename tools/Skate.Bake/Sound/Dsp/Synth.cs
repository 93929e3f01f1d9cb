namespace Skate.Bake.Sound;

/// <summary>Raw sounds. All chance in them comes from the seed, so every bake gives the same.</summary>
internal sealed class Synth(int seed)
{
    /// <summary>After this many decay times a sound is 60 dB down.</summary>
    private const double DecaysToSilence = 7;

    private readonly Random _random = new(seed);

    /// <summary>Hertz of a note number, where 69 is the A at 440.</summary>
    public static double Hertz(double note) => 440 * Math.Pow(2, (note - 69) / 12);

    /// <summary>A sine whose frequency is a curve over seconds.</summary>
    public static float[] Tone(double seconds, Func<double, double> frequency)
    {
        double phase = 0;
        return Signal.Silence(seconds).Select((_, i) =>
            (float)Math.Sin(phase += Math.Tau * frequency((double)i / Signal.Rate) / Signal.Rate)).ToArray();
    }

    /// <summary>A struck skin or body: a sine that drops in pitch as it dies.</summary>
    public static float[] Thump(double from, double to, double decay) =>
        Tone(decay * DecaysToSilence, t => to + (from - to) * Math.Exp(-t / (decay * 0.25))).Decay(decay);

    /// <summary>A struck object, by its resonances.</summary>
    public static float[] Ring(IReadOnlyList<Mode> modes, double pitch = 1, double sustain = 1)
    {
        float[] sound = Signal.Silence(modes.Max(mode => mode.Decay) * sustain * DecaysToSilence);
        foreach ((double frequency, double decay, double gain) in modes)
            sound.Add(Tone(decay * sustain * DecaysToSilence, _ => frequency * pitch).Decay(decay * sustain), gain);
        return sound.PeakAt();
    }

    /// <summary>A copy of the excitation as it sounds through an object's resonances.</summary>
    public static float[] Resonate(float[] excitation, IReadOnlyList<Mode> modes, double q)
    {
        float[] sound = new float[excitation.Length];
        foreach (Mode mode in modes)
            sound.Add(excitation.ToArray().BandPass(mode.Frequency, q), mode.Gain);
        return sound;
    }

    public double Between(double min, double max) => min + (max - min) * _random.NextDouble();

    public float[] Noise(double seconds) => [.. Signal.Silence(seconds).Select(_ => (float)Between(-1, 1))];

    /// <summary>A dying puff of noise in a band, peaking at 1.</summary>
    public float[] Burst(double low, double high, double decay, double attack = 0.0003) =>
        Noise(attack + decay * DecaysToSilence).HighPass(low).LowPass(high).Decay(decay, attack).PeakAt();

    /// <summary>Tiny impacts at random, most of them weak: a rough surface passing by.</summary>
    public float[] Grit(double seconds, double perSecond) =>
        [.. Signal.Silence(seconds).Select(_ => Between(0, Signal.Rate) < perSecond ? (float)Math.Pow(Between(-1, 1), 3) : 0f)];

    /// <summary>A curve that wanders about 1 at roughly that many turns a second and repeats after the period.</summary>
    public Func<double, double> Wander(double period, double rate, double depth)
    {
        double[] knots = [.. Enumerable.Range(0, (int)(period * rate)).Select(_ => 1 + Between(-depth, depth))];
        return t =>
        {
            double position = t / period * knots.Length;
            int knot = (int)position;
            return double.Lerp(knots[knot % knots.Length], knots[(knot + 1) % knots.Length], position - knot);
        };
    }
}

/// <summary>One resonance of an object: hertz, seconds to fall to 1/e, and strength.</summary>
internal readonly record struct Mode(double Frequency, double Decay, double Gain);
