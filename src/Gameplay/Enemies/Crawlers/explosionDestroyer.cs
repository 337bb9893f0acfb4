namespace Vorrelin.Gameplay;

/// <summary>Makes a blast harmless after its first moment, and removes it when its smoke has cleared.</summary>
public sealed class explosionDestroyer : Component
{
    public const float DeadlyFor = 0.5f;
    const float Lifetime = 2;

    public required SphereCollider col;

    float timer;
    bool colOff;

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (Timers.Once(ref colOff, timer > DeadlyFor)) col.Enabled = false;
        if (timer > Lifetime) Entity.Destroy();
    }
}
