/*
 * Checks rules that hazards share, whatever their kind: they can kill her, they don't pile up
 * objects over a long run, and a placement that can't work is refused while the level loads.
 * Things are placed by letter or by a "column,row" cell in the legend, so one small grid serves
 * many rows of test data.
 */
namespace Vorrelin.Tests;

/// <summary>What holds for every hazard and enemy.</summary>
public class HazardLevelTests
{
    [Theory]
    [InlineData("cannon")]
    [InlineData("cannon fires=bomb")]
    [InlineData("jumpcannon")]
    [InlineData("puncher")]
    [InlineData("saw")]
    [InlineData("chain")]
    [InlineData("boulders left shift=0,0.5", 2)]
    [InlineData("walker")]
    [InlineData("jumper")]
    [InlineData("exploder still")]
    [InlineData("hopper")]
    [InlineData("chicken")]
    [InlineData("flyer left")]
    [InlineData("frog left")]
    public void ItKillsAHeroineWhoKeepsBouncingPast(string thing, int row = 1)
    {
        using var game = HazardYard.Open("########|.|.|.@......", $"5,{row} = {thing}");
        game.Begin();
        var heroine = game.Heroine;
        for (var pass = 0; pass < 24 && !heroine.dead; pass++)
        {
            game.Hold(KeyboardKey.Right, pass % 2 == 0);
            game.Hold(KeyboardKey.Left, pass % 2 == 1);
            // Passes last 60, 61, 62 frames and so on, so her turning points shift against the
            // hazard's beat instead of repeating one lucky path.
            for (var frame = 0; frame < 60 + pass && !heroine.dead; frame++) game.Step();
        }
        Assert.True(heroine.dead);
    }

    [Fact]
    public void ALevelLeftRunningForTenMinutesDoesNotGrow()
    {
        using var game = HazardYard.Open(
            "..............b.....#...b|.#..................#|.#..................#|@#..a.c.d..e...t....#..X...f.g.",
            "a = cannon\nb = boulders\nc = cannon aim=up\nd = jumpcannon aim=up\ne = cannon aim=right fires=bomb\n" +
            "f = chicken\ng = chicken aim=right lays=bomb\nt = tree", fps: 30);
        game.Begin();
        // The tuple is evaluated left to right, so the first minute is measured before the other
        // nine.
        var (early, late) = (MostObjects(60), MostObjects(540));
        Assert.Equal(1, game.Engine.SceneLoads);
        // Without these counts a level whose hazards had stopped working would pass as one that
        // doesn't grow.
        Assert.True(game.Count(HazardSounds.Crumble) > 200 && game.Count(HazardSounds.BombBurst) > 200);
        Assert.InRange(late, 0, early + 25);

        int MostObjects(int seconds) => Enumerable.Range(0, seconds).Max(_ =>
        {
            game.Run(1);
            return Scene.Where(_ => true).Count;
        });
    }

    [Theory]
    [InlineData("3,1 = cannon aim=down", "air in front")]
    [InlineData("3,1 = cannon aim=up fires=bomb", "left or right")]
    [InlineData("3,1 = cannon rest=-1", "from 0 to 60")]
    [InlineData("3,2 = chain length=1", "at least 2")]
    [InlineData("3,2 = walker", "to hold on to")]
    [InlineData("3,1 = jumper", "to land on")]
    [InlineData("3,2 = boulders speed=2 every=1", "not to jam")]
    [InlineData("3,2 = tree", "ground under")]
    public void AThingThatCannotWorkIsReportedWithItsLine(string legend, string complaint)
    {
        var error = Assert.Throws<ContentException>(() => HazardYard.Open(".|.|@.....", legend));
        // The legend's line number depends on the three grid rows above it; another row would move
        // it.
        Assert.StartsWith("test.txt:8:", error.Message);
        Assert.Contains(complaint, error.Message);
    }
}
