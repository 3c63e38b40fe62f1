namespace Quorvel.Game.Theme;

/// <summary>A picture of a reward with its amount under it, on a tile or bare.</summary>
public sealed class RewardTile : Widget
{
    public RewardTile(string sprite, Phrase amount, float side, Hue? hue)
    {
        Size = new Vector2(side);
        if (hue is not null)
            this.AddShape(Surfaces.Card(hue, side * 0.2f)).Filling();
        Icon = this.AddImage(sprite, side * 0.68f).At(0, side * 0.09f);
        Amount = this.AddLabel(amount, Lettering.White(side * 0.26f), side * 0.94f).At(0, -side * 0.27f);
    }

    public Image Icon { get; }

    public Label Amount { get; }
}
