/*
 * Gives game code static access to the engine's current stage: adding objects, asking for another
 * scene and searching the hierarchy. The searches for one object, and Where, go through First, a
 * depth-first walk that tests a parent before its children. FindAll gathers components through
 * Entity.Collect instead, which can include inactive objects.
 */
namespace Vorrelin.Platform;

/// <summary>The running scene. Searches see active objects only, in the order of the hierarchy.</summary>
public static class Scene
{
    public static string Name => Engine.Current.SceneName;
    public static IReadOnlyList<Entity> Roots => Engine.Current.Stage.Roots;

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void Load(string name) => Engine.Current.RequestScene(name);

    public static Entity Add(Entity entity)
    {
        Engine.Current.Stage.Add([entity]);
        return entity;
    }

    public static Entity Spawn(Template template, Vector3 position, Quaternion? rotation = null)
    {
        // The pose is set before the object joins the scene, so its create and enable handlers
        // already see it. It replaces the template's own position and rotation, the latter even
        // when no rotation is given.
        var entity = template().At(position);
        entity.LocalRotation = rotation ?? Quaternion.Identity;
        return Add(entity);
    }

    /// <summary>The active object of a name; its absence is a content error.</summary>
    public static Entity Get(string name) => Find(name) ?? throw new ContentException($"{Name} has no active \"{name}\"");

    public static T Get<T>() where T : class => Find<T>() ?? throw new ContentException($"{Name} has no active {typeof(T).Name}");

    public static Entity? Find(string name) => First(Roots, name, static (entity, wanted) => entity.Name == wanted);

    /// <summary>
    /// First yields the object, so the component is looked up once more on it. A component with
    /// Enabled off is found too.
    /// </summary>
    public static T? Find<T>() where T : class => First(Roots, 0, static (entity, _) => entity.Find<T>() != null)?.Find<T>();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
            if (includeInactive || root.Active) root.Collect(found, includeInactive);
        return found;
    }

    /// <summary>Every active object that passes a test.</summary>
    public static List<Entity> Where(Func<Entity, bool> test)
    {
        var found = new List<Entity>();
        // The test returns false even on a match, which keeps First walking through the rest of
        // the hierarchy.
        First(Roots, 0, (entity, _) =>
        {
            if (test(entity)) found.Add(entity);
            return false;
        });
        return found;
    }

    public static List<Entity> FindTagged(string tag) => Where(entity => entity.Tag == tag);

    static Entity? First<TState>(IReadOnlyList<Entity> entities, TState state, Func<Entity, TState, bool> test)
    {
        for (var i = 0; i < entities.Count; i++)
        {
            var entity = entities[i];
            // A child is live only under a live parent, so the whole branch can be skipped.
            if (!entity.IsLive) continue;
            if (test(entity, state)) return entity;
            if (First(entity.Children, state, test) is { } match) return match;
        }
        return null;
    }
}
