namespace Vorrelin.Gameplay;

/// <summary>Scrolls its raw image for ever, carrying on from one map to the next.</summary>
public sealed class scrollCurve : Component
{
    const float Step = 0.001f;

    RawImage imageToScroll = null!;

    protected override void OnStart()
    {
        imageToScroll = Entity.Get<RawImage>();
        if (!Game.mapEnterLeft && !Game.mapEnterRight) Game.curvePos = 0;
        Show();
    }

    protected override void OnPhysicsStep()
    {
        Game.curvePos += Step;
        Show();
    }

    void Show() => imageToScroll.UvOffset = imageToScroll.UvOffset with { X = Game.curvePos };
}
