namespace Vorrelin.Platform;

/// <summary>
/// Eased changes over game time. A tween takes its starting point when it begins, after its delay, and then replaces a
/// running one of its kind on the same object; value tweens run side by side. All wait while their object is off.
/// </summary>
public static class Tween
{
    public static void MoveTo(
        Entity entity, Vector3 position, float time = 1, Ease ease = Ease.OutExpo, float delay = 0, bool local = false) =>
        Start(new(entity, local ? TweenKind.MoveLocal : TweenKind.Move, time, ease, delay) { To = position });

    public static void ScaleTo(Entity entity, Vector3 scale, float time = 1, Ease ease = Ease.OutExpo, float delay = 0) =>
        Start(new(entity, TweenKind.Scale, time, ease, delay) { To = scale });

    /// <summary>Turns to Euler angles, each the short way round.</summary>
    public static void RotateTo(
        Entity entity, Vector3 euler, float time = 1, Ease ease = Ease.OutExpo, float delay = 0, bool local = false) =>
        Start(new(entity, local ? TweenKind.RotateLocal : TweenKind.Rotate, time, ease, delay) { To = euler });

    /// <summary>Turns about the object's own axes by a number of full turns.</summary>
    public static void RotateBy(Entity entity, Vector3 turns, float time = 1, Ease ease = Ease.OutExpo, float delay = 0) =>
        Start(new(entity, TweenKind.RotateBy, time, ease, delay) { To = turns * 360 });

    /// <summary>Changes the alpha of the object's renderer or image.</summary>
    public static void FadeTo(Entity entity, float alpha, float time = 1, Ease ease = Ease.OutExpo, float delay = 0) =>
        Start(new(entity, TweenKind.Fade, time, ease, delay) { To = new Vector3(alpha), Tinted = entity.Get<ITinted>() });

    public static void Value(
        Entity owner, float from, float to, float time, Action<float> onUpdate, Ease ease = Ease.OutExpo, float delay = 0) =>
        Start(new(owner, TweenKind.Value, time, ease, delay) { From = new(from), To = new(to), OnNumber = onUpdate });

    public static void Value(Entity owner, Vector2 from, Vector2 to, float time, Action<Vector2> onUpdate,
        Ease ease = Ease.OutExpo, float delay = 0) =>
        Start(new(owner, TweenKind.Value, time, ease, delay) { From = new(from, 0), To = new(to, 0), OnPoint = onUpdate });

    /// <summary>Ends every tween of an object where it stands, waiting ones too.</summary>
    public static void Stop(Entity entity) => Engine.Current.Tweens.Stop(entity);

    static void Start(in RunningTween tween) => Engine.Current.Tweens.Add(tween);
}
