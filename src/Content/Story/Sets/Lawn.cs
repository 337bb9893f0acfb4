namespace Vorrelin.Content;

/// <summary>
/// The open ground on which the stories are played: a floor at y = 0, dressed with a world's plants, and the world's scenery
/// standing behind it. The middle is kept clear for the actors.
/// </summary>
static class Lawn
{
    const float Back = 11, Front = -24, HalfWidth = 44;

    /// <summary>The scenery is drawn smaller than in a level, because the stories' lenses are longer.</summary>
    const float SceneryScale = 0.72f;

    /// <summary>The height, on the flats, that is hidden just behind the lawn's far edge.</summary>
    const float Skyline = -7.5f;

    static readonly Dictionary<World, (Mesh Turf, Mesh Plants, Mesh Lights)> Dressed = [];

    /// <param name="eye">Where the camera mostly stands; the scenery is composed for that spot.</param>
    /// <param name="tint">The colour of the light on the scenery, if it is not the world's usual hour.</param>
    public static Entity Build(World world, Vector3 eye, Color? tint = null)
    {
        if (!Dressed.TryGetValue(world, out var meshes)) Dressed[world] = meshes = Dress(world);
        var lawn = new Entity("Lawn") { Layer = Layers.Ground }
            .With(new BoxCollider(new(2 * HalfWidth, 4, 2 * -Front), new(0, -2, 0)));
        lawn.AddPart("Turf", meshes.Turf);
        lawn.AddPart("Plants", meshes.Plants, material: SceneryMaterials.Quiet);
        if (meshes.Lights.Indices.Length > 0) lawn.AddPart("Lights", meshes.Lights, material: Material.Glow);
        foreach (var vista in world.Scenery.Where(vista => vista.Period.Y == 0)) Stand(lawn, vista, eye, tint ?? Color.White);
        return lawn;
    }

    /// <summary>
    /// In a level the flats follow the camera. Here they stand still, so that the camera can tilt away from them.
    /// </summary>
    static void Stand(Entity lawn, Vista vista, Vector3 eye, Color tint)
    {
        var distance = vista.Depth - eye.Z;
        var scale = distance / 52 * SceneryScale;
        var middle = eye.Y - eye.Y * distance / (Back - eye.Z) - Skyline * scale;
        foreach (var x in vista.Period.X > 0 ? (float[])[-1.4f, -0.4f, 0.6f] : [0])
            lawn.AddChild(vista.Name, new(x * vista.Period.X * scale, middle, vista.Depth)).Scaled(scale)
                .Add(new MeshRenderer(vista.Mesh, vista.Material) { Color = tint });
    }

    static (Mesh, Mesh, Mesh) Dress(World world)
    {
        var plants = new MeshBuilder();
        var lights = new MeshBuilder();
        var flora = world.Plants;
        var dice = new Dice(7);
        foreach (var (i, x) in ((float[])[-15.5f, -11, -7, 7.8f, 12, 16.5f]).Index())
            Plant(flora.Landmarks[i % flora.Landmarks.Length], new(x, 0, 7.5f + i % 2 * 2), 0.9f);
        foreach (var x in dice.Spread(15, 40)) Plant(dice.Pick(flora.Shrubs), new(x - 20, 0, dice.Between(8, 10.5f)), 0.9f);
        foreach (var x in dice.Spread(22, 36)) Plant(dice.Pick(flora.Cover), new(x - 18, 0, dice.Between(6.2f, 9)), 0.8f);
        foreach (var x in dice.Spread(26, 22))
        {
            var isInTheWings = MathF.Abs(x - 11) > 5.5f;
            Plant(dice.Pick(flora.Cover), new(x - 11, 0, dice.Between(-6, isInTheWings ? 1 : -4.2f)),
                isInTheWings ? 0.75f : 0.5f);
        }
        return (Turf(world.Trim), plants.Build(), lights.Build());

        void Plant(Prop prop, Vector3 at, float size)
        {
            var turn = Vector3.UnitY * dice.Between(-25, 25);
            plants.Add(prop.Mesh, at, turn, size);
            if (prop.Lights != null) lights.Add(prop.Lights, at, turn, size);
        }
    }

    static Mesh Turf(Color trim)
    {
        var turf = new MeshBuilder { Detail = 18 };
        var dice = new Dice(3);
        var coat = Coat.Of(point => Color.Lerp(trim.Darker(0.1f), trim.Lighter(0.2f), Maths.Clamp01((point.Z + 8) / (Back + 8))));
        turf.Surface(coat, 6, 1,
            (row, column) => (new((column * 2 - 1) * HalfWidth, 0, float.Lerp(Front, Back, row / 6f)), Vector3.UnitY));
        foreach (var x in dice.Spread(12, 2 * HalfWidth))
            turf.Dome(trim.Lighter(0.2f), new(x - HalfWidth, -0.3f, Back + 0.6f),
                new(dice.Between(4.5f, 7), dice.Between(0.7f, 1.3f), 1.8f));
        return turf.Build();
    }
}
