namespace Vorrelin.Platform;

/// <summary>The run's random numbers, all drawn from the host's seed.</summary>
public static class Rng
{
    static Random source = new(0);

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => source.Next(min, limit);

    public static float Range(float min, float max) => float.Lerp(min, max, source.NextSingle());

    /// <summary>A separate stream for particles and scenery, so that retouching an effect never changes a fight.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    internal static void Seed(int seed) => (source, Cosmetic) = (new Random(seed), new Random(~seed));
}
