namespace Quorvel.Game.Theme;

/// <summary>The pieces that every screen is built from. Each adds itself to the parent and is returned to be placed.</summary>
public static class Kit
{
    /// <summary>The coin, for use inside a text.</summary>
    public const string Coin = "<sprite=items/coin>";

    /// <param name="closed">What the close button does; without it there is none.</param>
    public static Popup AddPopup(
        this Widget parent, Phrase title, float width, float height, Action? closed = null, Hue? hue = null) =>
        parent.Add(new Popup(title, width, height, closed, hue ?? Hue.Blue));

    /// <summary>Darkens all behind it, and stops its presses.</summary>
    public static Shape AddDimmer(this Widget parent) => parent.AddCover(Surfaces.Dimmer).Named("Dimmer");

    /// <summary>Fills the canvas, and stops presses.</summary>
    public static Shape AddCover(this Widget parent, ShapeStyle style) =>
        parent.AddShape(style, CanvasSpace.Width, CanvasSpace.Height).Solid();

    /// <summary>A cream sheet in a coloured frame.</summary>
    public static Widget AddPanel(this Widget parent, float width, float height, Hue? hue = null)
    {
        var panel = parent.AddShape(Surfaces.Frame(hue ?? Hue.Blue), width, height).Named("Panel").Solid();
        panel.AddShape(Surfaces.Sheet(hue ?? Hue.Blue)).Filling(26, 26, 26, 42);
        return panel;
    }

    public static Shape AddWell(this Widget parent, float width, float height) =>
        parent.AddShape(Surfaces.Well, width, height).Named("Well");

    public static Shape AddCard(this Widget parent, Hue hue, float width, float height) =>
        parent.AddShape(Surfaces.Card(hue), width, height).Named("Card");

    public static Ribbon AddRibbon(this Widget parent, Phrase title, float width = 680, Hue? hue = null) =>
        parent.Add(new Ribbon(title, width, hue ?? Hue.Blue));

    public static KitButton AddButton(
        this Widget parent, string name, Phrase caption, Hue hue, Action? clicked, float width = 420, float height = 140) =>
        parent.Add(new KitButton(name, caption, hue, clicked, width, height));

    /// <summary>The orange button that starts an advertisement.</summary>
    public static KitButton AddAdButton(
        this Widget parent, string name, Phrase caption, Action? clicked, float width = 420, float height = 140) =>
        parent.AddButton(name, caption, Hue.Orange, clicked, width, height).WithIcon("icons/ad");

    public static KitButton AddIconButton(
        this Widget parent, string name, string sprite, Hue hue, Action? clicked, float side = 120) =>
        parent.AddButton(name, default, hue, clicked, side, side).WithIcon(sprite);

    public static KitButton AddCloseButton(this Widget parent, Action? clicked) =>
        parent.AddIconButton("Close", "icons/close", Hue.Red, clicked, 104);

    /// <summary>A button that is only a picture.</summary>
    public static Button AddPictureButton(this Widget parent, string name, string sprite, Action? clicked, float side) =>
        parent.Add(new Button(name, clicked)).Sized(side).With(button => button.AddImage(sprite, side));

    /// <summary>An unseen button as large as the canvas.</summary>
    public static Button AddTapAnywhere(this Widget parent, string name, Action clicked) =>
        parent.Add(new Button(name, clicked) { Size = CanvasSpace.Size, Sinks = false });

    public static Tab AddTab(this Widget parent, string name, Phrase caption, Action clicked, float width = 300) =>
        parent.Add(new Tab(name, caption, clicked, width));

    public static Badge AddBadge(this Widget parent, Phrase text, Hue? hue = null, float side = 60) =>
        parent.Add(new Badge(text, hue ?? Hue.Red, side));

    public static Bar AddBar(this Widget parent, float width, float height = 56, Hue? hue = null) =>
        parent.Add(new Bar(width, height, hue ?? Hue.Green));

    public static RewardTile AddRewardTile(this Widget parent, string sprite, Phrase amount, float side = 170, Hue? hue = null) =>
        parent.Add(new RewardTile(sprite, amount, side, hue));

    public static Tag AddTag(
        this Widget parent, Phrase text, float width, float height = 56, string? sprite = null, Hue? hue = null) =>
        parent.Add(new Tag(text, width, height, sprite, hue));

    public static TextField AddTextField(this Widget parent, string name, float width, Phrase hint = default, float height = 110)
    {
        var field = parent.Add(new TextField(name, Lettering.Brown(height * 0.48f), hint)).Sized(width, height);
        field.AddShape(Surfaces.Well with { Top = Colour.White, Bottom = Hue.Cream.Light }).Filling().SiblingIndex = 0;
        return field;
    }

    /// <summary>A price in gold, as a button's caption.</summary>
    public static Phrase Price(int gold) => Phrase.Raw($"{gold} {Coin}");

    /// <summary>An amount such as "x3".</summary>
    public static Phrase Times(int count) => Phrase.Raw($"x{count}");
}
