/*
 * Checks walkers, jumpers, hoppers and exploders in small levels drawn as text. In a map, |
 * separates rows from top to bottom and a cell is 2 units wide: column n is centred on x = 2n, and
 * the bottom row on y = 3 with its floor at y = 2. The expected positions follow from that grid.
 * Long runs come first and measurements after, so that slow drift shows up as a wrong path.
 */
namespace Vorrelin.Tests;

public class CrawlerTests
{
    /// <summary>
    /// In seconds, so three minutes.
    /// </summary>
    const float Minutes = 180;

    /// <summary>
    /// Frame rate, and whether the frame times are ragged. Movement has to hold its limits under
    /// each pair.
    /// </summary>
    public static TheoryData<int, bool> Clocks => new() { { 30, false }, { 60, false }, { 60, true } };

    [Fact]
    public void AWalkerWaitsAndThenGathersSpeed()
    {
        using var game = HazardYard.Open("@#........w", "w = walker left");
        var walker = Scene.Get<Enemy>().Entity;
        Assert.Equal(1.8f, game.RunUntil(() => walker.Position.X < 20), 0.06f);
        // 2.42 is half of 1.1 × 4.4, which fits a speed rising evenly from 0 to the 4.4 units a
        // second measured next.
        Assert.Equal(2.42f, game.Track(walker, 1.1f).Size.X, 0.12f);
        Assert.Equal(4.4f, game.Track(walker, 1).Size.X, 0.08f);
    }

    [Theory]
    [MemberData(nameof(Clocks))]
    public void WalkersKeepToTheirFloorsBetweenLedgesWallsAndSlopes(int fps, bool ragged)
    {
        using var game = HazardYard.Open("....W....W|...##...######|.|@#..W..#..W../#", fps: fps);
        // The limits are listed bottom row first, matching the order in which FindAll returns the
        // walkers. For example, the first walks between the wall in column 1, whose face is at x =
        // 3, and the one in column 7, whose face is at x = 13.
        var walkers = Scene.FindAll<Enemy>().ConvertAll(enemy => enemy.Entity);
        (float Left, float Right)[] floors = [(3, 13), (15, 26.2f), (5, 9), (15, 27)];
        game.Watch(Minutes, () => { }, ragged);
        foreach (var (walker, (left, right)) in walkers.Zip(floors))
        {
            var path = game.Track(walker, 20, ragged);
            // Positions are those of the body's centre, which turns a little before the edge,
            // hence the margins inside each limit.
            Assert.InRange(path.Min.X, left, left + 0.7f);
            Assert.InRange(path.Max.X, right - 1.3f, right);
            Assert.Equal(0, path.Size.Y);
        }
    }

    [Theory]
    [MemberData(nameof(Clocks))]
    public void JumpersCrossBetweenFacingSurfacesForEver(int fps, bool ragged)
    {
        using var game = HazardYard.Open(".########|.#......#|.#J.....#|.#......#|@#..J...#", fps: fps);
        var (upright, sideways) = (Scene.FindAll<Enemy>()[0], Scene.FindAll<Enemy>()[1]);
        game.Watch(Minutes, () => { }, ragged);
        var column = game.Track(upright.Entity, 6, ragged);
        var row = game.Track(sideways.Entity, 6, ragged);
        // The surfaces are at y = 2 and y = 10, and the centre stays 0.63 away from each, giving
        // 2.63 and 9.37. The sideways jumper does the same between x = 3 and x = 15. Adding both
        // distances lets one tolerance cover both ends.
        Assert.InRange(Vector3.Distance(column.Min, new(8, 2.63f, 0)) + Vector3.Distance(column.Max, new(8, 9.37f, 0)), 0, 0.06f);
        Assert.InRange(Vector3.Distance(row.Min, new(3.63f, 7, 0)) + Vector3.Distance(row.Max, new(14.37f, 7, 0)), 0, 0.06f);
    }

    [Fact]
    public void AWalkerOnAWallOrACeilingStandsGuard()
    {
        using var game = HazardYard.Open(".#####|.#..W.|.#W...|@#....");
        var guards = Scene.FindAll<Enemy>();
        foreach (var guard in guards) Assert.Equal(Vector3.Zero, game.Track(guard.Entity, 4).Size);
        // The guard on the wall comes first and points away from it along x; the one under the
        // ceiling points down.
        Assert.Equal([Vector3.UnitX, -Vector3.UnitY], guards.Select(guard => guard.skin.Up), (a, b) =>
            Vector3.Distance(a, b) < 0.01f);
    }

    [Fact]
    public void AJumperCrouchesLeapsAndStandsOnTheCeiling()
    {
        using var game = HazardYard.Open("..###|.|.|.|@#.J.");
        var jumper = Scene.Get<Enemy>();
        Assert.Equal(1.4f, game.RunUntil(() => jumper.ani.State == "Crouch"), 0.04f);
        Assert.Equal(0.6f, game.RunUntil(() => jumper.ani.State == "Jump"), 0.04f);
        // The centre travels from 2.63 to 9.37, so 6.74 units, at 12 units a second: about 0.56
        // seconds.
        Assert.Equal(6.74f / 12, game.RunUntil(() => jumper.ani.State == "Bounce"), 0.04f);
        game.Run(0.7f);
        Assert.Equal(Directions.Up, jumper.gravDir);
        Assert.Equal(-1, jumper.skin.Up.Y, 0.001f);
    }

    [Theory]
    [MemberData(nameof(Clocks))]
    public void HoppersComeBackToEachOfTheFourSides(int fps, bool ragged)
    {
        using var game = HazardYard.Open(".#######|.#..h..#|.#.....#|.#h...h#|.#.....#|@#..h..#", "h = hopper", fps);
        // The home positions are taken before the long run, as they are what each hopper must
        // return to.
        var hoppers = Scene.FindAll<jumpyEnemy>().ConvertAll(hopper => (hopper, hopper.Entity.Position));
        game.Watch(Minutes, () => { }, ragged);
        foreach (var (hopper, home) in hoppers)
        {
            Assert.InRange(game.Track(hopper.Entity, 4, ragged).Size.Length(), 1.75f, ragged ? 2.7f : 2);
            // A hopper in mid-air is away from home by design, so the comparison waits for it to
            // land.
            game.RunUntil(() => !hopper.jumping);
            Assert.InRange(Vector3.Distance(home, hopper.Entity.Position), 0, 0.03f);
            // The skin's up must point against gravity, whichever side the hopper lives on.
            Assert.Equal(-1, Vector3.Dot(hopper.skin.Up, Directions.Vector(hopper.gravDir)), 0.001f);
        }
    }

    [Fact]
    public void AnExploderLitInPassingFlashesBlowsUpAndClearsAway()
    {
        using var game = HazardYard.Open("############|.|.|.....@...x..", "x = exploder still");
        var exploder = Scene.Get<Enemy>();
        game.Begin().Hold(KeyboardKey.Right);
        game.RunUntil(() => game.Position.X > 12);
        game.Hold(KeyboardKey.Right, false);
        game.RunUntil(() => exploder.exploding);
        // She turns back as soon as the fuse is lit, to be clear of the blast 1.3 + 0.2 = 1.5
        // seconds later.
        game.Hold(KeyboardKey.Left);
        Assert.Equal(Directions.Left, exploder.moveDir);
        Assert.Equal(1.3f, game.RunUntil(() => exploder.flashed), 0.04f);
        Assert.Equal(0.2f, game.RunUntil(() => Camera.Main.IsShaking), 0.04f);

        var blast = Scene.Get<explosionDestroyer>();
        Assert.Equal(0.5f, game.RunUntil(() => !blast.col.Enabled), 0.04f);
        // The exploder's entity is gone by now, but its sound must play on.
        Assert.True(exploder.Entity.IsDestroyed && exploder.m_audio.IsRunning);
        Assert.Equal(1.5f, game.RunUntil(() => blast.Entity.IsDestroyed), 0.05f);
        game.Run(0.1f);
        Assert.Null(Scene.Find("Debris"));
        // Still the first load, so the level was not started again.
        Assert.Equal(1, game.Engine.SceneLoads);
    }

    [Fact]
    public void TheBlastKillsHerBesideItAndATeleportDoesNotLightTheFuse()
    {
        using var game = HazardYard.Open(".@...x", "x = exploder still");
        var exploder = Scene.Get<Enemy>();
        game.Run(3);
        game.Heroine.teleporting = true;
        // She stands at x = 2 and the exploder at x = 10, so this brings it to 2.4 units from her
        // while the teleport flag is set.
        exploder.Entity.Position = exploder.Entity.Position with { X = 4.4f };
        game.Run(1);
        Assert.False(exploder.exploding);
        game.Heroine.teleporting = false;
        Assert.Equal(1.6f, game.RunUntil(() => game.Heroine.dead), 0.08f);
    }
}
