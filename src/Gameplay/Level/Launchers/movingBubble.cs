namespace Vorrelin.Gameplay;

/// <summary>Drifts its object to and fro in x and in y, each at its own pace.</summary>
public sealed class movingBubble : Component
{
    /// <summary>The seconds that one leg takes.</summary>
    public float xSpeed = 4.5f, ySpeed = 1.5f;

    public float moveDistX = 4, moveDistY = 0.4f;
    public float startX, startY, endX, endY;

    /// <summary>The leg under way leads back to the start.</summary>
    public bool back, down;

    float xTimer, yTimer;
    Vector3 newPos;

    Action<float> OnX => field ??= MoveSelfX;
    Action<float> OnY => field ??= MoveSelfY;

    public void MoveSelfX(float value) => newPos = new Vector3(value, newPos.Y, 0);

    public void MoveSelfY(float value) => newPos = new Vector3(newPos.X, value, 0);

    protected override void OnStart()
    {
        newPos = Entity.Position;
        (startX, startY) = (newPos.X, newPos.Y);
        (endX, endY) = (startX + moveDistX, startY + moveDistY);
        StartLeg(startX, endX, xSpeed, OnX, returning: false);
        StartLeg(startY, endY, ySpeed, OnY, returning: false);
    }

    protected override void OnFrame()
    {
        Entity.Position = newPos;
        if (Timers.Lap(ref xTimer, xSpeed)) StartLeg(startX, endX, xSpeed, OnX, back = !back);
        if (Timers.Lap(ref yTimer, ySpeed)) StartLeg(startY, endY, ySpeed, OnY, down = !down);
    }

    void StartLeg(float start, float end, float seconds, Action<float> move, bool returning) =>
        Tween.Value(Entity, returning ? end : start, returning ? start : end, seconds, move, Ease.InOutQuad);
}
