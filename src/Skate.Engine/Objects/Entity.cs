using System.Diagnostics.CodeAnalysis;

namespace Skate.Engine;

/// <summary>
/// A node or a component: something that can be destroyed while others still refer to it. Once destroyed it equals null,
/// so test with <c>== null</c>; <c>?.</c>, <c>??</c> and <c>is null</c> bypass that and need
/// <see cref="EntityExtensions.OrNull"/>.
/// </summary>
public abstract class Entity
{
    private bool _doomed;

    internal bool IsDestroyed { get; private protected set; }

    public static bool operator ==(Entity? a, Entity? b) => ReferenceEquals(a, b) || (IsNone(a) && IsNone(b));

    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    /// <summary>Destroys this at the end of the step.</summary>
    public void Destroy()
    {
        if (_doomed || IsDestroyed)
            return;
        _doomed = true;
        World.Doomed.Enqueue(this);
    }

    /// <summary>Destroys this after so many seconds of scaled time.</summary>
    public void Destroy(float delay) => DelayedCalls.Add(this, nameof(Destroy), Destroy, delay, interval: 0f);

    public abstract void DestroyNow();

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => base.GetHashCode();

    private static bool IsNone([NotNullWhen(false)] Entity? entity) => entity is null || entity.IsDestroyed;
}

public static class EntityExtensions
{
    /// <summary>A real null for a destroyed entity, so that <c>?.</c> and <c>??</c> can follow.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity is { IsDestroyed: false } ? entity : null;
}
