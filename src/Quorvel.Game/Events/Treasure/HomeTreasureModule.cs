using Quorvel.Game.Analytics;
using Quorvel.Game.Screens;
using static Quorvel.Game.Events.TreasureDataFragment;

namespace Quorvel.Game.Events;

/// <summary>The treasure's bar on the home screen. It claims what the last win has filled, and watches for a new half.</summary>
public sealed partial class HomeTreasureModule : Widget
{
    private static HomeTreasureModule? instance;

    public static HomeTreasureModule cur => instance ?? throw new InvalidOperationException("Home has not been built yet.");

    /// <summary>From the start of a claim to the end of its reveal; the rest of home's pop-ups wait for it.</summary>
    public bool IsHandlingTreasure { get; set; }

    private static TreasureDataFragment Treasure => TreasureDataFragment.cur;

    private static bool CanShow => Treasure.IsTreasureAvailable() && UnbiasedTime.IsValidTime;

    public string GetTime() => timeLeftText.Text;

    /// <summary>Puts the widget to rest, showing the record as it stands.</summary>
    public void JustBeNormal()
    {
        widgetObject.IsOn = CanShow;
        if (!CanShow && Treasure.IsTreasureAvailable())
            StartRoutine(ShowOnceTimeIsValid());

        IsHandlingTreasure = false;
        this.KillTweens();
        showCaseObject.KillTweensBelow();
        secondDarkImage.IsOn = thirdDarkImage.IsOn = blockagePanelObject.IsOn = objectTreasureItem.IsOn = false;
        icons.HideAll();
        prompt.StopTap();

        itemTreasureItem.IsOn = true;
        itemTreasureItem.SetAnchorPos(itemRestRect);
        itemTreasureItem.SetupItemIcon(Treasure.GetCurrentGift());
        itemTreasureItem.SetEffect(false);
        itemTreasureItem.SetSize(TreasureItem.ShowPosition.HomeDisplay, isPop: false);
        objectiveImage.Sprite = TreasureItem.ObjectiveSprite(Treasure.CurrentTreasureType);
        SetProgressBar();
    }

    public void CheckTime()
    {
        if (Treasure.IsTreasureAvailable())
            StartRoutine(WatchTheHalf());
    }

    /// <summary>
    /// Claims every level that the last win has filled. All is granted and saved before the reveal shows any of it.
    /// </summary>
    public void HandleTreasure()
    {
        if (!CanShow)
            return;

        IsHandlingTreasure = true;
        var root = Treasure.Progress;
        var gained = Treasure.ProcessRecord();
        List<BarStep> claimed = [];
        while (!Treasure.IsOutLevel() && Treasure.IsFullAtCurrentLevel())
        {
            claimed.Add(StepFrom(root));
            ClaimLevel();
            root = 0;
        }

        Treasure.Save();
        ResourcesDataFragment.cur.Save();
        StartRoutine(Reveal(gained, claimed, StepFrom(Treasure.IsOutLevel() ? Treasure.GetCurrentCost() : root)));
    }

    public void OnClickTreasure() => Buttons.Open<CanvasTreasureShow>("BUTTON_HOME_TREASURE");

    /// <summary>The splash of a reward reaching the play button.</summary>
    public void PopBlinkEffect()
    {
        splashEffect.CanvasPlace = CanvasHome.cur.playButton.CanvasPlace;
        splashEffect.Play();
    }

    private static BarStep StepFrom(int root)
    {
        var (current, cost) = Treasure.GetCurrentAndRequireTruncateProgress();
        return new BarStep(root, current, cost, Treasure.GetCurrentGift());
    }

    private static void ClaimLevel()
    {
        var (type, level) = (Treasure.CurrentTreasureType, Treasure.Level);
        Treasure.PendingReward(Treasure.GetCurrentGift(), $"TREASURE_{type}_{level + 1}");
        FirebaseManager.Ins.game_treasure_claim($"{type}", $"{level}", $"{level}");
        Treasure.IncreaseLevel();
    }

    private IEnumerable<Wait> ShowOnceTimeIsValid()
    {
        yield return Waits.ValidTime;
        widgetObject.IsOn = true;
        if (!IsHandlingTreasure)
            HandleTreasure();
    }

    private IEnumerable<Wait> WatchTheHalf()
    {
        timeLeftText.Text = "";
        yield return Waits.ValidTime;
        while (!Treasure.CheckNewEventTime(out var timeLeft))
        {
            ShowTime(timeLeft.AsCountdown());
            yield return Waits.Second;
        }

        ShowTime("");
        yield return Wait.NextFrame;
        yield return Wait.For(Waits.Offers());
        yield return Waits.While(() => IsHandlingTreasure || UICanvasPrime.flagIsOpenTreasureShow);
        UIManager.ins.OpenUI<CanvasTreasureStart>();
        JustBeNormal();
        CheckTime();
    }

    private void ShowTime(Phrase time)
    {
        timeLeftText.Phrase = time;
        CanvasTreasureShow.SetTime(timeLeftText.Text);
        CanvasTreasureStart.SetTime(timeLeftText.Text);
    }

    private void SetProgressBar()
    {
        var (current, cost) = Treasure.GetCurrentAndRequireTruncateProgress();
        barPro.Show(current, cost);
    }

    /// <summary>One filling of the bar, from a count to a count, on the level that gives <paramref name="Gift"/>.</summary>
    private readonly record struct BarStep(int Root, int Current, int Cost, RewardBundle Gift);
}
