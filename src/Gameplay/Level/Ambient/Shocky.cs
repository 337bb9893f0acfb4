namespace Vorrelin.Gameplay;

/// <summary>Sends a ripple across the screen from wherever it is tapped.</summary>
public sealed class Shocky : Component
{
    public required float Speed, MaxRadius, Amp;

    /// <summary>The size of the wave.</summary>
    public required float WS;

    /// <summary>The ripples run inward.</summary>
    public bool RevSW;

    /// <summary>The camera that shows the inward ripples. A scene has only one, so this can be left out.</summary>
    public Camera? thisCamera;

    public void PauseAll() => ShockWave.PauseAll();

    public void ResumeAll() => ShockWave.ResumeAll();

    public void DestoryAll() => ShockWave.RemoveAll();

    protected override void OnFrame()
    {
        if (!Input.Pointer.Pressed) return;
        if (RevSW) ShockWave.Inward(Input.Pointer.Position, Speed, MaxRadius, Amp, WS);
        else ShockWave.Outward(Input.Pointer.Position, Speed, MaxRadius, Amp, WS);
    }
}
