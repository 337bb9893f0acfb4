namespace Vorrelin.Gameplay;

/// <summary>A block that shoots out along its up axis when the heroine jumps, and winds itself back.</summary>
public sealed class jumpPuncher : Component, IJumpDriven
{
    const float Reach = 1.6f;
    const float OutTime = 0.3f;
    const float ReturnsAt = 1.5f;
    const float ReturnTime = 2;
    const float ReadyAt = 3.2f;

    public required AudioSource m_audio;

    /// <summary>The sounds of the way back and of the way out.</summary>
    public required AudioClip clip1, clip2;

    bool punching, returning;
    float timer;
    Vector3 startPos;
    Quaternion startRotation;

    public JumpDevice Kind => JumpDevice.JumpPuncher;

    public void OnHeroineJump() => punch();

    public void punch()
    {
        if (!Timers.Once(ref punching, true)) return;

        // A punch can cut the last return short; what is left of that turn must not add up.
        Tween.Stop(Entity);
        Entity.Position = startPos;
        Entity.Rotation = startRotation;
        m_audio.PlayEffect(clip2);
        Tween.MoveTo(Entity, startPos + Entity.Up * Reach, OutTime, Ease.OutElastic);
        Tween.RotateBy(Entity, Vector3.UnitY, OutTime);
    }

    protected override void OnStart()
    {
        startPos = Entity.Position;
        startRotation = Entity.Rotation;
    }

    protected override void OnFrame()
    {
        if (!punching) return;
        if (Timers.Lap(ref timer, ReadyAt)) punching = returning = false;
        else if (Timers.Once(ref returning, timer > ReturnsAt))
        {
            Tween.MoveTo(Entity, startPos, ReturnTime, Ease.OutQuad);
            Tween.RotateBy(Entity, -Vector3.UnitY, ReturnTime);
            m_audio.PlayEffect(clip1);
        }
    }
}
