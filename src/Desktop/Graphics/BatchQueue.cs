using System.Runtime.InteropServices;

namespace Vorrelin.Desktop;

/// <summary>The draws of one pass, lowest order first; neighbours that are alike become one draw call.</summary>
/// <param name="gathers">Whether all draws that are alike move up to the first of them, or the order is strict.</param>
sealed class BatchQueue(bool gathers)
{
    readonly Dictionary<BatchKey, int> groups = [];
    readonly List<float> groupOrders = [];
    readonly List<(BatchKey Key, Instance Instance, RibbonDraw Ribbon)> draws = [];
    readonly List<Place> places = [];

    public List<Batch> Batches { get; } = [];

    public void Add(in BatchKey key, in Instance instance, float order, RibbonDraw ribbon = default)
    {
        var group = groupOrders.Count;
        if (gathers && !groups.TryAdd(key, group)) group = groups[key];
        else groupOrders.Add(order);
        groupOrders[group] = MathF.Min(groupOrders[group], order);
        places.Add(new Place(0, group, order, draws.Count));
        draws.Add((key, instance, ribbon));
    }

    /// <summary>Turns what was added into <see cref="Batches"/>, appends their instances, and starts afresh.</summary>
    public void Close(List<Instance> instances)
    {
        var sorted = CollectionsMarshal.AsSpan(places);
        foreach (ref var place in sorted) place = place with { GroupOrder = groupOrders[place.Group] };
        sorted.Sort();

        Batches.Clear();
        foreach (var place in sorted)
        {
            var (key, instance, ribbon) = draws[place.Draw];
            if (key.Mesh != null && Batches is [.., var last] && last.Key == key) Batches[^1] = last with { Count = last.Count + 1 };
            else Batches.Add(new Batch(key, instances.Count, 1, ribbon));
            instances.Add(instance);
        }

        groups.Clear();
        groupOrders.Clear();
        draws.Clear();
        places.Clear();
    }

    readonly record struct Place(float GroupOrder, int Group, float Order, int Draw) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            GroupOrder != other.GroupOrder ? GroupOrder.CompareTo(other.GroupOrder)
            : Group != other.Group ? Group - other.Group
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Draw - other.Draw;
    }
}
