/*
 * Collects fills, text and pictures in a list of mesh batches that are reused from step to step.
 * Begin restarts the count, the Add methods get their mesh from MeshFor, and End shows the batches
 * used in this step and hides the rest. A new batch starts when the texture differs from the
 * latest one's, which keeps the drawing order. Clip is read at each Add call, so it has to be set
 * before. Positions are flipped on the way into the meshes, which count from the bottom left.
 */
namespace Skate.Engine;

/// <summary>
/// Turns one step's GUI into overlay meshes, in the order it was drawn. Its callers count pixels from the top left.
/// </summary>
internal sealed class GuiCanvas
{
    private const float BatchSpacing = 0.01f;
    private const int PointsPerCorner = 9;
    private const int RimPoints = 4 * PointsPerCorner;

    private readonly List<MeshRenderer> _batches = [];
    private readonly TextBlock _block = new();
    private Node? _root;
    private int _used;

    /// <summary>Nothing is drawn outside it.</summary>
    public Rect Clip { get; set; }

    public void Begin()
    {
        _used = 0;
        // The batches are children of the root, so without it they are forgotten too, and
        // CreateBatch builds both anew.
        if (_root == null)
            _batches.Clear();
    }

    public void End()
    {
        for (int i = 0; i < _batches.Count; i++)
            _batches[i].Enabled = i < _used;
    }

    public Vector2 Measure(string text, Font font, float size, float wrapWidth)
    {
        _block.Set(text, font, size, wrapWidth: wrapWidth);
        return _block.Size;
    }

    public void AddText(Rect area, string text, Font font, float size, Color color, TextPivot anchor, bool wraps)
    {
        // Measure leaves this text in the shared block, and the lines below read its size and
        // glyphs from there, so nothing else may be measured in between.
        Vector2 spare = new Vector2(area.Width, area.Height) - Measure(text, font, size, wraps ? area.Width : 0f);
        Vector2 corner = new Vector2(area.X, area.Y) + spare * anchor.Fraction();
        if (corner.Y > Clip.MaxY || corner.Y + _block.Size.Y < Clip.Y)
            return;

        // Small text is sharpest when it stands on the edge of a pixel.
        float baseline = font.Baseline * size;
        // With a height of 720, a corner at 100.3 and a baseline of 15.4, 115.7 rounds to 116. The
        // top becomes 619.4, and the baseline 15.4 below it stands on 604 exactly.
        var topLeft = new Vector3(MathF.Round(corner.X), Display.Height - MathF.Round(corner.Y + baseline) + baseline, 0f);
        _block.AddTo(MeshFor(font.Texture, Shaders.Text), topLeft, anchor.Alignment(), color, Flip(Clip));
    }

    public void AddPicture(Rect area, Texture texture, Color color) =>
        MeshFor(texture, Shaders.Unlit).AddPicture(Flip(area), 0f, new Rect(0f, 0f, 1f, 1f), color, Flip(Clip));

    /// <summary>A fan with a rim that fades out over one pixel. It shares the font's texture, and so the text's mesh.</summary>
    public void AddRounded(Rect area, float radius, Color color, Font font)
    {
        if (Clip.Intersect(area) is not { Width: > 0f, Height: > 0f })
            return;
        Mesh mesh = MeshFor(font.Texture, Shaders.Text);
        // The solid edge lies half a pixel inside the outline, so a radius under 0.5 would push it
        // past the corner's centre. The upper limit turns an oversized radius into round ends.
        radius = Scalar.Clamp(radius, 0.5f, MathF.Min(area.Width, area.Height) / 2f);
        Rect centres = area.Inset(radius, radius);
        int first = mesh.Vertices.Length;
        for (int i = 0; i < RimPoints; i++)
        {
            int corner = i / PointsPerCorner;
            // Nine points make eight steps of 11.25 degrees. Points 8 and 9 both face 90 degrees
            // but from different centres, and the straight edge runs between them.
            float angle = 90f * (corner + i % PointsPerCorner / (PointsPerCorner - 1f));
            Vector2 outwards = new(Scalar.CosDegrees(angle), Scalar.SinDegrees(angle));
            Vector2 centre = new(corner is 0 or 3 ? centres.MaxX : centres.X, corner < 2 ? centres.MaxY : centres.Y);
            AddRimPoint(mesh, centre + outwards * radius, outwards, color);
        }
        CloseFan(mesh, first, RimPoints);
    }

    public void AddPolygon(ReadOnlySpan<Vector2> corners, Color color, Font font)
    {
        Mesh mesh = MeshFor(font.Texture, Shaders.Text);
        int first = mesh.Vertices.Length;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 arriving = Direction(corners[(i + corners.Length - 1) % corners.Length], corners[i]);
            Vector2 leaving = Direction(corners[i], corners[(i + 1) % corners.Length]);

            // A mitre, cut short at sharp corners.
            float turn = MathF.Abs(arriving.X * leaving.Y - arriving.Y * leaving.X);
            // At a right angle, arriving (1, 0) and leaving (0, 1) give (1, -1), which shifts both
            // edges outwards by one. The absolute turn makes this hold for either direction of the
            // corners, and the floor of 0.25 also avoids dividing by zero where the outline runs
            // straight.
            AddRimPoint(mesh, corners[i], (arriving - leaving) / MathF.Max(turn, 0.25f), color);
        }
        CloseFan(mesh, first, corners.Length);
    }

    private static Vector2 Direction(Vector2 from, Vector2 to) => from == to ? Vector2.Zero : Vector2.Normalize(to - from);

    private static void CloseFan(Mesh mesh, int first, int points)
    {
        // Vertices come in pairs, solid then faded, so point i starts at first + 2 * i. The
        // remainder leads the last point back to the first. The second and third triangles form
        // the fading rim.
        for (int i = 0; i < points; i++)
        {
            (int inner, int next) = (first + 2 * i, first + 2 * ((i + 1) % points));
            mesh.AddTriangle(first, inner, next);
            mesh.AddTriangle(inner, inner + 1, next + 1);
            mesh.AddTriangle(inner, next + 1, next);
        }
    }

    private static Rect Flip(Rect area) => area with { Y = Display.Height - area.MaxY };

    private void AddRimPoint(Mesh mesh, Vector2 point, Vector2 outwards, Color color)
    {
        mesh.AddVertex(Solid(point - outwards / 2f, color));
        mesh.AddVertex(Solid(point + outwards / 2f, color.WithAlpha(0f)));
    }

    /// <summary>
    /// Shapes are clipped by moving their vertices onto the edge of the clip, before the flip. One
    /// shared texture coordinate lets them use the text shader.
    /// </summary>
    private Vertex Solid(Vector2 point, Color color) => new(
        new Vector3(Scalar.Clamp(point.X, Clip.X, Clip.MaxX), Display.Height - Scalar.Clamp(point.Y, Clip.Y, Clip.MaxY), 0f),
        GlyphAtlas.SolidUv,
        color);

    private Mesh MeshFor(Texture texture, string shader)
    {
        // Only the latest batch may grow: adding to an earlier one would put the new shape beneath
        // what was drawn since.
        if (_used > 0 && _batches[_used - 1].Material!.Texture == texture)
            return _batches[_used - 1].Mesh!;
        if (_used == _batches.Count)
            _batches.Add(CreateBatch());

        MeshRenderer batch = _batches[_used++];
        (batch.Material!.Texture, batch.Material.Shader) = (texture, shader);
        batch.Mesh!.Clear();
        return batch.Mesh;
    }

    private MeshRenderer CreateBatch()
    {
        _root = _root.OrNull() ?? new Node("Gui") { Layer = Layers.Overlay, SurvivesLoads = true };
        // The new batch is not in the list yet, so the first stands at 0 and the fourth at -0.03
        // along Vec.Forward.
        return _root.AddChild("batch", Vec.Forward * (-BatchSpacing * _batches.Count)).Add(new MeshRenderer
        {
            Mesh = new Mesh { Name = "gui" },
            Material = new Material { Blend = Blend.Alpha, IsTwoSided = true },
        });
    }
}
