/*
 * Steps small scenes through whole frames by hand to check handler order, deferred loads and
 * destruction, physics stepping, routines, input edges and Euler angles. Tests change the scene or
 * the input, call host.Step, then read the calls that Witness components wrote into log. Changes
 * such as a load take effect in the step, so an assertion placed before it checks the state that
 * still holds.
 */
namespace Vorrelin.Tests;

public sealed class LifeCycleTests
{
    readonly EmptyStage host = new() { FrameSeconds = Time.Step };
    readonly List<string> log = [];

    [Fact]
    public void HandlersRunInPhasesAndInTheOrderOfCreation()
    {
        var entity = Scene.Add(new Entity("Pair").With(new Witness(log, "a "), new Witness(log, "b ")));
        host.Step();
        entity.Destroy();
        // Destroy only marks the entity: it can be found until the next Step, which runs disable
        // and destroy with no further step, frame or late.
        Assert.Same(entity, Scene.Find("Pair"));
        host.Step();

        Assert.Equal(
            "a create, a enable, b create, b enable, a start, b start, a step, b step, a frame, b frame, a late, b late, "
            + "a disable, b disable, a destroy, b destroy", string.Join(", ", log));
    }

    [Fact]
    public void AnInactiveObjectIsNeitherCreatedNorFoundAndStartsOnlyOnce()
    {
        var parent = new Entity("Parent") { Active = false };
        parent.AddChild("Child").Add(new Witness(log));
        Scene.Add(parent);
        host.Step();
        Assert.Empty(log);
        Assert.Null(Scene.Find("Child"));
        Assert.Null(Scene.Find<Witness>());

        // The parent's state reaches the child's component. Create and start come with the first
        // activation only; later changes bring just disable or enable.
        foreach (var active in (bool[])[true, false, true])
        {
            parent.Active = active;
            host.Step();
        }
        Assert.Equal(["create", "enable", "start", "disable", "enable"],
            log.Where(call => call is not ("step" or "frame" or "late")));
    }

    [Fact]
    public void ALoadKeepsOnlyPersistentObjects()
    {
        Scene.Add(new Entity("Keeper")).KeepAcrossLoads();
        Scene.Add(new Entity("Passer"));
        Scene.Load("Second");
        Assert.Equal("First", Scene.Name);
        host.Step();

        Assert.Equal("Second", Scene.Name);
        Assert.Equal(["Keeper"], Scene.Roots.Select(root => root.Name));
        Assert.Throws<ContentException>(() => Scene.Load("Third"));
    }

    [Fact]
    public void AnExceptionEndsOneHandlerAndFailsTheRun()
    {
        Scene.Add(new Entity("Pair")
            .With(new Witness(log, "a ") { EachFrame = () => throw new FormatException() }, new Witness(log, "b ")));
        Assert.IsType<FormatException>(Assert.Throws<InvalidOperationException>(host.Step).InnerException);
        Assert.Contains("b frame", log);
    }

    /// <summary>
    /// A 30 s stall is held to 5 steps, scale 0 gives none, and 0.09 s at half speed is 0.045 s of
    /// game time, enough for 2.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 5)]
    [InlineData(0, 0.1f, 0)]
    [InlineData(0.5f, 0.09f, 2)]
    public void StepsFollowGameTimeAndAStallCausesNoBurst(float scale, float frameSeconds, int steps)
    {
        Scene.Load("Second");
        (Time.Scale, host.FrameSeconds) = (scale, frameSeconds);
        // The Step below also carries out the load of "Second", so the counter must be persistent
        // to live through it.
        Scene.Add(new Entity("Counter").With(new Witness(log))).KeepAcrossLoads();
        host.Step();
        Assert.Equal(steps, log.Count(call => call == "step"));
    }

    [Fact]
    public void ARoutineWaitsInGameTime()
    {
        // This Witness gets a list of its own, so its life cycle calls stay out of log.
        Scene.Add(new Entity("Waiter")).Add(new Witness([])).Begin(Routine());
        Time.Scale = 0;
        host.Run(2);
        Assert.Equal(["before"], log);
        Time.Scale = 1;
        Assert.Equal(0.5f, host.RunUntil(() => log.Contains("after")), 0.03f);

        IEnumerable<float> Routine()
        {
            log.Add("before");
            yield return 0.5f;
            log.Add("after");
        }
    }

    [Fact]
    public void TheBriefestTapIsAPressAndAPulledPadLetsGo()
    {
        var pad = Input.PlugInGamepad();
        pad.Set(PadButton.A, true);
        Input.Keyboard.Set(KeyboardKey.Space, true);
        Input.Keyboard.Set(KeyboardKey.Space, false);
        host.Step();
        Assert.True(Input.Keyboard.Pressed(KeyboardKey.Space) && Input.Keyboard.Released(KeyboardKey.Space));

        // A is still held here. The next frame reports its release on a pad that is still present,
        // and only the frame after that has no pad.
        pad.Unplug();
        host.Step();
        Assert.False(Input.Keyboard.Pressed(KeyboardKey.Space));
        Assert.True(Input.Gamepad!.Released(PadButton.A));
        host.Step();
        Assert.Null(Input.Gamepad);
    }

    /// <summary>
    /// Yaw 90 turns forward from +Z to +X, and pitch 90 turns it to -Y, straight down. Angles are
    /// compared as plain numbers, so 270 must not read back as -90, even where forward is vertical.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(270, 90, 0, 0, 1, 0)]
    [InlineData(0, 180, 270, 0, 0, -1)]
    public void EulerAnglesAreLeftHandedAndReadBackAsSet(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var entity = new Entity("Turned").Turned(pitch, yaw, roll);
        Assert.True(Vector3.Distance(entity.Forward, new Vector3(x, y, z)) < 1e-4f);
        Assert.True(Vector3.Distance(entity.Euler, new Vector3(pitch, yaw, roll)) < 0.05f, $"{entity.Euler}");
    }
}
