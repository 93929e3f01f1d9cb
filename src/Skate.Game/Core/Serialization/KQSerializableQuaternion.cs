/*
 * Keeps each component as an integer multiple of 1 / Factor, so reading Value gives the rounded
 * rotation.
 */
namespace Skate.Game;

/// <summary>A rotation stored as scaled integers.</summary>
public sealed class KQSerializableQuaternion(int aDecimals)
{
    /// <summary>
    /// Changing this later rescales what is already stored: 15 reads as 0.5 at 3 decimals (factor
    /// 30).
    /// </summary>
    public int decimals = aDecimals;
    public int x, y, z, w;

    public KQSerializableQuaternion() : this(KQSerializableVector3.DefaultDecimals) { }

    public float Factor => KQSerializableVector3.FactorOf(decimals);

    public Quaternion Value
    {
        get => new(x / Factor, y / Factor, z / Factor, w / Factor);
        set => (x, y, z, w) = (Scale(value.X), Scale(value.Y), Scale(value.Z), Scale(value.W));
    }

    private int Scale(float component) => Scalar.Round(component * Factor);
}
