/*
 * Models the cobra's parts, its cannons and the cues for aiming them. Meshes are made on first use
 * and shared from then on. Many are shaped around their origin as a joint, because Snake and
 * SnakeCannons place them there and SnakeClips turns, moves or stretches them about it. Mirrored
 * blocks describe the side with positive x and supply the other.
 */
namespace Vorrelin.Content;

/// <summary>The snake, a cobra with a thorny hood, and the cannons that bring it down.</summary>
static class SnakeMeshes
{
    /// <summary>
    /// Shared with the Beckon clip, which slides the dots by this distance in each loop; the flow
    /// is seamless only while both use the same value.
    /// </summary>
    public const float DotSpacing = 1.4f;

    public static readonly Color Scales = Color.Hex(0xff9a2e), Band = Color.Hex(0x6b35b8), Belly = Color.Hex(0xffe9a8);

    static readonly Color Mouth = Color.Hex(0x5c1a40), Brass = Color.Hex(0xe8b04a);

    public static EyeDesign Eyes { get; } = new(Band, Color.Hex(0xf4ff8a), spacing: 1.25f);

    /// <summary>
    /// The spheres for the eyes have a radius equal to their distance from the middle, 1.05, so the
    /// pair just touches at x = 0.
    /// </summary>
    public static Mesh Head => field ??= new MeshBuilder { Detail = 20 }
        .Ellipsoid(Scales, new(0, 0.35f, 0), new(2.3f, 1.5f, 1.7f))
        .Ellipsoid(Scales, new(0, -0.15f, -1.1f), new(2.1f, 0.8f, 1.5f))
        .WithDetail(12)
        .Mirrored(side => side
            .Sphere(Scales, new(1.05f, 1.15f, -0.65f), 1.05f)
            .WithDetail(8)
            .Ellipsoid(Palette.Ink, new(0.4f, 0.12f, -2.45f), new(0.17f, 0.1f, 0.1f), new(0, 0, 30))
            .Cone(Color.White, new(1.05f, -0.5f, -2), new(0.95f, -1.75f, -2.1f), 0.32f))
        .Build();

    /// <summary>
    /// These teeth point up at x = 0.5, inside the upper fangs at about 1, so they pass between
    /// them when the mouth shuts.
    /// </summary>
    public static Mesh Jaw => field ??= new MeshBuilder { Detail = 16 }
        .Ellipsoid(Belly, default, new(1.85f, 0.6f, 1.5f))
        .WithDetail(6)
        .Mirrored(side => side.Cone(Color.White, new(0.5f, 0.2f, -1.15f), new(0.5f, 0.8f, -1.2f), 0.18f))
        .Build();

    /// <summary>It hangs from its joint, and is stretched to fill the gap when the jaw drops.</summary>
    public static Mesh Maw => field ??= new MeshBuilder().Ellipsoid(Mouth, new(0, -0.35f, 0), new(1.75f, 0.5f, 1.1f)).Build();

    /// <summary>
    /// The stem starts at the origin, so scaling the tongue down pulls it back toward its root.
    /// Both prongs start where the stem ends.
    /// </summary>
    public static Mesh Tongue => field ??= new MeshBuilder { Detail = 6 }
        .Capsule(Palette.Danger, default, new(0, -0.9f, -1), 0.17f)
        .Mirrored(side => side.Capsule(Palette.Danger, new(0, -0.9f, -1), new(0.35f, -1.5f, -1.1f), 0.15f, 0.06f))
        .Build();

    /// <summary>
    /// The pale ellipsoid is smaller but set forward: its front reaches z = -0.65 against -0.5 for
    /// the purple one. It shows as the hood's face, with a purple border around it and a purple
    /// back.
    /// </summary>
    public static Mesh Hood => field ??= new MeshBuilder { Detail = 20 }
        .Ellipsoid(Band, default, new(3.4f, 2.7f, 0.5f))
        .Ellipsoid(Belly, new(0, 0, -0.2f), new(2.85f, 2.2f, 0.45f))
        .WithDetail(8)
        .Mirrored(side =>
        {
            // Steps of 22 from -35 land exactly on 75, which gives six thorns a side.
            for (var angle = -35; angle <= 75; angle += 22)
            {
                // The unit circle is stretched to an ellipse a little inside the hood's edge of
                // 3.4 by 2.7, so the thorns' roots are buried. Their tips are 1.36 times as far
                // out, at most about 4.35 sideways.
                var rim = Outlines.Polar(angle, 1) * new Vector2(3.2f, 2.5f);
                side.Cone(Palette.Danger, new(rim, 0), new(rim * 1.36f, 0), 0.45f);
            }
        })
        .Build();

    /// <summary>For a joint of the body.</summary>
    public static Mesh Thorns => field ??= new MeshBuilder { Detail = 8 }
        .Mirrored(side => side.Cone(Palette.Danger, new(0.8f, 0, 0), new(1.7f, 0.25f, 0), 0.42f)).Build();

    /// <summary>
    /// The segments shrink downward and overlap one another, so the rattle has no gaps as it hangs
    /// from its origin.
    /// </summary>
    public static Mesh Rattle => field ??= new MeshBuilder { Detail = 10 }
        .Ellipsoid(Belly, new(0, -0.3f, 0), new(0.8f, 0.45f, 0.8f))
        .Ellipsoid(Brass, new(0, -0.9f, 0), new(0.68f, 0.42f, 0.68f))
        .Ellipsoid(Belly, new(0, -1.45f, 0), new(0.52f, 0.38f, 0.52f))
        .Sphere(Brass, new(0, -1.9f, 0), 0.33f)
        .Build();

    /// <summary>From the pivot, with the muzzle toward -z.</summary>
    public static Mesh Barrel => field ??= new MeshBuilder { Detail = 16 }
        .Sphere(Palette.Iron, default, 1.15f)
        .Cylinder(Palette.Iron, default, new(0, 0, -2), 0.95f)
        .Cylinder(Palette.Helpful, new(0, 0, -0.75f), new(0, 0, -1.1f), 1.1f, 0.08f)
        .Cylinder(Palette.Helpful, new(0, 0, -1.7f), new(0, 0, -2.3f), 1.18f, 0.15f)
        .Cylinder(Palette.Ink, new(0, 0, -2.2f), new(0, 0, -2.33f), 0.8f)
        .Build();

    /// <summary>
    /// The wheel stands only on the near side, at z = -1.3, just ahead of the box. Each spoke is a
    /// bar right across the wheel, from -0.8 to 0.8, so three of them look like six.
    /// </summary>
    public static Mesh Carriage => field ??= new MeshBuilder { Detail = 14 }
        .Box(Palette.Wood.Darker(0.2f), new(0, 0.35f, 0), new(2.8f, 0.7f, 2.4f), 0.2f)
        .Torus(Palette.Wood, new(0, 1, -1.3f), 0.85f, 0.18f, new(90, 0, 0))
        .WithDetail(6)
        .Group(new(0, 1, -1.3f), wheel => wheel
            .Around(3, Vector3.UnitZ / 2, spoke => spoke.Cylinder(Palette.Wood, new(-0.8f, 0, 0), new(0.8f, 0, 0), 0.11f))
            .Sphere(Brass, default, 0.32f))
        .Build();

    public static Mesh Arrow => field ??= new MeshBuilder()
        .Extrude(Palette.Helpful, default, Outlines.Arrow(1.8f, 1.7f), 0.4f, 0.1f, new(0, 0, 180)).Build();

    /// <summary>Dots along the line of fire.</summary>
    public static Mesh Sights => field ??= Enumerable.Range(1, 20)
        .Aggregate(new MeshBuilder { Detail = 8 }, (dots, i) => dots.Sphere(Palette.Helpful, new(0, 0, -DotSpacing * i), 0.24f))
        .Build();
}
