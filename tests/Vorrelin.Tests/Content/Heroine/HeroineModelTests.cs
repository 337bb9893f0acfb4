/*
 * Runs the heroine's models in a headless host and checks their poses through the positions of
 * their parts. Each test builds a model, steps the host once, sets animator triggers and lets time
 * pass before it looks. IsBall is the shared measure of whether she is curled up.
 */
namespace Vorrelin.Tests;

public class HeroineModelTests
{
    public static TheoryData<int> Looks => [.. Enumerable.Range(0, 10)];

    [Theory, MemberData(nameof(Looks))]
    public void EveryLookStandsOnTheFloorAndCurlsUpAboutItsOrigin(int look)
    {
        var model = HeroineModel.Figure(look);
        var host = OneScene.Host(model);
        host.Step();
        Assert.True(IsBall(model));

        model.Get<Animator>().SetTrigger("Dillo");
        host.Run(1);
        Assert.False(IsBall(model));
        // The sole must be one ball radius below the origin, so that standing and rolling touch
        // the same floor.
        Assert.Equal(-HeroineModel.Radius, model.Child(HeroineParts.FootL).Get<MeshRenderer>().Bounds.Min.Y, 0.02f);

        model.Get<Animator>().SetTrigger("Ball");
        host.Run(0.5f);
        Assert.True(IsBall(model));
        // Only checks that the portrait paints without throwing; the picture is thrown away.
        HeroineModel.Portrait(look).Paint().Dispose();
    }

    [Fact]
    public void OnlyAFlipOpensTheBallInPlay()
    {
        var model = HeroineModel.Build(0);
        var host = OneScene.Host(model);
        var animator = model.Get<Animator>();
        host.Step();
        animator.Play("TransformToBall");
        // The order matters, as each trigger starts from the pose the last one left: "Flip" opens
        // the ball and the "Fall" after it must close it again.
        foreach (var trigger in (string[])["Jump", "Fall", "Walk", "Jump", "Idle", "walk", "Flip", "Fall"])
        {
            animator.SetTrigger(trigger);
            host.Run(0.7f);
            Assert.True(IsBall(model) == (trigger != "Flip"), $"after {trigger}");
        }
    }

    [Theory]
    [InlineData(false, 0.6f)]
    [InlineData(true, 1.6f)]
    public void TheEntranceLandsWithItsThud(bool walker, float thud)
    {
        var model = walker ? HeroineModel.Walker(0) : HeroineModel.Build(0);
        var host = OneScene.Host(model);
        var whole = model.Child(HeroineParts.Whole);
        host.Step();
        model.Get<Animator>().Play("Emerge");

        // The walker's controller sends its triggers all through her entrance.
        model.Get<Animator>().SetTrigger("Idle");
        // Landing counts only after she has been above 1, so a low start cannot pass for it. The
        // two waits add up to the time of the thud.
        var landed = host.RunUntil(() => whole.Position.Y > 1) + host.RunUntil(() => whole.Position.Y < 0.01f);
        Assert.Equal(thud, landed, 0.04f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(180, -1)]
    public void TheWalkerShowsHerFaceWhicheverWaySheGoes(float yaw, int heading)
    {
        var skin = new Entity("skin").Turned(0, yaw, 0);
        var head = skin.AddChild(HeroineModel.Walker(0)).Child(HeroineParts.Head);
        var host = OneScene.Host(skin);
        host.Step();
        skin.Child("Dillo2").Get<Animator>().SetTrigger("Walk");
        host.Run(0.5f);
        // The face looks against the head's Forward. At either yaw it must turn towards negative Z
        // and also to the side she is heading for.
        var gaze = -head.Forward;
        Assert.True(gaze.Z < -0.6f && gaze.X * heading > 0.4f, $"she looks along {gaze}");
    }

    /// <summary>
    /// Judged by the head alone, which lies within 0.05 of the origin when she is curled up; the
    /// model must therefore stand there.
    /// </summary>
    static bool IsBall(Entity model) => model.Child(HeroineParts.Head).Position.Length() < 0.05f;
}
