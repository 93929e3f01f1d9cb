/*
 * Answers uploads and downloads in place of a backend. The page first stores a plan, with a delay
 * and an error, in m_debugUploadInfo or m_debugDownloadInfo. SimulateUpload or SimulateDownload
 * then schedules a call on the live page, and that call reports the error or the result to Cloud.
 * The plans are static, but the timers belong to the page.
 */
namespace Skate.Game.DevTools;

// The page as the cloud itself: a second entry of the store, reached after a delay. A real backend sends only its failures here.
public sealed partial class TestManagerCloud
{
    private const string SimulatedError = "SIMULATED ERROR";

    /// <summary>
    /// Static plans would otherwise last beyond the run that set them.
    /// </summary>
    static TestManagerCloud() => Runtime.Stopped += () => (m_debugUploadInfo, m_debugDownloadInfo) = (null, null);

    /// <summary>How the next upload goes. It outlives the page, as the next download's does.</summary>
    public static KQCloudDebugUpload? m_debugUploadInfo { get; set; }

    public static KQCloudDebugDownload? m_debugDownloadInfo { get; set; }

    /// <summary>
    /// Either reason is enough: a delay longer than the timeout, or an error. A delay equal to the
    /// timeout does not count, and without a plan the answer is false.
    /// </summary>
    public static bool IsUploadMeantToFail =>
        m_debugUploadInfo is { UploadDelay: > m_debugTimeout } or { SimulateError: not eKQCloudSaveUploadError.none };

    public static bool IsDownloadMeantToFail =>
        m_debugDownloadInfo is { DownloadDelay: > m_debugTimeout } or { SimulateError: not eKQCloudSaveDownloadError.none };

    public static void SimulateUpload(string aString)
    {
        if (m_debugUploadInfo is not { } upload)
        {
            Log.Error("Cannot debug upload because the upload info is null!");
            return;
        }
        // The call is made by name and takes no argument, so the text travels in the plan.
        World.Find<TestManagerCloud>()?.CallLater(nameof(DebugSaveStringToCloud), upload.UploadDelay);
        upload.UploadString = aString;
    }

    /// <summary>The cloud asks again every second until it is answered: one answer is due, however often it asks.</summary>
    public static void SimulateDownload()
    {
        if (m_debugDownloadInfo is not { } download)
            Log.Error("Cannot debug download because the download info is null!");
        else if (World.Find<TestManagerCloud>() is not { } page)
            DebugDownloadComplete();
        else if (!page.IsCallPending(nameof(DebugDownloadCompleteInvoke)))
            page.CallLater(nameof(DebugDownloadCompleteInvoke), download.DownloadDelay);
    }

    /// <summary>
    /// Withdraws both answers that may still be due, so that neither reaches Cloud late.
    /// </summary>
    public static void CancelInvokes()
    {
        TestManagerCloud? page = World.Find<TestManagerCloud>();
        page?.CancelCalls(nameof(DebugSaveStringToCloud));
        page?.CancelCalls(nameof(DebugDownloadCompleteInvoke));
    }

    private static void DebugDownloadComplete()
    {
        // Without an error in the plan, the answer is the stored copy.
        if (m_debugDownloadInfo is { SimulateError: not eKQCloudSaveDownloadError.none and var error })
            Cloud.DEBUG_OnCloudSaveDownloadError(error, SimulatedError);
        else
            Cloud.DEBUG_OnSyncComplete(Store.GetString(DEBUG_CLOUD_SAVE_KEY));
    }

    /// <summary>
    /// An instance method for the page's timer to call by name; the static one also serves when
    /// there is no page.
    /// </summary>
    private void DebugDownloadCompleteInvoke() => DebugDownloadComplete();

    private void DebugSaveStringToCloud()
    {
        // Not null here, since SimulateUpload schedules this call only after finding a plan.
        KQCloudDebugUpload upload = m_debugUploadInfo!;
        if (upload.SimulateError != eKQCloudSaveUploadError.none)
        {
            Cloud.DEBUG_OnCloudSaveUploadError(upload.SimulateError, SimulatedError);
            return;
        }
        // Parsed before anything is stored, so a text that is no record cannot replace the copy.
        if (KQSerializable.FromXML<KQCloudSave>(upload.UploadString) is not { } record)
        {
            Log.Error("Serialized cloud data is null?!?!");
            Cloud.DEBUG_OnCloudSaveUploadError(eKQCloudSaveUploadError.serialization, "");
            return;
        }
        // The copy in memory and the one in the store both change before Cloud hears of the
        // success.
        m_debugCloudData = record;
        Store.SetString(DEBUG_CLOUD_SAVE_KEY, upload.UploadString);
        Cloud.DEBUG_OnUploadComplete();
    }

    /// <param name="UploadDelay">Seconds.</param>
    public sealed record KQCloudDebugUpload(float UploadDelay, eKQCloudSaveUploadError SimulateError)
    {
        public string UploadString { get; set; } = "";
    }

    /// <param name="DownloadDelay">Seconds.</param>
    public sealed record KQCloudDebugDownload(float DownloadDelay, eKQCloudSaveDownloadError SimulateError);
}
