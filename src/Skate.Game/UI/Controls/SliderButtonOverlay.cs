namespace Skate.Game;

/// <summary>A button over its parent's slider, which sets the slider from where the mouse is.</summary>
public sealed class SliderButtonOverlay : Component
{
    // Pixels of the screen.
    private const float TrackStart = 20f;
    private const float TrackLength = 400f;

    private const float DeadShare = 0.1f;

    private Slider? m_Slider;
    private Button? m_Button;

    public void onPress()
    {
        if (m_Button != null && m_Slider != null)
            m_Slider.Value = (Inputs.Current.MousePosition.X - TrackStart) / TrackLength - DeadShare;
    }

    protected override void OnStarted() => (m_Button, m_Slider) = (Node.Get<Button>(), Node.Parent?.Get<Slider>());
}
