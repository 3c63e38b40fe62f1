namespace Quorvel.Game.Theme;

/// <summary>A button that is lit while its page shows.</summary>
public sealed class Tab(string name, Phrase caption, Action clicked, float width)
    : KitButton(name, caption, Hue.Navy, clicked, width, 104)
{
    public bool IsSelected
    {
        get => Hue == Hue.Gold;
        set => Hue = value ? Hue.Gold : Hue.Navy;
    }
}
