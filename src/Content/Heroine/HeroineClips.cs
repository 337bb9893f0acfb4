/*
 * Turns lists of timed poses into animation clips. A clip property takes its keys, in place or
 * from a list such as EmergeKeys, may pass them through Mirror for the opposite facing, and hands
 * them to Once or Loop, which call HeroinePose.Clip; Blinking can then lay eye scaling over the
 * result. Clips are built at the first read and kept, while the key lists are made anew at each
 * read. Clips that follow one another are made to meet: CurlUp and BallRising, for instance, end
 * on Curled, where Ball begins.
 */
using Keys = (float Time, Vorrelin.Content.HeroinePose Pose)[];

namespace Vorrelin.Content;

/// <summary>The heroine's stock poses, and the clips of her standing and bouncing.</summary>
public static partial class HeroineClips
{
    public static HeroinePose Stand { get; } = new();
    public static HeroinePose Curled { get; } = new() { Curl = 1 };
    public static HeroinePose Crouch { get; } = new() { Squash = 0.3f, Ears = (50, 50), Arms = (25, 25), Eyes = 0.15f };
    public static HeroinePose Leap { get; } =
        new() { Squash = -0.2f, Ears = (45, 45), Arms = (-15, -15), Step = (-25, -25), Mouth = 0.6f };
    public static HeroinePose Spread { get; } =
        new() { Arms = (70, 70), Kick = (45, 45), Ears = (15, 15), Mouth = 1, Happy = true };
    public static HeroinePose Startled { get; } =
        new() { Squash = -0.1f, Arms = (60, 60), Ears = (-22, -22), Eyes = 1.25f, Mouth = 0.9f };

    /// <summary>On her bottom, on the floor that she would stand on, with her feet out in front.</summary>
    public static HeroinePose Seated { get; } =
        new() { Y = -0.12f, Step = (80, 80), Kick = (12, 12), Reach = (35, 35), Ears = (10, 10) };

    public static AnimationClip Hidden => field ??= Once((0, Curled with { Size = 0, Y = -1.2f }));
    /// <summary>
    /// A blink begun at t has the eyes a tenth as high at t + 0.06 and open again at t + 0.16.
    /// Blinks must start further apart than that, or their keyframes would interleave: here 2.05
    /// ends at 2.21, before 2.25. The first two go with the turns of her head after 1.2 and 1.95 in
    /// EmergeKeys.
    /// </summary>
    public static AnimationClip Emerge => field ??= Once(EmergeKeys).Blinking(1.25f, 2.05f, 2.25f);
    public static AnimationClip EmergeLeft => field ??= Once(Mirror(EmergeKeys)).Blinking(1.25f, 2.05f, 2.25f);
    /// <summary>
    /// The last blink ends at 3.51, inside the 3.9 seconds of the loop, so her eyes are open when
    /// it starts again.
    /// </summary>
    public static AnimationClip Idle => field ??= Loop(IdleKeys(-18)).Blinking(0.9f, 3.1f, 3.35f);
    public static AnimationClip IdleLeft => field ??= Loop(Mirror(IdleKeys(-18))).Blinking(0.9f, 3.1f, 3.35f);
    public static AnimationClip CurlUp => field ??= Once(CurlKeys);
    public static AnimationClip CurlUpLeft => field ??= Once(Mirror(CurlKeys));

    public static AnimationClip Ball => field ??= Loop(
        (0, Curled),
        (1.4f, Curled with { Ears = (10, 10), Squash = 0.03f }),
        (2.8f, Curled)).Blinking(1.9f);

    public static AnimationClip BallRising => field ??= Once(
        (0, Curled with { Ears = (30, 30), Eyes = 0.6f }),
        (0.12f, Curled with { Ears = (40, 40) }),
        (0.55f, Curled));

    public static AnimationClip BallFalling => field ??= Once(
        (0, Curled),
        (0.25f, Curled with { Ears = (-36, -36), Eyes = 1.1f, Mouth = 0.7f }),
        (0.5f, Curled with { Ears = (-28, -28), Eyes = 1.1f, Mouth = 0.8f }));

    /// <summary>She bursts open with a twirl.</summary>
    public static AnimationClip DoubleJump => field ??= Once(
        (0, Curled with { Size = 0.85f, Happy = true }),
        (0.1f, Flying with { Size = 1.15f, Yaw = -170, Ears = (70, 70), Ease = Ease.Linear }),
        (0.3f, Flying with { Yaw = -360, Ease = Ease.OutQuad }));

    /// <summary>She flaps her ears for all she is worth.</summary>
    public static AnimationClip Flutter => field ??= Loop(
        (0, Flying),
        (0.11f, Flying with { Ears = (70, 70), Arms = (35, 35), Kick = (25, 25), Wag = 30 }),
        (0.26f, Flying));

    public static AnimationClip Uncurl => field ??= Once(
        (0, Curled),
        (0.07f, Curled with { Squash = 0.22f, Eyes = 0.15f }),
        (0.24f, Spread with { Y = 0.4f, Squash = -0.12f, Ease = Ease.OutQuad }),
        (0.38f, Stand with { Squash = 0.16f, Ears = (35, 35), Arms = (30, 30), Ease = Ease.InQuad }),
        (0.6f, Stand.By(Ease.OutBack)));

    /// <summary>She steps toward the camera, out from under the hoop's net.</summary>
    public static AnimationClip Dance => field ??= Loop([.. DanceKeys.Select(key => (key.Time, key.Pose with { Z = -1.4f }))]);

    /// <summary>The dance on the spot, once through.</summary>
    public static AnimationClip Cheer => field ??= Once(DanceKeys);

    /// <summary>Open, but still centred on the ball, since that is what she rolls about.</summary>
    static HeroinePose Flying => Spread with { Y = -0.3f, Ears = (-5, -5) };

    /// <summary>
    /// The yaw unwinds from 360 by 0.3, so she makes one full turn as she shoots up from below. The
    /// last key has to keep the yaw that Idle is given, -18, or she would swivel as one clip gives
    /// way to the other.
    /// </summary>
    static Keys EmergeKeys =>
    [
        (0, Leap with { Y = -1.5f, Size = 0.5f, Squash = -0.35f, Yaw = 360 }),
        (0.3f, Spread with { Y = 2, Ease = Ease.OutQuad }),
        (0.6f, Startled with { Ease = Ease.InQuad }),
        (0.67f, Crouch.By(Ease.OutQuad)),
        (0.95f, Stand.By(Ease.OutBack)),
        (1.2f, Stand with { Head = new(0, -8, 0) }),
        (1.42f, Stand with { Head = new(4, 36, -8), Lean = 4, Ears = (-18, 25), Wag = -25, Ease = Ease.OutBack }),
        (1.95f, Stand with { Head = new(8, 40, -10), Lean = 5, Ears = (-10, 30) }),
        (2.2f, Stand with { Head = new(4, -38, 8), Lean = -4, Ears = (28, -18), Wag = 25, Ease = Ease.OutBack }),
        (2.55f, Stand with { Head = new(8, -40, 10), Lean = -5, Ears = (30, -10) }),
        (2.75f, Waving(95)),
        (2.88f, Waving(45)),
        (3.01f, Waving(95)),
        (3.14f, Waving(45)),
        (3.4f, Stand with { Yaw = -18 }),
    ];

    /// <summary>
    /// The first key is already 0.7 curled, since the whole clip lasts only 0.22 seconds, and it
    /// has the yaw of Idle's resting pose.
    /// </summary>
    static Keys CurlKeys =>
    [
        (0, Stand with { Curl = 0.7f, Yaw = -18, Ears = (-25, -25), Eyes = 0.15f }),
        (0.08f, Curled with { Squash = 0.14f, Ears = (35, 35), Eyes = 0.15f, Ease = Ease.OutQuad }),
        (0.22f, Curled.By(Ease.OutBack)),
    ];

    /// <summary>
    /// Dance loops these keys, so the last pose is the first but for a yaw of 0 against 360, which
    /// looks the same. Each round thus opens with a twirl, from 360 through 50 at 0.24 to 0 at 0.4,
    /// without a jump at the seam.
    /// </summary>
    static Keys DanceKeys
    {
        get
        {
            // Crouch all but shuts the eyes, at 0.15, so they are opened again here.
            var dip = Crouch with { Squash = 0.16f, Ears = (35, 35), Eyes = 1, Happy = true, Mouth = 0.5f, Ease = Ease.InQuad };
            // Only the hop to one side is written out; Mirrored gives the other at 0.86, so a
            // change here alters both.
            var hop = Spread with { X = 0.2f, Y = 0.25f, Lean = -13, Arms = (5, 90), Kick = (60, 0), Ears = (45, -15), Wag = 35 };
            hop = hop with { Head = new(5, -10, -8), Ease = Ease.OutQuad };

            // The twirl comes first, so that she faces the camera by the time it has zoomed in.
            return
            [
                (0, dip with { Squash = 0.25f, Yaw = 360 }),
                (0.24f, Spread with { Y = 0.5f, Yaw = 50, Squash = -0.1f, Ears = (60, 60), Ease = Ease.OutQuad }),
                (0.4f, dip), (0.56f, hop), (0.7f, dip), (0.86f, hop.Mirrored()),
                (1, dip with { Squash = 0.24f, Happy = false }),
                (1.2f, Waving(95) with { Kick = (40, 0), Happy = false, Ease = Ease.OutBack }),
                (1.6f, Waving(80) with { Kick = (46, 0), Happy = false }),
                (1.8f, dip with { Squash = 0.25f }),
            ];
        }
    }

    /// <summary>Adds a blink at each of the times.</summary>
    public static AnimationClip Blinking(this AnimationClip clip, params float[] times) => clip.Scale(
        HeroineParts.Eyes,
        [.. times.SelectMany(time => new Keyframe[] { (time, 1), (time + 0.06f, 1, 0.1f, 1), (time + 0.16f, 1) })]);

    /// <summary>
    /// Only the second arm's angle varies, so alternating between two values moves that arm and
    /// nothing else.
    /// </summary>
    static HeroinePose Waving(float arm) =>
        new() { Arms = (0, arm), Lean = 6, Head = new(4, 0, 10), Ears = (20, -8), Mouth = 0.9f, Happy = true };

    /// <summary>
    /// The yaw goes into the resting pose, from which every key is derived, so she keeps it for the
    /// whole loop.
    /// </summary>
    static Keys IdleKeys(float yaw)
    {
        var rest = Stand with { Yaw = yaw };
        var breath = rest with { Squash = -0.04f, Arms = (10, 10), Ears = (-6, -6), Wag = 22 };
        return
        [
            (0, rest), (0.6f, breath), (1.2f, rest with { Squash = 0.02f, Ears = (6, 6), Wag = -15 }),
            (1.8f, breath with { Head = new(4, 10, 9) }),
            (1.9f, breath with { Head = new(4, 10, 9), Ears = (-6, 32) }),
            (2.05f, breath with { Head = new(4, 10, 10) }),
            (2.7f, rest with { Squash = 0.02f, Head = new(0, 8, 7), Ears = (8, 0), Wag = -15 }),
            (3.3f, breath), (3.9f, rest),
        ];
    }

    static AnimationClip Once(params Keys keys) => HeroinePose.Clip(loops: false, keys);

    static AnimationClip Loop(params Keys keys) => HeroinePose.Clip(loops: true, keys);

    static Keys Mirror(Keys keys) => [.. keys.Select(key => (key.Time, key.Pose.Mirrored()))];

    /// <summary>
    /// The angle is added to each key's own, so a twirl keeps its full sweep: turned by 36, a yaw
    /// from 360 to 0 becomes one from 396 to 36.
    /// </summary>
    static Keys Turned(float yaw, Keys keys) => [.. keys.Select(key => (key.Time, key.Pose with { Yaw = key.Pose.Yaw + yaw }))];
}
