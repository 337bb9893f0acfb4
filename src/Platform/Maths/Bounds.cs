/*
 * Keeps a box as its two corners and derives the rest from them, each operation returning a new
 * box. A box is usually gathered by including points or boxes one by one, starting from Empty.
 */
namespace Vorrelin.Platform;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Contains nothing; the starting point for <see cref="Including(Vector3)"/>.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Overlaps(new Bounds(point, point));

    /// <summary>
    /// Closed on every axis, so boxes that only share a face overlap, and a point on a face is
    /// contained.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    /// <summary>The box that encloses this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = Size;
        // Each row of the matrix is where one axis goes; its absolute values, weighted by the size
        // along that axis, add up to the new size. Size (2, 4, 1) turned 90 degrees about z gives
        // (0, 2, 0) + (4, 0, 0) + (0, 0, 1) = (4, 2, 1).
        var extent = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * size.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * size.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * size.Z;
        return Around(Vector3.Transform(Center, m), extent);
    }
}
