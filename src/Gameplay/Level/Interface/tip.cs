namespace Vorrelin.Gameplay;

/// <summary>A sign that pops up while the heroine is near.</summary>
public sealed class tip : Component
{
    public const float FullScale = 4;

    /// <summary>How near she must be, in units, for it to pop up.</summary>
    public const float Range = 8;
    const float CheckInterval = 0.2f;
    const float PopTime = 0.4f;

    Entity guy = null!;
    bool hidden = true;
    float timer;

    protected override void OnStart()
    {
        guy = Scene.Get(Names.Heroine);
        Entity.LocalScale = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (!Timers.Lap(ref timer, CheckInterval)) return;
        var far = Vector3.Distance(guy.Position, Entity.Position) >= Range;
        if (far == hidden) return;
        hidden = far;
        if (hidden) Tween.ScaleTo(Entity, Vector3.Zero, PopTime, Ease.InQuad);
        else Tween.ScaleTo(Entity, new Vector3(FullScale), PopTime, Ease.OutBounce);
    }
}
