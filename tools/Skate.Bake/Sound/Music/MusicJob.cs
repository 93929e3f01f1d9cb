using Skate.Game;

namespace Skate.Bake.Sound;

/// <summary>Records the band playing each song, and mixes it. Levels are in decibels below full scale.</summary>
internal sealed class MusicJob : IBakeJob
{
    /// <summary>Low enough for the commentator and the board to be heard over it at equal settings.</summary>
    private const double MasterLevel = -17;

    private static readonly Guitar RhythmGuitar = new(Sustain: 5, Brightness: 4500, Pickup: 0.09);
    private static readonly Guitar CleanGuitar = new(Sustain: 3, Brightness: 5000, Pickup: 0.21);
    private static readonly Guitar LeadGuitar = new(Sustain: 7, Brightness: 3500, Pickup: 0.15, Vibrato: 0.3);
    private static readonly Guitar BassGuitar = new(Sustain: 4, Brightness: 1600, Pickup: 0.27);

    public string Name => "music";

    public void Run(AssetFolder assets) =>
        Parallel.ForEach(Songs.All, song => assets.SaveSound(UISoundController.MusicFolder + song.Name, Mix(song)));

    private static float[][] Mix(Song song)
    {
        var synth = new Synth(seed: (int)song.Tempo);
        float[][] drums = new DrumKit(synth).Play(song);
        float[] bass = Record(BassGuitar, section => section.Bass, take => take.BassAmp()).LevelAt(-21.5);
        float[] clean = Record(CleanGuitar, section => section.Clean, take => take.CleanAmp()).LevelAt(-24);
        float[] lead = Record(LeadGuitar, section => section.Lead, take => take.DrivenAmp(45, 1900).HighPass(240)).LevelAt(-23.5);
        float[][] mix = [MixSide(drums[0], isLeft: true), MixSide(drums[1], isLeft: false)];
        return [.. mix.Select(side => side.LevelAt(MasterLevel).Looped(loop => loop.Limit(-2.5)))];

        float[] Record(Guitar guitar, Func<Section, string> part, Func<float[], float[]> amplifier) =>
            guitar.Play(song, part, synth).Looped(amplifier);

        // Each side has a rhythm guitarist and an amplifier of its own: two takes that never quite agree make the width.
        float[] MixSide(float[] kit, bool isLeft)
        {
            float[] rhythm =
                Record(RhythmGuitar, section => section.Rhythm, take => take.DrivenAmp(song.AmpGain, isLeft ? 2200 : 2550));
            double echo = song.BarSeconds * (isLeft ? 3d / 16 : 4d / 16);
            float[] side = kit.LevelAt(-18)
                .Looped(loop => loop.Compress(-16, ratio: 3, attack: 0.008, release: 0.09)).LevelAt(-20)
                .AddWrapped(clean, isLeft ? 1.1 : 0.75)
                .AddWrapped(lead, isLeft ? 0.85 : 1)
                .AddWrapped(lead.Looped(loop => loop.LowPass(2200)), 0.22, echo)
                .AddWrapped(clean.Looped(loop => loop.LowPass(2200)), isLeft ? 0.08 : 0.25, echo);
            float[] room = side.Looped(loop => loop.Reverb(decay: 1.1, size: isLeft ? 1 : 1.13));
            return side.Add(room, 0.16).Add(rhythm.LevelAt(-22.5)).Add(bass);
        }
    }
}
