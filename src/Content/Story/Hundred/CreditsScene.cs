/*
 * Builds the entities of the closing scene and hands them to a creditsCutscene that runs it. Build
 * makes the dialogue first, because the heroine, the king and the card take their page cues from
 * it, then seats both characters in the set and gives their components to the director. Cues name
 * animator states by string, so the acting lists must agree with the states of Moods, Giving and
 * PatientActing.InTheChair. Controllers and the steam style are made on first use and kept for
 * later builds.
 */
using static Vorrelin.Content.KingCloudPose;

namespace Vorrelin.Content;

/// <summary>"Credits": the heroine takes the therapist's chair, and cheers King Cloud up until he evaporates.</summary>
static class CreditsScene
{
    /// <summary>
    /// Counted from zero. AddGift puts this many empty entries before "Give", and the heroine's own
    /// list in Heroine has "Give" at the same index 7, so both must change together if the page
    /// moves.
    /// </summary>
    const int GiftPage = 7;

    static readonly Vector3 Eye = new(0, 4.2f, -17);
    static readonly Vector3 ChairPlace = new(-2.4f, 0, 0), CouchPlace = new(2.6f, 0, 0.2f), KingPlace = new(2.5f, 1.8f, 0);

    static readonly KingCloudPose Lounging = Haughty with { Yaw = 18, Lean = -8, Gaze = new(-0.8f, 0) };
    static readonly KingCloudPose Pleading =
        Glum with { Yaw = 26, Lids = 0.1f, Gaze = new(-0.8f, 0.3f), Hands = (0.7f, 0), Lean = 8 };
    static readonly KingCloudPose Beaming = Laughing with { Mouth = 0.5f, Frown = -18, Y = 0.3f, Hands = (0.9f, 0.9f) };

    /// <summary>
    /// Pages cue Mope, Huff and Glow, while the triggers Look and FlyGo lead to Look and Gape. Glow
    /// switches on the child named Steam at its start, so AddPatient must keep that name. Its first
    /// and last poses are equal, which closes the loop without a jump.
    /// </summary>
    static AnimatorController Moods => field ??= new AnimatorController()
        .State("Lounge", Lounging.Hovering(), blend: 0.3f)
        .State("Mope", (Glum with { Yaw = 8, Squash = 0.12f, Y = -0.15f, Gaze = new(0, -1) }).Hovering(3.4f), blend: 0.4f)
        .State("Huff", (Lounging with { Yaw = -28, Nod = 18, Lids = 1, Whiskers = 14 }).Hovering(), blend: 0.2f)
        .State("Look", Pleading.Hovering(1.6f), blend: 0.25f)
        .State("Gape", (Shocked with { Yaw = 15, Crown = 0.3f }).Hovering(0.8f), blend: 0.12f)
        .State("Glow", Clip(loops: true, (0, Beaming with { Lean = -7 }), (0.5f, Beaming with { Lean = 7, Size = 1.07f }),
            (1, Beaming with { Lean = -7 }))
            .Activate("Steam", (0, true)), blend: 0.3f)
        .On("Look", "Look").On("FlyGo", "Gape").Parameters("Looking");

    /// <summary>
    /// The card waits in Kept at the speck size that AddGift gives it. Give multiplies this by 1 /
    /// Speck, which brings it to full size within 0.3 seconds. The moves are offsets from the
    /// card's rest place in the hand, so the flight between 1 and 1.9 seconds ends on zero.
    /// </summary>
    static AnimatorController Giving => field ??= new AnimatorController()
        .State("Kept", AnimationClip.Rest)
        .State("Give", new AnimationClip(1.9f)
            .Scale("Card", (0, 1), (0.3f, 1 / HeroinePose.Speck, Ease.OutBack))
            .Move("Card", (1, -3, -0.2f, -0.6f), (1.45f, -1.5f, 0.9f, -0.6f), (1.9f, 0, 0, 0))
            .Turn("Card", (1, 0, 0, -10), (1.9f, 0, 0, -350)), blend: 0);

    /// <summary>
    /// The crown hangs for 0.35 seconds before it drops. It starts 1.3 above the Remains, which
    /// stand at height 1.8, so it comes to rest at 1.8 + 1.3 - 2.2 = 0.9.
    /// </summary>
    static AnimatorController CrownFall => field ??= UiMotion.Playing(new AnimationClip(1.3f)
        .Move("Crown", (0.35f, 0, 0, 0), (1.3f, 0, -2.2f, -0.2f, Ease.OutBounce))
        .Turn("Crown", (0.35f, 0, 0, 0), (1.3f, 0, 200, 12)));

    static ParticleStyle Steam => field ??= Particles.Puff with
    {
        Burst = 0,
        Rate = 12,
        Duration = 1,
        Loops = true,
        Life = (0.6f, 1),
        Size = (0.25f, 0.5f),
        Volume = new(3.2f, 0.5f, 1),
        Gravity = -16,
    };

    public static IEnumerable<Entity> Build()
    {
        var canvas = ScreenTemplates.Canvas();
        var dialogue = SpeechBubble.Add(canvas, "finale", new(-20, -24));
        dialogue.creditsCutscene = true;
        dialogue.nextLevel = FrontendScenes.Title;
        canvas.AddCredits(["credits.title", "credits.made"], ["credits.clouds"], ["credits.thanks"]);

        var set = Practice.Build();
        // Mirrored in x, because the patient is on the right here, while TherapyScene has the same
        // couch on the left.
        set.AddPart("Couch", Practice.Couch, CouchPlace).LocalScale = new Vector3(-1, 1, 1);
        // Made before the heroine, since Heroine passes this Body on to creditsCutsceneZorla.
        var chair = set.AddPart("Chair", Practice.Chair, ChairPlace)
            .With(new BoxCollider(new(1.7f, 0.6f, 1.5f), new(0, 0.3f, 0)), new Body { IsKinematic = true, Mass = 0.6f });
        var heroine = set.AddChild(Heroine(dialogue, chair));
        var king = AddPatient(set, dialogue);
        AddGift(king, dialogue);

        // The camera is a child of the tripod, so when its local position equals CloseView it
        // stands exactly at Eye, the point for which the lawn and the rainbow are built.
        var tripod = new Entity("Tripod").At(Eye - creditsCutscene.CloseView);
        var camera = tripod.AddChild(StoryKit.Camera(28, 6.4f).At(0, -1, -9));
        var director = StoryKit.Director();
        director.Add(new creditsCutscene
        {
            cam = camera,
            cloud = king,
            zorla = heroine.Get<creditsCutsceneZorla>(),
            m_audio = director.Get<AudioSource>(),
            clip = StorySounds.Vanish,
        });
        return
        [
            StoryKit.Crew(World.Meadow.Sky()), tripod, canvas, MusicPlayer.ForScene(Music.Title),
            Lawn.Build(World.Meadow, Eye), Heavens.Rainbow(Eye), set, director,
        ];
    }

    static Entity Heroine(cutsceneDialogue dialogue, Entity chair)
    {
        // Her origin is the middle of her collider, so seat height plus radius rests the sphere on
        // the chair.
        var heroine = HeroineModel.Build(Game.character, PatientActing.InTheChair)
            .At(ChairPlace + new Vector3(0, Practice.SeatHeight + HeroineModel.Radius, -0.2f))
            .Speaks(dialogue, null, null, null, null, null, null, null, "Give", null, "Sit")
            .With(new creditsCutsceneZorla { chairRb = chair.Get<Body>() }, new SphereCollider(HeroineModel.Radius))
            .With(new Body { IsKinematic = true, FreezeRotation = true, Mass = 1.25f });
        heroine.Child(HeroineParts.Facing).Add(new CheatsToCamera(0.35f));
        heroine.Child(HeroineParts.Torso).AddPart("Notes", TherapistModel.Pad, new(0.3f, 0.02f, -0.55f)).Turned(25, -15, -14)
            .Scaled(0.8f);
        return heroine;
    }

    /// <summary>The card that she gives him sails over into his free hand, and so vanishes with him.</summary>
    static void AddGift(Entity king, cutsceneDialogue dialogue)
    {
        var gift = king.Child(KingCloudModel.HandL).AddChild("Gift", new(-0.1f, 0.8f, -0.3f));
        gift.AddChild("Card").Scaled(HeroinePose.Speck).Add(new SpriteRenderer(CardPictures.Of(3), new(1.1f, 1.54f)));
        gift.With(new Animator(Giving), new PageCues { dialogue = dialogue, acting = [.. new string?[GiftPage], "Give"] });
    }

    static Entity AddPatient(Entity set, cutsceneDialogue dialogue)
    {
        // Shared by the king and the crown he leaves behind, so that the falling crown matches the
        // one he wore.
        const float Size = 0.72f;
        var king = set.AddChild(KingCloudModel.Build(Moods)).At(KingPlace).Scaled(Size);
        king.AddChild(new Entity("Steam") { Active = false }).At(0, 1).Add(new ParticleSystem(Steam) { PlayOnEnable = true });
        // The talking mouth is a part of its own, under the same parent as the model's mouth,
        // because LocalPosition holds good only relative to that parent.
        var lips = king.Child(KingCloudModel.Mouth);
        var mouth = lips.Parent!.AddPart("Talk", KingCloudModel.MouthMesh, lips.LocalPosition);
        king.With(
            new creditsCutsceneCloud { ani = king.Get<Animator>() },
            new Talker { dialogue = dialogue, isLeft = false, mouth = mouth },
            new PageCues { dialogue = dialogue, acting = [null, null, "Mope", null, "Huff", null, null, null, "Glow"] });

        // A child of the set and not of the king, so that it does not depend on his being active.
        // It starts inactive; both particle systems wait for it to be enabled.
        var remains = set.AddChild(new Entity("Remains") { Active = false }).At(KingPlace);
        var vapour = Particles.Puff with { Burst = 30, Size = (0.6f, 1.3f), Speed = (6, 13), Life = (0.5f, 0.9f) };
        remains.Add(new ParticleSystem(vapour) { PlayOnEnable = true });
        remains.Add(new ParticleSystem(Particles.Confetti with { Size = (0.15f, 0.25f), Speed = (6, 13) })
        {
            PlayOnEnable = true,
        });
        remains.AddPart("Crown", KingCloudModel.CrownMesh, new(0, 1.3f, 0), Material.Glossy).Scaled(Size);
        remains.Add(new Animator(CrownFall));
        set.AddChild(creditsCutsceneZorla.Sight, KingPlace).Add(new LeftBehind(king, remains));
        return king;
    }
}
