namespace Vorrelin.Gameplay;

/// <summary>A saw that changes ends of its rail whenever the heroine jumps.</summary>
public sealed class sawPuncher : Component, IJumpDriven
{
    public const float Reach = 3;
    const float SlideTime = 0.4f;

    /// <summary>Starts out, so it is out while the others are in.</summary>
    public bool alternate;

    public required AudioSource m_audio;

    /// <summary>The sounds of the way back and of the way out.</summary>
    public required AudioClip clip1, clip2;

    bool punching;
    Vector3 startPos;

    public JumpDevice Kind => JumpDevice.SawPuncher;

    public void OnHeroineJump() => punch();

    public void punch()
    {
        punching = !punching;
        Tween.Stop(Entity);
        if (punching) Entity.Position = startPos;
        m_audio.PlayEffect(punching ? clip2 : clip1);
        Tween.MoveTo(Entity, punching ? startPos + Entity.Up * Reach : startPos, SlideTime, Ease.OutQuad);
    }

    protected override void OnStart()
    {
        startPos = Entity.Position;
        if (alternate) punch();
    }
}
