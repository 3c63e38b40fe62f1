/*
 * Shows one of three rankings at a time, each held in a RankingList with its tab, its scroll list
 * and its ways to fetch and fill. A tab click, a retry and a reopened screen all go through
 * OnClickList, which hides the lists and starts Load. Load fetches if the data is due, fills the
 * list and fades it in. The fields shown, failed and isClickable carry the state between these
 * steps, and isClickable keeps two loads from overlapping.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Online;

/// <summary>The rankings tab: the global board, the country's board and the monthly cards, one at a time.</summary>
public sealed class UILeaderboardRankingPanel : BoardPage
{
    /// <summary>A server cannot make the screen build more cards than this.</summary>
    private const int MostEarlierMonths = 24;

    private readonly RankingList global;
    private readonly RankingList country;
    private readonly RankingList topMonth;
    private readonly Widget loadingObject;
    private readonly Widget retryObject;
    private readonly List<UITopMonthItem> monthItems = [];

    /// <summary>
    /// Null until the first load ends, and again while a reload runs; CheckRefresh does nothing
    /// while it is null.
    /// </summary>
    private RankingList? shown;
    /// <summary>
    /// The list whose fetch failed last, which is the one that a retry loads.
    /// </summary>
    private RankingList? failed;
    private bool isClickable = true;
    private bool isEverSwitchToRankingPanelSinceOpen;

    public UILeaderboardRankingPanel() : base("Rankings")
    {
        global = AddRanking("Global", "leaderboard.global", -340, Boards.PrepareGlobalLeaderboardData,
            list => FillBoard(list, Boards.gameData.cachedGlobalData));
        country = AddRanking("Country", "leaderboard.country", 0, Boards.PrepareCountryLeaderboardData,
            list => FillBoard(list, Boards.gameData.cachedCountryData));
        topMonth = AddRanking("Monthly", "leaderboard.monthly", 340, Boards.PrepareTopMonthLeaderboardData, FetchTopMonthData);
        loadingObject = AddIndicator();
        retryObject = AddRetry(OnClickRetry);
    }

    private delegate IEnumerable<Wait> Prepare(SceneObject loadingObject, Action? onSmtChange, Action? onLoadFail);

    private RankingList[] All => [global, country, topMonth];

    public override void TurnOn()
    {
        base.TurnOn();
        // Only the first visit picks the global list; later ones come back to whichever list was
        // left open.
        if (!isEverSwitchToRankingPanelSinceOpen)
            OnClickList(global);
        isEverSwitchToRankingPanelSinceOpen = true;
    }

    /// <summary>Loads the list that is on show again, which fetches it if it is due.</summary>
    public void CheckRefresh() => Reload(shown);

    /// <summary>
    /// OwnRow is null on a board without the player, and on the monthly list, whose fill never sets
    /// it.
    /// </summary>
    public void TryChangeGlobalCountryAvatarAndFrame() => Array.ForEach(All, list => list.OwnRow?.FetchCurrentAvatarAndFrame());

    private static void FillBoard(RankingList list, ResponseReadLeaderboardData board)
    {
        // Cleared along with the rows, or a player who has dropped off the board would leave a
        // reference to a removed row.
        list.OwnRow = null;
        list.Scroll.Content.ClearAllChild();
        foreach (var (index, data) in board.arr.Take(LeaderboardDataFragment.RowsPerBoard).Index())
        {
            var row = list.Scroll.Content.Add(new UILeaderboardItem(rank: index + 1));
            if (row.Fetch(data))
                list.OwnRow = row;
        }
    }

    // The first ranking that has earlier months fixes the number of cards.
    private void FetchTopMonthData(RankingList list)
    {
        var ranking = Boards.gameData.cachedTopMonthData;
        // With 5 earlier months there are 6 cards, the first being the current ranking, and with
        // 30 there are 25. While only one card exists the number is worked out again on each fill.
        var cards = monthItems.Count > 1 ? monthItems.Count : 1 + Math.Min(ranking.h.Count, MostEarlierMonths);
        while (monthItems.Count < cards)
            monthItems.Add(list.Scroll.Content.Add(new UITopMonthItem(monthItems.Count == 0 ? Hue.Orange : Hue.Navy)));

        // The current ranking comes first, with minus 0, and the first earlier month has minus 1.
        // Zip stops at the shorter side, so months beyond the cards are left out.
        foreach (var (minus, (card, month)) in monthItems.Zip(ranking.h.Prepend(ranking.arr)).Index())
            card.Fetch(month, minus);
    }

    private RankingList AddRanking(string name, Phrase caption, float x, Prepare prepare, Action<RankingList> fill)
    {
        // The tab starts with an empty action because its real handler needs the list, which in
        // turn needs the tab.
        var tab = this.Add(new Tab(name, caption, () => { }, 325)).At(x, CanvasLeaderBoard.PageTop - 45).Scaled(0.94f);
        var list = new RankingList(tab, AddList($"{name}List", CanvasLeaderBoard.PageTop - 110).Off(), prepare, fill);
        tab.Clicked += () => OnClickList(list);
        return list;
    }

    private void OnClickList(RankingList list)
    {
        if (!isClickable || shown == list)
            return;

        // Held until Load has its answer, so clicks made during a fetch are ignored.
        isClickable = false;
        foreach (var other in All)
            (other.Tab.IsSelected, other.Scroll.IsOn) = (other == list, false);
        AudioManager.Click();

        // On the shared host, so that it ends even if the screen is closed meanwhile.
        Timer.PlayCoroutine(Load(list));
    }

    private IEnumerable<Wait> Load(RankingList list)
    {
        // Prepare runs Fill on an answer and the other action on a failure, but neither when the
        // list is not due.
        yield return Wait.For(list.Prepare(loadingObject, list.Fill, () => (failed, retryObject.IsOn) = (list, true)));
        isClickable = true;
        // Draws the cached data the first time if the fetch was not due or failed. Later on, the
        // rows already drawn simply stay.
        if (!list.IsEverFilled)
            list.Fill();

        shown = list;
        list.Scroll.IsOn = true;
        list.Scroll.KillTweens();
        list.Scroll.Fade(true, FadeSeconds);
    }

    private void OnClickRetry()
    {
        AudioManager.Click();
        retryObject.IsOn = false;
        Reload(failed);
    }

    private void Reload(RankingList? list)
    {
        if (list is null)
            return;

        // Without this OnClickList would take the list for the one already open and return.
        shown = null;
        OnClickList(list);
    }

    /// <summary>One of the three lists, with its button and the ways to fetch and to draw it.</summary>
    private sealed class RankingList(Tab tab, ScrollList scroll, Prepare prepare, Action<RankingList> fill)
    {
        public Tab Tab => tab;

        public ScrollList Scroll => scroll;

        public Prepare Prepare => prepare;

        public UILeaderboardItem? OwnRow { get; set; }

        public bool IsEverFilled { get; private set; }

        public void Fill()
        {
            IsEverFilled = true;
            fill(this);
            scroll.Offset = 0;
        }
    }
}
