namespace Quorvel.Game.Events;

/// <summary>
/// Base of what the race and the mission put on their home buttons: the player's place, a dot and the points just won.
/// </summary>
public abstract class RivalHomeButton : Widget
{
    private const int NeverShown = -1;
    private const float GainSeconds = 1.5f;

    private readonly Label txt_rank;
    private readonly Badge obj_noti;
    private readonly Label txt_diem;

    protected RivalHomeButton()
    {
        txt_rank = this.AddBadge(1, Hue.Gold, 62).At(-58, 54).Label;
        obj_noti = this.AddBadge(Phrase.Raw("!"), side: 52).At(60, 56).Pulsing(0.08f);
        txt_diem = this.AddLabel(default, Lettering.Gold(76), 160).At(-140, 0).Bobbing(14, 0.75f).Off();
    }

    /// <summary>The player's score when the button was last seen.</summary>
    public int oldScore { get; set; } = NeverShown;

    protected abstract IRivalEvent Event { get; }

    private int Score => Event.Contestants[0].score;

    /// <summary>Writes the player's place; a tie goes to the player.</summary>
    public void TinhRank() => txt_rank.Phrase = 1 + (Event.IsRunning ? Event.Contestants.Count(rival => rival.score > Score) : 0);

    protected abstract bool IsWorthShowing(int change);

    protected override void OnEnable()
    {
        if (oldScore == NeverShown)
            oldScore = Score;
        if (!Event.IsRunning || !IsWorthShowing(Score - oldScore))
            return;

        txt_diem.Text = $"{Score - oldScore:+0;-0}";
        oldScore = Score;
        txt_diem.IsOn = true;
        Timer.Schedule(GrandManager.ins, GainSeconds, () => txt_diem.IsOn = false);
    }

    protected override void OnFrame()
    {
        if (!Event.IsRunning && txt_rank.Text != "1")
            TinhRank();
        obj_noti.IsOn = !Event.IsRunning && Event.Stage < IRivalEvent.StageCount;
    }
}
