using NVorbis;

namespace Skate.Engine;

/// <summary>One pass through an Ogg Vorbis file.</summary>
internal sealed class OggDecoder(byte[] ogg, OggLayout layout) : IDisposable
{
    private const int BlockFrames = 1024;

    private readonly float[] _samples = new float[BlockFrames * layout.Channels];
    private readonly Vector2[] _block = new Vector2[BlockFrames];
    private VorbisReader? _reader;
    private long _framesLeft = layout.Frames;

    public bool HasFailed { get; private set; }

    /// <summary>The next frames as left and right; empty at the end.</summary>
    public ArraySegment<Vector2> ReadBlock()
    {
        int count = ReadSamples() / layout.Channels;
        int right = Math.Min(1, layout.Channels - 1);
        for (int i = 0; i < count; i++)
            _block[i] = new Vector2(_samples[i * layout.Channels], _samples[i * layout.Channels + right]);
        _framesLeft -= count;
        return new ArraySegment<Vector2>(_block, 0, count);
    }

    public void Dispose() => _reader?.Dispose();

    private int ReadSamples()
    {
        if (_framesLeft == 0)
            return 0;
        try
        {
            _reader ??= new VorbisReader(new MemoryStream(ogg, writable: false));
            return _reader.ReadSamples(_samples, 0, (int)Math.Min(BlockFrames, _framesLeft) * layout.Channels);
        }
        catch (Exception)
        {
            // The library answers malformed packets with exceptions of many kinds, and none may reach the sound thread.
            HasFailed = true;
            return 0;
        }
    }
}
