/*
 * Carries events from the ad library to listeners on the game's thread. CreateEvent lists a
 * listener and HandleOf gives it a number, which the library hands back as the context of each
 * event. StaticEmitWithContextCallback queues a Dispatch, OnFrame starts it, and Dispatch turns
 * the number back into the listener and calls it. A listener set to once is then retired. The
 * singleton has to exist before the library calls back, because an event that finds no Instance is
 * dropped.
 */
using System.Collections;
using System.Collections.Concurrent;

namespace Skate.Game;

/// <summary>
/// Moves the ad library's callbacks, from whatever thread, onto the game's: queued under a lock, drained every frame.
/// </summary>
public sealed class QuarlEvents : QUSingleton<QuarlEvents>
{
    private static readonly Queue<Action> s_executionQueue = [];
    private static readonly List<QuarlEvent> s_activeEventListeners = [];

    /// <summary>What the context values in the library's hands refer to.</summary>
    private static readonly ConcurrentDictionary<nint, object> Handles = [];

    /// <summary>
    /// The stop handler leaves this counter alone. Numbers from an ended run are therefore not
    /// handed out again straight away, and a late callback finds no entry instead of a new
    /// listener.
    /// </summary>
    private static int _lastHandle;

    static QuarlEvents() => Runtime.Stopped += () =>
    {
        s_executionQueue.Clear();
        s_activeEventListeners.Clear();
        Handles.Clear();
        QuarlEvent.s_ctorCount = 0;
    };

    /// <summary>A context value, never zero, that keeps the object alive until it is released.</summary>
    public static nint HandleOf(object target)
    {
        // The increment is atomic, so two threads asking at once get different numbers, such as 1
        // and 2.
        nint handle = Interlocked.Increment(ref _lastHandle);
        Handles[handle] = target;
        return handle;
    }

    /// <summary>From any thread.</summary>
    public static void StaticEmitWithContextCallback(nint aContext, string aEvent, string aData) =>
        Instance?.RunOnGameThread(() => Dispatch(aContext, aEvent, aData));

    /// <summary>
    /// Delegates compare by target and method, so passing the same method of the same object again
    /// finds the listener.
    /// </summary>
    public static QuarlEvent? FindQuarlEvent(string aEvent, Action<string, string> aAction) =>
        s_activeEventListeners.Find(listener => listener.Equals(aEvent, aAction));

    public static bool RemoveQuarlEvent(QuarlEvent aQuarlEvent) => s_activeEventListeners.Remove(aQuarlEvent);

    public void RunOnGameThread(IEnumerator routine)
    {
        // StartRoutine is called inside the queued action, so the routine starts from OnFrame and
        // not on the caller's thread.
        lock (s_executionQueue)
            s_executionQueue.Enqueue(() => StartRoutine(routine));
    }

    public void RunOnGameThread(Action action) => RunOnGameThread(ActionWrapper(action));

    protected override void OnFrame()
    {
        lock (s_executionQueue)
        {
            // The lock is held while the actions run, so other threads wait to enqueue until the
            // queue is empty. An action may itself enqueue on this thread, since the lock is
            // re-entrant, and that work runs in the same pass.
            while (s_executionQueue.TryDequeue(out Action? action))
                action();
        }
    }

    private static IEnumerator ActionWrapper(Action a)
    {
        // An iterator's body waits for its first step, so building the wrapper on another thread
        // does not run the action there.
        a();
        yield return null;
    }

    private static void Dispatch(nint context, string eventName, string data)
    {
        // A context is unknown once it has been released or the run has stopped. A second event
        // already queued for a once listener ends here without a call.
        if (!Handles.TryGetValue(context, out object? target))
            return;
        if (target is not QuarlEvent listener)
        {
            Quarl_Bridge.Platform.LogError("callback is not an QuarlEvent");
            return;
        }
        listener.Callback(eventName, data);
        if (listener.Behaviour == QuarlEvent.eBehaviour.once)
            Retire(listener, context);
    }

    private static void Retire(QuarlEvent listener, nint context)
    {
        if (s_activeEventListeners.Contains(listener))
        {
            Quarl_Bridge.Platform.Log("removing s_activeEventListeners:" + s_activeEventListeners.Count);
            RemoveQuarlEvent(listener);
            Quarl_Bridge.Platform.Log("s_activeEventListeners:" + s_activeEventListeners.Count);
        }
        else
        {
            Quarl_Bridge.Platform.LogError("s_activeEventListeners does not contain event");
        }
        Handles.TryRemove(context, out _);
        // One listener may have been given several contexts. With two, the first release leaves a
        // count of 1 and s_ctorCount stays as it is; the second leaves 0 and lowers it.
        int references = Handles.Values.Count(target => target == listener);
        Quarl_Bridge.Platform.Log(references.ToString());
        if (references == 0)
            Quarl_Bridge.Platform.Log("QuarlEvent::DTOR::" + --QuarlEvent.s_ctorCount);
    }

    /// <summary>One listener. It counts as destroyed when its last context value has been released.</summary>
    public sealed class QuarlEvent
    {
        internal static int s_ctorCount;

        private QuarlEvent(string eventName, Action<string, string> callback)
        {
            (EventName, Callback) = (eventName, callback);
            Quarl_Bridge.Platform.Log("QuarlEvent::CTOR::" + ++s_ctorCount);
        }

        public enum eBehaviour { once, always }

        /// <summary>
        /// Starts as once, the enum's zero value, so a listener meant to last has to be set to
        /// always before its first event is dispatched.
        /// </summary>
        public eBehaviour Behaviour { get; set; }
        public string EventName { get; }
        public string? Data { get; set; }
        public Action<string, string> Callback { get; }

        public static QuarlEvent CreateEvent(string aEventName, Action<string, string> aCallback)
        {
            var listener = new QuarlEvent(aEventName, aCallback);
            s_activeEventListeners.Add(listener);
            return listener;
        }

        public bool Equals(string aEventName, Action<string, string> aCallback) =>
            EventName == aEventName && Callback == aCallback;

        public override string ToString() => $"Context:[{Behaviour}]-EventName[{EventName}]-Callback[{Callback.Method.Name}]]";
    }
}
