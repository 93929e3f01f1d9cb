using System.Collections;

namespace Skate.Game;

/// <summary>Routines that play a source and report when it has finished. A pause of any source holds all of them.</summary>
internal sealed class AudioRoutines
{
    public bool HasPaused { get; set; }

    /// <param name="mayFinish">While it answers false, a silent source does not count as finished.</param>
    public IEnumerator Play(AudioSource source, Action? onComplete, Func<bool>? mayFinish = null)
    {
        Resume(source);
        while (source.IsPlaying || HasPaused || mayFinish?.Invoke() == false)
            yield return null;
        onComplete?.Invoke();
    }

    public IEnumerator PlayClip(AudioSource source, AudioClip? clip, Action? onComplete)
    {
        source.Clip = clip;
        yield return Play(source, onComplete);
    }

    public IEnumerator PlayDownload(AudioSource source, byte[]? download, Action? onComplete)
    {
        if (download is not null)
        {
            yield return PlayClip(source, new AudioClip(nameof(download), download), onComplete);
            yield break;
        }
        HasPaused = false;
        yield return null;
        onComplete?.Invoke();
    }

    public void Pause(AudioSource source)
    {
        HasPaused = true;
        source.Pause();
    }

    public void Resume(AudioSource source)
    {
        HasPaused = false;
        source.Play();
    }
}
