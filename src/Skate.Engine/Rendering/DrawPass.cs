using System.Runtime.InteropServices;

namespace Skate.Engine;

/// <summary>From where a pass looks and where on the screen it draws.</summary>
/// <param name="IsFlat">The projection is orthographic.</param>
/// <param name="Letterbox">See <see cref="Camera.Letterbox"/>.</param>
public readonly record struct PassView(
    Matrix4x4 View, Matrix4x4 Projection, Rect Pixels, bool IsFlat, Backdrop Backdrop, Color BackdropColor, float Letterbox = 0f)
{
    public bool HasSky => Backdrop == Backdrop.Sky && !IsFlat;
}

/// <summary>What one camera may see, in the order to draw it.</summary>
public sealed class DrawPass
{
    private readonly List<SortKey> _keys = [];
    private readonly List<Drawable> _sorted = [];
    private int _solidCount;

    private enum Stage
    {
        Opaque,
        Cutout,
        SolidDecal,
        BlendedDecal,
        LaidShadow,
        Blended,
    }

    public PassView View { get; private set; }

    /// <summary>What writes depth, from near to far, so that hidden pixels cost little. The sky follows it.</summary>
    public ReadOnlySpan<Drawable> Solid => CollectionsMarshal.AsSpan(_sorted)[.._solidCount];

    /// <summary>Decals in tree order, laid shadows, then the rest from far to near, with ties in tree order.</summary>
    public ReadOnlySpan<Drawable> Blended => CollectionsMarshal.AsSpan(_sorted)[_solidCount..];

    internal void Fill(in PassView view, int layerMask, ReadOnlySpan<Drawable> drawables)
    {
        View = view;
        var frustum = new Frustum(view.View * view.Projection);
        _keys.Clear();
        for (int i = 0; i < drawables.Length; i++)
        {
            ref readonly Drawable drawable = ref drawables[i];
            if (Layers.IsIn(drawable.Renderer.Node.Layer, layerMask) && frustum.MaySee(drawable.Bounds))
                _keys.Add(KeyOf(drawable, i, view));
        }
        _keys.Sort();

        _sorted.Clear();
        _solidCount = 0;
        foreach (SortKey key in _keys)
        {
            _sorted.Add(drawables[key.Index]);
            _solidCount += key.Stage <= Stage.SolidDecal ? 1 : 0;
        }
    }

    private static SortKey KeyOf(in Drawable drawable, int index, in PassView view)
    {
        Vector3 center = Vector3.Transform(drawable.Bounds.Center, view.View);
        float distance = view.IsFlat ? center.Z : center.Length();
        bool isDecal = drawable.Material.IsDecal && !view.IsFlat;
        return drawable.Material switch
        {
            { Shader: Shaders.Shadow } => new SortKey(Stage.LaidShadow, 0f, index),
            { IsBlended: true } =>
                isDecal ? new SortKey(Stage.BlendedDecal, 0f, index) : new SortKey(Stage.Blended, -distance, index),
            _ when isDecal => new SortKey(Stage.SolidDecal, 0f, index),
            { Blend: Blend.Cutout } => new SortKey(Stage.Cutout, distance, index),
            _ => new SortKey(Stage.Opaque, distance, index),
        };
    }

    private readonly record struct SortKey(Stage Stage, float Rank, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Stage != other.Stage ? Stage - other.Stage : Rank != other.Rank ? Rank.CompareTo(other.Rank) : Index - other.Index;
    }
}
