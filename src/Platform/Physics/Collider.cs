namespace Vorrelin.Platform;

/// <param name="Normal">Points away from the other collider's surface.</param>
public readonly record struct Collision(Collider Other, Vector3 Normal);

/// <summary>
/// A solid shape or a trigger volume. Two colliders meet only if a <see cref="Platform.Body"/> carries at least one of
/// them; the components on both colliders' own objects then hear of it, once per pair of objects.
/// </summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; init; }

    /// <summary>Ground that the player can make vanish at any moment, so that a fall onto it may go on to what lies below.</summary>
    public bool MayVanish { get; set; }
    public int Layer => Entity.Layer;
    public string Tag => Entity.Tag;

    /// <summary>The world box around it.</summary>
    public Bounds Bounds => Shape.Aggregate(Bounds.Empty, (all, solid) => all.Including(solid.Transformed(Entity.Matrix).Bounds));

    internal abstract IReadOnlyList<Solid> Shape { get; }
    internal Piece[]? Pieces { get; set; }
    internal Body? Body { get; set; }
    internal int PlacedVersion { get; set; }

    protected override void OnEnable() => Engine.Current.Physics.Space.Add(this);

    protected override void OnDisable() => Engine.Current.Physics.Space.Remove(this);
}

public sealed class BoxCollider(Vector3 size, Vector3 center = default) : Collider
{
    internal override IReadOnlyList<Solid> Shape { get; } = [Solid.Box(center, size)];
}

public sealed class SphereCollider(float radius, Vector3 center = default) : Collider
{
    internal override IReadOnlyList<Solid> Shape { get; } = [Solid.Sphere(center, radius)];
}

/// <summary>The shape of a mesh, as the convex solids that it is made of.</summary>
public sealed class MeshCollider(IReadOnlyList<Solid> solids) : Collider
{
    internal override IReadOnlyList<Solid> Shape => solids;
}
