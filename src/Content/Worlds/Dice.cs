namespace Vorrelin.Content;

/// <summary>Variety that is the same at every load: a short run of numbers that depends only on a place.</summary>
sealed class Dice(int x, int y = 0)
{
    uint state = (uint)(x * 374761393 + y * 668265263);

    /// <summary>From 0 up to but excluding 1.</summary>
    public float Next()
    {
        var mixed = state += 0x9e3779b9;
        mixed = (mixed ^ mixed >> 16) * 0x21f0aaad;
        mixed = (mixed ^ mixed >> 15) * 0x735a2d97;
        return ((mixed ^ mixed >> 15) >> 8) / 16777216f;
    }

    public float Between(float min, float max) => float.Lerp(min, max, Next());

    public bool Chance(float share) => Next() < share;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[(int)(Next() * choices.Count)];

    /// <summary>A number of places along a length, uneven but never bunched.</summary>
    public IEnumerable<float> Spread(int count, float length) =>
        Enumerable.Range(0, count).Select(i => (i + Between(0.1f, 0.9f)) * length / count);
}
