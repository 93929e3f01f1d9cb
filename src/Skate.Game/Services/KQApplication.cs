/*
 * Gathers what the game needs from its surroundings: platform facts, scenes, links, screenshots,
 * memory and quitting. Almost all of it is static and passes the call to the engine or reads the
 * current settings. Quit is the one with a path of its own: it may leave at once, or show a
 * spinner and leave it to the cloud's events to finish the job. The component part raises
 * OnDeviceBack from the frame loop.
 */
using System.Collections;

namespace Skate.Game;

/// <summary>What the game asks of the application. The component itself only forwards the back key.</summary>
public sealed class KQApplication : KQSingleton<KQApplication>
{
    public const int NotReachable = 0;
    private const int ReachableThroughLocalNetwork = 2;
    private const float QuitSpinnerSeconds = 10f;

    public Action? OnDeviceBack;

    public enum ePlatform { iOS, TVOS, GooglePlay, AmazonStore, WindowsStore, Standalone, LeiaLoft }

    public enum eSocialPlatform { none, facebook, twitter, instagram, discord, youtube }

    public enum eDeviceType { Unknown, Phone, Tablet, TV }

    public static ePlatform Platform => ePlatform.GooglePlay;
    public static bool PlatformSupportsQualitySettings => true;
    public static bool isLite => true;

    /// <summary>Components exist only while the engine runs.</summary>
    public static bool isPlaying => true;

    public static bool isEditor => Settings.Current.Device.Editor;
    public static bool isWebPlayer => false;

    /// <summary>0 is offline; any other value is online.</summary>
    public static int internetReachability => Settings.Current.Device.Online ? ReachableThroughLocalNetwork : NotReachable;

    public static string activeSceneName => Scenes.ActiveName;

    /// <summary>
    /// The large screen is tested first, so a television that also reports one counts as Tablet.
    /// Off Android each test is false and the answer is Phone.
    /// </summary>
    public static eDeviceType DeviceType =>
        KQEtcetera.isLargeDevice() ? eDeviceType.Tablet
        : KQEtcetera.IsAmazonFireTV() || KQEtcetera.IsGoogleTV() ? eDeviceType.TV
        : eDeviceType.Phone;

    public static bool DoesPlatformSupportMemoryCleanup() => true;

    public static void LoadScene(string name) => Scenes.Load(name);

    /// <returns>What a routine yields to wait until the scene is there.</returns>
    public static Wait LoadSceneAsync(string name)
    {
        // The load is requested before the wait is made; tested earlier, the condition would find
        // nothing pending and end at once.
        Scenes.Load(name);
        return Wait.Until(() => !Scenes.IsLoadPending);
    }

    /// <summary>A signed-in player's upload is waited for, however it ends.</summary>
    public static void Quit()
    {
        // Leaves at once without a registry, without a running upload, or when nobody is signed
        // in. The name plugins is usable after the "or" because the pattern has matched by then.
        if (KQPlugins.GetInstance() is not { Cloud.State: eKQCloudState.uploading } plugins
            || !plugins.GameNetwork.IsAuthenticated())
        {
            Runtime.RequestQuit();
            return;
        }
        plugins.ActivityView.SetActivityViewEnabled(true, QuitSpinnerSeconds);
        // Both outcomes are subscribed to, since either one alone would leave the game waiting
        // when the upload ends the other way.
        KQCloud.OnCloudSaveUploaded += QuitAfterUpload;
        KQCloud.OnCloudSaveUploadError += QuitAfterFailedUpload;
    }

    public static void OpenURL(string url) => Links.Open(url);

    /// <param name="fileName">A plain name; the picture goes into the data folder.</param>
    public static void CaptureScreenshot(string fileName, int superSize)
    {
        Log.Info("Capturing screenshot:" + fileName);
        // The name is checked before a path is built from it. With no path, or no host that can
        // save, nothing is written.
        if (!DataFiles.IsPlainName(fileName))
            Log.Error($"A screenshot needs a plain file name, not \"{fileName}\".");
        else if (DataFiles.PathOf(fileName) is { } file)
            HostSystem.SaveScreenshot?.Invoke(file, superSize);
    }

    /// <summary>
    /// Matches part of a name and respects case: "Menu" finds "MainMenu" but not "mainmenu". An
    /// empty name matches as soon as there is a scene.
    /// </summary>
    public static bool DoesBuildContainsScene(string name) =>
        Assets.Catalog.SceneNames.Any(scene => scene.Contains(name, StringComparison.Ordinal));

    /// <summary>
    /// Calling this does nothing by itself; the release happens when the routine is first advanced.
    /// </summary>
    public static IEnumerator CleanupMemory()
    {
        // This includes a full garbage collection.
        Assets.ReleaseUnused();
        yield return null;
    }

    public static IEnumerator WaitForSeconds(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    protected override void OnFrame()
    {
        // Reacts to the release of the key, so holding it down raises the event once and not in
        // every frame.
        if (Inputs.Current.WasReleased(Key.Escape))
            OnDeviceBack?.Invoke();
    }

    private static void QuitAfterUpload()
    {
        KQPlugins.Instance.ActivityView.SetActivityViewEnabled(false, 0f);
        Runtime.RequestQuit();
    }

    /// <summary>
    /// A failed upload is logged and then treated like a finished one, so that an error cannot keep
    /// the player from leaving.
    /// </summary>
    private static void QuitAfterFailedUpload(eKQCloudSaveUploadError aError, string aMessage)
    {
        Log.Error("OnCloudSaveUploadError::aError:" + aError);
        QuitAfterUpload();
    }
}
