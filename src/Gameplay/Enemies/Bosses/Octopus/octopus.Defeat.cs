namespace Vorrelin.Gameplay;

public sealed partial class octopus
{
    const float PrizeTop = 7, PrizeFloor = -9.5f;
    const float PrizeFlightSeconds = 0.5f, PrizeFallsAt = 1, PrizeLandsAt = 1.5f;

    /// <summary>How far from the heroine the prize comes down, and the room that it needs there.</summary>
    const float PrizeGap = 2, PrizeRadius = 0.8f;

    const float PartTorque = 32;

    /// <summary>What the head and the tentacles turn to with one health left.</summary>
    public required Material bodyMat, tentacleMat;

    public required Renderer head;

    /// <summary>One for each of the eight tentacles.</summary>
    public required Renderer mr_t1, mr_t2, mr_t3, mr_t4, mr_t5, mr_t6, mr_t7, mr_t8;

    public required ParticleSystem steamy, picklePuff;
    public required Body ring, hat;

    /// <summary>The prize.</summary>
    public required Entity pickle;

    /// <summary>The prize's landing.</summary>
    public required AudioClip clip5;

    /// <summary>0 the prize flies up, 1 it falls, 2 it has landed.</summary>
    int endMove;

    public Renderer[] Tentacles => [mr_t1, mr_t2, mr_t3, mr_t4, mr_t5, mr_t6, mr_t7, mr_t8];

    /// <summary>To her left, unless it would vanish into a wall there.</summary>
    float PrizeX => guy.Entity.Position.X
        + (Physics.Raycast(guy.Entity.Position, -Vector3.UnitX, PrizeGap + PrizeRadius, Layers.Ground) == null
            ? -PrizeGap
            : PrizeGap);

    /// <summary>It needs no guard: the popped gem stays away for three seconds.</summary>
    public void hit()
    {
        StopAttacking();
        // Before the hit's flash, which puts back the materials that it finds.
        if (health == 2) FreakOut();
        TakeHit();
        if (health == 2) ani.SetTrigger("Hurt");
        if (health == 0) ani.SetTrigger("Dead");
    }

    public override void die()
    {
        pickle.SetParent(null);
        Tween.MoveTo(pickle, new Vector3(PrizeX, PrizeTop, 0), PrizeFlightSeconds, Ease.OutQuad);
        Exit(Parking with { Y = -145 }, seconds: 4.5f, delay: 1.5f);
        m_audio.PlayEffect(clip4);
        ThrowOff(ring, Entity.Up * 25);
        Tween.FadeTo(black, 0, 2);
        base.die();
    }

    protected override void OnDeadFrame()
    {
        base.OnDeadFrame();
        if (endMove == 0 && timer > PrizeFallsAt)
        {
            endMove = 1;
            Tween.MoveTo(pickle, new Vector3(PrizeX, PrizeFloor, 0), PrizeFlightSeconds, Ease.InQuad);
        }
        if (endMove == 1 && timer > PrizeLandsAt)
        {
            endMove = 2;
            m_audio.PlayEffect(clip5);
            picklePuff.Play();
            pickle.LocalScale = new Vector3(1.2f, 0.6f, 1.2f);
            Tween.ScaleTo(pickle, Vector3.One, 0.3f);
        }
    }

    void FreakOut()
    {
        ani.SetTrigger("FreakOut");
        foreach (var tentacle in Tentacles) tentacle.Material = tentacleMat;
        head.Material = bodyMat;
        steamy.PlayIfIdle();
        ThrowOff(hat, Entity.Up * 21 + Entity.Right * 16);
        m_audio.PlayEffect(clip4);
    }

    void ThrowOff(Body part, Vector3 impulse)
    {
        part.Entity.SetParent(null);
        part.IsKinematic = false;
        part.AddImpulse(impulse);
        part.AddTorque(Entity.Up * PartTorque * Input.Axis("Horizontal"));
    }
}
