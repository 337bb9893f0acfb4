namespace Vorrelin.Platform;

/// <summary>
/// A piece of behaviour on an <see cref="Platform.Entity"/>. It is created when its object first goes live, then
/// enabled, then started just before its first step. Switched off, it gets no steps but still gets contacts.
/// </summary>
public abstract class Component
{
    bool created;

    protected Component() => Overrides = Platform.Overrides.Of(GetType());

    public Entity Entity { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created) Refresh();
        }
    } = true;

    /// <summary>Enabled, on a live object.</summary>
    public bool IsRunning { get; private set; }

    internal bool Started { get; set; }

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnFrame() { }
    protected virtual void OnLateFrame() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every physics step of the overlap, the first included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }
    protected virtual void OnCollisionEnter(Collision collision) { }
    protected virtual void OnCollisionExit(Collision collision) { }

    /// <summary>
    /// Runs a routine up to its first yield at once. Each yielded number is a wait in seconds of game time
    /// (0: the next frame). The routine ends when its object is switched off.
    /// </summary>
    protected void StartRoutine(IEnumerable<float> routine) => Engine.Current.Routines.Start(this, routine);

    internal virtual void OnAnimate() { }
    internal virtual void OnCameraFrame() { }

    internal void Refresh()
    {
        if (!created && Entity.IsLive)
        {
            created = true;
            Engine.Current.Stage.Register(this);
            Run(Handler.Create);
        }

        var running = created && Enabled && Entity.IsLive;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running && !Started) Engine.Current.Stage.QueueStart(this);
        Run(running ? Handler.Enable : Handler.Disable);
    }

    internal void Dismantle()
    {
        if (created) Run(Handler.Destroy);
        created = false;
    }

    /// <summary>Whether the component has a handler of its own for this call; the base's handlers do nothing.</summary>
    internal bool Hears(Handler handler) => (Overrides & (1 << (int)handler)) != 0;

    /// <summary>The handlers that its type overrides, one bit each.</summary>
    internal int Overrides { get; }

    /// <summary>Calls one handler. An exception ends that handler only and goes to the host.</summary>
    internal void Run(Handler handler, Collision contact = default)
    {
        try
        {
            switch (handler)
            {
                case Handler.Create: OnCreate(); break;
                case Handler.Enable: OnEnable(); break;
                case Handler.Start: OnStart(); break;
                case Handler.PhysicsStep: OnPhysicsStep(); break;
                case Handler.Frame: OnFrame(); break;
                case Handler.Animate: OnAnimate(); break;
                case Handler.LateFrame: OnLateFrame(); break;
                case Handler.CameraFrame: OnCameraFrame(); break;
                case Handler.Disable: OnDisable(); break;
                case Handler.Destroy: OnDestroy(); break;
                case Handler.TriggerEnter: OnTriggerEnter(contact.Other); break;
                case Handler.TriggerStay: OnTriggerStay(contact.Other); break;
                case Handler.TriggerExit: OnTriggerExit(contact.Other); break;
                case Handler.CollisionEnter: OnCollisionEnter(contact); break;
                case Handler.CollisionExit: OnCollisionExit(contact); break;
            }
        }
        catch (Exception exception)
        {
            Engine.Current.Host.Fault($"{GetType().Name}.On{handler} of \"{Entity}\"", exception);
        }
    }
}

/// <summary>The calls that a component can get; each is named after its handler.</summary>
internal enum Handler
{
    Create, Enable, Start, PhysicsStep, Frame, Animate, LateFrame, CameraFrame, Disable, Destroy,
    TriggerEnter, TriggerStay, TriggerExit, CollisionEnter, CollisionExit,
}
