/*
 * Drives the SDK bridge, its native-style event listeners, the debug overlay and the SDK's state
 * machine through the engine's stepped loop. Callbacks are collected in _heard, and since some are
 * held back until the engine steps, where a test calls Step matters as much as what it asserts.
 * Refusals are read from the log, with TakeErrors for errors and Logged for the rest.
 */
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Services;

public class SdkTests : ServiceTest
{
    private const string Config = """{ "version": "7", "groups": {}, "events": { "triggers": [{ "event": "one" }, { "event": "two" }] } }""";

    private readonly List<string> _heard = [];

    [Fact]
    public void TheLibraryIsStartedOnTheInterfaceThreadAndOnlyOnceItHasSaidYes()
    {
        Assert.True(Quarl_Bridge.LoadConfig("""{ "groups": { "banner": "banner" } }"""));
        Quarl_Bridge.Ads.Initialize(started => _heard.Add($"first {started}"));
        // The callback is queued, not run inside Initialize, so nothing may be heard before the
        // step.
        Assert.Empty(_heard);
        Step();
        // The library has started by now, so this second callback is dropped: the step after it
        // adds nothing to _heard.
        Quarl_Bridge.Ads.Initialize(started => _heard.Add($"second {started}"));
        Step();

        Assert.Equal(["first True"], _heard);
        Assert.True(Quarl_Bridge.Ads.HasInitialized);
    }

    [Fact]
    public void InTheEditorTheConfigurationIsKeptAndNothingWaitsForTheInterfaceThread()
    {
        UseSettings("""{ "device": { "editor": true } }""");

        Assert.True(Quarl_Bridge.LoadConfig("""{ "version": "7" }"""));
        Assert.Equal("7", Quarl_Bridge.LastLoadedConfig!.version);
        Quarl_Bridge.Ads.Initialize(started => _heard.Add($"started {started}"));
        // There is no Step before this check: in the editor the callback runs inside Initialize
        // itself, and it is handed False.
        Assert.Equal(["started False"], _heard);
        Assert.False(Quarl_Bridge.Ads.HasInitialized);
        Assert.Throws<System.Text.Json.JsonException>(() => Quarl_Bridge.LoadConfig("groups"));
    }

    [Fact]
    public void AForeignOrRetiredListenerIsRefusedInTheLibrarysErrorLog()
    {
        QuarlEvents.CreateInstance();
        void Hear(string name, string data) => _heard.Add(name);
        var listener = QuarlEvents.QuarlEvent.CreateEvent("e", Hear);
        // The handle is taken while the listener is still registered, so that it can be emitted to
        // after its removal.
        nint context = QuarlEvents.HandleOf(listener);
        Assert.True(QuarlEvents.RemoveQuarlEvent(listener));
        QuarlEvents.StaticEmitWithContextCallback(QuarlEvents.HandleOf("not a listener"), "e", "");
        QuarlEvents.StaticEmitWithContextCallback(context, "e", "");
        Step();

        // The one "e" comes from the removed listener: its handle still resolves, so it is called
        // as well as logged. The string's handle resolves to no QuarlEvent and reaches nobody.
        Assert.Equal(["e"], _heard);
        Assert.Equal(["callback is not an QuarlEvent", "s_activeEventListeners does not contain event"], TakeErrors());
        Assert.Contains(Logged, entry => entry.Message == "QuarlEvent::DTOR::0");
        Assert.Null(QuarlEvents.FindQuarlEvent("e", Hear));
    }

    [Fact]
    public void TheDebugOverlayEmitsEachConfiguredTriggerAndStaysIdleWithoutAConfiguration()
    {
        QUDebugGUI overlay = QUDebugGUI.Instance!;
        overlay.SetState(QUDebugGUI.eState.events_gui);
        Step();
        Assert.Equal(["No config has been loaded"], TakeErrors());
        Assert.Null(Gui.Find("HIDE GUI"));

        Quarl_Bridge.LoadConfig(Config);
        // The state has to be set again, because the first attempt ended in the error and drew
        // nothing.
        overlay.SetState(QUDebugGUI.eState.events_gui);
        Step();
        Click("two");

        Assert.Contains(Logged, entry => entry.Message == "Emit:[two]:[]");
        Assert.DoesNotContain(Logged, entry => entry.Message == "Emit:[one]:[]");
        Assert.NotNull(Gui.Find("one"));
        Click("HIDE GUI");
        Assert.Null(Gui.Find("one"));

        Quarl_Bridge.LoadConfig("""{ "version": "8" }""");
        overlay.SetState(QUDebugGUI.eState.events_gui);
        Step();
        Assert.NotNull(Gui.Find("HIDE GUI"));
    }

    [Fact]
    public void ARestartForgetsTheLibrarysListenersAndWhatTheyWereHandedBefore()
    {
        QuarlEvents.CreateInstance();
        void Hear(string name, string data) => _heard.Add(name);
        var listener = QuarlEvents.QuarlEvent.CreateEvent("e", Hear);
        listener.Behaviour = QuarlEvents.QuarlEvent.eBehaviour.always;
        nint context = QuarlEvents.HandleOf(listener);
        // No step follows before the restart, so this call is still queued when Restart runs; the
        // step after it shows that the queue was emptied.
        QuarlEvents.StaticEmitWithContextCallback(context, "e", "");
        Restart();
        QuarlEvents.CreateInstance();
        Step();
        QuarlEvents.StaticEmitWithContextCallback(context, "e", "");
        Step();

        Assert.Empty(_heard);
        Assert.Null(QuarlEvents.FindQuarlEvent("e", Hear));
    }

    [Fact]
    public void TheSdksStateMachineNamesAMissingStateOnItsFirstChangeOnly()
    {
        var machine = new QUStateMachine<QUDebugGUI.eState>();
        machine.AddState(QUDebugGUI.eState.idle, new QUState(null, null, null));
        machine.SetState(QUDebugGUI.eState.idle);
        machine.SetState(QUDebugGUI.eState.idle);

        // Only idle was added and asked for, so events_gui is the state the machine starts in and
        // fails to find on leaving it. The second change leaves idle, which exists, and logs
        // nothing.
        Assert.Equal(["Missing QUState for QUStateMachine state:events_gui"], TakeErrors());
    }
}
