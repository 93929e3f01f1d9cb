/*
 * Sends text frames to an opponent's puppet in a multiplayer run and checks how it moves, animates
 * and sounds, and what becomes of the match. A frame reads "kind|time:payload": kind 0 carries the
 * puppet's whole state, the others are commands. The constructor sets the profile and builds the
 * puppet before it starts the run. Send delivers a frame as a message, and Record writes the
 * skater's present state in the same form, so that a real run can be played back on the puppet.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

public sealed class PuppetTests : RunTest
{
    /// <summary>
    /// After the time come position and angles of the body, position and angles of the shadow, the
    /// clip, its fade time, the grind and roll volumes, the scale, three more numbers and the text
    /// shown after "OPPONENT: ".
    /// </summary>
    private const string State = "0|12.5:1,2,3,0,90,0,1,0,3,0,90,0,idle,0.3,0,0.5,1,1,1,0,0,0,PLAYER";

    private readonly Node _puppet;
    private readonly SkatingMMSoundHandler _sound;

    public PuppetTests() : base(GameMode.MultiPlayer)
    {
        CharacterProfile opponent = GameController.INSTANCE!.mmProfile = CharacterProfile.ALL_PROFILES[3];
        _puppet = opponent.GetCharacterModel(0, 2, 0, 0, 0, StanceType.Regular, CONST.GetCharLMPath(0), diffFast: false);
        _sound = _puppet.Require("AudioComponent").Add<SkatingMMSoundHandler>();
        _puppet.Add<SkatingMMPlayer>();
        StartRun();
    }

    private ClipPlayer ClipPlayer => _puppet.FirstInSubtree<ClipPlayer>()!;

    [Fact]
    public void BeforeItsFirstFrameThePuppetStandsIdleOnItsShadowAtTheStart()
    {
        Step();
        Vector3 start = World.Require("startPosition01").Position;
        AssertNear(start, _puppet.Position);
        AssertNear(start, World.Require("Board_Shadow").Position);
        // Only clips with some weight count, so this also rules out a second clip blended in.
        Assert.Equal(["idle"], ClipPlayer.States.Where(state => state.Weight > 0f).Select(state => state.Clip.Name));
    }

    [Fact]
    public void AStreamRecordedFromTheSkaterMovesAnimatesAndSoundsThePuppet()
    {
        // The whole stream is recorded first and played back afterwards, so that each frame can be
        // compared with the skater's values at the moment it was taken.
        List<(string Frame, Vector3 Position, string Clip, float Roll)> stream = [];
        Skater.mySpeed = 2f;
        for (int step = 0; step < 120; step++)
        {
            // Five steps of K, from 40 to 44, put a flip into the middle of the recording.
            Inputs.Feed.SetKey(Key.K, step is >= 40 and < 45);
            Step();
            stream.Add(Record());
        }
        // Guards the test itself: without a silent flip high in the air and some audible rolling,
        // the playback would prove little.
        Assert.Contains(stream, moment => moment is { Clip: "kick_kickflip", Position.Y: > 10f, Roll: 0f });
        Assert.Contains(stream, moment => moment.Roll > 0f);

        foreach ((string frame, Vector3 position, string clip, float roll) in stream)
        {
            Send(frame);
            Step();
            // The puppet stands 0.5 above the position sent, so a body at height 2 puts it at 2.5.
            AssertNear(position + new Vector3(0f, 0.5f, 0f), _puppet.Position);
            Assert.True(ClipPlayer.IsPlaying(clip));
            Assert.Equal(roll, _sound.GetRollVolume());
        }
        // The last field of the last frame, the skater's total score.
        Assert.Equal("OPPONENT: 25", TextOf("UI_opponent"));
    }

    [Fact]
    public void CommandsChangeTheStanceTheSoundAndTheMatch()
    {
        StepSeconds(1f);
        Send("1|0:1");
        Assert.EndsWith("_GOOFY", _puppet.Require("skater_mesh").Require<MeshRenderer>().Material!.Texture!.Name);
        Send("3|0:slide_fx");
        Assert.True(_puppet.Require("Sk_GRIND").Require<SoundEmitter>().IsPlaying);

        // Kind 5 pauses the match and stops the clock; kind 6 below sets it going again.
        Send("5|0:");
        Step(2);
        Assert.Equal((GameState.PAUSED, 0f), (CONST.GAME_STATE, Clock.Scale));
        // An unknown scene must neither start a load nor let the stopped clock run.
        Send("10|0:no_such_scene");
        Assert.Equal((false, 0f), (Scenes.IsLoadPending, Clock.Scale));
        Send("6|0:");
        Assert.Equal(GameState.PLAYING, CONST.GAME_STATE);

        // Whatever the clock was set to, the next scene runs at full speed.
        GameController.INSTANCE!.AdjustTimeScale(0.5f);
        Send("10|0:main_menu");
        // Checked before the next step, so the clock is reset on the command and not by the new
        // scene.
        Assert.Equal(1f, Clock.Scale);
        Step();
        Assert.Equal(CONST.MAIN_MENU, Scenes.ActiveName);
    }

    [Fact]
    public void AStateFramePlacesThePuppetAndItsShadowAndEachCommandActsOnItsOwnPart()
    {
        Node shadow = World.Require("Board_Shadow");
        Send(State);
        Step();
        // The body is sent at height 2 and lifted by 0.5, while the shadow stays at the 0 it was
        // sent.
        AssertNear(new Vector3(1f, 2.5f, 3f), _puppet.Position);
        AssertNear(new Vector3(0f, 90f, 0f), _puppet.Euler);
        AssertNear(new Vector3(1f, 0f, 3f), shadow.Position);
        AssertNear(new Vector3(0f, 90f, 0f), shadow.Euler);
        Assert.Equal((0f, 0.5f, "OPPONENT: PLAYER"), (_sound.GetGrindVolume(), _sound.GetRollVolume(), TextOf("UI_opponent")));

        // Neither of these starts Sk_MISC, whereas "land" is played by another emitter, Sk_SFX.
        Send("2|0:end");
        Send("2|0:beep");
        Assert.False(_puppet.Require("Sk_MISC").Require<SoundEmitter>().IsPlaying);
        Send("2|0:land");
        Assert.True(_puppet.Require("Sk_SFX").Require<SoundEmitter>().IsPlaying);

        Send("4|0:0");
        Assert.False(shadow.Require("shadow_root").Active);
        // Kinds 7 and 12 come while the shadow is hidden, and it still returns when asked for.
        Send("7|0:1");
        Send("12|0:1");
        Send("4|0:1");
        Assert.True(shadow.Require("shadow_root").Active);

        Send("1|0:1");
        Send("1|0:0");
        Assert.DoesNotContain("_GOOFY", _puppet.Require("skater_mesh").Require<MeshRenderer>().Material!.Texture!.Name);
        // The commands since the state frame have not moved the puppet.
        AssertNear(new Vector3(1f, 2.5f, 3f), _puppet.Position);

        // The mirror of the other stance comes with the state.
        Send(State.Replace("0.5,1,1,1", "0.5,-1,1,1"));
        AssertNear(new Vector3(-1f, 1f, 1f), _puppet.LocalScale);
    }

    [Fact]
    public void AStateFrameCrossFadesToItsClipOverTheTimeItGives()
    {
        Send(State);
        // Gives idle a full second to settle, so that the fade starts from idle alone.
        StepSeconds(1f);
        Send(State.Replace("idle,0.3", "kick_kickflip,0.8"));
        // Half of the 0.8 seconds, so both clips should weigh about 0.5.
        StepSeconds(0.4f);
        Assert.InRange(ClipPlayer["kick_kickflip"].Weight, 0.4f, 0.6f);
        Assert.InRange(ClipPlayer["idle"].Weight, 0.4f, 0.6f);
    }

    [Theory]
    [InlineData("12.5", "abc")]
    [InlineData("0.5,1,1,1,0", "0.5,1,1,1,x")]
    [InlineData(",PLAYER", "")]
    [InlineData("idle", "moonwalk")]
    [InlineData("1,2,3", "1,NaN,3")]
    [InlineData("|", "")]
    public void AMalformedFrameIsLoggedAndChangesNothing(string good, string bad)
    {
        Vector3 before = _puppet.Position;

        // One part is spoilt per row: the time, a number, a missing last field, an unknown clip, a
        // NaN or the missing bar. The frame must be refused whole, with no field applied ahead of
        // the bad one.
        Send(State.Replace(good, bad));

        Assert.Equal((before, ""), (_puppet.Position, TextOf("UI_opponent")));
        Assert.Contains("malformed", Logged[^1].Message);
    }

    [Theory]
    [InlineData("1|0:yes")]
    [InlineData("3|0:land")]
    [InlineData("4|0:")]
    [InlineData("8|0:all")]
    [InlineData("10|0:nowhere")]
    [InlineData("5|0")]
    public void AMalformedCommandIsLoggedAndLeavesThePuppetAndTheMatchAsTheyWere(string frame)
    {
        Send(frame);

        Assert.Contains("malformed", Logged[^1].Message);
        // One step gives a wrongly accepted command the chance to show.
        Step();
        Node shadow = World.Require("Board_Shadow").Require("shadow_root");
        Assert.Equal((1f, false, true), (Clock.Scale, Scenes.IsLoadPending, shadow.Active));
        Assert.False(_puppet.Require("Sk_GRIND").Require<SoundEmitter>().IsPlaying);
        Assert.DoesNotContain("_GOOFY", _puppet.Require("skater_mesh").Require<MeshRenderer>().Material!.Texture!.Name);
    }

    [Fact]
    public void ThousandsOfMangledFramesLeaveTheRunGoing()
    {
        // Digits, the separators, signs and exponents make near misses of real frames; a NUL and a
        // letter outside ASCII are added to them.
        const string alphabet = "0123456789|:,.-eE x\0é";
        string[] seeds = [State, State, "1|0:1", "2|0:land", "3|0:grind_fx", "4|0:0", "6|0:", "8|0:100", "10|0:nowhere"];
        // The fixed seed gives the same frames on each run, so a failure can be repeated.
        var random = new Random(7);
        for (int i = 0; i < 5000; i++)
        {
            string frame = seeds[random.Next(seeds.Length)];
            for (int edits = random.Next(1, 4); edits > 0; edits--)
            {
                int at = random.Next(frame.Length);
                // Takes out one character or none and puts one in, so a frame never shrinks and
                // there is a valid place for the next edit.
                frame = frame.Remove(at, random.Next(2)).Insert(at, $"{alphabet[random.Next(alphabet.Length)]}");
            }
            Send(frame);
            // Steps after every second frame, so that two frames also arrive within one step.
            Step(i % 2);
        }

        // An edit can turn "6|0:" into "5|0:" and leave the match paused, so it is resumed before
        // the check.
        Send("6|0:");
        Assert.Equal(("test_park", GameState.PLAYING), (Scenes.ActiveName, CONST.GAME_STATE));
    }

    private static void Send(string frame) => World.Require("SkatingMMPlayer").Send("LMReceiveData", frame);

    private static (string, Vector3, string, float) Record()
    {
        string clip = ShownClip;
        (Node body, Node shadow, SkatingSoundHandler sound) = (Skater.r_trans, Skater.g_trans, Skater.sound_script);
        // The order of fields must match State. The fade is fixed at 0.2, and a zero vector fills
        // the three numbers after the scale.
        string frame = $"0|{Clock.Now}:{Fields(body.Position, body.Euler, shadow.Position, shadow.Euler)},{clip},0.2,"
            + $"{sound.GetGrindVolume()},{sound.GetRollVolume()},{Fields(body.LocalScale, Vector3.Zero)},{Score.gTotalScore}";
        return (frame, body.Position, clip, sound.GetRollVolume());

        static string Fields(params Vector3[] vectors) => string.Join(',', vectors.Select(v => $"{v.X},{v.Y},{v.Z}"));
    }
}
