/*
 * Provides the building blocks for props. Sculpted and MeshOf run a sculpting function on a new
 * MeshBuilder and wrap the result as a Prop. The extension methods add one part, such as a leaf,
 * stem or clump, and return the builder so that calls chain; Tuft, Flowers, Rocks, Cobbles and
 * Palm combine them into whole props. Flat parts face negative z, towards the camera, and
 * overlapping ones are set at slightly different depths so that they do not share a plane.
 */
namespace Vorrelin.Content;

/// <summary>Plants and stones that worlds share in their own colours. All are shallow, to stay behind the play plane.</summary>
static class PropShapes
{
    public static Prop Sculpted(int detail, Action<MeshBuilder> sculpt, Action<MeshBuilder>? lights = null) =>
        new(MeshOf(detail, sculpt), lights == null ? null : MeshOf(detail, lights));

    /// <summary>A flat, round-tipped leaf that faces the camera, rolled about its foot.</summary>
    public static MeshBuilder Leaf(this MeshBuilder mesh, Color color, Vector3 foot,
        float length, float width, float roll, float curl = 0) =>
        mesh.Group(foot, _ => mesh.Surface(Coat.Graded(color.Darker(0.15f), 0, color.Lighter(0.12f), length), 4, 1, (row, side) =>
        {
            // The sine packs the rows towards the tip, at 0, 0.38, 0.71, 0.92 and 1 of the length,
            // where the outline bends most.
            var along = Maths.Sin(row * 22.5f);
            // The width starts at about 0.42 of its full value at the foot, peaks near the middle
            // and closes at the tip. There the sine of 180 degrees can come out just below zero,
            // and Abs keeps the root valid.
            var half = width / 2 * MathF.Sqrt(MathF.Abs(Maths.Sin(10 + 170 * along)));
            return (new Vector3((2 * side - 1) * half - curl * along * along, length * along, -0.1f * along),
                new Vector3(0, 0.3f, -1));
        }), new Vector3(0, 0, roll));

    /// <summary>Leaves that fan out from one foot.</summary>
    public static MeshBuilder Fan(this MeshBuilder mesh, Color color, Vector3 foot,
        int leaves, float length, float width, float spread)
    {
        for (var i = 0; i < leaves; i++)
        {
            // Runs from -1 for the first leaf to 1 for the last, so at least two leaves are
            // needed. Three leaves give -1, 0 and 1: the middle one is upright and full length,
            // the outer ones are rolled by the spread and a quarter shorter.
            var side = 2f * i / (leaves - 1) - 1;
            var shade = i % 2 == 0 ? color : color.Darker(0.1f);
            mesh.Leaf(shade, foot + Vector3.UnitZ * 0.04f * i, length * (1 - 0.25f * MathF.Abs(side)),
                width, side * spread, side * length * 0.25f);
        }
        return mesh;
    }

    /// <summary>
    /// The heart lies 0.03 nearer to the camera than the petals, so it shows on top of them.
    /// </summary>
    public static MeshBuilder Blossom(this MeshBuilder mesh, Color petals, Color heart, Vector3 at, float radius) => mesh
        .Face(petals, -Vector3.UnitZ, [.. Enumerable.Range(0, 20).Select(i => at + new Vector3(PetalEdge(i) * radius, 0))])
        .Face(heart, -Vector3.UnitZ, [.. Outlines.Polygon(6, radius * 0.36f).Select(p => at + new Vector3(p, -0.03f))]);

    public static MeshBuilder Stem(this MeshBuilder mesh, Color color, Vector3 from, Vector3 to, float width = 0.07f)
    {
        // The width is measured along x, whatever the direction, so a stem gets thinner as it
        // slants and vanishes when level.
        var half = Vector3.UnitX * width / 2;
        return mesh.Face(color, -Vector3.UnitZ, from - half, from + half, to + half, to - half);
    }

    /// <summary>A mass of leaves, lighter on top.</summary>
    public static MeshBuilder Clump(this MeshBuilder mesh, Color color, Vector3 at, float radius, float squash = 0.9f) =>
        mesh.Ellipsoid(Coat.Graded(color.Darker(0.08f), -radius, color.Lighter(0.16f), radius),
            at, new Vector3(1, squash, 0.55f) * radius);

    public static Prop Tuft(Color color, float height = 0.7f) =>
        Sculpted(6, mesh => mesh.Fan(color, default, 3, height, 0.2f, 24));

    public static Prop Flowers(Color stem, Color petals, Color heart) => Sculpted(6, mesh => mesh
        .Fan(stem, default, 2, 0.55f, 0.22f, 35)
        .Stem(stem, default, new(-0.12f, 0.85f, 0))
        .Blossom(petals, heart, new(-0.12f, 0.85f, -0.04f), 0.27f)
        .Stem(stem, new(0.1f, 0, 0), new(0.32f, 0.5f, -0.12f))
        .Blossom(petals, heart, new(0.32f, 0.52f, -0.16f), 0.2f));

    public static MeshBuilder Bush(this MeshBuilder mesh, Color color) => mesh
        .Clump(color, new(0, 0.5f, 0.1f), 0.72f)
        .WithDetail(8)
        .Clump(color.Darker(0.06f), new(-0.55f, 0.26f, -0.1f), 0.45f)
        .Clump(color.Lighter(0.08f), new(0.52f, 0.28f, -0.12f), 0.48f);

    /// <summary>
    /// Places and radii are multiplied by the same size, so the two stones keep their overlap at
    /// any scale.
    /// </summary>
    public static Prop Rocks(Color color, float size = 1) => Sculpted(8, mesh => mesh
        .Dome(color, new Vector3(-0.15f, 0, 0) * size, new Vector3(0.6f, 0.62f, 0.4f) * size)
        .Dome(color.Lighter(0.15f), new Vector3(0.48f, 0, -0.15f) * size, new Vector3(0.34f, 0.3f, 0.26f) * size));

    /// <summary>Stones that stick out of the ground's front.</summary>
    public static Prop Cobbles(Color color) => Sculpted(10, mesh => mesh
        .Dome(color, default, new(0.62f, 0.24f, 0.44f), turn: new(-90, 0, 0))
        .Dome(color.Darker(0.08f), new(0.78f, -0.3f, 0), new(0.3f, 0.16f, 0.24f), turn: new(-90, 0, 0)));

    /// <summary>A strand that hangs from a ceiling, with leaves to either side.</summary>
    public static MeshBuilder Vine(this MeshBuilder mesh, Color color, float x, float length)
    {
        mesh.Stem(color.Darker(0.15f), new(x, -length, 0.05f), new(x, 0.1f, 0.05f));
        // Leaves sit every 0.34 down the stem on alternate sides, and a roll of 125 degrees points
        // them downwards. A length of 1.5 gives four leaves and 0.8 gives two.
        for (var i = 1; i * 0.34f <= length; i++) mesh.Leaf(color, new(x, -i * 0.34f, 0), 0.42f, 0.26f, i % 2 == 0 ? 125 : -125);
        return mesh;
    }

    public static Prop Palm(Color bark, Color leaves, float height) => Sculpted(6, mesh =>
    {
        const int Rings = 7;
        // Each ring flares from 0.2 to 0.3 and rises 0.05 into the next, which makes the stepped
        // bark and leaves no gaps along the bend.
        for (var ring = 0; ring < Rings; ring++)
            mesh.Lathe(Coat.Graded(bark, 0, bark.Lighter(0.2f), height / Rings),
                Spine(ring), [new(0.2f, 0), new(0.3f, height / Rings + 0.05f)]);
        mesh.Sphere(bark.Darker(0.2f), Spine(Rings) + new Vector3(-0.22f, -0.2f, -0.4f), 0.22f)
            .Sphere(bark.Darker(0.2f), Spine(Rings) + new Vector3(0.2f, -0.26f, -0.4f), 0.22f);
        // The curl takes the sign of the roll, so each leaf droops further to the side it already
        // leans to. Later leaves are darker and lie further back, from 0.3 in front of the trunk's
        // top to 0.06.
        foreach (var (i, roll) in ((float[])[-8, 32, -42, 66, -72, 100, -104]).Index())
            mesh.Leaf(leaves.Darker(i * 0.025f), Spine(Rings) - Vector3.UnitZ * (0.3f - 0.04f * i),
                2.1f, 0.72f, roll, MathF.Sign(roll) * 0.75f);

        // The square makes the trunk bend more towards the top: x goes from -0.3 at the foot to
        // about 0.29 at ring 7, which keeps the palm roughly centred.
        Vector3 Spine(int ring) => new(0.012f * ring * ring - 0.3f, height * ring / Rings, 0);
    });

    /// <summary>A point of light in a halo, for a prop's lights.</summary>
    public static MeshBuilder Bead(this MeshBuilder mesh, Color color, Vector3 at, float radius)
    {
        var center = at - Vector3.UnitZ * 0.3f;
        var rings = (float[])[0, 1, 1.15f, 3.4f];
        // The limits fall between the ring radii: the centre and ring 1 are opaque, 1.15 has 0.3
        // and 3.4 has none. That gives a solid core with a sharp rim and a long fading halo.
        var fading = Coat.Of(point =>
            color.WithAlpha((Vector3.Distance(point, center) / radius) switch { < 1.05f => 1, < 2 => 0.3f, _ => 0 }));
        return mesh.Surface(fading, 3, 7, (ring, step) =>
            (center + new Vector3(Outlines.Polar(step * 360f / 7, rings[ring] * radius), 0), -Vector3.UnitZ));
    }

    /// <summary>
    /// Twenty steps of 18 degrees make five petals of four steps each. Step 0 is a notch at 54
    /// degrees and step 2 a tip at 90, so one petal points straight up.
    /// </summary>
    static Vector2 PetalEdge(int step) =>
        Outlines.Polar(18 * step + 54, (step % 4) switch { 0 => 0.55f, 2 => 1.15f, _ => 1.04f });

    static Mesh MeshOf(int detail, Action<MeshBuilder> sculpt) =>
        new MeshBuilder { Detail = detail }.Group(default, sculpt).Build([]);
}
