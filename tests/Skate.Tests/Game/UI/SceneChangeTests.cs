using Skate.Game;

namespace Skate.Tests.Game.UI;

public sealed class SceneChangeTests : EngineTest
{
    [Fact]
    public void TheSceneBetweenGoesToTheMainMenuWhenNoSceneWasAskedFor()
    {
        Catalog.AddScene(CONST.DUMMY_SCENE, () => new Node().Add<DummyLoader>());
        Catalog.AddScene(CONST.MAIN_MENU, () => new Node());
        Scenes.Load(CONST.DUMMY_SCENE);
        Step(5);
        Assert.Equal(CONST.MAIN_MENU, Scenes.ActiveName);
    }
}
