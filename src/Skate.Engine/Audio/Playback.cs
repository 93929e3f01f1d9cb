namespace Skate.Engine;

/// <summary>One playing of a clip. The game's thread alone writes it; the sound thread reads it afresh for every block.</summary>
internal sealed class Playback(SoundEmitter source, SoundClip clip, bool isOneShot)
{
    private readonly int _lengthInSteps = (int)MathF.Ceiling(clip.Length * Clock.StepsPerSecond);
    private int _steps;

    public SoundClip Clip => clip;
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>By the count of steps. The device, which lags a little, still plays the clip to its end.</summary>
    public bool IsOver { get; private set; }

    public bool Loops => source.Loop && !isOneShot && !IsOver;
    public float Gain => source.Mute ? 0f : source.Volume * Hearing.Volume;

    public void Step()
    {
        if (IsPaused || ++_steps < _lengthInSteps)
            return;
        _steps = 0;
        IsOver = !Loops;
    }
}
