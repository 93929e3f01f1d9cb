namespace Skate.Bake.Sound;

/// <summary>Operations on one channel of samples at the mixer's rate. They work in place and chain.</summary>
internal static class Signal
{
    public const int Rate = Mixer.SampleRate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float FromDecibels(double decibels) => (float)Math.Pow(10, decibels / 20);

    public static float[] Silence(double seconds) => new float[Frames(seconds)];

    /// <summary>Multiplies by a curve over seconds.</summary>
    public static float[] Shape(this float[] signal, Func<double, double> envelope)
    {
        for (int i = 0; i < signal.Length; i++)
            signal[i] *= (float)envelope((double)i / Rate);
        return signal;
    }

    public static float[] Gain(this float[] signal, double gain) => signal.Shape(_ => gain);

    /// <summary>Rises over the attack, then falls to 1/e in every decay time.</summary>
    public static float[] Decay(this float[] signal, double decay, double attack = 0.0005) =>
        signal.Shape(t => Math.Min(1, t / attack) * Math.Exp(-Math.Max(0, t - attack) / decay));

    public static float[] FadeOut(this float[] signal, double seconds)
    {
        double end = (signal.Length - 1d) / Rate;
        return signal.Shape(t => Math.Min(1, (end - t) / seconds));
    }

    /// <summary>Mixes another signal in; whatever of it runs past the end is faded away.</summary>
    public static float[] Add(this float[] signal, float[] other, double gain = 1, double at = 0)
    {
        int start = Frames(at);
        if (start + other.Length > signal.Length)
            other = other[..(signal.Length - start)].FadeOut(0.005);
        return signal.AddWrapped(other, gain, at);
    }

    /// <summary>Mixes another signal into a loop: whatever runs past the end comes in again at the start.</summary>
    public static float[] AddWrapped(this float[] loop, float[] other, double gain = 1, double at = 0)
    {
        int start = Frames(at) + loop.Length;
        for (int i = 0; i < other.Length; i++)
            loop[(start + i) % loop.Length] += (float)(other[i] * gain);
        return loop;
    }

    /// <summary>
    /// A processed copy of a loop.
    /// The process first hears the loop's end, so that its state carries over the seam.
    /// </summary>
    public static float[] Looped(this float[] loop, Func<float[], float[]> process)
    {
        int runUp = Math.Min(loop.Length, Frames(4));
        return process([.. loop[^runUp..], .. loop])[runUp..];
    }

    public static float Peak(this float[] signal) => signal.Max(MathF.Abs);

    public static float[] PeakAt(this float[] signal, double decibels = 0) => signal.Gain(FromDecibels(decibels) / signal.Peak());

    /// <summary>The root mean square of the stretches in which something sounds.</summary>
    public static double Level(this float[] signal)
    {
        const double Gate = 0.01;
        double[] powers = [.. signal.Chunk(Frames(0.05)).Select(block => block.Average(sample => (double)sample * sample))];
        double floor = powers.Max() * Gate;
        return Math.Sqrt(powers.Where(power => power >= floor).Average());
    }

    /// <summary>Sets the <see cref="Level"/>; silence stays silent.</summary>
    public static float[] LevelAt(this float[] signal, double decibels) =>
        signal.Level() is > 0 and var level ? signal.Gain(FromDecibels(decibels) / level) : signal;

    /// <summary>Cuts off the start and the end that lie so far below the peak.</summary>
    public static float[] Trimmed(this float[] signal, double decibels)
    {
        float floor = signal.Peak() * FromDecibels(decibels);
        int first = Math.Max(0, Array.FindIndex(signal, sample => MathF.Abs(sample) > floor) - Frames(0.01));
        int last = Array.FindLastIndex(signal, sample => MathF.Abs(sample) > floor);
        return signal[first..last].Shape(t => Math.Min(1, t / 0.005)).FadeOut(0.02);
    }

    /// <summary>A copy played like a tape at a changing speed, which bends pitch and vowel together.</summary>
    /// <param name="speed">Over the share of the signal that has been played, 0 to 1.</param>
    public static float[] AtSpeed(this float[] signal, Func<double, double> speed)
    {
        List<float> result = [];
        for (double position = 0; position < signal.Length; position += speed(position / signal.Length))
        {
            int i = (int)position;
            result.Add(float.Lerp(signal[i], signal[Math.Min(i + 1, signal.Length - 1)], (float)(position - i)));
        }
        return [.. result];
    }

    /// <summary>A copy at the mixer's rate of a signal at a lower one, by windowed sinc interpolation.</summary>
    public static float[] UpsampledFrom(this float[] signal, int rate)
    {
        const int Reach = 16;
        float[] result = new float[(long)signal.Length * Rate / rate];
        for (int i = 0; i < result.Length; i++)
        {
            double position = (double)i * rate / Rate;
            for (int j = Math.Max(0, (int)position - Reach + 1); j <= Math.Min(signal.Length - 1, (int)position + Reach); j++)
            {
                double x = (j - position) * Math.PI;
                result[i] += (float)(signal[j] * (x == 0 ? 1 : Math.Sin(x) / x) * (0.5 + 0.5 * Math.Cos(x / Reach)));
            }
        }
        return result;
    }
}
