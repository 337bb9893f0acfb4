/*
 * Records the engine's calls to a component as words in a list that the test supplies. Several
 * witnesses can share one list, told apart by prefix, so that their relative order shows.
 */
namespace Vorrelin.Tests;

/// <summary>Writes down every call that it gets.</summary>
sealed class Witness(List<string> log, string prefix = "") : Component
{
    public Action? EachFrame { get; init; }
    /// <summary>
    /// Holds the normal of the latest collision to begin; it keeps that value after the contact
    /// ends.
    /// </summary>
    public Vector3 LastNormal { get; private set; }

    public void Begin(IEnumerable<float> routine) => StartRoutine(routine);

    protected override void OnCreate() => log.Add(prefix + "create");
    protected override void OnEnable() => log.Add(prefix + "enable");
    protected override void OnStart() => log.Add(prefix + "start");
    protected override void OnPhysicsStep() => log.Add(prefix + "step");
    protected override void OnLateFrame() => log.Add(prefix + "late");
    protected override void OnDisable() => log.Add(prefix + "disable");
    protected override void OnDestroy() => log.Add(prefix + "destroy");
    protected override void OnTriggerEnter(Collider other) => log.Add(prefix + "enter");
    protected override void OnTriggerStay(Collider other) => log.Add(prefix + "stay");
    protected override void OnTriggerExit(Collider other) => log.Add(prefix + "exit");
    /// <summary>
    /// Logged as "part", so that the end of a collision differs from "exit", the end of a trigger
    /// overlap.
    /// </summary>
    protected override void OnCollisionExit(Collision collision) => log.Add(prefix + "part");

    protected override void OnFrame()
    {
        log.Add(prefix + "frame");
        // Runs after the entry is written, so a frame whose action throws is still in the log.
        EachFrame?.Invoke();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        log.Add(prefix + "hit");
        LastNormal = collision.Normal;
    }
}
