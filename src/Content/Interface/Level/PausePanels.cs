/*
 * Builds the pause screen with its two panels and returns the LevelPauser that controls it. Add is
 * the way in: the constructor lays out the empty screen, FillPauseMenu and FillSettings put the
 * buttons in, and hints follow on anything but a phone. Every button goes through Wire, which
 * gives it a menuButton sharing one audio source and both panels. The settings button links the
 * panels, as it both opens and closes the settings.
 */
namespace Vorrelin.Content;

/// <summary>The pause panel and the settings panel behind it.</summary>
public sealed class PausePanels
{
    /// <summary>
    /// Rows 56 high at a pitch of 64 leave 8 units between them.
    /// </summary>
    const float RowWidth = 500, RowHeight = 56, RowPitch = 64;

    readonly Entity screen, pauseMenu, settingsMenu;
    readonly AudioSource audio;
    readonly LevelPauser pauser;

    PausePanels(Entity canvas)
    {
        // The sounds and the pauser sit above the screen, which is switched off in the middle of a click.
        var root = canvas.AddChild("Pause").With(new Canvas { Order = CanvasOrder.Pause });
        audio = root.Add(new AudioSource { Volume = 0.5f });
        root.Add(new Muter());

        // Both panels and the veil are children of this one object, so switching it off hides them
        // together. The settings panel is also switched off by itself, so that the pause menu
        // shows first.
        screen = root.AddChild(new Entity("Pause Screen") { Active = false });
        screen.AddFill("Veil", UiColors.Veil).Add(new PointerTarget());
        pauseMenu = screen.AddPanel("Pause Menu", new(0, 2, 440, 412)).With(new Animator(Bounce) { RealTime = true });
        settingsMenu = screen.AddPanel("Settings Menu", new(0, 0, 620, 460)).With(new Animator(Bounce) { RealTime = true });
        settingsMenu.Active = false;
        screen.Add(new Animator(Fading) { RealTime = true });
        pauser = root.Add(new LevelPauser { pauseScreen = screen.Add(new UIAnimator()) });
    }

    /// <summary>
    /// The clips find the veil by its child name, which must match the one given in the
    /// constructor. Hide clears it at once, while Show fades it in over 0.15 seconds from clear,
    /// without blending from the state before.
    /// </summary>
    static AnimatorController Fading => field ??= new AnimatorController()
        .State("Hide", new AnimationClip(0.1f).Tint("Veil", (0, UiColors.Veil.WithAlpha(0))))
        .State("Show", new AnimationClip(0.15f).Tint("Veil", (0, UiColors.Veil.WithAlpha(0)), (0.15f, UiColors.Veil)), blend: 0)
        .Triggers("Show", "Hide");

    static AnimatorController Bounce => field ??=
        UiMotion.Playing(new AnimationClip(0.22f).Scale("", (0, 0.75f), (0.22f, 1, Ease.OutBack)));

    public static LevelPauser Add(Entity canvas, Layout layout)
    {
        var panels = new PausePanels(canvas);
        // The argument is evaluated first, so the pause menu is filled before the settings, which
        // need its settings button.
        panels.FillSettings(opener: panels.FillPauseMenu(layout));
        if (!Device.IsPhone) panels.AddHints();
        return panels.pauser;
    }

    /// <summary>Returns the button that opens the settings.</summary>
    menuButton FillPauseMenu(Layout layout)
    {
        pauseMenu.AddHeading("pause.title", UiColors.Violet);
        pauseMenu.AddLevelName(new(0, 144, 300, 34), Lettering.Plain(24));
        // Resume calls the same Pause method as the pause button on the canvas.
        var resume = Row(0, menuButton.ResumeName, UiColors.Green, Icons.Play, "pause.resume", _ => pauser.Pause());
        Row(1, "Restart Button", UiColors.Orange, Icons.Restart, "pause.restart", _ => pauser.Restart());
        var settings = Row(2, "Settings Button", UiColors.Blue, Icons.Gear, "settings.title", button => button.openSettings());
        // The hundred levels have no maps: their way out of a level is the title screen.
        if (layout == Layout.Hundred) pauser.homeScene = FrontendScenes.Title;
        // The label alone depends on the layout here; the action is the same, because homeScene
        // has already been set for the hundred levels.
        Row(3, "Home Button", UiColors.Pink, Icons.Home, layout == Layout.Hundred ? "pause.title-screen" : "pause.home",
            _ => pauser.Home());

        // Runs at each showing, so the selection starts on Resume again. Without a current event
        // system nothing is assigned.
        pauser.pauseScreen.OnShow = () => EventSystem.Current?.Selected = resume.Entity;
        settings.settingsButton = true;
        // The button is its own target because closeSettings is called on it as well, and the
        // selection then returns to it.
        settings.selectTarget = settings.Entity.Get<Button>();
        return settings;

        // Rows sit at 84, 9, -66 and -141. At 62 high they are 13 units apart, and the last ends
        // at -172, inside the panel's lower edge at -206.
        menuButton Row(int row, string name, Color color, Texture icon, string key, Action<menuButton> act) =>
            Wire(pauseMenu.AddButton(name, new(0, 84 - row * 75, 316, 62), color, icon, key), act);
    }

    void FillSettings(menuButton opener)
    {
        settingsMenu.AddHeading("settings.title", UiColors.Blue);
        var mobile = settingsMenu.AddChild("Mobile");
        settingsMenu.Add(new SettingsMenu { mobile = mobile, normal = settingsMenu.AddChild("Normal") });

        // Sound, music and rumble are stored as disabled flags, so their switches show the
        // opposite: sound_disabled = false reads as on. The two rows after them read their flags
        // directly.
        var sound = Row(0, "Sound", Icons.Sound, button => button.toggleSound(), () => !Game.sound_disabled);
        var music = Row(1, "Music", Icons.Music, button => button.toggleMusic(), () => !Game.music_disabled);
        var rumble = Row(2, "Rumble", Icons.Rumble, button => button.toggleRumble(), () => !Game.rumble_disabled);
        var controls = Row(3, "Controls", Icons.Dpad, button => button.toggleControls(), () => Game.on_screen_controls);
        var invert = Row(4, "Invert", Icons.UpDown, button => button.toggleInvertY(), () => Game.invert_y);
        sound.settingsSoundButton = music.settingsMusicButton = rumble.settingsRumbleButton = true;
        controls.settingsControlsButton = invert.settingsInvertYButton = true;
        // Undoes for this row what Row did to its label, so it has to come after the call to Row.
        invert.txt!.Entity.Get<LocalizeText>().changeText = true;
        opener.selectTargetMobile = sound.Entity.Get<Button>();

        // The opener closes the panel too: it is selected afterwards, so it is its back-key guard that has to run.
        var back = mobile.AddButton(menuButton.BackName, new(0, -172, 230, RowHeight), UiColors.Orange, Icons.Left, "menu.back");
        Wire(back, _ => opener.closeSettings());

        // The fifth row sits at 154 - 4 * 64 = -102 and ends at -130, 14 units above the back
        // button, so a sixth would not fit.
        menuButton Row(int row, string name, Texture icon, Action<menuButton> toggle, Func<bool> isOn)
        {
            var face = mobile.AddImage(
                $"{name} Button", UiPictures.Slab(UiColors.Violet), new(0, 154 - row * RowPitch, RowWidth, RowHeight));
            face.AddImage("Icon", icon, new(34, 2, 40, 40, Anchors.Left));
            face.AddSwitch(isOn);
            var look = Lettering.Bold(23) with { Align = 0 };
            // The text key comes from the row's name, "Sound" giving "settings.sound", so renaming
            // a row means renaming its key in the text files.
            var label = face.AddLabel($"settings.{name.ToLowerInvariant()}", new(-10, 3, RowWidth - 150, 36), look);
            // The button writes the label itself, translation and state together.
            label.Entity.Get<LocalizeText>().changeText = false;
            var button = Wire(face.AsButton(withArrow: true), toggle);
            button.txt = label;
            return button;
        }
    }

    void AddHints()
    {
        var hints = screen.AddRect("Hints", new(0, 28, 0, 0, Anchors.Bottom));
        hints.AddHint(Glyphs.For(Control.Confirm), "menu.select", new(0, 0, 0, 40));
        hints.AddHint(Glyphs.For(Control.Back), "menu.back", new(0, 0, 0, 40));
        // Both hints are added at the same spot, and this call spreads them out, so it must follow
        // the last one added.
        hints.InARow(gap: 14);
    }

    menuButton Wire(Button button, Action<menuButton> act)
    {
        var wired = button.Entity.Add(new menuButton
        {
            m_audio = audio,
            ClickedClip = InterfaceSounds.Click,
            SelectClip = InterfaceSounds.Select,
            mobileAnimator = Ui.ButtonLooks,
            pauseMenu = pauseMenu,
            settingsMenu = settingsMenu,
        });
        // The click is handled before the action, because the action may close the panel or leave
        // the level. The action receives this button's own menuButton, which is how a settings row
        // toggles itself.
        button.OnClick = () =>
        {
            wired.clicked();
            act(wired);
        };
        return wired;
    }
}
