/*
 * Makes spiked boulders that roll along the play plane, and the level object that sends them out.
 * Generator reads and checks the settings of a placement, then gives BoulderGenerator a function
 * that calls Build for a fresh boulder. Each boulder in turn holds Rubble as a function, for when
 * it gets stuck. Meshes, animation and particle styles are made once and shared.
 */
namespace Vorrelin.Content;

/// <summary>Spiked boulders and the caves that they tumble out of.</summary>
public static class Boulders
{
    public const float Radius = 1.3f;

    static readonly Color Rock = Color.Hex(0x9a8fa8);

    /// <summary>It rolls about its x axis, so it has a face at either end of it.</summary>
    static Mesh Stone => field ??= new MeshBuilder { Detail = 16 }
        .Sphere(Rock, default, Radius + 0.04f)
        .Around(2, Vector3.UnitY, mesh => mesh.Group(default, Flank, new(0, 90, 0)))
        .Group(default, mesh => mesh.SpikeRing(default, 10, 1.2f, 1.8f, 0.32f), new(0, 90, 0))
        .Build();

    /// <summary>
    /// Its pieces are centred 1.7 or more behind the plane, beyond the boulder's radius of 1.3, so
    /// the rock comes out in front of them.
    /// </summary>
    static Mesh Cave => field ??= new MeshBuilder { Detail = 8 }
        .Extrude(Palette.Ink, new(0, 0, 1.75f), Outlines.Polygon(12, 1.7f), 0.2f)
        .Around(5, Vector3.UnitZ, mesh => mesh
            .Box(Rock.Darker(0.25f), new(0, 1.85f, 1.7f), new(1.3f, 0.8f, 0.8f), 0.25f)
            .Box(Rock.Darker(0.4f), new(0, -1.8f, 1.75f), new(1.2f, 0.7f, 0.6f), 0.25f))
        .Build();

    /// <summary>
    /// Runs on the Rock part alone, so the collider on the root is not scaled with it.
    /// </summary>
    static AnimatorController Emerge => field ??= new AnimatorController()
        .State("Emerge", new AnimationClip(0.2f).Scale("", (0, 0.7f), (0.2f, 1, Ease.OutBack)), blend: 0);

    static ParticleStyle Dust => field ??= Particles.Dust with { Burst = 12, Size = (0.5f, 0.9f), Speed = (5, 10) };

    static ParticleStyle Chips => field ??=
        Particles.Debris with { Colors = [Rock, Rock.Darker(0.3f)], Burst = 18, Size = (0.5f, 1.1f), Speed = (5, 11) };

    /// <summary>Rolls along its forward axis, which should lie along x.</summary>
    public static Entity Build(float speed = 5, bool quiet = false)
    {
        var root = new Entity("Boulder").Deadly(new SphereCollider(Radius));
        return root.With(
            new Body
            {
                UseGravity = true,
                GravityScale = 2.5f,
                Mass = 20,
                Friction = 1,
                FreezeRotation = true,
                StaysInPlane = true,
            },
            new CrumblesWhenStuck { radius = Radius, rubble = Rubble },
            new Boulder
            {
                speed = speed,
                stuntBoulder = quiet,
                node = root.AddPart("Rock", Stone).With(new Animator(Emerge)),
                m_audio = root.AddNearbyAudio(),
                Thud = HazardSounds.BoulderThud,
                landDust = root.AddParticles("Dust", Dust, new(0, 0.2f - Radius, 0)),
            });
    }

    [Thing("boulders")]
    static Entity Generator(Placement at)
    {
        var speed = at.Within("speed", 5, 2, 10);
        var quiet = at.Flag("quiet");
        var yaw = at.Flag("left") ? -90 : 90;
        var every = at.Within("every", 4, 1, 60);
        if (at.GroundToward(-Vector3.UnitY)) throw at.Error("expected air below the place where boulders appear");
        // Interval times speed is about how far one boulder is ahead of the next, and must be at
        // least 5.2, or two diameters. The usual 4 s at speed 5 gives 20 and passes; 1 s at speed
        // 5 gives 5 and is refused.
        if (every * speed < Radius * 4)
            throw at.Error("expected boulders far enough apart not to jam: raise \"every\" or \"speed\"");

        var root = new Entity("Boulders").At(at.Center).Turned(0, yaw, 0);
        // Undoes the root's turn; otherwise the cave's depth would point along x instead of behind
        // the plane.
        root.AddPart("Cave", Cave).Turned(0, -yaw, 0);
        var marker = root.Add(new MeshRenderer(Stone));
        return root.With(new BoulderGenerator { boulder = () => Build(speed, quiet), frequency = every, rend = marker });
    }

    /// <summary>
    /// The time limit from Scatter covers the sound too, as both sit on one entity.
    /// </summary>
    static Entity Rubble()
    {
        var rubble = Blasts.Scatter("Rubble", Chips);
        return rubble.With(new frogSound { m_audio = rubble.AddNearbyAudio(), clip = HazardSounds.Crumble });
    }

    /// <summary>
    /// Draws a face toward negative z, which Stone turns by 90 degrees and repeats to put one at
    /// either end of the x axis. The detail is lowered only after the scowl and fangs, for the
    /// three boxes around them.
    /// </summary>
    static void Flank(MeshBuilder mesh) => mesh
        .Scowl(new(0, 0.2f, -1.16f), 0.33f, Palette.Ink)
        .Fangs(new(0, -0.5f, -1.23f), 0.9f)
        .WithDetail(6)
        .Around(3, Vector3.UnitZ, _ => mesh
            .Box(Rock.Darker(0.2f), new(0.15f, 0.98f, -0.68f), new(0.6f, 0.4f, 0.4f), 0.12f, new(-35, 0, 0)));
}
