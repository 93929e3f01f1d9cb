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
        if (Store.GetString(key) != "")
            return Store.GetString(key);

        // Whatever is told the id in this step must find the same one after a crash.
        Store.SetString(key, Guid.NewGuid().ToString());
        Store.Save();
        return Store.GetString(key);
    }
}
