/*
 * Handles what the heroine touches and carries her through a barrel. Touch sorts contacts by
 * layer; a barrel leads to EnterBarrel and a later press to FireBarrel. StepBarrelShot, run every
 * physics step, then lets her go after the fuse and ends the flight. The flags inBarrel,
 * cannonBall and cannonShootStart mark the stages, and gravity and steering stay off during the
 * first two.
 */
namespace Vorrelin.Gameplay;

public abstract partial class Heroine
{
    const float BarrelTweenTime = 0.2f;

    /// <summary>From the press to the launch.</summary>
    const float BarrelFuse = 0.1f;

    private protected bool inBarrel;

    /// <summary>Shot from a barrel and flying straight.</summary>
    private protected bool cannonBall;

    barrelCannon? barrel;
    bool cannonShootStart, cannonShot;
    float cannonShootTimer;

    public bool IsInBarrel => inBarrel;

    /// <summary>Fired, but still in the barrel until its fuse has burnt.</summary>
    public bool IsLeavingBarrel => cannonShootStart && !cannonShot;

    /// <summary>What shrinks to fit into a barrel, and to what size.</summary>
    private protected abstract (Entity Part, Vector3 Scale) BarrelFit { get; }

    private protected void Touch(Collider other)
    {
        // Runs again for as long as a contact lasts, so each case must bear repeating: die returns
        // if she is dead, a card is taken only while got is false, and no barrel can catch her
        // before the last shot has run out.
        switch (other.Layer)
        {
            case Layers.Deadly:
                die();
                break;
            case Layers.Barrel when !inBarrel && !cannonShootStart && jumping:
                EnterBarrel(other.Entity.Get<barrelCannon>());
                break;
            case Layers.Page when other.Entity.Get<Collectible>() is { got: false } card:
                card.gogo();
                pageGot = true;
                Effects.Rumble(0.2f, 0.4f, 0.2f);
                m_audio.PlayEffect(coinSound);
                break;
        }
    }

    private protected virtual void EnterBarrel(barrelCannon catcher)
    {
        inBarrel = true;
        barrel = catcher;
        move_x = 0;
        move_y = 0;
        rb.Velocity = Vector3.Zero;
        Tween.MoveTo(Entity, catcher.Entity.Position, BarrelTweenTime);
        Tween.ScaleTo(BarrelFit.Part, BarrelFit.Scale, BarrelTweenTime);
        m_audio.PlayEffect(enterCannonSound);
    }

    private protected void FireBarrel()
    {
        barrel!.shoot();
        inBarrel = false;
        cannonShot = false;
        cannonShootTimer = 0;
        // Set already for the fuse: with gravity and steering off she waits at zero speed until
        // LeaveBarrel.
        cannonBall = true;
        cannonShootStart = true;
    }

    /// <param name="speed">In place of the barrel's own strength.</param>
    private protected void StepBarrelShot(float flightTime, float? speed = null)
    {
        if (!cannonShootStart) return;
        // With a flight time of 0.4 she waits 0.1 and flies for about 0.3 seconds. A time shorter
        // than the fuse would end the shot before LeaveBarrel ran.
        if (cannonShootTimer >= flightTime)
        {
            cannonBall = cannonShootStart = false;
            return;
        }
        if (Timers.Once(ref cannonShot, cannonShootTimer > BarrelFuse)) LeaveBarrel(barrel!, speed ?? barrel!.strength);
        cannonShootTimer += Time.Step;
    }

    /// <summary>A floor cuts the straight flight short.</summary>
    private protected void LandFromBarrel()
    {
        if (!cannonBall) return;
        cannonBall = false;
        // move_y is left alone, since on a bounce Land has already put the next jump in it.
        rb.Velocity = Vector3.Zero;
        outerAni.Play("Ground");
        Thud();
    }

    private protected void Thud()
    {
        Effects.Rumble(0.1f, 0.1f, 0.1f);
        m_audio.PlayEffect(groundSound);
    }

    void LeaveBarrel(barrelCannon from, float speed)
    {
        m_audio.PlayEffect(cannonSound);
        Camera.Shake(0.1f, 0.6f, 78);
        Effects.Rumble(0.4f, 0.4f, 0.1f);
        Tween.ScaleTo(BarrelFit.Part, Vector3.One, BarrelTweenTime);
        from.smoke.PlayIfIdle();
        move_x = from.Aim.X * speed;
        // move_y counts downwards, so an upward aim of 1 at a speed of 20 gives -20.
        move_y = -from.Aim.Y * speed;
        barrel = null;
    }
}
