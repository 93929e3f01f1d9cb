/*
 * Turns each scripted line into a finished sound file. Speak runs the synthesiser into a temporary
 * file and reads the samples back; Run then trims, mirrors, bends and polishes the take, adds any
 * bleep, and finishes with room echo and a limiter.
 */
using System.Runtime.InteropServices;

namespace Skate.Bake.Sound;

/// <summary>Has the speech synthesiser read the script, and gives it the sound of a close microphone.</summary>
internal sealed class CommentaryJob : IBakeJob
{
    /// <summary>Of the synthesiser's male statistical voices, the one whose pitch can be directed.</summary>
    private const string Voice = "awb";

    /// <summary>
    /// Byte offsets in a plain WAV header: the sample rate sits at 24 and the samples start at 44.
    /// A file with extra chunks before its data would be misread.
    /// </summary>
    private const int WaveRateAt = 24;
    private const int WaveHeaderLength = 44;

    private static readonly ExternalTool Speaker = new("flite", "flite");

    public string Name => "commentary";

    public void Run(AssetFolder assets)
    {
        foreach (SpokenLine line in CommentaryScript.Lines)
        {
            float[] take = Speak(line).Trimmed(-36);
            // Done before the speed curve, so that pitch bends once over the whole cry. An odd
            // length loses a sample: five become two and two.
            if (line.IsMirrored)
                take = [.. take[..(take.Length / 2)], .. Enumerable.Reverse(take[..(take.Length / 2)])];
            float[] speech = Polish(take.AtSpeed(line.Mood.SpeedAt));
            // Added after Polish, so the tone keeps clear of the voice's filters.
            if (line.EndsInBleep)
                speech = [.. speech, .. Synth.Tone(0.3, _ => 1000).Decay(10, attack: 0.004).FadeOut(0.01).PeakAt(-12)];
            // The silence gives the echo somewhere to ring out.
            float[] withTail = [.. speech, .. Signal.Silence(0.12)];
            assets.SaveSound("Audio/voice_overs/" + line.Clip, withTail.InRoom(0.05, decay: 0.3).FadeOut(0.08).Limit(-1.8));
        }
    }

    private static float[] Speak(SpokenLine line)
    {
        string file = Path.GetTempFileName();
        try
        {
            Speaker.Run(
            [
                "-voice", Voice, "--setf", $"int_f0_target_mean={line.Mood.Pitch}",
                "--setf", $"int_f0_target_stddev={line.Mood.Range}",
                "--setf", $"duration_stretch={line.Mood.Stretch}", "-t", line.Words, "-o", file,
            ]);
            byte[] wave = File.ReadAllBytes(file);
            short[] samples = MemoryMarshal.Cast<byte, short>(wave.AsSpan(WaveHeaderLength)).ToArray();
            return Array.ConvertAll(samples, sample => (float)sample).UpsampledFrom(BitConverter.ToInt32(wave, WaveRateAt));
        }
        finally
        {
            // Runs even when the synthesiser fails.
            File.Delete(file);
        }
    }

    /// <summary>Lifts the consonants over the guitars, tames the whistle of the s, and makes up the missing top octave.</summary>
    private static float[] Polish(float[] speech)
    {
        speech.HighPass(120).Bell(320, -3).Bell(1800, 3).Bell(3700, -7, q: 1.8).Bell(6200, 6);
        speech.LevelAt(-14).Compress(-20, ratio: 2, attack: 0.003, release: 0.08);
        // The filters work in place, so ToArray makes a copy; without it the speech itself would
        // lose everything below the air.
        float[] air = speech.LevelAt(-14).ToArray().HighPass(3500).Drive(14, bias: 0.8).HighPass(7500).HighPass(7500);
        return speech.Add(air, 0.08).Drive(1.2).HighPass(80).LevelAt(-11.5);
    }
}
