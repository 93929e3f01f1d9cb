namespace Skate.Engine;

/// <summary>A sound, kept as its Ogg bytes. Only a <see cref="Mixer"/> decodes it, and never on the game's thread.</summary>
public sealed class SoundClip : IFileAsset<SoundClip>
{
    /// <summary>Seconds. A longer clip is decoded as it plays; a shorter one once, whole.</summary>
    private const float LongestUnstreamed = 8f;

    private static readonly HashSet<string> MissingPaths = [];

    private readonly byte[] _ogg;
    private readonly Lazy<ArraySegment<Vector2>[]> _blocks;
    private volatile bool _isDamaged;

    /// <summary>Damaged bytes log an error and give a silent clip of no length.</summary>
    public SoundClip(string name, byte[] ogg)
    {
        Name = name;
        _ogg = ogg;
        _blocks = new Lazy<ArraySegment<Vector2>[]>(DecodeWhole);
        if (OggLayout.Read(ogg) is not { } layout)
        {
            ReportDamage();
            return;
        }
        Layout = layout;
        Length = (float)layout.Frames / layout.SampleRate;
        if (Mixer.Current is not null && !IsStreamed)
            Task.Run(() => _blocks.Value);
    }

    public static string Extension => ".ogg";

    /// <summary>The last part of the resource path.</summary>
    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    internal OggLayout Layout { get; }
    internal bool IsDamaged => _isDamaged;

    private bool IsStreamed => Length > LongestUnstreamed;

    public static SoundClip Read(string file, string resourcePath)
    {
        string name = Path.GetFileName(resourcePath);
        try
        {
            return new SoundClip(name, File.ReadAllBytes(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new SoundClip(name, []);
        }
    }

    /// <summary>The clip at a resource path. A missing one is none, and an error only the first time it is asked for.</summary>
    public static SoundClip? Load(string path)
    {
        SoundClip? clip = MissingPaths.Contains(path) ? null : Assets.Load<SoundClip>(path);
        if (clip is null)
            MissingPaths.Add(path);
        return clip;
    }

    public override string ToString() => Name;

    internal static void ForgetMissing() => MissingPaths.Clear();

    /// <summary>The clip from its start, block by block, as left and right. A block lasts until the next is taken.</summary>
    internal IEnumerable<ArraySegment<Vector2>> Blocks() => IsStreamed ? Decode() : _blocks.Value;

    /// <summary>Kept in blocks: a few arrays as long as a whole clip would bring on a full collection.</summary>
    private ArraySegment<Vector2>[] DecodeWhole() => [.. Decode().Select(block => block.ToArray())];

    private IEnumerable<ArraySegment<Vector2>> Decode()
    {
        using var decoder = new OggDecoder(_ogg, Layout);
        while (!_isDamaged && decoder.ReadBlock() is { Count: > 0 } block)
            yield return block;
        if (decoder.HasFailed)
            ReportDamage();
    }

    private void ReportDamage()
    {
        if (!_isDamaged)
            Log.Error($"The sound \"{Name}\" is damaged.");
        _isDamaged = true;
    }
}
