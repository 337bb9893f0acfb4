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

        var level = Scene.Name;
        var senses = pilot.Senses;
        var heroine = senses.Heroine;
        var hasCard = Scene.Find<Collectible>() != null;
        var seconds = 0f;
        while (!IsOver(heroine) && senses.Seconds < TimeLimit)
        {
            player.Step();
            if (!heroine.exitDance) seconds = senses.Seconds;
        }
        return new LevelRun(level, FailureOf(pilot, hasCard), hasCard, heroine.pageGot, seconds);
    }

    public override string ToString()
    {
        var outcome = Failure == null ? "cleared" : "FAILED";
        var card = GotCard ? "card" : HasCard ? "no card" : "-";
        return $"{Level,-10} {outcome,-8} {card,-8} {Seconds,5:0.0} s  {Failure}".TrimEnd();
    }

    /// <summary>With a card, the level is over only once its page has been dismissed.</summary>
    static bool IsOver(Heroine heroine) => heroine.dead || (heroine.exitScene && (heroine.pageExit || !heroine.pageGot));

    static string? FailureOf(Pilot pilot, bool hasCard)
    {
        var heroine = pilot.Senses.Heroine;
        var where = $"at {pilot.Senses.Cell.X:0.0},{pilot.Senses.Cell.Y:0.0}";
        var when = pilot.Step is { Source: var source } ? $"in \"{source.Text}\" ({source.Spot})" : "after the route";
        if (heroine.dead) return $"died {where} {when}";
        if (!heroine.exitScene) return $"stuck {where} {when}";
        return hasCard && !heroine.pageGot ? "missed the card" : null;
    }
}
