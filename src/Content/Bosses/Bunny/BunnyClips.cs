/*
 * Defines Big Bunny's animator states and the clips behind them. Moves for one arm are written
 * once and take a side, 1 for left and -1 for right, which picks the part names and mirrors x and
 * the sideways turns. Positions are offsets from the pose in which Bunny builds the parts. The
 * clips also set the eyes' mood, switch fists and birds, and start sounds and stars. Their main
 * times come from constants in bigBunny, so changing those shifts the keys here.
 */
using static Vorrelin.Content.Animating;

namespace Vorrelin.Content;

/// <summary>Big Bunny's moves. He faces the camera, so his left arm is the one at +x.</summary>
static class BunnyClips
{
    /// <summary>Where the left glove is built; the right one mirrors it.</summary>
    public static readonly Vector3 Guard = new(5.5f, 4.4f, 3.6f);

    /// <summary>
    /// An offset from Guard: (7, 14, 2.6) - (5.5, 4.4, 3.6) = (1.5, 9.6, -1).
    /// </summary>
    static readonly Vector3 Raised = new Vector3(Bunny.Reach, 14, 2.6f) - Guard;
    /// <summary>
    /// Half the glove's height puts its underside on the floor; as an offset that is (1.5, -2.65,
    /// -3.6).
    /// </summary>
    static readonly Vector3 Landed = new Vector3(Bunny.Reach, BunnyMeshes.GloveSize.Y / 2, 0) - Guard;

    public static AnimatorController Controller => field ??= new AnimatorController()
        .State("Idle", Idle(), blend: 0.2f)
        .State("RaiseLeftArm", Raise(1), blend: 0.2f)
        .State("RaiseRightArm", Raise(-1), blend: 0.2f)
        .State("SlamLeft", Slam(1), blend: 0.03f)
        .State("SlamRight", Slam(-1), blend: 0.03f)
        .State("HurtLeft", Hurt(1), then: "Beaten", blend: 0.03f)
        .State("HurtRight", Hurt(-1), then: "Beaten", blend: 0.03f)
        .State("Beaten", Beaten(), blend: 0.25f);

    /// <summary>
    /// Bunny names the arm's parts with this too, so 1 gives "LeftGlove" both there and in the
    /// clips.
    /// </summary>
    public static string Side(int side) => side > 0 ? "Left" : "Right";

    /// <summary>
    /// Switches the birds off because Beaten switches them on. The gloves swing between opposite
    /// ends, so one rises while the other sinks.
    /// </summary>
    static AnimationClip Idle() => new AnimationClip(1, loops: true)
        .Looks(0, EyeMood.Sly).Activate("Birds", (0, false))
        .Move("Body", Swing(0, 1, 2, default, new(0, -0.45f, 0)))
        .Turn("Head", Swing(0, 1, 1, new(0, 0, -4), new(0, 0, 4)))
        .Turn("LeftEarTip", Swing(0, 1, 2, new(0, 0, -14), default))
        .Turn("RightEarTip", Swing(0, 1, 2, new(0, 0, 16), default))
        .Move("LeftGlove", Swing(0, 1, 1, default, new(-0.4f, 1.4f, 0)))
        .Move("RightGlove", Swing(0, 1, 1, new(0.4f, 1.4f, 0), default));

    /// <summary>The glove goes up over the marker, and trembles for as long as the marker blinks.</summary>
    static AnimationClip Raise(int side)
    {
        // The glove is in place by Aimed; the rest of the clip is the blinking.
        const float Aimed = bigBunny.RaiseSeconds, End = Aimed + bigBunny.BlinkSeconds;
        var raised = Toward(side, Raised);
        var cocked = Toward(side, Raised + new Vector3(0, 1.5f, 0));
        // The glove overshoots into place by 0.6 s, holds until Aimed, then climbs another 1.5 and
        // shakes until the end. The right ear tip's last turn of -70 cancels the 70 it is built
        // with, so the floppy ear springs up as a warning.
        return new AnimationClip(End)
            .Looks(0, EyeMood.Sly).Looks(Aimed, EyeMood.Fierce)
            .Sounds(0, BunnySounds.WindUp).Sounds(Aimed, BunnySounds.Tremble)
            .Move($"{Side(side)}Glove", [
                (0, 0), Key(0.6f, raised, Ease.OutBack), Key(Aimed, raised),
                .. Swing(Aimed + 0.15f, End, 8, cocked, cocked + new Vector3(0.35f, 0.1f, 0))])
            .Move($"{Side(side)}Elbow", (0, 0), (0.5f, -side, 15, 0))
            .Move($"{Side(-side)}Glove", Swing(0, End, 3, default, new(0, 0.9f, 0)))
            .Turn("Body", (0, 0), (0.6f, 0, 0, 4 * side), (Aimed, 0, 0, 4 * side), (Aimed + 0.2f, 0, 0, 9 * side))
            .Move("Body", Swing(0, Aimed, 4, default, new(0, -0.4f, 0)))
            .Turn("Head", (0, 0), (0.5f, -6, -16 * side, 0))
            .Scale("Jaw", (Aimed, 1), (Aimed + 0.2f, 1.15f, 1.6f, 1))
            .Turn("RightEarTip", [.. Swing(0, Aimed, 4, new(0, 0, 14), default), (Aimed + 0.2f, 0, 0, -70, Ease.OutBack)]);
    }

    /// <summary>
    /// Body, head, jaw and elbow start from the pose in which Raise leaves them, so the blow
    /// follows on without a jump.
    /// </summary>
    static AnimationClip Slam(int side)
    {
        // The fist is live from the start until Lift, so it counts while it lies on the floor but
        // not on its way back. Keys run in order of time: Impact + 0.03 has to stay below 0.8, and
        // End above the ear tips' last key at 1.4.
        const float Impact = bigBunny.ImpactTime, Lift = 1.1f, End = bigBunny.SlamSeconds;
        var name = Side(side);
        var landed = Toward(side, Landed);
        // The leather is drawn out to 1.2 of its height just before the impact and flattened to
        // 0.85 just after it.
        return new AnimationClip(End)
            .Looks(0, EyeMood.Fierce)
            .Activate($"{name}Fist", (0, true), (Lift, false))
            .Move($"{name}Glove",
                Key(0, Toward(side, Raised + new Vector3(0, 1.5f, -1))), Key(Impact, landed, Ease.InQuad), Key(Lift, landed),
                Key(Lift + 0.25f, landed + new Vector3(0, 1.5f, 3.4f), Ease.OutQuad), (End, 0))
            .Scale($"{name}Leather", (0, 1), (Impact - 0.03f, 0.9f, 1.2f, 0.9f), (Impact + 0.03f, 1.2f, 0.85f, 1.1f),
                (0.8f, 1, Ease.OutElastic))
            .Move($"{name}Elbow", (0, -side, 15, 0), (Impact, side, 3, -2), (Lift, side, 3, -2), (End, 0))
            .Turn("Body", (0, 0, 0, 9 * side), (Impact, -6, 0, -11 * side), (Lift, -4, 0, -8 * side), (End, 0))
            .Turn("Head", (0, -6, -16 * side, 0), (Impact, -12, -20 * side, 0), (End, 0))
            .Scale("Jaw", (0, 1.15f, 1.6f, 1), (0.6f, 1))
            .Turn("LeftEarTip", (0, 0), (Impact + 0.1f, 0, 0, -50 * side), (1.4f, 0, Ease.OutElastic))
            .Turn("RightEarTip", (0, 0), (Impact + 0.1f, 0, 0, -50 * side), (1.4f, 0, Ease.OutElastic));
    }

    /// <summary>It outlasts the hurt, so it runs on into "Beaten" only when nothing brings him back to "Idle".</summary>
    static AnimationClip Hurt(int side)
    {
        const float End = bigBunny.HurtSeconds + 0.15f;
        var name = Side(side);
        // Added to Guard this puts the left glove at (8, 10.4, 3.6), up and outwards.
        var aloft = Toward(side, new Vector3(2.5f, 6, 0));
        // The fist goes off at once, since this can cut a slam short before Lift. The glove starts
        // from where it landed, stays for 0.08 s and then flies up.
        return new AnimationClip(End)
            .Looks(0, EyeMood.Ouch).Sounds(0, BunnySounds.Yelp).Throws(0, $"{name}Stars")
            .Activate($"{name}Fist", (0, false))
            .Move($"{name}Glove", [
                Key(0, Toward(side, Landed)), Key(0.08f, Toward(side, Landed)),
                .. Swing(0.3f, End, 5, aloft, aloft - new Vector3(0, 1.6f, 0))])
            .Scale($"{name}Leather", Swing(0, End, 4, Vector3.One, new(1.3f)))
            .Move($"{Side(-side)}Glove", (0, 0), (0.25f, 0, 3, 0))
            .Move("Body", (0, 0), (0.2f, 0, 1.6f, 0, Ease.OutQuad), (0.7f, 0, Ease.OutBounce))
            .Turn("Head", Swing(0, End, 4, new(10, 0, -9), new(10, 0, 9)))
            .Scale("Jaw", (0, 1), (0.12f, 1.25f, 2.1f, 1))
            .Turn("RightEarTip", (0, 0), (0.15f, 0, 0, -70))
            .Scale("LeftEar", (0, 1), (0.15f, 1, 1.25f, 1))
            .Scale("RightEar", (0, 1), (0.15f, 1, 1.25f, 1));
    }

    /// <summary>
    /// Single keys hold a pose for the whole loop; only the head sways. Both gloves hang at a
    /// height of 4.4 + 9 = 13.4.
    /// </summary>
    static AnimationClip Beaten() => new AnimationClip(1, loops: true)
        .Activate("Birds", (0, true))
        .Turn("Head", Swing(0, 1, 1, new(0, 0, -12), new(0, 0, 12)))
        .Scale("Jaw", (0, 1, 1.7f, 1))
        .Turn("LeftEar", (0, 0, 0, -55))
        .Turn("RightEar", (0, 0, 0, 55))
        .Turn("LeftEarTip", (0, 0, 0, -60))
        .Move("LeftGlove", (0, 2, 9, 0))
        .Move("RightGlove", (0, -2, 9, 0));

    /// <summary>
    /// Mirrors x alone: for -1, Raised becomes (-1.5, 9.6, -1), which takes the right glove from x
    /// = -5.5 to -7.
    /// </summary>
    static Vector3 Toward(int side, Vector3 offset) => offset with { X = offset.X * side };

    static Keyframe Key(float time, Vector3 value, Ease ease = Ease.InOutQuad) => new(time, value.AsVector4(), ease);
}
