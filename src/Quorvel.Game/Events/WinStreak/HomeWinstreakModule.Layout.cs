/*
 * Builds the icon, its two particle effects and the reward icons, and registers the module as the
 * shared instance.
 */
using Quorvel.Game.Screens;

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

    public HomeWinstreakModule(Action clicked)
    {
        // The cur property throws until this has run, and a later module takes over from an
        // earlier one.
        instance = this;
        iconObject = Add(new HomeIcon("Streak", "icons/flame", default, Hue.Purple, clicked)).Off();
        timeLeftText = iconObject.Caption;
        streakNum = iconObject.AddLabel(default, Lettering.White(54, Hue.Red), 100).At(0, 2);
        increaseStreakEffect = iconObject.AddSplash();
        decreaseStreakEffect = iconObject.Add(new SpriteEmitter(Ashes));
        // These hang from the module and not from iconObject, so they do not depend on the icon
        // being on.
        icons = Add(new Canvas("Rewards") { SortingOrder = Layers.Effects }).Add(new PrizeIcons());
    }

    public HomeIcon iconObject { get; }
}
