/*
 * Runs iterators as coroutines that belong to a component. Start runs one at once up to its first
 * wait, and ResumeAll carries the listed ones on from there. Stopping, failing and finishing only
 * set IsDone; ResumeAll takes such routines off the shared list after its loop.
 */
using System.Collections;

namespace Skate.Engine;

/// <summary>
/// An iterator resumed once per step. It yields null to wait one step, a <see cref="Wait"/>, another routine to wait for
/// its end, or an iterator to run as part of itself.
/// </summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component _owner;
    private readonly Stack<IEnumerator> _stack = [];
    private object? _awaited;
    private int _lastStep;

    private Routine(Component owner) => _owner = owner;

    public bool IsDone { get; private set; }

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner);
        routine._stack.Push(steps);
        // Listed before its first run, so that a StopAll from within its own steps finds it.
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (Routine routine in Running)
            routine.IsDone |= ReferenceEquals(routine._owner, owner);
    }

    internal static void ResumeAll()
    {
        for (int i = 0; i < Running.Count; i++)
        {
            Routine routine = Running[i];
            routine.IsDone |= routine._owner.IsDestroyed;
            // Started earlier in this step, perhaps by a routine in this very loop, it has already
            // had its run.
            if (routine._lastStep == Clock.StepCount)
                continue;
            StepTiming.Timer?.Begin();
            routine.Resume();
            StepTiming.Timer?.End("routine", routine._owner);
        }
        Running.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume()
    {
        _lastStep = Clock.StepCount;
        try
        {
            // A stopped or failed routine counts as done too, so whoever awaits it goes on.
            if (!IsDone && _awaited is not (Wait { IsOver: false } or Routine { IsDone: false }))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception, _owner);
        }
    }

    private void RunToNextWait()
    {
        // Entering an inner iterator and returning from it cost no step. IsDone is checked each
        // time round because the steps may stop their own routine.
        while (!IsDone && _stack.TryPeek(out IEnumerator? steps))
        {
            if (!steps.MoveNext())
            {
                _stack.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                _stack.Push(inner);
            }
            else
            {
                _awaited = steps.Current;
                return;
            }
        }
        IsDone = true;
    }
}
