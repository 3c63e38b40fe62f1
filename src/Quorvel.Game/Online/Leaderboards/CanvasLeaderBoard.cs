using Quorvel.Game.Analytics;

namespace Quorvel.Game.Online;

/// <summary>The leaderboard screen: a tab for the weekly contest and one for the rankings, or a lock until their level.</summary>
public sealed partial class CanvasLeaderBoard : UICanvasPrime
{
    private bool isDoneSetup;
    private bool isWeeklyOpen = true;

    private static bool IsUnlocked => LeaderboardDataFragment.cur.IsLeaderboardUnlock();

    protected override void OnOpenCanvas()
    {
        // The screen covers everything, so the town behind it need not be drawn.
        CameraCon.ins.cam.IsOn = false;
        mainShowPanelObject.IsOn = IsUnlocked;
        unlockAtLevelPAnelObject.IsOn = !IsUnlocked;
        if (!isDoneSetup)
            return;

        weeklyPanel.TryChangeGlobalCountryAvatarAndFrame();
        rankingPanel.TryChangeGlobalCountryAvatarAndFrame();
        weeklyPanel.LoadJoinWeekly();
        rankingPanel.CheckRefresh();
    }

    protected override void OnStart()
    {
        mainShowPanelObject.SafeAreaParentAdoption();
        weeklyPanel.TurnOn();
        SetupTopButton();
        if (IsUnlocked)
            weeklyPanel.LoadJoinWeekly();
        isDoneSetup = true;
    }

    protected override void OnCloseCanvas()
    {
        CameraCon.ins.cam.IsOn = true;
        if (IsUnlocked && isWeeklyOpen)
            FirebaseManager.Ins.weekly_contest_view_leaderboard();
    }

    private void OnClickWeekly()
    {
        if (!TrySwitch(toWeekly: true))
            return;

        weeklyPanel.TurnOn();
        rankingPanel.TurnOff();
    }

    private void OnClickRanking()
    {
        if (!TrySwitch(toWeekly: false))
            return;

        weeklyPanel.TurnOff();
        rankingPanel.TurnOn();
    }

    private bool TrySwitch(bool toWeekly)
    {
        if (isWeeklyOpen == toWeekly)
            return false;

        isWeeklyOpen = toWeekly;
        AudioManager.Click();
        SetupTopButton();
        return true;
    }

    private void SetupTopButton() => (weeklyTab.IsSelected, rankingTab.IsSelected) = (isWeeklyOpen, !isWeeklyOpen);

    /// <summary>Nobody leaves a prize behind: while one is on show, the way out claims it first.</summary>
    private void OnClickExit()
    {
        AudioManager.Click();
        if (weeklyPanel.IsClaimShowing)
            weeklyPanel.OnClickClaim();
        else
            Close();
    }
}
