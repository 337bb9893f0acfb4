namespace Vorrelin.Platform;

/// <summary>A value at a time, and the curve by which it is reached from the key before.</summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Ease Ease = Ease.InOutQuad)
{
    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new(key.X, key.Y, key.Z, 0));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new(key.X, key.Y, key.Z, 0), key.Ease);

    /// <summary>The same number on every axis, for even scaling.</summary>
    public static implicit operator Keyframe((float Time, float All) key) => new(key.Time, new(key.All));

    public static implicit operator Keyframe((float Time, float All, Ease Ease) key) => new(key.Time, new(key.All), key.Ease);

    public static implicit operator Keyframe((float Time, Color Color) key) =>
        new(key.Time, new(key.Color.R, key.Color.G, key.Color.B, key.Color.A));
}
