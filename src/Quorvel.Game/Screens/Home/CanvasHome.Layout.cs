/*
 * Builds the widgets of the home screen once, in the constructor: the profile and play buttons, a
 * group of offer and event icons, a dock near the bottom edge and two modules. AddIcon makes each
 * icon switched off, so an icon needs to be turned on before a player can see it. Taps go straight
 * to the OnClick handlers, while badges, countdowns and ranks are attached to the icon that they
 * belong to. The fields keep the widgets that have to be reached again after construction.
 */
using Quorvel.Game.Events;
using Quorvel.Game.Online;

namespace Quorvel.Game.Screens;

public sealed partial class CanvasHome
{
    /// <summary>
    /// Distance of a column from the middle of the screen. The profile button uses it negated, so
    /// it stands at x = -442.
    /// </summary>
    private const float ColumnX = 442;
    private const float ColumnTop = 690;
    private const float IconSpacing = 180;
    private const float CarRaceDrop = 30;
    /// <summary>
    /// The dock's row stands 96 above the bottom edge, and its floor is placed relative to the row,
    /// so changing this value moves both.
    /// </summary>
    private const float DockY = Edges.Bottom + 96;

    /// <summary>The running event's picture, then those of the two standing packs.</summary>
    private static readonly string[] EventPackArt = ["offers/lantern", "offers/rush-hour", "offers/travel"];

    private readonly Widget columns;
    private readonly HomeIcon noAdsButton;
    private readonly HomeIcon starterPackButton;
    private readonly HomeIcon removeAdsBundleButton;
    private readonly HomeIcon welcomeBackButton;
    private readonly HomeIcon eventPackButton;
    private readonly HomeIcon happyPackButton;
    private readonly HomeIcon minigameButton;
    private readonly HomeIcon neverGiveUpButton;
    private readonly HomeIcon spaceMissionButton;
    private readonly HomeIcon carRaceButton;
    private readonly ButtonSpaceHome spaceRank;
    private readonly ButtonRaceHome raceRank;
    private readonly HomeWinstreakModule winstreakModule;
    private readonly HomeTreasureModule treasureModule;
    private readonly ProfileHome profileButton;
    /// <summary>
    /// Comes from AddDock: the label inside the tag on the spin button, which starts with a default
    /// text.
    /// </summary>
    private readonly Label spinNumText;
    private readonly SpriteEmitter puzzleBreakEffect;

    public CanvasHome()
    {
        SortingOrder = Layers.Base;
        profileButton = Add(new ProfileHome()).At(-ColumnX, CanvasFloatingStuff.RowY);
        playButton = this.AddButton("Play", default, Hue.Green, OnClickPlay, 580, 190).At(0, -470).Pulsing(0.018f, 1.6f);

        // AddIcon puts its icons into this group, so the group has to exist before the first icon
        // is made.
        columns = this.AddGroup("Icons");
        noAdsButton = AddIcon("NoAds", "items/no-ads", "common.no_ads", Hue.Blue, OnClickNoAdsOffer);
        starterPackButton = AddIcon("Starter", "offers/starter", "home.starter", Hue.Gold, OnClickStarterOffer);
        removeAdsBundleButton = AddIcon("NoAdsBundle", "items/coins-4", "home.bundle", Hue.Teal, OnClickNoAdsBundle);
        // The bundle's main picture shows coins only, so a second, smaller picture in the corner
        // adds the no-ads half of the offer.
        removeAdsBundleButton.AddImage("items/no-ads", 68).At(HomeIcon.Corner);
        welcomeBackButton = AddIcon("WelcomeBack", "offers/welcome-back", "home.welcome", Hue.Teal, OnClickWelcomeBackPack);
        // Starts with entry 0 of EventPackArt, the running event's picture.
        eventPackButton = AddIcon("EventPack", EventPackArt[0], "home.deal", Hue.Purple, OnClickHalloweenOffer);
        happyPackButton = AddIcon("PartyPack", "jigsaw/cake", "home.party", Hue.Pink, OnClickHappyPack);
        happyPackButton.Attach(new UIHappyPackCountdown());

        minigameButton = AddIcon("Minigame", "screens/minigame", "home.minigame", Hue.Teal, OnClickPlayMiniGame);
        neverGiveUpButton = AddIcon("NeverGiveUp", "offers/never-give-up", "home.comeback", Hue.Gold, OnClickNeverGiveUp);
        neverGiveUpButton.Attach(new HomeNGUButtonNukeTimer());
        puzzleBreakButton = AddIcon("Jigsaw", "jigsaw/icon", default, Hue.Purple, OnClickPuzzleBreak);
        // The icon is made without a caption of its own because its label is handed to this
        // counter. CheckRightIconPos goes along as the callback for the event's expiry. The icon
        // must be made first, since its Caption is read here.
        puzzleBreakButton.Attach(new CPBTimeCounter(puzzleBreakButton.Caption, onEventExpired: CheckRightIconPos));
        puzzleBreakButton.Add(new UIHappyBirthDayNoff()).At(HomeIcon.Corner);
        puzzleBreakEffect = puzzleBreakButton.AddSplash();
        spaceMissionButton = AddIcon("Mission", "space/icon", "home.mission", Hue.Blue, OnClickSpaceMission);
        // The rank is a child of the icon rather than of the column, so it is placed relative to
        // the icon. The race icon below is built in the same way.
        spaceRank = spaceMissionButton.Add(new ButtonSpaceHome());
        carRaceButton = AddIcon("Race", "race/icon", "home.race", Hue.Gold, OnClickCarRace);
        raceRank = carRaceButton.Add(new ButtonRaceHome());

        spinNumText = AddDock();
        winstreakModule = Add(new HomeWinstreakModule(OnClickWinstreak));
        treasureModule = Add(new HomeTreasureModule());
    }

    /// <summary>Treasure rewards fly to it.</summary>
    public KitButton playButton { get; }

    /// <summary>The jigsaw's introduction flies its first piece to it.</summary>
    public HomeIcon puzzleBreakButton { get; }

    /// <summary>
    /// Gives no position, and returns the icon itself, so callers can go on to attach badges and
    /// timers. An icon made here stays hidden until something switches it on.
    /// </summary>
    private HomeIcon AddIcon(string name, string sprite, Phrase caption, Hue hue, Action clicked) =>
        columns.Add(new HomeIcon(name, sprite, caption, hue, clicked)).Off();

    /// <summary>Adds the buttons that are always there, and returns the label of the spin's progress.</summary>
    private Label AddDock()
    {
        // A copy of the card style without its lip. The shape is 40 wider than the canvas and
        // centred on x = 0, so it overhangs by 20 on each side, which is more than the outline of
        // 7: the side outlines stay out of view.
        var floor = Surfaces.Card(Hue.Navy, 56) with { Outline = 7, Lip = 0 };
        // DockY - 122 comes to Edges.Bottom - 26, so the floor is anchored below the screen's edge
        // and not at the row.
        this.AddShape(floor, CanvasSpace.Width + 40, 340).At(0, DockY - 122).Solid();
        var dock = this.AddRow(14, "Dock").At(0, DockY);
        AddDockButton("Shop", "icons/shop", "shop.title", OnClickIapShop);
        // Kept in a variable because the progress tag is added to this button at the end of the
        // method.
        var spin = AddDockButton("Spin", "spin/icon", "home.spin", OnClickSpin, new NoffSpin());
        AddDockButton("DailyReward", "daily/reward", "home.rewards", OnClickDailyReward, new NoffDailyReward());
        AddDockButton("DailyLogin", "daily/calendar", "home.daily", OnClickDailyLogin, new NoffDailyLogin());
        AddDockButton("Leaderboard", "icons/trophy", "home.ranks", OnClickLeaderboard, new NoffLeaderboard())
            .Add(new UIWeeklyCountdown(230, 48)).At(0, 134);
        // The tag has no text yet. Its label is returned so that the constructor can store it in a
        // readonly field, which only a constructor may assign.
        return spin.AddTag(default, 104, 44, hue: Hue.Purple).At(-44, 86).Label;

        // Builds one button in the row created above: picture, caption and, if one is given, a
        // badge. The shop passes no badge and so gets no such child. The button is returned so
        // that a caller can add more to it, as the leaderboard does with its countdown.
        KitButton AddDockButton(string name, string sprite, Phrase caption, Action clicked, Noff? badge = null)
        {
            var button = dock.AddButton(name, default, Hue.Blue, clicked, 178, 176);
            button.AddImage(sprite, 122).At(0, 26);
            button.AddLabel(caption, Lettering.White(34), 168).At(0, -52);
            if (badge is not null)
                button.Add(badge).At(64, 78);
            return button;
        }
    }
}
