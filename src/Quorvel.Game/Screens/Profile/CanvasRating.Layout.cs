/*
 * Builds the rating pop-up with two groups in the same panel, the question with its stars and the
 * thanks. Both exist from the start, and their Alpha decides which one is seen.
 */
namespace Quorvel.Game.Screens;

public sealed partial class CanvasRating
{
    private readonly Widget ratingPart;
    private readonly Widget thanksPart;
    private readonly Button noThanks;
    private readonly Image[] starImages;

    public CanvasRating()
    {
        SortingOrder = Layers.Offer;
        var panel = this.AddPopup("rating.title", 900, 800, hue: Hue.Purple).Panel;
        ratingPart = panel.AddGroup("Rating");
        ratingPart.AddLabel("rating.question", Lettering.Brown(50), 740, lines: 2).At(0, 220);
        var stars = ratingPart.AddRow(10, "Stars").At(0, 64);
        // Each star's lambda captures its own i, so a click reports a zero-based index although
        // the names run from Star1 to Star5. The images start without a picture; Choose gives them
        // one on each opening.
        starImages = [.. Enumerable.Range(0, StarCount).Select(i =>
            stars.Add(new Button($"Star{i + 1}", () => OnClickStar(i))).Sized(140).AddImage("", 140))];
        ratingPart.AddButton("Submit", "rating.submit", Hue.Green, OnClickSubmit).At(0, -130);
        noThanks = ratingPart.Add(new Button("NoThanks", OnClickExit)).Sized(520, 90).At(0, -276);
        noThanks.AddLabel("common.no_thanks", Lettering.Brown(44), 520);

        thanksPart = panel.AddGroup("Thanks");
        thanksPart.AddImage("icons/heart", 280).At(0, 90).Pulsing();
        thanksPart.AddLabel("rating.thanks", Lettering.Brown(64), 740, lines: 2).At(0, -170);
    }
}
