/*
 * Turns float channels into interleaved 16-bit samples and hands them to oggenc as raw audio,
 * which it encodes into the asset folder.
 */
using System.Runtime.InteropServices;

namespace Skate.Bake.Sound;

internal static class OggWriter
{
    private static readonly ExternalTool Encoder = new("oggenc", "vorbis-tools");

    public static void SaveSound(this AssetFolder assets, string resourcePath, params float[][] channels)
    {
        short[] samples = new short[channels.Length * channels[0].Length];
        for (int i = 0; i < samples.Length; i++)
        {
            // Channels take turns: with two of them, i = 5 reads channel 1 at position 2.
            float sample = channels[i % channels.Length][i / channels.Length];
            // Written as a negation so that NaN, which fails every such comparison, is refused as
            // well.
            if (!(MathF.Abs(sample) <= 1f))
                throw new InvalidOperationException($"{resourcePath} clips.");
            samples[i] = (short)MathF.Round(sample * short.MaxValue);
        }

        // The stream's serial number is random unless given, and would make every bake differ.
        Encoder.Run(
        [
            "--quiet", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Signal.Rate}", "--quality=4", "--serial=1",
            $"--output={assets.FileFor(resourcePath, SoundClip.Extension)}", "-",
        ], MemoryMarshal.AsBytes(samples.AsSpan()).ToArray());
    }
}
