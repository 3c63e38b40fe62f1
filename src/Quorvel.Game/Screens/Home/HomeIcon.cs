namespace Quorvel.Game.Screens;

/// <summary>A round button of the home screen: a picture on a disc, over its name.</summary>
public sealed class HomeIcon : Button
{
    public HomeIcon(string name, string sprite, Phrase caption, Hue hue, Action clicked) : base(name, clicked)
    {
        Size = new Vector2(164);
        this.AddShape(Surfaces.Raised(hue, ShapeStyle.Round, lip: 9) with { Outline = 7, OutlineColour = Colour.White }, 150, 150)
            .At(0, 10);
        Picture = this.AddImage(sprite, 112).At(0, 18);
        Caption = this.AddShape(Surfaces.Card(Hue.Navy, 20) with { Lip = 0, Outline = 4 }, 176, 46).At(0, -58)
            .Add(new Label(caption, Lettering.White(28))).Filling(8, 2);
    }

    /// <summary>Where a badge sits on it.</summary>
    public static Vector2 Corner => new(58, 60);

    public Image Picture { get; }

    public Label Caption { get; }
}
