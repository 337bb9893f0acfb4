/*
 * Alternates idling and pecking until the target comes within distanceThreshold of the starting
 * place, then climbs away and is destroyed after six seconds. Setting go is the one-way switch:
 * Watch and Peck stop, and OnPhysicsStep takes over the flight along with checkTimer.
 */
namespace Vorrelin.Gameplay;

/// <summary>Pecks at the ground until the heroine comes near, then flies off for good.</summary>
public sealed class Bird : Component
{
    const float CheckInterval = 0.2f;
    const float PeckInterval = 0.3f;
    const float PeckTime = 0.7f;
    const int PeckOdds = 4;
    const float FlySpeed = 4;
    const float FlightTime = 6;

    public Entity? target;
    public float distanceThreshold = 4;
    public float RotationSpeed = 8;
    public bool noPeck;
    [Plays("Fly", "Idle", "Peck")] public required Animator ani;
    public AudioSource m_audio = null!;
    public required AudioClip clip;

    Vector3 thispos;
    bool go, peck;
    float timer, checkTimer, death_timer;

    protected override void OnStart()
    {
        thispos = Entity.Position;
        m_audio = Entity.InitializeAudio();
        target = Scene.Find(Names.Heroine) ?? target;
    }

    protected override void OnFrame()
    {
        if (!go) Watch();
        if (!go && !noPeck) Peck();
        if (go && Timers.Elapses(ref death_timer, FlightTime, Time.Delta)) Entity.Destroy();
    }

    protected override void OnPhysicsStep()
    {
        if (!go) return;
        if (Timers.Lap(ref checkTimer, CheckInterval, Time.Step) && target != null)
        {
            // Flattened so that she turns without pitching; the climb comes from adding Up below.
            var away = (Entity.Position - target.Position) with { Y = 0 };
            Entity.Rotation =
                Quaternion.Slerp(Entity.Rotation, Maths.LookRotation(away), Maths.Clamp01(Time.Step * RotationSpeed));
        }
        Entity.Position += (Entity.Forward + Entity.Up) * FlySpeed * Time.Step;
    }

    void Watch()
    {
        if (!Timers.Lap(ref checkTimer, CheckInterval) || target == null) return;
        if (Vector3.Distance(target.Position, thispos) >= distanceThreshold) return;
        go = true;
        m_audio.PlayEffect(clip);
        ani.SetTrigger("Fly");
    }

    void Peck()
    {
        if (!Timers.Lap(ref timer, peck ? PeckTime : PeckInterval)) return;
        // While idle, one draw in four starts a peck, so about 1.2 seconds pass on average between
        // pecks. A peck under way skips the draw and ends after its 0.7 seconds.
        if (!peck && Rng.Cosmetic.Next(PeckOdds) != PeckOdds - 1) return;
        peck = !peck;
        ani.SetTrigger(peck ? "Peck" : "Idle");
    }
}
