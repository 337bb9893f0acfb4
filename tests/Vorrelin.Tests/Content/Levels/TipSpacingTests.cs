namespace Vorrelin.Tests;

/// <summary>Signs that stand so near that both speak at once must not talk over each other.</summary>
public sealed class TipSpacingTests
{
    /// <summary>About as tall as a bubble with a row of keys, in units.</summary>
    const float BubbleHeight = 7;

    public static TheoryData<Layout> Layouts => [Layout.Fifty, Layout.Hundred];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void NoTwoBubblesThatShowTogetherOverlap(Layout layout)
    {
        var crowded = new List<string>();
        foreach (var (number, level) in Levels(layout))
        {
            var tips = level.Placements.Where(placement => placement.Thing.Name == "tip").ToList();
            foreach (var (first, second) in tips.SelectMany((one, i) => tips.Skip(i + 1).Select(other => (one, other))))
            {
                var apart = second.Center - first.Center;
                if (apart.Length() < 2 * tip.Range && MathF.Abs(apart.X) < TipTemplates.BubbleWidth && MathF.Abs(apart.Y) < BubbleHeight)
                    crowded.Add($"level {number}: {first.Spot} and {second.Spot}");
            }
        }
        Assert.Empty(crowded);
    }

    static IEnumerable<(int, LevelFile)> Levels(Layout layout) => layout == Layout.Hundred
        ? Enumerable.Range(1, HundredLevels.Count).Where(number => !HundredLevels.IsArena(number))
            .Select(number => (number, HundredLevels.Read(number)))
        : new GameContent(layout).NumberedLevels.Select(name => (LevelNumbers.Of(name)!.Value, LevelScene.Read(name)));
}
