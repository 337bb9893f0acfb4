namespace Vorrelin.Content;

/// <summary>A stretch of a world behind a menu, with the camera that looks at it.</summary>
static class Outdoors
{
    /// <summary>The lowest row of air.</summary>
    public const int FloorRow = 4;

    const float FieldOfView = 28, Pitch = 6;
    const int Rows = 14;

    /// <summary>Ground about x = 0 with its floor at y = 0. Each digit is a column, and says how many cells it rises.</summary>
    public static Terrain Land(string heights)
    {
        var tiles = new Tile[heights.Length, Rows];
        foreach (var (column, height) in heights.Index())
            for (var row = 0; row < FloorRow + height - '0'; row++) tiles[column, row] = Tile.Ground;
        return new Terrain(tiles, new Vector2((1 - heights.Length) / 2f, -FloorRow) * Terrain.Cell);
    }

    public static IEnumerable<Entity> Build(World world, Terrain land, float focusY, float viewHeight) =>
    [
        new Entity("Sky").With(world.Sky()),
        CameraOn(focusY, viewHeight),
        ScreenTemplates.Ink(),
        .. world.Ground(land),
        world.Props(land),
        world.Backdrop(Bounds.Around(Vector3.UnitY * focusY, Vector3.One * viewHeight)),
    ];

    /// <summary>A fixed camera that shows so many units of the play plane about a height.</summary>
    public static Entity CameraOn(float focusY, float viewHeight)
    {
        var distance = viewHeight / 2 / MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
        return new Entity("Camera").At(0, focusY + distance * Maths.Sin(Pitch), -distance * Maths.Cos(Pitch)).Turned(Pitch, 0, 0)
            .With(new Camera { FieldOfView = FieldOfView });
    }
}
