/*
 * Checks the world maps: what progress they show, which level is selected on arrival, and which
 * inputs may lead out. AtTitle sets the progress, and Open or Reach waits half a second beyond the
 * scene change, since the map ignores presses before that. Tests about the arrival itself call
 * RunUntil or Scene.Load instead, to act before that wait has passed. Ten levels belong to a map,
 * so Map_World3 holds 21 to 30.
 */
using static Vorrelin.Platform.KeyboardKey;
using static Vorrelin.Tests.Menus;

namespace Vorrelin.Tests;

public sealed class MapTests
{
    // One letter to a level. L: locked, n: next, c: cleared; a capital N or C shows an empty card, and * a collected one.
    [Theory]
    [InlineData(1, 0, "Map_World1", 2, "cnLLLLLLLL", "")]
    [InlineData(10, 5, "Map_World1", 10, "cc*****CCc", ">")]
    [InlineData(25, 18, "Map_World3", 26, "**CCCNLLLL", "<")]
    [InlineData(49, 40, "Map_World5", 50, "******CCCn", "<")]
    [InlineData(50, 43, "Map_World5", 50, "*********c", "<")]
    public void TheTitleLeadsToAMapThatShowsTheProgress(
        int cleared, int cards, string map, int selected, string levels, string arrows)
    {
        using var game = AtTitle(cleared, cards);
        game.Tap(Space);
        game.Reach(map);

        var shown = Scene.FindAll<NextButton>().Where(arrow => arrow.Entity.Get<Image>().Enabled);
        Assert.Equal(arrows, string.Concat(shown.Select(arrow => arrow.left ? '<' : '>')));
        Assert.Equal(levels, string.Concat(Scene.FindAll<LevelButton>().Select(Look)));
        Assert.Equal(selected, SelectedLevel);
        Assert.Equal($"{cards}/43", Scene.Get("Stars Text").Child("English").Get<Text>().Content);
        Assert.Equal(cleared == 50, Scene.Find("Timer Button") != null);
        // The key is pressed in every case, but it may switch the mode on only when all 50 levels
        // are cleared.
        game.Tap(T);
        Assert.Equal(cleared == 50, Game.timer_mode);

        static char Look(LevelButton button)
        {
            // A locked button must show neither badges nor a number. If it does, the question mark
            // matches no expected string and the test fails.
            if (!button.but.Enabled) return button.mobileBadges.Active || button.levelText.Content != " " ? '?' : 'L';
            var letter = button.mobileCompletedBadge.IsLive ? 'c' : 'n';
            if (!button.mobileStarBadge.IsLive) return letter;
            // The badge is live for a card level whether or not the card is found; only its sprite
            // tells the two apart.
            return button.mobileStarBadge.Get<Image>().Sprite == button.starGotSprite ? '*' : char.ToUpperInvariant(letter);
        }
    }

    [Fact]
    public void TimerModeShowsTheTimesAndLightsItsButtonWhicheverWayItIsSwitched()
    {
        using var game = AtTitle(cleared: 50);
        // Times are stored from index 0, so this is level 42.
        Game.levelTimes[41] = 65.5f;
        game.Open("Map_World5");
        var button = Scene.Get("Timer Button").Get<MapUIButton>();
        // Null only if both are missing.
        Assert.Null(Scene.Find("Best Time") ?? Scene.Find("Total Time"));

        game.Tap(T);
        game.Run(0.2f);
        Assert.Equal("1:05.50", ButtonOf(42).mobileTimerWrapText.Get<Text>().Content);
        Assert.Equal(10, Scene.Where(entity => entity.Name == "Best Time").Count);
        // The 49 levels without a time count as ten minutes each, which makes 8:10:00; level 42
        // adds 1:05.50.
        Assert.Equal("8:11:05.50", Scene.Get("Total Time Text").Get<Text>().Content);
        Assert.Same(button.on_sprite, button.Entity.Get<Image>().Sprite);

        game.Tap("Timer Button");
        game.Run(0.2f);
        Assert.Null(Scene.Find("Best Time") ?? Scene.Find("Total Time"));
        Assert.Same(button.off_sprite, button.Entity.Get<Image>().Sprite);
    }

    [Theory]
    [InlineData(PlatformKind.Desktop)]
    [InlineData(PlatformKind.Android)]
    public void NoInputStartsALockedLevel(PlatformKind platform)
    {
        using var game = AtTitle(cleared: 2, platform: platform).Open("Map_World1");
        var pad = Input.PlugInGamepad();

        // Two levels are cleared, so 3 is the last open one. Each of these four inputs tries to
        // get past it.
        game.Tap(Right);
        game.Tap(pad, PadButton.DpadRight);
        game.Tap(ButtonOf(4).Entity);
        game.Tap("Right Arrow");
        Assert.Equal(3, SelectedLevel);

        // Puts the selection on a locked level by force, so that the confirm presses are tested by
        // themselves.
        EventSystem.Current!.Selected = ButtonOf(4).Entity;
        game.Tap(Enter, Space);
        game.Tap(pad, PadButton.A);
        game.Run(1);
        Assert.Equal("Map_World1", Scene.Name);
        Assert.Same(ButtonOf(4).locked_sprite, ButtonOf(4).img.Sprite);

        // An open level still starts, which shows that the map was taking input all along.
        game.Tap(ButtonOf(2).Entity);
        game.Reach("Level2");
    }

    [Fact]
    public void APressCountsOnlyOnceTheMapIsReadyAndOnlyTheFirstWayOutIsTaken()
    {
        using var game = AtTitle(cleared: 2);
        // Loaded directly, because Open would wait until the map is ready.
        Scene.Load("Map_World1");
        game.Run(0.2f);
        game.Tap(Enter, Escape);
        Assert.False(MapFrame.OfScene.buttonPressed);

        game.Run(0.3f);
        // All three keys lead somewhere, and the first must win: P here, and Enter in the second
        // round, which starts level 3.
        game.Tap(P, Enter, Escape);
        game.Reach("character_select");
        game.Tap(Escape);
        game.Reach("Map_World1").Tap(Enter, P, Escape);
        game.RunUntil(() => Scene.Name != "Map_World1");
        Assert.Equal("Level3", Scene.Name);
    }

    [Fact]
    public void OnlyAFreshSidewaysPressReachesAnArrow()
    {
        using var game = AtTitle(cleared: 50).Open("Map_World3");
        game.Run(1.5f);
        game.Tap([.. Enumerable.Repeat<KeyboardKey[]>([Down, Up, Up, Down, Down], 4).SelectMany(keys => keys)]);
        // Resting the pointer on an arrow must not select or follow it either.
        Input.Pointer.Set(Scene.Get("Left Arrow").Get<UiRect>().ScreenCenter, down: false);
        game.Step();
        game.Hold(Right);
        // Long enough for the repeats to run to level 30, where a held key has to stop. Only the
        // new press below goes on to the next map.
        game.Run(3);
        game.Hold(Right, false);
        game.Step();
        Assert.Equal(("Map_World3", 30), (Scene.Name, SelectedLevel));

        game.Tap(Right);
        game.Reach("Map_World4");
    }

    [Fact]
    public void AnArrowsSideCountsForTheNextMapOnly()
    {
        using var game = AtTitle(cleared: 25).Open("Map_World3");
        game.Tap("Left Arrow");
        // Stops in the frame the map appears, while the camera is still off to the side it slides
        // in from.
        game.RunUntil(() => Scene.Name == "Map_World2");
        Assert.True(Camera.Main.Entity.Position.X > 40);
        Assert.True(Game.curvePos > 0.04f);
        game.Reach("Map_World2");
        // Arriving from the right selects the map's last level; arriving from the left, further
        // down, selects its first.
        Assert.Equal(20, SelectedLevel);

        game.Tap("Right Arrow");
        game.RunUntil(() => Scene.Name == "Map_World3");
        Assert.True(Camera.Main.Entity.Position.X < -40);
        game.Reach("Map_World3");
        Assert.Equal(21, SelectedLevel);

        game.Tap("Possum Button");
        game.Reach("character_select").Tap("Back Button");
        game.RunUntil(() => Scene.Name == "Map_World3");
        // Coming from the character screen, the earlier arrow no longer counts: the camera starts
        // in the middle and the next level to play, 26, is selected.
        Assert.Equal(0, Camera.Main.Entity.Position.X);
        Assert.True(Game.curvePos < 0.01f);
        game.Reach("Map_World3");
        Assert.Equal(26, SelectedLevel);
    }

    /// <summary>
    /// With 15 cleared, 13 is open on this map. Level 19 is locked and level 4 is on another map,
    /// so both fall back to 16.
    /// </summary>
    [Theory]
    [InlineData(13, 13)]
    [InlineData(19, 16)]
    [InlineData(4, 16)]
    public void ComingHomeSelectsTheLevelJustPlayedIfItIsOpenOnThisMap(int played, int selected)
    {
        using var game = AtTitle(cleared: 15);
        Game.mapEnterPause = true;
        Game.lastLevelPlayed = played;
        game.Open("Map_World2");
        Assert.Equal(selected, SelectedLevel);
    }

    /// <summary>
    /// On Switch the two buttons of each pair trade places.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Desktop, PadButton.A, PadButton.B, PadButton.X, PadButton.Y)]
    [InlineData(PlatformKind.Switch, PadButton.B, PadButton.A, PadButton.Y, PadButton.X)]
    public void AGamepadWorksEveryScreen(
        PlatformKind platform, PadButton confirm, PadButton back, PadButton timer, PadButton characters)
    {
        using var game = AtTitle(cleared: 50, cards: 3, platform);
        var pad = Input.PlugInGamepad();
        game.Tap(pad, PadButton.Start);
        game.Reach("Map_World5").Tap(pad, timer);
        Assert.True(Game.timer_mode);

        game.Tap(pad, characters);
        game.Reach("character_select").Tap(pad, PadButton.DpadRight);
        game.Tap(pad, confirm);
        game.Run(1);
        // Choosing a character does not leave the screen; that takes the back button.
        Assert.Equal(("character_select", 1), (Scene.Name, Game.character));

        game.Tap(pad, back);
        game.Reach("Map_World5").Tap(pad, back);
        // The first map opens on level 10 here, so one step left gives 9.
        game.Reach("Title").Open("Map_World1").Tap(pad, PadButton.DpadLeft);
        game.Tap(pad, confirm);
        game.Reach("Level9");
    }
}
