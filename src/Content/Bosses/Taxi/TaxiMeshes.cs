/*
 * Sculpts the cab as separate meshes, each about an origin of its own, so that they can be turned
 * and moved apart. What straddles the middle goes straight into a builder; what belongs to a flank
 * is sculpted once, at negative z, and BothSides repeats it mirrored. Meshes are built on first
 * use and then shared, and Axle takes in the finished Wheel.
 */
namespace Vorrelin.Content;

/// <summary>A cab with a shark's bite, pointing along +x and the same on both sides.</summary>
static class TaxiMeshes
{
    public const float WheelRadius = 0.78f;

    /// <summary>
    /// Must stay above Eyes: static initialisers run in written order, and Eyes would otherwise
    /// darken a colour not yet set.
    /// </summary>
    public static readonly Color Paint = Color.Hex(0xffc31f);

    static readonly Color Glass = Color.Hex(0x4f6fc4);

    public static Material Scorched { get; } = new("scorched") { Color = Color.Hex(0xa8909a) };

    public static EyeDesign Eyes { get; } = new(Paint.Darker(0.2f), Color.White, spacing: 1.05f);

    public static Mesh Shell => field ??= BothSides(new MeshBuilder()
        .Box(Paint, new(-0.1f, 0.6f, 0), new(4.8f, 1.25f, 2.4f), 0.45f)
        .Box(Paint, new(-0.5f, 1.7f, 0), new(2.9f, 1.8f, 2.2f), 0.65f)
        .Box(Palette.Ink, new(1.9f, 0.25f, 0), new(1, 0.6f, 2.1f), 0.2f)
        .Box(Palette.Steel, new(-2.45f, 0.2f, 0), new(0.5f, 0.4f, 2.5f), 0.18f), Flank).Build();

    /// <summary>
    /// The box runs from x = -0.15 to 1.75, so its origin is near the back and a turn about z lifts
    /// the front.
    /// </summary>
    public static Mesh Bonnet => field ??= BothSides(
        new MeshBuilder().Box(Paint, new(0.8f, 0, 0), new(1.9f, 0.65f, 2.45f), 0.3f), side =>
        {
            side.WithDetail(8).Sphere(Palette.Cream, new(1.55f, 0.22f, -0.85f), 0.36f).WithDetail(6);
            foreach (var (x, z) in new[] { (1.6f, -0.3f), (1.55f, -0.9f), (1.1f, -1.15f) })
                side.Cone(Color.White, new(x, -0.2f, z), new(x + 0.05f, -0.85f, z - 0.05f), 0.24f);
        }).Build();

    public static Mesh Jaw => field ??= BothSides(
        new MeshBuilder().Box(Palette.Steel, new(0.55f, -0.08f, 0), new(0.9f, 0.4f, 2.6f), 0.18f), side => side.WithDetail(8)
            .Cone(Palette.Danger, new(0.8f, -0.05f, -1), new(1.65f, 0.2f, -1.15f), 0.27f)
            .Cone(Palette.Danger, new(0.8f, -0.05f, -0.35f), new(1.7f, 0.2f, -0.35f), 0.27f)).Build();

    /// <summary>
    /// The checks are 0.84 deep and the box 0.8, so they stand out 0.02 on both faces and need no
    /// mirroring.
    /// </summary>
    public static Mesh Sign => field ??= new MeshBuilder { Detail = 8 }
        .Box(Palette.Cream, new(0, 0.25f, 0), new(1.6f, 0.6f, 0.8f), 0.16f)
        .Group(default, checks => Checks(checks, columns: 5, size: 0.24f, new(0, 0.25f, 0), depth: 0.84f))
        .Spikes(new(0, -0.4f, 0), 3, 62, 118, 0.95f, 1.6f, 0.22f)
        .Build();

    public static Mesh Wheel => field ??= new MeshBuilder { Detail = 14 }
        .Cylinder(Palette.Ink.Lighter(0.12f), new(0, 0, -0.3f), new(0, 0, 0.3f), WheelRadius, 0.16f)
        .Cylinder(Palette.Cream, new(0, 0, -0.33f), new(0, 0, 0.33f), 0.46f)
        .Extrude(Palette.Danger, default, Outlines.Star(4, 0.5f, 0.2f), 0.8f)
        .Build();

    public static Mesh Axle => field ??= BothSides(new MeshBuilder(), side => side.Add(Wheel, new(0, 0, -1.1f))).Build();

    static void Flank(MeshBuilder side)
    {
        side.WithDetail(6)
            .Box(Glass, new(-1, 1.8f, -1), new(1.2f, 0.8f, 0.3f), 0.14f)
            .Cone(Palette.Danger, new(-2, 1, -0.85f), new(-2.9f, 1.9f, -0.95f), 0.36f)
            .Cylinder(Palette.Steel, new(-2.3f, 0.1f, -0.6f), new(-2.9f, 0.25f, -0.6f), 0.17f);
        // The body's side is at z = -1.2 and the checks reach -1.23, just proud of the paint.
        Checks(side, columns: 10, size: 0.26f, new(-0.55f, 0.85f, -1.17f), depth: 0.12f);
    }

    static void Checks(MeshBuilder mesh, int columns, float size, Vector3 middle, float depth)
    {
        for (var i = 0; i < columns; i++)
        {
            // Columns take the lower and upper row in turn, and the gaps show what is behind. Five
            // columns run from -2 to 2, ten from -4.5 to 4.5, hence the division by 2f.
            var square = new Vector3(i - (columns - 1) / 2f, i % 2 - 0.5f, 0);
            mesh.Box(Palette.Ink, middle + square * size, new(size, size, depth), 0.01f);
        }
    }

    /// <summary>
    /// Runs sculpt twice, so it should do nothing but add to the builder it is given.
    /// </summary>
    static MeshBuilder BothSides(MeshBuilder mesh, Action<MeshBuilder> sculpt) =>
        mesh.Group(default, sculpt).Group(default, sculpt, scale: new(1, 1, -1));
}
