/*
 * Makes the projectiles as templates: each call returns a new root with the moving body as its
 * child. The balls share Build, which sets up the body, model, trail, burst and a CannonBall, and
 * then lets the caller vary that component. The bomb is put together separately, since it is
 * solid, bounces and has a feeler for walls. Whoever fires one must turn its root with Aim,
 * because trails, tails and the feeler are placed for flight along -z.
 */
namespace Vorrelin.Content;

/// <summary>Everything that is fired. Each flies along the reverse of its forward axis: see <see cref="Aim"/>.</summary>
public static class Projectiles
{
    /// <summary>
    /// Radii that kill. Both are smaller than the drawn spheres, 0.52 and 0.6, and far inside the
    /// spikes, so a near miss stays a miss.
    /// </summary>
    const float BallRadius = 0.45f;
    const float BombRadius = 0.55f;

    static readonly Color Flame = Color.Hex(0xff9a2e);
    static readonly Color Plum = Color.Hex(0x8a4fd6);
    static readonly Color Yolk = Color.Hex(0xffb92e);
    static readonly Material Lit = new("lit ball") { Shading = Shading.Plain, Color = Palette.Gold };

    static Mesh IronBall => field ??= SpikedBall(Palette.Iron);
    static Mesh PlumBall => field ??= SpikedBall(Plum);
    static Mesh FireBall => field ??= SpikedBall(Flame);
    /// <summary>
    /// The cloud ball's core and spikes are separate meshes so that they can have different
    /// materials.
    /// </summary>
    static Mesh StormCore => field ??= new MeshBuilder { Detail = 14 }
        .Sphere(Palette.Ink.Lighter(0.1f), default, 0.52f)
        .Scowl(new(0, 0, -0.43f), 0.18f, Palette.Ink)
        .Build();

    /// <summary>
    /// The same ring as in SpikedBall, so this ball has the outline of the others. Keep the numbers
    /// in step.
    /// </summary>
    static Mesh StormSpikes => field ??= new MeshBuilder().SpikeRing(default, 8, 0.44f, 0.82f, 0.18f).Build();
    static Mesh Ember => field ??= new MeshBuilder().Sphere(Flame, default, 0.46f).Build();

    /// <summary>
    /// Stretches along +z, which trails behind a projectile that flies along -z.
    /// </summary>
    static Mesh FlameTail => field ??= new MeshBuilder { Detail = 8 }
        .Cone(Palette.Gold, new(0, 0, 0.2f), new(0, 0, 1.8f), 0.42f)
        .Around(4, Vector3.UnitZ, mesh => mesh.Cone(Flame, new(0, 0.2f, 0.2f), new(0, 0.5f, 1.3f), 0.26f))
        .Build();

    static Mesh EggShell => field ??= new MeshBuilder { Detail = 14 }
        .Ellipsoid(Palette.Cream, new(0, 0.03f, 0), new(0.45f, 0.56f, 0.45f))
        .SpikeRing(new(0, 0.02f, 0), 7, 0.38f, 0.74f, 0.16f)
        .Scowl(new(0, 0.03f, -0.38f), 0.15f, Palette.Ink)
        .Build();

    /// <summary>
    /// The spikes cover only the two sides, -25 to 45 and 135 to 205 degrees. That leaves the top,
    /// at 90, free for the fuse.
    /// </summary>
    static Mesh BombShell => field ??= new MeshBuilder { Detail = 14 }
        .Sphere(Palette.Ink.Lighter(0.14f), default, 0.6f)
        .Spikes(default, 3, -25, 45, 0.52f, 0.88f, 0.18f)
        .Spikes(default, 3, 135, 205, 0.52f, 0.88f, 0.18f)
        .Scowl(new(0, 0.05f, -0.5f), 0.19f, Palette.Danger)
        .WithDetail(8)
        .Cylinder(Palette.Steel, new(0, 0.5f, 0), new(0, 0.76f, 0), 0.2f, 0.04f)
        .Tube(Palette.Cream, [new(0, 0.7f, 0), new(0.03f, 0.95f, 0), new(0.2f, 1.1f, 0)], 0.06f)
        .Extrude(Palette.Gold, new(0.24f, 1.14f, 0), Outlines.Star(6, 0.24f, 0.11f), 0.14f, 0.02f)
        .Build();

    /// <summary>
    /// Puff is a single burst. Without a burst, and with a rate and a loop, it becomes a steady
    /// trail.
    /// </summary>
    static ParticleStyle Smoke => field ??= Particles.Puff with
    {
        Burst = 0,
        Rate = 22,
        Duration = 1,
        Loops = true,
        Life = (0.25f, 0.45f),
        Speed = (0.8f, 2.4f),
        Size = (0.35f, 0.7f),
    };

    /// <summary>
    /// Copied from Smoke, so a change to the rate or life there shows here as well.
    /// </summary>
    static ParticleStyle Sparks => field ??= Smoke with { Colors = [Palette.Gold, Flame], Size = (0.18f, 0.34f), Speed = (1, 3) };

    static ParticleStyle Fire => field ??=
        Particles.Puff with { Colors = [Palette.Gold, Flame, Color.White], Burst = 16, Speed = (4, 10) };

    static ParticleStyle Splat =>
        field ??= Particles.Debris with { Colors = [Palette.Cream, Color.White, Yolk], Size = (0.2f, 0.4f) };

    /// <summary>The rotation that sends a projectile in a direction of the play plane.</summary>
    public static Quaternion Aim(string direction) => Maths.LookRotation(-Directions.Vector(direction));

    /// <summary>8 units a second.</summary>
    public static Entity Ball() => Build("CannonBall", IronBall, Smoke, Particles.Puff);

    /// <summary>6 units a second.</summary>
    public static Entity SlowBall() =>
        Build("JumpCannonBall", PlumBall, Smoke, Particles.Puff, ball => ball.jumpCannonBall = true);

    /// <summary>
    /// Differs from Ball in its mesh, its burst and its sound, which replaces the one that Build
    /// has already set.
    /// </summary>
    public static Entity Egg() => Build("Egg", EggShell, Smoke, Splat, ball => ball.clip = EnemySounds.EggCrack);

    /// <summary>The cloud boss's.</summary>
    public static Entity FlashingBall() => Build("CloudBall", StormCore, Sparks, Particles.Stars, ball =>
    {
        // The model starts out glossy, the same material as black, so the ball begins in its dark
        // state.
        ball.cloudBoss = true;

        // Only the core flashes: the spikes keep the colour of everything else that kills.
        ball.mr.Entity.AddPart("Spikes", StormSpikes, material: Material.Glossy);
        (ball.yellow, ball.black) = (Lit, Material.Glossy);
    });

    /// <summary>The opening story's. The scene needs a <see cref="CannonBall.IntroTarget"/>.</summary>
    public static Entity IntroBall() => Build("IntroBall", PlumBall, Sparks, Particles.Puff, ball =>
    {
        ball.intro = true;
        ball.clip = HazardSounds.Blast;
        ball.explosion = Blasts.Harmless;
    });

    /// <summary>The eye boss's. The scene needs a <see cref="CannonBall.EyeTarget"/>.</summary>
    public static Entity EyeBall() => Build("EyeBall", FireBall, Sparks, Fire, ball =>
    {
        ball.eyeCannonBall = true;
        // The burning ball is built but hidden, and its tail is off, so the shot starts as a plain
        // ember. The parts for lighting it are made here and handed over ready: tail, Ignite and
        // clip2.
        ball.mr.Enabled = false;
        ball.Entity.AddPart("Ember", Ember, material: Material.Unlit);
        ball.tail = ball.Entity.AddPart("Tail", FlameTail, material: Material.Unlit);
        ball.tail.Active = false;
        ball.Ignite = ball.Entity.AddParticles("Ignite", Fire);
        ball.clip2 = HazardSounds.Ignition;
        ball.explosion = Blasts.Harmless;
    });

    /// <summary>Fire it left or right: it falls along its own up axis.</summary>
    public static Entity Bomb()
    {
        var root = new Entity("CannonBomb");
        // Not a trigger, unlike the balls' collider: the bomb has to meet the ground to bounce off
        // it.
        var body = root.AddChild("Bomb").Deadly(new SphereCollider(BombRadius));
        body.Tag = Tags.IgnoreProjectiles;
        var model = body.AddPart("Model", BombShell, material: Material.Glossy).With(new LooksAhead());
        // The trail starts at a height of 1.1, where the fuse ends. The body must exist before the
        // component, which receives it as rb.
        var bomb = body.Add(new CannonBomb
        {
            rb = body.Add(new Body { IsSteered = true }),
            node_3 = model,
            m_audio = body.AddNearbyAudio(),
            clip = HazardSounds.BombBurst,
            clip2 = HazardSounds.BombBounce,
            landDust = body.AddParticles("Burst", Fire),
            SmokeTrail = body.AddParticles("Trail", Sparks, new(0, 1.1f, 0)),
        });

        // Only the leading side has a feeler: one behind would find the cannon that the bomb is leaving.
        var feeler = body.AddChild("Feeler", new(0, 0.1f, -BombRadius));
        // The box spans heights -0.2 to 0.4 while the bomb reaches down to -0.55, so a floor that
        // it bounces on does not count as a wall.
        feeler.Tag = Tags.IgnoreProjectiles;
        feeler.With(new BoxCollider(new(0.4f, 0.6f, 0.2f)) { IsTrigger = true }, new cannonBombWallHit { bomb = bomb });
        return root;
    }

    /// <summary>
    /// The body is a trigger on a kinematic Body, so it touches without pushing and is not moved by
    /// gravity or collisions.
    /// </summary>
    static Entity Build(string name, Mesh mesh, ParticleStyle trail, ParticleStyle burst, Action<CannonBall>? vary = null)
    {
        var root = new Entity(name);
        var body = root.AddChild("Ball").Deadly(new SphereCollider(BallRadius) { IsTrigger = true });

        // Balls whose paths cross pass through each other, so every cannon keeps its beat.
        body.Tag = Tags.IgnoreProjectiles;
        // The trail starts 0.6 along +z, just behind the ball in flight.
        var ball = body.Add(new CannonBall
        {
            rb = body.Add(new Body { IsKinematic = true }),
            mr = body.AddPart("Model", mesh, material: Material.Glossy).With(new LooksAhead()).Get<MeshRenderer>(),
            m_audio = body.AddNearbyAudio(),
            clip = HazardSounds.BallBurst,
            landDust = body.AddParticles("Burst", burst),
            SmokeTrail = body.AddParticles("Trail", trail, new(0, 0, 0.6f)),
        });
        // Runs last, so it can replace the defaults above and can rely on mr and the ball's entity
        // being there.
        vary?.Invoke(ball);
        return root;
    }

    static Mesh SpikedBall(Color color) => new MeshBuilder { Detail = 14 }
        .Sphere(color, default, 0.52f)
        .SpikeRing(default, 8, 0.44f, 0.82f, 0.18f)
        .Scowl(new(0, 0, -0.43f), 0.18f, Palette.Ink)
        .Build();
}
