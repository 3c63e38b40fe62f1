using Quorvel.Game.Theme;

namespace Quorvel.Game.Online;

/// <summary>
/// Base of the two tabs: a page that fades in, with an indicator for a fetch and a way to retry one that failed.
/// </summary>
public abstract class BoardPage(string name) : Widget(name)
{
    protected const float FadeSeconds = 0.32f;

    protected static LeaderboardDataFragment Boards => LeaderboardDataFragment.cur;

    public virtual void TurnOn()
    {
        IsOn = true;
        this.KillTweens();
        this.Fade(true, FadeSeconds);
    }

    public virtual void TurnOff() => IsOn = false;

    /// <summary>A list from a height down to the banner.</summary>
    protected ScrollList AddList(string listName, float top, float gap = 12) =>
        this.AddScrollList(listName, CanvasSpace.Width, top - Edges.Bottom, gap).At(0, (top + Edges.Bottom) / 2);

    protected Widget AddIndicator() => this.AddImage("icons/spinner", 180).Named("Loading").Spinning(-300).Off();

    protected Widget AddRetry(Action clicked)
    {
        var card = this.AddCard(Hue.Navy, 1000, 170).Named("Failed").At(0, Edges.Bottom + 110).Solid().Off();
        card.AddImage("icons/no-internet", 100).At(-410, 5);
        card.AddLabel("leaderboard.failed", Lettering.White(40), 500, lines: 2).At(-90, 5).Aligned(TextAlign.Left);
        card.AddButton("Retry", "common.retry", Hue.Green, clicked, 280, 110).At(330, 5);
        return card;
    }
}
