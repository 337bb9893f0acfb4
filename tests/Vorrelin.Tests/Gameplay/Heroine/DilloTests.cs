/*
 * Drives the walking heroine through small drawn levels in the Hundred layout and checks her
 * steering, jumps, falls, barrel shots and wins. Tests go through Open, and most then call Begin
 * to get past her entrance before keys are held or tapped. A cell is 2 units wide and high, and
 * the bottom row is centred on y = 0, so she stands on a floor at y = 2.5. A positive move_y is
 * downward speed.
 */
namespace Vorrelin.Tests;

/// <summary>The heroine who walks, and jumps on a press.</summary>
public sealed class DilloTests
{
    const string Yard = """
        ..............
        ..............
        ..............
        ..............
        .@............
        ##############
        """;

    /// <summary>
    /// The bottom row ends after three cells, so a step off the edge leads out of the world and not
    /// to a floor.
    /// </summary>
    const string Cliff = """
        .@......
        ###.....
        ###.....
        ###.....
        ###.....
        """;

    /// <summary>
    /// The hop's 3 is the column of the H, counted from 0. PlayRoute follows the route section.
    /// </summary>
    const string Win = """
        ......
        ......
        ...H..
        .@C...
        ######
        [route]
        stay 3; hop 3
        """;

    static Playtest Open(string level, string scene = "Level1") => new(level, scene, layout: Layout.Hundred);

    /// <summary>How far above her present place she gets in a time.</summary>
    static float Climb(Playtest game, float seconds)
    {
        // The peak starts at her present height, so the result is 0 and not negative when she only
        // falls. The loop counts 60 steps to the second: 0.03 s gives 2 steps and 0.12 s gives 8.
        var (start, peak) = (game.Position.Y, game.Position.Y);
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            game.Step();
            peak = MathF.Max(peak, game.Position.Y);
        }
        return peak - start;
    }

    [Fact]
    public void TheEntranceIgnoresPressesAndEndsWithTheViewThatTheLevelAsksFor()
    {
        using var game = Open($"world meadow\nview 20\n[grid]\n{Yard}");
        game.Tap(KeyboardKey.Space);
        game.Run(1.65f);
        game.Tap(KeyboardKey.Space);
        Assert.False(game.Heroine.IsInControl);

        // A press during the entrance must not be stored up either: she does not rise in the
        // second after it, though she gains control within it.
        Assert.Equal(0, Climb(game, 1), 0.01);

        Assert.True(game.Heroine.IsInControl);
        Assert.Null(Scene.Find(Names.StartPrompt));
        // Half the view's height is the distance times the tangent of half the field of view, so
        // twice that must be the 20 that the level asks for.
        var slope = MathF.Tan(Scene.Get<Camera>().FieldOfView / 2 * Maths.ToRadians);
        Assert.Equal(20, 2 * Scene.Get<FollowCamera>().Distance * slope, 0.01);
    }

    [Fact]
    public void OnlyAAndDSteerAndTheLatestPressWins()
    {
        using var game = Open(Yard).Begin();
        // Keys stay held from one call to the next. D is still down when A is pressed, which shows
        // that the latest press wins, and still down when A is released, which shows that she
        // stops and does not go back to D.
        float SpeedWith(KeyboardKey key, bool down = true)
        {
            game.Hold(key, down);
            game.Run(0.8f);
            return game.Heroine.move_x;
        }

        Assert.Equal(0, SpeedWith(KeyboardKey.Right));
        Assert.Equal(5.4f, SpeedWith(KeyboardKey.D));
        Assert.Equal(-5.4f, SpeedWith(KeyboardKey.A));
        Assert.Equal(0, SpeedWith(KeyboardKey.A, down: false));
        Assert.Equal(-1, game.Heroine.skin.Forward.Z, 0.01);
    }

    [Theory]
    [InlineData("", true, 3.7f, 4.1f)]
    [InlineData("", false, 0.5f, 1.3f)]
    [InlineData("1,1.7 = bubble", false, 3.8f, 6)]
    public void LettingGoCutsAJumpShortButNotALaunch(string legend, bool holds, float least, float most)
    {
        using var game = Open($"{Yard}\n[legend]\n{legend}").Begin();
        game.Hold(KeyboardKey.Space);
        // The bubble case gets 8 steps before the release, so that the launch has already
        // happened. She is still rising when this ends, so the two climbs add up to her whole
        // height above the floor.
        var climb = Climb(game, legend == "" ? 0.03f : 0.12f);

        game.Hold(KeyboardKey.Space, holds);

        Assert.InRange(climb + Climb(game, 1), least, most);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void AThirdPressWaitsBrieflyForTheLanding(float height, bool jumpsAgain)
    {
        using var game = Open(Yard).Begin();
        var floor = game.Position.Y;
        game.Hold(KeyboardKey.Space);
        game.Run(0.35f);
        game.Hold(KeyboardKey.Space, false);
        game.Tap(KeyboardKey.Space);
        Assert.True(game.Heroine.doubleJumping);
        // She is on her way down from the double jump here. A press 1 unit above the floor is
        // remembered until she lands, while one at 3 units has lapsed by then.
        game.RunUntil(() => game.Heroine.move_y > 0 && game.Position.Y < floor + height);

        game.Hold(KeyboardKey.Space);
        game.Run(0.5f);

        Assert.Equal(jumpsAgain, game.Position.Y > floor + 2);
    }

    [Fact]
    public void OffALedgeSheFallsFromRestAndDiesASecondBelowTheWorld()
    {
        using var game = Open(Cliff).Begin();
        game.Hold(KeyboardKey.D);
        game.RunUntil(() => !game.Heroine.onGround);
        game.Run(0.05f);
        // Gravity must not have built up speed while she stood: 0.05 s after the edge she falls at
        // 5 at most.
        Assert.InRange(game.Heroine.move_y, 0, 5);

        game.RunUntil(() => game.Position.Y < 0);
        // Still alive 0.9 s after passing y = 0 and dead within 0.2 s more, which puts her death
        // at about one second. The camera lets go of her before that.
        game.Run(0.9f);
        Assert.False(game.Heroine.dead);
        Assert.Null(Scene.Get<FollowCamera>().Target);

        game.RunUntil(() => game.Heroine.dead, 0.2f);
        var loads = game.Engine.SceneLoads;
        game.RunUntil(() => game.Engine.SceneLoads > loads, 2);
        Assert.Equal("Level1", Scene.Name);
    }

    [Fact]
    public void CatchingALedgeByItsCornerSheStandsOnItAndWalksOn()
    {
        using var game = Open("..........\n..........\n..########\n.@########\n##########").Begin();
        game.Hold(KeyboardKey.D);
        game.Run(0.5f);
        game.Hold(KeyboardKey.Space);

        game.RunUntil(() => game.Position.X > 6, 2);

        // The wall is two cells high above the floor, so its top is at 2 * 2 + 1 = 5, and she
        // stands 1.5 above it.
        Assert.Equal(6.5f, game.Position.Y, 0.001);
    }

    [Fact]
    public void JumpingBackIntoTheWorldInTimeSavesHer()
    {
        using var game = Open(".@..\n##..").Begin();
        game.Hold(KeyboardKey.D);
        game.RunUntil(() => game.Position.Y < -0.3f);
        game.Hold(KeyboardKey.A);
        game.Hold(KeyboardKey.Space);
        // Longer than the second after which a fall kills, so she is alive because she got back
        // and not because time is left.
        game.Run(1.5f);

        Assert.False(game.Heroine.dead);
        Assert.NotNull(Scene.Get<FollowCamera>().Target);
    }

    [Fact]
    public void ABarrelShootsHerAtHerOwnSpeedAndGivesHerSizeBack()
    {
        using var game = Open($"{Yard}\n[legend]\n1,3 = barrel fixed=right strength=40").Begin();
        game.Hold(KeyboardKey.Space);
        game.RunUntil(() => game.Heroine.IsInBarrel, 1);
        game.Hold(KeyboardKey.Space, false);
        game.Run(0.5f);
        Assert.Equal(0.5f, game.Heroine.Entity.LocalScale.X);

        game.Tap(KeyboardKey.Space);

        // The barrel's strength is 40, yet she must leave it at exactly 16.
        game.RunUntil(() => game.Heroine.move_x == 16, 0.2f);
        game.RunUntil(() => game.Heroine.onGround, 2);
        Assert.Equal((1, 2.5f), (game.Heroine.Entity.LocalScale.X, MathF.Round(game.Position.Y, 1)));
    }

    [Theory]
    [InlineData(10, "Level11", true)]
    [InlineData(50, "Level51", true)]
    [InlineData(51, "Level52", false)]
    [InlineData(20, "World2Cutscene", true)]
    [InlineData(80, "World5Cutscene", false)]
    [InlineData(100, "EndCutscene", false)]
    public void AWinLeadsOnAndRecordsOnlyWhatHasASlot(int level, string next, bool hasSlot)
    {
        using var game = Open(Win, LevelNumbers.SceneOf(level));
        Game.timer_mode = true;
        // Timer mode is switched on after the level was opened, so the level is loaded again to
        // start with it. The bosses are added after that, since they have to be in the new scene.
        Scene.Load(Scene.Name);
        game.Step();
        AddIdleBosses();
        // A copy, so that the comparison at the end is with the times from before the win.
        var times = Game.levelTimes.ToArray();

        Assert.Null(game.PlayRoute().Failure);
        game.Step();

        Assert.Equal((next, level), (Scene.Name, Game.highest_level));
        // Stars are stored from index 0, so level 20 marks index 19. IndexOf gives -1 when no star
        // was recorded, as for level 51.
        Assert.Equal(hasSlot ? level - 1 : -1, Game.stars_got.IndexOf('1'));
        Assert.Equal(hasSlot, !times.SequenceEqual(Game.levelTimes));
    }

    [Fact]
    public void SteppingOffALedgeIntoTheHoopSheLandsBeforeSheDances()
    {
        using var game = Open(".@....\n##....\n##.H..\n##....\n######").Begin();
        game.Hold(KeyboardKey.D);

        game.RunUntil(() => game.Heroine.exitDance, 3);

        // The hoop hangs a row above the floor's air, so an early dance would show as a height
        // above 2.5.
        Assert.Equal(2.5f, game.Position.Y, 0.1);
    }

    [Fact]
    public void WinningInAnArenaFreesTheCamera()
    {
        using var game = Open(Yard, "Level40");
        AddIdleBosses();
        game.Begin();
        // The yard, and a cell and a half past either end, where she walks up to the unseen wall.
        Assert.Equal(new Vector2(28 + 2 * 3, 12), Scene.Get<FollowCamera>().Confines?.Size.Xy());

        // Set by hand, so the test needs neither a hoop nor a beaten boss.
        game.Heroine.levelClear = true;
        game.Run(0.1f);

        Assert.Null(Scene.Get<FollowCamera>().Confines);
    }

    /// <summary>A level with an arena's number needs someone for her first press to wake.</summary>
    static void AddIdleBosses()
    {
        foreach (var name in (string[])["EyeBoss", "StickyHandBoss", "PhoneBoss", "King Cloud"])
            Scene.Add(new Entity(name).With(new IdleBoss()));
    }

    /// <summary>
    /// Answers the wake-up call and does nothing, so no fight disturbs the test.
    /// </summary>
    sealed class IdleBoss : Component, IBoss
    {
        public void moveGo() { }
    }
}
