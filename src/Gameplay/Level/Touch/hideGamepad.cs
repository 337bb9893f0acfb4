namespace Vorrelin.Gameplay;

/// <summary>Makes a touch control's image follow the on-screen-controls setting. Unseen, the control still works.</summary>
public sealed class hideGamepad : Component
{
    bool hidden = true;

    protected override void OnFrame()
    {
        var hide = !Game.on_screen_controls || Game.hideControls;
        if (hide == hidden) return;
        hidden = hide;
        var img = Entity.Get<Image>();
        img.Color = img.Color.WithAlpha(hidden ? 0 : 1);
    }
}
