/*
 * Models the scorpion part by part with chained MeshBuilder calls. Each mesh is built when first
 * read and then kept by its property, so all users of a part share one instance. A chain ends in
 * Build, and WithDetail changes the fineness only of the shapes that follow it. Head passes the
 * Headcloth method to Mirrored, which makes both halves from one, and Dais keeps the result of the
 * loop in SculptDais.
 */
namespace Vorrelin.Content;

/// <summary>
/// The scorpion's parts: turquoise and gold, under a king's striped headcloth. Paired parts are those on the right.
/// </summary>
public static class ScorpionMeshes
{
    public static readonly Color Shell = Color.Hex(0x22b39b), Deep = Color.Hex(0x157f86), Gilt = Color.Hex(0xffc23d);

    static readonly Color Pale = Color.Hex(0x8be8c4), Lapis = Color.Hex(0x3546c4);
    static readonly Color Stone = Color.Hex(0xc98f6b), Slab = Color.Hex(0xf2d2a6), Carving = Color.Hex(0x96607a);

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Lapis; above it, the
    /// eyes would be given a colour that is not yet set.
    /// </summary>
    public static EyeDesign Eyes { get; } = new(Lapis, Color.Hex(0xfff6c9), 1.12f);

    public static ParticleStyle Rubble => field ??=
        Particles.Debris with { Colors = [Stone, Slab], Burst = 14, Spread = 60, Speed = (10, 18) };

    /// <summary>
    /// The collar is a round ring squashed in depth by its group: its radius of 3 becomes 3 * 0.62
    /// = 1.86 along z, which follows the lapis ellipsoid at the same depth.
    /// </summary>
    public static Mesh Body => field ??= new MeshBuilder { Detail = 16 }
        .Ellipsoid(Coat.Graded(Deep, -1.5f, Shell, 1), default, new(4, 2, 3.2f))
        .Ellipsoid(Lapis, new(0, 0.5f, -2.2f), new(3.2f, 1.35f, 1.7f))
        .Group(new(0, 0.2f, -2.2f), collar => collar.Torus(Gilt, default, 3, 0.3f), new(-22, 0, 0), new(1, 1, 0.62f))
        .Extrude(Gilt, new(0, -0.7f, -4.1f), Outlines.Polygon(4, 0.75f), 0.4f, 0.15f)
        .Build();

    /// <summary>
    /// The dome's radii are 0.05 to 0.1 larger than the skull's, so the cloth lies over the shell
    /// instead of sharing its surface. The detail of 10 also holds for the boxes that Headcloth
    /// adds.
    /// </summary>
    public static Mesh Head => field ??= new MeshBuilder { Detail = 20 }
        .Ellipsoid(Coat.Graded(Pale, -2, Shell, 0.4f), default, new(2.9f, 2.25f, 2.1f))
        .Dome(Lapis, new(0, 0.75f, 0.1f), new(2.95f, 2.3f, 2.2f), 72)
        .Group(new(0, 1.6f, 0.05f), band => band.Torus(Gilt, default, 2.75f, 0.27f), scale: new(1, 1, 0.77f))
        .Extrude(Gilt, new(0, 2.45f, -2), Outlines.Star(3, 1.15f, 0.55f), 0.4f, 0.1f)
        .WithDetail(10)
        .Sphere(Shell, new(0, 2.4f, -2.2f), 0.36f)
        .Mirrored(Headcloth)
        .Build();

    public static Mesh Mouth => field ??= new MeshBuilder { Detail = 12 }
        .Ellipsoid(Palette.Ink, default, new(1.35f, 0.42f, 0.3f))
        .WithDetail(6)
        .Mirrored(side => side
            .Cone(Color.White, new(0.26f, 0.36f, -0.2f), new(0.26f, -0.08f, -0.34f), 0.24f)
            .Cone(Color.White, new(0.76f, 0.32f, -0.14f), new(0.72f, -0.2f, -0.3f), 0.24f)
            .WithDetail(8)
            .Tube(Deep,
                Outlines.Curve(3, new(1.6f, 0.1f, 0.3f), new(1.75f, -0.5f, -0.2f), new(0.95f, -0.95f, -0.4f)), 0.38f, 0.1f))
        .Build();

    /// <summary>
    /// The capsule ends, the knee sits and the shin starts at the same point, (2.2, 0.2, 0). Move
    /// all three together, or the leg comes apart.
    /// </summary>
    public static Mesh Leg => field ??= new MeshBuilder { Detail = 8 }
        .Capsule(Shell, default, new(2.2f, 0.2f, 0), 0.42f)
        .Sphere(Gilt, new(2.2f, 0.2f, 0), 0.54f)
        .Tube(Shell, [new(2.2f, 0.2f, 0), new(2.9f, -1, 0), new(3, -2.4f, 0)], 0.5f, 0.12f)
        .Build();

    public static Mesh Claw => field ??= new MeshBuilder { Detail = 14 }
        .Ellipsoid(Coat.Graded(Deep, -1.6f, Shell, 0.2f), default, new(1.65f, 1.6f, 1.45f))
        .Torus(Gilt, new(0, -0.2f, 0), 1.5f, 0.2f)
        .Spikes(new(0, 0, -0.3f), 5, -150, 20, 1.3f, 2.35f, 0.48f)
        .WithDetail(10)
        .Tube(Coat.Graded(Shell, 0.6f, Palette.Danger, 1.7f),
            Outlines.Curve(3, new(0.6f, 0.6f, 0), new(1.1f, 1.8f, 0), new(0.7f, 2.9f, 0), new(-0.1f, 3.4f, 0)), 1, 0.1f)
        .WithDetail(6)
        .Cone(Color.White, new(0.5f, 1.8f, -0.2f), new(-0.15f, 1.8f, -0.2f), 0.28f)
        .Cone(Color.White, new(0.6f, 2.4f, -0.1f), new(0, 2.3f, -0.1f), 0.22f)
        .Build();

    /// <summary>
    /// The curve starts at the mesh's origin, so turning an entity that carries it hinges the thumb
    /// at its root.
    /// </summary>
    public static Mesh Thumb => field ??= new MeshBuilder { Detail = 10 }
        .Tube(Coat.Graded(Shell, 0, Palette.Danger, 0.9f),
            Outlines.Curve(3, default, new(-0.6f, 0.9f, 0), new(-0.5f, 1.8f, 0), new(0.1f, 2.4f, 0)), 0.72f, 0.1f)
        .Build();

    public static Mesh TailPlate => field ??= new MeshBuilder { Detail = 10 }
        .Ellipsoid(Coat.Graded(Gilt, -0.9f, Shell, -0.2f), default, new(1.35f, 1.15f, 1.35f))
        .Build();

    /// <summary>
    /// All of it lies below the origin, from the ring at -1.55 to the tip at -4, so it swings about
    /// a point above itself.
    /// </summary>
    public static Mesh Barb => field ??= new MeshBuilder { Detail = 10 }
        .Torus(Gilt, new(0, -1.55f, 0), 0.7f, 0.25f)
        .Tube(Palette.Danger, Outlines.Curve(3, new(0, -1.7f, 0), new(0.15f, -2.8f, 0), new(-0.35f, -4, 0)), 0.75f, 0.06f)
        .Build();

    public static Mesh Lid => field ??= WeakSpot.Lid(Lapis, Gilt).Spikes(default, 3, -40, 40, 1, 1.55f, 0.26f).Build();

    public static Mesh Heart => field ??= new MeshBuilder { Detail = 14 }
        .Sphere(Coat.Graded(Palette.Helpful, -0.3f, Color.White, 1.1f), default, 0.8f).Build();

    /// <summary>Its top is a low step behind the arena's floor.</summary>
    public static Mesh Dais => field ??= SculptDais();

    static void Headcloth(MeshBuilder side)
    {
        for (var stripe = 0; stripe < 7; stripe++)
        {
            // The angle runs from 12 to 114 degrees, so the cloth flares from about 2.74 wide at
            // the top to 4.38 at the sixth stripe, then draws in to 4.22 at the last.
            var width = 2.3f + 2.1f * Maths.Sin(12 + stripe * 17);
            // Centring each box at half its width puts its inner edge at x = 0, where the mirrored
            // half meets it. Stripes are 0.74 tall but only 0.66 apart, and that overlap leaves no
            // gaps.
            side.Box(stripe % 2 == 0 ? Gilt : Lapis, new(width / 2, 2.5f - stripe * 0.66f, 0.7f), new(width, 0.74f, 1.2f), 0.3f);
        }
    }

    static Mesh SculptDais()
    {
        // An odd count puts one block in the middle: with 11 blocks of width 4, the centres run
        // from -20 to 20.
        const int Blocks = 11;
        const float Width = 4;

        var mesh = new MeshBuilder { Detail = 6 };
        for (var i = 0; i < Blocks; i++)
        {
            var x = (i - (Blocks - 1) / 2f) * Width;
            // The slab's underside and the stone's top meet at y = 0.2. The slab's front is at z =
            // 3.1, 0.3 ahead of the stone, and the carvings are set at that face; move them with
            // it. The 0.08 taken off the width leaves a thin joint between slabs.
            mesh.Box(Slab.Darker(i % 2 * 0.08f), new(x, 0.55f, 7.6f), new(Width - 0.08f, 0.7f, 9), 0.15f)
                .Box(Stone, new(x, -2.8f, 7.7f), new(Width, 6, 8.6f), 0.15f)
                .Extrude(i % 2 == 0 ? Shell : Carving, new(x, 0.5f, 3.1f), Outlines.Polygon(4, 0.36f), 0.2f);
        }
        return mesh.Build();
    }
}
