namespace Skate.Game;

/// <summary>A vector stored as scaled integers.</summary>
public sealed class KQSerializableVector3(int aDecimals)
{
    internal const int DefaultDecimals = 3;

    public int decimals = aDecimals;
    public int x, y, z;

    public KQSerializableVector3() : this(DefaultDecimals) { }

    public Vector3 Value
    {
        get => new Vector3(x, y, z) / FactorOf(decimals);
        set
        {
            Vector3 scaled = value * FactorOf(decimals);
            (x, y, z) = (Scalar.Round(scaled.X), Scalar.Round(scaled.Y), Scalar.Round(scaled.Z));
        }
    }

    /// <summary>Times ten, not a power of ten: stored data relies on it.</summary>
    internal static float FactorOf(int decimals) => decimals * 10f;
}
