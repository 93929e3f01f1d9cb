namespace Skate.Engine;

/// <summary>
/// The key-value store. A key holds one integer, float, text or vector; read as another kind, it counts as absent.
/// Changes reach the disk together, at the end of the step that made them.
/// </summary>
public static class Store
{
    /// <summary>Steps between attempts to save while the disk refuses.</summary>
    private const int RetrySteps = 5 * Clock.StepsPerSecond;

    private static Dictionary<string, object> _values = [];
    private static StoreFile? _file;
    private static bool _changed;
    private static int? _failedAtStep;

    /// <summary>The disk refused the last save; it is tried again every few seconds.</summary>
    public static bool IsFailing => _failedAtStep is not null;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static Vector3 GetVector(string key, Vector3 fallback = default) => Get(key, fallback);

    /// <summary>The value whatever its kind, or null.</summary>
    public static object? GetAny(string key) => _values.GetValueOrDefault(key);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetVector(string key, Vector3 value) => Set(key, value);

    public static bool Has(string key) => _values.ContainsKey(key);

    public static void Remove(string key) => _changed |= _values.Remove(key);

    public static void Clear()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    internal static void Open(string? folder)
    {
        _file?.Dispose();
        _file = null;
        _file = folder is null ? null : new StoreFile(folder);
        _values = _file?.Read() ?? [];
        (_changed, _failedAtStep) = (false, null);
    }

    internal static void SaveIfChanged()
    {
        if (_failedAtStep is null || Clock.StepCount - _failedAtStep >= RetrySteps)
            Save();
    }

    internal static void Close()
    {
        Save();
        _file?.Dispose();
        _file = null;
    }

    /// <summary>Writes the changes now rather than at the end of the step.</summary>
    public static void Save()
    {
        if (!_changed)
            return;
        try
        {
            _file?.Write(_values);
            (_changed, _failedAtStep) = (false, null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (_failedAtStep is null)
                Log.Error($"Progress cannot be saved: {exception.Message}");
            _failedAtStep = Clock.StepCount;
        }
    }

    private static T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (_values.GetValueOrDefault(key) is T stored && stored.Equals(value))
            return;
        _values[key] = value;
        _changed = true;
    }
}
