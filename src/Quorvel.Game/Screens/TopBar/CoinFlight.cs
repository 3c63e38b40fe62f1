/*
 * Plays a coin reward on one set of widgets that the constructor makes and leaves hidden. Play
 * shows them and gives each coin two stages, a burst outward and then a flight to the counter,
 * where the coin is hidden and the caller's callback runs. Stop ends this early and hides
 * everything.
 */
namespace Quorvel.Game.Screens;

/// <summary>Coins that burst from a point and fly to the counter one by one, under a rising "+N".</summary>
internal sealed class CoinFlight : Widget
{
    public const int CoinCount = 9;

    private const float BurstSeconds = 0.3f;
    private const float FlightSeconds = 0.5f;
    private const float SecondsBetweenCoins = 0.06f;
    private const float TextSeconds = 0.96f;
    private const float TextRise = 170;

    private static readonly Curve TextAlpha = new((0, 0), (0.15f, 1), (0.75f, 1), (1, 0));
    private static readonly Curve TextHeight = new((0, 0), (0.3f, 0.7f), (1, 1));

    private readonly Image[] coins;
    private readonly Label text;

    public CoinFlight()
    {
        coins = [.. Enumerable.Range(0, CoinCount).Select(_ => this.AddImage("items/coin", 88).Off())];
        text = this.AddLabel(default, Lettering.Gold(84), 400).Faded(0);
    }

    /// <summary>Calls <paramref name="arrived"/> exactly once for each coin, unless it is stopped first.</summary>
    public void Play(Vector2 from, Vector2 counter, int amount, Action arrived)
    {
        text.At(from).Text = $"+{amount}";
        Tween.Value(this, 0, 1, TextSeconds, t => (text.Y, text.Alpha) = (from.Y + TextHeight.At(t) * TextRise, TextAlpha.At(t)))
            .Eased(Ease.Linear);

        for (var i = 0; i < CoinCount; i++)
        {
            // All coins burst together; only the second stage is staggered. Coin 0 lands after 0.3
            // + 0.5 = 0.8 s, and coin 8, held for 8 * 0.06 = 0.48 s, after 1.28 s.
            var (coin, delay) = (coins[i], i * SecondsBetweenCoins);
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / CoinCount);
            coin.At(from).IsOn = true;
            coin.SlideTo(from + new Vector2(cos, sin) * Chance.Cosmetic.Range(80f, 150), BurstSeconds).Then(() =>
                coin.SlideTo(counter, FlightSeconds).Eased(Ease.InCubic).Delayed(delay).Then(() => coin.Off()).Then(arrived));
        }
    }

    public void Stop()
    {
        // The tweens end first, so that their chained steps, arrived among them, do not run on
        // after the coins are hidden.
        this.KillTweensBelow();
        text.Alpha = 0;
        foreach (var coin in coins)
            coin.IsOn = false;
    }
}
