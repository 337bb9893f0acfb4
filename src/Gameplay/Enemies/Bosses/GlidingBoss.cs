namespace Vorrelin.Gameplay;

/// <summary>A boss that glides from wherever the scene has put it to a fixed place behind the play plane.</summary>
public abstract class GlidingBoss(int hitsToBeat, Vector3 fightPosition) : Boss(hitsToBeat)
{
    const float EntrySeconds = 4;
    const float ReturnSeconds = 1.5f;

    /// <summary>The entry's clock. Starting it above 0 shortens the entry.</summary>
    public float delay;

    /// <summary>The attack and the death.</summary>
    public required AudioClip clip, clip3;

    protected Vector3 startRot;

    bool gogogo;

    public Vector3 startPos { get; } = fightPosition;

    public bool IsFighting => gogogo && delay >= EntrySeconds && !dead;

    protected override bool HaltsHeroine => true;

    public override void moveGo() => gogogo = true;

    protected override void OnStart()
    {
        base.OnStart();
        startRot = Entity.Euler;
    }

    protected override void OnLivingFrame()
    {
        if (gogogo && GlideIn(ref delay, EntrySeconds, startPos)) Fight();
    }

    /// <summary>Every frame from the end of the entry to the death.</summary>
    protected abstract void Fight();

    /// <summary>Draws back a little, then darts.</summary>
    protected void Lunge(Vector3 to) => Tween.MoveTo(Entity, to, 0.8f, Ease.InBack);

    protected void Return() => Tween.MoveTo(Entity, startPos, ReturnSeconds, Ease.InOutQuad);

    protected void FallAway(Vector3 offset, float after)
    {
        Tween.MoveTo(Entity, startPos + offset, 2.5f, Ease.InQuad, after);
        m_audio.PlayEffect(clip3);
    }
}
