/*
 * Builds the widgets of the screen once, in the constructor, and leaves it to the rest of the
 * class and to derived screens to fill and switch them. Nesting decides what hides together:
 * obj_canPlay holds the contest, its start and lose notices and the launch card, while
 * mainPanelRect holds that group and what outlives it. The help and the cheats hang on the screen
 * itself, so they stay out of the main panel's opening animation.
 */
namespace Quorvel.Game.Events;

public abstract partial class RivalScreen
{
    private readonly Widget mainPanelRect;
    private readonly Label txt_time;
    private readonly Popup obj_popupStart;
    private readonly Widget obj_popupLaunch;
    private readonly Button infoButtonRect;
    private readonly Button obj_buttonCheat;
    private readonly Popup obj_panelCheat;
    /// <summary>
    /// Starts empty; each AddCheat call appends a button. Five fill 5 * 120 + 4 * 20 = 680 of the
    /// panel's 800, so a sixth would not fit.
    /// </summary>
    private readonly Stack cheats;

    /// <param name="hue">The event's colour.</param>
    /// <param name="endedText">What it says once the day's three contests are won.</param>
    /// <param name="help">The steps of its help.</param>
    protected RivalScreen(Hue hue, Phrase endedText, params (string Sprite, Phrase Text)[] help)
    {
        SortingOrder = Layers.Popup;
        this.AddDimmer();
        mainPanelRect = this.AddGroup("Main");
        img_bg = mainPanelRect.AddImage("", CanvasSpace.Width, CanvasSpace.Height);
        Scenery = mainPanelRect.AddGroup("Scenery");

        obj_canPlay = mainPanelRect.AddGroup("Contest");
        Field = obj_canPlay.AddGroup("Field");
        obj_popupLaunch = obj_canPlay.AddCard(Hue.Cream, 980, 150).At(0, Edges.Bottom + 95);
        LaunchText = obj_popupLaunch.AddLabel(default, Lettering.Brown(36), 920, lines: 3).At(0, 5);
        // Btn_Start is abstract, but only a delegate to it is made here; the derived screen's
        // override runs on the click, after its own constructor is done.
        obj_popupStart = AddNotice(obj_canPlay, "StartPanel", "rivals.ready", hue, "events.start", Btn_Start, out var start);
        obj_popupLose =
            AddNotice(obj_canPlay, "LosePanel", "rivals.lost", Hue.Red, "common.continue", Btn_ClosePopupLose, out var lose);
        // On the main panel and not in obj_canPlay, because ShowPanels turns that group off at the
        // very moment it shows this notice.
        obj_popupEnded = AddNotice(
            mainPanelRect, "EndedPanel", "common.well_done", hue, "common.ok", OnClickEnded, out var ended);
        (StartPicture, StartText, LosePicture, txt_lose) = (start.Picture, start.Text, lose.Picture, lose.Text);
        (ended.Picture.Sprite, ended.Text.Phrase) = ("icons/trophy", endedText);

        txt_title = mainPanelRect.AddRibbon(default, 680, hue).At(0, 850).Label;
        txt_time = mainPanelRect.AddCountdown(0, 744);
        Stages = mainPanelRect.Add(new StageTrack()).At(0, 640);
        obj_buttonClose = mainPanelRect.AddCloseButton(Btn_close).At(470, 860);
        infoButtonRect = mainPanelRect.AddIconButton("Info", "icons/info", Hue.Blue, Btn_showInfo, 104).At(-470, 860);
        obj_buttonCheat = mainPanelRect.AddIconButton("Cheat", "icons/settings", Hue.Slate, Btn_openCheat, 104).At(-470, 740);

        obj_tut = this.AddHelp(hue, Btn_closeTut, help);
        obj_panelCheat = this.AddPopup("rivals.cheat", 760, 800, Btn_closeCheat, Hue.Slate).Named("Cheats").Off();
        cheats = obj_panelCheat.Panel.AddColumn(20).At(0, -20);
    }

    protected Image img_bg { get; }

    /// <summary>What stays when the day's contests are over.</summary>
    protected Widget Scenery { get; }

    /// <summary>Where the contestants go.</summary>
    protected Widget Field { get; }

    protected Label txt_title { get; }

    /// <summary>
    /// Has no goals yet: a derived screen adds them with AddGoal in contest order, since the
    /// position in that order decides which ticks a stage lights.
    /// </summary>
    protected StageTrack Stages { get; }

    protected Image StartPicture { get; }

    protected Label StartText { get; }

    protected Label LaunchText { get; }

    protected Image LosePicture { get; }

    protected Label txt_lose { get; }

    /// <summary>
    /// ShowPanels can only turn this off, when no contest is running; whoever plays a lost result
    /// has to turn it on.
    /// </summary>
    protected Popup obj_popupLose { get; }

    protected Popup obj_popupEnded { get; }

    protected Popup obj_tut { get; }

    protected Button obj_buttonClose { get; }

    /// <summary>
    /// Off once Stage reaches StageCount, which hides Field and the notices inside it whatever
    /// their own IsOn says.
    /// </summary>
    private Widget obj_canPlay { get; }

    protected void AddCheat(string name, Phrase caption, Action clicked) =>
        cheats.AddButton(name, caption, Hue.Blue, clicked, 600, 120);

    /// <summary>
    /// Makes a hidden notice with a picture, a text and one button, and hands back the picture and
    /// text for the caller to fill. No close action goes to AddPopup, unlike for the cheats, so the
    /// button's action must also see to it that the notice goes away.
    /// </summary>
    private static Popup AddNotice(
        Widget parent, string name, Phrase title, Hue hue, Phrase action, Action clicked, out (Image Picture, Label Text) parts)
    {
        var notice = parent.AddPopup(title, 900, 980, hue: hue).Named(name).Off();
        notice.Panel.At(0, -90).AddButton("Go", action, Hue.Green, clicked).At(0, -336);
        var header = notice.Panel.AddHeader("", Hue.Blue, 790, 350).At(0, 225);
        parts = (header.Picture, notice.Panel.AddLabel(default, Lettering.Brown(42), 780, lines: 4).At(0, -100));
        return notice;
    }
}
