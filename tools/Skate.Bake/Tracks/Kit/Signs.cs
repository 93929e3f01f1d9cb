/*
 * Paints lettered pictures: framed boards, worn stencils, graffiti and scrawled tags. The public
 * methods hand assets.Paint a size and a callback that draws on the canvas with shared brush
 * helpers. Graffiti and tags take their random seed from the word, so a word tumbles the same way
 * whenever it is baked. PaintGraffiti wraps each letter in Save and Restore, on which
 * PaintFatLetter relies, since it moves and clips the canvas without undoing it.
 */
using SkiaSharp;
using static Skate.Bake.Tracks.Brush;

namespace Skate.Bake.Tracks;

/// <summary>Pictures with words on them.</summary>
internal static class Signs
{
    private const uint Ink = 0x1D1A2B;

    /// <summary>A framed board; its first line is the largest.</summary>
    public static void PaintSign(
        this AssetFolder assets, string path, int width, int height, uint board, uint ink, params string[] lines) =>
        assets.Paint(path, width, height, canvas =>
        {
            float margin = 0.06f * Math.Min(width, height), share = (height - 4f * margin) / (lines.Length + 0.7f),
                top = 2f * margin;
            canvas.DrawPaint(Fade(0f, Rgb(board), height, Color.Hex(board).Scaled(0.86f).ToSkia()));
            canvas.DrawRoundRect(
                margin, margin, width - 2f * margin, height - 2f * margin, margin, margin, Stroke(ink, margin * 0.45f));
            foreach ((int index, string line) in lines.Index())
            {
                float room = index == 0 ? 1.7f * share : share;
                canvas.Write(line, width / 2f, top + room / 2f, room * 0.62f, width - 6f * margin, Fill(ink));
                top += room;
            }
        });

    /// <summary>Worn letters with nothing behind them, white so that a tint colours them.</summary>
    public static void PaintStencil(this AssetFolder assets, string path, int width, int height, string text) =>
        assets.Paint(path, width, height, canvas =>
        {
            canvas.Write(text, width / 2f, height / 2f, height * 0.72f, width * 0.94f, Fill(0xFFFFFF));
            canvas.Weather(width, height, width * height / 90);
        });

    /// <summary>A sprayed word in fat tumbling letters on a cloud, twice as wide as it is high.</summary>
    public static void PaintGraffiti(this AssetFolder assets, string path, string word, uint above, uint below, uint cloud) =>
        assets.Paint(path, 512, 256, canvas =>
        {
            // The sum of the character codes is the same in each run, unlike string.GetHashCode;
            // GAP gives 71 + 65 + 80 = 216.
            Random random = new(word.Sum(letter => letter));
            for (int i = 0; i < 26; i++)
            {
                (float x, float y) = (random.Between(70f, 442f), random.Between(85f, 165f));
                canvas.DrawCircle(x, y, random.Between(28f, 58f), Fill(cloud, 1f, blur: 1.5f));
                // A drip starts at the centre of its blob, so only the length beyond the radius
                // can show.
                canvas.DrawLine(x, y, x, y + random.Between(30f, 86f), Stroke(cloud, random.Between(2f, 5f)));
                canvas.DrawCircle(random.Between(14f, 498f), random.Between(20f, 230f), random.Between(2f, 7f),
                    Fill(i % 2 == 0 ? cloud : above));
            }
            float pitch = 410f / word.Length;
            // From the last letter to the first, so that each lies over its right-hand neighbour.
            foreach ((int index, char letter) in word.Index().Reverse())
            {
                canvas.Save();
                canvas.Translate(48f + pitch * (index + 0.5f), 122f + random.Between(-13f, 13f));
                canvas.RotateDegrees(random.Between(-15f, 9f));
                // Long words are squeezed: six letters have a pitch of 68.3 and a scale of 0.70,
                // while three would reach 1.39 and are held at 1.15.
                canvas.Scale(MathF.Min(1.15f, pitch / 98f), random.Between(0.92f, 1.18f));
                PaintFatLetter(canvas, letter, above, below);
                canvas.Restore();
            }
            canvas.Weather(512, 256, 700);
        });

    /// <summary>A word scrawled in outline and underlined, white so that a tint colours it.</summary>
    public static void PaintTag(this AssetFolder assets, string path, string word) => assets.Paint(path, 256, 128, canvas =>
    {
        Random random = new(word.Sum(letter => letter));
        using SKPaint spray = Stroke(0xFFFFFF, 4.5f, 1f, blur: 0.8f), shaky = Stroke(0xFFFFFF, 4.5f, 1f, blur: 0.8f);
        // The inner effect runs first: the path is broken into shaky pieces, whose corners are
        // then rounded.
        shaky.PathEffect = SKPathEffect.CreateCompose(SKPathEffect.CreateCorner(12f), SKPathEffect.CreateDiscrete(14f, 3f));
        canvas.DrawPath(SKPath.ParseSvgPathData("M22 116 Q120 96 236 98 L220 88 M236 98 L222 112"), spray);
        float pitch = 200f / word.Length;
        foreach ((int index, char letter) in word.Index())
        {
            canvas.Save();
            canvas.Translate(28f + pitch * (index + 0.5f), 58f - 4f * index + random.Between(-5f, 5f));
            canvas.RotateDegrees(random.Between(-16f, 8f));
            canvas.DrawPath(Lettering(letter.ToString(), random.Between(54f, 68f), slanted: true), shaky);
            canvas.DrawLine(-6f, 30f, -6f, random.Between(40f, 62f), Stroke(0xFFFFFF, 1.8f));
            canvas.Restore();
        }
    });

    private static void PaintFatLetter(SKCanvas canvas, char letter, uint above, uint below)
    {
        using SKPath shape = Lettering(letter.ToString(), 108f, slanted: true);
        using SKPaint rim = Stroke(0xFFFFFF, 30f), outline = Stroke(Ink, 22f), body = Fade(-30f, Rgb(above), 40f, Rgb(below));
        (body.Style, body.StrokeWidth, body.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 9f, SKStrokeJoin.Round);
        // Strokes straddle the letter's edge, so the rim reaches 15 out, the ink 11 and the body
        // 4.5. The widest must come first or it would hide the others.
        canvas.DrawPath(shape, rim);
        // Outlines at offsets of 9, 6 and 3 build a solid shadow to the lower right, and the three
        // steps back return the canvas to 0 for the last outline and the body.
        canvas.Translate(9f, 9f);
        for (int depth = 0; depth < 3; depth++)
        {
            canvas.DrawPath(shape, outline);
            canvas.Translate(-3f, -3f);
        }
        canvas.DrawPath(shape, outline);
        canvas.DrawPath(shape, body);
        canvas.ClipPath(shape, antialias: true);
        canvas.DrawLine(-60f, -30f, 60f, -48f, Stroke(0xFFFFFF, 7f, 0.7f));
    }
}
