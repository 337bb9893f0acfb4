namespace Vorrelin.Platform;

/// <summary>Small helpers for numbers, angles and directions. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>The nearest whole number; an exact half goes to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep ? to : from + (to - from) / distance * maxStep;
    }

    /// <summary>The same angle in [0, 360).</summary>
    public static float WrapAngle(float degrees)
    {
        var wrapped = degrees - MathF.Floor(degrees / 360) * 360;
        return wrapped >= 360 ? 0 : wrapped;
    }

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = WrapAngle(to - from);
        return delta > 180 ? delta - 360 : delta;
    }

    public static float AngleBetween(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalized(), b.Normalized()), -1, 1)) * ToDegrees;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v)
    {
        var length = v.Length();
        return length > 1e-5f ? v / length : Vector3.Zero;
    }

    public static Vector2 Xy(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The rotation that rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Rotation(Vector3 euler) =>
        Quaternion.CreateFromYawPitchRoll(euler.Y * ToRadians, euler.X * ToRadians, euler.Z * ToRadians);

    public static Quaternion Rotation(float x, float y, float z) => Rotation(new Vector3(x, y, z));

    /// <summary>The Euler angles of a rotation, each in [0, 360).</summary>
    public static Vector3 Euler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var cosPitch = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var upright = cosPitch > 1e-4f;
        return new Vector3(
            Tidy(MathF.Atan2(-m.M32, cosPitch)),
            Tidy(upright ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11)),
            Tidy(upright ? MathF.Atan2(m.M12, m.M22) : 0));

        // Without the rounding an unturned axis could read 359.99999.
        static float Tidy(float radians) => WrapAngle(MathF.Round(radians * ToDegrees, 3));
    }

    /// <summary>The rotation whose forward axis points along a direction, with the world's up as up.</summary>
    public static Quaternion LookRotation(Vector3 direction)
    {
        var d = direction.Normalized();
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(d.X, d.Z), -MathF.Asin(Math.Clamp(d.Y, -1, 1)), 0);
    }
}
