/*
 * Paints nine desert and treasure pictures and a backdrop of dunes and broken pillars. Suit hands
 * the drawing methods out as delegates under their level numbers, and the methods keep no state,
 * so they can run in any order. Within a method the chain goes from back to front. A callback
 * given to a shape adds detail in the same coordinates as the shape itself, and several details
 * overrun the outline and rely on the shape to hold them in.
 */
using static Vorrelin.Content.Crayons;

namespace Vorrelin.Content;

/// <summary>The cards of levels 31 to 39.</summary>
static class RuinCards
{
    /// <summary>
    /// The methods are stored here, not called, so building the suit paints nothing by itself.
    /// </summary>
    public static CardSuit Suit { get; } = new(0xf2953c, 0xffc9a3, 0.3f, Scenery, new()
    {
        [31] = Cactus,
        [32] = Scarab,
        [33] = Mummy,
        [34] = Lamp,
        [35] = Pyramid,
        [36] = Hourglass,
        [37] = Fennec,
        [38] = Chest,
        [39] = CatIdol,
    });

    /// <summary>
    /// The pillars end in a straight cut at y 50. The dunes must follow them, since their crests at
    /// y 32 and 38 bury that cut.
    /// </summary>
    static void Scenery(Sketch s) => s
        .Spot(0xfff3c4, 40, -50, 12).Flat(0xeba183, "M-50 50V-2H-54V-8H-34V-2H-38V50ZM38 50V12L43 16L46 8L50 11V50Z")
        .Spot(0xf5cf82, 40, 64, 66, 32).Spot(0xffe3a1, -30, 70, 80, 32);

    /// <summary>
    /// The arms start at x -14 and 14, inside the trunk's half width of 21, so the trunk hides
    /// their ends. The petals and the flower's gold middle share the centre 10,-40 and must move
    /// together.
    /// </summary>
    static void Cactus(Sketch s) => s
        .Stem(Green, 12, "M-14 12Q-36 14-35-8M14 2Q36 4 35-18")
        .Box(Green, 0, -2, 42, 76, 21, () => s.Line("M-11 8V30M0 12V30M11 8V30M-10-32V-24M10-32V-24", 2, Pine))
        .Line("M-44-4h-4M-35-17v-4M44-14h4M35-27v-4M-21-22h-4M21 18h4", 1.8f)
        .Shape(Blue, "M-22 34H22L17 53H-17Z").Box(Ice, 0, 32, 52, 9)
        .Around(5, 10, -40, () => s.Disc(Pink, 0, -7, 5.5f)).Disc(Gold, 10, -40, 4).Face(0, -9, 1, Mood.Glad);

    /// <summary>
    /// The wings start at x 12 and the body, 21 to either side, is painted over their roots. The
    /// sun disc comes first and stays behind everything.
    /// </summary>
    static void Scarab(Sketch s) => s
        .Disc(Red, 0, -41, 12).Mirrored(() => s.Line("M10-18Q24-28 12-38M16 26L30 34L27 46", 3.5f)
            .Shape(Gold, "M12 2Q34-4 46-26C54 6 38 26 14 24Z", () => s.Line("M18 8Q38 4 48-10", 5, Blue)
                .Line("M20 17Q38 16 48 4", 4, Red)))
        .Oval(Teal, 0, 22, 21, 24, () => s.Line("M0 0V48").Line("M-13 18Q-14 28-9 34", 3, White))
        .Oval(Blue, 0, -8, 20, 17).Face(0, -9, 0.9f);

    /// <summary>
    /// The eyes are placed by hand instead of by Face or Mirrored because they differ: radius 8
    /// with a pupil of 3.4, and radius 6 with one of 2.6.
    /// </summary>
    static void Mummy(Sketch s) => s
        .Stem(Cream, 5, "M24-30Q42-36 38-20T46-8").Mirrored(() => s.Box(Cream, 11, 43, 15, 16, 6).Stem(Cream, 9, "M14 18L34 12"))
        .Box(Cream, 0, 24, 40, 32, 12, () => s.Line("M-22 18L22 26M-22 32L22 26M-22 32L22 38", 1.6f, Brown))
        .Box(Cream, 0, -17, 64, 58, 26, () => s.Flat(Slate, "M-34-26L34-20V-4L-34 0Z")
            .Line("M-34-26L34-20M-34 0L34-4").Line("M-30-38L34-28M-10-48L30-36M-30 8L10-2M-6 3L30 6", 1.6f, Brown))
        .Disc(Lemon, -12, -13, 8).Eye(-11, -13, 3.4f).Disc(Lemon, 13, -12, 6).Eye(12, -12, 2.6f);

    /// <summary>
    /// The smoke's tail narrows to a point at -42,2, just above the spout's mouth at y 4, so moving
    /// the lamp means moving that point. Handle and foot come before the body, which covers their
    /// joints.
    /// </summary>
    static void Lamp(Sketch s) => s
        .Shape(Violet, "M-42 2C-50-12-30-16-30-24L-8-20C-18-10-40-10-42 2Z")
        .Puffs(Violet, (-24, -32, 13), (-8, -40, 16), (10, -36, 13), (-6, -28, 12)).Face(-7, -35, 0.9f, Mood.Laughing)
        .Stem(Gold, 4, "M28 16C52 2 50 36 26 32").Shape(Gold, "M-10 48Q2 42 0 36H12Q10 42 22 48Z")
        .Shape(Gold, "M-46 4L-36 4Q-28 18-14 14H30C38 46-30 52-46 4Z", () => s.Line("M-24 24Q4 34 34 22", 2, Orange))
        .Shape(Orange, "M-10 14C-8 0 22 0 24 14Z").Disc(Red, 7, 0, 4).Disc(Teal, 6, 28, 5).Glint(36, -16, 9);

    /// <summary>
    /// The course line at y -6 runs to x 30, though the gold side ends near x 13 there. It belongs
    /// in the callback, or it would cross the shaded side.
    /// </summary>
    static void Pyramid(Sketch s) => s
        .Shape(Brown, "M0-42L48 30L30 44Z")
        .Shape(Gold, "M0-42L32 44H-47Z", () => s.Line("M-30-6H30M-44 30H40M-4-6V-18M-24 30V44M-2 30V44M18 30V44", 1.6f, Orange))
        .Shape(Teal, "M0-44L16-19L9-16H-15Z").Face(-5, 11, 1.1f, Mood.Sleepy)
        .Line("M22-34h7l-7 8h7", 2.2f).Line("M33-48h10l-10 11h10", 2.6f);

    /// <summary>
    /// The posts are 84 high and end at y 42 above and below. The plates span 38 to 48, so they
    /// must come later to cap them. The sand is a single outline that passes through the neck.
    /// </summary>
    static void Hourglass(Sketch s) => s.At(0, 0, 1, -10, () => s
        .Mirrored(() => s.Box(Gold, 29, 0, 6, 84))
        .Shape(Ice, "M-22-40C-26-10-5-8-4 0C-5 8-26 10-22 40H22C26 10 5 8 4 0C5-8 26-10 22-40Z", () => s
            .Flat(Pink, "M-26-32Q0-27 26-32V-8L2 2V22Q16 26 26 42H-26Q-16 26-2 22V2L-26-8Z")
            .Line("M-16 26Q-14 18-9 14", 2.4f, White))
        .Box(Brown, 0, -43, 72, 10, 5).Box(Brown, 0, 43, 72, 10, 5).Face(0, -22, 0.8f, Mood.Amazed));

    /// <summary>
    /// Tail, body, paws, ears and head go from back to front. The white cheeks lie 17 from the
    /// middle and are 20 wide to each side, so they overlap by 6 and leave no gap under the nose.
    /// </summary>
    static void Fennec(Sketch s) => s
        .Shape(Tan, "M10 46C44 52 52 26 42 12Q36 30 14 28Z", () => s.Spot(White, 46, 16, 12))
        .Oval(Tan, 0, 34, 18, 16, () => s.Spot(White, 0, 30, 9, 13))
        .Mirrored(() => s.Oval(White, 9, 48, 7, 4.5f)
            .Shape(Tan, "M4-16Q12-46 43-54Q52-20 24 0Z", () => s.Flat(Blush, "M14-14Q20-36 38-44Q41-22 24-8Z")))
        .Shape(Tan, "M0-20C18-20 26-8 34 8Q18 26 0 26Q-18 26-34 8C-26-8-18-20 0-20Z", () => s
            .Mirrored(() => s.Spot(White, 17, 17, 20, 13)))
        .Face(0, 3, 1.25f).Spot(Ink, 0, 8, 3, 2.2f);

    /// <summary>
    /// The front box is centred on y 28 and 36 high, so its top at y 10 hides the lower treasure.
    /// Its gold bands run from 10 to 46, which shows that a callback's coordinates are not relative
    /// to the box.
    /// </summary>
    static void Chest(Sketch s) => s
        .Shape(Brown, "M-36-14C-40-52 40-52 36-14Z", () => s.Line("M-24-44V-14M24-44V-14", 7, Gold))
        .Shape(Cocoa, "M-36-16H36L38 12H-38Z")
        .Puffs(Gold, (-26, 8, 10), (-12, 0, 12), (6, -2, 13), (24, 6, 11)).Line("M-16-4h6M0-8h6M-28 4h5", 2, Orange)
        .Shape(Teal, "M12-6L17-13H27L32-6L22 6Z").Disc(Red, -4, 4, 5)
        .Box(Brown, 0, 28, 78, 36, 4, () => s.Line("M-40 24H40M-40 35H40", 1.5f, Cocoa).Line("M-26 10V46M26 10V46", 7, Gold))
        .Box(Gold, 0, 21, 16, 18, 5).Spot(Ink, 0, 19, 2.8f).Line("M0 20V25", 2.4f).Disc(Gold, 42, 46, 6).Glint(-40, -40, 9)
        .Glint(-16, -14, 7);

    /// <summary>
    /// The face is assembled here without Face, with tall narrow pupils. The ears' lower corners
    /// lie inside the head's oval, which is painted after them and closes the joints.
    /// </summary>
    static void CatIdol(Sketch s) => s
        .Box(Teal, 0, 48, 62, 10).Stem(Gold, 6, "M16 38Q42 38 36 14")
        .Shape(Gold, "M-12 0Q-28 26-20 43H20Q28 26 12 0Z", () => s.Line("M-7 28V44M7 28V44"))
        .Shape(Red, "M-19 4H19Q20 23 0 23Q-20 23-19 4Z", () => s.Line("M-18 11Q0 24 18 11", 3, Teal))
        .Mirrored(() => s.Shape(Gold, "M6-32L27-54L29-20Z", () => s.Flat(Blue, "M15-32L24-44L25-26Z")))
        .Oval(Gold, 0, -14, 31, 24, () => s.Line("M0-40V-28M-8-40V-31M8-40V-31", 3, Blue))
        .Mirrored(() => s.Shape(Teal, "M5-12Q10-26 24-18Q18-6 5-12Z").Spot(Ink, 14, -15, 2.2f, 4.6f))
        .Spot(Ink, 0, -5, 3, 2).Line("M-6 0Q-3 3 0-2Q3 3 6 0", 1.8f);
}
