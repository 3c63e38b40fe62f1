/*
 * Decides which tutorials a level calls for and opens them. TriggerTut first compares the level
 * number for the layout panels, then looks up the one vehicle that the level's entry names and
 * tests its traits. Layouts are marked as seen through OneTimeFlags, the traits passed to
 * Introduce through fields of the game data.
 */
using Quorvel.Game.Board;

namespace Quorvel.Game.Screens;

// Each tutorial is shown once on a device. When several fire at one entry, the last is seen and all are spent.
public sealed partial class CanvasSpecialCarTut
{
    private static int Level => LevelDataFragment.cur.gameData.level;

    public static void TriggerTut()
    {
        var campaign = LevelDataFragment.cur.Campaign;
        ExplainLayout(Level == campaign.colorLinkTutLevel, "ColorLink", Tip.ColourLink);
        ExplainLayout(Level == campaign.multiDirTutLevel, "MultiDirTut", Tip.MultiDirection);
        ExplainLayout(Level == campaign.doubleDeckerTutLevel, "DoubleDecker", Tip.DoubleDecker);

        // Without an entry for this level the index is -1, for which ElementAtOrDefault gives
        // null, as it does past the end of the list; the method then returns.
        var index = campaign.tutDatas.Find(entry => entry.level == Level)?.index ?? -1;
        if (BusStation.cur.activeBus.ElementAtOrDefault(index) is not { } bus)
            return;

        var seen = DataManager.ins.gameData;
        Introduce(bus.color == JunkColor.Ambulance, ref seen.isAmbulanceCarTutShowed, Tip.Ambulance);
        Introduce(bus.color == JunkColor.PoliceCar, ref seen.isPoliceCarTutShowed, Tip.Police);
        Introduce(bus.color == JunkColor.FireTruck, ref seen.isFireTruckCarTutShowed, Tip.FireTruck);
        Introduce(bus.color == JunkColor.VipProMax, ref seen.isVipCarTutShowed, Tip.Vip);
        Introduce(bus.color == JunkColor.Military, ref seen.isMilitaryTutShowed, Tip.Military);
        Introduce(bus.color == JunkColor.School, ref seen.isSchoolTutShowed, Tip.School);
        // One bus can pass several tests: an ambulance with a key spends both flags in one entry,
        // and the key's tip, opened later, is the one left showing.
        Introduce(bus.keyType != KeyType.none, ref seen.isKeyTutShowed, Tip.Key);
        Introduce(bus.xeFollow is not null, ref seen.isRopeTutShowed, Tip.Rope);
        Introduce(bus.IsLeaderBus, ref seen.isLeaderBusTutShowed, Tip.Leader);
        if (Level == campaign.autoBusTutLevel && OneTimeFlags.TrySet("AutoBusTut"))
            UIManager.ins.OpenUI<CanvasSpecialCarTut>().PointOut(bus, Tip.SelfMoving);

        void Introduce(bool isOfThatKind, ref bool isShown, Tip tip)
        {
            if (!isOfThatKind || isShown)
                return;

            isShown = true;
            UIManager.ins.OpenUI<CanvasSpecialCarTut>().PointOut(bus, tip);
        }
    }

    public static void TriggerMultiLineTut() =>
        ExplainLayout(
            BusLevelSO.active?.mapType is MapType.DoubleBarrier or MapType.TripleBarrier, "MultiLineTut", Tip.MultiLine);

    private static void ExplainLayout(bool applies, string key, Tip tip)
    {
        // The order matters: TrySet runs only when the tutorial applies, so other levels do not
        // use up the key.
        if (applies && OneTimeFlags.TrySet(key))
            UIManager.ins.OpenUI<CanvasSpecialCarTut>().ShowPanel(tip);
    }
}
