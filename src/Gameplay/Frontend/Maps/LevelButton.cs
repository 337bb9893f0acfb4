/*
 * Takes one level button from its first look to the loading of its scene. OnStart paints it from
 * the player's progress and may claim the opening selection, and OnFrame opens it for presses once
 * the map's ready delay is over. Press runs Go, goSprite and clicked in turn. Go takes the press
 * lock on the shared MapFrame and starts the exit transition, after which OnFrame loads the level
 * when LoadDelay has passed.
 */
namespace Vorrelin.Gameplay;

/// <summary>One level on a world map: its number, badges and best time, and the press that starts it.</summary>
public sealed class LevelButton : Component
{
    const float LoadDelay = 0.5f;
    const float PressDepth = 8;
    const string Blank = " ";

    public required int levelNumber;
    public required Text levelText;
    public required Button but;
    public required Image img;

    /// <summary>What is selected when this is the next level to play.</summary>
    public required Entity thisGuy;

    public required Texture locked_sprite, down_sprite, starGotSprite;
    public required Entity mobileBadges, mobileCompletedBadge, mobileStarBadge, mobileTimerWrap, mobileTimerWrapText;
    public required MapFrame mapFrame;
    public required Animator ani;

    /// <summary>How the selection moves when no gamepad is connected.</summary>
    public required AnimatorController mobileAnimator;

    public required AudioClip ClickedClip;
    public EventSystem? eventSystem;
    public bool ready;

    AudioSource m_audio = null!;
    ExitTrans exitTrans = null!;
    Vector3 pressedPos;
    float timer, timer3;
    bool exitScene, goToScene, timerMode, pressed;

    public bool IsUnlocked => MapFrame.IsUnlocked(levelNumber);

    bool TakesPress => ready && IsUnlocked && !mapFrame.buttonPressed;

    /// <summary>The whole click. The confirm key clicks even a disabled button, which must then neither sink nor sound.</summary>
    public void Press()
    {
        // The test has to come before Go, because Go sets buttonPressed and so turns TakesPress
        // false. goSprite and clicked make no test of their own.
        if (!TakesPress) return;
        Go();
        goSprite();
        clicked();
    }

    public void Go()
    {
        if (!TakesPress) return;
        // With enterFromMap false, MapFrame.ReadyDelay is 0.4 seconds instead of 0.3. With
        // mapEnterPause false, ClaimSelection looks for the next level to play instead of the last
        // one played.
        Game.mapEnterPause = Game.enterFromMap = false;
        mapFrame.buttonPressed = goToScene = true;
        exitTrans.transGo();
        MenuMusic.Current?.StopMusic();
    }

    public void goSprite() => pressed = true;

    public void clicked() => m_audio.PlayEffect(ClickedClip);

    public void OnPointerDown(Pointer pointer) { }

    protected override void OnStart()
    {
        exitTrans = ExitTrans.OfScene;
        m_audio = Entity.InitializeAudio();
        but.Enabled = false;
        if (Input.Gamepad == null) ani.Controller = mobileAnimator;
        timerMode = Game.timer_mode;
        // Worked out once from the resting place, so repeated presses do not sink the label
        // further: a label at y 20 goes to 12 and stays there.
        pressedPos = levelText.Entity.LocalPosition - Vector3.UnitY * PressDepth;
        ShowProgress();
        ClaimSelection();
    }

    protected override void OnPhysicsStep()
    {
        if (!pressed) return;
        pressed = false;
        img.Sprite = down_sprite;
        levelText.Entity.LocalPosition = pressedPos;
    }

    protected override void OnFrame()
    {
        // timer3 stands still until Go sets goToScene, so the delay counts from the press.
        if (Timers.Once(ref exitScene, goToScene && Timers.Reached(ref timer3, LoadDelay)))
            Scene.Load(LevelNumbers.SceneOf(levelNumber));
        // Follows the shared lock each frame, so a press on another level or on an arrow disables
        // this button too.
        but.Enabled = TakesPress;
        if (timerMode != Game.timer_mode) mobileTimerWrap.Active = timerMode = Game.timer_mode;
        // Once true it stays true. It is set after but.Enabled, so the button opens on the frame
        // after the delay ends.
        ready = ready || Timers.Reached(ref timer, MapFrame.ReadyDelay);
    }

    void ShowProgress()
    {
        // The times are indexed from zero: level 1 reads levelTimes[0].
        mobileTimerWrapText.Get<Text>().Content = Game.FormattedTime(Game.levelTimes[levelNumber - 1]);
        mobileTimerWrap.Active = IsUnlocked && timerMode;
        mobileBadges.Active = IsUnlocked;
        // With highest_level at 4, levels 1 to 4 show this badge, level 5 is open without it, and
        // level 6 gets the locked sprite.
        mobileCompletedBadge.Active = levelNumber <= Game.highest_level;
        mobileStarBadge.Active = LevelNumbers.HoldsCard(levelNumber);
        if (Game.HasCard(levelNumber)) mobileStarBadge.Get<Image>().Sprite = starGotSprite;
        levelText.Content = IsUnlocked && !LevelNumbers.IsBoss(levelNumber) ? $"{levelNumber}" : Blank;
        if (!IsUnlocked) img.Sprite = locked_sprite;
    }

    void ClaimSelection()
    {
        // Coming back from a pause selects the level last played. Otherwise, with highest_level at
        // 4, level 5 claims the selection, but not on an entry from the side, where MapEnterRight
        // or MapArrival chooses.
        var isWanted = Game.mapEnterPause
            ? levelNumber == Game.lastLevelPlayed
            : levelNumber == Game.highest_level + 1 && !Game.mapEnterRight && !Game.mapEnterLeft;
        if (!isWanted || !IsUnlocked) return;
        eventSystem = Scene.Get("EventSystem").Get<EventSystem>();
        eventSystem.FirstSelected = Game.mapEnterPause ? Entity : thisGuy;
    }
}
