/*
 * Checks the ranking by which one skater command gives way to another, and the moment at which a
 * flip releases the skater. Command feeds push_command directly, and the tests read the outcome
 * from myStat, animOverride and isPlaying. Only the flip test lets time pass after its command.
 */
using Skate.Game;

namespace Skate.Tests.Game.Run;

/// <summary>Which command may replace the skater's current move, and when a move lets go.</summary>
public sealed class MovePriorityTests : FreeSkateTest
{
    [Theory]
    [InlineData("crouch", "up", "crouch")]
    [InlineData("up", "crouch", "crouch")]
    [InlineData("lean_left", "down", "lean_left")]
    [InlineData("trick3", "bail", "trick3")]
    [InlineData("land", "roundend", "land")]
    [InlineData("trickBU", "trickBU_end", "trickBU_end")]
    [InlineData("trick1", "trick1_end", "trick1_end")]
    [InlineData("trick1R_end", "land", "land")]
    [InlineData("trick1GU_end", "trick2", "trick2")]
    [InlineData("trick2", "land", "trick2")]
    [InlineData("trickBD", "offbalanceL", "trickBD")]
    public void OnlyAHigherCommandReplacesAnInterruptibleMove(string first, string second, string state)
    {
        // At a standstill a brake leaves the skater idle, as a test below shows; rolling keeps
        // that case out of these rows.
        Skater.mySpeed = 1f;
        Command(first);
        Command(second);
        Assert.Equal(state, Skater.myStat);
    }

    [Theory]
    [InlineData("trick4")]
    [InlineData("trick4D")]
    public void AnOllieWithNoDirectionOrWithDownIsThePlainOllie(string command)
    {
        Command(command);
        Assert.Equal(("ollie", 5), (Skater.myStat, Skater.animOverride));
    }

    /// <summary>
    /// The refusal shows in animOverride staying at 1. The brake raises it to 2, but the state
    /// stays idle and the speed does not drop below 0.
    /// </summary>
    [Fact]
    public void IdleIsRefusedWhileIdleAndABrakeAtAStandstillOnlyRaisesThePriority()
    {
        Assert.Equal(("idle", 1), (Skater.myStat, Skater.animOverride));
        Command("idle");
        Assert.Equal(1, Skater.animOverride);

        Command("down");
        Assert.Equal(("idle", 2, 0f), (Skater.myStat, Skater.animOverride, Skater.mySpeed));
    }

    [Theory]
    [InlineData("trick3", "kick_kickflip", 0.5f)]
    [InlineData("trick3U", "kick_nollie_kickflip", 0.25f)]
    [InlineData("trick3L", "kick_heelflip", 0.25f)]
    [InlineData("trick3D", "kick_impossible", 0f)]
    public void AFlipLetsGoOfTheSkaterBeforeItsClipEnds(string flip, string clip, float early)
    {
        // The early time counts back from the clip's end, so 0 means release at the very end. The
        // checks fall 0.05 seconds before and after that moment.
        float releaseAt = Clips[clip].Length - early;
        Command(flip);
        StepSeconds(releaseAt - 0.05f);
        Assert.Equal((flip, true), (Skater.myStat, Skater.isPlaying));

        StepSeconds(0.1f);
        Assert.Equal(("idle", false), (Skater.myStat, Skater.isPlaying));
    }

    private static void Command(string command)
    {
        Skater.sCommand = command;
        Skater.push_command();
        // The command is used up even when it is refused, as the rows that keep their first move
        // also pass through here.
        Assert.Equal("none", Skater.sCommand);
    }
}
