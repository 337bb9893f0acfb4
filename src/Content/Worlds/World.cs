using System.Runtime.CompilerServices;

namespace Vorrelin.Content;

/// <summary>The look of one of the five worlds: its sky, its ground and what grows on and behind it.</summary>
public abstract class World(string name)
{
    readonly ConditionalWeakTable<Terrain, List<(Mesh Mesh, Material Material)>> grounds = [];
    readonly ConditionalWeakTable<Terrain, Dressing> dressings = [];

    public static World Meadow { get; } = new MeadowWorld();
    public static World Jungle { get; } = new JungleWorld();
    public static World Peaks { get; } = new PeaksWorld();
    public static World Ruins { get; } = new RuinsWorld();
    public static World Sea { get; } = new SeaWorld();
    public static IReadOnlyList<World> All { get; } = [Meadow, Jungle, Peaks, Ruins, Sea];

    public string Name { get; } = name;

    /// <summary>The colour that stands for the world on maps and banners.</summary>
    public abstract Color Accent { get; }

    /// <summary>What lies on top of its ground: grass, moss, snow or sand.</summary>
    public Color Trim => Style.Trim;

    /// <summary>For sets that are dressed by hand.</summary>
    internal Flora Plants => Flora;

    internal IReadOnlyList<Vista> Scenery => Vistas;

    private protected abstract GroundStyle Style { get; }
    private protected abstract Flora Flora { get; }

    /// <summary>Nearest first.</summary>
    private protected abstract IReadOnlyList<Vista> Vistas { get; }

    /// <summary>The world's sky, light and haze, to put on any object of a scene.</summary>
    public abstract Atmosphere Sky();

    /// <summary>
    /// What the ground looks like, slopes included, as objects that carry nothing but meshes. The level tags them, merges
    /// them and gives them their shape.
    /// </summary>
    public IEnumerable<Entity> Ground(Terrain terrain) => grounds
        .GetValue(terrain, _ => [.. new GroundSculptor(terrain, Style).Chunks()])
        .Select(chunk => new Entity("Ground").With(new MeshRenderer(chunk.Mesh, chunk.Material)));

    /// <summary>The props and small creatures on a level's ground.</summary>
    public Entity Props(Terrain terrain) => dressings.GetValue(terrain, _ => new Dressing(terrain, Flora)).Build();

    /// <summary>The distant scenery behind a stretch of the play plane.</summary>
    public Entity Backdrop(Bounds stretch)
    {
        var backdrop = new Entity("Backdrop");
        foreach (var vista in Vistas) backdrop.AddChild(vista.Build(stretch));
        return backdrop;
    }
}
