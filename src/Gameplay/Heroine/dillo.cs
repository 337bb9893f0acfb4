/*
 * Carries the heroine from a sleeping start, through her entrance, into play. The first press sets
 * emerged in AwaitFirstPress, PlayEntrance then counts goTimer up in the physics step, and its end
 * sets go, which ReadJumpButton and WalkAndFall wait for. Input is read in OnFrame, while walking,
 * falling and movement advance in OnPhysicsStep, so the two share state such as move_y and the
 * timers. The remaining overrides supply what differs by level or model: boss, next scene, exit
 * delay and animations.
 */
namespace Vorrelin.Gameplay;

/// <summary>The heroine of the hundred-level layout, who walks, and jumps when the player presses.</summary>
[Plays("Start Left", "Emerge", "Emerge Left", "Dance", "Dance Left", "Die", On = nameof(ani))]
public sealed partial class dillo : Heroine
{
    /// <summary>What the camera zooms to as play begins.</summary>
    public const float FieldOfView = 20;

    const float JumpStartWindow = 0.02f;
    const float BarrelFlightTime = 0.3f, BarrelSpeed = 16;
    /// <summary>
    /// Seconds since the first press. The three cues must stay below EntranceTime, because
    /// PlayEntrance returns before them once that is reached and does not run again.
    /// </summary>
    const float EmergeSoundAt = 0.4f, ZoomAt = 1.2f, LandAt = 1.6f, EntranceTime = 1.8f;

    /// <summary>How long she can be outside the world and live.</summary>
    const float OutOfBoundsTime = 1;

    public required Entity zorlaSkin, plonixSkin;
    public required Animator plonixAni;
    public required AudioClip plonixJumpSound1, plonixJumpSound2;

    Bounds worldBoundary;
    /// <summary>
    /// One flag per entrance cue, so each fires once although its condition stays true afterwards.
    /// </summary>
    bool emergeSoundPlayed, startZoom, entranceLanded;
    float goTimer, outOfBounds;

    public dillo()
    {
        jumpSpeed = 22;
        // Land grants the double jump, but she starts on the ground and so has not landed before
        // her first jump.
        canDoubleJump = true;
    }

    private protected override string? BossName => Scene.Name switch
    {
        "Level20" => "EyeBoss",
        "Level40" => "StickyHandBoss",
        "Level60" => "TaxiBoss",
        "Level80" => "PhoneBoss",
        "Level100" => "King Cloud",
        _ => null,
    };

    private protected override float ExitTime => IsBossLevel ? 3 : 1.5f;

    /// <summary>
    /// Level 20 gives 20 / 20 + 1, so World2Cutscene, and level 80 gives World5Cutscene. Level100
    /// is tested first, as the same sum would lead to World6Cutscene.
    /// </summary>
    private protected override string NextScene =>
        Scene.Name == "Level100" ? "EndCutscene"
        : IsBossLevel ? $"World{levelNumber / 20 + 1}Cutscene"
        : LevelNumbers.SceneOf(levelNumber + 1);

    private protected override Vector3 PagePlace => new(0, -0.59f, 6.17f);
    private protected override (Entity, Vector3) BarrelFit => (Entity, new Vector3(0.5f));

    bool FacesLeft => moveDir == Directions.Left;

    protected override void OnStart()
    {
        (prevMoveDir, prevGravDir) = (moveDir, gravDir);
        if (Game.possum_mode)
        {
            ani = plonixAni;
            zorlaSkin.Active = false;
            plonixSkin.Active = true;
        }
        // Half her width, which sets the spacing and length of the floor rays and how high above a
        // floor she is stood.
        w = Entity.Get<SphereCollider>().Bounds.Size.X / 2;
        worldBoundary = Scene.Get(Names.WorldBoundary).Get<Collider>().Bounds;
        EnterLevel(drives: device => device != JumpDevice.SawPuncher);
        if (FacesLeft) ani.Play("Start Left");
    }

    protected override void OnPhysicsStep()
    {
        StepTimers(JumpStartWindow);
        StepEnding();
        // Floor detection is skipped during a teleport, so the old height would linger and Settled
        // could snap her back to it.
        if (teleporting) floorHeight = null;
        PlayEntrance();
        WalkAndFall();
        WatchBoundary();
        StepBarrelShot(BarrelFlightTime, BarrelSpeed);
        MoveUnlessFrozen();
    }

    protected override void OnFrame()
    {
        ReadSteering();
        PressDown();
        FrameFall(gravitySpeed, maxWalkSpeed, float.PositiveInfinity);
        goingUp = move_y < 0;
        SendAnimationTrigger();
        CountToPuff();
        CountHitPause();
        CountWaitRelease();
        AwaitFirstPress();
        ReadJumpButton();
        // Land uses up a buffered press by jumping at once; one still waiting after 0.2 seconds is
        // dropped here.
        if (jumpBuffer && Timers.Reached(ref jumpBufferTimer, JumpBufferTime)) jumpBuffer = false;
        if (inBarrel && Presses.Start) FireBarrel();
        Entity.Rotation = Quaternion.Identity;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!teleporting) Touch(other);
    }

    private protected override void ShowDeath() => ani.Play("Die");

    private protected override void ShowWin()
    {
        ani.Play(FacesLeft ? "Dance Left" : "Dance");
        if (IsBossLevel) Scene.Get(Names.BossCamBoundary).Active = false;
        Zoomer.Set(IsBossLevel ? 10 : 20, IsBossLevel ? 0.8f : 0.4f, realTime: false);
    }

    private protected override void Leave(string target) => Scene.Load(AdGate.Pass(target, counts: true));

    void AwaitFirstPress()
    {
        // The press that wakes her cannot also make her jump, since ReadJumpButton returns until
        // go is set.
        if (emerged || jumping || !Presses.Start) return;
        emerged = true;
        Scene.Get(Names.StartPrompt).Active = false;
        Effects.Rumble(0.1f, 0.1f, 0.1f);
        ani.Play(FacesLeft ? "Emerge Left" : "Emerge");
        StartBoss();
    }

    void PlayEntrance()
    {
        if (!emerged || go) return;
        if (Timers.Reached(ref goTimer, EntranceTime, Time.Step))
        {
            go = true;
            MenuMusic.Current?.PlayMusic();
            StartRunTimer();
            return;
        }
        if (Timers.Once(ref emergeSoundPlayed, goTimer > EmergeSoundAt)) m_audio.PlayEffect(jumpSound);
        if (Timers.Once(ref startZoom, goTimer > ZoomAt)) Zoomer.Set(FieldOfView, 1, realTime: false);
        if (!Timers.Once(ref entranceLanded, goTimer > LandAt)) return;
        Thud();
        if (!Game.sound_disabled) Squash();
    }

    void WatchBoundary()
    {
        if (worldBoundary.Contains(Entity.Position))
        {
            // Fills the target only when it is empty, so one set elsewhere is kept. The count
            // restarts too, so only an unbroken second outside kills her.
            qv.Target ??= Entity;
            outOfBounds = 0;
            return;
        }
        qv.Target = null;
        if (!dead && Timers.Elapses(ref outOfBounds, OutOfBoundsTime, Time.Step)) die();
    }
}
