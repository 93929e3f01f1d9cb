/*
 * Covers the text labels: SpriteTextNew as a front for a TypesetText mesh or drawing bitmap
 * letters itself, TextSprite with its colour tags, and KQTextController, which fits a label's text
 * to a width or height and adds outlines. Bitmap and Fitted build the two kinds of label, and
 * assigning Text sets off the layout that the tests then read. Widths are given in multiples of
 * the letter x, so the expected breaks do not hang on the font's measurements.
 */
using Skate.Game;

namespace Skate.Tests.Game.UI;

public sealed class LabelTests : EngineTest
{
    private static readonly Color Red = Color.Red;
    private static readonly Color White = Color.White;

    /// <summary>
    /// A width of 5.1 times this holds five letters; the extra tenth keeps rounding from deciding
    /// about the fifth.
    /// </summary>
    private static float X => Font.Bold.Width("x");

    [Fact]
    public void ATextMeshLabelIsAFrontForItsMeshAndHidesWhatIsBelowIt()
    {
        var node = new Node();
        TypesetText mesh = node.Add<TypesetText>();
        TypesetText below = node.AddChild("copy").Add<TypesetText>();
        SpriteTextNew label = node.Add<SpriteTextNew>();
        int edits = 0;
        label.delOnTextEdit += () => edits++;

        (label.Text, label.Anchor) = ("A[#FF0000]", SpriteTextNew.Anchor_Pos.Lower_Right);
        node.Send("Hide", true);
        Step();
        // The tag goes to the mesh unchanged, and the anchor is translated to the mesh's own type.
        // Setting both counts as one edit, as only the text raises it.
        Assert.Equal(("A[#FF0000]", TextPivot.BottomRight, 1), (mesh.Text, mesh.Anchor, edits));
        Assert.False(
            mesh.Enabled || below.Enabled,
            $"Expected the label and the one below it hidden; found shown {mesh.Enabled} and {below.Enabled}.");
    }

    [Fact]
    public void ABitmapLabelNeedsAFontOfItsOwnOrTheManagers()
    {
        SpriteTextNew without = new Node().Add(new SpriteTextNew { isUsingTextMesh = false });
        without.delOnTextEdit += () => Log.Error("There is nothing to edit.");
        // With neither a font nor a manager the assignment is ignored: no edit is raised and the
        // default text stays.
        without.Text = "A";
        without.delOnTextEdit = null;
        Assert.Equal("Hello World", without.Text);

        InterfaceManager.Create();
        SpriteTextNew with = new Node().Add(new SpriteTextNew { isUsingTextMesh = false });
        // A character that the font lacks is dropped from the text itself, while a tab stays in
        // the text and is only displayed as four spaces.
        with.Text = "A\u4E2D\tB";
        Assert.Equal(("A\tB", "A    B"), (with.Text, with.DisplayString));
        // The view's height in units fills the display's height in pixels, which gives the factor
        // from one width to the other.
        Assert.Equal(with.TotalWidth * Display.Height / InterfaceManager.ViewHeight, with.TotalScreenWidth, 0.01f);
    }

    [Theory]
    [InlineData("a[#FF0000]bc", "abc", "wrr")]
    [InlineData("RGBA(1,0,0,1)aRGBA(1,0,0)b", "ab", "rw")]
    [InlineData("[#FF0000FF]a[#FF00]b[#GG0000]c", "abc", "rww")]
    [InlineData("a[#FF0000 bc", "a", "w")]
    [InlineData("[#FF000080]a[#FF0000]b", "ab", "tr")]
    public void ColourTagsAreDroppedAndFallBackToTheLabelsColour(string text, string shown, string colors)
    {
        // A malformed tag, with four digits or with letters that are not hexadecimal, is dropped
        // too and returns to the label's white. A tag that is never closed swallows the rest of
        // the text.
        TextSprite label = new Node().Add(new TextSprite { Text = text });
        // A letter has four vertices, so the first of every four gives the colours letter by
        // letter.
        Assert.Equal(shown, label.ShownText);
        // 't' is the red of an eight-digit tag whose last pair makes it translucent.
        Assert.Equal(colors.Select(each => each switch { 'r' => Red, 't' => Red with { A = 128 / 255f }, _ => White }),
            label.Mesh!.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color));
    }

    [Theory]
    [InlineData("xx xx xx", true, false, "xx xx\nxx")]
    [InlineData("x xxxxxxx", true, false, "x\nxxxxx\nxx")]
    [InlineData("xxxx\nxxxx", true, false, "xxxx\nxxxx")]
    [InlineData("xx\nxx", false, false, "xx...")]
    [InlineData("xxxxxxx", false, false, "xxx...")]
    [InlineData("xx\nx", true, true, "**\n*")]
    public void BitmapTextIsWrappedCutAndMasked(string text, bool multiline, bool password, string shown)
    {
        // Five letters fit. A break takes the place of the space it falls on, and a word too long
        // for a line starts a new one and is split there. On a single line the text ends at its
        // first line break or gives up letters so that the dots fit as well: three of seven
        // remain.
        SpriteTextNew label = Bitmap(new SpriteTextNew { maxWidth = 5.1f * X, multiline = multiline, password = password }, text);
        Assert.Equal((text, shown), (label.PlainText, label.DisplayString));
    }

    [Fact]
    public void PlacesInABitmapTextFollowItsBreaksAnchorAndClip()
    {
        var settings = new SpriteTextNew { maxWidth = 5.1f * X, anchor = SpriteTextNew.Anchor_Pos.Lower_Right };
        SpriteTextNew label = Bitmap(settings, "xxxxxxx");
        // Seven letters become five, a break and two: one character is inserted at index 5. Index
        // 4 therefore stays where it is, while 6 moves on to 7.
        Assert.Equal([new SpriteTextNew.NewlineInsertInfo(5, 1)], label.newLineInserts);
        Assert.Equal((4, 7), (label.PlainIndexToDisplayIndex(4), label.PlainIndexToDisplayIndex(6)));
        // The anchor is the lower right corner, so the text lies to the left of and above the
        // origin, as wide as its longer line.
        AssertNear(new Vector3(-5f * X, 2.1f, 0f), label.TopLeft);
        AssertNear(
            new Vector3(-4f * X, 1f, 0f), label.GetNearestInsertionPointPos(new Vector3(-4.2f * X, 0.4f, 0f), out int index));
        // The nearest gap is after the first letter of the second line. The index counts displayed
        // characters: five letters, the break and one more make 7.
        Assert.Equal(7, index);

        label.ClippingRect = new Bounds(new Vector3(-1f, 1.5f, 0f), new Vector3(9f, 9f, 0f));
        Assert.All(label.GetVertices(), vertex => Assert.True(vertex is { X: >= -1f, Y: >= 1.5f }));
        // TopLeft follows the clip, whereas UnclippedTopLeft still tells where the layout begins.
        Assert.Equal((-1f, -5f * X), (label.TopLeft.X, label.UnclippedTopLeft.X));

        label.Text = "";
        Assert.Empty(label.GetVertices());
    }

    [Fact]
    public void AShortLineOfARightAlignedBitmapTextEndsUnderTheLongOne()
    {
        SpriteTextNew label = Bitmap(new SpriteTextNew { alignment = SpriteTextNew.Alignment_Type.Right }, "xxx\nx");
        Vector3[] vertices = [.. label.GetVertices()];
        // The line break has no vertices, so the third letter starts at vertex 8 and the lone x at
        // 12. Equal positions mean that both lines end together.
        Assert.Equal(vertices[2 * 4].X, vertices[3 * 4].X, 0.001f);
    }

    [Fact]
    public void APairOfLettersIsKernedWhereItStandsHowWideItIsAndWhereItsLineBreaks()
    {
        (float pair, float a, float v) = (Font.Bold.Width("AV"), Font.Bold.Width("A"), Font.Bold.Width("V"));
        // The font must kern this pair for the checks below to mean anything.
        Assert.True(pair < a + v - 0.01f);

        SpriteTextNew label = Bitmap(new SpriteTextNew(), "AV");
        Vector3 aloneV = Bitmap(new SpriteTextNew(), "V").GetVertices()[0];
        // V starts at the width of the pair less its own width. Subtracting the place of a V
        // standing alone cancels the gap between a letter's origin and its first vertex.
        Assert.Equal(pair - v, label.GetVertices()[4].X - aloneV.X, 0.001f);
        Assert.Equal(pair, label.TotalWidth, 0.001f);
        // The pair fits after the first word only when it is kerned.
        SpriteTextNew wrapped = Bitmap(new SpriteTextNew { maxWidth = Font.Bold.Width("x ") + (pair + a + v) / 2f }, "x AV");
        Assert.Equal("x AV", wrapped.DisplayString);
    }

    [Theory]
    [InlineData(KQTextController.eWrapMode.newline, "xx xx xx", "xx xx\nxx")]
    [InlineData(KQTextController.eWrapMode.newline, "xxxxxxxxxxxx", "xxxxx\nxxxxx\nxx")]
    [InlineData(KQTextController.eWrapMode.newline, "xxxxx,", "xxxxx,")]
    [InlineData(KQTextController.eWrapMode.newline, "<color=#ffa100>xx</color> xx", "<color=#ffa100>xx</color> xx")]
    [InlineData(KQTextController.eWrapMode.cutend, "xxxxxxx", "xxxxx...")]
    [InlineData(KQTextController.eWrapMode.cutbeginning, "abxxxxx", "xxxxx")]
    public void TheFitterWrapsOrCutsToTheWidth(KQTextController.eWrapMode mode, string text, string fitted)
    {
        SpriteTextNew label = Fitted(new SpriteTextNew { maxWidth = 5.1f * X }, new KQTextController { m_wrapMode = mode });
        label.Text = text;
        Step();
        // The label keeps the full text and only the mesh gets the fitted one. Tags take up no
        // width, a comma may hang over the edge, and the dots come on top of five letters, unlike
        // in the label's own cut.
        Assert.Equal((text, fitted), (label.Text, label.Node.Require<TypesetText>().Text));
    }

    [Fact]
    public void TheFitterShrinksToTheHeightGrowsBackAndGivesUpAtHalfSize()
    {
        SpriteTextNew label = Fitted(new SpriteTextNew { maxHeight = 1.505f }, new KQTextController());
        // Two lines need 0.75 of the size, and one line brings it back to full. Four would need
        // less than half, so the fitter stops at 0.5 and logs an error.
        label.Text = "a\nb";
        Assert.Equal(0.75f, label.Node.LocalScale.X, 0.001f);
        label.Text = "a";
        Assert.Equal(Vector3.One, label.Node.LocalScale);

        label.Text = "a\nb\nc\nd";
        Assert.Equal(0.5f, label.Node.LocalScale.X, 0.001f);
        Assert.StartsWith("Cannot adapt text to max height!", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void OutlineCopiesShowTheTextWithoutTagsUntilTheEffectIsTurnedOff()
    {
        var fitter = new KQTextController { m_effect = KQTextController.eFontEffect.outline8 };
        SpriteTextNew label = Fitted(new SpriteTextNew(), fitter);
        label.Text = "<color=#ffa100>GO</color>!";
        List<TypesetText> copies = label.Node.Require("EFFECT").AllInSubtree<TypesetText>();
        // Eight copies at eight different places; two in the same place would leave a gap in the
        // outline.
        Assert.Equal(8, copies.DistinctBy(copy => copy.Node.LocalPosition).Count());
        // The copies lose the tags, since a tag would colour the outline instead of leaving it
        // black.
        Assert.All(copies, copy => Assert.Equal(("GO!", Color.Black), (copy.Text, copy.Color)));

        fitter.m_effect = KQTextController.eFontEffect.none;
        // The copies and the EFFECT node that holds them are cleared away in a step, not when the
        // field is set.
        Step();
        Assert.Empty(label.Node.Children);
    }

    /// <summary>
    /// The font is set before the text, because a bitmap label without one ignores what it is
    /// given.
    /// </summary>
    private static SpriteTextNew Bitmap(SpriteTextNew label, string text)
    {
        (label.isUsingTextMesh, label.font) = (false, Font.Bold);
        new Node().Add(label).Text = text;
        return label;
    }

    /// <summary>
    /// The mesh comes first, then the label that fronts it, then the fitter that works on both.
    /// </summary>
    private static SpriteTextNew Fitted(SpriteTextNew label, KQTextController fitter)
    {
        var node = new Node();
        node.Add<TypesetText>();
        node.Add(label);
        node.Add(fitter);
        return label;
    }
}
