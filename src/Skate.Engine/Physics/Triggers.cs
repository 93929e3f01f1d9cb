/*
 * Gathers the pairs of boxes that overlap now, then tells both sides of each pair that the
 * previous call did not hold. A pair that stays in touch for three steps is thus reported in the
 * first alone. All pairs are gathered before any hook runs, so hooks cannot disturb the search.
 */
namespace Skate.Engine;

/// <summary>Finds the boxes that have begun to overlap since the last fixed step.</summary>
internal static class Triggers
{
    private static List<(CollisionBox, CollisionBox)> _touching = [];
    private static List<(CollisionBox, CollisionBox)> _touchedBefore = [];

    public static void ReportContacts()
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        foreach (Collider collider in Collider.Running)
        {
            if (collider is CollisionBox { SeeksContacts: true } seeker)
                FindContacts(seeker);
        }
        foreach ((CollisionBox a, CollisionBox b) in _touching)
        {
            if (_touchedBefore.Contains((a, b)))
                continue;
            Tell(a, b);
            Tell(b, a);
        }
    }

    /// <summary>
    /// When both boxes seek contacts, the pair turns up from either side; the check for the
    /// reversed pair keeps it single.
    /// </summary>
    private static void FindContacts(CollisionBox seeker)
    {
        foreach (Collider collider in Collider.Running)
        {
            if (collider is CollisionBox other && other != seeker && seeker.Overlaps(other)
                && !_touching.Contains((other, seeker)))
                _touching.Add((seeker, other));
        }
    }

    private static void Tell(Collider own, Collider other)
    {
        Action<Component, Collider> hook = own.IsTrigger || other.IsTrigger
            ? static (self, touched) => self.OnTriggerEntered(touched)
            : static (self, touched) => self.OnCollisionEntered(touched);
        // Count and IsRunning are read anew each round, because a hook may change the components
        // or stop the other collider.
        for (int i = 0; i < own.Node.Components.Count && other.IsRunning; i++)
        {
            if (own.Node.Components[i] is { IsRunning: true } component)
                component.Run(hook, other);
        }
    }
}
