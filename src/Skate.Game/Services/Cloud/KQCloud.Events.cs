/*
 * Holds both ends of the cloud exchange: the static delegates through which the game describes its
 * local save and hears results, and the methods that a backend calls when a transfer ends. A
 * finished download is parsed, compared with the local save by Classify and passed on by Report.
 * Each completion returns State to idle before it raises its event, so a handler can start the
 * next transfer from inside it. HasValidEvents must succeed before LoadData or SaveData will run.
 */
using static Skate.Game.KQCloudSave;

namespace Skate.Game;

// What the game supplies and hears, and the completions that backends deliver on the game's thread.
public partial class KQCloud
{
    /// <summary>
    /// Static delegates would outlive a run that stops without the process ending, and would then
    /// call into objects of the old run, so they are emptied here.
    /// </summary>
    static KQCloud() => Runtime.Stopped += () =>
    {
        (OnCloudSaveDownloaded, OnCloudSaveDownloadError, OnCloudSaveUploaded, OnCloudSaveUploadError) = (null, null, null, null);
        (PerformLocalSaveWithGUID, GetLocalSaveGUID, GetLocalSaveHasUserProgress) = (null, null, null);
        (DoesLocalSaveHistoryContainGuid, OnCloudLoginStart, OnCloudLoginEnd, OnCloudSignOut) = (null, null, null, null);
        CHECK_NETWORK = false;
    };

    public static event Action<eKQCloudSaveState, KQCloudSave?>? OnCloudSaveDownloaded;
    public static event Action<eKQCloudSaveDownloadError, string>? OnCloudSaveDownloadError;
    public static event Action? OnCloudSaveUploaded;
    public static event Action<eKQCloudSaveUploadError, string>? OnCloudSaveUploadError;
    public static event Action<Guid>? PerformLocalSaveWithGUID;
    public static event Func<Guid>? GetLocalSaveGUID;
    public static event Func<bool>? GetLocalSaveHasUserProgress;
    public static event Func<Guid, bool>? DoesLocalSaveHistoryContainGuid;
    public static event Action? OnCloudLoginStart, OnCloudSignOut;
    public static event Action<bool>? OnCloudLoginEnd;

    /// <summary>A download is asked for repeatedly, so stale answers can arrive when an upload has begun.</summary>
    private bool IsReadLate => State == eKQCloudState.uploading;

    /// <summary>
    /// Falls back to NO_SAVE_GUID when no getter is assigned, which Classify treats as having no
    /// local save.
    /// </summary>
    public static Guid DEBUG_GetLocalSaveGUID() => GetLocalSaveGUID?.Invoke() ?? NO_SAVE_GUID;

    /// <summary>Logs the first thing that the game has not supplied.</summary>
    public bool HasValidEvents()
    {
        // The upload, login and sign-out events are missing from this list because a transfer can
        // run without them. The order decides which complaint is logged when several are missing.
        ReadOnlySpan<(Delegate? Handler, string Complaint)> required =
        [
            (PerformLocalSaveWithGUID, "Local save with GUID has not been assigned!"),
            (OnCloudSaveDownloaded, "On cloud save downloaded event has not been assigned!"),
            (GetLocalSaveGUID, "Local save GUID getter is not assigned!"),
            (GetLocalSaveHasUserProgress, "GetLocalSaveHasProgress is not assigned!"),
            (DoesLocalSaveHistoryContainGuid, "Local save history checker is not assigned!"),
            (OnCloudSaveDownloadError, "OnCloudSaveDownloadError not assigned!"),
        ];
        foreach ((Delegate? handler, string complaint) in required)
        {
            if (handler is not null)
                continue;
            Log.Error(complaint);
            return false;
        }
        return true;
    }

    /// <summary>Decides how the downloaded record relates to the local save: by their histories, not their contents.</summary>
    public virtual void OnGetCloudStringComplete(string aGameSaveXML)
    {
        Log.Info("OnGetCloudStringComplete::aGameSaveXML:" + aGameSaveXML);
        // Acting on a stale answer would set State to idle in the middle of the upload and let a
        // second transfer start.
        if (IsReadLate)
            return;
        GoIdle();
        // Empty text means that the slot holds no save, which is a normal result and not an error;
        // text that cannot be parsed goes to the error event below.
        if (aGameSaveXML == "")
            OnCloudSaveDownloaded?.Invoke(eKQCloudSaveState.NoCloudSave, null);
        else if (KQSerializable.FromXML<KQCloudSave>(aGameSaveXML) is { } cloud)
            Report(Classify(cloud), cloud);
        else
            OnDownloadError(eKQCloudSaveDownloadError.deserialization, "");
    }

    /// <summary>
    /// Like a late answer, a late failure of a repeated download request must not end an upload.
    /// </summary>
    public void OnDownloadError(eKQCloudSaveDownloadError aError, string aMessage)
    {
        if (IsReadLate)
            return;
        GoIdle();
        OnCloudSaveDownloadError?.Invoke(aError, aMessage);
    }

    public void OnUploadComplete()
    {
        GoIdle();
        OnCloudSaveUploaded?.Invoke();
    }

    public void OnUploadError(eKQCloudSaveUploadError aError, string aMessage)
    {
        GoIdle();
        OnCloudSaveUploadError?.Invoke(aError, aMessage);
    }

    public void OnGetCloudStringDownloading() => m_isCloudStringDownloading = true;

    public void CloudLoginStart() => OnCloudLoginStart?.Invoke();

    public void CloudLoginEnd(bool isLoggedIn) => OnCloudLoginEnd?.Invoke(isLoggedIn);

    public void CloudSignOut() => OnCloudSignOut?.Invoke();

    public void DEBUG_OnUploadComplete() => OnUploadComplete();

    public void DEBUG_OnSyncComplete(string aGameSaveXML) => OnGetCloudStringComplete(aGameSaveXML);

    public void DEBUG_OnCloudSaveUploadError(eKQCloudSaveUploadError aError, string aMessage) => OnUploadError(aError, aMessage);

    public void DEBUG_OnCloudSaveDownloadError(eKQCloudSaveDownloadError aError, string aMessage) =>
        OnDownloadError(aError, aMessage);

    /// <summary>
    /// Compares GUIDs from the closest relation to the most distant. Say the cloud's current GUID
    /// is C. A local save at C is Synchronized. One at B, with B in the cloud's history, is older,
    /// so the cloud contains it. One at D, with C in the local history, is newer and contains the
    /// cloud save. If neither history knows the other's GUID, the two have diverged and are
    /// Conflicted.
    /// </summary>
    private static eKQCloudSaveState Classify(KQCloudSave cloud)
    {
        Guid local = DEBUG_GetLocalSaveGUID();
        // A missing progress handler counts as no progress, and this test comes first, so a fresh
        // local save cannot cause a conflict.
        return GetLocalSaveHasUserProgress?.Invoke() != true || local == NO_SAVE_GUID ? eKQCloudSaveState.NoLocalSave
            : local == cloud.GetCurrentGUID() ? eKQCloudSaveState.Synchronized
            : cloud.HistoryContainsGUID(local) ? eKQCloudSaveState.CloudSaveContainsLocalSave
            : DoesLocalSaveHistoryContainGuid?.Invoke(cloud.GetCurrentGUID()) == true
                ? eKQCloudSaveState.LocalSaveContainsCloudSave
            : eKQCloudSaveState.Conflicted;
    }

    private void Report(eKQCloudSaveState relation, KQCloudSave cloud)
    {
        // During synchronizing the game gets every relation, conflicts included. In the other
        // modes a conflict raises no event; it is left in Mode and LastCloudSaveConflict for the
        // game to look up.
        if (relation != eKQCloudSaveState.Conflicted || Mode == eKQCloudMode.synchronizing)
        {
            OnCloudSaveDownloaded?.Invoke(relation, cloud);
            return;
        }
        // Has to be read before the next line overwrites Mode.
        bool isInGame = Mode != eKQCloudMode.none;
        Mode = eKQCloudMode.ingame_conflicted;
        if (isInGame)
            LastCloudSaveConflict = cloud;
        else
            Log.Error("Invalid KQCloud mode!" + Mode);
    }
}
