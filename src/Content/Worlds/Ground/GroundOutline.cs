namespace Vorrelin.Content;

/// <summary>One side of a cell, with the ground on its left. An open side faces air.</summary>
readonly record struct GroundEdge(Vector2 From, Vector2 To, bool IsOpen)
{
    public Vector2 Heading => Vector2.Normalize(To - From);
    public Vector2 Normal => new(Heading.Y, -Heading.X);

    /// <summary>A floor or a slope.</summary>
    public bool IsTop => IsOpen && To.X < From.X;
}

/// <summary>A station along the outline: where the wall is, where the bevel meets the front, and the way out.</summary>
readonly record struct GroundRib(Vector2 Outer, Vector2 Inner, Vector2 Normal);

/// <summary>
/// The line between a terrain and the air, with its outer corners rounded. It runs on some cells past the grid.
/// </summary>
sealed class GroundOutline
{
    public const float Bevel = 0.22f;

    const int MarginBeside = 10, MarginAbove = 14, MarginBelow = 3;
    const float CornerRadius = 0.5f;

    /// <summary>The full radius would cut too much off the tip of a slope.</summary>
    const float TipRadius = 0.24f;

    readonly Terrain terrain;
    readonly ILookup<Vector2, GroundEdge> leaving, arriving;

    public GroundOutline(Terrain terrain)
    {
        this.terrain = terrain;
        var open = Cells.SelectMany(cell => SidesOf(cell.Column, cell.Row)).Where(side => side.IsOpen).ToList();
        leaving = open.ToLookup(side => side.From);
        arriving = open.ToLookup(side => side.To);
    }

    /// <summary>Every cell that is not air.</summary>
    public IEnumerable<(int Column, int Row)> Cells =>
        from column in Enumerable.Range(-MarginBeside, terrain.Columns + 2 * MarginBeside)
        from row in Enumerable.Range(-MarginBelow, MarginBelow + terrain.Rows + MarginAbove)
        where TileAt(column, row) != Tile.Air
        select (column, row);

    /// <summary>Counter-clockwise.</summary>
    public GroundEdge[] SidesOf(int column, int row)
    {
        var (lowLeft, lowRight) = (Lattice(column, row), Lattice(column + 1, row));
        var (highLeft, highRight) = (Lattice(column, row + 1), Lattice(column + 1, row + 1));
        var bottom = new GroundEdge(lowLeft, lowRight, TileAt(column, row - 1) != Tile.Ground);
        var right = new GroundEdge(lowRight, highRight, TileAt(column + 1, row) is Tile.Air or Tile.SlopeUp);
        var left = new GroundEdge(highLeft, lowLeft, TileAt(column - 1, row) is Tile.Air or Tile.SlopeDown);
        return TileAt(column, row) switch
        {
            Tile.SlopeUp => [bottom, right, new(highRight, lowLeft, true)],
            Tile.SlopeDown => [bottom, new(lowRight, highLeft, true), left],
            _ => [bottom, right, new(highRight, highLeft, TileAt(column, row + 1) == Tile.Air), left],
        };
    }

    /// <summary>An open side from the middle of its first corner to the middle of its last.</summary>
    public GroundRib[] RibsOf(GroundEdge side)
    {
        var (first, last) = (CornerAt(side.From, side.Heading), CornerAt(side.To, -side.Heading));
        float[] leavingShares = first.IsRound ? [0.5f, 0.75f, 1] : [1], arrivingShares = last.IsRound ? [0, 0.25f, 0.5f] : [0];
        return [.. leavingShares.Select(first.Rib), .. arrivingShares.Select(last.Rib)];
    }

    /// <summary>A cell's share of the front. Neighbours agree on every point, so no crack can open between them.</summary>
    public IEnumerable<Vector2> FrontOf(GroundEdge[] sides) => sides.SelectMany(side => side.IsOpen
        ? RibsOf(side).SkipLast(1).Select(rib => rib.Inner)
        : [leaving.Contains(side.From) ? CornerAt(side.From, side.Heading).Rib(0.5f).Inner : side.From]);

    public GroundEdge Before(GroundEdge side) => CornerAt(side.From, side.Heading).In;

    public GroundEdge After(GroundEdge side) => CornerAt(side.To, -side.Heading).Out;

    Vector2 Lattice(int column, int row) => terrain.FloorOf(column - 0.5f, row).Xy();

    Tile TileAt(int column, int row)
    {
        if (column < -MarginBeside || column >= terrain.Columns + MarginBeside) return Tile.Air;
        if (row < -MarginBelow || row >= terrain.Rows + MarginAbove) return Tile.Air;
        var tile = terrain[column, row];
        if (tile is Tile.Air or Tile.Ground) return tile;

        // A slope at the grid's edge goes on level; repeated, it would make a saw.
        if (row < 0) return Tile.Ground;
        if (row >= terrain.Rows) return Tile.Air;
        if (column < 0) return tile == Tile.SlopeDown ? Tile.Ground : Tile.Air;
        if (column >= terrain.Columns) return tile == Tile.SlopeUp ? Tile.Ground : Tile.Air;
        return tile;
    }

    /// <summary>Blocks that touch at a point make two corners there; this is the one whose ground lies in a direction.</summary>
    Corner CornerAt(Vector2 point, Vector2 direction)
    {
        var onward = leaving[point].MinBy(side => Eighths(side.Heading, direction));
        return new Corner(arriving[point].MinBy(side => Eighths(onward.Heading, -side.Heading)), onward);
    }

    /// <summary>The counter-clockwise turn from one direction to another, in eighths of a circle.</summary>
    static int Eighths(Vector2 from, Vector2 to) =>
        Maths.RoundToInt(MathF.Atan2(Vector2.Cross(from, to), Vector2.Dot(from, to)) * Maths.ToDegrees / 45) & 7;

    readonly record struct Corner(GroundEdge In, GroundEdge Out)
    {
        public bool IsRound => Turn is > 0 and < 4;

        int Turn => Eighths(In.Heading, Out.Heading);

        /// <summary>The rib at a share of the way round.</summary>
        public GroundRib Rib(float share)
        {
            var mitre = (In.Normal + Out.Normal) / (1 + Vector2.Dot(In.Normal, Out.Normal));
            if (!IsRound) return new GroundRib(Out.From, Out.From - mitre * Bevel, share < 0.5f ? In.Normal : Out.Normal);

            var radius = Turn > 2 ? TipRadius : CornerRadius;
            var normal = Vector2.Transform(In.Normal, Matrix3x2.CreateRotation(Turn * 45 * share * Maths.ToRadians));
            var center = Out.From - mitre * radius;
            return new GroundRib(center + normal * radius, center + normal * (radius - Bevel), normal);
        }
    }
}
