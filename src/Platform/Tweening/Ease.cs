namespace Vorrelin.Platform;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutExpo, InBack, OutBack, OutBounce, OutElastic }

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    /// <summary>How far along the curve is at a share of its time: exactly 0 at 0 and exactly 1 at 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t - ElasticPeriod / 4) * MathF.Tau / ElasticPeriod),
        _ => t,
    };

    static float Bounce(float t)
    {
        var (middle, floor) = t < 1 ? (0, 0) : t < 2 ? (1.5f, 0.75f) : t < 2.5f ? (2.25f, 0.9375f) : (2.625f, 0.984375f);
        return (t - middle) * (t - middle) + floor;
    }
}
