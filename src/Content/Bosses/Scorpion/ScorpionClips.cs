/*
 * Defines the scorpion's moves as clips and ties them to named states in Controller. Each clip
 * opens with Begin, which clears what an interrupted clip may have left on, then chains tracks for
 * the parts that Scorpion builds, addressed by name or by a path such as Left/Claw. Moves are
 * offsets from a part's rest place. Both repeats a track for each side, Scuttling drives the legs,
 * and Pound and Pounding together make a claw's blow.
 */
using static Vorrelin.Content.Animating;

namespace Vorrelin.Content;

/// <summary>The scorpion's moves. Whatever a clip brings to z = 0 is in the heroine's plane.</summary>
public static class ScorpionClips
{
    public const int LegsPerSide = 3;

    /// <summary>The barb's roll from pointing straight down.</summary>
    public const float BarbAtRest = -60;

    /// <summary>
    /// Scuttling cuts a clip into steps of this length, so the clips that use it last a whole
    /// multiple: Walk's 1.6 seconds hold 4 steps, WalkAttack's 9.6 hold 24 and Fume holds 1.
    /// </summary>
    const float StepSeconds = 0.4f;

    /// <summary>A claw's fall from overhead to the floor.</summary>
    const float FallSeconds = 0.16f;

    /// <summary>In his last stand the claws take turns, one in each beat.</summary>
    const float Beat = 1.2f;

    /// <summary>
    /// The order counts: the first side strikes first in WalkAttack, and the index offsets the gait
    /// in Scuttling. The words are also prefixes of part names.
    /// </summary>
    static readonly string[] Sides = ["Left", "Right"];

    /// <summary>
    /// Each pose is a place in the model's space less the rest place. ClawDown is (6.8, 1.5, 0) -
    /// (7.2, 7, 4.4) = (-0.4, -5.5, -4.4). The x is meant for the right claw; the mirrored scale of
    /// the left half turns it round.
    /// </summary>
    static readonly Vector3 ClawRaised = new Vector3(Scorpion.ClawReach + 0.6f, 12, 3.6f) - Scorpion.ClawRest;
    static readonly Vector3 ClawOverhead = new Vector3(Scorpion.ClawReach, 9.5f, 0.6f) - Scorpion.ClawRest;
    static readonly Vector3 ClawDown = new Vector3(Scorpion.ClawReach, 1.5f, 0) - Scorpion.ClawRest;

    static readonly Vector3 StingerRaised = new Vector3(0, 18.5f, 4) - Scorpion.StingerRest;
    static readonly Vector3 StingerOverhead = new Vector3(0, 14, 0.4f) - Scorpion.StingerRest;
    static readonly Vector3 StingerStuck = new Vector3(0, 2.7f, 0) - Scorpion.StingerRest;
    static readonly Vector3 StingerDangling = new Vector3(0, 12.6f, 0) - Scorpion.StingerRest;

    /// <summary>
    /// The state Attack2 plays Strike. Hurt runs on into Fume by itself, and Idle, Hurt and Fume
    /// are given no trigger here.
    /// </summary>
    public static AnimatorController Controller => field ??= new AnimatorController()
        .State("Idle", Idle)
        .State("Walk", Walk, blend: 0.2f)
        .State("WalkAttack", WalkAttack, blend: 0.2f)
        .State("Attack", Attack, blend: 0.15f)
        .State("Attack2", Strike, blend: 0.25f)
        .State("Hurt", Hurt, then: "Fume", blend: 0.15f)
        .State("Fume", Fume, blend: 0.2f)
        .State("Die", Die, blend: 0.2f)
        .Triggers("Walk", "WalkAttack", "Attack", "Attack2", "Die");

    /// <summary>The tail is carried low, to stay out of sight while the dais is down.</summary>
    static AnimationClip Idle => Begin(1.2f, EyeMood.Sly, loops: true)
        .Move("Body", Swing(0, 1.2f, 1, default, new(0, -0.3f, 0)))
        .Move("Stinger", Swing(0, 1.2f, 1, new(5, -4.4f, 2), new(4.4f, -4.9f, 2)))
        .Move("High Bend", (0, 4, -7, 0))
        .Both((clip, side) => clip
            .Move(side + "/Claw", Swing(0, 1.2f, 1, new(0, 2.5f, 0), new(0.5f, 3.5f, 0)))
            .Turn(side + "/Thumb", Swing(0, 1.2f, 3, default, new(0, 0, 40))));

    static AnimationClip Walk => Begin(4 * StepSeconds, EyeMood.Sly, loops: true).Scuttling()
        .Turn("Head", Swing(0, 4 * StepSeconds, 1, new(0, 0, -4), new(0, 0, 4)))
        .Move("Stinger", Swing(0, 4 * StepSeconds, 1, new(0.7f, 0, 0), new(-0.9f, 0.5f, 0)))
        .Move("Left/Claw", Swing(0, 4 * StepSeconds, 2, default, new(0, 0.9f, 0)))
        .Move("Right/Claw", Swing(0, 4 * StepSeconds, 2, new(0, 0.9f, 0), default))
        .Both((clip, side) => clip.Turn(side + "/Thumb", Swing(0, 4 * StepSeconds, 2, default, new(0, 0, 30))));

    static AnimationClip Attack
    {
        get
        {
            // JabSeconds has to be later than 0.95, when the claws begin to lift, or the last keys
            // would be out of order.
            const float Lands = 0.8f, End = scorpion.JabSeconds;
            return Begin(End, EyeMood.Fierce).Sounds(0, ScorpionSounds.Snip)
                .Sounds(Lands, ScorpionSounds.Pound).Heaving(Lands, End)
                .Both((clip, side) => clip.Pounding(side, 0, Lands)
                    .Move(side + "/Claw", [.. Pound(0, Lands, lifts: 0.95f, End)])
                    .Turn(side + "/Thumb", Swing(0, 0.6f, 3, default, new(0, 0, 45))));
        }
    }

    /// <summary>The claws stay down on either side of the stuck tail, so she has to hop over one to reach it.</summary>
    static AnimationClip Strike
    {
        get
        {
            // Lands and End come from scorpion, so the clip and the boss share one timing. The
            // fixed keys around them set limits: Lands has to fall between 2.56, which leaves the
            // 0.16 fall after the wind-up ends at 2.4, and 3.2, when the struggle starts. End has
            // to come after 7.05.
            const float Lands = scorpion.ImpactAt, Frees = 6.9f, End = scorpion.StrikeSeconds;
            // Sting shrinks to 0.3 of its size on landing, which cuts its box from 4 high to 1.2
            // while the tail is stuck and she has to come close to it.
            var clip = Begin(End, EyeMood.Fierce).Sounds(0.3f, ScorpionSounds.Rattle)
                .Activate("Tail Mark", (0, true), (Lands, false))
                .Move("Stinger", [
                    (0, 0), .. Swing(0.8f, 2.4f, 9, StingerRaised, StingerRaised + new Vector3(0.5f, 0.2f, 0)),
                    At(Lands - FallSeconds, StingerOverhead, Ease.InQuad), At(Lands, StingerStuck, Ease.Linear),
                    .. Swing(3.2f, Frees, 7, StingerStuck, StingerStuck + new Vector3(0, 0.25f, 0)),
                    At(Frees + 0.15f, StingerStuck + new Vector3(1, 3, 3)), (End, 0)])
                .Turn("Barb", (0, 0), (0.8f, 0, 0, -BarbAtRest), (Frees, 0, 0, -BarbAtRest), (End, 0))
                .Scale("Sting", (Lands - 0.04f, 1), (Lands, 0.3f))
                .Move("Low Bend", (0, 0), (0.8f, 0, 3, 0), (2.5f, 0, 3, 0), (Lands, 0, 10, -3), (Frees, 0, 10, -3), (End, 0))
                .Move("High Bend", (0, 0), (0.8f, -2, 6, 0), (2.5f, -2, 6, 0), (Lands, 2, -7, -7), (Frees, 2, -7, -7), (End, 0))
                .Move("Body", [(0, 0), (0.8f, 0, 1, 0), (2.5f, 0, 1.2f, 0), (Lands, 0, -0.6f, 0),
                    .. Swing(3.2f, Frees, 7, new(0, 0.3f, 0), new(0, 0.9f, 0.5f)), (End, 0)])
                .Turn("Head", [(0, 0), (0.8f, 14, 0, 0), (2.5f, 14, 0, 0), (Lands, -10, 0, 0),
                    .. Swing(3.2f, Frees, 4, new(0, 0, -9), new(0, 0, 9)), (End, 0)])
                .Scale("Mouth", (0, 1), (0.8f, 1, 1.9f, 1), (2.5f, 1, 1.9f, 1), (3, 0.6f, 1.2f, 1),
                    (Frees, 0.6f, 1.2f, 1), (End, 1))
                .Throws(Lands, "Rubble").Throws(Frees, "Rubble").Looks(3.2f, EyeMood.Ouch).Looks(Frees, EyeMood.Fierce)
                .Both((both, side) => both.Pounding(side, 0, Lands)
                    .Move(side + "/Claw", [.. Pound(0, Lands, Frees, End)])
                    .Turn(side + "/Thumb", Swing(0, End, 14, default, new(0, 0, 45))));
            // The weak spot opens 0.05 seconds after the impact and closes as the tail pulls free,
            // so it is offered only while the stinger is in the floor.
            return clip.Offering(Lands + 0.05f, Frees);
        }
    }

    /// <summary>He hammers as he walks, and toward the end of each round lets his tail dangle within a double jump.</summary>
    static AnimationClip WalkAttack
    {
        get
        {
            const int Rounds = 4;
            const float End = 2 * Rounds * Beat, Dips = 6, Rises = End - 0.4f, Lands = 1.1f;
            // Sting is held at zero scale, so its box has no extent while the tail dangles from 6
            // to 9.2 seconds. The stinger ends at offset 0, where its swing begins, so the loop
            // closes without a jump.
            var clip = Begin(End, EyeMood.Fierce, loops: true).Scuttling().Offering(Dips, Rises)
                .Move("Stinger", [.. Swing(0, Dips - 0.6f, 6, default, new(-1.5f, 1, 0)),
                    At(Dips, StingerDangling), At(Rises, StingerDangling), (End, 0)])
                .Turn("Barb", (Dips - 0.6f, 0), (Dips, 0, 90, -40), (Rises, 0, 90, -40), (End, 0))
                .Scale("Sting", (0, 0))
                .Scale("Mouth", Swing(0, End, 2 * Rounds, new(1, 1.8f, 1), Vector3.One))
                .Turn("Head", Swing(0, End, Rounds, new(0, 0, -8), new(0, 0, 8)));
            // The left claw starts its blows at 0, 2.4, 4.8 and 7.2 seconds, the right at 1.2, 3.6
            // and 6. A fourth on the right would start at 8.4 and need until 10.2, past the end at
            // 9.6.
            foreach (var (turn, side) in Sides.Index())
            {
                // The last blow would run over the end of the loop.
                var starts = Enumerable.Range(0, Rounds - turn).Select(round => (2 * round + turn) * Beat).ToList();
                // A blow takes 1.8 seconds and the same claw's next one starts after 2.4, so the
                // joined keys stay in order of time.
                clip.Move(side + "/Claw",
                    [.. starts.SelectMany(start => Pound(start, start + Lands, start + 1.4f, start + 1.8f))]);
                foreach (var start in starts)
                    clip.Pounding(side, start, start + Lands).Sounds(start + Lands, ScorpionSounds.Pound).Throws(start, "Steam");
            }
            return clip;
        }
    }

    static AnimationClip Hurt => Begin(1, EyeMood.Ouch).Throws(0, "Stars")
        .Move("Body", (0, 0), (0.2f, 0, 2.6f, 0, Ease.OutQuad), (0.7f, 0, 0, 0, Ease.OutBounce))
        .Turn("Head", Swing(0, 1, 4, new(12, 0, -12), new(12, 0, 12)))
        .Scale("Mouth", (0, 0.9f, 2.4f, 1))
        .Move("Stinger", Swing(0, 1, 4, new(-2, 4, 0), new(2, 4, 0)))
        .Both((clip, side) => clip
            .Move(side + "/Claw", Swing(0, 1, 4, new(1, 4, 1), new(2, 6, 1)))
            .Turn(side + "/Thumb", (0, 0, 0, 55)));

    static AnimationClip Fume => Begin(StepSeconds, EyeMood.Fierce, loops: true).Scuttling().Throws(0, "Steam")
        .Turn("Head", Swing(0, StepSeconds, 2, new(0, 0, -4), new(0, 0, 4)))
        .Scale("Mouth", (0, 1.15f, 1.6f, 1))
        .Both((clip, side) => clip
            .Move(side + "/Claw", Swing(0, StepSeconds, 1, new(0, 2, 0), new(0, 3.2f, 0)))
            .Turn(side + "/Thumb", Swing(0, StepSeconds, 1, default, new(0, 0, 45))));

    static AnimationClip Die => Begin(1.6f, EyeMood.Dazed).Throws(0, "Stars").Sounds(0.9f, BossSounds.Twitter)
        .Move("Body", (0, 0), (0.35f, 0, 3.5f, 0, Ease.OutQuad), (1.1f, 0, -1.2f, 0, Ease.OutBounce))
        .Turn("Head", (0, 0), (0.35f, 20, 0, -15), (1.2f, 0, 0, 16, Ease.OutBounce))
        .Scale("Mouth", (0, 1, 2.5f, 1), (1.2f, 0.7f, 1.5f, 1))
        .Move("Stinger", (0, 0, 4, 0), (0.5f, 3, 4, 0), (1.5f, 10.5f, -10.4f, 1, Ease.OutBounce))
        .Move("High Bend", (0.5f, 0), (1.5f, 3, -7, 0, Ease.OutBounce))
        .Turn("Barb", (0.5f, 0), (1.5f, 0, 0, 160))
        .Both((clip, side) =>
        {
            clip.Move(side + "/Claw", (0, 0, 3, 0), (0.4f, 1, 7, 0), (1.3f, -0.6f, -2.8f, 0, Ease.OutBounce))
                .Turn(side + "/Claw", (0.4f, 0), (1.3f, 0, 0, -80, Ease.OutBounce));
            for (var leg = 0; leg < LegsPerSide; leg++)
                clip.Turn($"{side} Legs/Leg{leg}", (0.3f, 0), (0.8f, 0, 0, 30 + 18 * leg, Ease.OutBack));
        });

    /// <summary>Any clip may cut another short, so each begins by putting away the marks and the weak spot.</summary>
    static AnimationClip Begin(float seconds, EyeMood mood, bool loops = false) =>
        WeakSpot.Cue(new AnimationClip(seconds, loops), 0, offered: false).Looks(0, mood)
            .Activate("Tail Mark", (0, false))
            .Both((clip, side) => clip.Activate(side + " Mark", (0, false)));

    /// <summary>
    /// Runs animate for Left and then Right on the same clip and returns it, so the chain can go
    /// on. The same offsets suit both sides because Scorpion mirrors the left one by its scale.
    /// </summary>
    static AnimationClip Both(this AnimationClip clip, Action<AnimationClip, string> animate)
    {
        foreach (var side in Sides) animate(clip, side);
        return clip;
    }

    static AnimationClip Scuttling(this AnimationClip clip)
    {
        var steps = Maths.RoundToInt(clip.Seconds / StepSeconds);
        Vector3[] stride = [new(0, 0, -6), new(0, 10, 22)];
        // The parity of leg plus side picks the stride: left legs 0 and 2 swing with right leg 1,
        // and the other three swing the opposite way.
        foreach (var (i, side) in Sides.Index())
            for (var leg = 0; leg < LegsPerSide; leg++)
                clip.Turn($"{side} Legs/Leg{leg}",
                    Swing(0, clip.Seconds, steps, stride[(leg + i) % 2], stride[(leg + i + 1) % 2]));
        // This claims the Body track, with two bobs to a step, so the clips that scuttle do not
        // move Body themselves.
        return clip.Move("Body", Swing(0, clip.Seconds, 2 * steps, default, new(0, 0.18f, 0)));
    }

    static AnimationClip Heaving(this AnimationClip clip, float lands, float end) => clip
        .Move("Body", (0, 0), (lands - FallSeconds, 0, 1.1f, 0), (lands, 0, -0.7f, 0), (end, 0))
        .Scale("Mouth", (0, 1), (0.3f, 1, 2, 1), (lands, 1, 2, 1), (end, 1));

    /// <summary>
    /// Handles only the warning mark and the dust. The claw's movement comes from Pound, which has
    /// to be given the same from and lands, or the mark would go out at the wrong moment.
    /// </summary>
    static AnimationClip Pounding(this AnimationClip clip, string side, float from, float lands) =>
        clip.Activate(side + " Mark", (from, true), (lands, false)).Throws(lands, side + "/Dust");

    /// <summary>
    /// Raises the claw, holds it, swings it down, keeps it there until lifts and returns it by end.
    /// The times have to rise, with lands at least 0.64 after from: 0.4 to raise and 0.24 for the
    /// swing and fall. Attack's 0.8 leaves a pause overhead from 0.4 to 0.56.
    /// </summary>
    static Keyframe[] Pound(float from, float lands, float lifts, float end) =>
    [
        (from, 0), At(from + 0.4f, ClawRaised, Ease.OutQuad), At(lands - FallSeconds - 0.08f, ClawRaised),
        At(lands - FallSeconds, ClawOverhead, Ease.InQuad), At(lands, ClawDown, Ease.Linear), At(lifts, ClawDown), (end, 0),
    ];
}
