using Quorvel.Game.Analytics;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;

namespace Quorvel.Game.Board;

// Winning, losing and reviving. Each ending stops play first, and nothing is decided while play is stopped.
public sealed partial class TransportCenter
{
    private const string RatingKey = "RATING_END_LEVEL";

    /// <summary>The towed vehicles that wait on the road ("mac ket": stuck) for want of a slot.</summary>
    private readonly List<Bus> xeMacKet = [];

    /// <summary>Decides the level, if it can be decided; called whenever boarding has come to a stop.</summary>
    public void CheckEndGameStatus()
    {
        if (!IsGamePlaying)
            return;

        if (Lot.IsAllLineEmpty())
            WinHandle();
        else if (IsEverySlotStuck() || IsNoVehicleToCome())
            LoseHandle(BoardNotices.OutOfSlot, thuaLuon: false);
    }

    public void WinHandle()
    {
        if (!IsGamePlaying)
            return;

        IsGamePlaying = false;
        EmojiPopping.Activate(false);
        StartRoutine(Win());
    }

    /// <param name="loseText">The reason, as the HUD announces it.</param>
    /// <param name="thuaLuon">Lost outright: no revive is offered.</param>
    public void LoseHandle(string loseText, bool thuaLuon)
    {
        if (!IsGamePlaying)
            return;

        IsGamePlaying = IsTransportPermitted = false;
        EmojiPopping.Activate(false);
        CanvasLose.LoseType = loseText;
        StartRoutine(Lose(loseText, thuaLuon));
    }

    /// <summary>Goes on with a lost level: one more slot, and a free Sort.</summary>
    public void ReviveTransport()
    {
        LevelDataFragment.cur.IsUsedAnyBooster = true;
        Lot.UnlockPossibleAdsParkSlot();
        EmojiPopping.Activate(true);
        StartRoutine(Revive());
    }

    /// <summary>Takes charge of a towed vehicle that has reached the road with no slot booked.</summary>
    public void Strand(Bus bus)
    {
        xeMacKet.Add(bus);
        if (IsGamePlaying)
            RouteStranded();
    }

    /// <summary>Lets play go on after a booster or a revive.</summary>
    public void ResumePlay()
    {
        IsGamePlaying = true;
        RouteStranded();
    }

    private static bool IsStuck(ParkSlot slot) => slot.IsBusArrive && slot.AssignedBus?.IsEmptySeat() != false;

    private static bool IsAboutToLeave(ParkSlot slot) =>
        slot.AssignedBus is { } bus && (!bus.IsEmptySeat() || bus.currentMinions.Exists(minion => !minion.IsOnBoard));

    private static bool IsEverySlotStuck() => Array.TrueForAll(Lot.parkSlots, slot => slot.IsAdsSlot || IsStuck(slot));

    // A free slot is no help with nothing left to park in it, as when an upper deck's passenger stands before the lower's.
    private static bool IsNoVehicleToCome() =>
        Array.TrueForAll(Lot.parkSlots, slot => !slot.IsSlotTaken || IsStuck(slot))
        && JunkPile.ins.ActiveBuses.All(bus => bus.HasParked)
        && Station.activeTunnels.TrueForAll(tunnel => tunnel.AwaitDataCount == 0);

    private static IEnumerable<Wait> AskForRating()
    {
        const float AfterReviewSeconds = 0.64f;

        UIManager.ins.CloseUI<CanvasIapShop>();
        UIManager.ins.CloseUI<CanvasOfferRemoveAdsPack>();
        UIManager.ins.CloseUI<CanvasSetting>();
        GrandManager.ins.CallReview();
        yield return Wait.While(() => GrandManager.ins.isReviewing);
        yield return Yielders.Get(AfterReviewSeconds);
    }

    private static IEnumerable<Wait> Lose(string loseText, bool thuaLuon)
    {
        const float BeforeNoticeSeconds = 0.38f, NoticeSeconds = 1.72f;

        yield return Yielders.Get(BeforeNoticeSeconds);
        CanvasGamePlay.PopOutOfSlotNoffStatic(loseText);
        yield return Yielders.Get(NoticeSeconds);
        yield return Wait.Until(Lot.IsAllBusArrive);
        yield return Wait.NextFrame;

        var defeat = UIManager.ins.OpenUI<CanvasLose>();
        if (thuaLuon)
            defeat.PopSecond();
    }

    private IEnumerable<Wait> Win()
    {
        const float FarewellSeconds = 2.48f;

        // The last passengers may still be running to vehicles that have yet to ask to leave: every one leaves first.
        yield return Wait.Until(() => !IsBusLeaving && !Array.Exists(Lot.parkSlots, IsAboutToLeave));
        yield return Yielders.Get(FarewellSeconds);
        if (PuzzleBoard.Level == AdsManager.Ins.RatingLevel && OneTimeFlags.TrySet(RatingKey))
            yield return Wait.For(AskForRating());
        UIManager.ins.OpenUI<CanvasVictory>();
    }

    private IEnumerable<Wait> Revive()
    {
        IsTransportPermitted = true;
        yield return Wait.NextFrame;
        yield return Wait.While(() => IsMinionTransporting);
        while (xeMacKet.Count > 0 && !Lot.IsAllSlotTaken(out var slot))
        {
            var bus = xeMacKet.Dequeue()!;
            yield return Wait.For(bus.MoveAfterRevive(slot));
            BusOnDutyQueue.Add(bus);
        }

        yield return Wait.NextFrame;
        if (IsNoCarOnDuty())
        {
            ResumePlay();
            StartMinionTransport(null);
        }
        else
        {
            Station.BoosterMinionsMix();
        }

        FirebaseManager.Ins.g_gameplay_booster(LevelDataFragment.cur.LevelText, "REVIVE");
        VoidEventChannelSO.TriggerEvent(VoidEventType.OnRevive);
    }

    private void RouteStranded()
    {
        while (xeMacKet.Count > 0 && !Lot.IsAllSlotTaken(out var slot))
        {
            var bus = xeMacKet.Dequeue()!;
            bus.MoveAfterRevive(slot).Then(() => StartMinionTransport(bus));
        }

        if (xeMacKet.Count > 0)
            LoseHandle(BoardNotices.OutOfSlot, thuaLuon: !Lot.IsAnyAdsSlotLeft());
    }
}
