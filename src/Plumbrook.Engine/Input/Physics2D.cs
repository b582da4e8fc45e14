/*
 * Keeps the enabled colliders in the order they were enabled, and answers point queries from that
 * list. Colliders enter and leave it through their own OnEnable and OnDisable. Once a frame,
 * before the updates, Step compares zones with plain colliders and remembers the overlapping
 * pairs, so that handlers hear about changes and not about every frame of a stay.
 */
namespace Plumbrook.Engine;

/// <summary>Finds colliders under a point and tells trigger zones who came in and who left, once a frame.</summary>
public static class Physics2D
{
    private static readonly List<Collider2D> Colliders = [];
    private static readonly HashSet<(Collider2D Zone, Collider2D Other)> Inside = [];
    private static readonly List<(Collider2D Zone, Collider2D Other)> Gone = [];
    private static readonly List<ITriggerHandler> Handlers = [];

    /// <summary>The collider under <paramref name="world"/> that was enabled last, which is the one drawn on top
    /// where the floor's pieces are made in drawing order; null when there is none.</summary>
    public static Collider2D? OverlapPoint(Vector2 world, int layerMask = -1)
    {
        for (int i = Colliders.Count - 1; i >= 0; i--)
        {
            var collider = Colliders[i];
            // Layer 3 is tested against bit value 8; the default mask of -1 has all bits set and
            // accepts every layer. Triggers are passed over, so a zone does not block taps on what
            // lies beneath it.
            if ((layerMask & (1 << collider.Node.Layer)) != 0 && !collider.IsTrigger && collider.Contains(world))
                return collider;
        }
        return null;
    }

    internal static void Add(Collider2D collider)
    {
        if (!Colliders.Contains(collider))
            Colliders.Add(collider);
    }

    internal static void Remove(Collider2D collider)
    {
        Colliders.Remove(collider);
        Inside.RemoveWhere(pair => pair.Zone == collider || pair.Other == collider);
    }

    internal static void Step()
    {
        // Loops by index because an enter handler may enable or disable colliders, and a foreach
        // would throw once the list changed.
        for (int z = 0; z < Colliders.Count; z++)
        {
            var zone = Colliders[z];
            if (!zone.IsTrigger)
                continue;
            for (int o = 0; o < Colliders.Count; o++)
            {
                var other = Colliders[o];
                if (other == zone || other.IsTrigger)
                    continue;
                bool now = zone.Overlaps(other);
                // Add answers false for a pair already inside, which limits the call to one per
                // stay.
                if (now && Inside.Add((zone, other)))
                    Tell(zone, other, entering: true);
            }
        }
        // Leavers are gathered first, so that no handler runs while the set is being walked.
        foreach (var pair in Inside)
            if (!pair.Zone.IsActiveAndEnabled || !pair.Other.IsActiveAndEnabled || !pair.Zone.Overlaps(pair.Other))
                Gone.Add(pair);
        foreach (var pair in Gone)
        {
            Inside.Remove(pair);
            Tell(pair.Zone, pair.Other, entering: false);
        }
        Gone.Clear();
    }

    internal static void Reset()
    {
        Colliders.Clear();
        Inside.Clear();
    }

    private static void Tell(Collider2D zone, Collider2D other, bool entering)
    {
        Notify(zone, other, entering);
        Notify(other, zone, entering);
    }

    private static void Notify(Collider2D listener, Collider2D other, bool entering)
    {
        // Handlers are copied out before any is called, so one may add components to the node
        // without breaking the loop.
        Handlers.Clear();
        foreach (var component in listener.Node.Components)
            if (component is ITriggerHandler handler && component.IsActiveAndEnabled)
                Handlers.Add(handler);
        foreach (var handler in Handlers)
        {
            try
            {
                // A handler that throws is reported, and those after it still run.
                if (entering)
                    handler.OnTriggerEnter2D(other);
                else
                    handler.OnTriggerExit2D(other);
            }
            catch (Exception failure)
            {
                Faults.Report($"Trigger on {listener.Node.Name}", failure);
            }
        }
    }
}
