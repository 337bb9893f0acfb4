/*
 * Builds the opening picnic and wires its actors to cutsceneW1, which holds references to the
 * heroine, the game's Body and the tentacle. The motion comes from OpeningActing, whose tracks
 * find their targets by the entity names given here. The friend, the heroine and the game are made
 * first, then the director's story, and RigTentacle comes last because the coil's tentacleGrab
 * needs both the friend and the story.
 */
namespace Vorrelin.Content;

/// <summary>"W1_cutscene" of the fifty levels: the picnic at which the pickle is snatched.</summary>
static class OpeningScene
{
    /// <summary>
    /// The game is placed relative to HerPlace, so it follows if she is moved.
    /// </summary>
    static readonly Vector3 Eye = new(0, 5, -21), HerPlace = new(-1.6f, HeroineModel.Radius + 0.05f, -0.3f);

    /// <summary>
    /// Two tilted rings in the tentacle's own skin, the lower one smaller, standing for the arm's
    /// end wound round the pickle.
    /// </summary>
    static Mesh Coil => field ??= new MeshBuilder { Detail = 14 }
        .Torus(Tentacle.Skin, default, 0.56f, 0.17f, new(0, 0, 8))
        .Torus(Tentacle.Skin, new(0, -0.26f, 0), 0.52f, 0.14f, new(0, 0, 8))
        .Build();

    /// <summary>Her own arms are too short to show around the game.</summary>
    static Mesh Paws => field ??= new MeshBuilder { Detail = 10 }
        .Mirrored(side => side.Ellipsoid(Color.White, new(0.52f, -0.06f, 0), new(0.11f, 0.14f, 0.16f))).Build();

    public static IEnumerable<Entity> Build()
    {
        // The clip turns and squashes "Turn", which leaves the root's own transform free for the
        // grab.
        var pickle = new Entity("Friend").At(OpeningActing.PicklePlace);
        pickle.AddChild("Turn").AddChild(PickleModel.Build());
        pickle.Add(new Animator(OpeningActing.Friend));

        var outer = new Entity("Dill Outer").At(HerPlace);
        var inner = outer.AddChild("Dill Inner");
        var heroine = inner.AddChild(HeroineModel.Build(Game.character, OpeningActing.Heroine));
        // Inactive at first, so the arm's clip doesn't run before its entrance.
        var (handheld, arm) = (Handheld(), new Entity("Tentacle") { Active = false });

        // The game is tossed along the director's own axes, so he is tipped back to send it up and over the blanket.
        var director = StoryKit.Director().Turned(62, 0, 0).With(StoryKit.Ripples());
        // The audio source is the one the director already carries, so StoryKit.Director must
        // supply it.
        var story = director.Add(new cutsceneW1
        {
            dill = heroine.Get<Animator>(),
            dillOuter = outer,
            dillInner = inner,
            tent = arm,
            gb = handheld.Get<Body>(),
            m_audio = director.Get<AudioSource>(),
            groundSound = HeroineSounds.Ground,
            squeakSound = StorySounds.Shriek,
            snatchSound = StorySounds.Snatch,
            puff = outer.AddParticles("Puff", Particles.Dust, new(0, -0.5f, 0)),
        });
        RigTentacle(arm, pickle, story);

        return
        [
            StoryKit.Crew(World.Meadow.Sky()), StoryKit.Camera(30, 7.4f).At(Eye), ScreenTemplates.Canvas(),
            MusicPlayer.ForScene(Music.Opening, loop: false).With(new StopsMusicPlayer()),
            Lawn.Build(World.Meadow, Eye), Picnic.Build(), director, outer, handheld, pickle, arm,
        ];
    }

    static Entity Handheld()
    {
        var prop = new Entity("Game").At(HerPlace + new Vector3(0.25f, -0.18f, -0.82f)).Turned(20, -14, 0);
        prop.AddChild(Picnic.Handheld()).AddPart("Paws", Paws).Get<MeshRenderer>().Color = HeroineLooks.All[Game.character].Paws;
        var over = prop.AddChild(new Entity("Game Over") { Active = false });
        over.Add(new batterySounds { m_audio = over.Add(new AudioSource()), clip = StorySounds.GameOver });
        // Kinematic to begin with, so gravity leaves the game in her paws.
        return prop.With(
            new BoxCollider(new(1, 0.56f, 0.26f)), new Body { IsKinematic = true, Mass = 1.25f, Bounciness = 0.3f },
            new Animator(OpeningActing.Handheld));
    }

    static void RigTentacle(Entity root, Entity pickle, cutsceneW1 story)
    {
        // Creates the knots "Arm0" to "Arm3", so it has to come before they are looked up.
        Tentacle.Add(root, "Arm", [.. Enumerable.Repeat(OpeningActing.Lair, 4)], radius: 0.62f);
        var (shoulder, tip) = (root.Child("Arm0"), root.Child("Arm3"));
        // The knots start 2 below the pool, so 2 up puts the splash at the water, and it slides
        // along with the root knot when the arm leaves.
        shoulder.AddParticles("Splash", Picnic.Splash, new(0, 2, 0));
        var puff = tip.AddParticles("Puff", Particles.Stars with { Size = (0.25f, 0.4f), Speed = (4, 7) });
        var grab = tip.AddPart("Grab", Coil, new(-0.5f, 0, 0));
        // The tentacle's clip switches the coil on 0.05 seconds after the tip arrives.
        grab.Active = false;
        grab.Add(new tentacleGrab { pickle = pickle, tentacle = tip, cutscene = story, puff = puff });
        root.With(new lickSound { m_audio = root.Add(new AudioSource()), clip = StorySounds.Splash });
        root.Add(new Animator(OpeningActing.Tentacle));
    }
}
