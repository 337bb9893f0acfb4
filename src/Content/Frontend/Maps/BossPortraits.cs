/*
 * Draws the head of each boss on a Sketch, around the origin with y down. MapPictures passes these
 * methods on as painters and shrinks them to 0.72, so a drawing that reaches 47 from the middle,
 * as the snake's does, just covers a button's face. Pieces are painted from back to front, and the
 * order of calls decides what hides what. The same methods also serve for one-coloured shadows,
 * where only the outer outline tells the bosses apart. Glare and Grin are the shared eyes and
 * mouth.
 */
namespace Vorrelin.Content;

/// <summary>The five bosses as they glower from the end of their trails.</summary>
static class BossPortraits
{
    const int Red = 0xff2e63, Gold = 0xffc23d, Gullet = 0x5c1a40, Yolk = 0xfff3a6;

    public static void Bunny(Sketch s)
    {
        const int Fur = 0xb79cf5, Pink = 0xffb3d1;
        // The ears differ, one upright and one folded over, so they are not mirrored. The head
        // comes after them and hides their roots.
        s.Shape(Fur, "M5-12C0-34 8-50 17-49C28-46 24-26 20-8Z", () => s.Spot(Pink, 14.5f, -31, 4, 13))
            .Shape(Fur, "M-5-12C-3-26-6-42-16-43C-28-44-41-33-38-25C-34-21-26-27-22-29L-20-8Z",
                () => s.Line("M-12-16Q-12-38-22-36L-31-30", 6, Pink))
            .Oval(Fur, 0, 10, 31, 28);
        Glare(s, 4, Sketch.White);
        // The teeth reach from y 24 to 38, parted by the line. They go in before the cheeks, which
        // lap over their top edge.
        s.Box(Sketch.White, 0, 31, 13, 14, 2, () => s.Line("M0 24V38", 1.6f))
            .Mirrored(() => s.Oval(Sketch.Cream, 8, 22, 10, 7).Line("M16 20L38 16M16 24L37 27", 1.8f))
            .Oval(0xff7fae, 0, 16, 5.5f, 4);
    }

    public static void Snake(Sketch s)
    {
        const int Scales = 0xff9a2e, Band = 0x6b35b8, Belly = 0xffe9a8;
        // The hood and the open mouth lie at the back. The fangs precede the scaly head, which
        // covers their roots and leaves the tips hanging in the mouth.
        s.Star(Red, 0, 0, 47, points: 14, waist: 0.72f)
            .Disc(Band, 0, 0, 36, () => s.Spot(Belly, 0, 0, 29))
            .Oval(Gullet, 0, 20, 17, 16, () => s.Spot(Red, 0, 31, 9, 7))
            .Mirrored(() => s.Shape(Sketch.White, "M6 14L11 31L16 12Z"))
            .Shape(Scales, "M0-25C18-25 24-12 23 2C30 14 14 17 0 16C-14 17-30 14-23 2C-24-12-18-25 0-25Z")
            .Mirrored(() => s.Spot(Sketch.Ink, 5, 9, 1.8f));
        // At has already moved the origin to the eyes, so Glare gets 0. The eyes reach 25 to each
        // side; at 0.85 that is about 21, within a head 23 wide.
        s.At(0, -7, 0.85f, 0, () => Glare(s, 0, 0xf4ff8a));
    }

    public static void Eagle(Sketch s)
    {
        const int Plumage = 0x8f5236;
        // The head is painted last of these, over the inner edges of the wings and the base of the
        // crest.
        s.Mirrored(() => s.Shape(Plumage, "M14 30C36 32 46 14 47-14L40-6L38-22L31-9L24-18Z"))
            .Shape(Red, "M-13-18L-17-40L-6-32L0-47L6-32L17-40L13-18Z")
            .Shape(Sketch.White, "M0-27C22-27 29-8 28 10L29 29L19 26L13 39L0 32L-13 39L-19 26L-29 29L-28 10C-29-8-22-27 0-27Z");
        Glare(s, -3, Yolk);
        s.Shape(0xffb52e, "M0 2C10 2 14 10 13 15C10 22 5 24 0 34C-5 24-10 22-13 15C-14 10-10 2 0 2Z")
            .Mirrored(() => s.Spot(Sketch.Ink, 4, 10, 1.4f, 2));
    }

    public static void Scorpion(Sketch s)
    {
        const int Shell = 0x22b39b, Lapis = 0x3546c4;
        // The tail starts at 16, -8, inside the headcloth, so it must be drawn before the cloth
        // that hides its root.
        s.Stem(Shell, 9, "M16-8C34-22 28-41 8-39").Shape(Red, "M-4-44Q-18-43-21-31Q-12-36-3-34Z").Disc(Lapis, 2, -39, 8)
            .Shape(Lapis, "M-18-21H18L33 22L0 38L-33 22Z", () => s.Line("M-40-8H40M-40 4H40M-40 16H40", 4.5f, Gold))
            .Oval(Shell, 0, 10, 24, 22)
            .Shape(Gold, "M-23-5L0-20L23-5Q0-10-23-5Z")
            .Mirrored(() => s.Shape(Red, "M30 26Q24 14 31 6L37 19L44 7Q50 18 44 27Z").Disc(Shell, 37, 28, 9));
        s.At(0, 7, 0.85f, 0, () => Glare(s, 0, Yolk));
        Grin(s, 18);
    }

    public static void Octopus(Sketch s)
    {
        const int Skin = 0xae4fe8, Silk = 0x5a5a8c;
        // The arms begin beneath the head, which is painted over their upper ends.
        s.Mirrored(() => s.Stem(Skin, 7, "M18 22C36 34 48 16 38 8").Stem(Skin, 7, "M9 28C12 44 28 44 29 36"))
            .Oval(Skin, 0, 5, 29, 29)
            .At(4, -22, 1, 10, () =>
                s.Box(Silk, 0, -12, 28, 22, 3, () => s.Line("M-20-6H20", 6, 0x3fd68a)).Box(Silk, 0, 0, 42, 6));
        Glare(s, 3, Yolk);
        Grin(s, 18);
        // The curl starts at x 0, where it meets its mirror image, and comes after the grin so as
        // to lie across its upper edge.
        s.Mirrored(() => s.Line("M0 15Q12 21 22 15Q27 11 23 9", 3.6f));
    }

    /// <summary>
    /// Draws the right eye from x 3 to about 25 and mirrors it. The brow falls from the outside
    /// towards the nose, which makes the look an angry one. The y moves both eyes, and white is the
    /// colour of the eyeball.
    /// </summary>
    static void Glare(Sketch s, float y, int white) => s.At(0, y, 1, 0, () => s.Mirrored(() => s
        .Shape(white, "M3 0L22-7C25 9 6 12 3 0Z", () => s.Spot(Sketch.Ink, 11, 0, 4, 5))
        .Line("M2-1L24-9", 4.5f)));

    /// <summary>
    /// The y is that of the mouth's corners; the mouth opens to 12 below it.
    /// </summary>
    static void Grin(Sketch s, float y) => s.At(0, y, 1, 0, () =>
        s.Shape(Gullet, "M-14 0Q0 3 14 0Q11 12 0 12Q-11 12-14 0Z",
            () => s.Flat(Sketch.White, "M-14-1L-10 7L-7 2L-3 8L0 2L3 8L7 2L10 7L14-1Z")));
}
