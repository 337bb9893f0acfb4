namespace Vorrelin.Workbench;

/// <summary>
/// Plays a whole layout in one run, from the logo on a fresh save to the title after the ending, by keyboard alone.
/// </summary>
sealed class Campaign(Setup setup, int fps, Tally tally)
{
    const float LongestStory = 300;
    const float TapInterval = 0.4f;

    readonly GameContent content = new(setup.Layout);
    readonly int lastLevel = setup.Layout == Layout.Fifty ? 50 : 100;

    HeadlessHost host = null!;
    Autoplay player = null!;

    bool InLevel => content.FindLevel(Scene.Name) != null;

    public void Play()
    {
        Launch();
        if (!Expect("the save is fresh", Game.highest_level == 0)) return;
        for (var level = 1; level <= lastLevel; level++)
        {
            TapUntil(() => InLevel);
            if (!PlayLevel(LevelNumbers.SceneOf(level))) return;
        }
        TapUntil(() => Scene.Name == "Title" || InLevel);
        if (!Expect("the ending leads to the title", Scene.Name == "Title")) return;

        var cards = Enumerable.Range(1, lastLevel).Count(LevelNumbers.HoldsCard);
        Launch();
        Expect($"the save holds level {lastLevel} and {cards} cards", (Game.highest_level, Game.CardCount) == (lastLevel, cards));
        if (setup.Layout == Layout.Fifty) RaceTheClock();
    }

    /// <summary>Starts the program afresh, so that all it knows comes from the save file.</summary>
    void Launch()
    {
        host = setup.Start(content.SceneNames[0]);
        host.FrameSeconds = 1f / fps;
        player = new Autoplay(host);
        player.Step();
    }

    void RaceTheClock()
    {
        TapUntil(() => Scene.Name.StartsWith("Map_"));
        host.Run(1);
        host.Tap(KeyboardKey.T);
        TapUntil(() => InLevel);
        var level = LevelNumbers.Current;
        if (!PlayLevel(Scene.Name)) return;

        Launch();
        var best = Game.levelTimes[level - 1];
        Expect($"timer mode has recorded a best time for level {level} ({Game.FormattedTime(best)})",
            best is > 0 and < Game.NoTime);
    }

    bool PlayLevel(string expected)
    {
        if (Scene.Name != expected) return Expect($"{expected} comes next, not {Scene.Name}", false);
        var loads = host.Engine.SceneLoads;
        var run = LevelRun.Play(player);
        Console.WriteLine(run);
        tally.Add(run.Failure == null);
        if (run.Failure == null) TapUntil(() => host.Engine.SceneLoads != loads);
        return run.Failure == null && Unwarned();
    }

    /// <summary>An impatient player: taps Space through logos, menus and stories.</summary>
    void TapUntil(Func<bool> arrived)
    {
        for (var frame = 1; !arrived(); frame++)
        {
            if (frame > LongestStory * fps) throw new InvalidOperationException($"{Scene.Name} cannot be left");
            Input.Keyboard.Set(KeyboardKey.Space, frame % Maths.RoundToInt(TapInterval * fps) == 0);
            player.Step();
        }
    }

    bool Expect(string what, bool holds)
    {
        Console.WriteLine($"{(holds ? "ok" : "FAILED"),-7}{what}");
        tally.Add(holds);
        return holds && Unwarned();
    }

    /// <summary>A warning fails the campaign where it is given: what follows would start from a save that is not there.</summary>
    bool Unwarned() => !setup.HasWarned() || Expect(Setup.Warned, false);
}
