/*
 * Defines the looks as colours and sculpting callbacks. All calls each factory method once, when
 * it is initialized, but the callbacks wait: those that take m run when the look's HeroineMeshes
 * is built, and those that take s when its portrait is painted. Little but the colours links the
 * two sets, so a horn, petal or spot changed in the mesh has to be changed by hand in Behind or
 * InFront as well.
 */
using static Vorrelin.Platform.Color;

namespace Vorrelin.Content;

/// <summary>The ten looks, in the order in which the character select offers them.</summary>
static class HeroineLooks
{
    /// <summary>
    /// The sketches and the constructor take these numbers as they are; the meshes need Hex to make
    /// a Color of them.
    /// </summary>
    const int Leaf = 0x4fc93f, Lime = 0xc2f56b, Yolk = 0xffc93c, Snow = 0xffffff, Plum = 0x4a3566, Cream = Sketch.Cream;

    /// <summary>
    /// A look's place here is the number by which HeroineModel finds its meshes, name and portrait:
    /// 0 is Vorrelin, 6 is Minnow. Inserting an entry shifts the numbers of those after it.
    /// </summary>
    public static IReadOnlyList<HeroineLook> All { get; } =
        [Vorrelin(), Posy(), Morel(), Bumble(), Nimbus(), Cinder(), Minnow(), Sprocket(), Henny(), Gherkin()];

    /// <summary>
    /// The stripe at 0 stands outside Mirrored and the four others inside it, which makes 1 + 2 × 4
    /// = 9. The lime blade shows in front of the green one because she faces toward negative z.
    /// </summary>
    static HeroineLook Vorrelin(int fur = 0xff8a24, int stripe = 0xd9531a) => new("Vorrelin", fur, Cream, stripe, 0x35c7a0)
    {
        Head = m => m.Patch(Hex(stripe), 0, 52, 6, 17).Mirrored(_ => m
            .Patch(Hex(stripe), 27, 48, 5, 12).Patch(Hex(stripe), 76, 10, 20, 5.5f).Patch(Hex(stripe), 78, -9, 18, 5.5f)
            .Patch(Hex(stripe), 150, 10, 9, 40)),
        Ear = m => m
            .Blade(Coat.Graded(Hex(0x2fae4a), 0.1f, Hex(0x7ce04a), 0.8f), default, 1, 0.5f)
            .Blade(Hex(Lime), new(0, 0.14f, -0.075f), 0.66f, 0.17f),
        Crest = m => m.Curl(Hex(Leaf), new(-0.03f, 0.25f, 0), 0.13f, 0.048f, 400),
        Tail = m => m.Curl(Hex(fur), new(0.52f, 0.22f, 0.2f), 0.24f, 0.09f),
        Torso = m => m.Mirrored(_ => m.Blade(Hex(Leaf), new(0, 0.13f, -0.31f), 0.27f, 0.15f, -112)),
        Behind = s => s.Stem(Leaf, 3, "M0-28C6-36 4-46-3-44Q-7-41-3-38").Mirrored(() => s.Leaf(Leaf, 15, -21, 40, 34)),
        InFront = s => s.Line("M0-27V-19M-9-25L-8-21M9-25L8-21", 3.2f, stripe),
    };

    /// <summary>
    /// Eleven petals of half-width 0.19 stand 0.64 from the centre, about 0.36 apart, so neighbours
    /// just overlap; with fewer or narrower ones the ring would show gaps. The portrait has the
    /// same count.
    /// </summary>
    static HeroineLook Posy(int fur = 0xff9bd2) => new("Posy", fur, 0xfff0c2, Leaf, 0xb45cf0)
    {
        Head = m => m.Around(11, Vector3.UnitZ, _ => m.WithDetail(8)
            .Ellipsoid(Hex(Snow), new(0, 0.64f, 0.08f), new(0.19f, 0.21f, 0.1f))),
        Ear = m => m.Blade(Hex(Leaf), new(0, 0.1f, 0.2f), 0.66f, 0.3f, -10),
        Crest = m => m.Group(new(0.24f, -0.1f, -0.4f), _ => m.WithDetail(8).Sphere(Hex(Yolk), new(0, 0, -0.04f), 0.08f)
            .Around(5, Vector3.UnitZ, _ =>
                m.Ellipsoid(Hex(0xb45cf0), new(0, 0.12f, 0), new(0.08f, 0.1f, 0.05f))), new(35, -15, 0)),
        Tail = m => m.Curl(Hex(Leaf), new(0.5f, 0.2f, 0.2f), 0.18f, 0.05f),
        Torso = m => m.Around(7, Vector3.UnitY, _ => m.Group(new(0, 0.02f, -0.24f), _ =>
            m.Blade(Hex(Snow), default, 0.34f, 0.28f), new(-125, 0, 0))),
        Behind = s => s.Around(11, 0, 0, () => s.Oval(Snow, 0, -28, 8.5f, 8)),
        InFront = s => s.Around(5, 14, -23, () => s.Disc(0xb45cf0, 0, -5, 4)).Disc(Yolk, 14, -23, 3.5f),
    };

    /// <summary>
    /// The cap, its underside and its spots share one group, so they are raised and tilted
    /// together.
    /// </summary>
    static HeroineLook Morel(int cap = 0x9a5cf0) => new("Morel", 0xf3d3a4, Cream, cap, 0xd98a3a)
    {
        Head = m => m.Group(new(0, 0.27f, 0.06f), _ =>
        {
            m.WithDetail(20).Dome(Hex(cap), default, new(0.86f, 0.58f, 0.8f))
                .Ellipsoid(Hex(0xe2c8ff), default, new(0.86f, 0.07f, 0.8f));
            for (var i = 0; i < 10; i++)
            {
                // Integer division makes i / 5 0 for the lower ring and 1 for the upper, which is
                // thus turned by 36, half the 72 between spots. Spot 0 is at -12 across; spot 5 is
                // at 360 + 36 - 12 = 384, or 24, midway between spots 0 and 1.
                var (across, up) = (i * 72 + i / 5 * 36 - 12, i < 5 ? 24 : 52);
                // Scaling the direction by radii takes it to the dome's surface; these are 0.01
                // short of the dome's own, so the spots sink in a little.
                var at = HeadSculpting.Toward(across, up) * new Vector3(0.85f, 0.57f, 0.79f);
                // The dome is wider than it is high, so its surface faces further up than the
                // direction from its centre: at the sides, about 33 degrees for 24 and 62 for 52.
                // The added 10 lays the spots nearly flat on it.
                m.WithDetail(8).Ellipsoid(Hex(Snow), at, new(0.15f, 0.12f, 0.04f), new(up + 10, -across, 0));
            }
        }, new(12, 0, 0)),
        Ear = m => m.Blade(Hex(Leaf), new(0.1f, 0.2f, 0.1f), 0.36f, 0.2f),
        Crest = m => m.Capsule(Hex(Cream), default, new(0.05f, 0.42f, 0.1f), 0.06f)
            .Dome(Hex(Yolk), new(0.05f, 0.4f, 0.1f), new(0.19f, 0.15f, 0.19f)),
        Tail = m => m.Sphere(Hex(cap), new(0.22f, 0, 0.15f), 0.18f),
        Behind = s => s.Box(Cream, 2, -44, 5, 10).Shape(Yolk, "M-6-47C-5-57 9-57 10-47Z"),
        InFront = s => s.Shape(cap, "M-40-9C-40-52 40-52 40-9Q0-17-40-9Z", () => s
            .Spots(Snow, (-22, -24, 6), (2, -31, 7), (25, -21, 5))),
    };

    /// <summary>
    /// The bands are rings about the z axis that barely clear the head: at z -0.1 the head reaches
    /// 0.64 from the axis and the ring 0.57 + 0.1 = 0.67. Bands and wings belong to the head
    /// because that is the ball she curls into.
    /// </summary>
    static HeroineLook Bumble() => new("Bumble", 0xffd21f, Cream, Plum, 0xf59a23)
    {
        Head = m => m.WithDetail(24).Torus(Hex(Plum), new(0, 0, -0.1f), 0.57f, 0.1f, new(90, 0, 0))
            .Torus(Hex(Plum), new(0, 0, 0.36f), 0.46f, 0.1f, new(90, 0, 0)).Patch(Hex(Plum), 0, 44, 26, 5)
            .Mirrored(_ => m.Blade(Hex(0xd6f6ff), new(0.4f, 0, 0.3f), 0.72f, 0.44f, -66, 0.2f)
                .Blade(Hex(0xd6f6ff), new(0.4f, -0.1f, 0.3f), 0.55f, 0.32f, -108, 0.2f)),
        Ear = m => m.WithDetail(8).Tube(Hex(Plum), Outlines.Curve(3, default, new(-0.1f, 0.3f, 0), new(-0.02f, 0.58f, 0)), 0.04f)
            .WithDetail(10).Sphere(Hex(Yolk), new(0, 0.64f, 0), 0.13f),
        Crest = m => m.Blade(Hex(Plum), default, 0.28f, 0.14f, 18).Blade(Hex(Plum), default, 0.22f, 0.12f, -25),
        Tail = m => m.Blade(Hex(Plum), new(0.1f, 0, 0.05f), 0.48f, 0.26f, -80, 1),
        Torso = m => m.Torus(Hex(Plum), new(0, -0.06f, -0.01f), 0.29f, 0.07f),
        Behind = s =>
            s.Mirrored(() => s.Oval(0xd6f6ff, 33, -6, 12, 9).Stem(Plum, 1, "M10-26Q11-40 19-45").Disc(Yolk, 20, -46, 6)),
        InFront = s => s.Line("M-18-20Q0-27 18-20", 5, Plum),
    };

    /// <summary>
    /// The group's scale flips the horn in x, which reverses its coil; the left ear is reflected
    /// once more as a whole, so the pair still match.
    /// </summary>
    static HeroineLook Nimbus(int fur = 0xf4f1ff, int horn = 0xffb84d) => new("Nimbus", fur, 0xc9d6ff, 0x7a7fe0, 0x4d8dff)
    {
        Head = m => m.Around(9, Vector3.UnitZ, _ => m.WithDetail(10).Sphere(Hex(fur), new(0, 0.53f, 0.05f), 0.24f)),
        Ear = m => m.Group(new(0.05f, 0, -0.2f), _ => m
            .Curl(Hex(horn), new(-0.22f, 0.1f, 0), 0.24f, 0.115f, 480), new(0, 0, 50), new(-1, 1, 1)),
        Crest = m => m.WithDetail(10).Sphere(Hex(fur), new(0, -0.06f, -0.34f), 0.21f)
            .Mirrored(_ => m.Sphere(Hex(fur), new(0.2f, -0.12f, -0.33f), 0.15f)),
        Tail = m => m.Extrude(Hex(Yolk), new(0.2f, 0, 0.12f),
            [new(0, 0), new(0.34f, -0.04f), new(0.3f, 0.12f), new(0.62f, 0.4f), new(0.14f, 0.22f), new(0.18f, 0.1f)],
            0.1f, 0.015f),
        Behind = s => s.Around(9, 0, 0, () => s.Disc(fur, 0, -25, 11)),
        InFront = s => s.Puffs(fur, (-10, -24, 8), (0, -28, 10), (10, -24, 8))
            .Mirrored(() => s.Stem(horn, 6, "M20-26C32-40 47-26 39-16Q32-12 31-21")),
    };

    /// <summary>
    /// The tail's flame is rooted at a height of 0.16, just short of the tube's end at 0.18, so the
    /// two join without a gap; move them together.
    /// </summary>
    static HeroineLook Cinder(int fur = 0x7d5bd6, int flame = 0xff8a24) => new("Cinder", fur, 0xffe2b8, flame, 0xff9d2e)
    {
        Head = m => m.Mirrored(_ => m.Patch(Hex(flame), 74, 8, 16, 5).Patch(Hex(Yolk), 76, -10, 14, 4)
            .Blade(Hex(fur), new(0.5f, -0.1f, 0), 0.36f, 0.24f, -100).Blade(Hex(fur), new(0.45f, -0.25f, 0), 0.32f, 0.2f, -122)),
        Ear = m => m.Tube(Hex(Cream), Outlines.Curve(3, default, new(0.06f, 0.22f, 0), new(-0.08f, 0.44f, 0)), 0.13f, 0.03f),
        Crest = m => m.Blade(Coat.Graded(Hex(Yolk), 0, Hex(flame), 0.7f), new(0, -0.08f, 0), 0.9f, 0.52f, -4, 0.8f)
            .Blade(Hex(0xfff3a0), new(0, -0.06f, -0.16f), 0.5f, 0.28f, 0, 0.7f)
            .Mirrored(_ => m.Blade(Hex(flame), new(0.08f, -0.05f, 0), 0.52f, 0.26f, -28, 0.8f)),
        Tail = m => m.Tube(Hex(fur), Outlines.Curve(3, default, new(0.42f, -0.04f, 0.2f), new(0.68f, 0.18f, 0.2f)), 0.11f, 0.05f)
            .Blade(Coat.Graded(Hex(Yolk), 0, Hex(flame), 0.8f), new(0.68f, 0.16f, 0.2f), 0.42f, 0.26f, -10, 0.8f),
        Behind = s => s.Shape(flame, "M-14-24Q-20-38-11-46Q-9-40-6-40Q-6-52 4-56Q3-46 10-42Q20-34 14-24Z", () => s
            .Spot(Yolk, 0, -30, 8, 11))
            .Mirrored(() => s.Shape(Cream, "M16-24Q26-30 26-42Q38-28 26-14Z")),
    };

    /// <summary>
    /// The ear is a fan of three blades, each turned 34 degrees further than the last and set 0.03
    /// further back, so they overlap without sharing a plane. The crest's lamp, 0.14 in radius, is
    /// centred about 0.11 from the stalk's end and so hides it.
    /// </summary>
    static HeroineLook Minnow(int fur = 0x2fd6c3, int fin = 0xff9bd2) => new("Minnow", fur, 0xeafff6, fin, 0x3f7dff)
    {
        Head = m => m.Mirrored(_ => m.Patch(Hex(0x1490b0), 20, 44, 7, 7).Patch(Hex(0x1490b0), 48, 36, 5, 5)
            .Patch(Hex(0x1490b0), 70, 8, 8, 8)),
        Ear = m => m.Blade(Hex(fin), default, 0.62f, 0.26f, -8)
            .Blade(Hex(fin).Lighter(0.3f), new(0.1f, -0.08f, 0.03f), 0.62f, 0.26f, -42)
            .Blade(Hex(fin), new(0.2f, -0.2f, 0.06f), 0.55f, 0.24f, -76),
        Crest = m => m.WithDetail(8)
            .Tube(Hex(fur), Outlines.Curve(4, default, new(-0.04f, 0.4f, 0), new(0.1f, 0.58f, -0.15f), new(0.22f, 0.46f, -0.3f)),
                0.04f)
            .WithDetail(10).Sphere(Hex(0xfff36b), new(0.23f, 0.35f, -0.32f), 0.14f),
        Tail = m => m.Capsule(Hex(fur), default, new(0.5f, 0.05f, 0.2f), 0.16f, 0.06f)
            .Blade(Hex(fin), new(0.48f, 0.05f, 0.2f), 0.42f, 0.24f, -35)
            .Blade(Hex(fin), new(0.48f, 0.05f, 0.2f), 0.38f, 0.22f, -105),
        Behind = s => s.Mirrored(() => s.Leaf(fin, 25, -2, 22, 92).Leaf(fin, 23, -12, 26, 62).Leaf(fin, 17, -20, 26, 34))
            .Stem(fur, 2, "M-2-28C-8-54 8-56 9-46").Disc(0xfff36b, 9, -42, 6),
    };

    /// <summary>
    /// Parts start inside what they sit on, so no gap shows: the ear cup at 0.55 in a head of
    /// radius 0.65, its hub at 0.7 in a cup that ends at 0.76. The crest's rod likewise ends within
    /// the bulb.
    /// </summary>
    static HeroineLook Sprocket(int fur = 0xb4bfe0, int trim = 0x3f6fe8) => new("Sprocket", fur, 0xc8fff0, trim, 0x2fd67a)
    {
        Head = m => m.Patch(Hex(trim), 0, 62, 11, 30).Mirrored(_ => m
            .Cylinder(Hex(trim), new(0.55f, 0, 0), new(0.76f, 0, 0), 0.26f, 0.05f)
            .Cylinder(Hex(Yolk), new(0.7f, 0, 0), new(0.85f, 0, 0), 0.13f, 0.03f)),
        Ear = m => m.Extrude(Hex(Yolk), new(0, 0.1f, 0.05f), Outlines.Rounded(Outlines.Star(8, 0.33f, 0.19f), 1), 0.12f, 0.01f),
        Crest = m => m.Cylinder(Palette.Iron, default, new(0, 0.42f, 0), 0.035f).Torus(Hex(trim), new(0, 0.2f, 0), 0.09f, 0.03f)
            .Sphere(Hex(0x6bff9c), new(0, 0.5f, 0), 0.12f),
        Tail = m => m.Cylinder(Hex(Yolk), default, new(0.56f, 0.1f, 0.12f), 0.045f)
            .Torus(Hex(Yolk), new(0.62f, 0.25f, 0.12f), 0.11f, 0.045f, new(90, 0, 0))
            .Torus(Hex(Yolk), new(0.66f, 0, 0.12f), 0.11f, 0.045f, new(90, 0, 0)),
        Torso = m => m.Sphere(Hex(trim), new(0, -0.02f, -0.3f), 0.07f),
        Behind = s => s.Stem(Plum, 1, "M0-28V-44").Disc(0x6bff9c, 0, -47, 6)
            .Mirrored(() => s.Star(Yolk, 22, -26, 14, 8, 0.7f).Box(trim, 32, 2, 14, 24)),
    };

    /// <summary>
    /// The beak's cone starts inside the head and tapers to a point well outside it. In the
    /// portrait it comes last in InFront, which runs after the mouth is drawn, so it covers the
    /// mouth.
    /// </summary>
    static HeroineLook Henny(int comb = 0xe8502e, int beak = 0xffa62b) => new("Henny", Snow, 0xfff8ea, beak, 0xc9822e)
    {
        Head = m => m.Cone(Hex(beak), new(0, -0.16f, -0.56f), new(0, -0.2f, -0.94f), 0.17f).Mirrored(_ => m
            .Ellipsoid(Hex(comb), new(0.055f, -0.42f, -0.56f), new(0.07f, 0.12f, 0.07f))
            .Patch(Hex(0xd9a066), 40, 42, 5, 7).Patch(Hex(0xd9a066), 62, 26, 6, 8).Patch(Hex(0xd9a066), 74, 2, 5, 7)
            .Blade(Hex(0xf3dfc0), new(0.5f, -0.05f, 0), 0.42f, 0.26f, -92)
            .Blade(Hex(Snow), new(0.48f, -0.15f, 0), 0.38f, 0.22f, -118)),
        Ear = m => m.Blade(Hex(Snow), new(0.18f, -0.08f, 0), 0.5f, 0.26f, -28),
        Crest = m => m.Ellipsoid(Hex(comb), new(0, 0.2f, -0.08f), new(0.14f, 0.27f, 0.11f))
            .Mirrored(_ => m.Ellipsoid(Hex(comb), new(0.18f, 0.11f, -0.08f), new(0.12f, 0.22f, 0.1f), new(0, 0, -32))),
        Tail = m => m.Blade(Hex(0xd9a066), new(0.1f, 0, 0.1f), 0.72f, 0.26f, -48)
            .Blade(Hex(Snow), new(0.1f, 0, 0.14f), 0.7f, 0.26f, -72)
            .Blade(Hex(0xd9a066), new(0.1f, 0, 0.1f), 0.55f, 0.22f, -96),
        Behind = s => s.Puffs(comb, (-12, -33, 8), (0, -40, 10), (12, -33, 8), (0, -28, 9))
            .Mirrored(() => s.Leaf(Snow, 26, 8, 20, 100).Leaf(Snow, 26, 4, 22, 62)),
        InFront = s => s.Puffs(comb, (-3, 24, 4), (3, 24, 4)).Shape(beak, "M-8 13Q0 5 8 13L0 22Z"),
    };

    /// <summary>
    /// Every look must supply an ear, so hers is a lone wart. The extra torso shell is larger than
    /// the common one but set back by 0.08: its front is at -0.28, behind the belly's at -0.335,
    /// which therefore still shows.
    /// </summary>
    static HeroineLook Gherkin(int fur = 0x86bf2e, int wart = 0x3f7d22) => new("Gherkin", fur, 0xe6f7a8, wart, 0x8fc92e)
    {
        Head = m =>
        {
            // The warts run from 62 to 62 + 11 × 21.5 = 298.5 degrees, which leaves the face
            // clear, at heights of -28, 2 and 32 in turn. Centred at 0.63 with a radius of 0.075,
            // they stand 0.055 out of the head.
            for (var i = 0; i < 12; i++) m.WithDetail(6)
                .Sphere(Hex(wart), HeadSculpting.Toward(62 + i * 21.5f, i % 3 * 30 - 28) * 0.63f, 0.075f);
        },
        Ear = m => m.WithDetail(6).Sphere(Hex(wart), new(0, 0.12f, -0.16f), 0.08f),

        // The top of the pickle is its crest, so it wobbles, and shrinks into the ball.
        Crest = m => m.WithDetail(18)
            .Tube(Hex(fur), Outlines.Curve(3, new(0, -0.45f, 0), new(0.02f, -0.05f, 0), new(0.14f, 0.3f, 0)), 0.6f, 0.42f)
            .Group(new(0.26f, 0.68f, 0), _ => m.Curl(Hex(wart), new(0, 0.2f, 0), 0.11f, 0.05f, 380)).WithDetail(6)
            .Sphere(Hex(wart), new(-0.14f, 0.06f, -0.44f), 0.07f).Sphere(Hex(wart), new(0.24f, 0.2f, -0.42f), 0.07f)
            .Sphere(Hex(wart), new(-0.08f, 0.46f, -0.3f), 0.07f).Sphere(Hex(wart), new(0.52f, 0.34f, -0.16f), 0.07f),
        Tail = m => m.Curl(Hex(wart), new(0.52f, 0.15f, 0.2f), 0.15f, 0.04f),
        Torso = m => m.Ellipsoid(Hex(fur), new(0, 0.1f, 0.08f), new(0.44f, 0.42f, 0.36f)),
        Behind = s => s.Stem(wart, 3, "M8-46Q10-54 17-53")
            .Shape(fur, "M-29-6C-30-62 36-62 29-6Z", () => s.Spots(wart, (-10, -36, 3), (12, -38, 3), (22, -28, 2.5f))),
    };
}
