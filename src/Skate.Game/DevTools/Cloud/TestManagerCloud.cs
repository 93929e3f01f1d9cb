/*
 * Plays a small pretend game against the cloud-save plugin, with test downloads whose delay and
 * error are chosen per call. On creation it refuses to go on outside a development build, puts the
 * plugin in debug mode, subscribes its handlers and loads the locally stored save. The sync choice
 * kept in that save then decides whether to enter the game or start a download. The plugin asks
 * about the local save through callbacks, and download results and failures end up as one debug
 * state.
 */
using static Skate.Game.KQCloudSave;

namespace Skate.Game.DevTools;

/// <summary>A tiny game that synchronises its save, so that every branch of the cloud protocol can be walked by hand.</summary>
public sealed partial class TestManagerCloud : TestManagerBase
{
    public const string DEBUG_CLOUD_SAVE_KEY = "DEBUG_CLOUD_SAVE";
    public const string DEBUG_LOCAL_SAVE_KEY = "DEBUG_LOCAL_SAVE";

    // Seconds.
    private const float m_debugTimeout = 10f;
    private const float m_debugInternetDelay = 3f;
    /// <summary>
    /// At 11 seconds this outlasts the 10 second timeout by one, while the default delay of 3 stays
    /// well inside it.
    /// </summary>
    private const float TooLongDelay = m_debugTimeout + 1f;

    private eKQCloudDebugState m_debugState;
    /// <summary>
    /// Null means there is no local save, and the callbacks below answer accordingly.
    /// </summary>
    private TestCloudData? m_debugLocalData;
    /// <summary>
    /// Replaced by each completed download, possibly with null; a reported failure leaves the
    /// earlier record in place.
    /// </summary>
    private KQCloudSave? m_debugCloudData;
    private eFakeGameState m_gameState;

    /// <summary>The unscaled time of the last local save.</summary>
    private float debugTimeSinceLastSave;

    public enum eKQCloudDebugState
    {
        Normal, Conflict, NoCloudSave, NoLocalSave, LocalSaveContainsCloudSave, CloudSaveContainsLocalSave,
        CloudMatchesLocal, Error,
    }

    public enum eFakeGameState { init, game, reset }

    public enum eUserCloudSaveChoice { none, yes, no }

    private static KQCloud Cloud => KQPlugins.Instance.Cloud;

    protected override void OnCreated()
    {
        base.OnCreated();
        LogConsole.WaitsBelowBox = true;
        EnableDebug();
    }

    /// <summary>
    /// The events are static, so a handler left behind would keep this page reachable and still be
    /// called. Keep this list matched with the one in InitDebug.
    /// </summary>
    protected override void OnDestroyed()
    {
        KQCloud.PerformLocalSaveWithGUID -= PerformLocalSave;
        KQCloud.OnCloudSaveUploaded -= OnUploaded;
        KQCloud.OnCloudSaveDownloaded -= OnDownloaded;
        KQCloud.GetLocalSaveGUID -= LocalGuid;
        KQCloud.GetLocalSaveHasUserProgress -= HasProgress;
        KQCloud.DoesLocalSaveHistoryContainGuid -= LocalHistoryContains;
        KQCloud.OnCloudSaveDownloadError -= OnDownloadError;
        KQCloud.OnCloudSaveUploadError -= OnUploadError;
    }

    private static void Download(
        float delay = m_debugInternetDelay, eKQCloudSaveDownloadError error = eKQCloudSaveDownloadError.none)
    {
        // The pretend answer is put in place before the load starts, so that the load cannot begin
        // with the settings of an earlier call.
        m_debugDownloadInfo = new KQCloudDebugDownload(delay, error);
        Cloud.LoadData(m_debugTimeout);
    }

    private void EnableDebug()
    {
        if (!Settings.Current.Device.DevelopmentBuild)
            throw new InvalidOperationException("Cannot run debug code in release application!");
        InitDebug();
    }

    private void InitDebug()
    {
        Cloud.isDebug = true;
        // Subscribing comes before FollowSyncChoice, which may start a download whose outcome is
        // reported only through these handlers.
        KQCloud.PerformLocalSaveWithGUID += PerformLocalSave;
        KQCloud.OnCloudSaveUploaded += OnUploaded;
        KQCloud.OnCloudSaveDownloaded += OnDownloaded;
        KQCloud.GetLocalSaveGUID += LocalGuid;
        KQCloud.GetLocalSaveHasUserProgress += HasProgress;
        KQCloud.DoesLocalSaveHistoryContainGuid += LocalHistoryContains;
        KQCloud.OnCloudSaveDownloadError += OnDownloadError;
        KQCloud.OnCloudSaveUploadError += OnUploadError;

        // A missing or empty entry leaves the local data null, which counts as having no save.
        if (Store.GetString(DEBUG_LOCAL_SAVE_KEY) is { Length: > 0 } stored)
            m_debugLocalData = KQSerializable.FromXML<TestCloudData>(stored);
        FollowSyncChoice();
    }

    /// <summary>
    /// A choice of no goes straight into the game and yes starts a download with the default 3
    /// second delay. With none, or without a save, nothing happens and the game state stays at
    /// init.
    /// </summary>
    private void FollowSyncChoice()
    {
        if (m_debugLocalData?.UserSyncedWithCloud == eUserCloudSaveChoice.no)
            m_gameState = eFakeGameState.game;
        else if (m_debugLocalData?.UserSyncedWithCloud == eUserCloudSaveChoice.yes)
            Download();
    }

    private Guid LocalGuid() => m_debugLocalData?.GetCurrentGUID() ?? KQCloud.NO_SAVE_GUID;

    /// <summary>
    /// Comparing a null progress with 0 gives false, so a missing save counts as no progress, as
    /// does a progress of exactly 0.
    /// </summary>
    private bool HasProgress() => m_debugLocalData?.GetGameProgress() > 0f;

    private bool LocalHistoryContains(Guid guid) => m_debugLocalData?.SaveGUIDHistory.Contains(guid) ?? false;

    private void PerformLocalSave(Guid guid)
    {
        Log.Info("PerformLocalSaveWithGUID:" + guid);
        SaveLocal(guid);
    }

    private void OnUploaded()
    {
        Log.Info("OnCloudSaveUploaded");
        ReadSlot();
    }

    private void OnDownloaded(eKQCloudSaveState relation, KQCloudSave? record)
    {
        Log.Info("OnCloudSaveDownloaded:" + relation);
        m_debugCloudData = record;
        // Translates the plugin's relation into the page's own state; a relation not listed here
        // becomes Error and is logged below.
        m_debugState = relation switch
        {
            eKQCloudSaveState.NoLocalSave => eKQCloudDebugState.NoLocalSave,
            eKQCloudSaveState.NoCloudSave => eKQCloudDebugState.NoCloudSave,
            eKQCloudSaveState.Synchronized => eKQCloudDebugState.CloudMatchesLocal,
            eKQCloudSaveState.LocalSaveContainsCloudSave => eKQCloudDebugState.LocalSaveContainsCloudSave,
            eKQCloudSaveState.CloudSaveContainsLocalSave => eKQCloudDebugState.CloudSaveContainsLocalSave,
            eKQCloudSaveState.Conflicted => eKQCloudDebugState.Conflict,
            _ => eKQCloudDebugState.Error,
        };
        if (m_debugState == eKQCloudDebugState.Error)
            Log.Error("ERROR DOWNLOADING CLOUD SAVE!");
    }

    private void OnDownloadError(eKQCloudSaveDownloadError error, string message) =>
        Fail("OnCloudSaveDownloadError", error, message);

    private void OnUploadError(eKQCloudSaveUploadError error, string message) => Fail("OnCloudSaveUploadError", error, message);

    /// <summary>
    /// Taking the base type Enum lets download and upload errors share this path.
    /// </summary>
    private void Fail(string source, Enum error, string message)
    {
        Log.Error($"{source}!\nError:{error}\nMessage:{message}");
        m_debugState = eKQCloudDebugState.Error;
    }
}
