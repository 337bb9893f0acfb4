/*
 * Builds the two clips that play the ending side by side. Blocking moves and turns the named
 * entities that EndingScene puts under its cast, and times their toggles, particles and sounds,
 * while Heroine plays Performance, a run of poses, on her model beneath. Both count seconds from
 * the start of the scene and share the constants for the hug, the call and the kick, so a beat
 * written as a plain number in one clip has to be moved by hand in the other. Each controller is
 * built on first use and then kept.
 */
using static Vorrelin.Content.HeroineClips;

namespace Vorrelin.Content;

/// <summary>
/// The performances of the ending. They run to each other and hug; her game calls to her, and she kicks it into the brook,
/// where the tentacle takes it up; and the two sit down to look at the sky.
/// </summary>
static class EndingActing
{
    /// <summary>
    /// Seconds on the clock that both clips share. The keys around them are plain numbers, so a
    /// changed constant must still fall between its neighbours: Kick, for one, has to stay after
    /// 12.8 and before 13.5.
    /// </summary>
    const float Hug = 6.4f, Call = 10.6f, Kick = 13, Sunk = 14, Length = 38;

    /// <summary>
    /// Moves are offsets from where a thing was built, and the arm's knots are all built here, so
    /// the tip's 5.2 at 15.3 seconds ends 2.7 above the pool.
    /// </summary>
    public static readonly Vector3 Lair = Picnic.Pool - 2.5f * Vector3.UnitY;

    /// <summary>
    /// Travel and hopping sit on separate entities, "Her" and "Her Hop", so the two add up. Four
    /// hops from 0.3 to 3 take 0.675 seconds each and land near 0.98, 1.65, 2.33 and 3, and the
    /// last three have a ground sound. The hug leaves 0.58 + 0.52 = 1.1 between the friends. The
    /// kicked game spins to -720 degrees, and its later swing runs between -730 and -710, about
    /// that same angle, so it doesn't unwind.
    /// </summary>
    public static AnimatorController Blocking => field ??= UiMotion.Playing(new AnimationClip(Length)
        .Move("Her", (0.3f, -15, 0, 0), (3, -3, 0, 0, Ease.Linear), (5.6f, -3, 0, 0), (Hug, -0.58f, 0, 0, Ease.InQuad),
            (8.4f, -0.58f, 0, 0), (8.8f, -1.1f, 0, 0), (15.6f, -1.1f, 0, 0), (16.4f, -0.62f, 0, 0))
        .Move("Her Hop", [.. Animating.Hops(0.3f, 3, 4, 2.6f), .. Animating.Hops(5.6f, Hug, 2, 0.7f)])
        .Move("Him", (0.5f, 15, 0, 0), (3.5f, 3, 0, 0, Ease.Linear), (5.6f, 3, 0, 0), (Hug, 0.52f, 0, 0, Ease.InQuad),
            (8.4f, 0.52f, 0, 0), (8.8f, 1.1f, 0, 0), (15.6f, 1.1f, 0, 0), (16.4f, 0.58f, 0, 0))
        .Turn("His Hop", (3.5f, 0, 40, 0), (3.9f, 0, -35, 0), (4.3f, 0, -35, 0), (4.5f, 0, 40, 0, Ease.OutBack), (Hug, 0, 40, 0),
            (6.6f, 0, 20, 12), (7.2f, 0, 20, -4), (7.8f, 0, 20, 12), (8.5f, 0, 10, 0), (Call, 0, 10, 0), (11.4f, -12, 40, 0),
            (Kick, -12, 40, 0), (Sunk, 10, -60, 0), (15.4f, 0, -60, 0), (16.4f, 0, 10, 8), (18, 22, 10, 8))
        .Plays("Pickle", (0, "Happy"), (3.5f, "Idle"), (4.6f, "Happy"), (Hug, "Idle"), (8.6f, "Happy"), (Call, "Idle"),
            (11.4f, "Scared"), (Kick, "Idle"), (15.1f, "Happy"), (16.1f, "Idle"))
        .Move("Game", (Kick, -0.3f, 0.16f, -1.6f), (Sunk, 3.7f, -0.8f, 3.2f, Ease.Linear), (14.5f, 3.7f, -0.8f, 3.2f),
            (15.3f, 3.45f, 2.9f, 2.7f, Ease.OutBack))
        .Move("Game Hop", [.. Animating.Hops(Call, 12.4f, 6, 0.25f), .. Animating.Hops(Kick, Sunk, 1, 4.4f)])
        .Turn("Game Hop", [(Kick, 62, -20, 0), (Sunk, 0, 0, -720, Ease.Linear),
            .. Animating.Swing(15.3f, Length, 24, new(0, 0, -730), new(0, 0, -710))])
        .Activate("Running", (Call, true), (Kick, false), (15.4f, true), (21, false))
        .Move("Arm1", (14.5f, 0, 0, 0), (15.3f, 0.5f, 3, 0, Ease.OutBack))
        .Move("Arm2", (14.5f, 0, 0, 0), (15.3f, 0.7f, 4.4f, -0.3f, Ease.OutBack))
        .Move("Arm3", (14.5f, 0, 0, 0), (15.3f, 0, 5.2f, -0.6f, Ease.OutBack))
        .Throws(Hug, "Hearts").Throws(16.5f, "Hearts").Throws(Sunk - 0.05f, "Splash").Throws(14.7f, "Splash")
        .Sounds(1.65f, HeroineSounds.Ground).Sounds(2.33f, HeroineSounds.Ground).Sounds(3, HeroineSounds.Ground)
        .Sounds(4.6f, HeroineSounds.Pickles[0]).Sounds(4.9f, HeroineSounds.Squeaks[0]).Sounds(Hug, StorySounds.Hug)
        .Sounds(Kick, HeroineSounds.Dribbles[0]).Sounds(Sunk - 0.05f, StorySounds.Splash));

    /// <summary>
    /// Her model hangs under "Her Hop", so these poses add to Blocking's travel instead of
    /// replacing it.
    /// </summary>
    public static AnimatorController Heroine => field ??= UiMotion.Playing(Performance.Blinking(3.9f, 11.7f, 12, 18.6f, 21));

    static AnimationClip Performance
    {
        get
        {
            var longing = Stand with { Yaw = -45, Reach = (70, 70), Arms = (40, 40), Mouth = 1, Ears = (30, 30) };
            // Keeps the reach, arms and ears of longing, so a change to that pose changes the hug
            // too.
            var hugging =
                longing with { Yaw = -22, Lean = -10, Squash = 0.06f, Happy = true, Mouth = 0.6f, Kick = (45, 0), Wag = 35 };
            // An ease belongs to the key being moved to: slowing on the way up here, quickening on
            // the way down into dip. Alternated from 8.5 seconds on, the two make her bounce 0.55
            // high, mirrored every other time.
            var dancing = Spread with { Y = 0.55f, Lean = 10, Ease = Ease.OutQuad };
            var dip = Crouch with { Happy = true, Squash = 0.18f, Ease = Ease.InQuad };
            var tempted = Stand with { Yaw = -15, Head = new(-24, -8, 0), Eyes = 1.2f, Ears = (-18, -18), Reach = (20, 60) };
            var kicking = Stand with { Lean = 22, Kick = (0, 95), Step = (0, 60), Mouth = 1, Ease = Ease.InQuad };
            var resting = Seated with { Lean = -9, Happy = true, Head = new(0, 0, -8) };
            var gazing = resting with { Happy = false, Head = new(30, 0, -8), Mouth = 0.4f };
            // She stays curled until the hops end at 3. A pose given at two times holds still
            // between them, as gazing does from 18.2 to Length, which also makes this clip as long
            // as Blocking.
            return HeroinePose.Clip(loops: false,
                (0, Curled), (3, Curled), (3.08f, Curled with { Squash = 0.25f }),
                (3.3f, Spread with { Y = 0.5f, Ease = Ease.OutQuad }), (3.5f, Stand.By(Ease.InQuad)),
                (3.8f, Stand with { Head = new(0, 35, 0), Ears = (40, 40) }),
                (4.4f, Stand with { Head = new(-8, 30, 0), Ears = (55, 55) }),
                (4.7f, Stand with { Head = new(0, -35, 0), Ears = (-10, 20) }),
                (4.95f, Startled with { Yaw = -35, Y = 0.5f, Ease = Ease.OutQuad }),
                (5.2f, Startled with { Yaw = -35, Ease = Ease.InQuad }),
                (5.6f, longing), (Hug - 0.1f, longing with { Lean = -12 }), (Hug, hugging),
                (7.2f, hugging with { Lean = 2, Wag = -30 }), (7.8f, hugging), (8.5f, dip),
                (8.85f, dancing), (9.1f, dip), (9.35f, dancing.Mirrored()), (9.6f, dip), (9.85f, dancing), (10.1f, dip),
                (10.35f, dancing.Mirrored()), (Call, Stand.By(Ease.InQuad)),
                (11, tempted), (11.6f, tempted with { Lean = -8 }),
                (11.9f, Stand with { Head = new(4, -38, 0), Ears = (25, 25) }),
                (12.3f, Stand with { Head = new(4, -38, 0), Ears = (25, 25) }),
                (12.8f, tempted with { Eyes = 0.5f, Lean = 14, Step = (0, -70), Arms = (50, 50), Ears = (30, 30) }),
                (Kick, kicking with { X = 0.3f, Y = 0.2f, Z = -0.5f }),
                (13.5f, Stand with { Yaw = -35, Head = new(25, -10, 0) }), (14.3f, Stand with { Yaw = -40, Happy = true }),
                (14.8f, Startled with { Yaw = -40 }), (15.3f, Spread with { Yaw = -15 }),
                (15.7f, dip), (16.4f, resting), (17.4f, resting with { Wag = 30 }), (18.2f, gazing), (Length, gazing));
        }
    }
}
