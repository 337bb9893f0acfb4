namespace Vorrelin.Content;

/// <summary>A hand-made stretch of a level, with its own grid, legend and route. The format is in docs/levels.md.</summary>
public sealed class Section
{
    public const int Hardest = 5;

    /// <summary>The tip sign, and spikes that grow only in the later worlds.</summary>
    public const char Tip = '?', LateSpikes = '!';

    public Section(string fileName, string text)
    {
        var parts = LevelFile.ReadSections(fileName, text);
        var start = new SourceSpot(fileName, 1, 1);
        if (parts[""].Select(line => line.Split(' ')).ToList() is not [[{ Text: "difficulty" }, var value]])
            throw start.Error("expected one line such as \"difficulty 2\"");
        Difficulty = int.Parse(value.OneOf(Enumerable.Range(1, Hardest).Select(number => $"{number}")));

        FileName = fileName;
        Legend = parts["[legend]"];
        Route = parts["[route]"];
        Grid = [.. parts["[grid]"].AsEnumerable().Reverse()];
        if (Grid.Count == 0) throw start.Error("expected a [grid] section");
        foreach (var line in Grid.Where(line => line.Text.Length != Width))
            throw line.Spot.Shifted(Math.Min(line.Text.Length, Width)).Error($"expected {Width} columns, as in the bottom row");

        Entry = Holds('@') ? 0 : FloorAt(0);
        Exit = Holds('H') ? 0 : FloorAt(Width - 1);
    }

    public string FileName { get; }
    public int Difficulty { get; }

    /// <summary>From the bottom row up.</summary>
    public IReadOnlyList<Word> Grid { get; }

    public IReadOnlyList<Word> Legend { get; }
    public IReadOnlyList<Word> Route { get; }
    public int Width => Grid[0].Text.Length;

    /// <summary>The rows in which she walks in at the left and out at the right.</summary>
    public int Entry { get; }

    public int Exit { get; }

    public bool Holds(char symbol) => Grid.Any(line => line.Text.Contains(symbol));

    int FloorAt(int column)
    {
        var height = Grid.TakeWhile(line => line.Text[column] == '#').Count();
        return height > 0 ? height : throw Grid[0].Spot.Shifted(column).Error("expected ground, for the next section to join");
    }
}

/// <summary>A section as one level uses it.</summary>
/// <param name="HasCard">Without the card, a chip rewards the detour.</param>
public sealed record Stretch(Section Section, bool HasCard, bool HasTip, bool HasLateSpikes)
{
    public List<Word> Grid => [.. Section.Grid.Select(line => line with
    {
        Text = line.Text
            .Replace('C', HasCard ? 'C' : '*')
            .Replace(Section.Tip, HasTip ? Section.Tip : '.')
            .Replace(Section.LateSpikes, HasLateSpikes ? '^' : '.'),
    })];
}
