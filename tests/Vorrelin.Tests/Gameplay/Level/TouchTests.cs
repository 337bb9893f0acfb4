/*
 * Drives the on-screen controls of an Android game by setting pointers at the places of named
 * controls and stepping until the heroine responds. Most tests begin with Started, which waits,
 * taps the middle of the screen and checks that she has emerged, so that steering can begin at
 * once. A pointer keeps its last state from step to step, so a held thumb must be lifted by a
 * second Set. What is visible is judged through ShownLayouts.
 */
using static Vorrelin.Tests.InterfaceActions;

namespace Vorrelin.Tests;

public class TouchTests
{
    const string Yard = """
        ..............................
        ...............@..............
        ##############################
        """;

    /// <summary>
    /// The query runs anew at each use, so it gives the state after the latest step. The layout is
    /// read from the text of each control's entity, and an empty result means that no control was
    /// found.
    /// </summary>
    static IEnumerable<string> ShownLayouts => Scene.FindAll<KelbOnScreenButt>()
        .Select(control => control.Entity.ToString().Contains("Tablet") ? "Tablet" : "Normal").Distinct();

    /// <summary>
    /// At a height of 1000 the two widths lie on either side of the switch between layouts: a ratio
    /// of 1.77 is Normal and 1.769 is Tablet.
    /// </summary>
    [Theory]
    [InlineData(1770, "Normal")]
    [InlineData(1769, "Tablet")]
    public void TheControlsOfTheScreensLayoutShowFromTheFirstTapButNotWhilePaused(int width, string layout)
    {
        using var game = new Playtest(Yard, platform: PlatformKind.Android);
        game.ReopenAt(width, 1000);
        game.Run(2.1f);
        Assert.Empty(ShownLayouts);
        game.Tap(Screen.Size / 2);
        Assert.Equal([layout], ShownLayouts);

        game.Tap("Pause Button");
        game.Run(0.9f);
        Assert.Empty(ShownLayouts);
        game.Tap("Resume Button");
        Assert.Equal([layout], ShownLayouts);
    }

    [Fact]
    public void ADesktopNeverShowsThem()
    {
        using var game = new Playtest(Yard).Begin();
        Assert.Empty(ShownLayouts);
        Assert.Null(Input.Gamepad);
    }

    [Fact]
    public void OneThumbSlidesFromLeftToRightWhileTheOtherDoubleJumps()
    {
        using var game = Started();
        Input.Pointer.Set(PointOf("Left"), down: true);
        game.RunUntil(() => game.Heroine.move_x < -5);
        Input.Pointer.Set(PointOf("Right"), down: true);
        // Waits for the part of the jump in which a second one is allowed, since the next press
        // gets a single step to become a double jump.
        game.RunUntil(() => game.Heroine is { move_x: > 5, canDoubleJump: true, jumping: true, jumpStart: false });

        // The second pointer jumps while the first stays down on Right, so move_x must hold above
        // 5.
        Input.Pointers[1].Set(PointOf("Jump"), down: true);
        game.Step();
        Assert.True(game.Heroine is { doubleJumping: true, move_x: > 5 });

        Input.Pointer.Set(PointOf("Right"), down: false);
        game.RunUntil(() => game.Heroine.move_x == 0, atMost: 1);
    }

    [Fact]
    public void AThumbLiftedDuringThePauseDoesNotSteerAfterIt()
    {
        using var game = Started();
        var right = PointOf("Right");
        Input.Pointer.Set(right, down: true);
        game.Run(0.3f);
        game.Tap(KeyboardKey.Escape);
        // The release happens while the game is paused, and steering must still have noticed it
        // after the resume.
        Input.Pointer.Set(right, down: false);
        game.Run(0.9f);
        game.Tap("Resume Button");
        game.RunUntil(() => game.Heroine.move_x == 0, atMost: 1);
        Assert.False(Scene.Get<LevelPauser>().paused);
    }

    [Fact]
    public void ControlsThatAreSwitchedOffAreUnseenButStillSteer()
    {
        using var game = Started();
        var face = Scene.Get("Left").Child("Face").Get<Image>();
        Assert.Equal(1, face.Color.A);
        Game.on_screen_controls = false;
        Input.Pointer.Set(PointOf("Left"), down: true);
        // Steering is awaited first, so the face is read after steps have run with the setting
        // off.
        game.RunUntil(() => game.Heroine.move_x < -5);
        Assert.Equal(0, face.Color.A);
    }

    [Fact]
    public void TheTapMarkerLandsUnderTheFingerAtAnyScale()
    {
        using var game = Started();
        game.ReopenAt(2000, 1000);
        game.Tap(new Vector2(1500, 700));
        Assert.InRange(Vector2.Distance(new Vector2(1500, 700), PointOf("Marker")), 0, 0.1f);
    }

    [Fact]
    public void ALevelIsPlayedFromItsPromptToTheNextLevelByTouchAlone()
    {
        const string Level = """
            ...........
            .....C.H...
            ...........
            ..@........
            ###########
            """;
        using var game = Started(Level, "Level3");
        foreach (var x in (float[])[Scene.Get<Collectible>().Entity.Position.X, Scene.Get<Goal>().Entity.Position.X])
        {
            // Taken before the run, because pageGot changes during it. The first pass waits for
            // the page and the second, which starts with it, for the level's end.
            var had = game.Heroine.pageGot;
            game.RunUntil(() => SteerToward(x) && (had ? game.Heroine.levelClear : game.Heroine.pageGot), atMost: 20);
        }
        Input.Pointer.Set(Screen.Size / 2, down: false);
        game.RunUntil(() => Scene.Find("Prompts") != null);
        Assert.Empty(ShownLayouts);
        game.Tap(Screen.Size / 2);
        game.RunUntil(() => Scene.Name == "Level4", atMost: 2);
        Assert.True(Game.HasCard(3));

        // Called from the condition of RunUntil, so it steers anew at each check. It returns true
        // so that the && goes on to the real condition.
        bool SteerToward(float x)
        {
            // Aims at where she will be in 0.15 seconds, so that she brakes in time: with 1 unit
            // to go at a speed of 10 the miss is 1 - 1.5 = -0.5, and Left is pressed.
            var miss = x - game.Position.X - game.Heroine.move_x * 0.15f;
            if (ShownLayouts.Any()) Input.Pointer.Set(PointOf(miss > 0 ? "Right" : "Left"), down: MathF.Abs(miss) > 0.3f);
            return true;
        }
    }

    /// <summary>
    /// The caller owns the game and must dispose of it.
    /// </summary>
    static Playtest Started(string level = Yard, string scene = "LevelTest")
    {
        var game = new Playtest(level, scene, PlatformKind.Android);
        game.Run(2.1f);
        game.Tap(Screen.Size / 2);
        Assert.True(game.Heroine.HasEmerged);
        return game;
    }
}
