using System.Collections;

// A namespace of its own, because the game's sound service extends sources under the same names.
namespace Skate.Game.KQAudio;

/// <summary>The framework's playback routines; their pause is independent of the sound service's.</summary>
public static class KQAudioSourceExtensions
{
    private static readonly AudioRoutines Routines = new();

    /// <summary>Shared by all sources: while it is set, every routine here keeps waiting.</summary>
    public static bool hasPaused { get => Routines.HasPaused; set => Routines.HasPaused = value; }

    /// <summary>While it is false, a source that plays its own clip does not count as finished.</summary>
    public static bool isFocused { get; set; } = true;

    public static IEnumerator playAudio(this SoundEmitter audioSource, Action? onComplete) =>
        Routines.Play(audioSource, onComplete, static () => isFocused);

    public static IEnumerator playAudio(this SoundEmitter audioSource, SoundClip? clip, Action? onComplete) =>
        Routines.PlayClip(audioSource, clip, onComplete);

    /// <param name="www">The body of a finished download, or none when there was no download.</param>
    public static IEnumerator playAudio(this SoundEmitter audioSource, byte[]? www, Action? onComplete) =>
        Routines.PlayDownload(audioSource, www, onComplete);

    public static void PauseAudio(this SoundEmitter audioSource) => Routines.Pause(audioSource);

    public static void ResumeAudio(this SoundEmitter audioSource) => Routines.Resume(audioSource);
}
