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

    /// <summary>A tune that starts and ends with its scene and follows the music setting: the title's, a story's.</summary>
    public static Entity ForScene(AudioClip tune, bool loop = true) => new Entity("Scene Music").With(
        new AudioSource { Clip = tune, Loop = loop, PlayOnEnable = true, Volume = MenuMusic.Volume },
        new MusicMuter());
}
