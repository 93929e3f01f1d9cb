namespace Skate.Bake.Sound;

internal static class Amplifiers
{
    /// <summary>Two valve stages. The bass is cut before them, to keep chords tight, and put back by the cabinet.</summary>
    public static float[] DrivenAmp(this float[] guitar, double gain, double presence) => guitar
        .HighPass(110).Bell(850, 6, q: 0.7).LowPass(4500, q: 1.2)
        .Drive(gain / 3, bias: 0.3).HighPass(60).LowPass(6500)
        .Drive(3.5, bias: -0.15)
        .Cabinet(presence);

    public static float[] CleanAmp(this float[] guitar) => guitar
        .HighPass(190).Drive(1.3, bias: 0.1).Bell(500, -4).Bell(3000, 5).LowPass(6000).HighPass(120);

    /// <summary>The clean low end, with some growl on top so that small loudspeakers carry the line too.</summary>
    public static float[] BassAmp(this float[] bass)
    {
        float[] growl = bass.ToArray().HighPass(180).Drive(5).BandPass(900, 0.8).LowPass(2800);
        return bass.HighPass(36).LowPass(420).Bell(75, 5).Drive(1.6).Add(growl, 0.3).HighPass(32);
    }

    /// <summary>A closed box of twelve-inch speakers: a thump, hollow mids, ragged resonances, little above 5 kHz.</summary>
    private static float[] Cabinet(this float[] signal, double presence) => signal
        .HighPass(95, q: 1.1).Bell(480, -5, q: 0.8).Bell(1350, -3, q: 4).Bell(presence, 4, q: 1.5).Bell(presence * 1.55, 3, q: 4)
        .LowPass(5200, q: 0.9).LowPass(6500);
}
