namespace Vorrelin.Gameplay;

/// <summary>The one music player. It outlives scene loads and picks its theme from the scene's name.</summary>
public sealed class MenuMusic : Component
{
    public const float Volume = 0.4f;

    public required AudioClip menuTheme, menuTheme2, bossTheme, bigBossTheme;
    public required AudioClip world1Theme, world2Theme, world3Theme, world4Theme, world5Theme;
    public AudioClip? currentClip;

    AudioSource _audioSource = null!;

    /// <summary>The player, if there is one.</summary>
    public static MenuMusic? Current => Scene.Find(Names.Music)?.Find<MenuMusic>();

    /// <summary>For the panels that set the volume while time stands still.</summary>
    public AudioSource Source => _audioSource;

    public void PlayMusic()
    {
        var scene = Scene.Name;
        var isStory = scene.Contains("cutscene") || scene.Contains("Credits");
        var number = isStory || scene.Contains("character_select") ? 0 : LevelNumbers.Of(scene);
        if (number is not { } level) return;

        currentClip = ThemeOf(scene, level) ?? currentClip;
        if (isStory) StopMusic();
        else if (_audioSource.Clip != currentClip || !_audioSource.IsPlaying) StartCurrentClip();
    }

    public void StopMusic() => _audioSource.Stop();

    protected override void OnCreate()
    {
        Entity.KeepAcrossLoads();
        _audioSource = Entity.Get<AudioSource>();
        if (Current is { } first && first != this) Entity.Destroy();
    }

    protected override void OnFrame()
    {
        if (Time.Scale != 0) _audioSource.Volume = Game.music_disabled || Game.ad_showing ? 0 : Volume;
    }

    AudioClip? ThemeOf(string scene, int level) => level switch
    {
        _ when scene.Contains("Map") => menuTheme,
        _ when scene.Contains("character_select") => menuTheme2,
        0 or > 50 => null,
        50 => bigBossTheme,
        10 or 20 or 30 or 40 => bossTheme,
        < 10 => world1Theme,
        < 20 => world2Theme,
        < 30 => world3Theme,
        < 40 => world4Theme,
        _ => world5Theme,
    };

    void StartCurrentClip()
    {
        // The two menu themes are one tune in two arrangements, so one takes over where the other stands.
        var position = IsMenuTheme(_audioSource.Clip) && IsMenuTheme(currentClip) ? _audioSource.Position : 0;
        _audioSource.Clip = currentClip;
        _audioSource.Stop();
        _audioSource.Position = position;
        _audioSource.Play();
    }

    bool IsMenuTheme(AudioClip? clip) => clip == menuTheme || clip == menuTheme2;
}
