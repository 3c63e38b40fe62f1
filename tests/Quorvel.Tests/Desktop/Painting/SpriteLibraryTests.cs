/*
 * Parses sprites ahead of use and then looks them up by name, with pictures whose widths of 20 and
 * 60 would betray a mix-up.
 */
using Quorvel.Desktop.Painting;

namespace Quorvel.Tests.Desktop;

public sealed class SpriteLibraryTests : BareStage
{
    private static string Box(int width) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} 10"><rect width="{width}" height="10"/></svg>""";

    [Fact]
    public void SpritesParsedEarlyAreTheOnesFoundLaterAndAMissingOneIsStillMissing()
    {
        (Files["art/shapes/narrow.svg"], Files["art/shapes/wide.svg"]) = (Box(20), Box(60));
        using var sprites = new SpriteLibrary(this);

        // The name without a file stands between two good ones, so its failure must not spoil the
        // sprite after it.
        sprites.ParseEarly(["shapes/narrow", "shapes/missing", "shapes/wide"]);
        var wide = sprites.Find("shapes/wide");

        Assert.Equal((20, 60), (sprites.Find("shapes/narrow")?.CullRect.Width, wide?.CullRect.Width));
        Assert.Same(wide, sprites.Find("shapes/wide"));
        Assert.Null(sprites.Find("shapes/missing"));
    }
}
