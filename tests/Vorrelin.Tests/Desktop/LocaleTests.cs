/*
 * Starts the real game twice for each of four locales, once with its language left to LANG and
 * once named with --language, and compares the white lettering on the two virtual displays.
 * OpenMap starts a game and WorldSign turns its screen into a string to compare.
 */
namespace Vorrelin.Tests;

public sealed class LocaleTests
{
    /// <summary>Each locale must give the picture that the same program gives when it is told the language.</summary>
    [Fact]
    public void TheRealProgramSpeaksTheLanguageOfTheSystemsLocale()
    {
        (string Locale, string Language)[] cases = [("ja_JP", "ja"), ("zh_CN", "zh-CN"), ("zh_TW", "en"), ("pt_BR", "pt")];
        var signs = new HashSet<string>();
        foreach (var (locale, language) in cases)
        {
            using VirtualDisplay one = new(), other = new();
            using var byLocale = OpenMap("", one, $"{locale}.UTF-8");
            using var byOption = OpenMap($" --language {language}", other, "C");

            var (before, now) = ("", "");
            byLocale.WaitUntil(() =>
            {
                (before, now) = (now, WorldSign(one));
                // The sign must contain white, hold still for two readings and match the other
                // game, so a blank or half-drawn screen is passed over.
                return now.Contains('#') && now == before && now == WorldSign(other);
            }, $"a map in \"{language}\" under {locale}");
            // The set refuses a sign it already holds, so two languages that fall back to the same
            // picture fail here.
            Assert.True(signs.Add(now), $"{locale} looks like another language");
        }
    }

    static RunningGame OpenMap(string options, VirtualDisplay display, string locale) => new(
        $"--scene Map_World5 --size {VirtualDisplay.Width}x{VirtualDisplay.Height}{options}",
        display.Setting, $"LANG={locale}", "LANGUAGE=", "LC_ALL=", "LC_MESSAGES=");

    /// <summary>The shape of the white letters of the world's name.</summary>
    static string WorldSign(VirtualDisplay display)
    {
        var pixels = display.Pixels();
        return string.Concat(
            from y in Enumerable.Range(14, 26)
            from x in Enumerable.Range(220, 200)
            select (pixels[y * VirtualDisplay.Width + x] & 0xffffff) == 0xffffff ? '#' : ' ');
    }
}
