/*
 * Gives the moonlit reef its colours, ground style, sea life, backdrop and sky by overriding the
 * members of World. Style, Flora and Vistas are built once, on first read. The glowing props hand
 * Sculpted two callbacks, one for the body and one for the lights, and both read the same list of
 * points, so each bead sits on its stem. Coral first has Limbs grow a branching skeleton and then
 * has Limb wrap each piece in a surface.
 */
using static Vorrelin.Content.PropShapes;

namespace Vorrelin.Content;

/// <summary>
/// World 5: a reef under the moon. Its pale rim and sand keep every edge plain in the dark, the undersides too.
/// </summary>
sealed class SeaWorld() : World("sea")
{
    static readonly Color Reef = Color.Hex(0x7a66c6), Sand = Color.Hex(0xe6defc), Kelp = Color.Hex(0x2f9a90);
    static readonly Color Mint = Color.Hex(0xa8ffb0), Orchid = Color.Hex(0xd59bff), Amber = Color.Hex(0xffcf94);

    public override Color Accent => Color.Hex(0x7563e0);

    private protected override GroundStyle Style => field ??= new()
    {
        Soil = Reef,
        Pattern = GroundPatterns.Strata(Reef, Color.Hex(0xb9a8f2)),
        Rim = Color.Hex(0xd2c8ff),
        Deep = Color.Hex(0x8884b0),
        Trim = Sand,
        Fringe = Color.Hex(0x4fc9a8),
        Lobes = 3,
        Droop = (0.12f, 0.3f),
    };

    /// <summary>
    /// Coral serves as shrub and landmark alike: 2 forks make 1 + 2 + 4 = 7 limbs, 3 forks make 15.
    /// </summary>
    private protected override Flora Flora => field ??= new()
    {
        Cover =
        [
            Tuft(Kelp, 0.9f), Tuft(Kelp.Lighter(0.15f)),
            Rocks(Reef.Lighter(0.3f), 0.6f), Polyps(Mint), Polyps(Orchid), Shell(Amber),
        ],
        Shrubs = [Coral(Orchid, 0.55f, 2), Coral(Mint, 0.5f, 2), Coral(Amber, 0.5f, 2), Sponges(Mint), Sponges(Amber)],
        Landmarks = [Coral(Orchid, 1.5f, 3), Coral(Mint, 1.3f, 3), Sculpted(6, KelpStand)],
        Hanging = [Droplets(Mint), Droplets(Orchid), Sculpted(6, mesh => mesh.Vine(Kelp, 0, 1.8f))],
        Inlays = [Sculpted(6, Starfish), Sculpted(6, mesh => mesh.Group(new(0, 0, -0.3f), shell => shell.Add(Shell(Sand).Mesh)))],
        Dwellers =
        [
            new(0.14f, 2, _ => SwayerTemplates.Tentacle()),
            new(0.09f, 4, dice => LightTemplates.Jellyfish().At(0, dice.Between(4, 8), LightTemplates.FloatDepth)),
            new(0.1f, 1, dice => LightTemplates.Sparkle(dice.Pick(0, 1, 2, 3)).At(0, dice.Between(0.5f, 1.4f), -0.6f)),
        ],
    };

    private protected override IReadOnlyList<Vista> Vistas => field ??= SeaScenery.Paint();

    /// <summary>
    /// The light travels down and to the left, away from the moon that SeaScenery paints on the
    /// right. Turn one and the other has to follow.
    /// </summary>
    public override Atmosphere Sky() => new()
    {
        SkyTop = Color.Hex(0x0e1240),
        SkyMiddle = Color.Hex(0x35409a),
        SkyBottom = Color.Hex(0x6a62c0),
        LightDirection = new Vector3(-0.4f, -0.72f, 0.56f),
        Light = Color.Hex(0xf0f2ff),
        Shade = Color.Hex(0x9a9ade),
        Haze = Color.Hex(0x26327f),
    };

    static Prop Coral(Color light, float size, int forks)
    {
        // The list is needed: Limbs draws from the dice as it is read, so a second reading would
        // grow another coral and the beads would miss the tips. The seed depends on forks and size
        // alone, so the mint and amber shrubs share one shape.
        var limbs = Limbs(default, 90, size, forks, new Dice(forks, (int)(size * 100))).ToList();
        var flesh = Coat.Graded(Color.Lerp(Reef, light, 0.2f), 0, Color.Lerp(Reef, light, 0.75f), size * 2.6f);
        // Forks counts the branchings still ahead, so the trunk is thickest: at size 1.5 with 3
        // forks its radius is 0.26, against 0.15 at the tips. Only limbs with none left carry a
        // bead.
        return Sculpted(
            5,
            mesh => limbs.ForEach(limb => Limb(mesh, flesh, limb.From, limb.To, size * (0.1f + 0.025f * limb.Forks))),
            lights => limbs.FindAll(limb => limb.Forks == 0).ForEach(tip => lights.Bead(light, tip.To, 0.08f + size * 0.1f)));
    }

    /// <summary>
    /// Yields a limb before its branches, depth first, with one dice passed through the whole
    /// recursion. Headings are in degrees, with 90 straight up.
    /// </summary>
    static IEnumerable<(Vector3 From, Vector3 To, int Forks)> Limbs(
        Vector3 from, float heading, float length, int forks, Dice dice)
    {
        var to = from + new Vector3(Outlines.Polar(heading, length), 0);
        yield return (from, to, forks);
        if (forks == 0) yield break;
        foreach (var side in (int[])[-1, 1])
        {
            // Pulls the heading 35% of the way back to upright before it forks by 24 to 40
            // degrees. From 60 it becomes 70.5, give or take the fork. With up to 3 forks the lean
            // stays below 83 degrees, so no limb points down.
            var onward = float.Lerp(heading, 90, 0.35f) + side * dice.Between(24, 40);
            foreach (var limb in Limbs(to, onward, length * dice.Between(0.62f, 0.9f), forks - 1, dice)) yield return limb;
        }
    }

    /// <summary>Half a pipe, since its back is never seen.</summary>
    static void Limb(MeshBuilder mesh, Coat coat, Vector3 from, Vector3 to, float radius) =>
        mesh.Surface(coat, 1, 3, (end, step) =>
        {
            // Steps 0 to 3 sweep 180 degrees from one side across the front, the side of negative
            // Z, to the other.
            var normal = new Vector3(Outlines.NormalOf(from.Xy(), to.Xy()) * Maths.Cos(60 * step), -Maths.Sin(60 * step));
            // Running 6% past the end covers the joint with the next limbs. The 18% taper brings a
            // trunk of 0.26 down to 0.215, close to the 0.225 at which its branches start.
            return (Vector3.Lerp(from, to, end * 1.06f) + normal * radius * (1 - 0.18f * end), normal);
        });

    static Prop Polyps(Color light)
    {
        Vector3[] tips = [new(-0.3f, 0.45f, 0), new(0, 0.75f, 0), new(0.3f, 0.55f, 0)];
        return Sculpted(
            6,
            mesh => Array.ForEach(tips, tip => mesh.Stem(Kelp, default, tip, 0.09f)),
            lights => Array.ForEach(tips, tip => lights.Bead(light, tip, 0.12f)));
    }

    static Prop Sponges(Color light)
    {
        // X and Z place a tube and Y is its height. The tube is widest at 70% of that and closes
        // to 0.2 at the mouth, just wider than the bead of 0.18.
        Vector3[] mouths = [new(-0.45f, 0.8f, 0), new(0, 1.35f, 0.1f), new(0.45f, 1, -0.1f)];
        var flesh = Coat.Graded(Reef, 0, Color.Lerp(Reef, light, 0.7f), 1.3f);
        return Sculpted(
            7,
            mesh => Array.ForEach(mouths, top =>
                mesh.Lathe(flesh, top with { Y = 0 }, [new(0.14f, 0), new(0.25f, top.Y * 0.7f), new(0.2f, top.Y)])),
            lights => Array.ForEach(mouths, top => lights.Bead(light, top, 0.18f)));
    }

    static Prop Droplets(Color light)
    {
        // These are the lower ends; the stems run up to 0.1 above the origin from which the prop
        // hangs.
        Vector3[] drops = [new(-0.35f, -0.9f, 0), new(0.05f, -1.7f, 0), new(0.4f, -1.2f, 0)];
        return Sculpted(
            6,
            mesh => Array.ForEach(drops, drop => mesh.Stem(Kelp, drop, drop with { Y = 0.1f }, 0.06f)),
            lights => Array.ForEach(drops, drop => lights.Bead(light, drop, 0.13f)));
    }

    static Prop Shell(Color color) => Sculpted(6, mesh => mesh.Fan(color, default, 5, 0.6f, 0.3f, 44));

    static void KelpStand(MeshBuilder mesh)
    {
        // Vine grows downward, so a turn of about 180 degrees stands it up, with the outer strands
        // tilted by 5.6. Dividing the height by 1.5 offsets the scale: 4.8 is built as 3.2.
        foreach (var (x, height) in ((float, float)[])[(-0.7f, 3), (0, 4.8f), (0.7f, 3.7f)])
            mesh.Group(new(x, 0, x * 0.2f), strand =>
                strand.Vine(Kelp.Lighter(x * 0.1f + 0.1f), 0, height / 1.5f), new(0, 0, 180 - x * 8), new(1.5f));
    }

    /// <summary>
    /// Rounded softens the star's corners before the outline is given its thickness of 0.24.
    /// </summary>
    static void Starfish(MeshBuilder mesh) =>
        mesh.Extrude(Orchid.Darker(0.2f), default, Outlines.Rounded(Outlines.Star(5, 0.7f, 0.26f), 1),
            0.24f, 0.05f, new(0, 0, 20));
}
