/*
 * Places this node beside a reference label by that label's scaled width plus a fixed offset.
 * OnCreated hooks Reposition to both texts and anchors this label on the side facing the
 * reference, so it grows away from it.
 */
namespace Skate.Game;

/// <summary>Keeps its label just before or after another, from the first change of either text on.</summary>
public sealed class AlignAfterLabel : Component
{
    public eDM2Align m_align = eDM2Align.After;
    public required Node m_refLabelGO;
    public float m_forcedOffset;

    private TextSprite m_refLabel = null!;

    public enum eDM2Align
    {
        Before,
        After,
        qty,
    }

    /// <summary>
    /// False for qty, which leaves the label where the layout put it.
    /// </summary>
    private bool IsAligned => m_align is eDM2Align.Before or eDM2Align.After;

    public void Reposition()
    {
        if (!IsAligned)
            return;
        // With a scaled width of 2, an offset of 0.5 and the reference at x 4, After gives 6.5 and
        // Before 1.5.
        float distance = m_refLabel.Width * CONST.WIDTH_RATIO + m_forcedOffset;
        Node.Position = Node.Position.WithX(m_refLabelGO.Position.X + (m_align == eDM2Align.After ? distance : -distance));
    }

    protected override void OnCreated()
    {
        m_refLabel = m_refLabelGO.Require<TextSprite>();
        TextSprite myLabel = Node.Require<TextSprite>();
        m_refLabel.Edited = myLabel.Edited = Reposition;
        if (IsAligned)
            myLabel.Anchor = myLabel.Anchor.InColumn(m_align == eDM2Align.After ? LineAlignment.Left : LineAlignment.Right);
    }
}
