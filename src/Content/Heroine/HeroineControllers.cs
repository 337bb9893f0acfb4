/*
 * Builds the state machines that pick which of her clips plays. Each property makes its controller
 * at the first read and keeps it, so the figures built with it share one instance, and each wraps
 * it in an Animator of its own. Bouncing adds the states common to Bouncer and Figure to a
 * controller that already has Start and Ball; Walker has a set of its own.
 */
using static Vorrelin.Content.HeroineClips;

namespace Vorrelin.Content;

/// <summary>The heroine's state machines.</summary>
static class HeroineControllers
{
    /// <summary>
    /// Start is added before Ball, and Figure adds them the other way round: the first state is the
    /// one she begins in, hidden here and curled up there.
    /// </summary>
    public static AnimatorController Bouncer =>
        field ??= Bouncing(new AnimatorController().State("Start", Hidden).State("Ball", Ball));

    public static AnimatorController Figure =>
        field ??= Bouncing(new AnimatorController().State("Ball", Ball).State("Start", Hidden));

    /// <summary>
    /// The same names can mean other things here: Flip plays a somersault and goes on to Glide,
    /// while for the bouncing heroine Flip is the looping flutter that follows DoubleJump.
    /// </summary>
    public static AnimatorController Walker => field ??= new AnimatorController()
        .State("Start", Peek)
        .State("Start Left", PeekLeft, blend: 0)
        .State("Emerge", Sprout, then: "Idle", finishes: true)
        .State("Emerge Left", SproutLeft, then: "Idle", finishes: true)
        .State("Idle", Wait, blend: 0.14f)
        .State("Walk", Walk, speedFrom: "walkSpeed")
        .State("Jump", Jump, blend: 0.04f)
        .State("Fall", Fall, blend: 0.2f)
        .State("Flip", Somersault, then: "Glide", blend: 0.04f)
        .State("Glide", Glide)
        .State("TransformToBall", CurlUp)
        .State("Dance", WalkerDance, blend: 0.15f)
        .State("Dance Left", WalkerDanceLeft, blend: 0.15f)
        .State("Die", Die, blend: 0)
        .Triggers("Idle", "Walk", "Jump", "Fall", "Flip")
        .On("walk", "Idle", "TransformToBall")
        .Parameters("walking");

    /// <summary>She touches the ground for single frames between bounces, so the triggers of walking lead nowhere.</summary>
    static AnimatorController Bouncing(AnimatorController controller) => controller
        .State("Emerge", Emerge, then: "Idle", blend: 0)
        .State("EmergeLeft", EmergeLeft, then: "IdleLeft", blend: 0)
        .State("Idle", Idle, blend: 0.15f)
        .State("IdleLeft", IdleLeft, blend: 0.15f)
        .State("TransformToBall", CurlUp, then: "Ball", blend: 0.06f, finishes: true)
        .State("LeftTransformToBall", CurlUpLeft, then: "Ball", blend: 0.06f, finishes: true)
        .State("Jump", BallRising, then: "Ball")
        .State("Fall", BallFalling)
        .State("DoubleJump", DoubleJump, then: "Flip", blend: 0.03f)
        .State("Flip", Flutter)
        .State("TransformToDillo", Uncurl, then: "Idle")
        .State("Dance", Dance, blend: 0.14f)
        .State("Cheer", Cheer, then: "Idle")
        .Triggers("Jump", "Fall")
        .On("Flip", "DoubleJump", "Ball", "Jump", "Fall")
        .On("Ball", "TransformToBall")
        .On("Dillo", "TransformToDillo")
        .On("Dance", "Cheer")
        .Parameters("Walk", "Idle", "walk", "walking", "walkSpeed");
}
