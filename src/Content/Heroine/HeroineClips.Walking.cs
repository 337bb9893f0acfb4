/*
 * Defines the animation clips of the walking heroine as lists of times and poses. A clip is made
 * on first use: its keys are mirrored if needed, turned to the camera, made into a loop or a
 * single run, and sometimes given blinks. Poses are built from one another by changing a few
 * values, so editing a shared pose alters each clip that uses it. A key's ease shapes the movement
 * that arrives at it.
 */
using Keys = (float Time, Vorrelin.Content.HeroinePose Pose)[];

namespace Vorrelin.Content;

// The walker's rig is already turned the way she goes, so a clip that plays to the camera turns her back.
// The Left clips are for when her parent has been turned round.
public static partial class HeroineClips
{
    const float ToCamera = HeroineModel.WalkingTurn;

    /// <summary>Planted up to her eyes, waiting to be picked.</summary>
    public static AnimationClip Peek => field ??= Loop(Turned(ToCamera, PeekKeys)).Blinking(1.1f);

    /// <summary>
    /// Turning the other way alone would leave her gestures on the wrong side, so the keys are
    /// mirrored too.
    /// </summary>
    public static AnimationClip PeekLeft => field ??= Loop(Turned(-ToCamera, Mirror(PeekKeys))).Blinking(1.1f);

    /// <summary>Leaves the ground at 0.4 s, floats down on her ears and lands at 1.6 s.</summary>
    public static AnimationClip Sprout => field ??= Once(Turned(ToCamera, SproutKeys));

    public static AnimationClip SproutLeft => field ??= Once(Turned(-ToCamera, Mirror(SproutKeys)));
    public static AnimationClip Wait => field ??= Loop(IdleKeys(0)).Blinking(0.9f, 3.1f, 3.35f);
    public static AnimationClip WalkerDance => field ??= Loop(Turned(ToCamera, DanceKeys));

    public static AnimationClip WalkerDanceLeft => field ??= Loop(Turned(-ToCamera, Mirror(DanceKeys)));

    /// <summary>
    /// Two steps in 0.4 s. The last key repeats the first so that the loop closes, and Passing
    /// needs no mirroring because its left and right values are equal.
    /// </summary>
    public static AnimationClip Walk => field ??= Loop(
        (0, Stride), (0.1f, Passing), (0.2f, Stride.Mirrored()), (0.3f, Passing), (0.4f, Stride));

    public static AnimationClip Jump => field ??= Once(
        (0, Leap),
        (0.15f, Leap with { Squash = -0.1f, Arms = (10, 85), Step = (50, -45), Head = new(10, 0, 0) }),
        (0.4f, Stand with { Arms = (30, 80), Step = (45, -35), Ears = (20, 20), Mouth = 0.5f }));

    /// <summary>
    /// The changes apply after the mirroring. Their pairs are equal, so they favour no side.
    /// </summary>
    public static AnimationClip Fall => field ??= Loop(
        (0, Plummeting),
        (0.14f, Plummeting.Mirrored() with { Arms = (85, 85), Ears = (-10, -10) }),
        (0.28f, Plummeting));

    /// <summary>
    /// Pitch runs on to -360 and does not return to 0, which completes the roll. It ends in the
    /// pose and height in which Glide begins.
    /// </summary>
    public static AnimationClip Somersault => field ??= Once(
        (0, Stand with { Curl = 0.5f, Happy = true }),
        (0.18f, Curled with { Pitch = -200, Y = 0.3f, Happy = true, Ease = Ease.Linear }),
        (0.42f, Flying with { Pitch = -360, Y = 0, Ease = Ease.OutQuad }));

    public static AnimationClip Glide => field ??= Loop(
        (0, Flying with { Y = 0 }),
        (0.11f, Flying with { Y = 0.05f, Ears = (70, 70), Arms = (35, 35), Kick = (25, 25) }),
        (0.26f, Flying with { Y = 0 }));

    /// <summary>
    /// Size reaches 0 at the last key, so she has vanished when the clip ends, after one and a half
    /// turns.
    /// </summary>
    public static AnimationClip Die => field ??= Once(
        (0, Startled with { Size = 1.2f, Kick = (50, 50) }),
        (0.18f, Startled with { Y = 0.9f, Size = 1.25f, Kick = (60, 60), Pitch = 20, Ease = Ease.OutQuad }),
        (0.48f, Crouch with { Y = 0.5f, Size = 0, Yaw = 540, Ease = Ease.InQuad }));

    /// <summary>
    /// Speeding up into this pose and slowing down into Passing, which is the high point at 0.16,
    /// gives the walk its bounce.
    /// </summary>
    static HeroinePose Stride => new()
    {
        Pitch = -8,
        Squash = 0.07f,
        Lean = 4,
        Step = (60, -60),
        Reach = (-50, 55),
        Ears = (24, 14),
        Wag = 25,
        Ease = Ease.InQuad,
    };

    static HeroinePose Passing =>
        new() { Pitch = -6, Squash = -0.05f, Y = 0.16f, Arms = (15, 15), Ears = (-4, -4), Ease = Ease.OutQuad };

    static HeroinePose Plummeting => Startled with { Squash = -0.05f, Step = (30, -15), Mouth = 0.6f, Eyes = 1.1f };
    static HeroinePose Planted => new() { Y = -0.42f, Curl = 1, Ears = (-30, -30) };

    /// <summary>
    /// She rises a little to look to one side, sinks, looks to the other and ends as she began, so
    /// the loop has no jump.
    /// </summary>
    static Keys PeekKeys =>
    [
        (0, Planted),
        (0.4f, Planted with { Y = -0.34f, Head = new(0, -28, 5), Ears = (-10, -42) }),
        (1.2f, Planted with { Y = -0.34f, Head = new(0, -32, 5) }),
        (1.6f, Planted with { Head = new(0, 22, -5), Ears = (-42, -10) }),
        (2.4f, Planted),
    ];

    /// <summary>
    /// Poses hold absolute turns, so each key after the spin must keep Yaw at -360. Leaving it out
    /// of one would make her spin back. The ears swing between 75 and -10 from 0.95 to 1.25 s,
    /// which is the flapping that slows her fall.
    /// </summary>
    static Keys SproutKeys =>
    [
        (0, Planted),
        (0.32f, Planted with { Y = -0.6f, Squash = 0.25f, Eyes = 0.15f, Ears = (20, 20) }),
        (0.4f, Leap with { Y = -0.4f, Squash = -0.35f, Ease = Ease.InQuad }),
        (0.8f, Spread with { Y = 3, Yaw = -360, Ease = Ease.OutQuad }),
        (0.95f, Spread with { Y = 2.85f, Yaw = -360, Ears = (75, 75) }),
        (1.1f, Spread with { Y = 2.7f, Yaw = -360, Ears = (-10, -10) }),
        (1.25f, Spread with { Y = 2.6f, Yaw = -360, Ears = (75, 75), Happy = false }),
        (1.6f, Startled with { Yaw = -360, Ease = Ease.InQuad }),
        (1.66f, Crouch with { Yaw = -360, Ease = Ease.OutQuad }),
        (1.8f, Stand with { Yaw = -360, Ease = Ease.OutBack }),
    ];
}
