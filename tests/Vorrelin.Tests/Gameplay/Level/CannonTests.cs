/*
 * Plays short levels in simulated time and measures what cannons do: the beat of their shots, the
 * flight of balls and bombs, and where those burst. A test opens a yard from rows split by "|" and
 * a legend, waits for a shot or its sound, then runs the clock and compares positions. A ball's
 * change to the Default layer marks its burst. The last two tests spawn a projectile directly
 * instead of waiting for a cannon.
 */
namespace Vorrelin.Tests;

public class CannonTests
{
    [Theory]
    [InlineData("", 1.2f, 3.1f)]
    [InlineData("delay=1 rest=0.5", 1.7f, 2.6f)]
    public void ACannonKeepsItsBeat(string settings, float first, float period)
    {
        using var game = HazardYard.Open("@#....c", $"c = cannon {settings}");
        var shots = game.TimesOf(HazardSounds.Shot, 5);
        // The first row shoots at 1.2 and 4.3 s, the second at 1.7 and 4.3 s; a third shot would
        // come at 7.4 or 6.9 s, outside the five-second window.
        Assert.Equal(2, shots.Count);
        Assert.Equal(first, shots[0], 0.06f);
        Assert.Equal(period, shots[1] - shots[0], 0.06f);
    }

    [Theory]
    [InlineData("aim=left", -8, 0)]
    [InlineData("aim=right fires=slow", 6, 0)]
    [InlineData("aim=up", 0, 8)]
    [InlineData("aim=down", 0, -8)]
    public void ABallLeavesItsCannonTheWayItIsAimed(string settings, float x, float y)
    {
        using var game = HazardYard.Open("......c|.|.|.|@#...........", $"c = cannon {settings}");
        var ball = game.Next<CannonBall>().Entity;
        var from = ball.Position;
        game.Run(0.5f);
        // The row gives units per second, so half of it is wanted after 0.5 s: -8 becomes -4.
        Assert.InRange(Vector3.Distance(new Vector3(x, y, 0) / 2, ball.Position - from), 0, 0.17f);
    }

    [Fact]
    public void ABallThatHitsNothingBurstsAfterEightSecondsAndIsGoneAfterNine()
    {
        using var game = HazardYard.Open("@#.c.", "c = cannon aim=up rest=9");
        var ball = game.Next<CannonBall>().Entity;
        Assert.Equal(8, game.RunUntil(() => ball.Layer == Layers.Default), 0.05f);
        // This wait starts at the burst, so 8 + 1 makes the nine seconds.
        Assert.Equal(1, game.RunUntil(() => ball.Parent!.IsDestroyed), 0.05f);
    }

    [Theory]
    [InlineData(Layers.Page, "", true)]
    [InlineData(Layers.NoProjectiles, "", true)]
    [InlineData(Layers.Ground, Tags.Cannon, true)]
    [InlineData(Layers.Deadly, Tags.IgnoreProjectiles, true)]
    [InlineData(Layers.Default, "", false)]
    public void ABallBurstsOnAllButAFewThings(int layer, string tag, bool passes)
    {
        using var game = HazardYard.Open("@#........c", "c = cannon");
        Scene.Add(new Entity("Obstacle") { Layer = layer, Tag = tag }.At(14, 3).With(new BoxCollider(Vector3.One)));
        var ball = game.Next<CannonBall>().Entity;
        game.RunUntil(() => ball.Layer == Layers.Default);
        // Cells are 2 units wide and the ball flies left from x = 20. Stopped by the obstacle at
        // 14 it ends at 14.9; let through, it reaches the wall in column 1, centred on x = 2, and
        // ends at 3.4.
        Assert.Equal(passes ? 3.4f : 14.9f, ball.Position.X, 0.2f);
    }

    [Fact]
    public void ABallSparesHerWhileSheTeleports()
    {
        using var game = HazardYard.Open(".@..c", "c = cannon");
        var ball = game.Next<CannonBall>().Entity;
        game.Heroine.teleporting = true;
        game.RunUntil(() => ball.Layer == Layers.Default);
        // A ball still to her right has burst on reaching her, not flown through.
        Assert.True(ball.Position.X > game.Position.X);
        Assert.False(game.Heroine.dead);
    }

    [Fact]
    public void AJumpCannonAnswersAJumpButNotOneDuringItsShot()
    {
        using var game = HazardYard.Open(".@..c...", "c = jumpcannon aim=right");
        Assert.Empty(game.TimesOf(HazardSounds.JumpShot, 5));
        game.Begin();
        var shots = game.TimesOf(HazardSounds.JumpShot, 5);
        Assert.Equal(3, shots.Count);
        Assert.Equal(0.1f, shots[0], 0.04f);
        // A bounce takes 1.18 s. The one between two shots falls within the first shot and is
        // ignored, so shots come at about 0.1, 2.46 and 4.82 s.
        Assert.Equal(2 * 1.18f, shots[1] - shots[0], 0.08f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void ABombHopsAlongTheFloorAndBurstsOnAWall(int fps)
    {
        using var game = HazardYard.Open(".#|.#|.#|@#..........c", "c = cannon fires=bomb rest=6", fps);
        var bomb = game.Next<CannonBomb>().Entity;
        game.Run(0.1f);
        var path = game.Track(bomb, 3);
        Assert.Equal(12, path.Size.X, 0.2f);
        Assert.Equal(3.6f, path.Size.Y, 0.25f);
        Assert.Equal(3, game.Count(HazardSounds.BombBounce));
        // RunUntil throws when atMost runs out, so the wait is itself a check.
        game.RunUntil(() => bomb.Layer == Layers.Default, atMost: 2.2f);
        Assert.Equal(3.6f, bomb.Position.X, 0.15f);
        game.RunUntil(() => bomb.IsDestroyed, atMost: 1.2f);
    }

    [Fact]
    public void AnEyeBallDriftsInIgnitesAndHomesUntilItIsClose()
    {
        using var game = HazardYard.Open("@#..................");
        var target = Scene.Add(new Entity(CannonBall.EyeTarget).At(16, 10));
        var ball = Scene.Spawn(Projectiles.EyeBall, new(30, 20, 3)).FindAll<CannonBall>()[0];
        Assert.Equal(0.5f, game.RunUntil(() => ball.mr.Enabled), 0.06f);
        Assert.Equal(new Vector2(30, 20), ball.Entity.Position.Xy(), (a, b) => Vector2.Distance(a, b) < 0.2f);

        target.At(20, 10);
        game.RunUntil(() => Vector3.Distance(ball.Entity.Position, target.Position) < 3.6f);
        // The ball is already close, so it must ignore this move and keep its line from (30, 20)
        // through (20, 10). That line reaches x = 12.45 at y = 2.45; a ball still homing would
        // turn upwards.
        target.At(20, 30);
        game.RunUntil(() => Camera.Main.IsShaking);
        Assert.Equal(12.45f, ball.Entity.Position.X, 0.3f);
        Assert.NotNull(Scene.Find("Explosion"));
    }

    [Fact]
    public void ACloudBallFlashesDarkFirst()
    {
        using var game = HazardYard.Open("@#......");
        var ball = Scene.Spawn(Projectiles.FlashingBall, new(8, 8, 0), Projectiles.Aim(Directions.Up)).FindAll<CannonBall>()[0];
        // A ball that began yellow would end this wait at once and fail the lower bound.
        Assert.InRange(game.RunUntil(() => ball.mr.Material == ball.yellow), 0.1f, 0.17f);
        Assert.InRange(game.RunUntil(() => ball.mr.Material == ball.black), 0.05f, 0.09f);
    }
}
