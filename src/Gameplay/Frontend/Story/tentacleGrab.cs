namespace Vorrelin.Gameplay;

/// <summary>Switched on by the tentacle's clip at the moment of the snatch.</summary>
public sealed class tentacleGrab : Component
{
    public required Entity pickle, tentacle;
    public required cutsceneW1 cutscene;
    public required ParticleSystem puff;

    protected override void OnEnable()
    {
        pickle.SetParent(tentacle);
        cutscene.grabSound();
        puff.Play();
    }
}
