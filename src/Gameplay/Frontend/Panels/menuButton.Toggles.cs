/*
 * Turns a click on a setting into a flipped Game flag and, shortly after, a new label. The toggle
 * methods pass their flag by reference to Toggle, which flips it and starts the lock r. OnFrame
 * calls RunLock, which ends the lock after LockTime, restores the sprite and rewrites the label.
 * StartLabel has to run before that, as it stores the translated name on which Label builds.
 */
namespace Vorrelin.Gameplay;

public sealed partial class menuButton
{
    const float LockTime = 0.15f;

    /// <summary>The button's label.</summary>
    public Text? txt;

    public bool settingsSoundButton, settingsMusicButton, settingsRumbleButton, settingsInvertYButton, settingsControlsButton;

    // The lock after a toggle: further clicks are ignored, and the label changes when it ends.
    bool r;
    float timer;
    string startText = "";

    static (string On, string Off) StateWords => Languages.Pick(
        english: (": on", ": off"),
        french: (" : activé", " : désactivé"),
        german: (": an", ": aus"),
        italian: (": attivo", ": disattivo"),
        spanish: (": activado", ": desactivado"),
        portuguese: (": ligado", ": desligado"),
        japanese: ("：オン", "：オフ"),
        korean: (": 켜짐", ": 꺼짐"),
        chinese: ("：开", "：关"));

    /// <summary>The state of the setting that the label names; null on any other button.</summary>
    public bool? IsOn =>
        settingsControlsButton ? Game.on_screen_controls
        : settingsSoundButton ? !Game.sound_disabled
        : settingsMusicButton ? !Game.music_disabled
        : settingsRumbleButton ? !Game.rumble_disabled
        : null;

    /// <summary>The setting's name and a state, in the game's language.</summary>
    public string Label(bool on) => startText + (on ? StateWords.On : StateWords.Off);

    public void toggleSound() => Toggle(ref Game.sound_disabled);

    public void toggleMusic()
    {
        // Touches the volume only if the click was accepted. The flag is already flipped here, so
        // true now means silence.
        if (Toggle(ref Game.music_disabled)) LevelPauser.SetMusicVolume(Game.music_disabled ? 0 : LevelPauser.PausedVolume);
    }

    public void toggleRumble() => Toggle(ref Game.rumble_disabled);

    public void toggleInvertY() => Toggle(ref Game.invert_y);

    public void toggleControls() => Toggle(ref Game.on_screen_controls);

    public void reset()
    {
        r = true;
        timer = 0;
    }

    /// <summary>Writes the label in English, whatever the language.</summary>
    public void changeButtonsOLD()
    {
        // Vibration needs no test: a button with none of the four flags also gets that name, but
        // its IsOn is null and nothing is written.
        var name = settingsControlsButton ? "On-screen controls"
            : settingsSoundButton ? "Sound" : settingsMusicButton ? "Music" : "Vibration";
        if (IsOn is { } on) txt?.Content = name + (on ? ": on" : ": off");
    }

    /// <summary>
    /// Returns false and leaves the setting alone while the lock runs: a second click 0.1 seconds
    /// after the first is dropped.
    /// </summary>
    bool Toggle(ref bool setting)
    {
        if (r) return false;
        setting = !setting;
        reset();
        return true;
    }

    void RunLock()
    {
        // Counts real time, because the panels are used while Time.Scale is 0 and scaled time
        // stands still.
        if (!r || !Timers.Elapses(ref timer, LockTime, Time.RealDelta)) return;
        r = false;
        img.Sprite = start_sprite;
        WriteLabel();
    }

    void StartLabel()
    {
        if (IsOn == null || txt == null) return;
        // The bare name is kept, and each label is built from it afresh, so the state words never
        // pile up on the label shown.
        startText = txt.Entity.Get<LocalizeText>().Translate(txt.Content);
        WriteLabel();
    }

    void WriteLabel()
    {
        if (IsOn is { } on) txt?.Content = Label(on);
    }
}
