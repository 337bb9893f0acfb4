using Vorrelin.Workbench;

namespace Vorrelin.Tests;

/// <summary>
/// The real game on the headless host, with a data folder of its own, opened in a scene or in a level written inline.
/// </summary>
public sealed class Playtest : HeadlessHost, IDisposable
{
    /// <param name="level">The text of a level file; without a [grid] line it begins with the grid of a meadow level.</param>
    /// <param name="scene">The scene to open, which <paramref name="level"/> replaces if it is given.</param>
    public Playtest(string? level = null, string scene = "LevelTest", PlatformKind platform = default, Layout layout = default,
        SystemLanguage language = default, int seed = 0, int fps = 60, string? dataFolder = null)
        : this(ContentWith(level, scene, layout), scene, platform, language, seed, fps, dataFolder)
    {
    }

    /// <summary>The level is read before the folder is made, so a level that cannot be read leaves no folder behind.</summary>
    Playtest(GameContent content, string scene, PlatformKind platform, SystemLanguage language, int seed, int fps,
        string? dataFolder, TemporaryFolder? ownFolder = null)
        : base(
            new HostOptions
            {
                DataFolder = dataFolder ?? (ownFolder = new TemporaryFolder()).FullName,
                Platform = platform,
                Language = language,
                Seed = seed,
            },
            content, scene)
    {
        this.ownFolder = ownFolder;
        FrameSeconds = 1f / fps;
        Engine.Mixer.Started += Heard.Add;
        try
        {
            Step();
        }
        catch
        {
            // A scene that cannot be built is a test's answer too, and the test never gets the game to dispose of.
            Dispose();
            throw;
        }
    }

    readonly TemporaryFolder? ownFolder;

    /// <summary>Every clip that has started, in order.</summary>
    public List<AudioClip> Heard { get; } = [];

    public Heroine Heroine => Heroine.OfScene;
    public Vector3 Position => Heroine.Entity.Position;

    /// <summary>Sits through the entrance and makes the first press.</summary>
    public Playtest Begin()
    {
        for (var tries = 0; !Heroine.HasEmerged && tries < 400; tries++) Tap(KeyboardKey.Space);
        RunUntil(() => Heroine.IsInControl);
        return this;
    }

    public void Hold(KeyboardKey key, bool down = true) => Input.Keyboard.Set(key, down);

    /// <summary>Plays the running level along its route.</summary>
    public LevelRun PlayRoute() => LevelRun.Play(new Autoplay(this));

    public void Dispose()
    {
        Engine.Shutdown();
        ownFolder?.Dispose();
    }

    static GameContent ContentWith(string? level, string scene, Layout layout)
    {
        var content = new GameContent(layout);
        if (level == null) return content;
        var file = new LevelFile("test.txt", level.Contains("[grid]") ? level : $"world meadow\n[grid]\n{level}");
        content.SetLevel(scene, () => file);
        return content;
    }
}
