namespace Skate.Game;

/// <summary>Shown once, before the results of the run that completes a career.</summary>
public sealed class CongratsHandler : MenuScreen
{
    public void OnContinue()
    {
        PlaySoundById(UISound.BACK_SOUND);
        ChangeScene(CONST.SESSION_RESULT);
    }

    protected override void OnCreated() => prefabName = "CONGRATS_";

    protected override void OnStarted()
    {
        base.OnStarted();
        AddNavButton(Wire("BTN_CONTINUE", nameof(OnContinue)));
        UISoundController.GetInstance()?.PlayUIMusic();
        KQPlugins.Instance.Analytics.LogEvent("Congrats_Screen");
        if (KQInput.AnyActiveController())
            FindNextNav();
        if (HasAds)
            Ads?.CloseBannerAd();
    }

    /// <summary>There is no way back: the run is credited on the next screen.</summary>
    protected override void OnBackKey() { }
}
