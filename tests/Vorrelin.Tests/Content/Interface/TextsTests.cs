/*
 * Checks the translation tables: how mistakes in them are reported, which language and wording a
 * level shows on a device, and that "tap" is kept to the touch texts. The first test feeds
 * TextTable strings in place of files, and the others use the game's own texts.
 */
namespace Vorrelin.Tests;

public class TextsTests
{
    const string Yard = "..@..\n#####";

    /// <summary>
    /// Takes the enum's values up to ChineseSimplified and leaves out those after it.
    /// </summary>
    public static TheoryData<SystemLanguage> EveryLanguage =>
        [.. Enum.GetValues<SystemLanguage>().Where(language => language <= SystemLanguage.ChineseSimplified)];

    /// <summary>
    /// A missing key has no line in the German file, so it is reported where the English one
    /// defines it.
    /// </summary>
    [Theory]
    [InlineData("a = Eins <>\nb Zwei", "German.txt:2:1: expected \"key = text\"")]
    [InlineData("a = Eins <>\nb = Zwei\n\nb = Drei", "German.txt:4:1: \"b\" is already on line 2")]
    [InlineData("# Zahlen\na = Eins\nb = Zwei", "German.txt:2:1: \"a\" has lost its \"<>\"")]
    [InlineData("a = Eins <>", "English.txt:2:1: \"b\" has no translation in content/text/German.txt")]
    [InlineData("a = Eins <>\nb = Zwei\nc = Drei", "German.txt:3:1: \"c\" has no English text")]
    public void AMistakeIsReportedWithFileAndLine(string german, string expected)
    {
        // Any file but the German one reads as the same two English lines, of which the first
        // holds a "<>" that a translation must keep.
        var error = Assert.Throws<ContentException>(
            () => new TextTable(file => file.Contains("German") ? german : "a = One <>\nb = Two"));
        Assert.Contains(expected, error.Message);
    }

    /// <summary>
    /// Traditional Chinese is expected to show English, and the touch platforms a prompt that
    /// speaks of touching.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Desktop, SystemLanguage.ChineseTraditional, "Press to start", "Level 7")]
    [InlineData(PlatformKind.Ios, SystemLanguage.French, "Touchez pour jouer", "Niveau 7")]
    [InlineData(PlatformKind.Android, SystemLanguage.ChineseSimplified, "点击开始", "第 7 关")]
    public void ALevelThatOpensTheRunSpeaksTheDevicesLanguageAndNamesItsControls(
        PlatformKind platform, SystemLanguage language, string start, string title)
    {
        using var game = new Playtest(Yard, "Level7", platform, language: language);
        game.Step();
        var prompt = Assert.Single(Scene.Get(Names.StartPrompt).FindAll<Text>());
        Assert.Equal((start, title), (prompt.Content, Scene.Get<levelName>().texty.Content));
        Assert.Same(Fonts.Current, prompt.Font);
    }

    /// <summary>
    /// Compares whole words between blanks, so a word that merely contains "tap" does not count.
    /// </summary>
    [Fact]
    public void OnlyPhonesAreToldToTap() => Assert.DoesNotContain(Texts.Table.Keys,
        key => !key.EndsWith(".touch") && Texts.Table.Get(key, Languages.English).ToLowerInvariant().Split(' ').Contains("tap"));
}
