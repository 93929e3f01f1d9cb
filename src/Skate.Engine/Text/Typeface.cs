using static StbTrueTypeSharp.StbTrueType;

namespace Skate.Engine;

/// <summary>
/// The contents of a TrueType file. Lengths are in line heights, from the top of the line, with y pointing down.
/// </summary>
internal sealed unsafe class Typeface
{
    private const int LinesPerCurve = 6;

    private readonly stbtt_fontinfo _info = new();
    private readonly float _scale;

    // The reader keeps a pointer into these bytes, so they are pinned and live as long as it does.
    private readonly byte[] _file;

    public Typeface(byte[] file)
    {
        _file = GC.AllocateUninitializedArray<byte>(file.Length, pinned: true);
        file.CopyTo(_file, 0);
        fixed (byte* bytes = _file)
        {
            if (stbtt_InitFont(_info, bytes, 0) == 0)
                throw new InvalidDataException("The file is not a TrueType font.");
        }
        int ascent, descent, gap;
        stbtt_GetFontVMetrics(_info, &ascent, &descent, &gap);
        _scale = 1f / (ascent - descent);
        Baseline = ascent * _scale;
    }

    public float Baseline { get; }

    public bool Contains(char character) => stbtt_FindGlyphIndex(_info, character) != 0;

    public float Kerning(char first, char second) => stbtt_GetCodepointKernAdvance(_info, first, second) * _scale;

    public float Advance(char character)
    {
        int advance, bearing;
        stbtt_GetCodepointHMetrics(_info, character, &advance, &bearing);
        return advance * _scale;
    }

    /// <summary>The box around the character's ink; it has no width for a blank.</summary>
    public Rect InkBox(char character)
    {
        int left, bottom, right, top;
        return stbtt_GetCodepointBox(_info, character, &left, &bottom, &right, &top) == 0
            ? default
            : new Rect(left * _scale, Baseline - top * _scale, (right - left) * _scale, (top - bottom) * _scale);
    }

    /// <summary>The character's closed contours as straight lines.</summary>
    public List<Edge> Outline(char character)
    {
        stbtt_vertex* shape;
        int count = stbtt_GetCodepointShape(_info, character, &shape);
        List<Edge> edges = [];
        Vector2 pen = default;
        for (int i = 0; i < count; i++)
        {
            Vector2 end = Point(shape[i].x, shape[i].y);
            if (shape[i].type == STBTT_vcurve)
                AddCurve(edges, pen, Point(shape[i].cx, shape[i].cy), end);
            else if (shape[i].type != STBTT_vmove)
                edges.Add(new Edge(pen, end));
            pen = end;
        }
        stbtt_FreeShape(_info, shape);
        return edges;
    }

    private static void AddCurve(List<Edge> edges, Vector2 start, Vector2 control, Vector2 end)
    {
        Vector2 from = start;
        for (int i = 1; i <= LinesPerCurve; i++)
        {
            float t = (float)i / LinesPerCurve;
            Vector2 to =
                i == LinesPerCurve ? end : Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);
            edges.Add(new Edge(from, to));
            from = to;
        }
    }

    private Vector2 Point(short x, short y) => new(x * _scale, Baseline - y * _scale);
}
