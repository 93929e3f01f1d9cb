using Skate.Content.Skaters;
using Skate.Game;
using Skate.Tests.Game.Run;

namespace Skate.Tests.Content;

/// <summary>What the skater's board looks like at the moment the run lets go of a trick, for every trick done off the flat.</summary>
public sealed class TrickReleaseTests : FreeSkateTest
{
    /// <summary>Degrees that a board may be off its riding line without a player seeing it swing as the next clip fades in.</summary>
    private const float Unseen = 4f;

    private static readonly Key[] Buttons = [Key.K, Key.J, Key.H];
    private static readonly Key?[] Directions = [null, Key.W, Key.S, Key.A, Key.D];

    [Fact]
    public void EveryTrickOffTheFlatHasTurnedTheBoardRightWayUpWhenTheRunLetsGoOfIt()
    {
        List<(string Trick, string Clip, float Time)> releases = [];
        List<string> faults = [];
        foreach (Key button in Buttons)
        {
            foreach (Key? direction in Directions)
            {
                (string trick, string clip, float time, string next) = Release(button, direction);
                if (next == "bail")
                    faults.Add($"{clip}: the skater lands in it before the run lets go, at {time:0.00} s");
                else
                    releases.Add((trick, clip, time));
            }
        }

        Node board = World.Require("SKATER_ROOT").Require(Joint.Board.Name());
        foreach ((string trick, string clip, float time) in releases.Distinct())
        {
            // A flip or a shove-it is a trick whose board turns at least half way round under the feet. It keeps to the way it
            // set out on: a board that swings back against it and on again is seen to, however it ends.
            float travelled = 0f;
            List<Vector3> steps = [];
            Quaternion riding = BoardAt(clip, 0f), before = riding;
            int samples = (int)MathF.Ceiling(time * 120f);
            for (int sample = 1; sample <= samples; sample++)
            {
                Quaternion now = BoardAt(clip, time * sample / samples);
                travelled += Rot.Angle(before, now);
                steps.Add(Turn(Quaternion.Inverse(before) * now));
                before = now;
            }
            if (travelled < 180f)
                continue;
            Vector3 way = Vector3.Zero;
            foreach (Vector3 step in steps.TakeWhile(_ => way.Length() < 90f))
                way += step;
            way = Vector3.Normalize(way);
            float back = steps.Sum(step => MathF.Max(0f, -Vector3.Dot(step, way)));
            float off = Rot.Angle(riding, before);
            if (!(off <= Unseen))
                faults.Add($"{clip} ({trick}): the board is {off:0.0} degrees short of its riding line when the run lets go at {time:0.00} s");
            if (!(back <= Unseen))
                faults.Add($"{clip} ({trick}): the board swings {back:0} degrees back against its turn before the run lets go at {time:0.00} s");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        static Vector3 Turn(Quaternion step)
        {
            if (step.W < 0f)
                step = -step;
            var axis = new Vector3(step.X, step.Y, step.Z);
            float half = MathF.Atan2(axis.Length(), step.W);
            return axis.Length() < 1e-6f ? Vector3.Zero : Vector3.Normalize(axis) * float.RadiansToDegrees(2f * half);
        }

        Quaternion BoardAt(string clip, float time)
        {
            Clips.Play(clip);
            Clips[clip].Time = time;
            Clips.Sample();
            return board.LocalRotation;
        }
    }

    /// <summary>
    /// Rolls on the flat, does the trick of that button and direction, and steps until the run lets go of it. Returns the move,
    /// the clip on show and its moment in the last step before the run let go, and what the skater went on to.
    /// </summary>
    private static (string Trick, string Clip, float Time, string Next) Release(Key button, Key? direction)
    {
        RollOnTheFlat();
        if (direction is { } held)
            Inputs.Feed.SetKey(held, down: true);
        Step();
        Inputs.Feed.SetKey(button, down: true);
        Step(button == Key.J ? 10 : 1);
        Inputs.Feed.SetKey(button, down: false);
        Step();
        string trick = Skater.myStat;
        (string clip, float time) = ("", 0f);
        StepUntil(() =>
        {
            if (Skater.myStat is "idle" or "idle_air" or "land" or "bail")
                return true;
            ClipState shown = Clips.States.MaxBy(state => state.Weight)!;
            (clip, time) = (shown.Clip.Name, MathF.Min(shown.Time, shown.Length));
            return false;
        });
        return (trick, clip, time, Skater.myStat);
    }
}
