/*
 * Parses a level's text into terrain, placed things and route lines, and reports mistakes at their
 * spot in the text. ReadSections splits the text, ReadTiles makes the ground, ReadLegend gives
 * symbols their meaning and PlaceThings walks the grid with that legend. The constructor that
 * joins sections uses the same steps. Terrain must be set before the legend is read, because both
 * legend and grid lead to Place, which marks cells as taken in it.
 */
namespace Vorrelin.Content;

/// <summary>A level as its text file describes it. The format is in docs/levels.md.</summary>
public sealed partial class LevelFile
{
    const string TerrainSymbols = ". #/\\";

    readonly List<Placement> placements = [];
    /// <summary>
    /// By file name, the cell where a joined section begins. It must be set before that section's
    /// things are placed, since Place adds it to their cells.
    /// </summary>
    readonly Dictionary<string, Vector2> corners = [];

    public LevelFile(string fileName, string text)
    {
        FileName = fileName;
        var start = new SourceSpot(fileName, 1, 1);
        var sections = ReadSections(fileName, text);
        var header = sections[""].Select(line => line.Split(' ')).ToList();
        var origin = Vector2.Zero;
        foreach (var words in header)
        {
            var key = words[0].OneOf("world", "origin", "view");
            var value = words is [_, var only] ? only : throw words[0].Spot.Error($"expected one value after \"{key}\"");
            if (key == "world") World = WorldNamed(value);
            else if (key == "origin") origin = value.ToPair();
            else ViewHeight = value.ToNumber();
        }
        if (World == null) throw start.Error("expected a line such as \"world meadow\"");

        // Reversed, so that row 0 is the bottom line and rows count upwards. The top line is
        // therefore grid[^1].
        var grid = sections["[grid]"].AsEnumerable().Reverse().ToList();
        if (grid.Count == 0) throw start.Error("expected a [grid] section");
        Terrain = new Terrain(ReadTiles(grid), origin);
        PlaceThings(grid, ReadLegend(sections["[legend]"]));
        // Counts by the thing and not by the grid character, so a heroine placed by coordinates or
        // under another symbol counts too.
        if (placements.Count(placement => placement.Thing.Symbol == '@') != 1)
            throw grid[^1].Spot.Error("expected exactly one heroine, \"@\"");
        RouteLines = sections["[route]"];
    }

    public string FileName { get; }
    public World World { get; }
    public Terrain Terrain { get; }

    /// <summary>How much of the play plane the camera shows, in world units.</summary>
    public float ViewHeight { get; } = 26;

    public IReadOnlyList<Placement> Placements => placements;
    public IReadOnlyList<Word> RouteLines { get; }

    /// <summary>The cell from which a file counts its columns and rows: 0,0 unless it is one section of several.</summary>
    public Vector2 CornerOf(string file) => corners.GetValueOrDefault(file);

    internal static Dictionary<string, List<Word>> ReadSections(string fileName, string text)
    {
        // All four keys exist from the start, so callers can index a section that the text lacks
        // and get an empty list. The unnamed one must stay first, as Skip(1) below keeps it out of
        // the accepted headings.
        var sections = new Dictionary<string, List<Word>> { [""] = [], ["[grid]"] = [], ["[legend]"] = [], ["[route]"] = [] };
        var section = "";
        foreach (var (index, raw) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            // In the grid two slashes are slopes, so a comment there starts with a semicolon.
            var line = new Word(raw.Split(section == "[grid]" ? ";" : "//")[0].TrimEnd(), new SourceSpot(fileName, index + 1, 1));
            if (line.Text.StartsWith('[')) section = line.OneOf(sections.Keys.Skip(1));
            else if (line.Text != "") sections[section].Add(line);
        }
        return sections;
    }

    static World WorldNamed(Word word)
    {
        var name = word.OneOf(World.All.Select(world => world.Name));
        return World.All.First(world => world.Name == name);
    }

    static Tile[,] ReadTiles(List<Word> grid)
    {
        // As wide as the longest line; cells beyond a shorter line's end keep Tile's default
        // value. Max throws on an empty grid, so callers check for that first.
        var tiles = new Tile[grid.Max(line => line.Text.Length), grid.Count];
        foreach (var (row, line) in grid.Index())
            foreach (var (column, symbol) in line.Text.Index())
                tiles[column, row] =
                    symbol switch { '#' => Tile.Ground, '/' => Tile.SlopeUp, '\\' => Tile.SlopeDown, _ => Tile.Air };
        return tiles;
    }

    /// <summary>A line is "x = thing setting=value flag + thing ...", or the same with "column,row" for the symbol.</summary>
    Dictionary<char, List<Entry>> ReadLegend(List<Word> lines)
    {
        // Each thing starts under its own symbol, and a legend line for the same symbol replaces
        // that list.
        var legend = Thing.BySymbol.ToDictionary(pair => pair.Key, pair => new List<Entry> { new(pair.Value, []) });
        foreach (var line in lines)
        {
            if (line.Split(' ') is not [var key, { Text: "=" }, var first, ..])
                throw line.Unexpected("a line such as \"a = barrel fixed=up\"");
            var entries = line.From(first.Spot.Column - 1).Split('+').ConvertAll(Entry.Read);
            // A longer key is a cell such as "3,2". Its things are placed at once, one cell wide,
            // with '\0' because no grid character stands for them.
            if (key.Text.Length > 1) entries.ForEach(entry => Place(entry, key.ToPair(), 1, key.Spot, '\0'));
            else if (TerrainSymbols.Contains(key.Text)) throw key.Unexpected("a symbol that is not ground or air");
            else legend[key.Text[0]] = entries;
        }
        return legend;
    }

    void PlaceThings(List<Word> grid, Dictionary<char, List<Entry>> legend)
    {
        foreach (var (row, line) in grid.Index())
        {
            for (var column = 0; column < line.Text.Length; column++)
            {
                var symbol = line.Text[column];
                var spot = line.Spot.Shifted(column);
                if (TerrainSymbols.Contains(symbol)) continue;
                if (!legend.TryGetValue(symbol, out var entries))
                    throw spot.Error($"expected ground, air or a symbol of the legend but found \"{symbol}\"");
                // A run of one symbol becomes a single wide placement if the first entry's thing
                // spans. A run of three from column 4 has width 3; column then moves to 6, and the
                // loop goes on at 7.
                var width = entries[0].Thing.Spans ? line.Text.Skip(column).TakeWhile(next => next == symbol).Count() : 1;
                foreach (var entry in entries) Place(entry, new Vector2(column, row), width, spot, symbol);
                column += width - 1;
            }
        }
    }

    /// <summary>
    /// The cell counts from the corner of the file it was written in: with a corner of 30,4, cell
    /// 2,1 becomes 32,5 in the level.
    /// </summary>
    void Place(Entry entry, Vector2 cell, int width, SourceSpot spot, char symbol)
    {
        var placement =
            new Placement(this, entry.Thing, CornerOf(spot.File) + cell, width, entry.Settings, spot) { Symbol = symbol };
        placements.Add(placement);
        for (var i = 0; i < width; i++) Terrain.Taken.Add((placement.Column + i, placement.Row));
    }

    sealed record Entry(Thing Thing, Dictionary<string, Word> Settings)
    {
        public static Entry Read(Word text)
        {
            var words = text.Split(' ');
            var settings = new Dictionary<string, Word>();
            foreach (var word in words.Skip(1))
            {
                var name = word.Text.Split('=')[0];
                // For "fixed=up" this starts after the "=", leaving "up". A bare "fixed" has no
                // "=", so Min stops at its end and leaves the empty value that Placement.Flag
                // requires. Unknown names pass here and are refused in Placement.Build.
                settings[name] = word.From(Math.Min(word.Text.Length, name.Length + 1));
            }
            return new Entry(Thing.All[words[0].OneOf(Thing.All.Keys.Order())], settings);
        }
    }
}
