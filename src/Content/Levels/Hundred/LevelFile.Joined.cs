namespace Vorrelin.Content;

public sealed partial class LevelFile
{
    /// <summary>Rows below the lowest section, so that the view never rests on a floor's edge.</summary>
    const int Footing = 2;

    /// <summary>A pit that opens higher up than this gets a floor of spikes, or a miss would be a long, dull fall.</summary>
    const int DeepestPit = 5;

    /// <summary>A level made of sections side by side, each raised so that its entry meets the exit before it.</summary>
    public LevelFile(string fileName, World world, float viewHeight, IReadOnlyList<Stretch> stretches)
    {
        FileName = fileName;
        World = world;
        ViewHeight = viewHeight;
        var laid = LayOut(stretches);
        var rows = laid.Max(part => part.Row + part.Stretch.Section.Grid.Count);
        var tiles = new Tile[stretches.Sum(stretch => stretch.Section.Width), rows];
        Terrain = new Terrain(tiles, Vector2.Zero);
        foreach (var (stretch, left, bottom) in laid)
        {
            var grid = stretch.Grid;
            var own = ReadTiles(stretch.Grid);
            corners[stretch.Section.FileName] = new Vector2(left, bottom);
            for (var column = 0; column < stretch.Section.Width; column++)
            {
                for (var row = 0; row < bottom + grid.Count; row++)
                    tiles[left + column, row] = own[column, Math.Max(0, row - bottom)];
                if (own[column, 0] == Tile.Ground || bottom <= DeepestPit) continue;
                for (var row = 0; row < bottom - 1; row++) tiles[left + column, row] = Tile.Ground;
                Place(new Entry(Thing.BySymbol['^'], []), new Vector2(column, -1), 1, grid[0].Spot.Shifted(column), '^');
            }
            PlaceThings(grid, ReadLegend([.. stretch.Section.Legend]));
        }
        RefuseSharedColours();
        RouteLines = [.. stretches.SelectMany(stretch => stretch.Section.Route)];
    }

    static List<(Stretch Stretch, int Column, int Row)> LayOut(IReadOnlyList<Stretch> stretches)
    {
        var laid = new List<(Stretch Stretch, int Column, int Row)>();
        var (column, floor) = (0, 0);
        foreach (var stretch in stretches)
        {
            laid.Add((stretch, column, floor - stretch.Section.Entry));
            column += stretch.Section.Width;
            floor = floor - stretch.Section.Entry + stretch.Section.Exit;
        }
        var lift = Footing - laid.Min(part => part.Row);
        return laid.ConvertAll(part => part with { Row = part.Row + lift });
    }

    /// <summary>A key or a button works on the whole level, so it would undo another section's puzzle.</summary>
    void RefuseSharedColours()
    {
        var owners = new Dictionary<(string, string), string>();
        foreach (var placement in placements.Where(placement => placement.Thing.Name is "key" or "button" or "teleporter"))
        {
            var usual = placement.Thing.Name == "key" ? "gold" : Hues.NameOf(0);
            var (thing, colour) = (placement.Thing.Name, placement.Setting("colour")?.Text ?? usual);
            if (!owners.TryAdd((thing, colour), placement.Spot.File) && owners[(thing, colour)] != placement.Spot.File)
                throw placement.Error($"{owners[(thing, colour)]} is in the same level and has a {colour} {thing} too");
        }
    }
}
