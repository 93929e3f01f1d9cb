using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Skate.Engine;

/// <summary>
/// Sums what the sources play. A host with a sound device opens one before the game starts and calls <see cref="Fill"/> from
/// the device's thread. While none is open, nothing is decoded.
/// </summary>
public sealed class Mixer : IDisposable
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float Ceiling = 0.97f;

    /// <summary>The share of its way back that the limiter goes in one frame: it lets go in about 0.15 s.</summary>
    private const float Release = 1f / (0.15f * SampleRate);

    private readonly ConcurrentQueue<Playback> _started = [];
    private readonly List<Voice> _voices = [];
    private float _limiterGain = 1f;

    private Mixer() { }

    internal static Mixer? Current { get; private set; }

    /// <summary>It hears whatever is started from now until it is disposed.</summary>
    public static Mixer Open() => Current = new Mixer();

    /// <summary>Writes the next samples, left and right in turn, within -1 to 1. For one thread at a time.</summary>
    public void Fill(Span<float> samples)
    {
        while (_started.TryDequeue(out Playback? playback))
            _voices.Add(new Voice(playback));

        samples.Clear();
        Span<Vector2> mix = MemoryMarshal.Cast<float, Vector2>(samples);
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].AddTo(mix))
                _voices.RemoveAt(i);
        }
        Limit(mix);
    }

    public void Dispose()
    {
        if (Current == this)
            Current = null;
    }

    internal void Add(Playback playback) => _started.Enqueue(playback);

    private void Limit(Span<Vector2> mix)
    {
        foreach (ref Vector2 frame in mix)
        {
            _limiterGain += (1f - _limiterGain) * Release;
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak * _limiterGain > Ceiling)
                _limiterGain = Ceiling / peak;
            frame *= _limiterGain;
        }
    }
}
