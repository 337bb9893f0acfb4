/*
 * Sculpts the parts of the flying eye around a common middle, so that ball, iris and lids fit
 * inside one another without offsets. OnBall places veins and swirl on the surface by angle, Lid
 * makes the half shell that both lids start from, and LimbsOn makes the brow, wing and wing tip
 * for one side. Meshes are built on first read and kept. Eye.AddBody joins and scales them, so the
 * ends of the limbs here must agree with the joints there.
 */
namespace Vorrelin.Content;

/// <summary>An eyeball of radius 1 that looks along -z, and what grows on it. The lids are built shut.</summary>
static class EyeMeshes
{
    /// <summary>
    /// Larger than the ball's 1 and the iris's 1.025, so that the lids slide over both without
    /// cutting into them.
    /// </summary>
    public const float LidRadius = 1.1f;

    static readonly Color Hide = Color.Hex(0x6a4fd8), Shade = Color.Hex(0x43309e), Web = Color.Hex(0xb78cff);
    static readonly Color Vein = Color.Hex(0xff9aa8), Lime = Color.Hex(0xa8f03c), Moss = Color.Hex(0x14a86a);
    static readonly Color Sticking = Color.Hex(0xffd2a0);
    /// <summary>
    /// Tips a shape's +y pole over to -z, the way the eye looks.
    /// </summary>
    static readonly Vector3 PoleForward = new(-90, 0, 0);

    /// <summary>
    /// One vein runs from 88 degrees off the pupil, near the ball's side, in to 44 degrees,
    /// thinning as it goes. It is repeated eight times, 45 degrees apart, and stops short of the
    /// iris, which reaches 32 degrees.
    /// </summary>
    public static Mesh Ball => field ??= new MeshBuilder { Detail = 24 }
        .Sphere(Color.White, default, 1)
        .WithDetail(5)
        .Around(8, Vector3.UnitZ, vein => vein
            .Tube(Vein, [OnBall(88, 18), OnBall(72, 25), OnBall(58, 17), OnBall(44, 24)], 0.028f, 0.012f))
        .Build();

    /// <summary>
    /// The dome's edge at 32 degrees has a radius of 1.025 * sin 32 = 0.54 and lies at z = -1.025 *
    /// cos 32 = -0.87, which is where the ink rim is put. Changing the angle or the radius means
    /// working out the rim again.
    /// </summary>
    public static Mesh Iris => field ??= new MeshBuilder { Detail = 24 }
        .Dome(Coat.Graded(Moss, 0.87f, Lime, 0.97f), default, new(1.025f), 32, PoleForward)
        .Group(new(0, 0, -0.86f), rim => rim.Torus(Palette.Ink, default, 0.54f, 0.03f), PoleForward)
        .WithDetail(8)
        .Ellipsoid(Color.White, new(-0.26f, 0.16f, -0.98f), new(0.1f, 0.1f, 0.06f))
        .Build();

    public static Mesh Pupil => field ??=
        new MeshBuilder { Detail = 14 }.Ellipsoid(Palette.Ink, default, new(0.2f, 0.32f, 0.1f)).Build();

    /// <summary>
    /// The last of the 34 points is 2 + 33 * 1.05 = 36.65 degrees out and 33 * 26 = 858 degrees
    /// round, so the spiral makes nearly two and a half turns and covers a little more than the
    /// iris.
    /// </summary>
    public static Mesh Swirl => field ??= new MeshBuilder { Detail = 6 }
        .Tube(Palette.Ink, [.. Enumerable.Range(0, 34).Select(i => OnBall(2 + i * 1.05f, i * 26))], 0.045f).Build();

    public static Mesh UpperLid => field ??= Lid(lashes: 7, length: 0.42f).Mirrored(side => side
        .Tube(Palette.Cream, [new(0.55f, 0.55f, -0.6f), new(0.85f, 0.8f, -0.95f), new(0.85f, 0.95f, -1.3f)], 0.16f, 0.03f))
        .Build();

    /// <summary>
    /// A half turn about z makes an upper lid into a lower one, lashes included. The lid has to be
    /// built first so that it can be added whole with that turn.
    /// </summary>
    public static Mesh LowerLid => field ??=
        new MeshBuilder().Add(Lid(lashes: 6, length: 0.24f).Build(), turn: new(0, 0, 180)).Build();

    public static Limbs RightLimbs => field ??= LimbsOn(1);
    public static Limbs LeftLimbs => field ??= LimbsOn(-1);

    /// <summary>
    /// Ends at y = -0.5, which is where Eye.AddBody hangs the tip.
    /// </summary>
    public static Mesh Nerve => field ??=
        new MeshBuilder { Detail = 8 }.Capsule(Shade, default, new(0, -0.5f, 0), 0.17f, 0.12f).Build();

    public static Mesh NerveTip => field ??= new MeshBuilder { Detail = 8 }
        .Tube(Shade, [default, new(0, -0.3f, 0), new(0.08f, -0.5f, 0)], 0.12f, 0.07f)
        .Sphere(Web, new(0.09f, -0.55f, 0), 0.12f).Build();

    /// <summary>On the front of a lid, to be turned about the eye's middle to where it sticks.</summary>
    public static Mesh Plaster => field ??= new MeshBuilder { Detail = 6 }.Group(new(0, 0, -LidRadius), cross => cross
        .Box(Sticking, default, new(0.62f, 0.2f, 0.1f), 0.05f, new(0, 0, 35))
        .Box(Sticking.Lighter(0.3f), default, new(0.62f, 0.2f, 0.13f), 0.05f, new(0, 0, -45))).Build();

    /// <summary>
    /// Takes degrees away from the pupil and degrees around it. The sine is the distance from the
    /// axis and the cosine the depth, so the point is always 1 from the middle: 0 gives (0, 0, -1),
    /// and 90 a point on the side at z = 0.
    /// </summary>
    static Vector3 OnBall(float fromPupil, float bearing) =>
        new(Outlines.Polar(bearing, Maths.Sin(fromPupil)), -Maths.Cos(fromPupil));

    /// <summary>
    /// Returns the builder unfinished so that the upper lid can add its horns.
    /// </summary>
    static MeshBuilder Lid(int lashes, float length)
    {
        var lid = new MeshBuilder { Detail = 22 }
            .Dome(Coat.Graded(Hide, 0.2f, Shade, 1.1f), default, new(LidRadius))
            .Torus(Web, default, LidRadius - 0.03f, 0.075f)
            .WithDetail(6);
        for (var i = 0; i < lashes; i++)
        {
            // Spreads the lashes evenly from -72 to 72 degrees, 24 apart for seven. It needs at
            // least two lashes, as one would divide zero by zero. The float divisor keeps the
            // division from being cut to a whole number.
            var bearing = float.Lerp(-72, 72, i / (lashes - 1f));
            var outward = new Vector3(Maths.Sin(bearing), 0.06f, -Maths.Cos(bearing));
            lid.Cone(Palette.Danger, outward * 1.05f,
                outward * (LidRadius + length * 0.7f) + Vector3.UnitY * length * 0.6f, 0.1f);
        }
        return lid;
    }

    static Limbs LimbsOn(int side)
    {
        return new Limbs(
            Sided(brow => brow.Capsule(Palette.Ink, new(-0.34f, -0.04f, -0.08f), new(0.3f, 0, 0.08f), 0.13f, 0.07f)),
            Sided(wing => wing
                .Capsule(Shade, default, new(0.7f, 0.45f, 0), 0.14f, 0.1f)
                .Extrude(Web, default,
                    [default, new(0.7f, 0.45f), new(0.78f, -0.6f), new(0.42f, -0.36f), new(0, -0.6f)], 0.06f, 0.01f)),
            Sided(tip => tip
                .Extrude(Web, default,
                    [default, new(1.15f, 0.1f), new(0.82f, -0.22f), new(0.9f, -0.7f), new(0.42f, -0.62f), new(0.05f, -1.05f)],
                    0.06f, 0.01f)
                .Capsule(Shade, default, new(1.15f, 0.1f, 0), 0.1f, 0.04f)
                .Capsule(Shade, default, new(0.9f, -0.7f, 0), 0.08f, 0.04f)
                .Capsule(Shade, default, new(0.05f, -1.05f, 0), 0.08f, 0.04f)
                .Cone(Palette.Cream, default, new(0.02f, 0.34f, 0), 0.09f)));

        // Shapes are drawn for the right side, and a side of -1 reflects them in x.
        Mesh Sided(Action<MeshBuilder> sculpt) =>
            new MeshBuilder { Detail = 8 }.Group(default, sculpt, scale: new(side, 1, 1)).Build();
    }

    public sealed record Limbs(Mesh Brow, Mesh Wing, Mesh WingTip);
}
