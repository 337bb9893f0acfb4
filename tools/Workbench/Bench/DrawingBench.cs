/*
 * Times whole frames, from the game's step to the finished offscreen picture, and prints what they
 * cost. Each report starts its own hosts and measures through Frame, sharing one renderer and one
 * draw list. AlongRoute plays a level for the frame and pass reports, while Repeated builds a
 * level of a given length for the length report. Dispose the bench once the last report is done,
 * since the renderer lives as long as it does.
 */
namespace Vorrelin.Workbench;

/// <summary>What it costs to draw, on whatever OpenGL the machine has.</summary>
sealed class DrawingBench(Setup setup) : IDisposable
{
    /// <summary>
    /// Steps played without drawing before each timed pair, so that samples are spread along the
    /// route.
    /// </summary>
    const int FramesPerSample = 60;

    readonly OffscreenRenderer renderer = new();
    readonly DrawList picture = new();

    /// <summary>Goes through the levels again and again in one run, as a long evening of play would.</summary>
    public void ReportMemory(List<string> levels, int loads)
    {
        var (host, after) = (setup.Start(levels[0]), new List<long>());
        // Counts from 1 because levels[0] has already been started, so the first load moves on to
        // the next level.
        for (var load = 1; load <= loads; load++)
        {
            renderer.Renderer.ReleaseUnusedAssets();
            Scene.Load(levels[load % levels.Count]);
            // Drawing a few frames lets the reading include what the scene needs once it is seen,
            // not just what loading takes.
            for (var frame = 0; frame < 5; frame++) Frame(host.Step);
            // With 200 loads this reads after 50, 100, 150 and 200; the shift by 20 turns bytes
            // into megabytes.
            if (load % (loads / 4) == 0) after.Add(Environment.WorkingSet >> 20);
        }
        BenchVerb.Print($"Memory after each {loads / 4} of {loads} scene loads", $"{string.Join(", ", after)} MB");
    }

    public string Device => renderer.Renderer.Device;

    public void ReportFrames(List<string> levels)
    {
        var runs = levels.ConvertAll(AlongRoute);
        // Slowest and busiest are chosen separately and may be two different levels.
        var (slowest, busiest) = (runs.MaxBy(run => run.Median), runs.MaxBy(run => run.DrawCalls));
        BenchVerb.Print($"Frame at {Screen.Width}x{Screen.Height}, slowest level ({slowest.Level})", $"{slowest.Median:0.0} ms median");
        BenchVerb.Print("Frame in the median level", $"{runs.Select(run => run.Median).Median():0.0} ms median");
        BenchVerb.Print($"Most draw calls in a frame ({busiest.Level})", $"{busiest.DrawCalls}");
    }

    /// <summary>Where a frame's time goes, pass by pass, along the routes of these levels.</summary>
    public void ReportPasses(List<string> levels)
    {
        // Set only while the routes are played. Each pass is waited for meanwhile, so leaving it
        // on would weigh on the figures of later reports.
        var times = renderer.Renderer.PassTimes = new PassTimes();
        levels.ForEach(level => AlongRoute(level));
        renderer.Renderer.PassTimes = null;
        var which = levels.Count == 1 ? levels[0] : $"{levels.Count} levels";
        Console.WriteLine($"Passes along the routes of {which}, each waited for: median ms to send and to draw");
        foreach (var (name, sending, drawing, triangles) in times.Medians)
            BenchVerb.Print($"  {name}", $"{sending,5:0.0} + {drawing,5:0.0} ms, {triangles:0} triangles");
    }

    public void ReportLength()
    {
        // A ratio near 1 means that length costs nothing, and one near 4 that the cost grows along
        // with it.
        var (brief, lengthy) = (Repeated(3), Repeated(12));
        BenchVerb.Print("Frame of a level four times as long", $"{lengthy / brief:0.00} times the cost");
    }

    /// <summary>
    /// Each reload is followed by a frame of the fresh level, so that what the reload costs beyond drawing a frame shows
    /// apart from the frame itself.
    /// </summary>
    public void ReportReloads(List<string> levels)
    {
        // The lists are made at once, since the results are read three times below and a lazy
        // query would measure everything anew each time.
        var reloads = levels.Select(level =>
        {
            var host = setup.Start(level);
            // Draws the level once before sampling, so the costs of its first picture stay out of
            // the reloads.
            Frame(host.Step);
            var samples = Enumerable.Range(0, 5).Select(_ =>
            {
                var reload = Frame(() =>
                {
                    Scene.Load(level);
                    host.Step();
                });
                // The frame after the reload is drawn here and subtracted: a reload of 30 ms
                // followed by a frame of 4 ms leaves 26 ms beyond.
                return (Reload: reload, Beyond: reload - Frame(host.Step));
            }).ToList();
            return (Level: level, Time: samples.Select(sample => sample.Reload).Median(),
                Beyond: samples.Select(sample => sample.Beyond).Median());
        }).ToList();
        var slowest = reloads.MaxBy(reload => reload.Time);
        BenchVerb.Print($"Reload and first picture, slowest level ({slowest.Level})", $"{slowest.Time:0} ms");
        BenchVerb.Print("Reload and first picture in the median level", $"{reloads.Select(reload => reload.Time).Median():0} ms");
        BenchVerb.Print("  beyond the frame after it, median level", $"{reloads.Select(reload => reload.Beyond).Median():0.0} ms");
    }

    public void Dispose() => renderer.Dispose();

    /// <summary>Each sample is the second of two frames in a row, since the first uploads what has come into view.</summary>
    (string Level, double Median, int DrawCalls) AlongRoute(string level)
    {
        var (host, times, drawCalls) = (setup.Start(level), new List<double>(), 0);
        var player = new Autoplay(host);
        // Runs at least once, so there is a sample for the median. It ends when the heroine is
        // missing, dead or done, when another scene load occurs, or when the time limit is
        // reached.
        do
        {
            for (var frame = 0; frame < FramesPerSample; frame++) player.Step();
            Frame(player.Step);
            times.Add(Frame(player.Step));
            drawCalls = Math.Max(drawCalls, renderer.Renderer.DrawCalls);
        }
        while (player.Pilot?.Senses.Heroine is { levelClear: false, dead: false } && host.Engine.SceneLoads == 1 && Time.Now < LevelRun.TimeLimit);
        return (level, times.Median(), drawCalls);
    }

    double Repeated(int times)
    {
        string[] stretch = ["....*.*.......===.......O.......", "..........###...................", "..^^..W...###....S.....####..Z..", new('#', 32), new('#', 32)];
        // Four columns go before the repeated part, so the start "@" occurs just once however long
        // the level is. Three repeats of 32 make 100 columns, twelve make 388. Rows of the stretch
        // have to stay equally long.
        var grid = string.Join('\n', stretch.Select((row, i) => (i == 2 ? "..@." : i > 2 ? "####" : "....") + string.Concat(Enumerable.Repeat(row, times))));
        var (content, level) = (new GameContent(Layout.Fifty), new LevelFile("stretch", $"world jungle\n[grid]\n{grid}"));
        // The name has to match the one the host is given below.
        content.SetLevel("LevelTest", () => level);
        var host = setup.Watch(new HeadlessHost(setup.Options, content, "LevelTest"));
        host.Run(3);
        return Enumerable.Range(0, 120).Select(_ => Frame(host.Step)).Median();
    }

    /// <summary>
    /// The step counts towards the time as well, so the figures cover simulation and drawing
    /// together.
    /// </summary>
    double Frame(Action step) => BenchVerb.Milliseconds(() =>
    {
        step();
        Engine.Current.Draw(picture);
        renderer.Draw(picture);
    });
}
