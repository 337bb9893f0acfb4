namespace Vorrelin.Platform;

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
