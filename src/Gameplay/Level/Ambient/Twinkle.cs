namespace Vorrelin.Gameplay;

/// <summary>Shows four pictures in turn on a material.</summary>
public sealed class Twinkle : Component
{
    const float FrameTime = 0.1f;

    public required Material mat;
    public required Texture tex1, tex2, tex3, tex4;
    public float timer;

    /// <summary>The index of the picture shown last.</summary>
    public int count;

    protected override void OnFrame()
    {
        if (!Timers.Lap(ref timer, FrameTime)) return;
        if (++count == 4) count = 0;
        mat.Texture = count switch { 0 => tex1, 1 => tex2, 2 => tex3, 3 => tex4, _ => mat.Texture };
    }
}
