/*
 * Plays the logo intro on a single timer. OnFrame waits half a second, starts her emergence and
 * lets the timer run again from zero for PlayTimeline, where each cue fires once through a flag of
 * its own. The flag flyAway also stays in use afterwards, to move her in every frame until the
 * title scene is loaded at 6.5 seconds.
 */
namespace Vorrelin.Gameplay;

/// <summary>The logo intro: the heroine pops up, curls into a ball and flies off, leaving the maker's mark behind.</summary>
public sealed class IntroZorla : Component
{
    const float Wait = 0.5f;

    // Counted from her emergence.
    const float PuffAt = 0.3f, CurlAt = 2.4f, FlyAt = 3.85f, LogoAt = 4, FadeAt = 6, Length = 6.5f;

    const float FlightSpeed = 18;
    static readonly Vector3 Stretched = new(3.4f, 4.4f, 3.4f);

    [Plays("Emerge", "TransformToBall")]
    public required Animator ani;

    public required zublogo zub;
    public required Entity dillo;
    public required AudioSource m_audio;

    /// <summary>Her emergence, her curling up, her flight and the puff.</summary>
    public required AudioClip clip1, clip2, clip3, clip4;

    public required ParticleSystem puff;
    public float timer;

    bool started, thud, go, flyAway, logoagogo, go2, done;

    /// <summary>
    /// Keeps the logo invisible until its cue at 4 seconds scales it up.
    /// </summary>
    protected override void OnStart() => zub.Entity.LocalScale = Vector3.Zero;

    protected override void OnFrame()
    {
        if (!started)
        {
            if (!Timers.Lap(ref timer, Wait)) return;
            started = true;
            m_audio.PlayEffect(clip1);
            ani.Play("Emerge", 0);
        }

        // Reached also advances the timer, and as an argument it is evaluated in every frame, so
        // this line is the clock that PlayTimeline depends on.
        if (Timers.Once(ref done, Timers.Reached(ref timer, Length))) Scene.Load(FrontendScenes.Title);
        PlayTimeline();
        // From 3.85 to 6.5 seconds, at 18 units a second, she covers about 48 units.
        if (flyAway) dillo.Position += Entity.Up * FlightSpeed * Time.Delta;
    }

    void PlayTimeline()
    {
        if (Timers.Once(ref thud, timer > PuffAt))
        {
            puff.Play();
            m_audio.PlayEffect(clip4);
        }
        if (Timers.Once(ref go, timer > CurlAt))
        {
            ani.Play("TransformToBall", 0);
            m_audio.PlayEffect(clip2);
        }
        if (Timers.Once(ref flyAway, timer > FlyAt))
        {
            Tween.ScaleTo(dillo, Stretched, 2.2f);
            m_audio.PlayEffect(clip3);
        }
        if (Timers.Once(ref logoagogo, timer > LogoAt)) Tween.ScaleTo(zub.Entity, Vector3.One, 0.2f);
        if (Timers.Once(ref go2, timer > FadeAt)) zub.go = true;
    }
}
