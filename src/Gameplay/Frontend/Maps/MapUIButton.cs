namespace Vorrelin.Gameplay;

/// <summary>The face of a map's character button or timer button, which is refreshed shortly after a press.</summary>
public sealed class MapUIButton : Component
{
    const float RefreshTime = 0.15f;

    public bool timerButton, possumButton;
    public required Texture on_sprite, off_sprite;
    public Texture? start_sprite;

    /// <summary>A refresh is under way.</summary>
    public bool r;

    Image img = null!;
    float timer;

    public void go()
    {
        if (!r)
        {
            r = true;
            timer = 0;
        }
    }

    protected override void OnStart()
    {
        img = Entity.Get<Image>();
        start_sprite = img.Sprite;
        Refresh();
    }

    protected override void OnFrame()
    {
        if (!r || !Timers.Reached(ref timer, RefreshTime, Time.RealDelta)) return;
        r = false;
        Refresh();
    }

    void Refresh()
    {
        img.Sprite = possumButton ? on_sprite : start_sprite;
        if (timerButton) img.Sprite = Game.timer_mode ? on_sprite : off_sprite;
    }
}

/// <summary>Marks the timer button; it has no behaviour.</summary>
public sealed class timerButton : Component;
