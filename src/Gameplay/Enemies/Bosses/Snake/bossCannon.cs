namespace Vorrelin.Gameplay;

/// <summary>A cannon of the snake's arena, fired by a floor button.</summary>
public sealed class bossCannon : CannonBase
{
    /// <summary>Spare: every shot smokes.</summary>
    public float landingParticleMinSpeed = 5;
}
