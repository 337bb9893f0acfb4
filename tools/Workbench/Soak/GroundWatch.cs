namespace Vorrelin.Workbench;

/// <summary>
/// Fails if the heroine is where she cannot be. It looks at every physics step: in a long frame she could cross a wall.
/// </summary>
sealed class GroundWatch(Heroine heroine, Terrain terrain) : Component
{
    /// <summary>In rows above the grid: no launcher throws her so high, only a fall into the sky.</summary>
    const int Sky = 30;

    /// <summary>In rows below the grid: a fall ends in her death long before this, or the pit has no bottom.</summary>
    const int Abyss = 30;

    /// <summary>A block may appear around her, but has to let go of her within so many steps while she is free to move.</summary>
    const int StepsInBlock = 25;

    List<BoxCollider> blocks = [];
    int steps;
    BoxCollider? lastBlock;

    protected override void OnStart() =>
        blocks =
            Scene.FindAll<BoxCollider>(includeInactive: true).FindAll(box => box is { IsTrigger: false, Layer: Layers.Ground });

    protected override void OnPhysicsStep()
    {
        if (heroine is not { dead: false, teleporting: false, inTube: false }) return;
        var cell = terrain.ToGrid(heroine.Entity.Position);
        if (!float.IsFinite(cell.X + cell.Y)) throw new SoakFailure("the heroine has no finite place");
        if (cell.X < -0.5f || cell.X > terrain.Columns - 0.5f || cell.Y > terrain.Rows + Sky || cell.Y < -Abyss)
            throw Failure("beyond the level", cell);
        if (cell.Y >= 0 && IsInGround(cell)) throw Failure("inside the ground", cell);
        if (++steps % StepsInBlock != 0) return;

        // Held still for a restart, she cannot leave a block that she turned into during the pause; the scene ends anyway.
        if (heroine.restartPause)
        {
            lastBlock = null;
            return;
        }

        var around = new Bounds(heroine.Entity.Position, heroine.Entity.Position);
        var block = blocks.Find(box => box.IsRunning && box.Bounds.Overlaps(around));
        if (block != null && lastBlock != null) throw Failure($"inside \"{block.Entity}\"", cell);
        lastBlock = block;
    }

    static SoakFailure Failure(string where, Vector2 cell) => new($"the heroine is {where}, at {cell.X:0.0},{cell.Y:0.0}");

    bool IsInGround(Vector2 cell)
    {
        var (column, row) = (Maths.RoundToInt(cell.X), (int)cell.Y);
        var (across, up) = (cell.X - column + 0.5f, cell.Y - row);
        return terrain[column, row] switch
        {
            Tile.SlopeUp => up < across,
            Tile.SlopeDown => up < 1 - across,
            var tile => tile == Tile.Ground,
        };
    }
}
