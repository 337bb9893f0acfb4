/*
 * Defines two steam styles, a single puff and a steady stream derived from it.
 */
namespace Vorrelin.Content;

/// <summary>What rises from an angry boss.</summary>
public static class BossSteam
{
    public static ParticleStyle Huff => field ??= Particles.Puff with
    {
        Burst = 8,
        Spread = 55,
        Speed = (8, 14),
        Size = (0.8f, 1.4f),
        Life = (0.5f, 0.8f),
        Drag = 3,
    };

    /// <summary>
    /// A rate replaces the burst; size, life and drag follow Huff.
    /// </summary>
    public static ParticleStyle Boiling => field ??= Huff with { Burst = 0, Rate = 14, Duration = 1, Loops = true, Spread = 14 };
}
