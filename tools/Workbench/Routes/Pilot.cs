namespace Vorrelin.Workbench;

/// <summary>Plays the running level along its route, through the keyboard, deciding ten times a second.</summary>
public sealed class Pilot
{
    /// <summary>Letting go of the button below this speed cuts no jump short.</summary>
    const float SafeToRelease = 8;

    readonly Controls controls = new();
    readonly IEnumerator<RouteStep?> decisions;
    Func<int> steering = () => 0;
    float sinceDecision;
    int landingsTraced;

    Pilot(LevelFile level)
    {
        Senses = new Senses(level);
        decisions = Play(Route.Read(level.RouteLines)).GetEnumerator();
        controls.Steer(0);
        controls.Release();
    }

    public Senses Senses { get; }

    /// <summary>The step that is being carried out; null before the first and after the last.</summary>
    public RouteStep? Step { get; private set; }

    /// <summary>Is told of each step as it begins and of each landing.</summary>
    public Action<string>? Trace { get; init; }

    Heroine Heroine => Senses.Heroine;

    /// <summary>The pilot of the running level, which must have had its first frame.</summary>
    public static Pilot For(LevelFile level, Action<string>? trace = null) => new(level) { Trace = trace };

    /// <summary>Call after every frame.</summary>
    public void Act()
    {
        Senses.Watch();
        if (landingsTraced != Senses.Landings) Report("    lands");
        landingsTraced = Senses.Landings;

        sinceDecision += Time.RealDelta;
        if (sinceDecision < Controls.ReactionTime - 1e-3f) return;
        sinceDecision = 0;

        // Before play and on the card's page, a press is all that is asked for.
        if (!Heroine.HasEmerged || Heroine is { exitDance: true, pageGot: true, pageExit: false })
        {
            if (controls.ButtonIsHeld) controls.Release();
            else controls.Press();
            return;
        }
        if (Senses.Rise < SafeToRelease) controls.Release();
        if (Heroine.IsInControl) Step = decisions.MoveNext() ? decisions.Current : null;
        controls.Steer(Heroine.levelClear ? 0 : steering());
    }

    /// <summary>Yields the step at hand whenever it has to wait for the next decision.</summary>
    IEnumerable<RouteStep?> Play(List<RouteStep> steps)
    {
        foreach (var step in steps)
        {
            // The last section's steering would aim at the wrong place in this one's columns.
            if (Senses.File != step.Source.Spot.File)
            {
                Senses.File = step.Source.Spot.File;
                steering = () => 0;
            }
            if (step.Verb == "if")
            {
                foreach (var inner in Play(step.Argument!.Holds(Senses) ? step.Body : step.Otherwise)) yield return inner;
            }
            else if (step.Verb == "while")
            {
                while (step.Argument!.Holds(Senses))
                    foreach (var inner in Play(step.Body).DefaultIfEmpty(step)) yield return inner;
            }
            else
            {
                Report(step.Source.Text);
                var isDone = Begin(step);
                while (!isDone()) yield return step;
            }
        }
    }

    /// <summary>Starts a step and returns the test of whether it is over.</summary>
    Func<bool> Begin(RouteStep step)
    {
        var argument = step.Argument!;
        var landings = Senses.Landings;
        var began = Senses.Seconds;
        if (step.Verb is "hop" or "leap" or "stay" or "aim") steering = () => Toward(argument.Number(Senses));
        if (step.Verb is "hop" or "leap" && Heroine is not Guy && !Heroine.jumping) controls.Press();

        switch (step.Verb)
        {
            case "left" or "right" or "drift":
                steering = () => step.Verb switch { "left" => -1, "right" => 1, _ => 0 };
                break;
            case "press":
                controls.Press();
                return () => Senses.Seconds > began;
            case "release":
                controls.Release();
                break;
            case "go":
                var way = argument.Number(Senses) > Senses.Cell.X ? 1 : -1;
                steering = () => way;
                return () => (argument.Number(Senses) - Senses.Cell.X) * way <= 0;
            case "hop" or "land":
                return HasLanded;
            case "leap":
                return () =>
                {
                    if (HasLanded()) return true;
                    if (Senses.Seconds > began && Heroine.canDoubleJump && DoubleJumpIsDue()) controls.Press();
                    return false;
                };
            case "stay":
                return HasSettled;
            case "wait":
                return () => Senses.Seconds - began >= argument.Number(Senses) - 1e-3f;
            case "until":
                return () => argument.Holds(Senses);
        }
        return () => true;

        bool HasLanded() => Senses.Landings != landings;

        bool DoubleJumpIsDue() => step.When?.Holds(Senses) ?? Senses.IsAtTop;

        bool HasSettled()
        {
            var isDown = HasLanded() || (Heroine.onGround && !Heroine.jumping);
            landings = Senses.Landings;
            return isDown && MathF.Abs(argument.Number(Senses) - Senses.Cell.X) < 0.5f && MathF.Abs(Heroine.move_x) < 5;
        }
    }

    int Toward(float column) => float.IsNaN(column) ? 0 : Controls.Toward(Senses.WorldX(column), Heroine);

    void Report(string what) => Trace?.Invoke(
        $"{Senses.Seconds,6:0.00}s  x {Senses.Cell.X,5:0.0}  y {Senses.Cell.Y,4:0.0}  vx {Heroine.move_x,3:0}  {what}");
}
