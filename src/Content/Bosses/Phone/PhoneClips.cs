/*
 * Animates the phone, its calls and a part named "Throb". The controllers are built on first use
 * and shared, and their clips key parts by name, so the names must match the entities that Phone
 * builds. Idle, Vibrate, Hurt and Dead each set "Wince" at time 0, so the hurt face doesn't carry
 * over into the next move. The lengths of Vibrate and Hurt come from PhoneBoss, which ties them to
 * its own timing.
 */
using static Vorrelin.Content.Animating;

namespace Vorrelin.Content;

/// <summary>The phone's moves.</summary>
static class PhoneClips
{
    /// <summary>
    /// The triggers ending in Go lead to the states, so "HurtGo" plays "Hurt". Blends of 0.03 and
    /// 0.05 let a blow show almost at once, while 0.25 eases the phone back into idling.
    /// </summary>
    public static AnimatorController Controller => field ??= new AnimatorController()
        .State("Idle", Idle(), blend: 0.25f)
        .State("Vibrate", Vibrate())
        .State("Hurt", Hurt(), blend: 0.03f)
        .State("Dead", Dead(), blend: 0.05f)
        .On("DeadGo", "Dead").On("HurtGo", "Hurt").On("VibrateGo", "Vibrate").Triggers("Idle")
        .Parameters("Hurt", "Vibrate", "Dead");

    /// <summary>
    /// The handset shakes for the first half, is level at 0.55 and rests until 0.9. The wave grows
    /// to 2.2 while its alpha falls to 0, so its jump back to size 1 when the clip loops goes
    /// unseen.
    /// </summary>
    public static AnimatorController Call => field ??= new AnimatorController().State("Ring", new AnimationClip(0.9f, loops: true)
        .Turn("Handset", [.. Swing(0, 0.45f, 4, new(0, 0, -14), new(0, 0, 14)), (0.55f, 0)])
        .Scale("Handset", (0, 1), (0.15f, 1.15f), (0.55f, 1))
        .Scale("Wave", (0, 1), (0.9f, 2.2f, Ease.OutQuad))
        .Tint("Wave", (0, Color.White), (0.9f, Palette.Helpful.WithAlpha(0))));

    /// <summary>
    /// The first and last scales are both 0.94, so the loop has no jump.
    /// </summary>
    public static AnimatorController Throb =>
        field ??= new AnimatorController().State("Throb", new AnimationClip(0.5f, loops: true)
            .Scale("Throb", (0, 0.94f), (0.25f, 1.06f), (0.5f, 0.94f)));

    /// <summary>It sways, drums its fingers on the air and wags its cable.</summary>
    static AnimationClip Idle() => new AnimationClip(2.4f, loops: true)
        .Activate("Wince", (0, false))
        .Move("Body", Swing(0, 2.4f, 2, default, new(0, 0.35f, 0)))
        .Turn("Body", Swing(0, 2.4f, 1, new(0, -9, -2.5f), new(0, 9, 2.5f)))
        .Turn("Aerial", Swing(0, 2.4f, 2, new(0, 0, -14), new(0, 0, 10)))
        .Move("LeftHand", Swing(0, 2.4f, 2, default, new(0.2f, 0.9f, 0)))
        .Move("RightHand", Swing(0, 2.4f, 2, new(-0.2f, 0.9f, 0), default))
        .Pair("Hand", Swing(0, 2.4f, 4, new(0, 0, -12), new(0, 0, 14)))
        .Move("RightBrow", (0.8f, 0), (1, 0, 0.55f, 0), (1.7f, 0, 0.55f, 0), (1.9f, 0))
        .Move("Plug", Swing(0, 2.4f, 2, default, new(0.5f, 0.7f, 0)));

    /// <summary>It rears back buzzing, and lunges as the volley leaves its mouth.</summary>
    static AnimationClip Vibrate()
    {
        // The clip starts at VibrateAt, so that is taken off both moments. The hands' keys run to
        // Throw + 0.15, so End must lie beyond that for the lunge to finish.
        const float Throw = PhoneBoss.ThrowAt - PhoneBoss.VibrateAt, End = PhoneBoss.ChargeSeconds - PhoneBoss.VibrateAt;
        // The hands' moves are written out for each side with opposite X, since Pair mirrors turns
        // only: its 15 degrees about Z become -15 on the left.
        return new AnimationClip(End)
            .Activate("Wince", (0, false)).Sounds(0, PhoneSounds.Buzz)
            .Move("Body", Swing(0, End, 14, new(-0.22f, 0, 0), new(0.22f, 0, 0)))
            .Turn("Body", (0, 0), (Throw, 14, 0, 0), (Throw + 0.12f, -10, 0, 0), (End, 0))
            .Scale("Body", (0, 1), (Throw, 0.92f, 1.08f, 1), (Throw + 0.1f, 1.12f, 0.92f, 1), (End, 1, Ease.OutElastic))
            .Turn("Aerial", Swing(0, End, 9, new(0, 0, -28), new(0, 0, 28)))
            .Move("LeftHand", (0, 0), (Throw, 0.5f, 3.4f, 0), (Throw + 0.15f, -0.7f, -0.8f, -1))
            .Move("RightHand", (0, 0), (Throw, -0.5f, 3.4f, 0), (Throw + 0.15f, 0.7f, -0.8f, -1))
            .Pair("Hand", (Throw, 0, 0, 15), (Throw + 0.15f, 0, 0, -55))
            .Pair("Brow", (0, 0), (0.15f, 0, 0, 14));
    }

    /// <summary>
    /// The squash is at its strongest at time 0, with no wind-up, and springs back by 0.9. The
    /// body's last turn key is at 1, so a shorter HurtSeconds would cut off its return upright.
    /// </summary>
    static AnimationClip Hurt() => new AnimationClip(PhoneBoss.HurtSeconds)
        .Activate("Wince", (0, true)).Throws(0, "Stars").Throws(0, "Glass")
        .Scale("Body", (0, 1.2f, 0.8f, 1), (0.9f, 1, Ease.OutElastic))
        .Turn("Body", (0, 0), (0.12f, 22, 0, 12), (0.45f, 8, 0, -9), (1, 0))
        .Turn("Aerial", Swing(0, 1, 4, new(0, 0, -50), new(0, 0, 40)))
        .Move("LeftHand", (0, 0), (0.15f, 2, 2.4f, -0.8f))
        .Move("RightHand", (0, 0), (0.15f, -2, 2.4f, -0.8f))
        .Pair("Hand", (0, 0), (0.15f, 0, 0, 35))
        .Pair("Brow", (0, 0, 0, -38));

    /// <summary>It shudders, goes limp and topples as it drops.</summary>
    static AnimationClip Dead() => new AnimationClip(3.5f)
        .Activate("Wince", (0, false)).Activate("Birds", (0.3f, true))
        .Throws(0, "Stars").Throws(0.1f, "Glass").Throws(0.8f, "Glass")
        .Move("Body", Swing(0, 1.1f, 11, default, new(0.35f, 0, 0)))
        .Turn("Body", (0, 0), (1, 6, 0, -8), (3.5f, 30, 0, 80, Ease.InQuad))
        .Turn("Aerial", (0, 0), (0.8f, 0, 0, -115, Ease.OutBounce))
        .Move("LeftHand", (0, 0, 3, 0), (0.9f, 0.6f, -4.6f, 0, Ease.OutBounce), (1.4f, 0.6f, -4.6f, 0), (2.2f, 0, 4, 0))
        .Move("RightHand", (0, 0, 3, 0), (0.9f, -0.6f, -4.6f, 0, Ease.OutBounce), (1.4f, -0.6f, -4.6f, 0), (2.2f, 0, 4, 0))
        .Pair("Hand", (0, 0), (0.6f, 0, 0, -170), (1.4f, 0, 0, -170), (2.2f, 0))
        .Pair("Brow", (0, 0, 0, -40));

    /// <summary>Turns the joint on the right, and its fellow as in a mirror.</summary>
    static AnimationClip Pair(this AnimationClip clip, string joint, params Keyframe[] keys) => clip
        .Turn($"Right{joint}", keys)
        .Turn($"Left{joint}", [.. keys.Select(key => key with { Value = key.Value * new Vector4(1, -1, -1, 1) })]);
}
