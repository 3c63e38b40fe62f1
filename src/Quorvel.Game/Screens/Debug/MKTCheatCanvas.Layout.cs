/*
 * Builds the debug canvas in its constructor: a corner group that leads to OnCLickToogle, a popup
 * with two text fields, a grid of controls and a grid of languages. The minigame hint button and
 * its rings hang on the canvas itself, so they can show while the popup is closed. A new control
 * needs only a row in Controls, as its place follows from its index.
 */
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

// The panel is for us and not for players, so its texts are not translated.
public sealed partial class MKTCheatCanvas
{
    /// <summary>
    /// The 25 controls fill rows 0 to 8, the last at y = -376. The languages start at -540, so a
    /// tenth row, at -488, would run into them.
    /// </summary>
    private const int ControlsPerRow = 3;

    /// <summary>The unlock pattern's points: the corners, clockwise from the top left.</summary>
    private static readonly Vector2[] CheatPoints = [new(-400, 800), new(400, 800), new(400, -800), new(-400, -800)];

    private readonly Popup cheatPanel;
    private readonly TextField inputField;
    private readonly TextField appsflyerInputField;
    private readonly Widget minigameHintButton;
    private readonly Widget hint;
    private readonly Widget subHint;

    public MKTCheatCanvas()
    {
        SortingOrder = Layers.Debug;
        minigameHintButton = this.AddGroup("Hints").Off();
        minigameHintButton.AddIconButton("Hint", "icons/info", Hue.Purple, OnClickMinigameButtonHint).At(450, -560);
        hint = minigameHintButton.AddImage("effects/ring", 150).Tinted(Hue.Gold.Main);
        subHint = minigameHintButton.AddImage("effects/ring", 110).Tinted(Hue.Teal.Light);

        cheatPanel = this.AddPopup(Phrase.Raw("Debug"), 1000, 1600, Toggle, Hue.Navy).Off();
        inputField = cheatPanel.Panel.AddTextField("Number", 430, Phrase.Raw("Number"), 96).At(-225, 640);
        appsflyerInputField = cheatPanel.Panel.AddTextField("Campaign", 430, Phrase.Raw("Campaign"), 96).At(225, 640);
        foreach (var (i, (caption, act)) in Controls().Index())
        {
            // Index 4 is column 1 of row 1, which gives x = 0 and y = 408.
            cheatPanel.Panel.AddButton(caption.Replace(" ", ""), Phrase.Raw(caption), Hue.Blue, act, 288, 100)
                .At((i % ControlsPerRow - 1) * 300, 520 - i / ControlsPerRow * 112);
        }

        foreach (var (i, (code, _)) in Languages.All.Index())
        {
            // Each pass has its own i, so each button chooses its own language. Index 9 lands at x
            // = -128, y = -644.
            cheatPanel.Panel.AddButton(code, Phrase.Raw(code), Hue.Teal, () => Languages.Choose(i), 118, 92)
                .At((i % 7 - 3) * 128, -540 - i / 7 * 104);
        }

        // The press itself must start this, because CheckPattern gives up at once when the pointer
        // is not held.
        this.AddGroup("Toggle").Sized(56).At(Edges.Left + 28, Edges.Top - 28).Pressed += _ => OnCLickToogle();
    }

    /// <summary>
    /// Rows without Closing leave the panel open, so that "Skip hour", for one, can be pressed
    /// repeatedly.
    /// </summary>
    private (string Caption, Action Act)[] Controls() =>
    [
        ("Back level", Closing(() => EnterLevel(Progress.level - 1))),
        ("Go to level", Closing(OnClickJumpToLevel)),
        ("Next level", Closing(EnterNextLevel)),
        ("Home", Closing(OnCLickReload)),
        ("Fill up", Closing(OnCLickCheatAll)),
        ("Win level", OnClickPassLevelFree),
        ("Hide screens", Closing(OnClickToogleUI)),
        ("No ads", OnClickDeleteAds),
        ("Long queue", Closing(OnClickSLine)),
        ("Music on", () => AudioManager.ins.MusicAudioSource.Volume = 1),
        ("Music off", () => AudioManager.ins.MusicAudioSource.Volume = 0),
        ("Banner height", OnClickSetHeight),
        ("Add treasure", Closing(OnClickGainObjective)),
        ("Add streak", Closing(OnCheatWinStreak)),
        ("Add pieces", Closing(OnClickAddPuzzlePiece)),
        ("Offers sooner", () => BuyingPackDataFragment.cur.CheatCapping()),
        ("Set campaign", OnClickAppsFlyer),
        ("Allow mini", Closing(OnClickEnableMinigame)),
        ("Play mini", () => App.IntoMinigame()),
        ("Next mini", Closing(OnClickNextMinigame)),
        ("Win mini", Closing(OnClickWinMiniGame)),
        ("Mini hints", Closing(OnClickShowMinigameButtonHint)),
        ("Skip minute", () => UnbiasedTime.cur?.AddTime1()),
        ("Skip hour", () => UnbiasedTime.cur?.AddTime2()),
        ("Skip day", () => UnbiasedTime.cur?.AddTime3()),
    ];

    /// <summary>
    /// The action runs first, while game time is still stopped, and Toggle then restores the time
    /// scale. Toggle flips the panel, so an action that toggles it itself must not be wrapped, or
    /// the panel would open again.
    /// </summary>
    private Action Closing(Action act) => act + Toggle;
}
