namespace Vorrelin.Platform;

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
