namespace Vorrelin.Gameplay;

/// <summary>Travels along the path on its own object, from the start or once the heroine has touched it.</summary>
public sealed class MovingPlatform : Component
{
    /// <summary>Parts in the material of this name keep their look when the platform is touched.</summary>
    public const string FixedMaterial = "material_0 (Instance)";

    const float ArrivalDistance = 0.01f;

    public float speed = 3;
    public bool nowaypoints;
    public float VerticalOffset;
    public float delay;
    public bool touchToStart;
    public bool playSound;
    public required Material goMaterial;
    public required AudioSource m_audio;
    public required AudioClip clip1;

    bool go;
    float timer;

    public WaypointManager? waypoints { get; private set; }

    protected override void OnCreate() => waypoints = nowaypoints ? null : Entity.Get<WaypointManager>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!touchToStart || other.Layer != Layers.Heroine) return;
        touchToStart = false;
        if (playSound) m_audio.PlayEffect(clip1);
        foreach (var renderer in Entity.FindAll<MeshRenderer>())
            if (renderer.Material.Name != FixedMaterial) renderer.Material = goMaterial;
    }

    protected override void OnFrame()
    {
        if (touchToStart) return;
        if (!go) go = Timers.Reached(ref timer, delay);
        else if (waypoints is { waypoints.Count: > 0 }) Travel(waypoints);
    }

    void Travel(WaypointManager path)
    {
        var target = path.current.Position - Vector3.UnitY * VerticalOffset;
        Entity.Position = Maths.MoveTowards(Entity.Position, target, speed * Time.Delta);
        if (Vector3.Distance(Entity.Position, target) <= ArrivalDistance) path.Next();
    }
}
