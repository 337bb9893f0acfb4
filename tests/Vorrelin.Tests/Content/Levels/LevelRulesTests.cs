namespace Vorrelin.Tests;

/// <summary>What must hold for the fifty levels, beyond their routes.</summary>
public sealed class LevelRulesTests
{
    static readonly List<(int Number, LevelFile File)> Levels =
        [.. new GameContent(Layout.Fifty).NumberedLevels.Select(name => (LevelNumbers.Of(name)!.Value, LevelScene.Read(name)))];

    public static TheoryData<int> FromTheThird => [.. Levels.Select(level => level.Number).Where(number => number >= 3)];

    [Fact]
    public void EachLevelIsInItsWorldAndHidesACardIfItHasASlotForOne() => Assert.All(Levels, level =>
    {
        Assert.Same(World.All[(level.Number - 1) / 10], level.File.World);
        Assert.Equal(LevelNumbers.HoldsCard(level.Number) ? 1 : 0,
            level.File.Placements.Count(placement => placement.Thing.Name == "card"));
    });

    [Theory]
    [MemberData(nameof(FromTheThird))]
    public void TheStartIsSafeAndHoldingRightIsNotEnough(int number)
    {
        using var game = new Playtest(scene: LevelNumbers.SceneOf(number), fps: 30);
        var heroine = game.Heroine;
        game.Run(20);
        Assert.False(heroine.dead, "she died waiting for the first press");

        game.Begin().Hold(KeyboardKey.Right);
        while (heroine is { dead: false, levelClear: false } && Time.Now < 110) game.Step();
        Assert.False(heroine.levelClear);
    }
}
