using System.Runtime.CompilerServices;

namespace Skate.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The ray is inside the box somewhere between its origin and that distance.</summary>
    internal bool Crosses(in Bounds box, float length)
    {
        (Vector3 entry, Vector3 exit) = Slabs(box);
        return Overlap(entry, exit, length);
    }

    /// <summary>
    /// As <see cref="Crosses(in Bounds, float)"/>, for many boxes in turn, with <see cref="InverseDirection"/> worked out
    /// once. It may differ from the exact test in the last bit, so it suits boxes with some room around what they hold.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool Crosses(in Bounds box, Vector3 inverseDirection, float length)
    {
        Vector3 a = (box.Min - Origin) * inverseDirection, b = (box.Max - Origin) * inverseDirection;
        return Overlap(Vector3.MinNative(a, b), Vector3.MaxNative(a, b), length);
    }

    internal Vector3 InverseDirection() => Vector3.One / NonZero(Direction);

    /// <summary>For each axis, the distances at which the ray enters and leaves the box's extent along it.</summary>
    internal (Vector3 Entry, Vector3 Exit) Slabs(in Bounds box)
    {
        Vector3 direction = NonZero(Direction);
        Vector3 a = (box.Min - Origin) / direction, b = (box.Max - Origin) / direction;
        return (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
    }

    /// <summary>The ray is inside the box on every axis at once, somewhere between its origin and that distance.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Overlap(Vector3 entry, Vector3 exit, float length) =>
        MathF.Max(MathF.Max(entry.X, entry.Y), MathF.Max(entry.Z, 0f))
            <= MathF.Min(MathF.Min(exit.X, exit.Y), MathF.Min(exit.Z, length));

    /// <summary>A direction of exactly zero would give 0/0 for a ray that lies in a face.</summary>
    private static Vector3 NonZero(Vector3 direction) =>
        Vector3.ConditionalSelect(Vector3.Equals(direction, Vector3.Zero), new Vector3(1e-20f), direction);
}

/// <param name="Normal">Of the face that was hit, at length 1.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
