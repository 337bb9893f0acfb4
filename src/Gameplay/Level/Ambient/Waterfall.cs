namespace Vorrelin.Gameplay;

/// <summary>Scrolls the picture on its object's material.</summary>
public sealed class Waterfall : Component
{
    /// <summary>In heights of the picture per second.</summary>
    const float Speed = 0.3f;

    Renderer _renderer = null!;
    Vector2 _savedOffset;
    float timer;

    protected override void OnStart()
    {
        _renderer = Entity.Get<Renderer>();
        _savedOffset = _renderer.Material.TextureOffset;
    }

    protected override void OnPhysicsStep()
    {
        timer += Time.Step * Speed;
        if (timer > 1) timer -= 1;
        _renderer.Material.TextureOffset = _savedOffset with { Y = timer };
    }
}
