namespace Skate.Game;

/// <summary>A text in which some parts open a web address when pressed.</summary>
public sealed class KQUrlText : KQClickableText
{
    private readonly Dictionary<string, string> m_textUrl = [];

    public void AddSensitiveTextURL(string text, string url) => m_textUrl[text] = url;

    public void ClearTextURL() => m_textUrl.Clear();

    /// <param name="start">-1 when the text is not there.</param>
    public void FindSubstring(string text, out int start, out int end)
    {
        start = m_text?.Text.IndexOf(text, StringComparison.Ordinal) ?? -1;
        end = m_text is null ? -1 : start + text.Length;
    }

    protected override void OnTextIndexClicked(int index)
    {
        foreach ((string text, string url) in m_textUrl)
        {
            FindSubstring(text, out int start, out int end);
            if (start >= 0 && index >= start && index <= end)
                KQApplication.OpenURL(url);
        }
    }
}
