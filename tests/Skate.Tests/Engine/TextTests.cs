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
        TypesetText text = AddText("x");
        (text.Text, text.Anchor) = ("KICKFLIP\nOLLIE", anchor);

        float width = text.WidthOf("KICKFLIP");
        AssertNear(new Vector3(width, 4f, 0f), text.Bounds.Size);
        AssertNear(new Vector3(width * leftInWidths, bottom, 0f), text.Bounds.Min);
        Assert.Equal(13 * 4, text.Mesh!.Vertices.Length);
    }

    [Fact]
    public void PairsAreKernedAndOnlyRealColourTagsVanish()
    {
        Font font = Font.BlackItalic;
        Assert.True(font.Width("AV") < font.Width("A") + font.Width("V") - 0.01f);
        Assert.Equal(font.Width("AB"), font.Width("A<color=#ff0000>B</color>"));
        Assert.True(font.Width("<color=nonsense>") > 1f);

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
        TextSprite text = new Node().Add(new TextSprite { Text = $"A{tag}B" });
        Step();

        Color[] colors = [.. text.Mesh!.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color)];
        Assert.Equal(glyphs, colors.Length);
        Assert.Equal(Color.White, colors[0]);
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
        text.WrapWidth = text.WidthOf("xxxxx");
        Assert.Equal(lines, string.Join('|', text.Lines.Select(line => source.Substring(line.Start, line.Length))));
    }

    [Fact]
    public void LinesStandApartByTheLineSpacingAndAClickFindsTheCharacterOnItsOwnLine()
    {
        TypesetText text = AddText("A\nB");
        (text.Text, text.LineSpacing) = ("A\nB\nC", 1.5f);

        Assert.Equal(2f + 2 * 3f, text.Extent.Y, 0.001f);
        Assert.Equal([0f, -3f, -6f], new[] { 0, 2, 4 }.Select(index => text.PenAt(index).Y - text.PenAt(0).Y));
        Assert.Equal([0, 2, 4], new[] { 0, 2, 4 }.Select(index => text.CharacterAt(text.PenAt(index).AsVector2() + new Vector2(0.4f, -1f))));
    }

    [Fact]
    public void AColouredWordFadesWithTheRestOfItsText()
    {
        TypesetText text = AddText("<color=#ff0000>A</color>B");
        text.Color = Color.White.WithAlpha(0.5f);
        Step();
        Assert.Equal([Color.Red.WithAlpha(0.5f), Color.White.WithAlpha(0.5f)],
            text.Mesh!.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color));
    }

    [Fact]
    public void AWrapNarrowerThanALetterPutsEachLetterOnALineOfItsOwn()
    {
        TypesetText text = AddText("ab");
        text.WrapWidth = text.WidthOf("a") / 2f;
        Assert.Equal([(0, 1), (1, 1)], text.Lines.Select(line => (line.Start, line.Length)));
    }

    [Fact]
    public void ChangingBetweenKnownTextsAllocatesNothing()
    {
        TypesetText text = AddText("1200");
        text.Text = "3400";
        text.Text = "1200";
        long before = GC.GetAllocatedBytesForCurrentThread();
        text.Text = "3400";
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void TheAtlasHasInkInAStemAndNoneInACounterEvenForALateGlyph()
    {
        Font font = Font.Bold;
        font.Texture.ReadPixels();
        Assert.True(AlphaAtCentre('І') > 160);
        Assert.True(AlphaAtCentre('O') < 64);

        byte AlphaAtCentre(char character)
        {
            Vector2 texel = font.GlyphOf(character).Uv.Center * font.Texture.Width;
            return font.Texture.ReadPixels()[(int)texel.Y * font.Texture.Width + (int)texel.X];
        }
    }

    [Fact]
    public void TextsFallBackToEnglishAndThenToTheirKeyWithAWarning()
    {
        Localization.Language = "FR";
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
        Assert.Equal(width, text.CaretAt(3).X - text.CaretAt(0).X, 0.001f);
        Assert.Equal(plain.WidthOf("AVA") * size * spacing, width, 0.001f);
        Assert.True(width < text.WidthOf("AV") + text.WidthOf("A") - 0.01f, $"AVA is {width} wide, no narrower than AV and A.");
        Assert.True(text.CaretAt(2).X > text.CaretAt(1).X, "The carets go backwards.");
    }

    [Theory]
    [InlineData(true, "AB\tC\nD")]
    [InlineData(false, "A\u0001B\tC\nD\U0001F6F9")]
    public void ASpriteTextDropsWhatItsFontLacksButKeepsTabsAndBreaksUnlessToldNotTo(bool drops, string kept)
    {
        TextSprite text = new Node().Add(new TextSprite { DropsUnknownCharacters = drops, Text = "A\u0001B\tC\nD\U0001F6F9" });
        Assert.Equal(kept, text.Text);
    }
}
