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
}
