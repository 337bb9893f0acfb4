/*
 * Models the phone, its gloves and the props of its fight as meshes put together from simple
 * solids. Each mesh is built on first use, then kept and shared. WithDetail changes the roundness
 * only of solids added after it, so the order of the calls matters. Slab outlines the casing,
 * while Glove and Battery each make two variants of one model.
 */
namespace Vorrelin.Content;

/// <summary>The phone's parts, about the middle of its casing, and the things of its arena. All face -z.</summary>
static class PhoneMeshes
{
    /// <summary>
    /// The height is 1.4 times the width, the ratio of the 100 by 140 picture in PhoneFaces, so a
    /// face keeps its proportions; change both numbers together.
    /// </summary>
    public static readonly Vector2 ScreenSize = new(6.2f, 8.68f);
    /// <summary>
    /// The ink frame in Casing is centred 0.2 behind ScreenPlace and is 0.3 deep, so its front is
    /// at z = -0.73 and a screen at -0.78 stands 0.05 clear of it. With the two level, the surfaces
    /// would flicker through each other.
    /// </summary>
    public static readonly Vector3 ScreenPlace = new(0, -0.05f, -0.78f), BatteryPlace = new(0, 4.9f, -0.75f);
    public static readonly Color Rubber = Color.Hex(0x3b3470);

    /// <summary>The whole fight lies in the shadow of the arena's roof, which would dull every colour.</summary>
    public static Material Plastic { get; } = new("phone plastic") { Gloss = 0.5f, ReceivesShadow = false, Hazy = false };

    static readonly Color Lime = Color.Hex(0x7be04f), Leaf = Color.Hex(0x22b07d), Amber = Color.Hex(0xff9a2e);

    public static Mesh Casing => field ??= new MeshBuilder { Detail = 16 }
        .Extrude(Coat.Graded(Leaf, -5, Lime, 5), default, Slab(7.3f, 11.4f), 1.3f, 0.25f)
        .Box(Palette.Ink, ScreenPlace + new Vector3(0, 0, 0.2f), new(ScreenSize + new Vector2(0.3f), 0.3f), 0.14f)
        .Cylinder(Palette.Cream, new(0, -5.05f, -0.5f), new(0, -5.05f, -0.85f), 0.42f, 0.08f)
        .WithDetail(10)
        .Sphere(Palette.Ink, new(-1.9f, 4.9f, -0.6f), 0.24f)
        .Box(Palette.Gold, new(-3.7f, 3.1f, 0), new(0.5f, 1.1f, 0.6f), 0.15f)
        .Box(Palette.Gold, new(-3.7f, 1.7f, 0), new(0.5f, 1.1f, 0.6f), 0.15f)
        .Box(Palette.Gold, new(3.7f, 2.6f, 0), new(0.5f, 1.6f, 0.6f), 0.15f)
        .Mirrored(side => side
            .Sphere(Rubber, new(3.55f, -1, 0), 0.62f)
            .Ellipsoid(Palette.Gold, new(3.1f, 5.15f, 0), new(0.72f, 0.72f, 0.9f))
            .Ellipsoid(Palette.Gold, new(3.1f, -5.15f, 0), new(0.72f, 0.72f, 0.9f)))
        .Build();

    public static Mesh Aerial => field ??= new MeshBuilder { Detail = 10 }
        .Capsule(Rubber, default, new(0, 0.7f, 0), 0.34f)
        .Cylinder(Palette.Steel, default, new(0, 1.7f, 0), 0.13f)
        .Sphere(Amber, new(0, 1.8f, 0), 0.42f)
        .Build();

    public static Mesh Brow => field ??= new MeshBuilder { Detail = 8 }.Box(Lime, default, new(2.7f, 0.7f, 0.5f), 0.24f).Build();

    /// <summary>The left and the right, each with its texting thumb toward the casing.</summary>
    public static Mesh[] Gloves => field ??= [Glove(-1), Glove(1)];

    public static Mesh Plug => field ??= new MeshBuilder { Detail = 8 }
        .Box(Palette.Cream, new(0, 0.4f, 0), new(1.1f, 1.1f, 0.8f), 0.25f)
        .Mirrored(side => side.Box(Palette.Gold, new(0.27f, 1.25f, 0), new(0.2f, 0.8f, 0.3f), 0.06f))
        .Build();

    public static Mesh FullBattery => field ??= Battery(Color.White, bars: 2);
    public static Mesh LowBattery => field ??= Battery(Amber, bars: 1);

    /// <summary>
    /// The handset is modelled level, as an arc with an earpiece at each end, then turned 135
    /// degrees as one group. It lies at z = -0.2, in front of the button's face at -0.15.
    /// </summary>
    public static Mesh CallButton => field ??= new MeshBuilder { Detail = 20 }
        .Cylinder(Palette.Helpful, new(0, 0, 0.15f), new(0, 0, -0.15f), 0.95f, 0.08f)
        .WithDetail(8)
        .Group(new(0, 0, -0.2f), handset => handset
            .Tube(Color.White, Outlines.Curve(3, new(-0.48f, 0.05f, 0), new(0, 0.22f, 0), new(0.48f, 0.05f, 0)), 0.15f)
            .Mirrored(side => side.Box(Color.White, new(0.46f, -0.08f, 0), new(0.4f, 0.36f, 0.25f), 0.1f, new(0, 0, -18))),
            new(0, 0, 135))
        .Build();

    /// <summary>Where the next call will ring.</summary>
    public static Mesh Dots => field ??= new MeshBuilder { Detail = 6 }
        .Around(10, Vector3.UnitZ, dot => dot.Sphere(Palette.Helpful, new(0, 0.8f, 0), 0.14f)).Build();

    public static Mesh Ring =>
        field ??= new MeshBuilder { Detail = 20 }.Torus(Color.White, default, 1, 0.08f, new(90, 0, 0)).Build();

    public static Mesh Badge => field ??= new MeshBuilder { Detail = 18 }
        .Ellipsoid(Palette.Danger, default, new(0.88f, 0.88f, 0.45f))
        .WithDetail(7)
        .Around(10, Vector3.UnitZ, spike => spike.Cone(Palette.Danger.Darker(0.15f), new(0, 0.7f, 0), new(0, 1.3f, 0), 0.26f))
        .Build();

    /// <summary>An arrow that turns back on itself.</summary>
    public static Mesh ReturnArrow => field ??= new MeshBuilder { Detail = 8 }
        .Tube(Color.White, Outlines.Curve(3,
            new(-0.2f, -0.45f, 0), new(0.25f, -0.42f, 0), new(0.48f, -0.1f, 0), new(0.25f, 0.22f, 0), new(-0.2f, 0.25f, 0)),
            0.13f)
        .Extrude(Color.White, new(-0.28f, 0.25f, 0), Outlines.Polygon(3, 0.42f), 0.26f, turn: new(0, 0, 90))
        .Build();

    /// <summary>
    /// Goes round the outline as four quarter circles of five points each, 22.5 degrees apart, with
    /// straight edges left between them. For 7.3 by 11.4 the corner centres are at 2.65 and 4.7
    /// from the middle. Width and height have to be at least 2, twice the corner radius, or the
    /// corners would cross.
    /// </summary>
    static Vector2[] Slab(float width, float height)
    {
        const float Corner = 1;
        return [.. Enumerable.Range(0, 4).SelectMany(quarter => Enumerable.Range(0, 5).Select(step =>
            new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1) * (new Vector2(width, height) / 2 - new Vector2(Corner))
            + Outlines.Polar(quarter * 90 + step * 22.5f, Corner)))];
    }

    /// <summary>
    /// Sculpted as the right glove, with its thumb at negative x, toward the casing. A side of -1
    /// flips x for the whole group and so makes the left one.
    /// </summary>
    static Mesh Glove(int side) => new MeshBuilder { Detail = 10 }.Group(default, glove => glove
        .Torus(Palette.Gold, default, 0.42f, 0.2f)
        .Ellipsoid(Color.White, new(0, 0.8f, 0), new(0.8f, 0.75f, 0.55f))
        .Capsule(Color.White, new(-0.5f, 0.6f, -0.2f), new(-1.25f, 1.1f, -0.3f), 0.3f)
        .Capsule(Color.White, new(-0.35f, 1.2f, 0), new(-0.5f, 2.2f, -0.2f), 0.27f)
        .Capsule(Color.White, new(0.15f, 1.2f, 0), new(0.25f, 2.1f, -0.3f), 0.27f)
        .Capsule(Color.White, new(0.55f, 1, 0), new(0.9f, 1.7f, -0.3f), 0.25f), scale: new(side, 1, 1)).Build();

    /// <summary>
    /// Aggregate starts from the case and its terminal and adds one bar per step, at x = -0.47 and
    /// then 0.47. One bar therefore leaves the half by the terminal empty, and a third would land
    /// at 1.41, beyond the case's edge at 1.05.
    /// </summary>
    static Mesh Battery(Color charge, int bars) => Enumerable.Range(0, bars).Aggregate(
        new MeshBuilder { Detail = 6 }
            .Box(Palette.Ink, default, new(2.1f, 0.85f, 0.2f), 0.09f)
            .Box(Palette.Ink, new(1.12f, 0, 0), new(0.3f, 0.4f, 0.2f), 0.06f),
        (battery, i) => battery.Box(charge, new(i * 0.94f - 0.47f, 0, -0.1f), new(0.82f, 0.56f, 0.1f), 0.04f)).Build();
}
