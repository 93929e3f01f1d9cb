/*
 * Bridges the cloud slot to a host that subscribes to static events. Requests go out through the
 * events, and the host reports back through the public methods that start with an underscore,
 * which pass the result on to the base class. Every frame a timer also decides whether to ask the
 * host about a changed file; the host answers a change with _OnFileDeltaChanged, which starts a
 * new download.
 */
namespace Skate.Game;

/// <summary>A backend that leaves every operation to callbacks of its host. Without them it acts as its base.</summary>
public sealed class KQCloudWindows : KQCloud
{
    /// <summary>Unscaled seconds between two questions whether the cloud file has changed.</summary>
    public const float CHECK_FILE_DELTA_TIME = 15f;

    private float lastCheckFileTime;

    public delegate bool BoolDelegate();

    public delegate void VoidDelegate();

    public delegate void StringDelegate(string aKey);

    public delegate void String2Delegate(string aKey, string aString);

    /// <summary>
    /// Static, so subscriptions belong to no instance and last until they are removed. With several
    /// subscribers, the answer of the last one counts.
    /// </summary>
    public static event BoolDelegate? IsImplementedDel, IsAvailableDel;
    public static event VoidDelegate? SynchronizeDel, SignOutDel, CheckFileChangedDel;
    public static event StringDelegate? GetCloudStringDel;
    public static event String2Delegate? SetCloudStringDel;

    public override bool IsImplemented() => IsImplementedDel?.Invoke() ?? isDebug;

    public override bool IsAvailable() => IsAvailableDel?.Invoke() ?? true;

    public override void Synchronize() => SynchronizeDel?.Invoke();

    public override void SignOut() => SignOutDel?.Invoke();

    public override void SetCloudString(string aKey, string aString, KQCloudSave aCloudSave)
    {
        // The host gets only the key and the text; the record itself goes no further than the base
        // implementation.
        if (SetCloudStringDel is { } write)
            write(aKey, aString);
        else
            base.SetCloudString(aKey, aString, aCloudSave);
    }

    public override void GetCloudString(string aKey) => (GetCloudStringDel ?? base.GetCloudString)(aKey);

    public void _OnUploadComplete() => OnUploadComplete();

    public void _OnGetCloudStringComplete(string aGameSaveXML) => OnGetCloudStringComplete(aGameSaveXML);

    public void _OnGetCloudStringDownloading() => OnGetCloudStringDownloading();

    public void _OnFileDeltaChanged()
    {
        // A changed file matters only during play. In other modes, or while the cloud is
        // unavailable, the notice is logged and dropped, so no download starts.
        if (!IsAvailable() || Mode is not (eKQCloudMode.ingame_synched or eKQCloudMode.ingame_unsynched))
        {
            Log.Info($"KQCloudWindows::_OnFileDeltaChanged::FAILSAFE::IsAvailable{IsAvailable()}::Mode{Mode}");
            return;
        }
        Log.Info("KQCloudWindows::_OnFileDeltaChanged:Force a get string to trigger sync events");
        GetCloudString(CLOUD_KEY);
    }

    protected override void OnFrame()
    {
        // The time is taken at each check, so a check at 20.0 allows the next one only after 35.0.
        // It starts at 0, which puts the first check past 15 seconds on the unscaled clock.
        if (Clock.UnscaledNow > lastCheckFileTime + CHECK_FILE_DELTA_TIME)
        {
            CheckFileChangedDel?.Invoke();
            lastCheckFileTime = Clock.UnscaledNow;
        }
        base.OnFrame();
    }
}
