namespace Vorrelin.Gameplay;

/// <summary>An on-screen button that holds down one button of the virtual gamepad.</summary>
public sealed class KelbOnScreenButt : OnScreenControl
{
    public required string m_ControlPath;

    public override string ControlPath => m_ControlPath;

    public void KelbOnPointerDown() => Send(1);

    public void KelbOnPointerUp() => Send(0);

    public void slideOn() => Send(1);

    public void slideOff() => Send(0);

    protected override void OnPointerDown() => KelbOnPointerDown();

    protected override void OnPointerUp(bool over) => KelbOnPointerUp();
}
