/*
 * Builds the home screen's treasure button and, in a canvas of its own, the layer on which claimed
 * gifts are revealed. The empty groups among them only mark places that the gifts move between:
 * rest, middle and chest. The reveal routines switch these widgets on and off, and do not create
 * any.
 */
namespace Quorvel.Game.Events;

public sealed partial class HomeTreasureModule
{
    private readonly Widget widgetObject;
    private readonly Bar barPro;
    private readonly Label timeLeftText;
    private readonly Image objectiveImage;
    private readonly Canvas showCaseObject;
    private readonly Shape secondDarkImage;
    private readonly Shape thirdDarkImage;
    private readonly Widget blockagePanelObject;
    private readonly TreasureItem itemTreasureItem;
    private readonly TreasureItem objectTreasureItem;
    private readonly PrizeIcons icons;
    private readonly TapPrompt prompt;
    private readonly SpriteEmitter splashEffect;

    public HomeTreasureModule()
    {
        instance = this;
        // Starts switched off, and takes both the button and the reveal's layer with it.
        widgetObject = this.AddGroup("Widget").Off();
        var button = widgetObject.Add(new Button("Treasure", OnClickTreasure) { Sinks = false }).Sized(660, 130).At(0, 700);
        button.AddShape(Surfaces.Raised(Hue.Teal, 48)).Filling(20, 6);
        barPro = button.AddBar(420, 62, Hue.Gold).At(-6, 10);
        timeLeftText = button.AddCountdown(0, -68, 290);
        objectiveImage = button.AddImage("", 106).At(-256, 12);
        objectiveEffect = objectiveImage.AddSplash();
        itemRestRect = button.AddGroup("Rest").At(256, 14);

        // The gift lives in the reveal's layer even at rest, so that it can leap out over everything.
        var dark = new ShapeStyle(Hue.Navy.Ink, Hue.Teal.Ink);
        showCaseObject = widgetObject.Add(new Canvas("Reveal") { SortingOrder = Layers.Spotlight });
        singleItemShowRect = showCaseObject.AddGroup("Middle").At(0, 40);
        chestShowRect = showCaseObject.AddGroup("ChestPlace").At(0, -140);
        // The order of adding decides what covers what. This overlay lies under the treasure
        // items, so a gift stays bright when the rest goes dark; thirdDarkImage lies over them but
        // under the icons, for the summary.
        secondDarkImage = showCaseObject.AddCover(dark);
        itemTreasureItem = showCaseObject.Add(new TreasureItem());
        objectTreasureItem = showCaseObject.Add(new TreasureItem());
        thirdDarkImage = showCaseObject.AddCover(dark);
        icons = showCaseObject.Add(new PrizeIcons());
        prompt = showCaseObject.Add(new TapPrompt());
        // Added last, so that it lies over the rest of the reveal and takes the presses while the
        // show runs.
        blockagePanelObject = showCaseObject.AddGroup("Blocker").Filling().Solid();
        // Sits outside widgetObject, so switching that off does not hide a splash.
        splashEffect = Add(new Canvas("Splash") { SortingOrder = Layers.Spotlight }).AddSplash();
    }

    public Widget objectiveIconRect => objectiveImage;

    public Widget itemRestRect { get; }

    public Widget singleItemShowRect { get; }

    public Widget chestShowRect { get; }

    public SpriteEmitter objectiveEffect { get; }
}
