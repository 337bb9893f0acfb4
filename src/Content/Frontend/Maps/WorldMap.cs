namespace Vorrelin.Content;

/// <summary>What sets one world's map apart: its boss, the course of its trail and the lie of the land behind it.</summary>
/// <param name="buttons">A colour that stands out from the world.</param>
/// <param name="heights">
/// Of the ten levels on the trail, from the middle of the screen. Neighbours differ by 95 or more, to leave room for a best time.
/// </param>
/// <param name="land">The middle of the ground, as <see cref="Outdoors.Land"/> takes it.</param>
sealed class WorldMap(int number, Color buttons, Action<Sketch> boss, float[] heights, string land)
{
    public const int Levels = 10;

    const float FirstX = -376, Spacing = 80, BossX = 364;

    /// <summary>Ground for the camera's pan, on either side of the middle.</summary>
    const string Outskirts = "1111222221111100000011111222221";

    public static IReadOnlyList<WorldMap> All { get; } =
    [
        new(1, UiColors.Blue, BossPortraits.Bunny, [-15, 80, -45, 55, -80, 25, -105, 0, -95, 30],
            "11111000000000000000000001111112"),
        new(2, UiColors.Orange, BossPortraits.Snake, [80, -20, -120, -25, 70, -25, -120, -20, -115, 40],
            "22211110000000000000000000112222"),
        new(3, UiColors.Violet, BossPortraits.Eagle, [-15, -120, -25, -120, -10, -105, -10, 85, -50, 45],
            "11100000000000000000000011122334"),
        new(4, Color.Hex(0x22bfb0), BossPortraits.Scorpion, [-15, -120, -25, 70, -30, 70, -25, -120, -25, 55],
            "33221100000000000000000000112233"),
        new(5, UiColors.Blue, BossPortraits.Octopus, [80, -20, 75, -50, 45, -90, 10, -120, -25, 55],
            "21111000000000000000000000001112"),
    ];

    public int Number { get; } = number;
    public World World => World.All[Number - 1];
    public int FirstLevel => (Number - 1) * Levels + 1;

    public Vector2[] Stops { get; } =
        [.. heights.Select((y, i) => new Vector2(i == Levels - 1 ? BossX : FirstX + i * Spacing, y))];
    public Terrain Land => field ??= Outdoors.Land(Outskirts + land + Outskirts);
    public Texture Trail => field ??= MapPictures.Trail(Stops, World.Accent);
    public (Texture Up, Texture Down) Faces { get; } = MapPictures.Level(buttons);
    public (Texture Up, Texture Down) BossFaces { get; } = MapPictures.Boss(boss);
    public Texture LockedBoss { get; } = MapPictures.LockedBoss(boss);
}
