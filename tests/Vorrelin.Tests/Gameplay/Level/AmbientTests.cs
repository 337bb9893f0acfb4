/*
 * Checks the animals, lights, plants and water that decorate a level. Tests that need the real
 * heroine or input use a Playtest; the others build an EmptyStage, add a template's entity to it
 * and step time by hand. The stage has to come first, because Scene.Add puts things into the
 * current scene.
 */
namespace Vorrelin.Tests;

public class AmbientTests
{
    [Fact]
    public void ABirdFliesOffWhenTheHeroineComesAndIsGoneAfterSixSeconds()
    {
        using var game = new Playtest("""
            world sea
            [grid]
            .@.....b......
            ##############
            [legend]
            b = bird
            """).Begin();
        var bird = Scene.Get<Bird>();
        var perch = bird.Entity.Position;
        game.RunUntil(() => bird.ani.State == "Peck");
        Assert.Equal(0.7f, game.RunUntil(() => bird.ani.State == "Idle"), 0.05f);

        game.Hold(KeyboardKey.Right);
        // Stops her 3 units away, inside the 4 at which a bird takes fright.
        game.RunUntil(() => game.Position.X > perch.X - 3);
        game.Hold(KeyboardKey.Right, false);
        game.RunUntil(() => bird.ani.State == "Fly");
        Assert.Contains(AmbientSounds.TakeOff, game.Heard);

        game.Run(2);
        Assert.Equal(perch.Y + 8, bird.Entity.Position.Y, 0.2f);
        // The 2 s already flown and these 4 make the six seconds.
        Assert.Equal(4, game.RunUntil(() => bird.Entity.IsDestroyed), 0.05f);
    }

    [Theory]
    [InlineData(3.9f, "Fly")]
    [InlineData(4.1f, "Idle")]
    [InlineData(null, "Idle")]
    public void ABirdThatNeverPecksStirsOnlyForAHeroineWithinFourUnits(float? distance, string state)
    {
        var stage = new EmptyStage();
        // Null leaves the scene without a heroine, and the bird has to cope with finding none.
        if (distance is { } x) Scene.Add(new Entity(Names.Heroine).At(x, 0));
        var bird = Scene.Add(BirdTemplate.Build(BirdTemplate.Robin, pecks: false)).Get<Bird>();
        stage.Run(0.3f);
        // Twenty looks, 0.25 s apart, so the state must last for 5 s and not just occur once.
        for (var i = 0; i < 20; i++, stage.Run(0.25f)) Assert.Equal(state, bird.ani.State);

        // It began by facing her, and has turned tail.
        if (state != "Fly") return;
        // The bird's place less the heroine's, taken at ground level, points straight away from
        // her. The bird may be up to 15 degrees off that line.
        Assert.InRange(
            Maths.AngleBetween(bird.Entity.Forward, bird.Entity.Position with { Y = 0 } - Vector3.UnitX * 3.9f), 0, 15);
    }

    [Fact]
    public void AButterflyKeepsNearHomeAndDropsWithoutTurningWhenItDies()
    {
        var stage = new EmptyStage();
        var insect = Scene.Add(ButterflyTemplate.Butterfly(Color.White));
        stage.Run(3.2f);
        // It first flies straight along x at 0.6 a second, so 3.2 s bring it to 1.92.
        Assert.Equal(3.2f * 0.6f, insect.Position.X, 0.02f);
        for (var i = 0; i < 120; i++, stage.Run(1)) Assert.InRange(insect.Position.Length(), 0, 3.5f);

        var heading = insect.Rotation;
        // Waits until it is in the middle of a turn, about 5 degrees in, so that a death which let
        // the turn go on would show. The absolute value is needed because a quaternion and its
        // negative are the same rotation.
        stage.RunUntil(() => MathF.Abs(Quaternion.Dot(insect.Rotation, heading)) < 0.999f);
        insect.Get<butterfly>().die();
        var (place, forward) = (insect.Position, insect.Forward);
        stage.Run(1);
        Assert.True(insect.Position.Y < place.Y - 3);
        Assert.Equal(place.X, insect.Position.X, 0.01f);
        Assert.Equal(0, Maths.AngleBetween(forward, insect.Forward), 0.1f);
    }

    [Fact]
    public void FlickeringLightsToggleEverySecondFrameAndTheHaloFollowsItsFirefly()
    {
        var stage = new EmptyStage();
        Scene.Add(new Entity("Camera").At(0, 0, -50).With(new Camera()));
        var firefly = Scene.Add(ButterflyTemplate.Firefly()).FindAll<butterfly>()[0];
        var flame = Scene.Add(LightTemplates.Brazier()).Get<gbGlow>();
        stage.Step();
        // One step has been taken already; from there the light changes after every two frames.
        // The brazier and the firefly must keep the same beat.
        foreach (var lit in (bool[])[true, true, false, false, true, true])
        {
            stage.Step();
            Assert.Equal((lit, lit, lit ? firefly.mat2 : firefly.mat1),
                (flame.glow.Enabled, firefly.glow!.Enabled, firefly.mr!.Material));
        }

        stage.Run(5);
        Assert.Equal(0, Vector3.Distance(firefly.Entity.Position, firefly.glow!.Entity.Position), 1e-4f);
        // The camera stands at z = -50, so a Forward close to +Z points away from it.
        Assert.True(firefly.glow.Entity.Forward.Z > 0.99f);
    }

    [Theory]
    [InlineData(0, 0, -0.4f)]
    [InlineData(90, -0.4f, 0)]
    public void AFloaterGoesOutAndBackAlongTheAxisThatItsRollPicks(float roll, float x, float y)
    {
        var stage = new EmptyStage();
        var lantern = LightTemplates.Lantern().Turned(0, 0, roll);
        // Switched off before the lantern joins the scene, so that its swing starts at once and
        // the 1.52 s legs can be timed: out, back to the start, and out again.
        lantern.Get<Floater>().delay = false;
        Scene.Add(lantern);
        foreach (var end in (Vector3[])[new(x, y, 0), default, new(x, y, 0)])
        {
            stage.Run(1.52f);
            Assert.Equal(0, Vector3.Distance(end, lantern.Position), 0.01f);
        }
    }

    [Fact]
    public void OnlyTentaclesHaveASecondSwayAndNoneDrawsOnTheGamesDice()
    {
        var stage = new EmptyStage();
        // The first number that a new stage draws. The second stage starts the same sequence
        // again, so drawing the same number after forty plants have grown shows that they took
        // none.
        var untouched = Rng.Range(0, int.MaxValue);
        stage = new EmptyStage();
        var mushrooms = Patch(SwayerTemplates.Mushroom);
        var tentacles = Patch(SwayerTemplates.Tentacle);
        stage.Run(0.75f);
        // Some plants are still at rest after 0.75 s, so they do not all start together. By 1.55 s
        // each one sways.
        Assert.Equal(["Idle", "Rest"], States(mushrooms));
        stage.Run(0.8f);
        Assert.Equal(["Idle"], States(mushrooms));
        Assert.Equal(["Idle", "Idle2"], States(tentacles));
        Assert.Equal(untouched, Rng.Range(0, int.MaxValue));

        static List<Entity> Patch(Template template) => [.. Enumerable.Range(0, 20).Select(_ => Scene.Add(template()))];

        // Sorted and without repeats, so the result does not depend on which plant is in which
        // state.
        static string[] States(List<Entity> patch) => [.. patch.Select(plant => plant.Get<Animator>().State).Distinct().Order()];
    }

    [Fact]
    public void WaterAndTwinklesGoRoundTheirPictures()
    {
        var stage = new EmptyStage();
        Scene.Add(new Entity("Camera").At(0, 0, -50).With(new Camera()));
        Scene.Add(WaterTemplates.Cascade(3, splashes: true));
        stage.Run(4);
        Assert.Equal(0.2f, WaterTemplates.Falling.TextureOffset.Y, 0.01f);

        var twinkle = Scene.Add(LightTemplates.Sparkle()).Get<Twinkle>();
        // Starts from a known picture. The list ends with tex1 again to cover the step from the
        // last picture to the first.
        twinkle.mat.Texture = twinkle.tex1;
        foreach (var next in (Texture[])[twinkle.tex2, twinkle.tex3, twinkle.tex4, twinkle.tex1])
            Assert.InRange(stage.RunUntil(() => twinkle.mat.Texture == next), 0.1f, 0.14f);
    }

    [Theory]
    [InlineData(-20, 114)]
    [InlineData(0, 90)]
    [InlineData(20, 68)]
    public void TheOwlFollowsHerWithinLimitsAndTheSunflowerAllTheWay(float x, float yaw)
    {
        var stage = new EmptyStage();
        var heroine = Scene.Add(new Entity(Names.Heroine).At(x, 3, -1.4f));
        var head = Scene.Add(WatcherTemplates.Owl()).Child("Head");
        var bloom = Scene.Add(WatcherTemplates.Sunflower()).Child("Face");
        stage.Step();
        // The owl looks at 90 with her straight ahead and stops at 114 on one side and 68 on the
        // other, while the sunflower faces her at the same distances.
        Assert.Equal(yaw, head.Euler.Y, 0.01f);
        Assert.Equal(0, Maths.AngleBetween(-bloom.Forward, heroine.Position - bloom.Position), 0.1f);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("inward", -1)]
    public void ATapSendsOneRippleThatCanBeHeldAndRemoved(string setting, int sign)
    {
        using var game = new Playtest($"world peaks\n[grid]\n.@.r\n####\n[legend]\nr = ripples {setting}").Begin();
        var shocky = Scene.Get<Shocky>();
        var list = new DrawList();
        var point = new Vector2(300, 200);
        game.Tap(point);
        // Paused straight after the tap, so the ripple is still there to be drawn 2 s later.
        shocky.PauseAll();
        game.Run(2);
        game.Engine.Draw(list);
        var ripple = Assert.Single(list.Ripples);
        // The setting turns the sign of the amplitude and leaves the centre where the tap was.
        Assert.Equal((point, sign), (ripple.Center, MathF.Sign(ripple.Amplitude)));

        shocky.DestoryAll();
        Assert.Equal(0, ShockWave.Count);
    }
}
