/*
 * Tests the eye, the hand and the taxi, the bosses of Level20, Level40 and Level60 in the
 * hundred-level layout. Two tests play them with the level's route and with a heroine who never
 * steers. The others start from Watching, which makes her untouchable through teleporting, and
 * most then move her about with Put as bait or to set off triggers. Watching has to come first,
 * since Put and the Scene lookups act on the game it starts. RunUntil returns the seconds waited,
 * which the timing checks compare.
 */
namespace Vorrelin.Tests;

public class EyeHandTaxiTests
{
    /// <summary>The taxi lands on an island, whose four corners are all outer ones.</summary>
    const string Island = """
        world peaks
        origin -18.63,-17.25
        [grid]
        ............
        ............
        ......t.....
        ....#####...
        ....#####...
        ............
        ............
        .@..........
        ###.........
        [legend]
        t = taxi speed=7 FLAGS
        """;

    [Theory]
    [InlineData("Level20", "World2Cutscene")]
    [InlineData("Level40", "World3Cutscene")]
    [InlineData("Level60", "World4Cutscene")]
    public void TheRouteWinsAndTheStoryGoesOn(string scene, string next)
    {
        using var game = new Playtest(scene: scene, layout: Layout.Hundred, fps: 30, seed: 5);
        Assert.Null(game.PlayRoute().Failure);
        game.RunUntil(() => Scene.Name == next);
    }

    [Theory]
    [InlineData("Level20", true)]
    [InlineData("Level40", false)]
    [InlineData("Level60", true)]
    public void TheStartIsSafeAndAHeroineWhoNeverSteersDoesNotWin(string scene, bool dies)
    {
        using var game = new Playtest(scene: scene, layout: Layout.Hundred, fps: 30);
        var heroine = game.Heroine;
        var boss = Scene.Get<Boss>();
        var health = boss.health;
        game.Run(20);
        Assert.False(heroine.dead);

        game.Begin();
        while (!heroine.dead && Time.Now < 80) game.Step();
        // The boss must keep the health he had before Begin whether she dies or not. The limit of
        // 80 includes the twenty seconds before Begin, so the fight gets about sixty.
        Assert.Equal((dies, health), (heroine.dead, boss.health));
    }

    [Fact]
    public void TheEyeShootsAndChargesOnTimeAndItsThirdCrashKillsIt()
    {
        using var game = Watching("Level20");
        var eye = Scene.Get<EyeBoss>();
        Assert.Equal(6.7, game.RunUntil(() => Scene.Find<CannonBall>() != null), 0.15);
        Assert.Equal(3.4, game.RunUntil(() => eye.charge), 0.1);
        // The lunge stops 72 hundredths of the way from startPos to where she is when the charge
        // starts; with her 10 units off, that is 7.2 units along.
        var end = Vector3.Lerp(eye.startPos, game.Position, 0.72f);
        Assert.Equal(1.6, game.RunUntil(() => eye.health == 2), 0.05);
        Assert.InRange(Vector3.Distance(end, eye.Entity.Position), 0, 0.1f);

        game.RunUntil(() => eye.dead, atMost: 25);
        Assert.Equal(("Die", 3), (eye.ani.State, game.Heard.Count(clip => clip == EyeSounds.Crash)));
        Assert.Equal(2, game.RunUntil(() => game.Heroine.levelClear), 0.05);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEyeCrashesOnItsMarkAndALateWalkStillEscapes(bool walks)
    {
        using var game = Watching("Level20");
        var eye = Scene.Get<EyeBoss>();
        var mark = Scene.Get<EyeActing>().mark;
        game.RunUntil(() => eye.charge, atMost: 11);
        // She becomes vulnerable only once the charge has begun, so nothing earlier can kill her
        // and the lunge alone decides the outcome.
        game.Heroine.teleporting = false;
        game.Run(EyeBoss.LungeAt + 0.25f);
        Assert.True(mark.Active);
        game.Hold(KeyboardKey.A, walks);
        game.Run(0.65f);
        Assert.Equal(!walks, game.Heroine.dead);
        // Holds whether she walked or stayed, so the lunge goes for the mark and does not follow
        // her.
        Assert.Equal(mark.Position.X, eye.Entity.Position.X, 0.2);
    }

    [Fact]
    public void TheEyeFollowsHerUntilSheIsWithinTwelveUnits()
    {
        using var game = Watching("Level20");
        var eye = Scene.Get<EyeBoss>();
        game.Run(3);
        Put(game, game.Position with { X = 7 });
        game.Run(2);
        // Measured in X and Y only, because the eye keeps its own depth, which the next check
        // covers.
        Assert.Equal(12, Vector2.Distance(eye.Entity.Position.Xy(), game.Position.Xy()), 0.15);
        Assert.Equal(eye.startPos.Z, eye.Entity.Position.Z, 0.01);
    }

    [Fact]
    public void EverySlapLandsWithinItsMarkAndMissedChancesNeverRunOut()
    {
        using var game = Watching("Level40", fps: 30);
        var hand = Scene.Get<HandBoss>();
        var marks = Scene.Get<HandActing>().marks;
        for (var slap = 0; slap < 10; slap++)
        {
            StartleFly(game);
            // Single also proves that just one mark is lit. Its zone is taken before the slap
            // lands and compared with the sting's colliders afterwards, with 0.3 units to spare on
            // each side.
            var marked = marks.Single(mark => mark.Active).Child("Beam");
            var zone = marked.Get<MeshRenderer>().Mesh!.Bounds.Transformed(marked.Matrix);
            Assert.Equal(2.6, game.RunUntil(() => !hand.Threatens), 0.15);
            game.Run(0.1f);
            foreach (var deadly in hand.Entity.Child("Sting").FindAll<Collider>())
            {
                Assert.True(zone.Min.X - 0.3f < deadly.Bounds.Min.X && deadly.Bounds.Max.X < zone.Max.X + 0.3f);
                Assert.True(zone.Min.Y - 0.3f < deadly.Bounds.Min.Y && deadly.Bounds.Max.Y < zone.Max.Y + 0.3f);
            }
        }
        // Ten slaps outnumber the hand's four health, and since she never touches the bubble all
        // four must be left.
        Assert.Equal(4, hand.health);
    }

    [Fact]
    public void TheHandsBubbleHurtsItOncePerSlapAndOnlyWhileItIsStuck()
    {
        using var game = Watching("Level40");
        var hand = Scene.Get<HandBoss>();
        StartleFly(game);
        for (var end = Time.Now + HandBoss.SlapSeconds - 0.1f; Time.Now < end;)
        {
            // She is put back on the bubble before each step, at depth 0 to stay in the play
            // plane. Unbroken contact must still cost nothing while the hand threatens, and one
            // health in all.
            Put(game, hand.bubble.Position with { Z = 0 });
            game.Step();
            if (hand.Threatens) Assert.Equal(4, hand.health);
        }
        Assert.Equal((3, false), (hand.health, hand.bubble.Active));
        Assert.Equal((hand.defaultMat, "Float"), (hand.mr.Material, hand.ani.State));
    }

    [Fact]
    public void ATriggerEnteredDuringASlapStaysReady()
    {
        using var game = Watching("Level40");
        var hand = Scene.Get<HandBoss>();
        var first = Scene.Get<handBossTrigger>();
        var second = Scene.Spawn(
            () => new Entity("Trigger").With(new SphereCollider(1) { IsTrigger = true }, new handBossTrigger { boss = hand }),
            new Vector3(-6, 9, 0), Quaternion.Identity).Get<handBossTrigger>();
        first.next = second;
        StartleFly(game);
        Put(game, second.Entity.Position);
        game.RunUntil(() => !hand.charge);
        Assert.Equal((true, false, ArenaSides.Floor), (second.active, second.done, hand.lookDir));

        // Four units up takes her clear of the trigger's sphere of radius 1, so coming back counts
        // as a new entry, and this time the waiting trigger fires.
        Put(game, game.Position + Vector3.UnitY * 4);
        game.Run(0.1f);
        Put(game, second.Entity.Position);
        game.Run(0.1f);
        Assert.Equal((true, ArenaSides.LeftWall), (hand.charge, hand.lookDir));
    }

    /// <summary>
    /// Four corners bring the taxi back to the side it started with, so the fifth word repeats the
    /// first. The flag reverses the direction, and 12 frames a second checks that long steps do not
    /// carry it past a corner.
    /// </summary>
    [Theory]
    [InlineData("", 60, "left up right down left")]
    [InlineData("", 12, "left up right down left")]
    [InlineData("left", 30, "right up left down right")]
    public void TheTaxiDrivesRoundOuterCorners(string flags, int fps, string sides)
    {
        using var game = Watching("Level60", fps, Island.Replace("FLAGS", flags));
        Assert.Equal(sides, SidesDriven(game, 5));
    }

    [Fact]
    public void TheReverserSendsTheTaxiBackRoundTheRoom()
    {
        using var game = Watching("Level60");
        Assert.Equal("right up right down left up left down right", SidesDriven(game, 9));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void WhereverTheTaxiJumpsItLandsAndDrivesOn(int fps)
    {
        using var game = Watching("Level60", fps);
        var taxi = Scene.Get<TaxiBoss>();
        var room = new Bounds(new(-23.63f, -5.25f, -1), new(10.37f, 10.75f, 1));
        game.Run(4);
        for (var jump = 0; jump < 150; jump++)
        {
            taxi.jump();
            game.RunUntil(() => !taxi.chassis.jumping, atMost: 3);
            var landing = taxi.Entity.Position;
            var furthest = 0f;
            // The drive between jumps lasts from 0.6 to 2.68 seconds, so that jumps start from
            // many places. Jump 20, for example, gives 20 % 17 = 3 and 0.6 + 3 * 0.13 = 0.99
            // seconds, or 60 frames at 60 a second.
            for (var frame = 0; frame < fps * (0.6f + jump % 17 * 0.13f); frame++)
            {
                game.Step();
                // The greatest distance is kept, not the last, since a taxi that drives round may
                // end near its landing.
                furthest = MathF.Max(furthest, Vector3.Distance(landing, taxi.Entity.Position));
            }
            Assert.True(furthest > 1 && taxi.chassis.onGround && room.Contains(taxi.Entity.Position),
                $"jump {jump} ended at {landing}");
        }
    }

    [Fact]
    public void EachSwitchWorksInItsTurnAndCostsTheTaxiOneHealth()
    {
        using var game = Watching("Level60", fps: 30);
        var taxi = Scene.Get<TaxiBoss>();
        var traps = Scene.FindAll<TaxiTrap>().OrderBy(trap => trap.atHealth).ToList();
        Game.sound_disabled = true;
        // Cleared after sound is disabled, so clips from the opening do not count in the last
        // check.
        game.Heard.Clear();
        game.Run(1);
        for (var health = TaxiBoss.Hits; health > 0; health--)
        {
            Assert.Equal((health, health == 1), (taxi.health, taxi.smoke.Active));
            // Lowest atHealth first, and one trap fewer each round: at health 2 she enters only
            // the two lowest.
            foreach (var trap in traps.Take(health))
            {
                Put(game, trap.Entity.Position);
                game.Run(0.1f);
            }
            Put(game, new Vector3(-6, 3, 0));
            game.RunUntil(() => taxi.health < health, atMost: 30);
            // Thirty idle seconds give a wrong second loss time to show in the check at the top of
            // the loop. The last hit has no such wait, because the wreck is timed from it.
            if (health > 1) game.Run(30);
        }
        Assert.Equal(0.4, game.RunUntil(() => taxi.wreck.Active && !taxi.node_28.Active), 0.07);
        Assert.Equal(1.6, game.RunUntil(() => game.Heroine.levelClear), 0.1);
        Assert.DoesNotContain(game.Heard, clip =>
            clip == TaxiSounds.Engine || clip == TaxiSounds.Wreck || clip == TaxiSounds.Horn);
    }

    /// <summary>Makes the first press and holds the heroine where nothing can harm her.</summary>
    static Playtest Watching(string scene, int fps = 60, string? level = null)
    {
        var game = new Playtest(level, scene, layout: Layout.Hundred, fps: fps);
        game.Tap(KeyboardKey.Space);
        game.Heroine.teleporting = true;
        return game;
    }

    /// <summary>
    /// The inner assignment passes its value on, so the entity and its rigid body get the same
    /// place.
    /// </summary>
    static void Put(Playtest game, Vector3 place) => game.Heroine.rb.MoveTo(game.Heroine.Entity.Position = place);

    /// <summary>
    /// Waits out of the way until a lure can be reached, puts her on it until the hand charges,
    /// then takes her away again so that the slap misses. Single throws if two lures are enabled at
    /// once.
    /// </summary>
    static void StartleFly(Playtest game)
    {
        var away = new Vector3(-15, -3.75f, 0);
        Put(game, away);
        game.RunUntil(() => Scene.FindAll<FlyLure>().Any(lure => lure.reach.Enabled));
        Put(game, Scene.FindAll<FlyLure>().Single(lure => lure.reach.Enabled).Entity.Position);
        game.RunUntil(() => Scene.Get<HandBoss>().charge);
        Put(game, away);
    }

    /// <summary>
    /// Lists the sides the taxi turns to, leaving out the one it is on at the call. Select is lazy,
    /// so the game plays on while Join draws each item: remember gravDir, wait for it to change,
    /// return the new one.
    /// </summary>
    static string SidesDriven(Playtest game, int count)
    {
        var chassis = Scene.Get<TaxiChassis>();
        return string.Join(' ', Enumerable.Range(0, count).Select(_ =>
        {
            var side = chassis.gravDir;
            game.RunUntil(() => chassis.gravDir != side);
            return chassis.gravDir;
        }));
    }
}
