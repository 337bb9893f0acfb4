namespace Vorrelin.Content;

public enum Tile
{
    Air,
    Ground,

    /// <summary>"/": rises to the right.</summary>
    SlopeUp,

    /// <summary>"\": descends to the right.</summary>
    SlopeDown,
}

/// <summary>The ground of a level on its grid. Column 0 is the leftmost and row 0 the lowest.</summary>
/// <param name="origin">Where the middle of the bottom edge of cell (0, 0) is in the world.</param>
public sealed class Terrain(Tile[,] tiles, Vector2 origin)
{
    public const float Cell = 2;

    /// <summary>How thick the ground is, about the play plane.</summary>
    public const float Depth = 4;

    public int Columns => tiles.GetLength(0);
    public int Rows => tiles.GetLength(1);
    public Bounds Bounds => new(FloorOf(-0.5f, 0) with { Z = -Depth / 2 }, FloorOf(Columns - 0.5f, Rows) with { Z = Depth / 2 });

    /// <summary>The cells in which a level's things stand, which props keep out of.</summary>
    public HashSet<(int Column, int Row)> Taken { get; } = [];

    /// <summary>Beyond the grid its edge goes on for ever, so ground that reaches the edge never seems to end.</summary>
    public Tile this[int column, int row] => tiles[Math.Clamp(column, 0, Columns - 1), Math.Clamp(row, 0, Rows - 1)];

    public bool IsGround(int column, int row) => this[column, row] == Tile.Ground;

    /// <summary>The middle of a cell's bottom edge.</summary>
    public Vector3 FloorOf(float column, float row) => new(origin + new Vector2(column, row) * Cell, 0);

    public Vector3 CenterOf(float column, float row) => FloorOf(column, row + 0.5f);

    /// <summary>The inverse of <see cref="FloorOf"/>.</summary>
    public Vector2 ToGrid(Vector3 point) => (point.Xy() - origin) / Cell;

    /// <summary>
    /// The ground as few, large boxes: each run of a row, joined with equal runs above it. Ground that reaches the top of
    /// the grid is drawn going on up, so it goes on up <paramref name="rising"/> units as solid too, or she would fly into it.
    /// </summary>
    public IEnumerable<Solid> Solids(float rising)
    {
        var runs = Enumerable.Range(0, Rows).SelectMany(RunsOf).ToList();
        var unused = runs.ToHashSet();
        foreach (var (first, last, row) in runs)
        {
            var height = 0;
            while (unused.Remove((first, last, row + height))) height++;
            if (height == 0) continue;
            var (bottom, top) = (FloorOf(first, row).Y, FloorOf(first, row + height).Y + (row + height == Rows ? rising : 0));
            var middle = FloorOf((first + last) / 2f, row) with { Y = (bottom + top) / 2 };
            yield return Solid.Box(middle, new Vector3((last - first + 1) * Cell, top - bottom, Depth));
        }
    }

    IEnumerable<(int First, int Last, int Row)> RunsOf(int row)
    {
        for (var column = 0; column < Columns; column++)
        {
            if (!IsGround(column, row)) continue;
            var first = column;
            while (column + 1 < Columns && IsGround(column + 1, row)) column++;
            yield return (first, column, row);
        }
    }
}
