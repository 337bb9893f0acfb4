/*
 * Reads a world map's keys and runs its ways out to the title and the character select.
 * backPressed and possumPressed take the MapFrame's press lock, which the level buttons and arrows
 * share, then raise a flag and start the exit transition. OnFrame sees the flag, stops reading
 * keys and loads the scene after LeavingTime. timerPressed needs no lock, since it stays on the
 * map.
 */
namespace Vorrelin.Gameplay;

/// <summary>A world map's keys, its total time and timer mode, and the ways to the title and the character select.</summary>
public sealed class UILogic : Component
{
    const float LeavingTime = 0.5f;

    /// <summary>Each has a child named after the language: the first for the total time, the second for the buttons.</summary>
    public required Entity mobile, mobileUI;

    public required Entity pcUI, playstationUI, xboxUI, switchUI;
    public required AudioClip ClickedClip;
    public Entity possumButton = null!, timerButton = null!, mobileTimeTotal = null!, mobileTimeTotalText = null!;
    public AudioSource m_audio = null!;

    MapFrame mapFrame = null!;
    ExitTrans exitTrans = null!;
    float timer, timer3;
    bool ready, goHome, goCharacters, exitScene;

    /// <summary>
    /// The timer is offered once highest_level has reached the last level.
    /// </summary>
    static bool OffersTimer => Game.highest_level >= Game.LevelCount;
    static bool IsSwitch => Device.Platform == PlatformKind.Switch;

    public void backPressed()
    {
        // Back does nothing during the opening delay, nor after another press has begun to leave
        // the map.
        if (!ready || mapFrame.buttonPressed) return;
        mapFrame.buttonPressed = true;
        Home();
        m_audio.PlayEffect(ClickedClip);
        MenuMusic.Current?.StopMusic();
    }

    /// <summary>
    /// Neither tests nor takes the lock; backPressed does both before it calls this.
    /// </summary>
    public void Home()
    {
        goHome = true;
        exitTrans.transGo();
    }

    public void timerPressed()
    {
        m_audio.PlayEffect(ClickedClip);
        Game.timer_mode = !Game.timer_mode;
        // The mode is flipped first, because the button's face reads it when its refresh ends 0.15
        // seconds later.
        timerButton.Get<MapUIButton>().go();
    }

    /// <summary>It takes the map's lock like every other way out, or two scenes would race to load.</summary>
    public void possumPressed()
    {
        if (mapFrame.buttonPressed) return;
        mapFrame.buttonPressed = goCharacters = true;
        m_audio.PlayEffect(ClickedClip);
        // Has to be noted while this map is still the current scene.
        Game.previousScene = Scene.Name;
        exitTrans.transGo();
        possumButton.Get<MapUIButton>().go();
    }

    protected override void OnStart()
    {
        exitTrans = ExitTrans.OfScene;
        mapFrame = MapFrame.OfScene;
        m_audio = Entity.Add(new AudioSource());
        pcUI.Active = playstationUI.Active = xboxUI.Active = switchUI.Active = false;
        mobileUI.Active = true;
        // Both buttons are looked up under the child named after the language, so each language's
        // branch needs them under these exact names.
        possumButton = mobileUI.Child(Game.language).Child("Possum Button");
        timerButton = mobileUI.Child(Game.language).Child("Timer Button");
        timerButton.Active = OffersTimer;

        mobileTimeTotal = mobile.Child(Game.language).Child("Total Time");
        mobileTimeTotalText = mobileTimeTotal.Child("Total Time Text");
        // Adds up the times of all levels, once, as the map starts.
        mobileTimeTotalText.Get<Text>().Content = Game.FormattedTimeHours(Game.levelTimes.Sum());
        mobileTimeTotal.Active = Game.timer_mode;
    }

    protected override void OnFrame()
    {
        var isLeaving = goHome || goCharacters;
        // timer3 runs only while a flag is up, so the wait counts from the press.
        if (Timers.Once(ref exitScene, isLeaving && Timers.Reached(ref timer3, LeavingTime)))
            Scene.Load(goHome ? FrontendScenes.Title : FrontendScenes.CharacterSelect);
        // Set each frame, so the total appears or goes as soon as the timer mode is toggled.
        mobileTimeTotal.Active = Game.timer_mode;
        ready = ready || Timers.Reached(ref timer, MapFrame.ReadyDelay);
        if (!isLeaving) ReadKeys();
    }

    void ReadKeys()
    {
        // If several keys fall in one frame, their order here decides: the first to take the lock
        // keeps the later ones from leaving the map.
        if (Presses.Confirm || Presses.Key(KeyboardKey.Space)) startPressed();
        if (Presses.Back) backPressed();
        // The two pad buttons trade places on Switch: there Y is the timer and X the character
        // select.
        if (OffersTimer && (Presses.Key(KeyboardKey.T) || Presses.Pad(IsSwitch ? PadButton.Y : PadButton.X))) timerPressed();
        if (Presses.Key(KeyboardKey.P) || Presses.Pad(IsSwitch ? PadButton.X : PadButton.Y)) possumPressed();
    }

    void startPressed()
    {
        if (ready) EventSystem.Current?.Selected?.Find<Button>()?.Click();
    }
}
