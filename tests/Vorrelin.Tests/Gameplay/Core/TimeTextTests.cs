/*
 * Checks three ways of writing a time, which cut hundredths instead of rounding them.
 */
namespace Vorrelin.Tests;

public class TimeTextTests
{
    /// <summary>
    /// 3907.5 s is 65 minutes or 1 hour and 5 minutes, plus 7.5 s; the level's clock stops at
    /// 9:59.99.
    /// </summary>
    [Theory]
    [InlineData(0.999f, "0:00.99", "0:0:00.99", "0:00.99")]
    [InlineData(65.4f, "1:05.40", "0:1:05.40", "1:05.40")]
    [InlineData(600, "10:00.00", "0:10:00.00", "9:59.99")]
    [InlineData(3907.5f, "65:07.50", "1:5:07.50", "9:59.99")]
    public void TimesAreCutToHundredths(float seconds, string onMap, string total, string inLevel) => Assert.Equal(
        (onMap, total, inLevel),
        (Game.FormattedTime(seconds), Game.FormattedTimeHours(seconds), GameLevel.FormattedTime(seconds)));
}
