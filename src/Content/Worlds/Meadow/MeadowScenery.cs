/*
 * Builds the meadow's backdrop as flat layers, from orchards close by to the sun far behind. Paint
 * calls one method per layer; each draws on a Flat of its own and returns the finished mesh, and
 * small painters such as Tree and Windmill are handed to Flat.At to be stamped at a place and
 * scale. The scattered layers draw their numbers from a Dice with a fixed seed, so the picture
 * comes out the same on every call. Draws within a layer share that dice, so an added one shifts
 * those after it.
 */
namespace Vorrelin.Content;

/// <summary>Orchards, farmland and blue mountains under fair-weather clouds.</summary>
static class MeadowScenery
{
    public static readonly Color Mist = Color.Hex(0xcdeef5);

    static readonly Color Field = Color.Hex(0x7fd06a), Wood = Color.Hex(0x3fae6c);
    static readonly Color Roof = Color.Hex(0xe0805a), Timber = Color.Hex(0x8a6a58);

    public static Vista[] Paint() =>
    [
        new("Orchards", 45, Orchards()),
        new("Farmland", 100, Farmland()),
        new("Mountains", 190, Mountains()),
        new("Clouds", 260, Clouds()) { Drift = new Vector2(-0.18f, 0) },
        Vista.Heavens("Sun", 340, Sun()),
    ];

    static Mesh Orchards()
    {
        var flat = new Flat(Mist, 0.3f, -5.5f, -12);
        var dice = new Dice(11);
        // One function gives the height both for the plants and for the land laid after them, so
        // feet and ground agree at any x.
        var hill = Flat.Rolling(-6.2f, 1.3f, 3, 20);
        foreach (var x in dice.Spread(7, Flat.Width))
        {
            flat.At(x, hill(x) - 0.2f, dice.Between(0.8f, 1.1f), Tree);
            // The companion reads the height again at its own x, because the slope can change over
            // 2.4 units.
            if (dice.Chance(0.6f)) flat.At(x + 2.4f, hill(x + 2.4f) - 0.2f, 0.62f, Tree);
        }
        foreach (var x in dice.Spread(9, Flat.Width)) flat.At(x, hill(x), dice.Between(0.5f, 0.8f), bush => bush.Crown(Wood));
        flat.Land(Field.Darker(0.05f), Field.Lighter(0.2f), hill);
        foreach (var x in dice.Spread(46, Flat.Width))
            flat.Disc(dice.Pick(Color.White, Color.Hex(0xfff2a0)), x, hill(x) - dice.Between(0.9f, 3), 0.09f);
        return flat.Build();
    }

    static Mesh Farmland()
    {
        var flat = new Flat(Mist, 0.46f, -2.5f, -10);
        var dice = new Dice(12);
        var (far, near) = (Flat.Rolling(-1.6f, 1.3f, 4, 130), Flat.Rolling(-3.6f, 1.2f, 3, 250));
        foreach (var x in dice.Spread(16, Flat.Width)) flat.At(x, far(x) - 0.1f, dice.Between(0.26f, 0.4f), Tree);
        foreach (var x in (float[])[12, 66]) flat.At(x, far(x) - 0.4f, 0.9f, Windmill);
        flat.Land(Color.Hex(0x6cc98a), Color.Hex(0x9fe09a), far);
        // A cottage roof is 3 wide and so spans 2.4 at the largest scale, 0.8: the closest pair,
        // at 83 and 85.4, can touch but not overlap.
        foreach (var x in (float[])[26, 28.6f, 50, 83, 85.4f]) flat.At(x, near(x) - 0.15f, dice.Between(0.6f, 0.8f), Cottage);
        foreach (var x in dice.Spread(12, Flat.Width)) flat.Disc(Wood, x, near(x) + 0.4f, 0.36f, 2.6f);
        return flat.Land(Color.Hex(0xaadb68), Color.Hex(0xd6ee8c), near).Build();
    }

    static Mesh Mountains()
    {
        var flat = new Flat(Mist, 0.42f, 2.5f, -4.5f);
        var dice = new Dice(13);
        foreach (var x in dice.Spread(7, Flat.Width))
            flat.At(x, dice.Between(2.2f, 6), 8, peak =>
                peak.Mountain(Color.Hex(0x7fb0ea), Color.White, Color.Hex(0xd2dcf8), dice));
        return flat.Footing(Mist, -4.5f).Build();
    }

    static Mesh Clouds()
    {
        var flat = new Flat(Color.Hex(0x9fd8ff), 0.22f);
        var dice = new Dice(14);
        // Cloud i takes height slot i * 5 % 11, which runs 0, 5, 10, 4, 9 and so on. As 5 and 11
        // share no factor, eleven clouds get eleven different heights from 3.5 to 15, and
        // neighbours lie at least 5.75 apart.
        foreach (var (i, x) in dice.Spread(11, Flat.Width).Index())
            flat.At(x, 3.5f + i * 5 % 11 * 1.15f, dice.Between(0.65f, 1.3f), cloud =>
                cloud.Cloud(Color.White, Color.Hex(0xd9eeff), dice));
        return flat.Build();
    }

    static Mesh Sun()
    {
        var light = Color.Hex(0xfff8cf);
        return new Flat().At(-13, 8.6f, 1, sun => sun
            .Halo(light.WithAlpha(0.75f), 0, 0, 7).Disc(light.WithAlpha(0.3f), 0, 0, 2.6f).Disc(light, 0, 0, 1.9f)).Build();
    }

    /// <summary>
    /// The trunk runs 1 below the origin, so its foot stays buried where the ground slopes, and its
    /// top at 1.8 ends inside the crown.
    /// </summary>
    static void Tree(Flat flat) => flat.Box(Timber, -0.16f, -1, 0.16f, 1.8f).At(0, 2.1f, 1, crown => crown.Crown(Wood));

    static void Cottage(Flat flat) => flat
        .Box(Palette.Cream, -1.2f, -1, 1.2f, 1.3f)
        .Box(Timber, 0.5f, 1.5f, 0.85f, 2.7f)
        .Shape(Roof, new(-1.5f, 1.2f), new(1.5f, 1.2f), new(1, 2.3f), new(-1, 2.3f))
        .Box(Timber, -0.8f, -0.5f, -0.3f, 0.85f)
        .Box(Color.Hex(0x6fa8d8), 0.2f, 0.4f, 0.75f, 0.9f);

    static void Windmill(Flat flat)
    {
        flat.Shape(Palette.Cream, new(-1.1f, -1), new(1.1f, -1), new(0.6f, 3.2f), new(-0.6f, 3.2f))
            .Shape(Palette.Cream.Darker(0.14f), new(0.45f, -1), new(1.1f, -1), new(0.6f, 3.2f), new(0.25f, 3.2f))
            .Shape(Roof, new(-0.85f, 3.1f), new(0.85f, 3.1f), new(0.5f, 3.9f), new(0, 4.2f), new(-0.5f, 3.9f))
            .Box(Timber, -0.3f, 0, 0.15f, 1.1f);
        // The arms stand at 28, 118, 208 and 298 degrees about the hub. The cloth lies on one side
        // of its spar only, which gives the mill its pinwheel look.
        for (var arm = 0; arm < 4; arm++)
            flat.At(0, 3.3f, 1, sail =>
                sail.Box(Color.White, 0.6f, 0, 2.6f, 0.6f).Box(Timber, 0, -0.06f, 2.7f, 0.06f), 28 + 90 * arm);
    }
}
