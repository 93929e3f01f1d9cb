/*
 * Runs one transfer at a time between the local save and the cloud slot. LoadData and SaveData
 * leave the idle state, hand over to GetCloudString or SetCloudString, and the completion methods
 * bring State back to idle and raise the events. OnFrame repeats a pending download request and
 * ends a transfer that takes too long. Mode says what a result is for: LoadData sets it to
 * synchronizing, the game moves it on from there, and SaveData refuses to run in modes that do not
 * allow an upload.
 */
using Skate.Game.DevTools;

namespace Skate.Game;

/// <summary>
/// Keeps a copy of the game's save in one slot of a cloud store. The game owns the local save and describes it through the
/// static delegates; a backend moves the text. This base class moves it only in debug mode, through the cloud test page.
/// </summary>
public partial class KQCloud : KQPluginBase
{
    public const string CLOUD_KEY = "CLOUD_KEY_LITE.txt";

    /// <summary>Unscaled seconds after which a download is asked for again.</summary>
    public const float CLOUD_STRING_DOWNLOAD_DELTA = 1f;

    private const string NoInternet = "No internet";

    public static readonly Guid NO_SAVE_GUID = Guid.Empty;
    /// <summary>
    /// While CHECK_NETWORK is off, reachability is not consulted and an offline request goes to the
    /// backend, which has to fail or time out.
    /// </summary>
    public static bool CHECK_NETWORK, s_doLogs;

    public bool isDebug;

    protected bool m_isCloudStringDownloading;

    private float m_lastCloudStringDownloadTime;

    public eKQCloudMode Mode { get; set; }
    public eKQCloudState State { get; private set; }

    /// <summary>The unscaled time from which the time-out counts.</summary>
    public float StateTime { get; private set; }

    /// <summary>Seconds; 0 for none.</summary>
    public float StateTimeoutTime { get; private set; }

    public KQCloudSave? LastCloudSaveConflict { get; private set; }

    private static bool IsKnownOffline => CHECK_NETWORK && KQApplication.internetReachability == KQApplication.NotReachable;

    public override bool IsImplemented() => isDebug;

    public virtual bool IsAvailable() => true;

    public virtual void Synchronize() { }

    public virtual void SignOut() { }

    public virtual void OnSaveDataFail() { }

    public virtual void OnLoadDataFail() { }

    /// <summary>
    /// A backend overrides this and reports the end through OnUploadComplete or OnUploadError.
    /// Outside debug mode this version throws, which Upload turns into a native error.
    /// </summary>
    public virtual void SetCloudString(string aKey, string aString, KQCloudSave aCloudSave)
    {
        RequireDebugMode();
        TestManagerCloud.SimulateUpload(aString);
    }

    /// <summary>
    /// May be called several times for one download, since OnFrame repeats it, so an override must
    /// put up with a request that is still pending.
    /// </summary>
    public virtual void GetCloudString(string aKey)
    {
        RequireDebugMode();
        TestManagerCloud.SimulateDownload();
    }

    /// <returns>The request has reached the backend.</returns>
    public bool LoadData(float aTimeout)
    {
        if (!CanStart())
        {
            ExplainRefusal(nameof(LoadData), Log.Info);
            return false;
        }
        Mode = eKQCloudMode.synchronizing;
        // Set before the request, so that a backend which answers inside GetCloudString finds the
        // state downloading and its return to idle is not overwritten.
        SetState(eKQCloudState.downloading, aTimeout);
        if (IsKnownOffline)
        {
            // The caller learns of this failure twice, through the error event and through the
            // false result.
            OnDownloadError(eKQCloudSaveDownloadError.nointernet, NoInternet);
            return false;
        }
        try
        {
            GetCloudString(CLOUD_KEY);
            return true;
        }
        catch (Exception exception)
        {
            OnDownloadError(eKQCloudSaveDownloadError.native, exception.Message);
            Log.Error("StartDownloadStringFromCloud error:" + exception.Message);
            return false;
        }
    }

    /// <summary>Uploads the save under a new identity, which the local save is then given too, whatever the outcome.</summary>
    public void SaveData(
        string aPlayerName, string aGameDataXML, float aTotalSecondsPlayed, float aGameProgress,
        List<Guid> aGUIDHistory, float aTimeout)
    {
        // Uploading is allowed while synchronizing and while in step with the cloud. In
        // ingame_unsynched or ingame_conflicted it could overwrite a cloud save that the game has
        // not dealt with.
        if (!CanStart() || Mode is not (eKQCloudMode.synchronizing or eKQCloudMode.ingame_synched))
        {
            ExplainRefusal(nameof(SaveData), Log.Error);
            Log.Error("m_mode=" + Mode);
            OnSaveDataFail();
            return;
        }
        SetState(eKQCloudState.uploading, aTimeout);
        var record = new KQCloudSave(aPlayerName, aGameDataXML, aTotalSecondsPlayed, aGameProgress, aGUIDHistory);
        // Added to the history that came with the local save, so that a later Classify can find
        // the earlier GUIDs and recognise the older save.
        record.AddGUIDToHistory(Guid.NewGuid());
        Upload(record);
        // Reached after a reported upload error too. The local save then carries a GUID that the
        // cloud lacks, but if its history holds the cloud's GUID, the next download is classified
        // as LocalSaveContainsCloudSave and not as a conflict.
        PerformLocalSaveWithGUID?.Invoke(record.GetCurrentGUID());
    }

    /// <summary>
    /// With Mode at none SaveData is refused until LoadData, or the game itself, sets a mode that
    /// allows it.
    /// </summary>
    public void Reset()
    {
        GoIdle();
        Mode = eKQCloudMode.none;
    }

    /// <summary>Setting the current state again does not restart its time-out.</summary>
    public void SetState(eKQCloudState aKQCloudState, float aStateTimeoutTime)
    {
        if (State == aKQCloudState)
            return;
        (State, StateTimeoutTime) = (aKQCloudState, aStateTimeoutTime);
        ResetStateTime();
    }

    /// <summary>
    /// Public so that the running time-out can be started afresh without a change of state.
    /// </summary>
    public void ResetStateTime() => StateTime = Clock.UnscaledNow;

    public void OnLevelLoad(int aLevel)
    {
        if (Mode == eKQCloudMode.synchronizing)
            Log.Error("Level is loading but KQCloud is synchronizing. Did you forget to change the KQCloud mode?");
    }

    protected override void OnFrame()
    {
        float now = Clock.UnscaledNow;
        // LoadData does not set the last request time, so the first frame after it may ask again
        // at once; from then on requests are at least a second apart. A frame that asks does not
        // check the time-out, which waits for the next frame. With a time-out of 10 set at 100,
        // the download ends on the first frame from 110 on that does not ask.
        if (State == eKQCloudState.downloading && now >= m_lastCloudStringDownloadTime + CLOUD_STRING_DOWNLOAD_DELTA)
        {
            m_lastCloudStringDownloadTime = now;
            GetCloudString(CLOUD_KEY);
        }
        else if (State != eKQCloudState.idle && StateTimeoutTime != 0f && now >= StateTime + StateTimeoutTime)
        {
            // Stops simulated answers that are still pending, which would otherwise arrive after
            // the time-out has been reported.
            TestManagerCloud.CancelInvokes();
            if (State == eKQCloudState.downloading)
                OnDownloadError(eKQCloudSaveDownloadError.timeout, "");
            else
                OnUploadError(eKQCloudSaveUploadError.timeout, "");
        }
    }

    /// <summary>
    /// HasValidEvents comes first, so a missing delegate is logged even when the state would have
    /// refused the call anyway.
    /// </summary>
    private bool CanStart() => HasValidEvents() && State == eKQCloudState.idle && IsAvailable();

    private void GoIdle() => SetState(eKQCloudState.idle, 0f);

    private void RequireDebugMode()
    {
        if (!isDebug)
            throw new NotImplementedException();
    }

    /// <summary>
    /// Evaluates the conditions of CanStart again one by one, so a missing delegate is logged a
    /// second time. The caller chooses the log level through write.
    /// </summary>
    private void ExplainRefusal(string operation, Action<string> write)
    {
        write($"!!!KQCloud::{operation} cannot run!!!");
        write("HasValidEvents()=" + HasValidEvents());
        write("m_state=" + State);
        write("IsAvailable()=" + IsAvailable());
    }

    /// <summary>
    /// Each failure ends in OnUploadError, which returns State to idle, so SaveData needs no result
    /// from here. Serialization is checked before the network, so a record that cannot be written
    /// is reported as such even when offline.
    /// </summary>
    private void Upload(KQCloudSave record)
    {
        string xml = record.ToXML();
        if (xml == "")
        {
            OnUploadError(eKQCloudSaveUploadError.serialization, "");
            Log.Error("Could not serialize cloud save as XML.");
            return;
        }
        if (IsKnownOffline)
        {
            OnUploadError(eKQCloudSaveUploadError.nointernet, NoInternet);
            return;
        }
        try
        {
            SetCloudString(CLOUD_KEY, xml, record);
        }
        catch (Exception exception)
        {
            OnUploadError(eKQCloudSaveUploadError.native, exception.Message);
            Log.Error("SaveStringToCloud exception:" + exception.Message);
        }
    }
}
