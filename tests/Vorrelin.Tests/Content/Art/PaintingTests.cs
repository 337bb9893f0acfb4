/*
 * Checks that Painting.Balanced evens out the lines of a greedy layout without widening it or
 * changing its font size.
 */
namespace Vorrelin.Tests;

public class PaintingTests
{
    [Theory]
    [InlineData("Land on it to set it off", 284, "Land on it|to set it off")]
    [InlineData("one two three four five six seven", 330, "one two three|four five six seven")]
    [InlineData("Short", 284, "Short")]
    [InlineData("unbreakable word", 20, "unbreakable|word")]
    public void WordsAreWrappedIntoLinesOfAboutEvenLength(string words, float width, string expected)
    {
        // At a width of 20 neither word of the last row fits, yet each stays whole on its own
        // line.
        var greedy = new TextLayout(words, Fonts.Latin, 29, width, Painting.LineSpacing);
        var balanced = Painting.Balanced(greedy, words, Fonts.Latin);
        Assert.Equal(expected, string.Join('|', balanced.LineTexts));
        Assert.True(balanced.Size.X <= greedy.Size.X && balanced.FontSize == greedy.FontSize);
    }
}
