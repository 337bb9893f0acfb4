namespace Vorrelin.Gameplay;

/// <summary>An enemy that flies to and fro in an arch. One guide carries it along and another up and down.</summary>
public sealed class FlyingBadboy : Component
{
    const float Rest = 0.4f;
    const float TurnTime = 0.6f;

    public required Entity xTweener, yTweener, body;

    /// <summary>The width of the arch, which is half as high.</summary>
    public float distance = 4.6f;

    public float duration = 3;

    /// <summary>It starts at the arch's left foot.</summary>
    public bool faceLeft = true;

    Vector3 startPos, endPos, lowPos;
    bool left = true, goUp;
    float timer, timer2;

    protected override void OnStart()
    {
        startPos = Entity.Position;
        endPos = startPos + Vector3.UnitX * (faceLeft ? distance : -distance);
        lowPos = startPos + Vector3.UnitY * distance / 2;
        if (!faceLeft) body.Euler = new Vector3(0, 180, 0);
        move();
    }

    protected override void OnFrame()
    {
        if (Timers.Lap(ref timer, duration + Rest))
        {
            timer2 = 0;
            move();
        }
        if (Timers.Once(ref goUp, Timers.Reached(ref timer2, duration / 2)))
            Tween.MoveTo(yTweener, startPos, duration / 2, Ease.InOutQuad);
        body.Position = xTweener.Position with { Y = yTweener.Position.Y };
    }

    void move()
    {
        Tween.RotateTo(body, new Vector3(0, left == faceLeft ? 0 : 180, 0), TurnTime);
        Tween.MoveTo(xTweener, left ? endPos : startPos, duration, Ease.InOutQuad);
        Tween.MoveTo(yTweener, lowPos, duration / 2, Ease.InOutQuad);
        left = !left;
        goUp = false;
    }
}
