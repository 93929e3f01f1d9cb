/*
 * Polls the first touch each frame and, while it is on the track, sets the slider from its
 * horizontal position. Follow reports movement and Release reports letting go, both by sending a
 * method name to m_scriptToCall. Follow sets m_hasValue and Release clears it, so the polled path
 * reports a release only after a touch has set a value. The slider's own pointer events lead to
 * Release too, without that condition.
 */
namespace Skate.Game;

/// <summary>
/// Lets a finger set a slider anywhere along its track, and reports the value while it moves and when it lets go.
/// </summary>
public sealed class UISliderExtention : Component
{
    private const float LowestStep = 0.01f;
    private const float HighestStep = 0.99f;

    private Component? m_scriptToCall;
    private string m_methodToCallOnRelease = "";
    private string m_methodToCallOnMove = "";
    private Slider m_slider = null!;
    private bool m_initialized;
    private bool m_hasValue;
    private Camera? m_uiCamera;

    public string CallbackOnRelease { set => m_methodToCallOnRelease = value; }
    public string CallbackOnMove { set => m_methodToCallOnMove = value; }
    public Component? ScriptTocall { set => m_scriptToCall = value; }
    public Slider Slider => m_slider;

    /// <summary>Worked out on use, because the window can be resized.</summary>
    private Rect m_touchRect => GameUtil.CreateRectAroundUIShape(
        Node.Position + Vec.Right * (m_slider.Width / 2f), m_slider.Width, m_slider.Height, 1f, 1f, m_uiCamera);

    public void ChangeSliderValueBy(float delta)
    {
        // Keeps steps off both ends of the track: 0.95 plus 0.1 gives 0.99. The result is reported
        // as a release, because no finger will let go afterwards.
        m_slider.Value = Scalar.Clamp(m_slider.Value + delta, LowestStep, HighestStep);
        m_scriptToCall.Tell(m_methodToCallOnRelease, m_slider.Value);
    }

    public void OnSliderValue() => Release(nameof(OnSliderValue));

    public void OnInputChange(PointerEvent pointer)
    {
        if (pointer.IsLetGo())
            Release(nameof(OnInputChange));
    }

    protected override void OnCreated() =>
        (m_slider, m_uiCamera) = (Node.Require<Slider>(), World.Find(InterfaceManager.CameraName)?.Get<Camera>());

    protected override void OnFrame()
    {
        // Until the slider has a knob, nothing is subscribed and touches are ignored.
        if (m_slider.Knob == null)
            return;
        if (!m_initialized)
        {
            // Set once so that later frames do not subscribe again, which would repeat each
            // release report.
            m_initialized = true;
            m_slider.Pointer += OnInputChange;
        }

        // The mouse arrives as a finger too.
        if (Inputs.Current.Touches is not [var touch, ..])
            return;
        // Runs before the check for the end, so the finger's last position is part of the released
        // value.
        Follow(touch);
        if (touch.IsOver && m_hasValue)
            OnSliderValue();
    }

    private void Follow(Touch touch)
    {
        Rect area = m_touchRect;
        // Off the track, the value and m_hasValue stay as they are, so a finger that slides off
        // and then lifts is still reported. On it, a touch at 300 over a track from 100 with width
        // 400 gives 0.5.
        if (!area.Contains(touch.Position))
            return;
        (m_slider.Value, m_hasValue) = ((touch.Position.X - area.X) / area.Width, true);
        // A resting finger sets the value but sends no move report.
        if (touch.Phase == TouchStage.Moved)
            m_scriptToCall.Tell(m_methodToCallOnMove, m_slider.Value);
    }

    private void Release(string source)
    {
        m_hasValue = false;
        m_scriptToCall.Tell(m_methodToCallOnRelease, m_slider.Value);
        Log.Info($"{source}.Value -> {m_slider.Value}");
    }
}
