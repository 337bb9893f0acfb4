namespace Vorrelin.Gameplay;

/// <summary>
/// The giant phone. Each trigger of its arena makes it throw a volley of notifications at one side; now and then a volley
/// carries the bubble that sends them all back.
/// </summary>
public sealed partial class PhoneBoss() : Boss(hitsToBeat: 2)
{
    public const float HurtSeconds = 1;

    const float EntrySeconds = 2.2f;
    const float LookSeconds = 0.4f, FlickerSeconds = 0.1f;

    public static readonly Vector3 startPos = new(-0.99f, -2.49f, 5.97f);
    static readonly Vector3 DeathFall = new(0, -45, 6);

    [Plays("Hurt", "Vibrate", "Dead", "HurtGo", "VibrateGo", "Idle", "DeadGo")] public required Animator ani;

    /// <summary>The screen, which is its face.</summary>
    public required Renderer mr;

    /// <summary>Named as on a handset that lies on its side, top to the right: "up" looks right and "left" looks up.</summary>
    public required Material lookUp, lookDown, lookLeft, lookRight;

    public required Material matVib, matDead1, matDead2;

    /// <summary>The throw, the crack of the screen and the death.</summary>
    public required AudioClip clip, clip3, clip4;

    /// <summary>The entry clock.</summary>
    public float delay;

    bool gogogo, hurty, flicker, crack;
    float hurtTimer, lookTimer, flickerTimer;
    string lookDir2 = "";

    protected override bool HaltsHeroine => true;

    public override void moveGo() => gogogo = true;

    /// <summary>Every notification that comes back is felt, but those of one pop cost one health between them.</summary>
    public void hurt()
    {
        ShowHit();
        if (hurty || dead) return;
        hurty = true;
        hurtTimer = 0;
        LoseHealth();
        if (dead) return;
        ani.Cue("Hurt", true, "HurtGo");
    }

    public override void die()
    {
        base.die();
        mr.Material = matDead2;
        Tween.MoveTo(Entity, startPos + DeathFall, 2.5f, Ease.InQuad, delay: 1);
        m_audio.PlayEffect(clip4);
        ani.Cue("Dead", true, "DeadGo");

        // A volley thrown since the last pop must not take the win from her.
        foreach (var notification in Scene.FindAll<phoneBossNotification>())
            if (notification.go) notification.attackBack();
    }

    protected override void OnStart()
    {
        base.OnStart();
        mr.Material.Keywords.UnionWith(["_NORMALMAP", "_METALLICGLOSSMAP"]);
    }

    protected override void OnLivingFrame()
    {
        if (hurty && Timers.Reached(ref hurtTimer, HurtSeconds))
        {
            hurty = false;
            ani.Cue("Hurt", false, "Idle");
        }
        if (!gogogo) return;
        if (!hurty && !charge && guy.onGround && Timers.Lap(ref lookTimer, LookSeconds)) FollowHerMotion();

        if (!GlideIn(ref delay, EntrySeconds, startPos)) return;
        if (charge) Charge();
    }

    protected override void OnDeadFrame()
    {
        if (Timers.Lap(ref flickerTimer, FlickerSeconds))
        {
            if (Timers.Once(ref crack, true)) m_audio.PlayEffect(clip3);
            flicker = !flicker;
            mr.Material = flicker ? matDead2 : matDead1;
        }
        base.OnDeadFrame();
    }

    void FollowHerMotion()
    {
        if (guy.move_y < 0) Look(Directions.Left, lookLeft);
        if (guy.move_y > 0) Look(Directions.Right, lookRight);
        if (guy.move_x < 0) Look(Directions.Down, lookDown);
        if (guy.move_x > 0) Look(Directions.Up, lookUp);
    }

    void Look(string direction, Material face)
    {
        if (direction != lookDir2)
        {
            lookDir2 = direction;
            mr.Material = face;
        }
    }
}
