namespace Vorrelin.Workbench;

/// <summary>A player's hands on the keyboard. This is all that a route can do to the game.</summary>
public sealed class Controls
{
    /// <summary>A person changes what they press about ten times a second.</summary>
    public const float ReactionTime = 0.1f;

    const float Acceleration = 36, Deceleration = 18, TopSpeed = 10;

    /// <summary>The share of her acceleration that braking can count on, decided only ten times a second.</summary>
    const float BrakingShare = 0.85f;

    public bool ButtonIsHeld { get; private set; }

    /// <summary>
    /// The direction that brings the heroine to a stop nearest to a place, if she brakes as well as she can afterwards.
    /// </summary>
    public static int Toward(float x, Heroine heroine)
    {
        var gap = x - heroine.Entity.Position.X;
        if (heroine is not Guy) return MathF.Abs(gap) <= heroine.walkSpeed * ReactionTime / 2 ? 0 : MathF.Sign(gap);
        return new[] { 0, 1, -1 }.MinBy(direction => MathF.Abs(gap - StoppingDistance(heroine.move_x, direction)));
    }

    /// <summary>-1 left, 0 neither, 1 right.</summary>
    public void Steer(int direction)
    {
        Input.Keyboard.Set(KeyboardKey.A, direction < 0);
        Input.Keyboard.Set(KeyboardKey.D, direction > 0);
    }

    public void Press()
    {
        Release();
        SetButton(true);
    }

    public void Release() => SetButton(false);

    void SetButton(bool down)
    {
        ButtonIsHeld = down;
        Input.Keyboard.Set(KeyboardKey.Space, down);
    }

    static float StoppingDistance(float speed, int direction)
    {
        var next = SpeedAtNextDecision(speed, direction);
        var untilThen = (speed + next) / 2 * ReactionTime;
        var braking = next * MathF.Abs(next) / (2 * Acceleration * BrakingShare);
        return untilThen + braking;
    }

    static float SpeedAtNextDecision(float speed, int direction)
    {
        if (direction == 0) return Maths.MoveTowards(speed, 0, Deceleration * ReactionTime);
        if (speed * direction > TopSpeed) return speed;
        return Maths.MoveTowards(speed, direction * TopSpeed, Acceleration * ReactionTime);
    }
}
