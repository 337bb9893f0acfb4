/*
 * Advances the bodies in a fixed order: colliders catch up with their objects, bodies take their
 * requested moves, contacts are gathered, the solver moves the free bodies, and events go out
 * last. Sliding and the later search write to the same contacts, which keep one entry per pair of
 * objects in a step. The solver thus works from contacts found before its own move.
 */
namespace Vorrelin.Platform;

/// <summary>One physics step: move the bodies, find who touches whom, tell them.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>A steered move is made in strides this short, so that no speed carries a body through a wall.</summary>
    const float LongestStride = 0.2f;

    /// <summary>
    /// Leaving one obstacle may press the piece into another, as in a corner, so each stride tries
    /// again, up to this often.
    /// </summary>
    const int PushOutRounds = 4;

    readonly List<Body> bodies = [];
    readonly Contacts contacts = new();
    readonly FreeBodies free = new();
    long steps;

    public ColliderSpace Space { get; } = new();

    public IReadOnlyList<Body> Bodies => bodies;

    public void Add(Body body)
    {
        bodies.Add(body);
        free.Expect(body);
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        free.Release(body);
    }

    public void Clear()
    {
        contacts.Clear();
        free.Clear();
    }

    public void Step()
    {
        steps++;
        Space.BeginStep();
        Space.FollowObjects();
        foreach (var body in bodies) Move(body);
        foreach (var body in bodies)
            foreach (var collider in body.Colliders) FindContacts(collider);
        free.Step();
        // Last, because handlers may switch bodies on or off, which would break the loops above.
        contacts.Deliver();
    }

    void Move(Body body)
    {
        var (from, to) = (body.Entity.Position, body.TakeRequest());
        if (body is { IsSteered: true, IsKinematic: false }) to = Slide(body, from, to + body.Velocity * Time.Step);
        if (to != from) body.Entity.Position = to;
        // Overwrites the last step's travel; for a free body the solver adds its own share later.
        body.Entity.StepTravel = to - from;
        // Indexed, since following may attach a collider to another body and so change this list.
        for (var i = 0; i < body.Colliders.Count; i++) Space.Follow(body.Colliders[i]);

        if (body.IsFree) free.Include(body);
        else free.Release(body);
    }

    Vector3 Slide(Body body, Vector3 from, Vector3 to)
    {
        // The first piece of the first solid collider stands for the whole body; without one,
        // nothing stops the move.
        var solid = body.Colliders.Find(static collider => !collider.IsTrigger);
        if (solid?.Pieces is not [var piece, ..] || piece.IsVoid) return to;
        // A move of 0.3 takes two strides of 0.15. At least one is made, so a resting body is
        // still pushed out.
        var strides = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(from, to) / LongestStride));
        var stride = (to - from) / strides;
        for (var i = 0; i < strides; i++)
        {
            piece.Shift(stride);
            for (var round = 0; round < PushOutRounds && PushOut(piece) is { } push; round++)
            {
                piece.Shift(push);
                // Only the goal shifts, not the stride: a move of 0.3 pushed back by 0.05 ends at
                // 0.25.
                to += push;
            }
        }
        // The shifts were a trial; Move sets the real position afterwards.
        piece.Place(piece.Owner.Entity.Matrix);
        return to;
    }

    /// <summary>The move in x and y that frees a piece from its deepest overlap.</summary>
    Vector3? PushOut(Piece piece)
    {
        var deepest = new Overlap { Depth = 1e-5f };
        Piece? obstacle = null;
        foreach (var other in Space.Near(piece.Bounds))
        {
            if (other.Owner.IsTrigger || other.Owner.Body == piece.Owner.Body) continue;
            if (!piece.Penetrates(other, out var overlap)) continue;
            // An overlap almost wholly along z cannot be resolved by moving in x and y.
            if (overlap.Depth > deepest.Depth && overlap.Normal.Xy().Length() > 0.1f)
            {
                deepest = overlap;
                obstacle = other;
            }
        }
        if (obstacle == null) return null;
        // Noted now, as the push may part the two before FindContacts looks.
        contacts.Add(piece.Owner, obstacle.Owner, deepest.Normal);
        return (deepest.Normal with { Z = 0 }).Normalized() * deepest.Depth;
    }

    void FindContacts(Collider collider)
    {
        foreach (var piece in collider.Pieces!)
        {
            if (piece.IsVoid) continue;
            foreach (var other in Space.NearOf(piece))
            {
                if (other.Owner.Body == collider.Body) continue;
                if (collider.IsTrigger || other.Owner.IsTrigger)
                {
                    if (!contacts.Has(collider, other.Owner) && piece.Meets(other, touching: true, steps, out _))
                        contacts.Add(collider, other.Owner);
                }
                else if (piece.Meets(other, touching: false, steps, out var overlap))
                {
                    // Not skipped when the pair is known, because the solver needs the contact of
                    // each pair of pieces.
                    contacts.Add(collider, other.Owner, overlap.Normal);
                    if (collider.Body!.IsFree) free.Resist(piece, other, overlap);
                }
            }
        }
    }
}
