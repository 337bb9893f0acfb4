/*
 * Pairs each jungle level with a method that draws its picture, and gives CardPictures the suit's
 * colours and scenery. CardPictures paints the rays, then Scenery, then the picture, and lays the
 * lower frame and number over them. Every picture is one chain of calls in which later shapes
 * cover earlier ones, so the order of calls is the order of depth. Coordinates are about the
 * middle of the illustration with y downwards; the window ends 53 units to either side, and the
 * lower frame hides what is below about y = 63.
 */
using static Vorrelin.Content.Crayons;

namespace Vorrelin.Content;

/// <summary>The cards of levels 11 to 19.</summary>
static class JungleCards
{
    /// <summary>
    /// CardPictures picks the suit by (level - 1) / 10, so levels 11 to 20 come here. Level 20 has
    /// no entry and shows the heroine instead.
    /// </summary>
    public static CardSuit Suit { get; } = new(0x1fb58c, 0xc5f5a8, 0.35f, Scenery, new()
    {
        [11] = Pineapple,
        [12] = Toucan,
        [13] = FrogPrince,
        [14] = Coconut,
        [15] = Monkey,
        [16] = Watermelon,
        [17] = Chameleon,
        [18] = Flytrap,
        [19] = TigerCub,
    });

    /// <summary>
    /// The leaves spring from x = 56, just outside the window, so their roots are cut off by its
    /// edge.
    /// </summary>
    static void Scenery(Sketch s) => s.Spot(0x74d48f, 0, 70, 90, 32).Mirrored(() => s
        .Flat(0x74d48f, "M56-66Q26-68 14-54Q40-44 56-66Q34-48 40-26Q60-40 56-66Z")
        .Flat(0x45ba82, "M56 66Q30 44 44 16Q62 36 56 66Q40 44 20 52Q32 70 56 66Z"));

    /// <summary>
    /// The slanting lines start 16 apart, and their mirror image crosses them into a lattice. The
    /// glints on the glasses are drawn outside the mirror, so both lean the same way.
    /// </summary>
    static void Pineapple(Sketch s) => s
        .Mirrored(() => s.Leaf(Pine, 2, -16, 30, 58).Leaf(Green, 0, -16, 36, 28)).Leaf(Green, 0, -16, 40, 0)
        .Box(Gold, 0, 14, 60, 68, 27, () => s
            .Mirrored(() => s.Each([-60, -44, -28, -12, 4, 20], y => s.Line($"M-32 {y}l64 64", 1.8f, Orange))))
        .Mirrored(() => s.Shape(Ink, "M2 0H27Q27 16 15 16Q3 16 2 0Z").Line("M0 3H31", 3))
        .Line("M-19 9L-14 4M10 9L15 4", 2, White).Shape(White, "M-11 23Q2 26 13 21C10 37-8 37-11 23Z");

    static void Toucan(Sketch s) => s
        .Shape(Navy, "M-26 22L-38 52L-20 52L-10 28Z").Stem(Brown, 6, "M-60 40Q0 34 40 42").Leaf(Green, 34, 41, 20, 50)
        .Shape(Navy, "M-16-40C8-40 8-14 8 6C8 44-42 44-42 6C-42-14-40-40-16-40Z", () => s.Spot(Lemon, -5, -12, 17, 23))
        .Shape(Slate, "M-36-6C-16-10-12 16-34 30Q-46 14-36-6Z").Oval(Orange, -20, 36, 5, 4).Oval(Orange, -8, 36, 5, 4)
        .Shape(Orange, "M0-34C24-44 48-30 47-6Q26-14 2-10Q-3-22 0-34Z", () => s.Spot(Red, 48, -16, 13, 22)
            .Spot(Gold, 2, -22, 9, 18))
        .Line("M1-19Q26-24 45-9").Spot(Blue, -11, -23, 7).Eye(-11, -23, 3.8f).Spot(Blush, -11, -11, 4, 2.6f);

    /// <summary>
    /// The crown comes before the head, whose top at y = -26 covers the crown's foot at -24.
    /// </summary>
    static void FrogPrince(Sketch s) => s
        .Oval(Pine, 0, 41, 46, 10).Mirrored(() => s.Oval(Green, 26, 28, 13, 13).Oval(Lime, 32, 39, 10, 4))
        .Oval(Green, 0, 20, 24, 22, () => s.Spot(Lemon, 0, 26, 14, 16)).Mirrored(() => s.Oval(Lime, 12, 41, 7, 4))
        .Shape(Gold, "M-10-24L-15-48L-6-40L0-52L6-40L15-48L10-24Z")
        .Shape(Green, "M-31-16C-40-40-8-42-8-26H8C8-42 40-40 31-16C50 20-50 20-31-16Z")
        .Mirrored(() => s.Disc(White, 20, -24, 7.5f).Eye(19, -24, 3.6f).Spot(Blush, 26, -5, 5, 3.4f))
        .Line("M-17-7Q0 7 17-7", 2.6f);

    /// <summary>
    /// The parasol is drawn from the foot of its stick, which At sets on the milk at y = -8 and
    /// tilts by 22 degrees.
    /// </summary>
    static void Coconut(Sketch s) => s
        .Shape(Brown, "M-34-8C-54 66 54 66 34-8Z", () => s.Line("M-28 22l3 7M-18 36l5 4M28 20l-2 8M18 36l-5 4", 2, Cocoa))
        .Oval(White, 0, -8, 34, 11, () => s.Spot(Ice, 0, -7, 25, 6)).Stem(Red, 4, "M10-8L17-40L34-46")
        .At(-12, -8, 1, -22, () => s.Line("M0 0V-30", 2.6f)
            .Shape(Pink, "M0-44L26-26Q0-19-26-26Z", () => s.Flat(Lemon, "M0-44L10-18H-10Z")))
        .Around(5, 32, -2, () => s.Disc(Gold, 0, -7, 5.5f)).Disc(Red, 32, -2, 3.5f).Face(0, 19, 1.2f, Mood.Laughing);

    /// <summary>
    /// The tail starts under the body and so comes first. The banana comes last, with a tan disc
    /// over it for the gripping hand.
    /// </summary>
    static void Monkey(Sketch s) => s
        .Stem(Brown, 4, "M12 38C44 48 50 20 38 18Q30 20 35 27").Oval(Brown, 0, 30, 19, 17, () => s.Spot(Tan, 0, 32, 11))
        .Mirrored(() => s.Oval(Tan, 14, 45, 9, 5).Disc(Brown, 34, -10, 12, () => s.Spot(Tan, 35, -10, 7)))
        .Shape(Brown, "M-8-36Q-8-50 2-50Q-1-44 3-42Q8-48 13-45Q7-42 8-34Z")
        .Oval(Brown, 0, -10, 32, 29, () => s.Mirrored(() => s.Spot(0xffe0b3, 10, -12, 13, 15)).Spot(0xffe0b3, 0, 3, 25, 14))
        .Face(0, -8, 1.2f, Mood.Glad)
        .At(-24, 26, 1, -20, () => s.Shape(Gold, "M-6-14C-14 6 0 16 12 10C0 6-2-2-2-14Z").Disc(Tan, 1, 6, 5));

    /// <summary>
    /// The cream and red wedges begin at y = -50, above the rind's tip at -46, so rind shows only
    /// along the bottom, where the curves step up by 8 and then 6.
    /// </summary>
    static void Watermelon(Sketch s) => s.At(0, 0, 1, -8, () => s
        .Shape(Pine, "M0-46L45 28Q0 58-45 28Z", () => s.Flat(Cream, "M0-50L46 20Q0 50-46 20Z")
            .Flat(0xff6b6b, "M0-50L46 14Q0 44-46 14Z")
            .Each([(0, -26), (-7, -15), (8, -14), (-25, 17), (25, 17)], seed => s.Spot(Ink, seed.Item1, seed.Item2, 1.6f, 2.6f)))
        .Face(0, 5, 1.1f, Mood.Glad));

    /// <summary>
    /// The spines are drawn before the body, which buries their lower halves. The tongue also goes
    /// under the head, and ends beside the fly at (-31, -46).
    /// </summary>
    static void Chameleon(Sketch s) => s
        .Stem(Brown, 6, "M-60 26Q0 18 60 24").Stem(Teal, 7, "M26 4C50 12 46 48 26 46C12 44 16 28 28 34")
        .Each([(-2, -24), (10, -25), (21, -20), (30, -11)], spike => s.Disc(Gold, spike.Item1, spike.Item2, 5))
        .Oval(Teal, 8, -4, 28, 20, () => s.Line("M4-26Q10-12 4 0M17-24Q23-10 17 2M29-16Q33-6 29 4", 5, Violet))
        .Stem(Teal, 5, "M-6 12L-9 20M18 12L19 19").Stem(Pink, 2, "M-40-4C-54-14-46-34-34-42")
        .Shape(Teal, "M-8-34Q0-6-10 6Q-30 12-44 0Q-42-24-8-34Z").Disc(Lemon, -21, -13, 9).Eye(-23, -15, 3.6f)
        .Line("M-42-1Q-30 4-20 0").Oval(White, -26, -51, 4, 3).Disc(Slate, -31, -46, 4);

    /// <summary>
    /// Stem and leaves come before the pot, which hides their feet. The head has its own tilted
    /// origin, and its teeth are drawn before the green jaws so that their roots are covered.
    /// </summary>
    static void Flytrap(Sketch s) => s
        .Stem(Green, 5, "M0 28C-14 16-12 4-8-6").Leaf(Green, -2, 26, 30, 66).Leaf(Green, -4, 24, 28, -72)
        .Shape(0xe07f45, "M-18 32H18L14 52H-14Z").Box(Orange, 0, 31, 44, 9)
        .At(0, -20, 1, -14, () => s.Oval(0x9c2f55, 2, 0, 28, 20, () => s.Spot(Blush, 6, 12, 14, 9))
            .Each([-6, 7, 20], x => s.Shape(White, $"M{x} -14l5 11l5-12Z").Shape(White, $"M{x} 17l4-9l5 8Z"))
            .Shape(Green, "M-30 0Q0 18 34 12C24 34-26 30-30 0Z")
            .Shape(Green, "M-30 2C-40-34 28-42 38-12Q0-14-30 2Z", () => s.Spots(Lime, (-22, -12, 4), (24, -21, 3)))
            .Disc(White, -7, -24, 7).Eye(-5, -24, 3).Disc(White, 9, -27, 7).Eye(11, -27, 3));

    /// <summary>
    /// Mouthless leaves room for the nose and muzzle drawn after it. The middle stripe on the brow
    /// lies on the axis, so it stays out of the mirrored group.
    /// </summary>
    static void TigerCub(Sketch s) => s
        .Stem(Orange, 6, "M14 40Q44 44 42 22").Oval(Orange, 0, 32, 22, 17, () => s.Spot(Cream, 0, 34, 11, 14))
        .Mirrored(() => s.Oval(Cream, 13, 46, 9, 6).Disc(Orange, 26, -34, 12, () => s.Spot(Cream, 26, -34, 6)))
        .Oval(Orange, 0, -8, 39, 31, () => s.Spot(Cream, 0, 13, 28, 17)
            .Mirrored(() => s.Flat(Ink, "M42-18L26-13L42-9ZM42-4L29-1L42 4ZM8-42L10-27L17-42Z")).Flat(Ink, "M-4-42L0-22L4-42Z"))
        .Face(0, -6, 1.45f, Mood.Mouthless).Flat(Ink, "M-4 0H4L0 5Z").Line("M-8 7Q-4 12 0 5Q4 12 8 7");
}
