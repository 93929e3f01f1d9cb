namespace Skate.Game;

/// <summary>The payload of a state frame: everything about the opponent at one moment. Rotations are Euler angles.</summary>
internal sealed record PuppetState(
    Vector3 Position, Vector3 Rotation, Vector3 ShadowPosition, Vector3 ShadowRotation,
    string Clip, float BlendSeconds, float GrindVolume, float RollVolume, Vector3 Scale, string Line)
{
    private const int FieldCount = 23;

    /// <exception cref="FormatException">A field is missing or is not a number.</exception>
    public static PuppetState Parse(string payload)
    {
        string[] fields = payload.Split(',');
        if (fields.Length < FieldCount)
            throw new FormatException($"A state has {FieldCount} fields, not {fields.Length}.");

        // Three spare fields, which must be numbers all the same.
        Vector(19);
        return new PuppetState(
            Vector(0), Vector(3), Vector(6), Vector(9),
            fields[12], Number(13), Scalar.Saturate(Number(14)), Scalar.Saturate(Number(15)), Vector(16), fields[22]);

        float Number(int index) => RemoteFrame.Number(fields[index]);

        Vector3 Vector(int first) => new(Number(first), Number(first + 1), Number(first + 2));
    }
}
