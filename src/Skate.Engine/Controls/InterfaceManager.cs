namespace Skate.Engine;

/// <summary>
/// Hands the fingers and the mouse to the controls of a scene, nearest to the camera first. It sits on the interface camera
/// and ends with its scene, and its input lock with it.
/// </summary>
public sealed class InterfaceManager : Component
{
    /// <summary>What the interface camera sees from bottom to top, in units.</summary>
    public const float ViewHeight = 20f;

    public const string CameraName = "UICamera";
    public const float CameraZ = -25f;

    /// <summary>Pixels that a pointer may stray from where it was pressed and still tap.</summary>
    private const float TapRadius = 10f;

    /// <summary>Drawn after the cameras of the world.</summary>
    private const float CameraDepth = 10f;

    private readonly List<Grip> _grips = [];
    private int _locks;
    private Control? _hovered;
    private Vector2 _mouse;
    private bool _mouseInUse;

    public static InterfaceManager? Instance { get; private set; }

    /// <summary>There is a manager and its input is locked.</summary>
    public static bool IsBlocked => Instance is { blockInput: true };

    /// <summary>For a label that names none.</summary>
    public Font DefaultFont => Font.BoldItalic;

    public Camera Camera => Node.Require<Camera>();

    public bool blockInput => _locks > 0;

    /// <summary>The control under the mouse, while the mouse is what the player used last.</summary>
    public Control? Hovered => _hovered;

    /// <summary>Adds the interface camera, which draws over whatever the other cameras have drawn, with its manager.</summary>
    public static InterfaceManager Create()
    {
        var node = new Node(CameraName) { Position = new Vector3(0f, 0f, CameraZ), Layer = Layers.Interface };
        node.Add(new Camera
        {
            IsOrthographic = true,
            HalfHeight = ViewHeight / 2f,
            Near = 0.1f,
            Far = 100f,
            Depth = CameraDepth,
            SeenLayers = Layers.Mask(Layers.Interface),
            Backdrop = Backdrop.Keep,
        });
        return Instance = node.Add<InterfaceManager>();
    }

    public void LockInput() => _locks++;

    /// <summary>Takes away one lock; with none left it does nothing.</summary>
    public void UnlockInput() => _locks = Math.Max(_locks - 1, 0);

    /// <summary>The point of the plane z = 0 under a screen point.</summary>
    public Vector3 ToWorld(Vector2 screenPoint) => Camera.ScreenToWorld(new Vector3(screenPoint, -Node.Position.Z));

    /// <summary>The nearest control under a screen point that takes input.</summary>
    public Control? ControlAt(Vector2 screenPoint)
    {
        Vector3 point = ToWorld(screenPoint);
        Control? nearest = null;
        for (int i = 0; i < Control.Shown.Count; i++)
        {
            Control control = Control.Shown[i];
            if (control.AcceptsInput && control.Covers(point)
                && (nearest is null || control.WorldCenter.Z <= nearest.WorldCenter.Z))
                nearest = control;
        }
        return nearest;
    }

    protected internal override void OnCreated() => (Instance, _mouse) = (this, Inputs.Raw.MousePosition);

    protected internal override void OnDestroyed()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    protected internal override void OnFrame()
    {
        InputFrame input = Inputs.Current;
        for (int i = _grips.Count - 1; i >= 0; i--)
        {
            if (!Follow(_grips[i], input))
                _grips.RemoveAt(i);
        }
        for (int i = 0; i < input.Touches.Count && !blockInput; i++)
        {
            if (input.Touches[i] is { Phase: TouchStage.Began } touch && ControlAt(touch.Position) is { } control)
            {
                _grips.Add(new Grip(touch, control));
                _grips[^1].Send(PointerAction.PRESS);
            }
        }
        Hover(input);
    }

    /// <summary>Tells a pressed control what its finger did, and whether the finger is still down.</summary>
    private bool Follow(Grip grip, InputFrame input)
    {
        if (FindTouch(input, grip.Finger) is not { Phase: not TouchStage.Cancelled } touch || blockInput
            || !grip.Control.IsRunning)
        {
            grip.Send(PointerAction.RELEASE_OFF);
            return false;
        }

        bool wasOn = grip.IsOn;
        grip.Position = touch.Position;
        grip.IsOn = grip.Control.KeepsPointer || ControlAt(touch.Position) == grip.Control;
        grip.HasStrayed |= Vector2.Distance(touch.Position, grip.PressPosition) > TapRadius;
        if (touch.IsOver)
            grip.Send(!grip.IsOn ? PointerAction.RELEASE_OFF : grip.HasStrayed ? PointerAction.RELEASE : PointerAction.TAP);
        else if (grip.IsOn)
            grip.Send(touch.Phase == TouchStage.Moved ? PointerAction.DRAG : PointerAction.NO_CHANGE);
        else if (wasOn)
            grip.Send(PointerAction.MOVE_OFF);
        return !touch.IsOver;
    }

    /// <summary>A mouse left lying on a control stops lighting it once the player steers with keys or a pad.</summary>
    private void Hover(InputFrame input)
    {
        // From the devices themselves, or the end of an overlay would count as a move.
        bool moved = Inputs.Raw.MousePosition != _mouse && !Inputs.IsCaptured;
        bool steers = input.Stick != Vector2.Zero || input.DirectionPad != Vector2.Zero || input.IsHeld(Key.Pad0);
        _mouse = Inputs.Raw.MousePosition;
        _mouseInUse = (_mouseInUse || moved) && !steers && !Inputs.IsCaptured;
        if (_grips.Count > 0)
            return;

        Control? left = _hovered;
        _hovered = _mouseInUse && !blockInput ? ControlAt(_mouse) : null;
        bool changed = !ReferenceEquals(left, _hovered);
        if (changed && left != null)
        {
            left.SetHovered(false);
            left.Receive(new PointerEvent(PointerAction.MOVE_OFF, _mouse, _mouse, left));
        }
        _hovered?.SetHovered(true);
        for (int i = 0; changed && i < Control.Shown.Count; i++)
            Control.Shown[i].ShowLook();
        if (moved || changed)
            _hovered?.Receive(new PointerEvent(PointerAction.MOVE, _mouse, _mouse, _hovered));
    }

    private static Touch? FindTouch(InputFrame input, int finger)
    {
        for (int i = 0; i < input.Touches.Count; i++)
        {
            if (input.Touches[i].Finger == finger)
                return input.Touches[i];
        }
        return null;
    }

    /// <summary>A finger and the control that it came down on.</summary>
    private sealed class Grip(Touch press, Control control)
    {
        public int Finger { get; } = press.Finger;
        public Control Control => control;
        public Vector2 PressPosition { get; } = press.Position;
        public Vector2 Position { get; set; } = press.Position;
        public bool IsOn { get; set; } = true;
        public bool HasStrayed { get; set; }

        public void Send(PointerAction action) => control.OrNull()?.Run(
            static (self, pointer) =>
                ((Control)self).Receive(pointer), new PointerEvent(action, Position, PressPosition, control));
    }
}
