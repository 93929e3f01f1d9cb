/*
 * Sends the commentator its play requests and judges the answer by its one sound emitter: whether
 * it plays, for how long and whether it is muted. Two pieces of state decide what is said: a lock
 * that a line holds, and the line picked last. A test frees the lock either by stepping until the
 * line is over or by stopping the voice and calling ReleaseLock, which keeps the clock in the same
 * step.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

public sealed class CommentaryTests : EngineTest
{
    /// <summary>
    /// Made before a test's body runs, which makes it the first commentator of the scene.
    /// </summary>
    private readonly SkatingVoiceOverHandler _commentator = new Node("commentator").Add<SkatingVoiceOverHandler>();

    private SoundEmitter Voice => _commentator.Node.Require<SoundEmitter>();

    [Fact]
    public void GoalsAndUnlocksWaitTheirTurnWhileCombosAreDropped()
    {
        // The first combo line takes the lock, so the second request is dropped, while the unlock
        // and the achievement are queued. The log shows their order, which the speaking time alone
        // can't.
        _commentator.PlayComboSFX();
        _commentator.PlayComboSFX();
        _commentator.PlayUnlockSFX();
        _commentator.PlayAchievementSFX();
        AssertSpeaksFor("skating_combo_youareonaroll", "unlock_congratsyouhaveunlockedanewitem", "general_goodjob");
        Assert.Equal(["Calling from Q: PlayUnlockSFX", "Calling from Q: PlayAchievementSFX"],
            Logged.Select(entry => entry.Message).Where(message => message.StartsWith("Calling")));

        _commentator.PlayComboSFX();
        AssertSpeaksFor("general_goodjob");
    }

    // A counted occasion skips that many requests after each line, each of four times round; the others speak on each request.
    // A pick of the line just said is silent and lets the next request try again, so a gap may be one longer, never shorter.
    [Theory]
    [InlineData(nameof(SkatingVoiceOverHandler.PlayTrickSFX), CONST.TRICK_FX_COUNT)]
    [InlineData(nameof(SkatingVoiceOverHandler.PlayBailingSFX), CONST.BAIL_FX_COUNT)]
    [InlineData(nameof(SkatingVoiceOverHandler.PlayNoActivitySFX), CONST.INACTIVE_FX_COUNT)]
    [InlineData(nameof(SkatingVoiceOverHandler.PlayComboSFX), 0)]
    [InlineData(nameof(SkatingVoiceOverHandler.PlayAchievementSFX), 0)]
    public void AfterEachLineTheCommentatorLetsAsManyRequestsPassAsTheOccasionSkips(string operation, int skipped)
    {
        List<int> spoken = [];
        // Room for four rounds: with a skip of 3 that is 16 requests, spoken at 0, 4, 8 and 12 if
        // no pick repeats.
        for (int request = 0; request < 4 * (skipped + 1); request++)
        {
            _commentator.Node.Send(operation);
            if (Voice.IsPlaying)
                spoken.Add(request);
            // Long enough for a line to end and free the lock; otherwise a request could be silent
            // for that reason and not because it was skipped.
            StepSeconds(4f);
        }

        Assert.True(spoken.Count == 4, $"Spoke at {string.Join(", ", spoken)}.");
        Assert.Equal(0, spoken[0]);
        Assert.All(spoken.Zip(spoken.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, skipped + 1, skipped + 2));
    }

    [Fact]
    public void ARepeatedTrickDrawsALineButARepeatedPickIsSilentAndLeavesTheLockFree()
    {
        // The pick depends on the step alone, so a second request in the same step draws the same line.
        _commentator.PlaySameTrickSFX();
        Assert.True(Voice.IsPlaying);
        Voice.Stop();
        // Stopping the voice does not free the lock, so without this call the next silence would
        // prove nothing about the pick.
        _commentator.ReleaseLock();
        _commentator.PlaySameTrickSFX();
        Assert.False(Voice.IsPlaying);

        // Speaking in the same step shows that the silent pick did not take the lock.
        _commentator.PlayComboSFX();
        Assert.True(Voice.IsPlaying);
    }

    [Fact]
    public void ARepeatedPickOfACountedLineLetsTheNextRequestTryAgain()
    {
        _commentator.PlayTrickSFX();
        Voice.Stop();
        _commentator.ReleaseLock();
        // These five are the requests a trick line skips, so the one after them picks again. The
        // number has to follow CONST.TRICK_FX_COUNT.
        for (int request = 0; request < 5; request++)
            _commentator.PlayTrickSFX();

        // Six requests later, in the same step, the pick is the same line as before and nothing is said.
        _commentator.PlayTrickSFX();
        Assert.False(Voice.IsPlaying);
        // A new step changes the pick, and a silent pick does not start the count over, so one
        // more request is enough to speak.
        Step();
        _commentator.PlayTrickSFX();
        Assert.True(Voice.IsPlaying);
    }

    /// <summary>
    /// Loads the whole list, not only the lines that some test happens to pick.
    /// </summary>
    [Fact]
    public void EveryLineTheCommentatorMaySayIsASoundOfTheGame() =>
        Assert.All(SkatingVoiceOverHandler.ClipPaths, path => Assert.NotNull(Assets.TryLoad<SoundClip>(path)));

    [Fact]
    public void TheFirstCommentatorOfASceneStaysTheOne()
    {
        _ = new Node("second").Add<SkatingVoiceOverHandler>();
        Assert.Same(_commentator, SkatingVoiceOverHandler.Instance);
    }

    [Theory]
    [InlineData(nameof(SkatingVoiceOverHandler.PlayBailingSFX))]
    [InlineData(nameof(SkatingVoiceOverHandler.PlayAchievementSFX))]
    [InlineData(nameof(SkatingVoiceOverHandler.PlayCharConfirmSFX))]
    [InlineData(nameof(SkatingVoiceOverHandler.PlayBoardSelectionSFX))]
    public void TheCommentarySettingSilencesEveryKindOfLine(string operation)
    {
        Store.SetInt(CONST.KEY_COMMENTARY, 0);
        _commentator.Node.Send(operation);
        Assert.True(Voice.Mute);

        // Gives whatever the first request started time to end. The mute is set anew by a request,
        // so it takes another one, here of a different kind, to lift it.
        StepSeconds(4f);
        Store.SetInt(CONST.KEY_COMMENTARY, 1);
        _commentator.PlayBoardConfirmSFX();
        Assert.False(Voice.Mute);
    }

    [Fact]
    public void ARepeatedTrickDrawsNoCommentWhileALineHoldsTheLock()
    {
        _commentator.PlayComboSFX();
        // The voice is quiet but the lock is still held, so only the lock can silence the next
        // request.
        Voice.Stop();
        _commentator.PlaySameTrickSFX();
        Assert.False(Voice.IsPlaying);
    }

    [Fact]
    public void TheBoardRoomsTwoLinesTakeTurns()
    {
        _commentator.PlayBoardSelectionSFX();
        AssertSpeaksFor("selection_ohyeahgottalovethestyle");
        _commentator.PlayBoardSelectionSFX();
        AssertSpeaksFor("selection_thatsaniceone");
    }

    /// <summary>
    /// Recognises lines by their total length: counts the steps in which the voice plays during ten
    /// seconds and compares that time with the sum of the clips, to within about four steps. It
    /// does not see the order, and the lines must fit into the ten seconds. The voice has normally
    /// fallen silent when it returns, so another request can follow at once.
    /// </summary>
    private void AssertSpeaksFor(params string[] lines)
    {
        int steps = 0;
        for (int i = 0; i < 10 * Clock.StepsPerSecond; i++)
        {
            // Counted before stepping, so that the step in which the request was made is included.
            steps += Voice.IsPlaying ? 1 : 0;
            Step();
        }
        Assert.Equal(lines.Sum(line => _commentator.GetClip(line)!.Length), steps * Clock.StepLength, tolerance: 0.07f);
    }
}
