/*
 * Draws the recorder's controls afresh in each GUI pass, between a BeginPage and the EndPage that
 * must close its box.
 */
namespace Skate.Game.DevTools;

public sealed class TestManagerRecording : TestManagerBase
{
    protected override void DrawGUI()
    {
        KQRecorder recorder = KQPlugins.Instance.Recorder;
        BeginPage(nameof(TestManagerRecording));
        Offer("Start recording", recorder.StartRecording);
        Offer("Stop recording", recorder.StopRecording);
        Offer("Show sharing modal", recorder.ShowSharingModal);
        EndPage(BackToHub);
    }
}
