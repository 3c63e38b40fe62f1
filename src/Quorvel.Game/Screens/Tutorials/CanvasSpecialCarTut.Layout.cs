/*
 * Builds both faces of the tutorial once: the card and hand that point at a vehicle, and the popup
 * that explains a layout. They share this canvas, and each opening shows one of them.
 */
namespace Quorvel.Game.Screens;

public sealed partial class CanvasSpecialCarTut
{
    private readonly TipCard card;
    private readonly Hand hand;
    private readonly Popup popup;
    private readonly Image panelPicture;
    private readonly Label panelText;
    private readonly Widget tapToContinue;

    public CanvasSpecialCarTut()
    {
        Attach(new VoidEventListener(VoidEventType.OnBusMoveOutParkZone, OnBusLeave));
        card = Add(new TipCard());
        hand = Add(new Hand());

        popup = this.AddPopup(default, 920, 1000, hue: Hue.Purple);
        panelPicture = popup.Panel.AddWell(780, 500).At(0, 130).AddImage("", 720, 450);
        popup.Panel.AddTag("tip.new", 200, 72, hue: Hue.Red).At(-320, 356).Turned(12);
        panelText = popup.Panel.AddLabel(default, Lettering.Brown(48), 780, lines: 4).At(0, -276);
        // A tap here only calls AudioManager.Click; CloseOnPress watches the input itself and
        // closes the screen.
        tapToContinue = popup.AddTapAnywhere("Continue", AudioManager.Click);
        tapToContinue.AddLabel("common.tap_to_continue", Lettering.White(54), 900).At(0, -620).Pulsing();
    }
}
