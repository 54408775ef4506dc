/*
 * Keeps the list of colliders that are switched on and narrows it to pairs worth an exact test.
 * Measure refreshes each hull and sorts the colliders into their running body's list or
 * Unattached. FindPairs works from those lists and envelopes, so it must run after Measure. Solid
 * and trigger contacts each call it with their own flag.
 */
namespace PlaitQuest.Engine;

/// <summary>The running colliders and bodies, and the search for pairs of colliders that may touch.</summary>
internal static class ColliderSet
{
    public static readonly List<Collider> Colliders = [];
    public static readonly List<Body> Bodies = [];

    private static readonly List<Collider> Unattached = [];
    private static uint lastTicket;
    private static bool carriersChanged;

    public static void Add(Collider collider)
    {
        // Counts from 1, since 0 marks a collider that is off. A fresh ticket also makes pairs
        // kept from an earlier spell stale.
        collider.Ticket = ++lastTicket;
        collider.Slot = Colliders.Count;
        collider.Carrier = collider.AttachedBody;
        Colliders.Add(collider);
    }

    public static void Remove(Collider collider)
    {
        // The last collider fills the gap, so removal needs no search but changes the order:
        // taking slot 1 of 4 moves slot 3 there.
        var last = Colliders[^1];
        last.Slot = collider.Slot;
        Colliders[last.Slot] = last;
        Colliders.RemoveAt(Colliders.Count - 1);
        collider.Ticket = 0;
    }

    public static void CarriersChanged() => carriersChanged = true;

    /// <summary>Brings every shape up to date and hands each collider to its body.</summary>
    public static void Measure()
    {
        Unattached.Clear();
        foreach (var body in Bodies)
            body.Colliders.Clear();

        foreach (var collider in Colliders)
        {
            collider.Measure();
            if (carriersChanged)
                collider.Carrier = collider.AttachedBody;
            if (collider.Carrier is not { IsRunning: true } body)
            {
                Unattached.Add(collider);
                continue;
            }
            // The first collider replaces the envelope left by the previous call instead of
            // growing it.
            body.Envelope = body.Colliders.Count == 0 ? collider.Envelope : body.Envelope.Including(collider.Envelope);
            body.Colliders.Add(collider);
        }
        // Cleared only after the loop, so one parent change refreshes the carrier of every
        // collider.
        carriersChanged = false;
    }

    /// <summary>Lists the pairs whose envelopes meet. Two colliders without a body never pair, so scenery is cheap.</summary>
    public static void FindPairs(List<ColliderPair> pairs, bool triggers)
    {
        pairs.Clear();
        for (var i = 0; i < Bodies.Count; i++)
        {
            var body = Bodies[i];
            if (body.Colliders.Count == 0)
                continue;
            if (triggers || body.IsSimulated)
                Match(body, Unattached, pairs, triggers);
            // Starting at i + 1 meets each two bodies once and never pairs a body's colliders with
            // one another.
            for (var k = i + 1; k < Bodies.Count; k++)
            {
                var other = Bodies[k];
                if ((triggers || body.IsSimulated || other.IsSimulated) && body.Envelope.Overlaps(other.Envelope))
                    Match(body, other.Colliders, pairs, triggers);
            }
        }
    }

    private static void Match(Body body, List<Collider> others, List<ColliderPair> pairs, bool triggers)
    {
        foreach (var other in others)
        {
            if (!body.Envelope.Overlaps(other.Envelope))
                continue;
            foreach (var own in body.Colliders)
            {
                if (
                    (own.IsTrigger || other.IsTrigger) == triggers
                    && own.Envelope.Overlaps(other.Envelope)
                    && Physics.LayersMeet(own.Owner.Layer, other.Owner.Layer)
                )
                    pairs.Add(new ColliderPair(own, other));
            }
        }
    }
}
