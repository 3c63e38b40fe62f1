/*
 * Runs the clock of a play and shows its panels, notices and effects. CountDownTime starts a
 * routine that lowers Time second by second and then calls the given action; pausing only flips a
 * flag that the routine reads. Panels open through Pop and close through CloseExternPanel, which
 * also brings back the booster button or its guide. A payment in gold or by advertisement ends in
 * StartBooster or Revive. The methods named Static look the screen up first and do nothing without
 * one.
 */
using System.Globalization;
using Quorvel.Game.Analytics;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;

namespace Quorvel.Game.Minigame;

/// <summary>
/// The screen of a minigame play: its countdown, its notices, and the panels of the booster and the three endings.
/// </summary>
public sealed partial class CanvasGameplayMinigame : UICanvasPrime
{
    /// <summary>
    /// These texts serve as keys: PopOutOfSlotNoffStatic turns them into phrases, so their own
    /// wording is not what the player reads.
    /// </summary>
    public const string OUT_OF_TIME = "Out of time";
    public const string NO_CAR_MATCH_COLOR = "THERE ARE NO CAR OF MATCHING COLOR";
    public const string NOT_ENOUGH_PEOPLE = "NOT ENOUGH PEOPLE IN CAR";

    private const int RevivePrice = 50, BoosterPrice = 50;
    private const float FadeSeconds = 0.32f;

    private Routine? countdown;
    private bool isCounting;
    /// <summary>
    /// Each MarkMoving needs its MarkStop, or the booster panel stays shut until ResetMark.
    /// </summary>
    private int movingCount;

    public static CanvasGameplayMinigame cur => UIManager.ins.GetUICanvas<CanvasGameplayMinigame>();

    /// <summary>The seconds left.</summary>
    public int Time
    {
        get;
        // The assignment yields the stored value, so the number and its display change together.
        private set => ShowTime(field = value);
    }

    private static CanvasGameplayMinigame? Existing => UIManager.InsOrNull?.Find<CanvasGameplayMinigame>();

    public static void UpdateGoldMinigameStatic() => Existing?.purse.UpdateGold();

    public static void PopItemStuffStatic(FloatingEffectType effectType)
    {
        // A screen that exists but is off gets neither the particles nor the sound.
        if (Existing is not { IsOn: true } hud)
            return;

        hud.popParticles.Play(effectType);
        AudioManager.ins.PlaySound(SoundType.ClaimStuff);
    }

    public static void PopOutOfSlotNoffStatic(string text, Vector2 anchorPos)
    {
        // NO_CAR_MATCH_COLOR has no arm of its own; it takes the last one, as does any text not
        // listed.
        Phrase term = text switch
        {
            OUT_OF_TIME => "notice.out_of_time",
            NOT_ENOUGH_PEOPLE => "notice.not_enough_people",
            _ => "notice.no_matching_car",
        };
        Existing?.notice.Show(Phrase.Upper(term), anchorPos);
    }

    /// <summary>
    /// Starts the countdown afresh. A remote list of seconds for each map overrides the time that is asked for.
    /// </summary>
    public void CountDownTime(int targetTime, Action? onCountDone)
    {
        // Two routines at once would both lower Time, and the clock would run at double speed.
        StopTime();
        // The map flag counts from 0: with "90,120" a flag of 1 gives 120. A flag of 2 finds no
        // entry, the parse fails, and targetTime is used.
        var remote = AdsManager.Ins.MinigameTimeString.Split(',').ElementAtOrDefault(MiniBusLevelSo.active.mapFlag);
        Time = int.TryParse(remote, CultureInfo.InvariantCulture, out var seconds) ? seconds : targetTime;
        countdown = StartRoutine(CountDown(onCountDone));
    }

    public void StopTime() => countdown?.Stop();

    public void PauseTime() => isCounting = false;

    public void ResumeTime() => isCounting = true;

    public void MinusHalfMin() => Time -= 30;

    public bool IsOutOfTime() => Time <= 0;

    /// <summary>
    /// MarkMoving and MarkStop keep a count, not a flag, so that one bus stopping does not hide
    /// another that still moves.
    /// </summary>
    public void MarkMoving() => movingCount++;

    public void MarkStop() => movingCount--;

    public void ResetMark() => movingCount = 0;

    public bool IsAnyBusMoving() => movingCount > 0;

    public void PopWrongEffect(Vector2 anchorPosition)
    {
        Board.BoardSounds.Play(SoundType.NotEnoughMoney, HapticKind.MediumImpact);
        wrongEffect.At(anchorPosition).Play();
    }

    public void PopRevivePanel() => Pop(revivePanel);

    public void PopLosePanel() => Pop(losePanel);

    public void PopWinPanel() => Pop(winPanel);

    public void CheckBoosterGuide() =>
        (boosterGuide.IsOn, boosterButton.IsOn) = (MiniBusStation.cur.IsVipBus, !MiniBusStation.cur.IsVipBus);

    protected override void OnStart() => topRect.SafeAreaParentAdoption();

    protected override void OnOpenCanvas()
    {
        // Clears whatever an earlier opening left behind: a notice, a panel, an old gold count,
        // marks of moving buses.
        notice.Hide();
        CloseExternPanel();
        purse.Reset();
        ResetMark();
    }

    protected override void OnCloseCanvas() => wrongEffect.Clear();

    private static void OnClickDeadAnyway()
    {
        AudioManager.Click();
        GrandManager.ins.IntoHome();
    }

    private static void OnClickNext()
    {
        // Set before IntoHome runs, so that it is already true when the home screen comes up.
        CanvasHome.IsNeedToPopMinigame = true;
        OnClickDeadAnyway();
    }

    private static void OnClickSetting()
    {
        AudioManager.Click();
        UIManager.ins.OpenUI<CanvasSetting>();
    }

    // The last second is counted too: the action comes one second after the display reads 0.
    private IEnumerable<Wait> CountDown(Action? onCountDone)
    {
        // Lifts a pause left over from an earlier countdown.
        isCounting = true;
        // The starting number gets its full second too: from 2, the display reads 2, 1 and 0 for a
        // second each, and the action comes after 3.
        yield return Yielders.Get(1);
        while (Time > 0)
        {
            if (isCounting)
                Time--;
            // While paused, the flag is looked at each frame, so a tick that fell due in the pause
            // comes at once on resuming. A pause that begins and ends within one wait costs no
            // time.
            yield return isCounting ? Yielders.Get(1) : Wait.NextFrame;
        }

        onCountDone?.Invoke();
    }

    /// <summary>
    /// Replaces whichever panel is up. The booster button goes off here and comes back only through
    /// CheckBoosterGuide.
    /// </summary>
    private void Pop(Widget panel)
    {
        foreach (var other in externPanel.Children)
            other.IsOn = other == panel;
        (externPanel.IsOn, externPanel.Alpha, boosterButton.IsOn) = (true, 0, false);
        // A fade still running from the last panel would go on changing the alpha alongside the
        // new one.
        externPanel.KillTweens();
        externPanel.FadeTo(1, FadeSeconds);
    }

    private void CloseExternPanel()
    {
        externPanel.KillTweens();
        externPanel.IsOn = false;
        CheckBoosterGuide();
    }

    private void PopBoosterPanel()
    {
        // The saucer is offered only in a running play, with no saucer at work and every bus
        // standing.
        if (!CountryPatrol.cur.IsGamePlaying || MiniUFO.IsHandling || IsAnyBusMoving())
            return;

        AudioManager.Click();
        Pop(boosterPanel);
    }

    private void OnClickExitBoosterPanel()
    {
        AudioManager.Click();
        CloseExternPanel();
    }

    private void OnClickBoosterAds()
    {
        AudioManager.Click();
        AdsManager.Ins.ShowRewardedAd("MINIGAME_BOOSTER", () => StartBooster("booster_vip_ads"));
    }

    // The countdown runs on under the panel, so the play may have ended since it opened.
    private void OnClickBoosterGold()
    {
        AudioManager.Click();
        if (!CountryPatrol.cur.IsGamePlaying)
            return;

        // The gold is taken before the booster starts; a refused spend only shows the notice.
        if (MinigamePlays.TrySpend(BoosterPrice, "MINIGAME_GOLD_BOOSTER"))
            StartBooster("booster_vip_gold");
        else
            purse.PopMoneyShortage(boosterGoldButton);
    }

    private void StartBooster(string reportedAs)
    {
        FirebaseManager.Ins.g_challenge_booster(reportedAs);
        MiniBusStation.cur.BoosterVipBus();
        // The clock may have run out during the advertisement and put another panel in this one's
        // place; closing without the test would take that panel away.
        if (boosterPanel.IsActive)
            CloseExternPanel();
    }

    private void OnClickRevive()
    {
        AudioManager.Click();
        AdsManager.Ins.ShowRewardedAd("MINIGAME_REVIVE", () => Revive("booster_revive_ads"));
    }

    private void OnClickReviveGold()
    {
        AudioManager.Click();
        if (MinigamePlays.TrySpend(RevivePrice, "MINIGAME_GOLD_REVIVE"))
            Revive("booster_revive_gold");
        else
            purse.PopMoneyShortage(reviveGoldButton);
    }

    // A link can take the player home while the advertisement is still up.
    private void Revive(string reportedAs)
    {
        if (!revivePanel.IsActive)
            return;

        FirebaseManager.Ins.g_challenge_booster(reportedAs);
        CountryPatrol.cur.ReviveTransport();
        CloseExternPanel();
    }

    private void OnClickRestart()
    {
        AudioManager.Click();
        if (MinigamePlays.HasFreePlay)
        {
            MinigamePlays.StartFree();
            return;
        }

        var gate = UIManager.ins.OpenUI<CanvasRestartMinigameConfirm>();
        // Both settings must follow OpenUI, because the gate clears them in its OnOpenCanvas.
        // Leaving the gate by its exit then brings the lose panel back.
        gate.SetOnCloseAction(PopLosePanel);
        gate.SetLockFirebaseEvent();
        CloseExternPanel();
    }
}
