using static Vorrelin.Gameplay.ArenaSides;

namespace Vorrelin.Gameplay;

public sealed partial class PhoneBoss
{
    public const float VibrateAt = 1.8f, ThrowAt = 2.2f, ChargeSeconds = 3;

    /// <summary>Between one projectile of a volley and the next.</summary>
    public const float Stagger = 0.3f;

    const float LeftX = -8.68f, FloorY = -5.26f, RightX = 6.73f, CeilingY = 10.22f;

    /// <summary>Between the landing points of a volley, which lie evenly about the middle of their side.</summary>
    const float Spacing = 4;

    static readonly Vector2 Middle = new(-1, 2.5f);

    /// <summary>The notification and the pop bubble.</summary>
    public required Template cannonBall, deleter;

    public required Entity shootObj;

    /// <summary>The side of the arena that the next volley flies to.</summary>
    public int lookDir = RightWall;

    /// <summary>A charge is running, or waits for the entry to end.</summary>
    public bool charge;

    public int notifAmount = 2;
    public int shootCount;

    int shootTarget = 2;
    float chargeTimer;
    bool chargeGo, chargeCollided;

    /// <summary>A volley is on its way but has not been thrown.</summary>
    public bool IsAiming => charge && !chargeCollided && !dead;

    public void slam() => charge = true;

    public void firstHit() => (shootCount, notifAmount) = (0, 3);

    /// <summary>Whether a projectile of the next volley, counted from 0, is the pop bubble.</summary>
    public bool IsBubble(int index) => index == notifAmount - 1 && shootCount >= shootTarget;

    /// <summary>Where a projectile of the next volley lands.</summary>
    public Vector3 TargetOf(int index)
    {
        var along = (index - (notifAmount - 1) / 2f) * Spacing;
        return lookDir switch
        {
            LeftWall => new(LeftX, Middle.Y + along, 0),
            Floor => new(Middle.X - along, FloorY, 0),
            RightWall => new(RightX, Middle.Y - along, 0),
            Ceiling => new(Middle.X + along, CeilingY, 0),
            _ => Vector3.Zero,
        };
    }

    public void shoot()
    {
        if (notifAmount is 2 or 3)
            for (var i = 0; i < notifAmount; i++) Throw(i);

        // Once it has been hurt, each bubble that she misses makes her wait a volley longer for the next.
        if (notifAmount == 3 && shootCount >= shootTarget) (shootCount, shootTarget) = (0, shootTarget + 1);
        shootCount++;
    }

    void Throw(int index)
    {
        var thrown = Scene.Spawn(IsBubble(index) ? deleter : cannonBall, shootObj.Position, Entity.Rotation)
            .Get<PhoneProjectile>();
        thrown.targetPos = TargetOf(index);
        thrown.delay = index * Stagger;
        thrown.spriteNumber = index + 1;
        thrown.gogogo();
    }

    void Charge()
    {
        if (chargeTimer >= ChargeSeconds)
        {
            chargeTimer = 0;
            charge = chargeGo = chargeCollided = false;
            ani.Cue("Vibrate", false, "Idle");
            return;
        }
        if (Timers.Once(ref chargeGo, chargeTimer > VibrateAt))
        {
            ani.Cue("Vibrate", true, "VibrateGo");
            mr.Material = matVib;
        }
        if (Timers.Once(ref chargeCollided, chargeTimer > ThrowAt))
        {
            shoot();
            m_audio.PlayEffect(clip);
        }
        chargeTimer += Time.Delta;
    }
}
