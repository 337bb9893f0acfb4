/*
 * Models the furniture for the therapy scenes. Build returns the surroundings as one mesh with a
 * glow at the lamp. The couch, the chair and the pouffe are not part of it: they are shared meshes
 * that a caller places for itself. These three take the height of their seats from SeatHeight and
 * their feet from Legs, and each mesh is made once, on first use.
 */
namespace Vorrelin.Content;

/// <summary>The therapist's furniture, which he sets up in the open wherever his patient has got to.</summary>
static class Practice
{
    /// <summary>
    /// The top of the couch, the chair and the pouffe. Only the seats follow it, not the backs,
    /// arms or legs: the couch and chair seats are 0.5 thick and the legs reach up to 0.4, so above
    /// 0.9 those seats would part from their legs.
    /// </summary>
    public const float SeatHeight = 0.8f;

    static readonly Color Plush = Color.Hex(0xc8527f), Leather = Color.Hex(0x5a8fe0), Walnut = Color.Hex(0x8a5636);
    static readonly Color Carpet = Color.Hex(0x6f55b8), Lampshade = Color.Hex(0xffe9a8);

    /// <summary>The right half of the ink blot.</summary>
    static readonly Vector2[] Blot =
    [
        new(-0.04f, -0.34f), new(0.14f, -0.22f), new(0.3f, -0.58f), new(0.54f, -0.36f), new(0.22f, -0.04f), new(0.62f, 0.14f),
        new(0.68f, 0.56f), new(0.3f, 0.4f), new(0.12f, 0.12f), new(-0.04f, 0.36f),
    ];

    /// <summary>Its head is to the left.</summary>
    public static Mesh Couch => field ??= new MeshBuilder()
        .Box(Plush, new(0, SeatHeight - 0.25f, 0), new(3.4f, 0.5f, 1.7f), 0.22f)
        .Box(Plush.Darker(0.1f), new(-1.55f, 1.1f, 0), new(0.5f, 1.3f, 1.7f), 0.24f, new(0, 0, 20))
        .Box(Plush.Darker(0.1f), new(-0.4f, 1.2f, 0.8f), new(2.4f, 1.1f, 0.35f), 0.17f, new(0, 0, -8))
        .Capsule(Plush, new(-1.8f, 1.7f, -0.6f), new(-1.8f, 1.7f, 0.6f), 0.33f)
        .Group(default, frame => Legs(frame, 1.4f, 0.6f))
        .Build();

    /// <summary>
    /// The back is at +z, so whoever sits here faces -z, as on the couch.
    /// </summary>
    public static Mesh Chair => field ??= new MeshBuilder()
        .Box(Leather, new(0, SeatHeight - 0.25f, 0), new(1.7f, 0.5f, 1.5f), 0.2f)
        .Box(Leather.Darker(0.1f), new(0, 1.5f, 0.8f), new(1.8f, 2, 0.4f), 0.2f)
        .Mirrored(side => side.Box(Leather.Darker(0.1f), new(0.92f, 0.75f, 0.1f), new(0.34f, 0.8f, 1.4f), 0.17f))
        .Group(default, frame => Legs(frame, 0.7f, 0.55f))
        .Build();

    /// <summary>
    /// The feet stand about 1.03 from the middle, well within the radius of 1.3, so the cushion
    /// overhangs them.
    /// </summary>
    public static Mesh Pouffe => field ??= new MeshBuilder { Detail = 16 }
        .Cylinder(Leather, new(0, 0.25f, 0), new(0, SeatHeight, 0), 1.3f, 0.18f)
        .Group(default, frame => Legs(frame, 0.75f, 0.7f))
        .Build();

    /// <summary>The rug, the lamp, the tissues and the ink blot on its easel.</summary>
    static Mesh Furnishings => field ??= new MeshBuilder { Detail = 28 }
        .Group(new(0, 0, 0.5f), rug => rug
            .Cylinder(Palette.Gold, default, new(0, 0.03f, 0), 3)
            .Cylinder(Carpet, default, new(0, 0.04f, 0), 2.85f)
            .Cylinder(Carpet.Lighter(0.3f), default, new(0, 0.05f, 0), 2)
            .Cylinder(Carpet, default, new(0, 0.06f, 0), 1.85f), scale: new(1.85f, 1, 1))
        .WithDetail(12)
        .Group(new(-5, 0, 1.8f), lamp => lamp
            .Lathe(Walnut, default, [new(0.45f, 0), new(0.4f, 0.12f), new(0.06f, 0.25f), new(0.06f, 3)])
            .Lathe(Lampshade, new(0, 2.7f, 0), [new(0, 0), new(0.72f, 0), new(0.4f, 0.85f), new(0, 0.85f)]))
        .Group(new(-0.1f, 0, -1.2f), table => table
            .Lathe(Walnut, default,
                [new(0.3f, 0), new(0.08f, 0.15f), new(0.08f, 0.5f), new(0.55f, 0.55f), new(0.55f, 0.65f), new(0, 0.65f)])
            .Box(Color.Hex(0x9fe0ff), new(0, 0.8f, 0), new(0.6f, 0.3f, 0.36f), 0.04f)
            .Cone(Color.White, new(0.04f, 1.2f, 0), new(0, 0.85f, 0), 0.16f))
        .Group(new(0.2f, 0, 3), Easel, new(6, 8, 0))
        .Build();

    public static Entity Build()
    {
        var practice = new Entity("Practice").With(new MeshRenderer(Furnishings));
        // The lamp is baked into the mesh at (-5, 0, 1.8) and the glow is placed by hand, level
        // with its shade and 0.8 nearer the front. Move one and the other must follow.
        practice.AddGlow(Lampshade.WithAlpha(0.3f), 3.4f, new(-5, 3, 1));
        return practice;
    }

    /// <summary>
    /// Mirroring turns two legs into four, at x and z either side of the middle. Each leans out by
    /// 0.06 and narrows to a radius of 0.08, the same as the height of its lower end, so the
    /// rounded foot just touches the floor.
    /// </summary>
    static void Legs(MeshBuilder mesh, float x, float z) => mesh.WithDetail(6).Mirrored(side => side
        .Capsule(Walnut, new(x, 0.4f, -z), new(x + 0.06f, 0.08f, -z), 0.13f, 0.08f)
        .Capsule(Walnut, new(x, 0.4f, z), new(x + 0.06f, 0.08f, z), 0.13f, 0.08f));

    /// <summary>
    /// Half of the easel is drawn and then mirrored. Blot begins at x = -0.04, just past the axis,
    /// so its halves overlap and leave no seam. The sheet's lower edge, 1.9 - 0.65 = 1.25, rests on
    /// the top of the ledge.
    /// </summary>
    static void Easel(MeshBuilder mesh) => mesh
        .Box(Palette.Cream, new(0, 1.9f, -0.1f), new(1.6f, 1.3f, 0.08f), 0.03f)
        .Box(Walnut, new(0, 1.2f, -0.12f), new(1.8f, 0.1f, 0.2f), 0.03f)
        .Mirrored(side => side
            .Capsule(Walnut, new(0.7f, 0, 0), new(0.1f, 2.8f, 0), 0.06f)
            .Extrude(Carpet, new(0, 1.9f, -0.15f), Outlines.Rounded(Blot), 0.02f, 0)
            .Ellipsoid(Carpet, new(0.62f, 1.82f, -0.15f), new(0.06f, 0.06f, 0.02f)));
}
