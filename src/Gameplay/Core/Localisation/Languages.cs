/*
 * Turns the device's language into one of nine strings and uses the game's current one to choose
 * between nine alternatives. Of supplies the value that Game stores at start-up, and Pick reads it
 * back for LocalizeText and localize. A further language needs a constant, an entry in All, a case
 * in both switches and another argument from Pick's callers.
 */
namespace Vorrelin.Gameplay;

/// <summary>The values of <see cref="Game.language"/>, which also name an element's per-language children.</summary>
public static class Languages
{
    public const string English = "English";
    public const string French = "French";
    public const string German = "German";
    public const string Italian = "Italian";
    public const string Spanish = "Spanish";
    public const string Portuguese = "Portuguese";
    public const string Japanese = "Japanese";
    public const string Korean = "Korean";
    public const string Chinese = "Chinese";

    /// <summary>The size of every localised text in Japanese, Korean and Chinese.</summary>
    public const float AsianFontSize = 24;

    /// <summary>
    /// The same order as Pick's parameters.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
        [English, French, German, Italian, Spanish, Portuguese, Japanese, Korean, Chinese];

    /// <summary>
    /// LocalizeFont and LocalizeText change font and size only when this is true.
    /// </summary>
    public static bool IsAsian(string language) => language is Japanese or Korean or Chinese;

    /// <summary>
    /// A system language without a case here gives English, so the result is always in All.
    /// </summary>
    public static string Of(SystemLanguage system) => system switch
    {
        SystemLanguage.French => French,
        SystemLanguage.German => German,
        SystemLanguage.Italian => Italian,
        SystemLanguage.Spanish => Spanish,
        SystemLanguage.Portuguese => Portuguese,
        SystemLanguage.Japanese => Japanese,
        SystemLanguage.Korean => Korean,
        SystemLanguage.ChineseSimplified => Chinese,
        _ => English,
    };

    /// <summary>The one that goes with the game's language.</summary>
    public static T Pick<T>(T english, T french, T german, T italian, T spanish, T portuguese, T japanese, T korean, T chinese) =>
        Game.language switch
        {
            French => french,
            German => german,
            Italian => italian,
            Spanish => spanish,
            Portuguese => portuguese,
            Japanese => japanese,
            Korean => korean,
            Chinese => chinese,
            _ => english,
        };
}
