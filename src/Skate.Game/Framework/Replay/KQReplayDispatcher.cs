/*
 * Recording and playback meet here: DispatchHash hands messages to the recorder,
 * CreateReplayPlayer builds a player over that same recorder, and FixedStep raises what the player
 * yields for the current step. ClearReplayRecorder makes the recorder on first use, and until
 * there is one DispatchHash drops its messages.
 */
namespace Skate.Game.Framework;

/// <summary>Records the messages of a game, and in its replay raises them again as if they had just arrived.</summary>
public sealed class KQReplayDispatcher : KQNetworkHashDispatcherInterface
{
    public KQNetworkHashRecorder? NetworkHashRecorder { get; set; }

    /// <summary>None outside a replay.</summary>
    public KQNetworkHashPlayer? NetworkHashPlayer { get; set; }

    public override void DispatchHash(KQNetworkHash aNetworkHash, bool isReliable) =>
        NetworkHashRecorder?.AddNetworkHash(aNetworkHash);

    public void ClearReplayRecorder() => (NetworkHashRecorder ??= new KQNetworkHashRecorder()).Clear();

    public void Clear()
    {
        // The recorder is emptied but kept, so later messages are still recorded.
        NetworkHashRecorder?.Clear();
        NetworkHashPlayer = null;
    }

    public void CreateReplayPlayer(Action? OnPlaybackStop)
    {
        NetworkHashPlayer = new KQNetworkHashPlayer(NetworkHashRecorder) { OnPlaybackStop = OnPlaybackStop };
        NetworkHashPlayer.Play();
    }

    public void FixedStep()
    {
        // The player steps before its state is read, so a step that ends play raises nothing.
        NetworkHashPlayer?.FixedStep();
        if (NetworkHashPlayer is not { PlayState: KQNetworkHashPlayer.eState.play } player)
            return;
        IReadOnlyList<KQNetworkHash> messages = player.GetCurrentNetworkHashes();
        for (int i = 0; i < messages.Count; i++)
        {
            if (messages[i].WasSent)
                continue;
            // Marked before it is raised, so a message that is returned again is skipped, even
            // when a handler leads back here.
            messages[i].WasSent = true;
            OnHashtableReceived(messages[i]);
        }
    }
}
