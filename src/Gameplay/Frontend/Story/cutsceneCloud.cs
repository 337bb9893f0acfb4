/*
 * Takes the villain through hopping, firing and escape. IntroCutscene calls move, which records
 * the start position and lets OnFrame hop around it, and then zap, which ends the hopping and
 * hands the shared timer to Shoot. The call to move has to come first, since the escape is
 * measured from the same position.
 */
namespace Vorrelin.Gameplay;

/// <summary>The villain of the intro: he glares at the heroine, fires at her binder and flies off.</summary>
[Plays("Zap", "ZapGo", "FlyGo")]
public sealed class cutsceneCloud : Component
{
    public const string ObjectName = "CloudBoss";

    const float HopTime = 0.3f, HopReach = 2;
    const float ShotAt = 0.8f, ZapTime = 1.1f;
    const float EscapeHeight = 18, EscapeTime = 0.8f;

    /// <summary>
    /// Each is an offset from startPos and not from the last hop, so the path is a closed diamond
    /// that cannot drift: (2, 0), (0, 2), (-2, 0), (0, -2) and round again.
    /// </summary>
    static readonly Vector3[] Hops = [Vector3.UnitX, Vector3.UnitY, -Vector3.UnitX, -Vector3.UnitY];

    public Entity guy = null!;
    public bool moveAbout, shooting;
    public required Entity sparks, shootObj;
    public required Template cannonBall;
    public required AudioSource m_audio;
    public required AudioClip clip;

    Animator ani = null!;
    Vector3 startPos;
    int lookDir;
    /// <summary>
    /// Starts full, so the first hop comes without a wait.
    /// </summary>
    float timer = HopTime;
    bool sound_go;

    public void move()
    {
        startPos = Entity.Position;
        moveAbout = true;
        sparks.Active = true;
    }

    public void zap()
    {
        moveAbout = false;
        shooting = true;
        timer = 0;
        ani.Cue("Zap", true, "ZapGo");
    }

    protected override void OnStart()
    {
        guy = Scene.Get(introCutsceneZorla.ObjectName);
        ani = Entity.Get<Animator>();
    }

    protected override void OnFrame()
    {
        Entity.Face(guy);
        if (shooting) Shoot();
        // With moveAbout off, the test stops before Lap, which would otherwise advance the timer
        // that Shoot is using.
        if (!moveAbout || !Timers.Lap(ref timer, HopTime)) return;
        Tween.MoveTo(Entity, startPos + Hops[lookDir] * HopReach, HopTime, Ease.InOutQuad);
        lookDir = (lookDir + 1) % Hops.Length;
    }

    void Shoot()
    {
        if (Timers.Lap(ref timer, ZapTime))
        {
            sparks.Active = shooting = sound_go = false;
            ani.Cue("Zap", false, "FlyGo");
            Tween.MoveTo(Entity, startPos + Vector3.UnitY * EscapeHeight, EscapeTime, Ease.InQuad);
        }
        else if (Timers.Once(ref sound_go, timer > ShotAt))
        {
            m_audio.PlayEffect(clip);
            Scene.Spawn(cannonBall, shootObj.Position);
        }
    }
}
