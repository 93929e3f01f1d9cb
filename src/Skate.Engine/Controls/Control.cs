namespace Skate.Engine;

/// <summary>A sprite that takes pointer input and, when tapped, calls an operation of its target by name.</summary>
public abstract class Control : Sprite
{
    private static readonly List<Control> ShownList = [];

    private Node? _normalLook;
    private Node? _litLook;
    private bool _hovered;
    private bool _held;

    /// <summary>Raised for every pointer event on this control, before it calls its target.</summary>
    public event Action<PointerEvent>? Pointer;

    /// <summary>The controls that are active and not hidden.</summary>
    public static IReadOnlyList<Control> Shown => ShownList;

    public Component? Target { get; set; }
    public string? Method { get; set; }

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    public bool AcceptsInput { get; set; } = true;

    /// <summary>Also calls its target when the pointer wandered before it was let go: for controls that nobody swipes.</summary>
    public bool ForgivesDrag { get; set; }

    /// <summary>Grows the touch area about its centre.</summary>
    public Vector2 TouchScale { get; set; } = Vector2.One;

    /// <summary>A touch area in the node's space, in place of the sprite's own rectangle.</summary>
    public Rect? TouchOverride { get; set; }

    /// <summary>The part of the decor that shows while the control is not lit.</summary>
    public Node NormalLook => _normalLook ??= new Node("normal", Decor) { Active = !IsLit };

    /// <summary>The part of the decor that shows while the control is lit.</summary>
    public Node LitLook => _litLook ??= new Node("lit", Decor) { Active = IsLit };

    /// <summary>Under the mouse, under a finger or highlighted.</summary>
    public virtual bool IsLit => _hovered || _held;

    /// <summary>In the node's space.</summary>
    public Rect TouchArea
    {
        get
        {
            Rect area = TouchOverride ?? new Rect(Offset.X - Width / 2f, Offset.Y - Height / 2f, Width, Height);
            Vector2 size = new Vector2(area.Width, area.Height) * TouchScale;
            return new Rect(area.Center.X - size.X / 2f, area.Center.Y - size.Y / 2f, size.X, size.Y);
        }
    }

    /// <summary>A drag that began here goes on outside the touch area.</summary>
    internal virtual bool KeepsPointer => false;

    internal bool HasLitLook => _litLook is not null;

    protected bool IsHeld => _held;

    public void Wire(Component? target, string? method) => (Target, Method) = (target, method);

    internal bool Covers(Vector3 worldPoint)
    {
        Vector3 local = Node.PointToLocal(worldPoint);
        return TouchArea.Contains(new Vector2(local.X, local.Y));
    }

    internal void SetHovered(bool hovered)
    {
        _hovered = hovered;
        ShowLook();
    }

    internal void Receive(PointerEvent pointer)
    {
        _held = pointer.Action is PointerAction.PRESS or PointerAction.DRAG or PointerAction.NO_CHANGE;
        ShowLook();
        OnPointer(pointer);
        Pointer?.Invoke(pointer);
        if (pointer.Action == PointerAction.TAP || (pointer.Action == PointerAction.RELEASE && ForgivesDrag))
            CallTarget();
    }

    protected virtual void OnPointer(PointerEvent pointer) { }

    internal void ShowLook()
    {
        _normalLook?.Active = !IsLit;
        _litLook?.Active = IsLit;
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        ShownList.Add(this);
        ShowLook();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        ShownList.Remove(this);
        _hovered = _held = false;
    }

    private void CallTarget()
    {
        if (Target != null && !string.IsNullOrEmpty(Method) && !NamedCalls.TryCall(Target, Method))
            Log.Error($"\"{Method}\" of {Node.Path} has no receiver on {Target}.");
    }
}
