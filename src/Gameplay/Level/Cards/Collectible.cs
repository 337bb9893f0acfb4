namespace Vorrelin.Gameplay;

/// <summary>The level's card. One that was collected in an earlier run shows faded, and can be taken again.</summary>
public sealed class Collectible : Component
{
    const float FadedAlpha = 0.4f;

    public required Entity obj;
    public required ParticleSystem pop;
    public required SpriteRenderer sr;
    public bool got;

    public void gogo()
    {
        if (!Timers.Once(ref got, true)) return;
        pop.PlayIfIdle();
        obj.Active = false;
        Entity.Get<BoxCollider>().Enabled = false;
    }

    protected override void OnStart()
    {
        if (Game.HasCard(LevelNumbers.Current)) sr.Color = sr.Color.WithAlpha(FadedAlpha);
    }
}
