/*
 * Decides which offers and events home shows, and stacks their icons in two columns. The private
 * properties read the saved records afresh on each use; the Check methods switch icons by them and
 * repack a column, through CheckIconPos on the left and CheckRightIconPos on the right. CheckStuff
 * refreshes the offers on arrival, once PreCheckSpaceAndRace has worked out the events' remaining
 * time. The static members do nothing when Existing is null.
 */
using Quorvel.Game.Events;
using Quorvel.Game.Minigame;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

// Which icons show, packed from the top of each column. Others ask for a refresh through the static members.
public sealed partial class CanvasHome
{
    /// <summary>
    /// Compared with the stored level, which counts from 0, so 25 is the level that a tester enters
    /// as 26.
    /// </summary>
    private const int FirstLevelWithRivals = 25;

    private static BuyingPackDataFragment Offers => BuyingPackDataFragment.cur;

    private static PuzzleBreakDataFragment Jigsaw => PuzzleBreakDataFragment.cur;

    private static bool SellsNoAds => !AdsManager.isNoAds && !GrandManager.ins.IsHideAdsPack();

    private static bool SellsStarterPack => Offers.gameData is { isShowStarterPack: true, isStarterPackBought: false };

    private static bool SellsWelcomeBack => WelcomeBackDataFragment.cur.CheckShowingWelcomeBackPack(out _);

    /// <summary>
    /// The bundle gives way while the welcome back pack is on sale, so the left column lists at
    /// most one of them.
    /// </summary>
    private static bool SellsNoAdsBundle => SellsNoAds && Offers.gameData.isShowRemoveAdsBundle && !SellsWelcomeBack;

    private static bool SellsNeverGiveUp => Offers.gameData is { isShowNeverGiveUp: true, isNeverGiveUpEnable: true };

    private static bool HasRivals => LevelDataFragment.cur.gameData.level >= FirstLevelWithRivals;

    private static bool IsMissionDay => HasRivals && SpaceMissionDataFragment.cur.timeLeft > 0;

    private static bool IsRaceDay => HasRivals && CarRaceDataFragment.cur.timeLeft > 0;

    public static void CheckNoAdsOfferStatic() => Existing?.CheckNoAdsOffer();

    public static void CheckStarterPackStatic() => Existing?.CheckStarterPack();

    public static void CheckHalloweenPackStatic() => Existing?.CheckHalloweenPack();

    public static void CheckRemoveAdsBundleStatic() => Existing?.CheckRemoveAdsBundle();

    public static void CheckNeverGiveUpBundleStatic() => Existing?.CheckNeverGiveUpBundle();

    public static void CheckSpinNumStatic() => Existing?.CheckSpinNum();

    public static void CheckHappyPackStatic() => Existing?.CheckHappyPack();

    public static void CheckRightIconPosStatic() => Existing?.CheckRightIconPos();

    public void CheckRightIconPos()
    {
        // Only the minigame and jigsaw buttons are switched here; the other icons are just placed,
        // in the order listed, from the top.
        minigameButton.IsOn = MiniGameLevelDataFragment.cur.IsEventAvailable();
        puzzleBreakButton.IsOn = Jigsaw.CheckEventAvailable(out _);
        Pack(
            ColumnX,
            (minigameButton, minigameButton.IsOn),
            (winstreakModule.iconObject, winstreakModule.iconObject.IsOn),
            (neverGiveUpButton, SellsNeverGiveUp),
            (puzzleBreakButton, puzzleBreakButton.IsOn),
            (spaceMissionButton, IsMissionDay),
            (carRaceButton, IsRaceDay));
        // Pack has just set the height anew, so repeated calls do not push the button further
        // down.
        if (IsRaceDay)
            carRaceButton.Y -= CarRaceDrop;
    }

    /// <summary>Looks at the daily events again, as one of their days has ended.</summary>
    public void CheckEvent()
    {
        // During a level nothing is refreshed, as the next opening of home does the same checks.
        if (GrandManager.ins.IsGame)
            return;

        PreCheckSpaceAndRace();
        StartRoutine(CheckEventSpaceAndRace());
        CheckStuff();
    }

    private static void Pack(float x, params (Widget Icon, bool IsListed)[] slots)
    {
        // Filtering comes before numbering, so a missing icon leaves no gap: if the second of
        // three is not listed, the third takes place 1, one IconSpacing below the top. Visibility
        // is not touched.
        foreach (var (place, slot) in slots.Where(slot => slot.IsListed).Index())
            slot.Icon.At(x, ColumnTop - place * IconSpacing);
    }

    private void CheckIconPos()
    {
        // This button has no check of its own, so it is brought up to date whenever the left
        // column is packed.
        welcomeBackButton.IsOn = SellsWelcomeBack;
        Pack(
            -ColumnX,
            (noAdsButton, SellsNoAds),
            (starterPackButton, SellsStarterPack),
            (removeAdsBundleButton, SellsNoAdsBundle),
            (welcomeBackButton, welcomeBackButton.IsOn),
            (eventPackButton, Offers.IsEventPackAvailable()),
            (happyPackButton, Jigsaw.CheckEventPackAvailable()));
    }

    private void ShowOnLeft(Widget icon, bool isShown)
    {
        icon.IsOn = isShown;
        CheckIconPos();
    }

    private void CheckNoAdsOffer() => ShowOnLeft(noAdsButton, SellsNoAds);

    private void CheckStarterPack() => ShowOnLeft(starterPackButton, SellsStarterPack);

    private void CheckRemoveAdsBundle() => ShowOnLeft(removeAdsBundleButton, SellsNoAdsBundle);

    private void CheckHappyPack() => ShowOnLeft(happyPackButton, Jigsaw.CheckEventPackAvailable());

    private void CheckHalloweenPack()
    {
        // Picture 0 belongs to the running event. After it, the lowest bit of the index alternates
        // between two default pictures: index 4 gives 1 and index 5 gives 2.
        var art = Offers.IsEventPackEndedSoCanSwitchToDefault() ? 1 + (Offers.gameData.defaultPackIndex & 1) : 0;
        eventPackButton.Picture.Sprite = EventPackArt[art];
        ShowOnLeft(eventPackButton, Offers.IsEventPackAvailable());
    }

    private void CheckNeverGiveUpBundle()
    {
        neverGiveUpButton.IsOn = SellsNeverGiveUp;
        CheckRightIconPos();
    }

    private void CheckSpinNum()
    {
        var required = SpinDataFragment.cur.GetRequiredPassedLevel();
        // Capped at the goal, so 7 levels passed of 5 reads "5/5".
        spinNumText.Text = $"{Math.Min(SpinDataFragment.cur.gameData.levelPassedNum, required)}/{required}";
    }

    private void PreCheckSpaceAndRace()
    {
        // Both times must be worked out first, since IsMissionDay and IsRaceDay read timeLeft.
        SpaceMissionDataFragment.cur.CalculateTime();
        CarRaceDataFragment.cur.CalculateTime();
        (spaceMissionButton.IsOn, carRaceButton.IsOn) = (IsMissionDay, IsRaceDay);
        if (IsMissionDay)
            spaceRank.TinhRank();
        if (IsRaceDay)
            raceRank.TinhRank();
    }

    private void CheckStuff()
    {
        WelcomeBackDataFragment.cur.CheckIsGoodToWelcomeback();
        // Taking the flag uses it up. The reward screen then stands in for the usual offers on
        // this arrival.
        if (WelcomeBackDataFragment.cur.TryConsumeAvailableFlag())
            UIManager.ins.OpenUI<CanvasWelcomebackReward>();
        else
            Offers.CheckShowOnHome();

        CheckNoAdsOffer();
        CheckStarterPack();
        CheckHalloweenPack();
        CheckHappyPack();
        CheckRemoveAdsBundle();
        CheckNeverGiveUpBundle();
        CheckSpinNum();
        UIHappyBirthDayNoff.UpdateNoffStatic();
    }

    private void HideAllButtonsIfPossible()
    {
        // The streak's icon comes from its module, so it is added to the columns' own children
        // here.
        foreach (var icon in columns.Children.Append(winstreakModule.iconObject))
            icon.IsOn = false;
    }
}
