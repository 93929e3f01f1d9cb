/*
 * Shows or hides a spinner and can close it after a delay. SetActivityViewEnabled records the time
 * and the delay, then calls the platform's override; OnFrame watches the delay and closes through
 * the same method.
 */
namespace Skate.Game;

/// <summary>The busy spinner.</summary>
public class KQActivityView : KQPluginBase
{
    /// <summary>Unscaled seconds; 0 for no automatic close.</summary>
    protected float m_autoCloseDelay;

    private float m_lastActiveTime;

    public void SetActivityViewEnabled(bool show, float autoCloseDelay = 0f)
    {
        Log.Info($"KQActivityView::SetActivityViewEnabled::aIsEnabled:{show}::aAutoCloseDelay:{autoCloseDelay}");
        m_lastActiveTime = Clock.UnscaledNow;
        m_autoCloseDelay = autoCloseDelay;
        // This comes after the delay is stored because the Android override sets it back to 0,
        // which switches off the check in OnFrame.
        SetActivityViewEnabledImpl(show, autoCloseDelay);
    }

    protected virtual void SetActivityViewEnabledImpl(bool show, float autoCloseDelay) { }

    protected override void OnFrame()
    {
        // Shown at 10 with a delay of 3, the spinner closes on the first frame later than 13.
        if (m_autoCloseDelay == 0f || Clock.UnscaledNow <= m_lastActiveTime + m_autoCloseDelay)
            return;
        Log.Info("KQActivityView::AutoClose");
        SetActivityViewEnabled(false, 0f);
    }
}

public sealed class KQActivityViewAndroid : KQActivityView
{
    public override bool IsImplemented() => true;

    protected override void SetActivityViewEnabledImpl(bool show, float autoCloseDelay)
    {
        Log.Info("KQActivityViewAndroid::SetActivityViewEnabledImpl::aIsEnabled:" + show);

        // The device's spinner does its own timing.
        m_autoCloseDelay = 0f;
        // A delay of 1.5 is passed as 1500.
        KQEtcetera.SetActivitySpinnerVisible(show, "Loading...", (int)MathF.Round(autoCloseDelay * 1000f));
    }
}
