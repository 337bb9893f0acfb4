namespace Vorrelin.Platform;

/// <summary>The pairs that touch in this step; what differs from the last step becomes enter and exit events.</summary>
internal sealed class Contacts
{
    List<Pair> current = [], previous = [];
    HashSet<(int, int, bool)> currentKeys = [], previousKeys = [];

    public bool Has(Collider a, Collider b) => currentKeys.Contains(new Pair(a, b, default).Key);

    /// <param name="normal">Points from <paramref name="b"/> to <paramref name="a"/>.</param>
    public void Add(Collider a, Collider b, Vector3 normal = default)
    {
        var pair = new Pair(a, b, normal);
        if (currentKeys.Add(pair.Key)) current.Add(pair);
    }

    public void Clear()
    {
        previous.Clear();
        previousKeys.Clear();
    }

    /// <summary>A pair that ends because a collider was switched off ends silently.</summary>
    public void Deliver()
    {
        foreach (var pair in previous)
            if (!currentKeys.Contains(pair.Key)) pair.Tell(pair.IsTrigger ? Handler.TriggerExit : Handler.CollisionExit);
        foreach (var pair in current)
        {
            if (!previousKeys.Contains(pair.Key)) pair.Tell(pair.IsTrigger ? Handler.TriggerEnter : Handler.CollisionEnter);
            if (pair.IsTrigger) pair.Tell(Handler.TriggerStay);
        }
        Clear();
        (current, previous) = (previous, current);
        (currentKeys, previousKeys) = (previousKeys, currentKeys);
    }

    readonly record struct Pair(Collider A, Collider B, Vector3 Normal)
    {
        public bool IsTrigger => A.IsTrigger || B.IsTrigger;
        public (int, int, bool) Key => (Math.Min(A.Entity.Id, B.Entity.Id), Math.Max(A.Entity.Id, B.Entity.Id), IsTrigger);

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
