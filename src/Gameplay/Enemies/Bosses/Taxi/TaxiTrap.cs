namespace Vorrelin.Gameplay;

/// <summary>The switch of a spike strip. It shows in its turn, and raises the strip until the taxi has hit it.</summary>
public sealed class TaxiTrap : Component
{
    /// <summary>The taxi's health while it is this trap's turn.</summary>
    public required int atHealth;

    [Plays("Offer", "Spring", "Spent")] public required Animator ani;

    TaxiBoss taxi = null!;
    bool offered, sprung, spent;

    public bool IsOffered => offered && !sprung && !spent;

    protected override void OnStart() => taxi = Scene.Get<TaxiBoss>();

    protected override void OnFrame()
    {
        if (Timers.Once(ref offered, taxi.HasLanded && taxi.health == atHealth)) ani.Play("Offer");
        if (Timers.Once(ref spent, taxi.health < atHealth)) ani.Play("Spent");
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!Timers.Once(ref sprung, IsOffered && Heroine.Of(other) != null)) return;
        ani.Play("Spring");
        Effects.Rumble(0.2f, 0.2f, 0.1f);
    }
}
