namespace Vorrelin.Gameplay;

/// <summary>A link of the chain that sets the phone off: while it is armed, a touch calls a volley and arms the next.</summary>
public sealed class phoneBossTrigger : Component
{
    /// <summary>The side that it names, as <see cref="PhoneBoss.lookDir"/>.</summary>
    public int dir;

    public bool active;
    public required PhoneBoss boss;
    public phoneBossTrigger? next;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!active) return;
        active = false;
        boss.lookDir = dir;
        boss.slam();
        next?.active = true;
    }
}
