/*
 * Describes the meadow world: its ground style, plants and creatures, backdrop and sky colours.
 * Style, Flora and Vistas are built on the first read and then kept in the property's backing
 * field, so later reads share the same meshes. Sky makes a new Atmosphere on each call and takes
 * its haze from MeadowScenery.Mist, the tint of the nearer backdrop layers, so the two must change
 * together. The sculptors below write into a MeshBuilder that Sculpted supplies, with the floor at
 * y 0 and the camera on the negative z side.
 */
using static Vorrelin.Content.PropShapes;

namespace Vorrelin.Content;

/// <summary>World 1: grass, orchards and windmills on a sunny morning.</summary>
sealed class MeadowWorld() : World("meadow")
{
    static readonly Color Earth = Color.Hex(0xc9834e), Grass = Color.Hex(0x74d23c), Leaves = Color.Hex(0x4fba4a);
    static readonly Color Bark = Color.Hex(0x9a6844), Stone = Color.Hex(0xc4c0cf), Pollen = Color.Hex(0xffc247);

    public override Color Accent => Color.Hex(0x5cc93b);

    private protected override GroundStyle Style => field ??= new()
    {
        Soil = Earth,
        Pattern = GroundPatterns.Strata(Earth, Color.Hex(0xecc99a)),
        Rim = Color.Hex(0xe0a266),
        Deep = Color.Hex(0xb09aa8),
        Trim = Grass,
        Fringe = Color.Hex(0x3f9a3a),
    };

    /// <summary>
    /// The prop meshes are sculpted on the first read, while the dweller functions run later, once
    /// for each creature. Dressing tries the dwellers in order and takes the first that passes, so
    /// a later one gets less than its share: butterflies pass on about 0.91 * 0.1 of the cells that
    /// reach this list with enough headroom.
    /// </summary>
    private protected override Flora Flora => field ??= new()
    {
        Cover =
        [
            Tuft(Grass), Tuft(Leaves), Tuft(Grass, 0.9f), Rocks(Stone, 0.55f),
            Flowers(Leaves, Color.White, Pollen), Flowers(Leaves, Color.Hex(0xffe98a), Bark),
            Flowers(Leaves, Color.Hex(0xcdb0ff), Color.White),
        ],
        Shrubs = [Sculpted(12, mesh => mesh.Bush(Leaves)), Sculpted(12, FloweringBush), Sculpted(6, Fence), Rocks(Stone)],
        Landmarks =
        [
            Tree(Leaves, Color.Hex(0xffb04a)), Tree(Color.Hex(0x7ccb45), null), Tree(Color.Hex(0xffc4dc), Color.White), Poplars(),
        ],
        Hanging = [Sculpted(6, mesh => mesh.Vine(Leaves, -0.2f, 1.5f).Vine(Grass, 0.3f, 0.8f)), Sculpted(5, Roots)],
        Inlays = [Cobbles(Color.Hex(0xcdb49c))],
        Dwellers =
        [
            new(0.09f, 3, dice => BirdTemplate.Build(dice.Pick(BirdTemplate.Bluebird, BirdTemplate.Robin), dice.Chance(0.5f))),
            new(0.1f, 3, dice =>
                ButterflyTemplate.Butterfly(dice.Pick(ButterflyTemplate.Brimstone, ButterflyTemplate.Apricot)).At(0, 2.6f)),
            new(0.05f, 2, _ => WatcherTemplates.Sunflower()),
        ],
    };

    private protected override IReadOnlyList<Vista> Vistas => field ??= MeadowScenery.Paint();

    public override Atmosphere Sky() => new()
    {
        SkyTop = Color.Hex(0x48a9f5),
        SkyMiddle = Color.Hex(0xaee3ff),
        SkyBottom = Color.Hex(0xf2fbf0),
        Shade = Color.Hex(0xb0aedb),
        Haze = MeadowScenery.Mist,
    };

    /// <summary>
    /// A null fruit gives a plain tree. The detail set by WithDetail holds for the shapes after it,
    /// so the order of the chain decides which parts are smooth.
    /// </summary>
    static Prop Tree(Color leaves, Color? fruit) => Sculpted(14, mesh =>
    {
        mesh.Clump(leaves, new(0, 4.7f, 0.3f), 1.65f).WithDetail(12)
            .Clump(leaves.Darker(0.04f), new(-1.3f, 3.7f, 0.1f), 1.15f)
            .Clump(leaves.Darker(0.04f), new(1.3f, 3.8f, 0.1f), 1.2f)
            .WithDetail(7)
            .Lathe(Bark, default, [new(0.5f, 0), new(0.3f, 0.45f), new(0.24f, 3.6f)])
            .Cone(Bark, new(0, 1.8f, 0), new(1.2f, 3.3f, 0), 0.18f);
        if (fruit is not { } color) return;
        // The main crown's front lies at z 0.3 - 0.55 * 1.65, about -0.61, so fruit centred near
        // -0.55 stands partly out of the leaves.
        Vector3[] spots = [new(-1.4f, 3.7f, -0.55f), new(-0.5f, 5.1f, -0.55f), new(0.6f, 4.7f, -0.58f), new(1.5f, 3.6f, -0.55f)];
        foreach (var at in spots) mesh.Sphere(color, at, 0.19f);
    });

    /// <summary>
    /// A squash above 1 makes the crowns tall: the first reaches 1.1 * 2.4 = 2.64 above and below
    /// its centre. Both trunks end inside their crowns.
    /// </summary>
    static Prop Poplars() => Sculpted(12, mesh => mesh
        .Clump(Leaves.Darker(0.08f), new(-0.6f, 3.7f, 0.2f), 1.1f, 2.4f)
        .Clump(Leaves.Lighter(0.08f), new(0.9f, 2.3f, 0), 0.8f, 2)
        .WithDetail(6)
        .Cone(Bark, new(-0.6f, 0, 0.2f), new(-0.6f, 4, 0.2f), 0.24f)
        .Cone(Bark, new(0.9f, 0, 0), new(0.9f, 2.6f, 0), 0.19f));

    /// <summary>
    /// Blossoms are flat, so each must lie just in front of the leaves behind it. The middle
    /// clump's front is at 0.1 - 0.55 * 0.72, about -0.296, and its blossom sits at -0.32.
    /// </summary>
    static void FloweringBush(MeshBuilder mesh) => mesh.Bush(Leaves.Darker(0.06f))
        .Blossom(Color.White, Pollen, new(-0.1f, 0.8f, -0.32f), 0.16f)
        .Blossom(Color.White, Pollen, new(0.5f, 0.42f, -0.42f), 0.14f)
        .Blossom(Color.White, Pollen, new(-0.55f, 0.36f, -0.38f), 0.13f);

    static void Fence(MeshBuilder mesh)
    {
        Vector2[] picket = [new(-0.16f, 0), new(0.16f, 0), new(0.16f, 1), new(0.08f, 1.14f), new(-0.08f, 1.14f), new(-0.16f, 1)];
        // The turn follows from x, so the outer pickets lean about 3 degrees in opposite
        // directions and the middle one stands straight.
        foreach (var x in (float[])[-0.62f, 0, 0.62f])
            mesh.Extrude(Palette.Cream, new(x, 0, 0), picket, 0.1f, 0, new(0, 0, x * 5));
        foreach (var y in (float[])[0.35f, 0.78f])
            mesh.Cylinder(Palette.Cream.Darker(0.1f), new(-0.95f, y, 0.12f), new(0.95f, y, 0.12f), 0.08f);
    }

    /// <summary>
    /// Both roots start 0.1 above the origin, inside the ceiling, so no gap shows where they come
    /// out.
    /// </summary>
    static void Roots(MeshBuilder mesh) => mesh
        .Tube(Bark, [new(-0.2f, 0.1f, 0), new(-0.3f, -0.5f, 0), new(-0.05f, -0.9f, 0), new(-0.15f, -1.4f, 0)], 0.11f, 0.04f)
        .Tube(Bark, [new(0.25f, 0.1f, 0), new(0.38f, -0.4f, 0), new(0.25f, -0.75f, 0)], 0.09f, 0.04f);
}
