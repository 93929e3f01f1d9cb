namespace Skate.Engine;

/// <summary>Values and switches by name, common to all materials. The built-in <see cref="Shaders"/> read none of them.</summary>
public static class ShaderGlobals
{
    private static readonly Dictionary<string, Vector4> Values = [];
    private static readonly HashSet<string> Keywords = [];

    /// <summary>Null until it has been set. A single number is the x.</summary>
    public static Vector4? Get(string name) => Values.TryGetValue(name, out Vector4 value) ? value : null;

    public static void Set(string name, Vector4 value) => Values[name] = value;

    public static void Set(string name, float value) => Set(name, new Vector4(value, 0f, 0f, 0f));

    /// <param name="factor">Scales all four channels.</param>
    public static void Set(string name, Color color, float factor = 1f) =>
        Set(name, new Vector4(color.R, color.G, color.B, color.A) * factor);

    public static void SwitchOn(string keyword) => Keywords.Add(keyword);

    public static bool IsOn(string keyword) => Keywords.Contains(keyword);

    internal static void Reset()
    {
        Values.Clear();
        Keywords.Clear();
    }
}
