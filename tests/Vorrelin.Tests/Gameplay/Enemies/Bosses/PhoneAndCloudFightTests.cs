/*
 * Drives the two boss levels from outside through Playtest: once along the winning route, which
 * must load the next story scene, and once with jumps alone, which must leave the boss's health
 * untouched.
 */
namespace Vorrelin.Tests;

public class PhoneAndCloudFightTests
{
    [Theory]
    [InlineData("Level80", "World5Cutscene", 0, 30)]
    [InlineData("Level100", "EndCutscene", 1, 30)]
    [InlineData("Level100", "EndCutscene", 2, 60)]
    public void TheRouteWinsAndTheStoryGoesOn(string level, string next, int seed, int fps)
    {
        using var game = new Playtest(scene: level, layout: Layout.Hundred, seed: seed, fps: fps);
        game.PlayRoute();
        game.Step();
        Assert.Equal(next, Scene.Name);
    }

    [Theory]
    [InlineData("Level80")]
    [InlineData("Level100")]
    public void AHeroineWhoOnlyJumpsNeverLandsAHit(string level)
    {
        using var game = new Playtest(scene: level, layout: Layout.Hundred).Begin();
        var boss = Scene.Get<Boss>();
        var health = boss.health;
        // Space is down on even beats and up on odd ones, for at most 240 × 0.25 = 60 seconds.
        for (var beat = 0; beat < 240 && !game.Heroine.dead; beat++)
        {
            game.Hold(KeyboardKey.Space, beat % 2 == 0);
            game.Run(0.25f);
        }
        Assert.Equal(health, boss.health);
    }
}
