namespace Vorrelin.Gameplay;

/// <summary>A bomb that hops along floors until a wall, or its fuse, ends it.</summary>
public sealed class CannonBomb : Projectile
{
    const float Speed = 4;
    const float PullPerStep = 0.4f;
    const float FastestFall = 18;
    const float BounceSpeed = 12;
    const float Volume = 2;

    /// <summary>It flies level for this long, which carries it clear of its cannon.</summary>
    const float enterTime = 0.2f;

    /// <summary>Degrees of rounding error that still count as a level floor.</summary>
    const float LevelTolerance = 0.1f;

    static readonly Vector3 Squash = new(1.2f, 0.8f, 1.2f);

    /// <summary>The visible bomb.</summary>
    public required Entity node_3;

    /// <summary>The sound of a bounce.</summary>
    public required AudioClip clip2;

    float gravitySpeed;

    /// <summary>Still flying level: the frame step ends this, and the physics step reads it.</summary>
    bool enter = true;

    protected override void OnPhysicsStep()
    {
        if (stop) return;
        if (!enter) gravitySpeed = MathF.Max(gravitySpeed - PullPerStep, -FastestFall);
        Fly(-Entity.Forward * Speed + Entity.Up * gravitySpeed);
    }

    protected override void OnFrame()
    {
        if (!stop && timer > enterTime) enter = false;
        base.OnFrame();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (stop || collision.Other.Tag == Tags.IgnoreProjectiles) return;
        if (Maths.AngleBetween(collision.Normal, Entity.Up) > LevelTolerance) return;
        gravitySpeed = BounceSpeed;
        m_audio.PlayEffect(clip2, Volume);
        Entity.LocalScale = Squash;
        Tween.ScaleTo(Entity, Vector3.One, 0.4f, Ease.OutBounce);
    }

    protected override void Burst()
    {
        m_audio.PlayEffect(clip, Volume);
        node_3.LocalScale = Vector3.Zero;
        node_3.Destroy();

        // Left on, the shape would stand in the heroine's way unseen for the second that the smoke takes.
        Entity.Get<Collider>().Enabled = false;
    }
}
