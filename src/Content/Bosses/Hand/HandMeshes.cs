/*
 * Supplies the colours, hurt material, eye design and meshes from which Hand puts the sticky hand
 * together. The mesh getters build on first use and then return the same mesh. Finger and
 * Fingertip start at their own joint and run along +x, so turning the part bends the finger there.
 * The Fingers table sets how many fingers are built and how many HandClips curls.
 */
namespace Vorrelin.Content;

/// <summary>A hand of jelly, built with its back to the camera and its fingers along +x.</summary>
static class HandMeshes
{
    /// <summary>
    /// Both the length of a finger's first joint and the place where Hand attaches its tip, so the
    /// two cannot drift apart.
    /// </summary>
    public const float JointLength = 1.8f;

    public static readonly Color Jelly = Color.Hex(0xff8fdc), Gleam = Color.Hex(0xffd0f2);

    public static Material Stung { get; } = new("stung jelly") { Gloss = 1, ReceivesShadow = false, Color = Color.Hex(0xffb890) };

    /// <summary>The thumb comes first.</summary>
    public static readonly (float Bearing, float Size)[] Fingers = [(100, 0.88f), (44, 1), (13, 1.05f), (-18, 1), (-52, 0.85f)];

    public static EyeDesign Eyes { get; } = new(Jelly.Darker(0.25f), Color.White, spacing: 1.08f);

    public static Mesh Palm => field ??= new MeshBuilder { Detail = 22 }
        .Ellipsoid(Jelly, default, new(2.9f, 2.4f, 2.1f))
        .WithDetail(8)
        .Group(default, studs => studs.Spikes(default, 4, 140, 250, 2.2f, 3.5f, 0.5f), scale: new(1, 0.88f, 1))
        .Build();

    public static Mesh Finger =>
        field ??= new MeshBuilder().Capsule(Jelly, default, new(JointLength, 0, 0), 0.78f, 0.62f).Build();

    /// <summary>
    /// The capsule starts at radius 0.62, where Finger ends, so that the two joints meet without a
    /// step.
    /// </summary>
    public static Mesh Fingertip => field ??= new MeshBuilder()
        .Capsule(Jelly, default, new(1.3f, 0, 0), 0.62f, 0.55f)
        .Sphere(Gleam, new(1.45f, 0, 0), 0.78f)
        .WithDetail(8)
        .Cone(Palette.Danger, new(1.7f, 0, -0.25f), new(3, 0, -0.35f), 0.48f)
        .Build();

    public static Mesh Grin => field ??= new MeshBuilder { Detail = 14 }
        .Ellipsoid(Palette.Ink, default, new(1.25f, 0.48f, 0.3f))
        .WithDetail(6)
        .Ellipsoid(Palette.Danger.Lighter(0.2f), new(0.15f, -0.26f, -0.18f), new(0.5f, 0.2f, 0.16f))
        .Mirrored(side => side
            .Cone(Color.White, new(0.24f, 0.4f, -0.24f), new(0.24f, 0, -0.34f), 0.2f)
            .Cone(Color.White, new(0.72f, 0.34f, -0.2f), new(0.7f, -0.22f, -0.3f), 0.22f))
        .Build();

    public static Mesh Blister => field ??= WeakSpot.Lid(Jelly, Gleam).Build();

    /// <summary>
    /// Modelled around the slapped surface: Hand hangs it one Standoff below the middle of the
    /// model.
    /// </summary>
    public static Mesh Splat => field ??= new MeshBuilder { Detail = 10 }
        .Ellipsoid(Gleam, default, new(4.6f, 0.35f, 1.9f))
        .Mirrored(side => side
            .Capsule(Gleam, new(1.1f, 0, -1.4f), new(1.1f, -0.7f, -1.4f), 0.3f, 0.36f)
            .Capsule(Gleam, new(3, 0, -1.3f), new(3, -0.4f, -1.3f), 0.24f, 0.3f))
        .Build();
}
