/*
 * Supplies the opening's animation controllers: one each for the heroine, her friend, the game in
 * her paws and the tentacle. They run on separate Animators and meet only through time, so a beat
 * such as the grab must agree across them. The friend's and the game's clips count from the start
 * of the scene; Noticing counts from 13 seconds and the tentacle's clip from Entrance, and
 * Snatching converts its scene times to that clock. OpeningScene builds the entities whose names
 * the tracks use.
 */
using static Vorrelin.Content.HeroineClips;

namespace Vorrelin.Content;

/// <summary>
/// The performances of the opening. They are timed to <see cref="cutsceneW1"/>, whose tentacle enters at 8 seconds.
/// </summary>
static class OpeningActing
{
    /// <summary>
    /// Scene times in seconds. Grab is shared by the friend's turn, the tentacle's reach and the
    /// coil's appearance, and must stay between the tentacle's keys at 10.7 and 11.05.
    /// </summary>
    const float Entrance = 8, Grab = 10.9f, Drop = 13.4f;

    /// <summary>
    /// The tentacle's tip is aimed by hand at this spot. At Grab it is at x = 1.7, and the coil
    /// hangs 0.5 to its left, at 1.2, so moving him means moving those keys.
    /// </summary>
    public static readonly Vector3 PicklePlace = new(1.2f, 0.04f, 0);

    /// <summary>Under the pool, where all the tentacle's knots begin.</summary>
    public static readonly Vector3 Lair = Picnic.Pool - 2 * Vector3.UnitY;

    /// <summary>
    /// The base of each steering pose and also the first key of Noticing, so she is still at her
    /// game when one clip takes over from the other.
    /// </summary>
    static readonly HeroinePose Gaming =
        Seated with { Yaw = -14, Head = new(-16, 0, 0), Reach = (75, 75), Arms = (25, 25), Eyes = 0.8f };

    public static AnimatorController Heroine => field ??=
        new AnimatorController().State("Game", Playing).State("StopGame", Noticing);

    /// <summary>He hops for her attention, gives up, feels a tap on the shoulder, and turns round.</summary>
    public static AnimatorController Friend => field ??= UiMotion.Playing(new AnimationClip(19)
        .Turn("Turn", (0, 0, 15, 0), (2.2f, 0, 15, 0), (2.5f, 0, 45, 0), (4.6f, 0, 45, 0), (5.1f, 0, 45, 22), (6.2f, 0, 45, 24),
            (6.8f, -14, 10, -4), (9.7f, -14, 10, -4), (10.1f, 10, -55, 6, Ease.OutBack), (10.6f, 10, -55, 10), (Grab, 0, 0, 0))
        .Scale("Turn", (6.3f, 1), (6.7f, 0.95f, 1.08f, 0.95f), (7.4f, 1.08f, 0.88f, 1.08f),
            (9.6f, 1.08f, 0.88f, 1.08f), (9.8f, 1))
        .Plays("Pickle", (2.6f, "Happy"), (4.6f, "Idle"), (10.3f, "Scared")));

    /// <summary>
    /// The clip turns and toggles only what is inside the prop, leaving the prop's own place to its
    /// Body. The paws go at 13.3, just before the drop, and "Game Over" shows at 16.3, when she has
    /// become a ball.
    /// </summary>
    public static AnimatorController Handheld => field ??= UiMotion.Playing(new AnimationClip(19)
        .Turn("Handheld", Animating.Swing(0, 13, 13, new(0, 0, 7), new(0, 0, -7)))
        .Activate("Paws", (Drop - 0.1f, false))
        .Activate("Running", (Drop + 0.7f, false))
        .Activate("Game Over", (16.3f, true)));

    /// <summary>
    /// Positions are in the scene's space and times on its clock. Between 9.45 and 9.75 the tip
    /// dips from (2.3, 2.3, 0.4) to (2, 1.9, 0.2) and back, the tap that the friend answers by
    /// 10.1. Grab is held until 11.05 before he is lifted, and from 14.7 everything slides off to
    /// the right.
    /// </summary>
    public static AnimatorController Tentacle => field ??= UiMotion.Playing(Snatching(
        (8, Lair, Lair, Lair),
        (8.6f, new(4.3f, 1.2f, 3.6f), new(3.5f, 3, 3.4f), new(4, 4.6f, 3.2f)),
        (9.1f, new(3.7f, 1.4f, 3.6f), new(4.4f, 3.2f, 3), new(3.2f, 4.2f, 2.4f)),
        (9.45f, new(4.3f, 1.6f, 3.2f), new(3.6f, 3.2f, 1.8f), new(2.3f, 2.3f, 0.4f)),
        (9.6f, new(4.3f, 1.6f, 3.2f), new(3.4f, 3, 1.8f), new(2, 1.9f, 0.2f)),
        (9.75f, new(4.3f, 1.6f, 3.2f), new(3.6f, 3.2f, 1.8f), new(2.4f, 2.4f, 0.4f)),
        (10.7f, new(4, 1.6f, 3.4f), new(4.7f, 3.4f, 2.4f), new(3.6f, 4.5f, 1.4f)),
        (Grab, new(4.2f, 1.2f, 3), new(3.3f, 2, 1.4f), new(1.7f, 0.66f, 0)),
        (11.05f, new(4.2f, 1.2f, 3), new(3.3f, 2, 1.4f), new(1.7f, 0.66f, 0)),
        (11.5f, new(4.2f, 1.8f, 3.2f), new(2.6f, 3.8f, 1.6f), new(0.2f, 3.6f, 0.4f)),
        (11.9f, new(4.4f, 1.8f, 3.2f), new(3.6f, 3.6f, 1.8f), new(1.8f, 3.1f, 0.4f)),
        (12.3f, new(4, 1.8f, 3.2f), new(2.2f, 3.6f, 1.6f), new(-0.4f, 3.2f, 0.2f)),
        (13, new(4.4f, 1.4f, 3.4f), new(4.6f, 3, 2.8f), new(3.3f, 3.5f, 2)),
        (13.8f, new(4.6f, 1.4f, 3.4f), new(4.9f, 2.6f, 2.8f), new(3.7f, 3.1f, 2)),
        (14.7f, new(4.3f, 1.4f, 3.4f), new(4.5f, 3, 2.8f), new(3.1f, 3.6f, 2)),
        (16.2f, new(17, 1.4f, 3.4f), new(16, 2.6f, 2.8f), new(14, 3, 2))));

    /// <summary>She leans into every corner, and wins a point just as he is carried over her head.</summary>
    static AnimationClip Playing
    {
        get
        {
            var steer = Gaming with { Lean = 6, Ears = (22, -5), Arms = (15, 35), Step = (65, 95), Wag = 25 };
            // Mirroring also flips the yaw, from -14 to 14, which would swing her whole body round
            // at each beat. Putting it back leaves only the lean, ears, arms and feet to change
            // sides.
            var other = steer.Mirrored() with { Yaw = Gaming.Yaw };
            // Beats 0 to 26 fall every half second, from 0 to 13, where Noticing begins. Even
            // beats lean one way and odd ones the other, except that 12 keeps the side of 11 for a
            // tense second before the smile at 6.5. Beats 23 and 24, at 11.5 and 12, are the win
            // while the tentacle passes above her.
            var keys = Enumerable.Range(0, 27).Select(beat => (beat * 0.5f, beat switch
            {
                11 or 12 => steer with { Squash = 0.08f, Eyes = 0.45f, Ears = (45, 45), Head = new(-24, 0, 0) },
                13 or 23 or 24 =>
                    (beat % 2 == 0 ? other : steer) with { Happy = true, Mouth = 0.9f, Ears = (-15, -15), Head = default },
                _ => beat % 2 == 0 ? other : steer,
            }));
            // The blinks avoid the beats at which her eyes are narrowed or happy.
            return HeroinePose.Clip(loops: false, [.. keys]).Blinking(1.8f, 4.2f, 8.8f);
        }
    }

    /// <summary>From 13 seconds: a double take, the shriek at 14.4, a scowl, and a ball by 16.3.</summary>
    static AnimationClip Noticing
    {
        get
        {
            // The shriek is made from this pose, so its yaw and head carry over and only the
            // changed parts move.
            var staring = Startled with { Yaw = -32, Head = new(14, -8, 0), Mouth = 0.3f };
            var shrieking = staring with { Squash = -0.2f, Arms = (95, 95), Kick = (40, 40), Ears = (-30, -30), Mouth = 1.5f };
            var resolved =
                Stand with { Yaw = -40, Squash = 0.08f, Lean = -6, Eyes = 0.5f, Mouth = 0.4f, Ears = (35, 35), Reach = (50, 20) };
            // Add 13 for the scene's time: the last key, 3.3, is 16.3. Jumps rise with OutQuad and
            // land with InQuad, and By repeats a pose with another ease. The crouch at 1.34 winds
            // up for the shriek that follows.
            return HeroinePose.Clip(loops: false,
                (0, Gaming),
                (0.25f, Gaming with { Head = new(10, -28, 0), Eyes = 1.1f, Ears = (-10, 25) }),
                (0.36f, Gaming with { Head = new(10, -28, 0), Squash = 0.14f }),
                (0.58f, staring with { Y = 0.6f, Ease = Ease.OutQuad }),
                (0.8f, staring.By(Ease.InQuad)),
                (1.15f, staring with { Arms = (20, 20), Squash = 0 }),
                (1.34f, Crouch with { Yaw = -25 }),
                (1.48f, shrieking with { Y = 0.7f, Ease = Ease.OutQuad }),
                (1.85f, shrieking with { Y = 0.55f, Lean = 6 }),
                (2.05f, resolved with { Squash = 0.22f, Ease = Ease.InQuad }),
                (2.3f, resolved.By(Ease.OutBack)),
                (2.7f, resolved with { Step = (40, -30) }),
                (2.9f, Leap with { Y = 0.6f, Curl = 0.5f, Yaw = -25, Ease = Ease.OutQuad }),
                (3.1f, Curled with { Squash = 0.2f, Eyes = 0.55f, Ease = Ease.InQuad }),
                (3.3f, Curled with { Eyes = 0.6f, Ease = Ease.OutBack }));
        }
    }

    /// <param name="keys">By the scene's time, where the three knots above the water are.</param>
    static AnimationClip Snatching(params (float Time, Vector3 Low, Vector3 High, Vector3 Tip)[] keys)
    {
        // The arm is inactive until it enters, so its clip starts at zero there and lasts 19 - 8 =
        // 11 seconds. Throws and Sounds are already on that clock: 6.9 is 14.9 in the scene. The
        // root knot stays put until 14.7 and then slides 14 to the right, so that it leaves along
        // with the others.
        return new AnimationClip(19 - Entrance)
            .Move("Arm0", (14.7f - Entrance, 0, 0, 0), (16.2f - Entrance, 14, 0, 0))
            .Move("Arm1", [.. keys.Select(key => At(key.Time, key.Low))])
            .Move("Arm2", [.. keys.Select(key => At(key.Time, key.High))])
            .Move("Arm3", [.. keys.Select(key => At(key.Time, key.Tip))])
            .Turn("Arm3", Animating.Swing(11.1f - Entrance, 16 - Entrance, 6, default, new(0, 0, 24)))
            .Activate("Grab", (Grab + 0.05f - Entrance, true))
            .Throws(0.15f, "Splash").Throws(6.9f, "Splash").Throws(7.15f, "Splash").Throws(7.35f, "Splash")
            .Sounds(6.9f, StorySounds.Splash);

        // Turns a scene time and place into the clip's time and an offset from where the knots
        // were built: (8, Lair) becomes zero seconds and no offset.
        static Keyframe At(float time, Vector3 place) => new(time - Entrance, (place - Lair).AsVector4());
    }
}
