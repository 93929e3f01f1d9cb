namespace Skate.Engine;

/// <summary>What applies to all sound at once.</summary>
public static class Hearing
{
    /// <summary>Holds every source where it is. Sources still count as playing.</summary>
    public static bool Paused { get; set; }

    /// <summary>0 to 1.</summary>
    public static float Volume { get; set => field = Scalar.Saturate(value); } = 1f;

    internal static void Reset()
    {
        Paused = false;
        Volume = 1f;
        SoundClip.ForgetMissing();
    }
}
