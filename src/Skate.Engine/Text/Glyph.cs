namespace Skate.Engine;

/// <summary>A character's picture and the room it takes, in line heights.</summary>
/// <param name="Box">The picture's place from the pen, which runs along the top of the line; y points down.</param>
/// <param name="Uv">The picture's place in the font's texture.</param>
public readonly record struct Glyph(Rect Box, Rect Uv, float Advance)
{
    public bool IsBlank => Box.Width == 0f;
}
