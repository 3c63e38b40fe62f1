namespace Quorvel.Game.Events;

// The event's pack, and the one-day sale of all its packs together that comes round every week.
public sealed partial class PuzzleBreakDataFragment
{
    private static readonly TimeSpan weekSpan = TimeSpan.FromDays(7);
    private static readonly TimeSpan daySpan = TimeSpan.FromDays(1);
    private static readonly TimeSpan PauseAfterPurchase = 3 * daySpan;

    private static DateTime Now => UnbiasedTime.TrueDateTime;

    public void MarkEventPackBuyTime() => gameData.buyPackTime = Now;

    public bool CheckEventPackAvailable() => CheckEventAvailable(out _) && Now - gameData.buyPackTime > PauseAfterPurchase;

    /// <summary>Schedules the first sale, a week after the offer is first seen.</summary>
    public void CheckBuyAllSaleDate()
    {
        if (gameData.isNeedToResetBuyAllSaleDate)
            (gameData.isNeedToResetBuyAllSaleDate, gameData.buyAllSaleDate) = (false, Now + weekSpan);
    }

    /// <summary>Whether the sale runs. Its day starts when it is first asked for, however late that is.</summary>
    public bool CheckBuyAllSale(out TimeSpan timeLeft)
    {
        var now = Now;
        var span = now - gameData.buyAllSaleDate;
        var isDue = !gameData.isBuyAllSaleShowed && span > TimeSpan.Zero;
        Log.Debug($"Sale of {gameData.buyAllSaleDate:s} at {now:s}: {span}, due {isDue}, begun {span >= TimeSpan.Zero}, " +
            $"over {span > daySpan}");
        if (isDue)
        {
            span = TimeSpan.FromSeconds(1);
            (gameData.isBuyAllSaleShowed, gameData.buyAllSaleDate) = (true, now - span);
        }

        if (span > daySpan)
            (gameData.isBuyAllSaleShowed, gameData.buyAllSaleDate) = (false, now + weekSpan);

        var isRunning = span >= TimeSpan.Zero && span <= daySpan;
        timeLeft = isRunning ? daySpan - span : TimeSpan.Zero;
        return isRunning;
    }

    public void MarkTimeAfterBuyAllSale() => gameData.buyAllSaleDate = Now + weekSpan + PauseAfterPurchase;
}
