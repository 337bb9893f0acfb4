namespace Vorrelin.Gameplay;

/// <summary>A floor button that sends a heart at King Cloud, sinks for good, and raises the next of its chain.</summary>
public sealed class cloudBossButton : Component
{
    const float HeartAt = 0.2f, SinkAt = 1, DoneAt = 3;
    const float Travel = 1.5f, TravelSeconds = 0.3f;

    static readonly Vector3[] Corners =
        [new(-17.5f, 12.34f, -7.88f), new(14.49f, 12.34f, -7.88f), new(14.49f, -20.65f, -7.88f), new(-17.5f, -20.65f, -7.88f)];

    /// <summary>The corner that its heart comes from, clockwise from 0 at the top left.</summary>
    public int switchNumber;

    /// <summary>It has been raised, or starts so.</summary>
    public bool active;

    public cloudBossButton? nextButton;
    public required Template heart;
    [Plays("Press")] public required Animator ani;
    public required AudioSource m_audio;

    /// <summary>The press and the sinking.</summary>
    public required AudioClip clip, clip2;

    /// <summary>Shown while it waits to be pressed.</summary>
    public required Entity pointer;

    bool pressed, shoot, hide, done;
    float timer;

    public void press()
    {
        ani.Play("Press", 0);
        m_audio.PlayEffect(clip);
        pressed = true;
        pointer.Active = false;
    }

    public void activeGo()
    {
        active = pointer.Active = true;
        Slide(Travel);
    }

    protected override void OnStart()
    {
        pointer.Active = active;
        if (!active) Entity.Position -= Entity.Up * Travel;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.Heroine && !pressed) press();
    }

    protected override void OnFrame()
    {
        if (!pressed || done) return;
        if (Timers.Once(ref done, Timers.Reached(ref timer, DoneAt))) nextButton?.activeGo();
        if (Timers.Once(ref shoot, timer > HeartAt) && switchNumber >= 0 && switchNumber < Corners.Length)
            Scene.Spawn(heart, Corners[switchNumber], Entity.Rotation);
        if (!Timers.Once(ref hide, timer > SinkAt)) return;
        m_audio.PlayEffect(clip2);
        Slide(-Travel);
    }

    void Slide(float up) => Tween.MoveTo(Entity, Entity.Position + Entity.Up * up, TravelSeconds, Ease.InQuad);
}
