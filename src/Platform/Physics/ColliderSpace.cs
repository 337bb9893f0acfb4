using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vorrelin.Platform;

/// <summary>Every collider that is switched on, sorted by place.</summary>
internal sealed class ColliderSpace
{
    /// <summary>The changes of this step and the last are kept, against which a find of the last step is checked.</summary>
    const int StepsRemembered = 2;

    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<Collider> colliders = [];
    readonly List<IDynamicTreeProxy> candidates = [];
    readonly List<Piece> found = [];

    /// <summary>Where the last few steps began in <see cref="changes"/>, counting those forgotten.</summary>
    readonly long[] stepStarts = new long[StepsRemembered];

    /// <summary>The boxes that pieces left or entered in the last few steps.</summary>
    readonly List<Bounds> changes = [];

    long changesForgotten, stepsBegun;
    ulong pieceCount;

    public void Add(Collider collider)
    {
        collider.Pieces ??= Cut(collider);
        colliders.Add(collider);
        Place(collider);
        foreach (var piece in collider.Pieces)
        {
            tree.AddProxy(piece, active: false);
            piece.Space = this;
            changes.Add(piece.Bounds);
        }
    }

    // Apart from Add, whose every call would otherwise pay for the lambda's closure, though most reuse their pieces.
    Piece[] Cut(Collider collider) => [.. collider.Shape.Select(solid => new Piece(collider, solid, ++pieceCount))];

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        Attach(collider, null);
        foreach (var piece in collider.Pieces!)
        {
            tree.RemoveProxy(piece);
            piece.Forget();
            piece.Space = null;
            changes.Add(piece.Bounds);
        }
    }

    /// <summary>Forgets the changes made before the last step.</summary>
    public void BeginStep()
    {
        var slot = (int)(stepsBegun++ % StepsRemembered);
        var oldest = stepStarts[slot];
        stepStarts[slot] = changesForgotten + changes.Count;
        changes.RemoveRange(0, (int)(oldest - changesForgotten));
        changesForgotten = oldest;
    }

    public void Changed(Bounds before, Bounds after)
    {
        changes.Add(before);
        changes.Add(after);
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

    /// <summary>
    /// <see cref="Near"/> the piece's own box. Most pieces lie still among still neighbours, so what was found for a
    /// piece that has not moved stands, in a list of its own, until some piece leaves or enters its box.
    /// </summary>
    public List<Piece> NearOf(Piece piece)
    {
        if (piece.NearBox != piece.Bounds)
        {
            (piece.NearBox, piece.NearSeen) = (piece.Bounds, -1);
            return Near(piece.Bounds);
        }
        if (piece.NearSeen >= changesForgotten && !ChangedSince(piece.NearSeen, piece.Bounds))
        {
            piece.NearSeen = changesForgotten + changes.Count;
            return piece.Near;
        }
        piece.Near.Clear();
        piece.Near.AddRange(Near(piece.Bounds));
        piece.NearSeen = changesForgotten + changes.Count;
        return piece.Near;
    }

    bool ChangedSince(long seen, Bounds bounds)
    {
        for (var i = (int)(seen - changesForgotten); i < changes.Count; i++)
            if (changes[i].Overlaps(bounds)) return true;
        return false;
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
        if (body == null) return;
        body.Colliders.Add(collider);
        foreach (var piece in collider.Pieces!) piece.ExpectToMove();
    }
}
