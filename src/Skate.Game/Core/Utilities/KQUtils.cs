namespace Skate.Game;

/// <summary>The framework's helpers.</summary>
public static partial class KQUtils
{
    private static readonly Vector3 OutOfSight = new(0f, 50_000f, 0f);

    public static void DumpException(Exception ex)
    {
        Log.Error("--------- Outer Exception Data ---------");
        WriteExceptionInfo(ex);
        if (ex.InnerException is null)
            return;
        Log.Error("--------- Inner Exception Data ---------");
        WriteExceptionInfo(ex.InnerException);
    }

    public static void WriteExceptionInfo(Exception ex)
    {
        Log.Error($"Message: {ex.Message}");
        Log.Error($"Exception Type: {ex.GetType().FullName}");
        Log.Error($"Source: {ex.Source}");
        Log.Error($"StrackTrace: {ex.StackTrace}");
        Log.Error($"TargetSite: {ex.TargetSite}");
    }

    // Call tracing is switched off in this build.
    public static void LogCurrentMethod(string aMessage = "") { }

    public static void LogPreviousMethod(string aMessage = "", int aDepth = 1) { }

    public static void LogCallStack(string aMessage = "") { }

    /// <summary>A fraction of either sign as 0..100.</summary>
    public static int FloatPercentToIntPercent(float aPercent) => Scalar.Round(Scalar.Saturate(MathF.Abs(aPercent)) * 100f);

    public static Color GetRandomColor() => new(Dice.Value, Dice.Value, Dice.Value);

    /// <param name="aMaxSpeed">The smoothing time in seconds.</param>
    public static Color SmoothDampColor(Color aCurrentColor, Color aTargetColor, ref Vector3 aVel, float aMaxSpeed)
    {
        Vector3 rgb = Vec.Damp(Channels(aCurrentColor), Channels(aTargetColor), ref aVel, aMaxSpeed, Clock.Delta);
        return new Color(rgb.X, rgb.Y, rgb.Z);

        static Vector3 Channels(Color color) => new(color.R, color.G, color.B);
    }

    /// <summary>
    /// Spawns an effect unseen and unheard for one step, so that its resources are loaded before they are needed.
    /// </summary>
    public static void PrewarmParticlePrefab(string aPrefabResourcePath)
    {
        if (Assets.Load<Template>(aPrefabResourcePath)?.Spawn(OutOfSight, Quaternion.Identity) is not { } effect)
            return;
        foreach (SoundEmitter source in effect.AllInSubtree<SoundEmitter>())
            source.Volume = 0f;
        effect.Destroy();
    }

    /// <summary>Spawns a template; its own pose then counts from the parent.</summary>
    public static Node? LoadResourceWithParent(string aPath, Node? aParent)
    {
        Log.Info($"LoadResourceWithParent:{aParent}");
        Node? copy = Assets.TryLoad<Template>(aPath)?.Spawn(aParent);
        if (copy is null)
            Log.Error($"Invalid path for resource:{aPath}");
        return copy;
    }
}
