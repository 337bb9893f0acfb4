/*
 * Runs the intro as numbered one-time steps, tested each frame against a timer and three flags. As
 * cutsceneDialogue turns its pages it raises binderOpen at page 1, bossEnter at page 4 and
 * bossMove after the last, so the reader sets the pace. The steps answer by moving the camera and
 * calling on the binder, the heroine and the cloud.
 */
namespace Vorrelin.Gameplay;

/// <summary>Turns the flags of the intro's dialogue into its puppets' actions, however long the reader takes.</summary>
public sealed class IntroCutscene : Director
{
    /// <summary>Each within its object's parent.</summary>
    public static readonly Vector3 FirstView = new(-3.96f, 8.39f, 22.29f), SecondView = new(0, 4.65f, 0);

    public static readonly Vector3 VillainMark = new(2.48f, -2.72f, 31.9f);

    public required Entity cam;
    public required binder bindy;
    public required introCutsceneZorla zorla;
    public required cutsceneCloud cloud;
    public required AudioSource m_audio;

    /// <summary>The villain's entrance.</summary>
    public required AudioClip clip;

    public bool binderOpen, bossEnter, bossMove;

    public void goUp() => Tween.RotateTo(cam, Vector3.Zero);

    protected override void OnStart() => MenuMusic.Current?.PlayMusic();

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (Step(1, timer > 0.3f)) Tween.MoveTo(cam, FirstView, 4, Ease.InOutQuad, local: true);
        // The first move starts at 0.3 and lasts 4 seconds, so by 4.3 it is over and zero-length
        // tweens can cut to the second view.
        if (Step(2, timer > 4.3f))
        {
            Tween.RotateTo(cam, new Vector3(10.04f, 0, 0), 0);
            Tween.MoveTo(cam, SecondView, 0, Ease.InOutQuad, local: true);
        }
        if (Step(3, binderOpen))
        {
            zorla.turnPage();
            // Restarting the timer makes the next two delays count from the binder's cue, however
            // late it comes.
            timer = 0;
        }
        if (Step(4, binderOpen && timer > 0.1f)) bindy.open();
        if (Step(5, binderOpen && timer > 0.8f)) zorla.sit();
        if (Step(6, bossEnter))
        {
            Tween.MoveTo(cloud.Entity, VillainMark, 1, Ease.InOutQuad, local: true);
            m_audio.PlayEffect(clip);
            timer = 0;
        }
        if (Step(7, bossEnter && timer > 1.2f)) zorla.jump();
        if (Step(8, bossMove)) cloud.move();
        if (Step(9, bossMove && timer > 0.5f))
        {
            cloud.zap();
            zorla.lookAtBoss = false;
        }
    }
}
