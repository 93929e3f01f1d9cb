using Skate.Content;
using Skate.Game;

namespace Skate.Tests.Game;

/// <summary>A test on the whole game, driven through the real input.</summary>
public abstract class ScreenTest() : EngineTest(GameContent.CreateCatalog())
{
    private const int LongestWait = 60 * Clock.StepsPerSecond;

    protected static PopUpController Popups => PopUpController.GetInstance();
    protected static PlayerProfile Profile => PlayerProfileManager.GetCurrentProfile()!;

    /// <summary>Starts the game and waits for the main menu to slide in. Returns the seconds that start-up took.</summary>
    protected static float Launch()
    {
        Scenes.Load(GameContent.FirstScene);
        Await(CONST.MAIN_MENU);
        float seconds = Clock.UnscaledNow;
        StepSeconds(1f);
        return seconds;
    }

    /// <summary>A first launch, with the name prompt put away.</summary>
    protected static void LaunchToMenu()
    {
        Launch();
        Click("BTN_CANCEL");
    }

    /// <summary>A first launch to the menu, the preparation, then a second in that scene.</summary>
    protected static void Enter(string scene, Action? prepare = null)
    {
        LaunchToMenu();
        prepare?.Invoke();
        Scenes.Load(scene);
        StepSeconds(1f);
    }

    protected static void Await(string scene)
    {
        for (int i = 0; i < LongestWait && Scenes.ActiveName != scene; i++)
            Step();
        Assert.Equal(scene, Scenes.ActiveName);
    }

    protected static void Press(params Key[] keys)
    {
        foreach (Key key in keys)
        {
            Inputs.Feed.SetKey(key, down: true);
            Inputs.Feed.SetKey(key, down: false);
            Step(4);
        }
    }

    protected static void Click(string control) => ClickAt(PlaceOf(control));

    /// <summary>The screen point of a control that is on show.</summary>
    protected static Vector2 PlaceOf(string control) =>
        InterfaceManager.Instance!.Camera.WorldToScreen(Control.Shown.Last(each => each.Node.Name == control).WorldCenter)
            .AsVector2();

    /// <summary>One step with a finger down at, or lifted from, that point.</summary>
    protected static void Touch(Vector2 point, bool down, long finger = InputFeed.MouseFinger)
    {
        Inputs.Feed.SetFinger(finger, point, down);
        Step();
    }

    protected static string TextOf(string name) => World.Require(name).Require<TextSprite>().Text;

    protected static void ClickAt(Vector2 point)
    {
        Inputs.Feed.SetFinger(InputFeed.MouseFinger, point, down: true);
        Inputs.Feed.SetFinger(InputFeed.MouseFinger, point, down: false);
        Step(4);
    }

    /// <summary>Into the open text box, then Enter.</summary>
    protected static void Type(string text)
    {
        Step(2);
        Inputs.Feed.Type(text + "\n");
        Step(4);
    }

    protected static bool IsShown(string name) => World.Find(name) != null;

    /// <summary>What a room's popup says of an item that is not for sale yet.</summary>
    protected const string Locked = "\nTHIS ITEM IS LOCKED.\nPLEASE CHANGE YOUR SELECTION.";

    /// <summary>The title over a room's panels.</summary>
    protected static string Title => World.Require("TITLES").Require<StateToggle>().StateName;

    protected static string PopupTitle(string panel) => World.Require(panel).Require("TITLE_TEXT").Require<TextSprite>().Text;

    protected static string PopupBody(string panel) => World.Require(panel).Require("BODY_TEXT").Require<SpriteTextNew>().Text;
}
