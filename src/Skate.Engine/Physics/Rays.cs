namespace Skate.Engine;

public static class Rays
{
    /// <summary>Finds the nearest hit. Back faces, triggers and a box that the ray starts in are passed through.</summary>
    public static bool Cast(Vector3 origin, Vector3 direction, float length, out RayHit hit, int layerMask = Layers.AllMask)
    {
        StepTiming.Timer?.Begin();
        hit = default;
        bool found = false;
        var ray = new Ray(origin, direction.Unit());
        foreach (Collider collider in Collider.Running)
        {
            if (!collider.IsTrigger && Layers.IsIn(collider.Node.Layer, layerMask)
                && collider.Cast(ray, length, out RayHit nearer))
                (hit, length, found) = (nearer, nearer.Distance, true);
        }
        StepTiming.Timer?.End("ray casts", null);
        return found;
    }
}
