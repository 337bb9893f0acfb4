/*
 * Ties the heroine's parts together: her settings for each level and the order in which a physics
 * step and a frame run. OnFrame reads input and settles the horizontal speed; OnPhysicsStep runs
 * timers, endings, gravity and barrel flight, and then moves her. The two meet in move_x, move_y
 * and state flags such as inBarrel and dead. The base class calls the overrides at its own
 * moments, such as dying, winning and leaving the level.
 */
namespace Vorrelin.Gameplay;

/// <summary>The heroine who bounces by herself: every landing launches the next jump.</summary>
[Plays("Emerge", "EmergeLeft", "IdleLeft", "LeftTransformToBall", "DoubleJump", "TransformToDillo", "Dance", On = nameof(ani))]
[Plays("Die", On = nameof(outerAni))]
public sealed partial class Guy : Heroine
{
    const float JumpStartWindow = 0.1f;
    const float BarrelFlightTime = 0.4f;

    /// <summary>She starts the level facing left.</summary>
    public bool leftStart;

    /// <summary>The ten models, by <see cref="Game.character"/>.</summary>
    public required Entity[] characters;

    /// <summary>
    /// Switched off in OnStart and replaced by the model that Game.character selects.
    /// </summary>
    public required Entity dilloSkin;
    public required TrailRenderer trails;
    public required AudioSource rollSound;
    public required ParticleSystem popPuff, doubleJumpPuff;
    public required AudioClip dribble1, dribble2, dribble3, dribble4;
    public required AudioClip squeak1, squeak2, squeak3, squeak4;
    public required AudioClip pickle1, pickle2, pickle3, pickle4;
    public required AudioClip cluck1, cluck2, cluck3, cluck4;

    public Guy() => jumpSpeed = 32;

    private protected override string? BossName => Scene.Name switch
    {
        "Level10" => "Big Bunny",
        "Level20" => "Snake",
        "Level30" => "Eagle",
        "Level40" => "Scorpion",
        "Level50" => "Octopus",
        _ => null,
    };

    private protected override float ExitTime => Scene.Name == "Level50" ? 7 : IsBossLevel ? 3 : 1.4f;

    private protected override string NextScene => Scene.Name switch
    {
        "Level50" => "end_cutscene",
        "Test1" => "Test1",
        _ => LevelNumbers.SceneOf(levelNumber + 1),
    };

    private protected override Vector3 PagePlace => new(0, -0.59f, 11.05f);
    private protected override (Entity, Vector3) BarrelFit => (skin, new Vector3(0.3f, 0.3f, 0.5f));

    protected override void OnPhysicsStep()
    {
        // Height kills her only after the first press, so the entrance is exempt from it.
        if (emerged && Entity.Position.Y < deathY) die();
        StepTimers(JumpStartWindow);
        StepEnding();
        ApplyGravity();
        if (!dead && emerged && !inBarrel && !inTube)
        {
            walkSpeed = maxWalkSpeed;
            ani.SetFloat("walkSpeed", 1);
        }
        qv.Target ??= Entity;
        StepBarrelShot(BarrelFlightTime);
        // Last, so that the move uses the speeds set above, and a dance begun in StepEnding stops
        // her in this same step.
        MoveUnlessFrozen();
    }

    protected override void OnFrame()
    {
        EaseSoftZone();
        CoastAfterTube();
        GatherRollSpeed();
        PlayEntrance();
        ReadSteering();
        LookAhead();
        FrameFall(gravitySpeed, maxWalkSpeed, acc);
        goingUp = move_y < 0;
        SendAnimationTrigger();
        // Counts in real time, so it can still end the freeze while Time.Scale is 0.
        CountHitPause();
        CountToBossWarning();
        CountWaitRelease();
        AwaitFirstPress();
        ReadJumpButton();
        if (inBarrel && Presses.Start) ShootOutOfBarrel();
        if (dunk) move_x = 0;
        Steer();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!teleporting && !dead) Touch(other);
    }

    private protected override void EnterBarrel(barrelCannon catcher)
    {
        softZoneTarget = 0;
        leftIsDown = false;
        rightIsDown = false;
        // She comes out of the barrel with a double jump in hand, even if she had spent hers
        // before.
        canDoubleJump = true;
        EndDoubleJump();
        base.EnterBarrel(catcher);
    }

    private protected override void ShowDeath()
    {
        outerAni.Play("Die");
        popPuff.Play();
    }

    private protected override void ShowWin()
    {
        if (!IsBossLevel) Zoomer.Set(9, 1, realTime: true);
        ani.Play("Dance");
    }

    private protected override void Leave(string target)
    {
        // Pass is called even for Test1, where a win then goes straight to the target; a death
        // there, as in other levels, loads what the gate returned.
        var gated = AdGate.Pass(target, counts: Scene.Name is not ("Level1" or "Level2"));
        // PlayEntrance clears this once the next entrance has begun.
        if (dead) Game.enterFromRestart = true;
        Scene.Load(Scene.Name == "Test1" && !dead ? target : gated);
    }

    void ShootOutOfBarrel()
    {
        softZoneTarget = OpenSoftZone;
        FireBarrel();
        Effects.Ripple(Entity.Position, 4, 0.3f, 0.04f, 0.2f);
    }
}
