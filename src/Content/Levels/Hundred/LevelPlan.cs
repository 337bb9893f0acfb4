/*
 * Reads a plan with one line per level, a number and then section names, and turns a level's line
 * into the stretches that a LevelFile is joined from. The constructor checks the numbers and notes
 * where each name first appears. StretchesOf looks the sections up later, so a misspelt name
 * surfaces when its level is requested.
 */
namespace Vorrelin.Content;

/// <summary>Which sections make up each ordinary level of the hundred, in order. The format is in docs/levels.md.</summary>
public sealed class LevelPlan
{
    const string CardMark = "+card";
    const int FirstWithLateSpikes = 41;

    /// <summary>She is slower and jumps lower than the bouncing heroine, so the camera comes closer.</summary>
    const float ViewHeight = 22;

    readonly Dictionary<int, List<Word>> lines = [];
    /// <summary>
    /// The level on whose line a name first stands, going down the file and not by number. That
    /// level alone shows the section's tip.
    /// </summary>
    readonly Dictionary<string, int> debuts = [];
    readonly Func<string, Section?> findSection;

    public LevelPlan(string fileName, string text, Func<string, Section?> findSection)
    {
        FileName = fileName;
        this.findSection = findSection;
        foreach (var words in LevelFile.ReadSections(fileName, text)[""].Select(line => line.Split(' ')))
        {
            if (!int.TryParse(words[0].Text, out var number) || number is < 1 or > HundredLevels.Count
                || !lines.TryAdd(number, words))
                throw words[0].Unexpected("the number of a level that has no line yet");
            foreach (var word in words.Skip(1)) debuts.TryAdd(NameIn(word), number);
        }
    }

    public string FileName { get; }

    public List<Stretch> StretchesOf(int number)
    {
        var words = lines.GetValueOrDefault(number) ?? throw new ContentException($"{FileName} has no line for level {number}");
        var stretches = new List<Stretch>();
        foreach (var (index, word) in words.Index().Skip(1))
        {
            var section = findSection(NameIn(word)) ?? throw word.Unexpected("the name of a section");
            var hasCard = word.Text.EndsWith(CardMark);
            // Index 0 is the level number, so sections run from index 1 to words.Count - 1.
            if (section.Holds('@') != (index == 1)) throw word.Unexpected("the heroine's section first, and only there,");
            if (section.Holds('H') != (index == words.Count - 1))
                throw word.Unexpected("the hoop's section last, and only there,");
            if (hasCard && !section.Holds('C')) throw word.Unexpected("a section with a place for the card");
            // LevelFile keeps a section's corner under its file name, so a second copy would
            // overwrite the first one's.
            if (stretches.Any(earlier => earlier.Section == section)) throw word.Unexpected("a section that is new to the level");
            stretches.Add(new Stretch(section, hasCard, debuts[NameIn(word)] == number, number >= FirstWithLateSpikes));
        }
        return stretches.Count > 0 ? stretches : throw words[0].Spot.Error("expected the level's sections");
    }

    /// <summary>
    /// Integer division picks the world: levels 1 to 20 give index 0, level 21 gives 1, level 100
    /// gives 4.
    /// </summary>
    public LevelFile Assemble(int number) =>
        new(FileName, World.All[(number - 1) / HundredLevels.PerWorld], ViewHeight, StretchesOf(number));

    static string NameIn(Word word) => word.Text.Replace(CardMark, "");
}
