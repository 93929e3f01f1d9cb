/*
 * Checks which sounds the skating sound handler plays and how loudly, against an engine whose
 * fields the tests set by hand. The constructor adds the sources under the handler's node, links
 * the engine and then calls Init. After that the tests step the clock or ask for sounds, and read
 * the volumes and the emitters in the node's subtree.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

public sealed class SkateSoundTests : EngineTest
{
    private readonly SkatingEngine _skater = new();
    private readonly SkatingSoundHandler _sound = new Node("AudioComponent").Add<SkatingSoundHandler>();

    public SkateSoundTests()
    {
        SkatingSoundHandler.AddSources(_sound.Node);
        _sound.gScript = _skater;
        _sound.Init();
    }

    [Fact]
    public void AStandingSkaterIsSilentEvenBeforeTheFirstFrame() => Assert.Equal(0f, _sound.GetRollVolume());

    [Fact]
    public void TheSingleEffectsPlayAtTheEffectsVolumeOfTheSettings()
    {
        // The first-run setting is 2 of 5.
        Assert.Equal(
            (0.4f, 0.4f),
            (_sound.Node.Require("Sk_SFX").Require<SoundEmitter>().Volume, _sound.Node.Require("Sk_MISC").Require<SoundEmitter>().Volume));
    }

    /// <summary>
    /// At speed 2 the roll is as loud as the effects volume, 0.4, and at 0.5 it is 0.25. Being in
    /// the air silences both loops even when the grind flag is set, and a bail silences the roll.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, false, "idle", 0.25f, 0f)]
    [InlineData(2f, false, false, "idle", 0.4f, 0f)]
    [InlineData(2f, false, false, "bail", 0f, 0f)]
    [InlineData(2f, false, true, "idle", 0f, 0.4f)]
    [InlineData(2f, true, true, "idle", 0f, 0f)]
    public void TheLoopsFollowTheSkater(float speed, bool inAir, bool isGrind, string state, float roll, float grind)
    {
        (_skater.mySpeed, _skater.inAir, _skater.isGrind, _skater.myStat) = (speed, inAir, isGrind, state);
        Step();
        Assert.Equal((roll, grind), (_sound.GetRollVolume(), _sound.GetGrindVolume()));
    }

    [Fact]
    public void EachSoundPlaysOnItsOwnSourceAndOnlyTheLoopsLast()
    {
        _sound.play_audio(StakingSound.RAIL_GRIND_FX);
        _sound.play_audio("unknown");
        _sound.play_audio(StakingSound.BEEP_FX);
        // Sk_ROLL is already playing though no test line asked for it, and the unknown name adds
        // no source.
        Assert.Equal(["Sk_ROLL", "Sk_MISC"], Sources(source => source.IsPlaying));

        StepSeconds(1f);
        _sound.play_audio(StakingSound.OLLIE_FX);
        _sound.play_grind_sound(StakingSound.RAIL_SLIDE_FX);
        Assert.Equal(["Sk_SFX", "Sk_ROLL", "Sk_GRIND"], Sources(source => source.IsPlaying));

        // Muting leaves the loops running without sound, while the single effect still comes to
        // its end.
        _sound.mute_sktingFX(true);
        StepSeconds(10f);
        Assert.Equal(["Sk_ROLL", "Sk_GRIND"], Sources(source => source.IsPlaying));
        Assert.Empty(Sources(source => !source.Mute));
    }

    /// <summary>
    /// The names come in the order of the subtree, and the tests compare that order too.
    /// </summary>
    private IEnumerable<string> Sources(Func<SoundEmitter, bool> which) =>
        _sound.Node.AllInSubtree<SoundEmitter>().Where(which).Select(source => source.Node.Name);
}
