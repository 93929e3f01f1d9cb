using System.Text.Json;

namespace Skate.Platform;

/// <summary>
/// The advertising library, without a network. Rewarded videos always have something to show and banners never do;
/// interstitials fill only when the settings say so. Events reach their listeners on the interface thread, in a later
/// step than the call that caused them.
/// </summary>
public sealed class AdLibrary
{
    private const string Banner = "banner";
    private const string Interstitial = "interstitial";
    private const string RewardedVideo = "rewarded_video";

    private static readonly PerRun<AdLibrary> Shared = new(() => new AdLibrary());

    // The game's thread waits while the interface thread runs, so the two never meet in here.
    private readonly List<(string Event, nint Context, Action<nint, string, string> Callback)> _listeners = [];
    private readonly HashSet<string> _loaded = [];
    private Dictionary<string, string>? _kindsByGroup;
    private bool _initialized;
    private bool _isShowingVideo;

    public static AdLibrary Current => Shared.Value;

    /// <summary>Accepts JSON whose member "groups" gives the kind of ad for each group name.</summary>
    public bool Quarl_LoadConfig(string config)
    {
        try
        {
            _kindsByGroup = JsonSerializer.Deserialize<Config>(config, JsonSerializerOptions.Web)?.Groups;
        }
        catch (JsonException)
        {
            _kindsByGroup = null;
        }
        return _kindsByGroup is not null;
    }

    public bool Quarl_Ads_Initialize()
    {
        _initialized = _kindsByGroup is not null;
        if (_initialized)
            Emit("ad_mediator_sdk", "initialized", "");
        return _initialized;
    }

    public void Quarl_Ads_ShowBanner(string group) => Emit(Banner, "load-failed", group);

    public void Quarl_Ads_HideBanner(string group) => Emit(Banner, "hidden", group);

    public bool Quarl_Ads_IsBannerShown(string group) => IsLoaded(group, Banner);

    public void Quarl_Ads_LoadInterstitial(string group) =>
        Load(group, Interstitial, Settings.Current.Ads.InterstitialsFill);

    /// <summary>There is nothing to look at, so a loaded interstitial is used up and closed at once.</summary>
    public bool Quarl_Ads_ShowInterstitial(string group)
    {
        if (!IsLoaded(group, Interstitial))
            return false;
        _loaded.Remove(group);
        Emit(Interstitial, "hidden", group);
        return true;
    }

    public bool Quarl_Ads_IsInterstitialLoaded(string group) => IsLoaded(group, Interstitial);

    public bool Quarl_Ads_LoadRewardedVideo(string group) => Load(group, RewardedVideo, fills: true);

    /// <summary>Showing uses the loaded video up.</summary>
    public bool Quarl_Ads_ShowRewardedVideo(string group)
    {
        if (_isShowingVideo || !IsLoaded(group, RewardedVideo))
            return false;
        _loaded.Remove(group);
        _isShowingVideo = true;
        Runtime.Post(() => PlayVideo(group));
        return true;
    }

    public bool Quarl_Ads_IsRewardedVideoLoaded(string group) => IsLoaded(group, RewardedVideo);

    public void Quarl_Events_AddListener(string eventName, nint context, Action<nint, string, string> callback) =>
        _listeners.Add((eventName, context, callback));

    public void Quarl_Events_EmitWithCallback(string eventName, Action<string, string> callback)
    {
        Deliver(eventName, "");
        callback(eventName, "");
    }

    public void Quarl_Platform_Log(string message) => Log.Info(message);

    public void Quarl_Platform_LogError(string message) => Log.Error(message);

    private bool Load(string group, string kind, bool fills)
    {
        bool available = fills && _initialized && IsOfKind(group, kind);
        if (available)
            _loaded.Add(group);
        Emit(kind, available ? "loaded" : "load-failed", group);
        return available;
    }

    private bool IsOfKind(string group, string kind) => _kindsByGroup?.GetValueOrDefault(group) == kind;

    private bool IsLoaded(string group, string kind) => IsOfKind(group, kind) && _loaded.Contains(group);

    private void PlayVideo(string group)
    {
        var card = new VideoCard();
        card.Open(() =>
        {
            _isShowingVideo = false;
            if (card.WasWatched)
                Emit(RewardedVideo, "rewarded", group);
            Emit(RewardedVideo, "hidden", group);
        });
    }

    private void Emit(string kind, string outcome, string group) =>
        InterfaceThread.Post(() => Deliver($"sys_ads_{kind}_{outcome}", group));

    private void Deliver(string eventName, string data)
    {
        foreach (var listener in _listeners.FindAll(listener => listener.Event == eventName))
            listener.Callback(listener.Context, eventName, data);
    }

    private sealed record Config(Dictionary<string, string>? Groups);
}
