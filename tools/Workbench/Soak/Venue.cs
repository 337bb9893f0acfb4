namespace Vorrelin.Workbench;

/// <summary>Where a bout of the soak is played. Its seed alone decides, so the seed is all that a report needs.</summary>
public sealed record Venue(Layout Layout, string Scene, PlatformKind Platform, SystemLanguage Language)
{
    static readonly PlatformKind[] Platforms =
        [PlatformKind.Desktop, PlatformKind.Android, PlatformKind.Desktop, PlatformKind.Ios];
    static readonly SystemLanguage[] Languages = Enum.GetValues<SystemLanguage>();

    /// <summary>Shuffled, so that a short run meets scenes of every kind.</summary>
    static readonly (Layout Layout, string Scene)[] Scenes = Shuffled(
        [.. Enum.GetValues<Layout>().SelectMany(layout => new GameContent(layout).SceneNames.Select(scene => (layout, scene)))]);

    /// <summary>So many seeds in a row visit every scene once; the next round swaps desktop and phone.</summary>
    public static int Round => Scenes.Length;

    public static Venue Of(int seed)
    {
        var (round, place) = Math.DivRem(seed & int.MaxValue, Round);
        var (layout, scene) = Scenes[place];
        var platform = Platforms[(round + place) % Platforms.Length];

        // Only phones have advertisements, and the screen for them has nothing to show elsewhere.
        if (scene == AdGate.AdScene && platform == PlatformKind.Desktop) platform = PlatformKind.Android;
        return new Venue(layout, scene, platform, Languages[new Random(seed).Next(Languages.Length)]);
    }

    public HeadlessHost Open(int seed, string dataFolder) =>
        new(new HostOptions { Seed = seed, Platform = Platform, Language = Language, DataFolder = dataFolder },
            new GameContent(Layout), Scene);

    public override string ToString() => $"{Layout} {Scene} on {Platform} in {Language}";

    static T[] Shuffled<T>(T[] items)
    {
        new Random(0).Shuffle(items);
        return items;
    }
}
