namespace Skate.Game.Framework;

/// <summary>Walks a recording, one frame per fixed step. Neither its start frame nor its end frame is played.</summary>
public sealed class KQNetworkHashPlayer(KQNetworkHashRecorder? m_recorder)
{
    private const int BeforeFirst = -1;

    private readonly List<KQNetworkHash> current = [];
    private int m_playbackFrame = BeforeFirst;

    /// <summary>Of the last message that has been consumed.</summary>
    private int m_playbackIndex = BeforeFirst;

    public enum eState { none, play }

    /// <summary>Runs once, and is then forgotten.</summary>
    public Action? OnPlaybackStop { get; set; }

    public eState PlayState { get; set; }

    /// <summary>The world's count of fixed steps at the moment that is being played.</summary>
    public float PlaybackFrame => Frame;

    private int Frame => (m_recorder?.ReplayStartFrame ?? KQNetworkHashRecorder.NoFrame) + m_playbackFrame;

    public void Play() => (PlayState, m_playbackFrame) = (eState.play, 0);

    public void Stop()
    {
        Log.Info("REPLAY Stop");
        if (PlayState != eState.play)
            return;

        // Settled before the callbacks run, so that one of them may play again.
        Action? stopped = OnPlaybackStop;
        (PlayState, OnPlaybackStop) = (eState.none, null);
        stopped?.Invoke();
    }

    public void Restart()
    {
        Log.Info("REPLAY Restart");
        if (m_recorder is null)
            return;
        m_recorder.NetworkHashes.ForEach(message => message.WasSent = false);
        m_playbackIndex = BeforeFirst;
        Play();
    }

    /// <summary>Consumes the messages up to the current frame and gives those of it, in a list that is reused.</summary>
    public IReadOnlyList<KQNetworkHash> GetCurrentNetworkHashes()
    {
        current.Clear();
        while (m_recorder?.GetNextNetworkHash(m_playbackIndex) is { } message && message.FrameNumber <= Frame)
        {
            if (message.FrameNumber == Frame)
                current.Add(message);
            m_playbackIndex++;
        }
        return current;
    }

    public void FixedStep()
    {
        if (PlayState == eState.play)
            UpdatePlay();
    }

    public void UpdatePlay()
    {
        m_playbackFrame++;
        if (m_recorder is null || Frame >= m_recorder.ReplayEndFrame)
            Stop();
    }
}
