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

/// <summary>A coloured rim around one object and its descendants, while it is enabled.</summary>
public sealed class Outline : Component
{
    public Color Color { get; init; } = Color.White;

    /// <summary>In world units.</summary>
    public float Width { get; init; } = 0.08f;

    protected override void OnEnable() => Mark(this);

    protected override void OnDisable() => Mark(null);

    void Mark(Outline? outline)
    {
        foreach (var renderer in Entity.FindAll<MeshRenderer>(includeInactive: true)) renderer.Outline = outline;
    }
}
