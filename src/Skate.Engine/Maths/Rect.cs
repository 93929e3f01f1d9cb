namespace Skate.Engine;

/// <summary>A rectangle from its corner with the least coordinates.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float MaxX => X + Width;
    public float MaxY => Y + Height;
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    public bool Contains(Vector2 point) => point.X >= X && point.X < MaxX && point.Y >= Y && point.Y < MaxY;

    /// <summary>What both cover; it has no width or no height when they do not meet.</summary>
    public Rect Intersect(Rect other)
    {
        (float x, float y) = (MathF.Max(X, other.X), MathF.Max(Y, other.Y));
        return new Rect(x, y, MathF.Max(MathF.Min(MaxX, other.MaxX) - x, 0f), MathF.Max(MathF.Min(MaxY, other.MaxY) - y, 0f));
    }

    /// <summary>Smaller by a margin on every side; a negative margin grows it.</summary>
    public Rect Inset(float x, float y) => new(X + x, Y + y, Width - 2f * x, Height - 2f * y);
}
