namespace Quorvel.Game.Events;

public sealed partial class HomeWinstreakModule
{
    private static readonly Spray Ashes = new()
    {
        Sprites = ["icons/star-empty"],
        Burst = 10,
        Speed = (150, 420),
        Direction = (20, 160),
        Spin = 240,
        Gravity = 1500,
    };

    private readonly Label streakNum;
    private readonly Label timeLeftText;
    private readonly SpriteEmitter increaseStreakEffect;
    private readonly SpriteEmitter decreaseStreakEffect;
    private readonly PrizeIcons icons;

    /// <param name="icon">The button in home's column, which the module dresses, shows and hides.</param>
    public HomeWinstreakModule(HomeIcon icon)
    {
        instance = this;
        iconObject = icon.Off();
        timeLeftText = icon.Caption;
        streakNum = icon.AddLabel(default, Lettering.Gold(64), 110).At(0, -8);
        increaseStreakEffect = icon.AddSplash();
        decreaseStreakEffect = icon.Add(new SpriteEmitter(Ashes));
        icons = Add(new Canvas("Rewards") { SortingOrder = Layers.Effects }).Add(new PrizeIcons());
    }

    public Widget iconObject { get; }
}
