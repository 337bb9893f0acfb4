/*
 * Drives the heroine who bounces by herself and checks her jumps, steering, rebounds, death, wins
 * and barrels. Begin takes her past the entrance; the tests of wins let Autoplay step along the
 * route drawn into the level instead. Heights and speeds follow one convention: a cell is 2 units,
 * and a negative move_y is upward. SceneLoads is 1 while the first level runs, so 2 means that she
 * has moved on or reloaded.
 */
namespace Vorrelin.Tests;

public sealed class GuyTests
{
    /// <summary>
    /// Wide enough for the steering test: 0.6 s at speed 10 is 6 units, or three cells.
    /// </summary>
    const string Field = """
        ....................@.......................
        ############################################
        """;

    const string Court = """
        ......H..
        .@.......
        #########
        """;

    /// <summary>
    /// Her height on the floor of the bottom row, whose top is at y = 1.
    /// </summary>
    const float Resting = 2.5f;

    [Theory]
    [InlineData(false, 8.2f, 1.18f)]
    [InlineData(true, 16.4f, 2.2f)]
    public void SheBouncesByHerselfAndDoubleJumpsOnce(bool doubleJumps, float height, float seconds)
    {
        using var game = new Playtest(Field, fps: 50).Begin();
        game.RunUntil(() => game.Heroine.canDoubleJump);
        var (top, began) = (0f, Time.Now);
        // Waits until her rise is nearly spent, so that a double jump adds its full height: 8.2 +
        // 8.2 = 16.4.
        game.RunUntil(() => Climbs() && game.Heroine.move_y > -1);
        game.Hold(KeyboardKey.Space, doubleJumps);
        game.RunUntil(() => Climbs() && game.Heroine.move_y > 10);
        if (doubleJumps) game.Hold(KeyboardKey.Space, false);
        // A second press in the same flight. If it gave another jump, move_y would turn negative
        // in mid-air and the measured time would fall short of 2.2 s.
        if (doubleJumps) game.Tap(KeyboardKey.Space);
        game.RunUntil(() => game.Heroine.move_y < 0);

        Assert.Equal(height, top - Resting, 0.1f);
        Assert.Equal(seconds, (float)(Time.Now - began), 0.05f);

        // Records the highest point as a side effect and is true in practice, as she stays above y
        // = 0. It has to stand first in each condition, or && would skip it on some frames.
        bool Climbs() => (top = MathF.Max(top, game.Position.Y)) > 0;
    }

    [Fact]
    public void SheRestsUntilAPressAfterHerEntranceAndHasNoDoubleJumpAtFirst()
    {
        // No Begin here, because the entrance itself is under test. The press at 0.6 s comes too
        // early and is not remembered, so five seconds later she has still not emerged.
        using var game = new Playtest(Field);
        game.Run(0.6f);
        game.Tap(KeyboardKey.Space);
        game.Run(5);
        Assert.Equal((false, Resting), (game.Heroine.HasEmerged, game.Position.Y));

        game.Tap(KeyboardKey.Space);
        game.Run(0.4f);
        game.Tap(KeyboardKey.Space);
        Assert.True(game.Heroine is { jumping: true, doubleJumping: false });

        game.RunUntil(() => game.Heroine.canDoubleJump);
        game.Tap(KeyboardKey.Space);
        Assert.Equal(-12.8f, game.Heroine.move_y, 0.01f);
    }

    [Fact]
    public void EveryDeviceSteersAndAReleaseCountsWhileAnotherIsHeld()
    {
        using var game = new Playtest(Field).Begin();
        var pad = Input.PlugInGamepad();
        Expect(10, () => pad.Set(PadButton.DpadRight, true));
        Expect(10, () => game.Hold(KeyboardKey.Left));
        Expect(-10, () => pad.Set(PadButton.DpadRight, false));
        Expect(0, () => game.Hold(KeyboardKey.Left, false));
        Expect(-10, () => pad.SetStick(new Vector2(-0.5f, 0)));
        Expect(-10, () => game.Hold(KeyboardKey.D));
        Expect(0, pad.Unplug);

        // Changes pile up from one call to the next. With the pad's right held, Left alters
        // nothing until the pad lets go, and then she turns to -10. At the end D is still down
        // when the pad is unplugged, and she stops.
        void Expect(float speed, Action change)
        {
            change();
            game.Run(0.6f);
            Assert.Equal(speed, game.Heroine.move_x);
        }
    }

    [Fact]
    public void WallsAndCeilingsThrowHerBack()
    {
        using var game = new Playtest("""
            ######
            .....#
            .@...#
            ######
            """).Begin();
        // The ceiling is 4 units above the floor, too low for a free bounce of 8.2, so such a fast
        // fall this soon is the ceiling's doing.
        Assert.InRange(game.RunUntil(() => game.Heroine.move_y > 15), 0, 0.2f);
        game.Hold(KeyboardKey.Right);
        game.RunUntil(() => game.Heroine.move_x < 0);
        // Right is still held, so the wall alone turned her. Its face is at x = 9, half a unit
        // beyond her.
        Assert.InRange(game.Position.X, 8, 8.51f);
    }

    [Theory]
    [InlineData(".@..............", @"##\.............", @"###\............", @"####\...........", KeyboardKey.Right, 15)]
    [InlineData("..............@.", "............./##", "............/###", ".........../####", KeyboardKey.Left, -15)]
    public void SheRollsDownASlopeAndBouncesOnAtItsFoot(
        string start, string top, string middle, string foot, KeyboardKey key, float speed)
    {
        using var game = new Playtest($"{start}\n{top}\n{middle}\n{foot}\n################").Begin();
        game.Hold(key);
        // A short nudge takes her over the edge. The key is then released, so the speed of 15
        // comes from the slope and not from steering.
        game.Run(0.18f);
        game.Hold(key, false);
        game.RunUntil(() => game.Heroine is Guy { IsOnSlope: true });
        // Equal speeds across and down are a slope of 45 degrees.
        game.RunUntil(() => game.Heroine.move_x == speed && game.Heroine.move_y == 15, atMost: 0.5f);
        game.RunUntil(() => game.Position.Y < 3 && game.Heroine.move_y < -20, atMost: 0.5f);
    }

    [Theory]
    [InlineData(".@^^^^^^^\n#########")]
    [InlineData(".@.......\n##.......")]
    public void ADeathFreezesTheGameAndReloadsWithNothingSaved(string level)
    {
        using var game = new Playtest(level, "Level4").Begin();
        game.Hold(KeyboardKey.Right);
        game.RunUntil(() => game.Heroine.dead);
        var frozenAfter = game.RunUntil(() => Time.Scale == 0);
        // RunUntil goes on counting while the game's own time stands still, so the freeze can be
        // measured: 0.1 s before it, 0.15 s of it and about 0.43 s after it make 0.68.
        var frozenFor = game.RunUntil(() => Time.Scale == 1);
        var reloadAfter = game.RunUntil(() => game.Engine.SceneLoads == 2);

        Assert.Equal(0.1f, frozenAfter, 0.02f);
        Assert.Equal(0.15f, frozenFor, 0.02f);
        Assert.Equal(0.68f, frozenAfter + frozenFor + reloadAfter, 0.05f);
        Assert.True(Scene.Name == "Level4" && Game.enterFromRestart && !game.Heroine.dead);
        Assert.Empty(Directory.GetFiles(game.Options.DataFolder, "*.IS", SearchOption.AllDirectories));
    }

    [Fact]
    public void APauseInTheFrameOfAReloadDoesNotStopTheNextScene()
    {
        using var game = new Playtest(".@^^^^^^^\n#########", fps: 50).Begin();
        game.Run(2);
        game.Hold(KeyboardKey.Right);
        game.RunUntil(() => game.Heroine.deathTimer >= 0.5f);
        game.Hold(KeyboardKey.Escape);
        game.Step();
        // The pause and the decision to leave fall in the same frame. The next step must load the
        // scene and set the time scale back to 1, or the new scene would start frozen.
        Assert.Equal((true, 0), (game.Heroine.exitScene, Time.Scale));
        game.Step();
        Assert.Equal((2, 1), (game.Engine.SceneLoads, Time.Scale));
    }

    [Theory]
    [InlineData("Level4", 0, 4, "Level5")]
    [InlineData("Level4", 20, 20, "Level5")]
    [InlineData("LevelTest", 0, 0, "Level1")]
    [InlineData("Test1", 0, 1, "Test1")]
    public void FallingThroughTheHoopSavesAndMovesOn(string scene, int highestBefore, int highestAfter, string next)
    {
        using var game = new Playtest($"{Court}\n[route]\nstay 3; hop 6; stay 6", scene);
        Game.highest_level = highestBefore;
        Game.timer_mode = true;
        // The time limit ends the loop if the route fails, so the test then fails on an assert and
        // does not hang.
        var player = new Workbench.Autoplay(game);
        while (!game.Heroine.exitDance && Time.Now < 30) player.Step();

        // Checked as the dance begins, about 1.44 s before the next scene, so saving does not wait
        // for the scene change.
        Assert.Equal(highestAfter, Game.highest_level);
        Assert.True(File.Exists(Plugins.SaveManager.saveDataPath));
        Assert.Equal(1.44f, game.RunUntil(() => game.Engine.SceneLoads == 2), 0.05f);
        Assert.Equal(next, Scene.Name);
    }

    [Fact]
    public void AWalkerThatReachesHerWhileSheDancesCannotUndoTheWin()
    {
        using var game = new Playtest("""
            .......H.....
            .@..........W
            #############
            [route]
            stay 3; hop 7; stay 7
            """, "Level4");
        var player = new Workbench.Autoplay(game);
        while (!game.Heroine.exitDance && Time.Now < 30) player.Step();
        var nearest = float.MaxValue;
        while (game.Engine.SceneLoads == 1 && Time.Now < 40)
        {
            // Without this distance the test would also pass if the walker never arrived. The loop
            // ends with the scene, since the enemy belongs to it.
            nearest = MathF.Min(nearest, MathF.Abs(Scene.Get<Enemy>().Entity.Position.X - game.Position.X));
            game.Step();
        }

        Assert.InRange(nearest, 0, 1);
        Assert.Equal("Level5", Scene.Name);
    }

    [Theory]
    [InlineData("fixed=right", 0, 20, 0)]
    [InlineData("fixed=down strength=12", 0, 0, 12)]
    [InlineData("", 1, -20, 0)]
    [InlineData("clockwise", 1, 20, 0)]
    public void ABarrelHoldsHerUntilAPressAndShootsWhereItPoints(string settings, int facing, float x, float y)
    {
        using var game = new Playtest(
            $".....b.....\n...........\n...........\n.....@.....\n###########\n[legend]\nb = barrel {settings}").Begin();
        game.RunUntil(() => game.Heroine.IsInBarrel);
        game.Run(0.5f);
        Assert.Equal(new Vector3(10, 9, 0), game.Position);

        var barrel = Scene.Get<barrelCannon>();
        // First away from the wanted facing and then back to it, so that the barrel has only just
        // turned there and will not move on before the press. A fixed barrel passes both waits at
        // once.
        game.RunUntil(() => !barrel.rotate || barrel.facing != facing);
        game.RunUntil(() => !barrel.rotate || barrel.facing == facing);
        // Gives the barrel time to finish its turn, so that its look and its aim agree.
        game.Run(0.45f);
        Assert.True(Vector3.Distance(barrel.Entity.Up, barrel.Aim) < 0.01f, "it shoots the way it looks");
        game.Tap(KeyboardKey.Space);
        game.Run(0.25f);
        // Down is positive, so the barrel that points down gives y = 12, its strength. The
        // sideways ones give 20 without a setting.
        Assert.Equal((x, y), (game.Heroine.move_x, game.Heroine.move_y));
    }
}
