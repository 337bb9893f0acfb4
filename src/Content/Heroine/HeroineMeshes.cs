/*
 * Sculpts the meshes that HeroineModel hangs on the joints of the rig. The instance meshes are
 * built together on construction, which HeroineLook.Meshes puts off until first use, and they
 * combine shapes common to the looks with the callbacks of the one look. Happy eyes, smile and
 * mouth don't depend on the look, so they are static and shared. Sculpt and Reflect turn a
 * callback into a mesh, Reflect with x negated.
 */
namespace Vorrelin.Content;

/// <summary>The meshes of one look, a joint each.</summary>
sealed class HeroineMeshes(HeroineLook look)
{
    /// <summary>
    /// An angle from the middle of the face, used for both sorts of eyes, so that they sit in the
    /// same place when one replaces the other.
    /// </summary>
    const float EyeSpread = 23;

    /// <summary>Her face keeps its colours in any light, so that it always reads.</summary>
    public static Material Features { get; } = new("heroine's features") { Shading = Shading.Unlit, CastsShadow = false };

    public static Mesh HappyEyes => field ??= new MeshBuilder { Detail = 6 }.Mirrored(m => m.OnHead(EyeSpread, 0, _ =>
        m.Tube(Palette.Ink,
            Outlines.Curve(3, new(-0.115f, -0.05f, -0.02f), new(-0.06f, 0.055f, -0.02f), new(0.06f, 0.055f, -0.02f),
                new(0.115f, -0.05f, -0.02f)), 0.034f))).Build();

    public static Mesh Smile => field ??= Sculpt(m => m.WithDetail(5).Mirrored(_ =>
        m.Tube(Palette.Ink, Outlines.Curve(3, new(0, 0.01f, -0.004f), new(0.048f, -0.028f, 0.01f), new(0.1f, 0.014f, 0.004f)),
            0.015f)));

    /// <summary>It opens downward from its origin.</summary>
    public static Mesh Mouth => field ??= new MeshBuilder().Group(default, m => m
        .Dome(Palette.Ink, new(0, 0.02f, 0), new(0.125f, 0.18f, 0.03f), 90, new(0, 0, 180))
        .Ellipsoid(Color.Hex(0xff8f9c), new(0, -0.085f, -0.018f), new(0.068f, 0.05f, 0.022f)), new(-24, 0, 0)).Build();

    public Mesh Head { get; } = Sculpt(m =>
    {
        // Detail drops to 12 after the skull, so the look's callback starts from there unless it
        // sets its own.
        m.WithDetail(24).Sphere(look.Fur, default, HeroineModel.Radius).WithDetail(12);
        look.Head(m);
    });

    public Mesh Face { get; } = Sculpt(m => m.Patch(look.Face, 0, -18, 53, 28, layer: 2).Mirrored(_ => m
        .Patch(look.Face, 21, 0, 27, 30, layer: 2)
        .Patch(Color.Hex(Sketch.Blush), 40, -20, 9, 6, layer: 3)));

    public Mesh Eyes { get; } = Sculpt(m =>
    {
        // Mirrored would flip the highlights too; with this loop the large one is at -0.042 in
        // both eyes, as if lit from one side.
        foreach (var side in (float[])[-1, 1])
        {
            // Each layer has to stand out beyond the one beneath to be seen: the fronts are at
            // 0.055, 0.056, 0.064 and, for the large highlight, 0.075.
            m.OnHead(side * EyeSpread, 0, _ => m.WithDetail(16)
                .Ellipsoid(Palette.Ink, new(0, 0, -0.005f), new(0.145f, 0.195f, 0.05f)).WithDetail(10)
                .Ellipsoid(look.Iris, new(0, -0.075f, -0.03f), new(0.098f, 0.088f, 0.026f))
                .Ellipsoid(Palette.Ink, new(0, -0.01f, -0.04f), new(0.085f, 0.1f, 0.024f))
                .Ellipsoid(Color.White, new(-0.042f, 0.075f, -0.055f), new(0.058f, 0.066f, 0.02f)).WithDetail(6)
                .Ellipsoid(Color.White, new(0.058f, -0.07f, -0.055f), new(0.026f, 0.026f, 0.014f)));
        }
    });

    public Mesh Torso { get; } = Sculpt(m =>
    {
        m.WithDetail(16).Ellipsoid(look.Fur, default, new(0.35f, 0.33f, 0.31f));
        m.WithDetail(12).Ellipsoid(look.Face, new(0, -0.03f, -0.15f), new(0.23f, 0.23f, 0.185f));
        look.Torso?.Invoke(m);
    });

    public Mesh Foot { get; } = Sculpt(m => m.Ellipsoid(look.Paws, new(0, 0.005f, -0.07f), new(0.145f, 0.105f, 0.21f)));
    public Mesh RightArm { get; } = Sculpt(m => Arm(m, look));
    public Mesh LeftArm { get; } = Reflect(m => Arm(m, look));
    public Mesh RightEar { get; } = Sculpt(look.Ear);
    public Mesh LeftEar { get; } = Reflect(look.Ear);
    public Mesh Crest { get; } = Sculpt(look.Crest);
    public Mesh Tail { get; } = Reflect(look.Tail);

    static void Arm(MeshBuilder m, HeroineLook look) =>
        m.WithDetail(8).Capsule(look.Fur, default, new(0.22f, -0.18f, 0), 0.08f).Sphere(look.Paws, new(0.26f, -0.22f, 0), 0.105f);

    static Mesh Sculpt(Action<MeshBuilder> sculpt) => new MeshBuilder().Group(default, sculpt).Build();

    static Mesh Reflect(Action<MeshBuilder> sculpt) => new MeshBuilder().Group(default, sculpt, scale: new(-1, 1, 1)).Build();
}
