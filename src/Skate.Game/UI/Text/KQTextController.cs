/*
 * Takes the raw text from m_spriteText and writes a wrapped or cut form of it to m_textMesh,
 * shrinking the node if a height limit asks for it. UpdateText finds the components, fits the
 * text, refreshes the effect and remembers the limits. It runs on creation and start, when the
 * label reports an edit, and at the end of a frame in which NeedsUpdate sees a reason. Fitting
 * starts from the label's text, not the mesh's, so repeated runs do not wrap what is already
 * wrapped.
 */
namespace Skate.Game;

/// <summary>
/// Fits the text mesh of a <see cref="SpriteTextNew"/> into the label's limits, and keeps its shadow or outline in step.
/// </summary>
public sealed partial class KQTextController : Component
{
    private const int c_failsafeCount = 50;
    private const float ShrinkStep = 0.01f;
    private const float LimitTolerance = 1e-5f;
    private const string Ellipsis = "...";

    public eWrapMode m_wrapMode;

    /// <summary>Put into the font's texture ahead of time.</summary>
    public string m_cachedCharacters = "";

    public List<string>? m_cachedLocalizedKeys;

    /// <summary>
    /// The scale before shrinking. A height fit starts from it, so shrinkage does not add up
    /// between updates.
    /// </summary>
    private Vector3 m_initScale = Vector3.One;
    private TypesetText m_textMesh = null!;
    private SpriteTextNew m_spriteText = null!;
    private float m_lastMaxHeight;
    private float m_lastMaxWidth;
    private float m_spaceWidth;
    /// <summary>
    /// Kept so that OnDestroyed unsubscribes from the same font, even if the mesh has been given
    /// another since.
    /// </summary>
    private Font? _watchedFont;

    public enum eWrapMode
    {
        newline,
        cutbeginning,
        cutend,
    }

    public float TextWidth => m_textMesh.Bounds.Size.X;
    public float TextHeight => m_textMesh.Bounds.Size.Y;
    public float MaxWidth =>
        m_spriteText.maxWidth * (KQApplication.Platform == KQApplication.ePlatform.iOS ? 1f : CONST.DELTA_RATIO);
    public float MaxHeight => m_spriteText.maxHeight;

    public void UpdateText()
    {
        // Has to come first, since MaxHeight and MaxWidth read m_spriteText.
        VerifyMembers();
        if (MaxHeight != 0f)
            AdaptTextToMaxHeight();
        else
            AdaptTextToMaxWidth();
        RefreshEffect();
        (m_lastMaxWidth, m_lastMaxHeight) = (MaxWidth, MaxHeight);
    }

    public void SpriteTextUpdateText() => UpdateText();

    protected override void OnCreated()
    {
        UpdateText();
        if (m_cachedCharacters.Length > 0 || m_cachedLocalizedKeys is { Count: > 0 })
            (_watchedFont = m_textMesh.Font).TextureChanged += WarnOfRebuild;
    }

    protected override void OnStarted() => UpdateText();

    protected override void OnFrameEnd()
    {
        if (NeedsUpdate())
            UpdateText();
    }

    protected override void OnDestroyed()
    {
        m_spriteText?.delOnTextEdit -= SpriteTextUpdateText;
        _watchedFont?.TextureChanged -= WarnOfRebuild;
    }

    private void VerifyMembers()
    {
        // The null check also keeps the handler from being subscribed twice.
        if (m_spriteText == null)
        {
            (m_initScale, m_spriteText) = (Node.LocalScale, Node.Require<SpriteTextNew>());
            m_spriteText.delOnTextEdit += SpriteTextUpdateText;
        }
        if (m_textMesh == null)
        {
            m_textMesh = Node.Require<TypesetText>();
            // The result is dropped: measuring is what brings the cached characters into the
            // font's texture.
            m_textMesh.WidthOf(m_cachedCharacters);
        }
        VerifyEffect();
    }

    private bool NeedsUpdate() =>
        MathF.Abs(MaxWidth - m_lastMaxWidth) > LimitTolerance
        || MathF.Abs(MaxHeight - m_lastMaxHeight) > LimitTolerance
        || (MaxWidth > 0f && TextWidth > MaxWidth)
        || HasEffectChanged();

    private void AdaptTextToMaxHeight()
    {
        Node.LocalScale = m_initScale;
        AdaptTextToMaxWidth();
        // A smaller scale lets more characters fit into MaxWidth, so the text is wrapped anew
        // after each step. From a scale of 1, the fiftieth step reaches 0.5 and the loop gives up.
        for (int steps = 1; TextHeight > MaxHeight; steps++)
        {
            float scale = Node.LocalScale.X - ShrinkStep;
            Node.LocalScale = new Vector3(scale, scale, 1f);
            AdaptTextToMaxWidth();
            if (steps == c_failsafeCount)
            {
                Log.Error($"Cannot adapt text to max height! ({Node.Path})");
                return;
            }
        }
    }

    private void AdaptTextToMaxWidth()
    {
        // Without a limit the mesh keeps the text that the label gave it.
        if (MaxWidth <= 0f)
            return;
        // The difference gives the width of a blank between two glyphs, say 2.3 - 2.0 = 0.3. It is
        // taken anew on each fit because the scale may have changed.
        m_spaceWidth = Measure("x x") - Measure("xx");
        m_textMesh.Text = m_wrapMode switch
        {
            eWrapMode.cutbeginning => CutBeginning(m_spriteText.text),
            eWrapMode.cutend => CutEnd(m_spriteText.text),
            _ => WrapWords(m_spriteText.text),
        };
    }

    private string CutBeginning(string text)
    {
        // The kept part grows from the end: if "def" fits and "cdef" does not, "abcdef" becomes
        // "def".
        int start = text.Length;
        while (start > 0 && Measure(text[(start - 1)..]) <= MaxWidth)
            start--;
        return text[start..];
    }

    private string CutEnd(string text)
    {
        for (int length = 0; length < text.Length; length++)
        {
            // Measures the first length + 1 characters, with the last of them put in front. If
            // five characters of "abcdef" are too wide, the result is "abcd...".
            if (Measure(text[length] + text[..length]) > MaxWidth)
                return text[..length] + Ellipsis;
        }
        return text;
    }

    /// <summary>In world units. It leaves the measured text in the text mesh.</summary>
    private float Measure(string text)
    {
        // A text enclosed in angle brackets is not laid out and the mesh stays as it was. The
        // value depends on m_spaceWidth, which AdaptTextToMaxWidth has to set first.
        if (text is ['<', .., '>'])
            return -2f * m_spaceWidth;
        m_textMesh.Text = text;
        return TextWidth;
    }

    private void WarnOfRebuild() => Log.Warning(
        "||----Texture Rebuild----||\n"
        + $"Object: [{Node.Name}]\nFont: [{m_textMesh.Font.Name}]\nMaterial: [{m_textMesh.Material?.Name}]");
}
