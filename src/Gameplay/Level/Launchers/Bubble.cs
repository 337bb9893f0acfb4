namespace Vorrelin.Gameplay;

/// <summary>
/// Pops under the heroine for a full jump and comes back a little later. Switched off it neither comes back nor
/// flashes, but it can still be popped.
/// </summary>
public sealed class Bubble : Component
{
    const float ReturnTime = 3;
    const float RegrowTime = 0.4f;
    const float FlashPeriod = 0.1f;

    /// <summary>The visible part, hidden while popped.</summary>
    public required Entity sprite;

    public required Renderer mr;

    /// <summary>The normal material and the one it flashes in.</summary>
    public required Material mat1, mat2;

    public required ParticleSystem popDust;
    public required AudioSource m_audio;
    public required AudioClip clip;

    /// <summary>It is the weak spot of that boss.</summary>
    public bool scorpionBoss, octoBoss, handBoss;

    public bool flash;
    public bool flashOn;

    float popTimer, flashTimer;
    bool popped;
    Vector3 spriteScale = Vector3.One;

    public void restore()
    {
        popTimer = 0;
        popped = false;
        sprite.Active = true;
        sprite.LocalScale = Vector3.Zero;
        Tween.ScaleTo(sprite, spriteScale, RegrowTime, Ease.OutBounce);
    }

    public void stopFlash()
    {
        mr.Material = mat1;
        flash = false;
    }

    // Not at the start: a boss may restore a bubble that it has kept switched off from the first.
    protected override void OnCreate() => spriteScale = sprite.LocalScale;

    protected override void OnFrame()
    {
        if (popped && Timers.Reached(ref popTimer, ReturnTime)) restore();
        if (!flash) return;
        if (flashTimer <= FlashPeriod)
        {
            flashTimer += Time.Delta;
            return;
        }
        flashTimer = 0;
        flashOn = !flashOn;
        mr.Material = flashOn ? mat2 : mat1;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (popped || Heroine.Of(other) is not { } heroine) return;
        popped = true;
        heroine.jumpStart = heroine.jumping = heroine.onGround = heroine.bounce = heroine.canDoubleJump = true;
        if (scorpionBoss) Scene.Find<scorpion>()?.hit();
        if (octoBoss) Scene.Find<octopus>()?.hit();
        if (handBoss) Scene.Find<HandBoss>()?.hurt();
        heroine.EndDoubleJump();
        if (!octoBoss) m_audio.PlayEffect(clip);
        sprite.Active = false;
        Effects.Rumble(0.2f, 0.2f, 0.1f);
        popDust.PlayIfIdle();
        Effects.Ripple(Entity.Position, speed: 4, maxRadius: 0.2f, amplitude: 0.02f, waveSize: 0.2f);
        ThrowAgainstGravity(heroine);
    }

    static void ThrowAgainstGravity(Heroine heroine)
    {
        var pull = Directions.Vector(heroine.gravDir);
        if (pull.X != 0) heroine.move_x = -pull.X * heroine.jumpSpeed;
        if (pull.Y != 0) heroine.move_y = pull.Y * heroine.jumpSpeed;
    }
}
