/*
 * Describes the jungle world through the members it overrides from World: ground style, plants and
 * creatures, backdrop and sky. Style, Flora and Vistas are built when first read and then kept, so
 * their textures and meshes are made once for each world, while Sky gives a new Atmosphere at
 * every call. The methods at the end model the plants and the idol that Flora lists.
 */
using static Vorrelin.Content.PropShapes;

namespace Vorrelin.Content;

/// <summary>World 2: mossy rock, giant trees and waterfalls in a green mist.</summary>
sealed class JungleWorld() : World("jungle")
{
    static readonly Color Rock = Color.Hex(0x8a6f55), Moss = Color.Hex(0x8fd636);
    static readonly Color Fern = Color.Hex(0x35b35a), Jade = Color.Hex(0x1f9a68);
    static readonly Color Bark = Color.Hex(0x8f6a48), Stone = Color.Hex(0x9fb3a2), Orchid = Color.Hex(0xffa24d);

    public override Color Accent => Color.Hex(0x1fa873);

    /// <summary>
    /// Rock stands twice among the five stones, so two boulders in five have the plain soil colour.
    /// The wide droop gives mostly short scallops, about 0.28 on average, with a rare one near 0.7.
    /// </summary>
    private protected override GroundStyle Style => field ??= new()
    {
        Soil = Rock,
        Pattern = GroundPatterns.Boulders(Color.Hex(0x57443e), 3, Rock, Rock,
            Color.Hex(0x7d6650), Color.Hex(0x94785a), Color.Hex(0x7a7650)),
        Rim = Color.Hex(0xab8d66),
        Deep = Color.Hex(0x7d8f96),
        Trim = Moss,
        Fringe = Color.Hex(0x2f8f48),
        Lobes = 3,
        Droop = (0.14f, 0.7f),
    };

    /// <summary>
    /// Creatures are made by functions that receive a dice, so their heights and kinds vary from
    /// place to place and yet repeat at every load. The blossom at -2.15 sits just under the end of
    /// its vine, which is 2 long; change the two together.
    /// </summary>
    private protected override Flora Flora => field ??= new()
    {
        Cover = [Tuft(Moss, 0.9f), Tuft(Fern, 1), Ferns(Fern, 5, 1), Ferns(Moss, 4, 0.8f), Flowers(Jade, Orchid, Palette.Cream)],
        Shrubs =
        [
            Ferns(Jade, 7, 1.9f), Ferns(Fern, 5, 1.7f), Sculpted(6, ElephantEars), Sculpted(6, ElephantEars), Sculpted(7, Idol),
        ],
        Landmarks = [Palm(Bark, Fern, 5.4f), Palm(Bark, Jade.Lighter(0.1f), 4), Sculpted(6, Bamboo)],
        Hanging =
        [
            Sculpted(6, mesh => mesh.Vine(Fern, -0.3f, 2.8f).Vine(Moss, 0.35f, 1.4f)),
            Sculpted(6, mesh => mesh.Vine(Jade, 0, 2).Blossom(Orchid, Palette.Cream, new(0, -2.15f, -0.15f), 0.26f)),
        ],
        Inlays = [Sculpted(6, mesh => mesh.Fan(Fern, new(0, -0.3f, -0.25f), 5, 0.9f, 0.3f, 70)), Cobbles(Stone)],
        Dwellers =
        [
            new(0.12f, 1, _ => SwayerTemplates.Mushroom()),
            new(0.1f, 3, dice => ButterflyTemplate.Firefly().At(0, dice.Between(2.2f, 3.6f))),
            new(0.04f, 3, dice => BirdTemplate.Build(BirdTemplate.Parakeet, dice.Chance(0.5f))),
            new(0.04f, 3, dice => ButterflyTemplate.Butterfly(ButterflyTemplate.Violet).At(0, dice.Between(2.2f, 3))),
        ],
        HasSprings = true,
    };

    private protected override IReadOnlyList<Vista> Vistas => field ??= JungleScenery.Paint();

    /// <summary>
    /// SkyBottom and Haze must stay the mist that the backdrop is painted with, or its layers would
    /// stand out against the sky.
    /// </summary>
    public override Atmosphere Sky() => new()
    {
        SkyTop = Color.Hex(0xe9f7b8),
        SkyMiddle = Color.Hex(0xb4e8c0),
        SkyBottom = JungleScenery.Mist,
        Light = Color.Hex(0xfffdea),
        Shade = Color.Hex(0x8fb2bd),
        Haze = JungleScenery.Mist,
    };

    /// <summary>
    /// The width follows the length, so large and small ferns keep their shape: 1.9 long is about
    /// 0.46 wide.
    /// </summary>
    static Prop Ferns(Color color, int leaves, float length) =>
        Sculpted(6, mesh => mesh.Fan(color, default, leaves, length, length * 0.24f, 42));

    static void ElephantEars(MeshBuilder mesh)
    {
        // Multiplying by UnitZ keeps just the depth, so each stem rises from the middle at its own
        // leaf's depth. The turn comes from the sideways offset: a leaf at -0.3 turns by 51 and
        // one at 0.3 by -51, so they fall to opposite sides.
        foreach (var (i, top) in ((Vector3[])[new(0.05f, 1.1f, 0.1f), new(-0.3f, 0.6f, -0.05f), new(0.3f, 0.45f, -0.2f)]).Index())
            mesh.Stem(Jade, top * Vector3.UnitZ, top).Leaf(i == 0 ? Jade : Fern, top, 1.05f, 0.8f, -top.X * 170, -top.X);
    }

    /// <summary>
    /// The front faces -Z. The box is 0.7 deep, so its face is at -0.35, and the dark marks at
    /// -0.36 lie just outside it. One mark is given for the right side, and Mirrored adds its twin.
    /// </summary>
    static void Idol(MeshBuilder mesh) => mesh
        .Box(Stone, new(0, 0.62f, 0), new(1, 1.3f, 0.7f), 0.26f)
        .Dome(Moss, new(0, 1.1f, 0), new(0.56f, 0.32f, 0.42f))
        .Stem(Stone.Darker(0.4f), new(0, 0.3f, -0.36f), new(0, 0.38f, -0.36f), 0.4f)
        .Mirrored(side => side.Stem(Stone.Darker(0.4f), new(0.2f, 0.72f, -0.36f), new(0.2f, 0.82f, -0.36f), 0.2f));

    static void Bamboo(MeshBuilder mesh)
    {
        // Each joint is one unit high and widens from 0.12 to 0.17 at its top, which makes the
        // ring where the next one begins. A cane needs at least two joints, because its side leaf
        // grows two below the tip. The tilt of -x * 6 is 4.2 for the left cane and -3.6 for the
        // right, so they lean opposite ways while the middle one stands straight.
        foreach (var (x, joints) in ((float, int)[])[(-0.7f, 4), (0, 6), (0.6f, 5)])
        {
            mesh.Group(new(x, 0, 0), cane =>
            {
                for (var i = 0; i < joints; i++)
                    cane.Lathe(Coat.Graded(Fern, 0, Moss.Lighter(0.2f), 1), new(0, i, 0),
                        [new(0.13f, 0), new(0.12f, 0.85f), new(0.17f, 1)]);
                cane.Fan(Fern, new(0, joints, 0), 3, 1.1f, 0.26f, 55)
                    .Leaf(Fern, new(0, joints - 2, -0.2f), 1, 0.24f, x < 0 ? 60 : -60);
            }, new(0, 0, -x * 6));
        }
    }
}
