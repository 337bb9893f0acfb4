/*
 * Makes the eyes of a boss from two colours and a spacing, and fastens them to a head. The meshes
 * belong to the design and are built once, so heads that use the same design share them. Pair
 * sculpts one eye at +x and mirrors it.
 */
namespace Vorrelin.Content;

/// <summary>The meshes of one boss's eyes, each of radius 1, looking along -z.</summary>
/// <param name="spacing">From the nose to the middle of an eye, in radii.</param>
public sealed class EyeDesign(Color lid, Color white, float spacing)
{
    static readonly Vector3 Ball = new(1, 1.15f, 0.55f);

    Mesh Pupils => field ??= Pair(eye => eye.Ellipsoid(Palette.Ink, new(0, -0.2f, -0.38f), new(0.38f, 0.48f, 0.22f))
        .WithDetail(6).Sphere(Color.White, new(0.1f, -0.08f, -0.55f), 0.11f));

    /// <summary>
    /// The order must follow EyeMood, because AddTo names each look by casting its index to that
    /// type.
    /// </summary>
    Mesh[] Looks => field ??= [Lidded(degrees: 74, slant: 10), Lidded(degrees: 72, slant: 30), Pair(Screwed), Pair(Swimming)];

    public Entity AddTo(Entity head, Vector3 at, float radius)
    {
        // The meshes have radius 1, so this scale alone sets the size, and the spacing between the
        // eyes grows with it.
        var eyes = head.AddChild("Eyes", at).Scaled(radius);
        return eyes.With(new BossEyes
        {
            pupils = eyes.AddPart("Pupils", Pupils),
            looks = [.. Looks.Select((mesh, i) => eyes.AddPart(((EyeMood)i).ToString(), mesh))],
        });
    }

    Mesh Pair(Action<MeshBuilder> sculpt) =>
        new MeshBuilder { Detail = 16 }.Mirrored(side => side.Group(new(spacing, 0, 0), sculpt)).Build();

    /// <summary>
    /// The lid and the brow share the slant, so they tilt together.
    /// </summary>
    Mesh Lidded(float degrees, float slant) => Pair(eye => eye
        .Ellipsoid(white, default, Ball)
        .Dome(lid, default, Ball + new Vector3(0.08f, 0.05f, 0.14f), degrees, new(0, 0, slant))
        .WithDetail(8)
        .Group(default, brow => brow.Tube(Palette.Ink,
            [new(-1.05f, 0.36f, -0.4f), new(0, 0.42f, -0.66f), new(1.15f, 0.44f, -0.25f)], 0.2f, 0.12f),
            new(0, 0, slant)));

    void Screwed(MeshBuilder eye) => eye.Ellipsoid(lid, default, Ball).WithDetail(8)
        .Capsule(Palette.Ink, new(-0.6f, 0, -0.55f), new(0.6f, 0.55f, -0.45f), 0.16f)
        .Capsule(Palette.Ink, new(-0.6f, 0, -0.55f), new(0.6f, -0.5f, -0.45f), 0.16f);

    /// <summary>
    /// Spirals out through 24 steps of 30 degrees, two full turns, from a radius of 0.05 to 0.77.
    /// The squared term draws z back from -0.58 to about -0.41, following the curve of the ball.
    /// </summary>
    void Swimming(MeshBuilder eye) => eye.Ellipsoid(white, default, Ball).WithDetail(6).Tube(Palette.Ink,
        [.. Enumerable.Range(0, 25).Select(i => new Vector3(Outlines.Polar(i * 30, 0.05f + i * 0.03f),
            -0.58f + i * i * 0.0003f))], 0.085f);
}
