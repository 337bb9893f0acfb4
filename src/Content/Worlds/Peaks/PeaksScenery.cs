/*
 * Builds the mountain world's backdrop: falling snow, a ridge of pines, a sea of cloud, two
 * ranges, thin high cloud and the sun. Paint makes the layers from near to far, and each mesh
 * method fills a Flat and builds it. Range serves both ranges, with seed, count, sizes and colours
 * as arguments. The scattered layers use fixed seeds, so the view is the same each time.
 */
namespace Vorrelin.Content;

/// <summary>Two great ranges over a sea of cloud, with pine ridges before them and snow in the air.</summary>
static class PeaksScenery
{
    public static readonly Color Mist = Color.Hex(0xb9cdf7);

    static readonly Color Needles = Color.Hex(0x3a78a8), Shade = Color.Hex(0xbcc6f2), Drift = Color.Hex(0xd3e2ff);

    /// <summary>The nearest ridge lies in blue shadow: white at the foot of a pit would pass for a floor.</summary>
    static readonly Color Chasm = Color.Hex(0x6580d6);

    public static Vista[] Paint() =>
    [
        Vista.Motes("Snow", Color.White.WithAlpha(0.85f), 70, 0.12f, new(-0.7f, -1.5f)),
        new("Pines", 50, Pines()),
        new("Cloud sea", 90, CloudSea()) { Drift = new Vector2(-0.25f, 0) },
        new("Near range", 130, Range(31, 5, (2.5f, 7.5f), 12, Color.Hex(0x6f8fdc), new Flat(Mist, 0.32f, 1, -9))),
        new("Far range", 220, Range(32, 9, (3.5f, 7), 7.5f, Color.Hex(0x8fa8ee), new Flat(Color.Hex(0xb0d0fd), 0.5f, 5, -3))),
        new("Cirrus", 290, Cirrus()) { Material = Vista.Veil, Drift = new Vector2(-0.1f, 0) },
        Vista.Heavens("Sun", 350, Sun()),
    ];

    static Mesh Pines()
    {
        var flat = new Flat(Chasm, 0.22f, -6.5f, -14);
        var dice = new Dice(33);
        var ridge = Flat.Rolling(-8, 1.5f, 3, 300);
        // A pine always stands where the ridge is above -8.6, but only three times in ten in the
        // dips. The dice is rolled for the dips alone, so a change to the ridge also changes the
        // sizes of the pines after it.
        foreach (var x in dice.Spread(40, Flat.Width))
            if (ridge(x) > -8.6f || dice.Chance(0.3f)) flat.At(x, ridge(x) - 0.3f, dice.Between(0.55f, 1.05f), Pine);
        return flat.Land(Color.Hex(0x8fa9ea), Color.Hex(0xb4c8f7), ridge).Build();
    }

    static Mesh CloudSea()
    {
        var flat = new Flat(Mist, 0.12f, -4.5f, -10);
        var dice = new Dice(34);
        // Each billow packs x, y and radius into one vector. The sine takes degrees, so the
        // heights swing between -7.8 and -6.2 and repeat every 24 units.
        Vector3[] billows =
        [
            .. dice.Spread(34, Flat.Width).Select(x => new Vector3(x, -7 + Maths.Sin(x * 15) * 0.8f, dice.Between(1.8f, 2.9f))),
        ];
        return flat.Puffs(Color.Hex(0xf4f4ff), Drift, billows).Footing(Drift, -7.6f).Build();
    }

    /// <summary>
    /// Adds to the flat it is given and then builds it, so each call needs a fresh one.
    /// </summary>
    static Mesh Range(int seed, int count, (float Min, float Max) summits, float size, Color rock, Flat flat)
    {
        var dice = new Dice(seed);
        flat.Footing(rock, -9);
        foreach (var x in dice.Spread(count, Flat.Width))
        {
            // A lesser peak goes in before its main peak, which then overlaps it. It starts
            // between summits.Min and 2 below that, so it is never placed higher than its
            // neighbour: at size 12 it stands 7.2 to the right at size 8.4.
            flat.At(x + size * 0.6f, summits.Min - dice.Between(0, 2), size * 0.7f, peak =>
                peak.Mountain(rock, Color.White, Shade, dice));
            flat.At(x, dice.Between(summits.Min, summits.Max), size, peak => peak.Mountain(rock, Color.White, Shade, dice));
        }
        return flat.Build();
    }

    static Mesh Cirrus()
    {
        var (flat, dice) = (new Flat(), new Dice(35));
        foreach (var x in dice.Spread(9, Flat.Width))
        {
            var (y, length) = (dice.Between(6, 16), dice.Between(6, 12));
            flat.Streak(Color.White.WithAlpha(0.3f), x, y, length, 0.5f)
                .Streak(Color.White.WithAlpha(0.2f), x + 2.5f, y - 0.6f, length * 0.7f, 0.35f);
        }
        return flat.Build();
    }

    static Mesh Sun() =>
        new Flat().At(-15, 9.6f, 1, sun =>
            sun.Halo(Color.White.WithAlpha(0.7f), 0, 0, 5.5f).Disc(Color.White, 0, 0, 1.2f)).Build();

    static void Pine(Flat flat)
    {
        // The tiers start at 0, 1.1 and 2.2 and are 2 tall, so each covers the top 0.9 of the one
        // below.
        for (var tier = 0; tier < 3; tier++)
        {
            var (foot, reach) = (1.1f * tier, 1.3f - 0.28f * tier);
            flat.Shape(Needles, new(-reach, foot), new(reach, foot), new(0, foot + 2));
            // Both side corners lie on the tier's edges: 0.6 up a height of 2 the triangle has 0.7
            // of its reach left, and 1 up it has 0.5. The snow so hangs lower on the left without
            // leaving the tree.
            flat.Shape(Drift, new(-reach * 0.7f, foot + 0.6f), new(0, foot + 0.85f),
                new(reach * 0.5f, foot + 1), new(0, foot + 2));
        }
    }
}
