/*
 * Supplies the shared gamepad code with a TV box's key map and axes, and adds Escape as back and
 * Menu as a second start key.
 */
using static Skate.Game.KQInput;

namespace Skate.Game;

/// <summary>The pad and the remote of a Fire TV box.</summary>
public sealed class KQControllerAmazon() : KQControllerGamepad(
    KeyMap.FaceButtons().With(eKey.Action8, Key.Pad7).With(eKey.Action9, Key.Pad8),
    "Horizontal3", "Vertical3", padUpSign: 1f, [(eAxis.Axis0, eAxis.Axis1), (eAxis.Axis4, eAxis.Axis5)])
{
    public override eControllerType Type() => eControllerType.Joystick;

    /// <summary>
    /// Held keys count here, not just new presses, but only while a pad is connected.
    /// </summary>
    public override bool HasActivity() => IsAvailable() && (Inputs.Current.AnyHeld || HasAxisActivity());

    public override void Update()
    {
        ReportDeviceBack();
        base.Update();
    }

    protected override void PollConnection()
    {
        base.PollConnection();
        Log.Info($"{nameof(KQControllerAmazon)} isConnected ={IsAvailable()} Type: {Name()}");
    }

    protected override bool WasStartReleased() => base.WasStartReleased() || Inputs.Current.WasReleased(Key.Menu);
}
