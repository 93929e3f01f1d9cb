namespace Skate.Engine;

/// <summary>Finds the boxes that have begun to overlap since the last fixed step.</summary>
internal static class Triggers
{
    private static List<(BoxCollider, BoxCollider)> _touching = [];
    private static List<(BoxCollider, BoxCollider)> _touchedBefore = [];

    public static void ReportContacts()
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        foreach (Collider collider in Collider.Running)
        {
            if (collider is BoxCollider { SeeksContacts: true } seeker)
                FindContacts(seeker);
        }
        foreach ((BoxCollider a, BoxCollider b) in _touching)
        {
            if (_touchedBefore.Contains((a, b)))
                continue;
            Tell(a, b);
            Tell(b, a);
        }
    }

    private static void FindContacts(BoxCollider seeker)
    {
        foreach (Collider collider in Collider.Running)
        {
            if (collider is BoxCollider other && other != seeker && (seeker.IsTrigger || other.IsTrigger)
                && seeker.Overlaps(other) && !_touching.Contains((other, seeker)))
                _touching.Add((seeker, other));
        }
    }

    private static void Tell(Collider own, Collider other)
    {
        for (int i = 0; i < own.Node.Components.Count && other.IsRunning; i++)
        {
            if (own.Node.Components[i] is { IsRunning: true } component)
                component.Run(static (self, touched) => self.OnTriggerEntered(touched), other);
        }
    }
}
