namespace Vorrelin.Gameplay;

/// <summary>Starts an idle animation after a random wait, so that a patch of them never sways in step.</summary>
public sealed class mushroomAnim : Component
{
    const float LongestDelay = 1.5f;

    [Plays("Idle", NamedIn = nameof(OtherIdle))] public required Animator ani;

    /// <summary>Plays "Idle2" half of the time.</summary>
    public bool tentacle;

    float delay, timer;
    bool done;

    string? OtherIdle => tentacle ? "Idle2" : null;

    protected override void OnStart() => delay = Rng.Cosmetic.NextSingle() * LongestDelay;

    protected override void OnFrame()
    {
        if (done) return;
        timer += Time.Delta;
        if (Timers.Once(ref done, timer > delay)) ani.Play(OtherIdle != null && Rng.Cosmetic.Next(2) == 0 ? OtherIdle : "Idle");
    }
}
