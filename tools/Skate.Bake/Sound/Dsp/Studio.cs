namespace Skate.Bake.Sound;

/// <summary>Distortion, dynamics and space.</summary>
internal static class Studio
{
    /// <summary>Frames; primes, so that the echoes do not pile up on one another.</summary>
    private static readonly int[] WallDelays = [887, 1109, 1327, 1559, 1801, 2069, 2339, 2663];

    /// <summary>Soft clipping. A bias makes it lopsided, which adds even harmonics.</summary>
    public static float[] Drive(this float[] signal, double gain, double bias = 0)
    {
        // The curve x / sqrt(1 + x²), averaged between each two samples: that keeps aliasing down without oversampling.
        double previous = bias;
        double rest = bias / Math.Sqrt(1 + bias * bias);
        for (int i = 0; i < signal.Length; i++)
        {
            double x = signal[i] * gain + bias;
            signal[i] = (float)((x + previous) / (Math.Sqrt(1 + x * x) + Math.Sqrt(1 + previous * previous)) - rest);
            previous = x;
        }
        return signal;
    }

    public static float[] Compress(this float[] signal, double thresholdDecibels, double ratio, double attack, double release)
    {
        double threshold = Signal.FromDecibels(thresholdDecibels);
        double envelope = 0;
        for (int i = 0; i < signal.Length; i++)
        {
            double level = Math.Abs(signal[i]);
            envelope += (level - envelope) / ((level > envelope ? attack : release) * Signal.Rate);
            if (envelope > threshold)
                signal[i] *= (float)Math.Pow(envelope / threshold, 1 / ratio - 1);
        }
        return signal;
    }

    /// <summary>Holds the peaks under a ceiling, easing in before each and out after it.</summary>
    public static float[] Limit(this float[] signal, double ceilingDecibels)
    {
        const float EaseIn = 1f / (0.002f * Signal.Rate);
        const float EaseOut = 1f / (0.04f * Signal.Rate);
        float ceiling = Signal.FromDecibels(ceilingDecibels);
        float[] gains = [.. signal.Select(sample => ceiling / MathF.Max(ceiling, MathF.Abs(sample)))];
        for (int i = gains.Length - 2; i >= 0; i--)
            gains[i] = MathF.Min(gains[i], gains[i + 1] + EaseIn);
        float gain = 1f;
        for (int i = 0; i < signal.Length; i++)
        {
            gain = MathF.Min(gains[i], gain + (1f - gain) * EaseOut);
            signal[i] *= gain;
        }
        return signal;
    }

    /// <summary>A copy holding only the reverberation. Two sizes of one room make its left and right.</summary>
    /// <param name="decay">Seconds to fall by 60 dB.</param>
    public static float[] Reverb(this float[] signal, double decay, double size = 1)
    {
        const double Brightness = 0.55;
        double[][] lines = [.. WallDelays.Select(delay => new double[(int)(delay * size)])];
        double[] feedback = [.. lines.Select(line => Math.Pow(0.001, line.Length / (decay * Signal.Rate)))];
        double[] echoes = new double[lines.Length];
        float[] wet = new float[signal.Length];
        for (int i = 0; i < signal.Length; i++)
        {
            double sum = 0;
            for (int k = 0; k < lines.Length; k++)
            {
                echoes[k] += (lines[k][i % lines[k].Length] * feedback[k] - echoes[k]) * Brightness;
                sum += echoes[k];
            }
            for (int k = 0; k < lines.Length; k++)
                lines[k][i % lines[k].Length] = signal[i] + 1e-20 + echoes[(k + 1) % lines.Length] - sum * 2 / lines.Length;
            wet[i] = (float)(sum / Math.Sqrt(lines.Length));
        }
        return wet.HighPass(220);
    }

    /// <summary>Adds a little of the surroundings, within the signal's own length.</summary>
    public static float[] InRoom(this float[] signal, double amount, double decay = 0.5) =>
        signal.Add(signal.Reverb(decay), amount);
}
