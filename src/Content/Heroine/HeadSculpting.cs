namespace Vorrelin.Content;

/// <summary>
/// Shapes for dressing the head. A place on it is so many degrees across (to +x) and up from the middle of her face.
/// </summary>
static class HeadSculpting
{
    const float LayerThickness = 0.008f;

    public static Vector3 Toward(float across, float up) => Vector3.Transform(-Vector3.UnitZ, Maths.Rotation(up, -across, 0));

    /// <summary>Sculpts at a place on the head, with -z pointing out of it.</summary>
    public static MeshBuilder OnHead(this MeshBuilder m, float across, float up, Action<MeshBuilder> sculpt) =>
        m.Group(Toward(across, up) * HeroineModel.Radius, sculpt, new(up, -across, 0));

    /// <summary>An oval of colour that hugs the head, with its radii in degrees. Higher layers cover lower ones.</summary>
    public static MeshBuilder Patch(
        this MeshBuilder m, Color color, float across, float up, float wide, float tall, int layer = 1)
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

    /// <summary>
    /// A hose that winds inward about a centre, counter-clockwise from below it, after a stalk from the origin.
    /// </summary>
    public static MeshBuilder Curl(this MeshBuilder m, Coat coat, Vector3 center, float radius, float thickness,
        float degrees = 450) =>
        m.Group(default, _ => m.WithDetail(8).Tube(coat,
            [default, .. Enumerable.Range(0, 15).Select(i =>
                center + new Vector3(Outlines.Polar(degrees * i / 14 - 70, radius * (1 - i / 19f)), -0.006f * i))],
            thickness, thickness * 0.6f));
}
