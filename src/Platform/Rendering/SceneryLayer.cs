namespace Vorrelin.Platform;

/// <summary>
/// A flat of distant scenery at its object's z that never runs out. Its mesh is measured as it looks on the play plane, with
/// y = 0 in the middle of the screen, so one composition holds at any depth and under any camera.
/// </summary>
public sealed class SceneryLayer(Mesh mesh) : Renderer
{
    /// <summary>From here the play plane is seen at the size in which the mesh is measured.</summary>
    const float ViewDistance = 52;

    /// <summary>A pitched camera sees a little more of an upright flat than its angle of view says.</summary>
    const float Overscan = 1.2f;

    /// <summary>It repeats at these intervals across and up; 0 for an axis along which it does not.</summary>
    public Vector2 Period { get; init; }

    /// <summary>In the mesh's units per second, along the axes on which it repeats.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>How much of the camera's travel moves it: 1 as if it stood in the world, 0 for the sun.</summary>
    public Vector2 Parallax { get; init; } = Vector2.One;

    /// <summary>The point of the play plane at which the camera looks when the mesh's origin is in mid-screen.</summary>
    public Vector2 Rest { get; init; }

    internal override void Draw(DrawList list)
    {
        var (view, depth) = (list.View, Entity.Position.Z);
        var scale = (depth - view.Position.Z) / ViewDistance;
        var shift = (Rest - Sight(view, 0).Xy()) * Parallax / scale
            + new Vector2(Drifted(Drift.X, Period.X), Drifted(Drift.Y, Period.Y));
        var reach = view.Slope * ViewDistance * Overscan;
        var least = -reach - shift - mesh.Bounds.Max.Xy();
        var most = reach - shift - mesh.Bounds.Min.Xy();
        var (across, up) = (Copies(least.X, most.X, Period.X), Copies(least.Y, most.Y, Period.Y));

        for (var column = across.First; column <= across.Last; column++)
        {
            for (var row = up.First; row <= up.Last; row++)
            {
                var place = Sight(view, depth) + new Vector3(shift + new Vector2(column, row) * Period, 0) * scale;
                list.Add(new MeshDraw(mesh, Material,
                    Matrix4x4.CreateScale(scale) with { Translation = place }, Color, null, null));
            }
        }
    }

    /// <summary>Where the middle of the view meets a depth.</summary>
    static Vector3 Sight(in View view, float z) =>
        view.Position + view.Forward * (z - view.Position.Z) / MathF.Max(view.Forward.Z, 0.1f);

    static float Drifted(float speed, float period) => period > 0 ? (float)(Time.Now * speed % period) : 0;

    static (int First, int Last) Copies(float least, float most, float period) =>
        period > 0 ? ((int)MathF.Ceiling(least / period), (int)MathF.Floor(most / period)) : (0, 0);
}
