using static Skate.Game.KQInput;

namespace Skate.Game;

/// <summary>A plain joystick without a back key. It becomes the current controller when it answers ok or cancel.</summary>
public sealed class KQControllerJoystick() : KQControllerGamepad(
    KeyMap.FaceButtons().With(eKey.Action8, Key.Pad7),
    "Horizontal2", "Vertical2", padUpSign: 1f, [(eAxis.Axis0, eAxis.Axis1), (eAxis.Axis2, eAxis.Axis3)])
{
    public override eControllerType Type() => eControllerType.Joystick;

    protected override void ReportButtons()
    {
        base.ReportButtons();
        if (GetKeyUp(eKey.Action4) || GetKeyUp(eKey.Action7))
            Instance.SetController(Type());
    }
}
