namespace Vorrelin.Gameplay;

/// <summary>Switches something on and off in even beats.</summary>
public abstract class Blinker : Component
{
    const float Beat = 0.2f;

    public bool flashOn;

    float timer;

    protected abstract void Show(bool on);

    protected override void OnFrame()
    {
        if (!Timers.Lap(ref timer, Beat)) return;
        flashOn = !flashOn;
        Show(flashOn);
    }
}

/// <summary>Blinks the text on its object, and another object with it if one is given.</summary>
public sealed class textFlash : Blinker
{
    public Text texty = null!;
    public Entity? button;

    protected override void OnStart() => texty = Entity.Get<Text>();

    protected override void Show(bool on)
    {
        texty.Enabled = on;
        button?.Active = on;
    }
}

/// <summary>Blinks an image.</summary>
public sealed class imageFlash : Blinker
{
    public required Image image;

    protected override void Show(bool on) => image.Enabled = on;
}
