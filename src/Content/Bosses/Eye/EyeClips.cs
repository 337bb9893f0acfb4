/*
 * Defines the flying eye's animation states and the clips they play. Idle and Blink share the wing
 * beat from Flapping, Hurt and Die both start from Crash, and Lids turns one opening angle into
 * keys for both lids. Stare and Hurt take their lengths from EyeBoss, so that the animation keeps
 * step with the charge. Tracks address parts by the names given in Eye.AddBody, and Both covers
 * the left and right part of a pair.
 */
using static Vorrelin.Content.Animating;

namespace Vorrelin.Content;

/// <summary>The flying eye's moves.</summary>
static class EyeClips
{
    /// <summary>How many degrees the lids stand open.</summary>
    const float Sly = 24, Wide = 52;

    /// <summary>
    /// What is left of the charge after the crash, so Hurt ends when the charge does. Its keys stay
    /// in order only while this is above 0.95, because the lids have a key at 0.5 and the next at
    /// HurtSeconds - 0.45.
    /// </summary>
    const float HurtSeconds = EyeBoss.ChargeSeconds - EyeBoss.CrashAt;

    /// <summary>
    /// Blink and Hurt fall back to Idle by themselves. Stare and Die name no successor.
    /// </summary>
    public static AnimatorController Controller => field ??= new AnimatorController()
        .State("Idle", Idle(), blend: 0.2f)
        .State("Blink", Blink(), then: "Idle", blend: 0.03f)
        .State("Stare", Stare())
        .State("Hurt", Hurt(), then: "Idle", blend: 0.03f)
        .State("Die", Die(), blend: 0.03f);

    /// <summary>
    /// The lids end at the angle they began with, so the loop has no jump. Two beats in 1.4 seconds
    /// match Blink's one beat in 0.7.
    /// </summary>
    static AnimationClip Idle() => new AnimationClip(1.4f, loops: true)
        .Lids((0, Sly), (0.7f, Sly + 4), (1.4f, Sly))
        .Flapping(times: 2)
        .Both("Brow", (0, 0, 0, 16))
        .Move("Body", Swing(0, 1.4f, 2, new(0, -0.2f, 0), new(0, 0.2f, 0)));

    /// <summary>It squeezes the ball out from between its lids.</summary>
    static AnimationClip Blink() => new AnimationClip(0.7f)
        .Lids((0, Sly), (0.07f, 0), (0.16f, 0), (0.3f, Wide), (0.7f, Sly))
        .Flapping(times: 1)
        .Both("Brow", (0, 0, 0, 16), (0.1f, 0, 0, 34), (0.7f, 0, 0, 16))
        .Scale("Body", (0, 1), (0.09f, 1.14f, 0.84f, 1), (0.7f, 1, Ease.OutElastic))
        .Scale("Pupil", (0.16f, 1.9f, 1.2f, 1), (0.7f, 1));

    /// <summary>It bulges and trembles with its wings high, then sweeps them back for the lunge.</summary>
    static AnimationClip Stare() => new AnimationClip(EyeBoss.CrashAt)
        .Sounds(0, EyeSounds.Stare).Sounds(EyeBoss.LungeAt, EyeSounds.Lunge)
        .Lids((0, Sly), (0.15f, Wide), (1.2f, Wide), (1.45f, Sly))
        .Scale("Pupil", (0, 1), (0.2f, 0.45f, 0.4f, 1))
        .Tint("Body", (0, Color.White), (0.8f, Color.Hex(0xffb4b4)))
        .Turn("Body", Swing(0, 1.2f, 11, new(0, 0, -3), new(0, 0, 3)))
        .Both("Brow", (0, 0, 0, 16), (0.2f, 0, 0, 36))
        .Both("Wing", (0, 0), (0.25f, 0, 0, 42), (1.15f, 0, 0, 48), (1.45f, 0, -65, 10));

    /// <summary>
    /// The iris and the swirl change places at 0.3 and again at HurtSeconds - 0.3, and the lids are
    /// shut at both moments to hide the swap. Moving one of these times means moving the lid keys
    /// with it. The pupil is a child of the iris and vanishes with it. The swirl makes three full
    /// turns, 1080 degrees.
    /// </summary>
    static AnimationClip Hurt() => Crash(HurtSeconds)
        .Sounds(0.5f, BossSounds.Twitter)
        .Activate("Birds", (0.3f, true), (HurtSeconds - 0.4f, false))
        .Activate("Swirl", (0.3f, true), (HurtSeconds - 0.3f, false))
        .Activate("Iris", (0.3f, false), (HurtSeconds - 0.3f, true))
        .Lids((0, 0), (0.3f, 0), (0.5f, 40), (HurtSeconds - 0.45f, 34), (HurtSeconds - 0.3f, 0), (HurtSeconds, Sly))
        .Turn("Swirl", (0, 0), (HurtSeconds, 0, 0, 1080, Ease.Linear))
        .Turn("Body", Swing(0, HurtSeconds, 3, new(0, 0, -10), new(0, 0, 10)))
        .Both("Wing", [(0, 0, 0, 40), (0.4f, 0, 0, -30), .. Swing(0.9f, HurtSeconds, 4, new(0, 0, -30), new(0, 0, 30))]);

    /// <summary>It wells up, bawls, and drops with its wings trailing.</summary>
    static AnimationClip Die() => Crash(3.5f)
        .Lids((0, 0), (0.25f, 0), (0.45f, 36))
        .Scale("Pupil", (0.25f, 1), (0.6f, 2.1f, 1.35f, 1))
        .Turn("Body", Swing(0, 3.5f, 14, new(0, 0, -4), new(0, 0, 4)))
        .Both("Wing", (0, 0, 0, 30), (0.5f, 0, 0, -42), (1.2f, 0, 0, -42), (1.8f, 0, 0, 60))
        .Both("WingTip", (0, 0), (0.5f, 0, 0, -30), (1.8f, 0, 0, 20));

    /// <summary>
    /// The squash, dust and stars that begin both Hurt and Die; the caller adds its own tracks to
    /// the clip returned.
    /// </summary>
    static AnimationClip Crash(float seconds) => new AnimationClip(seconds)
        .Throws(0, "Stars").Throws(0, "Dust")
        .Scale("Body", (0, 1.15f, 0.7f, 1), (0.9f, 1, Ease.OutElastic))
        .Both("Brow", (0, 0, 0, -24));

    static AnimationClip Flapping(this AnimationClip clip, int times)
    {
        for (var i = 0; i < 3; i++)
        {
            // The middle nerve sways against the outer two, and each tip starts out opposite to
            // its nerve, so the strands don't move as one.
            var sway = new Vector3(0, 0, i == 1 ? -14 : 12);
            clip.Turn($"Nerve{i}", Swing(0, clip.Seconds, 1, sway, -sway))
                .Turn($"NerveTip{i}", Swing(0, clip.Seconds, times, -sway, sway * 2));
        }
        return clip.Sounds(0.05f, EagleSounds.Flap)
            .Both("Wing", Swing(0, clip.Seconds, times, new(0, 0, 28), new(0, 12, -24)))
            .Both("WingTip", Swing(0, clip.Seconds, times, new(0, 0, 6), new(0, 20, -22)));
    }

    /// <summary>
    /// Zero is shut, as the lids are built that way. The lower lid turns the other way and 1.4
    /// times as far, but no further than Wide: 24 gives -33.6, while 52 would give -72.8 and is
    /// held at -52.
    /// </summary>
    static AnimationClip Lids(this AnimationClip clip, params (float Time, float Open)[] keys) => clip
        .Turn("UpperLid", [.. keys.Select(key => At(key.Time, new(key.Open, 0, 0)))])
        .Turn("LowerLid", [.. keys.Select(key => At(key.Time, new(-MathF.Min(key.Open * 1.4f, Wide), 0, 0)))]);
}
