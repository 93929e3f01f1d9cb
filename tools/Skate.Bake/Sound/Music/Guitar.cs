namespace Skate.Bake.Sound;

/// <summary>Plucked strings under a magnetic pickup, played a little loosely, as a person would.</summary>
/// <param name="Sustain">Seconds for an open note to fall by 60 dB.</param>
/// <param name="Brightness">Hertz up to which the pick excites the string.</param>
/// <param name="Pickup">Its distance from the bridge, as a share of the string.</param>
/// <param name="Vibrato">Semitones, on held notes.</param>
internal sealed record Guitar(double Sustain, double Brightness, double Pickup, double Vibrato = 0)
{
    private const double Release = 0.018;
    private const double StrumGap = 0.003;
    private const double Looseness = 0.005;
    private const double PickPosition = 0.19;
    private const double MutedSustain = 0.35;
    private const double MutedBrightness = 650;
    private const double BendSemitones = 2;
    private const double BendTime = 0.05;

    /// <summary>One take of a part, before any amplifier, as a loop the length of the song.</summary>
    public float[] Play(Song song, Func<Section, string> part, Synth synth)
    {
        float[] take = Signal.Silence(song.Seconds);
        foreach (Stroke stroke in Notation.Read(song, part))
        {
            double start = song.TimeAt(stroke.Start) + synth.Between(-Looseness, Looseness);
            double seconds = song.TimeAt(stroke.Start + stroke.Length) - song.TimeAt(stroke.Start);
            bool isOnBeat = stroke.Start * 4 % 1 == 0;
            double force = synth.Between(0.85, 1) * (isOnBeat ? 1 : 0.88) / Math.Sqrt(stroke.Pitches.Length);
            for (int i = 0; i < stroke.Pitches.Length; i++)
                take.AddWrapped(Pluck(stroke, stroke.Pitches[i], seconds, synth), force, start + i * StrumGap);
        }
        return take;
    }

    /// <summary>A wave runs round the string, losing a little strength and more of its edge at every turn.</summary>
    private float[] Pluck(Stroke stroke, int pitch, double seconds, Synth synth)
    {
        double frequency = Synth.Hertz(pitch + synth.Between(-0.04, 0.04));
        double period = Signal.Rate / frequency;
        double dulling = stroke.IsMuted ? 0.6 : Math.Min(0.35, period / 900);
        double loss = Math.Pow(0.001, 1 / (frequency * (stroke.IsMuted ? MutedSustain : Sustain)));
        float[] wave = Signal.Silence(seconds).Add(Pick(period, stroke.IsMuted ? MutedBrightness : Brightness, synth));
        double returning = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            // The dulling filter delays the wave too, which would flatten the note if it were not taken off the period.
            double delay = period * Math.Pow(2, -SemitonesOff(stroke, (double)i / Signal.Rate) / 12) - dulling / (1 - dulling);
            returning = double.Lerp(At(wave, i - delay), returning, dulling);
            wave[i] += (float)(returning * loss);
        }
        return wave.Select((sample, i) => sample - (float)At(wave, i - period * Pickup)).ToArray().FadeOut(Release);
    }

    private double SemitonesOff(Stroke stroke, double t) =>
        Vibrato * Math.Clamp((t - 0.18) / 0.25, 0, 1) * Math.Sin(Math.Tau * 5.6 * t)
        - (stroke.IsBent ? BendSemitones * Math.Exp(-t * t / (2 * BendTime * BendTime)) : 0);

    /// <summary>The string's speed over its first turn, with the scratch of the pick.</summary>
    private static float[] Pick(double period, double brightness, Synth synth)
    {
        float[] shape = Signal.Silence(period / Signal.Rate + 0.002);
        double position = PickPosition * synth.Between(0.85, 1.15);
        for (int i = 0; i < period; i++)
            shape[i] = (float)((i < period * position ? 1 - position : -position) + synth.Between(-0.25, 0.25));
        return shape.LowPass(brightness);
    }

    /// <summary>The wave between two samples, on a cubic through the four around it.</summary>
    private static double At(float[] wave, double position)
    {
        if (position < 0)
            return 0;
        int i = (int)position;
        double t = position - i, a = i > 0 ? wave[i - 1] : 0, b = wave[i], c = wave[i + 1], d = wave[i + 2];
        return b + 0.5 * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
