/*
 * Concrete workarounds, each run by constructing it. The base class reads the state that a class
 * returns, and only Active leads to its PerformWorkaround, so Disabled and Obsolete ones just log.
 * Those that run look through the world once, at that moment, and what is spawned later is not
 * covered.
 */
namespace Skate.Game.Framework;

// The engine has no scroll views, canvases, reverb zones or light probes of its own. A game that brings any marks them with
// these interfaces, and the workarounds find them.

public interface IScrollView;

public interface IInterfaceCanvas
{
    void Redraw();
}

public interface IReverbZone;

public interface IProbeLitSkin
{
    bool UsesLightProbes { get; set; }
}

/// <summary>Has scroll views set themselves up again.</summary>
public class KQViewportMissingWorkaround : KQEngineWorkaround
{
    protected override eWorkaroundState GetEngineWorkaroundState() => eWorkaroundState.Active;

    protected override void PerformWorkaround()
    {
        RedrawCanvases();
        // The interface has no Node, hence the cast: a scroll view must also be a Component, or
        // the cast throws and the base constructor logs it.
        foreach (Component view in World.FindAll<IScrollView>().Cast<Component>())
        {
            view.Node.Active = false;
            view.Node.Active = true;
        }
        RedrawCanvases();
    }

    private static void RedrawCanvases() => World.FindAll<IInterfaceCanvas>().ForEach(canvas => canvas.Redraw());
}

public class KQNetworkCrashWorkaround : KQEngineWorkaround
{
    /// <summary>
    /// Stays false while the state below is Disabled, since the base then skips PerformWorkaround.
    /// </summary>
    public static bool s_bDidRun { get; private set; }

    protected override eWorkaroundState GetEngineWorkaroundState() => eWorkaroundState.Disabled;

    protected override void PerformWorkaround() => s_bDidRun = true;
}

public class KQTVOSReverbZoneWorkaround : KQEngineWorkaround
{
    protected override eWorkaroundState GetEngineWorkaroundState() => eWorkaroundState.Disabled;

    protected override void PerformWorkaround()
    {
        foreach (Component zone in World.FindAll<IReverbZone>().Cast<Component>())
        {
            Log.Info($"Destroying reverb zone:{zone.Node}");
            // The whole node goes, with its other components, so it is logged first.
            zone.Node.DestroyNow();
        }
    }
}

public class KQLightProbeCrashWorkaround : KQEngineWorkaround
{
    protected override eWorkaroundState GetEngineWorkaroundState() => eWorkaroundState.Obsolete;

    protected override void PerformWorkaround() => World.FindAll<IProbeLitSkin>().ForEach(skin => skin.UsesLightProbes = false);
}

public class KQNoParticlesErrorWorkaround : KQEngineWorkaround
{
    protected override eWorkaroundState GetEngineWorkaroundState() => eWorkaroundState.Obsolete;

    /// <summary>
    /// GetOrAdd keeps it to one helper for each node, even if this runs twice.
    /// </summary>
    protected override void PerformWorkaround() =>
        World.FindAll<ParticleEmitter>().ForEach(emitter => emitter.Node.GetOrAdd<KQNoParticlesErrorWorkaroundComponent>());
}

/// <summary>Keeps an emitter's renderer off while it has no particles to draw.</summary>
public sealed class KQNoParticlesErrorWorkaroundComponent : Component
{
    protected override void OnCreated() => Node.Get<MeshRenderer>()?.Enabled = false;

    /// <summary>
    /// Without an emitter the count is null, and null &gt; 0 is false, so the renderer stays off;
    /// with 3 particles it goes on.
    /// </summary>
    protected override void OnFrameEnd() => Node.Get<MeshRenderer>()?.Enabled = Node.Get<ParticleEmitter>()?.Count > 0;
}
