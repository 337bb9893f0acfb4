/*
 * Builds the desert world's backdrop: drifting dust, arcades, temples, pyramids, streaks of cloud
 * and a low sun. Paint calls one method per mesh, and these stamp the buildings on a Flat through
 * Arcade, Ziggurat, Obelisk and inline shapes, then lay the dunes. Buildings stand at places
 * written out by hand; dice only vary the palms and clouds, from fixed seeds. The place lists and
 * building widths belong together, so a wider building may need its neighbours moved.
 */
namespace Vorrelin.Content;

/// <summary>Arcades, temples and pyramids in ever warmer silhouette against a low sun.</summary>
static class RuinsScenery
{
    static readonly Color Dusk = Color.Hex(0x7d5496), Near = Color.Hex(0xaa6690);
    static readonly Color Middle = Color.Hex(0xc0708a), Far = Color.Hex(0xe8907c);

    public static Vista[] Paint() =>
    [
        Vista.Motes("Dust", Color.Hex(0xffe2a8).WithAlpha(0.5f), 20, 0.07f, new(-1.6f, 0.1f)),
        new("Arcades", 50, Arcades()),
        new("Temples", 105, Temples()),
        new("Pyramids", 200, Pyramids()),
        new("Clouds", 280, Clouds()) { Material = Vista.Veil, Drift = new Vector2(-0.12f, 0) },
        Vista.Heavens("Sun", 350, Sun()) with { Parallax = new Vector2(0, 0.6f) },
    ];

    static Mesh Arcades()
    {
        var flat = new Flat(Dusk, 0, -7, -15);
        var dice = new Dice(41);
        var dune = Flat.Rolling(-7.4f, 1, 3, 70);
        // Arcades stand level at -7.6 and do not follow the dune. Their last piers are at x + 3.2
        // * (arches + 1), which is 18.8, 50.6 and 86, so the palms below fall into the gaps.
        foreach (var (x, arches) in ((float, int)[])[(6, 3), (41, 2), (70, 4)])
            flat.At(x, -7.6f, 1, arcade => Arcade(arcade, arches));
        foreach (var x in (float[])[25, 27.5f, 56, 90, 92])
            flat.At(x, dune(x), dice.Between(0.7f, 1.1f) * dice.Pick(1, -1), palm =>
                palm.Palm(Near.Darker(0.08f), Near.Darker(0.08f)));
        return flat.Land(Color.Hex(0xa5628e), Color.Hex(0xcf7f88), dune).Build();
    }

    static Mesh Temples()
    {
        var flat = new Flat(Color.Hex(0xb06c92), 0, -3.5f, -10);
        var dune = Flat.Rolling(-4.2f, 0.9f, 4, 160);
        flat.At(14, -4.6f, 1, Ziggurat).At(62, -4.6f, 0.75f, Ziggurat);
        // The size comes from x itself, not from dice: 4.5 gives 0.7 + 1.5 * 0.15 = 0.925, 23.5
        // gives 1.075 and the others 1.
        foreach (var x in (float[])[4.5f, 23.5f, 38, 41, 80, 86]) flat.At(x, dune(x), 0.7f + x % 3 * 0.15f, Obelisk);
        return flat.Land(Color.Hex(0xd9838a), Color.Hex(0xf5a682), dune).Build();
    }

    static Mesh Pyramids()
    {
        var flat = new Flat(Color.Hex(0xf7ac80), 0.1f, 1, -6);
        foreach (var (x, size) in ((float, float)[])[(5, 6.4f), (12, 4), (37, 4.6f), (54, 7), (61, 3.6f), (84, 5)])
        {
            // The darker triangle shares the apex and right corner of the first, so it reads as
            // the side in shade. Corners scale with the size: a pyramid of 7 has its tip at -2.6 +
            // 7 = 4.4.
            flat.At(x, -2.6f, size, pyramid => pyramid
                .Shape(Far.Lighter(0.14f), new(-1.35f, -0.2f), new(1.35f, -0.2f), new(0, 1))
                .Shape(Far.Darker(0.08f), new(-0.35f, -0.2f), new(1.35f, -0.2f), new(0, 1)));
        }
        return flat.Land(Color.Hex(0xf09c7c), Color.Hex(0xffc48c), Flat.Rolling(-2, 0.45f, 5, 10)).Build();
    }

    static Mesh Clouds()
    {
        var (flat, dice) = (new Flat(), new Dice(42));
        foreach (var (i, x) in dice.Spread(13, Flat.Width).Index())
        {
            // As 5 and 13 share no factor, thirteen clouds get thirteen different heights from 2.5
            // to 14.5, with neighbours far apart.
            var (y, length) = (2.5f + i * 5 % 13, dice.Between(7, 14));
            // Low clouds are nearer to gold and high ones to mauve; from a height of 12 the blend
            // stays at its end.
            var color = Color.Lerp(Color.Hex(0xffd9a0), Color.Hex(0xd98cb0), Maths.Clamp01(y / 12)).WithAlpha(0.55f);
            flat.Streak(color, x, y, length, 0.7f).Streak(color, x + length * 0.3f, y - 0.62f, length * 0.7f, 0.4f);
        }
        return flat.Build();
    }

    static Mesh Sun()
    {
        var glow = Color.Hex(0xffe29a);
        return new Flat().At(-8, 1.6f, 1, sun => sun
            .Halo(glow.WithAlpha(0.8f), 0, 0, 15, 0.65f)
            .Disc(glow.WithAlpha(0.3f), 0, 0, 5.2f)
            .Disc(Coat.Graded(Color.Hex(0xffd47a), -4, Color.Hex(0xfffbdc), 3), 0, 0, 4.1f)).Build();
    }

    static void Arcade(Flat flat, int arches)
    {
        const float Span = 3.2f, Spring = 3.4f, Radius = 1.15f;
        // There are two more piers than arches: one closes the last arch, and one beyond it stands
        // alone as a broken stump, 2.2 high on its lower side.
        for (var i = 0; i <= arches + 1; i++)
        {
            var (x, top) = (i * Span, i > arches ? 2.2f : Spring);
            flat.Shape(Near, new(x - 0.45f, -2), new(x + 0.45f, -2), new(x + 0.45f, top), new(x - 0.45f, top + 0.5f))
                .Box(Near.Lighter(0.1f), x - 0.45f, -2, x - 0.2f, top)
                .Box(Near.Lighter(0.05f), x - 0.6f, top - 0.3f, x + 0.6f, top);
            if (i >= arches) continue;
            // Nine points trace a half circle from the right springing over the top to the left
            // one, centred between this pier and the next.
            var curve = Enumerable.Range(0, 9)
                .Select(step => new Vector2(x + Span / 2, Spring) + Outlines.Polar(22.5f * step, Radius));
            // The wall's top alternates between 5.7 and 5.2, for a ragged outline. Even the lower
            // corners, at 5, stay above the arch's crown at 3.4 + 1.15 = 4.55.
            var (high, low) = (Spring + 2.3f - i % 2 * 0.5f, Spring + 1.6f);
            // The outline runs leftwards along the arch and back to the right over the wall's top.
            // Keep that order: the opening is a bay in one polygon, not a hole.
            flat.Shape(Near, [
                .. curve, new(x - 0.45f, Spring), new(x - 0.3f, low), new(x + 0.9f, high), new(x + 2, high - 0.1f),
                new(x + 2.3f, low), new(x + Span + 0.3f, low - 0.2f), new(x + Span + 0.45f, Spring)]);
        }
    }

    static void Ziggurat(Flat flat)
    {
        // Half widths shrink from 6.6 to 2 while each tier rises 1.2 from the last, so the fifth
        // ends at 5, where the shrine below stands. A tier narrows by only 0.3 itself, which
        // leaves terraces 0.85 wide.
        for (var tier = 0; tier < 5; tier++)
        {
            var (half, foot) = (6.6f - 1.15f * tier, 1.2f * tier - 1);
            flat.Shape(Middle, new(-half, foot), new(half, foot), new(half - 0.3f, foot + 1.2f), new(0.3f - half, foot + 1.2f))
                .Box(Middle.Lighter(0.14f), 0.3f - half, foot + 1.05f, half - 0.3f, foot + 1.2f);
        }
        flat.Shape(Middle.Lighter(0.1f), new(-1.3f, -1), new(1.3f, -1), new(0.55f, 5), new(-0.55f, 5))
            .Box(Middle, -1, 5, 1, 6.2f)
            .Disc(Middle, 0, 6.2f, 0.9f)
            .Box(Color.Hex(0xffd98a), -0.28f, 5, 0.28f, 5.9f);
    }

    /// <summary>
    /// The lighter strip runs along the left edge and narrows to the tip, as if lit from that side.
    /// </summary>
    static void Obelisk(Flat flat) => flat
        .Shape(Middle, new(-0.5f, -1), new(0.5f, -1), new(0.32f, 3.8f), new(0, 4.4f), new(-0.32f, 3.8f))
        .Shape(Middle.Lighter(0.12f), new(-0.5f, -1), new(-0.15f, -1), new(0, 4.4f), new(-0.32f, 3.8f));
}
