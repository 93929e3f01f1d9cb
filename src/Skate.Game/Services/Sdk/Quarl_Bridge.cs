using System.Text.Json;

namespace Skate.Game;

public delegate void OnEmitWithIntPtrDelegate(nint aContext, string aEvent, string aData);

public delegate void OnEmitDelegate(string aEvent, string aData);

/// <summary>
/// The game's side of the publisher's ad library. Most calls are posted to the interface thread, in order, and that is
/// where their result callbacks run.
/// </summary>
public static class Quarl_Bridge
{
    private static readonly JsonSerializerOptions ConfigFormat = new() { IncludeFields = true };

    static Quarl_Bridge() => Runtime.Stopped += () => (LastLoadedConfig, Ads.HasInitialized) = (null, false);

    public static QuarlConfig? LastLoadedConfig { get; private set; }

    private static AdLibrary Library => AdLibrary.Current;

    /// <exception cref="JsonException">The text is not valid JSON.</exception>
    public static bool LoadConfig(string aConfig)
    {
        QuarlEvents.CreateInstance();
        LastLoadedConfig = JsonSerializer.Deserialize<QuarlConfig>(aConfig, ConfigFormat);
        return KQApplication.isEditor || Library.Quarl_LoadConfig(aConfig);
    }

    public static void RunOnUIThread(Action aAction)
    {
        // The event pump has to be made here, on the game's thread, before the library can call back.
        QuarlEvents.CreateInstance();
        if (KQApplication.isEditor)
            aAction();
        else
            InterfaceThread.Post(aAction);
    }

    public static void CallNativeBoolFunction(Func<string, bool> aNativeFunction, string aParameter, Action<bool>? aOnResult) =>
        RunOnUIThread(() =>
        {
            bool result = aNativeFunction(aParameter);
            aOnResult?.Invoke(result);
        });

    /// <summary>The queries marked unsafe ask at once, and so may answer before a posted call has run.</summary>
    public static class Ads
    {
        public static bool HasInitialized { get; internal set; }

        public static void Initialize(Action<bool>? OnInitialized)
        {
            if (HasInitialized)
                return;
            RunOnUIThread(() =>
            {
                if (!KQApplication.isEditor)
                    HasInitialized = Library.Quarl_Ads_Initialize();
                OnInitialized?.Invoke(HasInitialized);
            });
        }

        public static void ShowBanner(string aGroup) => RunOnUIThread(() => Library.Quarl_Ads_ShowBanner(aGroup));

        public static void HideBanner(string aGroup) => RunOnUIThread(() => Library.Quarl_Ads_HideBanner(aGroup));

        public static void LoadInterstitial(string aGroup) => RunOnUIThread(() => Library.Quarl_Ads_LoadInterstitial(aGroup));

        public static void ShowInterstitial(string aGroup, Action<bool>? OnFetched) =>
            CallNativeBoolFunction(Library.Quarl_Ads_ShowInterstitial, aGroup, OnFetched);

        public static void LoadRewardedVideo(string aGroup, Action<bool>? OnFetched) =>
            CallNativeBoolFunction(Library.Quarl_Ads_LoadRewardedVideo, aGroup, OnFetched);

        public static void ShowRewardedVideo(string aGroup, Action<bool>? OnFetched) =>
            CallNativeBoolFunction(Library.Quarl_Ads_ShowRewardedVideo, aGroup, OnFetched);

        public static bool IsBannerShown_Unsafe(string aGroup) => Library.Quarl_Ads_IsBannerShown(aGroup);

        public static bool IsInterstitialLoaded_Unsafe(string aGroup) => Library.Quarl_Ads_IsInterstitialLoaded(aGroup);

        public static bool IsRewardedVideoLoaded_Unsafe(string aGroup) => Library.Quarl_Ads_IsRewardedVideoLoaded(aGroup);
    }

    public static class Events
    {
        /// <summary>The listener is called on the game's thread, for the rest of the run.</summary>
        public static void AddListener(string aEvent, Action<string, string> aDelegate) => RunOnUIThread(() =>
        {
            var listener = QuarlEvents.QuarlEvent.CreateEvent(aEvent, aDelegate);
            nint context = QuarlEvents.HandleOf(listener);
            listener.Behaviour = QuarlEvents.QuarlEvent.eBehaviour.always;
            OnEmitWithIntPtrDelegate callback = QuarlEvents.StaticEmitWithContextCallback;
            Library.Quarl_Events_AddListener(aEvent, context, callback.Invoke);
        });

        public static void Emit(string aEvent, OnEmitDelegate aDelegate) =>
            RunOnUIThread(() => Library.Quarl_Events_EmitWithCallback(aEvent, aDelegate.Invoke));
    }

    public static class Platform
    {
        public static void Log(string aMessage) => Library.Quarl_Platform_Log(aMessage);

        public static void LogError(string aMessage) => Library.Quarl_Platform_LogError(aMessage);
    }
}
