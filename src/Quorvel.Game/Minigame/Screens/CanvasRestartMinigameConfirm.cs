namespace Quorvel.Game.Minigame;

/// <summary>Offers another play for gold or an advertisement once the week's free plays are used up.</summary>
public sealed partial class CanvasRestartMinigameConfirm : UICanvasPrime
{
    private Action? onClose;
    private bool isLockRestartFirebaseEvent;

    private static CanvasGameplayMinigame? Hud =>
        GrandManager.ins.IsMiniGame ? UIManager.ins.Find<CanvasGameplayMinigame>() : null;

    /// <summary>For a play whose end has been reported already, and which must not be reported again as restarted.</summary>
    public void SetLockFirebaseEvent() => isLockRestartFirebaseEvent = true;

    public void SetOnCloseAction(Action action) => onClose = action;

    protected override void OnOpenCanvas()
    {
        (onClose, isLockRestartFirebaseEvent) = (null, false);
        weekLabel.Show("minigame.week", MiniGameLevelDataFragment.cur.GetCurrentWeekCurMax().AsFraction());
        purse.Reset();
        Hud?.PauseTime();
        popup.PopIn(MinigameKit.PopFrom).Eased(Ease.OutSine);
    }

    protected override void OnCloseCanvas() => Hud?.ResumeTime();

    private void OnClickPlayAds()
    {
        AudioManager.Click();
        MinigamePlays.StartAfterAdvertisement(abandons: !isLockRestartFirebaseEvent);
    }

    private void OnClickPlayGold()
    {
        AudioManager.Click();
        if (!MinigamePlays.TryStartForGold(abandons: !isLockRestartFirebaseEvent))
            purse.PopMoneyShortage(playGoldButton);
    }

    private void OnClickExit()
    {
        AudioManager.Click();
        onClose?.Invoke();
        Close();
    }
}
