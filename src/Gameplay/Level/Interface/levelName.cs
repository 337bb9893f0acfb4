/*
 * Chooses one of nine titles at start and writes it to the text once, on a later frame callback.
 */
namespace Vorrelin.Gameplay;

/// <summary>Writes the level's title in the game's language, with the level's number in place of "&lt;&gt;".</summary>
public sealed class levelName : Component
{
    public required Text texty;
    public required string levelTextEnglish, levelTextKorean, levelTextJapanese, levelTextChinese;
    public required string levelTextFrench, levelTextItalian, levelTextGerman, levelTextSpanish, levelTextPortuguese;

    string levelText = "";
    bool set;

    /// <summary>
    /// The titles are matched by position, in another order than the fields are declared; swapping
    /// two still compiles but shows the wrong language.
    /// </summary>
    protected override void OnStart() => levelText = Languages.Pick(
        levelTextEnglish, levelTextFrench, levelTextGerman, levelTextItalian, levelTextSpanish, levelTextPortuguese,
        levelTextJapanese, levelTextKorean, levelTextChinese);

    protected override void OnFrame()
    {
        if (Timers.Once(ref set, true)) texty.Content = levelText.Replace("<>", $"{LevelNumbers.Current}");
    }
}
