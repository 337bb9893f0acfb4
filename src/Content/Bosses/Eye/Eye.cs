/*
 * Assembles the flying eye as a tree of entities. The lair holds the boss's root and the crash
 * mark; the root carries the body, the sting and the EyeBoss script, and the model beneath it
 * carries the animator, the looks and EyeActing. AddBody must run before EyeActing is made, since
 * the plasters are fastened to the lids it creates. The clips in EyeClips find parts by name, so a
 * part renamed here must be renamed there too.
 */
namespace Vorrelin.Content;

/// <summary>The flying eye.</summary>
public static class Eye
{
    /// <summary>
    /// The reach of the shut lids as well as of the sting, and the distance of the muzzle and tears
    /// from the middle, so what is seen and what hurts grow together.
    /// </summary>
    public const float Radius = 3.1f;

    /// <summary>How much of the floor it covers when it comes down.</summary>
    const float CraterHalfWidth = 2.6f;

    /// <summary>It hangs far off in the sky, like a moon that has taken an interest.</summary>
    static readonly Vector3 Waiting = new(0, 0, 40);

    static readonly Color Brine = Color.Hex(0x8fe0ff);

    static ParticleStyle Tears => field ??= Particles.Puff with
    {
        Colors = [Brine, Brine.Darker(0.15f)],
        Burst = 6,
        Rate = 46,
        Duration = 2.6f,
        Life = (0.7f, 1.1f),
        Speed = (10, 17),
        Size = (0.5f, 0.8f),
        EndSize = 0.6f,
        Spread = 90,
        Volume = new(5, 0, 0),
        Stretch = new(1.7f, 0.6f, 0.2f),
        Gravity = 34,
        Drag = 0.4f,
    };

    /// <summary>It waits far behind its cell.</summary>
    [Thing("eye")]
    static Entity Build(Placement at)
    {
        // Clears eleven columns, five on either side of its own.
        at.Level.Terrain.KeepClear(at.Row - 2, at.Column - 5, at.Column + 5);
        var lair = new Entity("Eye's lair");
        var root = lair.AddChild("EyeBoss", at.Center + Waiting).With(new Body { IsKinematic = true });
        root.AddChild("Sting").Deadly(Radius).Tag = Tags.IgnoreProjectiles;
        var model = root.AddChild("Model");
        var body = AddBody(model);
        model.AddParticles("Stars", BossParts.BigStars, new(0, 1, -Radius));
        model.AddParticles("Dust", BossParts.HeavyDust, new(0, -2, -2));
        model.AddBirds(new(0, Radius + 1.3f, 0));

        var boss = root.Add(new EyeBoss
        {
            ani = model.Add(new Animator(EyeClips.Controller)),
            cannonBall = Projectiles.EyeBall,
            shootObj = model.AddChild("Muzzle", new(0, 0, -Radius)),
            flasher = model.Add(new FlashWhite()),
            firework = Fireworks.Build,
            m_audio = root.Add(new AudioSource()),
            clip = EyeSounds.Shot,
            clip2 = EyeSounds.Crash,
            clip3 = EyeSounds.Sob,
            tears = model.AddParticles("Tears", Tears, new(0, -1.3f, -Radius)),
        });
        // The mark belongs to the lair and not to the root, so it does not travel with the boss
        // and can lie on the floor while the eye is still in the air.
        model.Add(new EyeActing
        {
            boss = boss,
            mark = lair.AddBlowMark("Crash Mark", 0, CraterHalfWidth),
            plasters = [AddPlaster(body.Child("UpperLid"), new(52, 38, 0)), AddPlaster(body.Child("LowerLid"), new(-28, -30, 0))],
        });
        return lair;
    }

    static Entity AddBody(Entity model)
    {
        // The lids are the outermost shell, so the scale is 3.1 / 1.1, about 2.82. The shut lids
        // then reach Radius, and the ball inside them, built with radius 1, reaches 2.82.
        var body = model.AddPart("Body", EyeMeshes.Ball, material: Material.Glossy).Scaled(Radius / EyeMeshes.LidRadius);
        var iris = body.AddPart("Iris", EyeMeshes.Iris, material: Material.Glossy);
        iris.AddPart("Pupil", EyeMeshes.Pupil, new(0, 0, -0.97f));
        // Stays hidden until the Hurt clip swaps it for the iris.
        body.AddPart("Swirl", EyeMeshes.Swirl).Active = false;
        body.AddPart("UpperLid", EyeMeshes.UpperLid);
        body.AddPart("LowerLid", EyeMeshes.LowerLid);
        // The side flips only the x of each joint, as the meshes are already made for their own
        // side. The wing tip sits at (0.7, 0.45), where the wing's bone ends.
        foreach (var (name, side) in new[] { ("Right", 1), ("Left", -1) })
        {
            var meshes = side > 0 ? EyeMeshes.RightLimbs : EyeMeshes.LeftLimbs;
            body.AddPart($"{name}Brow", meshes.Brow, new(0.42f * side, 0.92f, -0.72f));
            body.AddPart($"{name}Wing", meshes.Wing, new(0.92f * side, 0.25f, 0.4f))
                .AddPart($"{name}WingTip", meshes.WingTip, new(0.7f * side, 0.45f, 0));
        }
        // Gives Nerve0 to Nerve2, at x = -0.4, 0 and 0.4, leaning outward by 22 degrees at the
        // sides. The names must start at 0 to match the loop in EyeClips.Flapping.
        for (var i = -1; i <= 1; i++)
            body.AddPart($"Nerve{i + 1}", EyeMeshes.Nerve, new(i * 0.4f, -0.8f, 0.55f)).Turned(0, 0, i * 22)
                .AddPart($"NerveTip{i + 1}", EyeMeshes.NerveTip, new(0, -0.5f, 0));
        return body;
    }

    /// <summary>
    /// The mesh lies out at the lid's front but its origin is the eye's middle, so a turn slides it
    /// over the curve: a pitch of 52 moves it up, and -28 down. As a child of the lid it moves with
    /// each blink. It starts hidden, and EyeActing shows it as health is lost.
    /// </summary>
    static Entity AddPlaster(Entity lid, Vector3 bearing)
    {
        var plaster = lid.AddPart("Plaster", EyeMeshes.Plaster).Turned(bearing.X, bearing.Y, bearing.Z);
        plaster.Active = false;
        return plaster;
    }
}
