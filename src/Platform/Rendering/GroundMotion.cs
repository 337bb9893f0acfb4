namespace Vorrelin.Platform;

/// <summary>How fast the pieces of ground that the camera's rays meet are moving, from where they were a frame before.</summary>
sealed class GroundMotion
{
    readonly Dictionary<Collider, (Vector3 At, long Frame, Vector2 Speed)> seen = [];

    public Vector2 Speed(Collider collider)
    {
        if (collider.Body is { Velocity: var velocity } && velocity != Vector3.Zero) return velocity.Xy();
        var (at, frame) = (collider.Entity.Position, Time.Frame);
        var known = seen.TryGetValue(collider, out var before);
        if (known && before.Frame == frame) return before.Speed;
        var speed = known && before.Frame == frame - 1 && Time.Delta > 0 ? (at - before.At).Xy() / Time.Delta : Vector2.Zero;
        seen[collider] = (at, frame, speed);
        return speed;
    }
}
