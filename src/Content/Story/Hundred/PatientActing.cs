/*
 * Defines the poses and animator controllers that the heroine plays in the dialogue scenes. Single
 * poses are turned into looping clips by Holding and Fidgeting, and the clips into states of three
 * controllers: one for the couch, one for the intro and one for the chair. The last two start from
 * Seatable, which supplies the states and trigger common to a seated heroine. Scenes pick states
 * by name through their acting lists, so a renamed state must be renamed there as well.
 */
using static Vorrelin.Content.HeroineClips;

namespace Vorrelin.Content;

/// <summary>The heroine's performances in the stories with words.</summary>
static class PatientActing
{
    /// <summary>
    /// Static fields are initialised from top to bottom, and several poses below copy this one. It
    /// must stay above them, or they would be derived from an unset pose.
    /// </summary>
    static readonly HeroinePose Sitting = Seated with { Yaw = -22 };
    static readonly HeroinePose Reclining =
        Sitting with { Lean = 26, X = -0.1f, Head = new(8, 0, -10), Reach = (60, 60), Ears = (25, 10) };
    static readonly HeroinePose Ranting =
        Stand with { Yaw = -25, Eyes = 0.6f, Mouth = 0.6f, Arms = (95, 40), Ears = (-20, -20), Lean = -5 };
    static readonly HeroinePose Proud =
        Stand with { Yaw = -18, Happy = true, Arms = (10, 95), Head = new(10, 0, 6), Ears = (-10, -10) };
    static readonly HeroinePose Sulking = Sitting with { Eyes = 0.45f, Ears = (60, 60), Head = new(-8, 30, 0), Reach = (85, 85) };
    static readonly HeroinePose Puzzled = Sitting with { Eyes = 1.15f, Mouth = 0.4f, Ears = (-18, 55), Head = new(4, -8, -14) };
    static readonly HeroinePose Adoring =
        Sitting with { Happy = true, Mouth = 0.6f, Reach = (80, 80), Arms = (45, 45), Lean = -8 };
    static readonly HeroinePose Noting = Sitting with { Head = new(-16, 0, 0), Eyes = 0.55f, Reach = (75, 60), Arms = (20, 20) };
    static readonly HeroinePose Aghast = Startled with { Yaw = -8 };

    /// <summary>On the therapist's couch.</summary>
    public static AnimatorController OnTheCouch => field ??= new AnimatorController()
        .State("Lie", Holding(Reclining))
        .State("Rant", Fidgeting(Ranting, Ranting with { Arms = (40, 95), Squash = 0.1f, Ears = (20, 20) }, 0.5f), blend: 0.15f)
        .State("Boast", Fidgeting(Proud, Proud with { Arms = (10, 60), Squash = 0.06f, Wag = 35 }, 0.7f), blend: 0.15f)
        .State("Sulk", Holding(Sulking), blend: 0.25f)
        .State("Wonder", Holding(Puzzled), blend: 0.2f)
        .State("Adore", Swooning, blend: 0.2f)
        .State("Gasp", Trembling, blend: 0.1f);

    /// <summary>
    /// The Rant poses both reset Yaw to 0; resetting one of them would make her swivel by 25
    /// degrees at every beat. Tumble plays once: she is flung over by 0.85 seconds, squashes at
    /// 0.95 and settles in Fallen, with X at -0.3 throughout the landing so that she does not
    /// slide.
    /// </summary>
    public static AnimatorController InTheIntro => field ??= Seatable(Holding(Sitting))
        .State("Adore", Swooning, blend: 0.2f)
        .State("Bask",
            Holding(Sitting with { Head = new(24, 0, 6), Happy = true, Arms = (55, 55), Ears = (-5, -5) }), blend: 0.3f)
        .State("Rant", Fidgeting(Ranting with { Yaw = 0 }, Ranting with { Yaw = 0, Arms = (40, 95), Squash = 0.12f }, 0.3f))
        .State("Tumble", HeroinePose.Clip(loops: false,
            (0, Aghast), (0.15f, Aghast with { Lean = 25, Ears = (-40, 70), Eyes = 0.15f }),
            (0.4f, Aghast with { Lean = 10, Y = 0.2f }),
            (0.85f, Spread with { Happy = false, Lean = 60, X = -0.3f, Ease = Ease.InQuad }),
            (0.95f, Fallen with { Squash = 0.2f }), (1.3f, Fallen.By(Ease.OutBack))));

    /// <summary>In the therapist's chair.</summary>
    public static AnimatorController InTheChair => field ??= Seatable(Scribbling)
        .State("Look", Holding(Puzzled), blend: 0.2f)
        .State("Give", Holding(Adoring with { Reach = (20, 50), Arms = (10, 85) }), blend: 0.2f)
        .On("look", "Look").On("sit", "Sit").Parameters("looking");

    /// <summary>
    /// The pose in which Tumble ends, seated but knocked askew.
    /// </summary>
    static HeroinePose Fallen =>
        Seated with { Lean = 30, X = -0.3f, Eyes = 0.4f, Mouth = 1.2f, Ears = (75, 75), Arms = (60, 60) };
    static AnimationClip Scribbling => Fidgeting(Noting, Noting with { Reach = (75, 85), Wag = 15 }, 0.4f);
    static AnimationClip Swooning => Fidgeting(Adoring, Adoring with { Lean = 6, Wag = 35, Ears = (25, 0) }, 1.1f);
    /// <summary>
    /// A lean of 2 degrees either way with a period of 0.2 seconds, so she changes side every 0.1
    /// seconds.
    /// </summary>
    static AnimationClip Trembling => Fidgeting(Aghast with { Lean = 2 }, Aghast with { Lean = -2, Arms = (72, 72) }, 0.2f);

    /// <summary>What a <see cref="SeatedPuppet"/> plays.</summary>
    static AnimatorController Seatable(AnimationClip sitting) => new AnimatorController()
        .State("Sit", sitting, blend: 0.25f)
        .State("Turn Page", HeroinePose.Clip(loops: false,
            (0, Sitting), (0.15f, Stand with { Yaw = -40, Lean = -24, X = 0.25f, Arms = (0, 75), Reach = (0, 30) }),
            (0.55f, Stand with { Yaw = -15, Lean = 8, Arms = (30, 110), Mouth = 0.8f }), (0.8f, Adoring)))
        .State("Stand", Trembling)
        .On("standGo", "Stand").Parameters("standing");

    /// <summary>
    /// Keeps a pose alive with a slow three-second sway and a blink. The ears move by different
    /// amounts, for example from 60 and 60 to 68 and 65 in Sulking. Squash and Wag are replaced and
    /// not added to, so a pose's own values for them are lost at the halfway key.
    /// </summary>
    static AnimationClip Holding(HeroinePose pose) =>
        Fidgeting(pose,
            pose with { Squash = 0.03f, Ears = (pose.Ears.Left + 8, pose.Ears.Right + 5), Wag = 20 }, 3).Blinking(2.1f);

    /// <summary>
    /// Swings from one pose to the other and back. The first pose is repeated at the end, so the
    /// loop has no seam, and each way takes half of the given seconds.
    /// </summary>
    static AnimationClip Fidgeting(HeroinePose one, HeroinePose other, float seconds) =>
        HeroinePose.Clip(loops: true, (0, one), (seconds / 2, other), (seconds, one));
}
