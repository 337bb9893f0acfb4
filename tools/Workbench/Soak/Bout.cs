namespace Vorrelin.Workbench;

/// <summary>One go of the soak: some way along the route, then random input, then a sober try at leaving the scene.</summary>
public sealed class Bout(HeadlessHost host)
{
    const float LongestRoute = 60, RandomSeconds = 40, LongestStory = 240;
    const float TapInterval = 0.5f;

    readonly Random random = new(host.Options.Seed);
    readonly Watchdog watchdog = new(host);

    /// <summary>What went wrong, or null.</summary>
    public string? Play()
    {
        try
        {
            Progress.ClearLevels(random.Next(2) == 0 ? Game.LevelCount : random.Next(Game.LevelCount));
            Progress.CollectCards(random.Next(Game.LevelCount));
            FollowRoute();

            // Few bouts see enough scene changes to earn an advertisement, so some start with one due.
            if (random.Next(3) == 0) Game.ad_count = Game.ad_threshold;
            var monkey = new Monkey(host, random);
            for (var until = Time.RealNow + RandomSeconds; Time.RealNow < until; Step()) monkey.Act();
            monkey.LetGo();
            Leave();
            return null;
        }
        catch (Exception exception)
        {
            var cause = exception.GetBaseException();
            var where = cause is SoakFailure or ContentException ? "" : $"\n{cause.StackTrace}";
            return $"in {Scene.Name} after {Time.RealNow:0.0} s: {exception.Message}{where}";
        }
        finally
        {
            host.Engine.Shutdown();
        }
    }

    /// <summary>Random input alone would seldom get past the first hazard.</summary>
    void FollowRoute()
    {
        var (player, until) = (new Autoplay(host), random.NextSingle() * LongestRoute);
        do
        {
            player.Step();
            watchdog.Check();
        }
        while (player.Pilot != null && host.Engine.SceneLoads == 1 && Time.RealNow < until);
    }

    /// <summary>Dying into the same level again is not leaving it.</summary>
    void Leave()
    {
        var scene = Scene.Name;
        for (var (tries, until) = (0, Time.RealNow + LongestStory); Scene.Name == scene && !host.QuitRequested; tries++)
        {
            if (Time.RealNow > until) throw new SoakFailure("the scene cannot be left");
            if (Scene.Find("Home Button") is { } home) host.Tap(home.Get<UiRect>().ScreenCenter);
            else host.Tap(tries % 2 == 0 ? KeyboardKey.Escape : KeyboardKey.Space);
            for (var waited = 0f; waited < TapInterval && Scene.Name == scene; waited += host.FrameSeconds) Step();
        }
    }

    void Step()
    {
        host.Step();
        watchdog.Check();
    }
}
