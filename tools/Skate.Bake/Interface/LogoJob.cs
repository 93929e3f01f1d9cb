/*
 * Paints the wide logo and the square badge from the same hand-drawn letters. Word lays letters
 * out as one slanted path, Block puts a thick dark outline with depth behind it, and the caller
 * then paints the face on top. The pictures are built from back to front, so the order of the
 * calls decides what covers what. The random generator has a fixed seed, so that baking again
 * repeats the same spray and scratches.
 */
using Skate.Content.Layouts;
using SkiaSharp;

namespace Skate.Bake.Interface;

/// <summary>The game's logo: block letters of our own, riding a skateboard.</summary>
internal sealed class LogoJob : IBakeJob
{
    private const int Width = 1280;
    private const int BadgeSize = 256;
    /// <summary>
    /// The height of the shapes in Letters, in their own units. Word needs it to find the baseline,
    /// so a letter of another height would not line up with the slant.
    /// </summary>
    private const float LetterHeight = 12f;
    private const float LetterGap = 0.9f;

    /// <summary>
    /// Only the letters of the two words and the badge are here, and Word throws for others. Each
    /// shape starts at x = 0, because Word takes its width as the place where it ends.
    /// </summary>
    private static readonly Dictionary<char, string> Letters = new()
    {
        ['A'] = "M2 0H8L10 2V12H6.4V9.2H3.6V12H0V2Z M3.6 3.2H6.4V6.1H3.6Z",
        ['E'] = "M0 0H9.4V3.3H3.6V4.4H8.2V7.6H3.6V8.7H9.4V12H0Z",
        ['K'] = "M0 0H3.6V4.2L6.4 0H10.6L6.6 5.8L10.8 12H6.5L3.6 7.6V12H0Z",
        ['L'] = "M0 0H3.6V8.7H9V12H0Z",
        ['O'] = "M2 0H8L10 2V10L8 12H2L0 10V2Z M3.6 3.2H6.4V8.8H3.6Z",
        ['R'] = "M0 0H8L10 2V6.2L8.2 7.9L10.4 12H6.3L4.5 8.4H3.6V12H0Z M3.6 3H6.4V5.5H3.6Z",
        ['S'] = "M2 0H10V3.3H3.6V4.4H8L10 6.2V10L8 12H0V8.7H6.4V7.6H2L0 5.8V2Z",
        ['T'] = "M0 0H10V3.3H6.8V12H3.2V3.3H0Z",
        ['V'] = "M0 0H3.8L5.4 7.2L7 0H10.8L7.6 12H3.2Z",
    };

    private static readonly SKColor Ink = Theme.Ink.ToSkia();
    private static readonly SKColor Paper = Theme.Paper.ToSkia();
    private static readonly SKColor Accent = Theme.Accent.ToSkia();
    private static readonly SKColor Gold = Theme.Gold.ToSkia();

    public string Name => "logo";

    public void Run(AssetFolder assets)
    {
        assets.Paint(Art.LogoPath, Width, Width / 2, Logo);
        assets.Paint(Art.BadgePath, BadgeSize, BadgeSize, Badge);
    }

    private static void Badge(SKCanvas canvas)
    {
        canvas.DrawRoundRect(8f, 8f, 240f, 240f, 48f, 48f, Poster.Gradient(8f, 248f, Gold, Accent, Accent));
        // The background is already painted, so only the letter is tilted.
        canvas.RotateDegrees(-6f, BadgeSize / 2f, BadgeSize / 2f);
        SKPath initial = Word("K", 50f, 52f, 12f);
        Block(canvas, initial, 8);
        canvas.DrawPath(initial, Poster.Brush(Paper));
    }

    private static void Logo(SKCanvas canvas)
    {
        var random = new Random(3);
        // Tilts everything that follows about the picture's middle, (640, 320), since the height
        // is half the width.
        canvas.RotateDegrees(-6f, Width / 2f, Width / 4f);
        canvas.Spray(new SKPoint(640f, 320f), new SKSize(700f, 340f), Ink, 15000, random);
        Skateboard(canvas);

        SKPath skate = Word("SKATE", 140f, 225f, 18f);
        SKPath korvel = Word("KORVEL", 330f, 100f, 8.2f);
        // The smaller word comes first because the outline of the larger one reaches up into it:
        // KORVEL's block ends near y = 227, and SKATE's begins near 206.
        Block(canvas, korvel, 10);
        canvas.DrawPath(korvel, Poster.Brush(Paper));
        canvas.Fill("M215 240H1110L1070 485H170Z", Ink);
        Block(canvas, skate, 20);
        canvas.DrawPath(skate, Poster.Gradient(225f, 440f, Gold, Poster.Hex(0xFF8A1F), Accent, Accent));
        // The pale contour has to follow the weathering, or the dots and scratches would run over
        // its inner half.
        Weather(canvas, skate, random);
        canvas.DrawPath(skate, Poster.Pen(Paper, 5f));
        SpeedLines(canvas);
    }

    /// <summary>
    /// Returns a path the caller owns, with its top at top and its baseline starting at left. At
    /// scale 18 a letter is 216 high, so SKATE runs from y = 225 to 441.
    /// </summary>
    private static SKPath Word(string word, float left, float top, float scale)
    {
        // The holes in A, O and R run the same way round as their outlines, so only the even-odd
        // rule leaves them open.
        using var letters = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        float x = 0f;
        foreach (char letter in word)
        {
            using SKPath shape = Poster.Shape(Letters[letter]);
            letters.AddPath(shape, x, 0f);
            // An S is 10 wide, so the next letter starts at 10.9 units.
            x += shape.Bounds.Width + LetterGap;
        }
        SKPath path = letters.Detach();
        // Shears the letters about their baseline: the shift added to left cancels the skew at y =
        // 12, and points higher up move right in proportion to Theme.Slant.
        path.Transform(
            new SKMatrix(scale, -Theme.Slant * scale, left + Theme.Slant * LetterHeight * scale, 0f, scale, top, 0f, 0f, 1f));
        return path;
    }

    /// <summary>A thick outline, extruded down and to the right.</summary>
    private static void Block(SKCanvas canvas, SKPath word, int depth)
    {
        using SKPaint outline = Poster.Pen(Ink, 38f);
        // Filling as well closes the holes of the letters, and the stroke adds 19 all round.
        outline.Style = SKPaintStyle.StrokeAndFill;
        // Works on a copy, as the caller still paints the word at its own place.
        using var moved = new SKPath(word);
        // Draws depth + 1 copies, the first unmoved. At a depth of 20 the last one lies 12 to the
        // right and 20 down.
        for (int step = 0; step <= depth; step++)
        {
            canvas.DrawPath(moved, outline);
            moved.Offset(0.6f, 1f);
        }
    }

    private static void Weather(SKCanvas canvas, SKPath word, Random random)
    {
        // Undoes the clip on return, so that what is painted afterwards can leave the letters.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(word, antialias: true);
        SKRect box = word.Bounds;
        canvas.Halftone(box, 15f, Poster.Hex(0xC8231B), (_, y) => Scalar.Fraction(box.MidY - 10f, box.Bottom + 40f, y));
        // Scratches start anywhere in the word's box and rise to the right; the clip keeps just
        // the parts on letters.
        for (int i = 0; i < 26; i++)
        {
            (float x, float y) = (random.Between(box.Left, box.Right), random.Between(box.Top, box.Bottom));
            float length = random.Between(20f, 90f);
            canvas.DrawLine(x, y, x + length, y - length * 0.3f, Poster.Pen(Paper.Faded(0.55f), random.Between(1f, 2.4f)));
        }
    }

    private static void SpeedLines(SKCanvas canvas)
    {
        // The square term makes the left ends uneven: they lie at 190, 198 and 162, while the
        // right ends step back from 312 to 296.
        for (int i = 0; i < 3; i++)
        {
            (float left, float right, float top) = (190f + i * 30f - i * i * 22f, 312f - i * 8f, 104f + i * 35f);
            SKPath stripe =
                Poster.Polygon(new(left + 5f, top), new(right + 5f, top), new(right, top + 20f), new(left, top + 20f));
            canvas.DrawPath(stripe, Poster.Pen(Ink, 24f));
            canvas.DrawPath(stripe, Poster.Brush(Accent));
        }
    }

    private static void Skateboard(SKCanvas canvas)
    {
        const string deck = "M82 452Q120 492 190 492H1040Q1120 492 1176 440";
        foreach (float x in (float[])[290f, 950f])
        {
            canvas.DrawRoundRect(x - 56f, 490f, 112f, 40f, 10f, 10f, Poster.Brush(Ink));
            foreach ((float radius, SKColor color) in new[] { (52f, Ink), (38f, Paper), (21f, Accent), (9f, Ink) })
                canvas.DrawCircle(x, 548f, radius, Poster.Brush(color));
        }
        // The deck covers the tops of the wheels. The paler stroke over the wider one leaves a
        // border of 15 on both sides.
        canvas.Stroke(deck, Ink, 50f);
        canvas.Stroke(deck, Paper, 20f);
    }
}
