namespace Skate.Game;

/// <summary>Gives its label another font in some languages. The three lists run side by side.</summary>
public sealed class AutoFont : Component
{
    public List<string> m_languages = [];
    public List<Font> m_changedFonts = [];
    public List<Material> m_changedFontMats = [];

    private TextSprite m_label = null!;

    public void RefreshFont()
    {
        if (m_languages.IndexOf(Localization.Language) is >= 0 and int index)
            m_label.SetFont(m_changedFonts[index], m_changedFontMats[index]);
    }

    protected override void OnCreated() => m_label = Node.Require<TextSprite>();

    protected override void OnStarted()
    {
        m_label.Edited = RefreshFont;
        RefreshFont();
    }
}
