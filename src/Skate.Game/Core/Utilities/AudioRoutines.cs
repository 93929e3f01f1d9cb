using System.Collections;

namespace Skate.Game;

/// <summary>Routines that play a source and report when it has finished. A pause of any source holds all of them.</summary>
internal sealed class AudioRoutines
{
    public bool HasPaused { get; set; }

    /// <param name="mayFinish">While it answers false, a silent source does not count as finished.</param>
    public IEnumerator Play(SoundEmitter source, Action? onComplete, Func<bool>? mayFinish = null)
    {
        Resume(source);
        while (source.IsPlaying || HasPaused || mayFinish?.Invoke() == false)
            yield return null;
        onComplete?.Invoke();
    }

    public IEnumerator PlayClip(SoundEmitter source, SoundClip? clip, Action? onComplete)
    {
        source.Clip = clip;
        yield return Play(source, onComplete);
    }

    public IEnumerator PlayDownload(SoundEmitter source, byte[]? download, Action? onComplete)
    {
        if (download is not null)
        {
            yield return PlayClip(source, new SoundClip(nameof(download), download), onComplete);
            yield break;
        }
        HasPaused = false;
        yield return null;
        onComplete?.Invoke();
    }

    public void Pause(SoundEmitter source)
    {
        HasPaused = true;
        source.Pause();
    }

    public void Resume(SoundEmitter source)
    {
        HasPaused = false;
        source.Play();
    }
}
