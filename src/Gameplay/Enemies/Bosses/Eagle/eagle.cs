/*
 * Runs the eagle's fight as flags that OnLivingFrame checks each frame: arrival first, then
 * patrol, laying or strike. Patrol leads to the other two: a long enough stretch without a turn
 * brings an egg, and a turn may bring a strike. Laying falls back to patrol by itself, but a
 * strike goes on until hit(), whose recovery clears its flags. One timer serves arrival, patrol,
 * strike and recovery, so what it measures depends on the flags.
 */
namespace Vorrelin.Gameplay;

/// <summary>The third boss: it patrols, drops eggs and dives across the arena, until its head meets something hard.</summary>
public sealed class eagle : WorldBoss
{
    public const string HeightMarker = "EagleYFriend";
    public const float DiveDepth = 6.25f;
    public const float HurtSeconds = 3;

    const float ArrivalSeconds = 2.5f;
    const float FightStartsAt = 2.6f;
    const float PatrolSpeed = 4.4f;
    const float PatrolAcceleration = 6;
    const float LayingDeceleration = 10;
    const float SecondsBetweenEggs = 2.8f;
    const float EggPoseTime = 0.2f, EggTime = 0.6f, LayingSeconds = 1.4f;
    const float EggDrop = 2.5f;
    const float SwoopPoseTime = 1.1f, HoverSeconds = 1.5f;
    const float StartingSwoopSpeed = 6.4f;
    const float SwoopAcceleration = 12;
    const float RecoilDeceleration = 24;
    const float DeathImpulse = 11;

    [Plays("Fly", "Swoop", "Hurt", "Dead")] public required Animator ani;

    /// <summary>The laying and the dive.</summary>
    public required AudioClip clip, clip3;

    public required ParticleSystem puffLeft;
    public required Entity leftBounds, rightBounds;
    public required Template eggy;

    // Spare: its clips show the birds, and its lane of arrows is a DiveWarning.
    public ParticleSystem? puffRight;
    public Entity? target, birds;

    /// <summary>Tweens move this marker up and down, and a striking eagle takes its height.</summary>
    public Entity yFriend = null!;


    float eggTimer, moveSpeed, swoopSpeed = StartingSwoopSpeed;
    bool gogogo, eggGo, eggShot, eggAnim, swoopAniStart;

    public bool left { get; private set; } = true;
    public bool striking { get; private set; }

    /// <summary>The hover is over and the dive has begun.</summary>
    public bool swoopStart { get; private set; }

    protected override Vector3 Parking => new(0, 12, 0);

    public override void moveGo() => Enter(ArrivalSeconds);

    public void hit()
    {
        // The head calls this for as long as it touches the hard thing, so repeats during the
        // recovery are dropped.
        if (hurt) return;
        ani.SetTrigger("Hurt");
        Tween.MoveTo(yFriend, startPos, 0.7f, Ease.InQuad, delay: 0.1f);
        (timer, swoopSpeed) = (0, StartingSwoopSpeed);
        TakeHit();
    }

    public override void die()
    {
        ani.SetTrigger("Dead");
        m_audio.Stop();
        var rb = Entity.Get<Body>();
        rb.LetFall();
        rb.AddImpulse((Entity.Up - Entity.Right) * DeathImpulse);
        m_audio.PlayEffect(clip2);
        base.die();
    }

    /// <summary>Starts a strike if it has patrolled long enough; each hit makes it warier.</summary>
    public void trySwoop()
    {
        // The patrol must have lasted over 4 seconds at 3 health, 6 at 2 and 8 at 1.
        if (timer > 10 - 2 * health)
        {
            timer = 0;
            striking = true;
            moveSpeed = 0;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        yFriend = Scene.Get(HeightMarker);
        yFriend.Position = startPos;
    }

    protected override void OnLivingFrame()
    {
        if (started && !gogogo) Arrive();

        // Turning round carries it out of the play plane.
        Entity.Position = Entity.Position with { Z = 0 };
        // While hurt, the timer measures the recovery, so Strike and Patrol add to it only when
        // not hurt. Clearing the strike's flags hands the eagle back to Patrol.
        if (hurt && Timers.Lap(ref timer, HurtSeconds))
        {
            hurt = striking = swoopStart = swoopAniStart = false;
            ani.SetTrigger("Fly");
        }
        if (!gogogo) return;

        // Patrol can set eggGo, so it is tested again below and laying begins in the same frame.
        if (!eggGo && striking) Strike();
        else if (!eggGo) Patrol();
        if (eggGo) LayEgg();
    }

    /// <summary>
    /// Outlasts the 2.5-second entry by a tenth, then zeroes the timer so that the wait does not
    /// count toward the first strike.
    /// </summary>
    void Arrive()
    {
        timer += Time.Delta;
        if (timer <= FightStartsAt) return;
        timer = 0;
        gogogo = true;
    }

    void Strike()
    {
        if (hurt)
        {
            // From 6.4 the recoil stops in about 0.27 seconds, some 0.85 units back.
            swoopSpeed = MathF.Max(0, swoopSpeed - RecoilDeceleration * Time.Delta);
            Advance(-swoopSpeed);
        }
        else if (swoopStart)
        {
            swoopSpeed += SwoopAcceleration * Time.Delta;
            Advance(swoopSpeed);
        }
        Entity.Position = Entity.Position with { Y = yFriend.Position.Y };

        if (!hurt) timer += Time.Delta;
        if (hurt || swoopStart) return;
        if (Timers.Once(ref swoopAniStart, timer > SwoopPoseTime)) ani.SetTrigger("Swoop");
        if (timer <= HoverSeconds) return;
        swoopSpeed = StartingSwoopSpeed;
        swoopStart = true;
        // The marker reaches the bottom 0.6 seconds after the dive begins, by when the eagle has
        // flown about 6 units forward.
        Tween.MoveTo(yFriend, startPos - Vector3.UnitY * DiveDepth, 0.5f, Ease.InQuad, delay: 0.1f);
        m_audio.PlayEffect(clip3);
    }

    void Patrol()
    {
        moveSpeed = Maths.MoveTowards(moveSpeed, PatrolSpeed, PatrolAcceleration * Time.Delta);
        Advance(moveSpeed);
        var x = Entity.Position.X;
        // Flipping left switches the test to the other bound, so it turns once although it is
        // still past this one.
        if (left ? x < leftBounds.Position.X : x > rightBounds.Position.X)
        {
            left = !left;
            Tween.RotateTo(Entity, new Vector3(0, left ? -90 : 90, 0), 0.6f);
            trySwoop();
            // Each turn restarts the egg clock, so an egg and a strike cannot begin together.
            eggTimer = 0;
        }

        if (!hurt) timer += Time.Delta;
        eggTimer += Time.Delta;
        if (eggTimer > SecondsBetweenEggs)
        {
            eggGo = true;
            eggTimer = 0;
        }
    }

    void LayEgg()
    {
        // From 4.4 this takes 0.44 seconds, so it has stopped before the egg drops at 0.6.
        moveSpeed = Maths.MoveTowards(moveSpeed, 0, LayingDeceleration * Time.Delta);
        Advance(moveSpeed);
        eggTimer += Time.Delta;
        if (Timers.Once(ref eggAnim, eggTimer > EggPoseTime))
        {
            ani.SetTrigger("Hurt");
            m_audio.PlayEffect(clip);
        }
        if (Timers.Once(ref eggShot, eggTimer > EggTime))
        {
            Scene.Spawn(eggy, new Vector3(Entity.Position.X, Entity.Position.Y - EggDrop, 0), Entity.Rotation);
            puffLeft.Play();
        }
        if (eggTimer <= LayingSeconds) return;
        eggGo = eggShot = eggAnim = false;
        eggTimer = 0;
        ani.SetTrigger("Fly");
    }

    void Advance(float speed) => Entity.Position += Entity.Forward * speed * Time.Delta;
}
