/*
 * Builds two onlookers, each with a still mesh on the root and a separate part that can turn. The
 * owl's head carries lookAtTarget and the sunflower's face carries faceGuy; the following is left
 * to those components, and this code only sets up the pivots. Meshes are made on first use and
 * shared.
 */
namespace Vorrelin.Content;

/// <summary>The onlookers: an owl and a sunflower that follow the heroine about.</summary>
public static class WatcherTemplates
{
    static readonly Color Down = Color.Hex(0xe9dccb), Wings = Color.Hex(0xa98a72), Stump = Color.Hex(0x86603f);
    static readonly Color Stalk = Color.Hex(0x4fae45), Petal = Color.Hex(0xffe070), Seeds = Color.Hex(0xb5763f);

    /// <summary>
    /// The stump closes at y = 0.7 and the body reaches down to 1.05 - 0.44 = 0.61, so the owl sits
    /// without a gap.
    /// </summary>
    static Mesh Perch => field ??= new MeshBuilder { Detail = 8 }
        .Lathe(Stump, default, [new(0.5f, 0), new(0.36f, 0.2f), new(0.34f, 0.7f), new(0, 0.7f)])
        .Ellipsoid(Down, new(0, 1.05f, 0), new(0.38f, 0.44f, 0.34f))
        .Mirrored(side => side.Ellipsoid(Wings, new(0.35f, 1.05f, 0), new(0.12f, 0.36f, 0.24f), new(0, 0, 10)))
        .Build();

    /// <summary>
    /// The head is modelled looking along -z and the whole group is then turned by -90 about y. Owl
    /// turns the part by 90, which cancels it, so the two angles must change together.
    /// </summary>
    static Mesh OwlHead => field ??= new MeshBuilder { Detail = 10 }.Group(default, head => head
        .Ellipsoid(Wings, default, new(0.46f, 0.36f, 0.36f))
        .WithDetail(8)
        .Mirrored(side => side
            .Dome(Color.White, new(0.18f, 0, -0.27f), new(0.2f, 0.1f, 0.2f), turn: new(-90, 0, 0))
            .Dome(Palette.Ink, new(0.17f, 0, -0.35f), new(0.1f, 0.05f, 0.1f), turn: new(-90, 0, 0))
            .Cone(Wings, new(0.26f, 0.2f, 0), new(0.44f, 0.5f, 0), 0.13f))
        .Cone(Palette.Wood, new(0, -0.06f, -0.36f), new(0, -0.24f, -0.42f), 0.07f), new(0, -90, 0)).Build();

    /// <summary>
    /// The petals in Plant and the separate face both use this point, which keeps the face in the
    /// middle of the bloom, at the height where the stem ends.
    /// </summary>
    static Vector3 Heart => new(0, 1.7f, -0.12f);

    static Mesh Plant => field ??= new MeshBuilder()
        .Stem(Stalk, default, new(0, 1.7f, 0), 0.12f)
        .Leaf(Stalk, new(0, 0.5f, 0), 0.7f, 0.36f, 55)
        .Leaf(Stalk, new(0, 0.8f, 0), 0.6f, 0.32f, -55)
        .Group(Heart, bloom => bloom.Around(10, Vector3.UnitZ, petal => petal.Leaf(Petal, new(0, 0.2f, 0.05f), 0.48f, 0.28f, 0)))
        .Build();

    /// <summary>Round, with its eyes wide apart, so that it is still a face when it turns side on.</summary>
    static Mesh Face => field ??= new MeshBuilder { Detail = 10 }
        .Sphere(Seeds, default, 0.33f)
        .WithDetail(6)
        .Mirrored(side => side.Sphere(Palette.Ink, new(0.18f, 0.04f, -0.24f), 0.07f))
        .Build();

    public static Entity Owl()
    {
        var owl = new Entity("Owl").With(new MeshRenderer(Perch, SceneryMaterials.Quiet));
        var neck = new Vector3(0, 1.62f, 0);
        // The gaze is a child of the root at the same point as the head, and not of the head, so
        // the head's turning does not carry it along.
        owl.AddPart("Head", OwlHead, neck, SceneryMaterials.Quiet).Turned(0, 90, 0)
            .Add(new lookAtTarget { obj = owl.AddChild("Gaze", neck) });
        return owl;
    }

    public static Entity Sunflower()
    {
        var flower = new Entity("Sunflower").With(new MeshRenderer(Plant, SceneryMaterials.Quiet));
        flower.AddPart("Face", Face, Heart, SceneryMaterials.Quiet).Add(new faceGuy());
        return flower;
    }

    [Thing("owl")]
    static Entity PlaceOwl(Placement at) => Owl().At(at.Floor with { Z = 1.4f });

    [Thing("sunflower")]
    static Entity PlaceSunflower(Placement at) => Sunflower().At(at.Floor with { Z = 1.7f });
}
