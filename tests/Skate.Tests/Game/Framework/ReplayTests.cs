/*
 * Checks how network messages are recorded and played back, both counted in frames. A recorder
 * takes messages handed to it directly or arriving through the static
 * KQNetworkHashDispatcherInterface, and keeps those that fit its frame range and label filter. A
 * KQReplayDispatcher holds the recorder and the player; its FixedStep moves playback on and raises
 * the due messages through that same static interface, which is where the tests listen.
 */
using Skate.Game.Framework;

namespace Skate.Tests.Game.Framework;

public sealed class ReplayTests : EngineTest
{
    [Fact]
    public void ARecordingHoldsWhatCameBetweenItsStartAndItsEndAndPassedItsFilter()
    {
        using var recorder = new KQNetworkHashRecorder();
        // No start frame is set yet, so this message is not held; the list asserted below begins
        // at frame 6.
        recorder.AddNetworkHash(Message("NetUpdate_Early", 1));
        (recorder.ReplayStartFrame, recorder.HashLabelFilter) = (5, "Pawn");
        // Only the first of these two labels contains "Pawn", so the second message is dropped
        // although its frame is in range.
        recorder.AddNetworkHash(Message("NetUpdate_Pawn", 6));
        recorder.AddNetworkHash(Message("NetUpdate_State", 6));
        KQNetworkHash arrived = Message("NetUpdate_PawnOfAPeer", 7);
        KQNetworkHashDispatcherInterface.OnHashtableReceived(arrived);
        recorder.ReplayEndFrame = 8;
        recorder.AddNetworkHash(Message("NetUpdate_PawnTooLate", 9));
        Assert.Equal(
            [("NetUpdate_Pawn", 0f), ("NetUpdate_PawnOfAPeer", 0f)],
            recorder.NetworkHashes.Select(message => (message.Label, message.TravelTime)));
        // The recorder's entry reads 0 as travel time, yet the message that arrived still holds
        // its 0.5, so recording must not alter the object it is handed.
        Assert.Equal(0.5f, arrived.TravelTime);

        recorder.Clear();
        // A State message of frame 10 is held now, so Clear has dropped both the "Pawn" filter and
        // the end frame 8. The start frame survives.
        recorder.AddNetworkHash(Message("NetUpdate_State", 10));
        Assert.Equal("NetUpdate_State", Assert.Single(recorder.NetworkHashes).Label);
        Assert.Equal(5, recorder.ReplayStartFrame);

        // Disposing ends the listening to the static event but leaves the recorded list readable,
        // so the count stays at one.
        recorder.Dispose();
        KQNetworkHashDispatcherInterface.OnHashtableReceived(Message("NetUpdate_AfterTheEnd", 11));
        Assert.Single(recorder.NetworkHashes);
    }

    [Fact]
    public void OnlyAPlayingPlayerRunsItsStopCallbackAndOnlyOnce()
    {
        int stops = 0;
        var player = new KQNetworkHashPlayer(new KQNetworkHashRecorder()) { OnPlaybackStop = () => stops++ };
        player.Stop();
        Assert.Equal(0, stops);
        player.Play();
        player.Stop();
        // The second round leaves the count at 1, because the first stop has used up the callback.
        player.Play();
        player.Stop();

        Assert.Equal(1, stops);
        var empty = new KQNetworkHashPlayer(null);
        empty.Restart();
        Assert.Equal(KQNetworkHashPlayer.eState.none, empty.PlayState);
    }

    [Fact]
    public void PlaybackPassesOverTheStartFrameAndStopsBeforeTheEndFrame()
    {
        KQReplayDispatcher dispatcher = Recorded(10, 13, ("start", 10), ("a", 11), ("b", 12), ("end", 13));
        List<string> heard = [];
        KQNetworkHashDispatcherInterface.EventHashtableReceived += message => heard.Add(message.Label);
        dispatcher.CreateReplayPlayer(() => heard.Add("."));
        // Five steps outlast the range: frame 10 is passed over, 11 and 12 are heard, and 13 ends
        // the playback, so "end" itself is not delivered.
        for (int i = 0; i < 5; i++)
            dispatcher.FixedStep();

        Assert.Equal(["a", "b", "."], heard);
        KQNetworkHashRecorder recorder = dispatcher.NetworkHashRecorder!;
        dispatcher.ClearReplayRecorder();
        Assert.True(
            dispatcher.NetworkHashRecorder == recorder && recorder is { NetworkHashes: [], ReplayStartFrame: 10 },
            "Expected the same recorder kept, emptied, from frame 10; found same "
            + $"{dispatcher.NetworkHashRecorder == recorder}, {recorder.NetworkHashes.Count} hashes, "
            + $"from {recorder.ReplayStartFrame}.");
    }

    [Fact]
    public void ClearingTheDispatcherEmptiesItsRecordingAndEndsItsReplay()
    {
        KQReplayDispatcher dispatcher = Recorded(10, 13, ("a", 11));
        dispatcher.CreateReplayPlayer(null);
        dispatcher.Clear();

        Assert.Empty(dispatcher.NetworkHashRecorder!.NetworkHashes);
        Assert.Null(dispatcher.NetworkHashPlayer);
    }

    [Fact]
    public void RestartDeliversTheVeryFirstMessageAgain()
    {
        // Two messages share frame 11, so a replay that took one message a frame or skipped the
        // first on restarting would show up in the string. "late" sits on the end frame and stays
        // unheard.
        KQReplayDispatcher dispatcher = Recorded(10, 14, ("a", 11), ("b", 11), ("c", 12), ("late", 14));
        string heard = "";
        KQNetworkHashDispatcherInterface.EventHashtableReceived += message => heard += message.Label;

        dispatcher.CreateReplayPlayer(() => heard += ".");
        for (int round = 0; round < 2; round++)
        {
            for (int i = 0; i < 6; i++)
                dispatcher.FixedStep();
            dispatcher.NetworkHashPlayer!.Restart();
        }

        // The full stop appears once: the first round spends the stop callback, and Restart does
        // not bring it back.
        Assert.Equal("abc.abc", heard);
    }

    /// <summary>A dispatcher whose recording holds these messages, from its start frame to its end frame.</summary>
    private static KQReplayDispatcher Recorded(int start, int end, params (string Label, int Frame)[] messages)
    {
        var dispatcher = new KQReplayDispatcher();
        dispatcher.ClearReplayRecorder();
        KQNetworkHashRecorder recorder = dispatcher.NetworkHashRecorder!;
        // The start frame has to come before the messages, since a recorder without one holds
        // nothing. The end frame is set last, once they are all in.
        recorder.ReplayStartFrame = start;
        foreach ((string label, int frame) in messages)
            dispatcher.DispatchHash(Message(label, frame), isReliable: true);
        recorder.ReplayEndFrame = end;
        return dispatcher;
    }

    private static KQNetworkHash Message(string label, int frame) => new(0f, label, [], 0.5f, frame);
}
