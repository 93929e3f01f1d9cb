/*
 * Collects log entries and unhandled exceptions from whichever thread raises them and shows them
 * in a box on the right of the screen. Handlers only put entries on a concurrent queue; each GUI
 * pass first moves them to the capped list and then lets the state machine draw one of three
 * views. Buttons in those views switch between the hidden, list and stack states. Both
 * subscriptions last from enabling to disabling.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Skate.Game.DevTools;

/// <summary>The log on the screen, newest first, with the stack of any entry on request.</summary>
public sealed class KQLogHandler : Component
{
    /// <summary>The entry that would make this many pushes out the oldest.</summary>
    public const int MAX_LOGS = 500;

    private const float BoxHeight = 0.5f;

    private readonly KQStateMachine<eState> m_stateMachine = new();
    /// <summary>
    /// The list never holds more than MAX_LOGS entries, even for a moment, so the initial capacity
    /// is enough and it does not grow.
    /// </summary>
    private readonly List<(string Text, string Stack)> m_logs = new(MAX_LOGS);

    /// <summary>Any thread may log; only the game's thread moves entries on to the list.</summary>
    private readonly ConcurrentQueue<(string Text, string Stack)> _arrivals = [];

    /// <summary>
    /// Holds the chosen text itself rather than an index, so the view stays right when old entries
    /// are dropped and indexes shift.
    /// </summary>
    private string m_drawnStack = "";

    public enum eState { hidden, showAll, showStack }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<(string Text, string Stack)> Entries => m_logs;

    public bool IsOpen => IsRunning && m_stateMachine.State != eState.hidden;

    /// <summary>The page has its own box in the console's place, so the closed console keeps to the strip below it.</summary>
    public bool WaitsBelowBox { get; set; }

    /// <summary>
    /// Queues three entries; as the list is drawn newest first, the sender appears above the
    /// terminating flag and the message. A thrown object that is not an Exception is shown by its
    /// own text.
    /// </summary>
    public void HandleException(object sender, UnhandledExceptionEventArgs args)
    {
        _arrivals.Enqueue(((args.ExceptionObject as Exception)?.Message ?? $"{args.ExceptionObject}", ""));
        _arrivals.Enqueue(("Runtime terminating:" + args.IsTerminating, ""));
        _arrivals.Enqueue(("sender:" + sender, ""));
    }

    protected override void OnEnabled()
    {
        m_stateMachine.AddState(eState.hidden, new KQState(null, DrawHidden, null));
        m_stateMachine.AddState(eState.showAll, new KQState(null, DrawAll, null));
        m_stateMachine.AddState(eState.showStack, new KQState(null, DrawStack, null));
        m_stateMachine.SetState(eState.hidden);
        Log.Written += HandleLog;
        AppDomain.CurrentDomain.UnhandledException += HandleException;
    }

    protected override void OnDisabled()
    {
        Log.Written -= HandleLog;
        AppDomain.CurrentDomain.UnhandledException -= HandleException;
    }

    protected override void OnDrawGui()
    {
        // Entries are moved before drawing, so the list does not change while DrawAll walks
        // through it.
        TakeArrivals();
        TestManagerBase.ApplyTextSize();
        if (WaitsBelowBox && !IsOpen)
        {
            // A vertically centred box of height 0.5 ends at (1 + 0.5) / 2 = 0.75 of the screen.
            // On a display 1080 high the strip starts at 810 and is 270 high.
            float top = Display.Height * (1f + BoxHeight) / 2f;
            GuiFlow.BeginArea(new Rect(Display.Width / 2f, top, Display.Width / 2f, Display.Height - top));
            m_stateMachine.UpdateState();
            GuiFlow.End();
            return;
        }
        KQUtils.BeginLayoutBox(nameof(KQLogHandler), KQUtils.eLayoutBoxPosition.right_of_screen, BoxHeight);
        m_stateMachine.UpdateState();
        KQUtils.EndLayoutBox();
    }

    /// <summary>Only an exception brings a stack along; for the rest it is that of whoever is logging.</summary>
    private void HandleLog(LogEntry entry) => _arrivals.Enqueue(
        (entry.Message, entry.Stack != "" ? entry.Stack : new StackTrace(skipFrames: 1, fNeedFileInfo: false).ToString()));

    private void TakeArrivals()
    {
        while (_arrivals.TryDequeue(out (string, string) entry))
        {
            m_logs.Add(entry);
            // The 500th entry removes the oldest at once, so 499 remain after each full round.
            if (m_logs.Count >= MAX_LOGS)
                m_logs.RemoveAt(0);
        }
    }

    private bool OfferState(string label, eState state)
    {
        if (!GuiFlow.Button(label))
            return false;
        m_stateMachine.SetState(state);
        // The scroll position is stored under one name for all views, so it is dropped on a switch
        // to keep the new view from opening at the old offset.
        KQUtils.ScrollPositions.Remove(nameof(KQLogHandler));
        return true;
    }

    private void DrawHidden()
    {
        OfferState("Show Logs", eState.showAll);
        if (GuiFlow.Button("Destroy"))
            Destroy();
    }

    private void DrawAll()
    {
        OfferState("Hide", eState.hidden);
        for (int i = m_logs.Count - 1; i >= 0; i--)
        {
            Gui.Fill(GuiFlow.Take(1f), GuiTheme.Control);
            GuiFlow.BeginRow(4f, 1f);
            GuiFlow.Label(m_logs[i].Text);
            bool isChosen = OfferState("Show Stack", eState.showStack);
            GuiFlow.End();
            if (!isChosen)
                continue;
            // OfferState has already switched the state, so the stack is stored here for DrawStack
            // to read, and the rest of the list is skipped.
            m_drawnStack = m_logs[i].Stack;
            return;
        }
    }

    private void DrawStack()
    {
        foreach (string line in m_drawnStack.Split('\n'))
            GuiFlow.Label(line);
        OfferState("Hide", eState.hidden);
    }
}
