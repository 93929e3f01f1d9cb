/*
 * Reports how the game's language affects text size, spacing and character set, and applies the
 * size ratio to the label's mesh. UpdateLanguageSettings asks the static queries, then has the
 * text fitted again through UpdateText. The instance methods use m_textMesh, so UpdateText has to
 * have run before them.
 */
namespace Skate.Game;

// Adjustments for the language that the game is set to.
public sealed partial class KQTextController
{
    private const float WordyLanguageSize = 0.9f;

    private bool m_didOffset;

    private static LanguageCode Language => (LanguageCode)CONST.GameLanguage;

    public static bool IsASCIILanguage() =>
        Language is not (LanguageCode.JA or LanguageCode.KO or LanguageCode.RU or LanguageCode.ZH);

    public static float GetLanguageCharacterSizeRatio() =>
        Language is LanguageCode.PT or LanguageCode.RU ? WordyLanguageSize : 1f;

    public static float GetLanguageOffset()
    {
        if (!Enum.IsDefined(Language))
            Log.Warning($"Invalid language:{Language}");
        return 0f;
    }

    public static float GetLanguageLineSpacing() =>
        Enum.IsDefined(Language) && Language is not (LanguageCode.KO or LanguageCode.ZH) ? 0f : 1f;

    public static bool ContainsOnlyASCIICharacter(string text) => Utils.ContainsOnlyASCIICharacter(text);

    public float GetFirstCharacterHeight()
    {
        string text = m_textMesh.Text;
        // The mesh is borrowed for measuring and gets its text back; Math.Min keeps the slice
        // valid for an empty text.
        m_textMesh.Text = text[..Math.Min(text.Length, 1)];
        float height = TextHeight;
        m_textMesh.Text = text;
        return height;
    }

    public void UpdateLanguageSettings()
    {
        // Returns without setting m_didOffset, so a Russian label still holding ASCII text can
        // shrink on a later call. Once set, the flag stops the ratio from compounding to 0.9 * 0.9
        // = 0.81.
        if (m_didOffset || (!IsASCIILanguage() && ContainsOnlyASCIICharacter(m_textMesh.Text)))
            return;
        m_didOffset = true;
        if (GetLanguageCharacterSizeRatio() is not 1f and float ratio)
        {
            m_textMesh.Size *= ratio;
            UpdateText();
        }
    }
}
