namespace Skate.Game;

public delegate void KQControllerEvent(ref eInputEvent evt);

public delegate void KQControllerNavEvent(KQInput.eInputNavigation nDirection, ref eInputEvent evt);

public delegate void KQControllerBoolEvent(bool nBool);

public delegate void KQControllerBaiscEvent();

public enum eControllerType
{
    Hardware = -1,
    Joystick,
    Keyboard,
    MogaWP8,
    MogaIOS,
    Xperia,
    HID,
    qty,
}

/// <summary>Passed from handler to handler of one interface event.</summary>
public struct eInputEvent
{
    public eControllerType controllerType;

    /// <summary>Set by the handler that acts on the event; later handlers then skip it.</summary>
    public bool isDirty;
}
