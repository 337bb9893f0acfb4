/*
 * Builds the barrel cannon from a level's placement. Place reads the settings, then hangs an
 * optional turn sign and the barrel from a stand, and gives barrelCannon the animator, smoke and
 * sound it works with. Meshes and animations are made on first use and shared by later barrels.
 */
namespace Vorrelin.Content;

/// <summary>The barrel cannon: open at the end that its arrow points to.</summary>
public static class Barrel
{
    /// <summary>
    /// The dark second profile runs from the rim at 1.2 to the middle at 1.1, closing the mouth
    /// with a shallow dish that looks hollow.
    /// </summary>
    static Mesh Cask => field ??= new MeshBuilder { Detail = 18 }
        .Lathe(Palette.Wood, default,
            [new(0, -1.3f), new(0.85f, -1.3f), new(1.1f, -0.7f), new(1.18f, 0), new(1.1f, 0.7f), new(0.95f, 1.2f)])
        .Lathe(Palette.Ink, default, [new(0.95f, 1.2f), new(0, 1.1f)])
        .Torus(Palette.Helpful, new(0, 1.22f, 0), 1.02f, 0.24f)
        .Torus(Palette.Helpful, new(0, -0.98f, 0), 0.98f, 0.14f)
        .Around(2, Vector3.UnitY, side => side.Extrude(Color.White, new(0, 0.08f, -1.12f), Outlines.Arrow(1.45f, 1.25f), 0.36f))
        .Build();

    /// <summary>Two arrows that chase each other round a barrel that turns.</summary>
    static Mesh TurnSign => field ??= new MeshBuilder { Detail = 6 }
        .Around(2, Vector3.UnitZ, arc => arc
            .Tube(Color.White,
                [.. Enumerable.Range(0, 7).Select(i => new Vector3(Outlines.Polar(i * 15, 2.1f), 0))], 0.04f, 0.11f)
            .Cone(Color.White, new(0, 2.1f, 0), new(-0.6f, 2.02f, 0), 0.3f))
        .Build();

    /// <summary>
    /// The animator sits on the cask, a part of the barrel, so the kick does not shift the trigger.
    /// </summary>
    static AnimatorController Recoil => field ??= new AnimatorController()
        .State("Idle", new AnimationClip(1.6f, loops: true).Scale("", (0, 1), (0.8f, 1.04f, 0.97f, 1.04f), (1.6f, 1)))
        .State("Shoot", new AnimationClip(0.6f)
            .Scale("", (0, 1), (0.1f, 1.35f, 0.65f, 1.35f), (0.17f, 0.78f, 1.35f, 0.78f), (0.6f, 1, Ease.OutElastic))
            .Move("", (0.1f, 0, 0, 0), (0.17f, 0, -0.6f, 0), (0.5f, 0, 0, 0)), then: "Idle", blend: 0);

    /// <summary>
    /// Linear easing keeps the speed even where 360 degrees meets 0.
    /// </summary>
    static AnimatorController Spin => field ??= new AnimatorController()
        .State("Spin", new AnimationClip(4, loops: true).Turn("", (0, 0, 0, 0), (4, 0, 0, 360, Ease.Linear)));

    [Thing("barrel", 'B')]
    static Entity Place(Placement at)
    {
        var turns = at.Setting("fixed") == null;
        var aim = at.Choice("fixed", Directions.Up, barrelCannon.Facings);
        var mirrored = at.Flag("clockwise");
        // The flag chooses a way of turning, which a fixed barrel lacks.
        if (mirrored && !turns) throw at.Error("expected either \"fixed\" or \"clockwise\"");

        // Half a turn about the upright axis makes the sign run the other way as seen from the
        // front.
        var stand = new Entity("Barrel Stand").At(at.Center).Turned(0, mirrored ? 180 : 0, 0);
        if (turns) stand.AddPart("Turn Sign", TurnSign, material: Material.Distant).Add(new Animator(Spin));
        var barrel = stand.AddChild(new Entity("Barrel") { Layer = Layers.Barrel });
        barrel.With(new SphereCollider(1.3f) { IsTrigger = true }, new barrelCannon
        {
            rotate = turns,
            direction = aim,
            left = mirrored,
            strength = at.Number("strength", 20),
            ani = barrel.AddPart("Cask", Cask).Add(new Animator(Recoil)),
            smoke = barrel.AddParticles("Smoke",
                Particles.Puff with { Burst = 14, Spread = 55, Speed = (6, 16) }, new(0, 1.4f, 0)),
            m_audio = barrel.Add(new AudioSource()),
            clip = CourseSounds.BarrelShot,
        });
        return stand;
    }
}
