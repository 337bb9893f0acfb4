/*
 * Models Big Bunny's parts and the hint board from simple solids, with his front towards -z. Each
 * mesh is built on first use and then kept. Mirrored solids are written for +x and added on both
 * sides. Bunny hangs the meshes on entities, and their origins are the points about which
 * BunnyClips turns and scales them. The glove sizes reach beyond the looks: one sets the landing
 * height in the clips, the other the fist's collider.
 */
namespace Vorrelin.Content;

/// <summary>Big Bunny, a boxing champion with spiked gloves. Each mesh is built about its joint.</summary>
static class BunnyMeshes
{
    /// <summary>
    /// Shared with Bunny, which colours the arms with it so that they match the body.
    /// </summary>
    public static readonly Color Fur = Color.Hex(0xb79cf5);
    /// <summary>
    /// BunnyClips lands the glove's centre at half the height, 3.5 / 2 = 1.75. The width is
    /// repeated by hand in Bunny's MarkerSize, so change both together or the beam no longer shows
    /// how wide the glove is.
    /// </summary>
    public static readonly Vector3 GloveSize = new(5.2f, 3.5f, 3.6f);

    /// <summary>With the studs on its sides.</summary>
    public static readonly Vector3 StuddedGloveSize = GloveSize with { X = 7 };

    /// <summary>
    /// Pink colours both the tongue and the lining of the ears.
    /// </summary>
    static readonly Color Pink = Color.Hex(0xffb3d1), Trunks = Color.Hex(0x3b4bb8), Mouth = Color.Hex(0x5c1a40);

    /// <summary>
    /// The clips set the mood through a part called "Eyes", so the head must carry these for the
    /// Looks cues to work.
    /// </summary>
    public static EyeDesign Eyes { get; } = new(Fur.Darker(0.22f), Color.White, spacing: 1.3f);

    /// <summary>It reaches far below the arena's floor, behind which he stands.</summary>
    public static Mesh Body => field ??= new MeshBuilder { Detail = 20 }
        .Ellipsoid(Fur, new(0, 3.4f, 0), new(4.2f, 5, 3.2f))
        .Ellipsoid(Palette.Cream, new(0, 3.4f, -1.35f), new(2.8f, 3.4f, 2.2f))
        .Group(new(0, 1.5f, 0), waist => waist
            .Lathe(Trunks, default, [new(0, -4.6f), new(3.4f, -4.2f), new(4.6f, -2.4f), new(4.3f, 0)])
            .Cylinder(Palette.Ink, new(0, -0.6f, 0), new(0, 0.7f, 0), 4.4f, 0.2f), scale: new(1, 1, 0.82f))
        .Cylinder(Palette.Gold, new(0, 1.6f, -3.3f), new(0, 1.6f, -3.9f), 1.3f, 0.2f)
        .Extrude(Color.White, new(0, 1.6f, -3.95f), Outlines.Star(5, 0.9f, 0.42f), 0.2f)
        .WithDetail(10)
        .Mirrored(side => side
            .Sphere(Fur, new(3.2f, 6.3f, -0.3f), 1.5f)
            .Cylinder(Trunks, new(2.1f, -1, 0), new(2.6f, -5, 0), 2.2f, 0.2f)
            .Capsule(Fur, new(2.6f, -5, 0), new(2.8f, -16, 0), 1.6f))
        .Build();

    /// <summary>
    /// The origin is at the neck: the skull spans y = -0.6 to 5.8, and the ears that Bunny adds at
    /// 5.2 start inside it. WithDetail governs the solids that come after it, so the order matters:
    /// 20 for the skull, 12 for nose and cheeks, 6 for tufts, teeth and whiskers. The plaster's
    /// strips are turned by 35 and -55 degrees, a right angle, and one is 0.02 thicker so that
    /// their faces do not coincide and flicker.
    /// </summary>
    public static Mesh Head => field ??= new MeshBuilder { Detail = 20 }
        .Ellipsoid(Fur, new(0, 2.6f, 0), new(3.7f, 3.2f, 3))
        .WithDetail(12)
        .Ellipsoid(Color.Hex(0xff7fae), new(0, 2.05f, -3.55f), new(0.7f, 0.48f, 0.5f))
        .Mirrored(side => side
            .Ellipsoid(Fur, new(2.2f, 1.3f, -0.6f), new(2.2f, 1.6f, 1.9f))
            .Ellipsoid(Palette.Cream, new(0.95f, 1.3f, -2.7f), new(1.3f, 0.95f, 1))
            .WithDetail(6)
            .Cone(Fur, new(3.7f, 1.6f, -0.6f), new(5.2f, 2, -0.6f), 0.7f)
            .Cone(Fur, new(3.7f, 0.9f, -0.6f), new(5, 0.5f, -0.6f), 0.65f)
            .Box(Color.White, new(0.42f, 0.1f, -3.15f), new(0.76f, 1.4f, 0.3f), 0.14f)
            .Capsule(Palette.Ink, new(1.8f, 1.5f, -3.3f), new(4.2f, 1.9f, -3), 0.06f)
            .Capsule(Palette.Ink, new(1.8f, 1.15f, -3.3f), new(4.1f, 0.8f, -3), 0.06f))
        .WithDetail(6)
        .Cone(Fur, new(0, 5.4f, -0.8f), new(0.4f, 6.8f, -1), 0.6f)
        .Group(new(2.1f, 4.75f, -1.55f), plaster => plaster
            .Box(Palette.Cream, default, new(1.5f, 0.45f, 0.3f), 0.14f, new(0, 0, 35))
            .Box(Palette.Cream, default, new(1.5f, 0.45f, 0.32f), 0.14f, new(0, 0, -55)), new(38, -35, 0))
        .Build();

    /// <summary>It hangs from its joint, so scaling it in y opens the mouth.</summary>
    public static Mesh Jaw => field ??= new MeshBuilder()
        .Ellipsoid(Palette.Cream, new(0, -0.7f, 0.3f), new(1.6f, 0.95f, 0.9f))
        .Ellipsoid(Mouth, new(0, -0.6f, -0.1f), new(1.25f, 0.75f, 0.65f))
        .Ellipsoid(Pink, new(0, -1.02f, -0.45f), new(0.7f, 0.25f, 0.3f))
        .Build();

    /// <summary>
    /// It ends with radius 1.15 at a height of 2.6. Bunny puts the tip's joint at that height and
    /// the tip starts with the same radius, so no gap opens when the ear bends. Change the three
    /// together.
    /// </summary>
    public static Mesh EarBase => field ??= Ear(0.7f, 1.15f, 2.6f);
    public static Mesh EarTip => field ??= Ear(1.15f, 0.8f, 2.2f);

    /// <summary>Knuckles down, and the same on both sides so that one mesh serves both fists.</summary>
    public static Mesh Glove => field ??= new MeshBuilder { Detail = 18 }
        .Box(Palette.Danger, default, GloveSize, 1.5f)
        .Cylinder(Color.White, new(0, 1.3f, 0.3f), new(0, 2.4f, 0.5f), 1.45f, 0.25f)
        .WithDetail(10)
        .Capsule(Palette.Danger.Darker(0.12f), new(-0.8f, 0.7f, -1.4f), new(0.8f, 0.7f, -1.4f), 0.7f)
        .WithDetail(8)
        .Cone(Palette.Steel, new(0, -0.6f, -1.6f), new(0, -1.3f, -2.9f), 0.5f)
        .Mirrored(side => side
            .Cone(Palette.Steel, new(1.3f, -0.6f, -1.4f), new(1.9f, -1.3f, -2.6f), 0.5f)
            .Cone(Palette.Steel, new(2.3f, -0.3f, -0.2f), new(3.5f, -0.8f, -0.4f), 0.5f))
        .Build();

    /// <summary>A board that shows a glove coming down on spikes.</summary>
    public static Mesh Hint => field ??= new MeshBuilder { Detail = 8 }
        .Cylinder(Palette.Wood.Darker(0.2f), default, new(0, 3, 0), 0.2f)
        .Box(Palette.Wood, new(0, 4.4f, -0.1f), new(3.3f, 4.3f, 0.3f), 0.15f)
        .Box(Palette.Cream, new(0, 4.4f, -0.2f), new(2.8f, 3.8f, 0.2f), 0.1f)
        .Group(new(0, 5.3f, -0.35f), picture => picture.Add(Glove), scale: new(0.33f, 0.33f, 0.06f))
        .Extrude(Palette.Ink, new(0, 4.15f, -0.32f), Outlines.Arrow(0.85f, 0.9f), 0.08f, 0.01f, new(0, 0, 180))
        .Mirrored(side => side.Extrude(Palette.Gold, new(1, 4, -0.32f), Outlines.Star(5, 0.38f, 0.18f), 0.08f, 0.01f))
        .Extrude(Palette.Danger, new(0, 2.75f, -0.32f),
            [new(-1.05f, 0), new(1.05f, 0), new(0.7f, 0.85f), new(0.35f, 0.1f), new(0, 0.85f),
                new(-0.35f, 0.1f), new(-0.7f, 0.85f)],
            0.08f, 0.01f)
        .Build();

    /// <summary>
    /// The fur is flattened to half its depth, and the lining, 0.55 as wide, is set forward so that
    /// it shows in front only. At radius 1.15 the fur reaches 0.575 forwards and the lining 0.4 +
    /// 0.285 = 0.685, so it stands out by about 0.11.
    /// </summary>
    static Mesh Ear(float from, float to, float length) => new MeshBuilder()
        .Group(default, ear => ear.Capsule(Fur, default, new(0, length, 0), from, to), scale: new(1, 1, 0.5f))
        .Group(new(0, 0, -0.4f), lining => lining.Capsule(Pink, default, new(0, length, 0), from * 0.55f, to * 0.55f),
            scale: new(1, 1, 0.45f))
        .Build();
}
