using System.Globalization;
using System.Reflection;

namespace Skate.Game.Framework;

/// <summary>Marks a field for replication. A derived class sees its bases' marked fields unless they are private.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KQNetworkReplicated(bool aIsReliable, float aUpdateRateMultiplier = 1f) : Attribute
{
    public bool isReliable => aIsReliable;
    public float updateRateMultiplier => aUpdateRateMultiplier;
}

/// <summary>One marked field on one channel, with the value that the channel last carried.</summary>
public sealed class ReplicatedFieldInfo(FieldInfo aFieldInfo, bool aReliable)
{
    private const float LeastDistance = 0.001f;
    private const float LeastDegrees = 0.5f;

    public bool alwaysSend;
    public object? lastReplicatedValue;

    public string variableName => aFieldInfo.Name;
    public FieldInfo fieldInfo => aFieldInfo;
    public bool reliable => aReliable;

    public bool HasChanged(object? aCurrentValue) => (lastReplicatedValue, aCurrentValue) switch
    {
        (null, _) => true,
        (Vector3 last, Vector3 now) => Vector3.Distance(last, now) > LeastDistance,
        (Vector2 last, Vector2 now) => Vector2.Distance(last, now) > LeastDistance,
        (float last, float now) => MathF.Abs(last - now) > LeastDistance,
        (Quaternion last, Quaternion now) => Rot.Angle(last, now) > LeastDegrees,
        var (last, now) => !last.Equals(now),
    };

    public bool NeedsUpdate(object? aCurrentValue) => alwaysSend || HasChanged(aCurrentValue);

    /// <summary>Writes a received value to the field, unless it is of another kind. Numbers are one kind, if they fit.</summary>
    internal bool TryApply(object owner, object? received)
    {
        object? value = Converted(received, aFieldInfo.FieldType);
        if (value is null && !(received is null && aFieldInfo.FieldType == typeof(string)))
            return false;
        lastReplicatedValue = value;
        aFieldInfo.SetValue(owner, value);
        return true;
    }

    private static object? Converted(object? value, Type type)
    {
        if (type.IsInstanceOfType(value))
            return value;
        if (type.IsEnum)
            return value is int number ? Enum.ToObject(type, number) : null;
        if (!IsNumber(type) || !IsNumber(value?.GetType()))
            return null;
        try
        {
            return Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    private static bool IsNumber(Type? type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double);
}
