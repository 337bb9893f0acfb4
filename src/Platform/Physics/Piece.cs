using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vorrelin.Platform;

/// <summary>Where two solids overlap. The normal is the way to push the first one out.</summary>
internal readonly record struct Overlap(Vector3 Normal, float Depth, Vector3 OnFirst, Vector3 OnSecond);

/// <summary>One convex part of a collider, in world space, as the broad and narrow phases see it.</summary>
internal sealed class Piece(Collider owner, Solid local, ulong id) : ISupportMappable, IDynamicTreeProxy
{
    public Collider Owner { get; } = owner;
    public ulong Id { get; } = id;
    public Solid Solid { get; private set; }
    public Bounds Bounds { get; private set; }
    public bool IsVoid { get; private set; }

    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);

    public void Place(in Matrix4x4 matrix)
    {
        Solid = local.Transformed(matrix);
        Bounds = Solid.Bounds;
        IsVoid = Solid.IsVoid;
    }

    public void Shift(Vector3 offset)
    {
        Solid = Solid.Moved(offset);
        Bounds = new Bounds(Bounds.Min + offset, Bounds.Max + offset);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Solid.Support(direction);

    public void GetCenter(out JVector point) => point = Solid.Center;

    public bool Touches(Piece other) =>
        Solid.IsSphere || other.Solid.IsSphere
            ? Penetrates(other, out _)
            : NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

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
