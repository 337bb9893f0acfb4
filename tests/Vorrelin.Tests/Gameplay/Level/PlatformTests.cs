/*
 * Plays small text maps through Playtest, with cells two units on a side, and checks ledges,
 * waypoint platforms and the merged ground by where the heroine and the pieces end up.
 */
namespace Vorrelin.Tests;

public sealed class PlatformTests
{
    /// <summary>
    /// A ledge two cells above her is three rows over the floor, or 6 units, so a bounce on it is
    /// read at 2.5 + 6 = 8.5. Four cells up it is out of her reach, and she still bounces off the
    /// floor at 2.5.
    /// </summary>
    [Theory]
    [InlineData(2, 8.5f)]
    [InlineData(4, 2.5f)]
    public void AOneWayLedgeHoldsHerOnlyIfSheRisesAboveIt(int cellsAboveHer, float bouncesAt)
    {
        using var game = new Playtest($"===\n{string.Concat(Enumerable.Repeat("...\n", cellsAboveHer - 1))}.@.\n###").Begin();
        game.Run(3);
        game.RunUntil(() => game.Heroine.move_y == -32);
        Assert.Equal(bouncesAt, game.Position.Y, 0.11f);
    }

    [Theory]
    [InlineData("loop", "0 1 2 0 1 2")]
    [InlineData("pingpong", "0 1 2 1 0 1")]
    [InlineData("once", "0 1 2")]
    public void APlatformVisitsItsWaypointsByItsMode(string mode, string order)
    {
        using var game =
            new Playtest($"...aa...\n@.......\n########\n[legend]\na = platform path=2,0;2,2 speed=8 wait=0.5 mode={mode}");
        var path = Scene.Get<WaypointManager>();
        var visited = new List<int> { 0 };
        // In the once mode the index stops after three visits, so the clock has to end the loop.
        while (visited.Count < 6 && Time.Now < 10)
        {
            // Sampled before the step, because the step that changes the index also changes which
            // waypoint is current.
            var arrived = Vector3.Distance(path.Entity.Position, path.current.Position) < 0.01f;
            game.Step();
            if (path.index == visited[^1]) continue;
            Assert.True(arrived);
            visited.Add(path.index);
        }
        Assert.Equal(order, string.Join(' ', visited));
    }

    [Fact]
    public void ATouchPlatformWaitsForHerAndThenLiftsHer()
    {
        using var game = new Playtest("@aaa\n####\n[legend]\na = platform path=0,8 mode=once touch");
        var platform = Scene.Get<MovingPlatform>();
        game.Begin().Run(3);
        Assert.Equal(Vector3.Zero, platform.Entity.LocalPosition);

        game.Hold(KeyboardKey.Right);
        game.Run(0.35f);
        game.Hold(KeyboardKey.Right, false);
        game.Run(9);
        // The path of eight cells is 16 units long.
        Assert.Equal(16, platform.Entity.LocalPosition.Y);
        Assert.True(game.Position.Y > 20);
    }

    [Fact]
    public void TheGroundBecomesOneObjectWithTheDeathLineTenBelowIt()
    {
        using var game = new Playtest("@..#\n##.#");
        var ground = Assert.Single(Scene.FindTagged(Tags.Ground));
        Assert.Equal(ground.Get<Renderer>().Bounds.Min.Y - 10, game.Heroine.deathY);
    }
}
