/*
 * Spreads two labels around the node's x so that their outer edges lie equally far from it.
 * OnCreated moves the node, anchors the labels and hooks Reposition to both texts, since a change
 * in either width shifts both.
 */
namespace Skate.Game;

/// <summary>Keeps two labels side by side, the pair centred on its node.</summary>
public sealed class AlignAroundGO : Component
{
    public required Node m_lhsObject;
    public required Node m_rhsObject;
    public float m_spaceBetween;
    public float m_iPadOffset = -0.1066f;
    public float m_iPhoneOffset = -0.3f;
    public bool m_useOffset = true;

    private TextSprite m_lhsText = null!;
    private TextSprite m_rhsText = null!;

    public static void AdjustAlign(TextSprite label, bool isLHS)
    {
        LineAlignment side = isLHS ? LineAlignment.Left : LineAlignment.Right;
        (label.Anchor, label.Alignment) = (label.Anchor.InColumn(side), side);
    }

    public void Reposition()
    {
        // Scaled widths of 3 and 1 with a space of 0.5 give 2.25. Around x 10 the left label runs
        // from 7.75 to 10.75 and the right one from 11.25 to 12.25.
        float half = ((m_lhsText.Width + m_rhsText.Width) * CONST.WIDTH_RATIO + m_spaceBetween) / 2f;
        m_rhsObject.Position = m_rhsObject.Position.WithX(Node.Position.X + half);
        m_lhsObject.Position = m_lhsObject.Position.WithX(Node.Position.X - half);
    }

    protected override void OnCreated()
    {
        bool isTablet = CONST.GAME_UI is UIType.UIIpad or UIType.UIIpadRetina;
        // Replaces the local x rather than adding to it, and comes before Reposition, which reads
        // the node's position.
        if (m_useOffset)
            Node.LocalPosition = Node.LocalPosition.WithX(isTablet ? m_iPadOffset : m_iPhoneOffset);
        (m_lhsText, m_rhsText) = (m_lhsObject.Require<TextSprite>(), m_rhsObject.Require<TextSprite>());
        AdjustAlign(m_lhsText, isLHS: true);
        AdjustAlign(m_rhsText, isLHS: false);
        m_lhsText.Edited = m_rhsText.Edited = Reposition;
        Reposition();
    }
}
