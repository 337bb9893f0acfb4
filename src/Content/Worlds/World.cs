namespace Vorrelin.Content;

/// <summary>The look of one of the five worlds: its sky, its ground and what grows on and behind it.</summary>
public sealed class World(string name)
{
    public static IReadOnlyList<World> All { get; } = [new("meadow"), new("jungle"), new("peaks"), new("ruins"), new("sea")];

    public string Name { get; } = name;

    /// <summary>The world's sky, light and haze, to put on any object of a scene.</summary>
    public Atmosphere Sky() => new();

    /// <summary>
    /// What the ground looks like, slopes included, as objects that carry nothing but meshes. The level tags them, merges
    /// them and gives them their shape.
    /// </summary>
    public IEnumerable<Entity> Ground(Terrain terrain)
    {
        var mesh = new MeshBuilder();
        foreach (var solid in terrain.Solids) mesh.Box(Palette.Wood, solid.Center, solid.Bounds.Size);
        yield return new Entity("Ground").With(new MeshRenderer(mesh.Build([])));
    }

    /// <summary>The props and small creatures on a level's ground.</summary>
    public Entity Props(Terrain terrain) => new("Props");

    /// <summary>The distant scenery behind a stretch of the play plane.</summary>
    public Entity Backdrop(Bounds stretch) => new("Backdrop");
}
