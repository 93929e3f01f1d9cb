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

    /// <summary>
    /// A tip is drawn among all eight with the step as the seed, so two loading screens that start on one step show the same tip,
    /// although the first has drawn from the game's random numbers before the second.
    /// </summary>
    [Fact]
    public void TheLoadingTipIsDrawnAmongAllEightWithTheStepAsItsSeed()
    {
        Catalog.AddTemplate(UIController.LayoutPath(LoadingScreenHandler.LayoutName), () =>
        {
            var screen = new Node();
            screen.AddChild("TIPS").Add<TextSprite>();
            screen.Add<LoadingScreenHandler>();
            return screen;
        });
        for (int i = 0; i < LoadingScreenHandler.PictureCount; i++)
            Catalog.AddTemplate(UIController.LayoutPath(LoadingScreenHandler.PictureName(i)), () => new Node());

        HashSet<string> shown = [];
        for (int step = 0; step < 200 && shown.Count < EN_LANG.TIPS_STRING.Length; step++)
        {
            Node[] screens = [Spawn(), Spawn()];
            Step();
            string[] tips = [.. screens.Select(screen => screen.Require("TIPS").Require<TextSprite>().Text)];
            Assert.Equal(tips[0], tips[1]);
            shown.Add(tips[0]);
            Array.ForEach(screens, screen => screen.Destroy());
        }

        Assert.Equal(EN_LANG.TIPS_STRING.Order(), shown.Order());

        static Node Spawn() => Assets.Spawn(UIController.LayoutPath(LoadingScreenHandler.LayoutName));
    }
}
