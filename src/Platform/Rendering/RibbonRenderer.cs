/*
 * Turns a row of points into pairs of vertices, one on each side of the band, appended to the draw
 * list's shared RibbonVertices. Subclasses supply the points and call DrawThrough from Draw; fewer
 * than two points draw nothing. Width and colour run evenly by point index, not by distance.
 */
namespace Vorrelin.Platform;

/// <summary>A band through points of the world that always faces the camera.</summary>
public abstract class RibbonRenderer : Renderer
{
    protected RibbonRenderer() => Material = Material.Sprite;

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>The texture's u runs along the band, one repeat to the world unit.</summary>
    private protected void DrawThrough(DrawList list, ReadOnlySpan<Vector3> points)
    {
        if (points.Length < 2) return;
        // Must come before the loop, while the vertex count is still this band's first index;
        // three points then claim six vertices.
        list.Ribbons.Add(new RibbonDraw(Material, list.RibbonVertices.Count, points.Length * 2));
        var (toEye, length) = (-list.View.Forward, 0f);
        for (var i = 0; i < points.Length; i++)
        {
            var before = points[Math.Max(0, i - 1)];
            var here = points[i];
            var after = points[Math.Min(points.Length - 1, i + 1)];
            var along = (float)i / (points.Length - 1);
            // Adding unit directions makes the band's edge split the corner evenly however far
            // apart the points lie; at either end one of the two differences is zero.
            var heading = (here - before).Normalized() + (after - here).Normalized();
            var side = Vector3.Cross(heading, toEye).Normalized() * float.Lerp(StartWidth, EndWidth, along) / 2;
            var color = (Color.Lerp(StartColor, EndColor, along) * Color).Packed;
            length += Vector3.Distance(before, here);
            list.RibbonVertices.Add(new Vertex(here + side, toEye, new Vector2(length, 0), color));
            list.RibbonVertices.Add(new Vertex(here - side, toEye, new Vector2(length, 1), color));
        }
    }
}

/// <summary>A band through fixed points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>In world space.</summary>
    public Vector3[] Points { get; set; } = [];

    internal override void Draw(DrawList list) => DrawThrough(list, Points);
}
