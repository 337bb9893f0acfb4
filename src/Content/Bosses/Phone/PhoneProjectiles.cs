/*
 * Assembles the notification badge, the bubble and the volley mark, each as an entity whose parts
 * are handed to the component that runs it. Colliders stay on the root, while the pictures hang on
 * children moved by Forward, so drawing them in front of the ledges does not shift what can be
 * touched. Each picture has a part called Throb directly under the entity that holds the animator.
 * Meshes and particle styles are made once and shared.
 */
namespace Vorrelin.Content;

/// <summary>What the phone throws, and the marks that show where.</summary>
static class PhoneProjectiles
{
    const float BubbleRadius = 1.25f;

    /// <summary>Thin, so that a badge on its way from the background cannot touch her until it is over its mark.</summary>
    static readonly Vector3 HitBox = new(1.2f, 1.2f, 0.1f);

    /// <summary>They are drawn in front of the ledges, and raised by as much as that lowers them in the picture.</summary>
    static readonly Vector3 Forward = new(0, 0.22f, -1.7f);

    static Texture One { get; } = Numeral("M-13-16L3-28V28");
    static Texture Two { get; } = Numeral("M-17-15C-14-34 18-33 17-12C16 2-12 12-17 27H18");
    static Texture Three { get; } = Numeral("M-16-20C-4-35 18-28 16-13Q14-2-2-1Q18-1 18 14C16 32-8 33-17 20");

    static Mesh Threat => field ??= Target(Palette.Danger)
        .Capsule(Color.White, new(0, 0.6f, -0.1f), new(0, -0.05f, -0.1f), 0.19f, 0.12f)
        .Sphere(Color.White, new(0, -0.55f, -0.1f), 0.17f)
        .Build();

    static Mesh Chance => field ??= Target(Palette.Helpful).Build();

    static Mesh Pearl => field ??= new MeshBuilder { Detail = 18 }
        .Ellipsoid(Coat.Graded(Palette.Helpful.Darker(0.15f), -1, Palette.Helpful.Lighter(0.4f), 1), default, new(1, 1, 0.5f))
        .Add(PhoneMeshes.ReturnArrow, new(0, 0, -0.55f), scale: 1.1f)
        .WithDetail(6)
        .Around(10, Vector3.UnitZ, ray => ray.Capsule(Palette.Gold, new(0, 1.2f, 0), new(0, 1.45f, 0), 0.06f, 0.1f))
        .Build();

    static ParticleStyle Dust => field ??= Particles.Puff with { Burst = 10, Speed = (5, 10) };

    static ParticleStyle Droplets => field ??=
        Particles.Puff with { Colors = [Palette.Helpful, Color.White], Burst = 26, Speed = (9, 16) };

    public static Entity Notification()
    {
        var badge = new Entity("Notification") { Layer = Layers.Deadly }.With(new Animator(PhoneClips.Throb));
        var model = badge.AddPart("Throb", PhoneMeshes.Badge, Forward, PhoneMeshes.Plastic);
        // The number is a child of the model, so it moves with it, and at z = -0.5 it stands just
        // in front of the badge, whose half depth is 0.45. It starts as One; the other two
        // textures go to the component.
        return badge.With(new phoneBossNotification
        {
            col = badge.Add(new BoxCollider(HitBox) { IsTrigger = true }),
            sprRend = model.AddChild("Number", new(0, 0.05f, -0.5f)).Add(new SpriteRenderer(One, new(1.6f))),
            two = Two,
            three = Three,
            landDust = badge.AddParticles("Dust", Dust),
            m_audio = badge.Add(new AudioSource()),
            clip = PhoneSounds.Ping,
            clip2 = PhoneSounds.Thud,
        });
    }

    public static Entity Bubble()
    {
        var bubble = new Entity("Pop Bubble").With(new SphereCollider(BubbleRadius) { IsTrigger = true });
        // Pearl's ball has a radius of 1, so this scale draws it at 1.125 inside a collider of
        // 1.25: the bubble can be touched slightly before its ball is reached.
        var sprite = bubble.AddChild("Sprite", Forward).Scaled(BubbleRadius * 0.9f).With(new Animator(PhoneClips.Throb));
        sprite.AddPart("Throb", Pearl, material: Material.Unlit);
        return bubble.With(new phoneBossDelete
        {
            sprite = sprite,
            popDust = bubble.AddParticles("Droplets", Droplets),
            landDust = bubble.AddParticles("Dust", Dust),
            m_audio = bubble.Add(new AudioSource()),
            clip = PhoneSounds.Blub,
            clip2 = PhoneSounds.Chime,
            clip3 = PhoneSounds.SendBack,
        });
    }

    /// <summary>
    /// Makes both looks at once, each with an animator of its own, and gives them to the component
    /// with the boss and the index. Neither is hidden here, so this method does not settle which
    /// one shows.
    /// </summary>
    public static Entity Mark(PhoneBoss boss, int index)
    {
        var mark = new Entity("Volley Mark");
        return mark.With(new VolleyMark
        {
            boss = boss,
            index = index,
            threat = Add("Threat", Threat),
            chance = Add("Chance", Chance),
        });

        Entity Add(string name, Mesh mesh)
        {
            var look = mark.AddChild(name, Forward).With(new Animator(PhoneClips.Throb));
            look.AddPart("Throb", mesh, material: BlowMarks.Light);
            return look;
        }
    }

    /// <summary>
    /// Returns the builder unfinished, so that Threat can add its exclamation mark before Build;
    /// Chance builds it as it stands. The detail drops to 8 at the end for whatever a caller adds.
    /// </summary>
    static MeshBuilder Target(Color color) => new MeshBuilder { Detail = 20 }
        .Face(color.WithAlpha(0.5f), -Vector3.UnitZ, [.. Outlines.Polygon(20, 1.3f).Select(corner => new Vector3(corner, 0))])
        .Torus(color, default, 1.3f, 0.11f, new(90, 0, 0))
        .WithDetail(8);

    /// <summary>
    /// Half scale about (25, 25) fits a path drawn from -50 to 50 onto the whole 50 by 50 canvas.
    /// </summary>
    static Texture Numeral(string path) => new(50, 50, canvas =>
    {
        var sketch = new Sketch(canvas);
        sketch.At(25, 25, 0.5f, 0, () => sketch.Line(path, 14, Sketch.White));
    });
}
