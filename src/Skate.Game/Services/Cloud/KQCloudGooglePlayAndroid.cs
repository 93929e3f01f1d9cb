using System.Text;
using Skate.Game.DevTools;

namespace Skate.Game;

/// <summary>
/// The cloud slot as a saved game of the game service, opened after every sign-in, read and write. In debug mode a transfer
/// that is meant to fail goes to the test page instead.
/// </summary>
public sealed class KQCloudGooglePlayAndroid : KQCloud
{
    /// <summary>Unscaled seconds between two attempts to open the slot, and before the first.</summary>
    public const float MIN_OPEN_DELTA_TIME = 5f;

    private SavedGame? m_openedSavedGame;
    private float m_lastOpenTime;

    private static SavedGameStore? SavedGames => GameServiceClient.Active?.SavedGames;

    public override bool IsImplemented() => true;

    public override bool IsAvailable() => GameServiceClient.Active is { IsSignedIn: true };

    public override void Synchronize()
    {
        if (IsCloudReady())
            return;
        if (IsAvailable())
            OpenSavedGame();
        else if (KQPlugins.Instance.GameNetwork.m_loginFailedCount == 0)
            KQPlugins.Instance.GameNetwork.Login();
    }

    public override void SignOut()
    {
        GameServiceClient.Active?.SignOut();
        m_openedSavedGame = null;
        CloudSignOut();
    }

    public override void OnSaveDataFail() => Synchronize();

    public override void OnLoadDataFail() => Synchronize();

    public override void SetCloudString(string aKey, string aString, KQCloudSave aCloudSave)
    {
        if (isDebug && TestManagerCloud.IsUploadMeantToFail)
        {
            base.SetCloudString(aKey, aString, aCloudSave);
            return;
        }
        if (!IsCloudReady())
        {
            Synchronize();
            OnUploadError(eKQCloudSaveUploadError.native, "Google Play save is null!");
            return;
        }
        var played = TimeSpan.FromSeconds(Math.Round(aCloudSave.TotalSecondsPlayed, MidpointRounding.ToEven));
        byte[] data = Encoding.UTF8.GetBytes(aString);
        SavedGames!.Write(m_openedSavedGame!, aCloudSave.SomeDateString, played, data, OnSavedGameWritten);
    }

    /// <summary>Before the slot is open this only tries to open it: the download is asked for again a second later.</summary>
    public override void GetCloudString(string aKey)
    {
        if (isDebug && TestManagerCloud.IsDownloadMeantToFail)
        {
            base.GetCloudString(aKey);
        }
        else if (!IsCloudReady())
        {
            Synchronize();
        }
        else if (m_openedSavedGame!.Description == "")
        {
            OnGetCloudStringComplete("");
        }
        else
        {
            OnGetCloudStringDownloading();
            SavedGames!.Read(m_openedSavedGame, OnSavedGameDataRead);
        }
    }

    /// <summary>Every status ends the upload, even an unknown one, because quitting waits for that.</summary>
    public void OnSavedGameWritten(SlotStatus status)
    {
        if (status == SlotStatus.Success)
            OnUploadComplete();
        else if (status == SlotStatus.TimedOut)
            OnUploadError(eKQCloudSaveUploadError.timeout, $"{status}");
        else
            OnUploadError(eKQCloudSaveUploadError.native, $"{status}");
        OpenSavedGame();
    }

    public void OnSavedGameDataRead(SlotStatus status, byte[] data)
    {
        if (status == SlotStatus.Success)
            OnGetCloudStringComplete(Encoding.UTF8.GetString(data));
        else if (status == SlotStatus.TimedOut)
            OnDownloadError(eKQCloudSaveDownloadError.timeout, $"{status}");
        else if (Enum.IsDefined(status))
            OnDownloadError(eKQCloudSaveDownloadError.native, $"{status}");
        OpenSavedGame();
    }

    /// <summary>For a store that leaves its conflicts to the game: the copy that has been played longer is kept.</summary>
    public void OpenConflictCallback(
        Action<SavedGame> keep, SavedGame held, byte[] heldData, SavedGame unmerged, byte[] unmergedData)
    {
        (SavedGame picked, byte[] data) = held.PlayedTime > unmerged.PlayedTime ? (held, heldData) : (unmerged, unmergedData);
        OnGetCloudStringComplete(Encoding.UTF8.GetString(data));
        keep(picked);
    }

    /// <summary>A write has only one outcome to act on, and <see cref="OnSavedGameWritten"/> gets it.</summary>
    public void CommitUpdateCallback(SlotStatus status) => DebugLog($"Committed: {status}");

    protected override void OnCreated()
    {
        KQGameNetwork.OnLoggedInEvent += OnGameNetworkLogin;
        base.OnCreated();
    }

    protected override void OnDestroyed() => KQGameNetwork.OnLoggedInEvent -= OnGameNetworkLogin;

    /// <summary>The slot's diagnostics, which are kept out of the player's log.</summary>
    private static void DebugLog(string text) { }

    private bool IsCloudReady() => IsAvailable() && m_openedSavedGame is { IsOpen: true };

    private void OnGameNetworkLogin()
    {
        // Signing in does not count against a download's time-out.
        if (State == eKQCloudState.downloading)
            ResetStateTime();
        Synchronize();
    }

    private void OpenSavedGame()
    {
        if (Clock.UnscaledNow <= m_lastOpenTime + MIN_OPEN_DELTA_TIME)
            return;
        m_lastOpenTime = Clock.UnscaledNow;
        if (SavedGames is not { } store)
            Log.Error("OpenSavedGame cannot run because the saved-game client is missing!");
        else if (!IsAvailable())
            Log.Error("OpenSavedGame cannot run because player is not authenticated!");
        else if (m_openedSavedGame is not { IsOpen: true })
            store.Open(CLOUD_KEY, OnSavedGameOpened);
    }

    private void OnSavedGameOpened(SlotStatus status, SavedGame? game)
    {
        DebugLog($"Opened: {status}");
        if (status == SlotStatus.Success)
            m_openedSavedGame = game;
    }
}
