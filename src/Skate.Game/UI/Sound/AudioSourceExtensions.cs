using System.Collections;

namespace Skate.Game;

/// <summary>Routines that play a source and report when it has finished, which a pause does not count as.</summary>
public static class AudioSourceExtensions
{
    /// <summary>Shared by all sources: while it is set, every routine here keeps waiting.</summary>
    public static bool hasPaused;

    public static IEnumerator playAudio(this AudioSource source, Action? onComplete)
    {
        hasPaused = false;
        source.Play();
        while (source.IsPlaying || hasPaused)
            yield return null;
        onComplete?.Invoke();
    }

    public static IEnumerator playAudio(this AudioSource source, AudioClip? clip, Action? onComplete)
    {
        source.Clip = clip;
        yield return playAudio(source, onComplete);
    }

    /// <param name="download">The body of a finished download, or none when there was no download.</param>
    public static IEnumerator playAudio(this AudioSource source, byte[]? download, Action? onComplete)
    {
        if (download is not null)
        {
            yield return playAudio(source, new AudioClip(nameof(download), download), onComplete);
            yield break;
        }
        hasPaused = false;
        yield return null;
        onComplete?.Invoke();
    }

    public static void PauseAudio(this AudioSource source)
    {
        hasPaused = true;
        source.Pause();
    }

    public static void ResumeAudio(this AudioSource source)
    {
        hasPaused = false;
        source.Play();
    }
}
