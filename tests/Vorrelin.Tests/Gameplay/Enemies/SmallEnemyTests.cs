/*
 * Times the chicken, the flyer and the frog against the settings written in their map legends,
 * such as delay and reach. Maps use cells 2 units wide, with column n at x = 2n. Each test lets
 * the clock run and then compares sounds or positions with values worked out from the map.
 */
namespace Vorrelin.Tests;

public class SmallEnemyTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AChickenStrainsAndThenLaysToABeat(float delay)
    {
        using var game = HazardYard.Open("@#........c", $"c = chicken delay={delay}");
        Assert.Equal(delay, game.RunUntil(() => Scene.Get<Chicken>().ani.State == "Shoot"), 0.04f);
        Assert.Equal(0.8f, game.RunUntil(() => Scene.Find<CannonBall>() != null), 0.04f);
        Assert.Equal(new Vector3(20, 2.7f, 0), Scene.Get<CannonBall>().Entity.Position);
        var cracks = game.TimesOf(EnemySounds.EggCrack, 6);
        // The egg starts at x = 20 and the wall's face is at x = 3. It covers 16.55 of those 17
        // units at 8 units a second, so it cracks after about 2.07 seconds.
        Assert.Equal(16.55f / 8, cracks[0], 0.05f);
        Assert.Equal(3.1f, cracks[1] - cracks[0], 0.08f);
    }

    [Theory]
    [InlineData("", 4.6f, 60)]
    [InlineData("left", -4.6f, 30)]
    public void AFlyerArchesOutRestsAndComesHome(string settings, float across, int fps)
    {
        using var game = HazardYard.Open(".....f|.|@#.......", $"f = flyer {settings}", fps);
        var body = Scene.Get<FlyingBadboy>().body;
        var home = new Vector3(10, 7, 0);
        (float, Vector3)[] stops = [(1.5f, new(across / 2, 2.3f, 0)), (1.7f, new(across, 0, 0)), (3.4f, default)];
        foreach (var (seconds, offset) in stops)
        {
            game.Run(seconds);
            Assert.InRange(Vector3.Distance(home + offset, body.Position), 0, 0.1f);
        }
        Assert.Equal(-MathF.Sign(across), body.Right.X, 0.001f);
        var path = game.Track(body, 180, ragged: true);
        // After three minutes the path must still be no larger than one arch, or the flyer has
        // drifted.
        Assert.InRange(Vector3.Distance(new(4.6f, 2.3f, 0), path.Size), 0, 0.02f);
    }

    [Fact]
    public void AFrogLashesEveryThreeSecondsAfterItsDelay()
    {
        using var game = HazardYard.Open("@#.f....", "f = frog delay=1");
        var licks = game.TimesOf(EnemySounds.Lick, 6.2f);
        Assert.Equal([2.9f, 5.9f], licks, (a, b) => MathF.Abs(a - b) < 0.05f);
        // The frog sits at x = 6, so the barb is 6 units, or three cells, out.
        Assert.Equal(12, Scene.Get("Barb").Position.X, 0.01f);
    }

    /// <summary>
    /// She stands three cells from the frog, so a reach of 3 gets to her and a reach of 2 stops one
    /// cell short.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void AFrogsTongueKillsAsFarAsItReaches(int reach, bool kills)
    {
        using var game = HazardYard.Open(".@..f.", $"f = frog left delay=2 reach={reach}");
        var heroine = game.Heroine;
        game.Run(4.3f);
        Assert.Equal(kills, heroine.dead);
    }
}
