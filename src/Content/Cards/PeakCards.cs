/*
 * Draws nine card pictures and the scenery that goes with them as chains of vector shapes. Suit is
 * the way in: it pairs level numbers with drawing methods as delegates, so a picture is painted
 * when its delegate is called with a Sketch. Later calls in a chain paint over earlier ones, which
 * makes their order part of the picture. Paths are SVG data with y growing downward, and Mirrored
 * repeats its callback on the other side of x 0.
 */
using static Vorrelin.Content.Crayons;

namespace Vorrelin.Content;

/// <summary>The cards of levels 21 to 29.</summary>
static class PeakCards
{
    /// <summary>
    /// The keys are whole level numbers rather than positions, so a picture moves to another level
    /// by changing its key.
    /// </summary>
    public static CardSuit Suit { get; } = new(0x62b6ff, 0xc9c2ff, 0.25f, Scenery, new()
    {
        [21] = Snowman,
        [22] = HotCocoa,
        [23] = Penguin,
        [24] = Hatchling,
        [25] = Crystal,
        [26] = Balloon,
        [27] = Yeti,
        [28] = IceCream,
        [29] = Owl,
    });

    /// <summary>
    /// Each snow cap starts on its mountain's tip and follows the slopes, so the two must move
    /// together. The ground oval comes later and hides the mountains' feet at y 50.
    /// </summary>
    static void Scenery(Sketch s) => s
        .Flat(0x9aa3ee, "M-70 50L-38-6L-4 44L38-14L76 50Z")
        .Flat(White, "M-38-6L-27 11L-36 8L-41 14L-47 10ZM38-14L49 5L41 2L36 8L26 3Z")
        .Spot(0xf0f8ff, 0, 68, 90, 30)
        .Spots(White, (-42, -48, 2.5f), (-28, -56, 1.6f), (42, -50, 2.5f), (46, -32, 1.6f), (-46, -26, 1.6f));

    /// <summary>
    /// The arms start at x 24, inside the body, which is painted afterwards and hides the joints.
    /// Crown, band and brim share one At, so the hat tilts as a whole.
    /// </summary>
    static void Snowman(Sketch s) => s
        .Mirrored(() => s.Stem(Brown, 2, "M24 18L43 4M36 9L37-1")).Oval(White, 0, 26, 29, 24)
        .Spots(Ink, (-2, 24, 2.6f), (-2, 35, 2.6f))
        .Box(Red, 15, 17, 10, 22).Box(Red, 0, 6, 46, 11, 5).Oval(White, 0, -15, 26, 22)
        .At(-3, -33, 1, -10, () => s.Box(Slate, 0, -11, 28, 21, 3, () => s.Line("M-16-5H16", 5, Gold)).Box(Slate, 0, 0, 46, 6))
        .Face(-1, -18, 1.05f, Mood.Mouthless).Shape(Orange, "M-1-14L24-6L-1-4Q-6-9-1-14Z");

    /// <summary>
    /// The mug follows the cream so that the cream sinks behind its rim: the puffs at y -13 with
    /// radius 10 reach y -3, five units below the rim at -8.
    /// </summary>
    static void HotCocoa(Sketch s) => s
        .Oval(Cream, 0, 43, 42, 8).Stem(Red, 6, "M24 2C50-2 48 32 22 28").Stem(Tan, 5, "M10-16L24-44")
        .Puffs(White, (-22, -13, 10), (16, -13, 10), (-3, -16, 15), (-12, -26, 10), (4, -27, 10), (-4, -36, 8))
        .Disc(Red, -4, -47, 5)
        .Spots(Cocoa, (-14, -22, 1.4f), (2, -30, 1.4f), (8, -18, 1.4f))
        .Shape(Red, "M-34-8H28V22Q28 42 8 42H-14Q-34 42-34 22Z", () => s
            .Line("M-36 0l6-4l7 5l7-5l7 5l7-5l7 5l7-5l7 5l7-5", 2.4f, Cream))
        .Face(-3, 17, 1.2f, Mood.Sleepy);

    /// <summary>
    /// The hat's band is centred on y -27, the dome's lower edge, and covers that seam. The face is
    /// Mouthless because the beak follows it.
    /// </summary>
    static void Penguin(Sketch s) => s
        .Mirrored(() => s.Oval(Orange, 14, 46, 12, 5.5f).Shape(Navy, "M24-2Q44 4 47 22Q34 24 26 16Z"))
        .Shape(Navy, "M0-36C34-36 44 45 0 45C-44 45-34-36 0-36Z", () => s.Mirrored(() => s.Spot(White, 9, -8, 12, 14))
            .Spot(White, 0, 20, 23, 25))
        .Disc(White, 0, -49, 6).Shape(Red, "M-20-27C-18-52 18-52 20-27Z").Box(Gold, 0, -27, 46, 9, 4)
        .Face(0, -7, 1.05f, Mood.Mouthless).Shape(Orange, "M-6-1Q0-6 6-1L0 6Z");

    /// <summary>
    /// The chick has to fill the notches of the shell: at x 22 its disc reaches about y 17.3, and
    /// the notch there lies at 17.
    /// </summary>
    static void Hatchling(Sketch s) => s
        .Mirrored(() => s.Leaf(Gold, 22, 8, 26, 52)).Disc(Gold, 0, -4, 28)
        .Shape(Cream, "M-33 8L-22 17L-11 8L0 18L11 8L22 17L33 8C38 60-38 60-33 8Z", () => s
            .Spots(Teal, (-18, 30, 4), (6, 37, 5), (22, 27, 3)))
        .At(5, -27, 1, 14, () => s
            .Shape(Cream, "M-24 2C-20-32 20-32 24 2L14-4L7 3L-2-4L-10 3L-16-4Z", () => s.Spot(Teal, -4, -14, 3.5f)))
        .Face(0, -9, 1.15f, Mood.Mouthless).Shape(Orange, "M-6-2L0-7L6-2L0 5Z");

    /// <summary>
    /// The side shards come first so that the middle one stands before them, and the rocks then
    /// cover the three feet at y 42.
    /// </summary>
    static void Crystal(Sketch s) => s
        .At(-12, 42, 0.62f, -28, () => Shard(s, Pink)).At(12, 42, 0.68f, 27, () => Shard(s, Violet))
        .At(0, 42, 1, 0, () => Shard(s, Teal))
        .Puffs(Slate, (-24, 46, 8), (-10, 46, 9), (6, 46, 10), (22, 46, 8)).Face(0, -4, 0.9f, Mood.Glad)
        .Glint(-28, -34, 10).Glint(30, -38, 7, Lemon);

    /// <summary>
    /// The origin is the foot, so At in Crystal leans a shard about its base. The white facet runs
    /// out to x -30, past the edge at -21, and counts on Shape to hold it in.
    /// </summary>
    static void Shard(Sketch s, int color) => s.Shape(color, "M-14 0L-21-68L0-92L21-68L14 0Z", () => s
        .Flat(White, "M0-92L-9-66L-7 0H-30V-70Z", 0.45f).Line("M-21-68L-9-66H9L21-68M0-92L9-66", 1.5f, White));

    /// <summary>
    /// The passenger's head reaches y 38.5 and the basket starts at 36, so painting the basket
    /// later seats him in it.
    /// </summary>
    static void Balloon(Sketch s) => s
        .Line("M-13 16L-10 38M13 16L10 38").Disc(Tan, 0, 32, 6.5f).Eye(-2.4f, 31, 1).Eye(2.4f, 31, 1)
        .Box(Brown, 0, 44, 26, 16, 4, () => s.Line("M-14 44H14M-4 36V54M4 36V54", 1.3f, Cocoa))
        .Shape(Red, "M-12 20C-72-22-24-54 0-54C24-54 72-22 12 20Z", () =>
            s.Spot(Gold, 0, -17, 29, 42).Spot(Cream, 0, -17, 19, 42))
        .Box(Blue, 0, 20, 28, 6).Face(0, -18, 1.05f, Mood.Laughing).Puffs(White, (-42, 30, 6), (-33, 27, 8), (-26, 32, 5));

    /// <summary>
    /// The fangs hang from the mouth's curve, which passes about y -4.9 at x 4, so a moved mouth
    /// needs moved fangs.
    /// </summary>
    static void Yeti(Sketch s) => s
        .Mirrored(() => s.Shape(Gold, "M14-34Q28-36 28-52Q42-34 26-22Z").Oval(Blue, 17, 45, 13, 7))
        .Stem(White, 11, "M26 4Q42 0 42-14M-26 4Q-40 12-40 26").Disc(Blue, 42, -17, 7).Disc(Blue, -40, 28, 7)
        .Shape(White, "M0-40L4-47L9-39C28-36 30-18 31-4L35 6L31 6L35 22L30 21Q28 42 0 42"
            + "Q-28 42-30 21L-35 22L-31 6L-35 6L-31-4C-30-18-28-36-9-39L-7-46Z")
        .Box(0x8cc8ff, 0, -13, 44, 32, 14).Face(0, -17, 1, Mood.Mouthless).Line("M-10-7Q0-2 10-7")
        .Mirrored(() => s.Flat(White, "M4-5L7-11L9-6Z")).Line("M-10 18l4 5l4-5M4 26l4 5l4-5", 2, 0x8cc8ff);

    /// <summary>
    /// One At around the whole chain leans cone and scoops together. The pink puffs come after the
    /// cone and drip over its top edge at y 10.
    /// </summary>
    static void IceCream(Sketch s) => s.At(0, 0, 1, 8, () => s
        .Shape(Tan, "M-22 10H22L0 54Z", () => s.Mirrored(() => s.Line("M-20 12L10 42M-6 12L16 34M-20 26L4 50", 1.6f, Brown)))
        .Puffs(Teal, (0, -28, 18), (-14, -20, 8), (14, -20, 8))
        .Puffs(Pink, (-8, -4, 18), (8, -4, 18), (-22, 9, 8), (-8, 12, 8), (7, 13, 9), (22, 9, 8))
        .Spots(Cocoa, (-8, -33, 1.8f), (4, -29, 1.8f), (10, -35, 1.6f)).Line("M2-52Q4-58 10-59").Disc(Red, 1, -48, 6)
        .Face(0, -3, 1.05f, Mood.Glad));

    /// <summary>
    /// The pupils sit at x 13 on discs centred at 14, which turns the gaze slightly inward.
    /// </summary>
    static void Owl(Sketch s) => s
        .Stem(Cocoa, 6, "M-60 46Q0 40 60 46")
        .Shape(Brown, "M-32-46L-14-35Q0-39 14-35L32-46Q30-32 32-20C46 58-46 58-32-20Q-30-32-32-46Z", () => s
            .Spot(Cream, 0, 24, 20, 22)
            .Line("M-12 16q4 6 8 0M4 16q4 6 8 0M-4 26q4 6 8 0", 2, Brown))
        .Mirrored(() => s.Shape(Cocoa, "M31-2C16 6 20 28 30 34Q44 18 31-2Z").Oval(Gold, 10, 41, 7, 4).Disc(Cream, 14, -16, 15)
            .Spot(Gold, 13, -16, 10))
        .Eye(-13, -16, 5.6f).Eye(13, -16, 5.6f).Shape(Orange, "M-5-6Q0-12 5-6L0 5Z");
}
