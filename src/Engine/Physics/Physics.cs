/*
 * Keeps the running colliders in one list per layer, finds which pairs have begun to touch, and
 * finds what a ray meets first. Colliders come and go through Add and Remove, which also give and
 * clear their tickets. ReportContacts compares this call's touching pairs with those of the call
 * before, gathers the new ones, and only then calls the behaviours, so a callback may switch
 * colliders on or off without disturbing the search.
 */
namespace Ravodozevod.Engine;

/// <summary>Contacts and rays among the running colliders. Nothing is pushed: the game moves its own objects.</summary>
public sealed class Physics
{
    const int LayerCount = 32;

    readonly record struct Touch(Collider A, Collider B, int TicketA, int TicketB);

    readonly List<Collider>[] layers = [.. Enumerable.Range(0, LayerCount).Select(_ => new List<Collider>())];
    readonly List<(int A, int B)> meetingLayers = [];
    readonly List<Touch> begun = [];
    HashSet<(int, int)> touching = [], touchedBefore = [];
    int lastTicket;

    public static Physics Current => World.Current.Physics;

    /// <summary>Lets colliders of the two layers touch. No others do.</summary>
    public void Allow(int layerA, int layerB)
    {
        // Lower layer first, so (3, 1) and (1, 3) are stored once as (1, 3) and their contacts are
        // not reported twice.
        var pair = (Math.Min(layerA, layerB), Math.Max(layerA, layerB));
        if (!meetingLayers.Contains(pair)) meetingLayers.Add(pair);
    }

    /// <summary>The nearest hit within the mask, in which layer n is bit n. A collider that the ray starts inside is ignored.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float length, int layerMask)
    {
        hit = default;
        direction = direction.Normalized();
        if (direction == Vector3.Zero) return false;
        var layers = Current.layers;
        // Each round clears the lowest set bit: mask 0b1010 visits layer 1, then layer 3.
        for (uint rest = (uint)layerMask; rest != 0; rest &= rest - 1)
        {
            foreach (var collider in layers[BitOperations.TrailingZeroCount(rest)])
            {
                float distance = collider.Solid.Entry(origin, direction);
                if (float.IsFinite(distance) && distance <= length && (hit.Collider == null || distance < hit.Distance))
                    hit = new RayHit(collider, origin + direction * distance, distance);
            }
        }

        return hit.Collider != null;
    }

    internal void Add(Collider collider)
    {
        collider.Ticket = ++lastTicket;
        layers[collider.Layer].Add(collider);
    }

    internal void Remove(Collider collider)
    {
        collider.Ticket = 0;
        layers[collider.Layer].Remove(collider);
    }

    internal void ReportContacts()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        // After the swap this set holds the pairs from two calls ago, which are no longer needed.
        touching.Clear();
        foreach (var (a, b) in meetingLayers) FindTouches(layers[a], layers[b]);
        foreach (var touch in begun)
        {
            // An earlier contact of this step may have switched one of the two off.
            if (touch.A.Ticket != touch.TicketA || touch.B.Ticket != touch.TicketB) continue;
            Tell(touch.A.Object, touch.B);
            Tell(touch.B.Object, touch.A);
        }
        begun.Clear();
    }

    void FindTouches(List<Collider> these, List<Collider> those)
    {
        for (int i = 0; i < these.Count; i++)
        {
            var a = these[i];
            // Within one layer, starting after i meets each pair once and keeps a collider from
            // meeting itself.
            for (int j = these == those ? i + 1 : 0; j < those.Count; j++)
            {
                var b = those[j];
                if (a.Object == b.Object || !a.Solid.Touches(b.Solid)) continue;
                // Tickets rise in list order and the lower layer comes first, so a lasting touch
                // gives the same key at every call.
                touching.Add((a.Ticket, b.Ticket));
                if (!touchedBefore.Contains((a.Ticket, b.Ticket))) begun.Add(new Touch(a, b, a.Ticket, b.Ticket));
            }
        }
    }

    static void Tell(SceneObject listener, Collider other)
    {
        var behaviours = listener.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
            if (behaviours[i].IsRunning) behaviours[i].Invoke(Callback.Contact, other);
    }
}
