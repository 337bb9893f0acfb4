namespace Vorrelin.Gameplay;

/// <summary>A block that the buttons of its number show and hide.</summary>
public sealed class hiddenGroundBlock : Component
{
    public required Entity block;
    public required ParticleSystem puff;

    public int switchNumber;
    public bool hidden;

    public void toggle()
    {
        puff.Play();
        hidden = !hidden;
        block.Active = !hidden;
    }

    protected override void OnStart()
    {
        if (hidden) block.Active = false;
    }
}
