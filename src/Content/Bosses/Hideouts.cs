namespace Vorrelin.Content;

/// <summary>What hangs across the top of an arena, so that a boss who waits up there stays unseen on a tall screen too.</summary>
static class Hideouts
{
    const float HalfWidth = 30, Spacing = 3.6f, Radius = 2.8f;
    const float RowHeight = 2.8f;
    const int Rows = 3;

    /// <summary>From the boss's place in the fight to the lowest row: in front of the furthest wing tip.</summary>
    static readonly Vector3 Place = new(0, 9.5f, -9);

    static readonly Color SunnyLeaf = Color.Hex(0x45c060), DeepLeaf = Color.Hex(0x1a8a5c), CloudShade = Color.Hex(0xc9dcff);

    static Material Foliage { get; } = new("canopy") { CastsShadow = false };
    static Material Vapour { get; } = new("cloud bank") { Shading = Shading.Unlit, CastsShadow = false, Inked = false };

    static Mesh Leaves => field ??= Bank(detail: 12, (mesh, dice, row) =>
    {
        var color = Color.Lerp(SunnyLeaf, DeepLeaf, (row + dice.Next()) / Rows);
        mesh.Clump(color, default, Radius);
        if (!dice.Chance(0.6f)) return;
        var hanging = new Vector3(0, 0, dice.Between(150, 210));
        var stalk = new Vector3(dice.Between(-1, 1), -0.6f, -2);
        mesh.Group(stalk, spray => spray.Fan(color.Lighter(0.2f), default, 3, 2.2f, 0.8f, 38), hanging);
    });

    static Mesh Clouds => field ??= Bank(detail: 20, (mesh, _, _) =>
        mesh.Ellipsoid(Coat.Graded(CloudShade, -Radius, Color.White, 0), default, new(Radius, Radius * 0.9f, 0.1f)));

    public static void AddCanopy(this Entity lair) => lair.AddPart("Canopy", Leaves, Place, Foliage);

    public static void AddCloudBank(this Entity lair) => lair.AddPart("Cloud Bank", Clouds, Place, Vapour);

    /// <summary>Staggered rows of lumps, each row nearer than the one below it.</summary>
    static Mesh Bank(int detail, Action<MeshBuilder, Dice, int> addLump)
    {
        var mesh = new MeshBuilder { Detail = detail };
        var dice = new Dice(7);
        for (var row = 0; row < Rows; row++)
        {
            for (var x = -HalfWidth + row % 2 * Spacing / 2; x <= HalfWidth; x += Spacing)
            {
                var at = new Vector3(x, row * RowHeight + dice.Between(-0.5f, 0.5f), dice.Between(-0.4f, 0.4f) - row);
                mesh.Group(at, lump => addLump(lump, dice, row), scale: new Vector3(dice.Between(0.9f, 1.2f)));
            }
        }
        return mesh.Build();
    }
}
