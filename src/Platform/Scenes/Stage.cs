/*
 * Holds the scene's top-level objects and, for each phase, the components that override its
 * handler. A component registers itself when it is created and is queued for its start when first
 * enabled; Run starts the queued ones, then calls the phase on the running ones in order of
 * registration. Destruction is queued by Doom and carried out by DestroyDoomed, which also clears
 * the lists.
 */
namespace Vorrelin.Platform;

/// <summary>The objects of the running scene, and the order in which their components are called.</summary>
internal sealed class Stage
{
    static readonly Handler[] Phases =
        [Handler.PhysicsStep, Handler.Frame, Handler.Animate, Handler.LateFrame, Handler.CameraFrame];
    static readonly Dictionary<Type, Handler[]> PhasesByType = [];

    readonly Dictionary<Handler, List<Component>> listeners = Phases.ToDictionary(phase => phase, _ => new List<Component>());
    readonly List<Component> unstarted = [];
    readonly List<Entity> doomed = [];

    public List<Entity> Roots { get; } = [];
    public List<Renderer> Renderers { get; } = [];

    public void Add(IReadOnlyList<Entity> roots)
    {
        foreach (var root in roots)
        {
            Roots.Add(root);
            root.JoinScene();
            root.UpdateLiveness();
        }
        // A second pass, so that handlers find the objects of all the given roots live, whichever
        // root comes first.
        foreach (var root in roots) root.RefreshComponents();
    }

    public void Register(Component component)
    {
        foreach (var phase in PhasesOf(component)) listeners[phase].Add(component);
        if (component is Renderer renderer) Renderers.Add(renderer);
    }

    public void QueueStart(Component component) => unstarted.Add(component);

    public void Doom(Entity entity) => doomed.Add(entity);

    public void DoomScene() => doomed.AddRange(Roots.Where(root => !root.IsPersistent));

    public void Run(Handler phase)
    {
        StartPending();
        var components = listeners[phase];
        // A handler may create components that join this list during the loop; they are not
        // started yet, so they are passed over until a later StartPending.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is { IsRunning: true, Started: true } component) component.Run(phase);
    }

    public void StartPending()
    {
        for (var i = 0; i < unstarted.Count; i++)
        {
            // A component switched off and on before its start is queued twice, and Started lets
            // it through once. One that is off now is dropped, and enabling it queues it again.
            if (unstarted[i] is not { IsRunning: true, Started: false } component) continue;
            component.Started = true;
            component.Run(Handler.Start);
        }
        unstarted.Clear();
    }

    public void DestroyDoomed()
    {
        if (doomed.Count == 0) return;
        // Destroy handlers may doom more objects, which this loop then reaches; DestroyNow ignores
        // an object doomed twice.
        for (var i = 0; i < doomed.Count; i++) doomed[i].DestroyNow();
        doomed.Clear();
        foreach (var components in listeners.Values) components.RemoveAll(component => component.Entity.IsDestroyed);
        Renderers.RemoveAll(renderer => renderer.Entity.IsDestroyed);
    }

    /// <summary>The steps that a type overrides: the rest are never called, so idle components cost nothing.</summary>
    static Handler[] PhasesOf(Component component)
    {
        var type = component.GetType();
        if (!PhasesByType.TryGetValue(type, out var phases))
            PhasesByType[type] = phases = [.. Phases.Where(component.Hears)];
        return phases;
    }
}
