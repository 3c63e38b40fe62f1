/*
 * Builds the contest tab: the ranked rows, the widgets for each state of the tab, and two overlays
 * for help and the prize. The rows are made once and refilled by Fill, never rebuilt. The state
 * widgets are cleared together by ShutAllPanel, and the code that loads and draws the group then
 * puts up the one it needs.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Online;

public sealed partial class UILeaderboardWeeklyPanel
{
    /// <summary>The most players that a group can show.</summary>
    public const int GroupSize = 30;

    private readonly ScrollList weeklyScrollRect;
    /// <summary>
    /// The row at index i shows rank i + 1, and Fill gives it the group's entry i, so the order
    /// must stay as built.
    /// </summary>
    private readonly List<UIWeeklyItem> weeklyItems = [];
    private readonly Widget loadingObject;
    private readonly Widget retryObject;
    private readonly Widget joinSubPanelObject;
    private readonly Widget claimSubPanelObject;
    private readonly Widget continueSubPanelObject;
    /// <summary>
    /// Both blurbs are built empty, because the place they name is known only when ShowResult runs.
    /// </summary>
    private readonly Label claimBlurb;
    private readonly Label continueBlurb;
    private readonly Widget tutObject;
    private readonly Popup infoPopup;
    private readonly Widget claimPrizePanelObject;
    private readonly GoodsRow prizeDisplay;

    public UILeaderboardWeeklyPanel() : base("Contest")
    {
        weeklyScrollRect = AddList("Group", CanvasLeaderBoard.PageTop);
        var podium = weeklyScrollRect.Content.AddGroup("Podium").Sized(1010, 560).Pivoted(0.5f, 0);
        // Ranks that win a prize go on the podium, the others straight into the list; with three
        // prizes, ranks 1 to 3 would stand on it. The podium is itself inside the list, so it
        // scrolls along.
        for (var rank = 1; rank <= GroupSize; rank++)
            weeklyItems.Add((rank <= WeeklyPrizes.All.Count ? podium : weeklyScrollRect.Content).Add(new UIWeeklyItem(rank)));
        podium.Add(new UIWeeklyCountdown(300)).At(-345, 520);
        podium.AddPictureButton("Info", "icons/info", OnClickInfo, 84).At(450, 512);
        NullifyAllItems();

        loadingObject = AddIndicator();
        (joinSubPanelObject, _) = AddPrompt("Join", "icons/trophy", "contest.join_blurb", "contest.join", OnClickJoin);
        (claimSubPanelObject, claimBlurb) = AddPrompt("Claim", "icons/gift", default, "common.claim", OnClickClaim);
        (continueSubPanelObject, continueBlurb) =
            AddPrompt("Continue", "icons/star", default, "common.continue", OnClickContinue);
        retryObject = AddRetry(OnClickRetry);

        tutObject = AddOverlay("Help");
        infoPopup = tutObject.AddPopup("contest.title", 920, 1080, OnClickCloseInfo, Hue.Purple);
        infoPopup.Panel.AddLabel("contest.info", Lettering.Brown(44), 780, lines: 4).At(0, 290);
        foreach (var (index, prize) in WeeklyPrizes.All.Index())
        {
            // Lines are 195 apart, at 40, -155 and so on, which leaves 25 between wells of 170.
            var line = infoPopup.Panel.AddWell(800, 170).At(0, 40 - index * 195);
            // The picture's name is made from the index, so each prize needs a medal picture of
            // its own number.
            line.AddImage($"icons/medal-{index + 1}", 130).At(-310, 0).Bobbing(6, 1.6f + index * 0.3f);
            line.Add(new GoodsRow(140)).Showing(prize).At(70, 0);
        }

        claimPrizePanelObject = AddOverlay("Prize");
        var prizePanel = claimPrizePanelObject.AddPopup("contest.prize", 900, 980, hue: Hue.Gold).Panel;
        prizePanel.AddRays(560).At(0, 190).Tinted(Hue.Gold.Main);
        prizePanel.AddImage("icons/trophy", 320).At(0, 200).Bobbing();
        prizeDisplay = prizePanel.AddWell(790, 220).At(0, -110).Add(new GoodsRow(170, Hue.Cream));
        prizePanel.AddButton("Collect", "common.ok", Hue.Green, OnClickClaimPrizeNoff).At(0, -340);
        claimPrizePanelObject.AddConfetti();
    }

    private Canvas AddOverlay(string name) => Add(new Canvas(name) { SortingOrder = Layers.Offer }).Off();

    /// <summary>
    /// The prompts share one place, so only one should be on at a time. The label is returned for
    /// texts that depend on the result; the join text is fixed, so its label is dropped.
    /// </summary>
    private (Widget Panel, Label Blurb) AddPrompt(string name, string sprite, Phrase blurb, Phrase caption, Action clicked)
    {
        var panel = this.AddPanel(1000, 470, Hue.Purple).Named($"{name}Prompt").At(0, Edges.Bottom + 265).Off();
        panel.AddImage(sprite, 230).At(-320, 15).Bobbing();
        panel.AddButton(name, caption, Hue.Green, clicked, 440, 130).At(140, -100);
        return (panel, panel.AddLabel(blurb, Lettering.Brown(42), 600, lines: 3).At(140, 90));
    }
}
