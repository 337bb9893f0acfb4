namespace Vorrelin.Workbench;

/// <summary>How one go at a level along its route ended.</summary>
/// <param name="Failure">Null if the level was cleared, with its card if it has one.</param>
/// <param name="Seconds">Game time from the first press to the win or the failure.</param>
public sealed record LevelRun(string Level, string? Failure, bool HasCard, bool GotCard, float Seconds)
{
    public const float TimeLimit = 240;

    /// <summary>Plays the level that is running, or about to load, until it is lost or has asked for the next scene.</summary>
    public static LevelRun Play(Autoplay player)
    {
        if (player.Pilot == null) player.Step();
        if (player.Pilot is not { } pilot) return new LevelRun(Scene.Name, "has no route", false, false, 0);

        var (level, senses, heroine) = (Scene.Name, pilot.Senses, pilot.Senses.Heroine);
        var (hasCard, seconds) = (Scene.Find<Collectible>() != null, 0f);
        while (!heroine.dead && !(heroine.exitScene && (heroine.pageExit || !heroine.pageGot)) && senses.Seconds < TimeLimit)
        {
            player.Step();
            if (!heroine.exitDance) seconds = senses.Seconds;
        }

        var where = $"at {senses.Cell.X:0.0},{senses.Cell.Y:0.0} " + (pilot.Step is { } step ? $"in \"{step.Source.Text}\" ({step.Source.Spot})" : "after the route");
        var failure = heroine.dead ? $"died {where}" : !heroine.exitScene ? $"stuck {where}" : hasCard && !heroine.pageGot ? "missed the card" : null;
        return new LevelRun(level, failure, hasCard, heroine.pageGot, seconds);
    }

    public override string ToString() =>
        $"{Level,-10} {(Failure == null ? "cleared" : "FAILED"),-8} {(GotCard ? "card" : HasCard ? "no card" : "-"),-8} {Seconds,5:0.0} s  {Failure}".TrimEnd();
}
