namespace Skate.Engine;

/// <summary>Upright pictures in a space whose y points up, cut off at a rectangle if one is given.</summary>
public static class FlatQuads
{
    /// <param name="pen">On the top of the line.</param>
    public static void AddGlyph(this Mesh mesh, in Glyph glyph, Vector3 pen, float lineHeight, Color color, Rect? clip = null)
    {
        Rect box = glyph.Box;
        var area =
            new Rect(pen.X + box.X * lineHeight, pen.Y - box.MaxY * lineHeight, box.Width * lineHeight, box.Height * lineHeight);
        mesh.AddPicture(area, pen.Z, glyph.Uv, color, clip);
    }

    public static void AddPicture(this Mesh mesh, Rect area, float z, Rect uv, Color color, Rect? clip = null)
    {
        Rect shown = clip?.Intersect(area) ?? area;
        if (shown.Width <= 0f || shown.Height <= 0f)
            return;
        mesh.AddQuad(
            Corner(shown.X, shown.MaxY), Corner(shown.MaxX, shown.MaxY), Corner(shown.MaxX, shown.Y), Corner(shown.X, shown.Y));

        Vertex Corner(float x, float y) => new(
            new Vector3(x, y, z),
            new Vector2(uv.X + uv.Width * (x - area.X) / area.Width, uv.Y + uv.Height * (area.MaxY - y) / area.Height),
            color);
    }
}
