/*
 * Builds the octopus's animator controller, with one clip for each state and a trigger of the same
 * name. A clip starts from Begin, which resets what another clip may have left switched on; Waving
 * and Posing then move the arms knot by knot between poses from OctopusPoses, and further keys
 * move the head and face. The clips also decide when the gem is offered, the marks show and
 * octopusImpact is enabled, so changing a time here changes the fight and not only its looks.
 */
using static Vorrelin.Content.Animating;
using static Vorrelin.Content.OctopusPoses;

namespace Vorrelin.Content;

/// <summary>
/// The octopus's moves. "Left" is the side of the heroine that he is on, so that slam falls to his right on screen.
/// </summary>
public static class OctopusClips
{
    /// <summary>A club's fall from overhead to the floor.</summary>
    const float FallSeconds = 0.16f;

    /// <summary>She has this long to get out of the clubs' orbit.</summary>
    const float SpinUpSeconds = 2;

    /// <summary>
    /// Keep this a whole number: the wheel ends at 360 * 3 = 1080 degrees, which looks the same as
    /// 0, so the next clip can take over without the arms jumping round.
    /// </summary>
    const float SpinTurns = 3;

    /// <summary>
    /// Slow and fast slams come from the same method and differ only in their times. The fast ones
    /// pass no blend of their own.
    /// </summary>
    public static AnimatorController Controller => field ??= new AnimatorController()
        .State("Idle", Idle, blend: 0.25f)
        .State("SlamLeft", Slamming("Left", arm: 0, lands: 3.3f, end: 4.54f), blend: 0.2f)
        .State("SlamRight", Slamming("Right", arm: 1, lands: 3.3f, end: 4.54f), blend: 0.2f)
        .State("FastSlamLeft", Slamming("Left", arm: 0, lands: 1.15f, end: 1.53f))
        .State("FastSlamRight", Slamming("Right", arm: 1, lands: 1.15f, end: 1.53f))
        .State("Spin", Spin, blend: 0.2f)
        .State("Hurt", Hurt, blend: 0.2f)
        .State("FreakOut", FreakOut, blend: 0.2f)
        .State("Dead", Dead, blend: 0.2f)
        .Triggers("Idle", "SlamLeft", "SlamRight", "FastSlamLeft", "FastSlamRight", "Spin", "Hurt", "FreakOut", "Dead");

    static AnimationClip Idle => Begin(2, EyeMood.Sly, loops: true).Waving(times: 1, reach: 0.8f)
        .Move("Head", Swing(0, 2, 1, default, new(0, 0.45f, 0)))
        .Scale("Head", Swing(0, 2, 1, new(1.02f, 0.98f, 1), new(0.98f, 1.03f, 1)))
        .Turn("Moustache", Swing(0, 2, 2, new(0, 0, -3), new(0, 0, 3)));

    /// <summary>He bows into the play plane, gem first, and wheels his arms about it.</summary>
    static AnimationClip Spin
    {
        get
        {
            // The gem is on offer only from the end of the spin-up until Slows; the last 0.6
            // seconds are for bringing head and arms back.
            const float End = octopus.SpinSeconds, Slows = End - 0.6f;
            const int Blinks = 12;
            // The orbit's 13 tint keys lie 2 / 12 of a second apart and alternate between alpha
            // 0.4 and 1. The last has an even index, so the ring stops blinking at 0.4 just as the
            // clubs arrive. The head's 720 degrees are two full turns, so it ends facing as it
            // began.
            var clip = Begin(End, EyeMood.Fierce).Offering(SpinUpSeconds, Slows).Sounds(0.5f, OctopusSounds.Chuckle)
                .Activate("Orbit", (0, true), (Slows, false))
                .Tint("Orbit", [.. Enumerable.Range(0, Blinks + 1)
                    .Select(i => (Keyframe)(SpinUpSeconds * i / Blinks, Color.White.WithAlpha(i % 2 == 0 ? 0.4f : 1)))])
                .Turn("Wheel", (0, 0), (SpinUpSeconds - 0.5f, 0, 0, 315), (End, 0, 0, 360 * SpinTurns, Ease.Linear))
                .Move("Head", (0, 0), (0.7f, 0, 1.5f, 0), (SpinUpSeconds, 0, -0.9f, -3), (Slows, 0, -0.9f, -3), (End, 0))
                .Turn("Head", [(0, 0), .. Swing(1.3f, Slows, 5, new(0, 720, -4), new(0, 720, 4)), (End, 0, 720, 0)])
                .Scale("Grin", Swing(0, End, 26, Vector3.One, new(1, 1.4f, 1)));
            for (var arm = 0; arm < Arms; arm++)
            {
                // All arms first spread out at 6, and move on only between 1.7 and 2.1 seconds:
                // the two club arms to 0, the others to 7. The clubs therefore come in only when
                // the warning is over.
                var (back, front) = (Spoke(arm, 6), Spoke(arm, arm < 2 ? 0 : 7));
                clip.Posing(arm, (0, Rest(arm)), (0.6f, back), (SpinUpSeconds - 0.3f, back), (SpinUpSeconds + 0.1f, front),
                    (Slows - 0.2f, front), (Slows + 0.1f, back), (End, Rest(arm)));
            }
            for (var time = 3f; time < Slows; time += 2.4f) clip.Sounds(time, OctopusSounds.Swish);
            return clip;
        }
    }

    static AnimationClip Hurt => Begin(1, EyeMood.Ouch).Throws(0, "Stars").Waving(times: 4, reach: 2.5f)
        .Scale("Head", (0, 1.25f, 0.7f, 1), (0.15f, 1.25f, 0.7f, 1), (1, 1, 1, 1, Ease.OutElastic))
        .Move("Hat", (0, 0), (0.3f, 0, 3, 0, Ease.OutQuad), (0.9f, 0, 0, 0, Ease.OutBounce))
        .Turn("Moustache", Swing(0, 1, 6, new(0, 0, -10), new(0, 0, 10)))
        .Scale("Grin", (0, 0.6f, 1.5f, 1));

    /// <summary>It lasts through the hurt and the stun.</summary>
    static AnimationClip FreakOut =>
        Begin(3, EyeMood.Ouch).Throws(0, "Stars").Looks(0.9f, EyeMood.Fierce).Waving(times: 10, reach: 3.5f)
            .Scale("Head", (0, 1.25f, 0.7f, 1), (0.8f, 1, 1, 1, Ease.OutElastic), (1.4f, 1.16f), (2.6f, 1.16f), (3, 1))
            .Turn("Head", Swing(0.8f, 3, 12, default, new(0, 0, 7)))
            .Scale("Grin", (0, 0.6f, 1.4f, 1), (0.9f, 0.6f, 1.4f, 1), (1.2f, 1.1f, 1.7f, 1));

    static AnimationClip Dead
    {
        get
        {
            var clip = Begin(1.5f, EyeMood.Dazed).Throws(0, "Stars").Activate("Birds", (0.5f, true))
                .Sounds(0.8f, BossSounds.Twitter)
                .Cue(0.6f, "Steam", steam => steam.Get<ParticleSystem>().Stop())
                .Move("Head", (0, 0), (0.3f, 0, 2, 0, Ease.OutQuad), (1.1f, 0, -2.6f, 0, Ease.OutBounce))
                .Scale("Head", (0, 1), (0.3f, 0.88f, 1.2f, 1), (1.1f, 1.14f, 0.86f, 1, Ease.OutBounce))
                .Turn("Head", (0.3f, 0), (1.3f, 0, 0, 10))
                .Turn("Moustache", (0.3f, 0), (1, 150, 0, -8))
                .Scale("Grin", (0, 0.6f, 1.4f, 1));
            // The arms go limp one after another, 0.06 seconds apart: arm 0 at 0.8 and arm 7 at
            // 1.22, which is still within the clip's 1.5 seconds.
            for (var arm = 0; arm < Arms; arm++) clip.Posing(arm, (0.3f, Bent(arm, 1, 5)), (0.8f + arm * 0.06f, Limp(arm)));
            return clip;
        }
    }

    /// <summary>
    /// Nearly everything is timed backwards from lands, the moment when the club meets the floor,
    /// so a slam can be made slower or faster without retiming its parts.
    /// </summary>
    static AnimationClip Slamming(string side, int arm, float lands, float end)
    {
        // The minimum keeps the keys in order when the slam is short. With lands at 3.3 the arm is
        // up at 0.7 and falls from 3.14; with lands at 1.15 it is up at about 0.40 and falls from
        // 0.99.
        var (raised, falls) = (MathF.Min(0.7f, lands * 0.35f), lands - FallSeconds);
        var cocked = falls - 0.1f;
        // Mirrors the head's tilt, so that he leans one way for arm 0 and the other way for arm 1.
        var lean = arm == 0 ? 1 : -1;
        // Waving keys all the arms, so the striking arm's own Posing has to come after it. Its
        // count is cut to a whole number, 3 for an end of 4.54 and 1 for 1.53; an end below 1.5
        // would give 0, by which Waving cannot divide.
        var clip = Begin(end, EyeMood.Sly).Looks(MathF.Max(0, lands - 1.2f), EyeMood.Fierce)
            .Waving(times: (int)(end / 1.5f), reach: 0.8f)
            .Sounds(lands - 0.6f, OctopusSounds.Heave)
            .Activate(side + " Mark", (0, true), (lands, false))
            .Enable<octopusImpact>("", (lands + 0.02f, true))
            .Posing(arm, (0, Rest(arm)), (raised, Raise(arm)), (MathF.Max(raised, lands - 0.9f), Raise(arm)), (cocked, Cock(arm)),
                (falls, Swoop(arm)), (lands, Slam(arm)), (lands + 0.1f, Slam(arm)), (MathF.Min(end, lands + 0.6f), Rest(arm)))
            .Turn("Head", (0, 0), (cocked, 8, 0, 9 * lean), (lands, -8, 0, -8 * lean), (end, 0))
            .Scale("Head", (0, 1), (cocked, 0.95f, 1.08f, 1), (lands, 1.1f, 0.88f, 1), (end, 1, 1, 1, Ease.OutElastic))
            .Move("Hat", (lands - 0.05f, 0), (lands + 0.15f, 0, 1.2f, 0, Ease.OutQuad), (end, 0, 0, 0, Ease.OutBounce))
            .Scale("Grin", (0, 1), (cocked, 1.1f, 1.45f, 1), (end, 1));

        // A warning that stood for the whole of a slow slam would not tell her when: the beam shoots up as the blow nears.
        return clip.Scale(side + " Mark/Beam", (MathF.Max(0, lands - 1.3f), 1, 0.15f, 1), (MathF.Max(0.15f, lands - 1.1f), 1));
    }

    /// <summary>Any clip may cut another short, so each begins by putting away the marks and the gem.</summary>
    static AnimationClip Begin(float seconds, EyeMood mood, bool loops = false) =>
        WeakSpot.Cue(new AnimationClip(seconds, loops), 0, offered: false).Looks(0, mood)
            .Enable<octopusImpact>("", (0, false))
            .Activate("Left Mark", (0, false)).Activate("Right Mark", (0, false)).Activate("Orbit", (0, false));

    /// <summary>Neighbouring arms go up and down in turn.</summary>
    static AnimationClip Waving(this AnimationClip clip, int times, float reach)
    {
        for (var arm = 0; arm < Arms; arm++)
        {
            var low = Rest(arm);
            var high = Bent(arm, -reach / 3, reach);
            // Gives 0, 1, 1, 0, 0, 1, 1, 0 for arms 0 to 7, so the phase alternates along the even
            // arms and along the odd arms. Phase 0 starts low and phase 1 high.
            var phase = (arm + arm / 2) % 2;
            // There are 2 * times + 1 keys, so the first and last have even indexes and share a
            // pose. That lets the looping idle start over without a jump.
            clip.Posing(arm, [.. Enumerable.Range(0, 2 * times + 1)
                .Select(i => (clip.Seconds * i / (2 * times), i % 2 == phase ? low : high))]);
        }
        return clip;
    }

    /// <summary>
    /// Turns whole-arm poses into one track for each knot. Move takes offsets from where a part
    /// rests, so the rest pose is subtracted and Rest itself becomes zero. A pose needs a knot for
    /// every knot of Rest(arm), in the same order.
    /// </summary>
    static AnimationClip Posing(this AnimationClip clip, int arm, params (float Time, Vector3[] Knots)[] poses)
    {
        foreach (var (knot, rest) in Rest(arm).Index())
            clip.Move(KnotOf(arm, knot), [.. poses.Select(pose => At(pose.Time, pose.Knots[knot] - rest))]);
        return clip;
    }
}
