/*
 * Runs a workaround from its own constructor: Decide asks the derived class for its state, logs
 * the outcome and calls PerformWorkaround for Active alone.
 */
namespace Skate.Game.Framework;

/// <summary>A fix for a known engine problem. Constructing one applies it, if it is still wanted.</summary>
public abstract class KQEngineWorkaround
{
    /// <summary>
    /// Both overrides run before the body of the derived constructor, so they can't rely on
    /// anything set there.
    /// </summary>
    protected KQEngineWorkaround()
    {
        try
        {
            Decide();
        }
        catch (Exception exception)
        {
            // A failure in either override ends as a log entry, so it doesn't reach the code that
            // constructs the workaround.
            Log.Error("Workaround exception:" + exception.Message);
        }
    }

    public enum eWorkaroundState { Active, Disabled, Obsolete }

    protected abstract void PerformWorkaround();

    protected abstract eWorkaroundState GetEngineWorkaroundState();

    private void Decide()
    {
        eWorkaroundState state = GetEngineWorkaroundState();
        Log.Info(state switch
        {
            eWorkaroundState.Active => $"<color=red>{nameof(KQEngineWorkaround)}</color> Applying workaround ...",
            eWorkaroundState.Disabled => $"<color=green>{nameof(KQEngineWorkaround)}</color> Skipping workaround ...",
            _ => $"<color=yellow>{GetType().Name}</color> This workaround is obsolete. "
                + "Remove it, or change its engine-version check if it is still needed.",
        });
        if (state == eWorkaroundState.Active)
            PerformWorkaround();
    }
}
