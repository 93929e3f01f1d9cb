/*
 * Configures the shared gamepad code with Pause and Return as start and a pad axis that is
 * negative for up, and reports Escape as back.
 */
using static Skate.Game.KQInput;

namespace Skate.Game;

/// <summary>The standard pad, and so also the desktop's keyboard.</summary>
public sealed class KQControllerHIDJoystick() : KQControllerGamepad(
    KeyMap.FaceButtons().With(eKey.Action8, Key.Pause, Key.Return),
    "5th_Axis", "6th_Axis", padUpSign: -1f, [(eAxis.Axis0, eAxis.Axis1)])
{
    public override eControllerType Type() => eControllerType.HID;

    public override void Update()
    {
        ReportDeviceBack();
        base.Update();
    }
}
