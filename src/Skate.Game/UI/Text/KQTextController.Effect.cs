/*
 * Keeps the copies behind the text in step with it. HasEffectChanged and VerifyEffect compare
 * m_effect with the root node and the copies that exist, removing or creating them as needed.
 * CreateEffect fixes what is set once, such as font and anchor, and RefreshEffect carries over
 * text, size, spacing, colour and position. The copies are children of a node named
 * EFFECT_ROOT_NAME, and m_effectMeshes is null while there is no effect.
 */
namespace Skate.Game;

// Shadows and outlines are copies of the text, shifted and drawn behind it.
public sealed partial class KQTextController
{
    public const string EFFECT_ROOT_NAME = "EFFECT";
    public const float EFFECT_Z_OFFSET = 0.5f;

    /// <summary>Factors on the effect's offset; an effect uses as many of them as it has copies.</summary>
    private static readonly Vector2[] Directions =
        [new(1f, 1f), new(-1f, 1f), new(1f, -1f), new(-1f, -1f), new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f)];

    /// <summary>
    /// Indexed by eFontEffect, so its order must match the enum, and no count may exceed the length
    /// of Directions. outline4 takes the four diagonals, and outline8 adds the four straight
    /// directions.
    /// </summary>
    private static readonly int[] CopiesByEffect = [0, 1, 4, 8];

    public eFontEffect m_effect;
    public Color m_effectColor = Color.Black;
    public Vector2 m_effectOffset = new(0.1f, -0.1f);

    /// <summary>By default that of the label.</summary>
    public Material? m_effectMaterial;

    /// <summary>The colours whose tags the copies leave out.</summary>
    public List<string> colourTags = ["#ffa100"];

    private Node? m_effectRoot;
    private List<TypesetText>? m_effectMeshes;

    public enum eFontEffect
    {
        none,
        shadow,
        outline4,
        outline8,
    }

    public Color GetShaderColor() => m_textMesh.Material!.Color;

    public void SetColor(Color color)
    {
        m_textMesh.Material!.Color = color;
        // Copies keep their own colour and follow only the text's alpha: 0.5 on the text and 0.8
        // on the effect give 0.4.
        m_effectMeshes?.ForEach(copy => copy.Color = m_effectColor.WithAlpha(color.A * m_effectColor.A));
    }

    private static void DestroyEffectRoot(Node? root)
    {
        if (root == null)
            return;
        Log.Warning("DestroyImmediate");
        root.DestroyNow();
    }

    private bool HasEffectChanged()
    {
        // Read before the root may be destroyed, since the result depends on whether there was
        // one. It is true for a root without an effect, or an effect without a root.
        bool hasRoot = m_effectRoot != null;
        if (m_effect == eFontEffect.none)
            DestroyEffectRoot(m_effectRoot);
        return hasRoot == (m_effect == eFontEffect.none);
    }

    private void VerifyEffect()
    {
        if (m_effect == eFontEffect.none)
            m_effectMeshes = null;
        else if (m_effectRoot == null || m_effectMeshes is null)
            CreateEffect();
    }

    private void CreateEffect()
    {
        DestroyEffectRoot(m_effectRoot);
        // Also removes a root that this component holds no reference to but that already hangs
        // under the node, so that two sets of copies never overlap.
        DestroyEffectRoot(Node.Child(EFFECT_ROOT_NAME));
        (m_effectRoot, m_effectMeshes) = (Node.AddChild(EFFECT_ROOT_NAME), []);
        for (int i = 0; i < CopiesByEffect[(int)m_effect]; i++)
        {
            m_effectMeshes.Add(m_effectRoot.AddChild("shadow").Add(new TypesetText
            {
                Font = m_textMesh.Font,
                Material = m_effectMaterial ?? m_textMesh.Material,
                Anchor = m_textMesh.Anchor,
                Alignment = m_textMesh.Alignment,
                OffsetZ = EFFECT_Z_OFFSET,
            }));
        }
    }

    private void RefreshEffect()
    {
        if (m_effectMeshes is null)
            return;
        // A colour tag would override the effect's colour in the copy. Opening tags go only for
        // the colours listed in colourTags, so <color=#ffa100>GO</color>! becomes GO! by default.
        string text = m_textMesh.Text.Replace("</color>", "");
        foreach (string tag in colourTags)
            text = text.Replace($"<color={tag}>", "");
        for (int i = 0; i < m_effectMeshes.Count; i++)
        {
            TypesetText copy = m_effectMeshes[i];
            (copy.Text, copy.Size, copy.LineSpacing, copy.Color) = (text, m_textMesh.Size, m_textMesh.LineSpacing, m_effectColor);
            // With the default offset the first copy lies at (0.1, -0.1), the second at (-0.1,
            // -0.1) and the fifth at (0.1, 0).
            copy.Node.LocalPosition = new Vector3(m_effectOffset * Directions[i], 0f);
        }
    }
}
