namespace Vorrelin.Content;

/// <summary>
/// A bendy limb or body. It runs from its first knot to its last and is drawn toward those between, so a clip only has to
/// move the knots.
/// </summary>
public sealed class Hose : Component
{
    readonly Entity[] knots;
    readonly Entity[] joints, links;
    readonly Vector3[] points, scratch;

    Hose(Entity[] knots, int count)
    {
        this.knots = knots;
        (joints, links) = (new Entity[count + 1], new Entity[count]);
        (points, scratch) = (new Vector3[count + 1], new Vector3[knots.Length]);
    }

    /// <summary>Each is scaled to its radius, with its up axis along the hose; hang spikes and colliders on them.</summary>
    public IReadOnlyList<Entity> Joints => joints;

    /// <summary>A little thinner than a link, or its facets would poke through the stripe next to it.</summary>
    static Mesh Joint => field ??= new MeshBuilder().Sphere(Color.White, default, 0.95f).Build();
    static Mesh Link => field ??= new MeshBuilder().Lathe(Color.White, default, [new(1, 0), new(1, 1)]).Build();

    /// <param name="radius">By the share of the way along.</param>
    /// <param name="color">By the number of the link.</param>
    public static Hose Add(Entity parent, string name, Entity[] knots, int count, Func<float, float> radius, Func<int, Color> color)
    {
        var entity = parent.AddChild(name);
        var hose = entity.Add(new Hose(knots, count));
        for (var i = 0; i <= count; i++)
        {
            hose.joints[i] = Piece("Joint", Joint, i);
            if (i < count) hose.links[i] = Piece("Link", Link, i);
        }
        hose.OnLateFrame();
        return hose;

        Entity Piece(string piece, Mesh mesh, int i) =>
            entity.AddChild(piece).With(new MeshRenderer(mesh) { Color = color(i) }).Scaled(radius((float)i / count));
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
