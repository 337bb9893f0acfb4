/*
 * Describes the snow world: slate ground under a snowy trim, pines and snowmen, backdrop and sky.
 * Style, Flora and Vistas are made on the first read and kept, while Sky returns a new Atmosphere
 * on each call, with the haze that PeaksScenery uses for its mist. Pine is the shared sculptor for
 * shrubs and landmarks alike and returns its builder, so calls can be nested to put two trees into
 * one prop. The other sculptors each shape a single prop around the origin.
 */
using static Vorrelin.Content.PropShapes;

namespace Vorrelin.Content;

/// <summary>World 3: snow on grey slate, high above the clouds.</summary>
sealed class PeaksWorld() : World("peaks")
{
    static readonly Color Slate = Color.Hex(0x7d7499), Snow = Color.Hex(0xe9f1ff);
    static readonly Color Ice = Color.Hex(0xcfe2ff), Needles = Color.Hex(0x2f9486);
    static readonly Color Bark = Color.Hex(0x80594a), Straw = Color.Hex(0xd2b98a);

    public override Color Accent => Color.Hex(0x7fa8f5);

    private protected override GroundStyle Style => field ??= new()
    {
        Soil = Slate,
        Pattern = GroundPatterns.Boulders(Color.Hex(0x554c78), 1, Slate, Slate, Color.Hex(0x726a90), Color.Hex(0x8880a4)),
        Rim = Color.Hex(0xaaa4c8),
        Deep = Color.Hex(0x9490b8),
        Trim = Snow,
        Fringe = Color.Hex(0xa9c4f2),
        Droop = (0.2f, 0.55f),
    };

    /// <summary>
    /// Landmarks are used in turn by Dressing, so their order here is the order in which they
    /// appear along a level. The offset given to a sparkle is kept, because Dressing adds the floor
    /// position to it instead of replacing it.
    /// </summary>
    private protected override Flora Flora => field ??= new()
    {
        Cover =
        [
            Rocks(Snow, 0.7f), Rocks(Snow, 0.5f), Tuft(Straw),
            Tuft(Straw, 0.55f), Flowers(Needles, Color.Hex(0xa892ff), Palette.Cream),
        ],
        Shrubs =
        [
            Sculpted(8, mesh => Pine(mesh, default, 0.4f)),
            Sculpted(8, mesh => Pine(mesh, default, 0.32f)), Sculpted(8, Cairn), Sculpted(10, Boulder),
        ],
        Landmarks =
        [
            Sculpted(10, mesh => Pine(mesh, default, 1.2f)),
            Sculpted(10, mesh => Pine(Pine(mesh, new(-0.7f, 0, 0.2f), 1.1f), new(1.2f, 0, -0.1f), 0.7f)),
            Sculpted(10, mesh => Pine(Pine(mesh, new(0.6f, 0, 0.2f), 0.95f), new(-1.1f, 0, -0.1f), 0.55f)),
            Sculpted(10, Snowman),
        ],

        // Drips with round ends: a pointed icicle would read as a spike.
        Hanging = [Sculpted(6, mesh =>
            mesh.Clump(Ice, new(-0.3f, -0.1f, 0), 0.2f, 3.4f).Clump(Ice, new(0.1f, 0, 0), 0.24f, 1.6f))],
        Inlays = [Cobbles(Ice)],
        Dwellers =
        [
            new(0.16f, 1, dice => LightTemplates.Sparkle(dice.Pick(0, 1, 2, 3))
                .At(dice.Between(-0.8f, 0.8f), dice.Between(0.4f, 0.9f), -0.6f)),
            new(0.05f, 3, dice => BirdTemplate.Build(BirdTemplate.Robin, dice.Chance(0.5f))),
            new(0.04f, 2, _ => WatcherTemplates.Owl()),
        ],
    };

    private protected override IReadOnlyList<Vista> Vistas => field ??= PeaksScenery.Paint();

    public override Atmosphere Sky() => new()
    {
        SkyTop = Color.Hex(0x2f6fe0),
        SkyMiddle = Color.Hex(0x9cc8ff),
        SkyBottom = Color.Hex(0xffeef0),
        Shade = Color.Hex(0xa9b6ea),
        Haze = PeaksScenery.Mist,
    };

    /// <summary>
    /// The group moves and scales all that is added inside it, so the numbers below are for a tree
    /// of size 1, about 5 units tall. Depth is cut to 0.55 to keep the tree shallow.
    /// </summary>
    static MeshBuilder Pine(MeshBuilder mesh, Vector3 at, float size) => mesh.Group(at, _ =>
    {
        for (var tier = 0; tier < 3; tier++)
        {
            var foot = new Vector3(0, 0.8f + 1.25f * tier, 0);
            var reach = 1.45f - 0.34f * tier;
            // The needles end at 0.72 of the reach and 0.72 up; the snow starts a little wider and
            // lower, at 0.82 and 0.62, so its rim overhangs and no gap opens between them.
            mesh.Lathe(Needles, foot, [new(0, 0), new(reach, 0), new(reach * 0.72f, 0.72f)]);
            mesh.Lathe(Snow, foot, [new(reach * 0.82f, 0.62f), new(reach * 0.3f, 1.5f), new(0, 1.75f)]);
        }
        // The trunk ends at 0.9, just inside the lowest tier, which starts at 0.8.
        mesh.WithDetail(5).Lathe(Bark, default, [new(0.3f, 0), new(0.22f, 0.9f)]);
    }, scale: new Vector3(1, 1, 0.55f) * size);

    /// <summary>
    /// Each stone sinks into the one below: the first ends at 0.45 and the second starts near 0.37,
    /// then ends at 0.83 where the third starts near 0.78.
    /// </summary>
    static void Cairn(MeshBuilder mesh) => mesh
        .Dome(Slate.Lighter(0.2f), default, new(0.6f, 0.45f, 0.4f))
        .Clump(Slate.Lighter(0.3f), new(0.05f, 0.6f, 0), 0.42f, 0.55f)
        .Clump(Slate.Lighter(0.2f), new(-0.03f, 0.96f, 0), 0.28f, 0.65f)
        .Dome(Snow, new(-0.03f, 1.04f, 0), new(0.26f, 0.18f, 0.2f));

    /// <summary>
    /// The snow is a slightly larger dome around the stone, 0.06 to 0.07 more on each axis, so the
    /// two surfaces do not coincide.
    /// </summary>
    static void Boulder(MeshBuilder mesh) => mesh
        .Dome(Slate.Lighter(0.2f), default, new(0.8f, 0.85f, 0.5f))
        .Dome(Snow, new(0, 0.04f, 0), new(0.86f, 0.92f, 0.56f), 56);

    /// <summary>
    /// The body spans -0.15 to 1.25 and the head 1.05 to 2.05, so the scarf at 1.16 hides the
    /// joint. Eyes and arms are given for one side and mirrored; the nose stays outside that step
    /// because it points to one side.
    /// </summary>
    static void Snowman(MeshBuilder mesh) => mesh
        .Sphere(Snow, new(0, 0.55f, 0), 0.7f)
        .Sphere(Snow, new(0, 1.55f, 0), 0.5f)
        .WithDetail(8)
        .Torus(Needles, new(0, 1.16f, 0), 0.38f, 0.12f)
        .Lathe(Palette.Iron, new(0, 1.94f, 0), [new(0.46f, 0), new(0.3f, 0.08f), new(0.32f, 0.46f), new(0, 0.46f)], new(0, 0, -8))
        .WithDetail(5)
        .Cone(Color.Hex(0xff9a3c), new(0, 1.52f, -0.45f), new(0.24f, 1.48f, -0.8f), 0.09f)
        .Mirrored(side => side
            .Sphere(Palette.Ink, new(0.18f, 1.68f, -0.44f), 0.06f)
            .Stem(Bark, new(0.55f, 0.85f, 0), new(1.15f, 1.4f, 0), 0.12f));
}
