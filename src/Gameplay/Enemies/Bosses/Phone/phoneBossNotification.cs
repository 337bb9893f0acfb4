namespace Vorrelin.Gameplay;

/// <summary>A numbered badge that is deadly until it is sent back, and then hurts the phone.</summary>
public sealed class phoneBossNotification() : PhoneProjectile(flightSeconds: 0.4f)
{
    /// <summary>The share of its delay that it waits before it flies back.</summary>
    const float ReturnDelayShare = 0.2f;

    const float Afterglow = 1;

    public required SpriteRenderer sprRend;
    public required Texture two, three;
    public required BoxCollider col;

    Vector3 startPos;
    bool attack;

    public override void gogogo()
    {
        startPos = Entity.Position;
        if (spriteNumber is 2 or 3) sprRend.Sprite = spriteNumber == 2 ? two : three;
        base.gogogo();
    }

    public void attackBack()
    {
        col.Enabled = false;
        timer = 0;
        go = false;
        attack = true;
        shake = false;
        Tween.MoveTo(Entity, startPos, time, Ease.InQuad, delay * ReturnDelayShare);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!attack) return;
        if (Timers.Reached(ref timer, time + Afterglow + delay)) Entity.Destroy();
        else if (Timers.Once(ref shake, timer > time))
        {
            Thud();
            Tween.ScaleTo(Entity, Vector3.Zero, 0);
            boss.hurt();
        }
    }
}
