namespace Vorrelin.Gameplay;

/// <summary>The hoop: the level is won when the heroine falls through it.</summary>
[Plays("Dunk")]
public sealed class Goal : Component
{
    const float CheerDelay = 0.3f;

    public required AudioSource m_audio;
    public required AudioClip clip1, clip2;
    public required ParticleSystem puff;

    bool goingUp, done;
    float timer;

    public void goUp()
    {
        goingUp = true;
        Entity.Get<Animator>().Play("Dunk");
        puff.Play();
        Camera.Shake(0.1f, 0.1f, 78);
        m_audio.PlayEffect(clip1);
        Effects.Rumble(0.1f, 0.2f, 0.2f);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (done || Heroine.Of(other) is not { teleporting: false, move_y: > 0 } heroine) return;
        heroine.levelClear = heroine.dunk = done = true;

        // One who has only stepped off a ledge must land before she dances, too.
        heroine.jumping |= !heroine.onGround;
        Scene.Find<MobileRig>()?.endLevel = true;
        goUp();
        Effects.Ripple(Entity.Position, 6, 0.2f, 0.02f, 0.2f);
    }

    protected override void OnFrame()
    {
        if (!goingUp || !Timers.Reached(ref timer, CheerDelay)) return;
        goingUp = false;
        m_audio.PlayEffect(clip2);
    }
}
