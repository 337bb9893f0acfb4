using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vorrelin.Platform;

/// <summary>Every collider that is switched on, sorted by place.</summary>
internal sealed class ColliderSpace
{
    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<Collider> colliders = [];
    readonly List<IDynamicTreeProxy> candidates = [];
    readonly List<Piece> found = [];
    ulong pieceCount;

    public void Add(Collider collider)
    {
        collider.Pieces ??= [.. collider.Shape.Select(solid => new Piece(collider, solid, ++pieceCount))];
        colliders.Add(collider);
        Place(collider);
        foreach (var piece in collider.Pieces) tree.AddProxy(piece, active: false);
    }

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        Attach(collider, null);
        foreach (var piece in collider.Pieces!) tree.RemoveProxy(piece);
    }

    public void FollowObjects()
    {
        foreach (var collider in colliders) Follow(collider);
    }

    public void Follow(Collider collider)
    {
        if (collider.PlacedVersion == collider.Entity.PoseVersion) return;
        Place(collider);
        foreach (var piece in collider.Pieces!) tree.Update(piece);
    }

    /// <summary>The pieces whose boxes overlap a box, oldest first. The list is reused by the next call.</summary>
    public List<Piece> Near(Bounds bounds)
    {
        candidates.Clear();
        found.Clear();
        tree.Query(candidates, new JBoundingBox(bounds.Min, bounds.Max));
        foreach (var candidate in candidates)
            if (candidate is Piece { IsVoid: false } piece && piece.Bounds.Overlaps(bounds)) found.Add(piece);
        found.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return found;
    }

    public RayHit? Cast(Vector3 origin, Vector3 direction, float length, int layer)
    {
        RayHit? nearest = null;
        foreach (var piece in Near(new Bounds(origin, origin).Including(origin + direction * length).Grown(1e-3f)))
        {
            if (piece.Owner.IsTrigger || piece.Owner.Layer != layer) continue;
            if (!piece.Cast(origin, direction, out var distance, out var normal) || distance > length) continue;
            length = distance;
            nearest = new RayHit(piece.Owner, origin + direction * distance, normal, distance);
        }
        return nearest;
    }

    static void Place(Collider collider)
    {
        foreach (var piece in collider.Pieces!) piece.Place(collider.Entity.Matrix);
        collider.PlacedVersion = collider.Entity.PoseVersion;
        Attach(collider, collider.Entity.FindInParents<Body>());
    }

    static void Attach(Collider collider, Body? body)
    {
        if (collider.Body == body) return;
        collider.Body?.Colliders.Remove(collider);
        collider.Body = body;
        body?.Colliders.Add(collider);
    }
}
