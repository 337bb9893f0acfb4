/*
 * Builds the chicken from a placement: the ground beneath decides whether it sits or hovers, the
 * options choose its aim and its missile, and impossible pairs are refused before an entity
 * exists. Build hangs the meshes under root, skin and model, then hands the Chicken behaviour its
 * timing, missile, animator, feathers and sound. The clips reach their parts by the names "Body",
 * "WingL" and "WingR", so Build and Controller must agree on them. Meshes, controllers and the
 * particle style are made on first use and shared between chickens.
 */
namespace Vorrelin.Content;

/// <summary>A cross hen who fires eggs from under her tail, or drops them as she hovers.</summary>
public static class Chickens
{
    static readonly Color Feathers = Color.Hex(0xb5683a);
    static readonly Color Beak = Color.Hex(0xffa928);
    static readonly Color Straw = Color.Hex(0xe6bd62);

    /// <summary>
    /// Both spike fans are turned a quarter about the vertical, so that comb and tail run along the
    /// body instead of across it.
    /// </summary>
    static Mesh Hen => field ??= new MeshBuilder { Detail = 14 }
        .Ellipsoid(Feathers, new(0, 0.8f, 0.05f), new(0.8f, 0.7f, 0.9f))
        .Sphere(Palette.Cream, new(0, 1.42f, -0.38f), 0.55f)
        .Ellipsoid(Palette.Cream, new(0, 0.9f, -0.42f), new(0.54f, 0.52f, 0.48f))
        .Scowl(new(0, 1.5f, -0.82f), 0.19f, Palette.Ink)
        .Group(new(0, 1.42f, -0.36f), mesh => mesh.Spikes(default, 3, 55, 125, 0.42f, 1.12f, 0.22f), new(0, 90, 0))
        .Group(new(0, 0.85f, 0.3f), mesh => mesh.Spikes(default, 3, 118, 170, 0.5f, 1.3f, 0.26f), new(0, 90, 0))
        .WithDetail(8)
        .Cone(Beak, new(0, 1.26f, -0.82f), new(0, 1.18f, -1.36f), 0.2f)
        .Build();

    static Mesh Wing => field ??= new MeshBuilder { Detail = 8 }
        .Ellipsoid(Feathers.Darker(0.25f), new(0, -0.3f, 0.1f), new(0.16f, 0.44f, 0.52f))
        .Build();

    static Mesh Nest => field ??= new MeshBuilder()
        .Torus(Straw, new(0, 0.16f, 0), 0.74f, 0.2f)
        .WithDetail(6)
        .Around(7, Vector3.UnitY, mesh =>
            mesh.Capsule(Straw.Darker(0.2f), new(0.86f, 0.12f, -0.3f), new(0.98f, 0.32f, 0.34f), 0.06f))
        .Build();

    static AnimatorController Brooding => field ??= Controller(flap: 10);
    static AnimatorController Hovering => field ??= Controller(flap: 110);

    static ParticleStyle Down => field ??=
        Particles.Puff with { Mesh = Particles.Scrap, Colors = [Feathers, Palette.Cream], Size = (0.3f, 0.5f), Spin = 400 };

    [Thing("chicken")]
    static Entity Build(Placement at)
    {
        // Ground beneath means a nest, a slow wing beat and a default aim to the left; air beneath
        // means hovering and a default aim down.
        var sits = at.GroundToward(-Vector3.UnitY);
        var aim = at.Choice("aim", sits ? Directions.Left : Directions.Down, Directions.Left, Directions.Right, Directions.Down);
        var bombs = at.Choice("lays", "egg", "bomb") == "bomb";
        // This also refuses a sitting chicken that is told to aim down, since the ground that
        // seats it is in the way.
        if (at.GroundToward(Directions.Vector(aim))) throw at.Error($"expected air for eggs that fly {aim}");
        if (bombs && aim == Directions.Down) throw at.Error("expected a chicken that lays bombs to aim left or right");

        var root = new Entity("Chicken") { Tag = Tags.IgnoreProjectiles }.At(at.Center);
        root.Deadly(new SphereCollider(0.65f) { IsTrigger = true });
        root.LocalRotation = Projectiles.Aim(aim);
        var skin = root.AddChild("Skin");
        skin.Euler = new Vector3(0, aim == Directions.Right ? 180 : 0, 0);
        var model = skin.AddChild("Model", new(0, -0.95f, 0)).With(new ShowsFace(aim == Directions.Down ? 25 : 48));
        var body = model.AddPart("Body", Hen);
        body.AddPart("WingL", Wing, new(-0.74f, 1.1f, 0));
        body.AddPart("WingR", Wing, new(0.74f, 1.1f, 0));
        // The nest hangs on the model, not on the body, so it keeps still while the body squashes
        // and hops.
        if (sits) model.AddPart("Nest", Nest, new(0, -0.05f, 0));
        return root.With(new Chicken
        {
            delay = at.Delay(),
            jumpRate = at.Within("rest", 1, 0, 60),
            cannonBall = bombs ? Projectiles.Bomb : Projectiles.Egg,
            ani = model.Add(new Animator(sits ? Brooding : Hovering)),
            landDust = root.AddParticles("Feathers", Down, new(0, 0, -0.7f)),
            m_audio = root.AddNearbyAudio(),
            clip = EnemySounds.Lay,
        });
    }

    static AnimatorController Controller(float flap) => new AnimatorController()
        .State("Idle", Flapping(new AnimationClip(0.6f, loops: true), _ => flap)
            .Move("Body", (0, 0, 0, 0), (0.3f, 0, 0.07f, 0), (0.6f, 0, 0, 0)))
        .State("Shoot", Flapping(new AnimationClip(2.1f), time => time is > 0.7f and < 1.5f ? 120 : flap)
            .Scale("Body", (0, 1), (0.72f, 1.32f, 0.85f, 1.25f), (0.84f, 0.85f, 1.3f, 0.85f), (1.5f, 1, Ease.OutElastic))
            .Turn("Body", (0, 0, 0, 0), (0.72f, -16, 0, 0), (0.9f, 10, 0, 0), (1.4f, 0, 0, 0))
            .Move("Body", (0.76f, 0, 0, 0), (0.95f, 0, 0.35f, 0), (1.3f, 0, 0, 0, Ease.OutBounce)))
        .Triggers("Shoot", "Idle");

    /// <summary>
    /// Adds the beating of both wings to a clip and returns it; lift gives the height of a beat
    /// from its time.
    /// </summary>
    static AnimationClip Flapping(AnimationClip clip, Func<float, float> lift)
    {
        // A clip should last an even number of beats so that the wings end at rest: 0.6 s gives
        // five keys, 0, up, 0, up, 0, and 2.1 s gives fifteen.
        const float Beat = 0.15f;
        return clip.Turn("WingL", Beats(-1)).Turn("WingR", Beats(1));

        // Odd keys are lifted and even ones are zero, with the sign mirrored by side. In "Shoot"
        // the odd keys at 0.75, 1.05 and 1.35 s fall in the frantic stretch and reach 120; the
        // others keep the usual flap.
        Keyframe[] Beats(int side) => [.. Enumerable.Range(0, Maths.RoundToInt(clip.Seconds / Beat) + 1)
            .Select(i => (Keyframe)(i * Beat, 0, 0, i % 2 * side * lift(i * Beat)))];
    }
}
