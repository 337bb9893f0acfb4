/*
 * Checks the timing of the cutscenes and the world banner that holds up a level's entrance. A
 * Playtest opens a scene, Run and RunUntil move its clock on, and the asserts read the live scene
 * through Scene.Get. RunUntil returns the seconds it took, so several waits can be added up into
 * one timeline.
 */
namespace Vorrelin.Tests;

public class FilmTests
{
    const string Yard = "..@..\n#####";

    [Theory]
    [InlineData("W1_cutscene", 18.3, 19, "Level1")]
    [InlineData("end_cutscene", 37, 38, "Title")]
    public void AFilmRunsToItsNextSceneInSilenceWithSoundOff(string scene, double wipeAt, double length, string next)
    {
        using var game = new Playtest(scene: scene);
        Game.sound_disabled = true;
        game.Heard.Clear();
        // The end film wipes only at 37 s, so the limit is raised to 40.
        var wipe = game.RunUntil(() => ExitTrans.OfScene.CircleIn.Active, atMost: 40);
        Assert.Equal(wipeAt, wipe, 0.05);
        Assert.Empty(game.Heard);
        // The length counts from the start of the film, hence the sum: 18.3 s to the wipe and
        // about 0.7 s more make 19.
        Assert.Equal(length, wipe + game.RunUntil(() => Scene.Name == next), 0.05);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void ThePickleIsCarriedOffAndSheBouncesAfterHim(int fps)
    {
        using var game = new Playtest(scene: "W1_cutscene", fps: fps);
        var story = Scene.Get<cutsceneW1>();
        var pickle = Scene.Get("Pickle");
        var start = story.dillOuter.Position;
        game.Run(16.2f);
        Assert.Equal(start, story.dillOuter.Position);
        Assert.True(Camera.Main.WorldToScreen(pickle.Position).X > Screen.Width);
        Assert.InRange(story.gb.Position.Y, 0, 0.55f);
        Assert.InRange(Camera.Main.WorldToScreen(story.gb.Position).Y, 0, Screen.Height);

        // 16.2 + 2 = 18.2 s, just short of the wipe at 18.3 s, so the film's objects can still be
        // read.
        game.Run(2);
        Assert.True(Camera.Main.WorldToScreen(story.dillOuter.Position).X > Screen.Width);
        Assert.Single(game.Heard, StorySounds.Snatch);
        Assert.InRange(game.Count(HeroineSounds.Ground), 3, 4);
    }

    [Fact]
    public void TheBannerNamesItsWorldAndHoldsTheEntrance()
    {
        using var game = new Playtest(Yard, "Level21");
        var banner = Scene.Get<WorldTitleOverlay>();
        Assert.Equal([false, false, true, false, false],
            new[] { banner.w1, banner.w2, banner.w3, banner.w4, banner.w5 }.Select(w => w.Active));
        game.Run(4);
        game.Tap(KeyboardKey.Space);
        Assert.False(game.Heroine.HasEmerged);
        Assert.True(banner.rec.AnchoredPosition.X < -banner.rec.Size.X / 2);
        // The press at 4 s did not bring her out. The banner holds the entrance for about 0.3 s
        // more, and Begin has to wait for that.
        Assert.Equal(0.3, game.RunUntil(() => !Game.titleOverlayActive), 0.06);
        game.Begin();
    }

    [Theory]
    [InlineData("Level12", false, Layout.Fifty)]
    [InlineData("Level11", true, Layout.Fifty)]
    [InlineData("Level11", false, Layout.Hundred)]
    public void OtherEntrancesHaveNoBanner(string scene, bool restarted, Layout layout)
    {
        using var game = new Playtest(Yard, layout: layout);
        // Set before the load, so that the new scene starts with it.
        Game.enterFromRestart = restarted;
        Scene.Load(scene);
        game.Run(0.2f);
        Assert.Equal((scene, false, null), (Scene.Name, Game.titleOverlayActive, Scene.Find<WorldTitleOverlay>()));
    }
}
