/*
 * Assembles the King Cloud fight as one tree of entities and hands its pieces to CloudBoss through
 * that component's fields. Build parks him above the view and adds his model; Dress, AddPupils,
 * AddSparks and AddFallenCrown then hang on what the fight shows, swaps or throws. Clips find many
 * of these extras by name, so a name changed here must change in KingCloudClips too. Meshes,
 * materials and particle styles are made at first use and then shared.
 */
using Parts = Vorrelin.Content.KingCloudModel;

namespace Vorrelin.Content;

/// <summary>King Cloud as he fights.</summary>
public static class KingCloud
{
    /// <summary>
    /// Scales the model and the fallen crown alike, so that the crown on the ground matches the one
    /// he wore. The colliders on root and its Sting child are not scaled, so their radii do not
    /// follow this number.
    /// </summary>
    const float Size = 2.15f;
    /// <summary>
    /// LaneWidth runs from the middle to one edge, so a lane is 1.1 units wide.
    /// </summary>
    const float LaneLength = 26, LaneWidth = 0.55f;

    /// <summary>From the fight position to where he waits, above the view.</summary>
    static readonly Vector3 Parking = new(0, 25, 0);

    /// <summary>His own greys would be lost against the night.</summary>
    static readonly Color Moonlit = new(1.4f, 1.4f, 1.35f), Halo = Color.Hex(0xb9a0ff).WithAlpha(0.7f);

    /// <summary>Where the hearts that have hit him stick, on his body.</summary>
    static readonly Vector3[] Stuck = [new(-1.45f, -0.35f, -0.85f), new(1.1f, 0.85f, -0.65f), new(0.75f, -0.95f, -0.85f)];

    static Material LookingUp => field ??= Gazing(0, -10);
    static Material LookingDown => field ??= Gazing(0, 13);
    static Material LookingLeft => field ??= Gazing(-12, 6);
    static Material LookingRight => field ??= Gazing(12, 6);

    static Material OutCold => field ??= Eyes((eye, x) => eye.At(x, 0, 1, 0, () => eye.Line("M-15-15L15 15M15-15L-15 15", 10)));

    /// <summary>The red lightning that says he is not to be touched.</summary>
    static Mesh Thorns => field ??= new MeshBuilder().Group(default, ring => ring.Around(12, Vector3.UnitZ, thorn => thorn
        .Extrude(Palette.Danger, new(0, 1.2f, 0.3f), Thorn, 0.2f, 0.02f)), scale: new(1.2f, 0.9f, 1)).Build();

    static Vector2[] Thorn =>
        [new(-0.3f, 0), new(0.3f, 0), new(0.08f, 0.42f), new(0.22f, 0.42f), new(-0.08f, 0.95f),
            new(-0.06f, 0.58f), new(-0.22f, 0.58f)];

    static Mesh Lanes => field ??= new MeshBuilder().Around(4, Vector3.UnitZ, lane => lane.Face(
        Coat.Graded(Palette.Danger.WithAlpha(0.85f), 0, Palette.Danger.WithAlpha(0), LaneLength), -Vector3.UnitZ,
        new(-LaneWidth, 0, 0), new(-LaneWidth, LaneLength, 0), new(LaneWidth, LaneLength, 0), new(LaneWidth, 0, 0))).Build();

    static Mesh Arrows => field ??= new MeshBuilder().Around(4, Vector3.UnitZ, arrow => arrow
        .Extrude(Palette.Gold, new(0, 6, 0), Outlines.Arrow(1.3f, 1.4f), 0.2f)).Build();

    static ParticleStyle Crackle => field ??=
        Particles.Stars with { Burst = 0, Rate = 40, Duration = 1, Loops = true, Speed = (12, 18), Size = (0.35f, 0.7f) };

    static ParticleStyle Vapour => field ??= Particles.Puff with
    {
        Colors = [Color.White, Parts.Storm.Lighter(0.3f), Parts.Storm],
        Burst = 44,
        Size = (1.2f, 2.6f),
        Speed = (6, 20),
        Life = (0.6f, 1.1f),
    };

    [Thing("kingCloud")]
    static Entity Build(Placement at)
    {
        var arena = new Entity("Cloud Arena");
        var root = arena.AddChild(new Entity("King Cloud") { Tag = Tags.CloudBoss, Layer = Layers.NoProjectiles })
            .At(CloudBoss.startPos + Parking)
            .With(new Body { IsKinematic = true }, new SphereCollider(2.4f) { IsTrigger = true });
        root.AddChild(new Entity("Sting") { Tag = Tags.IgnoreProjectiles }).Deadly(2.6f);
        var model = root.AddChild(Parts.Build(KingCloudClips.Controller)).Scaled(Size);
        Dress(model);

        // The initialiser runs before Add, so the children and sibling components it makes are in
        // place when CloudBoss arrives. The Animator is the one that Parts.Build put on the model.
        root.Add(new CloudBoss
        {
            ani = model.Get<Animator>(),
            flasher = model.Add(new FlashWhite()),
            cannonBall = Ball,
            shootObj = root.AddChild("Heart of the Storm"),
            firework = Fireworks.Build,
            body = model,
            crown = AddFallenCrown(root),
            sparks = AddSparks(root),
            mr = AddPupils(model),
            matUp = LookingUp,
            matDown = LookingDown,
            matLeft = LookingLeft,
            matRight = LookingRight,
            matDead = OutCold,
            m_audio = root.Add(new AudioSource()),
            clip = KingCloudSounds.Zap,
            clip2 = BossSounds.Hit,
            clip3 = KingCloudSounds.Evaporate,
            deathPuff = root.AddParticles("Death Puff", Vapour),
        });
        // The buttons hang from arena, not root, so they stay put when he moves. This is also the
        // one use of the placement: he himself is placed by startPos.
        HeartButtons.AddChain(arena, at);
        return arena;
    }

    /// <summary>
    /// A zap turns its four balls by nothing, half a turn about y, and a quarter each way about z. One that flies along x inside
    /// its template thus goes left, right, down and up.
    /// </summary>
    static Entity Ball()
    {
        var root = Projectiles.FlashingBall();
        var ball = root.Child("Ball");
        // The child is aimed, not the template's root, because a zap turns the root: left turned
        // by +90 degrees about z becomes down, and by -90 up.
        ball.LocalRotation = Projectiles.Aim(Directions.Left);

        // Half the time it is as dark as the sky behind it.
        ball.AddChild("Glow").With(new Upright()).AddChild("Disc", new(0, 0, 0.6f))
            .Add(new SpriteRenderer(Particles.SoftDot, new(3.6f), Material.Glow)).Color = Palette.Gold;
        return root;
    }

    static void Dress(Entity model)
    {
        var body = model.Child(Parts.Body);
        body.Get<MeshRenderer>().Color = Moonlit;
        body.AddPart("Thorns", Thorns, material: Material.Unlit);
        body.AddChild("Halo", new(0, 0, 1.2f)).Add(new SpriteRenderer(Particles.SoftDot, new(9, 8), Material.Glow)).Color = Halo;
        body.AddParticles("Love", HeartButtons.Shower, new(0, 0, -1));
        body.AddParticles("Dust", BossParts.HeavyDust, new(0, -1.2f, -0.5f));
        body.AddBirds(new(0, 1.9f, 0)).Scaled(0.55f);
        for (var i = 0; i < Stuck.Length; i++)
        {
            // The hearts tilt by 25, 3 and -19 degrees, and their marks carry a health of one, two
            // and three below CloudBoss.Hits.
            var heart = body.AddPart("Stuck Heart", HeartButtons.HeartMesh, Stuck[i]).Turned(0, 0, 25 - 22 * i).Scaled(0.36f);
            body.Add(new WoundMark { health = CloudBoss.Hits - 1 - i, after = heart });
        }
    }

    /// <summary>In the fight his pupils are painted, so that a material decides where he looks.</summary>
    static MeshRenderer AddPupils(Entity model)
    {
        // The modelled pupils are hidden, not removed, since the clips still move a part of that
        // name. A pose's Gaze therefore does not show in the fight.
        model.Child(Parts.Pupils).Active = false;
        // The sockets are flattened to 0.72 in depth to suit the eyeballs. At full depth the lids
        // reach 0.36 in front of the eye's centre instead of 0.26, and so stand further clear of
        // the flat quad, which is 0.21 in front of it.
        foreach (var lid in (string[])[Parts.LidL, Parts.LidR]) model.Child(lid).Parent!.LocalScale = Vector3.One;
        var pupils = model.Child(Parts.Face).AddPart("Painted Pupils", Mesh.Quad, new(0, 0.32f, -0.26f), LookingDown);
        // 1.6 by 0.64 units for a texture of 160 by 64 gives 0.01 units a pixel, so pupils painted
        // around 46 pixels from the middle land on the model's eyes at x 0.46.
        pupils.LocalScale = new Vector3(1.6f, 0.64f, 1);
        return pupils.Get<MeshRenderer>();
    }

    static Entity AddSparks(Entity root)
    {
        var sparks = root.AddChild(new Entity("Sparks") { Active = false })
            .With(new Animator(KingCloudClips.Sparks), new ParticleSystem(Crackle) { PlayOnEnable = true });
        sparks.AddPart("Lanes", Lanes, new(0, 0, 0.7f), BlowMarks.Light);
        sparks.AddPart("Arrows", Arrows, new(0, 0, 0.5f), Material.Unlit);
        return sparks;
    }

    static Entity AddFallenCrown(Entity root)
    {
        // The clip moves the Gold child, so this entity marks where the crown comes to rest.
        var crown = root.AddChild(new Entity("Fallen Crown") { Active = false }).At(0, -1.7f, 0.8f);
        crown.AddPart("Gold", Parts.CrownMesh, material: Material.Glossy).Scaled(Size);
        return crown.With(new Animator(KingCloudClips.Crown));
    }

    static Material Gazing(float across, float down) => Eyes((eye, x) => eye
        .Spot(Sketch.Ink, x + across, down, 13, 15)
        .Spot(Sketch.White, x + across - 4, down - 4, 4));

    static Material Eyes(Action<Sketch, float> paint) => new("king's eyes")
    {
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        Texture = new Texture(160, 64, canvas =>
        {
            var sketch = new Sketch(canvas);
            // The origin moves to the middle of the texture, and paint runs once for each eye, at
            // x -46 and 46, which are pixels 34 and 126.
            sketch.At(80, 32, 1, 0, () => sketch.Each([-46f, 46f], x => paint(sketch, x)));
        }),
    };
}
