/*
 * Builds two things that a level can place: the eagle in its eyrie, and the gong. The eyrie stays
 * where it is placed and holds the bounds and the dive lane, while the Eagle entity inside it
 * carries the body, the eagle component and the model. AddBody and AddHead name the parts that
 * EagleClips moves, so the names must agree. Egg is not called here but handed over as a factory
 * for the eagle's eggs.
 */
namespace Vorrelin.Content;

/// <summary>The eagle, its eggs, and the gongs that end its dives.</summary>
public static class Eagle
{
    /// <summary>
    /// The Lane clip slides the chevrons by exactly this much in each loop, so both must use the
    /// same number.
    /// </summary>
    public const float ChevronSpacing = 4;

    /// <summary>From the floor to the beam that a gong hangs from.</summary>
    const float GongBeamHeight = 9.6f;

    static Mesh GongFrame => field ??= EagleMeshes.GongFrame(GongBeamHeight);

    /// <summary>
    /// The eight chevrons start at x -16 to 12. A loop slides them to -12 to 16, so on average the
    /// row is centred on the lane.
    /// </summary>
    static Mesh Chevrons => field ??= Enumerable.Range(-4, 8).Aggregate(new MeshBuilder(), (lane, i) => lane.Group(
        new(i * ChevronSpacing, 0, 0), chevron => chevron.Face(Palette.Danger.WithAlpha(0.6f), -Vector3.UnitZ,
            new(-1, 1.7f, 0), new(0, 1.7f, 0), new(1.3f, 0, 0), new(0, -1.7f, 0), new(-1, -1.7f, 0), new(0.3f, 0, 0)))).Build();

    static ParticleStyle Feathers => field ??= Particles.Confetti with
    {
        Mesh = new MeshBuilder { Detail = 6 }.Ellipsoid(Color.White, default, new(0.5f, 0.18f, 0.06f)).Build(),
        Material = Particles.Chunky,
        Colors = [Color.White, Palette.Wood],
        Burst = 18,
        Size = (1, 1.6f),
        Spread = 180,
        Gravity = 6,
        Spin = 200,
    };

    static ParticleStyle Shards => field ??= Particles.Debris with { Mesh = Particles.Scrap, Spread = 60, Speed = (6, 10) };

    [Thing("eagle")]
    static Entity Build(Placement at)
    {
        var eyrie = new Entity("Eyrie").At(at.Center);
        eyrie.AddChild(eagle.HeightMarker);
        eyrie.AddCloudBank();
        // The model is built facing +z, with its neck at z 2.9 and its tail at -2.1; this turn
        // points it along -x. Inside root, x therefore runs in depth, across the play plane.
        var root = eyrie.AddChild("Eagle").Turned(0, -90, 0);
        // Gravity and bounce have no effect while the body is kinematic; they count once that is
        // switched off and it falls.
        root.Add(new Body
        {
            IsKinematic = true,
            FreezeRotation = true,
            StaysInPlane = true,
            GravityScale = 2.6f,
            Bounciness = 0.3f,
        });

        // When it falls it lands on these, which lie either side of the play plane so that the heroine is never caught on them.
        root.With(new SphereCollider(0.5f, new(-1.4f, -1.2f, 0)), new SphereCollider(0.5f, new(1.4f, -1.2f, 0)));

        var model = root.AddChild("Model");
        var body = AddBody(model);
        var head = AddHead(body);
        // Measured in cells from the centre to each side, so the default spans 11 cells. The
        // bounds hang from the eyrie and do not travel with the bird.
        var range = at.Number("range", 5.5f) * Terrain.Cell;
        var boss = root.Add(new eagle
        {
            ani = model.Add(new Animator(EagleClips.Controller)),
            flasher = model.Add(new FlashWhite()),
            firework = Fireworks.Build,
            mr = head.Get<MeshRenderer>(),
            hurtMat = BossParts.Bruised,
            m_audio = root.Add(new AudioSource()),
            clip = EagleSounds.Lay,
            clip2 = BossSounds.Hit,
            clip3 = EagleSounds.Dive,
            puffLeft = root.AddParticles("Puff", Particles.Puff, new(0, -2.2f, 0)),
            deathConfetti = root.AddConfetti(),
            eggy = Egg,
            leftBounds = eyrie.AddChild("LeftBounds", new(-range, 0, 0)),
            rightBounds = eyrie.AddChild("RightBounds", new(range, 0, 0)),
        });

        // The lane too hangs from the eyrie, DiveDepth below its centre, so it stays level while
        // the eagle moves.
        var lane = eyrie.AddChild(new Entity("Lane") { Active = false }).At(0, -eagle.DiveDepth, 0.8f)
            .With(new Animator(EagleClips.Lane));
        lane.AddPart("Chevrons", Chevrons, material: Material.Sprite);
        root.Add(new DiveWarning { boss = boss, lane = lane, clip = EagleSounds.Screech });
        return eyrie;
    }

    /// <summary>Stands against the wall beside it, turned half toward the camera.</summary>
    [Thing("gong")]
    static Entity BuildGong(Placement at)
    {
        // Only the cell to the right is looked at. With ground there the wall is on the right;
        // otherwise it is taken to be on the left.
        var wall = at.Level.Terrain.IsGround(at.Column + 1, at.Row) ? 1 : -1;
        var gong = new Entity("Gong stand") { Tag = Tags.BossHurt }.At(at.Floor);
        gong.AddPart("Frame", GongFrame, new(-0.7f * wall, 0, 1.4f)).Turned(0, 42 * wall, 0)
            .AddPart("Gong", EagleMeshes.Gong, new(0, GongBeamHeight, 0));

        // It reaches deep into the wall, so that not even the longest frame carries a dive past it.
        var target = new BoxCollider(new(10, 7, 4), new(5.2f * wall, 5.5f, 0)) { IsTrigger = true };
        // The trigger starts 0.2 units from the stand and runs to 10.2 on the wall's side, from 2
        // to 9 units above the floor.
        return gong.With(target, new AudioSource(), new Animator(EagleClips.Gong), new Gong());
    }

    static Entity AddBody(Entity model)
    {
        var body = model.AddPart("Body", EagleMeshes.Body).Deadly(1.5f, new(0, 0.1f, 0.9f)).Deadly(1.4f, new(0, -0.1f, -1));
        body.AddPart("Tail", EagleMeshes.Tail, new(0, -0.2f, -2.1f));
        body.AddPart("Legs", EagleMeshes.Legs, new(0, -1.2f, -0.2f));
        body.AddPart("RightWing", EagleMeshes.Wings[0], new(1.4f, 0.7f, -0.1f))
            .AddPart("RightWingTip", EagleMeshes.Wings[1], new(3, 0, 0));
        body.AddPart("LeftWing", EagleMeshes.Wings[2], new(-1.4f, 0.7f, -0.1f))
            .AddPart("LeftWingTip", EagleMeshes.Wings[3], new(-3, 0, 0));
        body.AddParticles("Feathers", Feathers);
        return body;
    }

    static Entity AddHead(Entity body)
    {
        var neck = body.AddChild("Neck", new(0, 1.2f, 2.9f)).Deadly(1.6f).With(new eagleHead());
        // The head mesh looks along -z, with its eyes at z -1.42, so half a turn makes it face the
        // way the body does. Neck, Glance and Head are separate entities, so that clips and the
        // glance can each turn their own.
        var head = neck.AddChild("Glance").With(new GlanceAtCamera()).AddPart("Head", EagleMeshes.Head).Turned(0, 180, 0);
        EagleMeshes.Eyes.AddTo(head, new(0, 0.55f, -1.42f), 0.72f);
        head.AddPart("Jaw", EagleMeshes.Jaw, new(0, -0.85f, -1.1f));
        head.AddBirds(new(0, 2.4f, 0)).Scaled(0.9f);
        head.AddParticles("Stars", BossParts.BigStars, new(0, 0, -2));
        return head;
    }

    static Entity Egg()
    {
        var egg = new Entity("Egg").With(new Body { IsKinematic = true }, new AudioSource());
        egg.AddPart("Shell", EagleMeshes.Egg).Deadly(0.7f);
        // The chick sits half an egg below the centre, so it stands where the shell's bottom was.
        // Shell and chick each carry a deadly zone, so hiding one and showing the other moves the
        // danger along with the picture.
        var chick = egg.AddChild(new Entity("Chick") { Active = false }).At(0, -EagleEgg.HalfHeight)
            .Deadly(0.7f, new(0, 0.9f, 0));
        chick.AddPart("Down", EagleMeshes.Hatchling);
        egg.AddParticles("Shards", Shards);
        egg.AddParticles("Puff", Particles.Puff);
        return egg.With(new EagleEgg { ani = egg.Add(new Animator(EagleClips.Egg)), chick = chick });
    }
}
