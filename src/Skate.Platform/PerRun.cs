namespace Skate.Platform;

/// <summary>A value made on first use and dropped when the game stops. For static fields: it is never collected.</summary>
public sealed class PerRun<T>
{
    private readonly Func<T> _make;
    private Lazy<T> _value;

    public PerRun(Func<T> make)
    {
        _make = make;
        _value = new Lazy<T>(make);
        Runtime.Stopped += () => _value = new Lazy<T>(_make);
    }

    public T Value
    {
        get => _value.Value;
        set => _value = new Lazy<T>(value);
    }
}
