using Skate.Game;

namespace Skate.Tests.Game.Run;

public sealed class TouchControlTests : RunTest
{
    private const string StickBase = "UI_analog_stick_base";

    public TouchControlTests()
    {
        StartRun();
        StepSeconds(2f);
    }

    [Fact]
    public void TheStickPushesAndSteersWhileASecondFingerFlipsTheBoard()
    {
        Vector2 rest = PlaceOf(StickBase);
        Touch(rest, down: true);
        Touch(rest + new Vector2(0f, 200f), down: true);
        StepSeconds(1.5f);
        Assert.True(Skater.mySpeed > 1f);

        Touch(PlaceOf("UI_hud_kick"), down: true, finger: 2);
        Step(5);
        Touch(PlaceOf("UI_hud_kick"), down: false, finger: 2);
        Step(5);
        Assert.Equal("NOLLIE KICKFLIP", TextOf("UI_trickname_new").Trim());

        StepSeconds(1.5f);
        Touch(rest + new Vector2(150f, 60f), down: true);
        StepSeconds(0.5f);
        Assert.InRange(Skater.m_trans.Euler.Y, 10f, 170f);

        Touch(rest, down: false);
        Assert.Equal((rest, false), (PlaceOf("UI_analog_stick"), Skater.button_R));
    }

    [Fact]
    public void DraggedControlsStayOnTheirSideAndKeepTheirPlacesInTheNextRun()
    {
        Vector2 home = PlaceOf("UI_hud_ollie");
        OpenEditor();
        Drag("UI_hud_ollie", new Vector2(100f, 700f));
        Drag(StickBase, new Vector2(250f, 300f));
        Press(Key.Escape, Key.Escape);

        DirectStart.Open("test_park");
        Step(2);
        StartRun();
        StepSeconds(2f);
        AssertAt(new Vector2(Display.Width * 280f / 480f, Display.Height * 0.8f), "UI_hud_ollie");
        AssertAt(new Vector2(250f, 300f), StickBase);

        OpenEditor();
        Click("BTN_DEFAULT");
        AssertAt(home, "UI_hud_ollie");
    }

    [Fact]
    public void TheLeftHandMirrorsTheControlsAndDragsThemUnmirrored()
    {
        (Vector2 ollie, Vector2 stick) = (PlaceOf("UI_hud_ollie"), PlaceOf(StickBase));
        Click("UI_timer_hud");
        Click("BTN_ADJUST_CONTROL");
        Click("RIGHT_BTN");
        AssertAt(ollie with { X = Display.Width - ollie.X }, "UI_hud_ollie");
        AssertAt(stick with { X = Display.Width - stick.X }, StickBase);

        Click("BTN_POSITION");
        Drag("UI_hud_ollie", new Vector2(200f, 400f));
        AssertAt(new Vector2(200f, 400f), "UI_hud_ollie");
    }

    [Fact]
    public void LosingTheFocusPausesOnce()
    {
        Runtime.SetFocus(false);
        Runtime.SetFocus(true);
        Runtime.SetFocus(false);
        Step(2);
        Assert.Equal((GameState.PAUSED, 1), (CONST.GAME_STATE, World.FindAll<SkatingInGameOption>().Count));
    }

    private static void AssertAt(Vector2 expected, string control) =>
        AssertNear(new Vector3(expected, 0f), new Vector3(PlaceOf(control), 0f), tolerance: 1f);

    private static void OpenEditor() => Array.ForEach(["UI_timer_hud", "BTN_ADJUST_CONTROL", "BTN_POSITION"], Click);

    private static void Drag(string control, Vector2 to)
    {
        Touch(PlaceOf(control), down: true);
        Touch(to, down: true);
        Touch(to, down: false);
        Step();
    }
}
