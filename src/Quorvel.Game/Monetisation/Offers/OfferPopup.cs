namespace Quorvel.Game.Monetisation;

/// <summary>Base of the offers: a panel that slides in from above and out below, and that can wait unseen for its turn.</summary>
public abstract partial class OfferPopup : UICanvasPrime
{
    private const float FadeSeconds = 0.28f;
    private const float SlideInSeconds = 0.36f;

    private readonly string placement;
    private readonly int rank;

    /// <summary>Asks whether an offer's window is open, and for how much longer.</summary>
    protected delegate bool Window(out TimeSpan timeLeft);

    protected static BuyingPackDataFragment Offers => BuyingPackDataFragment.cur;

    /// <summary>Whether, its turn come, it lets one more frame pass before it shows.</summary>
    protected virtual bool WaitsExtraFrame => false;

    /// <summary>Shows the panel at once, or after the offers of higher priority have closed.</summary>
    public void Setup(bool isDelay)
    {
        if (isDelay)
            StartRoutine(PopInTurn());
        else
            Pop();
    }

    public virtual void Pop()
    {
        BringToFront();
        IsGhost = false;
        Panel.IsOn = true;
        this.FadeTo(1, FadeSeconds);
        Panel.SlideTo(RootPos, SlideInSeconds).Eased(Ease.OutSine);
    }

    public override void Close()
    {
        StopMoving();
        IsLive = false;
        this.FadeTo(0, FadeSeconds);
        Panel.SlideTo(RootPos - new Vector2(0, UIManager.BottomOffsetForOffer), FadeSeconds).Eased(Ease.Linear).Then(base.Close);
    }

    protected override void OnOpenCanvas()
    {
        StopMoving();
        Panel.At(RootPos + new Vector2(0, UIManager.UpperOffsetForOffer)).Off();
        (Alpha, IsLive, IsGhost) = (0, true, true);
    }

    /// <summary>What follows a purchase.</summary>
    protected virtual void OnBought() => Close();

    /// <summary>
    /// Shows the time left once a second until the window shuts; the offer stays open, and can still be bought.
    /// </summary>
    protected void CountDown(Label timeLeftText, Window window)
    {
        StartRoutine(Tick());

        IEnumerable<Wait> Tick()
        {
            for (var isOpen = true; isOpen;)
            {
                isOpen = window(out var timeLeft);
                timeLeftText.Phrase = timeLeft.AsCountdown();
                yield return Yielders.Get(1);
            }
        }
    }

    private void OnClickExit()
    {
        AudioManager.Click();
        Close();
    }

    // A slide out that is still running would close the screen that has just been opened again.
    private void StopMoving()
    {
        StopRoutines();
        this.KillTweens();
        Panel.KillTweens();
    }

    private IEnumerable<Wait> PopInTurn()
    {
        Func<bool>[] showing =
        [
            () => Offers.IsShowingWelcomeBack, () => Offers.IsShowingEventPack, () => Offers.IsShowingRemoveAdsBundle,
            () => Offers.IsShowingNeverGiveUp, () => Offers.IsShowingStarter,
        ];
        foreach (var isShowing in showing.Take(rank).Where(isShowing => isShowing()))
            yield return Wait.While(isShowing);

        if (WaitsExtraFrame)
            yield return Wait.NextFrame;
        Pop();
    }
}
