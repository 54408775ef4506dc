/*
 * Turns trigger overlaps into began, held and ended notices. Report fills now with this step's
 * touching pairs and compares its keys with those in before, and Tell passes each notice to both
 * sides. The pairs are gathered before the first listener runs, so a listener may switch colliders
 * on or off without upsetting the search.
 */
namespace PlaitQuest.Engine;

/// <summary>Compares each step's trigger overlaps with the last step's and tells the listeners.</summary>
internal static class TriggerContacts
{
    private static readonly List<ColliderPair> Candidates = [];
    private static readonly Action<IContactListener, Collider> Began = (listener, other) =>
        listener.ContactBegan(other);
    private static readonly Action<IContactListener, Collider> Held = (listener, other) => listener.ContactHeld(other);
    private static readonly Action<IContactListener, Collider> Ended = (listener, other) =>
        listener.ContactEnded(other);
    private static Dictionary<ulong, ColliderPair> now = [];
    private static Dictionary<ulong, ColliderPair> before = [];

    public static void Report()
    {
        (before, now) = (now, before);
        now.Clear();
        ColliderSet.FindPairs(Candidates, triggers: true);
        foreach (var pair in Candidates)
        {
            // Candidates only share envelopes; the hulls decide.
            if (pair.First.Hull.Overlaps(pair.Second.Hull))
                now.Add(pair.Key, pair);
        }

        foreach (var (key, pair) in now)
            Tell(pair, before.ContainsKey(key) ? Held : Began);
        foreach (var (key, pair) in before)
        {
            // A collider switched off and on again has a new ticket, so its old key lands here and
            // Tell drops it as no longer current.
            if (!now.ContainsKey(key))
                Tell(pair, Ended);
        }
    }

    private static void Tell(ColliderPair pair, Action<IContactListener, Collider> notice)
    {
        // An earlier listener of this step may have switched one of them off: a pick-up is taken only once.
        if (!pair.IsCurrent)
            return;
        TellSide(pair.First, pair.Second, notice);
        TellSide(pair.Second, pair.First, notice);
    }

    private static void TellSide(Collider own, Collider other, Action<IContactListener, Collider> notice)
    {
        TellObject(own.Owner, other, notice);
        // A listener on the body's own object is told once, not twice.
        if (own.Carrier is { } body && body.Owner != own.Owner)
            TellObject(body.Owner, other, notice);
    }

    private static void TellObject(SceneObject target, Collider other, Action<IContactListener, Collider> notice)
    {
        // Existence and count are checked anew each round, because a listener may destroy the
        // object or change its components.
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is not IContactListener listener)
                continue;
            try
            {
                notice(listener, other);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }
}
