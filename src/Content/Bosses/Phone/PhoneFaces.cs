/*
 * Paints the phone's screen pictures in code and hands each out as a material. A material is made
 * when its property is first read and returned again from then on, so a change to one shows
 * wherever it is used. Showing lays down the background and a pale glare, then the caller's
 * features on top; Leering and Broken are recipes over it that vary the gaze or the colours.
 */
namespace Vorrelin.Content;

/// <summary>What the phone's screen shows. A picture runs from -50 to 50 across and from -70 to 70 down.</summary>
static class PhoneFaces
{
    const int Night = 0x4a43b5, Alarm = 0xffc93c, Crash = 0x2f6bff, Dark = 0x1c1630, Gullet = 0x5c1640, Tongue = 0xff8fa8;
    const string Glass = "M-50-70H50V70H-50Z";
    const string Grin = "M-39 14Q0 30 39 14Q36 52 0 54Q-36 52-39 14Z";
    const string Cracks =
        "M8-8L-6-34L2-48L-10-70M8-8L30-22L50-18M8-8L22 22L14 40L30 70M8-8L-22 6L-34 30L-50 36M-6-34L-34-44L-50-38";

    static readonly int[] Apps = [0x7be04f, 0xffcf33, 0xff9a2e, 0xc58bff];

    public static Material Left => field ??= Leering(-7, 2);
    public static Material Right => field ??= Leering(7, 2);
    public static Material Up => field ??= Leering(0, -6);
    public static Material Down => field ??= Leering(0, 8);

    public static Material Yelling => field ??= Showing(Alarm, face => face
        .Mirrored(() => face.Oval(Sketch.White, 23, -24, 19, 20).Spot(Sketch.Ink, 20, -22, 4))
        .Oval(Gullet, 0, 34, 34, 29, () => face
            .Spot(Tongue, 0, 60, 20, 15)
            .Shape(Sketch.White, "M-36 0H36V14L27 24L18 14L9 24L0 14L-9 24L-18 14L-27 24L-36 14Z")));

    public static Material Wincing => field ??= Showing(Sketch.Cream, face => face
        .Mirrored(() => face.Line("M38-36L10-22L38-8", 7))
        .Box(Sketch.White, 0, 35, 72, 30, 12)
        .Line("M-36 35H36M-18 20V50M0 20V50M18 20V50", 2.5f));

    public static Material Crashed => field ??= Broken(Crash, Sketch.White);
    public static Material Blacked => field ??= Broken(Dark, 0x7be04f);

    /// <summary>
    /// Shifts the pupils by x and y from eye centres at (-23, -22) and (23, -22); positive y looks
    /// down. Down's 8 puts a pupil's lower edge at -4, just within the eye's at -2, so there is
    /// little room for a larger shift.
    /// </summary>
    static Material Leering(float x, float y) => Showing(Night, face => face
        .Each([-23, 23], eye => face.Oval(0xfff9d6, eye, -22, 19, 20, () => face
            .Spot(Sketch.Ink, eye + x, y - 22, 8.5f, 10)
            .Spot(Sketch.White, eye + x - 3, y - 26, 2.6f)))
        .Shape(Sketch.White, Grin, () => face.Line("M-40 24L-28 40L-19 28L-9 44L0 30L9 44L19 28L28 40L40 24", 3))
        .Each(Enumerable.Range(0, Apps.Length), i => face.Spot(Apps[i], i * 14 - 21, 63, 3.5f)));

    static Material Broken(int glow, int lines) => Showing(glow, face => face
        .Mirrored(() => face.Line("M11-36L35-10M35-36L11-10", 7, lines))
        .Line("M-30 42Q-20 24-10 36T10 34T30 42", 6, lines)
        .Line(Cracks, 1.6f, Sketch.White));

    static Material Showing(int glow, Action<Sketch> paint) => new("phone screen")
    {
        Shading = Shading.Unlit,
        Inked = false,
        CastsShadow = false,
        Hazy = false,
        Texture = new Texture(200, 280, canvas =>
        {
            var face = new Sketch(canvas);
            // Moving the origin to (100, 140) and doubling the scale maps x from -50 to 50 onto 0
            // to 200 and y from -70 to 70 onto 0 to 280, the whole canvas.
            face.At(100, 140, 2, 0, () => paint(face.Flat(glow, Glass).Flat(Sketch.White, "M-50-20L0-70H26L-50 6Z", 0.12f)));
        }),
    };
}
