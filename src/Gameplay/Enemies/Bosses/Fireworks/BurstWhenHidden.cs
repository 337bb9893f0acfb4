namespace Vorrelin.Gameplay;

/// <summary>Leaves a burst behind when its object is switched off.</summary>
public sealed class BurstWhenHidden : Component
{
    public required ParticleSystem burst;

    protected override void OnDisable() => burst.Play();
}
