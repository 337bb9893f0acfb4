/*
 * Turns the heroine's touch into a press, which plays its effects and then follows one of two
 * paths chosen by bossButton. An ordinary button toggles each hiddenGroundBlock that shares its
 * switchNumber. An arena button shoots its cannon, sinks and releases its partner by writing the
 * partner's fields directly. The flag pressed bars further touches until OnFrame has counted out
 * CoolDown.
 */
namespace Vorrelin.Gameplay;

/// <summary>
/// A button that toggles the blocks of its number. In a boss's arena it fires a cannon and sinks, and its partner rises
/// later.
/// </summary>
public sealed class blockButton : Component
{
    const float CoolDown = 1;
    const float SinkDepth = 1;
    const float SinkTime = 0.2f;
    const float PartnerDelay = 7.5f;

    [Plays("Press")] public required Animator ani;
    public required AudioSource m_audio;
    public required AudioClip clip;

    public int switchNumber;
    public bool bossButton;
    public bossCannon? cannon;
    public blockButton? otherBossButton;

    /// <summary>Sunk into the floor.</summary>
    public bool hidden;

    bool pressed;
    float timer;
    Vector3 startPos, hidePos;

    public void press()
    {
        ani.Play("Press", 0);
        Effects.Ripple(Entity.Position, speed: 6, maxRadius: 0.2f, amplitude: 0.02f, waveSize: 0.2f);
        m_audio.PlayEffect(clip);
        if (bossButton) PressInArena();
        else ToggleBlocks();
    }

    protected override void OnStart()
    {
        startPos = Entity.Position;
        // Both positions derive from where the button stands in the scene, so one that begins
        // hidden must still be placed at its raised height.
        hidePos = startPos - Vector3.UnitY * SinkDepth;
        if (hidden) Entity.Position = hidePos;
    }

    protected override void OnFrame()
    {
        if (pressed && Timers.Elapses(ref timer, CoolDown, Time.Delta))
        {
            pressed = false;
            timer = 0;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Timers.Once(ref pressed, other.Layer == Layers.Heroine)) press();
    }

    void ToggleBlocks()
    {
        // Each block flips its own state, so blocks of one number that start opposite to each
        // other trade places at every press.
        foreach (var block in Scene.FindAll<hiddenGroundBlock>())
            if (block.switchNumber == switchNumber) block.toggle();
    }

    void PressInArena()
    {
        cannon?.shoot();
        hidden = true;
        Tween.MoveTo(Entity, hidePos, SinkTime, Ease.InQuad);
        if (otherBossButton is not { } partner) return;
        partner.pressed = partner.hidden = false;
        // With these constants the partner starts to rise 7.5 seconds after the press and is up at
        // 7.7.
        Tween.MoveTo(partner.Entity, partner.startPos, SinkTime, Ease.InQuad, PartnerDelay);
    }
}
