/*
 * Checks which theme MenuMusic plays for a scene, what becomes of it when the scene changes, and
 * what sets its volume. A SoundStage builds the player in a named scene and can load another; the
 * tests call PlayMusic after each load, because the choice between going on, starting again and
 * stopping is read after that call. Player looks up MenuMusic.Current at every use, so it is not
 * tied to the instance of an earlier scene.
 */
namespace Vorrelin.Tests;

public class MenuMusicTests
{
    static MenuMusic Player => MenuMusic.Current!;

    /// <summary>
    /// Levels 40 and 50 have boss themes in place of their world's: 49 still plays night-sea, 50
    /// final-boss.
    /// </summary>
    [Theory]
    [InlineData("Map_World3", "map")]
    [InlineData("character_select", "character-select")]
    [InlineData("Level1", "meadow")]
    [InlineData("Level11", "jungle")]
    [InlineData("Level29", "peaks")]
    [InlineData("Level31", "ruins")]
    [InlineData("Level49", "night-sea")]
    [InlineData("Level40", "boss")]
    [InlineData("Level50", "final-boss")]
    [InlineData("W1_Cutscene", "meadow")]
    public void The_name_of_the_scene_picks_the_theme(string scene, string theme)
    {
        var stage = new SoundStage(MusicPlayer.Build, scene);
        Player.PlayMusic();
        Assert.Equal(theme, Assert.Single(stage.Heard).Name);
    }

    /// <summary>
    /// A position of 2 means that the music ran on from the first scene, 0 that it began again or
    /// stopped. Map and character select keep each other's music, although each has its own theme
    /// when the music starts there.
    /// </summary>
    [Theory]
    [InlineData("Level1", "Level2", true, 2)]
    [InlineData("Level1", "Level11", true, 0)]
    [InlineData("Level1", "Level60", true, 2)]
    [InlineData("Level1", "Title", true, 2)]
    [InlineData("Level1", "character_select", true, 0)]
    [InlineData("Map_World1", "character_select", true, 2)]
    [InlineData("character_select", "Map_World1", true, 2)]
    [InlineData("Level1", "W1_cutscene", false, 0)]
    [InlineData("Level1", "Credits", false, 0)]
    public void Music_goes_on_restarts_or_stops_in_the_next_scene(string from, string to, bool plays, float position)
    {
        var stage = new SoundStage(MusicPlayer.Build, from, to);
        Player.PlayMusic();
        stage.Run(2);
        stage.Load(to);
        // Just one player may exist after the load, whichever scene it came from.
        Assert.Single(Scene.FindAll<MenuMusic>()).PlayMusic();
        Assert.Equal(plays, Player.Source.IsPlaying);
        Assert.Equal(position, Player.Source.Position, 0.05f);
    }

    [Theory, InlineData("Level60", true), InlineData("Title", false)]
    public void Stopped_music_starts_again_only_in_a_scene_with_a_number(string scene, bool plays)
    {
        // Both scenes let running music go on, as the cases above show; once it is stopped, only
        // Level60 brings it back.
        var stage = new SoundStage(MusicPlayer.Build, "Level1", scene);
        Player.PlayMusic();
        Player.StopMusic();
        stage.Load(scene);
        Player.PlayMusic();
        Assert.Equal(plays, Player.Source.IsPlaying);
    }

    [Fact]
    public void The_volume_follows_the_settings_except_while_time_stands_still()
    {
        var stage = new SoundStage(MusicPlayer.Build);
        Assert.Equal(0.4f, Player.Source.Volume);
        // While time stands still, a volume set by hand stays; it is overwritten as soon as time
        // runs.
        Assert.Equal(0.1f, After(() => (Time.Scale, Player.Source.Volume) = (0, 0.1f)));
        Assert.Equal(0.4f, After(() => Time.Scale = 1));
        Assert.Equal(0, After(() => Game.ad_showing = true));
        // The advertisement's flag is cleared in the same change, so the silence can only come
        // from the setting.
        Assert.Equal(0, After(() => (Game.ad_showing, Game.music_disabled) = (false, true)));

        // Makes the change, lets one frame pass so that the player can react, and returns the
        // volume.
        float After(Action change)
        {
            change();
            stage.Step();
            return Player.Source.Volume;
        }
    }
}
