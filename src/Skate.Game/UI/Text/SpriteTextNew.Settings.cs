/*
 * Holds the label's settings and the methods that change them. Writing a public field merely
 * stores a value, while the Set methods go on to LayoutText, CalcSize or the Text setter to make
 * it show. isUsingTextMesh decides where Anchor and Alignment land: on the TypesetText, or in the
 * fields that the bitmap label reads. Copy takes over another label's settings and applies them
 * together.
 */
namespace Skate.Game;

// What a layout sets. A bitmap label takes up a change with the next set of its text or LayoutText.
public partial class SpriteTextNew
{
    public string text = "Hello World";
    public float offsetZ;
    public float characterSize = 1f;
    public float characterSpacing = 1f;
    public float lineSpacing = 1.1f;
    public Anchor_Pos anchor;
    public Alignment_Type alignment;
    public int tabSize = 4;
    public Font? font;
    public Color color = Color.White;

    /// <summary>Sizes the glyphs to one texel for each pixel of the screen.</summary>
    public bool pixelPerfect;

    /// <summary>
    /// 0 for no limit. In text-mesh mode it and <see cref="maxHeight"/> are kept by a <see cref="KQTextController"/>.
    /// </summary>
    public float maxWidth;

    public float maxHeight;
    /// <summary>
    /// UpdateMesh then multiplies maxWidth by the pixel scale: 200 pixels at 0.01 units each make a
    /// limit of 2.
    /// </summary>
    public bool maxWidthInPixels;
    public bool multiline = true;
    public bool dynamicLength;
    public bool removeUnsupportedCharacters = true;
    public bool parseColorTags = true;
    public bool password;
    public string maskingCharacter = "*";
    public bool isUsingTextMesh = true;
    public bool hideAtStart;
    public bool persistent;
    public bool ignoreClipping;

    public enum Anchor_Pos
    {
        /// <summary>
        /// The order has to match TextPivot, because ConvertAnchor casts between the two by number.
        /// </summary>
        Upper_Left, Upper_Center, Upper_Right,
        Middle_Left, Middle_Center, Middle_Right,
        Lower_Left, Lower_Center, Lower_Right,
    }

    public enum Alignment_Type
    {
        /// <summary>
        /// Cast by number to and from LineAlignment, so the order matters here too.
        /// </summary>
        Left,
        Center,
        Right,
    }

    public Anchor_Pos Anchor
    {
        get => isUsingTextMesh ? ConvertAnchor(TypesetText.Anchor) : anchor;
        set
        {
            // Goes straight to the mesh; the anchor field is left as it was.
            if (isUsingTextMesh)
                TypesetText.Anchor = ConvertAnchor(value);
            else
                anchor = value;
        }
    }

    public Alignment_Type Alignment
    {
        get => isUsingTextMesh ? ConvertAlign(TypesetText.Alignment) : alignment;
        set
        {
            if (isUsingTextMesh)
                TypesetText.Alignment = ConvertAlign(value);
            else
                alignment = value;
        }
    }

    /// <summary>Of a bitmap label; a text mesh keeps its own colour.</summary>
    public Color Color { get => color; set => SetColor(value); }

    /// <summary>
    /// The tuple assigns password first, so setting Text again lays the same text out with the new
    /// value.
    /// </summary>
    public bool Password { get => password; set => (password, Text) = (value, text); }

    public float CharacterSpacing { get => characterSpacing; set => SetAndLayOut(out characterSpacing, value); }

    /// <summary>Once true, it stays true.</summary>
    public bool Persistent
    {
        get => persistent;
        set
        {
            // False is ignored. The node is marked along with the field, which is what keeps the
            // label across loads.
            if (value)
                persistent = Node.SurvivesLoads = true;
        }
    }

    /// <summary>
    /// A value outside the enum becomes the centre here, but the top left in the opposite
    /// direction.
    /// </summary>
    public static Anchor_Pos ConvertAnchor(TextPivot anchor) =>
        Enum.IsDefined(anchor) ? (Anchor_Pos)anchor : Anchor_Pos.Middle_Center;

    public static TextPivot ConvertAnchor(Anchor_Pos anchor) => Enum.IsDefined(anchor) ? (TextPivot)anchor : TextPivot.TopLeft;

    /// <summary>
    /// Undefined values fall back to Center here and to Left in the reverse conversion.
    /// </summary>
    public static Alignment_Type ConvertAlign(LineAlignment align) =>
        Enum.IsDefined(align) ? (Alignment_Type)align : Alignment_Type.Center;

    public static LineAlignment ConvertAlign(Alignment_Type align) =>
        Enum.IsDefined(align) ? (LineAlignment)align : LineAlignment.Left;

    public void SetAnchor(Anchor_Pos value)
    {
        Anchor = value;
        LayoutText();
    }

    public void SetAlignment(Alignment_Type value)
    {
        Alignment = value;
        LayoutText();
    }

    /// <summary>
    /// The colour is stored before the Text setter runs, so the layout that follows hands the new
    /// one to the glyphs.
    /// </summary>
    public void SetColor(Color value) => (color, Text) = (value, text);

    public void SetLineSpacing(float value) => SetAndLayOut(out lineSpacing, value);

    public void SetCharacterSize(float size)
    {
        if (_glyphs is null)
            return;
        // Left on, pixelPerfect would let the next CalcSize replace this size with one computed
        // from the font.
        pixelPerfect = false;
        SetAndLayOut(out characterSize, size);
    }

    public void SetFont(Font newFont, Material material)
    {
        font = newFont;
        if (isUsingTextMesh)
            return;
        (UseGlyphs(newFont).Material, pixelsPerUV) = (material, null);
        // The new font may have another PixelSize. pixelsPerUV was cleared above so that UV
        // conversions follow the new font's texture.
        CalcSize();
    }

    /// <summary>
    /// The fields are copied first because the calls after them lay out with those values.
    /// isUsingTextMesh is not copied: the label stays in its own mode.
    /// </summary>
    public virtual void Copy(SpriteTextNew other)
    {
        (offsetZ, characterSize, lineSpacing, tabSize) = (other.offsetZ, other.characterSize, other.lineSpacing, other.tabSize);
        (anchor, alignment, multiline, maxWidth) = (other.anchor, other.alignment, other.multiline, other.maxWidth);
        (removeUnsupportedCharacters, parseColorTags) = (other.removeUnsupportedCharacters, other.parseColorTags);
        (password, maskingCharacter, ignoreClipping) = (other.password, other.maskingCharacter, other.ignoreClipping);
        (color, text, pixelPerfect, dynamicLength) = (other.color, other.text, other.pixelPerfect, other.dynamicLength);
        // If other has no font, this label keeps its own; if other has a font but no glyphs, a
        // material is made from the font.
        if (other.font is not null)
            SetFont(other.font, other._glyphs?.Material ?? other.font.CreateMaterial());
        SetCamera(other.renderCamera);
        // Sends the copied text through the setter, which passes it to the mesh or the glyphs and
        // notifies listeners.
        Text = text;
        hideAtStart = other.hideAtStart;
        // Comes last so that renderers added by the steps above are covered as well.
        Hide(other.m_hidden);
    }

    /// <summary>
    /// Because setting is an out parameter, the caller's field already holds the new value when
    /// LayoutText reads it.
    /// </summary>
    private void SetAndLayOut(out float setting, float value)
    {
        setting = value;
        LayoutText();
    }
}
