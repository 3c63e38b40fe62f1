/*
 * Lays out the top of the treasure's screens once, in the constructor, and fills it at each
 * opening, because the half, and with it the picture and goal, can change in between.
 */
using static Quorvel.Game.Events.TreasureDataFragment;

namespace Quorvel.Game.Events;

/// <summary>Base of the treasure's two screens: under the title stand the half's picture, its time left and its goal.</summary>
public abstract class TreasurePopup : EventPopup
{
    private readonly Image picture;
    private readonly Label goal;

    protected TreasurePopup(float height, float headerHeight) : base("treasure.title", 940, height, Hue.Teal)
    {
        // The header's lower edge, measured from the panel's centre: height 1600 and header 300
        // give 410, so the picture centres on 560.
        var headerFoot = height / 2 - 90 - headerHeight;
        picture = Panel.AddHeader("", Hue.Blue, 830, headerHeight).At(0, headerFoot + headerHeight / 2).Picture;
        TimeText = Panel.AddCountdown(0, headerFoot - 6);
        goal = Panel.AddLabel(default, Lettering.Brown(42), 800, lines: 2).At(0, headerFoot - 100);
    }

    protected Label TimeText { get; }

    protected override void OnOpenCanvas()
    {
        base.OnOpenCanvas();
        // Copied from home's label, which stays empty until the time is valid.
        TimeText.Text = HomeTreasureModule.cur.GetTime();
        (picture.Sprite, goal.Phrase) = TreasureDataFragment.cur.CurrentTreasureType == TreasureType.Minion
            ? ("treasure/header-passengers", "treasure.goal_passengers")
            : ("treasure/header-buses", "treasure.goal_buses");
    }
}
