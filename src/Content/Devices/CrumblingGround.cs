/*
 * Builds a block of loose-looking clods that shakes, flashes white and breaks into rubble. Build
 * hangs the clods under a "Visible" child, while the collider, animator, sound and particles
 * belong to the block itself, so hiding the clods leaves the particles able to show. A thin
 * trigger on top holds a reference to the CollapsingGround script, which has the animator, sounds
 * and rubble at hand.
 */
namespace Vorrelin.Content;

/// <summary>Crumbling ground: a cell of dry clods that barely hold together.</summary>
public static class CrumblingGround
{
    static readonly Color Clay = Color.Hex(0xe9b872);

    /// <summary>
    /// The dark box is smaller and shallower than the clods, so it shows only as shadow in the
    /// cracks between them.
    /// </summary>
    static Mesh Clods => field ??= new MeshBuilder()
        .Box(Clay.Darker(0.7f), new(0, 0.15f, 0), new(1.6f, 1.3f, Blocks.Depth - 0.5f))
        .Clod(0.1f, [new(-1, 1), new(-1, 0.25f), new(-0.45f, 0.05f), new(-0.08f, 0.5f), new(-0.28f, 1)])
        .Clod(0, [new(-0.18f, 1), new(0.02f, 0.5f), new(0.42f, 0.16f), new(1, 0.36f), new(1, 1)])
        .Clod(0.16f, [new(-0.03f, 0.4f), new(-0.38f, 0), new(-0.22f, -0.55f), new(0.25f, -0.48f), new(0.36f, 0.09f)])
        .Clod(0.22f, [new(-0.98f, 0.14f), new(-0.9f, -0.6f), new(-0.55f, -0.82f), new(-0.32f, -0.55f), new(-0.48f, -0.05f)])
        .Clod(0.12f, [new(0.46f, 0.07f), new(0.35f, -0.52f), new(0.66f, -0.74f), new(0.94f, -0.42f), new(0.98f, 0.25f)])
        .Clod(0.3f, [new(-0.24f, -0.64f), new(-0.3f, -0.86f), new(0.05f, -1), new(0.38f, -0.8f), new(0.26f, -0.58f)])
        .Build();

    /// <summary>
    /// Clips reach "Clods" and "Grit" by name, so those names must match Build. White has no blend,
    /// which makes the flash immediate, and its cue swaps the material of this block's renderer; no
    /// other state here cues the old one back.
    /// </summary>
    static AnimatorController Moves => field ??= new AnimatorController()
        .State("Idle", AnimationClip.Rest)
        .State("Crumble", new AnimationClip(0.12f, loops: true)
            .Turn("Clods", (0, 0, 0, -2.5f), (0.06f, 0, 0, 2.5f), (0.12f, 0, 0, -2.5f))
            .Throws(0, "Grit"))
        .State("White", new AnimationClip(0.1f)
            .Scale("Clods", (0, 1), (0.1f, 1.12f))
            .Cue(0, "Clods", clods => clods.Get<MeshRenderer>().Material = Material.PlainWhite), blend: 0)
        .Triggers("Crumble", "White");

    static ParticleStyle Rubble => field ??=
        Particles.Debris with { Colors = [Clay, Clay.Darker(0.25f)], Speed = (1, 5), Volume = new(1.6f) };

    /// <summary>
    /// Starts from Rubble to keep its clay colours, but sheds one slow crumb per shake from a flat
    /// layer near the block's underside.
    /// </summary>
    static ParticleStyle Grit => field ??=
        Rubble with { Burst = 1, Speed = (0, 1), Size = (0.14f, 0.26f), Volume = new(1.6f, 0, 1.6f) };

    public static Entity Build()
    {
        var block = Blocks.Solid("Crumbling Ground");
        var visible = block.AddChild("Visible");
        visible.AddPart("Clods", Clods);
        block.AddParticles("Grit", Grit, new(0, -0.8f, 0));
        var ground = new CollapsingGround
        {
            ani = block.Add(new Animator(Moves)),
            clip = DeviceSounds.Crumble,
            clip2 = DeviceSounds.Crack,
            node_2 = visible,
            popDust = block.AddParticles("Rubble", Rubble),
        };

        // Narrower than the block, so that brushing its side does not count as standing on it.
        block.AddChild("Top", new(0, 1.2f, 0)).With(
            new BoxCollider(new(1.4f, 0.4f, 2)) { IsTrigger = true },
            new collapsingGroundTrigger { ground = ground });
        return block.With(new AudioSource(), ground);
    }

    [Thing("crumbling", '~')]
    static Entity Place(Placement at) => Build().At(at.Center);

    /// <summary>
    /// Shade darkens a clod and also makes it shallower, so neighbours stand at different depths:
    /// 0.3 gives a depth of 2.3 instead of 2.6.
    /// </summary>
    static MeshBuilder Clod(this MeshBuilder mesh, float shade, Vector2[] outline) =>
        mesh.Extrude(Clay.Darker(shade), default, outline, Blocks.Depth - shade, 0.08f);
}
