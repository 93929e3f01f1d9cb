namespace Skate.Desktop;

/// <summary>The copies on the graphics card of meshes or textures. One that is no longer asked for is freed.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create) where TSource : class where TCopy : GpuObject
{
    private readonly Dictionary<TSource, TCopy> _copies = [];

    public int Count => _copies.Count;

    public TCopy this[TSource source]
    {
        get
        {
            if (!_copies.TryGetValue(source, out TCopy? copy))
                _copies[source] = copy = create(source);
            copy.IdleFrames = 0;
            return copy;
        }
    }

    public void BeginFrame()
    {
        foreach (TCopy copy in _copies.Values)
            copy.IdleFrames++;
    }

    /// <summary>Frees what has not been asked for in more than so many frames, and tells whether there was any.</summary>
    public bool FreeIdle(int patience)
    {
        int count = _copies.Count;
        foreach ((TSource source, TCopy copy) in _copies)
        {
            if (copy.IdleFrames <= patience)
                continue;
            copy.Free();
            _copies.Remove(source);
        }
        return _copies.Count < count;
    }
}

internal abstract class GpuObject
{
    public int IdleFrames { get; set; }

    public abstract void Free();
}
