/*
 * Sculpts the meshes for the eagle and its arena, in code, with chains of MeshBuilder calls. The
 * properties build on first read and keep the result, so later reads share one mesh, while
 * GongFrame builds a new one at each call because it depends on a height. Within a chain the large
 * shapes come first at a high detail, and WithDetail then lowers it for the small ones that
 * follow. The four wing pieces pass through Wing, which runs one sculpting method for either side,
 * and those methods lay their plumes with Feather.
 */
namespace Vorrelin.Content;

/// <summary>The eagle, its brood and the gongs that it flies into. Bodies point along +z and faces along -z.</summary>
static class EagleMeshes
{
    /// <summary>
    /// Sets both the size of the disc and how far it hangs: its middle lies at -2.5 - 0.7 = -3.2,
    /// which keeps its top edge at -0.7. Other measures are fixed and must be checked if this
    /// changes. The cords end at y = -1 for x = 1, just inside the disc, whose edge is there at
    /// about -0.91. The frame's posts reach in to 2.95 - 0.25 = 2.7, just clear of the gold rim at
    /// 2.4 + 0.22 = 2.62.
    /// </summary>
    public const float GongRadius = 2.5f;

    static readonly Color Plumage = Color.Hex(0x8f5236), Quill = Color.Hex(0x5a3040), Down = Color.Hex(0xdc9a5c);
    static readonly Color Beak = Color.Hex(0xffb52e), Bronze = Color.Hex(0x7a4a3a), Chick = Color.Hex(0xffe45c);

    public static EyeDesign Eyes { get; } = new(Color.Hex(0x9d8fc9), Color.Hex(0xfff3a6), spacing: 1.1f);

    /// <summary>
    /// The ruff is one feather repeated eleven times about z, and the outer group then tips the
    /// whole ring by -25 degrees, so a change to the single feather changes them all.
    /// </summary>
    public static Mesh Body => field ??= new MeshBuilder { Detail = 18 }
        .Ellipsoid(Coat.Graded(Down, -1.5f, Plumage, 0), default, new(1.8f, 1.8f, 2.8f), new(-10, 0, 0))
        .WithDetail(8)
        .Group(new(0, 0.7f, 1.9f), ruff => ruff.Around(11, Vector3.UnitZ, feather => feather
            .Ellipsoid(Color.White, new(0, 1.35f, -0.2f), new(0.55f, 0.3f, 1.05f), new(25, 0, 0))), new(-25, 0, 0))
        .Build();

    /// <summary>
    /// The beak's curve starts at z = -1.3, inside a skull that is 1.7 deep, so that no gap shows
    /// where they meet.
    /// </summary>
    public static Mesh Head => field ??= new MeshBuilder { Detail = 18 }
        .Ellipsoid(Color.White, default, new(1.8f, 1.75f, 1.7f))
        .WithDetail(12)
        .Tube(Beak, Outlines.Curve(3, new(0, -0.35f, -1.3f), new(0, -0.25f, -2.3f), new(0, -0.6f, -3), new(0, -1.3f, -3.1f)),
            0.82f, 0.14f)
        .WithDetail(8)
        .Cone(Palette.Danger, new(0, 1.4f, -0.6f), new(0, 3.1f, -0.1f), 0.5f)
        .Cone(Palette.Danger, new(0, 1.4f, 0.2f), new(0, 2.9f, 1.3f), 0.55f)
        .Cone(Palette.Danger, new(0, 1, 0.9f), new(0, 2, 2.4f), 0.5f)
        .Mirrored(side => side.Cone(Color.White, new(1.2f, -0.5f, 0.2f), new(2.4f, -0.8f, 1.1f), 0.6f))
        .Build();

    /// <summary>
    /// Starts at its own origin and runs forward, so that turning the part swings the tip and
    /// leaves the hinge in place.
    /// </summary>
    public static Mesh Jaw => field ??= new MeshBuilder { Detail = 10 }
        .Capsule(Beak.Darker(0.18f), default, new(0, -0.2f, -1.3f), 0.58f, 0.2f).Build();

    /// <summary>
    /// Here i runs from -2 to 2 and the pitch from -20 to 36 degrees in steps of 14. The remainder
    /// keeps its sign in C#, so i % 2 * 16 gives 0, -16, 0, 16, 0, which spreads the odd quills to
    /// either side.
    /// </summary>
    public static Mesh Tail => field ??= Enumerable.Range(-2, 5).Aggregate(new MeshBuilder { Detail = 8 }, (fan, i) => fan
        .Group(default, quill => quill.Ellipsoid(Color.White, new(0, 0, -1.4f), new(0.4f, 0.42f, 1.6f)),
            new(8 + i * 14, i % 2 * 16, 0))).Build();

    public static Mesh Legs => field ??= new MeshBuilder { Detail = 8 }.Mirrored(side => side
        .Capsule(Plumage, new(0.8f, 0.2f, 0), new(0.8f, -0.4f, -0.2f), 0.7f, 0.5f)
        .Capsule(Beak, new(0.8f, -0.5f, -0.2f), new(0.8f, -1.1f, 0), 0.24f, 0.32f)
        .Cone(Palette.Danger, new(0.6f, -1.1f, 0.1f), new(0.5f, -1.55f, 1.1f), 0.25f)
        .Cone(Palette.Danger, new(1, -1.1f, 0.1f), new(1.2f, -1.8f, 0.7f), 0.25f)
        .Cone(Palette.Danger, new(0.8f, -1.1f, -0.1f), new(0.8f, -1.7f, -0.8f), 0.25f)).Build();

    /// <summary>The inner and outer halves of the wing at +x, and then of the other.</summary>
    public static Mesh[] Wings => field ??= [Wing(1, InnerWing), Wing(1, OuterWing), Wing(-1, InnerWing), Wing(-1, OuterWing)];

    /// <summary>
    /// The spikes begin inside the shell, six around the waist and three nearer the top, so that
    /// their bases stay buried.
    /// </summary>
    public static Mesh Egg => field ??= new MeshBuilder { Detail = 14 }
        .Ellipsoid(Palette.Cream, default, new(0.75f, 0.95f, 0.75f))
        .WithDetail(6)
        .Around(6, Vector3.UnitY, ring => ring.Cone(Palette.Danger, new(0.6f, -0.2f, 0), new(1.15f, -0.3f, 0), 0.24f))
        .Around(3, Vector3.UnitY, ring => ring.Cone(Palette.Danger, new(0, 0.5f, -0.45f), new(0, 0.9f, -0.85f), 0.22f))
        .Build();

    /// <summary>It wears the top of its spiked shell as a helmet.</summary>
    public static Mesh Hatchling => field ??= new MeshBuilder { Detail = 12 }
        .Sphere(Chick, new(0, 0.9f, 0), 0.8f)
        .Dome(Palette.Cream, new(0, 1.25f, 0.05f), new(0.8f, 0.65f, 0.8f))
        .WithDetail(6)
        .Cone(Palette.Danger, new(0, 1.8f, 0), new(0, 2.5f, 0), 0.28f)
        .Cone(Beak.Darker(0.1f), new(0, 0.7f, -0.7f), new(0, 0.6f, -1.3f), 0.24f)
        .Mirrored(side => side
            .Cone(Palette.Danger, new(0.5f, 1.6f, 0), new(1.05f, 2.1f, 0), 0.25f)
            .Eye(new(0.32f, 1, -0.68f), 0.23f)
            .Capsule(Palette.Ink, new(0.1f, 1.12f, -0.86f), new(0.55f, 1.3f, -0.72f), 0.07f)
            .Ellipsoid(Chick.Darker(0.1f), new(0.9f, 0.9f, 0), new(0.45f, 0.18f, 0.3f), new(0, 0, 35))
            .Ellipsoid(Beak, new(0.35f, 0.1f, -0.2f), new(0.22f, 0.12f, 0.35f)))
        .Build();

    /// <summary>It hangs from its joint by two cords.</summary>
    public static Mesh Gong => field ??= new MeshBuilder { Detail = 24 }
        .Group(new(0, -GongRadius - 0.7f, 0), disc => disc
            .Cylinder(Bronze, new(0, 0, 0.2f), new(0, 0, -0.15f), GongRadius, 0.1f)
            .Torus(Palette.Gold, new(0, 0, -0.1f), GongRadius - 0.1f, 0.22f, new(90, 0, 0))
            .Torus(Palette.Helpful, new(0, 0, -0.1f), 1.45f, 0.2f, new(90, 0, 0))
            .Ellipsoid(Palette.Helpful, new(0, 0, -0.1f), new(0.8f, 0.8f, 0.45f)))
        .WithDetail(6)
        .Mirrored(side => side.Cylinder(Palette.Cream, new(0.8f, 0, 0), new(1, -1, 0), 0.09f))
        .Build();

    /// <summary>From the floor up to the beam that the gong hangs from.</summary>
    public static Mesh GongFrame(float height) => new MeshBuilder { Detail = 8 }
        .Group(new(0, height, 0), beam => beam
            .Tube(Quill, Outlines.Curve(2, new(-3.7f, 0.6f, 0), new(-2, 0.1f, 0), new(2, 0.1f, 0), new(3.7f, 0.6f, 0)), 0.3f))
        .Mirrored(side => side.Cylinder(Palette.Wood, new(2.95f, 0, 0), new(2.95f, height + 0.2f, 0), 0.25f))
        .Build();

    /// <summary>
    /// A side of -1 flips x and so reflects the shape; the sculpting methods therefore only
    /// describe the wing at +x.
    /// </summary>
    static Mesh Wing(int side, Action<MeshBuilder> sculpt) =>
        new MeshBuilder { Detail = 8 }.Group(default, sculpt, scale: new(side, 1, 1)).Build();

    static void InnerWing(MeshBuilder wing)
    {
        wing.Ellipsoid(Plumage, new(1.4f, 0, 0), new(2.1f, 0.45f, 1.2f));
        // Yaws of 178, 172 and 166 degrees point the feathers almost straight along -z. Their
        // colours end on Down and the outer half starts on Quill, so the stripes carry on across
        // the joint.
        for (var i = 0; i < 3; i++) Feather(wing, new(0.6f + i * 0.9f, 0, 0), 178 - i * 6, 2.8f, i % 2 == 0 ? Down : Quill);
    }

    static void OuterWing(MeshBuilder wing)
    {
        wing.Ellipsoid(Plumage, new(0.7f, 0, 0), new(1.5f, 0.42f, 1.1f));
        // The yaw falls from 160 to 88 degrees, which opens the fan from nearly -z round to +x,
        // while the feathers grow from 3 to 3.8 toward the tip.
        for (var i = 0; i < 5; i++)
            Feather(wing, new(0.2f + i * 0.25f, 0, i * 0.1f), 160 - i * 18, 3 + i * 0.2f, i % 2 == 0 ? Quill : Down);
    }

    /// <summary>
    /// The ellipsoid's middle is half a length out, so the feather starts at its root and the yaw
    /// swings it about that point.
    /// </summary>
    static void Feather(MeshBuilder wing, Vector3 root, float yaw, float length, Color color) =>
        wing.Group(root, feather =>
            feather.Ellipsoid(color, new(0, 0, length / 2), new(0.58f, 0.2f, length / 2)), new(0, yaw, 0));
}
