namespace Vorrelin.Platform;

/// <summary>A rectangle that takes the pointer while its graphic is on. By itself it only shields what lies beneath.</summary>
public class PointerTarget : Component
{
    /// <summary>A pointer that is down has slid onto it.</summary>
    public Action? SlidOn { get; set; }

    /// <summary>A pointer that was down on it has slid off, or has been lifted there.</summary>
    public Action? SlidOff { get; set; }

    protected internal virtual void OnPointerDown() { }

    /// <summary>The pointer that went down on it has come up, over it or elsewhere.</summary>
    protected internal virtual void OnPointerUp(bool over) { }
}

/// <summary>An interface element that works one button of a virtual gamepad, which is plugged in while any such shows.</summary>
public abstract class OnScreenControl : PointerTarget
{
    /// <summary>"gamepad/" and a button's name, such as "gamepad/A" or "gamepad/DpadLeft".</summary>
    public abstract string ControlPath { get; }

    PadButton Button => ControlPath.Split('/') is ["gamepad", var name] && Enum.TryParse<PadButton>(name, out var button)
        ? button
        : throw new ContentException($"\"{ControlPath}\" names no gamepad button");

    protected void Send(float value)
    {
        if (IsRunning) Input.OnScreenPad?.Set(Button, value > 0.5f);
    }

    protected override void OnEnable() => Input.CountOnScreenControl(+1);

    protected override void OnDisable()
    {
        Input.OnScreenPad?.Set(Button, false);
        Input.CountOnScreenControl(-1);
    }
}
