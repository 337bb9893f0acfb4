/*
 * Tests the scorpion of Level40 and the octopus of Level50, both as fights and as timed patterns.
 * The fights are played by Autoplay, with the level's route or a cautious one, or by a heroine who
 * never steers. The pattern tests start from Onlooker, which takes her and the boss's colliders
 * off their usual layers and can use up some of his health first, so that his attacks run on
 * undisturbed. AssertStates then follows his animations one after another.
 */
using Vorrelin.Workbench;

namespace Vorrelin.Tests;

/// <summary>The scorpion and the octopus, in their own arenas.</summary>
public sealed class LateBossTests
{
    /// <summary>She sits out the strike at a distance, and only then hops over a planted claw.</summary>
    const string CautiousScorpionRoute = """
        while not boss.chase
          aim boss.x - 1.5
        end
        while boss.health = 3
          if boss.IsRipe
            hop boss.x - 5.5; hop boss.x
          else
            aim boss.x - 5.5
          end
        end
        """;

    /// <summary>She flees the spin, and goes in behind a club once it is in full swing.</summary>
    const string CautiousOctopusRoute = """
        while boss.health = 3
          if boss.spinning
            aim boss.x - 6
            until boss.timer > 4
            while boss.spinning
              hop boss.x - 6
              if Club.y < 7 and Club.x < boss.x
                hop boss.x; leap boss.x
              end
            end
          else
            if boss.attackStage < 2
              aim 12
            else
              aim boss.x + 0.4 - 0.8 * boss.left
            end
          end
        end
        """;

    /// <summary>
    /// Looked up again at each read, so a Playtest must be running and the result belongs to its
    /// current scene.
    /// </summary>
    static WorldBoss Boss => Scene.Get<WorldBoss>();
    static WeakSpot Spot => Scene.Get<WeakSpot>();

    [Theory]
    [InlineData("Level40", 60, 1, "Level41")]
    [InlineData("Level40", 30, 2, "Level41")]
    [InlineData("Level50", 60, 3, "end_cutscene")]
    [InlineData("Level50", 30, 4, "end_cutscene")]
    public void TheRouteWinsWithThreeHitsEachWhileTheSpotIsOfferedAndTheStoryGoesOn(string level, int fps, int seed, string next)
    {
        using var game = new Playtest(scene: level, fps: fps, seed: seed);
        var (player, health) = (new Autoplay(game), 3);
        while (!game.Heroine.levelClear)
        {
            // Read before the step, because the hit itself may end the offer. Health may then drop
            // by one if the spot was offered and by nothing if not, so reaching 0 from 3 takes
            // three separate hits.
            var offered = Spot.IsRipe;
            player.Step();
            Assert.False(game.Heroine.dead || Time.Now > 120);
            Assert.InRange(health - Boss.health, 0, offered ? 1 : 0);
            health = Boss.health;
        }
        Assert.Equal(0, health);
        game.RunUntil(() => Scene.Name != level, atMost: 20);
        Assert.Equal(next, Scene.Name);
    }

    [Theory]
    [InlineData("Level40", CautiousScorpionRoute)]
    [InlineData("Level50", CautiousOctopusRoute)]
    public void APlayerWhoKeepsHerDistanceCanStillGetIn(string level, string route)
    {
        var text = ContentFiles.Read($"levels/{level}.txt");
        // Keeps the level's own arena and swaps only its route, by cutting the text at the marker.
        // The marker must be there: without it IndexOf gives -1 and the range throws.
        using var game = new Playtest(text[..text.IndexOf("[route]")] + "[route]\n" + route, level);
        var player = new Autoplay(game);
        while (Boss.health == 3 && !game.Heroine.dead && Time.Now < 40) player.Step();
        Assert.True(Boss.health == 2, $"no hit by {Time.Now} s, with her at {game.Position} and him at {Boss.Entity.Position}");
    }

    [Theory]
    [InlineData("Level40", false)]
    [InlineData("Level40", true)]
    [InlineData("Level50", false)]
    [InlineData("Level50", true)]
    public void AHeroineWhoNeverSteersIsKilled(string level, bool doubleJumps)
    {
        using var game = new Playtest(scene: level).Begin();
        game.RunUntil(() =>
        {
            // The condition is tested as the game advances, so it can steer as well: Space is down
            // while she rises or double-jumps and up otherwise, which makes a fresh press for each
            // rise.
            game.Hold(KeyboardKey.Space, doubleJumps && (game.Heroine.doubleJumping || game.Heroine.move_y > 0));
            return game.Heroine.dead || Boss.dead;
        }, atMost: 200);
        Assert.False(Boss.dead);
    }

    [Theory]
    [InlineData("Level40", 0)]
    [InlineData("Level40", 2)]
    [InlineData("Level50", 0)]
    [InlineData("Level50", 2)]
    public void EveryBlowIsMarkedInGoodTimeAndTheSpotIsOfferedAgainAndAgain(string level, int hits)
    {
        const float Notice = 0.75f;
        using var game = Onlooker(level, hits);
        // Inactive parts are included because a mark that is not lit yet would otherwise be
        // missed.
        var marks = Scene.FindAll<MeshRenderer>(includeInactive: true).FindAll(part => part.Material == BlowMarks.Light);
        var weapons = Boss.Entity.FindAll<Collider>().FindAll(collider => collider.Entity != Spot.Entity);
        var shownFor = new float[marks.Count];
        var wasOut = new bool[weapons.Count];
        var blows = 0;
        var offers = 0;
        var wasRipe = false;
        for (var frame = 0; frame < 80 * 60; frame++)
        {
            game.Step();
            foreach (var (i, weapon) in weapons.Index())
            {
                var box = weapon.Bounds;
                // A weapon counts as out when it is enabled, wider than 0.1 units and reaches
                // nearer than depth 0.5. Only the change to out is a blow, so one that stays out
                // is counted once.
                var isOut = weapon.Enabled && box.Size.X > 0.1f && box.Min.Z < 0.5f;
                if (isOut && !wasOut[i])
                {
                    blows++;
                    Assert.True(
                        marks.Where((_, m) => shownFor[m] > Notice).Any(mark =>
                            mark.Bounds.Min.X < box.Max.X && box.Min.X < mark.Bounds.Max.X),
                        $"{weapon.Entity} came unannounced at {frame / 60f} s");
                }
                wasOut[i] = isOut;
            }
            // Adds up how long each mark has been lit without a break, and starts again from 0
            // when it goes out. Done after the weapons, so a mark lit in this frame cannot yet
            // vouch for a blow.
            foreach (var (m, mark) in marks.Index()) shownFor[m] = mark.Entity.IsLive ? shownFor[m] + game.FrameSeconds : 0;
            if (Spot.IsRipe && !wasRipe) offers++;
            wasRipe = Spot.IsRipe;
        }
        // Without these minimums a boss who did nothing would pass the loop.
        Assert.True(blows >= 10 && offers >= 2, $"{blows} blows, {offers} offers");
    }

    [Fact]
    public void TheScorpionJabsTwiceAndStrikes_AndInHisLastStandStrikesOnEveryFifthDecision()
    {
        using var game = Onlooker("Level40");
        var boss = Scene.Get<scorpion>();
        AssertStates(game, boss.ani, ("Walk", 3.5f), ("Attack", 2.5f), ("Walk", 1.1f), ("Attack", 4.9f),
            ("Walk", 1.1f), ("Attack2", 4.9f));
        Assert.Equal(2.71f, game.RunUntil(() => boss.bub.flash), 0.05f);
        Assert.False(boss.hitbox.Enabled);

        var wasGoingLeft = boss.left;
        boss.hit();
        AssertStates(game, boss.ani, ("Hurt", 0), ("Walk", 1));
        Assert.NotEqual(wasGoingLeft, boss.left);

        game.RunUntil(() => boss.bub.flash, atMost: 30);
        boss.hit();
        // Counted from the hit: 1 + 7.3 - 2.71 is 5.59 seconds to WalkAttack, and then 24 more to
        // Attack2.
        AssertStates(game, boss.ani, ("WalkAttack", 1 + 7.3f - 2.71f), ("Attack2", 24));
        game.Run(4);
        // In his last stand the spot is offered with the hitbox on and no flash, the reverse of
        // the earlier offer checked above.
        Assert.True(Spot.IsRipe && boss.hitbox.Enabled && !boss.bub.flash);
    }

    [Fact]
    public void TheOctopusSlamsThriceFromAlternateSidesAndSpins_AndElevenTimesWithoutHisHat()
    {
        using var game = Onlooker("Level50");
        var boss = Scene.Get<octopus>();
        Assert.Equal(["SlamRight", "SlamLeft", "SlamRight"], SlamsBeforeSpin());
        Assert.Equal(3, game.Count(OctopusSounds.Slam));
        // Counted from the start of the spin, which is where SlamsBeforeSpin leaves the game.
        Assert.Equal(12.875f, game.RunUntil(() => !boss.gem.flash, atMost: 14), 0.05f);

        boss.hit();
        game.Run(2);
        boss.hit();
        Assert.Equal(11, SlamsBeforeSpin().Count(state => state.StartsWith("Fast")));
        Assert.Null(boss.hat.Entity.Parent);
        Assert.All(boss.Tentacles, tentacle => Assert.Same(boss.tentacleMat, tentacle.Material));

        // Plays on to the next spin and returns the animation of each slam on the way. Waiting for
        // attackStage to fall back to 0 keeps one slam from being listed twice.
        List<string> SlamsBeforeSpin()
        {
            var slams = new List<string>();
            while (true)
            {
                game.RunUntil(() => boss.attackStage > 0 || boss.spinning, atMost: 30);
                if (boss.spinning) return slams;
                slams.Add(boss.ani.State);
                game.RunUntil(() => boss.attackStage == 0);
            }
        }
    }

    [Theory]
    [InlineData(KeyboardKey.A, 0)]
    [InlineData(KeyboardKey.D, 0)]
    [InlineData(KeyboardKey.A, 2)]
    [InlineData(KeyboardKey.D, 2)]
    public void TheOctopusKeepsAttackingWhileSheHugsAPillar_AndCanBeBeatenFromThere(KeyboardKey toPillar, int hits)
    {
        using var game = Onlooker("Level50", hits);
        var boss = Scene.Get<octopus>();
        game.Hold(toPillar);
        for (var spin = 0; spin < 3; spin++)
        {
            game.RunUntil(() => boss.spinning, atMost: 40);
            game.RunUntil(() => !boss.spinning, atMost: 14);
        }
        Assert.True(MathF.Abs(game.Position.X) > 16, $"she is at {game.Position}, not rebounding off a pillar");

        game.Hold(toPillar, false);
        // Only her layer is restored, so that Autoplay can play her as usual; the boss's colliders
        // stay on the default layer.
        game.Heroine.Entity.Layer = Layers.Heroine;
        var player = new Autoplay(game);
        var deadline = Time.Now + 150;
        while (!boss.dead && Time.Now < deadline) player.Step();
        Assert.True(boss.dead, $"he has {boss.health} health left at {boss.Entity.Position}, with her at {game.Position}");
    }

    [Theory]
    [InlineData(false, -2)]
    [InlineData(true, 2)]
    public void ThePickleLandsBesideHerAndClearOfTheWall(bool atLeftWall, float gap)
    {
        using var game = Onlooker("Level50");
        game.Hold(KeyboardKey.A, atLeftWall);
        game.Run(5);
        game.Hold(KeyboardKey.A, false);
        for (var i = 0; i < 3; i++) game.Tap(KeyboardKey.B);

        game.Run(1);
        // The pickle should land two units from here, to her left as a rule but to her right when
        // she stands at the left wall.
        var herX = game.Position.X;
        Assert.Equal(1, game.RunUntil(() => game.Heroine.levelClear), 0.1f);
        var pickle = Scene.Get<octopus>().pickle;
        Assert.Equal(-9.5f, pickle.Position.Y, 0.01f);
        Assert.Equal(herX + gap, pickle.Position.X, 0.3f);
        Assert.Contains(OctopusSounds.Plop, game.Heard);
    }

    /// <summary>A fight in which nothing touches her, after the boss has taken some hits at its weak spot's offers.</summary>
    static Playtest Onlooker(string level, int hits = 0)
    {
        var game = new Playtest(scene: level).Begin();
        foreach (var collider in Boss.Entity.FindAll<Collider>()) collider.Entity.Layer = Layers.Default;
        game.Heroine.Entity.Layer = Layers.Default;
        // Hits are dealt by calling hit directly, and the casts let only the boss at hand respond.
        // The half second after each lets the offer pass, so that the next hit waits for a new
        // one.
        for (var i = 0; i < hits; i++)
        {
            game.RunUntil(() => Spot.IsRipe, atMost: 60);
            (Boss as scorpion)?.hit();
            (Boss as octopus)?.hit();
            game.Run(0.5f);
        }
        return game;
    }

    /// <summary>
    /// Each After counts from the state before it, not from the call: Walk at 3.5 and Attack at 2.5
    /// put the attack 6 seconds in. The order matters, as each wait starts where the last one
    /// ended.
    /// </summary>
    static void AssertStates(Playtest game, Animator animator, params (string State, float After)[] expected)
    {
        foreach (var (state, after) in expected)
            Assert.Equal(after, game.RunUntil(() => animator.State == state, atMost: 30), 0.16f);
    }
}
