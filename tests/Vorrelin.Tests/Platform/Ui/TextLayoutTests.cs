/*
 * Checks line breaking, shrinking to fit and colour tags of TextLayout, by reading its lines and
 * font size or by painting it and sampling pixels.
 */
namespace Vorrelin.Tests;

public class TextLayoutTests
{
    /// <summary>
    /// Tags take no width, and a malformed one stays as text. An overlong word is kept whole, "!"
    /// is not parted from "ready", and "。" may not begin a line, so "う" moves down with it.
    /// </summary>
    [Theory]
    [InlineData("one two three", 85, "one two|three")]
    [InlineData("one\n\ntwo", 500, "one||two")]
    [InlineData("unbreakable word", 20, "unbreakable|word")]
    [InlineData("a ready !", 75, "a|ready !")]
    [InlineData("あいうえお", 61, "あいう|えお")]
    [InlineData("あいう。え", 61, "あい|う。え")]
    [InlineData("one <color=#ff000080>two</color> three", 85, "one two|three")]
    [InlineData("1 <color=#red> 2", 500, "1 <color=#red> 2")]
    public void LinesBreakWhereAReaderExpects(string words, float width, string expected) =>
        Assert.Equal(expected, string.Join('|', new TextLayout(words, Fonts.Japanese, 20, width, 1).LineTexts));

    [Fact]
    public void ShrinkingStopsWhileTheWordsAreStillLegible()
    {
        var snug = TextLayout.Fitted("Wonderful", Fonts.Latin, 30, new Vector2(110, 40), 1);
        Assert.True(snug.Fits(new Vector2(110, 40)) && snug.FontSize < 30);
        // No size near this fits a width of 10: shrinking stops at 18 to 19, and the result
        // overflows.
        Assert.InRange(TextLayout.Fitted("Wonderful", Fonts.Latin, 30, new Vector2(10, 40), 1).FontSize, 18, 19);
    }

    [Fact]
    public void TheColourTagRecoloursItsStretchAndAClearOneHidesItsOutlineToo()
    {
        var layout = new TextLayout("I<color=#ff0000>I</color><color=#00000000>I</color>I", Fonts.Latin, 100, 500, 1);
        var blue = Color.Hex(0x0000ff);
        using var picture =
            new Texture(200, 100, canvas => layout.Paint(canvas, default, 0, blue, 1, Color.Black)) { Density = 1 }.Paint();
        // The four letters are equally wide, so the middle of each quarter falls on a stem.
        var middles = Enumerable.Range(0, 4).Select(letter =>
            (uint)picture.GetPixel((int)(layout.Size.X / 4 * (letter + 0.5f)), 50));
        Assert.Equal([0xff0000ff, 0xffff0000, 0, 0xff0000ff], middles);
    }
}
