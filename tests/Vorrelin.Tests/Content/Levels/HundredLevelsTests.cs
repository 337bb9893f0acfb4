/*
 * Checks the levels joined from sections, in two ways. Some tests read the real plan and library
 * and compare all ordinary levels; others go through Assemble, which joins tiny sections from
 * strings so that exact floors and error positions can be stated. The detour test stands between
 * them: it puts real sections into a plan of its own and plays the result.
 */
namespace Vorrelin.Tests;

/// <summary>The ordinary levels of the hundred, and the library that they are joined from.</summary>
public sealed class HundredLevelsTests
{
    /// <summary>
    /// The smallest valid ends: both have a floor one row high, so whatever lies between them
    /// decides the heights.
    /// </summary>
    const string Start = "difficulty 1\n[grid]\n.@.\n###", End = "difficulty 1\n[grid]\n.H.\n...\n###";

    static IEnumerable<int> Ordinary => Enumerable.Range(1, HundredLevels.Count).Where(number => !HundredLevels.IsArena(number));

    static IEnumerable<Placement> Things(int number, string name) =>
        HundredLevels.Read(number).Placements.Where(placement => placement.Thing.Name == name);

    /// <summary>A level from a line of a plan, in which every name but "start" and "end" stands for the same text.</summary>
    static LevelFile Assemble(string line, string middle)
    {
        // "one" and "two" share a text but not a file name, so they can follow each other and an
        // error tells which it is in. Any other name gives null.
        var library = new Dictionary<string, string> { ["start"] = Start, ["one"] = middle, ["two"] = middle, ["end"] = End }
            .ToDictionary(pair => pair.Key, pair => new Section($"{pair.Key}.txt", pair.Value));
        // The level's number is the line's first word, so "3 start one+card end" is assembled as
        // level 3.
        return new LevelPlan("plan.txt", line, library.GetValueOrDefault).Assemble(int.Parse(line.Split(' ')[0]));
    }

    [Fact]
    public void NoTwoLevelsHaveTheSameSectionsBetweenStartAndHoopAndNoSectionIsIdle()
    {
        var levels = Ordinary.Select(number =>
            HundredLevels.Plan.StretchesOf(number).ConvertAll(stretch => stretch.Section)).ToList();

        // The names are sorted, so the same sections in another order count as a repeat. The first
        // and last section are left out of this, but count as used in the check below.
        Assert.Distinct(levels.Select(sections => string.Join(' ', sections[1..^1].Select(section => section.FileName).Order())));
        Assert.Empty(
            HundredLevels.SectionNames.Select(HundredLevels.FindSection).Except(levels.SelectMany(sections => sections)));
    }

    [Fact]
    public void ThereIsOneCardWhereverTheSaveHasASlotForIt() =>
        Assert.All(Ordinary, number => Assert.Equal(LevelNumbers.HoldsCard(number) ? 1 : 0, Things(number, "card").Count()));

    [Fact]
    public void EachWorldIsLongerAndHarderThanTheLast()
    {
        // Difficulty is averaged over stretches, so a section used twice weighs twice. The groups
        // keep the order in which the levels first reach each world.
        var worlds = Ordinary.GroupBy(number => HundredLevels.Read(number).World).Select(world => (
            Length: world.Average(number => HundredLevels.Read(number).Terrain.Columns),
            Difficulty: world.SelectMany(HundredLevels.Plan.StretchesOf).Average(stretch => stretch.Section.Difficulty)))
                .ToList();

        Assert.Equal(5, worlds.Count);
        // Pairs each world with the next, and both averages must rise strictly.
        Assert.All(worlds.Zip(worlds.Skip(1)), pair =>
            Assert.True(pair.Second.Length > pair.First.Length && pair.Second.Difficulty > pair.First.Difficulty, $"{pair}"));
    }

    [Fact]
    public void EveryThingIsFirstMetBesideATip()
    {
        // A wait plate is how the jumpers are taught.
        var met = new HashSet<string> { "chip", "jumper" };
        // Add is true only for a name's first appearance in level order, so later ones need no
        // tip. The tip must come from the same section file as the thing.
        foreach (var number in Ordinary)
            foreach (var thing in HundredLevels.Read(number).Placements.Where(placement => met.Add(placement.Thing.Name)))
                Assert.True(Things(number, "tip").Any(tip => tip.Spot.File == thing.Spot.File),
                    $"{thing.Spot} in level {number}");
    }

    /// <summary>
    /// "play all" takes a detour only where it holds the card; elsewhere its chip must be in reach all the same.
    /// </summary>
    [Fact]
    public void EveryDetourCanBeTaken() => Assert.All(
        HundredLevels.SectionNames.Where(name => HundredLevels.FindSection(name)!.Holds('C')), name =>
        {
            // Puts the section alone between a start and an end and gives it the card, so that the
            // route has to take the detour.
            var plan = new LevelPlan("plan.txt", $"41 start-lawn {name}+card end-green", HundredLevels.FindSection);
            using var game = new Playtest(scene: "Level1", layout: Layout.Hundred);
            ((GameContent)game.Engine.Content).SetLevel("Level41", () => plan.Assemble(41));
            // The level must be replaced before this, as the load is what builds it.
            Scene.Load("Level41");

            var run = game.PlayRoute();

            Assert.Equal((null, true), (run.Failure, run.GotCard));
        });

    [Fact]
    public void SectionsMeetAtTheirFloorsAndAHighPitIsFlooredWithSpikes()
    {
        // The middle section is drawn with a left floor of 1, a pit and a right floor of 5.
        var level = Assemble("1 start one two end", "difficulty 1\n[grid]\n..#\n..#\n..#\n..#\n#.#");

        var floors = Enumerable.Range(0, level.Terrain.Columns)
            .Select(column => Enumerable.Range(0, level.Terrain.Rows).Count(row => level.Terrain.IsGround(column, row)));
        // Each section is lifted until its left floor meets the right floor before it: 3 to 3, 7
        // to 7, 11 to 11. The first pit stays open at 0, while the second, lifted by 4, is filled
        // 5 high.
        Assert.Equal([3, 3, 3, 3, 0, 7, 7, 5, 11, 11, 11, 11], floors);
        // The spikes stand in the filled pit, column 7, on row 5, just above its ground rows 0 to
        // 4.
        Assert.Equal([(7, 5)], level.Placements.Where(thing => thing.Symbol == '^').Select(thing => (thing.Column, thing.Row)));
    }

    /// <summary>
    /// Spots are file, line and column, counted from 1: in "1 start three end" the unknown name
    /// begins at column 9. In the last row "one" passes with the same text, and the error falls on
    /// "two".
    /// </summary>
    [Theory]
    [InlineData("1 start three end", "difficulty 1\n[grid]\n###", "plan.txt:1:9")]
    [InlineData("1 one end", "difficulty 1\n[grid]\n###", "plan.txt:1:3")]
    [InlineData("1 start one", "difficulty 1\n[grid]\n###", "plan.txt:1:9")]
    [InlineData("1 start one one end", "difficulty 1\n[grid]\n###", "plan.txt:1:13")]
    [InlineData("3 start one+card end", "difficulty 1\n[grid]\n###", "plan.txt:1:9")]
    [InlineData("1 start one end", "difficulty 6\n[grid]\n###", "one.txt:1:12")]
    [InlineData("1 start one end", "difficulty 1\n[grid]\n##.", "one.txt:3:3")]
    [InlineData("1 start one end", "difficulty 1\n[grid]\n..\n###", "one.txt:3:3")]
    [InlineData("1 start one end", "difficulty 1\n[grid]\n.q.\n###", "one.txt:3:2")]
    [InlineData("1 start one two end", "difficulty 1\n[grid]\n.KL\n###", "two.txt:3:2")]
    public void AMistakeIsReportedWhereItStands(string line, string middle, string spot) =>
        Assert.StartsWith($"{spot}: ", Assert.Throws<ContentException>(() => Assemble(line, middle)).Message);
}
