/*
 * Holds the animator controllers for the eagle, its egg, the gong and the dive lane. The clips
 * reach their parts by the names given in Eagle, and Both drives a left and right pair from one
 * set of keys. Crash and Crack take their length from constants in eagle and EagleEgg, so that
 * they end together with what the fight code times by them. States without a next state wait for
 * that code to choose another.
 */
using static Vorrelin.Content.Animating;

namespace Vorrelin.Content;

/// <summary>The eagle's moves.</summary>
static class EagleClips
{
    /// <summary>"Hurt" is the crash when it comes in a dive, and the laying pose at any other time.</summary>
    public static AnimatorController Controller => field ??= new AnimatorController()
        .State("Fly", Fly(), blend: 0.2f)
        .State("Swoop", Swoop(), blend: 0.1f)
        .State("Lay", Lay(), blend: 0.15f)
        .State("Crash", Crash(), blend: 0.04f)
        .State("Dead", Dead(), blend: 0.1f)
        .On("Hurt", "Crash", "Swoop")
        .On("Hurt", "Lay")
        .Triggers("Fly", "Swoop", "Dead");

    /// <summary>
    /// Crack flattens the shell to 0.7 of its height at once, which is why it has no blend, and
    /// lets it spring back by 0.4 seconds, so HatchSeconds must be longer than that. Hatch only
    /// swaps shell for chick and goes on to Run, where two hops fit into one sway.
    /// </summary>
    public static AnimatorController Egg => field ??= new AnimatorController()
        .State("Fall", new AnimationClip(0.5f, loops: true).Turn("Shell", Swing(0, 0.5f, 1, new(0, 0, -15), new(0, 0, 15))))
        .State("Crack", new AnimationClip(EagleEgg.HatchSeconds)
            .Sounds(0, EagleSounds.Crack)
            .Scale("Shell", (0, 1.35f, 0.7f, 1.35f), (0.4f, 1, Ease.OutElastic), (EagleEgg.HatchSeconds, 1.2f))
            .Turn("Shell", Swing(0, EagleEgg.HatchSeconds, 5, new(0, 0, -14), new(0, 0, 14))), blend: 0)
        .State("Hatch", AnimationClip.Rest
            .Activate("Shell", (0, false)).Activate("Chick", (0, true)).Throws(0, "Shards")
            .Sounds(0, EagleSounds.Cheep), then: "Run")
        .State("Run", new AnimationClip(0.3f, loops: true)
            .Move("Down", Swing(0, 0.3f, 2, default, new(0, 0.25f, 0)))
            .Turn("Down", Swing(0, 0.3f, 1, new(0, 0, -12), new(0, 0, 12))))
        .State("Peck", new AnimationClip(0.35f, loops: true)
            .Move("Down", Swing(0, 0.35f, 1, default, new(0, 0.4f, 0)))
            .Scale("Down", Swing(0, 0.35f, 1, new(1.15f, 0.85f, 1.15f), new(0.95f, 1.15f, 0.95f))))
        .State("Vanish", AnimationClip.Rest.Activate("Shell", (0, false)).Activate("Chick", (0, false)).Throws(0, "Puff"));

    /// <summary>
    /// Ring starts without a blend, so the blow shows at once: the gong is at -28 degrees after
    /// 0.12 seconds. It ends at no turn and full size, the same as Still, so it needs no way back.
    /// </summary>
    public static AnimatorController Gong => field ??= new AnimatorController()
        .State("Still", AnimationClip.Rest)
        .State("Ring", new AnimationClip(2)
            .Sounds(0, EagleSounds.Gong)
            .Turn("Gong", (0, 0), (0.12f, -28, 0, 0, Ease.OutQuad), (2, 0, Ease.OutElastic))
            .Scale("Gong", (0, 1.15f), (0.8f, 1, Ease.OutElastic)), blend: 0);

    /// <summary>
    /// Moving by one whole spacing puts each chevron where its neighbour began, so the jump back at
    /// the end of the loop is not seen. At 4 units in 0.3 seconds they run at about 13 units a
    /// second.
    /// </summary>
    public static AnimatorController Lane =>
        field ??= new AnimatorController().State("Pulse", new AnimationClip(0.3f, loops: true)
            .Move("Chevrons", (0, 0), (0.3f, Eagle.ChevronSpacing, 0, 0, Ease.Linear)));

    /// <summary>
    /// The body is highest in mid-clip, when the wings are lowest, so the downstroke seems to lift
    /// it. The tips have keys of their own to trail behind the wings, and begin and end at -8 so
    /// that the loop closes.
    /// </summary>
    static AnimationClip Fly() => new AnimationClip(0.8f, loops: true)
        .Looks(0, EyeMood.Sly).Sounds(0.1f, EagleSounds.Flap)
        .Both("Wing", Swing(0, 0.8f, 1, new(0, 0, 72), new(0, 0, -22)))
        .Both("WingTip", (0, 0, 0, -8), (0.2f, 0, 0, 28), (0.45f, 0, 0, -16), (0.62f, 0, 0, -40), (0.8f, 0, 0, -8))
        .Move("Body", Swing(0, 0.8f, 1, default, new(0, 0.5f, 0)))
        .Turn("Tail", Swing(0, 0.8f, 1, new(-8, 0, 0), new(10, 0, 0)));

    /// <summary>It rears with its wings high, then folds them back for the dive.</summary>
    static AnimationClip Swoop() => new AnimationClip(1.3f)
        .Looks(0, EyeMood.Fierce)
        .Both("Wing", (0, 0, 0, 50), (0.25f, 0, 0, 85), (0.45f, 0, 0, 85), (0.7f, -50, 10, 60))
        .Both("WingTip", (0.45f, 0), (0.7f, 0, 25, 0))
        .Turn("Body", (0, 0), (0.3f, -28, 0, 0), (0.45f, -28, 0, 0), (0.8f, 32, 0, 0), (1.3f, 6, 0, 0))
        .Turn("Jaw", (0, 0), (0.2f, -38, 0, 0))
        .Turn("Legs", (0.4f, 0), (0.8f, 65, 0, 0));

    /// <summary>
    /// The body tips back and holds from 0.3 to 0.7 seconds. Within that time it swells at 0.35, is
    /// squeezed at 0.43 and springs back to its own shape by second 1.
    /// </summary>
    static AnimationClip Lay() => new AnimationClip(1.2f)
        .Looks(0, EyeMood.Ouch).Looks(0.6f, EyeMood.Sly)
        .Both("Wing", Swing(0, 1.2f, 5, new(0, 0, 75), new(0, 0, 35)))
        .Turn("Body", (0, 0), (0.3f, -32, 0, 0), (0.7f, -32, 0, 0), (1.2f, 0))
        .Scale("Body", (0, 1), (0.35f, 1.15f, 1.15f, 0.85f), (0.43f, 0.92f, 0.92f, 1.12f), (1, 1, Ease.OutElastic))
        .Turn("Jaw", (0.3f, 0), (0.4f, -35, 0, 0), (0.9f, 0))
        .Turn("Tail", (0, 0), (0.3f, 55, 0, 0), (1.2f, 0));

    /// <summary>
    /// The swings are spread over HurtSeconds, so they end with the stun whatever its length, but
    /// the fixed keys need it to be longer than 1 second. The birds are switched off 0.1 seconds
    /// before the end because Fly, Swoop and Lay do not touch them.
    /// </summary>
    static AnimationClip Crash() => new AnimationClip(eagle.HurtSeconds)
        .Looks(0, EyeMood.Ouch).Looks(0.6f, EyeMood.Dazed)
        .Throws(0, "Stars").Throws(0, "Feathers").Sounds(0.7f, BossSounds.Twitter)
        .Activate("Birds", (0.4f, true), (eagle.HurtSeconds - 0.1f, false))
        .Scale("Body", (0, 1.25f, 1.25f, 0.65f), (1, 1, Ease.OutElastic))
        .Both("Wing", Swing(0, eagle.HurtSeconds, 7, new(0, 0, 65), new(0, 0, 5)))
        .Turn("Body", Swing(0, eagle.HurtSeconds, 3, new(-22, 0, -10), new(-12, 0, 10)))
        .Turn("Head", Swing(0, eagle.HurtSeconds, 4, new(0, 0, -16), new(0, 0, 16)))
        .Turn("Jaw", (0, -25, 0, 0));

    /// <summary>It tumbles onto its back.</summary>
    static AnimationClip Dead() => new AnimationClip(2.4f)
        .Throws(0, "Feathers").Activate("Birds", (1.2f, true))
        .Turn("Body", (0, 0), (1.1f, -520, 0, 0, Ease.OutQuad))
        .Turn("Neck", (0.6f, 0), (1.3f, 130, 0, 0))
        .Both("Wing", (0, 0, 0, 60), (1.1f, 0, 0, -20))
        .Both("WingTip", (0.8f, 0), (1.3f, 0, 0, -40))
        .Turn("Legs", Swing(1.1f, 2.4f, 5, default, new(30, 0, 0)))
        .Turn("Jaw", (0, -35, 0, 0));
}
