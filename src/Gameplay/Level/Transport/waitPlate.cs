namespace Vorrelin.Gameplay;

/// <summary>Holds a walking heroine until a press. Its arrows run her way, and its sign swings out as she leaves.</summary>
public sealed class waitPlate : Component
{
    const float Tick = 0.1f;
    const float SwingAngle = 90;
    const float SwingTime = 0.4f;

    /// <summary>The arrows' animation and the picture of a release, shown on the object's own renderer.</summary>
    public required Material frame1, frame2, frame3, frameGo;

    public required Entity sign;
    public required Texture leftSprite, rightSprite;

    /// <summary>The triggers that catch her going left and going right.</summary>
    public required Entity colLeft, colRight;

    public required AudioSource m_audio;
    public required AudioClip clip;

    Heroine player = null!;
    float timer, startSignZ;
    int count;
    bool signUp;

    bool HasCaughtHer => colLeft.Get<waitPlateCollider>().active || colRight.Get<waitPlateCollider>().active;

    protected override void OnStart()
    {
        player = Heroine.OfScene;
        startSignZ = sign.Euler.Z;
    }

    protected override void OnFrame()
    {
        if (!Timers.Lap(ref timer, Tick)) return;
        var left = player.moveDir == Directions.Left;
        if (player.waitRelease && HasCaughtHer) ShowRelease(left);
        else Point(left);

        if (player.waitRelease || !signUp) return;
        signUp = false;
        Swing(0);
    }

    void ShowRelease(bool left)
    {
        Entity.Get<MeshRenderer>().Material = frameGo;
        if (!Timers.Once(ref signUp, true)) return;
        if (!player.wait) m_audio.PlayEffect(clip);
        sign.Get<SpriteRenderer>().Sprite = left ? leftSprite : rightSprite;
        Swing(left ? SwingAngle : -SwingAngle);
    }

    void Point(bool left)
    {
        colLeft.Active = left;
        colRight.Active = !left;
        Entity.Get<MeshRenderer>().Material = (left ? count : 2 - count) switch { 0 => frame1, 1 => frame2, _ => frame3 };
        count = (count + 1) % 3;
    }

    void Swing(float angle) => Tween.RotateTo(sign, new Vector3(0, 0, startSignZ + angle), SwingTime, Ease.OutElastic);
}
