/*
 * Pairs each meadow level with a method that draws its picture, and supplies the colours and
 * scenery behind them all. The pictures are painted back to front in a single chain, so moving a
 * call changes what covers what. Several are wrapped in At, which tilts the whole figure, face
 * included, without touching its coordinates.
 */
using static Vorrelin.Content.Crayons;

namespace Vorrelin.Content;

/// <summary>The cards of levels 3 to 9.</summary>
static class MeadowCards
{
    /// <summary>
    /// Levels 1, 2 and 10 fall to this suit too but have no entry, so they get the heroine.
    /// </summary>
    public static CardSuit Suit { get; } = new(0x6fd648, 0x9fe0ff, 0.3f, Scenery, new()
    {
        [3] = Strawberry,
        [4] = Snail,
        [5] = Ladybird,
        [6] = HoneyPot,
        [7] = ToadstoolHouse,
        [8] = Lamb,
        [9] = Carrot,
    });

    /// <summary>
    /// The right hill is painted over the left one, and the small white flowers come last to lie on
    /// both.
    /// </summary>
    static void Scenery(Sketch s) => s
        .Spots(White, (-44, -48, 8), (-34, -52, 9), (-25, -47, 6), (40, -52, 6), (49, -54, 8))
        .Spot(0xb4ec7a, -40, 62, 60, 38).Spot(0x8fdf5c, 30, 70, 80, 36).Spots(White, (-40, 52, 2), (42, 50, 2), (32, 57, 1.5f));

    /// <summary>
    /// Five seeds are listed for the right half, and the mirror makes them ten. The leaves follow
    /// the berry so that they lie over its top.
    /// </summary>
    static void Strawberry(Sketch s) => s.At(0, 2, 1, -8, () => s
        .Shape(Red, "M0-28C46-42 48 16 12 42Q0 50-12 42C-48 16-46-42 0-28Z", () => s.Mirrored(() => s
            .Each([(26, -12), (28, 2), (18, 24), (6, 34), (12, -14)], seed => s.Spot(Lemon, seed.Item1, seed.Item2, 1.5f, 2.4f))))
        .Stem(Pine, 4, "M0-30Q-1-42 7-48").Mirrored(() => s.Leaf(Green, 0, -31, 28, 84).Leaf(Green, 0, -32, 21, 130))
        .Face(0, 5, 1.2f, Mood.Glad));

    /// <summary>
    /// The spiral is one path of half circles with radii 4, 9 and 14, passing x = 16, 24, 6 and 34,
    /// before a last arc of radius 20 runs out to the rim.
    /// </summary>
    static void Snail(Sketch s) => s
        .Stem(Lemon, 3, "M-33-8L-39-26M-23-8L-20-27").Disc(Pink, -39, -28, 4.5f).Disc(Pink, -20, -29, 4.5f)
        .Shape(Lemon, "M-44 4C-46-20-10-20-11 4L-8 24L36 30Q46 34 47 42H-24Q-44 40-44 4Z")
        .Disc(Violet, 16, 8, 28, () => s.Line("M16 8a4 4 0 0 1 8 0a9 9 0 0 1-18 0a14 14 0 0 1 28 0a20 20 0 0 1-18 22", 3, Cream))
        .Face(-28, 3, 0.75f).Around(5, 20, -26, () => s.Disc(White, 0, -6, 4.5f)).Disc(Gold, 20, -26, 3.5f);

    /// <summary>
    /// Legs and feelers come first, and their inner ends lie within the body or head, which hides
    /// the joins.
    /// </summary>
    static void Ladybird(Sketch s) => s.At(0, 0, 1, 10, () => s
        .Mirrored(() => s.Line("M28-4L42-10M30 12L45 14M24 28L36 40M8-36Q12-48 20-47", 3.5f).Disc(Gold, 22, -47, 4))
        .Disc(Red, 0, 10, 34, () =>
            s.Line("M0-10V44", 2.6f).Mirrored(() => s.Spots(Ink, (20, 8, 7), (12, 28, 5.5f), (31, 25, 5))))
        .Oval(Slate, 0, -20, 25, 20, () => s.Spot(Cream, 0, -14, 21, 15)).Face(0, -17, 0.95f, Mood.Glad));

    static void HoneyPot(Sketch s) => s
        .Stem(Brown, 4, "M6-18L24-44").Oval(Gold, 25, -44, 8, 7)
        .Shape(0xe07f45, "M-22-14C-52 6-38 44-20 44H20C38 44 52 6 22-14Z", () => s.Line("M-40 34Q0 42 40 34", 4, Cream))
        .Shape(Gold, "M-22-24H22Q32-22 28-12V-4Q24 2 20-4Q18-10 13-7Q6-2 0-8Q-8-12-12-5V2Q-17 9-21 2V-9Q-34-14-22-24Z")
        .Face(2, 16, 1.15f, Mood.Laughing)
        .At(-28, -40, 1, -15, () => s.Oval(White, -3, -9, 4, 6).Oval(White, 4, -9, 4, 6)
            .Oval(Gold, 0, 0, 12, 8.5f, () => s.Line("M-6-9V9M0-9V9", 3)).Eye(6.5f, -1, 1.6f));

    /// <summary>
    /// Chimney and smoke come before the red cap, which covers the chimney's foot.
    /// </summary>
    static void ToadstoolHouse(Sketch s) => s
        .Box(Slate, 24, -36, 10, 18, 2).Puffs(White, (29, -52, 4), (36, -54, 5))
        .Shape(Cream, "M-20-4Q-32 30-25 44H25Q32 30 20-4Z")
        .Shape(Brown, "M-16 44V28C-16 12 4 12 4 28V44Z").Spot(Gold, -1, 32, 2)
        .Disc(Gold, 15, 18, 7, () => s.Line("M15 10V26M7 18H23", 1.5f))
        .Shape(Red, "M-46-4C-44-56 44-56 46-4Q0 12-46-4Z", () => s
            .Spots(White, (-26, -16, 8), (0, -32, 8), (5, -8, 6), (30, -15, 7)))
        .Puffs(Green, (-34, 41, 7), (-26, 42, 6)).Puffs(Green, (26, 42, 6), (34, 41, 7));

    /// <summary>
    /// The bell at y = 25 tucks under the chin because the head is drawn after it; the last puffs
    /// then lay a fringe over the forehead.
    /// </summary>
    static void Lamb(Sketch s) => s
        .Mirrored(() => s.Box(Slate, 15, 38, 11, 20, 5))
        .Puffs(White, (0, 0, 30), (-30, 4, 14), (30, 4, 14), (-22, -18, 15), (22, -18, 15), (0, -26, 15), (-20, 22, 14),
            (20, 22, 14), (0, 26, 13))
        .Mirrored(() => s.At(26, -4, 1, 25, () => s.Oval(Tan, 0, 0, 12, 6.5f, () => s.Spot(Blush, 1, 0, 7, 3))))
        .Disc(Gold, 0, 25, 6).Oval(Tan, 0, 1, 21, 20).Puffs(White, (-11, -16, 8), (0, -19, 10), (11, -16, 8))
        .Face(0, 3, 0.95f, Mood.Laughing);

    /// <summary>
    /// The leaves are fanned at -42, 42 and 0 degrees from a point that the root's top covers. The
    /// arms are written out separately, for they are held differently and a mirror would make them
    /// match.
    /// </summary>
    static void Carrot(Sketch s) => s.At(0, 4, 1, 14, () => s
        .Leaf(Pine, 0, -22, 34, -42).Leaf(Pine, 0, -22, 34, 42).Leaf(Green, 0, -22, 38, 0)
        .Line("M-20 6Q-34 4-37-8M20 6Q34 8 38-4", 3).Disc(Orange, -37, -10, 4).Disc(Orange, 39, -6, 4)
        .Shape(Orange, "M0-26C40-28 22 16 5 46Q0 52-5 46C-22 16-40-28 0-26Z", () => s
            .Line("M-16 20H-6M14 28H4M-8 36H-2", 2, 0xc9601a))
        .Face(0, -5, 1, Mood.Glad));
}
