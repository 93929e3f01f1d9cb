namespace Skate.Game.Framework;

/// <summary>Base of a profile that is saved whole, as XML, in the sealed store. The text of a save is never logged.</summary>
public abstract class KQPlayerProfile
{
    private const string DataKey = "DATA";
    private const string NoSave = "null";

    private static readonly PerRun<SealedStore> Sealed = new(() => new SealedStore());

    protected KQPlayerProfile() { }

    /// <summary>For a derived class whose <see cref="Data"/> has an initialiser.</summary>
    protected KQPlayerProfile(string aName) => Data.profileName = aName;

    protected KQPlayerProfile(KQPlayerProfileData aData) => Data = aData;

    /// <summary>With the key set.</summary>
    public static SealedStore Storage
    {
        get
        {
            Sealed.Value.Key = Settings.Current.Keys.SealedStoreKey;
            return Sealed.Value;
        }
    }

    public abstract float Progress { get; }
    public abstract KQPlayerProfileData Data { get; set; }
    public string ProfileName => Data.profileName;

    private PlayerCloudData CloudData => Data.cloudData ??= new PlayerCloudData();

    /// <summary>For a game to bind to <see cref="SealedStore.AlterationDetected"/>.</summary>
    public static void dataAlternationDetected() => Log.Warning("The saved profile has been altered.");

    /// <summary>For a game to bind to <see cref="SealedStore.ForeignValueDetected"/>.</summary>
    public static void hackDataDetected() => Log.Warning("The saved profile comes from another device.");

    /// <returns>None without a readable save.</returns>
    public static TProfile? Load<TProfile, TData>() where TProfile : KQPlayerProfile, new() where TData : KQPlayerProfileData
    {
        Storage.LocksToDevice = false;
        string text = Storage.GetString(DataKey, NoSave);
        try
        {
            return text != NoSave && KQXMLSerialization.FromXML<TData>(text) is { } data ? new TProfile { Data = data } : null;
        }
        catch (Exception exception)
        {
            Log.Error($"XML deserialization error! [{exception.Message}]\nsavedString=[{Withheld(text)}]");
            return null;
        }
    }

    public static void SaveDataToDisk(string aSaveXML)
    {
        // A record that could not be written gives an empty text, which must not replace a good save.
        if (aSaveXML.Length == 0)
            return;
        Storage.SetString(DataKey, aSaveXML);
        Store.Save();
    }

    public void Save(Guid aSaveGuid, bool aCanUploadToCloud)
    {
        PlayerCloudData cloud = CloudData;
        DateTime now = DateTime.Now;

        // Local time can go backwards.
        cloud.TotalSecondsPlayed += (float)Math.Max((now - cloud.SomeDate).TotalSeconds, 0d);
        (cloud.DeviceName, cloud.SomeDate) = (Settings.Current.Device.Model, now);
        cloud.AddGUIDToHistory(aSaveGuid);
        SaveDataToDisk(Data.ToXML());
        bool isWanted = aCanUploadToCloud && cloud.userSyncedWithCloud == eUserCloudSaveChoice.yes;
        if (isWanted && PluginDatabase.Instance.GooglePlay.cloudEnabled)
            UploadSaveToCloud();
    }

    /// <summary>Replaces the profile's record and its save, unless the text cannot be read.</summary>
    public void OverrideSaveData<TData>(string aGameDataXML) where TData : KQPlayerProfileData
    {
        if (KQCloud.s_doLogs)
            Log.Info("SkateboardPlayerProfile::OverrideSaveData::aGameDataXML:" + Withheld(aGameDataXML));
        if (TryRead<TData>(aGameDataXML) is not { } data)
        {
            Log.Error("Could not override save data with :\n" + Withheld(aGameDataXML));
            return;
        }
        Log.Info("Original data name: " + (Data?.profileName ?? "null data"));
        Data = data;
        Log.Info("Overriding data with:" + data.profileName);
        SaveDataToDisk(data.ToXML());
    }

    public eUserCloudSaveChoice GetUserCloudSaveChoice() => CloudData.userSyncedWithCloud;

    public void SetUserCloudSaveChoice(eUserCloudSaveChoice aUserCloudSaveChoice)
    {
        CloudData.userSyncedWithCloud = aUserCloudSaveChoice;
        KQPlugins.GetInstance()?.Cloud.Mode = eKQCloudMode.none;
    }

    /// <summary>Gives the text to upload; sending it is up to a derived profile.</summary>
    public virtual string UploadSaveToCloud() => Data.ToXML();

    /// <summary>Not through <see cref="KQSerializable.FromXML"/>, which logs the text that it cannot read.</summary>
    private static TData? TryRead<TData>(string text) where TData : class
    {
        try
        {
            return KQXMLSerialization.FromXML<TData>(text);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string Withheld(string text) => $"{text.Length} characters";
}
