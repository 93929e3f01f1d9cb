namespace Skate.Bake.Sound;

/// <summary>Second-order filters, all outputs of one state-variable filter. Frequencies are in hertz.</summary>
internal static class Filters
{
    private const double Flat = 0.707;

    public static float[] LowPass(this float[] signal, double frequency, double q = Flat) =>
        Run(signal, _ => frequency, q, 1, 0, 0);

    public static float[] HighPass(this float[] signal, double frequency, double q = Flat) =>
        Run(signal, _ => frequency, q, 0, 0, 1);

    public static float[] BandPass(this float[] signal, double frequency, double q) => signal.BandPass(_ => frequency, q);

    /// <param name="frequency">The centre, over seconds.</param>
    public static float[] BandPass(this float[] signal, Func<double, double> frequency, double q) =>
        Run(signal, frequency, q, 0, 1, 0);

    /// <summary>Lifts or cuts a band.</summary>
    public static float[] Bell(this float[] signal, double frequency, double decibels, double q = 1)
    {
        double gain = Signal.FromDecibels(decibels);
        return Run(signal, _ => frequency, q * Math.Sqrt(gain), 1, gain, 1);
    }

    private static float[] Run(float[] signal, Func<double, double> frequency, double q, double lows, double band, double highs)
    {
        double bandState = 0, lowState = 0, tunedTo = 0, g = 0;
        for (int i = 0; i < signal.Length; i++)
        {
            double wanted = frequency((double)i / Signal.Rate);
            if (wanted != tunedTo)
                (tunedTo, g) = (wanted, Math.Tan(Math.PI * wanted / Signal.Rate));

            // The tiny offset keeps a dying state out of the denormal numbers, which are very slow.
            double high = (signal[i] + 1e-20 - (1 / q + g) * bandState - lowState) / (1 + g / q + g * g);
            double middle = g * high + bandState;
            double low = g * middle + lowState;
            bandState = g * high + middle;
            lowState = g * middle + low;
            signal[i] = (float)(low * lows + middle / q * band + high * highs);
        }
        return signal;
    }
}
