/*
 * Builds the whole screen once, in the constructor: a cover and header that stay in view, and two
 * groups laid over each other, the boards and the lock. OnOpenCanvas shows one group or the other
 * by the player's level. The tabs only call the click handlers, which turn the pages on and off.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Online;

public sealed partial class CanvasLeaderBoard
{
    /// <summary>Where the room for a tab's page begins.</summary>
    internal const float PageTop = 640;

    private readonly Widget mainShowPanelObject;
    private readonly Widget unlockAtLevelPAnelObject;
    private readonly Tab weeklyTab;
    private readonly Tab rankingTab;
    private readonly UILeaderboardWeeklyPanel weeklyPanel;
    private readonly UILeaderboardRankingPanel rankingPanel;

    public CanvasLeaderBoard()
    {
        SortingOrder = Layers.Popup;
        this.AddCover(Surfaces.Wash(Hue.Blue));
        var header = this.AddShape(Surfaces.Card(Hue.Navy, 0), CanvasSpace.Width + 20, 180).At(0, Edges.Top - 80);
        header.AddImage("icons/trophy", 110).At(Edges.Left + 100, 0);
        header.AddLabel("leaderboard.title", Lettering.White(76), 700);
        // Leads to OnClickExit rather than straight to Close, because a prize on show has to be
        // claimed first.
        header.AddCloseButton(OnClickExit).At(Edges.Right - 90, 0);

        mainShowPanelObject = this.AddGroup("Boards").Filling();
        weeklyTab = mainShowPanelObject.AddTab("WeeklyTab", "contest.title", OnClickWeekly, 495).At(-255, PageTop + 75);
        rankingTab = mainShowPanelObject.AddTab("RankingTab", "leaderboard.ranking", OnClickRanking, 495).At(255, PageTop + 75);
        // Both pages start off: OnStart turns the weekly one on, and the rankings fetch nothing
        // until their tab is first clicked.
        weeklyPanel = mainShowPanelObject.Add(new UILeaderboardWeeklyPanel()).Off();
        rankingPanel = mainShowPanelObject.Add(new UILeaderboardRankingPanel()).Off();

        unlockAtLevelPAnelObject = this.AddGroup("Locked");
        unlockAtLevelPAnelObject.AddRays(1000).At(0, 180).Faded(0.4f);
        unlockAtLevelPAnelObject.AddImage("icons/trophy", 480).At(0, 180).AddImage("icons/lock", 210).At(170, -150);
        // The constant counts levels from 0, so 39 is shown to the player as 40.
        unlockAtLevelPAnelObject.AddLabel(
            Phrase.Of("leaderboard.locked", LeaderboardDataFragment.LEADERBOARD_UNLOCK_LEVEL + 1), Lettering.White(60), 860,
            lines: 3).At(0, -270);
    }
}
