using Vorrelin.Workbench;

namespace Vorrelin.Tests;

public sealed class SoakTests
{
    /// <summary>Nothing here kills her or lets her win, and she never gets to the right of the wall.</summary>
    const string Cell = """
        world meadow
        [grid]
        ###################
        #.....#.....bbbbb.#
        #.....#.....bbbbb.#
        #.....#.....bbbbb.#
        #.@...#./.a.bbbbb.#
        ###################
        [legend]
        a = button
        b = block
        """;

    static readonly Dictionary<string, (string Report, Action Fault)> Faults = new()
    {
        ["exception"] = ("out of order", () => throw new InvalidOperationException("out of order")),
        ["lost object"] = ("\"Sky\" has no finite place", () => Scene.Get("Sky").Position = new Vector3(float.NaN)),
        ["in a wall"] = ("inside the ground", () => Put(6, 2)),
        ["in a slope"] = ("inside the ground", () => Put(8.3f, 1.2f)),
        ["in a block"] = ("the heroine is inside \"", () => Put(14, 2.5f)),
        ["past the end"] = ("beyond the level", () => Put(25, 2)),
        ["in the sky"] = ("beyond the level", () => Put(3, 50)),
        ["in the abyss"] = ("beyond the level", () => Put(3, -50)),
        ["frozen"] = ("time is stopped and no panel shows", () => Time.Scale = 0),
        ["frozen under an empty veil"] = ("time is stopped and no panel shows", EmptyVeil),
        ["no way out"] = ("cannot be left", () => Scene.Find<LevelPauser>()?.Enabled = false),
        ["a warning"] = ("the game warned", () => Device.Warn("The game could not be saved.")),
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void ABoutReportsAFault(string name)
    {
        using var game = new Playtest(Cell);
        Scene.Add(new Entity("Gremlin").With(new Gremlin(Faults[name].Fault)));
        Assert.Contains(Faults[name].Report, new Bout(game).Play());
    }

    [Fact]
    public void WithoutAFaultTheSameBoutPasses()
    {
        using var game = new Playtest(Cell);
        Assert.Null(new Bout(game).Play());
    }

    [Fact]
    public void ASeedRepeatsItsBoutWhateverWasPlayedInBetween()
    {
        var seed = Enumerable.Range(0, Venue.Round).First(seed => Venue.Of(seed) is { Layout: Layout.Fifty, Scene: "Level19" });
        var first = Story(seed);
        Assert.NotEqual(first, Story(seed + Venue.Round));
        Assert.Equal(first, Story(seed));
    }

    [Fact]
    public void TwoRoundsVisitEverySceneOnADesktopAndOnAPhone()
    {
        var visits = Enumerable.Range(0, 2 * Venue.Round).Select(Venue.Of)
            .ToLookup(venue => (venue.Layout, venue.Scene), venue => venue.Platform == PlatformKind.Desktop);
        foreach (var layout in Enum.GetValues<Layout>())
            Assert.All(new GameContent(layout).SceneNames.Except([AdGate.AdScene]),
                scene => Assert.Equal([false, true], visits[(layout, scene)].Order()));
    }

    static void EmptyVeil()
    {
        var screen = Scene.Get<LevelPauser>().pauseScreen.Entity;
        screen.Active = true;
        screen.Child("Pause Menu").Active = false;
        Time.Scale = 0;
    }

    static void Put(float column, float row) =>
        Scene.Find<Heroine>()?.Entity.Position = new Vector3(column, row, 0) * Terrain.Cell;

    /// <summary>
    /// Bouts in which random play once met a landing out of sight: a fall past a lift's edge or onto a lift going down, a
    /// drop through facing blocks, climbs after a double jump or a bounce, a rebound from a low ceiling, and a barrel that
    /// caught and fired her in one frame.
    /// </summary>
    [Theory]
    [InlineData(1742)]
    [InlineData(60645)]
    [InlineData(500095)]
    [InlineData(777782)]
    [InlineData(123578)]
    [InlineData(1075)]
    [InlineData(16313)]
    [InlineData(14209)]
    [InlineData(40081)]
    [InlineData(42103)]
    public void BoutsThatOnceLostALandingSeeItComing(int seed)
    {
        using var folder = new TemporaryFolder();
        Assert.Null(new Bout(Venue.Of(seed).Open(seed, folder.FullName)).Play());
    }

    /// <summary>Every sound of a bout, with its frame and where she was.</summary>
    static List<string> Story(int seed)
    {
        using var folder = new TemporaryFolder();
        var story = new List<string>();
        var host = Venue.Of(seed).Open(seed, folder.FullName);
        host.Engine.Mixer.Started += clip => story.Add($"{Time.Frame} {clip.Name} {Scene.Find<Heroine>()?.Entity.Position}");
        Assert.Null(new Bout(host).Play());
        return story;
    }

    sealed class Gremlin(Action fault) : Component
    {
        protected override void OnLateFrame() => fault();
    }
}
