/*
 * Holds the texts of all languages by key. The constructor parses each file and then checks it
 * against English, so a table that exists has the same keys in every language and a faulty file
 * stops it from being made. This is why Keys and Has need to ask only English.
 */
namespace Vorrelin.Content;

/// <summary>The nine text files, read and checked against the English one.</summary>
public sealed class TextTable
{
    const string Placeholder = "<>";

    readonly Dictionary<string, Dictionary<string, Word>> byLanguage;

    /// <param name="read">Gives the text of a file of content/.</param>
    public TextTable(Func<string, string> read)
    {
        // All files are parsed before any is checked, since each check needs the English texts.
        byLanguage = Languages.All.ToDictionary(
            language => language, language => Parse(read($"text/{language}.txt"), FileOf(language)));
        foreach (var language in Languages.All) Check(language);
    }

    public IEnumerable<string> Keys => English.Keys;

    Dictionary<string, Word> English => byLanguage[Languages.English];

    public bool Has(string key) => English.ContainsKey(key);

    /// <summary>
    /// After the checks, this fails only for a key that no language has.
    /// </summary>
    public string Get(string key, string language) => byLanguage[language].TryGetValue(key, out var text)
        ? text.Text
        : throw new ContentException($"{FileOf(language)} has no text \"{key}\"");

    static string FileOf(string language) => $"content/text/{language}.txt";

    static Dictionary<string, Word> Parse(string source, string file)
    {
        var texts = new Dictionary<string, Word>();
        foreach (var (index, line) in source.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is "" or ['#', ..]) continue;
            // Blank lines and comments are counted too, so the spot gives the line as an editor
            // shows it.
            var spot = new SourceSpot(file, index + 1, 1);
            // Splits at the first equals sign only: "a = b = c" gives key "a" and text "b = c". An
            // empty key or text is an error.
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [not "" and var key, not "" and var text])
                throw new Word(line, spot).Unexpected("\"key = text\"");
            if (!texts.TryAdd(key, new Word(text.Replace("\\n", "\n"), spot)))
                throw spot.Error($"\"{key}\" is already on line {texts[key].Spot.Line}");
        }
        return texts;
    }

    void Check(string language)
    {
        var texts = byLanguage[language];
        foreach (var (key, text) in texts)
        {
            if (!English.TryGetValue(key, out var english)) throw text.Spot.Error($"\"{key}\" has no English text");
            if (english.Text.Contains(Placeholder) && !text.Text.Contains(Placeholder))
                throw text.Spot.Error($"\"{key}\" has lost its \"{Placeholder}\"");
        }
        // A missing text has no line of its own, so the error points to the English one.
        foreach (var (key, english) in English)
            if (!texts.ContainsKey(key)) throw english.Spot.Error($"\"{key}\" has no translation in {FileOf(language)}");
    }
}
