/*
 * Checks tweens and animators by running an empty stage for set times and reading the entity's
 * position, scale or rotation. A frame of 1/64 second is exact in binary, so 0.25 seconds is 16
 * whole frames and errors of rounding do not blur the expected values. Each test starts from a new
 * host and a new entity.
 */
namespace Vorrelin.Tests;

/// <summary>Tweens and animators.</summary>
public sealed class MotionTests
{
    readonly EmptyStage host = new() { FrameSeconds = 1 / 64f };
    /// <summary>
    /// Field initialisers run in order, so the host exists before the entity joins the scene.
    /// </summary>
    readonly Entity thing = Scene.Add(new Entity("Thing"));

    /// <summary>
    /// Values at a quarter of the time: InQuad is 0.25 squared, OutQuad is 1 - 0.75 squared, and
    /// InBack is negative because it first draws back.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f)]
    [InlineData(Ease.InQuad, 0.0625f)]
    [InlineData(Ease.OutQuad, 0.4375f)]
    [InlineData(Ease.InOutQuad, 0.125f)]
    [InlineData(Ease.OutExpo, 0.8232f)]
    [InlineData(Ease.InBack, -0.0641f)]
    [InlineData(Ease.OutBounce, 0.4727f)]
    [InlineData(Ease.OutElastic, 0.9116f)]
    public void ATweenFollowsItsCurveAndEndsExactly(Ease ease, float atAQuarter)
    {
        Tween.MoveTo(thing, Vector3.UnitX, 1, ease);
        host.Run(0.25f);
        Assert.Equal(atAQuarter, thing.Position.X, 1e-3f);
        host.Run(0.75f);
        Assert.Equal(Vector3.UnitX, thing.Position);
    }

    [Fact]
    public void ATweenReplacesItsKindOnlyWhenItBeginsAndValueTweensShare()
    {
        var (first, second) = (0f, 0f);
        Tween.MoveTo(thing, new Vector3(8, 0, 0), 2, Ease.Linear);
        Tween.ScaleTo(thing, new Vector3(3), 2);
        // Delayed by a second, so the first move must still have reached 4, half of its 8, by
        // then. After that this one takes over from it, while the scale goes on.
        Tween.MoveTo(thing, new Vector3(0, 4, 0), 0.5f, Ease.Linear, delay: 1, local: true);
        Tween.Value(thing, 0, 1, 2, value => first = value);
        Tween.Value(thing, 0, 2, 1, value => second = value);

        host.Run(1);
        Assert.Equal(4, thing.Position.X, 0.01f);
        host.Run(1);
        Assert.Equal((new Vector3(0, 4, 0), new Vector3(3), 1f, 2f), (thing.Position, thing.LocalScale, first, second));
    }

    [Fact]
    public void RotationsGoTheShortWayCountFullTurnsAndCanBeStopped()
    {
        // From 350 to 30 the short way is 40 degrees forward, so halfway is 370, or 10.
        Tween.RotateTo(thing.Turned(0, 0, 350), new Vector3(0, 0, 30), 1, Ease.Linear);
        host.Run(0.5f);
        Tween.Stop(thing);
        host.Run(1);
        Assert.Equal(10, thing.Euler.Z, 0.01f);

        // One and a half turns are 540 degrees; half of that added to 10 gives 280.
        Tween.RotateBy(thing, new Vector3(0, 0, 1.5f), 1, Ease.Linear);
        host.Run(0.5f);
        Assert.Equal(280, thing.Euler.Z, 0.01f);
    }

    [Fact]
    public void AClipMovesAndSwitchesPartsAndTheNextOneRestoresThePose()
    {
        var arm = thing.AddChild("Arm", Vector3.UnitX).With(new SphereCollider(1) { Enabled = false });
        // Move keys hold a time and then an offset from the rest pose, so at 0.5 the arm is at 1,
        // -2. Slam has to finish before another state follows.
        var animator = thing.Add(new Animator(new AnimatorController()
            .State("Idle", AnimationClip.Rest)
            .State("Slam", new AnimationClip(1).Move("Arm", (0, 0, 0, 0), (0.5f, 0, -2, 0))
                .Enable<Collider>("Arm", (0.4f, true), (0.8f, false)),
                then: "Idle", finishes: true)
            .State("Hurt", AnimationClip.Rest)
            .Triggers("Slam", "Hurt")));

        animator.SetTrigger("Slam");
        host.Run(0.5f);
        // Set in the middle of Slam, which lasts a second. At 1.25 the state must be Hurt and not
        // Idle, so the trigger was kept.
        animator.SetTrigger("Hurt");
        Assert.Equal(("Slam", new Vector3(1, -2, 0), true), (animator.State, arm.Position, arm.Get<Collider>().Enabled));
        host.Run(0.75f);
        Assert.Equal(("Hurt", Vector3.UnitX, false), (animator.State, arm.Position, arm.Get<Collider>().Enabled));

        // Names that the controller does not know are errors and are not ignored.
        Assert.Throws<ContentException>(() => animator.Play("Dance"));
        Assert.Throws<ContentException>(() => animator.SetBool("Happy", true));
    }
}
