namespace Vorrelin.Content;

/// <summary>The meshes of one look, a joint each.</summary>
sealed class HeroineMeshes(HeroineLook look)
{
    const float EyeSpread = 23;

    /// <summary>Her face keeps its colours in any light, so that it always reads.</summary>
    public static Material Features { get; } = new("heroine's features") { Shading = Shading.Unlit, CastsShadow = false };

    public static Mesh HappyEyes => field ??= new MeshBuilder { Detail = 6 }.Mirrored(m => m.OnHead(EyeSpread, 0, _ =>
        m.Tube(Palette.Ink, Outlines.Curve(3, new(-0.115f, -0.05f, -0.02f), new(-0.06f, 0.055f, -0.02f), new(0.06f, 0.055f, -0.02f),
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
        m.WithDetail(24).Sphere(look.Fur, default, HeroineModel.Radius).WithDetail(12);
        look.Head(m);
    });

    public Mesh Face { get; } = Sculpt(m => m.Patch(look.Face, 0, -18, 53, 28, layer: 2).Mirrored(_ => m
        .Patch(look.Face, 21, 0, 27, 30, layer: 2)
        .Patch(Color.Hex(Sketch.Blush), 40, -20, 9, 6, layer: 3)));

    public Mesh Eyes { get; } = Sculpt(m =>
    {
        foreach (var side in (float[])[-1, 1])
        {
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

/// <summary>Shapes for dressing the head. A place on it is so many degrees across (to +x) and up from the middle of her face.</summary>
static class HeadSculpting
{
    const float LayerThickness = 0.008f;

    public static Vector3 Toward(float across, float up) => Vector3.Transform(-Vector3.UnitZ, Maths.Rotation(up, -across, 0));

    /// <summary>Sculpts at a place on the head, with -z pointing out of it.</summary>
    public static MeshBuilder OnHead(this MeshBuilder m, float across, float up, Action<MeshBuilder> sculpt) =>
        m.Group(Toward(across, up) * HeroineModel.Radius, sculpt, new(up, -across, 0));

    /// <summary>An oval of colour that hugs the head, with its radii in degrees. Higher layers cover lower ones.</summary>
    public static MeshBuilder Patch(this MeshBuilder m, Color color, float across, float up, float wide, float tall, int layer = 1)
    {
        var size = MathF.Max(wide, tall);
        var (rings, spokes) = ((int)MathF.Ceiling(size / 11), size > 25 ? 28 : 14);
        return m.Group(default, _ => m.Surface(color, rings, spokes, (ring, spoke) =>
        {
            var at = Outlines.Polar(360f * spoke / spokes, (float)ring / rings) * new Vector2(wide, tall);
            var normal = new Vector3(at, 0).Normalized() * Maths.Sin(at.Length()) - Vector3.UnitZ * Maths.Cos(at.Length());
            return (normal * (HeroineModel.Radius + layer * LayerThickness), normal);
        }), new(up, -across, 0));
    }

    /// <summary>A flat, pointed blade that grows up from a point: a leaf, a feather, a fin, a flame.</summary>
    public static MeshBuilder Blade(this MeshBuilder m, Coat coat, Vector3 at, float length, float width, float roll = 0,
        float thickness = 0.4f) =>
        m.Group(at, _ => m.WithDetail(10).Lathe(coat, default,
            [new(0, 0), new(0.3f, 0.04f), new(0.78f, 0.22f), new(1, 0.44f), new(0.88f, 0.64f), new(0.48f, 0.84f), new(0, 1)]),
            new(0, 0, roll), new(width / 2, length, width / 2 * thickness));

    /// <summary>A hose that winds inward about a centre, counter-clockwise from below it, after a stalk from the origin.</summary>
    public static MeshBuilder Curl(this MeshBuilder m, Coat coat, Vector3 center, float radius, float thickness,
        float degrees = 450) =>
        m.Group(default, _ => m.WithDetail(8).Tube(coat,
            [default, .. Enumerable.Range(0, 15).Select(i =>
                center + new Vector3(Outlines.Polar(degrees * i / 14 - 70, radius * (1 - i / 19f)), -0.006f * i))],
            thickness, thickness * 0.6f));
}
