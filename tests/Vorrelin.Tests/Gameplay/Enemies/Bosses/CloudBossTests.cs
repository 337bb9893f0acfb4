/*
 * Tests the cloud boss of Level100 without playing a route: his zaps are watched, and his buttons
 * are pressed from code or stood over by the heroine. Each test gets its game from Fighting, which
 * begins the fight and lets two seconds pass before it looks up the boss.
 */
namespace Vorrelin.Tests;

public class CloudBossTests
{
    [Fact]
    public void AZapIsAnnouncedAndItsBallsFlyFourWaysInThePlayPlane()
    {
        using var game = Fighting(out var boss);
        game.RunUntil(() => boss.sparks.Active);
        Assert.Equal(0.8, game.RunUntil(() => Scene.Find<CannonBall>() != null), 0.05);
        var from = boss.Entity.Position;
        game.Run(0.5f);
        var flown = Scene.FindAll<CannonBall>().Select(ball => ball.Entity.Position - from)
            .Select(way => (Maths.RoundToInt(way.X), Maths.RoundToInt(way.Y), Maths.RoundToInt(way.Z)));
        // Half a second after they appear the balls are four units out, one along each direction
        // of X and Y; tuples sort by X and then Y, hence this order.
        Assert.Equal([(-4, 0, 0), (0, -4, 0), (0, 4, 0), (4, 0, 0)], flown.Order());
    }

    [Fact]
    public void EachButtonCostsHimOneHealthAndQuickensHimAndTheLastLeavesHisCrown()
    {
        using var game = Fighting(out var boss);
        var button = Scene.FindAll<cloudBossButton>().Single(first => first.active);
        foreach (var wait in (double[])[1.2, 1, 0.8])
        {
            var health = boss.health;
            button.press();
            game.RunUntil(() => boss.health < health);
            // A second hurt straight after the button's own must cost nothing, so a press takes
            // one health and not two.
            boss.hurt();
            Assert.Equal(health - 1, boss.health);
            game.RunUntil(() => boss.sparks.Active);
            game.RunUntil(() => !boss.sparks.Active);
            // Timed from the end of one zap to the start of the next, once a whole zap has passed
            // since the hit.
            Assert.Equal(wait, game.RunUntil(() => boss.sparks.Active), 0.05);
            button = button.nextButton!;
            game.RunUntil(() => button.active);
        }
        button.press();
        game.RunUntil(() => boss.dead);
        Assert.Equal(3, game.RunUntil(() => game.Heroine.levelClear), 0.05);
        Assert.Equal((false, true, boss.matDead), (boss.body.Active, boss.crown.Active, boss.mr.Material));
    }

    [Fact]
    public void SheCannotPressAButtonThatIsStillSunk()
    {
        using var game = Fighting(out _);
        foreach (var button in Scene.FindAll<cloudBossButton>().Where(button => !button.active))
        {
            game.Heroine.rb.MoveTo(game.Heroine.Entity.Position = button.Entity.Position + Vector3.UnitY * 3.5f);
            game.Run(0.6f);
        }
        Assert.DoesNotContain(KingCloudSounds.Harp, game.Heard);
    }

    static Playtest Fighting(out CloudBoss boss)
    {
        var game = new Playtest(scene: "Level100", layout: Layout.Hundred).Begin();
        game.Run(2);
        boss = Scene.Get<CloudBoss>();
        return game;
    }
}
