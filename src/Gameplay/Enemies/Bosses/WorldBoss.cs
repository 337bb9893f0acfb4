namespace Vorrelin.Gameplay;

/// <summary>A boss that ends one of the five worlds: it is parked off-stage, glides in, and takes three hits.</summary>
public abstract class WorldBoss() : Boss(hitsToBeat: 3)
{
    /// <summary>What <see cref="ShiftOffsets"/> adds on the left and takes on the right.</summary>
    public const float OffsetShift = 4;

    protected const float EntrySeconds = 3.5f;

    /// <summary>Recovering from a hit.</summary>
    public bool hurt;

    public required MeshRenderer mr;
    public required Material hurtMat;
    public required ParticleSystem deathConfetti;

    /// <summary>How far to the heroine's left or right it stands. Only Big Bunny goes by them.</summary>
    public float leftOffset = 6, rightOffset = 6;

    /// <summary>Spare settings: no fight depends on them.</summary>
    public float jumpRate = 1, delay, landingParticleMinSpeed = 5;

    protected bool started;

    /// <summary>Where <see cref="Mover"/> stands in the fight.</summary>
    protected Vector3 startPos;

    Vector3 startRot;

    /// <summary>From the fight position to where it waits.</summary>
    protected abstract Vector3 Parking { get; }

    /// <summary>What is parked and moved in and out: the boss, or what it stands on.</summary>
    protected virtual Entity Mover => Entity;

    /// <summary>What <see cref="mr"/> gets on the killing hit.</summary>
    protected virtual Material BeatenMaterial => hurtMat;

    public override void die()
    {
        base.die();
        Effects.FlashScreen();
        deathConfetti.Play();
    }

    protected override void OnStart()
    {
        base.OnStart();
        (startPos, startRot) = (Mover.Position, Entity.Euler);
        Mover.Position = startPos + Parking;
    }

    protected void ShiftOffsets()
    {
        leftOffset += OffsetShift;
        rightOffset -= OffsetShift;
    }

    protected void Enter(float seconds = EntrySeconds, float delay = 0)
    {
        started = true;
        timer = 0;
        Tween.MoveTo(Mover, startPos, seconds, Ease.OutQuad, delay);
    }

    /// <summary>Straightens up and leaves for a place measured from the fight position.</summary>
    protected void Exit(Vector3 offset, float seconds = 2.5f, float delay = 1)
    {
        Tween.MoveTo(Mover, startPos + offset, seconds, Ease.InQuad, delay);
        Tween.RotateTo(Entity, startRot, 0.2f);
    }

    /// <summary>
    /// One hit, with all its feedback and, if it is the last, the death.
    /// It has no guard and leaves the timer alone.
    /// </summary>
    protected void TakeHit()
    {
        Effects.Ripple(Entity.Position, speed: 4, maxRadius: 0.3f, amplitude: 0.03f, waveSize: 0.2f);
        hurt = true;
        // Before the flash, which puts back the materials that it finds.
        if (health == 1) mr.Material = BeatenMaterial;
        ShowHit();
        LoseHealth();
    }
}
