namespace Vorrelin.Workbench;

/// <summary>
/// Reads a language's file through. Signs and key caps are painted, so no scene has a text that holds their words.
/// </summary>
static class LanguageCheck
{
    public static List<string> Problems(string language)
    {
        try
        {
            return [.. Texts.Table.Keys.SelectMany(key => Problems(key, Texts.Table.Get(key, language), Fonts.Of(language)))];
        }
        catch (ContentException error)
        {
            return [error.Message];
        }
    }

    static IEnumerable<string> Problems(string key, string words, Font font)
    {
        if (string.Concat(words.Where(character => !font.Has(character)).Distinct()) is { Length: > 0 } missing)
            yield return $"the font of \"{key}\" lacks \"{missing}\"";
        if (key.StartsWith(TipTemplates.KeyPrefix) && !TipTemplates.FitsSign(words, font))
            yield return $"\"{key}\" does not fit its sign";
    }
}
