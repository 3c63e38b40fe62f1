/*
 * Checks how text is broken into lines, shrunk to fit its box and put in visual order when Arabic
 * is mixed with numbers, Latin and sprites. TextLayout does the whole job with fonts from a
 * FontLibrary, while Scripts decides on its own whether a line may break between two letters.
 */
using Quorvel.Desktop.Painting;

namespace Quorvel.Tests.Desktop;

public sealed class TextLayoutTests : BareStage
{
    [Theory]
    [InlineData("Play", 60, 1, false, true)]
    [InlineData("Tap the red bus", 120, 2, false, true)]
    [InlineData("Tap the red bus", 60, 1, true, true)]
    [InlineData("a\nb", 120, 2, false, true)]
    [InlineData("赤いバスをタップ", 120, 2, false, true)]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitän", 120, 1, true, false)]
    public void TextWrapsBeforeItShrinks(string text, float height, int lines, bool shrinks, bool fits)
    {
        using var fonts = new FontLibrary();
        var style = new TextStyle(50, Colour.Black);

        // The width stays at 260 and the height decides: "Tap the red bus" takes two lines at full
        // size when 120 high, but must shrink to one line when only 60 high.
        var layout = new TextLayout(text, style, new Vector2(260, height), fonts);

        Assert.Equal((lines, shrinks, fits), (layout.LineCount, layout.Size < style.Size, layout.Fits));
    }

    /// <summary>
    /// A bar marks each place where a break is allowed. In "VIP-Pass -5" the hyphen between words
    /// allows one after it, but the minus sign stays with its digit.
    /// </summary>
    [Theory]
    [InlineData("zh", "点击“排序”，通过10关！", "点|击|“排|序”，|通|过|10关！")]
    [InlineData("ja", "上位3人がブースターを獲得。次へ", "上位|3人が|ブースターを|獲得。|次へ")]
    [InlineData("th", "ประเทศ\u200Bไทย ดี", "ประเทศ\u200B|ไทย |ดี")]
    [InlineData("de", "VIP-Pass -5", "VIP-|Pass |-5")]
    public void LinesBreakOnlyWhereTheLanguageAllows(string language, string text, string pieces) =>
        Assert.Equal(pieces, string.Concat(text.Select((letter, i) =>
            i > 0 && Scripts.CanBreakBetween(text[i - 1], letter, language) ? $"|{letter}" : $"{letter}")));

    // Each run from left to right: "<" runs backwards, ">" forwards, and "*" is a sprite.
    [Theory]
    [InlineData("خذ 25 <sprite=items/coin> الآن!", "<<*><")]
    [InlineData("الأسبوع 1/5", "><")]
    [InlineData("بطاقة VIP (3 أيام)", "<<><><")]
    [InlineData("25 <sprite=items/coin>", ">*")]
    public void NumbersLatinAndSpritesKeepTheirPlacesInArabic(string text, string runs)
    {
        using var fonts = new FontLibrary();

        // The box is 2000 wide so that nothing wraps, and the runs of the one line can be read off
        // as they stand on screen. "1/5" after an Arabic word gives "><", the number to the left
        // of the word.
        var line = Assert.Single(new TextLayout(text, new TextStyle(50, Colour.Black), new Vector2(2000, 60), fonts).Lines);

        Assert.Equal(runs, string.Concat(
            line.Where(run => !run.IsBlank).Select(run => run.Sprite is not null ? '*' : run.IsBackwards ? '<' : '>')));
    }
}
