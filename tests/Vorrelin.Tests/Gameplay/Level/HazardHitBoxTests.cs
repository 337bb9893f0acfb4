namespace Vorrelin.Tests;

/// <summary>What kills her in a level is never bigger than what she can see of it.</summary>
public class HazardHitBoxTests
{
    /// <summary>Long enough for every hazard of the test level to go through its beats a few times.</summary>
    const float Watch = 14;

    [Fact]
    public void EveryHazardAndEnemyOfTheTestLevelKillsOnlyWhereItIsDrawn()
    {
        using var game = new Playtest(scene: "LevelTest").Begin();
        var seen = new HashSet<string>();
        for (var end = Time.Now + Watch; Time.Now < end; game.Step())
        {
            foreach (var shape in Scene.FindAll<Collider>().Where(BossHitBoxTests.InPlayPlane))
            {
                seen.Add(shape.Entity.Name);
                BossHitBoxTests.AssertWithinDrawing(shape);
            }
        }
        Assert.False(game.Heroine.dead);
        Assert.True(seen.Count >= 10, $"only {string.Join(", ", seen)} were seen to kill");
    }
}
