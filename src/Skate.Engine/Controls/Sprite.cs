namespace Skate.Engine;

/// <summary>
/// A flat picture of the interface. Without a picture it draws nothing itself, but still has a size and a decor.
/// </summary>
public class Sprite : MeshRenderer, ITinted
{
    private readonly Material _material = new() { Shader = Shaders.Unlit, Blend = Blend.Alpha, IsTwoSided = true };
    private readonly Mesh _mesh = new();
    private Picture? _picture;
    private Vector2 _size = Vector2.One;
    private Vector3 _offset;
    private float _slant;
    private Vector2 _kept = new(0f, 1f);
    private Node? _decor;

    public Sprite() => (Mesh, Material) = (_mesh, _material);

    public Picture? Picture
    {
        get => _picture;
        set
        {
            _picture = value;
            if (value is not null)
                (_material.Texture, _material.Shader, _material.Blend) = (value.Texture, value.Shader, value.Blend);
            Rebuild();
        }
    }

    public Vector2 Size
    {
        get => _size;
        set => Change(ref _size, value);
    }

    public float Width => _size.X;
    public float Height => _size.Y;

    /// <summary>From the node to the sprite's centre, in the node's space.</summary>
    public Vector3 Offset
    {
        get => _offset;
        set
        {
            Change(ref _offset, value);
            _decor?.LocalPosition = value;
        }
    }

    /// <summary>How far the sprite leans to the right for each unit of height.</summary>
    public float Slant
    {
        get => _slant;
        set => Change(ref _slant, value);
    }

    public Color Color
    {
        get => _material.Color;
        set => _material.Color = value;
    }

    public Vector3 WorldCenter => Node.PointToWorld(_offset);

    public bool IsHidden => !Enabled;

    /// <summary>
    /// A child at the sprite's centre for captions and ornaments: it moves with the offset and is inactive while the sprite
    /// is hidden, so hiding the sprite alone hides all of it.
    /// </summary>
    public Node Decor => _decor ??= new Node("decor", Node) { LocalPosition = _offset, Active = !IsHidden };

    /// <summary>A hidden sprite is not drawn, and as a control takes no input. Also reached by name.</summary>
    public void Hide(bool hidden)
    {
        Enabled = !hidden;
        _decor?.Active = !hidden;
    }

    /// <summary>Keeps only this share of the width, from the left.</summary>
    public void KeepLeftShare(float share) => Change(ref _kept, new Vector2(0f, Scalar.Saturate(share)));

    /// <summary>Keeps only this share of the width, from the right.</summary>
    public void KeepRightShare(float share) => Change(ref _kept, new Vector2(1f - Scalar.Saturate(share), 1f));

    protected internal override void OnEnabled() => _decor?.Active = true;

    protected internal override void OnDisabled() => _decor?.Active = !IsHidden;

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Rebuild();
    }

    private void Rebuild()
    {
        _mesh.Clear();
        if (_picture is null || _kept.Y <= _kept.X)
            return;

        Span<Vector2> columns = stackalloc Vector2[4];
        Span<Vector2> rows = stackalloc Vector2[4];
        int count = Slice(_picture, _size.X, _kept, columns);
        Slice(_picture, _size.Y, new Vector2(0f, 1f), rows);
        Rect region = _picture.Region;
        foreach (Vector2 row in rows[..count])
        {
            foreach (Vector2 column in columns[..count])
            {
                Vector2 uv = new(region.X + column.Y * region.Width, region.MaxY - row.Y * region.Height);
                _mesh.AddVertex(new Vertex(_offset + new Vector3(column.X + row.X * _slant, row.X, 0f), uv, Color.White));
            }
        }
        for (int i = 0; i < count * (count - 1); i++)
        {
            if (i % count == count - 1)
                continue;
            _mesh.AddTriangle(i, i + count, i + count + 1);
            _mesh.AddTriangle(i, i + count + 1, i + 1);
        }
    }

    /// <summary>
    /// The cuts along one side, each as (distance from the centre, share of the region). A truncated sprite loses part of
    /// its picture, unless it has a border: then it keeps the border and shrinks.
    /// </summary>
    private static int Slice(Picture picture, float length, Vector2 kept, Span<Vector2> cuts)
    {
        (float from, float to) = ((kept.X - 0.5f) * length, (kept.Y - 0.5f) * length);
        if (picture.BorderWidth <= 0f)
        {
            (cuts[0], cuts[1]) = (new Vector2(from, kept.X), new Vector2(to, kept.Y));
            return 2;
        }
        float border = MathF.Min(picture.BorderWidth, (to - from) / 2f);
        (cuts[0], cuts[1]) = (new Vector2(from, 0f), new Vector2(from + border, picture.BorderShare));
        (cuts[2], cuts[3]) = (new Vector2(to - border, 1f - picture.BorderShare), new Vector2(to, 1f));
        return 4;
    }
}
