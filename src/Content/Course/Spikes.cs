/*
 * Builds spike entities: a mesh of iron bed and five cones, shared by all of them, plus a trigger
 * on the deadly layer.
 */
namespace Vorrelin.Content;

/// <summary>A cell's width of spikes, on a floor, a wall or a ceiling.</summary>
public static class Spikes
{
    static Mesh Bed => field ??= new MeshBuilder { Detail = 8 }
        .Box(Palette.Iron, new(0, 0.1f, 0), new(2, 0.36f, 2.6f), 0.12f)
        .Mirrored(half => Spike(Spike(half, 0.5f, -0.7f, 1.25f), 0.5f, 0.75f, 1.25f))
        .Group(default, middle => Spike(middle, 0, 0, 1.5f))
        .Build();

    [Thing("spikes", '^')]
    public static Entity Place(Placement at) => at.Mount(Build());

    /// <summary>
    /// The trigger spans heights 0 to 0.8 and is 1.4 wide, while the cones reach 1.25 and 1.5, so
    /// grazing a tip does not count.
    /// </summary>
    public static Entity Build() => new Entity("Spikes") { Layer = Layers.Deadly }
        .With(new MeshRenderer(Bed, Material.Glossy), new BoxCollider(new(1.4f, 0.8f, 2), new(0, 0.4f, 0)) { IsTrigger = true });

    static MeshBuilder Spike(MeshBuilder mesh, float x, float z, float height) =>
        mesh.Cone(Coat.Graded(Palette.Danger, height * 0.2f, Palette.Danger.Lighter(0.45f), height * 1.2f),
            new(x, 0.2f, z), new(x, height, z), 0.48f);
}
