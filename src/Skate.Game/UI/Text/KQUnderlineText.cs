/*
 * Draws thin rectangles as child nodes of the text, one for each line that m_textString covers.
 * OnFrame calls BuildUnderlines for as long as no underline exists; once some do, a changed text
 * or m_textString needs an explicit call. BuildUnderlines picks the lines and CreateUnderline
 * makes the mesh for one of them.
 */
namespace Skate.Game;

/// <summary>Underlines the lines of a text mesh that a given part of its text covers.</summary>
public sealed class KQUnderlineText : Component
{
    // In line heights.
    private const float Thickness = 0.05f;
    private const float BelowBaseline = 0.08f;

    public TypesetText? m_textToUnderline;
    public string m_textString = "";

    private readonly List<MeshRenderer> m_underlines = [];

    public void SetTextToUnderline(string text) => m_textString = text;

    public void BuildUnderlines()
    {
        // Old bars go first, so that a second call replaces them instead of stacking new ones on
        // top.
        m_underlines.ForEach(underline => underline.Node.Destroy());
        m_underlines.Clear();
        if (m_textToUnderline.OrNull() is not { } text
            || text.Text.IndexOf(m_textString, StringComparison.Ordinal) is not (>= 0 and int start))
        {
            Log.Error(m_textToUnderline == null
                ? "m_textToUnderline is null!"
                : $"Cannot find text [{m_textString}] in [{m_textToUnderline.Text}].");
            Node.Active = false;
            return;
        }
        for (int i = 0; i < text.Lines.Count; i++)
        {
            TextLine line = text.Lines[i];
            int next = i + 1 < text.Lines.Count ? text.Lines[i + 1].Start : text.Text.Length;
            if (line.Start < start || start + m_textString.Length < next - 1)
                continue;
            Log.Info($"Line [{i}] gets an underline for text [{m_textString}]!");
            CreateUnderline(line.Start, line.Start + line.Length);
        }
    }

    /// <summary>Under the characters of one line, from the first index up to the second.</summary>
    public void CreateUnderline(int start, int end)
    {
        if (m_textToUnderline.OrNull() is not { } text)
            return;
        Vector3 pen = text.PenAt(start);
        // The rectangle grows upward from its lower edge, so its thickness is part of the drop. At
        // size 10 the bar is 0.5 thick and its top lies 0.8 under the baseline.
        float drop = (text.Font.Baseline + BelowBaseline + Thickness) * text.Size;
        var area = new Rect(pen.X, pen.Y - drop, text.WidthOf(text.Text.AsSpan(start..end)), Thickness * text.Size);
        var mesh = new Mesh();
        mesh.AddPicture(area, pen.Z, new Rect(0f, 0f, 1f, 1f), text.Color);
        var material = new Material { Shader = Shaders.Unlit, Blend = Blend.Alpha };
        m_underlines.Add(text.Node.AddChild("underline").Add(new MeshRenderer { Mesh = mesh, Material = material }));
    }

    protected override void OnFrame()
    {
        if (m_underlines.Count == 0)
            BuildUnderlines();
    }
}
