using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;

namespace Quorvel.Game.Events;

/// <summary>Base of the race's and the mission's screens: the panels, buttons and clock that the two have in common.</summary>
public abstract partial class RivalScreen : UICanvasPrime
{
    private static readonly TimeSpan CheatHeadStart = TimeSpan.FromHours(10);

    private bool isBlocking;
    private int shownSeconds;

    protected abstract IRivalEvent Event { get; }

    public void Btn_close()
    {
        AudioManager.Click();
        IsOn = false;

        // The first close after a result only clears the result away.
        if (Event.vuaChoiXong)
            Reopen();
    }

    public void Btn_showInfo() => obj_tut.Toggle(true);

    public void Btn_closeTut() => obj_tut.Toggle(false);

    public void Btn_ClosePopupLose() => obj_popupLose.Toggle(false);

    public void Btn_openCheat() => obj_panelCheat.Toggle(true);

    public void Btn_closeCheat() => obj_panelCheat.Toggle(false);

    public abstract void Btn_Start();

    /// <summary>Shows the event as it stands, with no result to play.</summary>
    protected abstract void SetupPlain();

    protected abstract void OnClickEnded();

    protected override void OnCreate()
    {
        foreach (var button in (Widget[])[obj_buttonClose, infoButtonRect, obj_buttonCheat])
            button.SafeAreaAdaption();
    }

    protected override void OnOpenCanvas()
    {
        BringToFront();
        mainPanelRect.PopIn(0.05f);
        obj_buttonCheat.IsOn = AdsManager.Ins.isMkt;
        ShowTime();
    }

    protected override void OnFrame()
    {
        if (Event.timeLeft != shownSeconds)
            ShowTime();
    }

    // The day can end, and hide the screen, in the middle of a result.
    protected override void OnDisable() => Block(false);

    /// <summary>Saves every record: the event's own would have the last contest as won without the prize that it paid.</summary>
    protected static void SaveStart() => DataManager.ins.SaveData(true);

    /// <summary>Shows the panels that go with the event's state.</summary>
    protected void ShowPanels()
    {
        var isOver = Event.Stage >= IRivalEvent.StageCount;
        (obj_canPlay.IsOn, obj_popupEnded.IsOn) = (!isOver, isOver);
        (obj_popupStart.IsOn, obj_popupLaunch.IsOn) = (!Event.IsRunning, Event.IsRunning);
        obj_popupLose.IsOn &= Event.IsRunning;
    }

    protected void Block(bool isOn)
    {
        if (isOn)
            CanvasBlockage.Show();
        else if (isBlocking)
            CanvasBlockage.Hide();

        isBlocking = isOn;
    }

    /// <summary>Opens the chest of a place, 0 to 2, and comes back to the next contest if the day is not over by then.</summary>
    protected void ShowChest(int place, RewardChestBundle[] rewards, ChestLook look)
    {
        var frame = UIManager.ins.OpenUI<FrameClaimChest>();
        frame.txt_des.Phrase = Phrase.Upper(place switch { 0 => "rivals.first", 1 => "rivals.second", _ => "rivals.third" });
        frame.callBack = () =>
        {
            IsOn = false;
            if (Event.timeLeft > 0)
                Reopen();
        };
        frame.SetReward(rewards, look, _ngoaiHome: false);
    }

    /// <summary>
    /// For the cheat panel: sets the player's score, and lets the first few rivals finish at the next evaluation.
    /// </summary>
    protected void Cheat(int playerScore, int finishedRivals)
    {
        Event.Contestants[0].score = playerScore;
        foreach (var rival in Event.Contestants.Skip(1).Take(finishedRivals))
            rival.timeUpdateScore = DateText.Write(WallClock.Now - CheatHeadStart);
        Btn_closeCheat();
    }

    private void Reopen()
    {
        Event.vuaChoiXong = false;
        Open();
        SetupPlain();
    }

    private void ShowTime()
    {
        shownSeconds = Event.timeLeft;
        txt_time.Phrase = shownSeconds > 0 ? TimeSpan.FromSeconds(shownSeconds).AsCountdown() : Phrase.Upper("rivals.end");
    }
}
