/*
 * Sorts language tags into a small set of languages. Parse lowercases the tag, splits it at '-',
 * '_' or '.' and matches the parts from the left, so "pt_BR" gives Portuguese and an unlisted
 * language gives Other. Chinese is decided by the second part alone: "zh-TW" is
 * ChineseTraditional, a bare "zh" is ChineseUnspecified.
 */
namespace Vorrelin.Platform;

public enum SystemLanguage
{
    English, French, German, Italian, Spanish, Portuguese, Japanese, Korean,
    ChineseSimplified, ChineseTraditional, ChineseUnspecified, Other,
}

/// <summary>Reads language tags such as "ja" and "zh-TW".</summary>
public static class LanguageTag
{
    /// <summary>Reads a tag such as "ja", "pt_BR" or "zh-Hant".</summary>
    public static SystemLanguage Parse(string tag) => tag.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["en", ..] => SystemLanguage.English,
        ["fr", ..] => SystemLanguage.French,
        ["de", ..] => SystemLanguage.German,
        ["it", ..] => SystemLanguage.Italian,
        ["es", ..] => SystemLanguage.Spanish,
        ["pt", ..] => SystemLanguage.Portuguese,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["zh", "cn" or "sg" or "hans", ..] => SystemLanguage.ChineseSimplified,
        ["zh", "tw" or "hk" or "mo" or "hant", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseUnspecified,
        _ => SystemLanguage.Other,
    };
}
