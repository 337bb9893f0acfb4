/*
 * Draws nine sea and night pictures, plus a backdrop of waves and stars, on a Sketch that the
 * caller supplies. Suit files the methods under level numbers as delegates, and none of them calls
 * another. Tilted pictures wrap their chain in At so that the parts turn together, and a
 * translucent glow comes before the thing that shines. Some outlines are written as relative
 * steps, whose sums must be kept when a path is edited.
 */
using static Vorrelin.Content.Crayons;

namespace Vorrelin.Content;

/// <summary>The cards of levels 41 to 49.</summary>
static class SeaCards
{
    /// <summary>
    /// A level number that has no entry here has no picture in this suit, so a new card needs both
    /// a method and a key.
    /// </summary>
    public static CardSuit Suit { get; } = new(0x9a74f0, 0x3f4aa8, 0.08f, Scenery, new()
    {
        [41] = Jellyfish,
        [42] = Crab,
        [43] = Pufferfish,
        [44] = Pearl,
        [45] = Starfish,
        [46] = Submarine,
        [47] = Anglerfish,
        [48] = Whale,
        [49] = Moon,
    });

    /// <summary>
    /// Each wave step advances 20, so six steps run from x -60 to 60 and seven from -70 to 70. The
    /// front row starts 10 further left, half a wave, which sets its crests between those behind.
    /// </summary>
    static void Scenery(Sketch s) => s
        .Flat(0x4a7fd6, "M-60 38q10 8 20 0q10 8 20 0q10 8 20 0q10 8 20 0q10 8 20 0q10 8 20 0V90H-60Z")
        .Flat(0x55a8e8, "M-70 52q10 8 20 0q10 8 20 0q10 8 20 0q10 8 20 0q10 8 20 0q10 8 20 0q10 8 20 0V90H-70Z")
        .Glint(-42, -52, 5, Lemon).Glint(43, -48, 4, Lemon)
        .Spots(Ice, (-26, -57, 1.2f), (28, -57, 1.5f), (-47, -30, 1.2f), (48, -26, 1.2f));

    /// <summary>
    /// The bell's hem is five relative scallops whose widths 14, 15, 14, 15 and 14 add up to 72,
    /// from x 36 back to -36. Widening one means narrowing another.
    /// </summary>
    static void Jellyfish(Sketch s) => s.At(0, 0, 1, 8, () => s.Spot(Pink, 0, -12, 48, alpha: 0.18f)
        .Mirrored(() => s.Stem(Violet, 4, "M22 4q10 12 4 20t6 18").Stem(Ice, 4, "M8 4q-6 12 0 22t0 22"))
        .Shape(Pink, "M-36 0C-40-58 40-58 36 0q-4 12-14 4q-7 9-15 1q-7 8-14 0q-8 8-15-1q-10 8-14-4Z", () => s
            .Spots(White, (-18, -30, 4), (-8, -36, 2.4f), (20, -30, 2.4f)))
        .Face(0, -14, 1.2f, Mood.Glad));

    /// <summary>
    /// The eye stalks start at y 0, below the shell's top edge at -5, so the shell painted later
    /// hides their roots.
    /// </summary>
    static void Crab(Sketch s) => s
        .Mirrored(() => s.Stem(Red, 3, "M26 22Q42 22 44 34M22 30Q36 32 35 44M14 34Q24 38 22 47M24 8Q38 2 35-12M10 0L11-14")
            .Shape(Red, "M35-10C16-16 20-38 30-42L34-26L42-40C52-30 50-12 35-10Z").Disc(White, 11, -16, 8))
        .Eye(-10, -16, 3.6f).Eye(10, -16, 3.6f).Oval(Red, 0, 17, 32, 22, () => s.Spot(Tan, 0, 41, 26, 11))
        .Mirrored(() => s.Spot(Blush, 19, 13, 5, 3.4f)).Shape(Ink, "M-8 11H8C8 24-8 24-8 11Z").Spot(Blush, 0, 18, 4, 2.4f);

    /// <summary>
    /// The star reaches 46 from the centre and the disc 35, so the spikes show as a fringe of 11
    /// units.
    /// </summary>
    static void Pufferfish(Sketch s) => s
        .Star(Orange, 0, 0, 46, 16, 0.72f)
        .Disc(Gold, 0, 0, 35, () => s.Spot(Cream, 0, 28, 38, 22).Spots(Orange, (-12, -25, 3), (2, -28, 2.4f), (14, -23, 3)))
        .Mirrored(() => s.Leaf(Teal, 30, 10, 20, 105).Disc(White, 15, -7, 10).Spot(Blush, 23, 9, 5, 3.4f))
        .Eye(-13, -7, 4.4f).Eye(13, -7, 4.4f).Disc(Blush, 0, 11, 6).Spot(Ink, 0, 11, 2.2f);

    /// <summary>
    /// The glow of radius 29 leaves a halo of 7 around the pearl of 22. The front shell comes last,
    /// and its rim dips to y 30, just clear of the pearl's lowest point at 27.
    /// </summary>
    static void Pearl(Sketch s) => s
        .Shape(Pink, "M-24 22L-42-4Q-52-22-34-27Q-34-46-14-42Q0-56 14-42Q34-46 34-27Q52-22 42-4L24 22Z", () => s
            .Mirrored(() => s.Line("M0 24L14-42M0 24L34-27", 2, 0xd96bb0)))
        .Oval(0xd96bb0, 0, 24, 42, 11).Spot(White, 0, 4, 29, alpha: 0.4f).Disc(White, 0, 5, 22).Face(0, 4, 0.95f, Mood.Sleepy)
        .Shape(Violet, "M-44 24Q0 36 44 24C38 54-38 54-44 24Z", () => s.Mirrored(() => s.Line("M9 30L7 48M27 28L20 46", 1.6f)))
        .Glint(19, -14, 10, Lemon);

    /// <summary>
    /// Around repeats the spots of the upward arm every 72 degrees, one pair for each arm. The
    /// hat's 14 degrees come on top of the outer -10, which leaves it 4 degrees off upright.
    /// </summary>
    static void Starfish(Sketch s) => s.At(0, 4, 1, -10, () => s
        .Shape(Orange, "M-7-44Q0-54 7-44L16-21L41-20Q52-16 44-7L26 9L32 34Q33 46 21 41L0 27"
            + "L-21 41Q-33 46-32 34L-26 9L-44-7Q-52-16-41-20L-16-21Z",
            () => s.Around(5, 0, 0, () => s.Spots(Lemon, (0, -37, 2.2f), (0, -28, 3))))
        .Face(0, -2, 1.1f, Mood.Laughing)
        .At(3, -42, 1, 14, () => s.Shape(White, "M-12 0L-16-13Q0-19 16-13L12 0Z").Box(Blue, 0, 0, 27, 6)));

    /// <summary>
    /// The last two bubbles stand outside At, so a change to the boat's tilt leaves them where they
    /// are.
    /// </summary>
    static void Submarine(Sketch s) => s.At(0, 4, 1, -8, () => s
        .Stem(Ice, 4, "M-2-26V-42H-12").Oval(Blue, -15, -42, 3, 6).Box(Red, 0, -20, 28, 20, 6)
        .Oval(Ice, 45, -1, 4, 9).Oval(Ice, 45, 15, 4, 9).Shape(Red, "M24-6L38-16L42 7L38 30L24 20Z")
        .Oval(Teal, -4, 8, 42, 27, () => s.Spot(Cream, -4, 40, 48, 16))
        .Disc(Gold, -17, 4, 16).Disc(Orange, -17, 4, 11.5f).Face(-17, 3, 0.55f, Mood.Glad).Disc(Lemon, 9, 5, 6)
        .Disc(Lemon, 24, 6, 5))
        .Disc(Ice, 34, -30, 4).Disc(Ice, 26, -43, 5.5f);

    /// <summary>
    /// The lamp's disc covers the end of its stalk at -30,-40. The pupil lies 3 left of and 2 above
    /// the middle of its white, so the fish looks up toward the lamp.
    /// </summary>
    static void Anglerfish(Sketch s) => s
        .Spot(Lemon, -30, -34, 20, alpha: 0.25f).Stem(Violet, 2.5f, "M2-18C4-52-26-56-30-40").Disc(Lemon, -30, -34, 8)
        .Shape(Pink, "M28 10L47-8Q42 10 47 30Z").Shape(Pink, "M6-20Q24-32 30-6Z")
        .Oval(Violet, -2, 12, 37, 32, () => s.Shape(0x6b2350, "M-44 8Q-16 22 6 14C0 40-34 38-44 22Z")
            .Flat(White, "M-36 12l3 9l5-6l4 9l5-7l4 8l5-7l4 6l4-8Q-16 22-36 12Z").Spots(Ice, (20, -4, 2), (26, 4, 1.5f)))
        .Disc(White, -11, -2, 10).Eye(-14, -4, 4.2f).Leaf(Pink, 12, 22, 19, 110);

    /// <summary>
    /// The spout starts at y -16, about a unit below the line of the back, so the body covers its
    /// root. The belly runs past the flank and is held in by the body's shape.
    /// </summary>
    static void Whale(Sketch s) => s
        .Stem(Ice, 3.5f, "M-10-16V-32M-10-30Q-14-48-26-38M-10-30Q-6-50 6-39").Disc(Ice, -32, -29, 3).Disc(Ice, 12, -30, 3)
        .Shape(0x7cc4ff, "M-46 16C-48-26 12-28 20 8Q30 18 32-2Q18-8 20-22Q32-20 35-12Q40-20 50-20Q52-6 42-1C42 54-46 54-46 16Z",
            () => s.Flat(White, "M-50 22Q-10 36 36 26V52H-50Z")
                .Line("M-30 28L-26 42M-18 30L-15 44M-6 31L-5 44", 1.5f, Blue))
        .Shape(Blue, "M4 24Q20 26 20 42Q4 40 4 24Z").Face(-17, 9, 1.1f, Mood.Glad);

    /// <summary>
    /// The star's thread ends at y -4, behind the star, and starts at -34, where the cap's bobble
    /// of radius 6 covers it. Star, its two eyes and thread share x 27 as their middle.
    /// </summary>
    static void Moon(Sketch s) => s
        .Spot(Lemon, 0, 2, 52, alpha: 0.16f).Line("M27-34V-4", 1.4f, Ice).Star(White, 27, 3, 13).Eye(24, 3, 1.2f).Eye(30, 3, 1.2f)
        .Shape(Gold, "M2-40C-60-32-54 52 8 46Q32 43 42 24C14 38-12 18-4-2C-10-16-6-30 2-40Z", () => s
            .Spots(Orange, (-8, 36, 4), (10, 39, 2.4f), (-34, 16, 3)))
        .Face(-24, 1, 0.8f, Mood.Sleepy)
        .Shape(Blue, "M-36-24C-30-58 14-62 28-38Q10-44-2-30Z", () => s.Line("M-22-56L-12-26M-2-58L4-34", 4, White))
        .Stem(White, 6, "M-36-21Q-20-30-3-28").Disc(White, 28, -36, 6);
}
