namespace Vorrelin.Gameplay;

/// <summary>Runs the pattern across the face of a title.</summary>
public sealed class worldTitleScroll : Component
{
    const float Speed = 0.2f;

    public required Material mat;

    Vector2 _savedOffset;
    float timer;

    protected override void OnStart() => _savedOffset = mat.TextureOffset;

    protected override void OnPhysicsStep()
    {
        timer += Time.Step * Speed;
        mat.TextureOffset = _savedOffset with { X = timer };
    }
}
