namespace Skate.Engine;

/// <summary>
/// Plays one clip, and any number of one-shots over it, without position and whatever the time scale. Its state follows
/// the game's steps and not the sound device, so a run is the same with and without one.
/// </summary>
public sealed class SoundEmitter : Component
{
    private readonly List<Playback> _playbacks = [];
    private Playback? _main;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopMain();
            field = value;
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume { get; set => field = value > 0f ? MathF.Min(value, 1f) : 0f; } = 1f;

    public bool Loop { get; set; }

    /// <summary>Silent, while playing goes on.</summary>
    public bool Mute { get; set; }

    /// <summary>Starts its clip by itself whenever it is enabled.</summary>
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>The clip or a one-shot is under way and not paused.</summary>
    public bool IsPlaying => _playbacks.Exists(static playback => !playback.IsPaused);

    /// <summary>Goes on after a pause; otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (_main is not { IsPaused: true })
        {
            StopMain();
            _main = Begin(Clip, isOneShot: false);
        }
        SetPaused(false);
    }

    public void PlayOnce(SoundClip? clip) => Begin(clip, isOneShot: true);

    public void Pause() => SetPaused(true);

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        foreach (Playback playback in _playbacks)
            playback.IsStopped = true;
        _playbacks.Clear();
        _main = null;
    }

    protected internal override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected internal override void OnFrameEnd()
    {
        if (Hearing.Paused)
            return;
        foreach (Playback playback in _playbacks)
            playback.Step();
        _playbacks.RemoveAll(static playback => playback.IsOver);
        if (_main is { IsOver: true })
            _main = null;
    }

    protected internal override void OnDisabled() => Stop();

    private Playback? Begin(SoundClip? clip, bool isOneShot)
    {
        if (!IsRunning || clip is not { Length: > 0f })
            return null;
        var playback = new Playback(this, clip, isOneShot);
        _playbacks.Add(playback);
        Mixer.Current?.Add(playback);
        return playback;
    }

    private void SetPaused(bool paused)
    {
        foreach (Playback playback in _playbacks)
            playback.IsPaused = paused;
    }

    private void StopMain()
    {
        if (_main is null)
            return;
        _main.IsStopped = true;
        _playbacks.Remove(_main);
        _main = null;
    }
}
