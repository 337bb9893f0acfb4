/*
 * Paints the repeating pictures for the ground's faces: beds of earth, packed boulders or courses
 * of blocks. Each public painter hands a paint routine to Repeating, which clears the canvas to a
 * base colour and gives the routine a Brush; the Brush draws a shape nine times, so that it wraps
 * round the picture's edges. Variety comes from a Dice with a fixed seed, so the order of the
 * draws is part of the picture: one draw more or less changes the shapes that follow.
 */
using SkiaSharp;

namespace Vorrelin.Content;

/// <summary>The pictures on the ground's faces. They are painted in world units and repeat without a seam.</summary>
static class GroundPatterns
{
    const int PixelsPerUnit = 40;

    /// <summary>
    /// Both sides must stay whole and the height even: Repeating casts them to int, and Masonry
    /// shifts every other course of one unit.
    /// </summary>
    public static Vector2 Size => new(24, 16);

    /// <summary>Wavy beds of earth with pebbles in them.</summary>
    public static Texture Strata(Color soil, Color pebble) => Repeating(soil, brush =>
    {
        var dice = new Dice(1);
        for (var bed = 0; bed < 6; bed++)
        {
            var top = bed * Size.Y / 6;
            // Two waves make one closed band: the second is reversed, so that the outline runs out
            // along the top and back along the bottom.
            brush.Fill(soil.Darker(bed % 2 == 0 ? 0.1f : 0.06f),
                [.. Wave(dice, top), .. Wave(dice, top + dice.Between(0.8f, 1.3f)).Reverse()]);
            // Two fresh dice with the same seed give both edges the same phases, which keeps this
            // stripe 0.15 thick all along.
            brush.Fill(soil.Lighter(0.1f), [.. Wave(new Dice(bed), top + 1.8f), .. Wave(new Dice(bed), top + 1.95f).Reverse()]);
        }
        // Lattice draws its numbers only when the loop asks for the next point, so they alternate
        // with the draws in the body.
        foreach (var at in Lattice(dice, 12, 8))
            brush.Fill(dice.Chance(0.5f) ? soil.Lighter(0.2f) : soil.Darker(0.2f), Lump(dice, at, 0.09f));
        foreach (var at in Lattice(dice, 6, 5))
        {
            var size = dice.Between(0.2f, 0.46f);
            var color = Color.Lerp(soil, pebble, dice.Between(0.4f, 1));
            brush.Stone(color, soil.Darker(0.26f), Lump(dice, at, size));
            if (dice.Chance(0.5f))
                brush.Stone(color, soil.Darker(0.26f), Lump(dice, at + new Vector2(size * 1.7f, size * 0.5f), size * 0.5f));
        }
    });

    /// <summary>Boulders packed like a dry wall; few rounding cuts leave them angular.</summary>
    public static Texture Boulders(Color mortar, int rounding, params Color[] stones) => Repeating(mortar, brush =>
    {
        const int Across = 10, Down = 10;
        var dice = new Dice(2);
        for (var row = 0; row < Down; row++)
        {
            // Columns count half stones, so a stone is two columns or 2.4 units wide, and odd rows
            // start half a stone later.
            for (var column = row % 2; column < 2 * Across; column += 2)
            {
                Vector2[] corners =
                [
                    Joint(column, row), Joint(column + 1, row), Joint(column + 2, row),
                    Joint(column + 2, row + 1), Joint(column + 1, row + 1), Joint(column, row + 1),
                ];
                var color = dice.Pick(stones);
                brush.Stone(color, mortar.Darker(0.12f),
                    Outlines.Rounded(Outlines.Inset(corners, 0.06f), rounding, 0.06f + 0.07f * rounding));
                if (dice.Chance(0.6f))
                    brush.Fill(color.Darker(0.12f), Lump(dice, corners[1] + new Vector2(dice.Between(-0.6f, 0.6f), 1.1f), 0.1f));
            }
        }

        // A corner that neighbouring stones share. The position takes the true column and row but
        // the jitter the wrapped ones, so column 20 is column 0 moved by exactly one picture, and
        // stones fit across the edge. Down must stay even, or the zigzag and the stagger would not
        // match there.
        static Vector2 Joint(int column, int row)
        {
            var jitter = new Dice(column % (2 * Across), row % Down);
            var honeycomb = (column + row) % 2 == 0 ? 0.14f : -0.14f;
            return new Vector2(column + jitter.Between(-0.4f, 0.4f), row + honeycomb + jitter.Between(-0.2f, 0.2f))
                * Size / new Vector2(2 * Across, Down);
        }
    });

    /// <summary>Courses of dressed blocks, some carved and some glazed.</summary>
    public static Texture Masonry(Color stone, Color glaze) => Repeating(stone.Darker(0.26f), brush =>
    {
        var dice = new Dice(3);
        for (var y = 0; y < Size.Y; y++)
        {
            // An odd course starts and ends one unit later. The last width is cut to what is left,
            // so a course is exactly 24 units long, and what passes the right edge comes in at the
            // left.
            for (float x = y % 2, width; x < Size.X + y % 2; x += width)
            {
                width = MathF.Min(dice.Pick(2f, 2, 2, 3, 1), Size.X + y % 2 - x);
                var isTile = width == 1 && dice.Chance(0.4f);
                var color = isTile ? glaze : dice.Pick(stone, stone, stone.Lighter(0.1f), stone.Darker(0.07f));
                Vector2[] block = [new(x, y), new(x + width, y), new(x + width, y + 1), new(x, y + 1)];
                brush.Stone(color, stone.Darker(0.3f), Outlines.Rounded(Outlines.Inset(block, 0.045f), 1, 0.06f));

                var middle = new Vector2(x + width / 2, y + 0.52f);
                if (width == 1)
                    brush.Fill(isTile ? stone.Lighter(0.3f) : stone.Darker(0.2f),
                        [.. Outlines.Star(4, 0.3f, 0.13f).Select(p => p + middle)]);
                else if (dice.Chance(0.4f))
                    brush.Fill(color.Darker(0.13f), Lump(dice, middle + new Vector2(dice.Between(-0.6f, 0.6f), 0.1f), 0.09f));
            }
        }
    });

    static Texture Repeating(Color ground, Action<Brush> paint) => new((int)Size.X, (int)Size.Y, canvas =>
    {
        canvas.Clear(ground);
        paint(new Brush(canvas));
    })
    { Density = PixelsPerUnit, Repeats = true };

    /// <summary>
    /// One point in each cell of a grid, at least a tenth of a cell from its borders. With 12 by 8
    /// cells, i = 13 is column 1, row 1, and lands between 2.2 and 3.8 both ways.
    /// </summary>
    static IEnumerable<Vector2> Lattice(Dice dice, int across, int down) => Enumerable.Range(0, across * down).Select(i =>
        new Vector2(i % across + dice.Between(0.1f, 0.9f), i / across + dice.Between(0.1f, 0.9f))
            * Size / new Vector2(across, down));

    /// <summary>Runs a little past both ends, so that no soft edge shows where the picture repeats.</summary>
    static IEnumerable<Vector2> Wave(Dice dice, float height)
    {
        // Over the 120 steps of the picture's width the sines turn by 6 and 21 degrees a step,
        // which is 2 and 7 whole turns, so the ends meet. Another factor must be a multiple of 3.
        var (slow, quick) = (dice.Between(0, 360), dice.Between(0, 360));
        return Enumerable.Range(-1, 123).Select(i =>
            new Vector2(i * Size.X / 120, height + 0.22f * Maths.Sin(i * 6 + slow) + 0.1f * Maths.Sin(i * 21 + quick)));
    }

    static Vector2[] Lump(Dice dice, Vector2 at, float size) =>
        Outlines.Rounded([.. Outlines.Polygon(6, size).Select(point =>
            at + point * new Vector2(1.4f, 1) * dice.Between(0.8f, 1.2f))]);

    sealed class Brush(SKCanvas canvas)
    {
        /// <summary>What crosses an edge of the picture comes in again at the other side.</summary>
        public void Fill(Color color, Vector2[] outline)
        {
            using var paint = Painting.Brush(color);
            using var path = Painting.Polygon(outline);
            // The copies are moved by -1, 0 or 1 picture each way; copy 4 is the one in place.
            for (var copy = 0; copy < 9; copy++)
            {
                canvas.Save();
                canvas.Translate((copy % 3 - 1) * Size.X, (copy / 3 - 1) * Size.Y);
                canvas.DrawPath(path, paint);
                canvas.Restore();
            }
        }

        /// <summary>A shape in relief: a shadow below it and a light edge on top.</summary>
        public void Stone(Color color, Color shadow, Vector2[] outline)
        {
            var (top, bottom) = (outline.Min(point => point.Y), outline.Max(point => point.Y));
            Fill(shadow, [.. outline.Select(point => point + new Vector2(0.02f, 0.07f))]);
            Fill(color.Lighter(0.16f), outline);
            // Squeezes the face towards its bottom: the highest point drops by 0.11 and the lowest
            // stays, so the light fill shows along the top. The outline must have some height, as
            // it is the divisor.
            Fill(color, [.. outline.Select(point => point with { Y = point.Y + 0.11f * (bottom - point.Y) / (bottom - top) })]);
        }
    }
}
