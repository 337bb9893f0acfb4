namespace Vorrelin.Gameplay;

/// <summary>Shows where one projectile of the phone's volley will land, from the call until it is there.</summary>
public sealed class VolleyMark : Component
{
    const float LongestFlight = 0.5f;

    public required PhoneBoss boss;
    public required int index;

    /// <summary>Its looks for a notification and for the bubble.</summary>
    public required Entity threat, chance;

    float secondsLeft;
    bool isBubble;

    protected override void OnFrame()
    {
        secondsLeft -= Time.Delta;
        if (boss.IsAiming && index < boss.notifAmount)
        {
            Entity.Position = boss.TargetOf(index);
            isBubble = boss.IsBubble(index);
            secondsLeft = LongestFlight + index * PhoneBoss.Stagger;
        }
        threat.Active = secondsLeft > 0 && !isBubble;
        chance.Active = secondsLeft > 0 && isBubble;
    }
}
