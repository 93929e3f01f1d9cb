/*
 * Draws a page whose single button sends one fixed test event with one parameter to analytics.
 */
namespace Skate.Game.DevTools;

public sealed class TestManagerAnalytics : TestManagerBase
{
    protected override void DrawGUI()
    {
        BeginPage("ANALYTICS");
        if (GuiFlow.Button("Test analytics"))
            KQUtils.TryLogAnalytics("TestEventName", "TestParameterName", "TestParameterValue");
        EndPage("Back");
    }
}
