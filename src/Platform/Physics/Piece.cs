using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vorrelin.Platform;

/// <summary>Where two solids overlap. The normal is the way to push the first one out.</summary>
internal readonly record struct Overlap(Vector3 Normal, float Depth, Vector3 OnFirst, Vector3 OnSecond);

/// <summary>One convex part of a collider, in world space, as the broad and narrow phases see it.</summary>
internal sealed class Piece(Collider owner, Solid local, ulong id) : ISupportMappable, IDynamicTreeProxy
{
    /// <summary>
    /// Room for the answers and neighbours of a piece that a body carries, made when the body takes it on: most pieces
    /// never ask, and one that does would otherwise grow its lists over several steps of play.
    /// </summary>
    const int VerdictsAtFirst = 16;

    const int NeighboursAtFirst = 16;

    readonly List<Verdict> verdicts = [];

    /// <summary>Counts the changes of <see cref="Solid"/>.</summary>
    int moves;

    public Collider Owner { get; } = owner;
    public ulong Id { get; } = id;
    public Solid Solid { get; private set; }
    public Bounds Bounds { get; private set; }
    public bool IsVoid { get; private set; }

    /// <summary>The space that holds it, which hears of its moves.</summary>
    public ColliderSpace? Space { get; set; }

    /// <summary>What <see cref="ColliderSpace.NearOf"/> last found about it, for which box, and when; see there.</summary>
    public List<Piece> Near { get; } = [];

    public Bounds NearBox { get; set; }
    public long NearSeen { get; set; } = -1;

    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);

    public void Place(in Matrix4x4 matrix)
    {
        var (placed, before, wasVoid) = (local.Transformed(matrix), Bounds, IsVoid);
        var moved = !placed.IsSameAs(Solid);
        Solid = placed;
        Bounds = Solid.Bounds;
        IsVoid = Solid.IsVoid;
        if (moved) moves++;
        if (moved || Bounds != before || IsVoid != wasVoid) Space?.Changed(before, Bounds);
    }

    public void Shift(Vector3 offset)
    {
        var before = Bounds;
        Solid = Solid.Moved(offset);
        Bounds = new Bounds(Bounds.Min + offset, Bounds.Max + offset);
        moves++;
        Space?.Changed(before, Bounds);
    }

    /// <summary>
    /// <see cref="Touches"/> (<paramref name="touching"/>) or <see cref="Penetrates"/>, answered as it was last time
    /// while neither piece has moved since: most pieces lie still, and the narrow phase is the dearest part of a step.
    /// An answer that was not wanted in this <paramref name="step"/> or the last makes room for others.
    /// </summary>
    public bool Meets(Piece other, bool touching, long step, out Overlap overlap)
    {
        var all = CollectionsMarshal.AsSpan(verdicts);
        var slot = -1;
        for (var i = 0; i < all.Length; i++)
        {
            ref var verdict = ref all[i];
            if (verdict.Other == other && verdict.Touching == touching)
            {
                verdict.Asked = step;
                if (verdict.Moves == moves && verdict.OtherMoves == other.moves)
                {
                    overlap = verdict.Overlap;
                    return verdict.Meets;
                }
                slot = i;
                break;
            }
            if (slot < 0 && verdict.Asked < step - 1) slot = i;
        }

        overlap = default;
        var meets = touching ? Touches(other) : Penetrates(other, out overlap);
        var fresh = new Verdict(other, touching, moves, other.moves, step, meets, overlap);
        if (slot < 0) verdicts.Add(fresh);
        else all[slot] = fresh;
        return meets;
    }

    /// <summary>Makes room for what a piece that moves with a body asks, once.</summary>
    public void ExpectToMove()
    {
        if (verdicts.Capacity >= VerdictsAtFirst) return;
        verdicts.Capacity = VerdictsAtFirst;
        Near.Capacity = Math.Max(Near.Capacity, NeighboursAtFirst);
    }

    /// <summary>Lets go of the pieces that this one last met or found near.</summary>
    public void Forget()
    {
        verdicts.Clear();
        Near.Clear();
        NearSeen = -1;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Solid.Support(direction);

    public void GetCenter(out JVector point) => point = Solid.Center;

    /// <summary>
    /// Whether the two overlap at all. Triggers ask it of a ball against a ball or a box in almost every step, which the
    /// general search for the deepest point answers slowly and no better than a measure of the distance.
    /// </summary>
    public bool Touches(Piece other)
    {
        var (mine, theirs) = (Solid, other.Solid);
        if (mine.IsSphere && theirs.IsSphere)
        {
            var reach = mine.Radius + theirs.Radius;
            return Vector3.DistanceSquared(mine.Center, theirs.Center) < reach * reach;
        }
        if (mine.IsBox && theirs.IsSphere) return SphereInBox(theirs.Center, theirs.Radius, mine, out _);
        return mine.IsSphere ? Penetrates(other, out _) : NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);
    }

    public bool Penetrates(Piece other, out Overlap overlap)
    {
        if (Solid.IsSphere && other.Solid.IsBox) return SphereInBox(Solid.Center, Solid.Radius, other.Solid, out overlap);
        var hit = NarrowPhase.MprEpa(
            this, other, JQuaternion.Identity, JVector.Zero, out var a, out var b, out var normal, out var depth);
        overlap = new Overlap(-(Vector3)normal, depth, a, b);
        return hit && depth > 0;
    }

    /// <summary>A ray that starts inside the piece does not hit it.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (Solid.IsBox) return RayToBox(origin, direction, Solid, out distance, out normal);
        var hit = NarrowPhase.RayCast(this, origin, direction, out distance, out var surface);
        normal = surface;
        return hit && normal != Vector3.Zero;
    }

    record struct Verdict(Piece Other, bool Touching, int Moves, int OtherMoves, long Asked, bool Meets, Overlap Overlap);

    // The commonest pair by far is solved exactly: it is faster, and a flat floor gives a normal of exactly up.
    static bool SphereInBox(Vector3 center, float radius, in Solid box, out Overlap overlap)
    {
        var nearest = box.Center;
        var exit = Vector3.Zero;
        var exitDepth = float.MaxValue;
        for (var i = 0; i < 3; i++)
        {
            var half = box.Axis(i).Length();
            var axis = box.Axis(i) / half;
            var along = Vector3.Dot(center - box.Center, axis);
            nearest += axis * Math.Clamp(along, -half, half);
            var toFace = half - MathF.Abs(along);
            if (toFace < exitDepth)
            {
                exit = along < 0 ? -axis : axis;
                exitDepth = toFace;
            }
        }

        var distance = Vector3.Distance(center, nearest);
        var centerIsInside = exitDepth >= 0 || distance < 1e-4f;
        var normal = centerIsInside ? exit : (center - nearest) / distance;
        var depth = centerIsInside ? radius + exitDepth : radius - distance;
        var deepest = center - normal * radius;
        overlap = new Overlap(normal, depth, deepest, deepest + normal * depth);
        return depth > 0;
    }

    static bool RayToBox(Vector3 origin, Vector3 direction, in Solid box, out float distance, out Vector3 normal)
    {
        distance = float.MinValue;
        normal = Vector3.Zero;
        var leaves = float.MaxValue;
        for (var i = 0; i < 3; i++)
        {
            var half = box.Axis(i).Length();
            var axis = box.Axis(i) / half;
            var (start, rate) = (Vector3.Dot(origin - box.Center, axis), Vector3.Dot(direction, axis));
            if (MathF.Abs(rate) < 1e-6f)
            {
                if (MathF.Abs(start) > half) return false;
                continue;
            }
            var face = MathF.CopySign(half, rate);
            leaves = MathF.Min(leaves, (face - start) / rate);
            var enters = (-face - start) / rate;
            if (enters > distance)
            {
                distance = enters;
                normal = rate > 0 ? -axis : axis;
            }
        }
        return distance >= 0 && distance <= leaves;
    }
}
