/*
 * Sets the heroine up when a level starts, plays her emergence and waits for the press that begins
 * the run. OnStart fills the references that the later steps read; after that OnFrame calls
 * PlayEntrance, CountToBossWarning and AwaitFirstPress, in that order. They share
 * enterAniOnGround, which must be set before a press counts, and enterAniDone, which the press
 * sets early to end the entrance.
 */
namespace Vorrelin.Gameplay;

public sealed partial class Guy
{
    const float EmergeAt = 0.2f, LandAt = 0.8f, IdleAt = 3.6f;
    const float BossWarningDelay = 0.4f;

    Entity bossWarning = null!;
    bool enterAniGo, enterAniOnGround, enterAniDone, warningGo;
    float enterAniTimer, warningTimer;

    protected override void OnStart()
    {
        trails.Enabled = false;
        page = Scene.Get(Names.BigPage);
        bossWarning = Scene.Get(Names.BossWarning);
        page.Active = bossWarning.Active = false;

        dilloSkin.Active = false;
        dilloSkin = characters[Game.character];
        dilloSkin.Active = true;
        ani = dilloSkin.FindAll<Animator>()[0];

        w = Entity.Get<BoxCollider>().Bounds.Size.X / 2;
        EnterLevel(drives: _ => true);
        // EnterLevel has to run first, because it finds the camera that qv refers to.
        qv.SoftZoneHeight = 0;
    }

    void PlayEntrance()
    {
        if (enterAniDone || Game.titleOverlayActive) return;
        enterAniTimer += Time.Delta;
        if (Timers.Once(ref enterAniGo, enterAniTimer > EmergeAt))
        {
            ani.Play(leftStart ? "EmergeLeft" : "Emerge", 0);
            Game.enterFromRestart = false;
            m_audio.PlayEffect(jumpSound);
        }
        if (Timers.Once(ref enterAniOnGround, enterAniTimer > LandAt))
        {
            Scene.Find<prompt>()?.go();
            m_audio.PlayEffect(groundSound);
        }
        if (Timers.Once(ref enterAniDone, enterAniTimer > IdleAt)) ani.Play(leftStart ? "IdleLeft" : "Idle");
    }

    void AwaitFirstPress()
    {
        if (emerged || !enterAniOnGround || jumping || Time.Scale != 1 || !Presses.Start) return;
        softZoneTarget = OpenSoftZone;
        // Keeps PlayEntrance from putting the idle pose over the ball when the press comes before
        // 3.6 seconds.
        enterAniDone = true;
        emerged = true;
        // Landing has already granted a double jump. It is taken away because ReadJumpButton runs
        // later in this frame, with go set, and could spend the same press on it.
        canDoubleJump = false;
        trails.Enabled = true;
        Scene.Get(Names.StartPrompt).Active = false;
        if (Device.IsPhone && Scene.Find<MobileRig>() is { } rig)
        {
            rig.dpadOn();
            rig.buttonOn();
        }
        Effects.Rumble(0.1f, 0.1f, 0.1f);
        warningGo = IsBossLevel;
        ani.Play(leftStart ? "LeftTransformToBall" : "TransformToBall");
        jump();
        StartBoss();
        if (Scene.Name == "Level10") Zoomer.Set(36, 0.3f, realTime: true);
        go = true;
        if (!IsBossLevel) MenuMusic.Current?.PlayMusic();
        StartRunTimer();
    }

    void CountToBossWarning()
    {
        if (!warningGo || !Timers.Lap(ref warningTimer, BossWarningDelay)) return;
        warningGo = false;
        bossWarning.Active = true;
    }
}
