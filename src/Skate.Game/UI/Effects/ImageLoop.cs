/*
 * Cross-fades from one sprite to the next at a fixed interval. After m_delay has run out, OnFrame
 * adds up the time, calls NextImage when an interval is full, and moves the blend on through
 * BlendTo. The previous and current index name the two sprites involved, whose alphas add up to 1.
 */
namespace Skate.Game;

/// <summary>A slide show that cross-fades five child sprites.</summary>
public sealed class ImageLoop : Component
{
    private static readonly string[] Slides =
        ["UIBackground1", "UIBackground3", "UIBackground4", "UIBackground0", "UIBackground2"];

    public float m_LoopTimeDelta = 5f;
    public float m_FadeTime = 1f;
    public float m_delay = 2f;

    private Sprite[] m_PackedSprites = [];
    private float m_fTimeDeltaSum;
    private float m_fAlphaSum;
    private int m_nCurIndex;
    private int m_nPrevIndex;

    protected override void OnStarted()
    {
        m_PackedSprites = [.. Slides.Select(name => Node.Require(name).Require<Sprite>())];
        // Makes slide 0 the previous and slide 1 the current one, so the first slide is fully
        // visible during the delay.
        NextImage();
    }

    protected override void OnFrame()
    {
        if (m_delay > 0f)
        {
            m_delay -= Clock.Delta;
            return;
        }
        m_fTimeDeltaSum += Clock.Delta;
        if (m_fTimeDeltaSum >= m_LoopTimeDelta)
        {
            // The remainder carries over, so long frames do not delay later slides.
            m_fTimeDeltaSum -= m_LoopTimeDelta;
            NextImage();
        }
        // With a fade time of 1 and frames of 0.1 seconds, the blend takes ten frames, then stays
        // at 1 until the next slide.
        BlendTo(Scalar.Saturate(m_fAlphaSum + Clock.Delta / m_FadeTime));
    }

    private void NextImage()
    {
        (m_nPrevIndex, m_nCurIndex) = (m_nCurIndex, (m_nCurIndex + 1) % m_PackedSprites.Length);
        BlendTo(0f);
        for (int i = 0; i < m_PackedSprites.Length; i++)
            m_PackedSprites[i].Hide(i != m_nPrevIndex && i != m_nCurIndex);
    }

    private void BlendTo(float alpha)
    {
        m_fAlphaSum = alpha;
        m_PackedSprites[m_nPrevIndex].Color = Color.White.WithAlpha(1f - alpha);
        m_PackedSprites[m_nCurIndex].Color = Color.White.WithAlpha(alpha);
    }
}
