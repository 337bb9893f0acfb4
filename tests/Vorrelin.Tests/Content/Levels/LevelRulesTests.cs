/*
 * Reads the numbered levels of the fifty once into a shared list, from which the theories also
 * take their numbers. Two tests only look at what the level files place, while the two theories
 * load a level in a Playtest and look at the running scene.
 */
namespace Vorrelin.Tests;

/// <summary>What must hold for the fifty levels, beyond their routes.</summary>
public sealed class LevelRulesTests
{
    /// <summary>
    /// The number is taken from the scene's name; a name without one throws here and fails the
    /// whole class.
    /// </summary>
    static readonly List<(int Number, LevelFile File)> Levels =
        [.. new GameContent(Layout.Fifty).NumberedLevels.Select(name => (LevelNumbers.Of(name)!.Value, LevelScene.Read(name)))];

    /// <summary>The devices, hazards and enemies that the bouncing heroine has to deal with.</summary>
    static readonly string[] Challenges =
    [
        "spikes", "ledge", "platform", "barrel", "spring", "flipper", "bubble", "moving-bubble", "reverser", "facing-block",
        "tube", "teleporter", "button", "block", "key", "lock", "crumbling", "falling", "cannon", "jumpcannon", "puncher", "saw",
        "chain", "boulders", "tree", "walker", "jumper", "exploder", "hopper", "chicken", "frog", "flyer",
    ];

    static readonly int[] FoilLevels = [11, 21, 31, 41, 49];

    public static TheoryData<int> FromTheThird => [.. Levels.Select(level => level.Number).Where(number => number >= 3)];

    public static TheoryData<int> WithACard => [.. Levels.Select(level => level.Number).Where(LevelNumbers.HoldsCard)];

    [Fact]
    public void EachLevelIsInItsWorldAndHidesACardIfItHasASlotForOne() => Assert.All(Levels, level =>
    {
        // Ten levels share a world: level 10 gives 9 / 10 = 0 and level 11 gives 10 / 10 = 1.
        // Without the minus one, level 10 would be looked for in the second world.
        Assert.Same(World.All[(level.Number - 1) / 10], level.File.World);
        Assert.Equal(LevelNumbers.HoldsCard(level.Number) ? 1 : 0,
            level.File.Placements.Count(placement => placement.Thing.Name == "card"));
    });

    [Fact]
    public void EachChallengeIsMetInAtLeastTwoLevels()
    {
        // Counts levels, not placements: a thing placed five times in a single level is still
        // rare. The levels it does occur in go into the message.
        var rare = Challenges
            .Select(name => (name, levels: Levels.Where(level => level.File.Placements.Any(placed => placed.Thing.Name == name))
                .Select(level => level.Number).ToList()))
            .Where(use => use.levels.Count < 2)
            .Select(use => $"{use.name} in [{string.Join(", ", use.levels)}]");
        Assert.Empty(rare);
        Assert.All(Challenges, name => Assert.True(Thing.All.ContainsKey(name), $"no thing is called {name}"));
    }

    [Theory]
    [MemberData(nameof(WithACard))]
    public void OnlyTheFiveFoilLevelsShowAFoilCard(int number)
    {
        using var game = new Playtest(scene: LevelNumbers.SceneOf(number));
        Assert.Equal(FoilLevels.Contains(number), Scene.Get<Collectible>().sr.Material.Holographic);
    }

    [Theory]
    [MemberData(nameof(FromTheThird))]
    public void TheStartIsSafeAndHoldingRightIsNotEnough(int number)
    {
        using var game = new Playtest(scene: LevelNumbers.SceneOf(number), fps: 30);
        var heroine = game.Heroine;
        // Begin has not been called yet, so this is the time in which she stands and waits.
        game.Run(20);
        Assert.False(heroine.dead, "she died waiting for the first press");

        // Dying and getting stuck both count as not enough. The time limit ends the loop when she
        // is merely stuck against something.
        game.Begin().Hold(KeyboardKey.Right);
        while (heroine is { dead: false, levelClear: false } && Time.Now < 110) game.Step();
        Assert.False(heroine.levelClear);
    }
}
