/*
 * Moves a fired ball in the physics step and ends it at the first contact that counts. OnStart
 * looks up a target for the homing kinds, and OnPhysicsStep turns the ball toward it before each
 * move until the heading locks. A contact deals its harm in OnTriggerEnter and then calls the
 * inherited explode, which sets stop and calls Burst. The base class also calls explode when the
 * flight has lasted too long, and its OnFrame removes the ball afterwards, so the override here
 * must keep calling it.
 */
namespace Vorrelin.Gameplay;

/// <summary>
/// A ball that flies straight and bursts on the first thing it meets. Its flags make it slow, homing or flashing.
/// </summary>
public sealed class CannonBall : Projectile
{
    public const string EyeTarget = "BossTargetBack";
    public const string IntroTarget = "BinderTarget";

    const float Speed = 8;
    const float SlowSpeed = 6;
    const float ApproachSpeed = 6;
    const float IgnitedSpeed = 8.2f;
    const float EyeLockDistance = 4;
    const float IntroLockDistance = 1;
    const float FlashTime = 0.05f;

    public bool jumpCannonBall;

    /// <summary>Drifts into the play plane from behind, ignites there and homes on <see cref="EyeTarget"/>.</summary>
    public bool eyeCannonBall;

    /// <summary>Homes on <see cref="IntroTarget"/>.</summary>
    public bool intro;

    /// <summary>Flashes between <see cref="black"/> and <see cref="yellow"/>.</summary>
    public bool cloudBoss;

    public required Renderer mr;
    public Material yellow = Material.Toon, black = Material.Toon;

    /// <summary>What a homing ball steers for.</summary>
    public Entity? guy;

    /// <summary>The blast of a homing ball.</summary>
    public Template? explosion;

    // The eye ball's ignition.
    public Entity? tail;
    public AudioClip? clip2;
    public ParticleSystem? Ignite;

    bool lockedIn, tailGo, flashOn;
    float flashTimer;

    bool Homes => eyeCannonBall || intro;

    protected override void OnStart()
    {
        base.OnStart();
        // If both flags are set, intro decides the target, as it does the lock distance in Steer.
        if (Homes) guy = Scene.Get(intro ? IntroTarget : EyeTarget);
    }

    protected override void OnPhysicsStep()
    {
        if (stop) return;
        if (Homes && !lockedIn) Steer(guy!.Position);
        if (!eyeCannonBall) Fly(-Entity.Forward * (jumpCannonBall ? SlowSpeed : Speed));
        else if (!tailGo && Entity.Position.Z > guy!.Position.Z) Fly(-Vector3.UnitZ * ApproachSpeed);
        else
        {
            if (Timers.Once(ref tailGo, true)) CatchFire();
            Fly(-Entity.Forward * IgnitedSpeed);
        }
    }

    protected override void OnFrame()
    {
        if (cloudBoss && Timers.Lap(ref flashTimer, FlashTime))
        {
            // The first lap shows black, since flashOn starts false, and each lap of 0.05 seconds
            // swaps the two.
            mr.Material = flashOn ? yellow : black;
            flashOn = !flashOn;
        }
        base.OnFrame();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // These are flown through without a burst; a ball that has already burst ignores
        // everything.
        if (stop || other.Tag is Tags.IgnoreProjectiles or Tags.Cannon || other.Layer is Layers.NoProjectiles or Layers.Page)
            return;
        // A heroine who is teleporting or dead is spared, yet the ball still bursts on her.
        if (Heroine.Of(other) is { teleporting: false, dead: false } heroine) heroine.die();
        if (other.Tag == Tags.Snake && Scene.Find<snake>() is { } boss)
        {
            // The side is written before hit is called; an equal X counts as left.
            boss.hitLeft = Entity.Position.X <= boss.Entity.Position.X;
            boss.hit();
        }
        explode();
    }

    protected override void Burst()
    {
        m_audio.PlayEffect(clip);
        // Only hides the ball: its object lives on for the base class's Afterglow.
        Entity.LocalScale = Vector3.Zero;
        if (!Homes) return;
        if (intro) Scene.Find<binder>()?.explode();
        Camera.Shake(0.1f, 0.6f, 78);
        Effects.Rumble(0.3f, 0.3f, 0.2f);
        if (explosion != null) Scene.Spawn(explosion, Entity.Position, Entity.Rotation);
    }

    void Steer(Vector3 target)
    {
        // Within this distance the heading freezes, so the ball flies straight on and can be
        // dodged past that point.
        lockedIn = Vector3.Distance(Entity.Position, target) <= (intro ? IntroLockDistance : EyeLockDistance);
        // Forward must point away from the target because flight runs along its reverse: a ball at
        // X 5 with its target at X 0 faces +X and flies toward -X.
        if (!lockedIn) Entity.Rotation = Maths.LookRotation(Entity.Position - target);
    }

    void CatchFire()
    {
        tail?.Active = true;
        if (clip2 != null) m_audio.PlayEffect(clip2);
        Ignite?.PlayIfIdle();
        mr.Enabled = true;
    }
}
