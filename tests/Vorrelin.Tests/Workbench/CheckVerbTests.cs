/*
 * Checks that the Workbench's "check" verb reports faulty translations. Each test case copies the
 * whole program folder, rewrites entries in the copy's German texts, runs the copied Workbench in
 * its own process and searches its report. The copy keeps the spoilt texts away from the other
 * tests, and Dispose deletes it afterwards.
 */
using System.Text.RegularExpressions;

namespace Vorrelin.Tests;

/// <summary>Runs the real "check" on a copy of the game whose German texts have been spoilt.</summary>
public sealed class CheckVerbTests : IDisposable
{
    static readonly string TooLong = string.Join(' ', Enumerable.Repeat("viel zu lang", 30));

    readonly DirectoryInfo copy = Directory.CreateTempSubdirectory("vorrelin-");

    public CheckVerbTests()
    {
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            // Keeps the relative path, since the copied program must find its content folder where
            // the real one does.
            var target = new FileInfo(Path.Combine(copy.FullName, Path.GetRelativePath(AppContext.BaseDirectory, file)));
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }
    }

    public void Dispose() => copy.Delete(recursive: true);

    /// <summary>
    /// A null text removes the entry, the second case drops the "&lt;&gt;" placeholder, and the
    /// third uses a character that the font lacks.
    /// </summary>
    [Theory]
    [InlineData("finale.9", null, "\"finale.9\" has no translation")]
    [InlineData("characters.more", "Finde mehr Karten", "\"characters.more\" has lost its \"<>\"")]
    [InlineData("tip.barrel.touch", "Tippe ☃", "the font of \"tip.barrel.touch\" lacks \"☃\"")]
    public void AMistakeInAFileFailsTheCheckEvenIfTheSceneDoesNotShowIt(string key, string? text, string expected)
    {
        Rewrite(key, text);
        Assert.Contains(expected, FailedCheck("AdScreen"));
    }

    [Theory]
    [InlineData("Level1 character_select", "settings.music characters.one-more characters.more ad.body")]
    [InlineData("Credits --layout hundred", "finale.9 credits.thanks")]
    public void TextsThatShowOnlyLaterAreMeasured(string scenes, string keys)
    {
        var spoilt = keys.Split(' ');
        // The text keeps "<>" so that a lost placeholder is not the mistake reported, and starts
        // with its key so that the report shows which text overflowed.
        foreach (var key in spoilt) Rewrite(key, $"{key} <> {TooLong}");
        Rewrite("tip.frog", TooLong);

        var report = FailedCheck($"AdScreen {scenes}");
        Assert.All(spoilt, key => Assert.Matches($"\"{key} .* does not fit its box", report));
        Assert.Contains("\"tip.frog\" does not fit its sign", report);
        // The music setting must be measured in both of its states, on and off.
        if (keys.Contains("settings")) Assert.All([": an\"", ": aus\""], state => Assert.Contains(state, report));
    }

    [Fact]
    public void WordsThatOnlyPhonesShowAreMeasured()
    {
        // A verbatim string: the file receives a backslash and an "n", which keeps the entry on
        // one line. Shown as five lines, it overflows only in the phone run.
        Rewrite("prompt.start.touch", @"eins\nzwei\ndrei\nvier\nfünf");
        Assert.Matches(@"Level1 +ok\nLevel1 \(phone\) +FAILED\n.*does not fit its box", FailedCheck("Level1"));
    }

    void Rewrite(string key, string? text)
    {
        var file = Path.Combine(copy.FullName, "content/text/German.txt");
        var line = new Regex($"^{Regex.Escape(key)} = .*$", RegexOptions.Multiline);
        // Only the line of this key is replaced; a null text leaves it blank. Without such a line
        // the file stays as it was.
        File.WriteAllText(file, line.Replace(File.ReadAllText(file), text == null ? "" : $"{key} = {text}"));
    }

    string FailedCheck(string arguments)
    {
        var (code, report, _) = WorkbenchProcess.Run($"check --language de {arguments}", copy.FullName);
        // Expects exit code 1, and shows the report if another code comes back.
        Assert.True(code == 1, report);
        return report;
    }
}
