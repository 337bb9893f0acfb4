namespace Vorrelin.Platform;

/// <summary>Where a picture is taken from.</summary>
public readonly struct View
{
    public const float Near = 1;
    public const float Far = 1200;

    readonly Plane left, right, bottom, top;

    /// <param name="fieldOfView">The vertical angle, in degrees.</param>
    public View(Vector3 position, Quaternion rotation, float fieldOfView, float aspect)
    {
        Position = position;
        Rotation = rotation;
        FieldOfView = fieldOfView;
        Aspect = aspect;
        var rise = MathF.Tan(fieldOfView / 2 * Maths.ToRadians);
        Slope = new Vector2(rise * aspect, rise);
        left = Side(new Vector3(1, 0, Slope.X));
        right = Side(new Vector3(-1, 0, Slope.X));
        bottom = Side(new Vector3(0, 1, Slope.Y));
        top = Side(new Vector3(0, -1, Slope.Y));

        Plane Side(Vector3 inward)
        {
            var normal = Vector3.Transform(inward, rotation);
            return new Plane(normal, -Vector3.Dot(normal, position));
        }
    }

    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public float FieldOfView { get; }
    public float Aspect { get; }

    /// <summary>Half the view's width and height one unit in front of the eye.</summary>
    public Vector2 Slope { get; }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From the world to the eye's space, in which z points into the picture.</summary>
    public Matrix4x4 WorldToEye =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    public bool Sees(in Bounds bounds)
    {
        var (center, half) = (bounds.Center, bounds.Size / 2);
        return Inside(left) && Inside(right) && Inside(bottom) && Inside(top);

        bool Inside(in Plane plane) => Plane.DotCoordinate(plane, center) + Vector3.Dot(Vector3.Abs(plane.Normal), half) >= 0;
    }

    /// <summary>Where a point shows, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Project(Vector3 point)
    {
        var local = Vector3.Transform(point, WorldToEye);
        return local.Xy() / (Slope * MathF.Max(local.Z, 1e-3f)) / 2 + new Vector2(0.5f);
    }
}
