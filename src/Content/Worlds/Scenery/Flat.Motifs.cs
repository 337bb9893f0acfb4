namespace Vorrelin.Content;

// What the scenery of several worlds has in common. Plants and peaks stand on the origin, lit from the left.
sealed partial class Flat
{
    /// <summary>A skyline that meets itself after <see cref="Width"/>.</summary>
    public static Func<float, float> Rolling(float height, float swell, int humps, float phase) => x =>
        height + swell * Maths.Sin(x / Width * 360 * humps + phase)
            + 0.45f * swell * Maths.Sin(x / Width * 360 * (2 * humps - 1) + 3 * phase);

    /// <summary>Land from a skyline down, with a lighter crest.</summary>
    public Flat Land(Color color, Color crest, Func<float, float> skyline)
    {
        var under = Line(x => skyline(x) - 0.4f - 0.7f * MathF.Max(-0.4f, skyline(x + 1) - skyline(x - 1)));
        return Band(crest, Line(skyline), under).Band(color, under, Line(_ => mistBottom)).Footing(color, mistBottom + 0.1f);

        static Vector2[] Line(Func<float, float> height) =>
            [.. Enumerable.Range(0, (int)Width + 1).Select(x => new Vector2(x, height(x % Width)))];
    }

    /// <summary>Fills the whole width below a height, in short pieces that are culled with their neighbours.</summary>
    public Flat Footing(Coat coat, float top, float bottom = Foot)
    {
        return Band(coat, Line(top), Line(bottom));

        static Vector2[] Line(float y) => [.. Enumerable.Range(0, 25).Select(i => new Vector2(i * Width / 24, y))];
    }

    /// <summary>A light that fades to nothing at its rim.</summary>
    public Flat Halo(Color color, float x, float y, float radius, float squash = 1) =>
        Disc(Coat.Of(point => point.Xy() == new Vector2(x, y) ? color : color.WithAlpha(0)), x, y, radius, squash);

    /// <summary>Round masses (x, y, radius) that share one shaded underside: foliage or cloud.</summary>
    public Flat Puffs(Color light, Color shade, params Vector3[] puffs)
    {
        foreach (var puff in puffs) Disc(shade, puff.X, puff.Y, puff.Z);
        foreach (var puff in puffs) Disc(light, puff.X - puff.Z * 0.09f, puff.Y + puff.Z * 0.14f, puff.Z * 0.84f);
        return this;
    }

    public Flat Crown(Color leaves) =>
        Puffs(leaves.Lighter(0.13f), leaves.Darker(0.06f), new(-0.8f, 0, 0.75f), new(0.8f, 0, 0.7f), new(0, 0.5f, 1));

    /// <summary>A heap of cloud on a level base.</summary>
    public Flat Cloud(Color light, Color shade, Dice dice)
    {
        var count = dice.Pick(4, 5, 5, 6);
        var puffs = Enumerable.Range(0, count)
            .Select(i => (X: (i - count / 2f) * 1.15f,
                Radius: 0.4f + Maths.Sin(180 * (i + 0.2f) / (count - 0.6f)) * dice.Between(0.6f, 1.25f)))
            .ToArray();
        Box(shade, puffs[0].X, 0, puffs[^1].X, 0.6f);
        Puffs(light, shade, [.. puffs.Select(puff => new Vector3(puff.X, puff.Radius, puff.Radius))]);
        return Box(light, puffs[0].X, 0.24f, puffs[^1].X, 0.7f);
    }

    /// <summary>A long, thin cloud or a glint on water.</summary>
    public Flat Streak(Color color, float x, float y, float length, float thickness) =>
        Stroke(color, t => thickness * MathF.Sqrt(MathF.Abs(Maths.Sin(180 * t))),
            new(x - length / 2, y), new(x, y), new(x + length / 2, y));

    /// <summary>A mountain with its summit at the origin, one unit high above its shoulders, and a ragged cap.</summary>
    public Flat Mountain(Color rock, Color cap, Color shade, Dice dice)
    {
        var left = new Vector2(-dice.Between(0.3f, 0.42f), -0.36f);
        var right = new Vector2(dice.Between(0.3f, 0.42f), -0.4f);
        var leftHip = left + new Vector2(-0.2f, -dice.Between(0.1f, 0.2f));
        var rightHip = right + new Vector2(0.17f, -dice.Between(0.08f, 0.2f));
        Vector2[] spine = [new(0, 0), new(0.06f, -0.2f), new(-0.03f, -0.33f), new(0.1f, -0.52f), new(0, -0.8f), new(0.3f, -1.6f)];
        Shape(rock, [.. spine, new(-1.5f, -1.6f), leftHip, left]);
        Shape(rock * shade, [.. spine, new(1.5f, -1.6f), rightHip, right]);
        Shape(cap, [.. spine[..4], new(-0.06f, -0.42f), new(-0.17f, -0.56f),
            new(-0.2f, -0.38f), left + new Vector2(0, -0.12f), left]);
        return Shape(cap * shade, [.. spine[..4], new(0.16f, -0.4f), new(0.28f, -0.54f), new(0.27f, -0.38f), right]);
    }

    /// <summary>A leaf that arches from the origin to a tip.</summary>
    public Flat Frond(Color color, Vector2 tip, float width) =>
        Stroke(color, t => width * Maths.Sin(20 + 160 * t), default, tip / 2 + Vector2.UnitY * MathF.Abs(tip.X) * 0.28f, tip);

    public Flat Palm(Color trunk, Color leaves)
    {
        Stroke(trunk, t => 0.42f - 0.2f * t, new(0, -1), new(0.25f, 2), new(1, 4.4f));
        foreach (var angle in (float[])[-28, 208, 8, 172, 48, 128])
            At(1, 4.4f, 1, crown => crown.Frond(angle > 90 ? leaves.Lighter(0.08f) : leaves, Outlines.Polar(angle, 2.2f), 0.6f));
        return this;
    }
}
