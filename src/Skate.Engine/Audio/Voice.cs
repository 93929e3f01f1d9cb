namespace Skate.Engine;

/// <summary>The sound thread's side of a playback: where it is in the clip and how loud it is just now.</summary>
internal sealed class Voice(Playback playback)
{
    /// <summary>Seconds for a change of volume over the whole range; a jump would click.</summary>
    private const float RampTime = 0.02f;

    private const float RampPerFrame = 1f / (RampTime * Mixer.SampleRate);

    private readonly double _stride = (double)playback.Clip.Layout.SampleRate / Mixer.SampleRate;
    private IEnumerator<ArraySegment<Vector2>> _blocks = playback.Clip.Blocks().GetEnumerator();
    private ArraySegment<Vector2> _block = ArraySegment<Vector2>.Empty;
    private int _index;
    private Vector2 _behind;
    private Vector2 _ahead;
    private double _fraction = 2d;

    // Not ramped up from silence, which would blunt the attack of a hit.
    private float _gain = playback.IsStopped || playback.IsPaused || Hearing.Paused ? 0f : playback.Gain;

    /// <summary>Adds the next frames to the mix. False once there is nothing more to come.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        bool isHeld = playback.IsStopped || playback.IsPaused || Hearing.Paused;
        float target = isHeld ? 0f : playback.Gain;
        foreach (ref Vector2 frame in mix)
        {
            if (isHeld && _gain == 0f)
                return !playback.IsStopped;
            for (; _fraction >= 1d; _fraction--)
            {
                _behind = _ahead;
                if (_index == _block.Count && !NextBlock())
                    return false;
                _ahead = _block[_index++];
            }
            frame += Vector2.Lerp(_behind, _ahead, (float)_fraction) * _gain;
            _fraction += _stride;
            _gain = MathF.Abs(target - _gain) <= RampPerFrame ? target : Scalar.Approach(_gain, target, RampPerFrame);
        }
        return true;
    }

    private bool NextBlock()
    {
        if (!_blocks.MoveNext())
        {
            if (!playback.Loops || playback.Clip.IsDamaged)
                return false;
            _blocks = playback.Clip.Blocks().GetEnumerator();
            if (!_blocks.MoveNext())
                return false;
        }
        _block = _blocks.Current;
        _index = 0;
        return _block.Count > 0;
    }
}
