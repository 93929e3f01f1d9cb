namespace Skate.Game;

public static class KQSystemInfo
{
    public const string UUID_KEY = "KQUUID";

    /// <summary>When not empty, the key that the device id is kept under.</summary>
    public static string CUSTOM_UUID = "";

    public static string deviceUniqueIdentifier => StoredId(CUSTOM_UUID != "" ? CUSTOM_UUID : UUID_KEY);

    public static string GetOSVersion() => throw new NotImplementedException();

    /// <summary>The id under that key of the store, made on first use and written to disk at once.</summary>
    internal static string StoredId(string key)
    {
        string id = Store.GetString(key);
        if (id != "")
            return id;

        // Whatever is told the id in this step must find the same one after a crash.
        id = Guid.NewGuid().ToString();
        Store.SetString(key, id);
        Store.Save();
        return id;
    }
}
