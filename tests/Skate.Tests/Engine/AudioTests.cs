/*
 * Plays real and damaged sounds through one SoundEmitter and examines the samples that the mixer
 * gives out. Play sets up the source, and Hear or HearBothEars pulls sound from the mixer by hand
 * in place of a device. Two clocks are at work: engine steps decide whether a source still counts
 * as playing, while the samples pulled carry the sound forward. Stopping leaves a short fade in
 * the mixer, so tests pull some sound after a stop before they compare or expect silence.
 */
namespace Skate.Tests.Engine;

public sealed class AudioTests : EngineTest
{
    private const string Music = "Audio/Music/level_music_1";
    private const string Rolling = "Audio/Skate_FX/skate_rolling_loop";
    private const string Horn = "Audio/Level_FX/ingame_round_end";

    private readonly Mixer _mixer = Mixer.Open();
    private readonly SoundEmitter _source = new Node("speaker").Add<SoundEmitter>();

    public override void Dispose()
    {
        _mixer.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlayingFollowsStepsAndPausesWhateverTheDeviceDoes(bool hasDevice)
    {
        if (!hasDevice)
            _mixer.Dispose();
        // Game time stands still, yet the sound has to run on, as it follows steps and not scaled
        // time.
        Clock.Scale = 0f;
        Play(Horn);
        Assert.Equal(2f, _source.Clip!.Length);
        // Pulling 3 s from a clip of 2 s must not end it, since only steps count here. The step of
        // 1 s that follows uses up the first half.
        Hear(3f);
        StepSeconds(1f);

        // Neither the source's own pause nor that of the listener may use up any of the remaining
        // second.
        _source.Pause();
        StepSeconds(5f);
        Assert.False(_source.IsPlaying);
        _source.Play();
        Hearing.Paused = true;
        StepSeconds(5f);
        Hearing.Paused = false;

        // One step short of the second the source still plays, and the next step ends it.
        Step(Clock.StepsPerSecond - 1);
        Assert.True(_source.IsPlaying);
        Step();
        Assert.False(_source.IsPlaying);
    }

    [Theory]
    [InlineData(Rolling)]
    [InlineData(Music)]
    public void ALoopComesRoundToTheSampleAndWithoutAClick(string path)
    {
        Play(path, loop: true);
        // The number of samples in one round, so left[period] is the first sample of the second
        // round. The extra second pulled below supplies the samples past the seam.
        int period = (int)Math.Round((double)_source.Clip!.Length * Mixer.SampleRate);
        float[] left = Hear(_source.Clip.Length + 1f);

        Assert.Equal(left[..20000], left[period..(period + 20000)]);
        // The jump across the seam may be no larger than the largest between neighbouring samples
        // in the 400 on either side, so the bound fits how lively the sound is there.
        float atSeam = MathF.Abs(left[period] - left[period - 1]);
        Assert.True(atSeam <= MathF.Max(LargestJump(left[(period - 400)..period]), LargestJump(left[period..(period + 400)])));
    }

    [Theory]
    [InlineData("mute")]
    [InlineData("volume")]
    [InlineData("pause")]
    [InlineData("stop")]
    [InlineData("destroy")]
    [InlineData("listener")]
    public void SilencingFadesRatherThanCuts(string way)
    {
        Play(Rolling, loop: true);
        Hear(0.2f);
        new Dictionary<string, Action>
        {
            ["mute"] = () => _source.Mute = true,
            ["volume"] = () => _source.Volume = 0f,
            ["pause"] = _source.Pause,
            ["stop"] = _source.Stop,
            ["destroy"] = _source.Node.DestroyNow,
            ["listener"] = () => Hearing.Paused = true,
        }[way]();

        // The first 5 ms are skipped, so the sound must still be there between 5 and 10 ms after.
        // By 25 ms the fade has to be over, and from then on the samples are exactly zero.
        Assert.True(Peak(Hear(0.01f)[(Mixer.SampleRate / 200)..]) > 0.01f);
        Hear(0.015f);
        Assert.Equal(0f, Peak(Hear(0.5f)));
    }

    /// <summary>
    /// Volume is held between 0 and 1 before it is multiplied: 2 counts as 1 and -1 as 0, while 0.5
    /// times 0.5 gives 0.25.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 0.5f)]
    [InlineData(1f, 0.5f, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.25f)]
    [InlineData(2f, 1f, 1f)]
    [InlineData(-1f, 1f, 0f)]
    public void ASourceIsHeardAtItsVolumeTimesTheMasterVolumeFromItsFirstSample(
        float volume, float master, float share)
    {
        Play(Rolling, loop: true);
        float[] full = Hear(0.3f);
        _source.Stop();
        // Lets the fade of the first playing run out, or it would be mixed into the second.
        Hear(0.1f);

        (_source.Volume, Hearing.Volume) = (volume, master);
        _source.Play();
        float[] heard = Hear(0.3f);
        // Both recordings begin at the clip's start, so they compare sample by sample. None is
        // skipped, so a volume that crept up to its value would show.
        float worst = full.Zip(heard, (f, h) => MathF.Abs(f * share - h)).Max();
        Assert.True(worst < 0.001f, $"Off by {worst} at a share of {share}.");
    }

    [Fact]
    public void ChoosingAnotherClipStopsTheOneThatWasPlayingButTheSameClipGoesOn()
    {
        Play(Rolling, loop: true);
        Hear(0.2f);
        // Setting the clip it already has must leave the source playing, unlike the change to
        // another clip below.
        _source.Clip = SoundClip.Load(Rolling);
        Assert.True(_source.IsPlaying);
        Assert.True(Peak(Hear(0.5f)) > 0.01f);

        _source.Clip = SoundClip.Load(Horn);
        AssertFallsSilent(_source);
    }

    [Fact]
    public void PlayingAgainStartsTheClipOverAndStoppingEndsIt()
    {
        Play(Horn);
        float[] fromTheStart = Hear(0.5f);
        Hear(0.5f);
        _source.Play();
        float[] again = Hear(0.5f);
        // The first 50 ms are left out, as the interrupted playing is still fading under the new
        // one.
        float worst = fromTheStart.Zip(again, (a, b) => MathF.Abs(a - b)).Skip(Mixer.SampleRate / 20).Max();
        Assert.True(worst < 0.001f, $"Off by {worst} from the clip's start.");

        _source.Stop();
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void TheMixerWritesOverWhatTheBufferHeldAndAnOldMixerClosingLeavesTheNewOneOpen()
    {
        using Mixer newer = Mixer.Open();
        // The older mixer closes after the newer one has opened. Sound is then pulled from the
        // newer one directly, since Hear uses the old.
        _mixer.Dispose();
        Play(Rolling, loop: true);
        float[] samples = new float[1000];
        newer.Fill(samples);
        Assert.True(samples.Max(MathF.Abs) > 0.01f);

        _source.Stop();
        // Pulls 100 ms so that the fade is over. The buffer is then filled with 0.5, which would
        // remain if the mixer added to it or left it alone.
        newer.Fill(new float[Mixer.SampleRate / 10 * Mixer.Channels]);
        Array.Fill(samples, 0.5f);
        newer.Fill(samples);
        Assert.All(samples, sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void ASourceSetToPlayWhenEnabledStartsWithItsNodeAndEndsWhenDisabled()
    {
        SoundEmitter source = new Node("radio").Add(new SoundEmitter { Clip = SoundClip.Load(Rolling), Loop = true });
        // The node is already enabled when this is set, so the source is switched off and on again
        // to see it start.
        source.PlaysWhenEnabled = true;
        source.Enabled = false;
        Assert.False(source.IsPlaying);

        source.Enabled = true;
        Assert.True(source.IsPlaying);
        Assert.True(Peak(Hear(0.2f)) > 0.01f);
        source.Enabled = false;
        AssertFallsSilent(source);
    }

    [Fact]
    public void APausedClipGoesOnWhereItWas()
    {
        Play(Horn);
        // This leaves 0.5 s of the 2 s clip. The 2 s pulled while paused must not use it up, so
        // the next 0.6 s holds the rest and after it comes silence.
        Hear(1.5f);
        _source.Pause();
        Hear(2f);
        _source.Play();

        Assert.True(Peak(Hear(0.6f)) > 0f);
        Assert.Equal(0f, Peak(Hear(0.5f)));
    }

    [Fact]
    public void OneShotsOverlapWithoutClippingAndNeverLoop()
    {
        // Looping is on to show that one-shots take no notice of it.
        _source.Loop = true;
        for (int i = 0; i < 8; i++)
            _source.PlayOnce(SoundClip.Load(Horn));

        // Eight horns at once would add up past full scale, so the mix has to be held down to 1,
        // yet stay near it. The 2.1 s outlast the 2 s clip.
        Assert.InRange(Peak(Hear(2.1f)), 0.95f, 1f);
        Assert.Equal(0f, Peak(Hear(1f)));
    }

    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(1f, true)]
    public void AfterALoudMomentTheMixComesBackToFullLevelInAFractionOfASecond(float gap, bool isBack)
    {
        Play(Rolling, loop: true);
        float[] full = Hear(0.2f);
        _source.Stop();
        Hear(0.1f);

        for (int i = 0; i < 8; i++)
            _source.PlayOnce(SoundClip.Load(Horn));
        Hear(0.5f);
        _source.Stop();
        Hear(gap);
        Play(Rolling, loop: true);
        // The loop's peak after the loud moment, as a share of its peak before. It must still be
        // under 0.9 after 0.05 s and above 0.999 after 1 s, so the level has to climb back
        // gradually.
        float level = Peak(Hear(0.2f)) / Peak(full);
        Assert.True(isBack ? level > 0.999f : level < 0.9f, $"At {level} of full level {gap} s after.");
    }

    [Theory]
    [InlineData(Music)]
    [InlineData(Horn)]
    public void EachEarHearsItsOwnChannelOfTheFileAndBothHearAMonoOne(string path)
    {
        string file = Path.Combine(Assets.Folder, path + SoundClip.Extension);
        using var reader = new NVorbis.VorbisReader(file);
        const int Frames = Mixer.SampleRate / 2;
        float[] written = new float[Frames * reader.Channels];
        // The file is decoded here without the game's own code, to have something independent to
        // compare with. The count is of single samples, all channels in turn.
        reader.ReadSamples(written, 0, written.Length);

        _source.Volume = 0.25f;
        Play(path);
        float[] heard = HearBothEars(Frames / (float)Mixer.SampleRate);

        for (int frame = 0; frame < Frames; frame++)
        {
            for (int ear = 0; ear < Mixer.Channels; ear++)
            {
                // With one channel the index stays 0 for both ears. With two, ear 0 reads the
                // first and ear 1 the second.
                float expected = written[frame * reader.Channels + Math.Min(ear, reader.Channels - 1)] * 0.25f;
                float found = heard[frame * Mixer.Channels + ear];
                Assert.True(MathF.Abs(expected - found) < 0.001f, $"Ear {ear} of frame {frame}: {found}, not {expected}.");
            }
        }
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("garbled")]
    public void ABadFileLogsOneErrorAndIsSilent(string fault)
    {
        byte[] good = File.ReadAllBytes(Path.Combine(Assets.Folder, Horn + SoundClip.Extension));
        // "truncated" cuts the file before its last Ogg page, and "garbled" inverts one byte.
        // "missing" gives null, so nothing is added to the catalogue and the name is not found.
        byte[]? bad = fault switch
        {
            "empty" => [],
            "truncated" => good[..good.AsSpan().LastIndexOf("OggS"u8)],
            "garbled" => [.. good[..6000], (byte)~good[6000], .. good[6001..]],
            _ => null,
        };
        if (bad is not null)
            Catalog.Add("bad", () => new SoundClip("bad", bad));

        // Played twice and looped: the second try must not log again, and a sound that did start
        // would still be playing when checked.
        Play("bad", loop: true);
        Play("bad", loop: true);

        Assert.False(_source.IsPlaying);
        Assert.Equal(0f, Peak(Hear(0.5f)));
        Assert.Single(TakeErrors());
    }

    /// <summary>It stops at once and is silent once its fade is over.</summary>
    private void AssertFallsSilent(SoundEmitter source)
    {
        Assert.False(source.IsPlaying);
        Hear(0.05f);
        Assert.Equal(0f, Peak(Hear(0.5f)));
    }

    [Fact]
    public void ASoundWhoseDamageOnlyDecodingFindsIsSilentAndLogsOneErrorHoweverOftenItIsPlayed()
    {
        byte[] good = File.ReadAllBytes(Path.Combine(Assets.Folder, Horn + SoundClip.Extension));
        Catalog.Add("bad", () => new SoundClip("bad", Resealed(good)));

        Play("bad");
        float first = Peak(Hear(0.5f));
        Play("bad");
        float again = Peak(Hear(0.5f));

        Assert.Equal((0f, 0f), (first, again));
        Assert.Equal(["The sound \"bad\" is damaged."], TakeErrors());
    }

    /// <summary>
    /// The file with what its second page holds for the decoder garbled, and the page's checksum made again, so that only
    /// decoding finds the damage.
    /// </summary>
    private static byte[] Resealed(byte[] file)
    {
        byte[] copy = [.. file];
        int page = -1;
        for (int i = 0; i < 2; i++)
            page = copy.AsSpan(page + 1).IndexOf("OggS"u8) + page + 1;
        // An Ogg page has a header of 27 bytes whose last one counts the segments. A table of
        // their lengths follows, and the sum of these is the size of the body.
        int segments = copy[page + 26], body = page + 27 + segments;
        int length = 27 + segments;
        for (int i = 0; i < segments; i++)
            length += copy[page + 27 + i];
        // Only the body changes. Header and table stay whole, so the page can still be found and
        // measured.
        copy.AsSpan(body, length - 27 - segments).Fill(0x5A);
        // Ogg works out the checksum with its own four bytes at zero, so they are cleared first
        // and written last.
        copy.AsSpan(page + 22, 4).Clear();
        // Ogg's CRC-32 takes the highest bit first, starts at zero and inverts nothing at the end,
        // so the usual reflected CRC-32 would not match.
        uint checksum = 0;
        foreach (byte each in copy.AsSpan(page, length))
        {
            checksum ^= (uint)each << 24;
            for (int bit = 0; bit < 8; bit++)
                checksum = (checksum & 0x80000000) != 0 ? checksum << 1 ^ 0x04C11DB7 : checksum << 1;
        }
        BitConverter.TryWriteBytes(copy.AsSpan(page + 22, 4), checksum);
        return copy;
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>
    /// Pairs each sample with the next and takes the largest difference. It needs at least two
    /// samples.
    /// </summary>
    private static float LargestJump(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    /// <summary>
    /// Setting a different clip stops the one playing, so the clip comes first and playing last.
    /// The volume stays as the test left it.
    /// </summary>
    private void Play(string path, bool loop = false)
    {
        _source.Clip = SoundClip.Load(path);
        _source.Loop = loop;
        _source.Play();
    }

    /// <summary>The left channel, pulled in small blocks as a device would.</summary>
    private float[] Hear(float seconds) => [.. HearBothEars(seconds).Where((_, i) => i % Mixer.Channels == 0)];

    /// <summary>Left and right in turn, pulled in small blocks as a device would.</summary>
    private float[] HearBothEars(float seconds)
    {
        const int Block = 500 * Mixer.Channels;
        // Cut to whole frames before multiplying by the channels, so the buffer never ends between
        // left and right.
        float[] samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        for (int at = 0; at < samples.Length; at += Block)
            _mixer.Fill(samples.AsSpan(at, Math.Min(Block, samples.Length - at)));
        return samples;
    }
}
