/*
 * Draws a settings row whose whole area is the button. A click runs the given action and does not
 * move the switch; the owner changes the setting and calls Show with the new value.
 */
namespace Quorvel.Game.Screens;

/// <summary>A row with a picture, a name and an on-off switch.</summary>
internal sealed class SettingSwitch : Button
{
    private readonly Shape track;
    private readonly Shape knob;

    public SettingSwitch(string name, string sprite, Phrase caption, Action clicked) : base(name, clicked)
    {
        (Size, Sinks) = (new Vector2(720, 116), false);
        this.AddShape(Surfaces.Well).Filling();
        this.AddImage(sprite, 84).At(-292, 0);
        this.AddLabel(caption, Lettering.Brown(50), 380).At(-40, 0).Aligned(TextAlign.Left);
        track = this.AddShape(Surfaces.Pill, 164, 76).At(256, 0);
        knob =
            track.AddShape(Surfaces.Raised(Hue.Cream, ShapeStyle.Round, lip: 8) with { OutlineColour = Lettering.Ink }, 88, 88);
    }

    public void Show(bool isOn)
    {
        var hue = isOn ? Hue.Green : Hue.Slate;
        track.Style = new ShapeStyle(hue.Dark, hue.Main, ShapeStyle.Round) { Outline = 5, OutlineColour = hue.Ink };
        // The knob is 88 wide on a track of 164, so at 42 its edge reaches 86 and stands 4 beyond
        // the track's end at 82.
        knob.X = isOn ? 42 : -42;
    }
}
