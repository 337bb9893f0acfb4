namespace Vorrelin.Platform;

/// <summary>A scene's sky, light and haze.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The sky is graded over the height of the screen through these three colours.</summary>
    public Color SkyTop { get; set; } = Color.Hex(0x4aa8f0);

    public Color SkyMiddle { get; set; } = Color.Hex(0x9bdcff);
    public Color SkyBottom { get; set; } = Color.Hex(0xe6f8ff);

    /// <summary>The way the light travels.</summary>
    public Vector3 LightDirection { get; set; } = new(0.45f, -0.75f, 0.5f);

    /// <summary>Multiplies lit surfaces.</summary>
    public Color Light { get; set; } = Color.White;

    /// <summary>Multiplies surfaces that face away from the light or lie in shadow.</summary>
    public Color Shade { get; set; } = Color.Hex(0xa9a6d6);

    public Color Haze { get; set; } = Color.Hex(0xc4ebff);

    /// <summary>Haze goes by world z: none up to the start, growing to <see cref="HazeAmount"/> at the end.</summary>
    public float HazeStart { get; set; } = 4;

    public float HazeEnd { get; set; } = 160;
    public float HazeAmount { get; set; } = 0.75f;

    internal static Atmosphere? Current => Engine.Current.Atmosphere is { IsRunning: true } current ? current : null;

    protected override void OnEnable() => Engine.Current.Atmosphere = this;
}
