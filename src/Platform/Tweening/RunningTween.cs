/*
 * Carries one eased change from its delay to its end. Tick counts the frame's time; once it
 * returns true, Begin must run a single time to read the starting value, and then Apply writes the
 * eased value each frame until it sets IsOver. From and To are vectors for every kind, so a fade
 * or a number uses only X.
 */
namespace Vorrelin.Platform;

internal enum TweenKind { Move, MoveLocal, Scale, Rotate, RotateLocal, RotateBy, Fade, Value }

/// <summary>One tween. It is a struct, so that starting one allocates nothing.</summary>
internal struct RunningTween(Entity entity, TweenKind kind, float seconds, Ease ease, float delay)
{
    public Vector3 From, To;
    public ITinted? Tinted;
    public Action<float>? OnNumber;
    public Action<Vector2>? OnPoint;
    public bool Begun, IsOver;

    /// <summary>
    /// Starts below zero by the delay: with a delay of 0.5, Tick stays false until half a second
    /// has been counted.
    /// </summary>
    float elapsed = -delay;
    Quaternion startRotation;

    public readonly Entity Entity => entity;

    /// <summary>Tweens of one family fight over the same property.</summary>
    public readonly TweenKind Family => kind switch
    {
        TweenKind.MoveLocal => TweenKind.Move,
        TweenKind.RotateLocal or TweenKind.RotateBy => TweenKind.Rotate,
        _ => kind,
    };

    /// <summary>Counts a frame and tells whether the delay is over.</summary>
    public bool Tick()
    {
        elapsed += Time.Delta;
        return elapsed >= 0;
    }

    public void Begin()
    {
        Begun = true;
        startRotation = entity.LocalRotation;
        From = kind switch
        {
            TweenKind.Move => entity.Position,
            TweenKind.MoveLocal => entity.LocalPosition,
            TweenKind.Scale => entity.LocalScale,
            TweenKind.Rotate => entity.Euler,
            TweenKind.RotateLocal => entity.LocalEuler,
            TweenKind.Fade => new Vector3(Tinted!.Color.A),
            _ => From,
        };
        // To becomes the equal angle nearest to From, so that the blend goes the short way: 350 to
        // 10 turns into 350 to 370.
        if (kind is TweenKind.Rotate or TweenKind.RotateLocal)
            To = From
                + new Vector3(Maths.DeltaAngle(From.X, To.X), Maths.DeltaAngle(From.Y, To.Y), Maths.DeltaAngle(From.Z, To.Z));
    }

    public void Apply()
    {
        // Tested before the division, so a tween of zero seconds lands on To at once, and every
        // tween ends exactly there.
        IsOver = elapsed >= seconds;
        var value = IsOver ? To : Vector3.Lerp(From, To, ease.At(elapsed / seconds));

        // The tween undoes whatever the last physics step did, so drawing the object along that step would make it shiver.
        if (Family == TweenKind.Move) entity.StepTravel = Vector3.Zero;
        switch (kind)
        {
            case TweenKind.Move: entity.Position = value; break;
            case TweenKind.MoveLocal: entity.LocalPosition = value; break;
            case TweenKind.Scale: entity.LocalScale = value; break;
            case TweenKind.Rotate: entity.Euler = value; break;
            case TweenKind.RotateLocal: entity.LocalEuler = value; break;
            // Built on the stored start, so that frames do not add up. Blending angles keeps full
            // turns, which two end rotations could not tell apart.
            case TweenKind.RotateBy: entity.LocalRotation = startRotation * Maths.Rotation(value); break;
            case TweenKind.Fade: Tinted!.Color = Tinted.Color.WithAlpha(value.X); break;
            default: Report(value); break;
        }
    }

    void Report(Vector3 value)
    {
        try
        {
            OnNumber?.Invoke(value.X);
            OnPoint?.Invoke(value.Xy());
        }
        catch (Exception exception)
        {
            // Ends the tween, or a failing callback would fault again each frame.
            IsOver = true;
            Engine.Current.Host.Fault($"a tween of \"{entity}\"", exception);
        }
    }
}
