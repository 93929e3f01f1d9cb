/*
 * Shows a text in one of two ways, chosen by isUsingTextMesh: through the TypesetText on the node,
 * or through an OwnText that draws glyphs. Setting Text makes sure the label is created, passes
 * the text on and raises delOnTextEdit so that listeners can fit it. In bitmap mode OnCreated
 * looks for a font, OnStarted for a camera, and UpdateMesh hands the settings to the glyphs.
 * m_awake and m_started let a setter run both steps early without their running twice.
 */
namespace Skate.Game;

/// <summary>
/// The game's text label: a front for the <see cref="Engine.TypesetText"/> on its node, or bitmap text of its own.
/// </summary>
public partial class SpriteTextNew : Component
{
    public OnTextUpdate? delOnTextEdit;

    private bool m_awake;
    private bool m_started;
    private bool m_hidden;
    private TypesetText? m_textMesh;
    private string plainText = "";

    /// <summary>Draws a bitmap label; none in text-mesh mode or without a font.</summary>
    private OwnText? _glyphs;

    public delegate void OnTextUpdate();

    public string Text
    {
        get => text;
        set
        {
            // A caller may set the text before the component's own creation step; m_awake makes
            // the later call return at once.
            OnCreated();
            // The mesh gets the raw text first. A KQTextController listening to delOnTextEdit may
            // then replace it there, while text stays unwrapped.
            if (isUsingTextMesh)
                TypesetText.Text = text = plainText = value;
            else if (!SetBitmapText(value))
                return;
            delOnTextEdit?.Invoke();
        }
    }

    public string PlainText => _glyphs?.PlainText ?? plainText;
    public string DisplayString => _glyphs?.ShownText ?? "";
    public float TotalWidth => isUsingTextMesh ? TypesetText.Bounds.Size.X : _glyphs?.Width ?? 0f;

    /// <summary>The control that owns the label.</summary>
    public Sprite? Parent { get; set; }

    private TypesetText TypesetText => m_textMesh ??= Node.Require<TypesetText>();

    public bool IsHidden() => m_hidden;

    /// <summary>Takes along everything drawn below the label, such as its outline.</summary>
    public virtual void Hide(bool tf)
    {
        m_hidden = tf;
        foreach (MeshRenderer renderer in Node.AllInSubtree<MeshRenderer>())
            renderer.Enabled = !tf;
    }

    public void LayoutText() => ProcessString(text);

    public void ProcessString(string value)
    {
        (text, plainText) = (value, "");
        UpdateMesh();
    }

    /// <summary>
    /// Copies the settings to the glyphs, with Text last so that the others are in place when it is
    /// taken up.
    /// </summary>
    public void UpdateMesh()
    {
        // In text-mesh mode there are no glyphs, so a layout call leaves the mesh as it is.
        if (_glyphs is not { } glyphs)
            return;
        // The mask is read below as maskingCharacter[0], which would throw on an empty string.
        if (maskingCharacter.Length == 0)
            maskingCharacter = BitmapText.DefaultMask.ToString();
        (glyphs.CharacterSize, glyphs.CharacterSpacing, glyphs.LineSpacing) = (characterSize, characterSpacing, lineSpacing);
        (glyphs.Anchor, glyphs.Alignment, glyphs.Offset) =
            (ConvertAnchor(anchor), ConvertAlign(alignment), Vec.Forward * offsetZ);
        (glyphs.Color, glyphs.ParsesColorTags, glyphs.SpacesPerTab) = (color, parseColorTags, tabSize);
        (glyphs.MaxWidth, glyphs.IsMultiline) = (maxWidth * (maxWidthInPixels ? worldUnitsPerScreenPixel : 1f), multiline);
        (glyphs.Mask, glyphs.Clip) = (password ? maskingCharacter[0] : null, clipped ? LocalClipRect() : null);
        (glyphs.DropsUnknownCharacters, glyphs.Text) = (removeUnsupportedCharacters, text);
    }

    /// <summary>Gives up what a bitmap label draws with.</summary>
    public void Delete()
    {
        _glyphs?.Destroy();
        // With the field cleared, later layout calls return early and the getters give their
        // defaults.
        _glyphs = null;
    }

    protected override void OnCreated()
    {
        if (m_awake)
            return;
        // Set before Init and the callback, since a listener that sets Text comes back into this
        // method.
        m_awake = true;
        // A text mesh needs neither camera nor glyph layout from here, so OnStarted is marked as
        // done.
        m_started = isUsingTextMesh;
        if (isUsingTextMesh)
            return;
        Init();
        delOnTextEdit?.Invoke();
    }

    protected override void OnStarted()
    {
        if (m_started)
            return;
        // Has to precede SetCamera, which ignores calls until the label has started.
        m_started = true;
        // The label's own camera wins, then the interface's, then the main one.
        renderCamera = renderCamera.OrNull() ?? InterfaceManager.Instance?.Camera ?? Camera.Main;
        SetCamera(renderCamera);
        // Needed besides SetCamera, which does no layout if no camera was found.
        LayoutText();
        delOnTextEdit?.Invoke();
    }

    protected override void OnEnabled()
    {
        // Enabling takes the visibility from the parent, so an earlier Hide on the label alone
        // does not last.
        if (Parent != null)
            Hide(Parent.IsHidden);
    }

    protected override void OnDisabled() => Tween.StopAll(Node);

    protected override void OnDestroyed() => Delete();

    protected virtual void Init()
    {
        font ??= InterfaceManager.Instance?.DefaultFont;
        // Not idle: the setter passes a flag set directly in the field on to the node.
        Persistent = persistent;
        if (font is not null)
        {
            UseGlyphs(font);
            return;
        }
        Log.Warning($"{Node.Name} has been assigned neither a texture nor a material.");
        Log.Warning($"Warning: {Node.Name} currently has no font assigned.");
    }

    private OwnText UseGlyphs(Font newFont)
    {
        // A change of font reuses the existing glyphs; new ones start out disabled if the label is
        // hidden.
        _glyphs ??= Node.Add(new OwnText { Enabled = !m_hidden });
        _glyphs.Font = newFont;
        return _glyphs;
    }

    private bool SetBitmapText(string value)
    {
        // Without glyphs the value is dropped, and the Text setter then skips delOnTextEdit.
        if (_glyphs is null)
            return false;
        // Camera and character size come first, so that the new text is laid out at the measured
        // scale.
        OnStarted();
        ProcessString(value);
        // Reads the text back so that the field matches what the glyphs hold.
        text = _glyphs.Text;
        return true;
    }

    private sealed class OwnText : BitmapText;
}
