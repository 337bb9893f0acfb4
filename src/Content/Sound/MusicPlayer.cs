namespace Vorrelin.Content;

/// <summary>The objects that play music.</summary>
public static class MusicPlayer
{
    /// <summary>"__MUSIC__". It is silent until its first frame has read the music setting.</summary>
    public static Entity Build() => new Entity(Names.Music).With(
        new AudioSource { Loop = true, Volume = 0 },
        new MenuMusic
        {
            menuTheme = Music.Map,
            menuTheme2 = Music.CharacterSelect,
            bossTheme = Music.Boss,
            bigBossTheme = Music.FinalBoss,
            world1Theme = Music.Meadow,
            world2Theme = Music.Jungle,
            world3Theme = Music.Peaks,
            world4Theme = Music.Ruins,
            world5Theme = Music.NightSea,
        });

    /// <summary>The player picks by level number only up to 50, so each level above that names a theme for itself.</summary>
    public static Entity ForLateLevel(int number) => new Entity("Level Theme").With(new PresetsMusic
    {
        theme = number switch
        {
            HundredLevels.Count => Music.FinalBoss,
            _ when HundredLevels.IsArena(number) => Music.Boss,
            < 3 * HundredLevels.PerWorld => Music.Peaks,
            < 4 * HundredLevels.PerWorld => Music.Ruins,
            _ => Music.NightSea,
        },
    });

    /// <summary>A tune that starts and ends with its scene and follows the music setting: the title's, a story's.</summary>
    public static Entity ForScene(AudioClip tune, bool loop = true) => new Entity("Scene Music").With(
        new AudioSource { Clip = tune, Loop = loop, PlayOnEnable = true, Volume = MenuMusic.Volume },
        new MusicMuter());
}
