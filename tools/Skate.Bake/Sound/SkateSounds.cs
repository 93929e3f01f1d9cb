/*
 * Builds skateboard sounds from noise, ringing modes and low thumps. Rolling, Grinding and Sliding
 * are loops of LoopSeconds: Layer colours and levels each source, then a final level and limit
 * settle the mix. The single events stack pieces at offsets in seconds, many of them from Knock,
 * Wheels and Scrape, and pass through Finish last. Random draws come from one shared synth, so
 * adding or reordering calls can change the sounds made after them.
 */
using static Skate.Bake.Sound.Signal;

namespace Skate.Bake.Sound;

/// <summary>Maple, urethane and steel: each effect is a few knocks and scrapes on models of the three.</summary>
internal sealed class SkateSounds(Synth synth)
{
    private const double LoopSeconds = 4;

    private static readonly Mode[] Deck =
    [
        new(168, 0.030, 0.6), new(305, 0.026, 0.8), new(472, 0.022, 1), new(688, 0.018, 0.9), new(965, 0.015, 0.85),
        new(1340, 0.012, 0.7), new(1810, 0.009, 0.6), new(2460, 0.007, 0.45), new(3350, 0.005, 0.3),
    ];

    private static readonly Mode[] Rail =
    [
        new(412, 0.16, 0.45), new(1127, 0.14, 0.9), new(1141, 0.12, 0.6), new(2193, 0.11, 1), new(2870, 0.07, 0.6),
        new(3590, 0.08, 0.75), new(5310, 0.05, 0.45), new(7260, 0.03, 0.25),
    ];

    private static readonly Mode[] Truck =
        [new(1730, 0.018, 0.8), new(2940, 0.014, 1), new(4410, 0.011, 0.7), new(6180, 0.007, 0.4)];

    public float[] Rolling()
    {
        float[] loop = Silence(LoopSeconds)
            .Add(Layer(synth.Noise(LoopSeconds), noise => noise.HighPass(70).LowPass(240), flutter: 9, depth: 0.3), 0.8)
            .Add(Layer(synth.Grit(LoopSeconds, 5000), grit => Synth.Resonate(grit, Deck, 5).LowPass(1500),
                flutter: 22, depth: 0.3))
            .Add(Layer(synth.Noise(LoopSeconds), noise => noise.BandPass(2900, 2).LowPass(5000), flutter: 45, depth: 0.5), 0.3);

        // Front and then back wheels over the joints in the concrete, loud enough to tick through the rumble and the music.
        foreach (double joint in (double[])[0.4, 1.35, 2.45, 3.3])
        {
            // The joints are 0.95, 1.1 and 0.85 seconds apart, and 4 - 3.3 + 0.4 = 1.1 across the
            // seam, so the loop keeps its loose rhythm as it comes round.
            loop.AddWrapped(Wheels().LowPass(3500), synth.Between(0.95, 1.2), joint);
            loop.AddWrapped(Wheels().LowPass(3500), synth.Between(0.75, 0.95), joint + 0.085);
        }
        // Limiting comes last because raising the level after it could push the joints' peaks back
        // over the ceiling.
        return loop.LevelAt(-21).Looped(circle => circle.Limit(-3));
    }

    /// <summary>
    /// Layer brings each source to the same level, so 1 for the rail and 0.7 for truck and deck are
    /// the real balance between them.
    /// </summary>
    public float[] Grinding() => Silence(LoopSeconds)
        .Add(Layer(synth.Grit(LoopSeconds, 2500), grit => Synth.Resonate(grit, Rail, 70), flutter: 14, depth: 0.45))
        .Add(Layer(synth.Grit(LoopSeconds, 1400), grit => Synth.Resonate(grit, Truck, 5), flutter: 60, depth: 0.7), 0.7)
        .Add(Layer(synth.Grit(LoopSeconds, 700), grit => Synth.Resonate(grit, Deck, 7).LowPass(800),
            flutter: 30, depth: 0.5), 0.7)
        .LevelAt(-16).Looped(loop => loop.Limit(-3));

    public float[] Sliding() => Silence(LoopSeconds)
        .Add(Layer(synth.Grit(LoopSeconds, 9000), grit => Synth.Resonate(grit, Deck, 11), flutter: 12, depth: 0.3))
        .Add(Layer(synth.Noise(LoopSeconds), noise => noise.BandPass(1900, 0.9).LowPass(5500), flutter: 7, depth: 0.3), 0.65)
        .Add(Layer(synth.Noise(LoopSeconds), noise => Synth.Resonate(noise, Rail[..3], 90), flutter: 3, depth: 0.8), 0.3)
        .LevelAt(-16).Looped(loop => loop.Limit(-3));

    /// <summary>A sole planted, dragged back and lifted, and the wheels speeding up.</summary>
    public float[] Push() => Finish(-9, Silence(0.6)
        .Add(Synth.Thump(170, 85, 0.022), 0.7)
        .Add(synth.Burst(400, 2600, 0.014), 0.6)
        .Add(Scrape(0.26, t => 1100 + 3500 * t).Decay(0.06, attack: 0.07), 0.8, at: 0.02)
        .Add(synth.Burst(130, 600, 0.09, attack: 0.12), 0.4, at: 0.08));

    /// <summary>The tail cracks on the ground, then the front foot drags up the grip tape.</summary>
    public float[] Ollie() => Finish(-1, Silence(0.45)
        .Add(Knock(pitch: 1.25))
        .Add(synth.Burst(1200, 8000, 0.006), 0.9)
        .Add(Synth.Thump(220, 110, 0.025), 0.6)
        .Add(Scrape(0.16, t => 2200 + 9000 * t).Decay(0.03, attack: 0.05), 0.22, at: 0.04)
        .Add(Synth.Ring(Truck), 0.12, at: 0.07));

    /// <summary>Back wheels, front wheels, the rider's weight, and the hardware rattling.</summary>
    public float[] Landing() => Finish(-1, Silence(0.55)
        .Add(Wheels())
        .Add(Knock(pitch: 0.85), 0.8, at: 0.004)
        .Add(Wheels(), 0.9, at: 0.032)
        .Add(Synth.Thump(140, 58, 0.055), 0.9, at: 0.012)
        .Add(Synth.Ring(Truck, 0.9), 0.22, at: 0.05)
        .Add(Synth.Ring(Truck, 1.1), 0.1, at: 0.095)
        .Add(synth.Burst(110, 700, 0.08, attack: 0.02), 0.3, at: 0.04));

    /// <summary>A body falls and skids while the board bounces away.</summary>
    public float[] Bail()
    {
        float[] sound = Silence(1.4)
            .Add(Knock(pitch: 1), 0.8)
            .Add(Synth.Thump(130, 52, 0.07), 1.1, at: 0.06)
            .Add(synth.Burst(150, 1400, 0.04), 0.9, at: 0.06)
            .Add(Synth.Thump(110, 55, 0.05), 0.6, at: 0.29)
            .Add(synth.Burst(150, 1000, 0.035), 0.45, at: 0.29)
            .Add(Scrape(0.7, t => 1500 - 1300 * t).Decay(0.17, attack: 0.08), 0.4, at: 0.12);
        double time = 0.2;
        // Each gap is 0.7 of the one before: the board strikes at 0.2, 0.44, 0.608, 0.726, 0.808
        // and 0.866 seconds, and then a gap of 0.028 ends the loop. Time has to move on before the
        // gap shrinks, or the strikes would come too early.
        for (double gap = 0.24; gap > 0.03; time += gap, gap *= 0.7)
        {
            sound.Add(Knock(synth.Between(0.95, 1.45)), gap * 2.8, time);
            sound.Add(Synth.Ring(Truck, synth.Between(0.85, 1.15)), gap * 0.8, time + 0.012);
        }
        return Finish(-1, sound);
    }

    /// <summary>Urethane skidding: it sticks and slips, more slowly as the board stops.</summary>
    public float[] Braking()
    {
        const double Seconds = 0.65;
        Func<double, double> waver = synth.Wander(Seconds, 70, 0.05);
        float[] squeal = Synth.Tone(Seconds, t => (820 - 420 * t) * waver(t)).Drive(2.5, 0.4).HighPass(300);
        // The gain rises over 0.04 seconds to avoid a click, then throbs between 0.65 and 1.35.
        // Because the falling rate is multiplied by the time, the throb slows from 48 to 48 - 44 *
        // 0.65 = 19 a second.
        return Finish(-6, Scrape(Seconds, t => 1700 - 1500 * t)
            .Add(squeal, 0.16)
            .Add(synth.Burst(120, 500, 0.3), 0.5)
            .Shape(t => Math.Min(1, t / 0.04) * (1 + 0.35 * Math.Sin(Math.Tau * (48 - 22 * t) * t)))
            .FadeOut(0.4));
    }

    public float[] RailHit() => Finish(-1.5, Silence(0.8)
        .Add(Synth.Ring(Rail))
        .Add(Synth.Ring(Truck), 0.7)
        .Add(Knock(pitch: 0.95), 0.6)
        .Add(Synth.Thump(170, 80, 0.03), 0.5));

    /// <summary>The truck slips off the end and leaves the rail singing.</summary>
    public float[] GrindEnd() => Finish(-5, Silence(0.9)
        .Add(Scrape(0.12, t => 2800 + 16000 * t).Decay(0.035, attack: 0.01), 0.8)
        .Add(Synth.Ring(Truck, 1.08), 0.6, at: 0.035)
        .Add(Synth.Ring(Rail, sustain: 1.3), 0.6, at: 0.04));

    /// <summary>
    /// The knock and the rail wait 0.055 seconds so that the scrape is heard first.
    /// </summary>
    public float[] SlideEnd() => Finish(-5, Silence(0.5)
        .Add(Scrape(0.16, t => 1300 + 7000 * t).Decay(0.04, attack: 0.015), 0.8)
        .Add(Knock(pitch: 1.1), 0.7, at: 0.055)
        .Add(Synth.Ring(Rail, sustain: 0.6), 0.15, at: 0.055));

    /// <summary>The deck struck once.</summary>
    public float[] Knock(double pitch) => Synth.Ring(Deck, pitch).Add(synth.Burst(500, 5000, 0.009), 0.7).PeakAt();

    /// <summary>Rough friction in a band whose centre moves over the seconds.</summary>
    public float[] Scrape(double seconds, Func<double, double> centre) =>
        synth.Grit(seconds, 12000).BandPass(centre, 1.3).LowPass(7000).PeakAt().FadeOut(0.02);

    /// <summary>
    /// Draws a new pitch at each call, so two sets of wheels in one sound differ. The peak is
    /// evened out here so that the caller's gain alone sets the loudness.
    /// </summary>
    private float[] Wheels() =>
        Synth.Ring(Deck, synth.Between(0.7, 0.85), sustain: 0.6).Add(synth.Burst(700, 4500, 0.005), 0.8).PeakAt();

    /// <summary>
    /// The level is set after colouring and shaping, since both change the loudness. The filter
    /// runs inside Looped because one starting from silence would leave a seam at the join.
    /// </summary>
    private float[] Layer(float[] source, Func<float[], float[]> colour, double flutter, double depth) =>
        source.Looped(colour).Shape(synth.Wander(LoopSeconds, flutter, depth)).LevelAt(-20);

    /// <summary>
    /// The first PeakAt makes Drive bite equally hard however many pieces were stacked. The room
    /// comes after the drive, so its tail is not distorted too. The peak is set again at the end
    /// because the steps between move it, and a value below 0 keeps the sound from being refused as
    /// clipping when it is saved.
    /// </summary>
    private static float[] Finish(double peak, float[] sound) =>
        sound.PeakAt().Drive(2).HighPass(45).InRoom(0.1, decay: 0.4).FadeOut(0.08).PeakAt(peak);
}
