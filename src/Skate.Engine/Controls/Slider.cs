namespace Skate.Engine;

/// <summary>A track along which a knob is dragged. Its node is the track's left end, so its offset is half its width.</summary>
public class Slider : Control
{
    private float _value;

    /// <summary>Moved along the track by its offset. Unless it is given, the button on the child "NAME - Knob".</summary>
    public Button? Knob { get; set; }

    /// <summary>Covers the track from its left end up to the knob.</summary>
    public Sprite? Fill { get; set; }

    /// <summary>The value that the slider takes when it starts.</summary>
    public float DefaultValue { get; set; }

    /// <summary>0..1.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = Scalar.Saturate(value);
            Knob?.Offset = Knob.Offset.WithX(Offset.X + (_value - 0.5f) * Width);
            Fill?.KeepLeftShare(_value);
        }
    }

    internal override bool KeepsPointer => true;

    protected internal override void OnCreated()
    {
        Knob ??= Node.Child($"{Node.Name} - Knob")?.Get<Button>();
        Value = DefaultValue;
    }

    protected override void OnPointer(PointerEvent pointer)
    {
        if (IsHeld && InterfaceManager.Instance is { } manager)
            Value = (Node.PointToLocal(manager.ToWorld(pointer.Position)).X - Offset.X) / Width + 0.5f;
    }
}
