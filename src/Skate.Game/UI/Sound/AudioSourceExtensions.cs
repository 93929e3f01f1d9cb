using System.Collections;

namespace Skate.Game;

/// <summary>Routines that play a source and report when it has finished, which a pause does not count as.</summary>
public static class AudioSourceExtensions
{
    private static readonly AudioRoutines Routines = new();

    /// <summary>Shared by all sources: while it is set, every routine here keeps waiting.</summary>
    public static bool hasPaused { get => Routines.HasPaused; set => Routines.HasPaused = value; }

    public static IEnumerator playAudio(this SoundEmitter source, Action? onComplete) => Routines.Play(source, onComplete);

    public static IEnumerator playAudio(this SoundEmitter source, SoundClip? clip, Action? onComplete) =>
        Routines.PlayClip(source, clip, onComplete);

    /// <param name="download">The body of a finished download, or none when there was no download.</param>
    public static IEnumerator playAudio(this SoundEmitter source, byte[]? download, Action? onComplete) =>
        Routines.PlayDownload(source, download, onComplete);

    public static void PauseAudio(this SoundEmitter source) => Routines.Pause(source);

    public static void ResumeAudio(this SoundEmitter source) => Routines.Resume(source);
}
