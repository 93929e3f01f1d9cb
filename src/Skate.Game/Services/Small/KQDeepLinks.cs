/*
 * Opens a social page in its app, or on the web if no app answers. SetSocialLinks has to register
 * a platform before OpenSocialLink can start its OpenURL routine on this singleton.
 */
using System.Collections;

namespace Skate.Game;

public sealed class KQSocialDeepLinksData(string deepURL = "", string webURL = "")
{
    private const float FallbackDelay = 1f;

    public string DeepURL = deepURL;
    public string WebURL = webURL;

    /// <summary>
    /// If the game still has the focus after a moment, nothing took the deep link, and the web page opens instead.
    /// </summary>
    public IEnumerator OpenURL()
    {
        KQApplication.OpenURL(DeepURL);
        yield return Wait.Seconds(FallbackDelay);
        if (Runtime.HasFocus)
            KQApplication.OpenURL(WebURL);
    }
}

public sealed class KQDeepLinks : KQSingleton<KQDeepLinks>
{
    private readonly Dictionary<KQApplication.eSocialPlatform, KQSocialDeepLinksData> SocialLinksMap = [];

    public void SetSocialLinks(KQApplication.eSocialPlatform platform, KQSocialDeepLinksData data)
    {
        // The first registration for a platform is kept; a later one is logged and dropped.
        if (!SocialLinksMap.TryAdd(platform, data))
            Log.Error("Platform deep links already loaded." + platform);
    }

    public void OpenSocialLink(KQApplication.eSocialPlatform platform)
    {
        if (SocialLinksMap.TryGetValue(platform, out KQSocialDeepLinksData? data))
            StartRoutine(data.OpenURL());
        else
            Log.Error("There are no deep links loaded for platform : " + platform);
    }

    /// <summary>
    /// Losing the focus during the delay suggests that another app took the link. Stopping the
    /// routine keeps the web page from opening as well when the player comes back.
    /// </summary>
    protected override void OnFocusChanged(bool focused) => StopRoutines();
}
