/*
 * Gathers stateless helpers: unit conversions, clock texts for different displays, thin passes to
 * Utils, and two logs of what the scene holds. The formatters cut to whole units before they split
 * the time by division and remainder. The logs walk the live scene when called and change nothing
 * in it.
 */
namespace Skate.Game;

/// <summary>Small conversions, time formats and diagnostics.</summary>
public static partial class GameUtil
{
    private const float MetresPerFoot = 0.3048f;
    private const float KilometresPerMile = 1.609344f;

    /// <summary>Takes off one full turn, at most, before it clamps.</summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Scalar.Clamp(MathF.Abs(angle) > 360f ? angle - MathF.CopySign(360f, angle) : angle, min, max);

    /// <summary>Seconds as mm:ss, or as mm:ss:hundredths.</summary>
    public static string getFormattedTime(float currentTime, bool includeMilli)
    {
        // Through decimal, because as a float 1.29 lies just below 129 hundredths.
        int hundredths = (int)((decimal)currentTime * 100);
        // 75.5 seconds are 7550 hundredths, so 75 whole seconds and the text 01:15, or 01:15:50
        // with hundredths. Minutes do not roll over into hours: 6000 seconds give 100:00. The
        // conversion from decimal to int throws beyond about 21 million seconds.
        int seconds = hundredths / 100;
        string clock = $"{seconds / 60:D2}:{seconds % 60:D2}";
        return includeMilli ? $"{clock}:{hundredths % 100:D2}" : clock;
    }

    /// <summary>Seconds as m:ss.</summary>
    public static string GetFormatedTimeForAchievement(float currentTime) =>
        $"{(int)currentTime / 60}:{(int)currentTime % 60:D2}";

    /// <summary>Seconds as hh:mm:ss.</summary>
    public static string GetFormatedTimeForLB(int currentTime) =>
        $"{currentTime / 3600 % 60:D2}:{currentTime / 60 % 60:D2}:{currentTime % 60:D2}";

    /// <summary>
    /// To whole metres: 10 feet are 3.048 metres and come out as 3.
    /// </summary>
    public static int FtToMeter(float ft) => Scalar.Round(ft * MetresPerFoot);

    /// <summary>
    /// The argument is in miles, despite its name: 5 gives 8.05 kilometres and so 8.
    /// </summary>
    public static int MileToKm(float ft) => Scalar.Round(ft * KilometresPerMile);

    public static string ValidateName(string name) => Utils.KeepWordCharacters(name);

    public static Node? FindChildByName(Node? parentGO, string childName) => Utils.FindChildByName(parentGO, childName);

    /// <summary>Logs how much the scene holds, of each kind.</summary>
    public static void ShowAssetsLog()
    {
        // Inactive nodes are included, so hidden objects count too. The figures below all derive
        // from this one list.
        Node[] nodes = [.. World.Roots.SelectMany(root => root.Subtree(includeInactive: true))];
        Component[] components = [.. nodes.SelectMany(node => node.Components)];
        MeshRenderer[] renderers = [.. components.OfType<MeshRenderer>()];
        (string Label, int Count)[] kinds =
        [
            ("Textures", CountDistinct(renderers.Select(renderer => renderer.Material?.Texture))),
            ("Audio clips", CountDistinct(components.OfType<SoundEmitter>().Select(source => source.Clip))),
            ("Meshes", CountDistinct(renderers.Select(renderer => renderer.Mesh))),
            ("Materials", CountDistinct(renderers.Select(renderer => renderer.Material))),
            ("Nodes", nodes.Length),
            ("Components", components.Length),
        ];
        // A plain sum of the six counts, so it adds nodes and components to distinct assets.
        Log.Info($"All {kinds.Sum(kind => kind.Count)}");
        foreach ((string label, int count) in kinds)
            Log.Info($"{label} {count}");

        // OfType drops the nulls left by renderers without a material or texture, and Distinct
        // counts an asset once however many components share it.
        static int CountDistinct(IEnumerable<object?> things) => things.OfType<object>().Distinct().Count();
    }

    public static void ShowTextureLog()
    {
        IEnumerable<Texture> textures =
            World.FindAll<MeshRenderer>().Select(renderer => renderer.Material?.Texture).OfType<Texture>();
        // Distinct works on the finished text here, so two different textures with the same name
        // and size give one line.
        foreach (string line in textures.Select(texture => $"{texture.Name}_{texture.Width}x{texture.Height}").Distinct())
            Log.Info(line);
    }
}
