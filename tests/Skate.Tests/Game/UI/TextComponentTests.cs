/*
 * Exercises the components that place, translate, edit and mark text. The constructor builds a
 * fresh label for each test, which the alignment, font and keyboard tests hand to the component
 * under test; the link and underline tests build a TypesetText instead. Alignment is read straight
 * after a text is set or a component added, while keyboards, links and underlines need engine
 * steps before their result can be read.
 */
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.UI;

public sealed class TextComponentTests : InterfaceTest
{
    private readonly TextSprite _label;

    public TextComponentTests() => _label = new Node().Add(new TextSprite { Anchor = TextPivot.BottomCenter });

    [Fact]
    public void AlignedLabelsFollowTheWidthOfTheirNeighbour()
    {
        // The ratio is halved here, yet the expected offset below is the whole 0.1, so a forced
        // offset is not scaled by it.
        CONST.WIDTH_RATIO = 0.5f;
        TextSprite before = new Node().Add(new TextSprite { Anchor = TextPivot.MiddleCenter });
        before.Node.Add(new AlignAfterLabel
        {
            m_refLabelGO = _label.Node,
            m_align = AlignAfterLabel.eDM2Align.Before,
            m_forcedOffset = 0.1f,
        });
        _label.Text = "SCORE";
        // The label is centred on the origin, so its left edge lies at minus half its width. The
        // neighbour ends 0.1 before that edge, and its anchor turns to the right side so that
        // longer text grows away from the label.
        Assert.Equal((-_label.Width / 2f - 0.1f, TextPivot.MiddleRight), (before.Node.Position.X, before.Anchor));

        CONST.WIDTH_RATIO = 1f;
        new Node().Add(new AlignAroundGO
        {
            m_lhsObject = _label.Node,
            m_rhsObject = before.Node,
            m_spaceBetween = 1f,
            m_useOffset = false,
        });
        // Setting a text must lay the pair out again, as no step runs before the checks.
        before.Text = "1200";
        Assert.Equal(1f, before.Bounds.Min.X - _label.Bounds.Max.X, 0.001f);
        // The outer edges lie equally far from zero, so the pair is centred as a whole, whatever
        // the widths of its two texts.
        Assert.Equal(-_label.Bounds.Min.X, before.Bounds.Max.X, 0.001f);
    }

    [Fact]
    public void APairOfLabelsSitsAtThePhoneOffsetWithTheirLinesAlignedOutwards()
    {
        CONST.GAME_UI = UIType.UIRetina;
        TextSprite right = new Node().Add(new TextSprite { Alignment = LineAlignment.Center });
        _label.Alignment = LineAlignment.Center;
        var pair = new Node("pair") { LocalPosition = new Vector3(5f, 1f, 0f) };
        // Without m_useOffset = false the pair's own node is moved as well: X goes from 5 to -0.3
        // and Y keeps its 1.
        pair.Add(new AlignAroundGO { m_lhsObject = _label.Node, m_rhsObject = right.Node });
        Assert.Equal((-0.3f, 1f), (pair.LocalPosition.X, pair.LocalPosition.Y));
        Assert.Equal((LineAlignment.Left, LineAlignment.Right), (_label.Alignment, right.Alignment));
    }

    [Fact]
    public void ALocalizedLabelChangesItsFontOnlyInAListedLanguage()
    {
        _label.Node.Add(new AutoFont
        {
            m_languages = ["RU"],
            m_changedFonts = [Font.BlackItalic],
            m_changedFontMats = [new Material()],
        });
        LocalizedSpriteText localized = _label.Node.Add(new LocalizedSpriteText { key = "tricks_basic_tricks" });
        // This node carries no TextSprite, which shows that the same key also fills a
        // SpriteTextNew.
        var other = new Node();
        other.Add<TypesetText>();
        SpriteTextNew label = other.Add<SpriteTextNew>();
        other.Add(new LocalizedSpriteText { key = "tricks_basic_tricks" });
        Step();
        Assert.Equal(("BASIC TRICKS", Font.BoldItalic, "BASIC TRICKS"), (_label.Text, _label.Font, label.Text));

        Localization.Language = "RU";
        // Refresh applies the new language by itself; the font is checked without another step.
        localized.Refresh();
        Assert.Equal(Font.BlackItalic, _label.Font);
    }

    /// <summary>
    /// Three letters are the limit, so "abcd" gives "abc". In "a\bé\nb" the backspace removes the
    /// a, neither é nor the line break is kept, and b remains. After 100 steps the caret is part of
    /// the text, and a backspace then takes only the caret: "ab\b" leaves "ab".
    /// </summary>
    [Theory]
    [InlineData(0, "abcd", "abc")]
    [InlineData(80, "abcd", "abc")]
    [InlineData(0, "a\bé\nb", "b")]
    [InlineData(100, "abcd", "abc|")]
    [InlineData(100, "ab\b", "ab")]
    public void TypingKeepsToTheLimitAndLosesNothingBetweenFixedSteps(int stepsBefore, string keys, string text)
    {
        KeyboardController keyboard = new Node().Add<KeyboardController>();
        keyboard.Open("", _label, 3, null);
        Step(stepsBefore);
        // A zero fixed step lets the keys arrive between fixed steps. The old value is saved
        // because the label only catches up once fixed steps run again.
        float fixedStep = Clock.FixedStep;
        Clock.FixedStep = 0f;
        Inputs.Feed.SetKey(Key.A, true);
        foreach (char key in keys)
        {
            Inputs.Feed.Type(key.ToString());
            Step();
        }
        Assert.Equal(text, keyboard.text);

        // The label shows it, in capitals, at the next fixed step.
        Clock.FixedStep = fixedStep;
        Step(2);
        Assert.Equal(text.ToUpperInvariant(), _label.Text);
    }

    [Fact]
    public void ABackspaceHidesTheCaretForAWholeHiddenHalf()
    {
        KeyboardController keyboard = new Node().Add<KeyboardController>();
        keyboard.Open("ab", _label, 3, null);
        // The caret is in its shown half after 100 steps, so the backspace below has a caret to
        // remove.
        Step(100);
        Assert.Equal("AB|", _label.Text);
        Inputs.Feed.SetKey(Key.A, true);
        Inputs.Feed.Type("\b");
        Step();
        Inputs.Feed.SetKey(Key.A, false);

        // Half a blink after the backspace the caret is back, even though the old cycle had further to run.
        Step(60);
        Assert.Equal("AB", _label.Text);
        Step(40);
        Assert.Equal("AB|", _label.Text);
    }

    [Fact]
    public void TheDeviceKeyboardsTextIsCutAndDeliveredOnceAsTyped()
    {
        // The limit of 4 counts the starting "a", so "a" and "bcdef" become "abcd", and the line
        // break ends the entry. The label shows capitals, but the target gets the letters as
        // typed.
        new Node().Add<MobileKeyboardController>().ShowKeyBoard(_label, Target, nameof(Recorder.Take), 4, "a", "");
        Step(3);
        Inputs.Feed.Type("bcdef\n");
        Step(6);
        Assert.Equal("ABCD", _label.Text);
        Assert.Equal(["abcd"], Target.Calls);
    }

    /// <remarks>
    /// The word is exactly its letters, without the separator before it and with its last letter; the link also takes a
    /// press on the character right after its text.
    /// </remarks>
    [Theory]
    [InlineData(0, "Read", "terms", 0)]
    [InlineData(6, "our", "terms", 0)]
    [InlineData(13, "terms", "terms", 1)]
    [InlineData(3, "Read", "Rea", 1)]
    public void APressFindsExactlyItsWordAndOpensOnlyItsLink(int index, string word, string linked, int opens)
    {
        List<string> opened = [];
        HostSystem.OpenLink = opened.Add;
        // The node is scaled by two, so a press is only found if it is brought back into the
        // text's own coordinates.
        TypesetText text = new Node { LocalScale = new Vector3(2f, 2f, 1f) }.Add(new TypesetText { Text = "Read our\nterms" });
        text.Node.Add<KQUrlText>().AddSensitiveTextURL(linked, "https://example.com/terms");
        Step();
        // PenAt gives the place where a character starts; the small shift right and down puts the
        // press inside it. Index 13 is the last letter of "terms", with the line break counted as
        // one character.
        Swipe(text.Node.PointToWorld(text.PenAt(index) + new Vector3(0.2f, -0.5f, 0f)));
        // The hook is static, so it is cleared before the assertions, where a failure would leave
        // it set for later tests.
        HostSystem.OpenLink = null;
        Assert.Contains(Logged, entry => entry.Message == word);
        Assert.Equal(opens, opened.Count);
    }

    [Fact]
    public void CoveredLinesAreUnderlinedOnceAndAMissingTextIsAnError()
    {
        TypesetText text = new Node().Add(new TypesetText { Text = "one\ntwo\nthree" });
        KQUnderlineText underline = new Node().Add(new KQUnderlineText { m_textToUnderline = text, m_textString = "two" });
        // Several steps run so that an underline built again on a later step would show up as a
        // second child of the text's node.
        Step(3);
        Assert.InRange(Assert.Single(text.Node.Children).Require<MeshRenderer>().Bounds.Center.Y, -2f, -1.7f);

        // A text that is not found is logged as an error and switches off the underline's own
        // node, without an exception.
        underline.SetTextToUnderline("four");
        underline.BuildUnderlines();
        Assert.StartsWith("Cannot find text [four]", Assert.Single(TakeErrors()));
        Assert.False(underline.Node.Active);
    }
}
