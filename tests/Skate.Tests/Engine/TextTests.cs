/*
 * Tests how text is measured, wrapped, coloured, hit by clicks and painted into the font atlas,
 * and how a missing translation falls back. TypesetText is mostly read straight after a property
 * is set, since it must answer at once, while TextSprite is stepped before its mesh, breaks or
 * carets are read. Meshes hold four vertices per drawn character, so the tests cut them into
 * chunks of four and take the first vertex's colour for the whole glyph. The nested rasteriser
 * draws a character independently of the atlas, as a reference for its distance field.
 */
namespace Skate.Tests.Engine;

public sealed class TextTests : EngineTest
{
    private static TypesetText AddText(string text) => new Node().Add(new TypesetText { Text = text, Size = 2f });

    [Theory]
    [InlineData(TextPivot.TopLeft, 0f, -4f)]
    [InlineData(TextPivot.MiddleCenter, -0.5f, -2f)]
    [InlineData(TextPivot.BottomRight, -1f, 0f)]
    public void BoundsFollowTextAndAnchorAtOnce(TextPivot anchor, float leftInWidths, float bottom)
    {
        // Starts from another text and the default anchor, so that stale bounds or a stale mesh
        // would show; no step comes between the change and the reads.
        TypesetText text = AddText("x");
        (text.Text, text.Anchor) = ("KICKFLIP\nOLLIE", anchor);

        // KICKFLIP is the wider of the two lines and so sets the width of the block. With the
        // middle anchor the block runs from -2 to 2 in height and half its width to the left.
        float width = text.WidthOf("KICKFLIP");
        AssertNear(new Vector3(width, 4f, 0f), text.Bounds.Size);
        AssertNear(new Vector3(width * leftInWidths, bottom, 0f), text.Bounds.Min);
        // 8 + 5 letters; the line break gets no quad.
        Assert.Equal(13 * 4, text.Mesh!.Vertices.Length);
    }

    [Fact]
    public void PairsAreKernedAndOnlyRealColourTagsVanish()
    {
        Font font = Font.BlackItalic;
        // Kerning pulls the pair together, so it is narrower than its letters measured apart.
        Assert.True(font.Width("AV") < font.Width("A") + font.Width("V") - 0.01f);
        Assert.Equal(font.Width("AB"), font.Width("A<color=#ff0000>B</color>"));
        // A tag with no valid colour is ordinary text and takes up room.
        Assert.True(font.Width("<color=nonsense>") > 1f);

        // The red must carry over the line break to B and end at the closing tag, before C.
        TypesetText text = AddText("<color=red>A\nB</color>C");
        Assert.Equal([Color.Red, Color.Red, Color.White], text.Mesh!.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color));
    }

    [Theory]
    [InlineData("[#ff0000]", 2, 1f, 0f, 0f, 1f)]
    [InlineData("[#00ff0080]", 2, 0f, 1f, 0f, 0.502f)]
    [InlineData("[#ff00]", 2, 1f, 1f, 1f, 1f)]
    [InlineData("[#ff0000zz]", 2, 1f, 1f, 1f, 1f)]
    [InlineData("RGBA(0,0,1,0.5)", 2, 0f, 0f, 1f, 0.5f)]
    [InlineData("RGBA(0,0,1)", 2, 1f, 1f, 1f, 1f)]
    [InlineData("RGBA(0,x,1,1)", 2, 1f, 1f, 1f, 1f)]
    [InlineData("[#ff0000", 1, 1f, 1f, 1f, 1f)]
    [InlineData("#ff0000]", 10, 1f, 1f, 1f, 1f)]
    public void AColourTagTintsWhatFollowsItAndOneThatMakesNoSenseIsWhite(
        string tag, int glyphs, float r, float g, float b, float a)
    {
        // The glyph count shows what became of the tag. A closed one vanishes even when its colour
        // is nonsense, leaving A and B. An unclosed "[" swallows the rest, leaving A alone.
        // Without the opening bracket nothing is a tag: A, eight characters and B make 10.
        TextSprite text = new Node().Add(new TextSprite { Text = $"A{tag}B" });
        Step();

        Color[] colors = [.. text.Mesh!.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color)];
        Assert.Equal(glyphs, colors.Length);
        Assert.Equal(Color.White, colors[0]);
        // With a single glyph this is the A itself, which is white. An alpha of 80 in hex is 128 /
        // 255 = 0.502, hence the tolerance in the comparison.
        Color last = colors[^1];
        Assert.True(
            Vector4.Distance(new Vector4(r, g, b, a), new Vector4(last.R, last.G, last.B, last.A)) < 0.01f, $"Tinted {last}.");
    }

    [Theory]
    [InlineData("xx xx xx", "xx xx|xx")]
    [InlineData("xxxxxxxx x", "xxxxx|xxx x")]
    [InlineData("x\n\nx", "x||x")]
    public void WrapsAtSpacesOrElseWithinTheWord(string source, string lines)
    {
        TypesetText text = AddText(source);
        // Room for five letters: "xx xx" fits and the blank after it is dropped at the break,
        // while a word of eight is cut into 5 and 3, with the " x" that follows still fitting
        // behind the 3.
        text.WrapWidth = text.WidthOf("xxxxx");
        // Lines are ranges in the source, so a blank or line break that ended a line lies in no
        // range, and two breaks in a row give an empty line between them.
        Assert.Equal(lines, string.Join('|', text.Lines.Select(line => source.Substring(line.Start, line.Length))));
    }

    [Fact]
    public void LinesStandApartByTheLineSpacingAndAClickFindsTheCharacterOnItsOwnLine()
    {
        TypesetText text = AddText("A\nB");
        (text.Text, text.LineSpacing) = ("A\nB\nC", 1.5f);

        // Lines stand size times spacing apart, 2 * 1.5 = 3, and the last one adds its plain
        // height of 2: 8 in all.
        Assert.Equal(2f + 2 * 3f, text.Extent.Y, 0.001f);
        // The letters are at 0, 2 and 4, with the line breaks at 1 and 3.
        Assert.Equal([0f, -3f, -6f], new[] { 0, 2, 4 }.Select(index => text.PenAt(index).Y - text.PenAt(0).Y));
        // One unit down from the pen is half the height of a line, so each click lands in the
        // middle of its own line and not in the gap the spacing opens.
        Assert.Equal([0, 2, 4], new[] { 0, 2, 4 }.Select(index => text.CharacterAt(text.PenAt(index).AsVector2() + new Vector2(0.4f, -1f))));
    }

    [Theory]
    [InlineData(LineAlignment.Left)]
    [InlineData(LineAlignment.Center)]
    [InlineData(LineAlignment.Right)]
    public void AClickOnALetterOfAnAlignedLineFindsItAndOneOnABlankOrBesideTheTextFindsNone(LineAlignment alignment)
    {
        const string Source = "WIDE ONE\nIT";
        TypesetText text = AddText(Source);
        text.Alignment = alignment;

        // Leaves out index 8, the line break. Index 4 is the blank between the words, which must
        // answer -1 even though it has a width.
        int[] found = [.. Enumerable.Range(0, Source.Length).Where(index => Source[index] != '\n').Select(ClickOnTheMiddleOf)];
        Assert.Equal([0, 1, 2, 3, -1, 5, 6, 7, 9, 10], found);
        Vector2 belowTheLast = text.PenAt(9).AsVector2() + new Vector2(0.1f, -2f * text.Size - 0.1f);
        Assert.Equal(-1, text.CharacterAt(belowTheLast));
        // The first line is the wider one, so left of its first letter there is no text under any
        // alignment.
        Assert.Equal(-1, text.CharacterAt(text.PenAt(0).AsVector2() + new Vector2(-0.1f, -1f)));

        int ClickOnTheMiddleOf(int index) =>
            text.CharacterAt(text.PenAt(index).AsVector2() + new Vector2(text.WidthOf(Source.AsSpan(index, 1)) / 2f, -1f));
    }

    /// <remarks>
    /// The widths are in widths of "x"; 0 is no limit. "+" marks a break put into a word, "-" one that took a blank's place.
    /// </remarks>
    [Theory]
    [InlineData("xxx xxxxxxxx", 5f, true, null, "xxx|xxxxx|xxx", "3- 9+")]
    [InlineData("xxxxxxxx xx", 0f, true, null, "xxxxxxxx xx", "")]
    [InlineData("x\tx", 0f, true, null, "x    x", "")]
    [InlineData("xxxxx", 5f, false, null, "xxxxx", "")]
    [InlineData("xxxxxxxx", 5f, false, '*', "******", "")]
    public void ASpriteTextWrapsCutsOffAndMasksWhatItShows(
        string source, float widths, bool multiline, char? mask, string shown, string breaks)
    {
        TextSprite text = new Node().Add(new TextSprite { Text = source, IsMultiline = multiline, Mask = mask });
        // The small surplus keeps rounding from pushing out a letter that fits exactly. The mask
        // case shows six stars in the width of five x's, so the cut is measured on the mask and
        // not on the source.
        text.MaxWidth = widths > 0f ? widths * text.WidthOf("x") + 0.001f : 0f;
        Step();

        Assert.Equal(shown, text.ShownText.Replace('\n', '|'));
        // For "xxx xxxxxxxx" the first break replaces the blank at index 3 and adds no character,
        // giving "3-"; the next five letters are 4 to 8, so a break is put in before index 9,
        // giving "9+".
        Assert.Equal(breaks, string.Join(' ', text.Breaks.Select(each => $"{each.PlainIndex}{(each.Added == 1 ? '+' : '-')}")));
    }

    [Fact]
    public void ASpriteTextSetAgainForgetsTheColoursAndBreaksOfWhatItShowedBefore()
    {
        TextSprite text = new Node().Add(new TextSprite { Text = "[#FF0000]xx xx" });
        text.MaxWidth = 3f * text.WidthOf("x");
        Step();
        // Makes sure there is a break to forget; without it the later check would pass for
        // nothing.
        Assert.Single(text.Breaks);
        text.Text = "xx";
        Step();

        Assert.Empty(text.Breaks);
        Assert.All(text.Mesh!.Vertices.ToArray(), vertex => Assert.Equal(Color.White, vertex.Color));
    }

    [Fact]
    public void AColouredWordFadesWithTheRestOfItsText()
    {
        TypesetText text = AddText("<color=#ff0000>A</color>B");
        // The text's own colour is combined with the tag's: white leaves the red as it is, and the
        // alpha of 0.5 must reach both letters.
        text.Color = Color.White.WithAlpha(0.5f);
        Step();
        Assert.Equal([Color.Red.WithAlpha(0.5f), Color.White.WithAlpha(0.5f)],
            text.Mesh!.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color));
    }

    [Fact]
    public void AWrapNarrowerThanALetterPutsEachLetterOnALineOfItsOwn()
    {
        TypesetText text = AddText("ab");
        // Not even one letter fits, yet a line must still take one, or wrapping would make no
        // headway.
        text.WrapWidth = text.WidthOf("a") / 2f;
        Assert.Equal([(0, 1), (1, 1)], text.Lines.Select(line => (line.Start, line.Length)));
    }

    [Fact]
    public void ChangingBetweenKnownTextsAllocatesNothing()
    {
        TypesetText text = AddText("1200");
        // Both texts are shown once beforehand, so that first-time work such as painting glyphs
        // falls outside the measurement. The counter covers this thread alone, so other threads
        // don't disturb it.
        text.Text = "3400";
        text.Text = "1200";
        long before = GC.GetAllocatedBytesForCurrentThread();
        text.Text = "3400";
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <remarks>Plain shapes are drawn with the texel in the middle of the top left corner's 16 by 16 cell.</remarks>
    [Fact]
    public void TheAtlasHasInkInAStemAndNoneInACounterEvenForALateGlyphAndKeepsWhatItPaintedBefore()
    {
        Font font = Font.Bold;
        // The edge of the ink lies at about half of 255, so over 160 is clearly inside and under
        // 64 clearly outside. The 'l' is read again at the end to show that glyphs painted after
        // it left its cell alone.
        Assert.True(AlphaAtCentre('l') > 160);
        Assert.True(AlphaAtCentre('І') > 160);
        Assert.True(AlphaAtCentre('O') < 64);
        Assert.True(AlphaAtCentre('l') > 160);

        byte[] pixels = font.Texture.ReadPixels();
        int width = font.Texture.Width;
        (int X, int Y)[] texels = [(8, 8), (1, 1), (14, 14), (0, 8), (15, 8), (8, 15)];
        // One byte per texel, row by row. The cell is solid at 1, 8 and 14 and blank at 0 and 15,
        // so the ink stops short of the cell's border.
        Assert.Equal([255, 255, 255, 0, 0, 0], texels.Select(texel => (int)pixels[texel.Y * width + texel.X]));

        byte AlphaAtCentre(char character)
        {
            // Asking for the glyph may paint it, so the pixels are read afterwards, and anew on
            // each call. Both axes are scaled by the width, which needs a square atlas.
            Vector2 texel = font.GlyphOf(character).Uv.Center * font.Texture.Width;
            return font.Texture.ReadPixels()[(int)texel.Y * font.Texture.Width + (int)texel.X];
        }
    }

    /// <remarks>
    /// The font file's own rasteriser, at the atlas's scale, says where the ink lies. Each texel of the glyph's cell must say
    /// how far it lies inside the ink, or outside it, up to the reach of the field, to within two texels: the rasteriser
    /// trims sharp tips.
    /// </remarks>
    [Theory]
    [InlineData('O')]
    [InlineData('A')]
    [InlineData('g')]
    [InlineData('&')]
    public void EachTexelOfAGlyphSaysHowFarItLiesInsideOrOutsideTheInk(char character)
    {
        // In texels, the distance at which the field saturates: alpha 0 stands for 8 outside, 255
        // for 8 inside, and 192 for about 4 inside.
        const float Reach = 8f;
        Font font = Font.Bold;
        Glyph glyph = font.GlyphOf(character);
        // Must come after GlyphOf, so that the copy holds the glyph's cell.
        byte[] atlas = font.Texture.ReadPixels();
        Rasterised ink = Rasterised.Of(Path.Combine(Assets.Folder, "Fonts", "Roboto-Bold.ttf"), character, font.PixelSize);
        int width = (int)MathF.Round(glyph.Box.Width * font.PixelSize);
        int height = (int)MathF.Round(glyph.Box.Height * font.PixelSize);
        // Moves the box from the top of the line to the baseline, in pixels with y pointing down,
        // because DistanceInside measures from the pen on the baseline.
        var corner = new Vector2(glyph.Box.X, glyph.Box.Y - font.Baseline) * font.PixelSize;
        Vector2 cell = new Vector2(glyph.Uv.X, glyph.Uv.Y) * font.Texture.Width;

        List<string> wrong = [];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // Sampled at texel centres, and clamped because the atlas cannot tell distances
                // beyond its reach apart.
                float expected = Scalar.Clamp(ink.DistanceInside(corner + new Vector2(x + 0.5f, y + 0.5f)), -Reach, Reach);
                byte alpha = atlas[((int)MathF.Round(cell.Y) + y) * font.Texture.Width + (int)MathF.Round(cell.X) + x];
                float found = (alpha / 255f - 0.5f) * 2f * Reach;
                if (MathF.Abs(found - expected) > 2f)
                    wrong.Add($"({x}, {y}): {found:0.0}, not {expected:0.0}");
            }
        }
        // Counts the wrong texels in full but lists at most eight, to keep the message readable.
        Assert.True(wrong.Count == 0, $"{wrong.Count} of {width * height} texels are off: {string.Join("; ", wrong.Take(8))}");
    }

    [Fact]
    public void TextsFallBackToEnglishAndThenToTheirKeyWithAWarning()
    {
        Localization.Language = "FR";
        // The key has no line break in it, so finding one shows that a real text came back.
        Assert.Contains("\n", Localization.Text("cross_promo_text"));
        Assert.Equal("no_such_key", Localization.Text("no_such_key"));
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("\"no_such_key\""));
    }

    /// <remarks>"AV" is a kerned pair.</remarks>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    [InlineData(1f, 1.5f)]
    public void ALineEndsAtItsLastCaretKernedAndScaledByItsSizeAndSpacing(float size, float spacing)
    {
        TextSprite plain = new Node().Add(new TextSprite { Text = "AVA" });
        TextSprite text = new Node().Add(new TextSprite { Text = "AVA", CharacterSize = size, CharacterSpacing = spacing });
        Step();

        float width = text.WidthOf("AVA");
        // Three characters have four carets; number 3 stands behind the last letter.
        Assert.Equal(width, text.CaretAt(3).X - text.CaretAt(0).X, 0.001f);
        Assert.Equal(plain.WidthOf("AVA") * size * spacing, width, 0.001f);
        // Measured apart, AV and A miss the kerning between V and the second A, so the whole must
        // come out narrower.
        Assert.True(width < text.WidthOf("AV") + text.WidthOf("A") - 0.01f, $"AVA is {width} wide, no narrower than AV and A.");
        Assert.True(text.CaretAt(2).X > text.CaretAt(1).X, "The carets go backwards.");
    }

    [Theory]
    [InlineData(true, "AB\tC\nD")]
    [InlineData(false, "A\u0001B\tC\nD\U0001F6F9")]
    public void ASpriteTextDropsWhatItsFontLacksButKeepsTabsAndBreaksUnlessToldNotTo(bool drops, string kept)
    {
        // Initialisers run in the order written, so the flag is set before the text that it
        // filters. The last character takes two UTF-16 units, and both must go or stay together.
        TextSprite text = new Node().Add(new TextSprite { DropsUnknownCharacters = drops, Text = "A\u0001B\tC\nD\U0001F6F9" });
        Assert.Equal(kept, text.Text);
    }

    /// <summary>A character as the font file's own rasteriser draws it, each pixel inked or not.</summary>
    private sealed unsafe class Rasterised
    {
        private readonly bool[] _inked;
        private readonly int _width, _height;
        /// <summary>
        /// Where the bitmap's top left corner lies, seen from the pen on the baseline, with y
        /// pointing down.
        /// </summary>
        private readonly Vector2 _origin;

        private Rasterised(bool[] inked, int width, int height, Vector2 origin) =>
            (_inked, _width, _height, _origin) = (inked, width, height, origin);

        /// <param name="pixelsPerLine">A line runs from the font's ascent to its descent.</param>
        public static Rasterised Of(string file, char character, float pixelsPerLine)
        {
            byte[] bytes = File.ReadAllBytes(file);
            // The font info keeps this pointer, so the array must stay pinned until the bitmap has
            // been drawn.
            fixed (byte* data = bytes)
            {
                var info = new StbTrueTypeSharp.StbTrueType.stbtt_fontinfo();
                StbTrueTypeSharp.StbTrueType.stbtt_InitFont(info, data, 0);
                int ascent, descent, gap, width, height, left, top;
                StbTrueTypeSharp.StbTrueType.stbtt_GetFontVMetrics(info, &ascent, &descent, &gap);
                // The descent is negative, so subtracting it gives the full height: an ascent of
                // 1900 and a descent of -500 make 2400 font units.
                float scale = pixelsPerLine / (ascent - descent);
                byte* pixels = StbTrueTypeSharp.StbTrueType.stbtt_GetCodepointBitmap(
                    info, scale, scale, character, &width, &height, &left, &top);
                bool[] inked = new bool[width * height];
                // Half coverage or more counts as ink. The result is copied into managed memory,
                // since the bitmap is freed right after.
                for (int i = 0; i < inked.Length; i++)
                    inked[i] = pixels[i] >= 128;
                StbTrueTypeSharp.StbTrueType.stbtt_FreeBitmap(pixels, null);
                return new Rasterised(inked, width, height, new Vector2(left, top));
            }
        }

        /// <summary>Positive inside the ink; from pixel centres, so to within half a pixel.</summary>
        /// <param name="point">From where the pen stands on the baseline, with y pointing down.</param>
        public float DistanceInside(Vector2 point)
        {
            bool inside = IsInked(point);
            // Searches for the nearest pixel of the other kind. If there is none, as for a
            // character without ink, this stays huge and relies on the caller's clamp.
            float nearest = float.MaxValue;
            // Goes one pixel past the bitmap on each side, so that ink touching its edge still
            // finds a blank neighbour.
            for (int y = -1; y <= _height; y++)
            {
                for (int x = -1; x <= _width; x++)
                {
                    Vector2 centre = _origin + new Vector2(x + 0.5f, y + 0.5f);
                    if (IsInked(centre) != inside)
                        nearest = MathF.Min(nearest, Vector2.Distance(point, centre));
                }
            }
            // The edge lies half a pixel before the neighbour's centre: an inked pixel beside a
            // blank one is 1 from that centre and so 0.5 inside.
            return (nearest - 0.5f) * (inside ? 1f : -1f);
        }

        /// <summary>
        /// Points off the bitmap are blank. Floor is needed because a plain cast would turn -0.5
        /// into 0 and read the first column or row for a point outside.
        /// </summary>
        private bool IsInked(Vector2 point)
        {
            (int x, int y) = ((int)MathF.Floor(point.X - _origin.X), (int)MathF.Floor(point.Y - _origin.Y));
            return x >= 0 && y >= 0 && x < _width && y < _height && _inked[y * _width + x];
        }
    }
}
