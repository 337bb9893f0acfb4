using System.Runtime.InteropServices;

namespace Vorrelin.Platform;

/// <summary>
/// The pairs that touch in this step; what differs from the last step becomes enter and exit events. A busy level has
/// hundreds of pairs that touch in every step, so each pair of objects keeps one slot of a flat table, which says in
/// which steps it was found: the events then need no search at all.
/// </summary>
internal sealed class Contacts
{
    const int FirstSlots = 1024;

    /// <summary>Past this share of slots taken, the table is swept of pairs that no longer touch, or grown.</summary>
    const float MostFull = 0.5f;

    /// <summary>Scatters neighbouring ids over the table (Fibonacci hashing).</summary>
    const ulong Spread = 0x9E3779B97F4A7C15UL;

    List<Pair> current = [], previous = [];
    Slot[] slots = new Slot[FirstSlots], spare = new Slot[FirstSlots];
    int taken;

    /// <summary>
    /// The number of this step: its pairs were found in it, and the last step's in the one before. It starts past 1, so
    /// that a slot's never is no last step.
    /// </summary>
    long step = 2;

    public bool Has(Collider a, Collider b) => slots[Find(Key(a, b))] is { Key: not 0 } slot && slot.Found == step;

    /// <param name="normal">Points from <paramref name="b"/> to <paramref name="a"/>.</param>
    public void Add(Collider a, Collider b, Vector3 normal = default)
    {
        var key = Key(a, b);
        var index = Find(key);
        if (slots[index].Key == 0)
        {
            if (taken + 1 > slots.Length * MostFull)
            {
                Sweep();
                index = Find(key);
            }
            slots[index].Key = key;
            taken++;
        }
        ref var slot = ref slots[index];
        if (slot.Found == step) return;
        (slot.FoundBefore, slot.Found) = (slot.Found, step);
        current.Add(new Pair(a, b, normal, index));
    }

    /// <summary>Forgets every pair, so that whatever touches in the next step enters anew.</summary>
    public void Clear()
    {
        current.Clear();
        previous.Clear();
        Array.Clear(slots);
        taken = 0;
    }

    /// <summary>A pair that ends because a collider was switched off ends silently.</summary>
    public void Deliver()
    {
        foreach (var pair in previous)
            if (slots[pair.Slot].Found != step) pair.Tell(pair.IsTrigger ? Handler.TriggerExit : Handler.CollisionExit);
        foreach (var pair in current)
        {
            if (slots[pair.Slot].FoundBefore != step - 1)
                pair.Tell(pair.IsTrigger ? Handler.TriggerEnter : Handler.CollisionEnter);
            if (pair.IsTrigger) pair.Tell(Handler.TriggerStay);
        }
        previous.Clear();
        (current, previous) = (previous, current);
        step++;
    }

    /// <summary>The order of the two objects' ids, and whether it is a trigger's pair; never 0.</summary>
    static ulong Key(Collider a, Collider b)
    {
        var (first, second) = (a.Entity.Id, b.Entity.Id);
        if (first > second) (first, second) = (second, first);
        var trigger = a.IsTrigger || b.IsTrigger ? 1UL << 63 : 0;
        return trigger | (ulong)(uint)first << 32 | (uint)second;
    }

    /// <summary>The slot that holds the key, or the empty one where it would go.</summary>
    int Find(ulong key)
    {
        var mask = slots.Length - 1;
        var index = (int)((key * Spread) >> (64 - BitOperations.Log2((uint)slots.Length)));
        while (slots[index].Key != key && slots[index].Key != 0) index = (index + 1) & mask;
        return index;
    }

    /// <summary>
    /// Keeps the slots of this step's and the last step's pairs alone, in a table twice as large if they fill a
    /// quarter of it, and tells the pairs where their slots went.
    /// </summary>
    void Sweep()
    {
        var (old, kept) = (slots, 0);
        foreach (var slot in old)
            if (slot.Key != 0 && slot.Found >= step - 1) kept++;
        var size = kept > old.Length / 4 ? old.Length * 2 : old.Length;
        if (spare.Length != size) spare = new Slot[size];
        else Array.Clear(spare);
        (slots, spare) = (spare, old);
        foreach (var slot in old)
            if (slot.Key != 0 && slot.Found >= step - 1) slots[Find(slot.Key)] = slot;
        taken = kept;
        Resettle(previous, old);
        Resettle(current, old);
    }

    void Resettle(List<Pair> pairs, Slot[] old)
    {
        foreach (ref var pair in CollectionsMarshal.AsSpan(pairs)) pair = pair with { Slot = Find(old[pair.Slot].Key) };
    }

    /// <summary>The last two steps in which a pair of objects was found touching.</summary>
    struct Slot
    {
        public ulong Key;
        public long Found, FoundBefore;
    }

    readonly record struct Pair(Collider A, Collider B, Vector3 Normal, int Slot)
    {
        public bool IsTrigger => A.IsTrigger || B.IsTrigger;

        // Checked once for both sides: the second side still hears of a contact that made the first switch off.
        public void Tell(Handler handler)
        {
            if (!A.IsRunning || !B.IsRunning) return;
            Tell(A.Entity, handler, new Collision(B, Normal));
            Tell(B.Entity, handler, new Collision(A, -Normal));
        }

        static void Tell(Entity entity, Handler handler, Collision collision)
        {
            if (!entity.Hears(handler)) return;
            for (var i = 0; i < entity.Components.Count; i++)
                if (entity.Components[i] is var component && component.Hears(handler)) component.Run(handler, collision);
        }
    }
}
