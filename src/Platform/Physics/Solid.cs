using System.Runtime.InteropServices;

namespace Vorrelin.Platform;

/// <summary>A convex shape: a box, a sphere or the hull of some points, placed by a matrix.</summary>
public readonly struct Solid
{
    readonly Vector3[]? points;

    Solid(in Matrix4x4 frame, bool isSphere, Vector3[]? hull)
    {
        Frame = frame;
        IsSphere = isSphere;
        points = hull;
    }

    /// <summary>Takes the cube from -1 to 1, the unit sphere or the hull's points to where the solid is.</summary>
    internal Matrix4x4 Frame { get; }

    internal bool IsSphere { get; }
    internal bool IsBox => !IsSphere && points == null;
    internal float Radius => MathF.Max(Axis(0).Length(), Axis(1).Length());

    /// <summary>Scaled to nothing along some axis.</summary>
    internal bool IsVoid => MathF.Abs(Frame.GetDeterminant()) < 1e-9f;

    public Vector3 Center => points == null ? Frame.Translation : Vector3.Transform(Mean(points), Frame);

    public Bounds Bounds => new(
        new Vector3(Support(-Vector3.UnitX).X, Support(-Vector3.UnitY).Y, Support(-Vector3.UnitZ).Z),
        new Vector3(Support(Vector3.UnitX).X, Support(Vector3.UnitY).Y, Support(Vector3.UnitZ).Z));

    public static Solid Box(Vector3 center, Vector3 size) =>
        new(Matrix4x4.CreateScale(size / 2) with { Translation = center }, false, null);

    public static Solid Sphere(Vector3 center, float radius) =>
        new(Matrix4x4.CreateScale(radius) with { Translation = center }, true, null);

    public static Solid Hull(params Vector3[] corners) => new(Matrix4x4.Identity, false, corners);

    /// <summary>The same solid to the bit, so that every query of the two gives the same answer.</summary>
    internal bool IsSameAs(in Solid other)
    {
        var (mine, theirs) = (Frame, other.Frame);
        return IsSphere == other.IsSphere && points == other.points
            && MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix4x4>(in mine))
                .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix4x4>(in theirs)));
    }

    public Solid Transformed(in Matrix4x4 matrix) => new(Frame * matrix, IsSphere, points);

    internal Solid Moved(Vector3 offset) => new(Frame with { Translation = Frame.Translation + offset }, IsSphere, points);

    /// <summary>A box's half edge.</summary>
    internal Vector3 Axis(int index) => Frame.GetRow(index).AsVector3();

    /// <summary>The point of the solid that lies furthest in a direction.</summary>
    internal Vector3 Support(Vector3 direction)
    {
        if (IsSphere) return Frame.Translation + direction / MathF.Max(direction.Length(), 1e-12f) * Radius;
        var local =
            new Vector3(Vector3.Dot(Axis(0), direction), Vector3.Dot(Axis(1), direction), Vector3.Dot(Axis(2), direction));
        if (points == null) return Vector3.Transform(Vector3.CopySign(Vector3.One, local), Frame);

        var best = points[0];
        foreach (var point in points)
            if (Vector3.Dot(point - best, local) > 0) best = point;
        return Vector3.Transform(best, Frame);
    }

    static Vector3 Mean(Vector3[] corners)
    {
        var sum = Vector3.Zero;
        foreach (var corner in corners) sum += corner;
        return sum / corners.Length;
    }
}
