/*
 * Drives the pause menu and its settings panel through keys, pads, clicks and touch, and checks
 * game time, music, selection, scene loads and saved settings. A pause is refused until the
 * opening has run, for about two seconds, and each toggle locks the next for a while. Tests
 * therefore run 2.1 s before the first Escape and 0.9 s before a second toggle. InSettings takes
 * that path as far as the open settings panel. Playtest time runs on while Time.Scale is 0.
 */
using static Vorrelin.Platform.KeyboardKey;
using static Vorrelin.Tests.InterfaceActions;

namespace Vorrelin.Tests;

public class PauseTests
{
    const string Yard = "..@..\n#####";

    /// <summary>
    /// Looked up afresh on each use, because a scene load replaces the pauser.
    /// </summary>
    static LevelPauser Pauser => Scene.Get<LevelPauser>();
    static float MusicVolume => MenuMusic.Current!.Source.Volume;

    [Fact]
    public void PausingWaitsForTheOpeningTheBannerAndTheLastToggle()
    {
        using var game = new Playtest(Yard);
        // The presses come at 1.5 s, too early, and at 2.5 s, held off by the banner; once it is
        // gone the next is taken at once. Half a second later the toggle is still locked, and 0.4
        // s after that it is free again.
        AssertEscapeAfter(1.5f, paused: false);
        Game.titleOverlayActive = true;
        AssertEscapeAfter(1, paused: false);
        Game.titleOverlayActive = false;
        AssertEscapeAfter(0, paused: true);
        AssertEscapeAfter(0.5f, paused: true);
        Assert.Equal(0.1f, MusicVolume);
        AssertEscapeAfter(0.4f, paused: false);
        Assert.Equal(0.4f, MusicVolume);

        game.Heard.Clear();
        AssertEscapeAfter(0.9f, paused: true);
        Assert.DoesNotContain(InterfaceSounds.Click, game.Heard);

        void AssertEscapeAfter(float seconds, bool paused)
        {
            game.Run(seconds);
            game.Tap(Escape);
            // Flag, time scale and panel are compared together, so a pause that takes hold of just
            // one of them fails.
            Assert.Equal((paused, paused ? 0 : 1, paused), (Pauser.paused, Time.Scale, Scene.Find("Pause Menu") != null));
        }
    }

    /// <summary>Time must not run behind the panel, and what the player chooses there must not be undone by her reload.</summary>
    [Fact]
    public void APauseAsSheDiesHoldsTimeAndHomeThenWinsOverTheReload()
    {
        using var game = new Playtest(Yard, "Level12");
        var content = (GameContent)game.Engine.Content;
        content.SetLevel("Map_World2", () => content.FindLevel("Level12")!);
        game.Run(2.1f);
        game.Begin().Heroine.die();
        game.Run(0.05f);
        game.Tap(Escape);
        game.Run(0.85f);
        // Her death would have reloaded the level; with time stopped the scene count must stay at
        // the first load.
        Assert.Equal((true, 0, 1), (Pauser.paused, Time.Scale, game.Engine.SceneLoads));

        game.Tap("Home Button");
        game.Run(1.1f);
        // Two loads in all mean that the map came up and the reload never ran, before it or after.
        Assert.Equal(("Map_World2", 2, true), (Scene.Name, game.Engine.SceneLoads, Game.mapEnterPause));
    }

    public static IEnumerable<object[]> DevicesAndButtons =>
        from device in (string[])["keyboard", "gamepad", "mouse", "touch"]
        from button in (string[])["Resume Button", "Restart Button", "Home Button"]
        select new object[] { device, button };

    /// <summary>Restart and home are chosen within the toggle lock, which must not keep time stopped.</summary>
    [Theory]
    [MemberData(nameof(DevicesAndButtons))]
    public void EveryDeviceResumesRestartsAndGoesHome(string device, string button)
    {
        using var game = new Playtest(Yard, "Level12", device == "touch" ? PlatformKind.Android : PlatformKind.Desktop);
        // A yard stands in for the map: only the way there is under test.
        var content = (GameContent)game.Engine.Content;
        content.SetLevel("Map_World2", () => content.FindLevel("Level12")!);
        var pad = device == "gamepad" ? Input.PlugInGamepad() : null;
        game.Run(2.1f);
        Press(Escape, PadButton.Start, "Pause Button");
        // Resume is itself a toggle, so it has to wait until the lock has run out; 0.3 s would be
        // too soon for it.
        game.Run(button == "Resume Button" ? 0.9f : 0.3f);
        Assert.True(Pauser.paused);
        // Mouse and touch have no target here, so for them the loop presses nothing and runs out;
        // they tap the button by name afterwards.
        for (var moves = 0; moves < 3 && Selected != button; moves++) Press(Down, PadButton.DpadDown, null);
        Press(Enter, PadButton.A, button);
        Assert.Equal(1, Time.Scale);
        // The confirm that closes the menu must not also count as the press that starts her.
        Assert.False(game.Heroine.HasEmerged);

        // The load is due between 0.9 and 1.05 s after the press. Resume loads nothing, so its
        // count stays at 1.
        game.Run(0.9f);
        Assert.Equal(1, game.Engine.SceneLoads);
        game.Run(0.15f);
        Assert.Equal(button == "Resume Button" ? 1 : 2, game.Engine.SceneLoads);
        Assert.Equal(button == "Home Button" ? "Map_World2" : "Level12", Scene.Name);
        Assert.Equal((button == "Restart Button", 0), (Game.enterFromRestart, Game.ad_count));

        void Press(KeyboardKey key, PadButton padButton, string? target)
        {
            if (device == "keyboard") game.Tap(key);
            else if (pad != null) game.Tap(pad, padButton);
            else if (target != null) game.Tap(target);
        }
    }

    [Fact]
    public void TheHundredLevelsHaveNoMapsSoHomeIsTheTitleScreen()
    {
        using var game = new Playtest(Yard, "Level12", layout: Layout.Hundred);
        game.Run(2.1f);
        game.Tap(Escape);
        Assert.Equal(Texts.Of("pause.title-screen"), Scene.Find("Home Button")!.FindAll<Text>().Single().Content);

        // With no map to go to, the button leads to the title screen, and the flag for entering a
        // map from a pause must stay unset.
        game.Tap("Home Button");
        game.Run(1.2f);
        Assert.Equal(FrontendScenes.Title, Scene.Name);
        Assert.False(Game.mapEnterPause);
    }

    [Fact]
    public void AToggleFlipsOncePerPressAndItsLabelFollows()
    {
        using var game = InSettings(language: SystemLanguage.German);
        game.Tap(Down);
        var label = Scene.Get("Music Button").Get<menuButton>().txt!;
        // Two confirms in quick succession flip the setting once. The music stops at once, but the
        // label still shows the old word and follows within 0.15 s, after which a confirm counts
        // again.
        game.Tap(Enter, Enter);
        Assert.Equal((true, 0, "Musik: an"), (Game.music_disabled, MusicVolume, label.Content));
        game.Run(0.15f);
        Assert.Equal("Musik: aus", label.Content);
        game.Tap(Enter);
        Assert.Equal((false, 0.1f), (Game.music_disabled, MusicVolume));
    }

    /// <summary>Only from the second visit on are the settings' buttons awake in the very frame that opens them.</summary>
    [Fact]
    public void TheConfirmThatOpensTheSettingsDoesNotAlsoPressWhatItSelects()
    {
        using var game = InSettings();
        // Escape closes the settings and leaves their button selected, so Enter opens them a
        // second time, with the Sound Button already awake.
        game.Tap(Escape, Enter);
        Assert.Equal(("Sound Button", false), (Selected, Game.sound_disabled));
    }

    [Fact]
    public void EachRowFlipsItsOwnSettingAndClosingSavesThem()
    {
        using var game = InSettings();
        foreach (var row in Enumerable.Range(1, 5))
        {
            game.Tap(Enter, Down);
            bool[] flipped =
                [Game.sound_disabled, Game.music_disabled, Game.rumble_disabled, !Game.on_screen_controls, Game.invert_y];
            // After row 2 the flags must read true, true, false, false, false: each confirm
            // reaches its own setting and leaves the later ones alone. On-screen controls start
            // switched on, hence the negation above.
            Assert.Equal(Enumerable.Range(0, 5).Select(i => i < row), flipped);
        }
        // Nothing is written while the panel is open. The last Down has moved to the button that
        // closes it, and closing does the save.
        Assert.False(File.Exists(Plugins.SaveManager.saveDataPath));
        game.Tap(Enter);
        Assert.Equal((false, "Settings Button"), (Game.settingsOpen, Selected));

        // A second game on the same data folder must read the settings back from disk.
        using var nextLaunch = new Playtest(Yard, dataFolder: game.Options.DataFolder);
        Assert.True(Game.sound_disabled && Game.music_disabled && Game.rumble_disabled && !Game.on_screen_controls);
    }

    [Theory]
    [InlineData(PlatformKind.Desktop, PadButton.B)]
    [InlineData(PlatformKind.Desktop, PadButton.Start)]
    [InlineData(PlatformKind.Switch, PadButton.A)]
    public void BackClosesOnePanelAtATimeEvenIfTheSaveFails(PlatformKind platform, PadButton back)
    {
        using var game = InSettings(platform);
        // A directory in the place of the save file makes the write fail, which should cost one
        // log line and still let the panel close.
        Directory.CreateDirectory(Plugins.SaveManager.saveDataPath);
        var pad = Input.PlugInGamepad();
        game.Tap(pad, back);
        game.Tap(pad, back);
        Assert.Single(game.LogLines);
        // The second press followed too soon to count, so the game is still paused; after 0.2 s
        // the same button resumes it.
        Assert.True(Pauser.paused && !Game.settingsOpen && Scene.Find("Settings Menu") == null);

        game.Run(0.2f);
        game.Tap(pad, back);
        Assert.False(Pauser.paused);
    }

    [Fact]
    public void AClickBesideThePanelKeepsTheSelectionAndConfirmWithoutOneDoesNothing()
    {
        using var game = InSettings();
        // Without the veil's target the click lands on nothing, which would normally clear the
        // selection; the focus keeper has to hold it.
        Scene.Get("Veil").Get<PointerTarget>().Enabled = false;
        game.Tap(new Vector2(5, 5));
        Assert.Equal("Sound Button", Selected);

        Scene.Get<UIFocusKeeper>().Enabled = false;
        game.Tap(new Vector2(5, 5));
        game.Tap(Enter);
        // With the keeper off the click does clear the selection, and Enter must then cope with
        // null.
        Assert.Equal((null, false, true), (Selected, Game.sound_disabled, Game.settingsOpen));
    }

    [Theory]
    [MemberData(nameof(TextsTests.EveryLanguage), MemberType = typeof(TextsTests))]
    public void TheLabelsFitWithBothStateWords(SystemLanguage language)
    {
        using var game = InSettings(language: language);
        // The first round checks the words shown at opening, then flips each toggle; the second
        // checks the opposite words. The wait in between gives the labels time to follow.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            var labels = Scene.Get("Settings Menu").FindAll<Text>();
            Assert.All(labels, label => Assert.False(label.Overflows || label.MissingCharacters.Any(), label.Content));
            foreach (var toggle in Scene.FindAll<menuButton>().Where(button => button.IsOn != null)) game.Tap(toggle.Entity.Name);
            game.Run(0.2f);
        }
    }

    [Fact]
    public void TheTimerShowsInTimerModeOnlyAndStandsStillWhilePaused()
    {
        using var game = new Playtest(Yard);
        Assert.Null(Scene.Find<HUD>());
        Game.timer_mode = true;
        // The HUD is made with the scene, so the mode takes effect when the scene is opened again.
        game.ReopenAt(1280, 720);
        game.Begin().Run(2.2f);
        game.Tap(Escape);
        game.Run(3);
        // Had the clock run on behind the panel, it would show about five seconds.
        Assert.StartsWith("0:02.", Scene.Get<HUD>().texty.Content);
    }

    /// <summary>
    /// Returns a paused game with the settings open and the first row selected; the caller disposes
    /// of it. The final wait outlasts the toggle lock, so callers can press at once.
    /// </summary>
    static Playtest InSettings(PlatformKind platform = default, SystemLanguage language = default)
    {
        var game = new Playtest(Yard, platform: platform, language: language);
        game.Run(2.1f);
        game.Tap(Escape, Down, Down, Enter);
        game.Run(0.9f);
        Assert.Equal("Sound Button", Selected);
        return game;
    }
}
