/*
 * Builds the spin popup's wheel, progress bar and buttons once. What they show is set later by
 * CheckSpinButtonAndMore, each time the popup opens and after each spin.
 */
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Events;

public sealed partial class CanvasSpin
{
    private readonly SpinWheel wheel;
    private readonly Bar progressBar;
    private readonly Label requirementText;
    private readonly Button spinButtonObject;
    private readonly Button adsSpinButtonObject;
    private readonly Button lockSpinButtonObject;
    private readonly Tag timeObject;

    public CanvasSpin() : base("spin.title", 940, 1500, Hue.Pink)
    {
        Panel.At(0, -40);
        // The wheel gets the same array that DrawPrize indexes, so a drawn index and a sector name
        // the same prize.
        wheel = Panel.Add(new SpinWheel(Prizes)).At(0, 200);
        Panel.AddSparkles(820, 820).At(0, 200);
        requirementText = Panel.AddLabel(default, Lettering.Brown(44), 800).At(0, -250);
        progressBar = Panel.AddBar(640, 64).At(0, -334);

        // The three buttons share one place, so only one of them may be on at a time.
        var buttonPlace = new Vector2(0, -490);
        spinButtonObject = Panel.AddButton("Spin", "spin.spin", Hue.Green, OnClickSpin, 460, 150).At(buttonPlace).Pulsing();
        adsSpinButtonObject = Panel.AddRewardedButton("AdSpin", "spin.spin", OnClickAdsSpin, 460, 150).At(buttonPlace);
        // Has no handler; it only shows that neither kind of spin is ready.
        lockSpinButtonObject =
            Panel.AddButton("Locked", "spin.spin", Hue.Slate, null, 460, 150).WithIcon("icons/lock").At(buttonPlace);
        timeObject = Panel.AddTag(default, 320, 62, "icons/ad").At(0, -630);
    }
}
