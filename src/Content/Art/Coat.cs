namespace Vorrelin.Content;

/// <summary>A surface's colour: plain, or a function of the point in the shape's own space.</summary>
public readonly record struct Coat(Color Plain, Func<Vector3, Color>? Pattern = null)
{
    public static implicit operator Coat(Color color) => new(color);

    public static Coat Of(Func<Vector3, Color> pattern) => new(default, pattern);

    /// <summary>Graded from one colour at a height to another at another.</summary>
    public static Coat Graded(Color low, float lowY, Color high, float highY) =>
        Of(point => Color.Lerp(low, high, Maths.Clamp01((point.Y - lowY) / (highY - lowY))));

    public Color At(Vector3 point) => Pattern?.Invoke(point) ?? Plain;
}
