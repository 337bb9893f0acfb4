namespace Vorrelin.Content;

/// <summary>What sets one world's map apart: the course of its trail and the lie of the land behind it.</summary>
/// <param name="heights">Of the ten levels on the trail, from the middle of the screen.</param>
/// <param name="land">The middle of the ground, as <see cref="Outdoors.Land"/> takes it.</param>
sealed class WorldMap(int number, float[] heights, string land)
{
    public const int Levels = 10;

    const float FirstX = -376, Spacing = 80, BossX = 364;

    /// <summary>Ground for the camera's pan, on either side of the middle.</summary>
    const string Outskirts = "1111222221111100000011111222221";

    public static IReadOnlyList<WorldMap> All { get; } =
    [
        new(1, [-20, 70, -45, 55, -80, 25, -105, 0, -95, 30], "11111000000000000000000001111112"),
        new(2, [80, -20, -120, -20, 80, -20, -120, -20, -115, 40], "22211110000000000000000000112222"),
        new(3, [-30, -125, -25, -110, -5, -85, 30, -55, 75, 0], "11100000000000000000000011122334"),
        new(4, [-25, -120, -20, 80, -15, 80, -20, -120, -25, 65], "33221100000000000000000000112233"),
        new(5, [75, -25, 55, -55, 25, -90, -5, -120, -25, 60], "21111000000000000000000000001112"),
    ];

    public int Number { get; } = number;
    public World World => World.All[Number - 1];
    public int FirstLevel => (Number - 1) * Levels + 1;

    public Vector2[] Stops { get; } = [.. heights.Select((y, i) => new Vector2(i == Levels - 1 ? BossX : FirstX + i * Spacing, y))];
    public Terrain Land => field ??= Outdoors.Land(Outskirts + land + Outskirts);
    public Texture Trail => field ??= MapPictures.Trail(Stops, World.Accent);
    public (Texture Up, Texture Down) Faces => faces ??= MapPictures.Level(World.Accent);

    (Texture, Texture)? faces;
}
