/*
 * Builds the opening cut-scene: the clearing with its two stumps, the heroine, the binder, the
 * villain and the camera that an IntroCutscene directs. Build creates the dialogue first, since
 * both speakers take page cues from it, and the heroine and butterfly before the binder, which
 * needs both. The villain and the camera hang under parents placed so that the marks of
 * IntroCutscene, which are local positions, fall where this scene wants them. Page cues and
 * triggers name states of Villainy and PatientActing.InTheIntro by string.
 */
using static Vorrelin.Content.KingCloudPose;

namespace Vorrelin.Content;

/// <summary>"W1_cutscene" of the hundred levels: King Cloud blows up the heroine's card binder.</summary>
static class IntroScene
{
    const float StoolHeight = 0.75f;

    /// <summary>She begins to speak after the cut from the sky to the meadow.</summary>
    const float FirstWords = 4.8f;

    static readonly Vector3 Tripod = new(0, 0.8f, -17.5f);
    static readonly Vector3 Stool = new(-3.3f, 0, 0), Desk = new(-1, 0, 0.2f);

    /// <summary>Where the villain lurks in the first shot, and where he comes to hover.</summary>
    static readonly Vector3 Lurking = new(1.8f, 12, 22), Hovering = new(3.15f, 3.4f, 0.6f);

    static readonly Color Bark = Color.Hex(0x9a6844), Heartwood = Color.Hex(0xf0cf98);

    /// <summary>
    /// Both stumps go into one mesh, each built around its own origin, so they are drawn by the
    /// single renderer of the set and cannot be moved apart later.
    /// </summary>
    static Mesh Stumps => field ??= new MeshBuilder { Detail = 14 }
        .Group(Stool, stump => Stump(stump, 0.7f, StoolHeight))
        .Group(Desk, stump => Stump(stump, 1.05f, 1))
        .Build();

    /// <summary>
    /// The drops have no speed of their own and no drag, so gravity alone carries them from the
    /// flat strip in which they appear.
    /// </summary>
    static ParticleStyle Drizzle => field ??= Particles.Puff with
    {
        Material = Material.Distant,
        Colors = [Color.Hex(0x5fb8ff)],
        Burst = 0,
        Rate = 26,
        Duration = 1,
        Loops = true,
        Life = (0.45f, 0.6f),
        Size = (0.14f, 0.22f),
        EndSize = 0.7f,
        Speed = (0, 0),
        Volume = new(2.4f, 0, 1),
        Gravity = 16,
        Drag = 0,
    };

    /// <summary>
    /// Gloat and Aim are cued by page; the trigger ZapGo starts Zap and FlyGo returns to Gloat. Zap
    /// charges until 0.7 seconds with the sceptre drawn back to -25 degrees, then swings it to 80
    /// by 0.82, a turn of 105 degrees in 0.12 seconds. It plays once and ends laughing.
    /// </summary>
    static AnimatorController Villainy => field ??= new AnimatorController()
        .State("Lurk", (Haughty with { Nod = -4, Frown = 26, Gaze = new(-0.5f, -0.5f), Whiskers = 10 }).Hovering())
        .State("Gloat", Clip(loops: true, (0, Laughing), (0.14f, Laughing with { Squash = 0.08f, Mouth = 0.6f, Crown = 0.15f }),
            (0.3f, Laughing)))
        .State("Aim",
            (Haughty with { Frown = 28, Lids = 0.55f, Gaze = new(-1, -0.6f), Hands = (0.2f, 0.9f), Sceptre = 35 }).Hovering(1.4f))
        .State("Zap", Clip(loops: false,
            (0, Haughty), (0.2f, Furious with { Bolts = 0.8f, Mouth = 0.3f }),
            (0.7f, Furious with { Size = 1.15f, Bolts = 1, Lean = -12, Sceptre = -25, Mouth = 0.2f, Crown = 0.3f }),
            (0.82f, Furious with { Squash = 0.2f, Lean = 14, Sceptre = 80, Bolts = 1.2f, Ease = Ease.OutQuad }),
            (1.1f, Laughing)))
        .On("ZapGo", "Zap").On("FlyGo", "Gloat").Parameters("Zap");

    public static IEnumerable<Entity> Build()
    {
        var canvas = ScreenTemplates.Canvas();
        var dialogue = SpeechBubble.Add(canvas, "intro", default);
        dialogue.introCutscene = true;
        dialogue.delay = FirstWords;
        dialogue.nextLevel = StoryScenes.TitleCardOf(1);
        // Add was given no offset, so the bubble's first place is set here on the container
        // itself.
        dialogue.container.AnchoredPosition = new Vector2(-250, 118);

        var set = new Entity("Set").With(new MeshRenderer(Stumps));
        var heroine = set.AddChild(Heroine(dialogue));
        var bystander = set.AddChild(ButterflyTemplate.Butterfly(ButterflyTemplate.Apricot).At(-5, 2.8f, 1.5f));
        bystander.With(new SphereCollider(0.15f));
        var tripod = new Entity("Tripod").At(Tripod);
        var camera = tripod.AddChild(StoryKit.Camera(28, 0).Turned(-6, 17, 0).At(-11, 6.5f, 2));

        var director = StoryKit.Director();
        director.Add(new IntroCutscene
        {
            cam = camera,
            bindy = BinderTemplate.Build(set, Desk + new Vector3(0, 1.86f, -0.2f), heroine, bystander.Get<butterfly>()),
            zorla = heroine.Get<introCutsceneZorla>(),
            cloud = AddVillain(set, dialogue),
            m_audio = director.Get<AudioSource>(),
            clip = StorySounds.Thunder,
        });

        var music = MusicPlayer.ForScene(Music.Dialogue);
        music.Name = cutsceneDialogue.IntroMusic;
        // Built for the spot where the camera stands in the second view, not for its start high on
        // the left.
        var lawn = Lawn.Build(World.Meadow, Tripod + IntroCutscene.SecondView);
        return [StoryKit.Crew(World.Meadow.Sky()), tripod, canvas, music, lawn, set, director];
    }

    static Entity Heroine(cutsceneDialogue dialogue)
    {
        // Stool top plus radius makes her sphere touch the seat. Her cues run beside the
        // villain's: on page 5 she rants while he gloats, and on page 6 she plays Stand, which
        // trembles, while he aims.
        var heroine = HeroineModel.Build(Game.character, PatientActing.InTheIntro)
            .At(Stool + Vector3.UnitY * (StoolHeight + HeroineModel.Radius))
            .Speaks(dialogue, null, "Adore", "Sit", "Bask", null, "Rant", "Stand")
            .With(new introCutsceneZorla(), new SphereCollider(HeroineModel.Radius))
            .With(new Body { IsKinematic = true, FreezeRotation = true, Mass = 0.6f, Bounciness = 0.3f });
        // The name comes from the component's class, and replaces the one that the model was built
        // with.
        heroine.Name = introCutsceneZorla.ObjectName;
        heroine.Child(HeroineParts.Facing).Add(new CheatsToCamera(0.35f));
        return heroine;
    }

    static cutsceneCloud AddVillain(Entity set, cutsceneDialogue dialogue)
    {
        // Places the parent so that a local position equal to VillainMark is Hovering in the set.
        // Subtracting the same origin from Lurking turns his starting place into local coordinates
        // too.
        var origin = Hovering - IntroCutscene.VillainMark;
        var king = set.AddChild("Villain's Origin", origin).AddChild(KingCloudModel.Build(Villainy)).At(Lurking - origin)
            .Scaled(0.8f);
        king.Name = cutsceneCloud.ObjectName;
        var facing = king.Child(KingCloudModel.Facing).With(new CheatsToCamera(0.3f));
        facing.AddChild("Drizzle", new(0, -1.1f, 0)).Add(new ParticleSystem(Drizzle) { PlayOnEnable = true });

        // Inactive until cutsceneCloud, which receives it below, has use for it. Enabling the
        // entity starts the spray and the crackle together, and the spray's 1.1 seconds equal the
        // length of the Zap clip.
        var sparks = facing.AddChild(new Entity("Sparks") { Active = false });
        var spray = Particles.Stars with { Rate = 30, Duration = 1.1f, Speed = (9, 14) };
        sparks.Add(new ParticleSystem(spray) { PlayOnEnable = true });
        sparks.Add(new AudioSource { Clip = StorySounds.Crackle, Loop = true, PlayOnEnable = true });
        sparks.Add(new SoundDisabler());

        king.Add(new PageCues { dialogue = dialogue, acting = [null, null, null, null, null, "Gloat", "Aim"] });
        return king.Add(new cutsceneCloud
        {
            sparks = sparks,
            shootObj = facing.AddChild("Muzzle", new(0, 0, -1.2f)),
            cannonBall = Projectiles.IntroBall,
            m_audio = king.Add(new AudioSource()),
            clip = StorySounds.Zap,
        });
    }

    /// <summary>
    /// The bark flares at the root and closes 0.02 below the full height, so the heartwood stands
    /// proud of it and the two tops do not share a plane. For the stool, radius 0.7 gives a foot of
    /// 0.91 and a heartwood of 0.616, with the bark ending at 0.73 and the wood at 0.75.
    /// </summary>
    static void Stump(MeshBuilder mesh, float radius, float height) => mesh
        .Lathe(Bark, default,
            [new(radius * 1.3f, 0), new(radius * 1.04f, 0.25f), new(radius, height - 0.02f), new(0, height - 0.02f)])
        .Cylinder(Heartwood, default, new(0, height, 0), radius * 0.88f)
        .Torus(Heartwood.Darker(0.2f), new(0, height, 0), radius * 0.5f, 0.02f);
}
