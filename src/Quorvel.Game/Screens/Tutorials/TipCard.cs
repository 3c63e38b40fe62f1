namespace Quorvel.Game.Screens;

/// <summary>A picture and a sentence on a wide card, low on the board. It takes no presses.</summary>
internal sealed class TipCard : Shape
{
    private readonly Image picture;
    private readonly Label title;
    private readonly Label text;

    public TipCard() : base(Surfaces.Frame(Hue.Cream) with { Radius = 48, Lip = 14, OutlineColour = Lettering.Ink })
    {
        Size = new Vector2(1000, 256);
        picture = this.AddWell(280, 200).At(-336, 6).AddImage("", 260, 180);
        title = this.AddLabel(default, Lettering.White(48), 640).At(150, 78);
        text = this.AddLabel(default, Lettering.Brown(38), 640, lines: 3).At(150, -26);
    }

    public void Show(Tip tip) => (picture.Sprite, title.Phrase, text.Phrase, IsOn) = (tip.Sprite, tip.Title, tip.Text, true);
}
