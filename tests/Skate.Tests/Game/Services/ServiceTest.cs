using Skate.Content;
using Skate.Content.Services;
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Services;

/// <summary>A test on the game's own content and shipped settings.</summary>
public abstract class ServiceTest() : EngineTest(GameContent.CreateCatalog())
{
    protected static KQPlugins Plugins => KQPlugins.Instance;

    /// <summary>As the first two scenes do.</summary>
    protected static void StartServices()
    {
        StartupServices.Place();
        PluginController.INSTANCE.StartRoutine(PluginController.INSTANCE.Initalize());
        Step(5);
    }

    protected static void Press(Key key)
    {
        Inputs.Feed.SetKey(key, true);
        Step(2);
        Inputs.Feed.SetKey(key, false);
        Step(3);
    }

    protected static void Click(string label) => Tap(Gui.Find(label)!.Value.ScreenPoint);
}
