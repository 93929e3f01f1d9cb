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

    /// <summary>Up in the air over the flat, falling for about a second from 60 before touching down.</summary>
    protected static void Fly(float height)
    {
        Skater.m_trans.Position = new Vector3(0f, height, -600f);
        Skater.inAir = true;
        Step();
    }
}
