using Skate.Game;

namespace Skate.Tests.Game.Run;

/// <summary>A free skate in the test park, a second after the skater has dropped in.</summary>
public abstract class FreeSkateTest : RunTest
{
    protected FreeSkateTest() : base(GameMode.FreeSkate)
    {
        StartRun();
        StepSeconds(1f);
    }

    /// <summary>The same free skate from the start again, set up from what the profile and the store hold now.</summary>
    /// <param name="alterPark">Changes the park after it is built and before the run reads it.</param>
    protected static void SkateAgain(Action? alterPark = null)
    {
        DirectStart.Open("test_park");
        Step();
        alterPark?.Invoke();
        Step();
        StartRun();
        StepSeconds(1f);
    }

    /// <summary>Lets the last move finish with nothing held, then sets the skater rolling slowly over the flat, idle.</summary>
    protected static void RollOnTheFlat()
    {
        Inputs.Feed.ReleaseAll();
        StepUntil(() => Skater.myStat == "idle" && !Skater.inAir);
        (Skater.m_trans.Position, Skater.m_trans.Rotation, Skater.vRot, Skater.mySpeed) =
            (new Vector3(0f, 0f, -600f), Quaternion.Identity, 0f, 1f);
        Step(10);
        StepUntil(() => Skater.myStat == "idle" && !Skater.inAir);
    }

    /// <summary>Up in the air over the flat, falling for about a second from 60 before touching down.</summary>
    protected static void Fly(float height)
    {
        Skater.m_trans.Position = new Vector3(0f, height, -600f);
        Skater.inAir = true;
        Step();
    }
}
