/*
 * Gives a panel button its sounds, opens and closes the settings, and turns keys into clicks.
 * While Time.Scale is 0, OnFrame plays the selection sound and may call ReadKeys. Several buttons
 * can see the same key in one frame, so a button acts only if the shared EventSystem grants its
 * ClaimPress. Confirm clicks the selected button; back clicks the Back or Resume button, found by
 * name.
 */
namespace Vorrelin.Gameplay;

/// <summary>
/// A button of the pause and settings panels: its sounds, and the confirm and back keys while time stands still.
/// </summary>
public sealed partial class menuButton : Component
{
    public const string ResumeName = "Resume Button";
    public const string BackName = "Back Button";

    const float ClickSpacing = 0.1f;
    const float BackGuard = 0.2f;

    /// <summary>If unset, the source on its own object.</summary>
    public AudioSource? m_audio;

    public required AudioClip ClickedClip, SelectClip;
    public Texture? on_sprite, off_sprite;
    public bool soundButton, musicButton, rumbleButton;

    /// <summary>This is the button that opens the settings.</summary>
    public bool settingsButton;

    public required Entity settingsMenu, pauseMenu;

    /// <summary>The button's animations when no gamepad is connected.</summary>
    public required AnimatorController mobileAnimator;

    /// <summary>Selected when the settings close.</summary>
    public Button? selectTarget;

    /// <summary>Selected when the settings open.</summary>
    public Button? selectTargetMobile;

    /// <summary>
    /// Both hold the button's first sprite: startSprite is taken in OnCreate for resetImage,
    /// start_sprite in OnStart for RunLock.
    /// </summary>
    Texture? startSprite, start_sprite;
    float closeSettingsDelay, soundTimer;
    bool soundPlayed, soundPlayed2;

    Image img => Entity.Get<Image>();
    bool IsSelected => EventSystem.Current?.Selected == Entity;

    public void openSettings()
    {
        EventSystem.Current?.Selected = selectTargetMobile?.Entity;
        settingsMenu.Active = true;
        pauseMenu.Active = false;
        Game.settingsOpen = true;
    }

    public void closeSettings()
    {
        // While this is above zero, backPressed on this button does not click Resume, so one back
        // press cannot both close the settings and end the pause.
        closeSettingsDelay = BackGuard;
        pauseMenu.Active = true;
        EventSystem.Current?.Selected = selectTarget?.Entity;
        Game.settingsOpen = false;
        // The toggles only change fields in Game; the save is made here, when the panel closes.
        Scene.Get<Saver>().saveGame();
        settingsMenu.Active = false;
    }

    public void clicked()
    {
        // soundPlayed2 stays up until OnFrame clears it after ClickSpacing, so quick clicks do not
        // stack their sounds.
        if (Timers.Once(ref soundPlayed2, IsSelected && !Game.sound_disabled)) m_audio?.PlayOneShot(ClickedClip);
    }

    public void resetImage() => img.Sprite = startSprite;

    public void startPressed() => EventSystem.Current?.Selected?.Find<Button>()?.Click();

    public void backPressed()
    {
        // With the settings open, back leads to the pause panel; otherwise it resumes the game,
        // once the guard has run out.
        if (Game.settingsOpen) Scene.Find(BackName)?.Get<Button>().Click();
        else if (closeSettingsDelay <= 0) Scene.Find(ResumeName)?.Get<Button>().Click();
    }

    protected override void OnCreate() => startSprite = img.Sprite;

    protected override void OnStart()
    {
        var button = Entity.Get<Button>();
        // Selecting the button causes no tint of its own, as the selected colour equals the normal
        // one.
        button.Colors = button.Colors with { Selected = button.Colors.Normal };
        if (Input.Gamepad == null) Entity.Get<Animator>().Controller = mobileAnimator;
        if (settingsButton) settingsMenu.Active = false;
        m_audio ??= Entity.Get<AudioSource>();
        start_sprite = img.Sprite;
        StartLabel();
    }

    protected override void OnFrame()
    {
        if (soundPlayed2 && Timers.Elapses(ref soundTimer, ClickSpacing, Time.RealDelta))
        {
            soundPlayed2 = false;
            soundTimer = 0;
        }
        if (Time.Scale == 0)
        {
            if (closeSettingsDelay > 0) closeSettingsDelay -= Time.RealDelta;
            // soundPlayed holds the selection state of the last paused frame, so the sound plays
            // when the button becomes selected and not on each frame after.
            if (IsSelected && !soundPlayed) m_audio?.PlayOneShot(SelectClip);
            soundPlayed = IsSelected;
            // With the settings open, unselected buttons read the keys too, so back works even
            // when nothing is selected.
            if (IsSelected || Game.settingsOpen) ReadKeys();
        }
        RunLock();
    }

    void ReadKeys()
    {
        var confirm = Presses.Confirm;
        var back = Presses.Back || Presses.Pad(PadButton.Start);
        // The claim is asked for only when a key is down, and without an EventSystem the press is
        // dropped.
        if (!(confirm || back) || EventSystem.Current?.ClaimPress() != true) return;
        // Confirm wins if both are pressed in the same frame.
        if (confirm) startPressed();
        else backPressed();
    }
}
