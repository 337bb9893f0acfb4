/*
 * Plays the boss fights of levels 10, 20 and 30 with the heroine parked at a chosen place, so that
 * the boss's timing and aim alone decide what happens. Watching starts a fight and puts her there;
 * the tests then run until a flag or stage of the boss changes and compare time, place, health and
 * the sounds heard. The values passed to RunUntil's results are seconds, which makes the order of
 * the waits part of each test.
 */
namespace Vorrelin.Tests;

public class BossFightTests
{
    /// <summary>
    /// At -3 and 3 the slam costs him nothing; at -7.5 and 13 it comes down on spikes and takes one
    /// of his three points of health.
    /// </summary>
    [Theory]
    [InlineData(-3, 3)]
    [InlineData(3, 3)]
    [InlineData(-7.5f, 2)]
    [InlineData(13, 2)]
    public void TheBunnysGloveLandsOnHisMarkerAndOnlySpikesHurtHim(float fromMiddle, int healthAfter)
    {
        using var game = Watching("Level10", fromMiddle);
        var bunny = Scene.Get<bigBunny>();
        game.RunUntil(() => bunny.attackStage == bigBunny.Stage.Slam);
        game.Run(0.2f);
        // The marker may miss her by about one unit, but the glove has to meet the marker almost
        // exactly.
        Assert.Equal(game.Position.X, bunny.target.Position.X, 1.01);
        // He strikes with the glove on her side: LeftGlove when she stands to his right.
        var glove = bunny.Entity.Child(game.Position.X > bunny.Entity.Position.X ? "LeftGlove" : "RightGlove");
        Assert.Equal(bunny.target.Position.X, glove.Position.X, 0.05);

        // His return to aiming means that the slam is over and its damage has been counted.
        game.RunUntil(() => bunny.attackStage == bigBunny.Stage.Aim);
        Assert.Equal(healthAfter, bunny.health);
    }

    [Fact]
    public void AHitAfterTheSlamHasLandedLeavesTheNextSlamItsThud()
    {
        using var game = Watching("Level10", -3);
        var bunny = Scene.Get<bigBunny>();
        game.RunUntil(() => bunny.attackStage == bigBunny.Stage.Slam);
        // The extra 0.1 s takes the fight past the impact, so the first thud has sounded before he
        // is hit.
        game.Run(bigBunny.ImpactTime + 0.1f);
        bunny.hit();

        game.RunUntil(() => !bunny.hurt);
        game.RunUntil(() => bunny.attackStage == bigBunny.Stage.Slam);
        game.Run(bigBunny.ImpactTime + 0.1f);
        Assert.Equal(2, game.Count(BunnySounds.Slam));
    }

    [Fact]
    public void TheSnakeStrikesAfterEightSecondsAndFollowsHerPastItsBound()
    {
        using var game = Watching("Level20", -19);
        var boss = Scene.Get<snake>();
        Assert.InRange(game.RunUntil(() => boss.striking), 7.9f, 8.5f);
        Assert.Equal(4, game.RunUntil(() => !boss.striking), 0.05);
        // She stands so far out that the snake has to pass its left bound to reach her.
        Assert.True(boss.Entity.Position.X < boss.leftBounds.Position.X);
    }

    [Fact]
    public void ADazedSnakeIgnoresBallsAndACannonFiresOncePerShot()
    {
        using var game = Watching("Level20", 0);
        var boss = Scene.Get<snake>();
        var cannon = Scene.Get("Left Button").Get<blockButton>().cannon!;
        game.Run(4);
        cannon.shoot();
        game.Run(1);
        // A second call while the first ball is on its way must not fire again, which the single
        // sound below confirms.
        cannon.shoot();
        game.RunUntil(() => boss.hurt);
        Assert.Equal((true, "SwingLeft"), (boss.hitLeft, boss.ani.State));
        Assert.Single(game.Heard, SnakeSounds.CannonShot);

        game.Run(2);
        // This ball arrives while the snake is still dazed. It fires with a sound, but health
        // stays at 2 and the daze is not prolonged.
        cannon.shoot();
        Assert.Equal(5.8, game.RunUntil(() => !boss.hurt), 0.05);
        Assert.Equal((2, boss.startMat), (boss.health, boss.mr.Material));
        Assert.Equal(2, game.Count(SnakeSounds.CannonShot));
    }

    [Fact]
    public void AShotThatMissesTheSnakeStillRaisesTheOtherButton()
    {
        using var game = Watching("Level20", 0);
        var cues = Scene.FindAll<ShownWhileRaised>().ConvertAll(button => button.shown);
        Assert.Equal([false, true], cues.Select(cue => cue.Active));
        game.Run(4);
        Scene.Get("Right Button").Get<blockButton>().press();
        // Eight seconds let the ball fly past; health 3 proves the miss, and the cues must have
        // changed places all the same.
        game.Run(8);
        Assert.Equal(3, Scene.Get<snake>().health);
        Assert.Equal([true, false], cues.Select(cue => cue.Active));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    public void EveryDiveIsAnnouncedAndEndsInAGongAndTheThirdDropsTheEagleOnTheFloor(int fps)
    {
        using var game = Watching("Level30", 0, fps);
        var boss = Scene.Get<eagle>();
        var floor = Scene.Get<Gong>().Entity.Position.Y;
        for (var health = 2; health >= 0; health--)
        {
            game.RunUntil(() => Scene.Get<DiveWarning>().lane.Active, atMost: 30);
            // The tolerance covers two frames of 0.1 s, the coarsest rate tried here.
            Assert.Equal(1.5, game.RunUntil(() => boss.swoopStart), 0.21);
            game.RunUntil(() => boss.hurt, atMost: 3);
            game.Run(2.9f);
            Assert.Equal(health, boss.health);
        }
        Assert.Equal(3, game.Count(EagleSounds.Gong));
        // The third dive takes the last health, and the eagle must come to rest 1.7 above the
        // height of the gong, back in the plane of play.
        Assert.Equal(floor + 1.7, boss.Entity.Position.Y, 0.3);
        Assert.Equal(0, boss.Entity.Position.Z, 0.1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADoubleJumpClearsTheDiveThatWouldHaveKilledHer(bool jumps)
    {
        using var game = Watching("Level30", -8);
        var boss = Scene.Get<eagle>();
        game.RunUntil(() => boss.swoopStart, atMost: 30);
        // The eggs could kill her as well, so they go, and only the dive can decide the outcome.
        foreach (var egg in Scene.FindAll<EagleEgg>()) egg.Entity.Destroy();
        game.Run(0.3f);
        // Ends her protection, so that from here she moves and can be hit.
        game.Heroine.teleporting = false;
        game.RunUntil(() => game.Heroine.goingUp);
        // Both cases wait for the same point of her rise; the held key is the only difference
        // between them.
        game.Run(0.35f);
        game.Hold(KeyboardKey.Space, jumps);
        game.RunUntil(() => boss.hurt || game.Heroine.dead);
        Assert.Equal(!jumps, game.Heroine.dead);
    }

    /// <summary>Starts a fight and holds the heroine, out of harm's way, just above a place on the floor.</summary>
    static Playtest Watching(string scene, float fromMiddle, int fps = 60)
    {
        var game = new Playtest(scene: scene, fps: fps);
        var place = game.Position + new Vector3(fromMiddle, 0.2f, 0);
        game.Begin().Heroine.teleporting = true;
        // The argument is evaluated first, so the entity is in place before its body is moved
        // there too.
        game.Heroine.rb.MoveTo(game.Heroine.Entity.Position = place);
        return game;
    }
}
