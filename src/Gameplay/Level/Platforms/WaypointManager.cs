/*
 * Steps an index along a list of waypoints and can draw a line through them. Next asks ChooseNext
 * for a target and starts Change, which waits before it moves the index, so current stays at the
 * old waypoint meanwhile. The line is built once at start as an entity of its own, so enabling,
 * disabling and destroying are passed on to it.
 */
namespace Vorrelin.Gameplay;

public enum WaypointMode { Loop, PingPong, Random, Once }

/// <summary>A path of waypoints, the way to step through them, and the line that shows it.</summary>
public sealed class WaypointManager : Component
{
    public WaypointMode mode = WaypointMode.Loop;

    /// <summary>From asking for the next waypoint to getting it.</summary>
    public float waitTime;

    public required List<Entity> waypoints;
    public bool m_changing;
    public bool drawLine;
    public float LineThickness = 0.1f;
    public float OverrideLineThickness = -1;
    public Color LineColor = Color.White;
    public required Material LineMaterial;

    /// <summary>Where the line would take its reflections from; the renderer draws none.</summary>
    public Entity? OverridereflectionProbe;

    Entity? line;
    bool m_pong;

    public int index { get; private set; }
    public Entity current => waypoints[index];
    /// <summary>
    /// Any override above -1 counts, so 0 tapers the line to a point.
    /// </summary>
    public float EndLineThickness => OverrideLineThickness > -1 ? OverrideLineThickness : LineThickness;

    public void Next()
    {
        if (m_changing) return;
        var to = ChooseNext();
        // This check ends a Once path: at the last waypoint ChooseNext returns Count and nothing
        // starts. It also stops PingPong with a single waypoint, which yields -1 and 1 by turns.
        if (to >= 0 && to < waypoints.Count) StartRoutine(Change(to));
    }

    protected override void OnStart()
    {
        if (drawLine && waypoints.Count > 0) CreateLineRenderer();
    }

    protected override void OnEnable() => line?.Active = true;

    protected override void OnDisable() => line?.Active = false;

    protected override void OnDestroy() => line?.Destroy();

    int ChooseNext()
    {
        // The turn is decided before the step. With three waypoints, index 2 sets m_pong and gives
        // 1, then 0, where m_pong clears and gives 1 again.
        if (mode == WaypointMode.PingPong) m_pong = m_pong ? index > 0 : index + 1 == waypoints.Count;
        return mode switch
        {
            WaypointMode.Loop => (index + 1) % waypoints.Count,
            WaypointMode.PingPong when m_pong => index - 1,
            WaypointMode.Random => Rng.Range(0, waypoints.Count),
            _ => index + 1,
        };
    }

    IEnumerable<float> Change(int to)
    {
        m_changing = true;
        yield return waitTime;
        index = to;
        m_changing = false;
    }

    void CreateLineRenderer()
    {
        // Loop repeats the first stop to close the line.
        var stops = mode == WaypointMode.Loop ? waypoints.Append(waypoints[0]) : waypoints;
        LineMaterial.TextureScale = new Vector2(1 / EndLineThickness, 1);
        line = Scene.Add(new Entity($"Line({Entity.Name})").With(new LineRenderer
        {
            Points = [.. stops.Select(waypoint => waypoint.Position)],
            Material = LineMaterial,
            StartWidth = LineThickness,
            EndWidth = EndLineThickness,
            StartColor = LineColor,
            EndColor = LineColor,
        }));
    }
}
