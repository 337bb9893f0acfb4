namespace Vorrelin.Gameplay;

/// <summary>Pauses and resumes a level, and leaves it by the pause panel's restart and home.</summary>
public sealed class LevelPauser : Component
{
    /// <summary>The music's volume under the pause panel.</summary>
    public const float PausedVolume = 0.1f;

    const float ResumedVolume = 0.5f;
    const float OpeningTime = 2;
    const float PressLock = 0.2f;
    const float ToggleLock = 0.8f;
    const float LeavingTime = 1;

    public required UIAnimator pauseScreen;
    public ExitTrans exitTrans = null!;

    /// <summary>The moment after a toggle, in which the heroine ignores presses.</summary>
    public bool pauseDelay;

    /// <summary>The longer moment in which another toggle is ignored.</summary>
    public bool pauseDelay2;

    public bool inputDisabled = true;
    public bool restarting, goHome;

    /// <summary>Where home leads, if not to the world map of the last level played.</summary>
    public string? homeScene;
    public float timer, timer2, timer3, timer4;

    bool exitScene;

    public bool paused { get; private set; }

    public static void SetMusicVolume(float volume) => MenuMusic.Current?.Source.Volume = volume;

    /// <summary>Pauses, or resumes if the level is paused.</summary>
    public void Pause()
    {
        if (pauseDelay2 || Game.titleOverlayActive || inputDisabled) return;
        if (paused || !(goHome || restarting)) SetPaused(!paused);
    }

    public void Restart()
    {
        restarting = Game.enterFromRestart = true;
        Leave();
    }

    public void Home()
    {
        goHome = true;
        Game.enterFromRestart = false;
        MenuMusic.Current?.StopMusic();
        Leave();
    }

    protected override void OnStart() => exitTrans = ExitTrans.OfScene;

    protected override void OnFrame()
    {
        if (inputDisabled && Timers.Reached(ref timer, OpeningTime)) inputDisabled = false;
        if (pauseDelay && Timers.Reached(ref timer2, PressLock, Time.RealDelta)) pauseDelay = false;
        if (pauseDelay2 && Timers.Reached(ref timer4, ToggleLock, Time.RealDelta)) pauseDelay2 = false;

        // The same keys resume: the press is claimed so that the panel it opens does not act on it too.
        var pressed = Presses.Key(KeyboardKey.Escape) || Presses.Pad(PadButton.Start);
        if (!paused && pressed && EventSystem.Current?.ClaimPress() != false) Pause();

        if (!Timers.Once(ref exitScene, (restarting || goHome) && Timers.Reached(ref timer3, LeavingTime))) return;
        if (restarting) Scene.Load(Scene.Name);
        else if (homeScene != null) Scene.Load(homeScene);
        else
        {
            Game.mapEnterPause = true;
            Scene.Load(LevelNumbers.MapOf(Game.lastLevelPlayed));
        }
    }

    // The heroine's death freeze lets time run again when it ends, also under a pause that began during it. Late in the
    // frame, so that no step runs in between.
    protected override void OnLateFrame()
    {
        if (paused) Time.Scale = 0;
    }

    // A pause in the very frame of a reload or an exit would hand the next scene stopped time and no panel.
    protected override void OnDestroy()
    {
        if (paused) Time.Scale = 1;
    }

    void SetPaused(bool pause)
    {
        paused = pause;
        pauseDelay = true;
        pauseDelay2 = true;
        timer2 = 0;
        timer4 = 0;
        if (!Game.music_disabled) SetMusicVolume(pause ? PausedVolume : ResumedVolume);
        Time.Scale = pause ? 0 : 1;
        if (pause)
        {
            pauseScreen.SetActive(true);
            pauseScreen.Show();
        }
        else
        {
            pauseScreen.Hide();
            pauseScreen.SetActive(false);
        }
    }

    void Leave()
    {
        // Past the toggle lock: the wait for the load counts game time, so time has to run again.
        if (paused) SetPaused(false);
        exitTrans.transGo();
        Heroine.OfScene.restartPause = true;
    }
}
