namespace Vorrelin.Content;

/// <summary>
/// A bendy limb or body. It runs from its first knot to its last and is drawn toward those between, so a clip only has to
/// move the knots.
/// </summary>
public sealed class Hose : Component
{
    /// <summary>A joint is a little thinner than a link, or its facets would poke through the stripe next to it.</summary>
    const float JointRadius = 0.95f;

    // Painted rather than tinted, because a tint would show through the white of a hit.
    static readonly Dictionary<Color, (Mesh Joint, Mesh Link)> Meshes = [];

    readonly Entity[] knots;
    readonly Entity[] joints, links;
    readonly Vector3[] points, scratch;

    Hose(Entity[] knots, int count)
    {
        this.knots = knots;
        (joints, links) = (new Entity[count + 1], new Entity[count]);
        points = new Vector3[count + 1];
        scratch = new Vector3[knots.Length];
    }

    /// <summary>Each is scaled to its radius, with its up axis along the hose; hang spikes and colliders on them.</summary>
    public IReadOnlyList<Entity> Joints => joints;

    /// <param name="radius">By the share of the way along.</param>
    /// <param name="color">By the number of the link.</param>
    public static Hose Add(
        Entity parent, string name, Entity[] knots, int count, Func<float, float> radius, Func<int, Color> color)
    {
        var entity = parent.AddChild(name);
        var hose = entity.Add(new Hose(knots, count));
        for (var i = 0; i <= count; i++)
        {
            var meshes = MeshesIn(color(i));
            var size = radius((float)i / count);
            hose.joints[i] = entity.AddPart("Joint", meshes.Joint).Scaled(size);
            if (i < count) hose.links[i] = entity.AddPart("Link", meshes.Link).Scaled(size);
        }
        hose.OnLateFrame();
        return hose;
    }

    protected override void OnLateFrame()
    {
        if (!Matrix4x4.Invert(Entity.Matrix, out var toLocal)) return;
        for (var i = 0; i < points.Length; i++) points[i] = Vector3.Transform(PointAt((float)i / links.Length), toLocal);

        joints[^1].LocalPosition = points[^1];
        for (var i = 0; i < links.Length; i++)
        {
            var span = points[i + 1] - points[i];
            links[i].LocalPosition = joints[i].LocalPosition = points[i];
            links[i].LocalRotation = joints[i].LocalRotation = Along(span);
            links[i].LocalScale = links[i].LocalScale with { Y = span.Length() };
        }
        joints[^1].LocalRotation = joints[^2].LocalRotation;
    }

    static (Mesh Joint, Mesh Link) MeshesIn(Color color) => Meshes.TryGetValue(color, out var known) ? known : Meshes[color] = (
        new MeshBuilder().Sphere(color, default, JointRadius).Build(),
        new MeshBuilder().Lathe(color, default, [new(1, 0), new(1, 1)]).Build());

    /// <summary>Turns the up axis along a span without twisting the front away from the camera.</summary>
    public static Quaternion Along(Vector3 span) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-span.X, span.Y))
        * Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.Atan2(span.Z, span.Xy().Length()));

    Vector3 PointAt(float share)
    {
        for (var i = 0; i < knots.Length; i++) scratch[i] = knots[i].Position;
        for (var last = knots.Length - 1; last > 0; last--)
            for (var i = 0; i < last; i++) scratch[i] = Vector3.Lerp(scratch[i], scratch[i + 1], share);
        return scratch[0];
    }
}
