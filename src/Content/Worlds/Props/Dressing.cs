/*
 * Decides which props and creatures go on a terrain's cells and turns them into one entity. The
 * constructor walks the cells column by column; Dress sorts each into front, floor or ceiling, and
 * Plant merges the chosen props into a MeshBuilder per chunk and material. The builders become
 * meshes once, at the end of the constructor, and Build can then be called repeatedly to wrap them
 * in an entity with new creatures. The list of landmarks and nextSpring carry over from cell to
 * cell, so the left-to-right walk matters.
 */
namespace Vorrelin.Content;

/// <summary>Where a terrain's props and creatures go. It depends on the cells alone, so a level always looks the same.</summary>
sealed class Dressing
{
    /// <summary>
    /// These are chances rolled for each cell that qualifies, not quotas, so the real counts vary
    /// around them.
    /// </summary>
    const float CoverShare = 0.7f, ShrubShare = 0.3f, LandmarkShare = 0.3f, HangingShare = 0.36f, InlayShare = 0.045f;
    const float SpringShare = 0.12f;

    /// <summary>The least cells between two of a kind.</summary>
    const int LandmarkGap = 6, SpringGap = 22;

    const float Front = -Terrain.Depth / 2;

    readonly Terrain terrain;
    readonly Flora flora;
    readonly Dictionary<((int, int) Chunk, Material Material), MeshBuilder> chunks = [];
    readonly List<(Mesh Mesh, Material Material)> meshes;
    /// <summary>
    /// Kept as functions, so each call of Build makes its own creatures while the meshes are
    /// shared.
    /// </summary>
    readonly List<Func<Entity>> dwellers = [];
    readonly List<(int Column, int Row)> landmarks = [];
    int nextSpring;

    public Dressing(Terrain terrain, Flora flora)
    {
        this.terrain = terrain;
        this.flora = flora;
        // Columns must stay in the outer loop and rise: the spacing of landmarks and springs looks
        // back to the left only. The seed also holds the terrain's width, so the same cell rolls
        // differently in levels of different width.
        for (var column = 0; column < terrain.Columns; column++)
            for (var row = 0; row < terrain.Rows; row++)
                Dress(column, row, new Dice(column + 31 * terrain.Columns, row));
        meshes = [.. chunks.Select(chunk => (chunk.Value.Build([]), chunk.Key.Material))];
        chunks.Clear();
    }

    public Entity Build()
    {
        var props = new Entity("Props");
        foreach (var (mesh, material) in meshes) props.AddPart("Patch", mesh, material: material);
        foreach (var dweller in dwellers) props.AddChild(dweller());
        return props;
    }

    void Dress(int column, int row, Dice dice)
    {
        // Without springs the test stops before it rolls, so the dice is left as it was for
        // DressFront.
        if (flora.HasSprings && IsCliffFace(column, row) && dice.Chance(SpringShare)) Spring(column, row);
        else if (terrain.IsGround(column, row)) DressFront(column, row, dice);
        if (!IsFree(column, row)) return;
        // A floor wins over a ceiling when a cell has both. Hanging props also need two free cells
        // below this one, and are raised by a cell because the offset counts from the cell's
        // floor.
        if (terrain.IsGround(column, row - 1)) DressFloor(column, row, dice);
        else if (terrain[column, row + 1] != Tile.Air && IsClear(column, row - 2, 0, 3) && dice.Chance(HangingShare))
            Plant(flora.Hanging, column, row,
                new Vector3(dice.Between(-0.3f, 0.3f), Terrain.Cell, dice.Between(0.9f, 1.4f)), dice);
    }

    void DressFloor(int column, int row, Dice dice)
    {
        // Cover is rolled on its own, so it can share a cell with what follows. Of landmark, shrub
        // and dweller a cell gets one at most.
        if (dice.Chance(CoverShare))
            Plant(flora.Cover, column, row, new Vector3(dice.Between(-0.5f, 0.5f), 0, dice.Between(0.9f, 1.3f)), dice);

        if (HasRoomForLandmark(column, row) && dice.Chance(LandmarkShare))
        {
            // The landmark is added first, so the count starts at 1. With 100 columns and four
            // landmarks the picks run 1, 2, 3, 0; the array must not be empty, or the remainder
            // divides by zero.
            landmarks.Add((column, row));
            var next = flora.Landmarks[(landmarks.Count + terrain.Columns) % flora.Landmarks.Length];
            Plant([next], column, row, new Vector3(0, 0, 1.7f), dice);
        }
        else if (dice.Chance(ShrubShare) && IsClear(column, row, 0, 2))
            Plant(flora.Shrubs, column, row, new Vector3(0, 0, 1.55f), dice);
        else if (flora.Dwellers.FirstOrDefault(dweller =>
            dice.Chance(dweller.Share) && IsClear(column, row, 0, dweller.Headroom)) is { } dweller)
            dwellers.Add(() => Settle(dweller.Build(new Dice(column, row)), terrain.FloorOf(column, row) with { Z = 1.4f }));
    }

    void DressFront(int column, int row, Dice dice)
    {
        if (!dice.Chance(InlayShare) || !Block(column, row - 1, 1, 3).All(cell => terrain.IsGround(cell.Column, cell.Row)))
            return;
        // The cell's 3 by 3 surroundings are solid by now, and the 5 by 5 ones must not be. Inlays
        // so keep to the second layer in from the surface, neither at an edge nor deep in the
        // ground.
        var isNearAir = Block(column, row - 2, 2, 5).Any(cell => !terrain.IsGround(cell.Column, cell.Row));
        if (isNearAir)
            Plant(flora.Inlays, column, row,
                new Vector3(dice.Between(-0.5f, 0.5f), dice.Between(0.6f, 1.6f), Front), dice, sway: 0);
    }

    /// <summary>The water runs down the ground's front and out of the picture, where it hides nothing.</summary>
    void Spring(int column, int row)
    {
        // One number is enough to space the springs, because columns are visited in rising order.
        nextSpring = column + SpringGap;
        var source = terrain.CenterOf(column, row) with { Z = Front - 0.2f };
        dwellers.Add(() => WaterTemplates.Cascade(row + 3, splashes: false).At(source));
    }

    /// <summary>
    /// The cell lies one below the surface of a solid mass three columns wide. With the top ground
    /// cell in row 6 this holds for row 5: rows 0 to 6 are ground and row 7 is air.
    /// </summary>
    bool IsCliffFace(int column, int row) =>
        column >= nextSpring && row >= 1 && terrain[column, row + 2] == Tile.Air
        && Block(column, 0, 1, row + 2).All(cell => terrain.IsGround(cell.Column, cell.Row));

    static Entity Settle(Entity entity, Vector3 floor) => entity.At(floor + entity.LocalPosition);

    /// <summary>
    /// Only a landmark that is close in both directions blocks a place. After one at (10, 4), the
    /// cell (15, 9) is refused and (16, 4) is allowed. The column difference needs no Abs, as
    /// earlier landmarks never lie further right.
    /// </summary>
    bool HasRoomForLandmark(int column, int row) =>
        IsClear(column, row, 1, 4) && terrain.IsGround(column - 1, row - 1) && terrain.IsGround(column + 1, row - 1)
        && !landmarks.Any(other => column - other.Column < LandmarkGap && Math.Abs(row - other.Row) < LandmarkGap);

    bool IsFree(int column, int row) => terrain[column, row] == Tile.Air && !terrain.Taken.Contains((column, row));

    bool IsClear(int column, int row, int reach, int height) =>
        Block(column, row, reach, height).All(cell => IsFree(cell.Column, cell.Row));

    /// <summary>The cells from a row upward, and a number of columns to either side.</summary>
    static IEnumerable<(int Column, int Row)> Block(int column, int row, int reach, int height) =>
        Enumerable.Range(column - reach, 2 * reach + 1).SelectMany(x => Enumerable.Range(row, height).Select(y => (x, y)));

    /// <summary>
    /// The rolls for prop, turn, size and mirroring come in a fixed order, and a negative x scale
    /// gives the mirrored copy. Merge reuses the same turn and scale for the lights, so they stay
    /// on their prop.
    /// </summary>
    void Plant(Prop[] choices, int column, int row, Vector3 offset, Dice dice, float sway = 20)
    {
        var prop = dice.Pick(choices);
        var turn = dice.Between(-sway, sway);
        var size = dice.Between(0.8f, 1);
        var scale = new Vector3(dice.Pick(size, -size), size, size);
        Merge(prop.Mesh, SceneryMaterials.Quiet);
        if (prop.Lights != null) Merge(prop.Lights, Material.Sprite);

        void Merge(Mesh mesh, Material material)
        {
            var key = (GroundSculptor.ChunkOf((column, row)), material);
            if (!chunks.TryGetValue(key, out var chunk)) chunks[key] = chunk = new MeshBuilder();
            chunk.Group(terrain.FloorOf(column, row) + offset, _ => chunk.Add(mesh), Vector3.UnitY * turn, scale);
        }
    }
}
