namespace Vorrelin.Gameplay;

/// <summary>
/// A taxi that drops into the arena and drives round its floor, walls and ceiling until spikes have wrecked it.
/// </summary>
public sealed class TaxiBoss() : Boss(Hits)
{
    public const int Hits = 4;

    public static readonly Vector3 startPos = new(-6.63f, -4.18f, 0);

    const float DropSeconds = 1, LandsAt = 0.45f, DrivesAt = 2;
    const float BreaksAt = 0.4f;

    public required TaxiChassis chassis;

    /// <summary>The broken model, the whole one, and what it trails with one health left.</summary>
    public required Entity wreck, node_28, smoke;

    /// <summary>The landing and the wreck.</summary>
    public required AudioClip clip, clip3;

    public required AudioSource engine_audio;

    float delay;
    bool go, breakApart, bounceShake;

    public bool HasLanded => bounceShake;

    protected override bool HaltsHeroine => true;

    public override void moveGo()
    {
        go = true;
        Tween.MoveTo(Entity, startPos, DropSeconds, Ease.OutBounce);
    }

    public void changeDir() => chassis.changeDir();

    public void jump() => chassis.jump();

    public void hurt()
    {
        ShowHit();
        if (health == 2) smoke.Active = true;
        LoseHealth();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.TaxiBossSpikes) return;
        jump();
        hurt();
    }

    protected override void OnFrame()
    {
        engine_audio.Enabled = !Game.sound_disabled;
        chassis.Roll(throughGround: dead);
        base.OnFrame();
        chassis.Fall();
    }

    protected override void OnLivingFrame()
    {
        if (!go) return;
        if (Timers.Reached(ref delay, DrivesAt)) chassis.Drive();
        else if (Timers.Once(ref bounceShake, delay > LandsAt))
        {
            Camera.Shake(0.2f, 0.4f, 78);
            Effects.Rumble(0.4f, 0.4f, 0.1f);
            m_audio.PlayEffect(clip);
        }
    }

    protected override void OnDeadFrame()
    {
        base.OnDeadFrame();
        if (!Timers.Once(ref breakApart, timer > BreaksAt)) return;
        wreck.Active = true;
        node_28.Active = false;
        m_audio.PlayEffect(clip3);
    }
}
