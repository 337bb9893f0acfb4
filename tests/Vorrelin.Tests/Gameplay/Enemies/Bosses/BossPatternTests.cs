/*
 * Plays boss fights through Playtest and checks who wins, and when the banner, the music and the
 * fireworks come and go. Each test builds its own game first, because the static Scene, Time and
 * Camera it reads afterwards stand for that running game. RunUntil both moves the game on and
 * gives back the seconds it took, so the same call drives a fight and measures it.
 */
using Vorrelin.Workbench;

namespace Vorrelin.Tests;

public class BossPatternTests
{
    [Theory]
    [InlineData(10, 30, 1)]
    [InlineData(20, 60, 2)]
    [InlineData(20, 30, 3)]
    [InlineData(30, 30, 4)]
    public void TheRouteBeatsTheBossAndTheNextLevelFollows(int level, int fps, int seed)
    {
        using var game = new Playtest(scene: $"Level{level}", seed: seed, fps: fps);
        Assert.Null(game.PlayRoute().Failure);
        // One more step lets the won level hand over: after Level10 the scene must read Level11
        // with highest_level at 10.
        game.Step();
        Assert.Equal(($"Level{level + 1}", level), (Scene.Name, Game.highest_level));
    }

    [Theory]
    [InlineData("Level10")]
    [InlineData("Level20")]
    [InlineData("Level30")]
    public void AHeroineWhoNeverSteersIsKilled(string scene)
    {
        foreach (var (seed, fps) in new[] { (0, 60), (1, 30), (2, 144) })
        {
            using var game = new Playtest(scene: scene, seed: seed, fps: fps).Begin();
            game.RunUntil(() => game.Heroine.dead || game.Heroine.levelClear, atMost: 120);
            Assert.True(game.Heroine.dead);
            Assert.True(Scene.Get<Boss>().health > 1);
        }
    }

    [Fact]
    public void TheBannerHidesAndWaitsDuringAPauseAndThenStartsTheMusic()
    {
        using var game = new Playtest(scene: "Level10");
        game.Run(1);
        Assert.DoesNotContain(BossSounds.Siren, game.Heard);
        game.Begin().RunUntil(() => Scene.Find<bossWarning>() != null);
        var banner = Scene.Get(Names.BossWarning);
        var music = Scene.Get(Names.Music).Get<AudioSource>();

        // The pause outlasts the 2.7 seconds the banner has left, so a banner that kept counting
        // would be gone before the wait below and give about zero.
        Time.Scale = 0;
        game.Run(5);
        Assert.False(banner.Get<Image>().Enabled || music.IsPlaying);
        Time.Scale = 1;
        Assert.Equal(2.7, game.RunUntil(() => !banner.Active), 0.05);
        game.RunUntil(() => music.IsPlaying);
    }

    [Fact]
    public void TwoSecondsAfterTheKillingHitTheLevelIsClearUnderOneShowOfFireworksInView()
    {
        using var game = new Playtest(scene: "Level10");
        var player = new Autoplay(game);
        var boss = Scene.Get<bigBunny>();
        while (!boss.dead && !game.Heroine.dead)
        {
            // Checked before each step, so the hurt material may appear no sooner than the step
            // that kills him.
            Assert.NotSame(boss.hurtMat, boss.mr.Material);
            player.Step();
        }
        var diedAt = Time.Now;
        while (!game.Heroine.levelClear) player.Step();
        Assert.Equal(2, Time.Now - diedAt, 0.05);
        Assert.Same(boss.hurtMat, boss.mr.Material);
        Assert.False(Scene.Get(Names.Music).Get<AudioSource>().IsPlaying);

        game.Run(2.2f);
        var view = Camera.Main.View;
        Assert.All(Assert.Single(Scene.FindAll<FireworksShow>()).shells, shell => Assert.True(view.Sees(shell.Bounds)));
        Assert.Contains(BossSounds.FireworkPop, game.Heard);
    }

    [Fact]
    public void EachFireworkPieceVanishesAndStopsInViewAtItsOwnTime()
    {
        using var game = new Playtest(scene: "Level20");
        var pieces = Scene.Spawn(Fireworks.Build, new(80, 10, 2)).FindAll<FireworkPiece>();
        var start = Time.Now;
        // Taken in order of Seconds, because each wait ends at one piece's own stop; out of order,
        // a piece that had already stopped would be timed too late.
        foreach (var piece in pieces.OrderBy(piece => piece.Seconds))
        {
            game.RunUntil(() => piece.rig.IsKinematic);
            Assert.Equal(piece.Seconds, Time.Now - start, 0.05);
            Assert.All(pieces, other => Assert.Equal(other.rig.IsKinematic, !other.Entity.Child(other.MeshName).Active));
            Assert.True(Camera.Main.View.Sees(new Bounds(piece.Entity.Position, piece.Entity.Position)));
        }
    }
}
