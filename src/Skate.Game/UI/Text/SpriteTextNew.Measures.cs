/*
 * Answers questions about the bitmap label in _glyphs and keeps the scale between world units and
 * screen pixels. Without glyphs, as in text-mesh mode, sizes fall back to zero and the line count
 * to one. SetCamera measures the pixel scale, CalcSize turns it into a character size if
 * pixelPerfect is set, and UpdateMesh lays the text out. Changes to clipping go through UpdateMesh
 * too.
 */
namespace Skate.Game;

// What can be asked of a bitmap label: sizes on the screen, corners, clipping and places in the text.
public partial class SpriteTextNew
{
    public Camera? renderCamera;

    /// <summary>
    /// Written as a side effect of MeasureScreenPixel; UpdateMesh uses it for a width limit given
    /// in pixels.
    /// </summary>
    private float worldUnitsPerScreenPixel;
    private Vector2? pixelsPerUV;
    private bool clipped;
    private Bounds clippingRect;

    /// <summary>A line break made by wrapping; <paramref name="charDelta"/> is 1 if inserted, 0 if it replaced a blank.</summary>
    public readonly record struct NewlineInsertInfo(int index, int charDelta);

    public virtual Camera? RenderCamera
    {
        get => renderCamera;
        // The camera is stored even before the start, when SetCamera itself does nothing;
        // OnStarted picks it up later.
        set => SetCamera(renderCamera = value);
    }

    public IEnumerable<NewlineInsertInfo> newLineInserts =>
        _glyphs?.Breaks.Select(each => new NewlineInsertInfo(each.PlainIndex, each.Added)) ?? [];

    public float TotalScreenWidth => ToPixels(_glyphs?.Width ?? 0f);
    public float BaseHeight => (_glyphs?.Font.Baseline ?? 0f) * characterSize;
    public float LineSpan => _glyphs?.LinePitch ?? 0f;
    public Vector3 TopLeft => new(Block.X, Block.MaxY, offsetZ);
    public Vector3 BottomRight => new(Block.MaxX, Block.Y, offsetZ);
    public Vector3 UnclippedTopLeft => new(WholeBlock.X, WholeBlock.MaxY, offsetZ);
    public Vector3 UnclippedBottomRight => new(WholeBlock.MaxX, WholeBlock.Y, offsetZ);
    public Vector2 PixelSize => new Vector2(Block.Width, Block.Height) * worldUnitsPerScreenPixel;

    /// <summary>In world space. Setting it also turns clipping on.</summary>
    public Bounds ClippingRect
    {
        get => clippingRect;
        set
        {
            // The rectangle is assigned before Clipped, whose setter rebuilds the mesh with it.
            if (!ignoreClipping)
                (clippingRect, Clipped) = (value, true);
        }
    }

    public bool Clipped
    {
        get => clipped;
        set
        {
            // The mesh is rebuilt even if the flag stays the same; ClippingRect relies on that
            // when it is set a second time.
            clipped = value && !ignoreClipping;
            UpdateMesh();
        }
    }

    private Rect Block => _glyphs?.ClippedBlock ?? default;

    private Rect WholeBlock
    {
        get
        {
            // Starts the label if need be, so that the block is read after the camera and
            // character size are settled.
            OnStarted();
            return _glyphs?.Block ?? default;
        }
    }

    private Vector2 TextureSize =>
        pixelsPerUV ?? (_glyphs?.Material?.Texture is { } texture ? new Vector2(texture.Width, texture.Height) : Vector2.Zero);

    public void SetPixelToUV(Texture texture) => SetPixelToUV(texture.Width, texture.Height);

    /// <summary>For the conversions to UV space; without it they follow the font's texture.</summary>
    public void SetPixelToUV(int width, int height) => pixelsPerUV = new Vector2(width, height);

    public void Unclip() => Clipped = false;

    public void UpdateCamera() => SetCamera(renderCamera);

    public virtual void SetCamera() => SetCamera(renderCamera);

    public virtual void SetCamera(Camera? camera)
    {
        if (camera == null || !m_started)
            return;
        renderCamera = camera;
        // The scale comes first because CalcSize computes the character size from it.
        MeasureScreenPixel(camera);
        CalcSize();
    }

    public void CalcSize()
    {
        // At 0.01 units per pixel and a font PixelSize of 32, characterSize becomes 0.32; a value
        // set by hand is overwritten.
        if (_glyphs is not null && pixelPerfect)
            characterSize = worldUnitsPerScreenPixel * _glyphs.Font.PixelSize;
        UpdateMesh();
    }

    public float GetWidth(string line) => _glyphs?.WidthOf(line) ?? 0f;

    public float GetScreenWidth(string line) => ToPixels(GetWidth(line));

    public Vector3 GetCenterPoint() => new(Block.Center, offsetZ);

    public Vector3[] GetVertices() => [.. (_glyphs?.Mesh?.Vertices.ToArray() ?? []).Select(vertex => vertex.Position)];

    public int GetDisplayLineCount() => Math.Max(_glyphs?.Lines.Count ?? 0, 1);

    /// <summary>Also tells on which line a displayed character lies, and that line's first and last character.</summary>
    public int GetDisplayLineCount(int index, out int line, out int lineStart, out int lineEnd)
    {
        IReadOnlyList<TextLine> lines = _glyphs?.Lines ?? [];
        line = Math.Max(lines.Count(each => each.Start <= index) - 1, 0);
        TextLine found = lines.ElementAtOrDefault(line);
        (lineStart, lineEnd) = (found.Start, found.Start + found.Length - 1);
        return GetDisplayLineCount();
    }

    /// <summary>
    /// An inserted break shifts what follows by one, a replaced blank by nothing: with breaks at 5
    /// (inserted) and 9 (replaced), plain index 10 becomes 11.
    /// </summary>
    public int PlainIndexToDisplayIndex(int i) => i + InsertedUpTo(i);

    public int DisplayIndexToPlainIndex(int i) => i - InsertedUpTo(i);

    public Vector3 GetInsertionPointPos(int index) => Node.PointToWorld(_glyphs?.CaretAt(index) ?? Vector3.Zero);

    public int GetNearestInsertionPoint(Vector3 point) => _glyphs?.CaretNearest(Node.PointToLocal(point).AsVector2()) ?? 0;

    public Vector3 GetNearestInsertionPointPos(Vector3 point, out int index) =>
        GetInsertionPointPos(index = GetNearestInsertionPoint(point));

    public Vector2 PixelSpaceToUVSpace(float x, float y) =>
        TextureSize == Vector2.Zero ? Vector2.Zero : new Vector2(x, y) / TextureSize;

    /// <summary>
    /// Flips Y and maps the last pixel to 1: in a 256 by 256 texture, (255, 0) gives (1, 1) and (0,
    /// 255) gives (0, 0).
    /// </summary>
    public Vector2 PixelCoordToUVCoord(float x, float y) => new(x / (TextureSize.X - 1f), 1f - y / (TextureSize.Y - 1f));

    /// <summary>
    /// TakeWhile stops at the first break past i, so the breaks have to come in ascending order.
    /// </summary>
    private int InsertedUpTo(int i) => newLineInserts.TakeWhile(insert => insert.index <= i).Sum(insert => insert.charDelta);

    /// <summary>
    /// Measures the scale again, so the result follows a camera or label that has moved: 3 units at
    /// 0.01 per pixel are 300 pixels.
    /// </summary>
    private float ToPixels(float width) => renderCamera == null ? 0f : width / MeasureScreenPixel(renderCamera);

    /// <summary>
    /// The depth along the camera's view direction, not the straight-line distance, goes into the
    /// scale.
    /// </summary>
    private float MeasureScreenPixel(Camera camera) =>
        worldUnitsPerScreenPixel = camera.UnitsPerPixel(Vector3.Dot(Node.Position - camera.Node.Position, camera.Node.Forward));

    private Rect LocalClipRect()
    {
        // A mirrored node can swap the two corners; building bounds from them puts minimum and
        // maximum in order again.
        Bounds local = Bounds.Empty.Including(Node.PointToLocal(clippingRect.Min)).Including(Node.PointToLocal(clippingRect.Max));
        return new Rect(local.Min.X, local.Min.Y, local.Size.X, local.Size.Y);
    }
}
