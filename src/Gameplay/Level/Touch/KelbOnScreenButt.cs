namespace Vorrelin.Gameplay;

/// <summary>An on-screen button that holds down one button of the virtual gamepad.</summary>
public sealed class KelbOnScreenButt : OnScreenControl
{
    const float HeldScale = 0.88f;

    public required string m_ControlPath;

    /// <summary>The picture, which gives way under the thumb.</summary>
    public Entity? Face;

    public override string ControlPath => m_ControlPath;

    public void KelbOnPointerDown() => Hold(true);

    public void KelbOnPointerUp() => Hold(false);

    public void slideOn() => Hold(true);

    public void slideOff() => Hold(false);

    protected override void OnPointerDown() => Hold(true);

    protected override void OnPointerUp(bool over) => Hold(false);

    void Hold(bool down)
    {
        Send(down ? 1 : 0);
        Face?.Scaled(down ? HeldScale : 1);
    }
}
