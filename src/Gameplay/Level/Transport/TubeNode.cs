namespace Vorrelin.Gameplay;

/// <summary>
/// The mouth, a bend or the end of a tube: it draws the heroine to itself and pushes her on along its direction.
/// </summary>
public sealed class TubeNode : Component
{
    public const float tubeSpeed = 40;

    const float exitSpeed = 10;

    /// <summary>Blows her away from an exit that she touches from outside.</summary>
    const float exitSpeed2 = 5;

    const float EntryPullTime = 0.3f;
    const float PullTime = 0.1f;

    public bool tubeIn, tubeOut;

    /// <summary>A marker that is hidden in play.</summary>
    public Entity? node;

    /// <summary>Where it pushes; read from its roll if that is square to the world.</summary>
    public string dir = "";

    public required ParticleSystem puff;
    public required AudioSource m_audio;
    public required AudioClip clip;

    Heroine guy = null!;
    bool go, inUse;

    protected override void OnStart()
    {
        guy = Heroine.OfScene;
        node?.Active = false;
        dir = Directions.SideOf(Entity) ?? dir;
    }

    protected override void OnFrame()
    {
        if (inUse && tubeOut) guy.inTube = false;
        inUse = false;
        if (!go) return;
        go = false;
        Push(tubeOut ? exitSpeed : tubeSpeed, keepDrift: false);
        if (tubeOut) Puff();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A teleport that passes over a mouth must not leave her in a tube that she is nowhere near.
        if (go || other.Layer != Layers.Heroine || guy.teleporting) return;
        if (tubeIn)
        {
            if (!guy.inTube) Swallow();
        }
        else if (guy.inTube)
        {
            go = inUse = true;
            Tween.MoveTo(guy.Entity, Entity.Position, PullTime, Ease.Linear);
        }
        else if (tubeOut)
        {
            Push(exitSpeed2, keepDrift: true);
        }
    }

    void Swallow()
    {
        go = guy.inTube = true;
        guy.tubeEnter();
        Tween.MoveTo(guy.Entity, Entity.Position, EntryPullTime, Ease.InQuad);
        Puff();
    }

    void Push(float speed, bool keepDrift)
    {
        var push = Directions.Vector(dir) * speed;
        if (push == Vector3.Zero) return;
        if (push.X != 0 || !keepDrift) guy.move_x = push.X;
        if (push.Y != 0 || !keepDrift) guy.move_y = -push.Y;
    }

    void Puff()
    {
        puff.Play();
        m_audio.PlayEffect(clip);
    }
}
