/*
 * Builds short signals by mixing parts into a buffer of fixed length: struck notes, noise from the
 * seeded synth, and knocks and scrapes from SkateSounds. The public methods end in Finish, which
 * sets the peak, so the gains of the parts only balance them against each other. Add cuts and
 * fades what runs past the buffer, so its length is the length of the sound. The SkateSounds gets
 * the same synth, so the order of random draws shapes the result.
 */
using static Skate.Bake.Sound.Signal;

namespace Skate.Bake.Sound;

/// <summary>
/// Menu and level signals.
/// Their notes come from A minor, the key of the menu's music; rising means yes, falling no.
/// </summary>
internal sealed class InterfaceSounds(Synth synth)
{
    private const int A2 = 45, A4 = 69, C5 = 72, D5 = 74, E5 = 76, G5 = 79, A5 = 81, C6 = 84, E6 = 88, A6 = 93;

    // Frequencies here are multiples of the note's own.
    private static readonly Mode[] WoodenBar = [new(1, 0.05, 1), new(3.93, 0.016, 0.45), new(9.2, 0.005, 0.15)];
    private static readonly Mode[] Chime = [new(1, 0.12, 1), new(2.003, 0.09, 0.45), new(3.01, 0.05, 0.2), new(5.4, 0.02, 0.12)];

    private readonly SkateSounds _board = new(synth);

    public float[] Accept() => Finish(-4, Notes(WoodenBar, 0.4, 0.06, E5, A5).Add(_board.Knock(1.5), 0.35));

    public float[] Click() => Finish(-6, Silence(0.16).Add(_board.Knock(1.7)).Add(Note(WoodenBar, A5), 0.5));

    public float[] ChangeSelection() => Finish(-10, Silence(0.1)
        .Add(Synth.Ring(WoodenBar, Synth.Hertz(E6), sustain: 0.25))
        .Add(synth.Burst(2500, 8000, 0.003), 0.5));

    /// <summary>
    /// Note 48 falls to 45, about 131 to 110 Hz. The second buzz ends at 0.28 seconds, which leaves
    /// 0.06 for the room.
    /// </summary>
    public float[] Locked() => Finish(-8, Silence(0.34).Add(Buzz(A2 + 3, 0.09)).Add(Buzz(A2, 0.16), at: 0.12));

    public float[] AttributeFull() => Finish(-7, Notes(WoodenBar, 0.35, 0.075, A4, A4).Add(Synth.Thump(240, 150, 0.03), 0.7));

    public float[] PopupAppear() => Finish(-7, Swish(500, 3600).Add(Note(WoodenBar, D5), 0.6, at: 0.11));

    public float[] PopupClose() => Finish(-8, Swish(3000, 450).Add(Synth.Thump(300, 150, 0.025), 0.6, at: 0.11));

    /// <summary>A till drawer, coins, and its bell.</summary>
    public float[] Purchase()
    {
        float[] sound = Silence(0.9).Add(_board.Knock(1.1), 0.7).Add(Notes(Chime, 0.8, 0.07, E6, A6), at: 0.08);
        // Only the lowest two partials are used: at 6200 Hz the second lies near 12,400 Hz, while
        // the fourth would lie at 33,480, beyond hearing.
        for (int coin = 0; coin < 7; coin++)
            sound.Add(Synth.Ring(Chime[..2], synth.Between(3600, 6200), sustain: 0.2), 0.25, synth.Between(0.02, 0.3));
        return Finish(-4, sound);
    }

    public float[] BonusGiven() => Finish(-7, Silence(0.25).Add(Synth.Ring(Chime, Synth.Hertz(C6), sustain: 0.35)));

    public float[] TotalBonus() =>
        Finish(-4, Notes(Chime, 0.9, 0.065, C5, E5, G5, C6).Add(Synth.Thump(180, 90, 0.05), 0.6, at: 0.195));

    public float[] ItemPicked() =>
        Finish(-2, Notes(Chime, 0.8, 0.045, A5, C6, E6, A6).Add(synth.Burst(6000, 12000, 0.09, attack: 0.1), 0.15));

    /// <summary>A board pops and whips away.</summary>
    public float[] Continue() => Finish(-3, Silence(0.5).Add(_board.Ollie()).Add(Swish(700, 4200), 0.5, at: 0.05));

    /// <summary>A board skids round and is set down.</summary>
    public float[] Back() => Finish(-5, Silence(0.42)
        .Add(_board.Scrape(0.2, t => 2400 - 8500 * t).Decay(0.09, attack: 0.03))
        .Add(_board.Knock(0.8), 0.9, at: 0.16));

    public float[] ClockBeep() =>
        Finish(-8, Silence(0.3).Add(Synth.Tone(0.13, _ => Synth.Hertz(C6)).Drive(2).Decay(0.4, 0.003).FadeOut(0.02)));

    /// <summary>An air horn of three reeds, each scooping up to its note.</summary>
    public float[] RoundEnd()
    {
        const double Blast = 1.1;
        // The blast lasts 1.1 seconds; the other 0.9 are for the reverberation, which InRoom
        // cannot carry past the buffer.
        float[] horn = Silence(2);
        // The reeds are distorted one by one, before mixing, so that Drive makes no sum and
        // difference tones between them.
        foreach (double reed in (double[])[311, 392.5, 467])
        {
            float[] tone = Synth.Tone(Blast, t => reed * (1 - 0.12 * Math.Exp(-t / 0.03)));
            horn.Add(tone.Drive(7, bias: 4).HighPass(250).Decay(6, attack: 0.02).FadeOut(0.12));
        }
        return Finish(-2, horn.Bell(1500, 7).LowPass(5000).InRoom(0.25, decay: 1.3));
    }

    private static float[] Note(Mode[] instrument, int note) => Synth.Ring(instrument, Synth.Hertz(note));

    private static float[] Notes(Mode[] instrument, double seconds, double spacing, params int[] notes)
    {
        float[] sound = Silence(seconds);
        for (int i = 0; i < notes.Length; i++)
            sound.Add(Note(instrument, notes[i]), at: i * spacing);
        return sound;
    }

    /// <summary>
    /// The strong bias leaves a constant offset after Drive, which the high-pass takes out.
    /// </summary>
    private static float[] Buzz(int note, double seconds) => Synth.Tone(seconds, _ => Synth.Hertz(note))
        .Drive(12, bias: 5).HighPass(120).LowPass(1800).Decay(0.3, 0.004).FadeOut(0.02);

    /// <summary>
    /// The centre covers equal musical intervals in equal times: from 500 to 3600 it is at 1342 Hz
    /// after 0.09 seconds, and it rests at 3600 from 0.18 on. The envelope is highest at 0.1
    /// seconds, just before the parts that the popups add at 0.11.
    /// </summary>
    private float[] Swish(double from, double to)
    {
        const double Seconds = 0.34, Sweep = 0.18;
        return synth.Noise(Seconds).BandPass(t => from * Math.Pow(to / from, Math.Min(1, t / Sweep)), 2.5)
            .LowPass(6000).Decay(0.04, attack: 0.1).PeakAt();
    }

    /// <summary>
    /// The peak is set last, because the room and the fade can both change it.
    /// </summary>
    private static float[] Finish(double peak, float[] sound) => sound.InRoom(0.08).FadeOut(0.05).PeakAt(peak);
}
