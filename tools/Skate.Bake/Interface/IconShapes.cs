/*
 * Holds the icons as SVG path text, to be filled, stroked or both. IconJob asks for a shape
 * through Of and draws it scaled from the grid to the pixels it needs, so coordinates and line
 * widths here are in grid units. Most regular outlines, such as circles, the star and the cog, are
 * computed by the helpers at the end, which return path text that can be joined to other contours.
 */
using Skate.Content.Layouts;

namespace Skate.Bake.Interface;

/// <summary>Outlines to fill and lines to stroke, turned clockwise by some degrees.</summary>
internal sealed record IconShape(string? Fill = null, string? Lines = null, float LineWidth = 3.4f, float Turn = 0f);

/// <summary>Every icon, drawn on a square grid with y downwards and a margin of 2.</summary>
internal static class IconShapes
{
    /// <summary>
    /// IconJob divides the picture's side by this and turns shapes about its half, so every path
    /// below depends on it.
    /// </summary>
    public const float Grid = 32f;

    /// <summary>
    /// Points right, as does Arrow. Turning is clockwise, so 90 degrees makes it point down, 180
    /// left and 270 up.
    /// </summary>
    private const string Chevron = "M8 4H16L27 16L16 28H8L19 16Z";
    private const string Arrow = "M4 12H16V4L29 16L16 28V20H4Z";

    /// <summary>
    /// IconJob looks up every value of Icon, so a new one without an entry here stops the bake with
    /// a KeyNotFoundException. Shapes turned by 45 degrees may use more of the grid than upright
    /// ones: the pencil's tip at (16, 32) is 16 from the middle and lands about 11.3 away along
    /// each axis, near (4.7, 27.3).
    /// </summary>
    private static readonly Dictionary<Icon, IconShape> Shapes = new()
    {
        [Icon.Left] = new(Chevron, Turn: 180f),
        [Icon.Right] = new(Chevron),
        [Icon.Up] = new(Chevron, Turn: 270f),
        [Icon.Down] = new(Chevron, Turn: 90f),
        [Icon.ArrowLeft] = new(Arrow, Turn: 180f),
        [Icon.ArrowRight] = new(Arrow),
        [Icon.ArrowUp] = new(Arrow, Turn: 270f),
        [Icon.ArrowDown] = new(Arrow, Turn: 90f),
        [Icon.Lock] = new("M5 14H27V29H5Z M14.3 18H17.7V25H14.3Z", "M10 14V10.5A6 6 0 0 1 22 10.5V14"),
        [Icon.Tick] = new("M2.5 17L7 12.5L12.5 18L25 5L29.5 9.5L12.5 27Z"),
        [Icon.Cross] = new("M13 2H19V13H30V19H19V30H13V19H2V13H13Z", Turn: 45f),
        [Icon.Star] = new(Star(5, 14.5f, 6.6f, 17.2f)),
        [Icon.Exp] = new("M16 2L28.5 9V23L16 30L3.5 23V9Z M18.5 6.5L9.5 17.8H15L13.5 25.5L22.5 14.2H17Z"),
        [Icon.Cog] = new(Cog() + Circle(16, 16, 4.6f)),
        [Icon.Trophy] = new(
            "M9 3H23V12Q23 18 18 19.5V24H23V29H9V24H14V19.5Q9 18 9 12Z", "M9 6.5H4Q4 14 10 15 M23 6.5H28Q28 14 22 15", 2.4f),
        [Icon.Play] = new("M8 3.5L28 16L8 28.5Z"),
        [Icon.Cart] =
            new("M8 8H29.5L26.5 18H10Z" + Circle(12.5f, 27, 2.6f) + Circle(24, 27, 2.6f), "M3.5 4.5H7L11 21.5H25.5", 2.8f),
        [Icon.Pause] = new("M6.5 4H13.5V28H6.5Z M18.5 4H25.5V28H18.5Z"),
        [Icon.Power] = new(Lines: "M16 4V15 M9.5 8.5A10.6 10.6 0 1 0 22.5 8.5", LineWidth: 4f),
        [Icon.Restart] = new("M28.5 2.5V14H17Z", "M23 8.5A10.4 10.4 0 1 0 26 19.5", 4f),
        [Icon.Home] = new("M16 3L30 16H26V28H19V20H13V28H6V16H2Z"),
        [Icon.List] = new("M3 5H8V10H3Z M11 5H29V10H11Z M3 13.5H8V18.5H3Z M11 13.5H29V18.5H11Z M3 22H8V27H3Z M11 22H29V27H11Z"),
        [Icon.Info] = new(Circle(16, 16, 13.5f) + Circle(16, 9.5f, 2.3f) + "M14 14H18V24.5H14Z"),
        [Icon.Plus] = new("M13 4H19V13H28V19H19V28H13V19H4V13H13Z"),
        [Icon.Pencil] = new("M12 0H20V4.5H12Z M12 6.5H20V24L16 32L12 24Z", Turn: 45f),
        [Icon.Bin] = new("M5 6H12V3H20V6H27V9.5H5Z M7 11.5H25L23.5 29H8.5Z M12 15H14.5V25.5H12Z M17.5 15H20V25.5H17.5Z"),
        [Icon.Person] = new(Circle(16, 9.5f, 6.5f) + "M4 29Q4 18 16 18Q28 18 28 29Z"),
        [Icon.Shirt] = new("M11 4Q16 9.5 21 4L30 9L27 15.5L23.5 14V28H8.5V14L5 15.5L2 9Z"),
        [Icon.Shoe] = new("M3 7Q8 11 12.5 6.5Q17 14 25 15.5Q29.5 16.5 29.5 20.5H3Z M2.5 22.3H30V26H2.5Z"),
        [Icon.Board] = new(Circle(9.5f, 21, 3) + Circle(22.5f, 21, 3), "M3 11.5L6.5 15H25.5L29 11.5", 3.2f, Turn: -22f),
        [Icon.Truck] = new("M9 7H23V10.5H19V13L25 17V22H7V17L13 13V10.5H9Z", "M3 19.5H29", 2f),
        [Icon.Wheel] = new(Circle(16, 16, 13.5f) + Circle(16, 16, 7) + Circle(16, 16, 4.6f) + Circle(16, 16, 1.8f)),
        [Icon.Clock] = new(Lines: Circle(16, 18, 10.3f) + "M16 12.5V18.5L20 20.5 M13 3.6H19", LineWidth: 3f),
        [Icon.Video] = new("M2.5 6H29.5V26H2.5Z M12.5 10.5L22 16L12.5 21.5Z"),
        [Icon.Gift] = new(
            "M3.5 11H14.7V16H3.5Z M17.3 11H28.5V16H17.3Z M5.5 18H14.7V29H5.5Z M17.3 18H26.5V29H17.3Z",
            "M16 9C12 0 5 5 10 9H22C27 5 20 0 16 9", 2.2f),
        [Icon.Mail] = new("M3 6H29L16 16.5Z M3 9.5L16 20L29 9.5V26H3Z"),
        [Icon.Globe] = new(Lines: Circle(16, 16, 12.5f) + "M3.5 16H28.5 M16 3.5Q5 16 16 28.5Q27 16 16 3.5", LineWidth: 2.4f),
        [Icon.Grid] = new("M4 4H14.5V14.5H4Z M17.5 4H28V14.5H17.5Z M4 17.5H14.5V28H4Z M17.5 17.5H28V28H17.5Z"),
        [Icon.Note] = new(Circle(8, 24.5f, 4.5f) + Circle(23, 21.5f, 4.5f), "M11 24.5V7.5L26 4.5V21.5 M11 10L26 7", 3f),
        [Icon.Speaker] = new("M3 12H8L16 5V27L8 20H3Z", "M20.5 12Q23.5 16 20.5 20 M24.5 7.5Q31.5 16 24.5 24.5", 2.6f),
        [Icon.Pad] = new("M9 8H23Q28 8 30 21Q30 28 24 24L21 21H11L8 24Q2 28 2 21Q4 8 9 8Z" + Circle(9.5f, 14.5f, 2.8f)
            + Circle(21, 16, 1.6f) + Circle(24, 13, 1.6f)),
        [Icon.Flag] = new("M7 4H28L23 11L28 18H7Z", "M6.5 4V28", 3f),
        [Icon.Disc] = new(Circle(16, 16, 14)),
        [Icon.Ring] = new(Circle(16, 16, 14) + Circle(16, 16, 11.8f)),
        [Icon.Spinner] = new(Circle(16, 16, 6) + Circle(16, 16, 2.4f), "M16 4.5A11.5 11.5 0 1 1 4.5 16", 4f),
    };

    public static IconShape Of(Icon icon) => Shapes[icon];

    /// <summary>
    /// Two half circles, from the leftmost point to the rightmost and back, because an SVG arc that
    /// ends where it starts draws nothing. Circle(16, 16, 14) gives "M2 16a14 14 0 1 0 28 0a14 14 0
    /// 1 0 -28 0Z". The invariant culture matters: with a decimal comma, one number would be read
    /// as two.
    /// </summary>
    private static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    /// <summary>
    /// Tips and notches alternate, 180 / points degrees apart: for five points that is ten corners
    /// at steps of 36 degrees, beginning with a tip at the top. A star reaches less far down than
    /// up, so its centre is set below the grid's: with 17.2 and a radius of 14.5 it spans about 2.7
    /// to 28.9.
    /// </summary>
    private static string Star(int points, float outer, float inner, float centerY) =>
        Around(centerY, Enumerable.Range(0, points * 2).Select(i => (i * 180f / points, i % 2 == 0 ? outer : inner)));

    /// <summary>
    /// Eight teeth, 45 degrees apart, with four corners each: up from radius 10.2 to 13.8, across
    /// the top and down again. A tooth ends 14 degrees past its middle and the next begins 31
    /// degrees past it, which leaves a straight gap of 17 degrees at the inner radius.
    /// </summary>
    private static string Cog() => Around(Grid / 2f, Enumerable.Range(0, 8).SelectMany(tooth =>
        new[] { (-14f, 10.2f), (-9f, 13.8f), (9f, 13.8f), (14f, 10.2f) }
            .Select(corner => (tooth * 45f + corner.Item1, corner.Item2))));

    /// <summary>
    /// Joins the corners into a closed outline in the order given, so they must come sorted by
    /// angle or the outline crosses itself. Angles run clockwise from the top: sine gives x, and
    /// cosine is subtracted because y points down. At 90 degrees and radius 10 the point is (26,
    /// centerY).
    /// </summary>
    private static string Around(float centerY, IEnumerable<(float Degrees, float Radius)> corners) =>
        "M" + string.Join('L', corners
            .Select(corner => new Vector2(Scalar.SinDegrees(corner.Degrees), Scalar.CosDegrees(corner.Degrees)) * corner.Radius)
            .Select(point => FormattableString.Invariant($"{Grid / 2f + point.X} {centerY - point.Y}"))) + "Z";
}
