namespace Vorrelin.Platform;

/// <summary>The dark ink line around everything opaque in the picture.</summary>
public sealed class OutlineEffect : Component
{
    /// <summary>In pixels.</summary>
    public float Thickness { get; set; } = 2;

    public Color Color { get; set; } = Color.Hex(0x2a1b3d);

    internal static OutlineEffect? Current => Engine.Current.Outline is { IsRunning: true } current ? current : null;

    protected override void OnEnable() => Engine.Current.Outline = this;
}
