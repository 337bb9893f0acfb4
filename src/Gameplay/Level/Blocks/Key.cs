namespace Vorrelin.Gameplay;

/// <summary>A key that opens every locked block of its colour, one after another.</summary>
public sealed class Key : Component
{
    /// <summary>The colours of the lock numbers 0, 1 and 2.</summary>
    public required Material mat1, mat2, mat3;

    /// <summary>The parts that wear the colour.</summary>
    public required MeshRenderer rendy, rendy1, rendy2;

    public required Entity keyInner;
    public required ParticleSystem pop;
    public required AudioSource m_audio;
    public required AudioClip clip;

    public int LockNumber;

    /// <summary>The seconds from one block's opening to the next.</summary>
    public float unlock_speed = 0.1f;

    bool got;

    public void Collect()
    {
        pop.Play();
        m_audio.PlayEffect(clip);
        keyInner.LocalScale = Vector3.Zero;
        var count = 0;
        foreach (var block in Scene.FindAll<LockedBlock>())
        {
            if (block.LockNumber != LockNumber) continue;
            block.delay = unlock_speed * count++;
            block.Unlock();
        }
    }

    public void Disable() => Entity.Active = false;

    protected override void OnStart()
    {
        if (LockNumber switch { 0 => mat1, 1 => mat2, 2 => mat3, _ => null } is { } colour)
            rendy.Material = rendy1.Material = rendy2.Material = colour;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Timers.Once(ref got, Heroine.Of(other) is { teleporting: false })) Collect();
    }
}
