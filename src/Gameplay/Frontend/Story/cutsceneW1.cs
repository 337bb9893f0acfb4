/*
 * Plays the opening from timed cues, then moves the heroine frame by frame. Direct fires each cue
 * at its second, and the one at 16.3 sets rightIsDown, after which OnFrame calls Roll in every
 * frame. She is still rolling when the wipe starts at 18.3. The snatch has its own trigger:
 * tentacleGrab calls grabSound when it is switched on.
 */
namespace Vorrelin.Gameplay;

/// <summary>The opening: a tentacle snatches the pickle, and the heroine drops her game and bounces after him.</summary>
public sealed class cutsceneW1() : Film(length: 19, nextScene: "Level1")
{
    const float acc = 26, TopSpeed = 10;
    const float gravitySpeed = 16, jumpSpeed = 18, gravityAcc = 1;
    const float DegreesPerUnit = 100;

    [Plays("StopGame")] public required Animator dill;

    /// <summary>The outer object travels and the inner one spins.</summary>
    public required Entity dillOuter, dillInner;

    public required Entity tent;

    /// <summary>Her handheld game.</summary>
    public required Body gb;

    public required AudioSource m_audio;
    public required AudioClip groundSound, squeakSound, snatchSound;
    public required ParticleSystem puff;

    float move_x, move_y, startY;
    bool rightIsDown;

    public void grabSound() => m_audio.PlayEffect(snatchSound);

    protected override void OnStart()
    {
        base.OnStart();
        startY = dillOuter.Position.Y;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (rightIsDown) Roll();
    }

    protected override void Direct()
    {
        if (Step(1, timer > 0.1f)) Zoomer.Set(20, 6, realTime: true);
        if (Step(2, timer > 8)) tent.Active = true;
        if (Step(3, timer > 13)) dill.Play("StopGame");
        if (Step(4, timer > 13.4f)) DropGame();
        if (Step(5, timer > 14.4f))
        {
            Camera.Shake(0.1f, 0.6f, 78);
            m_audio.PlayEffect(squeakSound);
        }
        if (Step(6, timer > 16.3f)) rightIsDown = true;
        if (Step(7, timer > 18.3f)) exitTrans.transGo();
    }

    void DropGame()
    {
        gb.LetFall();
        gb.AddImpulse(-4 * Entity.Forward + 4 * Entity.Right);
        gb.AddTorque(new Vector3(20, 0, 0));
    }

    void Roll()
    {
        move_x += acc * Time.Delta;
        dillOuter.Position += dillOuter.Right * move_x * Time.Delta;
        move_x = MathF.Min(move_x, TopSpeed);

        // Only a fall can bounce. Without the speed test she could be launched again while still
        // below the start height on her way up.
        if (dillOuter.Position.Y < startY && move_y < 0) Bounce();
        dillOuter.Position += dillOuter.Up * move_y * Time.Delta;
        // The factor 60 makes this 60 units per second squared, so a bounce at 18 rises about 2.7
        // (18 * 18 / 120) and lasts some 0.6 seconds. Her falling speed stops growing at about 16.
        if (move_y > -gravitySpeed) move_y -= gravityAcc * Time.Delta * 60;
        // Spinning the outer object instead would turn the Right and Up that she travels along. At
        // top speed this makes 1000 degrees a second.
        dillInner.Rotate(0, 0, -DegreesPerUnit * move_x * Time.Delta);
    }

    void Bounce()
    {
        move_y = jumpSpeed;
        m_audio.PlayEffect(groundSound);
        dillOuter.LocalScale = new Vector3(0.8f, 1.2f, 0.8f);
        Tween.ScaleTo(dillOuter, Vector3.One, 0.2f);
        puff.Play();
    }
}
