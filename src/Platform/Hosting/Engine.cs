namespace Vorrelin.Platform;

/// <summary>The loop that every host runs. A process has one engine at a time: a new one replaces the last.</summary>
public sealed class Engine
{
    string? requestedScene;

    public Engine(Host host, IContent content, string? firstScene = null)
    {
        Current = this;
        (Host, Content) = (host, content);
        Time.Reset();
        Rng.Seed(host.Options.Seed);
        Screen.Reset(host.Options.Width, host.Options.Height);
        Input.Reset();
        RequestScene(firstScene ?? content.SceneNames[0]);
    }

    public static Engine Current { get; private set; } = null!;

    public Host Host { get; }
    public IContent Content { get; }
    public Mixer Mixer { get; } = new();
    public string SceneName { get; private set; } = "";

    /// <summary>How many scenes have been loaded, reloads included.</summary>
    public int SceneLoads { get; private set; }

    internal Stage Stage { get; } = new();
    internal Routines Routines { get; } = new();
    internal Tweens Tweens { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal ShockWaves ShockWaves { get; } = new();
    internal List<Canvas> Canvases { get; } = [];
    internal EventSystem? EventSystem { get; set; }
    internal Camera? Camera { get; set; }
    internal Atmosphere? Atmosphere { get; set; }
    internal OutlineEffect? Outline { get; set; }

    /// <summary>
    /// Runs one frame. What the last frame destroyed or asked to load takes effect first, so a host can draw between
    /// two calls and never shows a scene that has not started.
    /// </summary>
    public void Frame(float realSeconds)
    {
        Stage.DestroyDoomed();
        if (requestedScene != null) LoadRequestedScene();

        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        Stage.StartPending();
        Camera?.AdvanceShake();
        EventSystem.Current?.HandleInput();
        while (Time.TakeStep())
        {
            Stage.Run(Handler.PhysicsStep);
            Physics.Step();
            Host.PhysicsStepped();
        }
        Stage.Run(Handler.Frame);
        Routines.Advance();
        Tweens.Advance();
        Stage.Run(Handler.Animate);
        Stage.Run(Handler.LateFrame);
        Stage.Run(Handler.CameraFrame);
        ShockWaves.Advance();
    }

    /// <summary>Fills a draw list with the picture of the last frame.</summary>
    public void Draw(DrawList list)
    {
        list.Begin(Camera.Current, Atmosphere.Current, OutlineEffect.Current);
        foreach (var renderer in Stage.Renderers)
            if (renderer.IsRunning) renderer.Draw(list);
        ShockWaves.Draw(list);
        Canvas.DrawAll(list);
    }

    /// <summary>Destroys everything, so that components can let go of devices.</summary>
    public void Shutdown()
    {
        foreach (var root in Stage.Roots) Stage.Doom(root);
        Stage.DestroyDoomed();
        TextPictures.RetireAll();
        Physics.Clear();
    }

    internal void RequestScene(string name) =>
        requestedScene = Content.SceneNames.Contains(name) ? name : throw new ContentException($"there is no scene \"{name}\"");

    void LoadRequestedScene()
    {
        var name = requestedScene!;
        requestedScene = null;
        var roots = Content.BuildScene(name, isFirst: SceneLoads == 0).ToList();

        TextPictures.BeginTeardown();
        Stage.DoomScene();
        Stage.DestroyDoomed();
        TextPictures.EndTeardown();
        Physics.Clear();
        ShockWaves.Clear();
        Time.AlignSteps();

        SceneName = name;
        SceneLoads++;
        Stage.Add(roots);
        // A duplicate of a persistent object dooms itself when it is created, and must not get to start.
        Stage.DestroyDoomed();
        Host.SceneLoaded(name);
    }
}
