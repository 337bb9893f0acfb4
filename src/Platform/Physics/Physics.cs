namespace Vorrelin.Platform;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>What components can ask of the physical world.</summary>
public static class Physics
{
    public const float Gravity = 9.81f;

    /// <summary>The bodies that are switched on, in the order in which a step moves them.</summary>
    public static IReadOnlyList<Body> Bodies => Engine.Current.Physics.Bodies;

    /// <summary>The first solid collider on a layer along a ray, as things stood at the last physics step.</summary>
    public static RayHit? Raycast(Vector3 origin, Vector3 direction, float length, int layer) =>
        Engine.Current.Physics.Space.Cast(origin, direction.Normalized(), length, layer);
}
