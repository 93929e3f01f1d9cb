namespace Skate.Platform;

/// <summary>
/// The device's interface thread. Posted work runs in order on a thread that is not the game's, at the start of the next
/// step, and the game waits for it there: so it is truly another thread, yet one input still gives one run.
/// </summary>
public static class InterfaceThread
{
    /// <summary>From any thread.</summary>
    public static void Post(Action work) => Runtime.Post(() =>
    {
        var thread = new Thread(() => Run(work)) { Name = "Interface", IsBackground = true };
        thread.Start();
        thread.Join();
    });

    private static void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "the interface thread");
        }
    }
}
