/*
 * Paints the backdrop of the moonlit sea as a stack of layers, from specks near the play plane to
 * the stars. Paint calls one painter for each mesh and wraps the result in a Vista that sets its
 * depth, drift and parallax. Within a painter the order of calls matters, since each shape lies in
 * front of those before it, and several shapes rely on a later one to hide their foot. Painters
 * that scatter things draw from a Dice with a fixed seed, so an added or moved draw changes what
 * comes after it.
 */
namespace Vorrelin.Content;

/// <summary>Stars, the moon and its path on the water, a lighthouse, and stacks of rock where coral glows.</summary>
static class SeaScenery
{
    /// <summary>
    /// The waterline of Islands, from which MoonPath also measures its glints downward.
    /// </summary>
    const float Horizon = -1.5f;
    /// <summary>
    /// Shared by the moon and its path, which are separate layers and must stay in line.
    /// </summary>
    const float MoonX = 11;

    static readonly Color Moonlight = Color.Hex(0xfff6d8), Rock = Color.Hex(0x2b2f7c);
    static readonly Color Deep = Color.Hex(0x141c58), Offing = Color.Hex(0x24328a), Shallows = Color.Hex(0x3a4cae);
    static readonly Color[] Glows = [Color.Hex(0x5fd6b0), Color.Hex(0x9d7ae8), Color.Hex(0x6f9af0)];

    /// <summary>
    /// Listed from near to far. Flats with see-through colours need the Veil material, which
    /// Heavens and Motes set themselves. The moon path moves up and down with the water but, like
    /// the moon, not sideways, so it stays beneath it.
    /// </summary>
    public static Vista[] Paint() =>
    [
        Vista.Motes("Plankton", Color.Hex(0xa8ffd8).WithAlpha(0.5f), 26, 0.07f, new(0.15f, 0.35f)),
        new("Swell", 40, Swell(-10.2f, Color.Hex(0x1f2c7c), 12)) { Drift = new Vector2(0.5f, 0) },
        new("Stacks", 62, Stacks()),
        new("Far swell", 80, Swell(-7.2f, Color.Hex(0x283890), 16)) { Drift = new Vector2(-0.3f, 0) },
        Vista.Heavens("Moon path", 185, MoonPath()) with { Parallax = Vector2.UnitY },
        new("Islands", 200, Islands()),
        new("Clouds", 270, Clouds()) { Material = Vista.Veil, Drift = new Vector2(-0.12f, 0) },
        Vista.Heavens("Moon", 330, Moon()),
        new("Stars", 380, Stars()) { Material = Vista.Veil, Parallax = new Vector2(0.3f, 0) },
    ];

    /// <summary>
    /// The number of waves must be whole for the skyline to meet itself: 12 waves over 96 units are
    /// 8 units each. Mist starts at the mean height and is complete 6 units lower.
    /// </summary>
    static Mesh Swell(float height, Color water, int waves) => new Flat(Deep, 0, height, height - 6)
        .Land(water, water.Lighter(0.1f), x => height + 0.28f * Maths.Sin(x / Flat.Width * 360 * waves))
        .Build();

    static Mesh Stacks()
    {
        // The mist is complete at -12, above the foot of even the tallest stack at -19, so no
        // lower edge shows.
        var flat = new Flat(Color.Hex(0x222e80), 0.1f, -6, -12);
        var dice = new Dice(51);
        foreach (var x in dice.Spread(6, Flat.Width))
        {
            (float, float, float)[] pair = [(0, dice.Between(-5, -1), 1.7f), (dice.Pick(-2.7f, 2.7f), -6.6f, 1.3f)];
            // The lower rock comes second and so stands in front of the taller one.
            foreach (var (offset, top, half) in pair)
            {
                var glow = dice.Pick(Glows);
                flat.At(x + offset, top, 1, stack =>
                {
                    // Rooted 0.2 below the top and painted first, so that the rock covers its
                    // foot.
                    stack.At(0, -0.2f, half * 0.5f, coral => Coral(coral, glow, 2));
                    Vector2[] outline =
                    [
                        new(-half * 1.9f, -18), new(half * 1.9f, -18),
                        new(half * 1.2f, -3), new(half * 0.7f, 0.2f), new(-half * 0.8f, 0), new(-half, -3),
                    ];
                    // The darker copy is shifted left and down, which leaves a lighter rim on the
                    // upper right, the moon's side.
                    stack.Shape(Rock.Lighter(0.12f), Outlines.Rounded(outline))
                        .At(-0.22f, -0.1f, 1, dark => dark.Shape(Rock, Outlines.Rounded(outline)));
                    // The factor 0.7 keeps the specks inside the rock, which is wider than that at
                    // these heights.
                    for (var i = 0; i < 5; i++)
                        stack.Disc(glow, dice.Between(-half, half) * 0.7f, -dice.Between(0.8f, 5), dice.Between(0.06f, 0.13f));
                });
            }
        }
        return flat.Build();
    }

    static Mesh Islands()
    {
        var (flat, dice) = (new Flat(), new Dice(52));
        var land = Color.Hex(0x2c3488);
        // Its foot at -0.4 is hidden by the island painted next, which rises to -0.2 there.
        flat.At(86, Horizon + 1.1f, 0.8f, Lighthouse);
        foreach (var (x, size) in ((float, float)[])[(86, 4), (81.5f, 2.4f), (24, 6), (30, 3.4f), (52, 3), (57, 4.6f)])
            flat.Disc(land, x, Horizon - 0.3f, size, 0.4f);
        // The trunks start inside the islands, where the shared colour hides the joint. A negative
        // scale mirrors the palm.
        foreach (var x in (float[])[22.5f, 25, 57])
            flat.At(x, Horizon + 1.4f, 0.42f * dice.Pick(1, -1), palm => palm.Palm(land, land));
        // Painted after the islands to cut them off at the waterline. The plain water below
        // overlaps the graded part by 0.1, so no gap opens between them.
        flat.Footing(Coat.Graded(Offing, -9, Shallows, Horizon), Horizon, -9).Footing(Offing, -8.9f);
        foreach (var x in dice.Spread(30, Flat.Width))
        {
            // Distance below the horizon: glints farther down are longer and thicker but fainter.
            // At 6 a glint is 4 long and has no lightening left.
            var near = dice.Between(0.3f, 6);
            flat.Streak(Shallows.Lighter(0.12f - near * 0.02f), x, Horizon - near, 1 + near * 0.5f, 0.06f + near * 0.012f);
        }
        return flat.Build();
    }

    static Mesh MoonPath()
    {
        var (flat, dice) = (new Flat(), new Dice(53));
        // The gaps widen toward the viewer, from about 0.28 at first to 0.56 at a distance of 5.
        // Opacity falls from 0.58 to 0.12 and would reach zero at 10, so the loop must end before
        // that.
        for (var near = 0.3f; near < 8; near += 0.26f + near * 0.06f)
            flat.Streak(Moonlight.WithAlpha(0.6f - near * 0.06f), MoonX + dice.Between(-0.7f, 0.7f),
                Horizon - near, dice.Between(1.5f, 4) + near * 0.4f, 0.13f);
        return flat.Build();
    }

    static Mesh Clouds()
    {
        var (flat, dice) = (new Flat(), new Dice(54));
        var color = Color.Hex(0x7d84d8).WithAlpha(0.25f);
        foreach (var x in dice.Spread(7, Flat.Width))
        {
            var y = dice.Between(1, 10);
            flat.Streak(color, x, y, dice.Between(8, 13), 0.8f).Streak(color, x + 3, y - 0.65f, 7, 0.45f);
        }
        return flat.Build();
    }

    static Mesh Moon()
    {
        var crater = Color.Hex(0xe9dfc8);
        // Goes from the halo to the craters; as the colours are see-through, Build keeps this
        // order for blending.
        return new Flat().At(MoonX, 7, 1, moon => moon
            .Halo(Color.Hex(0x9fa8ff).WithAlpha(0.55f), 0, 0, 8.5f)
            .Disc(Moonlight.WithAlpha(0.12f), 0, 0, 3.3f)
            .Disc(Moonlight, 0, 0, 2.6f)
            .Disc(crater, -0.9f, 0.7f, 0.55f)
            .Disc(crater, 0.9f, -0.7f, 0.7f)
            .Disc(crater, -0.6f, -1.3f, 0.32f)
            .Disc(crater, 0.8f, 1.3f, 0.28f)).Build();
    }

    static Mesh Stars()
    {
        var (flat, dice) = (new Flat(), new Dice(55));
        foreach (var x in dice.Spread(230, Flat.Width))
        {
            var y = dice.Between(-6, 20);
            // Stars fade toward the horizon: full strength from y = 6 up, half at 2, a quarter
            // from 0 down.
            var light = Moonlight.WithAlpha(dice.Between(0.4f, 1) * Math.Clamp((y + 2) / 8, 0.25f, 1));
            if (dice.Chance(0.1f))
                flat.At(x, y, dice.Between(0.18f, 0.32f), star => star.Shape(light, Outlines.Star(4, 1, 0.3f)));
            else flat.At(x, y, dice.Between(0.05f, 0.09f), star => star.Shape(light, Outlines.Polygon(4, 1)));
        }
        return flat.Build();
    }

    /// <summary>
    /// Each limb carries two smaller ones until forks reaches 0, where a bead ends it, so 2 forks
    /// give 4 beads. The count must not start below 0, or the recursion would not end. The share of
    /// glow rises from 0.3 at the root to 0.6 at the tips.
    /// </summary>
    static void Coral(Flat flat, Color glow, int forks)
    {
        flat.Shape(Color.Lerp(Rock, glow, 0.6f - 0.15f * forks), new(-0.17f, 0),
            new(0.17f, 0), new(0.13f, 1.05f), new(-0.13f, 1.05f));
        if (forks == 0) flat.Disc(glow, 0, 1.05f, 0.26f);
        else flat.At(0, 1, 0.8f, limb => Coral(limb, glow, forks - 1), 32)
            .At(0, 1, 0.72f, limb => Coral(limb, glow, forks - 1), -28);
    }

    /// <summary>
    /// The gallery and roof come after the lamp and overlap its two ends.
    /// </summary>
    static void Lighthouse(Flat flat) => flat
        .Shape(Color.Hex(0x8f94dc), new(-0.65f, 0), new(0.65f, 0), new(0.4f, 3.6f), new(-0.4f, 3.6f))
        .Box(Rock.Lighter(0.1f), -0.58f, 1, 0.58f, 1.6f)
        .Box(Rock.Lighter(0.1f), -0.5f, 2.3f, 0.5f, 2.9f)
        .Box(Color.Hex(0xffe9a0), -0.34f, 3.6f, 0.34f, 4.3f)
        .Box(Rock, -0.62f, 3.5f, 0.62f, 3.68f)
        .Shape(Rock, new(-0.55f, 4.25f), new(0.55f, 4.25f), new(0, 4.9f));
}
