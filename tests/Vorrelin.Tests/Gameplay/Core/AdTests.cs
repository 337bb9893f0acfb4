/*
 * Plays deaths on a deadly board to check when a change of scene is led through AdScreen and how
 * that screen lets go again. ScenesAfterDeaths supplies the deaths and notes the scene that
 * follows each, while the tests set platform, scene and the static counters of Game beforehand.
 * The last two tests enter the advertisement without a death, to see it pass on to Game.nextScene
 * when it is switched off or cannot be shown.
 */
namespace Vorrelin.Tests;

public class AdTests
{
    /// <summary>Her first bounce ends on the spikes above her.</summary>
    const string Deadly = """
        #####
        ..^..
        .....
        ..@..
        #####
        """;

    [Theory]
    [InlineData("wait")]
    [InlineData("Cards")]
    [InlineData("Close Button")]
    public void OnAPhoneTheFourthDeathGoesThroughTheAdvertisementAndOn(string ending)
    {
        using var game = new Playtest(Deadly, "Level5", PlatformKind.Android);
        // Three deaths reload the level, and the fourth change of scene is diverted.
        Assert.Equal(["Level5", "Level5", "Level5", "AdScreen"], ScenesAfterDeaths(game, 4));
        game.Run(0.2f);
        Assert.Equal((true, 0), (Game.ad_showing, Scene.Get(Names.Music).Get<AudioSource>().Volume));

        if (ending != "wait") game.Tap(ending);
        // Without a tap the screen must end by itself within HouseAd.Seconds; a tap has 0.1 s to
        // bring the level back.
        game.RunUntil(() => Scene.Name == "Level5", atMost: ending == "wait" ? HouseAd.Seconds : 0.1f);
        Assert.False(Game.ad_showing);
        // A second round with the same result shows that the count starts over after an
        // advertisement.
        Assert.Equal(["Level5", "Level5", "Level5", "AdScreen"], ScenesAfterDeaths(game, 4));
    }

    [Theory]
    [InlineData(PlatformKind.Desktop, "Level5", false)]
    [InlineData(PlatformKind.Ios, "Level5", true)]
    [InlineData(PlatformKind.Ios, "Level2", false)]
    public void NothingCountsOnADesktopWithAdvertisementsOffOrInTheFirstLevels(PlatformKind platform, string scene, bool disabled)
    {
        using var game = new Playtest(Deadly, scene, platform);
        Game.ads_disabled = disabled;
        Assert.Equal([scene], ScenesAfterDeaths(game, 1));
        Assert.Equal(0, Game.ad_count);
    }

    [Fact]
    public void AChangeThatDoesNotCountStillShowsAnAdvertisementThatIsDue()
    {
        using var game = new Playtest(Deadly, "Level1", PlatformKind.Android);
        // The count is set straight to the threshold, so this one death finds an advertisement
        // due.
        Game.ad_count = Game.ad_threshold;
        Assert.Equal(["AdScreen"], ScenesAfterDeaths(game, 1));
    }

    [Fact]
    public void TheScreenPassesStraightOnIfAdvertisementsAreOff()
    {
        using var game = new Playtest(Deadly, "Level5", PlatformKind.Android);
        Game.nextScene = "Level5";
        Game.ads_disabled = true;
        Scene.Load(AdGate.AdScene);
        // The scene's name is Level5 before and after, so the number of loads has to tell the
        // return from the start.
        game.RunUntil(() => game.Engine.SceneLoads == 3, atMost: 0.05f);
        Assert.Equal("Level5", Scene.Name);
    }

    [Fact]
    public void AShowThatFailsGoesOnLikeOneThatEnds()
    {
        using var game = new Playtest(Deadly, "Level5", PlatformKind.Android);
        Game.nextScene = "Level6";
        // A level has no house card to show.
        Scene.Add(new Entity("Display").With(new AdDisplay()));
        game.RunUntil(() => Scene.Name == "Level6", atMost: 0.05f);
        Assert.False(Game.ad_showing);
    }

    static List<string> ScenesAfterDeaths(Playtest game, int deaths) => [.. Enumerable.Range(0, deaths).Select(_ =>
    {
        // A death often reloads the same scene, so the count of loads, read before the heroine
        // begins, marks the change.
        var loads = game.Engine.SceneLoads;
        game.Begin().RunUntil(() => game.Engine.SceneLoads > loads);
        return Scene.Name;
    })];
}
