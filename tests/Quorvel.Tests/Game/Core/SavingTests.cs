/*
 * Tests what the game writes to its store and what it makes of it on the next start. Records are
 * stored under their type names, apart from the global one under DataConvert.Key, and a bad one
 * must not affect the others. The usual path is to put a text in the store or change a live
 * record, then send a notice or start again, and compare. The last two tests cover the day counter
 * and amounts that are booked first and credited later.
 */
using Quorvel.Game.Core;
using Quorvel.Tools;

namespace Quorvel.Tests.Core;

public sealed class SavingTests : Journey
{
    /// <summary>
    /// Found by reflection, so a new record type is covered as soon as it exists.
    /// </summary>
    private static readonly string[] Records =
        [.. typeof(DataFragment).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(DataFragment)) && !type.IsAbstract)
            .Select(type => type.Name)];

    [Theory]
    [InlineData(AppNotice.Background)]
    [InlineData(AppNotice.FocusLost)]
    [InlineData(AppNotice.Quit)]
    public void EveryRecordIsSavedWhenTheGameMayStopAndComesBackAsItWas(AppNotice notice)
    {
        Start();
        // Removes what the start had saved, so that a record found later can only have been
        // written after this point.
        Array.ForEach(Records, Game.Store.Remove);
        ResourcesDataFragment.cur.AddGold(77, "test");
        Game.Stage.Notify(notice);
        Game.Step();
        Assert.All(Records, record => Assert.True(Game.Store.Has(record), record));

        Game.Start();
        Assert.Equal(77, ResourcesDataFragment.cur.Gold);
    }

    /// <summary>
    /// Boot() leaves the load unfinished. A save at this point would put blank records over the
    /// stored ones, and level 3 would be lost.
    /// </summary>
    [Fact]
    public void ANoticeBeforeTheLoadWritesNothing()
    {
        Prepare(new DriverOptions { Level = 3 }).Boot().Background();
        Assert.False(Game.Store.Has(DataConvert.Key));
        Game.Until(() => DataManager.IsReady);
        Assert.Equal(3, LevelDataFragment.cur.gameData.level);
    }

    /// <summary>
    /// A fault in one field costs the whole record: in the last case firstTryWin is a valid 9, but
    /// the impossible date beside it sends it back to 0. The level lives in another record and
    /// stays at 3.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("""{"firstTryWin":"many"}""")]
    [InlineData("""{"firstTryWin":9,"firstOpenGameDateLong":4611686018427387903}""")]
    public void AnUnreadableRecordTakesItsDefaultsAndHarmsNoOther(string text)
    {
        Prepare(new DriverOptions { Level = 3 }).Store.Set(nameof(PlayerRecordDataFragment), text);
        Game.Start();
        Assert.Equal((0, 3), (PlayerRecordDataFragment.cur.gameData.firstTryWin, LevelDataFragment.cur.gameData.level));
    }

    /// <summary>
    /// Neither text mentions isMusicOn. With the valid key the record is accepted and the missing
    /// field reads false; with a wrong key the record is replaced by a new one, whose default is
    /// true.
    /// </summary>
    [Theory]
    [InlineData(GameData.ValidKey, false)]
    [InlineData(0, true)]
    public void OnlyAWrongKeyRestartsTheGlobalRecord(int dataKey, bool isMusicOn)
    {
        Prepare(new DriverOptions { Level = 3 }).Store.Set(DataConvert.Key, $$"""{"dataKey":{{dataKey}}}""");
        Game.Start();
        Assert.Equal((isMusicOn, 3), (DataManager.ins.gameData.isMusicOn, LevelDataFragment.cur.gameData.level));
    }

    /// <summary>
    /// The base moves on by 3 whole days and keeps the 5 hours, so 19 remain until the next change.
    /// Because it has moved, a second call finds no new day.
    /// </summary>
    [Fact]
    public void TheDayMovesByWholeDaysOnce()
    {
        Start();
        DataManager.ins.gameData.baseOpenTime = UnbiasedTime.TrueDateTime - new TimeSpan(3, 5, 0, 0);
        Assert.True(DataManager.ins.CheckNewDay(out var left));
        Assert.Equal(TimeSpan.FromHours(19), left);
        Assert.False(DataManager.ins.CheckNewDay(out _));
    }

    [Fact]
    public void PendingAmountsAreReportedOnceAndCreditedNoFurtherThanBooked()
    {
        Start();
        var owned = ResourcesDataFragment.cur;
        owned.PendingGold(50, "GIFT");
        owned.PendingSwapCar(2, "GIFT");
        // Only 50 was booked, so the credit of 80 is cut to 50.
        owned.AddGold(80, "GIFT", isTruncatePending: true);
        // Arriving home must leave the booked boosters in the player's hands, without reporting
        // them a second time.
        GrandManager.ins.IntoHome();

        Assert.Equal((50, 2), (owned.Gold, owned.SwapCarNum));
        Assert.Single(Reported("earn_virtual_currency"));
        Assert.Single(Reported("g_gameplay_earn_booster"));
    }
}
