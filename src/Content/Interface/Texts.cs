namespace Vorrelin.Content;

/// <summary>Everything that a player reads, from content/text/.</summary>
public static class Texts
{
    /// <summary>A key with this ending takes the plain key's place on phones.</summary>
    const string TouchVariant = ".touch";

    public static TextTable Table => field ??= new TextTable(ContentFiles.Read);

    /// <summary>The game's language, which unlike <see cref="Game.language"/> is known while the first scene is built.</summary>
    public static string Language => Languages.Of(Device.Language);

    public static string Of(string key) => Of(key, Language);

    public static string Of(string key, string language) =>
        Table.Get(Device.IsPhone && Table.Has(key + TouchVariant) ? key + TouchVariant : key, language);

    /// <summary>Fits an English text to the language when it starts. With no key only its font changes.</summary>
    public static LocalizeText Localizer(string? key = null)
    {
        return new LocalizeText
        {
            koreaFont = Fonts.Korean,
            japanFont = Fonts.Japanese,
            chinaFont = Fonts.Chinese,
            changeText = key != null,
            textKorea = In(Languages.Korean),
            textJapan = In(Languages.Japanese),
            textChina = In(Languages.Chinese),
            textFrench = In(Languages.French),
            textItalian = In(Languages.Italian),
            textGerman = In(Languages.German),
            textSpanish = In(Languages.Spanish),
            textPortuguese = In(Languages.Portuguese),
        };

        string In(string language) => key == null ? "" : Of(key, language);
    }
}
