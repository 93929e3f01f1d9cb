using Skate.Game;

namespace Skate.Playtest;

/// <summary>Steers and pushes straight for a point with the keys, as a player would. It does not go round obstacles.</summary>
internal sealed class Rider(Vector3 goal)
{
    private const float ArrivalRadius = 8f;

    /// <summary>About the tightest circle at full speed; a goal inside it cannot be reached without braking.</summary>
    private const float TurningRadius = 95f;

    private readonly SkatingEngine _skater = World.Find<SkatingEngine>()
        ?? throw new PlaytestFailure("There is no skater to ride.");

    /// <summary>Sets the keys for the next step; on arrival it lets go of them and returns true.</summary>
    public bool SteerOrArrive()
    {
        if (_skater == null)
            throw new PlaytestFailure("The run ended on the way.");
        Vector3 toGoal = (goal - _skater.m_trans.Position).WithY(0f);
        if (toGoal.Length() <= ArrivalRadius)
        {
            Hands.SetKeys([Key.W, Key.A, Key.S, Key.D], down: false);
            return true;
        }

        // In the air the same keys would spin the skater or arm a manual.
        if (_skater.inAir)
            Hands.SetKeys([Key.A, Key.D], down: false);
        else
            Steer(toGoal);
        return false;
    }

    public string Describe() => $"The skater is at {_skater.m_trans.Position}, in the state \"{_skater.myStat}\".";

    private void Steer(Vector3 toGoal)
    {
        float turn = Scalar.TurnBetween(_skater.m_trans.Euler.Y, Rot.Look(toGoal).ToEuler().Y), off = MathF.Abs(turn);
        bool isTooTight = off > 20f && toGoal.Length() < 2f * TurningRadius * Scalar.SinDegrees(MathF.Min(off, 90f));
        bool brakes = isTooTight && _skater.mySpeed > 0.3f && _skater.myStat != "push";
        Inputs.Feed.SetKey(Key.S, brakes);
        Inputs.Feed.SetKey(Key.W, !isTooTight && off < 75f);
        Inputs.Feed.SetKey(Key.A, !brakes && turn < -1f);
        Inputs.Feed.SetKey(Key.D, !brakes && turn > 1f);
    }
}
