namespace Vorrelin.Platform;

/// <summary>Builds a wired object that is not yet part of a scene.</summary>
public delegate Entity Template();

/// <summary>
/// A scene object: a named node of the hierarchy that carries components. It is inert until it joins the scene,
/// so a template can finish its wiring before any handler runs.
/// </summary>
public sealed partial class Entity(string name)
{
    static int made;

    readonly List<Entity> children = [];
    readonly List<Component> components = [];

    /// <summary>The handlers that some component of this object overrides, one bit each.</summary>
    int heard;
    bool active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Entity? Parent { get; private set; }
    public IReadOnlyList<Entity> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch, whatever its parents'.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Refresh();
        }
    }

    /// <summary>In the scene and switched on, like all its parents.</summary>
    public bool IsLive { get; private set; }

    internal int Id { get; } = ++made;

    /// <summary>Whether some component of this object has a handler of its own for this call.</summary>
    internal bool Hears(Handler handler) => (heard & (1 << (int)handler)) != 0;
    internal bool InScene { get; private set; }
    internal bool IsPersistent { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.Entity = this;
        components.Add(component);
        heard |= component.Overrides;
        if (InScene) component.Refresh();
        return component;
    }

    /// <summary>Adds components and returns the object, for one-line templates.</summary>
    public Entity With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added) Add(component);
        return this;
    }

    /// <summary>Adopts an object, which keeps its local pose, and returns it.</summary>
    public Entity AddChild(Entity child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public Entity AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new Entity(childName) { LocalPosition = localPosition });

    /// <summary>Moves the object under another, or to the top of the scene.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        var position = Position;
        var rotation = Rotation;
        var scale = WorldScale;
        Unlink();
        Parent = parent;
        if (parent != null) parent.children.Add(this);
        else if (InScene) Engine.Current.Stage.Roots.Add(this);
        MarkMoved();

        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.WorldScale ?? Vector3.One;
            if (parentScale.X * parentScale.Y * parentScale.Z != 0) LocalScale = scale / parentScale;
        }

        if (parent is { InScene: true } && !InScene) JoinScene();
        Refresh();
    }

    /// <summary>The component of a type on this object; its absence is a content error.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new ContentException($"\"{Name}\" has no {typeof(T).Name}");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The components of a type on this object and its descendants.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest descendant of a name, active or not; "a/b" looks for b under a.</summary>
    public Entity Child(string path) => FindChild(path) ?? throw new ContentException($"\"{Name}\" has no child \"{path}\"");

    public Entity? FindChild(string path)
    {
        var slash = path.IndexOf('/');
        if (slash >= 0) return FindChild(path[..slash])?.FindChild(path[(slash + 1)..]);
        foreach (var child in children)
            if (child.Name == path) return child;
        foreach (var child in children)
            if (child.FindChild(path) is { } match) return match;
        return null;
    }

    /// <summary>Lets this top-level object outlive scene loads.</summary>
    public void KeepAcrossLoads() => IsPersistent = true;

    /// <summary>Removes the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Engine.Current.Stage.Doom(this);

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.active) child.Collect(found, includeInactive);
    }

    internal void JoinScene()
    {
        InScene = true;
        foreach (var child in children) child.JoinScene();
    }

    /// <summary>Brings liveness up to date for the whole branch first, so that handlers can find each other.</summary>
    internal void Refresh()
    {
        if (!InScene) return;
        UpdateLiveness();
        RefreshComponents();
    }

    internal void UpdateLiveness()
    {
        IsLive = InScene && active && !IsDestroyed && (Parent?.IsLive ?? true);
        foreach (var child in children) child.UpdateLiveness();
    }

    // Indexed loops: handlers may add components and move children while these run.
    internal void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++) children[i].RefreshComponents();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Refresh();
        Dismantle();
        Unlink();
    }

    void Dismantle()
    {
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++) components[i].Dismantle();
        for (var i = 0; i < children.Count; i++) children[i].Dismantle();
    }

    void Unlink()
    {
        if (Parent != null) Parent.children.Remove(this);
        else if (InScene) Engine.Current.Stage.Roots.Remove(this);
    }
}
