/*
 * Paints the jungle's backdrop as a set of flat layers, which JungleWorld keeps as its vistas.
 * Paint calls one method for each layer, and each of those collects shapes in a Flat and builds a
 * mesh from it; Falls gives three meshes, as its water needs another material. Giant, Bluff and
 * Fronds draw single motifs around their own origin, and the layers place them with At. Each layer
 * has a Dice with its own seed, so a change to one leaves the others as they are.
 */
namespace Vorrelin.Content;

/// <summary>Trunks without end, and between them cliffs that pour into the mist.</summary>
static class JungleScenery
{
    /// <summary>
    /// JungleWorld also uses this for the bottom of the sky and the haze, so the layers fade into
    /// the same colour.
    /// </summary>
    public static readonly Color Mist = Color.Hex(0x86d2b4);

    static readonly Color Leaves = Color.Hex(0x1d8a62), Bark = Color.Hex(0x2a6a60);
    static readonly Color Cliff = Color.Hex(0x4f9c94), Turf = Color.Hex(0x4fb878);

    public static Vista[] Paint()
    {
        // The three parts share the value 170 below because they are one painting and must stay
        // lined up.
        var (cliffs, water, foam) = Falls();
        return
        [
            Vista.Motes("Pollen", Color.Hex(0xf6ffc4).WithAlpha(0.6f), 22, 0.08f, new(0.25f, 0.15f)),
            new("Canopy", 30, Canopy()) { Parallax = new Vector2(1, 0.04f) },
            new("Giants", 50, Giants()),
            new("Sunbeams", 70, Sunbeams()) { Material = Vista.Veil, Parallax = new Vector2(1, 0) },
            new("Thicket", 95, Thicket()),
            new("Foam", 170, foam),
            new("Water", 170, water) { Material = WaterTemplates.Falling, Flows = true },
            new("Cliffs", 170, cliffs),
            new("Ridges", 280, Ridges()),
        ];
    }

    static Mesh Canopy()
    {
        var flat = new Flat(Mist, 0.1f);
        var dice = new Dice(21);
        // Each stroke starts and ends at height 14 and sags to between 8.8 and 10, so it hangs as
        // a loop from the leaves.
        foreach (var x in dice.Spread(7, Flat.Width))
            flat.Stroke(Leaves, _ => 0.13f, new(x, 14), new(x + 1.5f, 10.6f),
                new(x + 4, dice.Between(8.8f, 10)), new(x + 6.5f, 11), new(x + 7.5f, 14));
        flat.Footing(Leaves.Darker(0.16f), Flat.Ceiling, 13.4f);
        foreach (var x in dice.Spread(30, Flat.Width)) flat.Disc(Leaves.Darker(0.16f), x, 14, dice.Between(1.9f, 2.8f), 0.85f);
        // Fronds point upwards by themselves; the half turn makes them hang.
        foreach (var x in dice.Spread(12, Flat.Width)) flat.At(x, 13.2f, dice.Between(0.6f, 0.9f), Fronds, 180);
        return flat.Build();
    }

    static Mesh Giants()
    {
        var flat = new Flat(Mist, 0.3f, -3, -15);
        var dice = new Dice(22);
        foreach (var x in dice.Spread(5, Flat.Width)) flat.At(x, 0, dice.Pick(1, -1), tree => Giant(tree, dice));
        // The same function places the plants and shapes the land, so they stay rooted when its
        // numbers change.
        var floor = Flat.Rolling(-9, 0.8f, 5, 40);
        foreach (var x in dice.Spread(13, Flat.Width)) flat.At(x, floor(x), dice.Between(0.9f, 1.4f), Fronds);
        foreach (var x in dice.Spread(14, Flat.Width)) flat.Disc(Leaves, x, floor(x), dice.Between(1.4f, 2.2f));
        return flat.Land(Leaves, Leaves, floor).Build();
    }

    static Mesh Thicket()
    {
        var flat = new Flat(Mist, 0.48f, -3, -11);
        var dice = new Dice(23);
        var floor = Flat.Rolling(-6, 0.9f, 4, 200);
        foreach (var x in dice.Spread(9, Flat.Width))
            flat.At(x, floor(x), dice.Between(0.9f, 1.4f) * dice.Pick(1, -1), palm => palm.Palm(Bark, Leaves));
        foreach (var x in dice.Spread(26, Flat.Width)) flat.Disc(Leaves, x, floor(x), dice.Between(1.3f, 2.2f));
        return flat.Land(Leaves, Leaves, floor).Build();
    }

    /// <summary>Three meshes of one painting, because the water between the other two has a material of its own.</summary>
    static (Mesh Cliffs, Mesh Water, Mesh Foam) Falls()
    {
        var flat = new Flat(Mist, 0.4f, 1, -9);
        var dice = new Dice(24);
        // The lip of each fall. The rock, the water and the foam are all placed from these points,
        // so moving one moves the whole fall.
        Vector2[] brinks = [new(4, 5.2f), new(27, 2.6f), new(51, 6.4f), new(76, 3.8f)];
        foreach (var brink in brinks) flat.At(brink.X, brink.Y, 1, cliff => Bluff(cliff, dice));
        // Each Build closes one part of the painting, so the order counts: a shape added after
        // this line belongs to the water, and one added after the next Build to the foam.
        var cliffs = flat.Footing(Mist, -9).Build();

        // The water starts 0.2 above the lip and widens from 2.2 to 3 units on its way to -5,
        // where the spray around -5.8 covers its end.
        foreach (var (x, y) in brinks.Select(brink => (brink.X, brink.Y)))
            flat.Shape(Color.White, new(x - 1.1f, y + 0.2f), new(x + 1.1f, y + 0.2f), new(x + 1.5f, -5), new(x - 1.5f, -5));
        var water = flat.Build();

        foreach (var brink in brinks)
        {
            flat.At(brink.X - 2.2f, brink.Y, 0.85f, bush => bush.Crown(Turf))
                .At(brink.X + 2.1f, brink.Y - 0.1f, 0.75f, bush => bush.Crown(Turf));
            flat.At(brink.X + 0.5f, -5.8f, 1.1f, spray => spray.Cloud(Color.White, Color.Hex(0xdff7ee), dice));
        }
        return (cliffs, water, flat.Build());
    }

    static Mesh Ridges()
    {
        // The same colour as SkyMiddle in JungleWorld, so that the farthest hills melt into the
        // sky; change both together.
        var flat = new Flat(Color.Hex(0xb4e8c0), 0.66f, 6, -4);
        var dice = new Dice(25);
        foreach (var x in dice.Spread(11, Flat.Width))
            flat.Disc(Cliff, x, -6, dice.Between(3.6f, 5.4f), dice.Between(2.2f, 3.1f));
        return flat.Footing(Cliff, -4).Build();
    }

    static Mesh Sunbeams()
    {
        var (flat, dice) = (new Flat(), new Dice(26));
        var light = Color.Hex(0xfcffd0);
        foreach (var x in dice.Spread(7, Flat.Width))
        {
            var width = dice.Between(0.8f, 2.4f);
            // The light fades with height, from 0.42 at the top to nothing at -7, so a beam has no
            // visible foot.
            var beam = Coat.Graded(light.WithAlpha(0), -7, light.WithAlpha(0.42f), 22);
            // A beam slants 13 units to the right and doubles its width: one 2 wide at the top
            // ends 4 wide, from x + 13 to x + 17.
            flat.Shape(beam, new(x, 22), new(x + width, 22), new(x + 13 + 2 * width, -7), new(x + 13, -7));
        }
        return flat.Build();
    }

    static void Giant(Flat flat, Dice dice)
    {
        var (girth, lean) = (dice.Between(1.7f, 2.6f), dice.Between(0.5f, 1.2f));
        // The first bough is 2 to 7 up and the next ones 6 to 9 apart, which gives three to five
        // of them. They start on the trunk's middle line and come before the trunk, so that it
        // covers their roots.
        for (var y = dice.Between(2, 7); y < 30; y += dice.Between(6, 9))
        {
            flat.At(0, y, dice.Pick(1, -1), bough => bough
                .Stroke(Bark, t => 0.9f - 0.55f * t, default, new(2.4f, 0.9f), new(4.2f, 2.4f))
                .Stroke(Leaves, _ => 0.1f, new(3.4f, 2), new(3.6f, -0.5f), new(3.4f, -2.6f))
                .At(4.4f, 2.8f, 1.4f, crown => crown.Crown(Leaves)));
        }
        Vector2[] trunk = [new(0, -12), new(lean / 2, -4), new(0, 6), new(lean, 18), new(0, Flat.Ceiling)];
        // The eighth power keeps the flare at the root: the width is 2.4 times the girth at the
        // foot, about 1.6 times a tenth of the way up, and nearly plain by the middle.
        flat.Stroke(Bark, t => girth * (1 + 1.4f * MathF.Pow(1 - t, 8)), trunk);
        flat.At(-girth * 0.24f, 0, 1, lit => lit.Stroke(Bark.Lighter(0.08f), _ => girth * 0.28f, trunk));
    }

    static void Bluff(Flat flat, Dice dice)
    {
        (float, float, float)[] crags = [(-5.4f, -dice.Between(1, 3), 2.4f), (5.2f, -dice.Between(1.5f, 4), 2.6f), (0, 0, 4.2f)];
        // The tall middle crag comes last, so that it stands in front of the two lower ones. Its
        // top is at the origin, which Falls puts on the lip.
        foreach (var (x, top, half) in crags)
        {
            // The foot must end below the footing at -9. The highest lip, 6.4, puts it at -9.6, so
            // a lip above 7 would need a longer crag.
            flat.Shape(Cliff, new(x - half, top), new(x + half, top), new(x + half + 0.8f, -16), new(x - half - 0.8f, -16))
                .Shape(Cliff.Darker(0.1f), new(x + half * 0.6f, top), new(x + half, top),
                    new(x + half + 0.8f, -16), new(x + half * 0.5f, -16))
                .Streak(Cliff.Lighter(0.14f), x - half * 0.55f, top - 2.2f, half * 0.7f, 0.22f)
                .Streak(Cliff.Lighter(0.14f), x - half * 0.3f, top - 3.9f, half, 0.22f)
                .Disc(Turf, x, top, half + 0.3f, 0.24f)
                .At(x - half * 0.3f, top + 0.6f, 0.9f, bush => bush.Crown(Turf));
        }
    }

    static void Fronds(Flat flat)
    {
        // From the outside in, so the upright leaf lies over the rest. The ones that lean left are
        // lighter, on the same side as the lit strip of the trunks.
        foreach (var angle in (float[])[25, 155, 55, 125, 88])
            flat.Frond(angle > 90 ? Leaves.Lighter(0.07f) : Leaves, Outlines.Polar(angle, 3.6f), 0.9f);
    }
}
