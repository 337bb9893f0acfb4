namespace Vorrelin.Gameplay;

/// <summary>
/// The life that every boss leads: it waits for <see cref="moveGo"/>, fights until its health is gone, dies, and a moment
/// later declares the level won under fireworks.
/// </summary>
public abstract class Boss(int hitsToBeat) : Component, IBoss
{
    const float GlideAt = 1, GlideSeconds = 1.2f;

    static readonly Vector3 FireworkOffset = new(60, 6.2f, 2);

    /// <summary>Set when the boss starts.</summary>
    public Heroine guy = null!;

    public required FlashWhite flasher;
    public required Template firework;
    public required AudioSource m_audio;

    /// <summary>The hurt sound.</summary>
    public required AudioClip clip2;

    /// <summary>Seconds in the present phase; after the death, toward the level clear.</summary>
    protected float timer;

    bool inPos, danceGo;

    /// <summary>The hits still needed.</summary>
    public int health { get; protected set; } = hitsToBeat;

    public bool dead { get; protected set; }

    protected virtual float SecondsToLevelClear => 2;

    /// <summary>The walking heroine would stroll on after the win, so her bosses stop her.</summary>
    protected virtual bool HaltsHeroine => false;

    public abstract void moveGo();

    /// <summary>Starts the wait for the level clear. A boss adds its own exit.</summary>
    public virtual void die()
    {
        dead = true;
        timer = 0;
        MenuMusic.Current?.StopMusic();

        // However it reels or falls, it must not take the win from her.
        foreach (var collider in Entity.FindAll<Collider>())
            if (collider.Layer == Layers.Deadly) collider.Enabled = false;
    }

    protected override void OnStart() => guy = Heroine.OfScene;

    protected override void OnFrame()
    {
        if (dead) OnDeadFrame();
        else OnLivingFrame();
    }

    /// <summary>Every frame until the death, those before <see cref="moveGo"/> included.</summary>
    protected abstract void OnLivingFrame();

    protected virtual void OnDeadFrame()
    {
        if (!Timers.Once(ref danceGo, Timers.Reached(ref timer, SecondsToLevelClear))) return;
        Scene.Spawn(firework, guy.Entity.Position + FireworkOffset, guy.Entity.Rotation);
        guy.levelClear = true;
        if (HaltsHeroine) guy.move_x = guy.move_y = 0;
    }

    /// <summary>Counts a frame of an entry, early in which the boss glides to its place. True once the entry is over.</summary>
    protected bool GlideIn(ref float clock, float entrySeconds, Vector3 place)
    {
        if (Timers.Reached(ref clock, entrySeconds)) return true;
        if (Timers.Once(ref inPos, clock > GlideAt)) Tween.MoveTo(Entity, place, GlideSeconds, Ease.OutQuad);
        return false;
    }

    /// <summary>The shake, white flash, rumble and sound of a hit.</summary>
    protected void ShowHit(float shakeSeconds = 0.2f, float rumble = 0.4f)
    {
        Shake(shakeSeconds);
        flasher.flashGo();
        Effects.Rumble(rumble, rumble, 0.2f);
        m_audio.PlayEffect(clip2);
    }

    /// <summary>Takes one health; the last one, and no later one, brings the death.</summary>
    protected void LoseHealth()
    {
        if (--health == 0) die();
    }

    protected static void Shake(float seconds) => Camera.Shake(seconds, 0.9f, 98);
}
