namespace Quorvel.Game.Monetisation;

/// <summary>
/// The saved state of the gift for a player who returns after a week, and of the pack that their next loss brings.
/// </summary>
public sealed class WelcomeBackDataFragment : DataFragment<WelcomeBackDataFragment, WelcomeBackDataFragment.Data>
{
    private const int FromLevel = 15;

    private static readonly TimeSpan weekSpan = TimeSpan.FromDays(7);
    private static readonly TimeSpan twoDaySpan = TimeSpan.FromDays(2);

    public static Goods Reward => Goods.GoldAndEachBooster(200, 2);

    private static DateTime Now => UnbiasedTime.TrueDateTime;

    public override void Load()
    {
        base.Load();
        CheckIsGoodToWelcomeback();
    }

    /// <summary>After more than a week away, sets the gift out and arms the pack.</summary>
    public void CheckIsGoodToWelcomeback()
    {
        if (gameData.isFirstInstall)
        {
            gameData.isFirstInstall = false;
            MarkOpenTime();
        }
        else if (LevelDataFragment.cur.gameData.level >= FromLevel && Now - gameData.baseOpenTime > weekSpan)
        {
            MarkOpenTime();
            gameData.packDate = Now;
            gameData.isWelcomeBackAvailable = gameData.canCheckPack = true;
            gameData.isPackAvailable = gameData.isPackBought = gameData.isEverLoseAfterUnlock = false;
        }
    }

    public void MarkOpenTime() => gameData.baseOpenTime = Now;

    /// <summary>Whether a gift was waiting; it waits no longer.</summary>
    public bool TryConsumeAvailableFlag()
    {
        var wasAvailable = gameData.isWelcomeBackAvailable;
        gameData.isWelcomeBackAvailable = false;
        MarkOpenTime();
        return wasAvailable;
    }

    public void ProcessReward() => ResourcesDataFragment.cur.Add(Reward, "Welcomeback");

    /// <summary>Whether the pack is on offer. Its two days begin at the first asking after the loss.</summary>
    public bool CheckShowingWelcomeBackPack(out TimeSpan timeLeft)
    {
        if (gameData is { canCheckPack: true, isPackAvailable: false, isEverLoseAfterUnlock: true })
            (gameData.canCheckPack, gameData.isPackAvailable, gameData.packDate) = (false, true, Now);

        var left = twoDaySpan - (Now - gameData.packDate);
        var isOnOffer = gameData is { isPackAvailable: true, isPackBought: false } && left > TimeSpan.Zero;
        timeLeft = isOnOffer ? left : TimeSpan.Zero;
        return isOnOffer;
    }

    public void MarkLose() => gameData.isEverLoseAfterUnlock = true;

    public void MarkBoughtPack() => gameData.isPackBought = true;

    /// <summary>The stored form.</summary>
    public sealed class Data
    {
        /// <summary>When the game was last known to be open.</summary>
        public DateTime baseOpenTime = Variables.neverDate;

        public DateTime packDate = Variables.neverDate;
        public bool isWelcomeBackAvailable;
        public bool isFirstInstall = true;
        public bool canCheckPack;
        public bool isPackAvailable;
        public bool isPackBought;
        public bool isEverLoseAfterUnlock;
    }
}
