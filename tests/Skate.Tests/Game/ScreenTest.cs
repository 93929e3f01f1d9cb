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

    /// <summary>
    /// Starts the game on the store that a player left after three career tracks and a round of choices (PlayedSave.json, made
    /// by PlayedSave.play), and waits for the menu with its promotion put away. The profile is BOB's, skating RIRE.
    /// </summary>
    protected void LaunchOnPlayedSave()
    {
        string saved = Path.Combine(AppContext.BaseDirectory, "Game", "GameData", "PlayedSave.json");
        Restart(whileClosed: () => File.Copy(saved, Path.Combine(DataFolder, "store.json")));
        Launch();
        Click("BTN_CLOSE");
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

    /// <summary>Opens the options from wherever the game is, and waits a second for them to slide in.</summary>
    protected static void OpenOptions()
    {
        Scenes.Load(CONST.OPTION_MENU);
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

    /// <summary>The screen point of a control, for one whose name several controls on show share.</summary>
    protected static Vector2 PointOf(Node control) =>
        InterfaceManager.Instance!.Camera.WorldToScreen(control.Require<Control>().WorldCenter).AsVector2();

    /// <summary>One step with a finger down at, or lifted from, that point.</summary>
    protected static void Touch(Vector2 point, bool down, long finger = InputFeed.MouseFinger)
    {
        Inputs.Feed.SetFinger(finger, point, down);
        Step();
    }

    protected static string TextOf(string name) => World.Require(name).Require<TextSprite>().Text;

    /// <summary>
    /// Presses a key by its name, a direction of the pad's d-pad ("PadLeft") or pushes the left stick that way for a moment
    /// ("StickLeft").
    /// </summary>
    protected static void Steer(string way)
    {
        if (way.StartsWith("Pad"))
        {
            GamepadButton button = Enum.Parse<GamepadButton>(way[3..]);
            Inputs.Feed.SetButton(button, down: true);
            Inputs.Feed.SetButton(button, down: false);
            Step(4);
        }
        else if (way.StartsWith("Stick"))
        {
            Inputs.Feed.LeftStick = way[5..] switch
            {
                "Left" => -Vector2.UnitX,
                "Right" => Vector2.UnitX,
                "Up" => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            Step(4);
            Inputs.Feed.LeftStick = Vector2.Zero;
            Step(4);
        }
        else
        {
            Press(Enum.Parse<Key>(way));
        }
    }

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

    /// <summary>Gives a name in the single-field popup: a click on its field, the typing, then a click on its confirm button.</summary>
    protected static void EnterName(string name)
    {
        Click("INPUT_AREA");
        Type(name);
        Click("BTN_CONFIRM");
    }

    protected static bool IsShown(string name) => World.Find(name) != null;

    /// <summary>What a room's popup says of an item that is not for sale yet.</summary>
    protected const string Locked = "\nTHIS ITEM IS LOCKED.\nPLEASE CHANGE YOUR SELECTION.";

    /// <summary>The title over a room's panels.</summary>
    protected static string Title => World.Require("TITLES").Require<StateToggle>().StateName;

    protected static string PopupTitle(string panel) => World.Require(panel).Require("TITLE_TEXT").Require<TextSprite>().Text;

    protected static string PopupBody(string panel) => World.Require(panel).Require("BODY_TEXT").Require<SpriteTextNew>().Text;

    /// <summary>The interface sound that is heard; none when it has ended or is muted.</summary>
    protected static string? LastSound =>
        UISoundController.GetInstance()?.Node.Require<SoundEmitter>() is { IsPlaying: true, Mute: false } sound
            ? sound.Clip?.Name
            : null;

    /// <summary>
    /// The names of the controls on show that are lit: with the pointer out of play, the highlight. A name that several
    /// controls on show share is given as PARENT/NAME.
    /// </summary>
    protected static string Lit() =>
        string.Join(" ", Control.Shown.Where(control => control.IsLit).Select(control => NameOf(control.Node)));

    private static string NameOf(Node node) =>
        Control.Shown.Count(each => each.Node.Name == node.Name) > 1 ? $"{node.Parent?.Name}/{node.Name}" : node.Name;

    /// <summary>
    /// For each row "FROM WAY TO", puts the highlight on the control FROM as keys would have left it, steers that way and gives
    /// back "FROM WAY LIT" with what is lit after it, to compare with the rows. The screen is the one on show, or the popups'
    /// while one is open.
    /// </summary>
    protected static string[] Navigate(params string[] rows) =>
        NavigateOn(() => Popups.isActive ? Popups : World.FindAll<UIController>().First(each => each is not PopUpController), rows);

    /// <summary><see cref="Navigate"/> on the screen that is found before each row.</summary>
    protected static string[] NavigateOn(Func<UIController> find, params string[] rows)
    {
        // Grab means nothing to a screen, but puts the pad in use, so that the first direction already moves the highlight.
        Press(Key.H);
        List<string> seen = [];
        foreach (string row in rows)
        {
            string[] parts = row.Split(' ');
            UIController screen = find();
            screen.OnGamePadClose();
            screen.SetNavBy(Control.Shown.Last(each => parts[0] == each.Node.Name || parts[0] == NameOf(each.Node)).Node);
            Steer(parts[1]);
            StepSeconds(1f);
            seen.Add($"{parts[0]} {parts[1]} {Lit()}");
        }
        return [.. seen];
    }
    /// <summary>The value that a row of the options screen shows.</summary>
    protected static string SettingShown(string row) => World.Require(row).Require("TOGGLE").Require<StateToggle>().StateName;

    /// <summary>Which button of a setting's group is on show: a group shows one button, its value.</summary>
    protected static string ShownIn(string group) =>
        Control.Shown.Single(control => control.Node.Parent?.Name == group).Node.Name;

    /// <summary>A line of the profile details on the options screen.</summary>
    protected static string ProfileDetail(string name) => World.Require("DETAILS").Require(name).Require<TextSprite>().Text;
}
