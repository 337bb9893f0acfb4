namespace Vorrelin.Gameplay;

/// <summary>A link of the chain that sets off the hand's slaps: once armed it starts one slap, and arms the next link.</summary>
public sealed class handBossTrigger : Component
{
    /// <summary>The side to slap, as <see cref="HandBoss.lookDir"/>.</summary>
    public int dir;

    public required HandBoss boss;
    public bool active;
    public handBossTrigger? next;

    public bool done { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!active || done || boss.charge) return;
        done = true;
        boss.lookDir = dir;
        boss.slam();
        next?.active = true;
    }
}
