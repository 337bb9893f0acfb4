namespace Vorrelin.Gameplay;

public abstract partial class Heroine
{
    const float FreezeBegins = 0.1f, FreezeEnds = 0.25f;
    const float ReloadDelay = 0.5f;
    const float PageDelay = 1;
    const float FanfareDelay = 0.3f;
    const float WipeTime = 0.5f;

    public Entity page = null!;
    public ExitTrans exitTrans = null!;

    bool hitPause, trans, bossExitSound, pageShow;
    float hitPauseTimer;

    /// <summary>The object that the first press wakes, in a boss level.</summary>
    private protected abstract string? BossName { get; }

    private protected bool IsBossLevel => BossName != null;

    /// <summary>From the start of the dance to the next scene.</summary>
    private protected abstract float ExitTime { get; }

    private protected abstract string NextScene { get; }

    /// <summary>Where the big page flies to, in front of the camera.</summary>
    private protected abstract Vector3 PagePlace { get; }

    /// <summary>
    /// Once she dances the win is saved and she stands still, so nothing that walks or flies into her may take it back by
    /// reloading the level.
    /// </summary>
    public void die()
    {
        if (dead || exitDance) return;
        dead = true;
        Zoomer.Set(20, 0.1f, realTime: true);
        Effects.FlashScreen();
        Effects.Rumble(0.5f, 0.5f, 0.2f);
        m_audio.PlayEffect(dieSound);
        Camera.Shake(0.1f, 0.6f, 68, realTime: true);
        hitPause = true;
        move_x = 0;
        move_y = 0;
        exitTrans.transGo();
        ShowDeath();
    }

    /// <summary>Records the win and saves it.</summary>
    public void levelExit()
    {
        var slot = levelNumber - 1;
        Game.hidePause = true;
        if (Game.timer_mode && Scene.Find<HUD>() is { } hud)
        {
            hud.stopTime = true;
            if (Game.HasSlot(levelNumber)) Game.levelTimes[slot] = MathF.Min(Game.levelTimes[slot], hud.timer);
        }
        Game.highest_level = Math.Max(Game.highest_level, levelNumber);
        if (pageGot && Game.HasSlot(levelNumber)) Game.stars_got = Game.stars_got.Remove(slot, 1).Insert(slot, "1");
        Scene.Get<Saver>().saveGame();
        ShowWin();
    }

    // A restart can load its scene in the middle of the freeze, and nothing else would let time run again.
    protected override void OnDestroy()
    {
        if (hitPause) Time.Scale = 1;
    }

    private protected abstract void ShowDeath();

    private protected abstract void ShowWin();

    /// <summary>Loads a scene, or the advertisement that is due before it.</summary>
    private protected abstract void Leave(string target);

    private protected void CountHitPause()
    {
        if (!hitPause) return;
        hitPauseTimer += Time.RealDelta;
        if (hitPauseTimer > FreezeBegins) Time.Scale = 0;
        if (hitPauseTimer > FreezeEnds)
        {
            Time.Scale = 1;
            hitPause = false;
        }
    }

    private protected void StepEnding()
    {
        if (Timers.Once(ref exitDance, levelClear && !jumping && !cannonBall && !inTube)) levelExit();
        // The pause panel is restarting the level or going home, and its load is the one that was asked for.
        if (restartPause) return;
        if (dead && !exitScene && Timers.Reached(ref deathTimer, ReloadDelay, Time.Step)) Exit(Scene.Name);
        if (!exitDance || exitScene) return;
        if (!pageGot || pageExit) CountToExit();
        else if (Timers.Once(ref pageShow, Timers.Reached(ref deathTimer, PageDelay, Time.Step))) ShowPage();
    }

    void CountToExit()
    {
        if (Timers.Once(ref bossExitSound, IsBossLevel && deathTimer > FanfareDelay)) m_audio.PlayEffect(exitSound);
        if (Timers.Reached(ref deathTimer, ExitTime, Time.Step)) Exit(NextScene);
        else if (Timers.Once(ref trans, deathTimer > ExitTime - WipeTime)) exitTrans.transGo();
    }

    /// <summary>The exit waits until the page has been dismissed.</summary>
    void ShowPage()
    {
        exitScene = true;
        page.Active = true;
        page.Get<pageBig>().go();
        Tween.MoveTo(page, PagePlace, 0.5f, Ease.InOutQuad, local: true);
        Tween.ScaleTo(page, new Vector3(0.5f), 0.5f);
    }

    void Exit(string target)
    {
        exitScene = true;
        Resources.ReleaseUnused();
        Leave(target);
    }
}
