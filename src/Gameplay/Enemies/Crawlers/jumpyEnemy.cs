namespace Vorrelin.Gameplay;

/// <summary>An enemy that hops on the spot, on a floor, wall or ceiling.</summary>
public sealed class jumpyEnemy : Clinger
{
    const float JumpSpeed = 12;

    /// <summary>The sides that it tries for a surface, in order.</summary>
    static readonly string[] Sides = [Directions.Right, Directions.Left, Directions.Up, Directions.Down];

    /// <summary>Keeps <see cref="Clinger.gravDir"/> as it is set, whatever ground is near.</summary>
    public bool forceDirection;

    [Plays("Crouch", "Jump", "Bounce")] public required Animator ani;
    public required AudioSource m_audio;
    public required AudioClip clip;

    JumpRhythm rhythm;
    bool touchesGround;
    float w;

    public void jump()
    {
        if (jumping) return;
        touchesGround = rhythm.crouched = false;
        Launch(JumpSpeed);
        ani.Play("Jump", 0);
        m_audio.PlayEffect(clip);
    }

    protected override void OnStart()
    {
        w = Entity.Get<BoxCollider>().Bounds.Size.X;
        var surface = Probe(w);
        if (!forceDirection) gravDir = surface ?? gravDir;
        Tween.RotateTo(skin, SkinAngles(moveDir, gravDir), SkinTurnTime);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Layer == Layers.Ground && jumping && !jumpStart) Probe(w / 2);
    }

    protected override void OnFrame()
    {
        MoveUpToGround(w / 2);
        if (rhythm.IsDue(ani)) jump();
        if (!jumpStart && Settle(touchesGround)) ani.Play("Bounce", 0);
        Pull();
        CountJumpStart();
    }

    private protected override bool Stops(int lane) => lane == 0;

    /// <summary>The first side with ground within a length; it also notes whether there is any.</summary>
    string? Probe(float length)
    {
        foreach (var side in Sides)
        {
            touchesGround = Feel(Directions.Vector(side), length) != null;
            if (touchesGround) return side;
        }
        return null;
    }
}
