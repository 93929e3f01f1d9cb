/*
 * Keeps the fake game's local record and carries out the page's actions on it and on the cloud
 * copy. Local actions change m_debugLocalData in memory and then call SaveLocal, which stamps the
 * record and writes it to the store as XML. Uploads hand that same record to Cloud, and a plan for
 * the simulated transfer has to be set first. Actions on the cloud copy keep three places in step:
 * m_debugCloudData, its store entry and the service's slot.
 */
using System.Xml.Serialization;

namespace Skate.Game.DevTools;

// The fake game's save and what can be done to it.
public sealed partial class TestManagerCloud
{
    /// <summary>
    /// A new id marks the save as a new state of the game.
    /// </summary>
    private void SaveLocal() => SaveLocal(Guid.NewGuid());

    private void SaveLocal(Guid guid)
    {
        if (m_debugLocalData is not { } local)
            return;
        // Adds the time since the last save and then moves the mark, so no second counts twice:
        // saves at 10 s and 25 s add 15 s at the second one.
        local.TotalSecondsPlayed += Clock.UnscaledNow - debugTimeSinceLastSave;
        debugTimeSinceLastSave = Clock.UnscaledNow;
        local.AddGUIDToHistory(guid);
        local.SomeDate = DateTime.Now;
        // Without any text the entry already in the store stays as it was.
        if (local.ToXML() is { Length: > 0 } text)
            Store.SetString(DEBUG_LOCAL_SAVE_KEY, text);
    }

    private void CreateLocal()
    {
        m_debugLocalData = new TestCloudData();
        SaveLocal();
    }

    private void DeleteLocal()
    {
        Store.Remove(DEBUG_LOCAL_SAVE_KEY);
        m_debugLocalData = null;
        Log.Info("Debug local save deleted!");
    }

    private void DeleteCloudCopy()
    {
        Store.Remove(DEBUG_CLOUD_SAVE_KEY);
        WriteSlot(null);
        m_debugCloudData = null;
        Log.Info("Debug cloud save deleted!");
    }

    private void ChooseSync(eUserCloudSaveChoice choice)
    {
        // Without a local record both steps do nothing.
        m_debugLocalData?.UserSyncedWithCloud = choice;
        SaveLocal();
    }

    private void IncreaseLocalProgress()
    {
        m_debugLocalData?.BoringUnlocks += 1;
        SaveLocal();
    }

    private void IncreaseCloudProgress()
    {
        // The cloud record carries the game's own XML as a text inside it, so the game is
        // unpacked, changed and packed again. The new id goes into the cloud's history only, which
        // puts the cloud ahead of the local save, as play on another device would.
        if (m_debugCloudData is not { } cloud || KQSerializable.FromXML<TestCloudData>(cloud.GameDataXML) is not { } game)
            return;
        game.BoringUnlocks++;
        cloud.GameDataXML = game.ToXML();
        cloud.AddGUIDToHistory(Guid.NewGuid());
        Store.SetString(DEBUG_CLOUD_SAVE_KEY, cloud.ToXML());
        WriteSlot(cloud);
    }

    private void DeleteAllProgress()
    {
        // Read before the record is deleted, because the new record knows nothing of the player's
        // answer.
        eUserCloudSaveChoice choice = m_debugLocalData?.UserSyncedWithCloud ?? eUserCloudSaveChoice.none;
        DeleteLocal();
        CreateLocal();
        m_debugLocalData!.UserSyncedWithCloud = choice;
        if (choice == eUserCloudSaveChoice.yes)
            UploadLocal();
    }

    private void UploadLocal()
    {
        if (m_debugLocalData is not { } local)
            return;
        Log.Info("UPLOADING LOCAL SAVE");
        Cloud.SaveData(
            "PLAYER", local.ToXML(), local.TotalSecondsPlayed, local.GetGameProgress(), local.SaveGUIDHistory, m_debugTimeout);
    }

    private void Upload(float delay, eKQCloudSaveUploadError error = eKQCloudSaveUploadError.none)
    {
        // The plan must be in place before the upload starts: SimulateUpload gives up without one.
        m_debugUploadInfo = new KQCloudDebugUpload(delay, error);
        UploadLocal();
    }

    private void OverrideCloudWithLocal() => Upload(m_debugInternetDelay);

    private void OverrideLocalWithCloud()
    {
        if (m_debugCloudData is not { } cloud)
            return;
        m_debugLocalData = KQSerializable.FromXML<TestCloudData>(cloud.GameDataXML);
        // Saved under the cloud's current id instead of a new one, so that the copy counts as the
        // same state as the cloud's.
        SaveLocal(cloud.GetCurrentGUID());
    }

    /// <summary>
    /// Public members become elements of the XML under their names, so a renamed one is no longer
    /// found in saves already stored.
    /// </summary>
    public sealed class TestCloudData : KQSerializable
    {
        private const float UnlockCount = 10f;
        private const float StartingProgress = 0.12f;

        public string BoringData = "A boring string.";
        public float BoringFloat = 12f;
        public int BoringUnlocks;
        public eUserCloudSaveChoice UserSyncedWithCloud;
        public List<Guid> SaveGUIDHistory = new(KQCloudSave.MAX_GUID_HISTORY);
        public float TotalSecondsPlayed;

        /// <summary>
        /// Left out of the XML; SomeDateString writes the date in its place, under this name.
        /// </summary>
        [XmlIgnore]
        public DateTime SomeDate { get; set; }

        [XmlElement(nameof(SomeDate))]
        public string SomeDateString
        {
            get => KQCloudSave.FormatDate(SomeDate);
            // A text that is no date leaves the present value.
            set => SomeDate = KQCloudSave.ParseDate(value) ?? SomeDate;
        }

        /// <summary>
        /// Starts at 0.12 and gains 0.1 per unlock, up to 1: 3 unlocks give 0.42, and 9 would give
        /// 1.02 and are cut to 1.
        /// </summary>
        public float GetGameProgress() => Scalar.Saturate(BoringUnlocks / UnlockCount + StartingProgress);

        public Guid GetCurrentGUID() => KQCloudSave.CurrentOf(SaveGUIDHistory);

        public void AddGUIDToHistory(Guid aGUID) => KQCloudSave.Append(SaveGUIDHistory, aGUID);

        public void DrawDebugGUI()
        {
            Show(nameof(BoringData), BoringData);
            Show(nameof(BoringFloat), BoringFloat);
            Show(nameof(BoringUnlocks), BoringUnlocks);
            for (int i = 0; i < SaveGUIDHistory.Count; i++)
                Show($"SaveGUIDHistory[{i}]", SaveGUIDHistory[i]);
            Show(nameof(TotalSecondsPlayed), TotalSecondsPlayed);
            Show("GameProgress", GetGameProgress());
            Show(nameof(SomeDateString), SomeDateString);
            Show("DeviceName", Settings.Current.Device.Model);
            Show(nameof(UserSyncedWithCloud), UserSyncedWithCloud);

            static void Show(string name, object value) => GuiFlow.Label($"{name}={{{value}}}");
        }
    }
}
