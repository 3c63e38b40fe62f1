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

        var layout = new TextLayout(text, style, new Vector2(text.Contains('バ') ? 230 : 260, height), fonts);

        Assert.Equal((lines, shrinks, fits), (layout.LineCount, layout.Size < style.Size, layout.Fits));
    }
}
