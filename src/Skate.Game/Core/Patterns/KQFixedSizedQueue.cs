namespace Skate.Game;

/// <summary>A list that keeps only its latest items, oldest first.</summary>
public sealed class KQFixedSizedQueue<T>(int size) : List<T>
{
    public int Size { get; set; } = size;

    public void Enqueue(T obj)
    {
        Add(obj);
        RemoveRange(0, Math.Clamp(Count - Size, 0, Count));
    }
}
